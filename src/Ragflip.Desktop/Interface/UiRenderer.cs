using System.Numerics;
using Raylib_cs;
using Ragflip.Desktop.Rendering;
using Ragflip.Platform.Core;
using Ragflip.Platform.Logging;
using Ragflip.Platform.UI;

namespace Ragflip.Desktop.Interface;

// Draws the interface canvases over the scene, back to front. Canvas units become pixels at draw time,
// s = min(W / 1334, H / 750), so shapes and text rasterise at their final size.
internal sealed class UiRenderer : IDisposable
{
    // Which shader the batch is drawing with; changing it flushes raylib's batch, which keeps the order right.
    enum Pass { Default, Sdf, OutlinedSdf, HeavySdf }

    readonly List<UiElement> _elements = new();
    readonly UiShaders _shaders = new();
    readonly RoundedRect _rounded = new();
    readonly UiFont _font;
    readonly TextBytes _texts;
    readonly float _spacingPerSize;
    Pass _pass;

    // The font's atlas comes prepared (see UiFont.Prepare); null draws with raylib's built-in font.
    public UiRenderer(Log log, FontAtlasData? fontAtlas)
    {
        if (!_shaders.AreValid) log.Error("Interface: the SDF shaders did not compile");
        _font = UiFont.Load(fontAtlas);
        // The bitmap font looks cramped without raylib's usual tenth-of-a-size spacing.
        _spacingPerSize = _font.IsSdf ? 0f : 0.1f;
        _texts = new TextBytes(_font.Font, _spacingPerSize);
    }

    public void Draw(Engine engine, RenderTargets targets, int width, int height)
    {
        // Once a key or gamepad moved the focus, the focused button wears a ring, coloured to stand out from what
        // lies behind it.
        var focus = engine.Ui.Focus;
        var focused = focus.Shown ? focus.Focused?.GameObject : null;
        var ring = focused != null ? focus.RingColour() : default;
        engine.Ui.CollectDrawOrder(_elements);
        float scale = Canvas.ScaleFor(width, height);
        foreach (var element in _elements)
        {
            switch (element)
            {
                case UiImage image:
                    if (image.GameObject == focused) DrawFocusRing(image, ring, scale, width, height);
                    DrawImage(image, targets, scale, width, height);
                    break;
                case UiText text: DrawText(text, scale, width, height); break;
            }
        }
        Enter(Pass.Default);
        _elements.Clear();
    }

    void DrawImage(UiImage image, RenderTargets targets, float scale, int width, int height)
    {
        var color = image.Color;
        if (color.A <= 0f) return;
        var size = image.ScaledSize * scale;
        if (size.X < 0.5f || size.Y < 0.5f) return;
        var centre = Canvas.CanvasToPixels(image.CanvasCentre, width, height);
        // Half the diagonal reaches the farthest corner however the image is turned; the feather lies a pixel beyond.
        bool seen = OnScreen(centre, size.Length() / 2f + 1f, width, height);
        if (image.Sprite.Length > 0)
        {
            targets.RequestSize(image.Sprite, size.X, size.Y);
            if (targets.TryGetTexture(image.Sprite, out var texture))
            {
                if (seen) DrawTargetTexture(texture, centre, size, image.CanvasAngle, color);
                return;
            }
        }
        if (!seen) return;
        var lossy = image.Transform.LossyScale;
        float radius = image.CornerRadius * scale * MathF.Min(MathF.Abs(lossy.X), MathF.Abs(lossy.Y));
        DrawRounded(centre, size, radius, image.CanvasAngle, color.ToRaylib());
    }

    // The ring, and a soft halo beyond it in a shade that sets it off from whatever is around: dark round a light
    // ring, the ring's own colour round a dark one.
    void DrawFocusRing(UiImage image, Platform.Color colour, float scale, int width, int height)
    {
        const float RingUnits = 9f, HaloUnits = 16f;
        var halo = colour.RelativeLuminance > 0.5f ? new Platform.Color(0f, 0f, 0f, 0.35f) : colour.WithAlpha(0.35f);
        var centre = Canvas.CanvasToPixels(image.CanvasCentre, width, height);
        RingShape(image, centre, HaloUnits, scale, halo);
        RingShape(image, centre, RingUnits, scale, colour);
    }

