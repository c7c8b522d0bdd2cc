using Ragflip.Platform.Core;

namespace Ragflip.Game;

/// <summary>
/// Starts its scene's music when the scene starts: the loop already playing goes on (the next level of the same
/// stage), another one crossfades in. A new scene is never paused, so the music comes up to its full level too.
/// </summary>
public sealed class SceneMusic : Component
{
    public string track = Music.Menu;

    protected override void Start()
    {
        Engine.Audio.Paused = false;
        Engine.Audio.PlayMusic(track);
    }

    /// <summary>Adds the music of <paramref name="scene"/> to the scene being built.</summary>
    public static void Add(Engine engine, string scene) =>
        engine.CreateObject("SceneMusic").AddComponent<SceneMusic>().track = Music.ForScene(scene);
}
