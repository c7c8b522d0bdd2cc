namespace Ragflip.Game.Tests.Session;

// Once a scene has run one attempt, the next whole attempt (squat, jump, flip, landing, count-up, respawn) allocates
// nothing in any frame that makes nothing new by nature: a new object (the next character), a routine started (its
// iterator), a contact begun (the physics engine's record of it), a line the log keeps; the new character's bodies
// and joints in its first steps too. The effects come from pools and the replay's frame buffers pass from one
// character to the next. The attempts are played once before, so every number they show has been made into a text
// once already. Allocation is counted, not timed: the same frames allocate the same bytes on every run.
[Collection(AllocationCounts.Name)]
public class AllocationTests
{
    const float BodiesBuilt = 0.1f;

    [Theory]
    [InlineData(0, 1.10f, 1.70f, 2.09f, 2.30f)]
    [InlineData(1, 1.10f, 1.70f, 2.19f, 2.41f)]
    public void Frames_of_a_whole_attempt_that_build_nothing_allocate_nothing(int stance, float press, float release, float tuck, float open)
    {
        var timeline = JumpTimeline.Of(press, release, tuck, open);
        SecondAttempt(stance, timeline);
        var frames = SecondAttempt(stance, timeline);

        var allocating = frames.Where(f => f.Bytes > 0 && !f.BuiltOrLogged && f.Age > BodiesBuilt).ToList();
        Assert.True(frames.Count > 100, $"only {frames.Count} frames: the attempt did not run");
        Assert.True(allocating.Count == 0, string.Join(", ", allocating.Select(f => $"{f.Bytes} B at {f.Age:F2} s")));
    }

    // An attempt after the first takes its whoosh, its landing's puffs and its confetti from the pools the first one
    // filled, and the frame buffers its replay notes from the character before: the one frame that builds objects
    // is the one the next character appears in.
    [Fact]
    public void An_attempt_after_the_first_builds_nothing_but_the_next_character()
    {
        var frames = SecondAttempt(0, JumpTimeline.Of(1.10f, 1.70f, 2.09f, 2.30f));

        var building = frames.Select((f, i) => (f, i)).Where(p => p.f.Built).Select(p => p.i).ToList();
        Assert.Equal([frames.Count - 1], building);
    }

    // A level played on through its result screen (count-up, judgement, each award's dot and coin label, the
    // buttons taking the focus) after another level in the same engine. A best above the attempt's score keeps the
    // new best's text, which is made when a best is beaten, out of the frames.
    [Fact]
    public void Frames_of_a_level_and_its_result_screen_that_build_nothing_allocate_nothing()
    {
        var timeline = JumpTimeline.Of(1.10f, 1.70f, 2.09f, 2.30f);
        LevelAfterAnother(timeline);
        var frames = LevelAfterAnother(timeline);

        var allocating = frames.Where(f => f.Bytes > 0 && !f.BuiltOrLogged && f.Age > BodiesBuilt).ToList();
        Assert.True(frames.Exists(f => f.BuiltOrLogged && f.Age > 5f), "the result screen did not show its awards");
        Assert.True(allocating.Count == 0, string.Join(", ", allocating.Select(f => $"{f.Bytes} B at {f.Age:F2} s")));
    }

    // A character standing on each stage while its scenery moves (the City's traffic driving from its pools, turning,
    // bobbing and hopping props): nothing but a new car allocates. The City is measured once its traffic has filled
    // the road, so its pools have grown to what the road holds.
    [Theory]
    [MemberData(nameof(StandingOnEveryStage))]
    public void Frames_standing_on_a_stage_that_build_nothing_allocate_nothing(int stage, float warmUp)
    {
        var host = GameHost.Boot(StageModel.GetSceneName(stage), stage, 1);
        host.StepSeconds(warmUp);
        var frames = FrameAllocations.Record(host, JumpTimeline.Of(), () => true, 600);

        var allocating = frames.Where(f => f.Bytes > 0 && !f.BuiltOrLogged).ToList();
        Assert.True(allocating.Count == 0, string.Join(", ", allocating.Select(f => $"{f.Bytes} B at {f.Age:F2} s")));
    }

    public static TheoryData<int, float> StandingOnEveryStage
    {
        get
        {
            var data = new TheoryData<int, float>();
            foreach (var stage in StageModel.All) data.Add(stage.Id, stage.Scene == "City" ? 50f : 3f);
            return data;
        }
    }

    static List<FrameAllocation> LevelAfterAnother(JumpTimeline timeline) =>
        FrameAllocations.LevelAfterAnother("GymNew", 1, 2, 1, timeline, 500,
            beforeLoad: _ => GameState.Instance.SetHighScore(1, 1, 100_000));

    static List<FrameAllocation> SecondAttempt(int stance, JumpTimeline timeline) =>
        FrameAllocations.SecondAttempt("GymNew", 1, 7, stance, timeline);
}
