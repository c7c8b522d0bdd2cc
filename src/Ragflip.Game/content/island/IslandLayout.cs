using System.Numerics;
using Ragflip.Platform;
using static Ragflip.Game.Content.StageProp;

namespace Ragflip.Game.Content;

/// <summary>
/// The island: six take-off platforms on a palm beach by a turquoise sea. A footbridge over a creek at the first,
/// a lookout tower high enough for four flips at the second, a palm leaning over the lane at the third, a beached
/// rowing boat at the fourth, a boat moored past the zones at the fifth; huts, parasols and palms along the beach.
/// </summary>
internal static class IslandLayout
{
    static readonly Color Sand = new(0.94f, 0.84f, 0.6f);
    static readonly Color WetSand = new(0.84f, 0.72f, 0.5f);
    internal static readonly Color Lagoon = new(0.25f, 0.78f, 0.8f);
    static readonly Color DeepSea = new(0.1f, 0.55f, 0.72f);
    static readonly Color Foam = new(0.95f, 0.99f, 1f);
    static readonly Color Wood = new(0.66f, 0.46f, 0.28f);
    internal static readonly Color Coral = new(1f, 0.45f, 0.4f);
    static readonly Color Teal = new(0.15f, 0.6f, 0.62f);
    static readonly Color Sunny = new(1f, 0.8f, 0.25f);
    internal static readonly Color BoatBlue = new(0.15f, 0.5f, 0.78f);
    static readonly Color BoatRed = new(0.9f, 0.32f, 0.26f);

    internal static readonly StagePalette Palette = new(
        SkyTop: new Color(0.2f, 0.74f, 0.82f),
        SkyHorizon: new Color(1f, 0.96f, 0.78f),
        Ground: Sand,
        Platform: Wood,
        ZoneOuter: new Color(0.3f, 0.8f, 0.95f),
        ZoneYellow: new Color(1f, 0.85f, 0.2f),
        ZoneRed: new Color(0.93f, 0.23f, 0.2f),
        Line: new Color(1f, 1f, 1f))
    {
        // Tropical noon: a warm sun, sand bouncing warm light up, a soft haze toward the horizon.
        Light = StageLight.Daylight with { Sun = new Color(1f, 0.96f, 0.86f), AmbientGround = new Color(0.5f, 0.44f, 0.3f), HazeStart = 35f, HazeEnd = 180f, HazeAmount = 0.5f },
    };

    // The beach ends at the water's edge behind the lanes; the sea lies a little below the sand.
    const float ShoreX = -19f;
    const float SeaLevel = -0.35f;

    // Landing lines in metres past the take-off edge, measured from where robust timings land (each landing of every
    // timing moved by 0.03 s): under the palm a red zone about a metre wide past the gainer's short jumps. At the
    // bridge and the last platform the red zone is the backflip's and the lane starts past the gainer's short flip,
    // which lands outside; at the beached boat, the moored boat and the tower the zones are the gainer's, and the
    // backflip comes down past the last line. So a full stage can land outside the zones at every platform but the palm.
    static readonly float[] PalmLines = [0.9f, 1.5f, 2.5f, 3.6f, 4.3f, 5.0f];
    static readonly float[] BridgeLines = [2.0f, 2.4f, 2.75f, 3.7f, 4.3f, 5.0f];
    static readonly float[] TowerLines = [1.8f, 2.2f, 2.5f, 3.5f, 4.5f, 5.5f];
    static readonly float[] BeachLines = [0.6f, 0.9f, 1.2f, 2.1f, 2.4f, 2.7f];
    static readonly float[] MooringLines = [0.6f, 1.0f, 1.4f, 2.5f, 3.1f, 3.4f];
    static readonly float[] OpenLines = [2.2f, 2.6f, 3.1f, 4.1f, 4.6f, 5.1f];

    const float Low = 2f, Tower = 15f, Palm = 2.5f, Moored = 3.5f;

    // How far out the moored boat lies across its lane: over the red zone, where the gainer comes down.
    const float MooredBoat = 2.2f;

    // Painted water on the sand: unlit, just above it and below the zones' paint.
    static StageProp Water(string name, Vector3 at, Vector3 size, Color colour) =>
        Box(name, at with { Y = 0.002f }, size with { Y = 0.004f }, colour) with { Unlit = true };

    // The lookout tower's roof and flag above its platform.
    static StageProp TowerTop(float x, float height) => Group("TowerTop",
        Cylinder("TowerPole", new(0.7f, height + 1.3f, 0.6f), new(0.08f, 1.3f, 0.08f), Wood),
        Cylinder("TowerPole", new(-0.7f, height + 1.3f, 0.6f), new(0.08f, 1.3f, 0.08f), Wood),
        Box("TowerRoof", new(0f, height + 2.65f, 0.6f), new(1.9f, 0.12f, 1.2f), Coral),
        Box("TowerFlag", new(0f, height + 3.2f, 0.6f), new(0.04f, 0.5f, 0.8f), Sunny),
        Box("TowerBand", new(0f, height - 0.4f, 0.7f), new(1.62f, 0.3f, 1.42f), Coral)).At(new(x, 0f, 0f));

