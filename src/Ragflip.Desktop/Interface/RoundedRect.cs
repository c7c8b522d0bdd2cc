using System.Numerics;
using Raylib_cs;

namespace Ragflip.Desktop.Interface;

// Anti-aliased rounded rectangles over a circle's distance field, drawn with the plain SDF shader: each corner a quad
// over a quadrant of the field, each side a band across its centre lines, the middle sampled at its centre. A large
// rectangle is drawn in two parts instead: its edges so, with thin side bands, and the inside, where the SDF shader
// gives full cover anyway, as flat quads with raylib's default shader and white texture, as raylib's own shapes are
// drawn, which the software rasteriser fills much faster. Small ones stay whole: a second part costs a draw, and
// changing shader flushes the batch, which their few pixels do not pay back. The parts never overlap.
internal sealed class RoundedRect : IDisposable
{
    const int TextureSize = 128;
    const float CircleRadius = 0.25f;  // in texture units; the rest leaves room for the falloff outside
    const float Spread = 16f;          // texels from full inside to full outside
    const float Feather = 1f;          // pixels drawn beyond the edge so its outer half can fade
    const float EdgeBand = 3f;         // pixels inside the edge where the field's smoothing may still show
    const float SplitArea = 20_000f;   // square pixels from which a rectangle is drawn in two parts (measured)

    public RoundedRect() => Texture = MakeCircleField();

    public Texture2D Texture { get; }

    static unsafe Texture2D MakeCircleField()
    {
        var image = Raylib.GenImageColor(TextureSize, TextureSize, new Color(255, 255, 255, 0));
        var pixels = (Color*)image.Data;
        float radius = CircleRadius * TextureSize, centre = TextureSize / 2f;
        for (int y = 0; y < TextureSize; y++)
        for (int x = 0; x < TextureSize; x++)
        {
            float d = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(centre));
            float a = Math.Clamp(0.5f + (radius - d) / Spread, 0f, 1f);
            pixels[y * TextureSize + x] = new Color((byte)255, (byte)255, (byte)255, (byte)MathF.Round(a * 255f));
        }
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    // Whether the rectangle is drawn in two parts: DrawEdges, then DrawInside (in either order).
    public static bool IsSplit(float width, float height) => width * height >= SplitArea;

    // A corner too small to shape makes the whole rectangle flat.
    public static bool HasEdges(float width, float height, float radius) => Clamped(radius, width, height) >= Feather;

    static float Clamped(float radius, float width, float height) => Math.Clamp(radius, 0f, MathF.Min(width, height) / 2f);

    // For the SDF pass: a rectangle centred on (cx, cy) in the current transform, with corner radius r, all in
    // pixels; whole, or its corners and thin side bands when it is split.
    public void DrawEdges(float cx, float cy, float width, float height, float radius, Color color)
    {
        bool whole = !IsSplit(width, height);
        radius = Clamped(radius, width, height);
        float x0 = cx - width / 2f, x1 = cx + width / 2f, y0 = cy - height / 2f, y1 = cy + height / 2f;
        Rlgl.SetTexture(Texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        if (radius < Feather)
        {
            // Too small a corner to shape: a plain quad sampled well inside the circle.
            if (whole) Quad(x0, y0, x1, y1, 0.5f, 0.5f, 0.5f, 0.5f);
        }
        else Shaped(x0, y0, x1, y1, radius, whole ? radius : MathF.Min(EdgeBand, radius), whole);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    // The corners, side bands reaching band pixels in, and with whole the middle too.
    static void Shaped(float x0, float y0, float x1, float y1, float radius, float band, bool whole)
    {
        float outer = CircleRadius * (1f + Feather / radius);
        float lo = 0.5f - outer, hi = 0.5f + outer;
        // Where the bands' inner sides fall in the field, measured from its outer edge in as the corners' are.
        float inLo = lo + (0.5f - lo) * (Feather + band) / (Feather + radius), inHi = 1f - inLo;
        Quad(x0 - Feather, y0 - Feather, x0 + radius, y0 + radius, lo, lo, 0.5f, 0.5f);
        Quad(x1 - radius, y0 - Feather, x1 + Feather, y0 + radius, 0.5f, lo, hi, 0.5f);
        Quad(x0 - Feather, y1 - radius, x0 + radius, y1 + Feather, lo, 0.5f, 0.5f, hi);
        Quad(x1 - radius, y1 - radius, x1 + Feather, y1 + Feather, 0.5f, 0.5f, hi, hi);
        if (x1 - x0 > 2f * radius)
        {
            Quad(x0 + radius, y0 - Feather, x1 - radius, y0 + band, 0.5f, lo, 0.5f, inLo);
            Quad(x0 + radius, y1 - band, x1 - radius, y1 + Feather, 0.5f, inHi, 0.5f, hi);
        }
        if (y1 - y0 > 2f * radius)
        {
            Quad(x0 - Feather, y0 + radius, x0 + band, y1 - radius, lo, 0.5f, inLo, 0.5f);
            Quad(x1 - band, y0 + radius, x1 + Feather, y1 - radius, inHi, 0.5f, hi, 0.5f);
        }
        if (whole) Quad(x0 + radius, y0 + radius, x1 - radius, y1 - radius, 0.5f, 0.5f, 0.5f, 0.5f);
    }

    // For the default pass: the inside of a split rectangle, fully covered, as flat quads.
    public static void DrawInside(float cx, float cy, float width, float height, float radius, Color color)
    {
        radius = Clamped(radius, width, height);
        float x0 = cx - width / 2f, x1 = cx + width / 2f, y0 = cy - height / 2f, y1 = cy + height / 2f;
        Rlgl.SetTexture(Rlgl.GetTextureIdDefault());
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        if (radius < Feather) Quad(x0, y0, x1, y1, 0f, 0f, 1f, 1f);
        else
        {
            float band = MathF.Min(EdgeBand, radius);
            // A cross: the full-width middle between the bands, then the top and bottom between the corners.
            if (x1 - x0 > 2f * band && y1 - y0 > 2f * radius) Quad(x0 + band, y0 + radius, x1 - band, y1 - radius, 0f, 0f, 1f, 1f);
            if (x1 - x0 > 2f * radius && radius > band)
            {
                Quad(x0 + radius, y0 + band, x1 - radius, y0 + radius, 0f, 0f, 1f, 1f);
                Quad(x0 + radius, y1 - radius, x1 - radius, y1 - band, 0f, 0f, 1f, 1f);
            }
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    // Wound counter-clockwise on screen (y down), as raylib's own shapes are.
    static void Quad(float x0, float y0, float x1, float y1, float u0, float v0, float u1, float v1)
    {
        Rlgl.TexCoord2f(u0, v0); Rlgl.Vertex2f(x0, y0);
        Rlgl.TexCoord2f(u0, v1); Rlgl.Vertex2f(x0, y1);
        Rlgl.TexCoord2f(u1, v1); Rlgl.Vertex2f(x1, y1);
        Rlgl.TexCoord2f(u1, v0); Rlgl.Vertex2f(x1, y0);
    }

    public void Dispose() => Raylib.UnloadTexture(Texture);
}
