using System.Numerics;
using Ragflip.Platform;
using static Ragflip.Game.Content.MountainScenery;
using static Ragflip.Game.Content.StageProp;

namespace Ragflip.Game.Content;

/// <summary>
/// The mountain: six rocky take-offs on an alpine meadow ringed by snowy peaks, pines and boulders, a stream with
/// a rope bridge. The first rock faces along the meadow; the sixth lane has a flat boulder across its middle zones.
/// </summary>
internal static class MountainLayout
{
    static readonly StagePalette Palette = new(
        SkyTop: new Color(0.2f, 0.42f, 0.82f),
        SkyHorizon: new Color(0.78f, 0.9f, 0.98f),
        Ground: new Color(0.46f, 0.62f, 0.36f),
        Platform: new Color(0.62f, 0.56f, 0.5f),
        ZoneOuter: new Color(0.35f, 0.75f, 0.95f),
        ZoneYellow: new Color(1f, 0.85f, 0.2f),
        ZoneRed: new Color(0.93f, 0.23f, 0.2f),
        Line: new Color(1f, 1f, 1f))
    {
        // Thin, clear mountain air: a cool sky light and a long, pale haze toward the peaks.
        Light = StageLight.Daylight with { AmbientSky = new Color(0.62f, 0.72f, 0.9f), HazeStart = 20f, HazeEnd = 90f, HazeAmount = 0.45f },
    };

    // In metres past the take-off edge. A player's timing wanders by a few hundredths of a second and the landing
    // with it, by about a metre from 3.5 m: the red zone is that wide and sits where the backflip's flips come down;
    // the gainer's come down in the first zones. Every rock is high enough for a double flip.
    static readonly float[] Lines = [1.0f, 2.2f, 3.3f, 4.4f, 4.9f, 5.4f];
    // The first lane starts where the backflip's flips come down: a gainer's flip lands about 2 m out, short of it.
    static readonly float[] FirstLines = [2.6f, 3.0f, 3.3f, 4.5f, 4.9f, 5.4f];
    // The fourth lane ends early, so the longest jumps carry past its last line.
    static readonly float[] ShortLines = [1.0f, 1.8f, 2.5f, 3.2f, 3.95f, 4.25f];
    static readonly float[] SummitLines = [1.4f, 2.8f, 4.0f, 5.1f, 5.7f, 6.3f];
    // The cliff is tall enough that a jump left untucked turns once and lands on its feet around 8.5 m out,
    // after its level's timer has run out; a tucked jump carries about as far.
    static readonly float[] CliffLines = [5.0f, 6.6f, 8.0f, 9.2f, 10.2f, 11.2f];
    const float High = 3.5f, Summit = 6.5f, Cliff = 36f;

    // A flat-topped boulder across the sixth lane's middle zones: landing on it is the sixth level's challenge.
    static readonly StageProp FlatRock =
        Box(ObjectNames.Obstacle, new(12.5f, 0.3f, -3.85f), new(2.2f, 0.6f, 1.7f), Rock).Solid(Tags.Environment).CastingShadow();

    static readonly SpawnLayout[] Spawns =
    [
        // The first rock faces along the meadow, toward the others: a jump short of its first line is its challenge.
        new(new Vector3(-22f, 0, -2f), High, FirstLines) { Heading = -90f },
        new(new Vector3(-7.5f, 0, 0), High, Lines),
        new(new Vector3(-2.5f, 0, 0), Summit, SummitLines),
        new(new Vector3(2.5f, 0, 0), High, ShortLines),
        new(new Vector3(7.5f, 0, 0), Cliff, CliffLines),
        new(new Vector3(12.5f, 0, 0), High, Lines) { Props = [FlatRock] },
    ];

    // Each rock's crag is its own, shown with it: the neighbours' crags would stand between its camera and the character.
    public static StageLayout Layout { get; } = new(
        Palette,
        [.. Spawns.Select(s => s with { Props = [.. CragBehind(s), .. s.Props] })],
        MountainLevels.Data,
        [.. Scenery()]);

    static IEnumerable<StageProp> Scenery()
    {
        // The range behind the meadow, and its shoulders on either side.
        yield return Peak(new(-30f, 0f, -52f), 34f, 10f, Rock);
        yield return Peak(new(-4f, 0f, -58f), 46f, -6f, DarkRock);
        yield return Peak(new(22f, 0f, -50f), 30f, 18f, Rock);
        yield return Peak(new(44f, 0f, -40f), 26f, 30f, DarkRock);
        yield return Peak(new(-52f, 0f, -20f), 32f, 60f, DarkRock);
        yield return Peak(new(-54f, 0f, 12f), 24f, 80f, Rock);
        yield return Peak(new(52f, 0f, 4f), 30f, 70f, Rock);
        yield return Peak(new(46f, 0f, 30f), 22f, 40f, DarkRock);

        foreach (var part in BridgeOverStream(new(-20f, 0f, -14f), 5f)) yield return part;
        foreach (var part in SummitFlag(new(-2.5f, Summit, 2.6f))) yield return part;

        // Pines in clumps off the lanes.
        float[][] pines =
        [
            [-31f, -9f, 5f], [-34f, -13f, 6.5f], [-23f, -22f, 5.5f], [-15f, -24f, 6f], [-10f, -30f, 7f],
            [4f, -28f, 6f], [8f, -32f, 7.5f], [16f, -26f, 5.5f], [20f, -20f, 6.5f], [30f, -24f, 5f],
            [24f, 8f, 6f], [-28f, 10f, 5.5f], [-5f, 12f, 5f], [10f, 12f, 6f], [-12f, -14f, 4.5f],
        ];
        foreach (var p in pines) yield return PineTree(new(p[0], 0f, p[1]), p[2]);

        float[][] boulders =
        [
            [-12f, -9f, 1.2f], [-4.8f, -8f, 0.8f], [5f, -10f, 1.4f], [10f, -11.5f, 0.9f], [16f, 6f, 1.6f],
            [-18f, 7f, 1.1f], [0f, 6f, 0.9f], [15f, 5f, 1.3f], [-9f, -20f, 2f], [12f, -18f, 2.4f],
        ];
        foreach (var b in boulders) yield return Boulder(new(b[0], b[2] * 0.25f, b[1]), b[2], b[2] > 1.5f ? DarkRock : Rock, b[0] * 7f);
    }
}
