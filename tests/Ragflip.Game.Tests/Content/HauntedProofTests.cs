using static Ragflip.Game.Tests.Content.StageProof;

namespace Ragflip.Game.Tests.Content;

// Proofs that the haunted house's levels can be won. Timelines were found by the timing search on this stage (goals
// such as "zone", "zone=2,obstacle" and "flips>=5", their windows recentred until every input could wander by
// 0.03 s) and are pinned here with the stance they were found in.
public class HauntedProofTests
{
    const int Stage = 8;
    static readonly SubLevelData[] Levels = HauntedLevels.Data.subLevels;

    static AttemptSetup At(int level, int stance) => Level(Stage, level, stance);

    static readonly JumpTimeline RedOnThePumpkin = T("1.10 1.70 2.10 2.40");
    static readonly JumpTimeline RedFlip = T("1.10 1.71 2.08 2.31");
    static readonly JumpTimeline TowerTreble = T("1.10 1.71 2.18 3.01");
    static readonly JumpTimeline FiveFlips = T("1.10 1.70 2.10 4.70");
    static readonly JumpTimeline ShortGainer = T("1.10 1.70 2.19 2.41");
    static readonly JumpTimeline PorchDouble = T("1.10 1.71 2.09 3.30");
    static readonly JumpTimeline OntoTheRoundPumpkin = T("1.10 1.71 2.17 2.43");
    static readonly JumpTimeline OntoTheThirdStep = T("1.10 1.68 2.08 2.33");

    [Theory]
    [InlineData(1, Backflip, "1.10 1.70 2.10 2.40")]   // a red flip on the pumpkin
    [InlineData(3, Backflip, "1.10 1.71 2.08 2.31")]   // on the tomb
    [InlineData(4, Gainer, "1.10 1.70 2.19 2.41")]     // a gainer short of the round pumpkin
    [InlineData(5, Gainer, "1.10 1.71 2.09 3.30")]     // a gainer's double from the porch platform
    [InlineData(6, Backflip, "1.10 1.71 2.08 2.31")]
    public void Every_level_has_a_pinned_jump_scoring_gold(int level, int stance, string times) =>
        AssertRobust(At(level, stance), T(times), Scores(Levels[level - 1].goldScore));

    // From the bell tower the body spins fast enough that a wandering input often lands it crooked: the treble
    // reaches gold as pinned, and most of its wandered copies still land in a zone.
    [Fact]
    public void The_bell_towers_red_treble_scores_gold()
    {
        var setup = At(2, Backflip);
        Assert.True(Scores(Levels[1].goldScore)(setup.Play(TowerTreble)));
        Assert.True(TimingSearch.Misses(setup, TowerTreble, Zone, Shift).Count() <= 16);
    }

    [Fact]
    public void Landing_on_the_tomb_is_pinned() =>
        AssertRobust(At(3, Backflip), RedFlip, r => Zone(r) && r.LandedOnObstacle);

    // The specials that ask for exactly one flip: on the pumpkin, on the tower's tomb, and anywhere at the last platform.
    [Theory]
    [InlineData(1, "1.10 1.70 2.10 2.40", true)]
    [InlineData(2, "1.10 1.30", true)]   // from the bell tower, untucked: one turn on the way down onto the tomb
    [InlineData(6, "1.10 1.71 2.08 2.31", false)]
    public void The_single_flip_specials_are_pinned(int level, string times, bool onTheObstacle) =>
        AssertRobust(At(level, Backflip), T(times), r => Zone(r) && r.Flips == 1 && (r.LandedOnObstacle || !onTheObstacle));