    void RingShape(UiImage image, Vector2 centre, float beyond, float scale, Platform.Color colour)
    {
        var size = image.ScaledSize * scale + new Vector2(2f * beyond * scale);
        var lossy = image.Transform.LossyScale;
        float radius = (image.CornerRadius * MathF.Min(MathF.Abs(lossy.X), MathF.Abs(lossy.Y)) + beyond) * scale;
        DrawRounded(centre, size, radius, image.CanvasAngle, colour.ToRaylib());
    }

    // A small rectangle whole through the SDF pass; a large one's edges through it and its inside flat through the
    // default pass, whichever of the two the batch is in going first, so it changes pass (and flushes the batch) once.
    void DrawRounded(Vector2 centre, Vector2 size, float radius, float canvasAngle, Color color)
    {
        bool rotated = BeginRotation(ref centre, canvasAngle);
        bool split = RoundedRect.IsSplit(size.X, size.Y);
        bool edges = !split || RoundedRect.HasEdges(size.X, size.Y, radius);
        bool edgesFirst = edges && (!split || _pass == Pass.Sdf);
        if (edgesFirst)
        {
            Enter(Pass.Sdf);
            _rounded.DrawEdges(centre.X, centre.Y, size.X, size.Y, radius, color);
        }
        if (split)
        {
            Enter(Pass.Default);
            RoundedRect.DrawInside(centre.X, centre.Y, size.X, size.Y, radius, color);
        }
        if (edges && !edgesFirst)
        {
            Enter(Pass.Sdf);
            _rounded.DrawEdges(centre.X, centre.Y, size.X, size.Y, radius, color);
        }
        if (rotated) Rlgl.PopMatrix();
    }

    // Render textures are stored upside down: a negative source height turns them the right way up.
    void DrawTargetTexture(Texture2D texture, Vector2 centre, Vector2 size, float canvasAngle, Platform.Color tint)
    {
        Enter(Pass.Default);
        var source = new Rectangle(0, 0, texture.Width, -texture.Height);
        var dest = new Rectangle(centre.X, centre.Y, size.X, size.Y);
        Raylib.DrawTexturePro(texture, source, dest, size / 2f, -canvasAngle, tint.ToRaylib());
    }

    /// <summary>
    /// Draws these texts alone, plain white without outlines, where the frame would draw them: the glyphs' coverage,
    /// for checks that measure what lies around the glyphs in a picture of the frame.
    /// </summary>
    public void DrawCoverage(IReadOnlyList<UiText> texts, int width, int height)
    {
        float scale = Canvas.ScaleFor(width, height);
        foreach (var text in texts) DrawText(text, scale, width, height, coverage: true);
        Enter(Pass.Default);
    }

    void DrawText(UiText text, float scale, int width, int height, bool coverage = false)
    {
        var color = coverage ? Platform.Color.White : text.Color;
        if (text.Color.A <= 0f) return;
        var lossy = text.Transform.LossyScale;
        float fontPx = text.FontSize * scale * MathF.Abs(lossy.Y);
        if (fontPx < 1f) return;
        var entry = _texts.For(text);
        if (entry.Length == 0) return;

        var measured = entry.BaseSize * (fontPx / _font.Font.BaseSize);
        float boxWidth = text.Size.X * scale * MathF.Abs(lossy.X);
        float left = text.Alignment switch
        {
            TextAlignment.Left => -boxWidth / 2f,
            TextAlignment.Right => boxWidth / 2f - measured.X,
            _ => -measured.X / 2f,
        };
        // DrawTextPro turns about the origin, given from the text's top-left corner, and turns clockwise on screen.
        var origin = new Vector2(-left, measured.Y / 2f);
        var centre = Canvas.CanvasToPixels(text.CanvasCentre, width, height);
        // The glyphs' quads reach a little past the measured box (the distance field's margin, the outline).
        float reach = new Vector2(MathF.Max(MathF.Abs(left), MathF.Abs(left + measured.X)), measured.Y / 2f).Length() + fontPx / 4f;
        if (!OnScreen(centre, reach, width, height)) return;
        DrawGlyphs(entry, centre, origin, -text.CanvasAngle, fontPx, color, text.Outline && !coverage, text.HeavyOutline);
    }

