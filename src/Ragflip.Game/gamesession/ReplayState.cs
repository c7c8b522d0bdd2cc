namespace Ragflip.Game;

/// <summary>The attempts the instant replay knows of, and a replay asked for by the game's own screens.</summary>
public sealed class ReplayState
{
    public ReplayRecording? last;
    public ReplayRecording? playing;
    public ReplayOutcome? replayed;
    public bool requested;
    // The frame buffers of the character that went last, for the next one.
    public AttemptFrames? spareFrames;
}
