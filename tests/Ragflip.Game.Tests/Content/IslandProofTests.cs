using static Ragflip.Game.Tests.Content.StageProof;

namespace Ragflip.Game.Tests.Content;

// Proofs that the island's levels can be won. Timelines were found by the timing search on this stage (goals such as
// "zone", "zone,obstacle" and "crash,obstacle", their windows recentred until every input could wander by 0.03 s)
// and are pinned here with the stance they were found in.
public class IslandProofTests
{
    const int Stage = 7;
    static readonly SubLevelData[] Levels = IslandLevels.Data.subLevels;

    static AttemptSetup At(int level, int stance) => Level(Stage, level, stance);

    static bool InZone(AttemptReport r) => r.Outcome == AttemptOutcome.ZoneLanding;

    [Theory]
    [InlineData(1, 0, 1.10f, 1.55f, 2.05f, 2.35f)]     // on the bridge, in the red zone
    [InlineData(2, 0, 1.06f, 1.70f, 2.10f, 2.50f)]     // a double flip from the lookout tower
    [InlineData(3, 1, 1.10f, 1.70f, 2.30f, 2.50f)]     // a gainer under the palm
    [InlineData(4, 0, 1.10f, 1.55f, 2.05f, 2.35f)]     // on the beached boat
    [InlineData(5, 1, 1.10f, 1.70f, 2.20f, 2.30f)]     // on the moored boat, in the red zone
    [InlineData(6, 0, 1.10f, 1.55f, 2.05f, 2.25f)]
    public void Every_level_has_a_pinned_jump_scoring_gold(int level, int stance, params float[] times) =>
        AssertRobust(At(level, stance), JumpTimeline.Of(times), Scores(Levels[level - 1].goldScore));

    // What each level's special asks of the jump, as the attempt's report shows it.
    static Func<AttemptReport, bool> Special(int level) => level switch
    {
        1 => r => InZone(r) && r.Flips == 1 && r.LandedOnObstacle,
        2 => r => InZone(r) && r.Flips >= 1,
        3 => r => r.Outcome == AttemptOutcome.Crash && r.LandedOnObstacle,
        4 or 5 => r => InZone(r) && r.LandedOnObstacle,
        _ => r => InZone(r) && r.Flips == 1,
    };

    [Theory]
    [InlineData(1, 0, 1.10f, 1.55f, 2.05f, 2.35f)]     // one flip on the bridge, in the red zone
    [InlineData(2, 1, 1.06f, 1.86f, 2.30f, 2.70f)]     // a gainer's double from the tower
    [InlineData(3, 0, 1.10f, 1.55f, 1.95f, 2.15f)]     // into the palm's fronds
    [InlineData(4, 1, 1.10f, 1.90f, 2.40f, 2.70f)]     // a gainer on the boat
    [InlineData(5, 1, 1.10f, 1.70f, 2.20f, 2.30f)]     // a gainer on the moored boat
    [InlineData(6, 0, 1.10f, 1.55f, 2.05f, 2.25f)]
    [InlineData(6, 1, 1.10f, 1.70f, 2.30f, 2.50f)]
    public void Every_special_has_a_pinned_jump(int level, int stance, params float[] times) =>
        AssertRobust(At(level, stance), JumpTimeline.Of(times), Special(level));

    // Played to the end, the level's own flag is raised exactly when the jump does what its text says.
    [Theory]
    [InlineData(1, 0, true, 1.10f, 1.55f, 2.05f, 2.35f)]
    [InlineData(1, 0, false, 1.10f, 1.70f)]                 // no tuck: a crash
    [InlineData(2, 1, true, 1.06f, 1.86f, 2.30f, 2.70f)]
    [InlineData(2, 0, false, 1.06f, 1.70f, 2.10f, 2.50f)]   // the flips as a backflip
    [InlineData(3, 0, true, 1.10f, 1.55f, 1.95f, 2.15f)]
    [InlineData(3, 1, false, 1.10f, 1.70f, 2.30f, 2.50f)]   // a clean landing under the palm
    [InlineData(4, 1, true, 1.10f, 1.90f, 2.40f, 2.70f)]
    [InlineData(4, 0, false, 1.10f, 1.55f, 2.05f, 2.35f)]   // on the boat as a backflip
    [InlineData(5, 1, true, 1.10f, 1.70f, 2.20f, 2.30f)]    // on the moored boat, in a zone: a lane along x keeps the boat landing
    [InlineData(5, 0, false, 1.09f, 1.39f, 1.73f, 2.80f)]   // a double past the boat, in the last zone
    [InlineData(5, 0, false, 1.10f, 1.55f, 2.06f, 2.15f)]   // past the zones: a landing outside is tried again, never judged
    [InlineData(6, 0, true, 1.10f, 1.55f, 2.05f, 2.25f)]
    [InlineData(6, 0, false, 1.10f, 1.70f)]                 // no tuck: a crash
    public void A_levels_flag_follows_its_challenge_text(int level, int stance, bool raised, params float[] times) =>
        Assert.Equal(raised, Sets(At(level, stance), JumpTimeline.Of(times), $"islandSpecial[{level - 1}]"));

    // Gainers all through; from the lookout tower the tuck is held for four flips, and the jump crashes.
    static readonly JumpTimeline[] FourFlipsFromTheTower =
    [
        JumpTimeline.Of(1.10f, 1.90f, 2.40f, 2.70f),
        JumpTimeline.Of(1.12f, 1.72f, 2.07f, 4.03f),
        JumpTimeline.Of(1.10f, 1.70f, 2.30f, 2.50f),
        JumpTimeline.Of(1.10f, 1.90f, 2.40f, 2.70f),
        JumpTimeline.Of(1.10f, 1.70f, 2.20f, 2.30f),
        JumpTimeline.Of(1.10f, 1.70f, 2.30f, 2.50f),
    ];

    // Gainers all through, each landing in a zone.
    static readonly JumpTimeline[] CleanGainers = [.. FourFlipsFromTheTower.Select((t, spawn) => spawn == 1 ? JumpTimeline.Of(1.06f, 1.86f, 2.30f, 2.70f) : t)];

    // The other two specials are out of reach. The second needs a good landing outside the zones at every spawn
    // point, and from the lookout tower every upright landing comes down between its first and last lines: gainers
    // 2.3 to 3.6 m out, backflips 4.2 to 7.3 m (the longer the squat, the shorter), and a gainer's landing wanders
    // about a metre when its tuck moves by 0.03 s, so no first line parts a short hop from the gainer that level 2
    // lands in a zone. The third needs at most two flips over six jumps, and every landing of the rig counts a flip.
    [Fact]
    public void Four_flips_from_the_tower_meet_the_first_full_stage_special()
    {
        var run = FullStageResult(Stage, 1, FourFlipsFromTheTower);
        Assert.Equal([true, false, false], run.Specials);
    }

    [Fact]
    public void Six_clean_gainers_score_gold_and_keep_to_the_flip_budget()
    {
        var run = FullStageResult(Stage, 1, CleanGainers);
        Assert.Equal([false, false, true], run.Specials);
        Assert.True(run.Score >= Levels[6].goldScore, $"scored {run.Score}");
    }

    [Fact]
    public void Each_full_stage_jump_is_pinned()
    {
        for (int spawn = 0; spawn < 6; spawn++)
        {
            var setup = At(spawn + 1, 1);
            AssertRobust(setup, CleanGainers[spawn], InZone);
            if (spawn == 1) AssertRobust(setup, FourFlipsFromTheTower[spawn], r => r.Flips == 4);
        }
    }
}
