using Ragflip.Platform.Files;

namespace Ragflip.Platform.Storage;

/// <summary>
/// Moves the saves, once, from where earlier versions kept them on this system to where they belong now, when the old
/// folder is there and the new one is not. A rename where it can; else every file is copied into a folder beside the
/// new one, read back and compared, and only then is that folder renamed into place and the old one removed. Whatever
/// fails, no file is lost: the game then goes on with the old folder, and the move is tried again at the next start.
/// </summary>
public static class DataFolderMove
{
    /// <summary>The largest file copied: logs, replays and screenshots are a few MiB at most.</summary>
    const int MaxFileBytes = 256 << 20;

    /// <summary>The location to use from now on; what happened is added to <paramref name="notes"/> for the log. Nothing here throws.</summary>
    public static DataLocation Run(DataLocation location, List<string> notes) => Run(location, notes, Directory.Move);

    internal static DataLocation Run(DataLocation location, List<string> notes, Action<string, string> rename)
    {
        if (location.OldPath is not { } old || OwnFile.IsTaken(location.Path) || !Directory.Exists(old)) return location;
        var stay = location with { Path = old, OldPath = null };
        string target = location.Path;
        try
        {
            // An earlier version still playing holds the old folder: moving it from under that game would split the saves.
            using (var held = DataFolderLock.TryTake(old))
            {
                if (held == null)
                {
                    notes.Add($"Data: another copy of Ragflip is running with {old}, so the saves stay there this time; they move to {target} at a later start.");
                    return stay;
                }
            }
            DataDirectory.Create(Path.GetDirectoryName(target)!);
            try
            {
                rename(old, target);
                notes.Add($"Data: moved the saves from {old} to {target}.");
                return location;
            }
            catch (IOException)
            {
                // Another disk, most likely: copied instead.
            }
            string copy = CopyAndCompare(old, target + ".moving");
            rename(copy, target);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            notes.Add($"Data: could not move the saves from {old} to {target} ({e.Message}), so they stay in {old}.");
            return stay;
        }
        try
        {
            Directory.Delete(old, recursive: true);
            notes.Add($"Data: copied the saves from {old} to {target}, compared them and removed the old folder.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            notes.Add($"Data: copied the saves from {old} to {target} and compared them, but could not remove {old} ({e.Message}).");
        }
        return location;
    }

    // A copy of the folder whose every file has been read back equal; a partial copy is removed again.
    static string CopyAndCompare(string from, string copy)
    {
        // Left by a start that was stopped half way: only the game makes it.
        if (OwnFile.IsTaken(copy)) Directory.Delete(copy, recursive: true);
        try
        {
            CopyFolder(from, copy);
            return copy;
        }
        catch
        {
            if (OwnFile.IsTaken(copy)) Directory.Delete(copy, recursive: true);
            throw;
        }
    }

    static void CopyFolder(string from, string to)
    {
        DataDirectory.Create(to);
        foreach (var entry in new DirectoryInfo(from).EnumerateFileSystemInfos())
        {
            string target = Path.Combine(to, entry.Name);
            // A link (or a FIFO, which the read refuses) is not followed: the move stops and the old folder stays.
            if (entry.LinkTarget != null) throw new FileRefusedException($"{entry.FullName} is a symbolic link, which the game does not follow");
            if (entry is DirectoryInfo) CopyFolder(entry.FullName, target);
            else CopyFile(entry.FullName, target);
        }
    }

    static void CopyFile(string from, string to)
    {
        var bytes = RegularFile.ReadAll(from, MaxFileBytes);
        using (var stream = OwnFile.CreateNew(to))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        if (!RegularFile.ReadAll(to, MaxFileBytes).AsSpan().SequenceEqual(bytes))
            throw new IOException($"the copy of {from} does not read back the same");
    }
}
