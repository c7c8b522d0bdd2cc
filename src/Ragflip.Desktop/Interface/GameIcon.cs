using System.Numerics;

namespace Ragflip.Desktop.Interface;

// The game's icon, drawn by code: the character tucked and upside down in the middle of a backflip, outlined, with
// the turn's arc around it, over the Gym's sky in a rounded square. Every shape is a distance field, so each size
// is drawn sharp with smooth edges, from the window's 64 pixels to a 1024-pixel application icon.
internal static class GameIcon
{
    // The window's icon; desktops scale it for the task bar and the window list.
    public const int WindowSize = 64;

    enum Kind { Capsule, Arc, Square }

    // A shape in icon units (the square spans -1..1, y up). A capsule runs from A to B; an arc is centred on A with
    // radius B.X from angle B.Y to Angle2 (radians, counter-clockwise); the square has half-size B.X and corner radius B.Y.
    readonly record struct Shape(Kind Kind, Vector2 A, Vector2 B, float Radius, Vector4 Colour, float Angle2 = 0f, bool Outlined = false);

    static readonly Vector4 SkyTop = Rgb(60, 130, 235), SkyBottom = Rgb(165, 218, 255);
    static readonly Vector4 Ink = Rgb(35, 40, 66), Skin = Rgb(246, 186, 146), Hair = Rgb(92, 54, 32);
    static readonly Vector4 Shirt = Rgb(236, 78, 58), ShirtShade = Rgb(190, 56, 44), Shorts = Rgb(78, 78, 96);
    static readonly Vector4 Shoe = Rgb(250, 250, 250), Sole = Rgb(255, 140, 26), Trail = new(1f, 1f, 1f, 0.9f);

    const float Corner = 0.42f, Margin = 0.94f, OutlineWidth = 0.045f;
    // The tucked body turned this far from upright (counter-clockwise: a backflip, facing right), about its middle.
    const float Turn = 2.25f, Scale = 1.3f;
    static readonly Vector2 Pivot = new(0.12f, 0.1f), Centre = new(-0.02f, -0.03f);

    static readonly Shape[] Backdrop =
    [
        // The turn's arc: the passed half bright with its arrow head, the rest faint.
        Arc(new Vector2(0.02f, -0.02f), 0.74f, -0.35f, 2.7f, 0.055f, Trail),
        Arc(new Vector2(0.02f, -0.02f), 0.74f, 3.35f, 5.9f, 0.035f, Trail with { W = 0.35f }),
    ];

    // The body upright, facing right, in draw order (back to front).
    static readonly Shape[] Body =
    [
        Limb(new(-0.02f, 0.12f), new(0.2f, -0.02f), 0.06f, ShirtShade),
        Limb(new(-0.04f, 0.44f), new(-0.04f, 0.44f), 0.19f, Hair),
        Limb(new(0f, -0.1f), new(0f, 0.14f), 0.14f, Shirt),
        Limb(new(0.02f, -0.1f), new(0.26f, 0.06f), 0.1f, Shorts),
        Limb(new(0.26f, 0.06f), new(0.23f, -0.2f), 0.075f, Skin),
        Limb(new(0.2f, -0.25f), new(0.34f, -0.26f), 0.075f, Shoe),
        Limb(new(0.19f, -0.32f), new(0.35f, -0.33f), 0.03f, Sole),
        Limb(new(0.03f, 0.4f), new(0.03f, 0.4f), 0.19f, Skin),
        Limb(new(0.02f, 0.11f), new(0.24f, -0.05f), 0.065f, Shirt),
        Limb(new(0.27f, -0.07f), new(0.27f, -0.07f), 0.075f, Skin),
        // The face: two eyes with a highlight, a grin.
        Limb(new(0.07f, 0.44f), new(0.07f, 0.44f), 0.04f, Ink),
        Limb(new(0.16f, 0.44f), new(0.16f, 0.44f), 0.04f, Ink),
        Limb(new(0.08f, 0.455f), new(0.08f, 0.455f), 0.013f, Shoe),
        Limb(new(0.17f, 0.455f), new(0.17f, 0.455f), 0.013f, Shoe),
        Arc(new Vector2(0.12f, 0.37f), 0.06f, 3.6f, 5.8f, 0.018f, Ink),
    ];

