using System.Numerics;
using Ragflip.Game;
using PlatformColor = Ragflip.Platform.Color;

namespace Ragflip.Desktop.Interface;

// Lines of text on the dark see-through plate of the in-level counters, drawn by the host over the game in the
// interface font (the toast, the save notice): a title line in gold, then the body's lines in white, each no wider than
// the style allows. Laid out in canvas units when the text changes, so it scales with the window as the rest of the
// interface does; encoded for drawing on the first frame after.
internal sealed class OverlayCard(OverlayCard.Style style)
{
    /// <summary>
    /// Sizes in canvas units; <paramref name="MaxWidth"/> is the widest a line may be; <paramref name="LinePitch"/> how many
    /// font sizes a line takes; <paramref name="PlateAlpha"/> the plate's opacity, the counters' own when not given.
    /// </summary>
    public readonly record struct Style(float TitleSize, float BodySize, float MaxWidth, float PadX = 28f, float PadY = 14f,
        float LinePitch = 1.22f, float? PlateAlpha = null);

    const float LargestCornerRadius = 28f;

    readonly record struct Line(string Text, float Size, PlatformColor Colour);

    readonly List<Line> _lines = new();
    readonly List<TextBytes.Entry> _encoded = new();

    /// <summary>The plate's size in canvas units.</summary>
    public Vector2 Size { get; private set; }

    public void Set(string title, string body)
    {
        _lines.Clear();
        _encoded.Clear();
        foreach (var text in LineWrap.Lines(title, style.TitleSize, style.MaxWidth)) _lines.Add(new(text, style.TitleSize, KitColours.ScoreGold));
        foreach (var text in LineWrap.Lines(body, style.BodySize, style.MaxWidth)) _lines.Add(new(text, style.BodySize, PlatformColor.White));
        float width = 0f, height = 0f;
        foreach (var line in _lines)
        {
            width = MathF.Max(width, TextWidth.Of(line.Text, line.Size));
            height += line.Size * style.LinePitch;
        }
        Size = _lines.Count == 0 ? Vector2.Zero : new Vector2(width + 2f * style.PadX, height + 2f * style.PadY);
    }

    /// <summary>Draws the plate with its top edge's centre at <paramref name="topCentre"/> (pixels), faded by <paramref name="alpha"/>.</summary>
    public void Draw(UiRenderer ui, Vector2 topCentre, float scale, float alpha)
    {
        if (_lines.Count == 0 || alpha <= 0f) return;
        if (_encoded.Count == 0)
            foreach (var line in _lines) _encoded.Add(ui.Line(line.Text));
        var size = Size * scale;
        float radius = MathF.Min(LargestCornerRadius * scale, size.Y / 2f);
        ui.DrawPlate(topCentre + new Vector2(0f, size.Y / 2f), size, radius, KitColours.Counter.WithAlpha((style.PlateAlpha ?? KitColours.Counter.A) * alpha));
        float y = topCentre.Y + style.PadY * scale;
        for (int i = 0; i < _lines.Count; i++)
        {
            var line = _lines[i];
            float pitch = line.Size * style.LinePitch * scale;
            ui.DrawLine(_encoded[i], new Vector2(topCentre.X, y + pitch / 2f), line.Size * scale, line.Colour.WithAlpha(alpha));
            y += pitch;
        }
        ui.EndOverlays();
    }
}
