namespace Ragflip.Platform.Storage;

// Loading: the main file; when it is missing, the complete temporary file of a save stopped between its two renames,
// else the backup; else defaults. A readable file gives every entry it can, and a copy of it is kept aside when some
// entries could not be read. A main file that cannot be read at all, or that holds none of the game's entries while
// the backup does, is kept aside under a dated name, so nothing is saved over it; so is a damaged backup, so that a
// save made from defaults never replaces it.
public sealed partial class FileKeyValueStore
{
    // A file as read: its bytes, to keep a copy of, and what they held.
    sealed record ReadFile(string Path, byte[] Bytes, PrefsDocument Document);

    void Load()
    {
        if (_files.Exists(FilePath))
        {
            LoadMain();
            return;
        }
        var start = ReadTemporary() ?? ReadBackup();
        if (start == null) return;
        Take(start);
        // The main file is written again at the next save, from what this file held.
        _dirty = true;
        _log.Error($"Prefs: {FilePath} is missing; the game starts from " +
            (start.Path == TempPath ? $"{TempPath}, the complete file the last save wrote before it was stopped." : $"the backup {BackupPath}."));
    }

    void LoadMain()
    {
        var main = Read(FilePath, out var problem);
        if (main is { Document.HoldsNoEntries: false })
        {
            Take(main);
            return;
        }
        var backup = ReadBackup();
        if (main != null && backup is not { Document.HoldsNoEntries: false })
        {
            Take(main);
            return;
        }
        if (main != null) problem = "it holds none of the game's entries, while the backup does";
        if (backup != null)
        {
            Take(backup);
            _dirty = true;
        }
        _unreadableFileInTheWay = !TryMoveAside(
            $"is damaged or unreadable ({problem}), so the game starts from {(backup != null ? "the backup " + BackupPath : "defaults")}");
    }

    // Only a file no older than the backup: an older one was left by a save that failed before its renames.
    ReadFile? ReadTemporary()
    {
        if (!_files.Exists(TempPath)) return null;
        if (_files.Exists(BackupPath) && _files.LastWrite(TempPath) < _files.LastWrite(BackupPath)) return null;
        var temporary = Read(TempPath, out _);
        return temporary is { Document: { HoldsNoEntries: false, Skipped.Count: 0 } } ? temporary : null;
    }

    ReadFile? ReadBackup()
    {
        if (!_files.Exists(BackupPath)) return null;
        var backup = Read(BackupPath, out var problem);
        if (backup == null) KeepBackupAside($"is damaged or unreadable too ({problem})");
        return backup;
    }

    ReadFile? Read(string path, out string problem)
    {
        try
        {
            var bytes = _files.Read(path);
            var file = new ReadFile(path, bytes, PrefsJson.Read(bytes));
            problem = "";
            return file;
        }
        catch (Exception e)
        {
            problem = e.Message;
            return null;
        }
    }

    void Take(ReadFile file)
    {
        foreach (var (key, value) in file.Document.Values) Values[key] = value;
        _carried = file.Document.Carried;
        var skipped = file.Document.Skipped;
        if (skipped.Count == 0) return;
        skipped.Report(_log.Error, entry => $"Prefs: skipped {entry} in {file.Path}; every other entry is kept.",
            more => $"Prefs: skipped {more:N0} more damaged entries in {file.Path}; every other entry is kept.");
        if (KeepCopy(file.Bytes) is { } copy) _log.Info($"Prefs: kept a copy of {file.Path} as {copy}, with the entries that could not be read.");
        // Written again without them.
        _dirty = true;
    }

    // The copy's path, or null when none could be kept (in a copy of the game that writes nothing, or on a full disk).
    string? KeepCopy(byte[] bytes)
    {
        if (!MayWrite) return null;
        var copy = AsideName(FilePath);
        try
        {
            _files.WriteCopy(copy, bytes);
            return copy;
        }
        catch (Exception e)
        {
            _log.Error($"Prefs: could not keep a copy as {copy}: {e.Message}");
            return null;
        }
    }

    bool TryMoveAside(string problem)
    {
        if (!MayWrite)
        {
            _log.Error($"Prefs: {FilePath} {problem}.");
            return true;
        }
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
        var aside = AsideName(FilePath);
        _files.MoveAside(FilePath, aside);
        _log.Error($"Prefs: {FilePath} {problem}; kept it as {aside}.");
    }

    void KeepBackupAside(string problem)
    {
        if (!MayWrite)
        {
            _log.Error($"Prefs: the backup {BackupPath} {problem}.");
            return;
        }
        var aside = AsideName(BackupPath);
        try
        {
            _files.MoveAside(BackupPath, aside);
            _log.Error($"Prefs: the backup {BackupPath} {problem}; kept it as {aside}.");
        }
        catch (Exception e)
        {
            _backupInTheWay = true;
            _log.Error($"Prefs: the backup {BackupPath} {problem}; could not move it aside ({e.Message}), so no save replaces it.");
        }
    }

    // prefs.json.damaged-20261223-120501, with -2, -3 ... when that name is taken.
    string AsideName(string path)
    {
        var stem = $"{path}.damaged-{_clock.GetLocalNow():yyyyMMdd-HHmmss}";
        var name = stem;
        for (var n = 2; _files.IsTaken(name); n++) name = $"{stem}-{n}";
        return name;
    }
}
