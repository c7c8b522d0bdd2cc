using Ragflip.Platform.Files;

namespace Ragflip.Platform.Storage;

// The file steps of FileKeyValueStore that can fail under it; tests override one to fail on purpose.
internal class PrefsFileSystem
{
    /// <summary>The largest prefs file read: a save of every level's progress is a few tens of kilobytes.</summary>
    public const int MaxFileBytes = 4 << 20;

    public virtual bool Exists(string path) => File.Exists(path);

    // Whether a name is in use, by anything (a link that leads nowhere too).
    public virtual bool IsTaken(string path) => OwnFile.IsTaken(path);

    public virtual DateTime LastWrite(string path) => File.GetLastWriteTimeUtc(path);

    // A regular file of at most MaxFileBytes; a FIFO or a device is refused, never waited on.
    public virtual byte[] Read(string path) => RegularFile.ReadAll(path, MaxFileBytes);

    // A new file (a stale one or a planted link removed first, never followed); data and metadata reach the disk
    // before the caller renames the file into place.
    public virtual void WriteDurably(string path, ReadOnlySpan<byte> bytes) => OwnFile.WriteTemporary(path, bytes, durable: true);

    // A copy kept beside the prefs under a name nothing has yet.
    public virtual void WriteCopy(string path, byte[] bytes)
    {
        using var stream = OwnFile.CreateNew(path);
        stream.Write(bytes);
    }

    // A rename within one directory: readers see the old file or the new one, never a mix.
    public virtual void Replace(string source, string destination) => File.Move(source, destination, overwrite: true);

    public virtual void MoveAside(string source, string destination) => File.Move(source, destination, overwrite: false);

    public virtual void Delete(string path) => OwnFile.TryDelete(path);

    // A rename lives in the folder's own data: without this a power cut can undo it even after the file's flush.
    public virtual void FlushDirectory(string directory)
    {
        if (OperatingSystem.IsWindows()) return;
        using var folder = Posix.OpenHandle(directory, Posix.ReadOnly | Posix.Open.Directory);
        Posix.Flush(folder);
    }
}
