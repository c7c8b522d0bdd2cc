using System.Numerics;
using Ragflip.Platform;
using static Ragflip.Game.Content.StageProp;

namespace Ragflip.Game.Content;

/// <summary>
/// Winterland: six red ski-jump towers on a snowfield under pale winter light, 12.5 m high but the third, 5 m, and
/// the first, a 36 m ski jump at the foot of a peak, its in-run coming down the mountain, tall enough that a jump left
/// untucked comes round to its feet.
/// A frozen pond under the whole lane of the second, an ice patch in the red zone of the third, a snow fence across
/// the fifth lane where the backflip comes down; pines,
/// snowmen, an igloo and hopping penguins between the lanes, snowy mountains on the horizon.
/// </summary>
internal static class WinterLayout
{
    internal static readonly Color TowerRed = new(0.78f, 0.16f, 0.18f);
    static readonly Color SnowShade = new(0.86f, 0.91f, 0.97f);
    static readonly Color Rock = new(0.48f, 0.53f, 0.62f);
    static readonly Color RockFar = new(0.6f, 0.66f, 0.76f);

    internal static readonly StagePalette Palette = new(
        SkyTop: new Color(0.38f, 0.6f, 0.86f),
        SkyHorizon: new Color(0.9f, 0.94f, 1f),
        Ground: WinterProps.Snow,
        Platform: TowerRed,
        ZoneOuter: new Color(0.3f, 0.62f, 0.95f),
        ZoneYellow: new Color(1f, 0.82f, 0.2f),
        ZoneRed: new Color(0.9f, 0.18f, 0.22f),
        Line: new Color(0.16f, 0.2f, 0.34f))
    {
        // A low cold sun; the snow throws bright blue-white light back up and the horizon fades into haze.
        Light = StageLight.Daylight with { Sun = new Color(1f, 0.95f, 0.9f), AmbientSky = new Color(0.62f, 0.72f, 0.9f), AmbientGround = new Color(0.7f, 0.74f, 0.82f), HazeStart = 30f, HazeEnd = 170f, HazeAmount = 0.6f },
    };

    // Landing lines in metres past the take-off edge, with the red zone where each height's robust flips land.
    // From 5 m a backflip's double lands 3.8 to 4.3 m out, the gainer's 1.5 to 1.9 m.
    static readonly float[] Lane5m = [1.0f, 1.4f, 3.75f, 4.45f, 4.85f, 5.3f];
    // From 12.5 m the gainer's triple lands 2.2 to 3.1 m out, the backflip's 5.1 to 5.5 m, where the fence stands.
    static readonly float[] Lane12m = [1.0f, 1.5f, 2.0f, 3.2f, 5.6f, 6.8f];

    // From the ski jump a backflip left untucked turns once and lands 8.2 to 9.2 m out, in the red zone; the gainer's
    // tucked triple comes down 4.2 to 4.8 m out, in the first zone.
    static readonly float[] SkiJumpLane = [3.5f, 5.3f, 7.9f, 9.4f, 10.3f, 11.2f];

    const float Tower = 5f, High = 12.5f, SkiJump = 36f;

    // The ice's top, where the lines are painted on the lanes with ice.
    const float IceTop = 0.02f;

    // Red and white bands up a tower, one every two metres.
    static StageProp[] TowerOf(float x, float height) =>
    [
        PlatformLadder.At(x, height, WinterProps.Snow),
        .. Box("TowerBand", new(x, 1f, 0.7f), new(1.64f, 0.3f, 1.44f), WinterProps.Snow).Row((int)(height / 2f), step: new(0f, 2f, 0f)),
    ];

    static StageProp Penguins(Vector3 at, int count) => Group("Penguins",
        [.. Enumerable.Range(0, count).Select(i => WinterProps.Penguin(i * 2.1f).At(new(i * 0.7f, 0f, i % 2 * 0.5f)).Rotated(new(0f, 20f * i - 20f, 0f)))]) with { Position = at };