    /// <summary>The icon as RGBA bytes, rows from the top, size by size pixels.</summary>
    public static byte[] Rgba(int size)
    {
        var shapes = Shapes();
        var pixels = new byte[size * size * 4];
        float unitsPerPixel = 2f / size;
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                var p = new Vector2((x + 0.5f) * unitsPerPixel - 1f, 1f - (y + 0.5f) * unitsPerPixel);
                var colour = Shade(shapes, p, unitsPerPixel);
                int at = (y * size + x) * 4;
                pixels[at] = Byte(colour.X);
                pixels[at + 1] = Byte(colour.Y);
                pixels[at + 2] = Byte(colour.Z);
                pixels[at + 3] = Byte(colour.W);
            }
        return pixels;
    }

    // Straight (not premultiplied) colour of one pixel: the square's sky, then each shape over it by its coverage.
    static Vector4 Shade(Shape[] shapes, Vector2 p, float unitsPerPixel)
    {
        float square = Distance(new Shape(Kind.Square, Vector2.Zero, new Vector2(Margin, Corner), 0f, default), p);
        float inside = Coverage(square, unitsPerPixel);
        if (inside <= 0f) return Vector4.Zero;
        var colour = Vector4.Lerp(SkyBottom, SkyTop, (p.Y + 1f) / 2f);
        float outline = float.MaxValue;
        foreach (var s in shapes)
            if (s.Outlined) outline = MathF.Min(outline, Distance(s, p) - OutlineWidth);
        colour = Over(colour, Ink, Coverage(outline, unitsPerPixel));
        foreach (var s in shapes)
            colour = Over(colour, s.Colour, s.Colour.W * Coverage(Distance(s, p), unitsPerPixel));
        return colour with { W = inside };
    }

    static Shape[] Shapes()
    {
        var turn = Matrix3x2.CreateTranslation(-Pivot) * Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateRotation(Turn) * Matrix3x2.CreateTranslation(Centre);
        var body = Body.Select(s => s.Kind == Kind.Capsule
            ? s with { A = Vector2.Transform(s.A, turn), B = Vector2.Transform(s.B, turn), Radius = s.Radius * Scale, Outlined = true }
            : s with { A = Vector2.Transform(s.A, turn), B = new Vector2(s.B.X * Scale, s.B.Y + Turn), Radius = s.Radius * Scale, Angle2 = s.Angle2 + Turn });
        var arrow = ArrowHead(new Vector2(0.02f, -0.02f), 0.74f, 2.7f);
        return [.. Backdrop, .. arrow, .. body];
    }

    // A chevron at the bright arc's end, pointing along the turn.
    static Shape[] ArrowHead(Vector2 centre, float radius, float angle)
    {
        var end = centre + radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        var along = new Vector2(-MathF.Sin(angle), MathF.Cos(angle));
        var outward = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        var tip = end + along * 0.1f;
        return
        [
            Limb(tip, tip - along * 0.16f + outward * 0.13f, 0.055f, Trail),
            Limb(tip, tip - along * 0.16f - outward * 0.13f, 0.055f, Trail),
        ];
    }

    static float Distance(Shape s, Vector2 p)
    {
        switch (s.Kind)
        {
            case Kind.Capsule:
            {
                var ab = s.B - s.A;
                float t = ab == Vector2.Zero ? 0f : Math.Clamp(Vector2.Dot(p - s.A, ab) / ab.LengthSquared(), 0f, 1f);
                return Vector2.Distance(p, s.A + t * ab) - s.Radius;
            }
            case Kind.Arc:
            {
                var d = p - s.A;
                float angle = MathF.Atan2(d.Y, d.X);
                float from = s.B.Y, span = Wrap(s.Angle2 - from);
                if (Wrap(angle - from) <= span) return MathF.Abs(d.Length() - s.B.X) - s.Radius;
                var first = s.A + s.B.X * new Vector2(MathF.Cos(from), MathF.Sin(from));
                var last = s.A + s.B.X * new Vector2(MathF.Cos(s.Angle2), MathF.Sin(s.Angle2));
                return MathF.Min(Vector2.Distance(p, first), Vector2.Distance(p, last)) - s.Radius;
            }
            default:
            {
                var q = Vector2.Abs(p - s.A) - new Vector2(s.B.X - s.B.Y);
                return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - s.B.Y;
            }
        }
    }

    static float Wrap(float angle) => ((angle % MathF.Tau) + MathF.Tau) % MathF.Tau;

    // How much of a pixel a shape covers, from its distance at the pixel's centre.
    static float Coverage(float distance, float unitsPerPixel) => Math.Clamp(0.5f - distance / unitsPerPixel, 0f, 1f);

    static Vector4 Over(Vector4 under, Vector4 colour, float amount) => Vector4.Lerp(under, colour with { W = 1f }, amount);

    static Shape Limb(Vector2 a, Vector2 b, float radius, Vector4 colour) => new(Kind.Capsule, a, b, radius, colour);

    static Shape Arc(Vector2 centre, float radius, float from, float to, float thickness, Vector4 colour) =>
        new(Kind.Arc, centre, new Vector2(radius, from), thickness, colour, to);

    static Vector4 Rgb(int r, int g, int b) => new(r / 255f, g / 255f, b / 255f, 1f);

    static byte Byte(float value) => (byte)MathF.Round(Math.Clamp(value, 0f, 1f) * 255f);
}
