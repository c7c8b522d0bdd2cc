using static Ragflip.Game.Tests.Content.StageProof;

namespace Ragflip.Game.Tests.Content;

// Proofs that the island's levels can be won. Timelines were found by the timing search on this stage (goals such as
// "zone", "zone,obstacle", "outside" and "crash,obstacle", their windows recentred until every input could wander by
// 0.03 s) and are pinned here with the stance they were found in.
public class IslandProofTests
{
    const int Stage = 7;
    static readonly SubLevelData[] Levels = IslandLevels.Data.subLevels;

    static AttemptSetup At(int level, int stance) => Level(Stage, level, stance);

    static bool InZone(AttemptReport r) => r.Outcome == AttemptOutcome.ZoneLanding;

    static bool Outside(AttemptReport r) => r.Outcome == AttemptOutcome.LandedOutside;

    [Theory]
    [InlineData(1, 0, 1.10f, 1.55f, 2.05f, 2.35f)]     // on the bridge, in the red zone
    [InlineData(2, 1, 1.06f, 1.86f, 2.30f, 2.70f)]     // a gainer's double from the lookout tower
    [InlineData(3, 1, 1.10f, 1.70f, 2.30f, 2.50f)]     // a gainer under the palm
    [InlineData(4, 1, 1.10f, 1.90f, 2.40f, 2.70f)]     // a gainer on the beached boat
    [InlineData(5, 1, 1.10f, 1.70f, 2.20f, 2.30f)]     // on the moored boat, in the red zone
    [InlineData(6, 0, 1.10f, 1.55f, 2.05f, 2.25f)]
    public void Every_level_has_a_pinned_jump_scoring_gold(int level, int stance, params float[] times) =>
        AssertRobust(At(level, stance), JumpTimeline.Of(times), Scores(Levels[level - 1].goldScore));

    // What each level's special asks of the jump, as the attempt's report shows it.
    static Func<AttemptReport, bool> Special(int level) => level switch
    {
        1 => r => InZone(r) && r.Flips == 1 && r.LandedOnObstacle,
        2 => r => InZone(r) && r.Flips >= 1,
        3 => r => r.Outcome == AttemptOutcome.Crash && r.LandedOnObstacle,
        4 or 5 => r => InZone(r) && r.LandedOnObstacle,
        _ => r => InZone(r) && r.Flips == 1,
    };

    [Theory]
    [InlineData(1, 0, 1.10f, 1.55f, 2.05f, 2.35f)]     // one flip on the bridge, in the red zone
    [InlineData(2, 1, 1.06f, 1.86f, 2.30f, 2.70f)]     // a gainer's double from the tower
    [InlineData(3, 0, 1.10f, 1.55f, 1.95f, 2.15f)]     // into the palm's fronds
    [InlineData(4, 1, 1.10f, 1.90f, 2.40f, 2.70f)]     // a gainer on the boat
    [InlineData(5, 1, 1.10f, 1.70f, 2.20f, 2.30f)]     // a gainer on the moored boat
    [InlineData(6, 0, 1.10f, 1.55f, 2.05f, 2.25f)]
    public void Every_special_has_a_pinned_jump(int level, int stance, params float[] times) =>
        AssertRobust(At(level, stance), JumpTimeline.Of(times), Special(level));

