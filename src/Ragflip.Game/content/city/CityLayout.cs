using System.Numerics;
using Ragflip.Platform;
using static Ragflip.Game.Content.CityScenery;
using static Ragflip.Game.Content.StageProp;

namespace Ragflip.Game.Content;

/// <summary>
/// The city at dusk: six take-off crates on a wide pavement, tower blocks all round, street lamps on the
/// avenue's kerb and an avenue of traffic behind them. The lanes' obstacles: the rubbish bin past the first lane, a side
/// road across the second, a balcony deck in the third, a window ledge in the fourth and the street under the
/// fifth's far zones.
/// </summary>
internal static class CityLayout
{
    static readonly StagePalette Palette = new(
        SkyTop: new Color(0.36f, 0.28f, 0.6f),
        SkyHorizon: new Color(1f, 0.74f, 0.58f),
        Ground: new Color(0.7f, 0.68f, 0.62f),
        Platform: new Color(0.95f, 0.62f, 0.18f),
        ZoneOuter: new Color(0.35f, 0.75f, 0.95f),
        ZoneYellow: new Color(1f, 0.85f, 0.2f),
        ZoneRed: new Color(0.93f, 0.23f, 0.2f),
        Line: new Color(1f, 1f, 1f))
    {
        // A low, warm evening sun, a violet sky light and the haze of a city into the distance.
        Light = StageLight.Daylight with
        {
            Sun = new Color(1f, 0.86f, 0.7f),
            AmbientSky = new Color(0.56f, 0.54f, 0.64f),
            AmbientGround = new Color(0.36f, 0.33f, 0.34f),
            HazeStart = 18f,
            HazeEnd = 80f,
            HazeAmount = 0.4f,
        },
    };

    // In metres past the take-off edge. A player's timing wanders by a few hundredths of a second and the landing
    // with it, by up to a metre: the red zone is that wide and sits where the backflip comes down; the gainer comes
    // down in the first zones, and its shortest hops land upright just before the first line.
    static readonly float[] Lines = [1.15f, 2.1f, 2.8f, 3.9f, 4.5f, 5.1f];
    static readonly float[] HighLines = [1.3f, 2.2f, 3.3f, 4.4f, 4.9f, 5.4f];
    const float Low = 2f, High = 3.5f;

    static readonly float[] LaneX = [2f, 7f, 12f, 17f, 22f, 27f];

    // A slab lying on the pavement across a lane, from one distance past the edge to another.
    static StageProp Across(string name, float x, float from, float to, float height, float width, Color colour) =>
        Box(name, new(x, height / 2f, -(from + to) / 2f), new(width, height, to - from), colour).Solid(Tags.Environment);

    static readonly SpawnLayout[] Spawns =
    [
        new(new Vector3(LaneX[0], 0, 0), Low, Lines) { Props = [RubbishBin(new(LaneX[0], 0f, -5.95f))] },
        new(new Vector3(LaneX[1], 0, 0), Low, Lines)
        {
            Props =
            [
                Across("Road", LaneX[1], 2.7f, 5.3f, 0.04f, 10f, Asphalt),
                // The side road runs on to the avenue's kerb, with a crossing beside the lane.
                Box("SideRoad", new((LaneX[1] - 5f - 1.9f) / 2f, 0.02f, -4f), new(LaneX[1] - 5f + 1.9f, 0.04f, 2.6f), Asphalt),
                .. Crossing(new(LaneX[1] - 3.4f, 0.04f, -4.0f), 3, 2.2f),
            ],
        },
        new(new Vector3(LaneX[2], 0, 0), Low, Lines) { Props = [Across("Balcony", LaneX[2], 2.6f, 4.0f, 0.25f, 3.2f, Wood)] },
        new(new Vector3(LaneX[3], 0, 0), Low, Lines) { Props = [Across("2ndWindow", LaneX[3], 2.6f, 4.0f, 0.35f, 3.2f, Kerb)] },
        new(new Vector3(LaneX[4], 0, 0), Low, Lines) { Props = [Across(ObjectNames.Street, LaneX[4], 2.6f, 6f, 0.04f, 4f, Asphalt)] },
        new(new Vector3(LaneX[5], 0, 0), High, HighLines),
    ];

    public static StageLayout Layout { get; } = new(Palette, Spawns, CityLevels.Data, [.. Scenery()]);

    static IEnumerable<StageProp> Scenery()
    {
        // The avenue behind the lanes, with its kerbs and centre line.
        yield return Box("Avenue", new(-10f, 0.01f, -6f), new(16f, 0.02f, 110f), Asphalt) with { Unlit = false };
        yield return Box("AvenueKerb", new(-1.9f, 0.08f, -6f), new(0.3f, 0.16f, 110f), Kerb);
        yield return Box("AvenueKerb", new(-18.1f, 0.08f, -6f), new(0.3f, 0.16f, 110f), Kerb);
        foreach (var dash in Box("LaneDash", new(-6.25f, 0.025f, -58f), new(0.15f, 0.01f, 2f), Paint).Row(26, step: new(0f, 0f, 4f)))
            yield return dash with { Unlit = true };
        foreach (var dash in Box("LaneDash", new(-12f, 0.025f, -58f), new(0.15f, 0.01f, 2f), Paint).Row(26, step: new(0f, 0f, 4f)))
            yield return dash with { Unlit = true };
        foreach (var car in CityTraffic.Avenue()) yield return car;

        // Street lamps along the avenue's kerb, beyond every lane.
        for (int i = 0; i < 7; i++) foreach (var part in StreetLamp(new(-1.4f, 0f, -33f + i * 11f))) yield return part;

        // Blocks across the avenue, behind the pavement, and at its far end.
        Color[] walls = [new(0.55f, 0.5f, 0.66f), new(0.72f, 0.6f, 0.55f), new(0.45f, 0.52f, 0.6f), new(0.8f, 0.72f, 0.6f)];
        for (int i = 0; i < 9; i++)
            yield return Tower(new(-26f - (i % 2) * 3f, 0f, -44f + i * 10.5f), new(10f, 14f + (i * 5 % 11) * 2f, 9f), walls[i % 4], windowsTowardPlusX: true);
        for (int i = 0; i < 5; i++)
            yield return Tower(new(4f + i * 8f, 0f, 15f), new(7f, 10f + (i * 3 % 5) * 3f, 6f), walls[(i + 1) % 4], windowsTowardPlusX: false);
        for (int i = 0; i < 5; i++)
            yield return Tower(new(2f + i * 9f, 0f, -24f - (i % 2) * 4f), new(8f, 16f + (i * 7 % 5) * 3f, 7f), walls[(i + 2) % 4], windowsTowardPlusX: true);
        yield return Tower(new(44f, 0f, -6f), new(8f, 22f, 20f), walls[3], windowsTowardPlusX: false);
    }
}
