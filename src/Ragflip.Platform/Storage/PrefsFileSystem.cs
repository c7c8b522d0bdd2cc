using System.Runtime.InteropServices;

namespace Ragflip.Platform.Storage;

// The file steps of FileKeyValueStore that can fail under it; tests override one to fail on purpose.
internal class PrefsFileSystem
{
    public virtual bool Exists(string path) => File.Exists(path);

    public virtual byte[] Read(string path) => File.ReadAllBytes(path);

    // Data and metadata reach the disk before the caller renames the file into place.
    public virtual void WriteDurably(string path, byte[] bytes)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    // A rename within one directory: readers see the old file or the new one, never a mix.
    public virtual void Replace(string source, string destination) => File.Move(source, destination, overwrite: true);

    public virtual void MoveAside(string source, string destination) => File.Move(source, destination, overwrite: false);

    // A rename lives in the folder's own data: without this a power cut can undo it even after the file's flush.
    public virtual void FlushDirectory(string directory)
    {
        if (OperatingSystem.IsWindows()) return;
        int fd = Posix.open(directory, Posix.ReadOnly);
        if (fd < 0) throw new IOException($"cannot open the folder to flush it (errno {Marshal.GetLastPInvokeError()})");
        try
        {
            if (Posix.fsync(fd) != 0) throw new IOException($"cannot flush the folder (errno {Marshal.GetLastPInvokeError()})");
        }
        finally { Posix.close(fd); }
    }

    static class Posix
    {
        public const int ReadOnly = 0;

        [DllImport("libc", SetLastError = true)]
        public static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

        [DllImport("libc", SetLastError = true)]
        public static extern int fsync(int fd);

        [DllImport("libc", SetLastError = true)]
        public static extern int close(int fd);
    }
}
