namespace Ragflip.Platform.Files;

/// <summary>
/// The folders the game keeps its files in: created readable by the user alone, and an existing one used only when it
/// is a folder of the user's that nobody else can write to (where others could have planted links or files). A folder
/// its group may write to passes only when that group is the user's own.
/// </summary>
public static class OwnFolder
{
    const UnixFileMode UserAlone = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    /// <summary>Creates the folder and any missing parents (readable by the user alone) and checks it; a refusal throws IOException.</summary>
    public static void Create(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(path);
            return;
        }
        Directory.CreateDirectory(path, UserAlone);
        if (Refusal(path, followLink: true) is { } refusal) throw new IOException(refusal);
    }

    /// <summary>
    /// Why the folder may not hold the game's files, or null when it may: it must be a folder (reached through a
    /// symbolic link only when <paramref name="followLink"/>) that belongs to the user running the game and that no
    /// other user can write to. Failing to open it throws IOException.
    /// </summary>
    public static string? Refusal(string path, bool followLink)
    {
        if (OperatingSystem.IsWindows()) return null;
        // Not opened as a folder: a link met with that flag gives a vaguer error, and the facts say what it is anyway.
        var flags = Posix.ReadOnly | Posix.Open.NonBlocking | (followLink ? 0 : Posix.Open.NoFollow);
        FileFacts facts;
        try
        {
            using var handle = Posix.OpenHandle(path, flags);
            facts = Posix.Facts(handle);
        }
        catch (PosixIOException e) when (e.Errno == Posix.Open.Loop)
        {
            return $"{path}: {e.Message}";
        }
        uint user = Posix.EffectiveUser;
        if (!facts.IsDirectory) return $"{path} is {facts.Kind}, not a folder";
        if (facts.Owner != user) return $"{path} belongs to another user (number {facts.Owner}; the game runs as number {user})";
        if (facts.AnyoneMayWrite || (facts.GroupMayWrite && facts.Group != Posix.EffectiveGroup))
            return $"other users can write to {path} (its permissions are {Convert.ToString(facts.Mode & 0xFFF, 8)})";
        return null;
    }
}
