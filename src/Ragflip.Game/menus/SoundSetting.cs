using Ragflip.Platform.Core;

namespace Ragflip.Game;

/// <summary>
/// The global volume the player last chose, on or off under "Sound" and at a level under the settings' volume;
/// restored at launch.
/// </summary>
public static class SoundSetting
{
    public const string Key = "Sound";

    public static void Restore(Engine engine)
    {
        if (engine.Store.HasKey(Key) || engine.Store.HasKey(GameSettings.VolumeKey)) engine.Audio.MasterVolume = GameSettings.AudibleVolume(engine.Store);
    }
}
