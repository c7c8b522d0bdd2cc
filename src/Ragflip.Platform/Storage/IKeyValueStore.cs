namespace Ragflip.Platform.Storage;

/// <summary>
/// The persistent key-value store: integers, floats and strings under string keys.
/// A value of one type read under another type returns the default. Nothing here throws to the game.
/// </summary>
public interface IKeyValueStore
{
    int GetInt(string key, int defaultValue = 0);
    void SetInt(string key, int value);
    float GetFloat(string key, float defaultValue = 0f);
    void SetFloat(string key, float value);
    string GetString(string key, string defaultValue = "");
    void SetString(string key, string value);
    bool HasKey(string key);
    void DeleteKey(string key);

    /// <summary>
    /// Keeps a copy of the value of <paramref name="key"/> as it is now beside the store (a reader found it damaged and
    /// is about to write a repaired one); where the copy is, or null when the store keeps none (a memory store).
    /// </summary>
    string? KeepAside(string key);

    /// <summary>Writes the store to its backing medium now if anything changed (a no-op for memory-only stores).</summary>
    void Save();

    /// <summary>
    /// Called by the engine at the end of every frame, so each frame's changes reach the backing medium in one
    /// write. A store whose medium is failing may wait here before trying again; <see cref="Save"/> always tries.
    /// </summary>
    void SaveAtEndOfFrame();
}
