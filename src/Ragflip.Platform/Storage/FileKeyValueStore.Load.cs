namespace Ragflip.Platform.Storage;

// Loading: the main file, else the backup, else defaults. A readable file gives every entry it can;
// one that cannot be read at all is kept aside under a dated name so nothing is saved over it.
public sealed partial class FileKeyValueStore
{
    void Load()
    {
        if (_files.Exists(FilePath))
        {
            if (TryRead(FilePath, out var problem)) return;
            bool fromBackup = TryLoadBackup();
            _unreadableFileInTheWay = !TryMoveAside(
                $"is damaged or unreadable ({problem}), so the game starts from {(fromBackup ? "the backup " + BackupPath : "defaults")}");
        }
        else if (_files.Exists(BackupPath) && TryLoadBackup())
            _log.Error($"Prefs: {FilePath} is missing; the game starts from the backup {BackupPath}.");
    }

    bool TryLoadBackup()
    {
        if (!_files.Exists(BackupPath)) return false;
        if (!TryRead(BackupPath, out var problem))
        {
            _log.Error($"Prefs: the backup {BackupPath} is damaged or unreadable too ({problem}).");
            return false;
        }
        // The main file is written again at the next save, from what the backup held.
        _dirty = true;
        return true;
    }

    bool TryRead(string path, out string problem)
    {
        PrefsDocument document;
        try { document = PrefsJson.Read(_files.Read(path)); }
        catch (Exception e)
        {
            problem = e.Message;
            return false;
        }
        foreach (var (key, value) in document.Values) Values[key] = value;
        _carried = document.Carried;
        foreach (var skipped in document.Skipped)
            _log.Error($"Prefs: skipped {skipped} in {path}; every other entry is kept.");
        problem = "";
        return true;
    }

    bool TryMoveAside(string problem)
    {
        try
        {
            MoveAside(problem);
            return true;
        }
        catch (Exception e)
        {
            _log.Error($"Prefs: {FilePath} {problem}; could not move it aside ({e.Message}), so nothing is saved over it.");
            return false;
        }
    }

    void MoveAside(string problem)
    {
        if (!_files.Exists(FilePath)) return;
        var aside = AsideName();
        _files.MoveAside(FilePath, aside);
        _log.Error($"Prefs: {FilePath} {problem}; kept it as {aside}.");
    }

    // prefs.json.damaged-20261223-120501, with -2, -3 ... when that name is taken.
    string AsideName()
    {
        var stem = $"{FilePath}.damaged-{_clock.GetLocalNow():yyyyMMdd-HHmmss}";
        var name = stem;
        for (var n = 2; _files.Exists(name); n++) name = $"{stem}-{n}";
        return name;
    }
}
