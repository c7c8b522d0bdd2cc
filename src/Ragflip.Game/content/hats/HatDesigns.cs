/*
 * Holds the shop's hats as plain data, each a title, a price and a list of posed primitives, and
 * creates no engine objects itself. The list is filled once, when the class is initialised: the
 * entries call P for single pieces and Spikes for a crown's points, and both hand back HatPiece
 * records. HatTemplates then walks the finished list in order and turns each design into a
 * template, building the pieces under the hat's model and any spinning ones under a separate
 * propeller object.
 */
using System.Numerics;
using Ragflip.Platform;
using Ragflip.Platform.Rendering;
using static Ragflip.Platform.Rendering.PrimitiveShape;

namespace Ragflip.Game.Content;

/// <summary>
/// The hats of the shop in index order (the saved owned flags and "ActiveHatNum" count in it, so new hats go at
/// the end). Each is a handful of primitives in the head's frame: the drawn head is a ball of radius 0.145 centred
/// 0.025 above the origin with hair over its crown, so a hat's band sits about 0.11 up, 0.3 across.
/// Cylinders and cones are 2 units tall and rings 0.2 thick at scale 1, so their y scales are halved heights.
/// </summary>
internal static class HatDesigns
{
    /// <summary>
    /// These shades must stay above the list: static fields are initialised in textual order, and
    /// both the entries and Spikes read them while the list is being filled. Moved below it, they
    /// would still hold their default value at that point.
    /// </summary>
    static readonly Color White = new(0.97f, 0.97f, 0.95f);
    static readonly Color Black = new(0.13f, 0.12f, 0.15f);
    static readonly Color Gold = new(1f, 0.78f, 0.2f);
    static readonly Color Red = new(0.9f, 0.2f, 0.2f);
    static readonly Color Blue = new(0.2f, 0.45f, 0.95f);
    static readonly Color Pink = new(1f, 0.55f, 0.7f);

