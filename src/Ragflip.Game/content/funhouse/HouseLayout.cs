using System.Numerics;
using Ragflip.Game.Scenery;
using Ragflip.Platform;
using static Ragflip.Game.Content.StageProp;

namespace Ragflip.Game.Content;

/// <summary>
/// The fun house: striped towers of rising height on a checkerboard floor, each with its lane of landing zones;
/// a lava pool past the first lane and the red room in the fifth; magenta walls with spinning spirals, pulsing
/// balls on lime pillars and bobbing lanterns.
/// </summary>
internal static class HouseLayout
{
    internal static readonly Color Checker = new(0.16f, 0.12f, 0.22f);
    static readonly Color Wall = new(0.93f, 0.36f, 0.7f);
    static readonly Color WallBand = new(0.55f, 0.12f, 0.5f);
    internal static readonly Color Lime = new(0.6f, 0.88f, 0.18f);
    internal static readonly Color LavaOrange = new(1f, 0.36f, 0.08f);
    static readonly Color LavaGlow = new(1f, 0.72f, 0.15f);
    internal static readonly Color Red = new(0.9f, 0.12f, 0.16f);
    internal static readonly Color Cream = new(1f, 0.95f, 0.85f);
    internal static readonly Color Violet = new(0.5f, 0.3f, 0.95f);
    internal static readonly Color Orange = new(1f, 0.55f, 0.1f);
    static readonly Color Cyan = new(0.2f, 0.85f, 0.95f);

    /// <summary>The carousel model's colours: the stage's sky, floor and towers.</summary>
    public static DioramaPalette ModelPalette => new(Palette.SkyTop, Palette.SkyHorizon, Palette.Ground, Palette.Platform);

    static readonly StagePalette Palette = new(
        SkyTop: new Color(0.78f, 0.16f, 0.59f),
        SkyHorizon: new Color(1f, 0.72f, 0.86f),
        Ground: new Color(0.97f, 0.95f, 0.98f),
        Platform: Lime,
        ZoneOuter: new Color(0.45f, 0.75f, 1f),
        ZoneYellow: new Color(1f, 0.86f, 0.2f),
        ZoneRed: new Color(0.93f, 0.23f, 0.2f),
        Line: new Color(1f, 1f, 1f))
    {
        // Indoors under coloured bulbs: a pink fill from above, a violet one off the floor, a soft haze.
        Light = StageLight.Daylight with
        {
            AmbientSky = new Color(0.62f, 0.42f, 0.6f),
            AmbientGround = new Color(0.36f, 0.26f, 0.42f),
            HazeStart = 18f, HazeEnd = 70f, HazeAmount = 0.3f,
        },
    };

    // Landing lines in metres past the take-off edge, drawn from where the autoplayer's landings fall: a timing moved
    // by 0.03 s spreads a landing over about 0.8 m, so each lane's red zone is about a metre long, laid over the
    // best-held landings of one stance. From 2 m the gainer lands 1.1 to 2.0 m out and the backflip 2.7 to 3.8 m.
    // The first lane ends short: the backflip always lands past it, in the lava, and the gainer in the red.
    static readonly float[] ShortLane = [0.6f, 0.9f, 1.2f, 2.05f, 2.4f, 2.75f];
    // The second starts late: the gainer lands before it, the backflip in the red.
    static readonly float[] LateLane = [2.1f, 2.35f, 2.65f, 3.65f, 4.0f, 4.4f];
    // From 5 m a backflip's double flip lands 3.8 to 4.3 m out, the gainer's 1.5 to 1.9 m.
    static readonly float[] Lane5m = [1.0f, 1.4f, 3.75f, 4.45f, 4.85f, 5.3f];
    // From 12.5 m the gainer's triple lands 2.2 to 3.1 m out, the backflip's 5.1 to 5.5 m.
    static readonly float[] Lane12m = [1.0f, 1.5f, 2.0f, 3.2f, 5.6f, 6.8f];
    // From 3 m onto the red house's 1 m roof the backflip lands as from 2 m; the gainer stays on the floor before it.
    static readonly float[] Lane3m = [1.0f, 1.9f, 2.65f, 3.65f, 4.0f, 4.3f];
    // From 24 m the gainer's quadruple lands 3.0 to 3.9 m out, the backflip's 6.9 to 8.0 m.
    static readonly float[] Lane24m = [2.4f, 3.0f, 3.6f, 6.6f, 7.8f, 8.6f];

