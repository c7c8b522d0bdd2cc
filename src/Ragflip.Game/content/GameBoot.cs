using Ragflip.Platform.Core;

namespace Ragflip.Game;

/// <summary>Registers the game's scenes and templates with an engine.</summary>
public static class GameBoot
{
    /// <summary>The scene a fresh start opens when none is asked for.</summary>
    public const string FirstScene = GymLayout.Scene;

    public static void Register(Engine engine)
    {
        engine.Scenes.Register(new SceneDefinition(GymLayout.Scene, e => StageBuilder.Build(e, GymLayout.Layout)));
    }

    /// <summary>
    /// Opens the first scene of a run. A stage scene opened directly plays its full stage (the last level),
    /// through all its spawn points, as choosing that level would have set the session position.
    /// </summary>
    public static void Start(Engine engine, string scene)
    {
        var stage = StageModel.All.FirstOrDefault(s => s.Scene == scene);
        if (stage != null && LvlBtnHandler.activeStage == 0)
        {
            LvlBtnHandler.activeStage = stage.Id;
            LvlBtnHandler.activeLevel = StageModel.GetLastLevelId(stage.Id);
        }
        engine.Scenes.LoadNow(scene);
    }
}
