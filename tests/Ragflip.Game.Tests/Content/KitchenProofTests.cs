using static Ragflip.Game.Tests.Content.StageProof;

namespace Ragflip.Game.Tests.Content;

// Proofs that the kitchen's levels can be won. Timelines were found by the timing search on this stage (goals such
// as "zone", "zone,obstacle" and "crash") and are pinned here with the stance they were found in.
[Collection("GameStatics")]
public class KitchenProofTests
{
    const int Stage = 12;
    static readonly SubLevelData[] Levels = KitchenLevels.Data.subLevels;

    static AttemptSetup At(int level, int stance) => Level(Stage, level, stance);

    static readonly JumpTimeline RedBackflip = JumpTimeline.Of(1.10f, 1.55f, 2.05f, 2.35f);
    static readonly JumpTimeline ShortGainer = JumpTimeline.Of(1.10f, 1.70f, 2.30f, 2.50f);

    [Theory]
    [InlineData(1, 0, 1.10f, 1.55f, 2.05f, 2.35f)]     // on the fridge, in the red zone
    [InlineData(2, 0, 1.10f, 1.55f, 2.05f, 2.35f)]     // on the sink
    [InlineData(3, 0, 1.10f, 1.71f, 2.08f, 2.31f)]     // a backflip short of the knife
    [InlineData(4, 0, 1.10f, 1.70f, 2.09f, 2.31f)]     // a foot on the knife's blade
    [InlineData(5, 1, 1.10f, 1.70f, 2.19f, 2.41f)]     // a gainer short of the pepper
    [InlineData(6, 1, 1.10f, 1.70f, 2.30f, 2.50f)]     // a gainer short of the plates
    public void Every_level_has_a_pinned_jump_scoring_gold(int level, int stance, params float[] times) =>
        AssertRobust(At(level, stance), JumpTimeline.Of(times), Scores(Levels[level - 1].goldScore));

    // What each level's special asks of the jump, as the attempt's report shows it.
    static Func<AttemptReport, bool> Special(int level) => level switch
    {
        3 => r => Zone(r) && !r.LandedOnObstacle,
        6 => r => r.LandedOnObstacle,
        _ => r => Zone(r) && r.LandedOnObstacle,
    };

    [Theory]
    [InlineData(1, 0, 1.10f, 1.55f, 2.05f, 2.35f)]
    [InlineData(2, 0, 1.10f, 1.55f, 2.05f, 2.35f)]
    [InlineData(3, 0, 1.10f, 1.71f, 2.08f, 2.31f)]
    [InlineData(3, 1, 1.10f, 1.70f, 2.19f, 2.41f)]
    [InlineData(4, 0, 1.10f, 1.70f, 2.09f, 2.31f)]
    [InlineData(6, 0, 1.10f, 1.55f, 2.05f, 2.35f)]     // a backflip into the plates
    public void Every_robust_special_has_a_pinned_jump(int level, int stance, params float[] times) =>
        AssertRobust(At(level, stance), JumpTimeline.Of(times), Special(level));

    // Played to the end, the level's own flag is raised exactly when the jump does what its text says.
    [Theory]
    [InlineData(1, 0, true, 1.10f, 1.55f, 2.05f, 2.35f)]
    [InlineData(2, 0, true, 1.10f, 1.55f, 2.05f, 2.35f)]
    [InlineData(3, 0, true, 1.10f, 1.71f, 2.08f, 2.31f)]
    [InlineData(3, 0, false, 1.10f, 2.10f, 2.50f, 2.90f)]   // a long backflip onto the knife
    [InlineData(4, 0, true, 1.10f, 1.70f, 2.09f, 2.31f)]
    [InlineData(5, 0, true, 1.10f, 2.10f, 2.50f, 2.90f)]    // the head brushes the pepper on the way down
    [InlineData(5, 1, false, 1.10f, 1.70f, 2.19f, 2.41f)]
    [InlineData(6, 0, true, 1.10f, 1.55f, 2.05f, 2.35f)]
    [InlineData(6, 1, false, 1.10f, 1.70f, 2.30f, 2.50f)]
    public void A_levels_flag_follows_its_challenge_text(int level, int stance, bool raised, params float[] times) =>
        Assert.Equal(raised, Sets(At(level, stance), JumpTimeline.Of(times), $"kitchenSpecial[{level - 1}]"));

    // Backflips into the red zones of the first four lanes, gainers short of the pepper and the plates.
    static readonly (int Stance, JumpTimeline Timeline)[] FourReds =
    [
        (0, RedBackflip), (0, RedBackflip), (0, JumpTimeline.Of(1.10f, 1.71f, 2.08f, 2.31f)), (0, JumpTimeline.Of(1.10f, 1.70f, 2.09f, 2.31f)),
        (1, JumpTimeline.Of(1.10f, 1.70f, 2.19f, 2.41f)), (1, ShortGainer),
    ];

    [Fact]
    public void Four_red_zones_meet_the_first_full_stage_special_and_score_gold()
    {
        PlayFullStage(Stage, FourReds);
        Assert.Equal([true, false, false], Challenges.kitchenSpecial[5..8]);
        Assert.True(Score.finalScore >= Levels[6].goldScore, $"scored {Score.finalScore}");
    }

    [Fact]
    public void Each_full_stage_jump_is_pinned()
    {
        for (int spawn = 0; spawn < 6; spawn++)
        {
            var (stance, timeline) = FourReds[spawn];
            AssertRobust(At(spawn + 1, stance), timeline, spawn < 4 ? r => Zone(r) && r.Zone == 2 : Zone);
        }
    }
}
