using Ragflip.Platform.Logging;

namespace Ragflip.Platform.Storage;

/// <summary>
/// The key-value store kept in one JSON file, <c>prefs.json</c>, in the data directory.
/// <see cref="Save"/> writes atomically and only when something changed; it is called when the game
/// asks and when the game quits. A damaged file is kept aside under a dated name and the store starts
/// from defaults. Failures are logged at error level, never thrown.
/// </summary>
public sealed class FileKeyValueStore : MemoryKeyValueStore
{
    public const string FileName = "prefs.json";

    readonly Log _log;
    readonly TimeProvider _clock;
    readonly PrefsFileSystem _files;
    bool _dirty;
    // A file we could neither read nor move aside: writing would destroy what may be good progress.
    bool _unreadableFileInTheWay;

    /// <summary>Opens the store in <paramref name="dataDirectory"/> (created if missing), reporting to <paramref name="log"/>.</summary>
    public FileKeyValueStore(string dataDirectory, Log log)
        : this(dataDirectory, log, TimeProvider.System, new PrefsFileSystem()) { }

    internal FileKeyValueStore(string dataDirectory, Log log, TimeProvider clock, PrefsFileSystem files)
    {
        _log = log;
        _clock = clock;
        _files = files;
        FilePath = Path.Combine(dataDirectory, FileName);
        CreateDirectory();
        Load();
    }

    /// <summary>The full path of the prefs file.</summary>
    public string FilePath { get; }

    internal string TempPath => FilePath + ".tmp";

    /// <summary>Writes the values to disk if any changed since the last load or save.</summary>
    public override void Save()
    {
        if (!_dirty) return;
        if (_unreadableFileInTheWay)
        {
            if (!TryMoveAside("was unreadable at start")) return;
            _unreadableFileInTheWay = false;
        }
        try
        {
            CreateDirectory();
            _files.WriteDurably(TempPath, PrefsJson.Write(Values));
            _files.Replace(TempPath, FilePath);
            _dirty = false;
        }
        catch (Exception e)
        {
            // Still dirty, so the next save tries again; the previous file is untouched.
            _log.Error($"Prefs: could not save {FilePath}: {e.Message}");
            DeleteTemp();
        }
    }

    protected override void OnChanged() => _dirty = true;

    void Load()
    {
        if (!File.Exists(FilePath)) return;
        try
        {
            foreach (var (key, value) in PrefsJson.Read(_files.Read(FilePath))) Values[key] = value;
        }
        catch (Exception e)
        {
            _unreadableFileInTheWay = !TryMoveAside($"is damaged or unreadable ({e.Message}), so the game starts from defaults");
        }
    }

    bool TryMoveAside(string problem)
    {
        if (!File.Exists(FilePath)) return true;
        var aside = AsideName();
        try
        {
            _files.MoveAside(FilePath, aside);
            _log.Error($"Prefs: {FilePath} {problem}; kept it as {aside}.");
            return true;
        }
        catch (Exception e)
        {
            _log.Error($"Prefs: {FilePath} {problem}; could not move it aside ({e.Message}), so nothing is saved over it.");
            return false;
        }
    }

    // prefs.json.damaged-20261223-120501, with -2, -3 ... when that name is taken.
    string AsideName()
    {
        var stem = $"{FilePath}.damaged-{_clock.GetLocalNow():yyyyMMdd-HHmmss}";
        var name = stem;
        for (var n = 2; File.Exists(name); n++) name = $"{stem}-{n}";
        return name;
    }

    void CreateDirectory()
    {
        var directory = Path.GetDirectoryName(FilePath)!;
        try { Directory.CreateDirectory(directory); }
        catch (Exception e) { _log.Error($"Prefs: could not create {directory}: {e.Message}"); }
    }

    void DeleteTemp()
    {
        try { File.Delete(TempPath); }
        catch (Exception) { /* a stale temp file is overwritten by the next save */ }
    }
}
