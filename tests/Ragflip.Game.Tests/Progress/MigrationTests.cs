/*
 * Checks how the keys of older saves are turned into GameState. StartWithOldKeys fills the store
 * of a new host, and the first use of GameState afterwards, through EnsureInitialized or a plain
 * query, runs the migration. The results are read through GameState's queries, the saved state
 * text and the log lines. Old keys therefore have to be written before anything asks GameState a
 * question.
 */
namespace Ragflip.Game.Tests.Progress;

public class MigrationTests
{
    static GameState State => GameState.Instance;

    static GameHost StartWithOldKeys(params (string Key, int Value)[] oldKeys)
    {
        var host = GameHost.Start();
        foreach (var (key, value) in oldKeys) host.Store.SetInt(key, value);
        return host;
    }

    [Fact]
    public void A_fresh_install_marks_itself_migrated_with_an_empty_state()
    {
        var host = StartWithOldKeys();

        State.EnsureInitialized();

        Assert.Equal(1, host.Store.GetInt(MirgrationUtils.KeyStateMigratedV1));
        // The fallback "absent" proves that an empty state was really saved, since a missing key
        // would return the fallback instead.
        Assert.Equal("", host.Store.GetString("com.quorvane.game.state", "absent"));
        Assert.Equal(0, host.Store.GetInt("com.quorvane.coin.added", -1));
        Assert.Contains("GameStateAdded 0 coins...", host.Lines);
    }

    [Fact]
    public void Old_score_unlock_and_award_keys_become_game_state_and_are_saved()
    {
        // Old keys put the level first and GameState's calls put the stage first, so best35 is
        // read back as stage 5, level 3. An unlock key holding 2 leaves no entry in the saved
        // text.
        var host = StartWithOldKeys(("best35", 900), ("lock35", 1), ("silver35", 1), ("lock36", 2));

        Assert.Equal(900, State.GetHighScore(5, 3));
        Assert.True(State.HasLevelAccess(5, 3));
        Assert.True(State.HasSilver(5, 3));
        Assert.False(State.HasLevelAccess(5, 6));
        Assert.Equal("high:5:3=900\nspecial:5:3=1\nsilver:5:3=1\n", host.Store.GetString("com.quorvane.game.state"));
    }

    [Fact]
    public void A_glued_full_stage_key_counts_for_both_facts_it_can_mean()
    {
        // The digits 712 split two ways: level 7, stage 12 with no index, read as index 0, or
        // level 7, stage 1 with index 2. Both are granted, and no other mix of the two is.
        StartWithOldKeys(("special712", 1));

        Assert.True(State.HasSpecial(12, 7, 0));
        Assert.True(State.HasSpecial(1, 7, 2));
        Assert.False(State.HasSpecial(1, 7, 1));
        Assert.False(State.HasSpecial(12, 7, 2));
    }

    [Fact]
    public void Awards_of_a_level_are_copied_in_order_bronze_silver_gold_special()
    {
        // The keys are seeded out of order, so the order of the log lines comes from the migration
        // itself. The two special lines stand for index 0 and index 2.
        var host = StartWithOldKeys(("special742", 1), ("gold74", 1), ("bronze74", 1), ("special74", 1));

        State.EnsureInitialized();

        Assert.Equal(
            ["GameStateAwarded bronze for stage 4, level 7", "GameStateAwarded gold  for stage 4, level 7",
             "GameStateAwarded special for stage 4, level 7", "GameStateAwarded special for stage 4, level 7"],
            host.Lines.Where(l => l.StartsWith("GameStateAwarded")));
        Assert.True(State.HasSpecial(4, 7, 0) && State.HasSpecial(4, 7, 2));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(11, true)]
    [InlineData(12, false)]
    public void Hats_zero_to_eleven_are_read(int hat, bool owned)
    {
        StartWithOldKeys(("hatOwned" + hat, 1));

        Assert.Equal(owned, State.HasHat(hat));
    }

    [Fact]
    public void Coins_and_the_tutorial_flag_carry_over()
    {
        var host = StartWithOldKeys(("Coins", 250), ("TutorialCompleted", 1));

        Assert.Equal(250, State.GetCoins());
        Assert.True(State.HasCompletedTutorial());
        Assert.Contains("GameStateAdded 250 coins...", host.Lines);
    }

    [Fact]
    public void It_runs_once_per_installation_so_old_coins_are_never_paid_twice()
    {
        var host = StartWithOldKeys(("Coins", 250));
        State.EnsureInitialized();

        // The old Coins key is still in the store after the restart; a second migration would make
        // the total 500.
        host.Restart();

        Assert.Equal(250, State.GetCoins());
        Assert.DoesNotContain("MirgrationUtils: Migrating to v1...", host.Lines);
    }
}
