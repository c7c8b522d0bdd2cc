using System.Numerics;
using Ragflip.Platform;

namespace Ragflip.Game;

/// <summary>
/// One spawn point: where the character stands (heel on the platform's rear edge), the height of the
/// take-off platform above the ground, the six landing lines as distances past that edge, and the props that
/// belong to this spawn point (children of it, so they are found only while it is the active one; world coordinates).
/// </summary>
internal sealed record SpawnLayout(Vector3 Position, float PlatformHeight, float[] LineDistances)
{
    public IReadOnlyList<StageProp> Props { get; init; } = [];
}

/// <summary>The colours of a stage.</summary>
internal sealed record StagePalette(
    Color SkyTop, Color SkyHorizon, Color Ground, Color Platform, Color ZoneOuter, Color ZoneYellow, Color ZoneRed, Color Line);

/// <summary>
/// Everything the shared stage builder needs to make one stage scene; the stage id is the level data's, the props
/// are the stage's scenery.
/// </summary>
internal sealed record StageLayout(
    StagePalette Palette,
    SpawnLayout[] Spawns,
    StageData Levels,
    IReadOnlyList<StageProp> Props);
