using Ragflip.Platform.Storage;

namespace Ragflip.Game;

/// <summary>
/// The settings a desktop player expects, each under a key of its own in the store: the volumes
/// (<see cref="SoundVolumes"/>), fullscreen, vertical sync, and the window's size and place, which the window
/// writes back as they change and applies at the next launch.
/// </summary>
public static class GameSettings
{
    public const string FullscreenKey = "Fullscreen";
    public const string VSyncKey = "VSync";
    public const string WindowXKey = "WindowX";
    public const string WindowYKey = "WindowY";
    public const string WindowWidthKey = "WindowWidth";
    public const string WindowHeightKey = "WindowHeight";

    /// <summary>Every key the settings own, so a progress reset keeps them.</summary>
    public static readonly IReadOnlyList<string> Keys =
        [.. SoundVolumes.Keys, FullscreenKey, VSyncKey, WindowXKey, WindowYKey, WindowWidthKey, WindowHeightKey];

    public static bool Fullscreen(IKeyValueStore store) => store.GetInt(FullscreenKey, 0) == 1;

    public static bool VSync(IKeyValueStore store) => store.GetInt(VSyncKey, 1) == 1;

    public static void SetFullscreen(IKeyValueStore store, bool on) => store.SetInt(FullscreenKey, on ? 1 : 0);

    public static void SetVSync(IKeyValueStore store, bool on) => store.SetInt(VSyncKey, on ? 1 : 0);
}
