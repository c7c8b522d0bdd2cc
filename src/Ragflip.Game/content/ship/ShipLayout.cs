using System.Numerics;
using Ragflip.Game.Scenery;
using Ragflip.Platform;
using static Ragflip.Game.Content.StageProp;

namespace Ragflip.Game.Content;

/// <summary>
/// The ship: six take-off platforms on a cargo ship's teak deck, the open sea beyond its rail. A container to land
/// on at the second, a crow's nest high on the mast at the fourth, the spinning helm at the fifth; the bridge
/// house with its funnel and turning radar, stacked cargo, lifebuoys, bollards and gulls around them.
/// </summary>
internal static class ShipLayout
{
    internal static readonly Color Teak = new(0.72f, 0.5f, 0.3f);
    static readonly Color Seam = new(0.52f, 0.34f, 0.2f);
    internal static readonly Color Navy = new(0.12f, 0.26f, 0.52f);
    static readonly Color Red = new(0.88f, 0.2f, 0.2f);
    static readonly Color White = new(0.97f, 0.97f, 0.97f);
    static readonly Color Glass = new(0.2f, 0.36f, 0.55f);
    internal static readonly Color Funnel = new(0.9f, 0.22f, 0.2f);
    static readonly Color Soot = new(0.16f, 0.16f, 0.2f);
    static readonly Color Iron = new(0.3f, 0.32f, 0.36f);
    static readonly Color Rope = new(0.85f, 0.74f, 0.5f);
    internal static readonly Color Mast = new(0.62f, 0.44f, 0.26f);
    static readonly Color Brass = new(0.9f, 0.7f, 0.25f);
    internal static readonly Color[] Cargo = [new(0.1f, 0.55f, 0.6f), new(0.93f, 0.5f, 0.12f), new(0.25f, 0.45f, 0.75f), new(0.7f, 0.2f, 0.22f), new(0.35f, 0.6f, 0.3f)];

    internal static readonly StagePalette Palette = new(
        SkyTop: new Color(0.2f, 0.52f, 0.92f),
        SkyHorizon: new Color(0.78f, 0.9f, 1f),
        Ground: Teak,
        Platform: Red,
        ZoneOuter: new Color(0.35f, 0.75f, 0.95f),
        ZoneYellow: new Color(1f, 0.85f, 0.2f),
        ZoneRed: new Color(0.93f, 0.23f, 0.2f),
        Line: White)
    {
        // Sea air: a bright sun, a cool sky ambient, and a long haze that melts the sea into the horizon.
        Light = StageLight.Daylight with { AmbientSky = new Color(0.55f, 0.66f, 0.85f), HazeStart = 30f, HazeEnd = 170f, HazeAmount = 0.6f },
    };

    // The deck ends at the rail behind the lanes (x = -18); the sea lies four metres below it.
    const float RailX = -18f;
    const float SeaLevel = -4f;

    // Landing lines in metres past the take-off edge, measured from where robust timings land: the red zone is
    // wide enough (about a metre) for a timing that wanders by a few hundredths of a second, and sits where the
    // backflip comes down from the low platforms and from the high ones; the gainer's shorter jumps fall in the
    // near yellow zone. At the helm the wheel stands over the backflip's landings, so there the red zone is the gainer's.
    static readonly float[] Lines = [0.9f, 1.5f, 2.5f, 3.6f, 4.3f, 5.0f];
    static readonly float[] DoubleLines = [1.2f, 2.2f, 3.4f, 4.6f, 5.3f, 6.0f];
    static readonly float[] NestLines = [1.8f, 2.8f, 4.4f, 5.6f, 6.4f, 7.2f];
    static readonly float[] HelmLines = [0.5f, 0.9f, 1.3f, 2.4f, 2.9f, 3.4f];

    const float Low = 2f, Container = 3f, Double = 4.5f, CrowsNest = 10f, HelmDeck = 2.5f;

    // Cargo to land on: steel ribs down its sides and the doors' bars at its end.
    static StageProp LandingContainer(float x) => Group("ContainerLook", [
        Box(ObjectNames.Container, new(0f, 0.65f, 0f), new(3.2f, 1.3f, 2.6f), Cargo[0]).Solid(Tags.Environment).CastingShadow(),
        .. Box("ContainerRib", new(1.62f, 0.65f, -1.2f), new(0.04f, 1.26f, 0.08f), new Color(0.08f, 0.44f, 0.5f)).Row(7, step: new(0f, 0f, 0.4f)),
        Box("ContainerRim", new(0f, 1.31f, 0f), new(3.24f, 0.04f, 2.64f), new Color(0.08f, 0.44f, 0.5f))]).At(new(x, 0f, -2.5f));

