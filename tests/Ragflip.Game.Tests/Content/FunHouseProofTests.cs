using static Ragflip.Game.Tests.Content.StageProof;

namespace Ragflip.Game.Tests.Content;

// The fun house can be won: for each level, timings found by the timing search reach its gold (and so its bronze and
// silver) and its special challenge, and hold when every input moves by 0.03 s; played through the level, each
// special's timing earns the special award its text names, and a timing that misses the rule earns none.
public class FunHouseProofTests
{
    const int Stage = 4;

    static AttemptSetup At(int level, int stance) => Level(Stage, level, stance);

    // A red-zone flip from the 2 m and 3 m towers: the gainer's from the first, the backflip's elsewhere.
    static readonly JumpTimeline GainerRedFlip = JumpTimeline.Of(1.10f, 1.70f, 2.20f, 2.40f);
    static readonly JumpTimeline BackflipRedFlip = JumpTimeline.Of(1.10f, 1.40f, 2.00f, 2.30f);
    static readonly JumpTimeline RoofFlip = JumpTimeline.Of(1.10f, 1.40f, 1.80f, 2.00f);
    // Past the first lane's end into the lava, and short of the second lane's start.
    static readonly JumpTimeline LongFlip = JumpTimeline.Of(1.10f, 1.40f, 1.80f, 2.00f);
    static readonly JumpTimeline ShortFlip = JumpTimeline.Of(1.10f, 1.70f, 2.10f, 2.30f);
    static readonly JumpTimeline RedDouble = JumpTimeline.Of(1.10f, 1.70f, 2.20f, 3.30f);
    static readonly JumpTimeline FiveTucks = JumpTimeline.Of(1.10f, 1.70f, 2.05f, 2.17f, 2.27f, 2.39f, 2.49f, 2.61f, 2.71f, 2.83f, 2.93f, 4.43f);
    static readonly JumpTimeline RedTriple = JumpTimeline.Of(1.14f, 1.40f, 1.74f, 3.28f);
    static readonly JumpTimeline Quadruple = JumpTimeline.Of(1.10f, 1.66f, 2.07f, 4.16f);

    static bool Outside(AttemptReport r) => r.Outcome == AttemptOutcome.LandedOutside;

    public static TheoryData<int, int, JumpTimeline> GoldTimings => new()
    {
        { 1, Gainer, GainerRedFlip },
        { 2, Backflip, BackflipRedFlip },
        { 3, Backflip, RedDouble },
        { 4, Gainer, RedTriple },
        { 5, Backflip, RoofFlip },
    };

    [Theory]
    [MemberData(nameof(GoldTimings))]
    public void Each_level_has_a_gold_timing(int level, int stance, JumpTimeline timeline) =>
        AssertRobust(At(level, stance), timeline, Scores(Gold(Stage, level)));

    [Fact]
    public void The_first_lane_is_overshot_into_the_lava_and_the_second_undershot()
    {
        AssertRobust(At(1, Backflip), LongFlip, Outside);
        AssertRobust(At(2, Gainer), ShortFlip, Outside);
    }

    // Five taps are twelve inputs: a sample of their shifted copies is played, and nearly all land five tucks; the few
    // that miss land a tap too early or late and come down over- or under-rotated.
    [Fact]
    public void Five_tucks_land_in_a_zone_on_nearly_every_timing()
    {
        var setup = At(3, Gainer);
        Func<AttemptReport, bool> goal = r => Zone(r) && r.Tucks == 5;
        Assert.True(goal(setup.Play(FiveTucks)));
        var misses = SampledMisses(setup, FiveTucks, goal, samples: 60);
        Assert.True(misses.Count <= 8, $"{misses.Count} of 60 copies miss: {string.Join("; ", misses)}");
    }

    [Fact]
    public void The_backflip_lands_on_the_red_house() =>
        AssertRobust(At(5, Backflip), RoofFlip, r => Zone(r) && r.LandedOnObstacle);

