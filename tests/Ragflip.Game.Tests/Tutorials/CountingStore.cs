/*
 * Passes each storage call on to an in-memory store and, for integer writes alone, first adds one
 * to a tally for the key. A test gives it to the game as its store and asks afterwards how often a
 * key was written, which the stored value alone cannot tell.
 */
using Ragflip.Platform.Storage;

namespace Ragflip.Game.Tests.Tutorials;

/// <summary>A memory store that counts the integer writes to each key.</summary>
internal sealed class CountingStore : IKeyValueStore
{
    readonly MemoryKeyValueStore _inner = new();
    readonly Dictionary<string, int> _intWrites = new();

    public int IntWrites(string key) => _intWrites.GetValueOrDefault(key);

    public int GetInt(string key, int defaultValue = 0) => _inner.GetInt(key, defaultValue);

    public void SetInt(string key, int value)
    {
        // Writing the value already held counts too, and deleting the key leaves its tally
        // standing.
        _intWrites[key] = IntWrites(key) + 1;
        _inner.SetInt(key, value);
    }

    public float GetFloat(string key, float defaultValue = 0f) => _inner.GetFloat(key, defaultValue);
    public void SetFloat(string key, float value) => _inner.SetFloat(key, value);
    public string GetString(string key, string defaultValue = "") => _inner.GetString(key, defaultValue);
    public void SetString(string key, string value) => _inner.SetString(key, value);
    public bool HasKey(string key) => _inner.HasKey(key);
    public void DeleteKey(string key) => _inner.DeleteKey(key);
    public string? KeepAside(string key) => _inner.KeepAside(key);
    public void Save() => _inner.Save();
    public void SaveAtEndOfFrame() => _inner.SaveAtEndOfFrame();
}
