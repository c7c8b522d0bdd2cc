using static Ragflip.Game.Tests.Content.StageProof;

namespace Ragflip.Game.Tests.Content;

// The factory can be won: for each level, timings found by the timing search reach its gold (and so its bronze and
// silver) and its special challenge, and hold when every input moves by 0.03 s; played through the level, each
// special's timing earns the special award its text names, and a timing that misses the rule earns none; the full
// stage's three specials are earned by one run of six jumps, and a run that breaks one rule loses only that one.
public class FactoryProofTests
{
    const int Stage = 5;

    static AttemptSetup At(int level, int stance) => Level(Stage, level, stance);

    // A red-zone flip from the 2 m towers, and from the 3 m one.
    static readonly JumpTimeline RedFlip = JumpTimeline.Of(1.10f, 1.40f, 1.80f, 2.00f);
    static readonly JumpTimeline RedFlip3m = JumpTimeline.Of(1.10f, 1.40f, 1.80f, 1.90f);
    static readonly JumpTimeline GainerFlip = JumpTimeline.Of(1.10f, 1.70f, 2.10f, 2.30f);
    static readonly JumpTimeline ContainerDouble = JumpTimeline.Of(1.12f, 1.40f, 1.80f, 2.90f);
    static readonly JumpTimeline ContainerFlip = JumpTimeline.Of(1.10f, 1.40f, 1.90f, 2.00f);
    // From the chimney an untucked backflip turns once on the way down; a tuck soon after the jump turns it three times.
    static readonly JumpTimeline ChimneyDrop = JumpTimeline.Of(1.10f, 1.40f);
    static readonly JumpTimeline ChimneyTriple = JumpTimeline.Of(1.10f, 1.40f, 2.20f, 3.00f);
    // The gainer's short flip comes down on the striped block.
    static readonly JumpTimeline BlockCrash = JumpTimeline.Of(1.10f, 1.40f, 1.80f, 2.30f);
    // Tucked until after the landing.
    static readonly JumpTimeline TuckedLanding = JumpTimeline.Of(1.10f, 1.40f, 1.70f, 3.90f);

    public static TheoryData<int, int, JumpTimeline> GoldTimings => new()
    {
        { 1, Backflip, RedFlip },
        { 2, Backflip, RedFlip },
        { 3, Backflip, ContainerDouble },
        { 4, Backflip, ChimneyDrop },
        { 5, Backflip, RedFlip },
        { 6, Backflip, RedFlip3m },
    };

    [Theory]
    [MemberData(nameof(GoldTimings))]
    public void Each_level_has_a_gold_timing(int level, int stance, JumpTimeline timeline) =>
        AssertRobust(At(level, stance), timeline, Scores(Gold(Stage, level)));

    [Fact]
    public void Each_special_has_a_timing_that_holds()
    {
        AssertRobust(At(1, Gainer), GainerFlip, Zone);
        AssertRobust(At(2, Gainer), GainerFlip, Zone);
        AssertRobust(At(3, Backflip), ContainerDouble, r => Zone(r) && r.Flips == 2 && r.LandedOnObstacle);
        AssertRobust(At(4, Backflip), ChimneyDrop, r => Zone(r) && r.Tucks == 0);
        AssertRobust(At(5, Gainer), BlockCrash, r => r.Outcome == AttemptOutcome.Crash && r.LandedOnObstacle);
        AssertRobust(At(6, Backflip), RedFlip3m, Zone);
    }

    [Theory]
    [MemberData(nameof(LevelsMetAndMissed), MemberType = typeof(StageProof))]
    public void Each_challenge_text_names_the_rule_that_awards_it(int level, bool meetsIt)
    {
        (int, JumpTimeline) attempt = (level, meetsIt) switch
        {
            (1 or 2, true) => (Gainer, GainerFlip),
            (1 or 2, false) => (Backflip, RedFlip),
            (3, true) => (Backflip, ContainerDouble),
            (3, false) => (Backflip, ContainerFlip),
            (4, true) => (Backflip, ChimneyDrop),
            (4, false) => (Backflip, ChimneyTriple),
            // A crash ends the level too: the result screen judges it without a medal.
            (5, true) => (Gainer, BlockCrash),
            (5, false) => (Backflip, RedFlip),
            (6, true) => (Backflip, RedFlip3m),
            _ => (Backflip, TuckedLanding),
        };
        PlayLevel(Stage, level, attempt);

        Assert.Equal(meetsIt, GameState.Instance.HasSpecial(Stage, level, 0));
    }

    static readonly (int, JumpTimeline)[] CleanRun =
        [(Backflip, RedFlip), (Backflip, RedFlip), (Backflip, ContainerFlip), (Backflip, ChimneyDrop), (Backflip, RedFlip), (Backflip, RedFlip3m)];

    [Theory]
    [InlineData("clean", true, true, true)]
    [InlineData("a double flip on the container", true, false, true)]
    [InlineData("a landing outside the zones first", true, true, false)]
    public void The_full_stage_awards_the_specials_its_run_meets(string run, bool redZones, bool fewFlips, bool noMisses)
    {
        var attempts = run switch
        {
            "clean" => CleanRun,
            "a double flip on the container" => [.. CleanRun[..2], (Backflip, ContainerDouble), .. CleanRun[3..]],
            // A gainer's flip lands short of the second tower's zones, and the run goes on at the third.
            _ => [CleanRun[0], (Gainer, JumpTimeline.Of(1.10f, 1.70f, 2.30f, 2.70f)), .. CleanRun[2..]],
        };
        PlayFullStage(Stage, attempts);

        var state = GameState.Instance;
        Assert.Equal((redZones, fewFlips, noMisses), (state.HasSpecial(Stage, 7, 0), state.HasSpecial(Stage, 7, 1), state.HasSpecial(Stage, 7, 2)));
        Assert.True(state.HasBronze(Stage, 7), $"the run banked {state.GetHighScore(Stage, 7)}");
    }
}
