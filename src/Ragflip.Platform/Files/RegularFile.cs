using Microsoft.Win32.SafeHandles;

namespace Ragflip.Platform.Files;

/// <summary>
/// Reads a file the game finds on disk as hostile until checked: only a regular file is read (a FIFO, a device or a
/// folder is refused at once, never waited on), and never more than a bound given by the caller. A refusal throws
/// <see cref="FileRefusedException"/>, whose message says why in a few words; other failures throw IOException.
/// </summary>
public static class RegularFile
{
    /// <summary>The whole file, at most <paramref name="maxBytes"/> long.</summary>
    public static byte[] ReadAll(string path, int maxBytes)
    {
        using var handle = OperatingSystem.IsWindows() ? File.OpenHandle(path) : Posix.OpenHandle(path, Posix.ReadOnly | Posix.Open.NonBlocking);
        long length = Check(handle, maxBytes);
        return ReadUpTo(handle, (int)length, maxBytes);
    }

    /// <summary>The whole file as UTF-8 text, at most <paramref name="maxBytes"/> long.</summary>
    public static string ReadAllText(string path, int maxBytes) => System.Text.Encoding.UTF8.GetString(ReadAll(path, maxBytes));

    /// <summary>"4 MiB", "256 KiB" or "100 bytes": a bound in the words a refusal uses.</summary>
    public static string Describe(long bytes) =>
        bytes >= 1 << 20 && bytes % (1 << 20) == 0 ? $"{bytes >> 20} MiB"
        : bytes >= 1 << 10 && bytes % (1 << 10) == 0 ? $"{bytes >> 10} KiB"
        : $"{bytes} bytes";

    // The file's length, once it is known to be a regular file within the bound.
    static long Check(SafeFileHandle handle, int maxBytes)
    {
        long length;
        if (OperatingSystem.IsWindows())
        {
            if ((File.GetAttributes(handle) & (FileAttributes.Directory | FileAttributes.Device)) != 0)
                throw new FileRefusedException("it is not a regular file");
            length = RandomAccess.GetLength(handle);
        }
        else
        {
            var facts = Posix.Facts(handle);
            if (!facts.IsRegular) throw new FileRefusedException($"it is {facts.Kind}, not a regular file");
            length = facts.Size;
        }
        if (length > maxBytes) throw TooLarge(length, maxBytes);
        return length;
    }

    // Positional reads, so the probe for more bytes takes nothing away; a file that grows while it is read is read
    // no further than the bound.
    static byte[] ReadUpTo(SafeFileHandle handle, int expected, int maxBytes)
    {
        var buffer = new byte[expected];
        Span<byte> probe = stackalloc byte[1];
        int total = 0;
        while (true)
        {
            if (total == buffer.Length)
            {
                if (RandomAccess.Read(handle, probe, total) == 0) return buffer;
                if (total >= maxBytes) throw TooLarge(total + 1L, maxBytes);
                Array.Resize(ref buffer, (int)Math.Min(Math.Max(2L * total, 4096), maxBytes));
            }
            int read = RandomAccess.Read(handle, buffer.AsSpan(total), total);
            if (read == 0) return buffer[..total];
            total += read;
        }
    }

    static FileRefusedException TooLarge(long length, int maxBytes) =>
        new($"it holds {length:N0} bytes or more, over the {Describe(maxBytes)} this file may hold");
}

/// <summary>A file refused before or while it was read; the message says why.</summary>
public sealed class FileRefusedException(string message) : IOException(message);