    /// <summary>
    /// A title also names the hat's root object, by its letters alone, so renaming a hat renames
    /// that object. The lowest underside among the pieces that don't glow sets how the hat rests on
    /// its pedestal: the Top Hat's brim, centred at 0.13 with a half height of 0.008, gives 0.122.
    /// A second list holds spinning pieces, posed around a hub that HatTemplates puts 0.28 up, not
    /// around the head's centre; hence the Propeller Cap's blades lie at height 0.
    /// </summary>
    public static readonly IReadOnlyList<HatDesign> All =
    [
        new("Baseball Cap", 40,
        [
            P(Sphere, Blue, 0, 0.12f, -0.005f, 0.31f, 0.2f, 0.31f),
            P(Cylinder, Blue, 0, 0.1f, 0.15f, 0.22f, 0.008f, 0.2f, turn: new(-8, 0, 0)),
            P(Cylinder, White, 0, 0.12f, 0, 0.318f, 0.012f, 0.318f),
            P(Sphere, White, 0, 0.22f, -0.005f, 0.035f, 0.025f, 0.035f),
        ]),
        new("Pom-Pom Beanie", 80,
        [
            P(Sphere, Red, 0, 0.11f, -0.01f, 0.31f, 0.27f, 0.31f),
            P(Torus, White, 0, 0.085f, -0.005f, 0.33f, 0.35f, 0.33f),
            P(Sphere, White, 0, 0.255f, -0.01f, 0.11f, 0.11f, 0.11f),
        ]),
        new("Party Cone", 120,
        [
            P(Cone, new(0.95f, 0.3f, 0.75f), 0, 0.25f, -0.01f, 0.24f, 0.14f, 0.24f),
            P(Torus, new(0.3f, 0.85f, 0.95f), 0, 0.12f, -0.01f, 0.25f, 0.25f, 0.25f),
            P(Torus, Gold, 0, 0.22f, -0.01f, 0.15f, 0.25f, 0.15f),
            P(Sphere, Gold, 0, 0.395f, -0.01f, 0.07f, 0.07f, 0.07f),
        ]),
        new("Top Hat", 160,
        [
            P(Cylinder, Black, 0, 0.13f, 0, 0.42f, 0.008f, 0.42f),
            P(Cylinder, Black, 0, 0.23f, 0, 0.26f, 0.1f, 0.26f),
            P(Cylinder, Red, 0, 0.16f, 0, 0.265f, 0.025f, 0.265f),
        ]),
        new("Cowboy Hat", 200,
        [
            P(Cylinder, new(0.62f, 0.4f, 0.22f), 0, 0.12f, 0, 0.56f, 0.01f, 0.5f),
            P(Torus, new(0.55f, 0.35f, 0.19f), 0, 0.135f, 0, 0.56f, 0.2f, 0.5f),
            P(Capsule, new(0.7f, 0.47f, 0.27f), 0, 0.19f, 0, 0.27f, 0.06f, 0.25f),
            P(Cylinder, new(0.3f, 0.18f, 0.1f), 0, 0.15f, 0, 0.275f, 0.02f, 0.255f),
        ]),
        new("Chef's Toque", 250,
        [
            P(Cylinder, White, 0, 0.15f, 0, 0.3f, 0.045f, 0.3f),
            P(Sphere, White, 0, 0.26f, 0, 0.3f, 0.2f, 0.3f),
            P(Sphere, White, -0.08f, 0.24f, 0.05f, 0.18f, 0.16f, 0.18f),
            P(Sphere, White, 0.08f, 0.24f, 0.05f, 0.18f, 0.16f, 0.18f),
            P(Sphere, White, 0, 0.25f, -0.09f, 0.18f, 0.16f, 0.18f),
        ]),
        new("Propeller Cap", 300,
        [
            P(Sphere, new(1f, 0.82f, 0.2f), 0, 0.12f, -0.005f, 0.31f, 0.21f, 0.31f),
            P(Cylinder, Blue, 0, 0.1f, 0.15f, 0.2f, 0.008f, 0.18f, turn: new(-8, 0, 0)),
            P(Cylinder, Red, 0, 0.245f, 0, 0.02f, 0.03f, 0.02f),
        ],
        [
            P(Box, Red, 0.085f, 0, 0, 0.17f, 0.008f, 0.05f, turn: new(12, 0, 0)),
            P(Box, Blue, -0.085f, 0, 0, 0.17f, 0.008f, 0.05f, turn: new(-12, 0, 0)),
            P(Sphere, Gold, 0, 0, 0, 0.035f, 0.035f, 0.035f),
        ]),
        new("Golden Crown", 350,
        [
            P(Cylinder, Gold, 0, 0.14f, 0, 0.28f, 0.04f, 0.28f),
            .. Spikes(Gold, count: 5, ring: 0.13f, y: 0.21f, size: new(0.06f, 0.045f, 0.06f)),
            P(Sphere, Red, 0, 0.14f, 0.14f, 0.05f, 0.05f, 0.03f),
            P(Sphere, Blue, 0.1f, 0.14f, 0.1f, 0.04f, 0.04f, 0.025f, turn: new(0, 45, 0)),
            P(Sphere, Blue, -0.1f, 0.14f, 0.1f, 0.04f, 0.04f, 0.025f, turn: new(0, -45, 0)),
        ]),
        new("Viking Helmet", 400,
        [
            P(Sphere, new(0.66f, 0.68f, 0.72f), 0, 0.1f, -0.005f, 0.32f, 0.3f, 0.32f),
            P(Torus, new(0.55f, 0.42f, 0.25f), 0, 0.075f, -0.005f, 0.33f, 0.3f, 0.33f),
            P(Cone, new(0.98f, 0.93f, 0.8f), 0.19f, 0.2f, 0, 0.07f, 0.09f, 0.07f, turn: new(0, 0, -50)),
            P(Cone, new(0.98f, 0.93f, 0.8f), -0.19f, 0.2f, 0, 0.07f, 0.09f, 0.07f, turn: new(0, 0, 50)),
        ]),
        new("Pirate Hat", 500,
        [
            P(Sphere, Black, 0, 0.17f, -0.01f, 0.48f, 0.13f, 0.3f),
            P(Sphere, Black, 0, 0.17f, -0.01f, 0.27f, 0.22f, 0.27f),
            P(Torus, Gold, 0, 0.165f, -0.01f, 0.48f, 0.18f, 0.3f),
            P(Sphere, White, 0, 0.2f, 0.14f, 0.07f, 0.065f, 0.03f),
            P(Box, White, 0, 0.155f, 0.15f, 0.09f, 0.012f, 0.01f, turn: new(0, 0, 35)),
            P(Box, White, 0, 0.155f, 0.15f, 0.09f, 0.012f, 0.01f, turn: new(0, 0, -35)),
        ]),
        new("Halo", 600,
        [
            P(Torus, new(1f, 0.93f, 0.45f), 0, 0.27f, -0.01f, 0.3f, 0.28f, 0.3f, glow: true),
        ]),
        new("Bunny Ears", 750,
        [
            P(Torus, Pink, 0, 0.06f, -0.01f, 0.34f, 0.3f, 0.34f, turn: new(90, 0, 0)),
            P(Capsule, White, 0.06f, 0.28f, -0.02f, 0.07f, 0.1f, 0.04f, turn: new(0, 0, -12)),
            P(Capsule, Pink, 0.063f, 0.28f, -0.0f, 0.035f, 0.075f, 0.02f, turn: new(0, 0, -12)),
            P(Capsule, White, -0.06f, 0.28f, -0.02f, 0.07f, 0.1f, 0.04f, turn: new(0, 0, 12)),
            P(Capsule, Pink, -0.063f, 0.28f, -0.0f, 0.035f, 0.075f, 0.02f, turn: new(0, 0, 12)),
        ]),
        new("Wizard Hat", 1000,
        [
            P(Cylinder, new(0.35f, 0.2f, 0.7f), 0, 0.12f, 0, 0.5f, 0.008f, 0.5f),
            P(Cone, new(0.35f, 0.2f, 0.7f), 0, 0.3f, -0.02f, 0.3f, 0.18f, 0.3f, turn: new(-8, 0, 0)),
            P(Sphere, Gold, 0.06f, 0.22f, 0.1f, 0.045f, 0.045f, 0.02f),
            P(Sphere, Gold, -0.05f, 0.33f, 0.05f, 0.035f, 0.035f, 0.015f),
            P(Sphere, Gold, 0.15f, 0.13f, 0.12f, 0.03f, 0.015f, 0.03f),
        ]),
    ];

