/*
 * Pins down how progress and coins are kept in memory, written to storage and read back. State
 * loads itself on the first question, so tests that need saved data put it in the host's store
 * before touching State. Changes to progress reach storage only through Syncronize, and
 * host.Restart shows what survives. Several tests compare the exact saved text or log lines, so a
 * change of format or wording fails here.
 */
namespace Ragflip.Game.Tests.Progress;

public class GameStateTests
{
    /// <summary>
    /// Spelled out here, so renaming a storage key in the game fails a test rather than orphaning
    /// existing saves.
    /// </summary>
    const string KeyState = "com.quorvane.game.state";
    const string KeyHats = "com.quorvane.hats";
    const string KeyAdded = "com.quorvane.coin.added";
    const string KeyRemoved = "com.quorvane.coin.removed";

    /// <summary>
    /// A property, so each use asks for the current instance, also after a restart.
    /// </summary>
    static GameState State => GameState.Instance;

    [Fact]
    public void A_fresh_install_knows_nothing_and_migrates_on_first_use()
    {
        var host = GameHost.Start();

        // This first question triggers the start-up and migration. The log below lists them once,
        // however many questions follow.
        Assert.False(State.HasLevelAccess(1, 1));
        Assert.True(State.HasNoLevelAccess(1, 1));
        Assert.False(State.HasBronze(1, 1) || State.HasSilver(1, 1) || State.HasGold(1, 1));
        Assert.False(State.HasSpecial(1, 7, 2) || State.HasHat(0) || State.HasCompletedTutorial());
        Assert.Equal(0, State.GetHighScore(1, 1));
        Assert.Equal(0, State.GetCoins());
        Assert.Equal(
            ["GameState: Initializing game state...", "MirgrationUtils: Migrating to v1...",
             "GameStateAdded 0 coins...", "GameStateSynchronizing game state..."],
            host.Lines);
    }

    [Fact]
    public void Unlock_and_special_challenge_zero_are_different_keys()
    {
        GameHost.Start();

        // Unlocking writes special:2:3, and special challenge 0 adds its index to give
        // special:2:3:0. If the zero were dropped, unlocking a level would also award its first
        // special.
        State.SetLevelUnlocked(2, 3);

        Assert.True(State.HasLevelAccess(2, 3));
        Assert.False(State.HasSpecial(2, 3, 0));
        State.AwardSpecial(2, 3, 0);
        State.Syncronize();
        Assert.Equal("special:2:3=1\nspecial:2:3:0=1\n", Prefs(KeyState));
    }

    /// <summary>
    /// The two questions are not opposites. A missing entry counts as 0 and means no access, but a
    /// value of 2 answers false to both.
    /// </summary>
    [Theory]
    [InlineData("special:2:3=1\n", true, false)]
    [InlineData("special:2:3=0\n", false, true)]
    [InlineData("", false, true)]
    [InlineData("special:2:3=2\n", false, false)]
    public void Level_access_reads_only_one_and_zero(string saved, bool access, bool noAccess)
    {
        var host = GameHost.Start();
        host.Store.SetString(KeyState, saved);

        Assert.Equal(access, State.HasLevelAccess(2, 3));
        Assert.Equal(noAccess, State.HasNoLevelAccess(2, 3));
    }

    [Fact]
    public void Unused_sub_keys_leave_no_gap()
    {
        var host = GameHost.Start();
        host.Store.SetString(KeyState, "special:4=7\ntutorial=1\nhigh:3:5=412\n");

        // A sub-key of -1 is left out together with its colon, so this reads special:4.
        Assert.Equal(7, State.GetInt(GameState.KeySpecial, -1, 4, -1));
        Assert.True(State.HasCompletedTutorial());
        Assert.Equal(412, State.GetHighScore(3, 5));
    }

    [Fact]
    public void Coins_keep_both_totals_and_survive_a_restart()
    {
        var host = GameHost.Start();

        // Both calls return the new balance, 50 and then 50 - 20 = 30. Storage keeps the two
        // running totals, and the balance is their difference.
        Assert.Equal(50, State.AddCoins(50));
        Assert.Equal(30, State.RemoveCoins(20));
        State.Syncronize();

        Assert.Equal(50, host.Store.GetInt(KeyAdded));
        Assert.Equal(20, host.Store.GetInt(KeyRemoved));
        Assert.Contains("GameStateAdded 50 coins...", host.Lines);
        Assert.Contains("GameStateRemoving 20 coins...", host.Lines);
        host.Restart();
        Assert.Equal(30, State.GetCoins());
    }