    unsafe void DrawGlyphs(TextBytes.Entry entry, Vector2 centre, Vector2 origin, float rotation, float fontPx, Platform.Color color,
        bool outline, bool heavy)
    {
        float spacing = fontPx * _spacingPerSize;
        fixed (byte* bytes = entry.Bytes)
        {
            var s = (sbyte*)bytes;
            if (_font.IsSdf) Enter(!outline ? Pass.Sdf : heavy ? Pass.HeavySdf : Pass.OutlinedSdf);
            else
            {
                Enter(Pass.Default);
                if (outline) BitmapOutline(s, centre, origin, rotation, fontPx, spacing, color.A, heavy);
            }
            Raylib.DrawTextPro(_font.Font, s, centre, origin, rotation, fontPx, spacing, color.ToRaylib());
        }
    }

    /// <summary>A line laid out by the host itself (see <see cref="OverlayCard"/>), encoded for drawing.</summary>
    public TextBytes.Entry Line(string text) => _texts.Encode(text);

    /// <summary>The line's width and height in pixels at <paramref name="fontPx"/>.</summary>
    public Vector2 Measure(TextBytes.Entry line, float fontPx) => line.BaseSize * (fontPx / _font.Font.BaseSize);

    /// <summary>A plate the host draws over the interface, in pixels, with the interface's rounded corners.</summary>
    public void DrawPlate(Vector2 centre, Vector2 size, float radius, Platform.Color colour) => DrawRounded(centre, size, radius, 0f, colour.ToRaylib());

    /// <summary>A host line centred on <paramref name="centre"/> (pixels), outlined, in the interface font.</summary>
    public void DrawLine(TextBytes.Entry line, Vector2 centre, float fontPx, Platform.Color colour) =>
        DrawGlyphs(line, centre, Measure(line, fontPx) / 2f, 0f, fontPx, colour, outline: true, heavy: false);

    /// <summary>Ends what the host drew over the interface (the batch back in raylib's own shader).</summary>
    public void EndOverlays() => Enter(Pass.Default);

    // The bitmap font has no distance field: dark copies nudged around the glyphs stand in for an outline.
    unsafe void BitmapOutline(sbyte* s, Vector2 centre, Vector2 origin, float rotation, float fontPx, float spacing, float alpha, bool heavy)
    {
        float d = MathF.Max(1f, fontPx / (heavy ? 16f : 24f));
        var dark = new Color((byte)26, (byte)20, (byte)46, (byte)(230 * alpha));
        for (int i = 0; i < 4; i++)
        {
            var nudge = new Vector2(i < 2 ? -d : d, i % 2 == 0 ? -d : d);
            Raylib.DrawTextPro(_font.Font, s, centre + nudge, origin, rotation, fontPx, spacing, dark);
        }
    }

    // Elements slid off the screen (panels waiting to come in) cost the rasteriser their clipping, and text its
    // glyph layout, for nothing: anything whose reach about its centre misses the screen is left out.
    internal static bool OnScreen(Vector2 centre, float reach, int width, int height) =>
        centre.X + reach > 0f && centre.Y + reach > 0f && centre.X - reach < width && centre.Y - reach < height;

    // Turns the drawing about the element's centre; the centre becomes the local origin.
    static bool BeginRotation(ref Vector2 centre, float canvasAngle)
    {
        if (MathF.Abs(canvasAngle) <= 0.01f) return false;
        Rlgl.PushMatrix();
        Rlgl.Translatef(centre.X, centre.Y, 0);
        Rlgl.Rotatef(-canvasAngle, 0, 0, 1);
        centre = Vector2.Zero;
        return true;
    }

    void Enter(Pass pass)
    {
        if (_pass == pass) return;
        if (_pass != Pass.Default) Raylib.EndShaderMode();
        if (pass != Pass.Default) Raylib.BeginShaderMode(pass switch { Pass.OutlinedSdf => _shaders.Outlined, Pass.HeavySdf => _shaders.Heavy, _ => _shaders.Plain });
        _pass = pass;
    }

    public void Dispose()
    {
        _font.Dispose();
        _rounded.Dispose();
        _shaders.Dispose();
    }
}
