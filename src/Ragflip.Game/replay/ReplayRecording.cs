using Ragflip.Game.Progress;

namespace Ragflip.Game.Replay;

/// <summary>
/// One attempt as it can be played again: where it was played (stage, level, spawn point, stance, hat), the
/// game's version, the physics steps at which the jump control went down and up (counted from the character's
/// first fixed step, 1 being the first), the frames the character lived through from the one it started in (each
/// one's game seconds and the physics steps it ran, see <see cref="AttemptFrames"/>) and how the attempt ended.
/// </summary>
public sealed record ReplayRecording(string Version, int Stage, int Level, int Spawn, int Stance, int Hat, int[] Presses, int[] Releases,
    float[] FrameSeconds, byte[] FrameSteps, ReplayOutcome Outcome)
{
    /// <summary>The scene the attempt was played in.</summary>
    public string Scene => StageModel.GetSceneName(Stage);
}