    [Fact]
    public void The_balance_is_loaded_by_the_first_question_about_it()
    {
        var host = GameHost.Start();
        host.Store.SetInt(KeyAdded, 100);
        host.Store.SetInt(KeyRemoved, 40);

        Assert.Equal(60, State.GetCoins());
    }

    [Fact]
    public void Progress_is_written_in_first_added_order_only_when_synchronised()
    {
        var host = GameHost.Start();
        State.SetLevelUnlocked(1, 1);
        State.SetHighScore(1, 1, 300);
        State.AwardBronze(1, 1);
        // Overwriting a score keeps its place, so high:1:1 stays second in the saved text with the
        // new value 412. Awarding hat 3 twice likewise leaves a single line.
        State.SetHighScore(1, 1, 412);
        State.AwardHat(3);
        State.AwardHat(3);
        State.AwardHat(0);
        State.MarkTutorialCompleted();
        State.Syncronize();

        // Awarded after the last Syncronize, so the restart drops it.
        State.AwardGold(1, 1);
        host.Restart();

        Assert.Equal("special:1:1=1\nhigh:1:1=412\nbronze:1:1=1\ntutorial=1\n", Prefs(KeyState));
        Assert.Equal("3=1\n0=1\n", Prefs(KeyHats));
        Assert.True(State.HasBronze(1, 1) && State.HasHat(3) && State.HasHat(0) && State.HasCompletedTutorial());
        Assert.Equal(412, State.GetHighScore(1, 1));
        Assert.False(State.HasGold(1, 1));
    }

    [Fact]
    public void A_saved_hat_counts_as_owned_whatever_its_value()
    {
        var host = GameHost.Start();
        // Ownership depends on the key being present, so 5=0 still counts. The line without an
        // equals sign must not spoil the entry before it.
        host.Store.SetString(KeyHats, "5=0\nbroken\n");

        Assert.True(State.HasHat(5));
        Assert.False(State.HasHat(6));
    }

    [Theory]
    [InlineData("bronze", "GameStateAwarded bronze for stage 3, level 5")]
    [InlineData("silver", "GameStateAwarded silver for stage 3, level 5")]
    [InlineData("gold", "GameStateAwarded gold  for stage 3, level 5")]
    [InlineData("special", "GameStateAwarded special for stage 3, level 5")]
    [InlineData("hat", "GameStateAwarded hat 3")]
    public void Each_award_logs_its_line_and_holds(string award, string line)
    {
        var host = GameHost.Start();
        // Start-up writes log lines of its own, so it is forced first and the log cleared, leaving
        // only the award's line to compare.
        State.EnsureInitialized();
        host.Log.Clear();

        // Each function makes the award and reads it back, and nothing runs until holds is called.
        // Any name not listed falls through to the hat.
        Func<bool> holds = award switch
        {
            "bronze" => () => { State.AwardBronze(3, 5); return State.HasBronze(3, 5); },
            "silver" => () => { State.AwardSilver(3, 5); return State.HasSilver(3, 5); },
            "gold" => () => { State.AwardGold(3, 5); return State.HasGold(3, 5); },
            "special" => () => { State.AwardSpecial(3, 5, 2); return State.HasSpecial(3, 5, 2); },
            _ => () => { State.AwardHat(3); return State.HasHat(3); },
        };

        Assert.True(holds());
        Assert.Equal([line], host.Lines);
    }

    [Fact]
    public void Merging_keeps_every_key_with_the_larger_value()
    {
        var host = GameHost.Start();
        // Key b is on both sides, and the larger 7 wins over 5. Keys a and c come from one side
        // each.
        var merged = GameState.MergeGameState(Map(("a", 1), ("b", 5)), Map(("b", 7), ("c", 2)));

        Assert.Equal(Map(("a", 1), ("b", 7), ("c", 2)), merged);
        Assert.Equal(["GameState: Game state merged"], host.Lines);
    }

    [Fact]
    public void Merging_with_an_empty_side_returns_the_other_side_itself()
    {
        GameHost.Start();
        var some = Map(("a", 1));

        // The result is the same object and not a copy, so a caller that changes it also changes
        // the map it passed in.
        Assert.Same(some, GameState.MergeGameState(Map(), some));
        Assert.Same(some, GameState.MergeGameState(some, Map()));
    }

    /// <summary>
    /// Keeps the entries in the order given.
    /// </summary>
    static OrderedDictionary<string, int> Map(params (string Key, int Value)[] entries) =>
        new(entries.Select(e => KeyValuePair.Create(e.Key, e.Value)));

    static string Prefs(string key) => Ragflip.Platform.Prefs.GetString(key);
}
