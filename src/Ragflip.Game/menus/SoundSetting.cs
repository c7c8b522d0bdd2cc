using Ragflip.Game.Settings;

namespace Ragflip.Game.Menus;

/// <summary>The sound button's on/off choice under "Sound", kept in step with the master volume (<see cref="SoundVolumes"/>).</summary>
public static class SoundSetting
{
    public const string Key = "Sound";
}
