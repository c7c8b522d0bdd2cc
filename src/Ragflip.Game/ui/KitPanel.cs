using System.Numerics;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.UI;

namespace Ragflip.Game.UI;

/// <summary>
/// A rounded background panel that groups the elements built under its transform. It catches the pointer,
/// so presses on it never reach what lies behind. An alpha, when given, replaces the colour's own.
/// </summary>
public static class KitPanel
{
    public const float DefaultCornerRadius = 28f;

    /// <summary>A size that covers the whole window at any shape, for backdrops.</summary>
    public static readonly Vector2 ScreenCover = new(4000f, 2000f);

    public static UiImage Create(Transform parent, string name, Vector3 position, Vector2 size, Color colour,
        float? alpha = null, float cornerRadius = DefaultCornerRadius)
    {
        return KitObject.Image(parent, name, position, size, cornerRadius, alpha is { } a ? colour.WithAlpha(a) : colour);
    }
}
