/*
 * Checks the play statistics at two levels: attempts run by the Autoplayer, and outcomes handed
 * straight to PlayStats.Count where exact numbers are wanted. Both write to a key-value store,
 * from which the totals, the recent scores and the stats screen are then read.
 */
using Ragflip.Game.Tests.Menus;
using Ragflip.Platform.Storage;
using Ragflip.Platform.UI;

namespace Ragflip.Game.Tests.Stats;

// Stats counted from attempts played through the real flow, and the screen that shows them.
public class PlayStatsTests
{
    /// <summary>
    /// The two timelines share their first two times and part at the third, which is enough to turn
    /// a landing into a crash.
    /// </summary>
    static readonly JumpTimeline Landing = JumpTimeline.Of(1.10f, 1.70f, 2.09f, 2.30f);
    static readonly JumpTimeline Crash = JumpTimeline.Of(1.10f, 1.70f, 1.90f, 9.00f);

    static AttemptReport Play(IKeyValueStore store, JumpTimeline timeline) =>
        Autoplayer.Play(AttemptSetup.Gym(0, 0, 1).Scene, 1, 1, 0, 0, timeline, store: store);

    [Fact]
    public void Attempts_landings_crashes_flips_and_time_are_counted_from_real_attempts()
    {
        var store = new MemoryKeyValueStore();
        var landed = Play(store, Landing);
        var crashed = Play(store, Crash);
        Play(store, Landing);

        var totals = PlayStats.Totals(store);
        // Flips made in the crashed attempt count towards the total, but the best combo is
        // expected to be that of a landing.
        Assert.Equal((3, 2, 1, 2 * landed.Flips + crashed.Flips, landed.Flips),
            (totals.Attempts, totals.Landings, totals.Crashes, totals.Flips, totals.BestCombo));
        Assert.InRange(totals.Seconds, 3 * 1.8f, 3 * 4f);
        Assert.Equal(totals, PlayStats.OnStage(store, 1));
        Assert.Equal(0, PlayStats.OnStage(store, StageModel.GetSecondStageId()).Attempts);
        // The last replay is the third attempt, which repeats the first one's timeline, so its
        // score stands for both. The crash between them scores 0.
        Assert.Equal([InstantReplay.Last!.Outcome.Score, 0, InstantReplay.Last.Outcome.Score], PlayStats.RecentScores(store));
        Assert.True(InstantReplay.Last.Outcome.Score > 0);
    }

    [Fact]
    public void Only_the_last_fifty_scores_are_kept_for_the_chart()
    {
        var store = new MemoryKeyValueStore();
        for (int i = 1; i <= 60; i++) PlayStats.Count(store, 1, new ReplayOutcome(AttemptOutcome.LandedOutside, -1, 0, i), 2f);
        // Sixty scores go in, 1 to 60; the first ten drop out and 11 to 60 remain, oldest first.
        Assert.Equal(Enumerable.Range(11, 50), PlayStats.RecentScores(store));
        // An entry that is not a number is skipped, and those around it are still read.
        store.SetString(PlayStats.Prefix + "Recent", "5,x,7");
        Assert.Equal([5, 7], PlayStats.RecentScores(store));
    }

    [Fact]
    public void The_stats_screen_opens_from_the_home_controls_with_the_totals_and_a_bar_per_recent_attempt()
    {
        var host = MenuFlow.Fresh(new MenuServices(), SceneCatalogue.Splash);
        for (int i = 0; i < 3; i++) PlayStats.Count(host.Store, 1, new ReplayOutcome(AttemptOutcome.ZoneLanding, 2, 2, 300 + i), 90f);
        PlayStats.Count(host.Store, 1, new ReplayOutcome(AttemptOutcome.Crash, -1, 1, 0), 30f);
        host.Engine.CreateObject("MAIN").AddComponent<LvlModels>();
        HomeControlsInterface.Build(KitCanvas.Create(host.Engine, "SelectCanvas").Transform);
        host.Step();
        MenuFlow.Press(host, "Stats");

        string Text(string name) => host.Find(name)!.GetComponent<UiText>()!.Text;
        // Three landings of 2 flips and 90 seconds and a crash of 1 flip and 30 seconds make 4
        // attempts, 7 flips and 300 seconds, shown as 5m 00s.
        Assert.Equal(["4", "3", "1", "7", "2", "5m 00s"], Enumerable.Range(0, 6).Select(i => Text("Total" + i)));
        Assert.Equal(["Gym", "4", "3", "1", "7"], Enumerable.Range(0, 5).Select(c => Text("Stage0." + c)));
        // Looks through each possible bar position; only the four attempts counted may have a bar.
        Assert.Equal(4, Enumerable.Range(0, PlayStats.Recent).Count(i => host.Find("Bar" + i) != null));
        MenuFlow.Act(host, Platform.Input.InputState.BackAction);
        Assert.Null(host.Find("StatsScreen"));
    }
}