    // Four flips from the 24 m tower sit on a narrow window: the tuck must last 2.1 s to within about 0.06 s, and a
    // copy moved by 0.03 s can stretch or shorten it by twice that. The pinned timing is the best of a search over
    // every timing 0.01 s apart around it: all but three of its 81 copies land in the red zone, and those three, tucked
    // longest, come down over-rotated.
    [Fact]
    public void The_quadruple_flip_reaches_gold_on_most_timings()
    {
        var setup = At(6, Gainer);
        Func<AttemptReport, bool> goal = r => Scores(Gold(Stage, 6))(r) && r.Flips == 4;
        Assert.True(goal(setup.Play(Quadruple)));
        Assert.InRange(TimingSearch.Misses(setup, Quadruple, goal, Shift).Count(), 0, 3);
    }

    [Theory]
    [MemberData(nameof(LevelsMetAndMissed), MemberType = typeof(StageProof))]
    public void Each_challenge_text_names_the_rule_that_awards_it(int level, bool meetsIt)
    {
        // A landing outside the zones is tried again at the same tower, so an overshoot or an undershoot is followed
        // by a zone landing in the other stance, which ends the level.
        (int, JumpTimeline)[] attempts = (level, meetsIt) switch
        {
            (1, true) => [(Backflip, LongFlip), (Gainer, GainerRedFlip)],
            (1, false) => [(Gainer, GainerRedFlip)],
            (2, true) => [(Gainer, ShortFlip), (Backflip, BackflipRedFlip)],
            (2, false) => [(Backflip, BackflipRedFlip)],
            (3, true) => [(Gainer, FiveTucks)],
            (3, false) => [(Backflip, RedDouble)],
            (4, true) => [(Gainer, RedTriple)],
            (4, false) => [(Backflip, JumpTimeline.Of(1.10f, 1.40f, 1.70f, 2.20f))],
            (5, true) => [(Backflip, RoofFlip)],
            (5, false) => [(Gainer, GainerRedFlip)],
            (6, true) => [(Gainer, Quadruple)],
            _ => [(Backflip, JumpTimeline.Of(1.10f, 1.40f, 1.70f, 2.70f))],
        };
        PlayLevel(Stage, level, attempts);

        Assert.Equal(meetsIt, GameState.Instance.HasSpecial(Stage, level, 0));
        Assert.True(GameState.Instance.HasBronze(Stage, level), "the level was not landed");
    }

    static readonly (int, JumpTimeline)[] CleanRun =
        [(Gainer, GainerRedFlip), (Backflip, BackflipRedFlip), (Backflip, RedDouble), (Gainer, RedTriple), (Backflip, RoofFlip), (Gainer, Quadruple)];

    [Theory]
    [InlineData("clean", true, true, true)]
    [InlineData("into the lava first", true, true, false)]
    [InlineData("outer zones", true, false, true)]
    public void The_full_stage_awards_the_specials_its_run_meets(string run, bool zones, bool redZones, bool clean)
    {
        var attempts = run switch
        {
            "clean" => CleanRun,
            // The overshoot lands in the lava, outside the zones, and the run goes on at the next tower.
            "into the lava first" => [(Backflip, LongFlip), .. CleanRun[1..]],
            // Red only at the first two towers.
            _ => [CleanRun[0], CleanRun[1], (Gainer, JumpTimeline.Of(1.10f, 1.70f, 2.30f, 3.50f)), (Backflip, JumpTimeline.Of(1.10f, 1.40f, 1.70f, 2.20f)),
                (Gainer, JumpTimeline.Of(1.10f, 1.70f, 2.20f, 2.30f)), (Backflip, JumpTimeline.Of(1.08f, 1.94f, 2.30f, 4.40f))],
        };
        PlayFullStage(Stage, attempts);

        var state = GameState.Instance;
        Assert.Equal((zones, redZones, clean), (state.HasSpecial(Stage, 7, 0), state.HasSpecial(Stage, 7, 1), state.HasSpecial(Stage, 7, 2)));
        Assert.True(state.HasBronze(Stage, 7), $"the run banked {state.GetHighScore(Stage, 7)}");
    }
}
