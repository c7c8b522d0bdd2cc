using static Ragflip.Game.Tests.Content.StageProof;

namespace Ragflip.Game.Tests.Content;

// Proofs that the space stage's levels can be won. Timelines were found by the timing search on this stage (goals
// such as "zone", "zone,obstacle", "crash" and "zone=2,tucks=0", their windows recentred until every input could
// wander by 0.03 s) and are pinned here with the stance they were found in.
public class SpaceProofTests
{
    const int Stage = 9;
    static readonly SubLevelData[] Levels = SpaceLevels.Data.subLevels;

    static AttemptSetup At(int level, int stance) => Level(Stage, level, stance);

    static readonly JumpTimeline OntoTheWindow = T("1.10 1.55 2.05 2.35");
    static readonly JumpTimeline IntoTheAntenna = T("1.22 1.67 2.07 2.27");
    static readonly JumpTimeline GainerPastTheAntenna = T("1.10 1.70 2.30 2.50");
    // From a 36 m launch gantry a jump left untucked turns once on its way down and lands on its feet in the red zone.
    static readonly JumpTimeline NoTuck = T("1.10 1.70");
    // Tucked from a gantry the body turns three times and lands in a yellow zone.
    static readonly JumpTimeline TuckedTriple = T("1.10 1.70 2.19 2.90");

    public static TheoryData<int, int, JumpTimeline> GoldPins => new()
    {
        { 1, Backflip, OntoTheWindow },
        { 2, Backflip, NoTuck },
        { 3, Backflip, NoTuck },
        { 4, Gainer, GainerPastTheAntenna },
        { 5, Backflip, NoTuck },
        { 6, Backflip, NoTuck },
    };

    [Theory]
    [MemberData(nameof(GoldPins))]
    public void Every_level_has_a_pinned_jump_scoring_gold(int level, int stance, JumpTimeline timeline) =>
        AssertRobust(At(level, stance), timeline, Scores(Levels[level - 1].goldScore));

    public static TheoryData<int, int, JumpTimeline> WindowLandings => new()
    {
        { 1, Backflip, OntoTheWindow },
        { 1, Gainer, T("1.10 1.70 2.10 2.30") },
        { 5, Backflip, NoTuck },    // the lander lies where the gantry's untucked flip comes down
    };

    [Theory]
    [MemberData(nameof(WindowLandings))]
    public void The_rocket_window_takes_a_pinned_landing_in_a_zone(int level, int stance, JumpTimeline timeline) =>
        AssertRobust(At(level, stance), timeline, r => Zone(r) && r.LandedOnObstacle);

    [Fact]
    public void The_antenna_takes_a_pinned_crash() =>
        AssertRobust(At(4, Backflip), IntoTheAntenna, r => r.Outcome == AttemptOutcome.Crash && r.LandedOnObstacle);

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(5)]
    [InlineData(6)]
    public void A_gantrys_untucked_flip_raises_its_levels_flag_when_the_timing_wanders(int level) =>
        AssertRobustlySets(At(level, Backflip), NoTuck, $"ufoSpecial[{level - 1}]");

    // Played to the end, the level's own flag is raised exactly when the jump does what its text says.
    [Theory]
    [InlineData(1, Backflip, true, "1.10 1.55 2.05 2.35")]
    [InlineData(1, Backflip, false, "1.10 1.70")]             // no tuck from the low gantry: a crash on the lander
    [InlineData(2, Backflip, true, "1.10 1.70")]
    [InlineData(2, Backflip, false, "1.10 1.70 2.19 2.90")]   // a clean landing, but tucked
    [InlineData(3, Backflip, true, "1.10 1.70")]
    [InlineData(3, Backflip, false, "1.10 1.70 2.19 2.90")]   // three flips, tucked, in a yellow zone
    [InlineData(4, Backflip, true, "1.22 1.67 2.07 2.27")]
    [InlineData(4, Gainer, false, "1.10 1.70 2.30 2.50")]     // clears the mast
    [InlineData(5, Backflip, true, "1.10 1.70")]
    [InlineData(6, Backflip, true, "1.10 1.70")]
    [InlineData(6, Backflip, false, "1.10 1.70 2.19 2.90")]   // three flips, tucked
    public void A_levels_flag_follows_its_challenge_text(int level, int stance, bool raised, string times) =>
        Assert.Equal(raised, Sets(At(level, stance), T(times), $"ufoSpecial[{level - 1}]"));

    [Fact]
    public void The_gantrys_tucked_triple_is_a_clean_landing()
    {
        var report = At(2, Backflip).Play(TuckedTriple);
        Assert.True(Zone(report) && report.Flips == 3 && report.Tucks == 1, report.ToString());
    }

    // Backflips all through: red landings at five spawn points, four of them untucked from the gantries, and the
    // antenna's crash at the fourth.
    static readonly JumpTimeline[] FiveReds = [OntoTheWindow, NoTuck, NoTuck, IntoTheAntenna, NoTuck, NoTuck];

    [Fact]
    public void Four_untucked_red_landings_and_one_crash_meet_the_first_and_third_full_stage_specials()
    {
        var run = FullStageResult(Stage, Backflip, FiveReds);
        Assert.Equal([true, false, true], run.Specials);
        Assert.True(run.Score >= Levels[6].silverScore, $"scored {run.Score}");
    }

    // Six red landings of one flip each, the gainer's past the antenna among them: six flips and no crash for the
    // second special, one red too many for the third, and gold.
    static readonly (int, JumpTimeline)[] SixReds = [.. FiveReds.Select((t, i) => i == 3 ? (Gainer, GainerPastTheAntenna) : (Backflip, t))];

    [Fact]
    public void Six_single_flips_in_the_red_zone_keep_to_the_flip_budget_and_score_gold_but_miss_the_exact_five()
    {
        PlayFullStage(Stage, SixReds);
        Assert.Equal([true, true, false], Challenges.SpecialsOf(Stage)![5..8]);
        Assert.True(Score.finalScore >= Levels[6].goldScore, $"scored {Score.finalScore}");
    }

    [Fact]
    public void Each_jump_of_the_six_reds_is_a_pinned_single_flip()
    {
        for (int spawn = 0; spawn < 6; spawn++)
            AssertRobust(At(spawn + 1, SixReds[spawn].Item1), SixReds[spawn].Item2, r => Zone(r) && r.Zone == 2 && r.Flips == 1);
    }

    // Only a landing counts as a jump without a tuck: three untucked landings and a tucked triple miss the first
    // special, and untucked jumps that crash from the low gantries do not make up for it.
    [Fact]
    public void Three_untucked_landings_miss_the_four_jumps_without_a_tuck()
    {
        var run = FullStageResult(Stage, Backflip, [NoTuck, NoTuck, NoTuck, NoTuck, NoTuck, TuckedTriple]);
        Assert.Equal([false, false, false], run.Specials);
    }
}
