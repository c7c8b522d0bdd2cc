using Ragflip.Platform;

namespace Ragflip.Game.Content;

/// <summary>A stage model's colours: its sky card, its ground, its accent (the take-off block).</summary>
internal sealed record DioramaPalette(Color SkyTop, Color SkyBottom, Color Ground, Color Accent)
{
    public static Color Rgb(int r, int g, int b) => new(r / 255f, g / 255f, b / 255f);
}
