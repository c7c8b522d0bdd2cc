using static Ragflip.Game.Tests.Content.StageProof;

namespace Ragflip.Game.Tests.Content;

// The gym's specials that a level's gold jump does not meet: the countdown's wait at the fourth platform, the fifth's
// crash, and a full stage finished without a crash and without a zone landing (each lane starts far enough out that
// a gainer's short hop comes down before its first line, and on the full stage a good landing outside the zones
// moves on to the next platform). Timelines found by the timing search, pinned.
public class GymProofTests
{
    const int Stage = 1;

    // Tucked only once the countdown has run out, after the top of the jump, for one flip that lands in a zone.
    static readonly JumpTimeline TuckAfterTheCountdown = T("1.10 1.42 2.51 2.89");

    [Fact]
    public void The_tuck_after_the_countdown_is_pinned_and_earns_level_four_s_special()
    {
        AssertRobustlySets(Level(Stage, 4, Backflip), TuckAfterTheCountdown, "gymSpecial[3]");
        AssertRobust(Level(Stage, 4, Backflip), TuckAfterTheCountdown, Zone);
        PlayLevel(Stage, 4, (Backflip, TuckAfterTheCountdown));
        Assert.True(GameState.Instance.HasSpecial(Stage, 4, 0));
    }

    // A jump left untucked from 2 m comes down on its back; the red flip of the first platform lands gold here too.
    [Fact]
    public void Level_five_s_crash_earns_its_special_and_its_red_flip_gold()
    {
        AssertRobust(Level(Stage, 5, Backflip), T("1.10 1.70"), r => r.Outcome == AttemptOutcome.Crash);
        PlayLevel(Stage, 5, (Backflip, T("1.10 1.70")));
        Assert.True(GameState.Instance.HasSpecial(Stage, 5, 0));

        PlayLevel(Stage, 5, (Backflip, T("1.10 1.70 2.30 2.70")));
        Assert.True(GameState.Instance.HasGold(Stage, 5), $"score {GameState.Instance.GetHighScore(Stage, 5)}");
    }

    // A gainer's short hop at each platform, landed upright before the first line.
    static readonly JumpTimeline[] ShortHops =
    [
        T("1.10 1.70 2.30 2.70"), T("1.10 1.70 2.30 2.70"), T("1.10 1.70 2.30 2.70"),
        T("1.10 1.70 2.20 2.40"), T("1.10 1.70 2.30 2.70"), T("1.10 1.70 2.20 2.40"),
    ];

    [Fact]
    public void Six_landings_short_of_the_zones_meet_the_third_special()
    {
        PlayFullStage(Stage, Gainer, ShortHops);

        Assert.Equal((0, 0), (Challenges.targetCount, Challenges.crashCount));
        Assert.True(Challenges.gymSpecial[7], "Don't crash and never land in a zone");
        Assert.True(Challenges.gymSpecial[6], "Don't crash on this stage");
        Assert.True(GameState.Instance.HasSpecial(Stage, 7, 2));
    }

    [Fact]
    public void One_zone_landing_in_the_run_loses_the_third_special()
    {
        var attempts = ShortHops.Select((t, spawn) => (Gainer, spawn == 3 ? T("1.10 1.70 2.30 2.40") : t)).ToArray();
        PlayFullStage(Stage, attempts);

        Assert.Equal((1, 0), (Challenges.targetCount, Challenges.crashCount));
        Assert.False(Challenges.gymSpecial[7]);
        Assert.True(Challenges.gymSpecial[6]);
    }
}
