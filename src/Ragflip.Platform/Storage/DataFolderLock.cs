using Microsoft.Win32.SafeHandles;
using Ragflip.Platform.Files;

namespace Ragflip.Platform.Storage;

/// <summary>
/// The exclusive lock one running game holds on its data folder, so that a second copy cannot save over the first
/// one's progress. It is an advisory lock on <c>ragflip.lock</c> in the folder, which the system releases when the
/// process ends however it ends, so a killed game never leaves the folder locked.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "ragflip.lock";

    readonly IDisposable _held;

    DataFolderLock(IDisposable held) => _held = held;

    /// <summary>
    /// Takes the lock on <paramref name="folder"/>: the lock, or null when another running game holds it. A lock
    /// file that cannot be made or opened at all (a read-only folder) throws IOException.
    /// </summary>
    public static DataFolderLock? TryTake(string folder)
    {
        string path = Path.Combine(folder, FileName);
        return OperatingSystem.IsWindows() ? TakeOnWindows(path) : TakeOnPosix(path);
    }

    static DataFolderLock? TakeOnPosix(string path)
    {
        var handle = OpenLockFile(path);
        try
        {
            if (!Posix.Facts(handle).IsRegular) throw new FileRefusedException($"{path} is not a regular file");
            if (Posix.TryLock(handle)) return new DataFolderLock(handle);
        }
        catch
        {
            handle.Dispose();
            throw;
        }
        handle.Dispose();
        return null;
    }

    // Read and write where it can be created; read only where the folder cannot be written (the lock works on either).
    static SafeFileHandle OpenLockFile(string path)
    {
        var flags = Posix.Open.NoFollow | Posix.Open.NonBlocking;
        try { return Posix.OpenHandle(path, Posix.Open.ReadWrite | Posix.Open.Create | flags); }
        catch (PosixIOException e) when (e.Errno is Posix.ReadOnlyFileSystem or Posix.AccessDenied or Posix.NotPermitted)
        {
            return Posix.OpenHandle(path, Posix.ReadOnly | flags);
        }
    }

    // Windows refuses a second opening that shares nothing.
    static DataFolderLock? TakeOnWindows(string path)
    {
        try { return new DataFolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None)); }
        catch (IOException e) when ((e.HResult & 0xFFFF) is 32 or 33) { return null; }
    }

    public void Dispose() => _held.Dispose();
}
