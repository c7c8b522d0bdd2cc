using static Ragflip.Game.Tests.Content.StageProof;

namespace Ragflip.Game.Tests.Content;

// Proofs that the kitchen's levels can be won. Timelines were found by the timing search on this stage (goals such
// as "zone", "zone,obstacle" and "flips=2") and are pinned here with the stance they were found in.
public class KitchenProofTests
{
    const int Stage = 12;
    static readonly SubLevelData[] Levels = KitchenLevels.Data.subLevels;

    static AttemptSetup At(int level, int stance) => Level(Stage, level, stance);

    // A backflip into the red zone of the fridge's and the sink's lanes, and of the two knives' lanes.
    static readonly JumpTimeline RedBackflip = T("1.10 1.45 1.95 2.15");
    static readonly JumpTimeline BareRedBackflip = T("1.10 1.45 2.00 2.15");

    // Jumps of exactly two flips: gainers onto the fridge and the sink, into the near zones of the knives' lanes
    // and short of the plates; a backflip heading the pepper on its way up.
    static readonly JumpTimeline DeckDouble = T("1.10 1.90 2.25 3.45");
    static readonly JumpTimeline LongDouble = T("1.10 2.35 2.75 3.90");
    static readonly JumpTimeline PepperDouble = T("1.10 1.80 2.50 3.10");
    static readonly JumpTimeline PlatesDouble = T("1.10 1.90 2.30 3.35");
    // A gainer's single flip short of the plates.
    static readonly JumpTimeline PlatesSingle = T("1.10 1.45 2.10 2.30");

    // The double of each level's platform, with its stance.
    static (int Stance, JumpTimeline Timeline) DoubleAt(int level) => level switch
    {
        <= 2 => (Gainer, DeckDouble),
        5 => (Backflip, PepperDouble),
        6 => (Gainer, PlatesDouble),
        _ => (Gainer, LongDouble),
    };

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void Every_level_has_a_pinned_jump_scoring_gold(int level)
    {
        var (stance, timeline) = DoubleAt(level);
        AssertRobust(At(level, stance), timeline, Scores(Levels[level - 1].goldScore));
    }

    // What each level's special asks of the jump, as the attempt's report shows it.
    static Func<AttemptReport, bool> Special(int level) => level switch
    {
        3 => r => Zone(r) && !r.LandedOnObstacle,
        6 => r => r.LandedOnObstacle,
        _ => r => Zone(r) && r.LandedOnObstacle,
    };

    [Theory]
    [InlineData(1, Gainer, "1.10 1.90 2.25 3.45")]     // a double onto the fridge
    [InlineData(1, Backflip, "1.10 1.45 1.95 2.15")]   // a backflip onto the fridge's far end
    [InlineData(2, Gainer, "1.10 1.90 2.25 3.45")]
    [InlineData(3, Gainer, "1.10 2.35 2.75 3.90")]     // a double well short of the knife
    [InlineData(4, Backflip, "1.10 1.45 2.00 2.15")]   // a foot on the knife's blade
    [InlineData(5, Backflip, "1.10 1.80 2.50 3.10")]   // the head brushes the pepper on the way up
    [InlineData(6, Backflip, "1.10 1.45 1.90 2.55")]   // a backflip into the plates
    public void Every_robust_special_has_a_pinned_jump(int level, int stance, string times) =>
        AssertRobust(At(level, stance), T(times), Special(level));

    // Played to the end, the level's own flag is raised exactly when the jump does what its text says.
    [Theory]
    [InlineData(1, Gainer, true, "1.10 1.90 2.25 3.45")]
    [InlineData(2, Gainer, true, "1.10 1.90 2.25 3.45")]
    [InlineData(3, Gainer, true, "1.10 2.35 2.75 3.90")]
    [InlineData(3, Backflip, false, "1.10 1.60 2.30 2.45")]  // a long backflip onto the knife
    [InlineData(4, Backflip, true, "1.10 1.45 2.00 2.15")]
    [InlineData(5, Backflip, true, "1.10 1.80 2.50 3.10")]
    [InlineData(5, Gainer, false, "1.10 2.35 2.75 3.90")]    // a gainer into the pepper crashes
    [InlineData(6, Backflip, true, "1.10 1.45 1.90 2.55")]
    [InlineData(6, Gainer, false, "1.10 1.90 2.30 3.35")]
    public void A_levels_flag_follows_its_challenge_text(int level, int stance, bool raised, string times) =>
        Assert.Equal(raised, Sets(At(level, stance), T(times), $"kitchenSpecial[{level - 1}]"));

    // Backflips into the red zones of the first four lanes, doubles in the last two.
    static readonly (int Stance, JumpTimeline Timeline)[] FourReds =
    [
        (Backflip, RedBackflip), (Backflip, RedBackflip), (Backflip, BareRedBackflip), (Backflip, BareRedBackflip),
        DoubleAt(5), DoubleAt(6),
    ];

    static readonly (int Stance, JumpTimeline Timeline)[] SixDoubles = [.. Enumerable.Range(1, 6).Select(DoubleAt)];

    // The four reds, the pepper's double (its lane has no clean single flip) and a single short of the plates: seven flips.
    static readonly (int Stance, JumpTimeline Timeline)[] FewestFlips = [.. FourReds[..5], (Gainer, PlatesSingle)];

    [Fact]
    public void Four_red_zones_meet_the_first_full_stage_special_and_score_silver()
    {
        PlayFullStage(Stage, FourReds);
        Assert.Equal([true, false, false], Challenges.kitchenSpecial[5..8]);
        Assert.True(Score.finalScore >= Levels[6].silverScore, $"scored {Score.finalScore}");
    }

    [Fact]
    public void The_fewest_flips_meet_the_first_and_third_full_stage_specials()
    {
        PlayFullStage(Stage, FewestFlips);
        Assert.Equal([true, false, true], Challenges.kitchenSpecial[5..8]);
        Assert.Equal((7, 0), (Challenges.flipCount, Challenges.crashCount));
    }

    [Fact]
    public void Six_doubles_meet_the_second_full_stage_special_and_score_gold()
    {
        PlayFullStage(Stage, SixDoubles);
        Assert.Equal([false, true, false], Challenges.kitchenSpecial[5..8]);
        Assert.True(Score.finalScore >= Levels[6].goldScore, $"scored {Score.finalScore}");
    }

    [Fact]
    public void Each_full_stage_jump_is_pinned()
    {
        for (int spawn = 0; spawn < 6; spawn++)
        {
            var (stance, timeline) = FourReds[spawn];
            AssertRobust(At(spawn + 1, stance), timeline, spawn < 4 ? r => Zone(r) && r.Zone == 2 : Zone);
            var (doubleStance, doubleTimeline) = SixDoubles[spawn];
            AssertRobust(At(spawn + 1, doubleStance), doubleTimeline, r => r.Flips == 2 && r.Outcome is AttemptOutcome.ZoneLanding or AttemptOutcome.LandedOutside);
        }
        AssertRobust(At(6, Gainer), PlatesSingle, r => Zone(r) && r.Flips == 1);
    }
}