    // Past the end of the first lane; a foot in it spoils the full stage's clean run.
    static readonly StageProp LavaPool = Group("LavaPool",
        Box(ObjectNames.Lava, new(0f, 0.015f, 0f), new(3.4f, 0.03f, 2.2f), LavaOrange).Solid(Tags.Environment),
        Box("LavaRim", new(0f, 0.04f, 1.15f), new(3.6f, 0.08f, 0.1f), Checker),
        Box("LavaRim", new(0f, 0.04f, -1.15f), new(3.6f, 0.08f, 0.1f), Checker),
        Bubble(new(-0.9f, 0.03f, 0.4f), 0.9f),
        Bubble(new(0.6f, 0.03f, -0.5f), 1.2f),
        Bubble(new(1.1f, 0.03f, 0.6f), 0.7f));

    // A bubble that swells and shrinks on the lava: the pulse adds one unit of scale, so the part is made large
    // inside a small group.
    static StageProp Bubble(Vector3 at, float size) =>
        Group("LavaBubble", Sphere("Bubble", Vector3.Zero, new(size * 2f), LavaGlow).With(PropBehaviours.Squishing)) with { Position = at, Scale = new(0.12f) };

    // The fifth lane's landing block: a little red house whose roof takes the backflips and leaves the gainer's
    // landings on the floor before it. The lane's zones are painted again on the roof, where they are judged.
    const float RoomNear = 2.5f, RoomFar = 4.3f, RoomHeight = 1.0f;
    static StageProp RedRoom(float x) => Group("RedHouse",
    [
        Box(ObjectNames.RedRoom, new(0f, RoomHeight / 2f, 0f), new(2.6f, RoomHeight, RoomFar - RoomNear), Red).Solid(Tags.Environment).CastingShadow(),
        Box("Door", new(1.31f, 0.35f, 0.3f), new(0.02f, 0.7f, 0.45f), Cream),
        Box("Window", new(1.31f, 0.6f, -0.45f), new(0.02f, 0.3f, 0.35f), Cyan),
        .. RoofPaint(),
    ]) with
    { Position = new(x, 0f, -(RoomNear + RoomFar) / 2f) };

    // Each zone's stretch that lies over the roof, in the zone's colour, in the house's frame.
    static IEnumerable<StageProp> RoofPaint()
    {
        var colours = new[] { Palette.ZoneOuter, Palette.ZoneYellow, Palette.ZoneRed, Palette.ZoneYellow, Palette.ZoneOuter };
        for (int zone = 0; zone < 5; zone++)
        {
            float near = MathF.Max(Lane3m[zone], RoomNear), far = MathF.Min(Lane3m[zone + 1], RoomFar);
            if (far <= near) continue;
            float middle = (near + far) / 2f - (RoomNear + RoomFar) / 2f;
            yield return Box("RoofPaint", new(0f, RoomHeight + 0.003f, -middle), new(2.4f, 0.006f, far - near - 0.05f), colours[zone]) with { Unlit = true };
        }
    }

    // Rungs up the back of a tower, so the tall ones read as climbed.
    static IEnumerable<StageProp> Ladder(float x, float height) =>
        Box("Rung", new(x, 0.4f, 1.45f), new(0.7f, 0.05f, 0.05f), Cream).Row((int)(height / 0.5f), step: new(0f, 0.5f, 0f));

    // A stripe of colour every two metres up a tower.
    static IEnumerable<StageProp> Bands(float x, float height) =>
        Box("TowerBand", new(x, 1f, 0.7f), new(1.64f, 0.3f, 1.44f), Violet).Row((int)(height / 2f), step: new(0f, 2f, 0f));

    static StageProp[] Tower(float x, float height) => [.. Ladder(x, height), .. Bands(x, height)];

    // A spiral on the wall, rolling about the axis it faces along.
    static StageProp Spiral(Vector3 at, float size, Color colour) => Group(Rotater.SpinWheel,
        Cylinder("Disc", Vector3.Zero, new(size, 0.05f, size), colour).Rotated(new(90f, 0f, 0f)),
        Box("Arm", new(0f, 0f, 0.06f), new(size * 0.95f, size * 0.12f, 0.02f), Cream),
        Box("Arm", new(0f, 0f, 0.06f), new(size * 0.12f, size * 0.95f, 0.02f), Cream),
        Sphere("Hub", new(0f, 0f, 0.08f), new(size * 0.2f), Checker)).With(PropBehaviours.Rotating(0f)) with { Position = at };