    // Played to the end, the level's own flag is raised exactly when the jump does what its text says.
    [Theory]
    [InlineData(1, Backflip, true, "1.10 1.70 2.10 2.40")]
    [InlineData(1, Backflip, false, "1.10 1.70")]             // no tuck: a crash
    [InlineData(2, Backflip, true, "1.10 1.30")]
    [InlineData(2, Backflip, false, "1.10 1.71 2.18 3.01")]   // on the tomb, but a treble
    [InlineData(3, Backflip, true, "1.10 1.71 2.08 2.31")]
    [InlineData(3, Gainer, false, "1.10 1.70 2.19 2.41")]     // short of the tomb
    [InlineData(4, Backflip, true, "1.10 1.71 2.17 2.43")]    // feet on the round pumpkin, then a tumble
    [InlineData(4, Gainer, false, "1.10 1.70 2.19 2.41")]     // a clean landing before it
    [InlineData(5, Backflip, true, "1.10 1.68 2.08 2.33")]    // on the third step
    [InlineData(5, Gainer, false, "1.10 1.71 2.09 3.30")]     // past the gainer's reach of the steps
    [InlineData(6, Backflip, true, "1.10 1.71 2.08 2.31")]
    [InlineData(6, Backflip, false, "1.10 1.70")]             // no tuck: a crash
    public void A_levels_flag_follows_its_challenge_text(int level, int stance, bool raised, string times) =>
        Assert.Equal(raised, Sets(At(level, stance), T(times), $"hauntedSpecial[{level - 1}]"));

    [Fact]
    public void Five_flips_from_the_bell_tower_are_pinned() =>
        AssertRobust(At(2, Backflip), FiveFlips, r => r.Flips == 5);

    [Fact]
    public void The_crash_on_the_round_pumpkin_is_pinned() =>
        AssertRobust(At(4, Backflip), OntoTheRoundPumpkin, r => r.Outcome == AttemptOutcome.Crash && r.LandedOnObstacle);

    [Fact]
    public void The_third_step_is_pinned() => AssertRobust(At(5, Backflip), OntoTheThirdStep, r => Zone(r) && r.LandedOnObstacle);

    // Backflips: red on the pumpkin, five flips off the tower (a crash, which moves the stage on), red on the tomb,
    // a gainer before the round pumpkin, red on the third step and at the last platform.
    static readonly (int, JumpTimeline)[] FiveFlipsAndFourReds =
    [
        (Backflip, RedOnThePumpkin), (Backflip, FiveFlips), (Backflip, RedFlip), (Gainer, ShortGainer), (Backflip, RedFlip), (Backflip, RedFlip),
    ];

    // The tower's treble in place of the five flips: every jump lands, five of them red.
    static readonly (int, JumpTimeline)[] HighScore =
    [
        (Backflip, RedOnThePumpkin), (Backflip, TowerTreble), (Backflip, RedFlip), (Gainer, ShortGainer), (Gainer, PorchDouble), (Backflip, RedFlip),
    ];

    // Gainers all through, the tower's a treble that lands in the near zone.
    static readonly JumpTimeline[] CleanGainers =
        [T("1.10 1.70 2.10 2.30"), T("1.10 1.70 2.10 2.89"), ShortGainer, ShortGainer, PorchDouble, ShortGainer];

    [Fact]
    public void Six_clean_gainers_meet_the_second_full_stage_special()
    {
        var run = FullStageResult(Stage, Gainer, CleanGainers);
        Assert.Equal([false, true, false], run.Specials);
    }

    [Fact]
    public void Five_flips_and_four_reds_meet_the_first_and_third_full_stage_specials()
    {
        PlayFullStage(Stage, FiveFlipsAndFourReds);
        Assert.Equal([true, false, true], Challenges.SpecialsOf(Stage)![5..8]);
    }

    [Fact]
    public void Landing_every_jump_with_the_towers_treble_scores_gold()
    {
        PlayFullStage(Stage, HighScore);
        Assert.True(Score.finalScore >= Levels[6].goldScore, $"scored {Score.finalScore}");
        Assert.Equal([false, false, true], Challenges.SpecialsOf(Stage)![5..8]);
    }
}
