using System.Numerics;
using Ragflip.Platform;

namespace Ragflip.Game;

/// <summary>The gym: six take-off platforms on a wooden floor, each with its lane of landing zones.</summary>
internal static class GymLayout
{
    static readonly StagePalette Palette = new(
        SkyTop: new Color(0.55f, 0.72f, 0.95f),
        SkyHorizon: new Color(0.93f, 0.95f, 1f),
        Ground: new Color(0.86f, 0.66f, 0.42f),
        Platform: new Color(0.22f, 0.42f, 0.85f),
        ZoneOuter: new Color(0.35f, 0.75f, 0.95f),
        ZoneYellow: new Color(1f, 0.85f, 0.2f),
        ZoneRed: new Color(0.93f, 0.23f, 0.2f),
        Line: new Color(1f, 1f, 1f));

    // Landing lines in metres past the take-off edge. The backflip carries further than the gainer (about 2.7 to 3.9 m
    // from 2 m against 1.1 to 2.3 m), so the lane starts where the gainer lands, ends past the backflip's longest jumps,
    // and puts the red zone where the two meet.
    static readonly float[] Lines = [0.9f, 1.6f, 2.3f, 2.9f, 3.5f, 4.3f];
    static readonly float[] HighLines = [1.0f, 1.8f, 2.6f, 3.3f, 4.0f, 4.8f];

    // Level 4 waits a second for its timer before the tuck and level 6 asks for two flips: both need the longer
    // flight of a higher platform.
    const float Low = 2f, High = 3.5f;

    static readonly Color VaultBox = new(0.82f, 0.55f, 0.3f);

    public static StageLayout Layout { get; } = new(
        Palette,
        [
            new SpawnLayout(new Vector3(-12.5f, 0, 0), Low, Lines, []),
            new SpawnLayout(new Vector3(-7.5f, 0, 0), Low, Lines, []),
            // Long enough that either stance's flip can come down on it.
            new SpawnLayout(new Vector3(-2.5f, 0, 0), Low, Lines,
                [new StageBox("Obstacle", StageBuilder.EnvironmentTag, new Vector3(-2.5f, 0.25f, -2.4f), new Vector3(1.0f, 0.5f, 2.0f), VaultBox)]),
            new SpawnLayout(new Vector3(2.5f, 0, 0), High, HighLines, []),
            new SpawnLayout(new Vector3(7.5f, 0, 0), Low, Lines, []),
            new SpawnLayout(new Vector3(12.5f, 0, 0), High, HighLines, []),
        ],
        GymLevels.Data,
        GymProps.Build);
}
