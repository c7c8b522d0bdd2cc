using static Ragflip.Game.Tests.Content.StageProof;

namespace Ragflip.Game.Tests.Content;

// Proofs that Winterland's levels can be won. Timelines were found by the timing search on this stage and by
// playing crashes to their end; each is pinned with the stance it was found in.
public class WinterProofTests
{
    const int Stage = 11;

    static AttemptSetup At(int level, int stance) => Level(Stage, level, stance);

    static readonly JumpTimeline RedDouble = JumpTimeline.Of(1.10f, 1.70f, 2.20f, 3.40f);
    static readonly JumpTimeline GainerDouble = JumpTimeline.Of(1.10f, 1.70f, 2.08f, 3.01f);
    static readonly JumpTimeline RedTriple = JumpTimeline.Of(1.14f, 1.40f, 1.74f, 3.28f);
    static readonly JumpTimeline IntoTheFence = JumpTimeline.Of(1.10f, 1.40f, 2.05f, 3.00f);
    static readonly JumpTimeline Hop = JumpTimeline.Of(1.10f, 1.40f);
    // From the 36 m ski jump a backflip left untucked turns once on its way down and lands in the red zone.
    static readonly JumpTimeline NoTuck = JumpTimeline.Of(1.10f, 1.70f);
    // The gainer tucked from the ski jump turns three times and lands in the first zone.
    static readonly JumpTimeline SkiJumpTriple = JumpTimeline.Of(1.10f, 1.40f, 1.95f, 2.70f);

    public static TheoryData<int, int, JumpTimeline> GoldTimings => new()
    {
        { 1, Backflip, NoTuck },
        { 2, Gainer, RedTriple },
        { 3, Backflip, RedDouble },
        { 4, Gainer, RedTriple },
        { 5, Gainer, RedTriple },
        { 6, Gainer, RedTriple },
    };

    [Theory]
    [MemberData(nameof(GoldTimings))]
    public void Each_level_has_a_gold_timing(int level, int stance, JumpTimeline timeline) =>
        AssertRobust(At(level, stance), timeline, Scores(Gold(Stage, level)));

    public static TheoryData<int, int, JumpTimeline> SpecialTimings => new()
    {
        { 1, Backflip, NoTuck },
        { 2, Gainer, RedTriple },       // the triple comes down on the frozen pond
        { 3, Backflip, RedDouble },     // the double lands on the ice patch in the red zone
        { 4, Gainer, RedTriple },
        { 5, Backflip, IntoTheFence },  // the backflip flies on into the fence
        { 6, Gainer, Hop },             // a short gainer falls back onto the tower and lies there
    };

    [Theory]
    [MemberData(nameof(SpecialTimings))]
    public void Each_reachable_special_has_a_timing_that_sets_its_flag(int level, int stance, JumpTimeline timeline) =>
        AssertRobustlySets(At(level, stance), timeline, $"winterSpecial[{level - 1}]");

    // Played to the end, a level's flag is raised only when the jump does what its text says.
    public static TheoryData<int, int, JumpTimeline> MissedSpecials => new()
    {
        { 1, Gainer, SkiJumpTriple },   // landed, but tucked
        { 3, Gainer, GainerDouble },    // the gainer lands short of the ice
        { 4, Gainer, GainerDouble },    // only a double
        { 5, Gainer, RedTriple },       // the gainer lands well before the fence
        { 6, Gainer, RedTriple },       // landed cleanly
    };

    [Theory]
    [MemberData(nameof(MissedSpecials))]
    public void A_jump_that_misses_the_text_leaves_the_flag_down(int level, int stance, JumpTimeline timeline) =>
        Assert.False(Sets(At(level, stance), timeline, $"winterSpecial[{level - 1}]"));

    // The ski jump's triple lands cleanly on most timings: moved by 0.03 s about one copy in eight over-turns and crashes.
    [Fact]
    public void The_gainer_lands_a_triple_in_a_zone_from_the_ski_jump()
    {
        var report = At(1, Gainer).Play(SkiJumpTriple);
        Assert.True(Zone(report) && report.Flips == 3, report.ToString());
    }

    // Gainers all through, each landing in a zone: a triple from the ski jump and each 12.5 m tower and a double at the
    // 5 m one make 17 flips.
    static readonly JumpTimeline[] CleanGainers = [SkiJumpTriple, RedTriple, GainerDouble, RedTriple, RedTriple, RedTriple];

    [Fact]
    public void Seventeen_clean_gainers_landed_in_zones_meet_all_three_full_stage_specials()
    {
        var (specials, score) = FullStageResult(Stage, Gainer, CleanGainers);

        Assert.Equal([true, true, true], specials);
        Assert.True(score >= Gold(Stage, 7), $"the run banked {score}");
    }

    [Fact]
    public void A_backflip_anywhere_spoils_the_gainers_only_run()
    {
        var (specials, _) = FullStageResult(Stage, Gainer, CleanGainers);
        Assert.True(specials[1]);
        PlayFullStage(Stage, [(Gainer, SkiJumpTriple), (Gainer, RedTriple), (Backflip, RedDouble), (Gainer, RedTriple), (Gainer, RedTriple), (Gainer, RedTriple)]);
        Assert.False(Challenges.winterSpecial[6]);
    }
}
