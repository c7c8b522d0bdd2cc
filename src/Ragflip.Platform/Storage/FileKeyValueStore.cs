using Ragflip.Platform.Logging;

namespace Ragflip.Platform.Storage;

/// <summary>
/// The key-value store kept in one JSON file, <c>prefs.json</c>, in the data directory.
/// Changes are written at the end of the frame that made them (one write per frame at most) and at quit:
/// a temporary file is flushed, the current file becomes the backup <c>prefs.json.bak</c>, the temporary
/// file is renamed into place and the folder is flushed. While writing fails (a full or read-only disk)
/// every value stays in memory, <see cref="SaveProblem"/> says why, and later saves try again.
/// Loading keeps every entry it can read (see <see cref="PrefsJson"/>). A store opened where this copy of the game
/// may not write (another copy holds the data folder) reads the files and never writes or moves any.
/// Nothing here throws.
/// </summary>
public sealed partial class FileKeyValueStore : MemoryKeyValueStore
{
    public const string FileName = "prefs.json";

    /// <summary>How long the end-of-frame save waits after a failed write before it tries again.</summary>
    public static readonly TimeSpan RetryInterval = TimeSpan.FromSeconds(1);

    readonly Log _log;
    readonly TimeProvider _clock;
    readonly PrefsFileSystem _files;
    readonly string _directory;
    List<CarriedMember> _carried = new();
    readonly PrefsJson.Writer _writer = new();
    bool _dirty;
    DateTimeOffset _retryAt;
    // A file we could neither read nor move aside: writing would destroy what may be good progress.
    bool _unreadableFileInTheWay;
    // A damaged backup we could not move aside: no save may replace it.
    bool _backupInTheWay;
    bool _backupFailing;

    /// <summary>
    /// Opens the store in <paramref name="dataDirectory"/> (created if missing), reporting to <paramref name="log"/>;
    /// with <paramref name="mayWrite"/> false it only reads.
    /// </summary>
    public FileKeyValueStore(string dataDirectory, Log log, bool mayWrite = true)
        : this(dataDirectory, log, TimeProvider.System, new PrefsFileSystem(), mayWrite) { }

    internal FileKeyValueStore(string dataDirectory, Log log, TimeProvider clock, PrefsFileSystem files, bool mayWrite = true)
    {
        _log = log;
        _clock = clock;
        _files = files;
        _directory = dataDirectory;
        MayWrite = mayWrite;
        FilePath = Path.Combine(dataDirectory, FileName);
        if (mayWrite) CreateDirectory();
        Load();
    }

    /// <summary>Whether this store writes to disk; one opened only to read keeps every change in memory.</summary>
    public bool MayWrite { get; }

    /// <summary>The full path of the prefs file.</summary>
    public string FilePath { get; }

    /// <summary>The previous good file, loaded when the main file is damaged.</summary>
    public string BackupPath => FilePath + ".bak";

    internal string TempPath => FilePath + ".tmp";

    /// <summary>Why the last write failed, or null while saving works. The game goes on either way.</summary>
    public string? SaveProblem { get; private set; }

    /// <summary>How many times the values have been written to disk completely, since the store was opened.</summary>
    public int WritesCompleted { get; private set; }

    /// <summary>Writes the values to disk now if any changed since the last load or save.</summary>
    public override void Save()
    {
        if (!_dirty || !MayWrite) return;
        try
        {
            if (_unreadableFileInTheWay)
            {
                MoveAside("was unreadable at start");
                _unreadableFileInTheWay = false;
            }
            WriteFile();
            _dirty = false;
            WritesCompleted++;
            if (SaveProblem == null) return;
            SaveProblem = null;
            _log.Info($"Prefs: saving works again; {FilePath} holds every change.");
        }
        catch (Exception e)
        {
            // Still dirty, so a later save tries again; the previous file (or the unreadable one) is untouched.
            DeleteTemp();
            _retryAt = _clock.GetUtcNow() + RetryInterval;
            if (SaveProblem != null) return;
            SaveProblem = e.Message;
            _log.Error($"Prefs: could not save {FilePath}: {e.Message}; progress is kept in memory and saved when writing works again.");
        }
    }

    /// <summary>Writes this frame's changes; after a failed write, waits <see cref="RetryInterval"/> before trying again.</summary>
    public override void SaveAtEndOfFrame()
    {
        if (_dirty && (SaveProblem == null || _clock.GetUtcNow() >= _retryAt)) Save();
    }

    protected override void OnChanged() => _dirty = true;

    /// <summary>Keeps the value of <paramref name="key"/> in a dated file beside the prefs, in their own format; its path, or null.</summary>
    public override string? KeepAside(string key) =>
        Values.TryGetValue(key, out var value) ? KeepCopy(PrefsJson.Write(new Dictionary<string, object> { [key] = value }, [])) : null;

    /// <summary>Writes every value as it is now to a new file at <paramref name="path"/> (failing if anything is there); throws IOException.</summary>
    public void CopyTo(string path) => _files.WriteCopy(path, PrefsJson.Write(Values, _carried));

    void WriteFile()
    {
        DataDirectory.Create(_directory);
        _files.WriteDurably(TempPath, _writer.Write(Values, _carried));
        KeepBackup();
        _files.Replace(TempPath, FilePath);
        _files.FlushDirectory(_directory);
    }

    // The file on disk is the last good one (a damaged file was moved aside at load), so it becomes the backup.
    // Without a backup the save still goes ahead: the new file matters more.
    void KeepBackup()
    {
        if (_backupInTheWay || !_files.Exists(FilePath)) return;
        try
        {
            _files.Replace(FilePath, BackupPath);
            _backupFailing = false;
        }
        catch (Exception e)
        {
            if (!_backupFailing) _log.Error($"Prefs: could not keep {BackupPath}: {e.Message}");
            _backupFailing = true;
        }
    }

    void CreateDirectory()
    {
        try { DataDirectory.Create(_directory); }
        catch (Exception e) { _log.Error($"Prefs: could not create {_directory}: {e.Message}"); }
    }

    // A stale temporary file left by a failure is removed by the next save anyway.
    void DeleteTemp() => _files.Delete(TempPath);
}
