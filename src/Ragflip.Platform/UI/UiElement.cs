using System.Numerics;
using Ragflip.Platform.Core;

namespace Ragflip.Platform.UI;

/// <summary>
/// A rectangle of the interface, centred on its transform: the size is in canvas units before the
/// transform's scale. Elements receive pointer events when <see cref="RaycastTarget"/> is set.
/// </summary>
public abstract class UiElement : Component
{
    public Vector2 Size { get; set; } = new(100, 100);
    public bool RaycastTarget { get; set; } = true;

    /// <summary>Centre of the element in canvas units.</summary>
    public Vector2 CanvasCentre
    {
        get
        {
            var p = Transform.Position;
            return new Vector2(p.X, p.Y);
        }
    }

    /// <summary>Size after the scales of the element and its parents.</summary>
    public Vector2 ScaledSize
    {
        get
        {
            var s = Transform.LossyScale;
            return new Vector2(Size.X * MathF.Abs(s.X), Size.Y * MathF.Abs(s.Y));
        }
    }

    /// <summary>Rotation about the screen axis in degrees, counter-clockwise.</summary>
    public float CanvasAngle
    {
        get
        {
            var right = Transform.Right;
            return MathF.Atan2(right.Y, right.X) * MathUtil.Rad2Deg;
        }
    }

    public bool Contains(Vector2 canvasPoint)
    {
        var half = ScaledSize / 2f;
        var d = canvasPoint - CanvasCentre;
        return MathF.Abs(d.X) <= half.X && MathF.Abs(d.Y) <= half.Y;
    }
}

public enum TextAlignment { Left, Center, Right }

/// <summary>A line of text, drawn crisply at its final size.</summary>
public sealed class UiText : UiElement
{
    public UiText() => RaycastTarget = false;

    public string Text { get; set; } = "";
    public Color Color { get; set; } = Color.White;
    public float FontSize { get; set; } = 40f;
    public TextAlignment Alignment { get; set; } = TextAlignment.Center;

    /// <summary>Draws a dark outline behind the glyphs so the text reads on any background.</summary>
    public bool Outline { get; set; } = true;

    /// <summary>
    /// With <see cref="Outline"/>, makes the outline thick and solid (about a twentieth of the font size), for big
    /// texts over the scene: scores, stamps, compliments.
    /// </summary>
    public bool HeavyOutline { get; set; }
}

/// <summary>A filled rectangle, rounded or round, optionally with a named sprite.</summary>
public sealed class UiImage : UiElement
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Corner radius in canvas units; half the smaller side makes a pill or a circle.</summary>
    public float CornerRadius { get; set; }

    /// <summary>A sprite the renderer knows by name ("" for a plain fill).</summary>
    public string Sprite { get; set; } = "";

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }
}
