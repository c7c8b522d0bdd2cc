namespace Ragflip.Game.Tests.Autoplay;

// The autoplayer plays each attempt in a fresh engine but takes the emptied Jitter world of the one before; an
// attempt must come out exactly as in a world never used, or every proof and calibration would drift with the order
// in which attempts happen to run.
public class SpareWorldTests
{
    public static TheoryData<int, int, float, float, float, float> Attempts => new()
    {
        { 0, 0, 1.10f, 1.70f, 2.09f, 2.30f },
        { 2, 1, 1.10f, 1.70f, 2.10f, 2.30f },
        { 3, 1, 1.30f, 1.50f, 1.60f, 3.50f },
        { 5, 0, 1.10f, 1.40f, 1.79f, 2.90f },
        { 4, 1, 1.05f, 1.65f, 2.20f, 2.50f },
    };

    [Theory]
    [MemberData(nameof(Attempts))]
    public void An_attempt_in_a_spare_world_plays_as_in_a_new_one(int spawn, int stance, float press, float release, float tuck, float open)
    {
        var timeline = JumpTimeline.Of(press, release, tuck, open);
        foreach (bool quick in new[] { true, false })
        {
            var fresh = Play(spawn, stance, timeline, quick, spareWorld: false);
            // The attempt just played gave its world back, so this one runs in it.
            var reused = Play(spawn, stance, timeline, quick, spareWorld: true);
            Assert.Equal(fresh.ToString(), reused.ToString());
            Assert.Equal(fresh.LiveObjects, reused.LiveObjects);
            Assert.Equal(fresh.ErrorLines, reused.ErrorLines);
        }
    }

    [Fact]
    public void Reports_name_the_flags_of_every_stage()
    {
        var challenges = new ChallengeState();
        var fields = typeof(ChallengeState).GetFields()
            .Where(f => f.FieldType == typeof(bool[]))
            .Select(f => (f.Name, (bool[])f.GetValue(challenges)!));
        Assert.Equal(fields.OrderBy(f => f.Name), AttemptRun.FlagArrays.Select(f => (f.Name, f.Flags(challenges))).OrderBy(f => f.Name));
    }

    static AttemptReport Play(int spawn, int stance, JumpTimeline timeline, bool quick, bool spareWorld) =>
        Autoplayer.Play("GymNew", 1, spawn + 1, spawn, stance, timeline, quick, null, spareWorld);
}
