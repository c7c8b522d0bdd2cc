using System.Numerics;
using Ragflip.Platform.Core;

namespace Ragflip.Game.UI;

/// <summary>A round arrow button pointing left (side -1) or right (side +1), pressed by an input action as well.</summary>
public static class KitArrow
{
    const float Diameter = 104f;
    const float GlyphSize = 58f;

    public static KitButton Create(Transform parent, string name, Vector3 position, int side, string action, Action onClick)
    {
        var arrow = KitButton.Round(parent, name, position, Diameter, KitColours.Primary, side < 0 ? "<" : ">", action, onClick);
        arrow.Label.FontSize = GlyphSize;
        // The glyphs sit a little off their box; nudged so they look centred on the disc.
        arrow.Label.Transform.LocalPosition = new Vector3(side * 3, 3, 0);
        return arrow;
    }
}
