using System.Numerics;
using Ragflip.Platform;
using static Ragflip.Game.Content.StageProp;

namespace Ragflip.Game.Content;

/// <summary>The open water both seaside stages stand in, with its whitecaps and its gulls.</summary>
internal static class SeaProps
{
    static readonly Color Foam = new(0.94f, 0.98f, 1f);
    static readonly Color Feather = new(0.97f, 0.97f, 0.95f);
    static readonly Color Wing = new(0.62f, 0.66f, 0.72f);
    static readonly Color Beak = new(1f, 0.72f, 0.15f);

    /// <summary>The sea's surface at the given height, reaching to the horizon, with whitecaps scattered far out.</summary>
    public static IEnumerable<StageProp> Sea(float surface, Color water)
    {
        yield return Box("Sea", new(0f, surface - 0.5f, 0f), new(700f, 1f, 700f), water);
        var caps = new Vector2[] { new(-30f, -22f), new(-42f, 6f), new(-55f, -40f), new(-36f, 30f), new(-70f, -8f), new(-48f, 52f), new(-26f, -4f), new(-62f, 24f) };
        for (int i = 0; i < caps.Length; i++)
            yield return Box("Whitecap", new(caps[i].X, surface + 0.01f, caps[i].Y), new(0.5f + i % 3 * 0.4f, 0.02f, 3f + i % 4), Foam) with { Unlit = true };
    }

    // A gull gliding with its wings spread, bobbing on the air; drawn 20 times its size inside a group shrunk to a
    // twentieth, so that the bob of its glower is a quarter metre.
    static readonly StageProp Gull = Group("Gull",
        Group("GullBody",
            Capsule("GullTorso", Vector3.Zero, new(5f, 4.5f, 5f), Feather).Rotated(new(90f, 0f, 0f)),
            Sphere("GullHead", new(0f, 2.5f, -8f), new(5f), Feather),
            Box("GullBeak", new(0f, 2f, -11.5f), new(1.2f, 1f, 3f), Beak),
            Box("GullWing", new(-10f, 1.5f, 0f), new(16f, 0.6f, 5f), Wing).Rotated(new(0f, 0f, -12f)),
            Box("GullWing", new(10f, 1.5f, 0f), new(16f, 0.6f, 5f), Wing).Rotated(new(0f, 0f, 12f))).With(PropBehaviours.Glowing))
        with { Scale = new(0.05f) };

    /// <summary>Fair-weather clouds high over the sea behind the lanes, each a cluster of flattened puffs.</summary>
    public static IEnumerable<StageProp> Clouds()
    {
        var at = new Vector3[] { new(-90f, 34f, -60f), new(-110f, 42f, 10f), new(-80f, 28f, 55f), new(-130f, 50f, -20f), new(-70f, 24f, -25f) };
        foreach (var c in at)
        {
            yield return Sphere("Cloud", c, new(16f, 5f, 10f), Foam) with { Unlit = true };
            yield return Sphere("Cloud", c + new Vector3(2f, 2f, 6f), new(11f, 5f, 8f), Foam) with { Unlit = true };
            yield return Sphere("Cloud", c + new Vector3(1f, 1f, -6f), new(10f, 4f, 7f), Foam) with { Unlit = true };
        }
    }

    /// <summary>Gulls over the water, each at its point and heading (degrees about y).</summary>
    public static IEnumerable<StageProp> Gulls(params (Vector3 At, float Heading)[] gulls) =>
        gulls.Select(g => Gull.At(g.At).Rotated(new(0f, g.Heading, 0f)));
}
