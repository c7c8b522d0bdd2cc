using Ragflip.Platform.Core;

namespace Ragflip.Game;

/// <summary>The global volume the player last chose with the sound button, under "Sound"; restored at launch.</summary>
public static class SoundSetting
{
    public const string Key = "Sound";

    public static void Restore(Engine engine)
    {
        if (engine.Store.HasKey(Key)) engine.Audio.MasterVolume = engine.Store.GetInt(Key) == 0 ? 0f : 1f;
    }
}
