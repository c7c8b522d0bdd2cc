namespace Ragflip.Platform.Storage;

/// <summary>A key-value store that lives in memory only: tests and a fallback when no disk is usable.</summary>
public class MemoryKeyValueStore : IKeyValueStore
{
    /// <summary>The values by key; each is an int, a float or a string.</summary>
    protected readonly Dictionary<string, object> Values = new(StringComparer.Ordinal);

    public int GetInt(string key, int defaultValue = 0) =>
        Values.TryGetValue(key, out var v) && v is int i ? i : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        Values.TryGetValue(key, out var v) && v is float f ? f : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        Values.TryGetValue(key, out var v) && v is string s ? s : defaultValue;

    // An unchanged number is compared before it is boxed, so writing the same value every frame allocates nothing.
    public void SetInt(string key, int value)
    {
        if (Values.TryGetValue(key, out var old) && old is int same && same == value) return;
        Set(key, value);
    }

    public void SetFloat(string key, float value)
    {
        if (Values.TryGetValue(key, out var old) && old is float same && same.Equals(value)) return;
        Set(key, value);
    }
    public void SetString(string key, string value) => Set(key, value ?? "");

    public bool HasKey(string key) => Values.ContainsKey(key);

    /// <summary>Every key held now.</summary>
    public IReadOnlyCollection<string> Keys => Values.Keys;

    /// <summary>A store in memory holding the same values now, which changes nothing here when it changes.</summary>
    public MemoryKeyValueStore Copy()
    {
        var copy = new MemoryKeyValueStore();
        foreach (var (key, value) in Values) copy.Values[key] = value;
        return copy;
    }

    public void DeleteKey(string key)
    {
        if (Values.Remove(key)) OnChanged();
    }

    public virtual void Save() { }

    /// <summary>A store in memory writes nothing, so it keeps nothing aside either.</summary>
    public virtual string? KeepAside(string key) => null;

    public virtual void SaveAtEndOfFrame() => Save();

    void Set(string key, object value)
    {
        if (Values.TryGetValue(key, out var old) && old.Equals(value)) return;
        Values[key] = value;
        OnChanged();
    }

    /// <summary>Called after any value really changed.</summary>
    protected virtual void OnChanged() { }
}