    // A lime pillar with a ball on top that pulses.
    static StageProp Pillar(Vector3 at, float height, Color ball) => Group("Pillar",
        Cylinder("PillarPost", new(0f, height / 2f, 0f), new(0.5f, height / 2f, 0.5f), Lime).CastingShadow(),
        Group("PillarBall", Sphere("Ball", Vector3.Zero, new(4f), ball).With(PropBehaviours.Squishing)) with { Position = new(0f, height + 0.45f, 0f), Scale = new(0.2f) })
        with { Position = at };

    // A lantern bobbing on its string: the bob spans five units of its group, so the group is small.
    static StageProp Lantern(Vector3 at, Color colour) => Group("Lantern",
        Group("LanternBob", Sphere("LanternGlobe", Vector3.Zero, new(12f), colour).With(PropBehaviours.Glowing)) with { Scale = new(0.04f) },
        Cylinder("LanternString", new(0f, 1.5f, 0f), new(0.02f, 1.5f, 0.02f), Cream)) with { Position = at };

    // Dark squares on the light floor, two metres each, over the part of the floor the cameras see.
    static IEnumerable<StageProp> Checkerboard()
    {
        for (int i = 0; i < 30; i++)
            for (int j = 0; j < 14; j++)
                if ((i + j) % 2 == 0)
                    yield return Box("Tile", new(-27f + i * 2f, 0.002f, -22f + j * 2f), new(2f, 0.004f, 2f), Checker) with { Unlit = true };
    }

    public static StageLayout Layout { get; } = new(
        Palette,
        [
            new SpawnLayout(new Vector3(-17.5f, 0, 0), 2f, ShortLane) { Props = [LavaPool.At(new(-17.5f, 0f, -3.95f))] },
            new SpawnLayout(new Vector3(-12f, 0, 0), 2f, LateLane) { Heading = -90f },
            new SpawnLayout(new Vector3(-3.5f, 0, 0), 5f, Lane5m) { Props = Tower(-3.5f, 5f) },
            new SpawnLayout(new Vector3(3.5f, 0, 0), 12.5f, Lane12m) { Props = Tower(3.5f, 12.5f) },
            new SpawnLayout(new Vector3(10.5f, 0, 0), 3f, Lane3m) { Props = [RedRoom(10.5f)] },
            new SpawnLayout(new Vector3(17.5f, 0, 0), 24f, Lane24m) { Props = Tower(17.5f, 24f) },
        ],
        HouseLevels.Data,
        [
            .. Checkerboard(),

            // The far wall behind every lane and the side wall the cameras look toward, banded in magenta.
            Box("Wall", new(-29f, 7f, -8f), new(0.4f, 14f, 40f), Wall),
            Box("Wall", new(2f, 7f, -26f), new(62f, 14f, 0.4f), Wall),
            Box("WallBand", new(-28.75f, 1f, -8f), new(0.1f, 2f, 40f), WallBand),
            Box("WallBand", new(2f, 1f, -25.75f), new(62f, 2f, 0.1f), WallBand),
            .. Sphere("Dot", new(-28.8f, 5f, -22f), new(0.1f, 1.4f, 1.4f), Lime).Row(8, step: new(0f, 0f, 4.5f)),
            .. Sphere("Dot", new(-28.8f, 9f, -19.75f), new(0.1f, 1f, 1f), Orange).Row(7, step: new(0f, 0f, 4.5f)),

            // Spirals on the side wall, facing the cameras, and on the far wall.
            Spiral(new(-28.7f, 6.5f, -3f), 3.2f, Violet).Rotated(new(0f, 90f, 0f)),
            Spiral(new(-28.7f, 8f, -14f), 4f, Orange).Rotated(new(0f, 90f, 0f)),
            Spiral(new(-10f, 6f, -25.7f), 3.5f, Cyan),
            Spiral(new(8f, 9f, -25.7f), 4.5f, Violet),

            // A round dance floor in the corner, lit from below.
            Cylinder(ObjectNames.Floor, new(-23f, 0.1f, 3f), new(5f, 0.1f, 5f), Violet).Solid(Tags.Environment),
            Cylinder("FloorLight", new(-23f, 0.21f, 3f), new(3.6f, 0.01f, 3.6f), Cyan) with { Unlit = true },

            Pillar(new(-24f, 0f, -12f), 3f, Orange),
            Pillar(new(-24f, 0f, 6f), 2.4f, Cyan),
            Pillar(new(-8f, 0f, -14f), 4f, Red),
            Pillar(new(14f, 0f, -14f), 3.4f, Orange),

            Lantern(new(-20f, 7f, -10f), Orange),
            Lantern(new(-8f, 9f, -12f), Cyan),
            Lantern(new(0f, 14f, -12f), LavaGlow),
            Lantern(new(12f, 18f, -13f), Violet),
        ]);
}
