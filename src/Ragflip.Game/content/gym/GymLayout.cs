using System.Numerics;
using Ragflip.Platform;
using static Ragflip.Game.Content.StageProp;

namespace Ragflip.Game.Content;

/// <summary>
/// The gym: six take-off platforms on a wooden floor, each with its lane of landing zones; the vaulting box at
/// the third; a back wall with windows and wall bars, court lines, benches, a hoop and balls.
/// </summary>
internal static class GymLayout
{
    static readonly Color Floor = new(0.86f, 0.66f, 0.42f);
    static readonly Color Wall = new(0.93f, 0.9f, 0.82f);
    static readonly Color Stripe = new(0.3f, 0.5f, 0.8f);
    static readonly Color Wood = new(0.72f, 0.5f, 0.28f);
    static readonly Color Glass = new(0.62f, 0.82f, 0.98f);
    static readonly Color Paint = new(0.98f, 0.97f, 0.94f);
    static readonly Color Leather = new(0.82f, 0.55f, 0.3f);
    static readonly Color Hoop = new(0.95f, 0.45f, 0.1f);
    static readonly Color Orange = new(0.95f, 0.5f, 0.15f);
    static readonly Color Red = new(0.95f, 0.25f, 0.3f);
    static readonly Color Green = new(0.3f, 0.7f, 0.35f);

    static readonly StagePalette Palette = new(
        SkyTop: new Color(0.55f, 0.72f, 0.95f),
        SkyHorizon: new Color(0.93f, 0.95f, 1f),
        Ground: Floor,
        Platform: new Color(0.22f, 0.42f, 0.85f),
        ZoneOuter: new Color(0.35f, 0.75f, 0.95f),
        ZoneYellow: new Color(1f, 0.85f, 0.2f),
        ZoneRed: new Color(0.93f, 0.23f, 0.2f),
        Line: new Color(1f, 1f, 1f))
    {
        // Indoors: a warm light off the wooden floor and a short haze toward the far wall.
        Light = StageLight.Daylight with { AmbientGround = new Color(0.38f, 0.31f, 0.24f), HazeStart = 14f, HazeEnd = 60f, HazeAmount = 0.25f },
    };

    // Landing lines in metres past the take-off edge. The backflip carries further than the gainer (about 2.7 to 3.9 m
    // from 2 m against 1.1 to 2.3 m), so the lane starts where the gainer lands, ends past the backflip's longest jumps,
    // and puts the red zone where the two meet. The first line lies just past the gainer's shortest hops, which land
    // upright before it: the full stage can be finished without a zone landing.
    static readonly float[] Lines = [1.1f, 1.6f, 2.3f, 2.9f, 3.5f, 4.3f];
    static readonly float[] HighLines = [1.25f, 1.8f, 2.6f, 3.3f, 4.0f, 4.8f];

    // Level 4 waits a second for its timer before the tuck and level 6 asks for two flips: both need the longer
    // flight of a higher platform.
    const float Low = 2f, High = 3.5f;

    // Long enough that either stance's flip can come down on it.
    static readonly StageProp VaultingBox =
        Box(ObjectNames.Obstacle, new(-2.5f, 0.25f, -2.4f), new(1.0f, 0.5f, 2.0f), Leather).Solid(Tags.Environment);

    // A seat on two legs, placed by the point on the floor below its middle.
    static readonly StageProp Bench = Group("Bench",
        Box("BenchSeat", new(0f, 0.45f, 0f), new(3f, 0.08f, 0.4f), Wood).CastingShadow(),
        Box("BenchLeg", new(-1.3f, 0.22f, 0f), new(0.08f, 0.44f, 0.35f), Wood),
        Box("BenchLeg", new(1.3f, 0.22f, 0f), new(0.08f, 0.44f, 0.35f), Wood));

    static StageProp Ball(Vector3 position, Color colour) => Sphere("Ball", position, new(0.28f), colour).CastingShadow();

    public static StageLayout Layout { get; } = new(
        Palette,
        [
            new SpawnLayout(new Vector3(-12.5f, 0, 0), Low, Lines),
            new SpawnLayout(new Vector3(-7.5f, 0, 0), Low, Lines),
            new SpawnLayout(new Vector3(-2.5f, 0, 0), Low, Lines) { Props = [VaultingBox] },
            new SpawnLayout(new Vector3(2.5f, 0, 0), High, HighLines),
            new SpawnLayout(new Vector3(7.5f, 0, 0), Low, Lines),
            new SpawnLayout(new Vector3(12.5f, 0, 0), High, HighLines),
        ],
        GymLevels.Data,
        [
            Box("BackWall", new(-19f, 4f, -6f), new(0.4f, 8f, 100f), Wall),
            Box("WallStripe", new(-18.75f, 1.1f, -6f), new(0.1f, 2.2f, 100f), Stripe),
            .. Box("Window", new(-18.75f, 5.6f, -47f), new(0.1f, 1.6f, 3.2f), Glass).Row(16, step: new(0f, 0f, 5.5f)),

            .. Box("WallBarPost", new(-18.6f, 1.8f, 2f), new(0.12f, 3.6f, 0.12f), Wood).Row(8, step: new(0f, 0f, 0.5f)),
            .. Cylinder("WallBarRung", new(-18.5f, 0.3f, 3.75f), new(0.05f, 1.8f, 0.05f), Wood).Rotated(new(90f, 0f, 0f)).Row(10, step: new(0f, 0.34f, 0f)),

            // The basketball hoop on the wall.
            Box("Backboard", new(-18.6f, 4.2f, -12f), new(0.1f, 1.1f, 1.8f), Color.White),
            Cylinder("Rim", new(-18.2f, 3.6f, -12f), new(0.5f, 0.02f, 0.5f), Hoop),

            // Court lines; the centre circle is a painted ring, a light disc under a floor-coloured one.
            Box("CourtLine", new(0f, 0.003f, -8.5f), new(34f, 0.006f, 0.08f), Paint),
            Box("CourtLine", new(0f, 0.003f, 3.5f), new(34f, 0.006f, 0.08f), Paint),
            Disc("CentreCircle", new(0f, 0.002f, -14f), new(3.6f, 1f, 3.6f), Paint),
            Disc("CentreCircle", new(0f, 0.004f, -14f), new(3.44f, 1f, 3.44f), Floor),

            Bench.At(new(-10f, 0f, 5.5f)),
            Bench.At(new(0f, 0f, 5.5f)),
            Bench.At(new(10f, 0f, 5.5f)),

            Ball(new(-15f, 0.14f, 2.6f), Orange),
            Ball(new(-7.7f, 0.14f, 2.1f), Red),
            Ball(new(-0.4f, 0.14f, 2.6f), Green),
            Ball(new(6.9f, 0.14f, 2.1f), Orange),
            Ball(new(14.2f, 0.14f, 2.6f), Red),
        ]);
}
