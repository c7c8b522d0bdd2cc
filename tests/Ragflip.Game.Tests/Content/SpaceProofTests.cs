using static Ragflip.Game.Tests.Content.StageProof;

namespace Ragflip.Game.Tests.Content;

// Proofs that the space stage's levels can be won. Timelines were found by the timing search on this stage (goals
// such as "zone", "zone,obstacle", "crash" and "zone,flips=3", their windows recentred until every input could wander
// by 0.03 s) and are pinned here with the stance they were found in.
[Collection("GameStatics")]
public class SpaceProofTests
{
    const int Stage = 9;
    static readonly SubLevelData[] Levels = SpaceLevels.Data.subLevels;

    static AttemptSetup At(int level, int stance) => Level(Stage, level, stance);

    static readonly JumpTimeline OntoTheWindow = T("1.10 1.55 2.05 2.35");
    static readonly JumpTimeline RedFlip = T("1.10 1.55 1.95 2.15");
    static readonly JumpTimeline IntoTheAntenna = T("1.22 1.67 2.07 2.27");
    static readonly JumpTimeline GainerPastTheAntenna = T("1.10 1.70 2.30 2.50");
    static readonly JumpTimeline TripleFromTheGantry = T("1.11 1.37 1.72 3.60");
    static readonly JumpTimeline NoTuck = T("1.10 1.70");

    public static TheoryData<int, int, string> GoldPins() => new()
    {
        { 1, Backflip, "1.10 1.55 2.05 2.35" },
        { 2, Backflip, "1.10 1.55 1.95 2.15" },
        { 3, Backflip, "1.10 1.55 1.95 2.15" },
        { 4, Gainer, "1.10 1.70 2.30 2.50" },
        { 5, Backflip, "1.10 1.55 2.05 2.35" },
        { 6, Backflip, "1.11 1.37 1.72 3.60" },
    };

    [Theory]
    [MemberData(nameof(GoldPins))]
    public void Every_level_has_a_pinned_jump_scoring_gold(int level, int stance, string times) =>
        AssertRobust(At(level, stance), T(times), Scores(Levels[level - 1].goldScore));

    [Theory]
    [InlineData(1, Backflip)]
    [InlineData(1, Gainer)]
    [InlineData(5, Backflip)]
    public void The_rocket_window_takes_a_pinned_landing_in_a_zone(int level, int stance) =>
        AssertRobust(At(level, stance), stance == Backflip ? OntoTheWindow : T("1.10 1.70 2.10 2.30"), r => Zone(r) && r.LandedOnObstacle);

    [Fact]
    public void The_antenna_takes_a_pinned_crash() =>
        AssertRobust(At(4, Backflip), IntoTheAntenna, r => r.Outcome == AttemptOutcome.Crash && r.LandedOnObstacle);

    // Played to the end, the level's own flag is raised exactly when the jump does what its text says. A jump without
    // a tuck never lands on this rig (it comes down on its back from every height tried), so the second, third and
    // sixth levels' specials are out of reach; their rows show the attempt does not raise them.
    [Theory]
    [InlineData(1, Backflip, true, "1.10 1.55 2.05 2.35")]
    [InlineData(1, Backflip, false, "1.10 1.70")]             // no tuck: a crash on the lander
    [InlineData(2, Backflip, false, "1.10 1.70")]
    [InlineData(2, Backflip, false, "1.10 1.55 1.95 2.15")]   // a clean landing, but tucked
    [InlineData(3, Backflip, false, "1.10 1.55 1.95 2.15")]   // red, but with its flip
    [InlineData(4, Backflip, true, "1.22 1.67 2.07 2.27")]
    [InlineData(4, Gainer, false, "1.10 1.70 2.30 2.50")]     // clears the mast
    [InlineData(5, Backflip, true, "1.10 1.55 2.05 2.35")]
    [InlineData(6, Backflip, false, "1.10 1.70")]
    public void A_levels_flag_follows_its_challenge_text(int level, int stance, bool raised, string times) =>
        Assert.Equal(raised, Sets(At(level, stance), T(times), $"ufoSpecial[{level - 1}]"));

    // Backflips all through: red landings at five spawn points and the antenna's crash at the fourth.
    static readonly JumpTimeline[] FiveReds = [OntoTheWindow, RedFlip, RedFlip, IntoTheAntenna, OntoTheWindow, TripleFromTheGantry];

    [Fact]
    public void Five_red_landings_and_one_crash_meet_the_third_full_stage_special()
    {
        var run = FullStageResult(Stage, Backflip, FiveReds);
        Assert.Equal([false, false, true], run.Specials);
        Assert.True(run.Score >= Levels[6].silverScore, $"scored {run.Score}");
    }

    // Six red landings, the gainer's past the antenna among them: one red too many for the third special, and gold.
    [Fact]
    public void Six_red_landings_score_gold_but_miss_the_exact_five()
    {
        PlayFullStage(Stage, [.. FiveReds.Select((t, i) => i == 3 ? (Gainer, GainerPastTheAntenna) : (Backflip, t))]);
        Assert.Equal([false, false, false], Challenges.SpecialsOf(Stage)![5..8]);
        Assert.True(Score.finalScore >= Levels[6].goldScore, $"scored {Score.finalScore}");
    }

    [Fact]
    public void A_jump_without_a_tuck_crashes_so_no_flip_free_stage_is_counted()
    {
        var run = FullStageResult(Stage, Backflip, [NoTuck, NoTuck, NoTuck, NoTuck, NoTuck, NoTuck]);
        Assert.Equal([false, false, false], run.Specials);
    }
}
