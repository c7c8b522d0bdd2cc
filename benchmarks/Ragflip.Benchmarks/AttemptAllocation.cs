using Ragflip.Game.Autoplay;


// Bytes allocated per frame while the game plays, after a warm-up: a whole attempt of the full stage (squat, jump,
// flip, landing, count-up, respawn: from one character's creation to the next one's), and an attempt of a level
// played on through its result screen. Frames that build objects from templates (the next character, a whoosh, a
// thud, confetti, flying coins) or write a log line are counted apart: those objects are new by nature. So are the
// first steps of a character just built, where its bodies and joints meet the physics world and their first
// contacts are made. Each measured run is played once before, so every number it shows has been made into a text
// already, and the level runs in an engine that has just played another level, as a game played on does: the
// engine's queues and pools have grown to what a level needs.
static class AttemptAllocation
{
    public readonly record struct Figures(double BytesPerFrame, double BytesPerFrameBuildingNothing, int Frames, int FramesAllocating, int FramesBuilding);

    const int Gym = 1, FullStageLevel = 7, MeasuredLevel = 1, LevelPlayedBefore = 2, LevelFrameCount = 500;
    const float BodiesBuilt = 0.1f;

    static readonly JumpTimeline ZoneFlip = JumpTimeline.Of(1.10f, 1.70f, 2.09f, 2.30f);

    /// <summary>The second attempt of the full stage, start to respawn.</summary>
    public static Figures FullStageAttempt()
    {
        SecondFullStageAttempt();
        return Summed(SecondFullStageAttempt());
    }

    static List<FrameAllocation> SecondFullStageAttempt() =>
        FrameAllocations.SecondAttempt("GymNew", Gym, FullStageLevel, 0, ZoneFlip, rethrow: false);

    /// <summary>A level's attempt and its result screen, in an engine that has just played another level.</summary>
    public static Figures LevelWithResultScreen()
    {
        LevelAfterAnother();
        return Summed(LevelAfterAnother());
    }

    static List<FrameAllocation> LevelAfterAnother() =>
        FrameAllocations.LevelAfterAnother("GymNew", Gym, LevelPlayedBefore, MeasuredLevel, ZoneFlip, LevelFrameCount, rethrow: false);

    static Figures Summed(List<FrameAllocation> frames)
    {
        var plain = frames.Where(f => !f.BuiltOrLogged && f.Age > BodiesBuilt).ToList();
        return new Figures(
            frames.Average(f => (double)f.Bytes),
            plain.Count == 0 ? 0 : plain.Average(f => (double)f.Bytes),
            frames.Count,
            frames.Count(f => f.Bytes > 0),
            frames.Count - plain.Count);
    }
}
