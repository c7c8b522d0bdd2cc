using Ragflip.Platform.Core;

namespace Ragflip.Game;

/// <summary>Registers the game's scenes and templates with an engine, and the tick a focus move makes.</summary>
public static class GameBoot
{
    /// <summary>The scene a run opens when none is asked for: the boot splash.</summary>
    public const string LaunchScene = SceneCatalogue.Splash;

    /// <summary>The first stage's scene.</summary>
    public static string FirstScene => StageModel.GetSceneName(StageModel.GetFirstStageId());

    public static void Register(Engine engine)
    {
        foreach (var scene in SceneCatalogue.All) engine.Scenes.Register(scene);
        GameTemplates.Register(engine.Resources);
        engine.Ui.Focus.RingOverLight = KitColours.FocusOnLight;
        engine.Ui.Focus.Moved += () => engine.Audio.Play(Sounds.Focus);
    }

    /// <summary>
    /// Opens the first scene of a run. A stage scene opened directly is played at the given level, or at its
    /// full stage (the last level) through all its spawn points, as choosing that level would have set the
    /// session position. The device-shape flags are raised from the screen's size here, since a run that opens a
    /// scene directly passes no screen that would measure it, and the player's volumes are restored. The
    /// cloud services' start-up and the ad controller begin with the run.
    /// </summary>
    public static void Start(Engine engine, string scene, int? level = null)
    {
        ScreenShape.Of(engine.Device.ScreenWidth, engine.Device.ScreenHeight).Publish();
        SoundVolumes.Restore(engine);
        CloudServicesBootstrap.Initialize();
        Adcontrol.Create(engine);
        if (SceneCatalogue.StageOf(scene) is int stage && StageModel.HasStage(stage) && LvlBtnHandler.activeStage == 0)
        {
            LvlBtnHandler.activeStage = stage;
            LvlBtnHandler.activeLevel = level ?? StageModel.GetLastLevelId(stage);
        }
        engine.Scenes.LoadNow(scene);
    }
}
