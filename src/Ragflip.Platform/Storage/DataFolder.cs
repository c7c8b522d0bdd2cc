using Ragflip.Platform.Files;

namespace Ragflip.Platform.Storage;

/// <summary>
/// The data folder as a running game holds it: created readable by the user alone, checked (it must belong to the
/// user; the fallback in a folder everybody shares must not be a symbolic link either) and locked for this process.
/// When another running game holds the lock, or the folder is not the user's, this copy must write nothing there:
/// <see cref="WriteRefusal"/> says why. Dispose releases the lock.
/// </summary>
public sealed class DataFolder : IDisposable
{
    readonly DataFolderLock? _lock;

    DataFolder(DataLocation location, DataFolderLock? held, string? refusal, bool heldElsewhere, IReadOnlyList<string> notes)
    {
        Path = location.Path;
        IsFallback = location.IsFallback;
        _lock = held;
        WriteRefusal = refusal;
        HeldByAnotherCopy = heldElsewhere;
        Notes = notes;
    }

    public string Path { get; }

    /// <summary>Whether this is the fallback used when the user has no data or home folder.</summary>
    public bool IsFallback { get; }

    /// <summary>Why this copy of the game must not write in the folder, as a sentence for the log; null when it may.</summary>
    public string? WriteRefusal { get; }

    /// <summary>Whether the refusal is another running game holding the folder.</summary>
    public bool HeldByAnotherCopy { get; }

    /// <summary>What opening the folder found that the log should tell (nothing when all was as expected).</summary>
    public IReadOnlyList<string> Notes { get; }

    /// <summary>Whether this copy may write in the folder.</summary>
    public bool MayWrite => WriteRefusal == null;

    /// <summary>
    /// Creates, checks and locks the folder of <paramref name="location"/>, after moving the saves there from where
    /// earlier versions kept them (see <see cref="DataFolderMove"/>). Nothing here throws.
    /// </summary>
    public static DataFolder Open(DataLocation location)
    {
        var notes = new List<string>();
        location = DataFolderMove.Run(location, notes);
        var path = location.Path;
        try
        {
            DataDirectory.Create(path);
            if (OwnFolder.Refusal(path, followLink: !location.IsFallback) is { } unsafeFolder)
                return new(location, null, $"Data: {unsafeFolder}, so this copy of the game saves nothing there; --data-dir chooses another folder.", false, notes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A folder that cannot be made or opened: saving fails visibly and is retried, as on a read-only disk.
            notes.Add($"Data: cannot prepare {path} ({e.Message}).");
            return new(location, null, null, false, notes);
        }
        return Lock(location, notes);
    }

    static DataFolder Lock(DataLocation location, List<string> notes)
    {
        try
        {
            if (DataFolderLock.TryTake(location.Path) is { } held) return new(location, held, null, false, notes);
            return new(location, null, $"Data: Ragflip is already running with the data folder {location.Path}, so this copy plays without saving anything.", true, notes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Nothing can be written where not even the lock file can be opened, so there is nothing to protect.
            notes.Add($"Data: cannot lock {location.Path} ({e.Message}); another copy of the game would not be noticed.");
            return new(location, null, null, false, notes);
        }
    }

    public void Dispose() => _lock?.Dispose();
}
