/*
 * Exercises the move of the saves on real folders under a temporary root, which the constructor
 * fills anew for each test. DataFolder.Open covers the whole path once; the other tests call
 * DataFolderMove.Run directly and pass a rename of their own where they need it to fail. Run
 * returns the location the game should use and adds a sentence to the notes when it moves the
 * saves or has to leave them, so the tests check location, files and notes together.
 */
using Ragflip.Platform.Storage;
using Ragflip.Platform.Tests.Files;

namespace Ragflip.Platform.Tests.Storage;

// The saves moved once from where earlier versions kept them (~/.local/share/ragflip on every system) to the system's
// own place: by a rename, else by a copy compared before the old folder goes, and never a file lost on the way.
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class DataFolderMoveTests : IDisposable
{
    readonly TempFolder _root = new();
    readonly string _old, _new;

    public DataFolderMoveTests()
    {
        _old = In("home/.local/share/ragflip");
        _new = In("home/Library/Application Support/Ragflip");
        Directory.CreateDirectory(Path.Combine(_old, "replays"));
        File.WriteAllText(Path.Combine(_old, "prefs.json"), """{ "ints": { "Skips": 3 } }""");
        // A subfolder and bytes that are not text, zero among them, show that the move goes down
        // the tree and changes no content.
        File.WriteAllBytes(Path.Combine(_old, "replays", "gym.ragflip-replay"), [1, 2, 3, 0, 255]);
    }

    public void Dispose() => _root.Dispose();

    string In(string name) => _root.In(name);

    /// <summary>
    /// The new folder is the one to use, it is not the fallback, and the old one is named as the
    /// source of the move.
    /// </summary>
    DataLocation Location => new(_new, false, _old);

    /// <summary>
    /// Maps each relative path to its bytes, so two folders compare equal only with the same files
    /// and contents. The lock file is left out because it belongs to whoever holds the folder, not
    /// to the saves.
    /// </summary>
    static Dictionary<string, byte[]> Files(string folder) =>
        Directory.GetFiles(folder, "*", SearchOption.AllDirectories)
            .Where(f => Path.GetFileName(f) != DataFolderLock.FileName)
            .ToDictionary(f => Path.GetRelativePath(folder, f), File.ReadAllBytes);

    [Fact]
    public void The_game_opens_its_new_folder_with_every_old_file_in_it_and_says_so()
    {
        var before = Files(_old);

        using var folder = DataFolder.Open(Location);

        Assert.Equal(_new, folder.Path);
        Assert.True(folder.MayWrite);
        Assert.Equal(before, Files(_new));
        Assert.False(Directory.Exists(_old));
        Assert.Equal([$"Data: moved the saves from {_old} to {_new}."], folder.Notes);
    }

    [Fact]
    public void Where_a_rename_cannot_reach_the_files_are_copied_compared_and_only_then_the_old_folder_removed()
    {
        var before = Files(_old);
        // A half-made copy from a stopped start must be cleared first; if its prefs.json were
        // kept, the comparison with the old files below would fail.
        Directory.CreateDirectory(_new + ".moving");
        File.WriteAllText(Path.Combine(_new + ".moving", "prefs.json"), "half a copy a stopped start left");
        int renames = 0;
        var notes = new List<string>();

        // The first rename (the whole folder) fails as across two disks; the finished copy's rename works.
        var location = DataFolderMove.Run(Location, notes, (from, to) =>
        {
            // Counts the calls: call 0 throws, which forces the copy, and call 1 moves the
            // finished ".moving" folder into place.
            if (renames++ == 0) throw new IOException("Invalid cross-device link");
            Directory.Move(from, to);
        });

        Assert.Equal(Location, location);
        Assert.Equal(before, Files(_new));
        Assert.False(Directory.Exists(_old));
        Assert.False(Directory.Exists(_new + ".moving"));
        Assert.Equal([$"Data: copied the saves from {_old} to {_new}, compared them and removed the old folder."], notes);
    }

    /// <summary>
    /// Each row gives the case, what to plant in the old folder, and words the note must contain.
    /// </summary>
    public static TheoryData<string, Action<string>, string> Refusals => new()
    {
        { "a FIFO among the files", old => Plant.Fifo(Path.Combine(old, "replays", "stuck")), "not a regular file" },
        { "a link among the files", old => Plant.LinkTo(Path.Combine(old, "elsewhere"), "/etc"), "symbolic link" },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_copy_that_meets_anything_but_files_and_folders_leaves_the_old_folder_whole_and_in_use(
        string what, Action<string> plant, string reason)
    {
        // Taken before planting, so it lists only the ordinary files; reading the folder
        // afterwards would block on the FIFO.
        var before = Files(_old);
        plant(_old);
        var notes = new List<string>();

        // Every rename fails here, so copying is the only way left, and the planted entry has to
        // stop it.
        var location = DataFolderMove.Run(Location, notes, (_, _) => throw new IOException("Invalid cross-device link"));

        Assert.Equal(new DataLocation(_old, false), location);
        Assert.False(Directory.Exists(_new), what);
        Assert.False(Directory.Exists(_new + ".moving"), what);
        // Reads just the files known from before, by name, and so never opens what was planted.
        Assert.All(before, file => Assert.Equal(file.Value, File.ReadAllBytes(Path.Combine(_old, file.Key))));
        var note = Assert.Single(notes);
        Assert.StartsWith($"Data: could not move the saves from {_old} to {_new} (", note);
        Assert.Contains(reason, note);
        Assert.EndsWith($"), so they stay in {_old}.", note);
    }

    [Fact]
    public void While_an_earlier_version_plays_with_the_old_folder_the_saves_stay_there()
    {
        // Holds the old folder's lock until the test ends, as a running game would.
        using var earlier = DataFolderLock.TryTake(_old);
        var notes = new List<string>();

        var location = DataFolderMove.Run(Location, notes);

        // The old folder becomes the place to use, with no folder left to move from.
        Assert.Equal(new DataLocation(_old, false), location);
        Assert.False(Directory.Exists(_new));
        Assert.Equal([$"Data: another copy of Ragflip is running with {_old}, so the saves stay there this time; they move to {_new} at a later start."], notes);
    }

    /// <summary>
    /// The new folder's existence alone decides, even when it holds only an empty object and the
    /// old one holds real progress; merging or overwriting could lose newer saves.
    /// </summary>
    [Fact]
    public void Once_the_new_folder_exists_nothing_moves()
    {
        Directory.CreateDirectory(_new);
        File.WriteAllText(Path.Combine(_new, "prefs.json"), "{}");
        var before = Files(_old);
        var notes = new List<string>();

        Assert.Equal(Location, DataFolderMove.Run(Location, notes));

        Assert.Equal(before, Files(_old));
        Assert.Equal("{}", File.ReadAllText(Path.Combine(_new, "prefs.json")));
        Assert.Empty(notes);
    }
}
