using static Ragflip.Game.Tests.Content.StageProof;

namespace Ragflip.Game.Tests.Content;

// The gym's full stage can be finished without a crash and without a zone landing: each lane starts far enough
// out that a gainer's short hop comes down before its first line, and on the full stage a good landing outside the
// zones moves on to the next platform. Timelines found by the timing search (goal "outside"), pinned.
public class GymProofTests
{
    const int Stage = 1;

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
