using Microsoft.Win32.SafeHandles;

namespace Ragflip.Platform.Files;

/// <summary>
/// Files the game writes for itself: readable and writable by the user alone, and never opened through a symbolic
/// link or as anything but a regular file, so a link or a FIFO planted in a file's place cannot make the game write
/// somewhere else or wait. Failures throw IOException (or UnauthorizedAccessException) with the reason.
/// </summary>
public static class OwnFile
{
    /// <summary>A file created where nothing is yet; anything at the path, a link included, makes it fail.</summary>
    public static FileStream CreateNew(string path) => Open(path, FileMode.CreateNew, Posix.Open.Create | Posix.Open.Exclusive);

    /// <summary>
    /// A temporary file made new: whatever is at the path (a stale copy, or a link, which is removed and not
    /// followed) goes first, and the file is then created only if nothing has appeared there meanwhile.
    /// </summary>
    public static FileStream CreateTemporary(string path)
    {
        File.Delete(path);
        return CreateNew(path);
    }

    /// <summary>The file emptied, or created.</summary>
    public static FileStream Overwrite(string path) => Open(path, FileMode.Create, Posix.Open.Create | Posix.Open.Truncate);

    /// <summary>The file opened at its end to add to it, or created.</summary>
    public static FileStream Append(string path)
    {
        var stream = Open(path, FileMode.Append, Posix.Open.Create);
        stream.Seek(0, SeekOrigin.End);
        return stream;
    }

    /// <summary>Writes <paramref name="bytes"/> as a temporary file (see <see cref="CreateTemporary"/>); durable: flushed to the disk too.</summary>
    public static void WriteTemporary(string path, ReadOnlySpan<byte> bytes, bool durable = false)
    {
        using var stream = CreateTemporary(path);
        stream.Write(bytes);
        stream.Flush(flushToDisk: durable);
    }

    /// <summary>Replaces the file's content at once: a new temporary file beside it is renamed over it.</summary>
    public static void WriteAtomically(string path, ReadOnlySpan<byte> bytes)
    {
        string temporary = path + ".tmp";
        try
        {
            WriteTemporary(temporary, bytes);
            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            TryDelete(temporary);
            throw;
        }
    }

    /// <summary>Whether anything is at the path: a file, a folder, or a link, even one that leads nowhere.</summary>
    public static bool IsTaken(string path) => Path.Exists(path) || new FileInfo(path).LinkTarget != null;

    /// <summary>Deletes the file if it is there; a failure leaves it for the next write to remove.</summary>
    public static void TryDelete(string path)
    {
        try { File.Delete(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }

    static FileStream Open(string path, FileMode windowsMode, int posixFlags)
    {
        if (OperatingSystem.IsWindows()) return new FileStream(path, windowsMode, FileAccess.Write, FileShare.Read, bufferSize: 0);
        var handle = Posix.OpenHandle(path, Posix.Open.WriteOnly | Posix.Open.NoFollow | Posix.Open.NonBlocking | posixFlags);
        try
        {
            var facts = Posix.Facts(handle);
            if (!facts.IsRegular) throw new FileRefusedException($"{path} is {facts.Kind}, not a regular file");
            return new FileStream(handle, FileAccess.Write, bufferSize: 0);
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }
}
