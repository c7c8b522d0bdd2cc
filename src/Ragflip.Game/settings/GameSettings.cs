using Ragflip.Platform;
using Ragflip.Platform.Storage;

namespace Ragflip.Game.Settings;

/// <summary>
/// The settings a desktop player expects, each under a key of its own in the store: the volumes
/// (<see cref="SoundVolumes"/>), fullscreen, vertical sync, the ghost of the best attempt, and the window's size and
/// place, which the window writes back as they change and applies at the next launch.
/// </summary>
public static class GameSettings
{
    public const string FullscreenKey = "Fullscreen";
    public const string VSyncKey = "VSync";
    public const string GhostKey = "Ghost";
    public const string WindowXKey = "WindowX";
    public const string WindowYKey = "WindowY";
    public const string WindowWidthKey = "WindowWidth";
    public const string WindowHeightKey = "WindowHeight";

    /// <summary>Every key the settings own, so a progress reset keeps them.</summary>
    public static readonly IReadOnlyList<string> Keys =
        [.. SoundVolumes.Keys, FullscreenKey, VSyncKey, GhostKey, WindowXKey, WindowYKey, WindowWidthKey, WindowHeightKey];

    public static bool Fullscreen(IKeyValueStore store) => store.GetInt(FullscreenKey, 0) == 1;

    public static bool VSync(IKeyValueStore store) => store.GetInt(VSyncKey, 1) == 1;

    /// <summary>Whether levels show the ghost of the best attempt: on unless turned off. A saved value other than 0 or 1 is put back to on, and the log says so.</summary>
    public static bool Ghost(IKeyValueStore store)
    {
        int saved = store.GetInt(GhostKey, 1);
        if (saved is 0 or 1) return saved == 1;
        Debug.Log($"Settings: the saved {GhostKey} {saved} is neither 0 nor 1, so the ghost is on");
        store.SetInt(GhostKey, 1);
        return true;
    }

    public static void SetGhost(IKeyValueStore store, bool on) => store.SetInt(GhostKey, on ? 1 : 0);

    public static void SetFullscreen(IKeyValueStore store, bool on) => store.SetInt(FullscreenKey, on ? 1 : 0);

    public static void SetVSync(IKeyValueStore store, bool on) => store.SetInt(VSyncKey, on ? 1 : 0);
}
