using Ragflip.Game.Tests.Content;
using Ragflip.Platform.Logging;
using Ragflip.Platform.Storage;

namespace Ragflip.Game.Tests.EndToEnd;

// A new player's gym, start to finish: levels 1 to 6 in level mode, each judged by the level result screen and
// left through its NEXT button, then the full stage over all six spawn points and its result screen, all saved
// through the real file store; a new process then finds the progress on disk.
public class GymPlayThroughTests
{
    // The best timing the autoplayer found for each spawn point (backflip stance): red-zone flips of 400, 404 and
    // 408 points, a yellow-zone double flip of 645, a yellow-zone flip of 300 and a red-zone double flip of 860.
    static readonly JumpTimeline[] BestAt =
    [
        JumpTimeline.Of(1.10f, 1.70f, 2.30f, 2.70f),
        JumpTimeline.Of(1.10f, 2.10f, 2.80f, 3.30f),
        JumpTimeline.Of(1.08f, 1.39f, 2.13f, 2.80f),
        JumpTimeline.Of(1.10f, 1.41f, 1.79f, 2.90f),
        JumpTimeline.Of(1.10f, 1.70f, 2.19f, 2.50f),
        JumpTimeline.Of(1.10f, 1.40f, 1.70f, 2.80f),
    ];

    static void StepUntil(GameHost host, Func<bool> condition, float limit)
    {
        float start = host.Time;
        while (!condition())
        {
            Assert.True(host.Time - start < limit, "the game never got there");
            host.Step();
        }
    }

    [Fact]
    public void A_fresh_player_plays_the_gym_through_and_a_new_process_finds_the_progress()
    {
        using var folder = new TempFolder();
        var log = new Log();
        var host = GameHost.Boot("GymNew", 1, 1, store: new FileKeyValueStore(folder.Path, log));
        host.Step();

        for (int level = 1; level <= 6; level++)
        {
            Assert.Equal((level, level - 1, true), (LvlBtnHandler.activeLevel, Stages.activeSpawn, PlayerBF.subLevel));
            StageProof.PlayAttempt(host, BestAt[level - 1]);
            // The coins fly to the counter and are banked before the player moves on.
            host.StepSeconds(5f);
            Assert.True(GameState.Instance.HasSilver(1, level), $"level {level} earned no silver");
            Assert.True(GameState.Instance.HasLevelAccess(1, level + 1));
            var leaving = Main.Singleton;
            host.Tap(host.Find("NextLevel")!.Transform.Position);
            // The first silver brings up the offer dialog, which moves on when its bar runs out.
            StepUntil(host, () => LvlBtnHandler.activeLevel == level + 1 && Main.Singleton != leaving && host.Player != null, 5f);
        }

        Assert.False(PlayerBF.subLevel);
        for (int spawn = 0; spawn < 6; spawn++)
        {
            StepUntil(host, () => host.Player != null && Stages.activeSpawn == spawn, 6f);
            StageProof.PlayAttempt(host, BestAt[spawn]);
        }
        StepUntil(host, () => GameState.Instance.HasLevelAccess(2, 1), 6f);
        host.StepSeconds(6f);
        Assert.DoesNotContain(host.Log.Lines, l => l.Level == LogLevel.Error);
        var played = (Coins: GameState.Instance.GetCoins(), Best7: GameState.Instance.GetHighScore(1, 7));

        // A new process reads the same folder.
        var again = GameHost.Start(store: new FileKeyValueStore(folder.Path, new Log()));
        var state = GameState.Instance;
        for (int level = 1; level <= 7; level++)
            Assert.True(state.HasBronze(1, level) && state.HasSilver(1, level), $"level {level} lost its awards");
        foreach (int level in new[] { 1, 2, 3, 4, 6, 7 }) Assert.True(state.HasGold(1, level), $"level {level} has no gold");
        Assert.False(state.HasGold(1, 5));
        Assert.True(state.HasSpecial(1, 3, 0));
        Assert.True(state.HasSpecial(1, 6, 0));
        Assert.Equal(860, state.GetHighScore(1, 6));
        Assert.Equal(played, (state.GetCoins(), state.GetHighScore(1, 7)));
        Assert.True(state.HasLevelAccess(2, 1));
        Assert.DoesNotContain(again.Log.Lines, l => l.Level == LogLevel.Error);
    }
}
