using Ragflip.Platform.Core;

namespace Ragflip.Game;

/// <summary>Registers the game's scenes and templates with an engine.</summary>
public static class GameBoot
{
    /// <summary>The scene a fresh start opens when none is asked for.</summary>
    public const string FirstScene = "GymNew";

    public static void Register(Engine engine)
    {
        engine.Scenes.Register(new SceneDefinition("GymNew", GymScene.Build));
    }
}
