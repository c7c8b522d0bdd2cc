using System.Numerics;
using Ragflip.Platform;
using static Ragflip.Game.Content.StageProp;

namespace Ragflip.Game.Content;

/// <summary>
/// A stage model of the level select carousel: a round base in the stage's ground colour before a sky card, a
/// take-off block in its accent colour with a short lane of landing zones, and the stage's own few props.
/// Units are the carousel's world units; the base's top is at height 0 and it is about 1.3 wide.
/// </summary>
internal static class Diorama
{
    static readonly Color ZoneOuter = new(0.35f, 0.75f, 0.95f);
    static readonly Color ZoneYellow = new(1f, 0.85f, 0.2f);
    static readonly Color ZoneRed = new(0.93f, 0.23f, 0.2f);

    public static StageProp Build(string name, DioramaPalette palette, IReadOnlyList<StageProp> props) =>
        Group(name, [.. Common(palette), .. props]);

    static IEnumerable<StageProp> Common(DioramaPalette p)
    {
        yield return Cylinder("Base", new(0f, -0.07f, 0f), new(1.36f, 0.07f, 1.0f), p.Ground).CastingShadow();
        yield return Box("SkyTop", new(0f, 0.62f, -0.5f), new(1.5f, 0.6f, 0.03f), p.SkyTop) with { Unlit = true };
        yield return Box("SkyBottom", new(0f, 0.16f, -0.5f), new(1.5f, 0.34f, 0.03f), p.SkyBottom) with { Unlit = true };
        yield return Box("TakeOff", new(-0.42f, 0.11f, 0.18f), new(0.2f, 0.22f, 0.22f), p.Accent).CastingShadow();
        var zones = new[] { ZoneOuter, ZoneYellow, ZoneRed, ZoneYellow, ZoneOuter };
        for (int i = 0; i < zones.Length; i++)
            yield return Box("Zone" + i, new(-0.2f + i * 0.11f, 0.004f, 0.18f), new(0.1f, 0.008f, 0.26f), zones[i]) with { Unlit = true };
    }

    // Small shapes the stage lists share.
    public static StageProp Peak(string name, Vector3 at, float size, Color colour) =>
        Box(name, at, new(size, size, size * 0.8f), colour).Rotated(new(0f, 0f, 45f)).CastingShadow();

    public static StageProp Ball(string name, Vector3 at, float size, Color colour) => Sphere(name, at, new(size), colour).CastingShadow();

    public static StageProp Post(string name, Vector3 at, float height, float width, Color colour) =>
        Cylinder(name, at + new Vector3(0, height / 2f, 0), new(width, height / 2f, width), colour);

    public static StageProp Block(string name, Vector3 at, Vector3 size, Color colour) =>
        Box(name, at + new Vector3(0, size.Y / 2f, 0), size, colour).CastingShadow();
}
