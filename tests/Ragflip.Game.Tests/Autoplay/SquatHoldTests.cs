namespace Ragflip.Game.Tests.Autoplay;

// However long the squat is held, the jump that follows is the same one: the squat settles instead of rocking
// or tipping the body off the edge.
public class SquatHoldTests
{
    [Theory]
    [InlineData(0, 0.39f, 0.21f)]
    [InlineData(1, 0.49f, 0.22f)]
    public void A_squat_held_from_a_tap_to_two_seconds_still_jumps_and_lands_a_flip(int stance, float tuckAfter, float tuckFor)
    {
        var setup = AttemptSetup.Gym(0, stance, 1);
        foreach (float hold in new[] { 0.2f, 0.5f, 1.0f, 1.5f, 2.0f })
        {
            float release = 1.1f + hold, tuck = release + tuckAfter;
            var report = setup.Play(JumpTimeline.Of(1.1f, release, tuck, tuck + tuckFor));
            Assert.True(report.Outcome == AttemptOutcome.ZoneLanding && report.Flips >= 1, $"held {hold} s: {report}");
        }
    }
}
