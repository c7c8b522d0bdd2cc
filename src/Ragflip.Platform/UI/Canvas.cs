using System.Numerics;
using Ragflip.Platform.Core;

namespace Ragflip.Platform.UI;

/// <summary>
/// The root of an interface tree: 1334 x 750 canvas units, origin at the centre, y up, scaled uniformly
/// to the screen. Children draw in hierarchy order, later siblings on top.
/// </summary>
public sealed class Canvas : Component
{
    public const float ReferenceWidth = 1334f;
    public const float ReferenceHeight = 750f;

    /// <summary>Canvases with a higher order draw and hit-test above lower ones.</summary>
    public int SortOrder { get; set; }

    /// <summary>Canvas units to pixels for a screen size.</summary>
    public static float ScaleFor(float screenWidth, float screenHeight) =>
        MathF.Min(screenWidth / ReferenceWidth, screenHeight / ReferenceHeight);

    /// <summary>A viewport point (0..1, y up) in canvas units.</summary>
    public static Vector2 ViewportToCanvas(Vector2 viewport, float screenWidth, float screenHeight)
    {
        float s = ScaleFor(screenWidth, screenHeight);
        return new Vector2((viewport.X - 0.5f) * screenWidth / s, (viewport.Y - 0.5f) * screenHeight / s);
    }

    /// <summary>A canvas point in pixels (origin top-left, y down).</summary>
    public static Vector2 CanvasToPixels(Vector2 canvas, float screenWidth, float screenHeight)
    {
        float s = ScaleFor(screenWidth, screenHeight);
        return new Vector2(screenWidth / 2f + canvas.X * s, screenHeight / 2f - canvas.Y * s);
    }

    /// <summary>The sort order of the canvas an element is on, or 0 for one on no canvas.</summary>
    internal static int OrderOf(Component c)
    {
        for (var t = c.Transform; t != null; t = t.Parent)
            if (t.GameObject.GetComponent<Canvas>() is { } canvas) return canvas.SortOrder;
        return 0;
    }
}