    public static StageLayout Layout { get; } = new(
        Palette,
        [
            new SpawnLayout(new Vector3(-17.5f, 0, 0), SkiJump, SkiJumpLane) { Props = [.. TowerOf(-17.5f, SkiJump), WinterProps.SkiJumpPeak(SkiJump).At(new(-17.5f, 0f, 0f))] },
            new SpawnLayout(new Vector3(-10.5f, 0, 0), High, Lane12m)
            {
                LaneHeight = IceTop,
                Props = [.. TowerOf(-10.5f, High), WinterProps.FrozenPond(new(6f, 7.4f)).At(new(-10.5f, 0f, -4.2f))],
            },
            new SpawnLayout(new Vector3(-3.5f, 0, 0), Tower, Lane5m)
            {
                LaneHeight = IceTop,
                Props = [.. TowerOf(-3.5f, Tower), WinterProps.FrozenPond(new(5.4f, 1.3f)).At(new(-3.5f, 0f, -4.1f))],
            },
            new SpawnLayout(new Vector3(3.5f, 0, 0), High, Lane12m) { Props = TowerOf(3.5f, High) },
            new SpawnLayout(new Vector3(10.5f, 0, 0), High, Lane12m) { Props = [.. TowerOf(10.5f, High), WinterProps.Fence(3.4f).At(new(10.5f, 0f, -5.3f))] },
            new SpawnLayout(new Vector3(17.5f, 0, 0), High, Lane12m) { Props = TowerOf(17.5f, High) },
        ],
        WinterLevels.Data,
        [
            // Drifts of shaded snow so the white field has shape.
            Sphere("Drift", new(-14f, -0.5f, -12f), new(8f, 1.6f, 4f), SnowShade),
            Sphere("Drift", new(0f, -0.5f, -14f), new(10f, 1.8f, 5f), SnowShade),
            Sphere("Drift", new(14f, -0.5f, -13f), new(9f, 1.4f, 4f), SnowShade),

            WinterProps.Pine(1.2f).At(new(-21f, 0f, -6f)),
            WinterProps.Pine(0.9f).At(new(-14f, 0f, -18f)),
            WinterProps.Pine(1.4f).At(new(-7f, 0f, -20f)),
            WinterProps.Pine(1f).At(new(-1.5f, 0f, -17f)),
            WinterProps.Pine(1.3f).At(new(7f, 0f, -19f)),
            WinterProps.Pine(0.8f).At(new(14f, 0f, -17f)),
            WinterProps.Pine(1.2f).At(new(21f, 0f, -8f)),
            WinterProps.Pine(1f).At(new(-24f, 0f, 4f)),
            WinterProps.Pine(1.1f).At(new(24f, 0f, 3f)),

            WinterProps.Snowman.At(new(-20.5f, 0f, -9.5f)).Rotated(new(0f, 30f, 0f)),
            WinterProps.Snowman.At(new(7f, 0f, -15f)).Rotated(new(0f, -20f, 0f)),
            WinterProps.Igloo.At(new(2f, 0f, -18f)).Rotated(new(0f, 20f, 0f)),
            Penguins(new(-14f, 0f, -9.5f), 3),
            Penguins(new(13.5f, 0f, -10f), 2),
            Penguins(new(-7.5f, 0f, -10.5f), 2),
            WinterProps.Gift(WinterProps.Scarf).At(new(-20f, 0f, 2f)),
            WinterProps.Gift(new Color(0.2f, 0.55f, 0.35f)).At(new(20f, 0f, 2.5f)).Rotated(new(0f, 25f, 0f)),

            WinterProps.Mountain(new(-90f, 0f, -110f), 40f, Rock),
            WinterProps.Mountain(new(-10f, 0f, -110f), 55f, RockFar),
            WinterProps.Mountain(new(45f, 0f, -95f), 45f, Rock),
            WinterProps.Mountain(new(-150f, 0f, -40f), 45f, RockFar),
        ])
    {
        // The snowfield runs out to the mountains so no edge of it shows against the pale sky.
        Ground = new GroundArea(new Vector2(0f, -40f), new Vector2(320f, 260f)),
    };
}
