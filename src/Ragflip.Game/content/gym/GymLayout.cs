using System.Numerics;
using Ragflip.Platform;

namespace Ragflip.Game;

/// <summary>The gym: six take-off platforms on a wooden floor, each with its lane of landing zones.</summary>
internal static class GymLayout
{
    public const string Scene = "GymNew";

    static readonly StagePalette Palette = new(
        SkyTop: new Color(0.55f, 0.72f, 0.95f),
        SkyHorizon: new Color(0.93f, 0.95f, 1f),
        Ground: new Color(0.86f, 0.66f, 0.42f),
        Platform: new Color(0.22f, 0.42f, 0.85f),
        ZoneOuter: new Color(0.35f, 0.75f, 0.95f),
        ZoneYellow: new Color(1f, 0.85f, 0.2f),
        ZoneRed: new Color(0.93f, 0.23f, 0.2f),
        Line: new Color(1f, 1f, 1f));

    static readonly float[] Lines = [0.7f, 1.3f, 1.85f, 2.35f, 2.9f, 3.6f];
    static readonly float[] HighLines = [0.9f, 1.6f, 2.2f, 2.75f, 3.35f, 4.1f];

    static readonly Color VaultBox = new(0.82f, 0.55f, 0.3f);

    public static StageLayout Layout { get; } = new(
        Scene,
        Palette,
        [
            new SpawnLayout(new Vector3(-12.5f, 0, 0), 2f, Lines, []),
            new SpawnLayout(new Vector3(-7.5f, 0, 0), 2f, Lines, []),
            new SpawnLayout(new Vector3(-2.5f, 0, 0), 2f, Lines,
                [new StageBox("Obstacle", StageBuilder.EnvironmentTag, new Vector3(-2.5f, 0.25f, -2.1f), new Vector3(1.4f, 0.5f, 0.9f), VaultBox)]),
            new SpawnLayout(new Vector3(2.5f, 0, 0), 2f, Lines, []),
            new SpawnLayout(new Vector3(7.5f, 0, 0), 2f, Lines, []),
            new SpawnLayout(new Vector3(12.5f, 0, 0), 3.5f, HighLines, []),
        ],
        GymLevels.Data,
        GymProps.Build);
}
