using System.Numerics;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.UI;

namespace Ragflip.Game;

/// <summary>
/// A dark rounded plate behind texts and dots that lie over the scene, so they read on a pale floor as on a dark one.
/// It fits itself around the shown ones after every frame's changes (a text's width from <see cref="TextWidth"/>; a
/// see-through image counts too, to keep room for what comes and goes),
/// and fades out while <see cref="shown"/> says no (a result taking the dots away). Build it before what it backs,
/// so it draws behind them: <see cref="Behind"/>, then set <see cref="elements"/>.
/// </summary>
public class BackingPlate : Component
{
    public const float Padding = 14f;
    const float FadeRate = 10f;

    public UiImage image = null!;
    public UiElement[] elements = [];
    public Func<bool> shown = () => true;

    float _fade = 1f;

    public static BackingPlate Behind(Transform parent, string name, Func<bool> shown)
    {
        var image = KitObject.Image(parent, name, Vector3.Zero, Vector2.Zero, 18f, KitColours.Counter);
        image.RaycastTarget = false;
        var plate = image.GameObject.AddComponent<BackingPlate>();
        plate.image = image;
        plate.shown = shown;
        return plate;
    }

    protected override void LateUpdate()
    {
        _fade = MathUtil.Lerp(_fade, shown() ? 1f : 0f, Time.DeltaTime * FadeRate);
        image.Color = KitColours.Counter.WithAlpha(KitColours.Counter.A * _fade);
        if (Bounds() is not { } bounds) return;
        Transform.Position = new Vector3((bounds.Min + bounds.Max) / 2f, 0f);
        var scale = Transform.LossyScale;
        image.Size = (bounds.Max - bounds.Min + new Vector2(2f * Padding)) / new Vector2(MathF.Abs(scale.X), MathF.Abs(scale.Y));
    }

    // The canvas rectangle around the shown elements, null when none shows.
    (Vector2 Min, Vector2 Max)? Bounds()
    {
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var element in elements)
        {
            if (!element.GameObject.ActiveInHierarchy || DrawnBox(element, seeThrough: true) is not { } box) continue;
            min = Vector2.Min(min, box.Min);
            max = Vector2.Max(max, box.Max);
        }
        return min.X <= max.X ? (min, max) : null;
    }

    /// <summary>
    /// Where an element draws on the canvas: an image its rectangle, a text its lines as wide as they are drawn; null
    /// for an empty text, or a see-through image unless asked for.
    /// </summary>
    public static (Vector2 Min, Vector2 Max)? DrawnBox(UiElement element, bool seeThrough = false)
    {
        var centre = element.CanvasCentre;
        var box = element.ScaledSize;
        if (element is UiImage image) return seeThrough || image.Color.A > 0f ? (centre - box / 2f, centre + box / 2f) : null;
        if (element is not UiText { Text.Length: > 0 } text || text.Color.A <= 0f) return null;
        float size = text.FontSize * MathF.Abs(text.Transform.LossyScale.Y);
        float width = TextWidth.Of(text.Text, size), height = size * TextWidth.Lines(text.Text);
        float left = text.Alignment switch
        {
            TextAlignment.Left => centre.X - box.X / 2f,
            TextAlignment.Right => centre.X + box.X / 2f - width,
            _ => centre.X - width / 2f,
        };
        return (new Vector2(left, centre.Y - height / 2f), new Vector2(left + width, centre.Y + height / 2f));
    }
}
