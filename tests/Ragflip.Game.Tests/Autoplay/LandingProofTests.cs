namespace Ragflip.Game.Tests.Autoplay;

// Proofs that the rig and the gym can be landed. The timings were found by the timing search
// (dotnet run --project src/Ragflip.Autoplay -- --spawn S --stance T --goal "zone,flips>=1") and are pinned here;
// each must also survive every combination of its inputs moved by 0.03 s, so a change to the rig or the layout that
// narrows a window fails here rather than in a player's thumbs.
public class LandingProofTests
{
    const float Shift = 0.03f;

    static bool ZoneFlip(AttemptReport r) => r.Outcome == AttemptOutcome.ZoneLanding && r.Flips >= 1;

    static bool OnTheBox(AttemptReport r) => r.Outcome == AttemptOutcome.ZoneLanding && r.LandedOnObstacle;

    static bool DoubleFlip(AttemptReport r) => r.Outcome == AttemptOutcome.ZoneLanding && r.Flips == 2;

    [Theory]
    [MemberData(nameof(GymLandings.EverySpawnAndStance), MemberType = typeof(GymLandings))]
    public void Every_spawn_point_lands_a_flip_in_a_zone_in_both_stances(int spawn, int stance, float press, float release, float tuck, float open) =>
        AssertRobust(AttemptSetup.Gym(spawn, stance, spawn + 1), ZoneFlip, JumpTimeline.Of(press, release, tuck, open));

    [Theory]
    [InlineData(0, 1.10f, 1.70f, 2.19f, 2.51f)]
    [InlineData(1, 1.10f, 1.70f, 2.10f, 2.30f)]
    public void The_vaulting_box_of_level_three_is_landed_on(int stance, float press, float release, float tuck, float open)
    {
        var setup = AttemptSetup.Gym(2, stance, 3);
        var timeline = JumpTimeline.Of(press, release, tuck, open);
        AssertRobust(setup, OnTheBox, timeline);

        // Played to the end of the attempt, nothing takes the obstacle landing back.
        var full = setup.Play(timeline, quick: false);
        Assert.True(full.LandedOnObstacle && full.Outcome == AttemptOutcome.ZoneLanding, full.ToString());
    }

    [Theory]
    [InlineData(0, 1.10f, 1.40f, 1.79f, 2.90f)]
    [InlineData(1, 1.10f, 1.40f, 1.79f, 3.01f)]
    public void Level_six_lands_a_double_flip(int stance, float press, float release, float tuck, float open) =>
        AssertRobust(AttemptSetup.Gym(5, stance, 6), DoubleFlip, JumpTimeline.Of(press, release, tuck, open));

    static void AssertRobust(AttemptSetup setup, Func<AttemptReport, bool> goal, JumpTimeline timeline)
    {
        var report = setup.Play(timeline);
        Assert.True(goal(report), $"{timeline}: {report}");
        var misses = TimingSearch.Misses(setup, timeline, goal, Shift).Select(m => $"{m.Timeline}: {m.Report}").ToList();
        Assert.True(misses.Count == 0, $"moved by {Shift} s, {misses.Count} copies miss: {string.Join("; ", misses)}");
    }
}
