/*
 * Checks how the game copes with stored numbers it cannot use: a spawn index or stage count with
 * nothing behind it, and counters or coin totals at the ends of the int range. The stage tests
 * store the bad value before the scene loads, then look at where play starts, what was logged and
 * what the store holds afterwards. The counter and coin tests start a host without a stage scene
 * and call the saving code directly.
 */
using Ragflip.Game.Tests.Session;
using Ragflip.Platform;
using Ragflip.Platform.Logging;
using Ragflip.Platform.Storage;

namespace Ragflip.Game.Tests.Saves;

// Saved values no build of the game should have written: each reader falls back to something playable,
// says so in the log, and stops the value from growing.
public class OutOfRangeSavesTests
{
    [Fact]
    public void A_finished_stage_whose_next_scene_does_not_exist_is_played_again_and_nothing_grows_across_launches()
    {
        // The last stage: no stage, and so no scene, comes after it.
        var last = StageModel.All[^1];
        string scene = last.Scene;
        var store = new MemoryKeyValueStore();
        store.SetInt(scene, 6);
        // Stage 1 is left unsaved because a missing "Stage" reads as 1, the same default the check
        // in the loop uses.
        if (last.Id != 1) store.SetInt("Stage", last.Id);

        // With no level chosen the scene plays from the spawn point saved under its name.
        for (int launch = 0; launch < 3; launch++)
        {
            // The three launches share one store, so each starts from what the previous one left;
            // a value that crept up by one per launch would show here.
            var host = GameHost.Boot(scene, 0, 0, store: store);
            host.Step();

            Assert.NotNull(host.Player);
            Assert.Equal(0, Stages.activeSpawn);
            Assert.DoesNotContain(host.Log.Lines, l => l.Level == LogLevel.Error);
            Assert.Equal(last.Id, store.GetInt("Stage", 1));
            Assert.Equal(0, store.GetInt(scene));
        }
    }

    /// <summary>
    /// With three spawn points the valid indexes are 0 to 2, so a stored spawn of 3 means the stage
    /// is finished and the next scene is due. Since the saved stage leads to none, play restarts at
    /// spawn 0 and only the spawn index is rewritten.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(57)]
    [InlineData(int.MaxValue)]
    [InlineData(-1)]
    [InlineData(int.MinValue)]
    public void A_saved_stage_count_with_no_scene_after_it_leaves_the_stage_playable_and_unchanged(int savedStage)
    {
        var scene = StageScene.Load(stage: 3, level: 7, spawnCount: 3, storedSpawn: 3, beforeLoad: () => Prefs.SetInt("Stage", savedStage));

        Assert.Equal(StageScene.Name, scene.Host.Engine.Scenes.ActiveSceneName);
        Assert.Equal(StageScene.SpawnPosition(0), scene.Character.Transform.Position);
        Assert.Equal(savedStage, Prefs.GetInt("Stage"));
        Assert.Equal(0, Prefs.GetInt(StageScene.Name));
        Assert.Contains(scene.Host.Log.Lines, l => l.Text.Contains("saved stage " + savedStage));
        Assert.DoesNotContain(scene.Host.Log.Lines, l => l.Level == LogLevel.Error);
    }

    /// <summary>
    /// CurrentLevel is logged as the stored index plus one, without wrapping: int.MaxValue gives
    /// 2147483648, which an int cannot hold. Index 3 is missing from the cases because it means a
    /// finished stage, not a bad index.
    /// </summary>
    [Theory]
    [InlineData(-1, "0")]
    [InlineData(int.MinValue, "-2147483647")]
    [InlineData(4, "5")]
    [InlineData(int.MaxValue, "2147483648")]
    public void A_spawn_index_outside_the_scene_starts_at_the_first_spawn_point_and_is_put_back(int stored, string currentLevel)
    {
        var scene = StageScene.Load(stage: 3, level: 7, spawnCount: 3, storedSpawn: stored);

        Assert.Equal(StageScene.SpawnPosition(0), scene.Character.Transform.Position);
        Assert.Equal(0, Prefs.GetInt(StageScene.Name));
        Assert.Contains(scene.Host.Log.Lines, l => l.Text == "TotalLevel 4  CurrentLevel " + currentLevel);
        Assert.Contains(scene.Host.Log.Lines, l => l.Text == "Stages: stored spawn point " + stored + " is not in this scene, starting at 0");
    }

    [Fact]
    public void A_saved_counter_at_the_largest_integer_stays_there()
    {
        var host = GameHost.Start(1, 1);
        Prefs.SetInt("CompletedLevel", int.MaxValue - 1);

        // The first call reaches int.MaxValue without a message; the second finds no room and logs
        // the single line expected below. "Fresh" has nothing stored and ends at 2, so a missing
        // counter counts from 1, not 0.
        SavedCounter.Increment("CompletedLevel", 1);
        SavedCounter.Increment("CompletedLevel", 1);
        SavedCounter.Increment("Fresh", 1);

        Assert.Equal(int.MaxValue, Prefs.GetInt("CompletedLevel"));
        Assert.Equal(2, Prefs.GetInt("Fresh"));
        Assert.Single(host.Log.Lines, l => l.Text == "SavedCounter: CompletedLevel is at its largest value and stays there");
    }

    /// <summary>
    /// The balance is added minus removed, and each is clamped. In the second case 0 - 10 gives an
    /// added total of -10, and -10 - 2147483647 lies below the int range, so the balance stops at
    /// int.MinValue; wrapping would have made it a large positive number.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue - 5, 0, 10, int.MaxValue, int.MaxValue)]
    [InlineData(0, int.MaxValue, -10, -10, int.MinValue)]
    [InlineData(0, 5, int.MinValue, int.MinValue, int.MinValue)]
    public void Coin_totals_and_the_balance_stop_at_the_ends_of_the_integer_range(
        int savedAdded, int savedRemoved, int added, int expectedAdded, int expectedBalance)
    {
        var host = GameHost.Start();
        host.Store.SetInt("state_migrated_v1", 1);
        host.Store.SetInt("com.quorvane.coin.added", savedAdded);
        host.Store.SetInt("com.quorvane.coin.removed", savedRemoved);

        int balance = GameState.Instance.AddCoins(added);
        // The stored totals are read only after this call. A negative amount lowers the added
        // total and leaves the removed one as it was.
        GameState.Instance.Syncronize();

        Assert.Equal(expectedBalance, balance);
        Assert.Equal(expectedBalance, GameState.Instance.GetCoins());
        Assert.Equal(expectedAdded, host.Store.GetInt("com.quorvane.coin.added"));
        Assert.Equal(savedRemoved, host.Store.GetInt("com.quorvane.coin.removed"));
    }
}
