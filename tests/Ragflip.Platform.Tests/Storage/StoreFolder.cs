using Ragflip.Platform.Logging;
using Ragflip.Platform.Storage;

namespace Ragflip.Platform.Tests.Storage;

// A temporary data directory with a fixed clock and a captured log; removed after the test.
sealed class StoreFolder : IDisposable
{
    public static readonly DateTimeOffset Now = new(2026, 12, 23, 12, 5, 1, TimeSpan.Zero);

    public string Directory { get; } = Path.Combine(Path.GetTempPath(), "ragflip-store-" + Guid.NewGuid().ToString("N"));
    public string PrefsPath => Path.Combine(Directory, FileKeyValueStore.FileName);
    public string AsidePath => PrefsPath + ".damaged-20261223-120501";
    public LogCapture Log { get; } = new();

    public FileKeyValueStore Open(PrefsFileSystem? files = null)
    {
        var log = new Log();
        Log.Attach(log);
        return new FileKeyValueStore(Directory, log, new FixedClock(Now), files ?? new PrefsFileSystem());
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

    sealed class FixedClock(DateTimeOffset now) : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => now;
        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;
    }
}

// File steps that fail on demand, standing in for a full disk, a crash or a locked file.
sealed class FailingFileSystem : PrefsFileSystem
{
    public bool FailRead, FailWrite, FailReplace, FailMoveAside;

    public override byte[] Read(string path) => FailRead ? throw new IOException("read failed") : base.Read(path);

    public override void WriteDurably(string path, byte[] bytes)
    {
        if (!FailWrite) { base.WriteDurably(path, bytes); return; }
        File.WriteAllBytes(path, bytes[..(bytes.Length / 2)]);
        throw new IOException("disk full");
    }

    public override void Replace(string source, string destination)
    {
        if (FailReplace) throw new IOException("power lost before the rename");
        base.Replace(source, destination);
    }

    public override void MoveAside(string source, string destination)
    {
        if (FailMoveAside) throw new IOException("file locked");
        base.MoveAside(source, destination);
    }
}
