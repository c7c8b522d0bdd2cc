using Ragflip.Platform.Logging;
using Ragflip.Platform.Storage;

namespace Ragflip.Platform.Tests.Storage;

// A temporary data directory with a fixed clock and a captured log; removed after the test.
sealed class StoreFolder : IDisposable
{
    public static readonly DateTimeOffset Now = new(2026, 12, 23, 12, 5, 1, TimeSpan.Zero);

    public string Directory { get; } = Path.Combine(Path.GetTempPath(), "ragflip-store-" + Guid.NewGuid().ToString("N"));
    public string PrefsPath => Path.Combine(Directory, FileKeyValueStore.FileName);
    public string BackupPath => PrefsPath + ".bak";
    public string AsidePath => PrefsPath + ".damaged-20261223-120501";
    public LogCapture Log { get; } = new();
    public ManualClock Clock { get; } = new(Now);

    public FileKeyValueStore Open(PrefsFileSystem? files = null)
    {
        var log = new Log();
        Log.Attach(log);
        return new FileKeyValueStore(Directory, log, Clock, files ?? new PrefsFileSystem());
    }

    public string ReadPrefs() => File.ReadAllText(PrefsPath);

    // Two saves: the main file then holds Skips 2 and the backup Skips 1.
    public FileKeyValueStore SavedTwice()
    {
        var store = Open();
        store.SetInt("Skips", 1);
        store.Save();
        store.SetInt("Skips", 2);
        store.Save();
        return store;
    }

    // The temporary file a save writes before its renames, as of the time given.
    public void WriteTemporary(string text, DateTimeOffset written)
    {
        File.WriteAllText(PrefsPath + ".tmp", text);
        File.SetLastWriteTimeUtc(PrefsPath + ".tmp", written.UtcDateTime);
    }

    public void WritePrefs(string text) => WritePrefs(System.Text.Encoding.UTF8.GetBytes(text));

    public void WritePrefs(byte[] bytes)
    {
        System.IO.Directory.CreateDirectory(Directory);
        File.WriteAllBytes(PrefsPath, bytes);
    }

    public IEnumerable<string> Errors => Log.Lines.Where(l => l.Level == LogLevel.Error).Select(l => l.Text);

    public void Dispose()
    {
        if (System.IO.Directory.Exists(Directory)) System.IO.Directory.Delete(Directory, recursive: true);
    }

}

// A clock that only moves when the test moves it.
sealed class ManualClock(DateTimeOffset now) : TimeProvider
{
    public DateTimeOffset Now { get; set; } = now;
    public override DateTimeOffset GetUtcNow() => Now;
    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;
}

// File steps that fail on demand, standing in for a full disk, a crash or a locked file.
sealed class FailingFileSystem : PrefsFileSystem
{
    public bool FailRead, FailWrite, FailReplace, FailMoveAside;
    public string WriteFailure = "No space left on device";
    public int WriteAttempts;

    public override byte[] Read(string path) => FailRead ? throw new IOException("read failed") : base.Read(path);

    public override void WriteDurably(string path, ReadOnlySpan<byte> bytes)
    {
        WriteAttempts++;
        if (!FailWrite) { base.WriteDurably(path, bytes); return; }
        File.WriteAllBytes(path, bytes[..(bytes.Length / 2)].ToArray());
        throw new IOException(WriteFailure);
    }

    public override void Replace(string source, string destination)
    {
        // The rename into place fails; the step that keeps the backup before it still works.
        if (FailReplace && !destination.EndsWith(".bak")) throw new IOException("power lost before the rename");
        base.Replace(source, destination);
    }

    public override void MoveAside(string source, string destination)
    {
        if (FailMoveAside) throw new IOException("file locked");
        base.MoveAside(source, destination);
    }
}
