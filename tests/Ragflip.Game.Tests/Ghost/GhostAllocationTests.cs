namespace Ragflip.Game.Tests.Ghost;

// An attempt raced against a ghost allocates nothing in any frame that builds no objects and writes no log line, in
// the game's engine or the ghost's (see AllocationTests for what such frames are): the ghost's engine is new for each
// attempt, so its queues are made with room for a scene's calls and routines, its judgement is a value, and it gives
// its physics world back in the frame that makes the next character.
[Collection(AllocationCounts.Name)]
public class GhostAllocationTests
{
    const float BodiesBuilt = 0.1f;

    [Fact]
    public void Frames_of_an_attempt_raced_against_a_ghost_that_build_nothing_allocate_nothing()
    {
        var timeline = JumpTimeline.Of(1.10f, 1.70f, 2.09f, 2.30f);
        // A best above the attempts' score keeps the new best's text, made when a best is beaten, out of the frames.
        var (frames, raced) = FrameAllocations.RacedAttempt("GymNew", 1, 1, timeline, 400, _ => GameState.Instance.SetHighScore(1, 1, 100_000));

        Assert.True(raced, "no ghost raced the attempt");
        var allocating = frames.Where(f => f.Bytes > 0 && !f.BuiltOrLogged && f.Age > BodiesBuilt).ToList();
        Assert.True(allocating.Count == 0, string.Join(", ", allocating.Select(f => $"{f.Bytes} B at {f.Age:F2} s")));
    }
}