    public static StageLayout Layout { get; } = new(
        Palette,
        [
            new SpawnLayout(new Vector3(-12.5f, 0, 0), Low, BridgeLines)
            {
                // Higher, to see the ground beside the footbridge past its deck.
                CameraRise = 1f,
                Props = [PlatformLadder.At(-12.5f, Low, Wood), IslandProps.Footbridge(length: 3.6f, height: 0.6f).At(new(-12.5f, 0f, -0.9f)), Water("Creek", new(-15.5f, 0f, -2.7f), new(7f, 0f, 2.2f), Lagoon)],
            },
            new SpawnLayout(new Vector3(-7.5f, 0, 0), Tower, TowerLines) { Props = [PlatformLadder.At(-7.5f, Tower, Wood), TowerTop(-7.5f, Tower)] },
            new SpawnLayout(new Vector3(-2.5f, 0, 0), Palm, PalmLines) { Props = [PlatformLadder.At(-2.5f, Palm, Wood), IslandProps.Tree.At(new(-3f, 0f, -3.9f)) with { Scale = new(0.5f) }] },
            new SpawnLayout(new Vector3(2.5f, 0, 0), Low, BeachLines) { Props = [PlatformLadder.At(2.5f, Low, Wood), IslandProps.RowingBoat(BoatRed).At(new(2.5f, 0f, -2.2f))] },
            // The moorings face along the beach, so their lines run along x: a landing on the boat in a zone keeps
            // the boat landing that the same zone landing would take back on a lane along z.
            new SpawnLayout(new Vector3(7.5f, 0, 0), Moored, MooringLines)
            {
                Heading = 90f,
                Props =
                [
                    PlatformLadder.At(7.5f, Moored, Wood).Rotated(new(0f, 90f, 0f)),
                    Water("Lagoon", new(5.2f, 0f, 0f), new(4.6f, 0f, 6f), Lagoon),
                    IslandProps.RowingBoat(BoatBlue).At(new(7.5f - MooredBoat, 0f, 0f)),
                ],
            },
            new SpawnLayout(new Vector3(12.5f, 0, 0), Palm, OpenLines) { Props = [PlatformLadder.At(12.5f, Palm, Wood)] },
        ],
        IslandLevels.Data,
        [
            .. SeaProps.Sea(SeaLevel, DeepSea),
            Box("Shallows", new(ShoreX - 3f, SeaLevel + 0.02f, -8f), new(6f, 0.02f, 70f), Lagoon) with { Unlit = true },
            Box("Surf", new(ShoreX - 0.15f, SeaLevel + 0.04f, -8f), new(0.3f, 0.02f, 70f), Foam) with { Unlit = true },
            Water("WetSand", new(ShoreX + 1f, 0f, -8f), new(2f, 0f, 70f), WetSand),

            IslandProps.Palm.At(new(-16f, 0f, -8f)).Rotated(new(0f, 200f, 0f)),
            IslandProps.Palm.At(new(-15f, 0f, 5f)).Rotated(new(0f, 150f, 0f)),
            IslandProps.Palm.At(new(-6f, 0f, -14f)).Rotated(new(0f, 250f, 0f)),
            IslandProps.Palm.At(new(5f, 0f, -16f)).Rotated(new(0f, 100f, 0f)),
            IslandProps.Palm.At(new(16f, 0f, -12f)).Rotated(new(0f, 300f, 0f)),
            IslandProps.Palm.At(new(-9.5f, 0f, 6f)).Rotated(new(0f, 40f, 0f)),
            IslandProps.Palm.At(new(10f, 0f, 6.5f)).Rotated(new(0f, 220f, 0f)),

            IslandProps.Hut.At(new(-10f, 0f, -20f)),
            IslandProps.Hut.At(new(2f, 0f, -22f)).Rotated(new(0f, 20f, 0f)),
            IslandProps.Parasol(Coral).At(new(-5f, 0f, 4.5f)),
            IslandProps.Parasol(Teal).At(new(5f, 0f, 4f)),
            IslandProps.Parasol(Sunny).At(new(15f, 0f, 4.5f)),
            IslandProps.BeachBall.At(new(0f, 0f, 3f)),
            IslandProps.Starfish.At(new(-10f, 0f, 2.5f)),
            IslandProps.Starfish.At(new(9.5f, 0f, 1.8f)).Rotated(new(0f, 30f, 0f)),

            // Islands and a sailing boat out at sea.
            Sphere("FarIsland", new(-150f, SeaLevel - 8f, -70f), new(70f, 26f, 46f), new Color(0.3f, 0.62f, 0.4f)),
            Sphere("FarIsland", new(-170f, SeaLevel - 6f, 40f), new(50f, 18f, 36f), new Color(0.36f, 0.66f, 0.44f)),
            Box("SailHull", new(-60f, SeaLevel + 0.4f, -10f), new(1.2f, 0.8f, 5f), Foam),
            Box("Sail", new(-60f, SeaLevel + 3.6f, -10.4f), new(0.06f, 5f, 3f), Foam),

            .. SeaProps.Clouds(),
            .. SeaProps.Gulls((new(-10f, 10f, -12f), 40f), (new(-24f, 12f, 8f), -70f), (new(6f, 13f, -22f), 150f)),
        ])
    {
        Ground = new GroundArea(new Vector2(ShoreX + 30f, -8f), new Vector2(60f, 70f)),
    };
}
