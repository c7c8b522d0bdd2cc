using Ragflip.Platform.Core;
using Ragflip.Platform.Storage;

namespace Ragflip.Game;

/// <summary>
/// The settings a desktop player expects, each under a key of its own in the store: the master volume (kept in
/// step with the on/off "Sound" key: silent is off, anything else on), fullscreen, vertical sync, and the
/// window's size and place, which the window writes back as they change and applies at the next launch.
/// </summary>
public static class GameSettings
{
    public const string VolumeKey = "MasterVolume";
    public const string FullscreenKey = "Fullscreen";
    public const string VSyncKey = "VSync";
    public const string WindowXKey = "WindowX";
    public const string WindowYKey = "WindowY";
    public const string WindowWidthKey = "WindowWidth";
    public const string WindowHeightKey = "WindowHeight";

    /// <summary>The volume moves in tenths.</summary>
    public const int VolumeSteps = 10;

    /// <summary>Every key the settings own, so a progress reset keeps them.</summary>
    public static readonly IReadOnlyList<string> Keys =
        [VolumeKey, FullscreenKey, VSyncKey, WindowXKey, WindowYKey, WindowWidthKey, WindowHeightKey, SoundSetting.Key];

    /// <summary>The volume the player chose last, sound on or off.</summary>
    public static float ChosenVolume(IKeyValueStore store) => Math.Clamp(store.GetFloat(VolumeKey, 1f), 0f, 1f);

    /// <summary>What is heard: nothing with "Sound" off, else the chosen volume.</summary>
    public static float AudibleVolume(IKeyValueStore store) => store.GetInt(SoundSetting.Key, 1) == 0 ? 0f : ChosenVolume(store);

    /// <summary>Sets the master volume, rounded to a step, and the "Sound" key with it.</summary>
    public static void SetVolume(Engine engine, float volume)
    {
        volume = Math.Clamp(MathF.Round(volume * VolumeSteps) / VolumeSteps, 0f, 1f);
        engine.Store.SetFloat(VolumeKey, volume);
        engine.Store.SetInt(SoundSetting.Key, volume > 0f ? 1 : 0);
        engine.Audio.MasterVolume = volume;
    }

    /// <summary>The sound button: off keeps the chosen volume for later, on brings it back (full when none was chosen).</summary>
    public static void ToggleSound(Engine engine)
    {
        if (engine.Audio.MasterVolume > 0f)
        {
            engine.Store.SetInt(SoundSetting.Key, 0);
            engine.Audio.MasterVolume = 0f;
            return;
        }
        float chosen = ChosenVolume(engine.Store);
        SetVolume(engine, chosen > 0f ? chosen : 1f);
    }

    public static bool Fullscreen(IKeyValueStore store) => store.GetInt(FullscreenKey, 0) == 1;

    public static bool VSync(IKeyValueStore store) => store.GetInt(VSyncKey, 1) == 1;

    public static void SetFullscreen(IKeyValueStore store, bool on) => store.SetInt(FullscreenKey, on ? 1 : 0);

    public static void SetVSync(IKeyValueStore store, bool on) => store.SetInt(VSyncKey, on ? 1 : 0);
}
