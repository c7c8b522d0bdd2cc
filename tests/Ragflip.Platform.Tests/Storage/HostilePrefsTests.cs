/*
 * Feeds the store hostile or half-finished files in a real folder and checks three things: which
 * values it loads, what it reports, and which files are left afterwards. SavedTwice gives most
 * tests Skips 2 in the main file and Skips 1 in the backup, so reading 1 proves the backup was
 * used. Many tests then save and reopen, since a recovery that held only in memory would be lost
 * at the next start.
 */
using Ragflip.Platform.Logging;
using Ragflip.Platform.Storage;
using Ragflip.Platform.Tests.Files;

namespace Ragflip.Platform.Tests.Storage;

// Prefs files that could roll progress back or hang the game: planted FIFOs and devices, huge files, files with
// nothing of the game's in them, a save stopped between its renames, floods of bad entries, links planted where the
// store writes. Each is met with a sentence in the log and the player's progress kept.
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class HostilePrefsTests : IDisposable
{
    readonly StoreFolder _folder = new();

    public void Dispose() => _folder.Dispose();


    /// <summary>
    /// Each row gives the case, how to plant it at a path, and the reason the log must state. The
    /// size is 50 &lt;&lt; 20 = 52,428,800 bytes.
    /// </summary>
    public static TheoryData<string, Action<string>, string> Planted => new()
    {
        { "a FIFO", Plant.Fifo, "a FIFO (named pipe), not a regular file" },
        { "a link to /dev/zero", path => Plant.LinkTo(path, "/dev/zero"), "a character device, not a regular file" },
        { "a 50 MiB file", path => Plant.Bytes(path, 50 << 20), "it holds 52,428,800 bytes or more, over the 4 MiB this file may hold" },
    };

    [Theory]
    [MemberData(nameof(Planted))]
    public async Task A_prefs_file_that_is_not_a_small_regular_file_is_refused_at_once_and_the_backup_loaded(string what, Action<string> plant, string reason)
    {
        _folder.SavedTwice();
        // The path has to be free before a FIFO or a link can be made there.
        File.Delete(_folder.PrefsPath);
        plant(_folder.PrefsPath);

        // Opening a FIFO that has no writer blocks and /dev/zero never ends, so the opening runs
        // under Plant.Within rather than directly, where a mistake could hang the whole test run.
        var store = await Plant.Within("opening the store on " + what, () => _folder.Open());

        Assert.Equal(1, store.GetInt("Skips"));
        Assert.Contains(_folder.Errors, e => e.Contains(reason) && e.Contains("the backup") && e.Contains(_folder.AsidePath));
        // Nothing was set, yet this must write the recovered values as a regular main file, which
        // the reopening below reads.
        store.SaveAtEndOfFrame();
        Assert.Equal(1, _folder.Open().GetInt("Skips"));
    }

    /// <summary>
    /// All three are valid JSON, so a parse error cannot give them away; the store has to notice
    /// that no entry of the game's was read.
    /// </summary>
    public static TheoryData<string, string> HoldingNothingOfTheGames => new()
    {
        { "an empty object", "{}" },
        { "another program's settings", """{ "theme": "dark", "recent": [1, 2] }""" },
        { "only damaged entries", """{ "ints": { "Skips": "two" }, "floats": {}, "strings": {} }""" },
    };

    [Theory]
    [MemberData(nameof(HoldingNothingOfTheGames))]
    public void A_file_holding_none_of_the_games_entries_is_kept_aside_while_the_backup_is_loaded_and_kept(string what, string file)
    {
        _folder.SavedTwice();
        var backup = File.ReadAllBytes(_folder.BackupPath);
        _folder.WritePrefs(file);

        var store = _folder.Open();

        Assert.True(store.GetInt("Skips") == 1, what);
        Assert.Equal(file, File.ReadAllText(_folder.AsidePath));
        Assert.Contains(_folder.Errors, e => e.Contains("none of the game's entries") && e.Contains(_folder.AsidePath));
        store.SaveAtEndOfFrame();
        // The rejected file must not be rotated into the backup by the save that restores the main
        // file.
        Assert.Equal(backup, File.ReadAllBytes(_folder.BackupPath));
        Assert.Equal(1, _folder.Open().GetInt("Skips"));
    }

    /// <summary>
    /// The three sections, though empty, mark the file as the game's own, so the older backup with
    /// Skips 1 must not bring back what was cleared. A bare "{}" has no such mark, but with no
    /// backup to prefer it is simply an empty start.
    /// </summary>
    [Fact]
    public void An_empty_file_the_game_saved_on_purpose_is_taken_as_it_is_and_an_empty_object_alone_says_nothing()
    {
        _folder.SavedTwice();
        _folder.WritePrefs("""{ "ints": {}, "floats": {}, "strings": {} }""");
        Assert.False(_folder.Open().HasKey("Skips"));

        File.Delete(_folder.BackupPath);
        _folder.WritePrefs("{}");
        Assert.False(_folder.Open().HasKey("Skips"));
        Assert.Empty(_folder.Errors);
    }

    public static TheoryData<string, string, int, int> StoppedBetweenRenames => new()
    {
        // case, the new file the stopped save left beside the backup (Skips 2), its age against the backup in
        // seconds, the Skips the next start loads
        { "the complete new file", """{ "ints": { "Skips": 3 } }""", 1, 3 },
        { "a torn new file", """{ "ints": { "Sk""", 1, 2 },
        { "a file older than the backup", """{ "ints": { "Skips": 9 } }""", -3600, 2 },
        { "a new file holding nothing", "{}", 1, 2 },
    };

    [Theory]
    [MemberData(nameof(StoppedBetweenRenames))]
    public void A_save_stopped_between_its_renames_resumes_from_its_complete_new_file_else_from_the_backup(string what, string left, int newer, int skips)
    {
        _folder.SavedTwice();
        // Recreates the moment between the two renames: the main file has already become the
        // backup, with Skips 2, and the new file still has its temporary name.
        File.Move(_folder.PrefsPath, _folder.BackupPath, overwrite: true);
        // Both times are set by hand because the store compares them: one second newer lets the
        // complete file with Skips 3 win, while 3,600 seconds older leaves the backup's 2 in use
        // despite the 9.
        File.SetLastWriteTimeUtc(_folder.BackupPath, StoreFolder.Now.UtcDateTime);
        _folder.WriteTemporary(left, StoreFolder.Now + TimeSpan.FromSeconds(newer));

        var store = _folder.Open();

        Assert.True(store.GetInt("Skips") == skips, what);
        // The missing main file is reported once whichever file takes its place.
        Assert.Single(_folder.Errors, e => e.Contains("is missing; the game starts from"));
        store.SaveAtEndOfFrame();
        Assert.Equal(skips, _folder.Open().GetInt("Skips"));
    }

    [Fact]
    public void A_flood_of_bad_entries_is_summed_up_after_a_few_lines_and_kept_aside()
    {
        // All 100,000 entries are strings among integers, and the one good entry comes after them,
        // so reading must carry on to the end.
        var entries = string.Join(", ", Enumerable.Range(0, 100_000).Select(i => $"\"k{i}\": \"x\""));
        _folder.WritePrefs($$"""{ "ints": { {{entries}}, "Skips": 4 } }""");

        var store = _folder.Open();

        Assert.Equal(4, store.GetInt("Skips"));
        var errors = _folder.Errors.ToList();
        // The first DamagedEntries.Described entries get a line each and one last line counts the
        // rest, which keeps the log short however long the file is.
        Assert.Equal(DamagedEntries.Described + 1, errors.Count);
        Assert.EndsWith($"skipped {100_000 - DamagedEntries.Described:N0} more damaged entries in {_folder.PrefsPath}; every other entry is kept.", errors[^1]);
        Assert.True(File.Exists(_folder.AsidePath));
    }

    [Fact]
    public void An_unknown_section_past_the_bound_is_not_carried_into_every_save_but_kept_aside()
    {
        // The text alone is as long as the bound, so with its quotes the member goes over it,
        // while "small" stays well under and is carried.
        var huge = new string('x', PrefsJson.CarriedBytes);
        var file = $$"""{ "small": [1, 2], "huge": "{{huge}}", "ints": { "Skips": 4 } }""";
        _folder.WritePrefs(file);

        var store = _folder.Open();
        store.SetInt("Skips", 5);
        store.Save();

        Assert.Contains(_folder.Errors, e => e.Contains("member \"huge\"") && e.Contains("256 KiB"));
        var saved = _folder.ReadPrefs();
        Assert.Contains("\"small\"", saved);
        Assert.DoesNotContain("\"huge\"", saved);
        // Dropping the member from the saves loses nothing, because the file as it was is kept
        // aside.
        Assert.Equal(file, File.ReadAllText(_folder.AsidePath));
    }

    [Fact]
    public void Links_planted_where_the_store_and_the_log_write_are_never_followed()
    {
        _folder.SavedTwice();
        var victim = Path.Combine(_folder.Directory, "victim");
        File.WriteAllText(victim, "precious");
        // These are the names the store and the log are about to write: the temporary file, the
        // log, and the copy kept aside.
        foreach (var name in new[] { "prefs.json.tmp", "ragflip.log", "prefs.json.damaged-20261223-120501" })
            Plant.LinkTo(Path.Combine(_folder.Directory, name), victim);
        // The string among the integers makes the store keep a copy aside, which brings the third
        // link into play.
        _folder.WritePrefs("""{ "ints": { "Skips": "3", "Sound": 1 } }""");

        var log = new Log();
        // The log file is closed at the end of this statement, before its text is read back.
        using (var logFile = LogFile.Open(log, _folder.Directory)) log.Info("a line for the log");
        var store = _folder.Open();
        store.SetInt("Skips", 5);
        store.Save();

        Assert.Equal("precious", File.ReadAllText(victim));
        Assert.Equal(5, _folder.Open().GetInt("Skips"));
        Assert.Contains("a line for the log", File.ReadAllText(Path.Combine(_folder.Directory, "ragflip.log")));
        // The first name is taken by the link, so the copy goes to the next free one, ending in
        // "-2".
        Assert.Contains("\"Skips\": \"3\"", File.ReadAllText(_folder.AsidePath + "-2"));
    }

    [Fact]
    public void A_store_that_may_not_write_reads_everything_and_changes_no_file()
    {
        _folder.SavedTwice();
        _folder.WritePrefs("garbage");
        var before = Snapshot();

        var store = new FileKeyValueStore(_folder.Directory, new Log(), mayWrite: false);
        store.SetInt("Sound", 1);
        store.Save();
        store.SaveAtEndOfFrame();

        // The main file is garbage, so the 1 comes from the backup: recovery still works in
        // memory.
        Assert.Equal(1, store.GetInt("Skips"));
        Assert.Equal(before, Snapshot());
    }

    /// <summary>
    /// Holds names as well as contents, so a copy kept aside or a leftover temporary file would
    /// show up as a change.
    /// </summary>
    Dictionary<string, string> Snapshot() =>
        System.IO.Directory.GetFiles(_folder.Directory).ToDictionary(f => Path.GetFileName(f), f => File.ReadAllText(f));
}