    // The helm on its stand: the wheel named for the rules rolls on its spoked hub. It collides as a square turning
    // with it, so it stands far enough down the lane to clear the gainer's landings at every angle.
    static StageProp Helm(float x) => Group("HelmStand",
        Box("HelmPost", new(0f, 0.4f, 0f), new(0.25f, 0.8f, 0.25f), Mast),
        Group(Rotater.SpinWheel,
            Cylinder(ObjectNames.Wheel, Vector3.Zero, new(1.5f, 0.06f, 1.5f), Mast).Rotated(new(90f, 0f, 0f)).Solid(Tags.Killer),
            Cylinder("WheelHub", Vector3.Zero, new(0.3f, 0.1f, 0.3f), Brass).Rotated(new(90f, 0f, 0f)),
            Box("Spoke", Vector3.Zero, new(1.9f, 0.08f, 0.08f), Mast),
            Box("Spoke", Vector3.Zero, new(1.9f, 0.08f, 0.08f), Mast).Rotated(new(0f, 0f, 60f)),
            Box("Spoke", Vector3.Zero, new(1.9f, 0.08f, 0.08f), Mast).Rotated(new(0f, 0f, -60f)))
            .With(PropBehaviours.Rotating(90f)).At(new(0f, 1.5f, 0f)).Rotated(new(0f, 90f, 0f))).At(new(x, 0f, -4.1f));

    // The mast behind the crow's nest, with its yard and a pennant.
    static StageProp MastWithNest(float x, float nest) => Group("MastRig",
        Cylinder("Mast", new(0f, (nest + 3f) / 2f, 1.1f), new(0.35f, (nest + 3f) / 2f, 0.35f), Mast),
        Box("Yard", new(0f, nest + 1.6f, 1.1f), new(5f, 0.14f, 0.14f), Mast),
        Box("NestRail", new(0f, nest + 0.45f, 1.4f), new(1.7f, 0.08f, 0.06f), White),
        Box("Pennant", new(0f, nest + 2.6f, 1.6f), new(0.04f, 0.35f, 0.8f), Red))
        .At(new(x, 0f, 0f));

    // A white band painted round the top of a take-off platform.
    static StageProp Band(float x, float height) => Box("PlatformBand", new(x, height - 0.25f, 0.7f), new(1.62f, 0.18f, 1.42f), White);

    // The bridge house: white decks, a band of windows, the funnel and the radar on its roof.
    static readonly StageProp BridgeHouse = Group("BridgeHouse",
        Box("House", new(0f, 2.5f, 0f), new(9f, 5f, 12f), White).CastingShadow(),
        Box("HouseTop", new(0f, 6f, 0f), new(7f, 2f, 9f), White),
        Box("Windows", new(4.52f, 3.4f, 0f), new(0.05f, 1.1f, 11f), Glass),
        Box("Windows", new(3.52f, 6.2f, 0f), new(0.05f, 0.9f, 8.4f), Glass),
        Box("Band", new(4.53f, 1.2f, 0f), new(0.05f, 0.3f, 12f), Navy),
        Cylinder("Funnel", new(-1.5f, 8.6f, -1f), new(2.2f, 1.8f, 2.2f), Funnel),
        Cylinder("FunnelTop", new(-1.5f, 10.6f, -1f), new(2.25f, 0.25f, 2.25f), Soot),
        Cylinder("RadarPost", new(1.5f, 7.6f, 2.5f), new(0.15f, 0.6f, 0.15f), Iron),
        Box("Radar", new(1.5f, 8.3f, 2.5f), new(2.4f, 0.18f, 0.3f), White).With(PropBehaviours.Rotating(120f)));

    static StageProp CargoStack(Vector3 at, int columns, int levels, int colourShift) => Group("CargoStack",
        [.. Enumerable.Range(0, columns * levels).Select(i =>
            Box("Cargo", new(0f, 1.3f * (i / columns) + 0.65f, 2.7f * (i % columns)), new(6f, 1.3f, 2.5f), Cargo[(i + colourShift) % Cargo.Length]).CastingShadow())]).At(at);

    static StageProp Lifebuoy(Vector3 at) => Group("Lifebuoy",
        Cylinder("BuoyRing", Vector3.Zero, new(0.8f, 0.06f, 0.8f), White).Rotated(new(0f, 0f, 90f)),
        Box("BuoyBand", Vector3.Zero, new(0.14f, 0.82f, 0.16f), Red),
        Box("BuoyBand", Vector3.Zero, new(0.14f, 0.16f, 0.82f), Red),
        Cylinder("BuoyHole", new(0.02f, 0f, 0f), new(0.42f, 0.07f, 0.42f), Navy).Rotated(new(0f, 0f, 90f))).At(at);

