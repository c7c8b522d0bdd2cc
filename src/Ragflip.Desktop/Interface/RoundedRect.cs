using System.Numerics;
using Raylib_cs;

namespace Ragflip.Desktop.Interface;

// Anti-aliased rounded rectangles: nine quads over the distance field of a circle (corners from its quadrants,
// sides and middle stretched from its centre lines), drawn with the plain SDF shader.
internal sealed class RoundedRect : IDisposable
{
    const int TextureSize = 128;
    const float CircleRadius = 0.25f;  // in texture units; the rest leaves room for the falloff outside
    const float Spread = 16f;          // texels from full inside to full outside
    const float Feather = 1f;          // pixels drawn beyond the edge so its outer half can fade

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

    // A rectangle centred on (cx, cy) in the current transform, with corner radius r, all in pixels.
    public void Draw(float cx, float cy, float width, float height, float radius, Color color)
    {
        radius = Math.Clamp(radius, 0f, MathF.Min(width, height) / 2f);
        float x0 = cx - width / 2f, x1 = cx + width / 2f, y0 = cy - height / 2f, y1 = cy + height / 2f;
        Rlgl.SetTexture(Texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        if (radius < Feather)
        {
            // Too small a corner to shape: a plain quad sampled well inside the circle.
            Quad(x0, y0, x1, y1, 0.5f, 0.5f, 0.5f, 0.5f);
        }
        else
        {
            float outer = CircleRadius * (1f + Feather / radius);
            float lo = 0.5f - outer, hi = 0.5f + outer;
            ReadOnlySpan<float> xs = [x0 - Feather, x0 + radius, x1 - radius, x1 + Feather];
            ReadOnlySpan<float> ys = [y0 - Feather, y0 + radius, y1 - radius, y1 + Feather];
            ReadOnlySpan<float> uv = [lo, 0.5f, 0.5f, hi];
            for (int row = 0; row < 3; row++)
            for (int col = 0; col < 3; col++)
                Quad(xs[col], ys[row], xs[col + 1], ys[row + 1], uv[col], uv[row], uv[col + 1], uv[row + 1]);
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