    // Played to the end, the level's own flag is raised exactly when the jump does what its text says.
    [Theory]
    [InlineData(1, 0, true, 1.10f, 1.55f, 2.05f, 2.35f)]
    [InlineData(1, 0, false, 1.10f, 1.70f)]                 // no tuck: a crash
    [InlineData(2, 1, true, 1.06f, 1.86f, 2.30f, 2.70f)]
    [InlineData(2, 0, false, 1.06f, 1.70f, 2.10f, 2.50f)]   // the flips as a backflip, past the last line
    [InlineData(3, 0, true, 1.10f, 1.55f, 1.95f, 2.15f)]
    [InlineData(3, 1, false, 1.10f, 1.70f, 2.30f, 2.50f)]   // a clean landing under the palm
    [InlineData(4, 1, true, 1.10f, 1.90f, 2.40f, 2.70f)]
    [InlineData(4, 0, false, 1.10f, 1.55f, 2.05f, 2.35f)]   // a backflip off the boat's far end, past the last line
    [InlineData(5, 1, true, 1.10f, 1.70f, 2.20f, 2.30f)]    // on the moored boat, in a zone: a lane along x keeps the boat landing
    [InlineData(5, 0, false, 1.09f, 1.39f, 1.73f, 2.80f)]   // a double past the boat, in the last zone
    [InlineData(5, 0, false, 1.10f, 1.52f, 2.03f, 2.12f)]   // past the zones: a landing outside is tried again, never judged
    [InlineData(6, 0, true, 1.10f, 1.55f, 2.05f, 2.25f)]
    [InlineData(6, 0, false, 1.10f, 1.70f)]                 // no tuck: a crash
    public void A_levels_flag_follows_its_challenge_text(int level, int stance, bool raised, params float[] times) =>
        Assert.Equal(raised, Sets(At(level, stance), JumpTimeline.Of(times), $"islandSpecial[{level - 1}]"));

    // Each level's gold jump: red on the bridge and at the last platform, gainers from the tower, under the palm and
    // onto both boats. Seven flips, every landing in a zone.
    static readonly (int Stance, JumpTimeline Timeline)[] GoldJumps =
    [
        (Backflip, T("1.10 1.55 2.05 2.35")), (Gainer, T("1.06 1.86 2.30 2.70")), (Gainer, T("1.10 1.70 2.30 2.50")),
        (Gainer, T("1.10 1.90 2.40 2.70")), (Gainer, T("1.10 1.70 2.20 2.30")), (Backflip, T("1.10 1.55 2.05 2.25")),
    ];

    // The gainer's short flips land before the bridge's and the last platform's first lines, the backflips past the
    // tower's and both boats' last lines; only under the palm does every landing come down in a zone.
    static readonly (int Stance, JumpTimeline Timeline)[] OutsideAllButThePalm =
    [
        (Gainer, T("1.10 1.90 2.40 2.70")), (Backflip, T("1.06 1.70 2.10 2.50")), (Gainer, T("1.10 1.70 2.30 2.50")),
        (Backflip, T("1.10 1.55 2.05 2.35")), (Backflip, T("1.10 1.52 2.03 2.12")), (Gainer, T("1.10 1.70 2.30 2.50")),
    ];

    // Gold's gainers, the tower's tuck held for four flips, and the jump crashes.
    static readonly (int Stance, JumpTimeline Timeline)[] FourFlipsFromTheTower =
        [.. GoldJumps.Select((j, spawn) => spawn == 1 ? (Gainer, T("1.12 1.72 2.07 4.03")) : j)];

    [Fact]
    public void The_gold_jumps_score_gold_in_seven_flips()
    {
        PlayFullStage(Stage, GoldJumps);
        Assert.Equal([false, false, true], Challenges.islandSpecial[5..8]);
        Assert.Equal((7, 6, 0), (Challenges.flipCount, Challenges.targetCount, Challenges.crashCount));
        Assert.True(Score.finalScore >= Levels[6].goldScore, $"scored {Score.finalScore}");
    }

    [Fact]
    public void Landing_outside_the_zones_at_every_platform_but_the_palm_meets_the_second_and_third_specials()
    {
        PlayFullStage(Stage, OutsideAllButThePalm);
        Assert.Equal([false, true, true], Challenges.islandSpecial[5..8]);
        Assert.Equal((7, 1, 0), (Challenges.flipCount, Challenges.targetCount, Challenges.crashCount));
    }

    [Fact]
    public void Four_flips_from_the_tower_meet_the_first_full_stage_special()
    {
        PlayFullStage(Stage, FourFlipsFromTheTower);
        Assert.Equal([true, false, false], Challenges.islandSpecial[5..8]);
    }

    [Fact]
    public void Each_full_stage_jump_is_pinned()
    {
        for (int spawn = 0; spawn < 6; spawn++)
        {
            var (stance, timeline) = OutsideAllButThePalm[spawn];
            AssertRobust(At(spawn + 1, stance), timeline, spawn == 2 ? InZone : Outside);
        }
        AssertRobust(At(2, Gainer), FourFlipsFromTheTower[1].Timeline, r => r.Flips == 4);
    }
}
