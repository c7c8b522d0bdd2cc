using static Ragflip.Game.Tests.Content.StageProof;

namespace Ragflip.Game.Tests.Content;

// Proofs that the farm's levels can be won. Timelines were found by the timing search on this stage (goals such as
// "zone", "zone,obstacle" and "zone,tucks=0") and are pinned here with the stance they were found in.
public class FarmProofTests
{
    const int Stage = 10;

    static AttemptSetup At(int level, int stance) => Level(Stage, level, stance);

    // A flip onto the cow's back, and past the hay, the pen's gate and over open ground from the 2 m and 2.5 m lanes.
    static readonly JumpTimeline CowFlip = T("1.10 1.70 2.10 2.50");
    static readonly JumpTimeline RedFlip = T("1.10 1.70 2.10 2.30");
    // From the silo an untucked backflip turns once on the way down; tucked early and long, it turns four times.
    static readonly JumpTimeline SiloDrop = T("1.10 1.40");
    static readonly JumpTimeline SiloFourFlips = T("1.12 1.45 1.94 3.70");
    // The gainer's long tuck brushes the coop's roof, or the top of the hay stack, and opens for a double.
    static readonly JumpTimeline CoopDouble = T("1.10 1.70 2.31 3.29");
    static readonly JumpTimeline HayDouble = T("1.10 1.70 2.40 3.26");
    // The gainer's short squat jumps it up into the pen's gate: the top of the head meets the bar and the body drops
    // into the first zone at the loft's foot.
    static readonly JumpTimeline GateHeader = T("1.11 1.35 1.79 2.29");

    public static TheoryData<int, int, JumpTimeline> GoldTimings => new()
    {
        { 1, Backflip, CowFlip },
        { 2, Backflip, SiloDrop },
        { 3, Backflip, RedFlip },
        { 4, Gainer, CoopDouble },
        { 5, Gainer, HayDouble },
        { 6, Backflip, RedFlip },
    };

    [Theory]
    [MemberData(nameof(GoldTimings))]
    public void Every_level_has_a_pinned_jump_scoring_gold(int level, int stance, JumpTimeline timeline) =>
        AssertRobust(At(level, stance), timeline, Scores(Gold(Stage, level)));

    // Played to the end, the level's own flag is raised exactly when the jump does what its text says.
    public static TheoryData<int, int, JumpTimeline, bool> Flags => new()
    {
        { 1, Backflip, CowFlip, true },
        { 1, Backflip, T("1.10 1.70 2.10 2.30"), false },   // over the cow's head, no landing on her
        { 2, Backflip, SiloDrop, true },
        { 2, Backflip, T("1.10 1.70 2.18 2.91"), false },   // a tucked triple from the silo
        { 3, Backflip, RedFlip, true },
        { 4, Gainer, CoopDouble, true },
        { 4, Backflip, RedFlip, false },                    // clear over the coop
        { 5, Gainer, HayDouble, true },
        { 5, Backflip, RedFlip, false },                    // clear over the hay
        { 6, Gainer, GateHeader, true },
        { 6, Backflip, RedFlip, false },                    // under the gate without touching it
    };

    [Theory]
    [MemberData(nameof(Flags))]
    public void A_levels_flag_follows_its_challenge_text(int level, int stance, JumpTimeline timeline, bool raised) =>
        Assert.Equal(raised, Sets(At(level, stance), timeline, $"farmSpecial[{level - 1}]"));

    public static TheoryData<int, int, JumpTimeline> ObstacleLandings => new()
    {
        { 1, Backflip, CowFlip },
        { 4, Gainer, CoopDouble },
        { 5, Gainer, HayDouble },
    };

    [Theory]
    [MemberData(nameof(ObstacleLandings))]
    public void The_obstacle_levels_specials_hold_when_the_timing_wanders(int level, int stance, JumpTimeline timeline) =>
        AssertRobust(At(level, stance), timeline, r => Zone(r) && r.LandedOnObstacle);

    // Heading the bar is a bump in mid-air: moved by 0.03 s, all but a few of the 81 copies still touch it and land
    // in a zone; the few that miss tuck 0.03 s late and either pass the bar and crash or head it and drop back short.
    [Fact]
    public void The_gate_is_headed_and_landed_on_nearly_every_timing()
    {
        var setup = At(6, Gainer);
        Func<AttemptReport, bool> goal = r => Zone(r) && r.LandedOnObstacle;
        Assert.True(goal(setup.Play(GateHeader)));
        Assert.InRange(TimingSearch.Misses(setup, GateHeader, goal, Shift).Count(), 0, 5);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Heading_the_gate_earns_level_six_s_special_and_a_flip_under_it_does_not(bool headIt)
    {
        PlayLevel(Stage, 6, headIt ? (Gainer, GateHeader) : (Backflip, RedFlip));

        Assert.Equal(headIt, GameState.Instance.HasSpecial(Stage, 6, 0));
        Assert.True(GameState.Instance.HasBronze(Stage, 6), $"score {GameState.Instance.GetHighScore(Stage, 6)}");
    }

    [Fact]
    public void The_silos_untucked_flip_holds_when_the_timing_wanders() =>
        AssertRobust(At(2, Backflip), SiloDrop, r => Zone(r) && r.Tucks == 0);

    static readonly (int, JumpTimeline)[] RedZoneRun =
        [(Backflip, CowFlip), (Backflip, SiloFourFlips), (Backflip, RedFlip), (Gainer, CoopDouble), (Gainer, HayDouble), (Backflip, RedFlip)];

    // Four flips from the silo land cleanly only in a narrow window: the tuck's start and length each hold to about
    // 0.1 s, and a copy moved by 0.03 s moves either by up to 0.06 s. The pinned timing is the best of a search over
    // every timing 0.01 s apart around it: of its 81 copies all but nine land the four flips in a zone.
    [Fact]
    public void Four_flips_from_the_silo_land_in_the_red_zone_on_most_timings()
    {
        var setup = At(2, Backflip);
        var report = setup.Play(SiloFourFlips);
        Assert.True(report.Outcome == AttemptOutcome.ZoneLanding && report.Zone == 2 && report.Flips == 4, report.ToString());
        Assert.InRange(TimingSearch.Misses(setup, SiloFourFlips, r => Zone(r) && r.Flips == 4, Shift).Count(), 0, 9);
    }

    // One flip at every spawn point, untucked from the silo: exactly six flips without a crash, four of them red.
    static readonly JumpTimeline[] SingleFlips = [CowFlip, SiloDrop, RedFlip, RedFlip, RedFlip, RedFlip];

    [Fact]
    public void Six_single_flips_meet_the_flip_count_and_the_red_zones()
    {
        var run = FullStageResult(Stage, Backflip, SingleFlips);
        Assert.Equal([true, true, false], run.Specials);
    }

    [Fact]
    public void Each_single_flip_of_the_full_stage_is_pinned()
    {
        for (int spawn = 0; spawn < 6; spawn++)
            AssertRobust(At(spawn + 1, Backflip), SingleFlips[spawn], r => Zone(r) && r.Flips == 1);
    }

    [Fact]
    public void Six_landings_with_four_red_zones_and_four_flips_from_the_silo_meet_the_other_specials_and_score_gold()
    {
        var host = PlayFullStage(Stage, RedZoneRun);
        Assert.Equal([false, true, true], Challenges.SpecialsOf(Stage)![5..8]);
        Assert.True(Score.finalScore >= Gold(Stage, 7), $"scored {Score.finalScore}");
        Assert.NotNull(host);
    }
}
