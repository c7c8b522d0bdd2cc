using Ragflip.Platform.UI;

namespace Ragflip.Game.Settings;

/// <summary>One volume's row on the settings panel: its bar of ten steps and the text naming its value.</summary>
public sealed class VolumeSlider
{
    public VolumeKind kind;
    public UiImage[] bar = [];
    public UiText value = null!;
}