    // Points standing around a ring, as on a crown.
    static IEnumerable<HatPiece> Spikes(Color color, int count, float ring, float y, Vector3 size)
    {
        // Yields two pieces a turn, a cone and its bead, so the crown's count of 5 adds ten
        // pieces. A count of zero or less yields none, and the division below is not reached.
        for (int i = 0; i < count; i++)
        {
            // The product comes first, in floating point; i / count alone would be an integer
            // division and give 0 at each step. With 5 points the angles are 0, 72, 144, 216 and
            // 288 degrees.
            float a = MathF.Tau * i / count;
            // Sine on x and cosine on z put the first point at the front, toward the face: (0,
            // 0.13), then about (0.124, 0.040). On the crown the cone reaches down to 0.21 - 0.045
            // = 0.165, inside the band, whose top is at 0.18, so no gap shows.
            yield return P(Cone, color, ring * MathF.Sin(a), y, ring * MathF.Cos(a), size.X, size.Y, size.Z);
            // The cone's y scale is half its height, so y + size.Y is its tip, 0.255 on the crown.
            // The bead's centre sits 0.012 higher, less than its radius of 0.015, so it overlaps
            // the tip instead of floating above it.
            yield return P(Sphere, White, ring * MathF.Sin(a), y + size.Y + 0.012f, ring * MathF.Cos(a), 0.03f, 0.03f, 0.03f);
        }
    }

    /// <summary>
    /// Takes position and then scale as bare numbers to keep the entries to one line each; the
    /// order matters, as the compiler can't tell six swapped floats apart. Without a turn or glow
    /// the piece stands upright and is drawn lit.
    /// </summary>
    static HatPiece P(PrimitiveShape shape, Color color, float x, float y, float z, float sx, float sy, float sz,
        Vector3 turn = default, bool glow = false) =>
        new(shape, color, new Vector3(x, y, z), new Vector3(sx, sy, sz), turn, glow);
}
