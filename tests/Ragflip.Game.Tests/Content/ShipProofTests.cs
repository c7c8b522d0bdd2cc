using static Ragflip.Game.Tests.Content.StageProof;

namespace Ragflip.Game.Tests.Content;

// Proofs that the ship's levels can be won. Timelines were found by the timing search on this stage (goals such as
// "zone", "zone,obstacle" and "zone,flips=3", their windows recentred until every input could wander by 0.03 s)
// and are pinned here with the stance they were found in.
public class ShipProofTests
{
    const int Stage = 6;
    static readonly SubLevelData[] Levels = ShipLevels.Data.subLevels;

    static AttemptSetup At(int level, int stance) => Level(Stage, level, stance);

    static bool InZone(AttemptReport r) => r.Outcome == AttemptOutcome.ZoneLanding;

    [Theory]
    [InlineData(1, 0, 1.10f, 1.55f, 1.95f, 2.15f)]
    [InlineData(2, 0, 1.10f, 1.55f, 2.05f, 2.35f)]
    [InlineData(3, 0, 1.04f, 1.70f, 2.10f, 3.10f)]
    [InlineData(4, 0, 1.11f, 1.37f, 1.72f, 3.60f)]
    [InlineData(5, 1, 1.10f, 1.70f, 2.30f, 2.50f)]
    [InlineData(6, 0, 1.10f, 1.55f, 1.95f, 2.15f)]
    public void Every_level_has_a_pinned_jump_scoring_gold(int level, int stance, params float[] times) =>
        AssertRobust(At(level, stance), JumpTimeline.Of(times), Scores(Levels[level - 1].goldScore));

    // What each level's special asks of the jump, as the attempt's report shows it.
    static Func<AttemptReport, bool> Special(int level) => level switch
    {
        1 or 6 => r => InZone(r) && r.Flips == 1,
        2 => r => InZone(r) && r.LandedOnObstacle,
        3 => r => InZone(r) && r.Flips == 2,
        4 => r => InZone(r) && r.Flips == 3,
        _ => r => r.Outcome == AttemptOutcome.Crash && r.LandedOnObstacle,
    };

    [Theory]
    [InlineData(1, 0, 1.10f, 1.55f, 1.95f, 2.15f)]     // one flip, in the red zone
    [InlineData(2, 0, 1.10f, 1.55f, 2.05f, 2.35f)]     // on the container, in the red zone
    [InlineData(2, 1, 1.10f, 1.70f, 2.10f, 2.30f)]
    [InlineData(3, 1, 0.98f, 1.70f, 2.07f, 3.02f)]     // a gainer's double flip
    [InlineData(4, 0, 1.11f, 1.37f, 1.72f, 3.60f)]     // a triple from the crow's nest
    [InlineData(4, 1, 1.06f, 1.70f, 2.07f, 4.00f)]
    [InlineData(5, 0, 1.22f, 1.67f, 2.07f, 2.27f)]     // into the spinning wheel
    [InlineData(6, 0, 1.10f, 1.55f, 1.95f, 2.15f)]     // one flip, in the red zone
    public void Every_special_has_a_pinned_jump(int level, int stance, params float[] times) =>
        AssertRobust(At(level, stance), JumpTimeline.Of(times), Special(level));

    // Played to the end, the level's own flag is raised exactly when the jump does what its text says.
    [Theory]
    [InlineData(1, 0, true, 1.10f, 1.55f, 1.95f, 2.15f)]
    [InlineData(1, 0, false, 1.10f, 1.70f)]                 // no tuck: a crash
    [InlineData(2, 0, true, 1.10f, 1.55f, 2.05f, 2.35f)]
    [InlineData(2, 0, false, 1.10f, 1.70f)]                 // no tuck: a crash on the container
    [InlineData(3, 1, true, 0.98f, 1.70f, 2.07f, 3.02f)]
    [InlineData(3, 0, false, 1.04f, 1.70f, 2.10f, 3.10f)]   // the same double flip as a backflip
    [InlineData(4, 1, true, 1.06f, 1.70f, 2.07f, 4.00f)]
    [InlineData(4, 0, false, 1.10f, 1.70f, 2.10f, 2.50f)]   // a double
    [InlineData(5, 0, true, 1.22f, 1.67f, 2.07f, 2.27f)]
    [InlineData(5, 1, false, 1.10f, 1.70f, 2.30f, 2.50f)]   // a clean landing short of the wheel
    [InlineData(6, 0, true, 1.10f, 1.55f, 1.95f, 2.15f)]
    [InlineData(6, 0, false, 1.10f, 1.70f)]                 // no tuck: a crash
    public void A_levels_flag_follows_its_challenge_text(int level, int stance, bool raised, params float[] times) =>
        Assert.Equal(raised, Sets(At(level, stance), JumpTimeline.Of(times), $"shipSpecial[{level - 1}]"));

    // Backflips all through, one flip at every spawn point, each in the yellow or red zone: exactly six flips and
    // six yellow landings.
    static readonly JumpTimeline[] OneFlipEach =
    [
        JumpTimeline.Of(1.10f, 1.55f, 1.95f, 2.15f),
        JumpTimeline.Of(1.10f, 1.55f, 2.05f, 2.35f),
        JumpTimeline.Of(1.10f, 1.55f, 2.45f, 2.65f),
        JumpTimeline.Of(1.10f, 1.55f, 2.88f, 2.95f),
        JumpTimeline.Of(1.10f, 1.69f, 1.92f, 2.30f),
        JumpTimeline.Of(1.10f, 1.55f, 1.95f, 2.15f),
    ];

    // Gainers all through.
    static readonly JumpTimeline[] GainersOnly =
    [
        JumpTimeline.Of(1.10f, 1.70f, 2.20f, 2.40f),
        JumpTimeline.Of(1.10f, 1.70f, 2.10f, 2.30f),
        JumpTimeline.Of(0.98f, 1.70f, 2.07f, 3.02f),
        JumpTimeline.Of(1.06f, 1.70f, 2.07f, 4.00f),
        JumpTimeline.Of(1.10f, 1.70f, 2.30f, 2.50f),
        JumpTimeline.Of(1.10f, 1.70f, 2.20f, 2.40f),
    ];

    [Fact]
    public void Six_single_flips_in_yellow_or_red_meet_the_first_and_third_full_stage_specials_and_score_gold()
    {
        var run = FullStageResult(Stage, 0, OneFlipEach);
        Assert.Equal([true, false, true], run.Specials);
        Assert.True(run.Score >= Levels[6].goldScore, $"scored {run.Score}");
    }

    [Fact]
    public void A_full_stage_of_gainers_meets_the_second_special_and_scores_gold()
    {
        var run = FullStageResult(Stage, 1, GainersOnly);
        Assert.Equal([false, true, false], run.Specials);
        Assert.True(run.Score >= Levels[6].goldScore, $"scored {run.Score}");
    }

    // The crow's nest's single flip and the backflip past the helm's wheel have narrower windows (see the note);
    // every other jump of the two runs is pinned.
    [Fact]
    public void Each_full_stage_jump_is_pinned()
    {
        for (int spawn = 0; spawn < 6; spawn++)
        {
            if (spawn is not (3 or 4))
                AssertRobust(At(spawn + 1, 0), OneFlipEach[spawn], r => InZone(r) && r.Flips == 1 && r.Zone is 1 or 2 or 3);
            AssertRobust(At(spawn + 1, 1), GainersOnly[spawn], InZone);
        }
    }
}
