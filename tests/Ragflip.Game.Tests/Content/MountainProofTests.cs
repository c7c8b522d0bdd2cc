using static Ragflip.Game.Tests.Content.StageProof;

namespace Ragflip.Game.Tests.Content;

// The mountain's levels can be won: timings found by the timing search, pinned, each surviving every combination
// of its inputs moved by 0.03 s; and each challenge's flag is raised by what its text asks and not without it.
public class MountainProofTests
{
    const int Stage = 2;

    static readonly JumpTimeline RedDouble = T("1.10 1.34 1.76 2.90");
    static readonly JumpTimeline RedSingle = T("1.10 1.70 2.20 2.30");
    // The gainer's flip comes down short of the first rock's lane, which starts where the backflip's flips land.
    static readonly JumpTimeline ShortGainer = T("1.10 1.70 2.30 2.40");

    static AttemptSetup At(int level, int stance = Backflip) => Level(Stage, level, stance);

    [Theory]
    [InlineData(1, "1.10 1.70 2.20 2.30", "silver")]
    [InlineData(1, "1.10 1.34 1.76 2.90", "gold")]
    [InlineData(2, "1.10 1.34 1.76 2.90", "gold")]
    [InlineData(3, "1.10 2.10 2.50 3.40", "gold")]
    [InlineData(4, "1.10 1.42 1.80 2.90", "gold")]
    [InlineData(5, "1.10 1.70", "gold")]
    [InlineData(6, "1.10 1.40 1.90 2.00", "bronze")]
    [InlineData(6, "1.10 1.28 1.68 2.80", "gold")]
    public void Every_level_reaches_its_award(int level, string times, string award) =>
        AssertRobust(At(level), T(times), Scores(Threshold(Stage, level, award)));

    [Fact]
    public void The_gainer_lands_short_of_the_first_rock_s_lane()
    {
        AssertRobust(At(1, Gainer), ShortGainer, r => r.Outcome == AttemptOutcome.LandedOutside);
        AssertRobustlySets(At(1, Gainer), ShortGainer, "mountSpecial[0]");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_landing_short_of_the_first_line_earns_level_one_s_special_and_a_zone_landing_alone_does_not(bool landShortFirst)
    {
        // The short landing is tried again at once; the red-zone flip that follows ends the level and is judged.
        (int, JumpTimeline)[] attempts = landShortFirst ? [(Gainer, ShortGainer), (Backflip, RedSingle)] : [(Backflip, RedSingle)];
        PlayLevel(Stage, 1, attempts);

        Assert.Equal(landShortFirst, GameState.Instance.HasSpecial(Stage, 1, 0));
        Assert.True(GameState.Instance.HasSilver(Stage, 1), $"score {GameState.Instance.GetHighScore(Stage, 1)}");
    }

    [Fact]
    public void Level_two_is_met_by_a_double_flip_and_not_by_a_single()
    {
        AssertRobust(At(2), RedDouble, r => r.Outcome == AttemptOutcome.ZoneLanding && r.Flips == 2);
        Assert.True(Sets(At(2), RedDouble, "mountSpecial[1]"));
        Assert.False(Sets(At(2), RedSingle, "mountSpecial[1]"));
    }

    [Fact]
    public void Level_three_is_met_by_three_tucks_and_not_by_one()
    {
        // Two quick taps of the tuck, then a third tuck held into the landing. Every 0.01 s a tuck lasts longer turns
        // the body 0.06 rad further, and a copy moved by 0.03 s stretches each tap by up to 0.06 s: the landing's
        // tilt allows about 0.24 s in all, so no timing holds for every copy. Holding the last tuck to the ground
        // leaves its release out; of all 2187 copies of this timing, 88 % still land three tucks in a zone.
        var threeTucks = T("1.10 1.70 2.06 2.14 2.26 2.34 2.66");
        Func<AttemptReport, bool> goal = r => r.Outcome == AttemptOutcome.ZoneLanding && r.Tucks == 3;
        var report = At(3).Play(threeTucks);
        Assert.True(goal(report), report.ToString());
        var misses = SampledMisses(At(3), threeTucks, goal, samples: 60);
        Assert.True(misses.Count <= 8, $"{misses.Count} of 60 copies miss: {string.Join("; ", misses)}");
        Assert.True(Sets(At(3), threeTucks, "mountSpecial[2]"));
        Assert.False(Sets(At(3), T("1.10 2.10 2.50 3.40"), "mountSpecial[2]"));
    }

    [Fact]
    public void Level_five_is_met_by_a_jump_left_untucked_until_the_timer_runs_out()
    {
        // From the cliff an untucked jump turns once on its own and lands on its feet after the timer.
        AssertRobustlySets(At(5), T("1.10 1.70"), "mountSpecial[4]");
        Assert.False(Sets(At(5), T("1.10 1.40 1.80 2.50"), "mountSpecial[4]"));
    }

    [Fact]
    public void The_flat_rock_of_level_six_is_landed_on_and_a_landing_short_of_it_does_not_count()
    {
        var onTheRock = T("1.10 1.28 1.68 2.80");
        AssertRobust(At(6), onTheRock, r => r.Outcome == AttemptOutcome.ZoneLanding && r.LandedOnObstacle);
        Assert.True(Sets(At(6), onTheRock, "mountSpecial[5]"));
        Assert.False(Sets(At(6, Gainer), T("1.10 1.70 2.19 2.41"), "mountSpecial[5]"));
    }

    [Fact]
    public void A_jump_past_the_last_line_earns_level_four_s_special_once_a_later_attempt_is_judged()
    {
        // A landing outside the zones is tried again at once; the flag it raised lasts until the play is judged.
        var longJump = T("1.10 1.70 2.40 2.50");
        Assert.Equal(AttemptOutcome.LandedOutside, At(4).Play(longJump).Outcome);
        PlayLevel(Stage, 4, (Backflip, longJump), (Backflip, T("1.10 1.42 1.80 2.90")));
        Assert.True(GameState.Instance.HasSpecial(Stage, 4, 0));

        PlayLevel(Stage, 4, (Backflip, T("1.10 1.42 1.80 2.90")));
        Assert.False(GameState.Instance.HasSpecial(Stage, 4, 0));
    }

    [Fact]
    public void The_full_stage_meets_all_three_specials_in_six_jumps()
    {
        PlayFullStage(Stage, Backflip,
            RedDouble, RedDouble, T("1.10 2.10 2.50 3.40"), T("1.10 1.42 1.80 2.90"), T("1.10 1.40 1.80 2.50"), T("1.10 1.28 1.68 2.80"));

        Assert.True(Challenges.mountSpecial[5], "no triple flip");
        Assert.True(Challenges.mountSpecial[6], $"{Challenges.yellowZoneCount} yellow or red landings");
        Assert.True(Challenges.mountSpecial[7], $"{Challenges.flipCount} flips");
        Assert.True(GameState.Instance.HasGold(Stage, 7), $"score {GameState.Instance.GetHighScore(Stage, 7)}");
    }
}
