using Ragflip.Game;

// Bytes allocated per frame while the game plays, after a warm-up: a whole attempt of the full stage (squat, jump,
// flip, landing, count-up, respawn: from one character's creation to the next one's), and an attempt of a level
// played on through its result screen. Frames that build objects from templates (the next character, a whoosh, a
// thud, confetti, flying coins) or write a log line are counted apart: those objects are new by nature.
static class AttemptAllocation
{
    public readonly record struct Figures(double BytesPerFrame, double BytesPerFrameBuildingNothing, int Frames, int FramesAllocating, int FramesBuilding);

    static readonly JumpTimeline ZoneFlip = JumpTimeline.Of(1.10f, 1.70f, 2.09f, 2.30f);

    /// <summary>The second attempt of the full stage, start to respawn.</summary>
    public static Figures FullStageAttempt()
    {
        var host = GameHost.Boot("GymNew", 1, 7, rethrow: false);
        var first = FrameAllocations.NextCharacter(host, null);
        FrameAllocations.WholeAttempt(host, first, ZoneFlip);
        var second = FrameAllocations.NextCharacter(host, first);
        return Summed(FrameAllocations.WholeAttempt(host, second, ZoneFlip));
    }

    /// <summary>A level's attempt and its result screen, in a scene like one played just before.</summary>
    public static Figures LevelWithResultScreen()
    {
        LevelFrames();
        return Summed(LevelFrames());
    }

    static List<FrameAllocation> LevelFrames()
    {
        var host = GameHost.Boot("GymNew", 1, 1, rethrow: false);
        FrameAllocations.NextCharacter(host, null);
        return FrameAllocations.Record(host, ZoneFlip, () => true, 500);
    }

    static Figures Summed(List<FrameAllocation> frames)
    {
        var plain = frames.Where(f => !f.BuiltOrLogged).ToList();
        return new Figures(
            frames.Average(f => (double)f.Bytes),
            plain.Count == 0 ? 0 : plain.Average(f => (double)f.Bytes),
            frames.Count,
            frames.Count(f => f.Bytes > 0),
            frames.Count - plain.Count);
    }
}
