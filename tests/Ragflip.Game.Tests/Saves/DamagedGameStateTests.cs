/*
 * Writes prefs files with a damaged game state or negative coin totals, opens them with the real
 * file store and checks what is logged, kept aside and read. Launch writes the file and calls
 * Relaunch, which opens the same directory with a new store and log, as a new process would. A
 * test can therefore save, relaunch and check that the repaired state loads without errors. Every
 * test case works in a temporary directory of its own, deleted by Dispose.
 */
using Ragflip.Platform.Logging;
using Ragflip.Platform.Storage;

namespace Ragflip.Game.Tests.Saves;

// Damage inside the game state's props string, as a flipped byte or a hand edit leaves it in a real prefs file:
// every line that cannot be read is named in the log with its key and why, the saved text is kept aside before a
// repaired one replaces it, and nothing out of range turns into coins or scores.
public sealed class DamagedGameStateTests : IDisposable
{
    const string KeyState = "com.quorvane.game.state";
    /// <summary>
    /// Five readable entries, one key=value per line; the damage cases each change or add to this
    /// text.
    /// </summary>
    const string Genuine = "special:1:1=1\nhigh:1:1=412\nbronze:1:1=1\nsilver:1:1=1\ngold:1:1=1\n";

    /// <summary>
    /// xUnit creates a new instance for each test case, so no case finds the prefs or kept copies
    /// of another.
    /// </summary>
    readonly string _data = Directory.CreateTempSubdirectory("ragflip-state-").FullName;

    public void Dispose() => Directory.Delete(_data, recursive: true);

    static GameState State => GameState.Instance;

    // A prefs file holding the game state given, opened the way the game opens it; the state loaded at once.
    GameHost Launch(string state, int coinsAdded = 0, int coinsRemoved = 0)
    {
        var prefs = new Dictionary<string, object>
        {
            ["ints"] = new Dictionary<string, int> { ["state_migrated_v1"] = 1, ["com.quorvane.coin.added"] = coinsAdded, ["com.quorvane.coin.removed"] = coinsRemoved },
            ["strings"] = new Dictionary<string, string> { [KeyState] = state },
        };
        File.WriteAllText(Path.Combine(_data, FileKeyValueStore.FileName), System.Text.Json.JsonSerializer.Serialize(prefs));
        return Relaunch();
    }

    GameHost Relaunch()
    {
        var log = new Log();
        var capture = new LogCapture();
        capture.Attach(log);
        var host = GameHost.Start(store: new FileKeyValueStore(_data, log));
        // The load is forced here so that its log lines and the kept copy exist before a test
        // looks for them.
        State.EnsureInitialized();
        return host;
    }

    /// <summary>
    /// Overwrites the one character that follows the given text and keeps the length: "high:1:1="
    /// with 't' turns 412 into t12. The text must occur in the state, since a missing match is not
    /// handled.
    /// </summary>
    static string Flip(string text, string at, char into)
    {
        int i = text.IndexOf(at, StringComparison.Ordinal) + at.Length;
        return text[..i] + into + text[(i + 1)..];
    }

    /// <summary>
    /// A lost line feed joins two entries into one with two '='. Long keys are cut in the log to 37
    /// characters and three dots, 40 in all.
    /// </summary>
    public static TheoryData<string, string, string> Damage => new()
    {
        // case, the saved state, what the log line says
        { "the line feed after bronze flipped", Flip(Genuine, "bronze:1:1=1", 'X'), "\"bronze:1:1\": it has 2 '=' in \"bronze:1:1=1Xsilver:1:1=1\"" },
        { "the '=' of the best flipped", Flip(Genuine, "high:1:1", ';'), "\"high:1:1;412\": it has no '=' before a value" },
        { "a digit of the best flipped", Flip(Genuine, "high:1:1=", 't'), "\"high:1:1\": \"t12\" is not a whole number" },
        { "a best past the integers", Genuine.Replace("=412", "=99999999999"), "\"high:1:1\": \"99999999999\" is not a whole number" },
        { "a best below 0", Genuine.Replace("=412", "=-5"), "\"high:1:1\": a best score of -5 is below 0, so it reads as 0" },
        { "a second line for an award", Genuine + "gold:1:1=0\n", "\"gold:1:1\": a second entry for it (\"0\"); the first one is kept" },
        { "a key of a thousand letters", Genuine + new string('k', 1000) + "\n", "\"" + new string('k', 37) + "...\": it has no '='" },
    };

    [Theory]
    [MemberData(nameof(Damage))]
    public void Each_line_that_cannot_be_read_is_named_with_its_key_and_the_saved_text_is_kept_aside(string damage, string saved, string named)
    {
        var host = Launch(saved);

        // Exactly one error: the undamaged entries around the bad one must not be reported.
        var error = Assert.Single(host.Log.Lines, l => l.Level == LogLevel.Error);
        Assert.True(error.Text.StartsWith("GameState: could not read the game state entry ") && error.Text.Contains(named), $"{damage}: {error.Text}");
        var copy = Assert.Single(Directory.GetFiles(_data, "prefs.json.damaged-*"));
        Assert.Contains(host.Log.Lines, l => l.Text == "GameState: the game state as it was saved is kept in " + copy);
        // Read through a separate store, this is the text on disk: loading alone has not replaced
        // it.
        Assert.Equal(saved, new FileKeyValueStore(_data, new Log()).GetString(KeyState));
        Assert.True(State.HasLevelAccess(1, 1));

        // Only this save puts the repaired text in the file, so the next launch reports nothing
        // and makes no second copy.
        host.Store.Save();
        var again = Relaunch();
        Assert.DoesNotContain(again.Log.Lines, l => l.Level == LogLevel.Error);
        Assert.Single(Directory.GetFiles(_data, "prefs.json.damaged-*"));
    }

    [Fact]
    public void A_flood_of_bad_lines_is_summed_up_after_a_few()
    {
        var host = Launch(Genuine + string.Concat(Enumerable.Range(0, 10_000).Select(i => $"junk{i}\n")));

        var errors = host.Log.Lines.Where(l => l.Level == LogLevel.Error).Select(l => l.Text).ToList();
        // Five entries are described one by one and the other 9,995 of the 10,000 share one
        // closing line.
        Assert.Equal(DamagedEntries.Described + 1, errors.Count);
        Assert.Equal("GameState: could not read 9,995 more entries of the game state", errors[^1]);
        // The genuine entries ahead of the flood are still read.
        Assert.Equal(412, State.GetHighScore(1, 1));
    }

    [Theory]
    [InlineData(250, -100000, 250, "removed is -100000")]
    [InlineData(-250, 0, 0, "added is -250")]
    public void A_coin_total_below_0_reads_as_0_with_a_log_line_and_never_turns_into_coins(int added, int removed, int balance, string named)
    {
        var host = Launch(Genuine, added, removed);

        // Taken as it stands, a removed total of -100000 would turn 250 coins into 100250; read as
        // 0, it leaves 250.
        Assert.Equal(balance, State.GetCoins());
        Assert.Contains(host.Log.Lines, l => l.Level == LogLevel.Error && l.Text == $"GameState: the saved total of coins {named}, below 0, so it reads as 0");
    }
}
