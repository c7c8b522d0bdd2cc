using System.Globalization;
using Ragflip.Game.Menus;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.Storage;

namespace Ragflip.Game.Settings;

/// <summary>Which of the three volumes: the master over everything, the music's, the sounds'.</summary>
public enum VolumeKind { Master, Music, Effects }

/// <summary>
/// The three volumes, each in tenths under a key of its own, restored at launch. The master volume keeps the
/// older on/off "Sound" key in step (silent is off, anything else on), so a save from before the music and
/// effects volumes keeps its choice; those two start at their defaults. A saved volume outside 0 to 1 is not
/// used: the default is, and the log says so.
/// </summary>
public static class SoundVolumes
{
    public const string MasterKey = "MasterVolume";
    public const string MusicKey = "MusicVolume";
    public const string EffectsKey = "EffectsVolume";

    /// <summary>The volumes move in tenths.</summary>
    public const int Steps = 10;

    // The music sits a little under the sounds, so every event is heard over it.
    public const float DefaultMaster = 1f, DefaultMusic = 0.7f, DefaultEffects = 1f;

    public static readonly IReadOnlyList<string> Keys = [MasterKey, MusicKey, EffectsKey, SoundSetting.Key];

    public static void Restore(Engine engine)
    {
        var store = engine.Store;
        if (store.HasKey(SoundSetting.Key) || store.HasKey(MasterKey)) engine.Audio.MasterVolume = Audible(store);
        engine.Audio.MusicVolume = Saved(store, VolumeKind.Music);
        engine.Audio.EffectsVolume = Saved(store, VolumeKind.Effects);
    }

    /// <summary>The volume playing now.</summary>
    public static float Current(Engine engine, VolumeKind kind) => kind switch
    {
        VolumeKind.Master => engine.Audio.MasterVolume,
        VolumeKind.Music => engine.Audio.MusicVolume,
        _ => engine.Audio.EffectsVolume,
    };

    /// <summary>The saved choice, or its default when there is none or it is out of range.</summary>
    public static float Saved(IKeyValueStore store, VolumeKind kind)
    {
        var (key, fallback) = KeyOf(kind);
        if (!store.HasKey(key)) return fallback;
        float volume = store.GetFloat(key, fallback);
        if (volume is >= 0f and <= 1f) return volume;
        Debug.Log("Settings: the saved " + key + " " + volume.ToString(CultureInfo.InvariantCulture) + " is not between 0 and 1, so "
            + fallback.ToString(CultureInfo.InvariantCulture) + " is used");
        return fallback;
    }

    /// <summary>Sets a volume, rounded to a step; the master volume sets the "Sound" key with it.</summary>
    public static void Set(Engine engine, VolumeKind kind, float volume)
    {
        volume = Math.Clamp(MathF.Round(volume * Steps) / Steps, 0f, 1f);
        engine.Store.SetFloat(KeyOf(kind).Key, volume);
        switch (kind)
        {
            case VolumeKind.Master:
                engine.Store.SetInt(SoundSetting.Key, volume > 0f ? 1 : 0);
                engine.Audio.MasterVolume = volume;
                break;
            case VolumeKind.Music:
                engine.Audio.MusicVolume = volume;
                break;
            default:
                engine.Audio.EffectsVolume = volume;
                break;
        }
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
        float chosen = Saved(engine.Store, VolumeKind.Master);
        Set(engine, VolumeKind.Master, chosen > 0f ? chosen : DefaultMaster);
    }

    // What is heard: nothing with "Sound" off, else the chosen master volume.
    static float Audible(IKeyValueStore store) => store.GetInt(SoundSetting.Key, 1) == 0 ? 0f : Saved(store, VolumeKind.Master);

    static (string Key, float Default) KeyOf(VolumeKind kind) => kind switch
    {
        VolumeKind.Master => (MasterKey, DefaultMaster),
        VolumeKind.Music => (MusicKey, DefaultMusic),
        _ => (EffectsKey, DefaultEffects),
    };
}
