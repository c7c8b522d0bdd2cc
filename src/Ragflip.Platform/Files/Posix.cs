using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Ragflip.Platform.Files;

// The few C library calls .NET does not offer: opens that never follow a link or wait on a FIFO, the facts of an
// open file (its kind and owner), advisory locks and a folder's flush. Flag and error numbers differ between
// systems (and between Linux's processor families), so each system's are set out here once.
internal static class Posix
{
    public readonly record struct Flags(int WriteOnly, int ReadWrite, int Create, int Exclusive, int Truncate,
        int NonBlocking, int NoFollow, int CloseOnExec, int Directory, int WouldBlock, int Loop);

    public const int ReadOnly = 0;
    public const int NoSuchFile = 2;
    public const int ReadOnlyFileSystem = 30;
    public const int AccessDenied = 13;
    public const int NotPermitted = 1;
    const int LockExclusive = 2, LockNoWait = 4;

    public static readonly Flags Open = OperatingSystem.IsMacOS()
        ? new(WriteOnly: 1, ReadWrite: 2, Create: 0x200, Exclusive: 0x800, Truncate: 0x400, NonBlocking: 0x4, NoFollow: 0x100,
            CloseOnExec: 0x1000000, Directory: 0x100000, WouldBlock: 35, Loop: 62)
        : RuntimeInformation.ProcessArchitecture is Architecture.Arm64 or Architecture.Arm
            ? new(1, 2, 0x40, 0x80, 0x200, 0x800, NoFollow: 0x8000, 0x80000, Directory: 0x4000, WouldBlock: 11, Loop: 40)
            : new(1, 2, 0x40, 0x80, 0x200, 0x800, NoFollow: 0x20000, 0x80000, Directory: 0x10000, WouldBlock: 11, Loop: 40);

    /// <summary>Opens <paramref name="path"/>; a failure throws an IOException that names the path and the system's reason.</summary>
    public static SafeFileHandle OpenHandle(string path, int flags, UnixFileMode mode = UnixFileMode.UserRead | UnixFileMode.UserWrite)
    {
        int fd;
        do fd = open(path, flags | Open.CloseOnExec, (uint)mode);
        while (fd < 0 && Marshal.GetLastPInvokeError() == Interrupted);
        if (fd < 0) throw Failure(Marshal.GetLastPInvokeError(), path);
        return new SafeFileHandle(fd, ownsHandle: true);
    }

    /// <summary>An IOException for the error number, saying what it means in plain words where that matters here.</summary>
    public static IOException Failure(int errno, string path)
    {
        string reason = errno == Open.Loop ? "it is a symbolic link, which the game does not follow"
            : Marshal.GetPInvokeErrorMessage(errno);
        return errno == NoSuchFile ? new FileNotFoundException(reason, path) : new PosixIOException(reason, errno);
    }

    /// <summary>Takes the exclusive advisory lock without waiting; false when another open file holds it.</summary>
    public static bool TryLock(SafeFileHandle handle)
    {
        int result;
        do result = flock(handle.DangerousGetHandle().ToInt32(), LockExclusive | LockNoWait);
        while (result != 0 && Marshal.GetLastPInvokeError() == Interrupted);
        if (result == 0) return true;
        int errno = Marshal.GetLastPInvokeError();
        if (errno == Open.WouldBlock) return false;
        throw new PosixIOException(Marshal.GetPInvokeErrorMessage(errno), errno);
    }

    public static void Flush(SafeFileHandle handle)
    {
        if (fsync(handle.DangerousGetHandle().ToInt32()) != 0)
            throw new IOException($"cannot flush ({Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())})");
    }

    public static uint EffectiveUser => geteuid();

    public static uint EffectiveGroup => getegid();

    /// <summary>What kind of file is open, who owns it and how long it is.</summary>
    public static FileFacts Facts(SafeFileHandle handle)
    {
        int fd = handle.DangerousGetHandle().ToInt32();
        return OperatingSystem.IsMacOS() ? MacFacts(fd) : LinuxFacts(fd);
    }

    // statx's record has one layout on every Linux processor family, unlike stat's.
    static FileFacts LinuxFacts(int fd)
    {
        const int EmptyPath = 0x1000, TypeModeOwnerSize = 0x1 | 0x2 | 0x8 | 0x200;
        Span<byte> record = stackalloc byte[256];
        if (statx(fd, "", EmptyPath, TypeModeOwnerSize, ref MemoryMarshal.GetReference(record)) != 0)
            throw new IOException($"cannot read the file's facts ({Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())})");
        return new FileFacts(BitConverter.ToUInt16(record[28..]), BitConverter.ToUInt32(record[20..]), BitConverter.ToUInt32(record[24..]),
            BitConverter.ToInt64(record[40..]));
    }

    // macOS's stat record with 64-bit inode numbers: mode at 4, owner at 16, group at 20, size at 96.
    static FileFacts MacFacts(int fd)
    {
        Span<byte> record = stackalloc byte[144];
        int result = RuntimeInformation.ProcessArchitecture == Architecture.X64
            ? fstat64(fd, ref MemoryMarshal.GetReference(record))
            : fstat(fd, ref MemoryMarshal.GetReference(record));
        if (result != 0)
            throw new IOException($"cannot read the file's facts ({Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())})");
        return new FileFacts(BitConverter.ToUInt16(record[4..]), BitConverter.ToUInt32(record[16..]), BitConverter.ToUInt32(record[20..]),
            BitConverter.ToInt64(record[96..]));
    }

    const int Interrupted = 4;

    [DllImport("libc", SetLastError = true)]
    static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mode);

    [DllImport("libc", SetLastError = true)]
    static extern int flock(int fd, int operation);

    [DllImport("libc", SetLastError = true)]
    static extern int fsync(int fd);

    [DllImport("libc")]
    static extern uint geteuid();

    [DllImport("libc")]
    static extern uint getegid();

    [DllImport("libc", SetLastError = true)]
    static extern int statx(int dirfd, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, ref byte record);

    [DllImport("libc", SetLastError = true)]
    static extern int fstat(int fd, ref byte record);

    [DllImport("libc", EntryPoint = "fstat$INODE64", SetLastError = true)]
    static extern int fstat64(int fd, ref byte record);
}

/// <summary>A failure of a system call, with its error number.</summary>
internal sealed class PosixIOException(string message, int errno) : IOException(message)
{
    public int Errno { get; } = errno;
}

/// <summary>The kind, permissions, owner, group and length of an open file.</summary>
internal readonly record struct FileFacts(ushort Mode, uint Owner, uint Group, long Size)
{
    const int KindMask = 0xF000;

    public bool IsRegular => (Mode & KindMask) == 0x8000;
    public bool IsDirectory => (Mode & KindMask) == 0x4000;
    public bool GroupMayWrite => (Mode & 0b000_010_000) != 0;
    public bool AnyoneMayWrite => (Mode & 0b000_000_010) != 0;

    /// <summary>The kind of file in words, for a sentence that says why it is refused.</summary>
    public string Kind => (Mode & KindMask) switch
    {
        0x8000 => "a regular file",
        0x4000 => "a folder",
        0xA000 => "a symbolic link",
        0x1000 => "a FIFO (named pipe)",
        0x2000 => "a character device",
        0x6000 => "a block device",
        0xC000 => "a socket",
        _ => "an unknown kind of file",
    };
}
