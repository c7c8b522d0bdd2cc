using Ragflip.Game.Menus;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.Storage;

namespace Ragflip.Game.Settings;

/// <summary>
/// Starts the game over: the save file is first copied beside itself under a dated name, then every key but the
/// settings and the privacy choices is deleted, the game begins a fresh session and the splash opens
/// as on a first launch. A save that cannot be copied stops the reset, so progress is never lost without a copy.
/// </summary>
public static class ProgressReset
{
    public const string BackupInfix = ".before-reset-";

    static readonly IReadOnlyList<string> Kept =
        [.. GameSettings.Keys, ConsentDialog.KeyDone, ConsentDialog.KeyAds, ConsentDialog.KeyAnalytics];

    /// <summary>Resets; true when it did. <paramref name="localTime"/> names the backup.</summary>
    public static bool Run(Engine engine, DateTime localTime)
    {
        var store = engine.Store;
        if (store is FileKeyValueStore file && !Backup(file, localTime)) return false;
        if (store is MemoryKeyValueStore memory)
            foreach (string key in memory.Keys.Where(k => !Kept.Contains(k)).ToList()) memory.DeleteKey(key);
        store.Save();
        SessionChange.BeginAfresh(engine, keepPosition: false);
        engine.Scenes.Load(SceneCatalogue.Splash);
        return true;
    }

    // A second reset in the same second keeps its copy under the next free name.
    static bool Backup(FileKeyValueStore file, DateTime localTime)
    {
        string stem = file.FilePath + BackupInfix + localTime.ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture);
        string backup = stem;
        for (int n = 2; Ragflip.Platform.Files.OwnFile.IsTaken(backup); n++) backup = $"{stem}-{n}";
        try
        {
            file.Save();
            file.CopyTo(backup);
            Debug.Log("Progress: reset; the old save is kept as " + backup);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError("Progress: the save could not be copied, so nothing was reset: " + e.Message);
            return false;
        }
    }
}