    static readonly StageProp Bollard = Group("Bollard",
        Cylinder("BollardPost", new(0f, 0.25f, 0f), new(0.35f, 0.25f, 0.35f), Iron).CastingShadow(),
        Cylinder("BollardCap", new(0f, 0.52f, 0f), new(0.45f, 0.04f, 0.45f), Iron),
        Cylinder("RopeCoil", new(0.6f, 0.06f, 0.2f), new(0.8f, 0.06f, 0.8f), Rope));

    public static StageLayout Layout { get; } = new(
        Palette,
        [
            new SpawnLayout(new Vector3(-12.5f, 0, 0), Low, Lines) { Props = [PlatformLadder.At(-12.5f, Low, White), Band(-12.5f, Low)] },
            new SpawnLayout(new Vector3(-7.5f, 0, 0), Container, Lines) { Props = [LandingContainer(-7.5f), PlatformLadder.At(-7.5f, Container, White), Band(-7.5f, Container)] },
            new SpawnLayout(new Vector3(-2.5f, 0, 0), Double, DoubleLines) { Props = [PlatformLadder.At(-2.5f, Double, White), Band(-2.5f, Double)] },
            new SpawnLayout(new Vector3(2.5f, 0, 0), CrowsNest, NestLines) { Props = [MastWithNest(2.5f, CrowsNest), Band(2.5f, CrowsNest)] },
            new SpawnLayout(new Vector3(7.5f, 0, 0), HelmDeck, HelmLines) { Props = [Helm(7.5f), PlatformLadder.At(7.5f, HelmDeck, White), Band(7.5f, HelmDeck)] },
            new SpawnLayout(new Vector3(12.5f, 0, 0), Low, Lines) { Props = [PlatformLadder.At(12.5f, Low, White), Band(12.5f, Low)] },
        ],
        ShipLevels.Data,
        [
            .. SeaProps.Sea(SeaLevel, Navy),
            .. Box("DeckSeam", new(RailX + 1f, 0.004f, -8f), new(0.04f, 0.008f, 52f), Seam).Row(26, step: new(2f, 0f, 0f)),

            // The rail along the far side of the deck, and the lifebuoys hung on it.
            Box("RailTop", new(RailX, 1.1f, -8f), new(0.1f, 0.1f, 52f), White),
            Box("RailMid", new(RailX, 0.6f, -8f), new(0.06f, 0.06f, 52f), White),
            .. Box("RailPost", new(RailX, 0.55f, -33f), new(0.1f, 1.1f, 0.1f), White).Row(26, step: new(0f, 0f, 2f)),
            Box("Hull", new(RailX - 0.3f, -2f, -8f), new(0.6f, 4f, 52f), Red),
            Lifebuoy(new(RailX + 0.1f, 0.75f, -9f)),
            Lifebuoy(new(RailX + 0.1f, 0.75f, 3f)),
            Lifebuoy(new(RailX + 0.1f, 0.75f, 11f)),

            BridgeHouse.At(new(-12f, 0f, -24f)),
            CargoStack(new(-13f, 0f, 8f), columns: 3, levels: 3, colourShift: 1),
            CargoStack(new(-5f, 0f, 10f), columns: 2, levels: 2, colourShift: 3),

            Bollard.At(new(-10f, 0f, 3f)),
            Bollard.At(new(0f, 0f, 3.2f)),
            Bollard.At(new(10f, 0f, 3f)),
            Bollard.At(new(-15f, 0f, -9f)),

            // A far island and a lighthouse on the horizon.
            Sphere("FarIsland", new(-140f, SeaLevel - 6f, -60f), new(60f, 22f, 40f), new Color(0.35f, 0.6f, 0.45f)),
            Cylinder("Lighthouse", new(-128f, SeaLevel + 8f, -52f), new(2.5f, 6f, 2.5f), White),
            Box("LighthouseBand", new(-128f, SeaLevel + 8f, -52f), new(2.6f, 1.5f, 2.6f), Red),

            .. SeaProps.Clouds(),
            .. SeaProps.Gulls((new(-8f, 9f, -14f), 30f), (new(-22f, 11f, 4f), -60f), (new(4f, 12f, -20f), 120f)),
        ])
    {
        Ground = new GroundArea(new Vector2(RailX + 26f, -8f), new Vector2(52f, 52f)),
    };
}
