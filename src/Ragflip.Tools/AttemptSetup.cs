using Ragflip.Game;

namespace Ragflip.Tools;

/// <summary>Where attempts are played: the scene, the session position, the spawn point and the stance.</summary>
public sealed record AttemptSetup(string Scene, int Stage, int Level, int Spawn, int Stance) : IAttemptPlayer
{
    /// <summary>A gym attempt at the spawn point of an ordinary level (level n plays spawn point n - 1).</summary>
    public static AttemptSetup Gym(int spawn, int stance, int level) => OnStage(GymLevels.Data.stage, spawn, stance, level);

    /// <summary>An attempt on any stage's scene, at the given spawn point, stance and level.</summary>
    public static AttemptSetup OnStage(int stage, int spawn, int stance, int level) => new(StageModel.GetSceneName(stage), stage, level, spawn, stance);

    public AttemptReport Play(JumpTimeline timeline, bool quick = true) => Autoplayer.Play(Scene, Stage, Level, Spawn, Stance, timeline, quick);
}
