using System.Numerics;
using Ragflip.Platform;
using Ragflip.Platform.Core;

namespace Ragflip.Game;

/// <summary>A named box of a stage in world coordinates: an obstacle the contact rules know by name and tag.</summary>
internal sealed record StageBox(string Name, string Tag, Vector3 Centre, Vector3 Size, Color Colour);

/// <summary>
/// One spawn point: where the character stands (heel on the platform's rear edge), the height of the
/// take-off platform above the ground, and the six landing lines as distances past that edge.
/// </summary>
internal sealed record SpawnLayout(Vector3 Position, float PlatformHeight, float[] LineDistances, StageBox[] Obstacles);

/// <summary>The colours of a stage.</summary>
internal sealed record StagePalette(
    Color SkyTop, Color SkyHorizon, Color Ground, Color Platform, Color ZoneOuter, Color ZoneYellow, Color ZoneRed, Color Line);

/// <summary>Everything the shared stage builder needs to make one stage scene; the stage id is the level data's.</summary>
internal sealed record StageLayout(
    StagePalette Palette,
    SpawnLayout[] Spawns,
    StageData Levels,
    Action<Engine> Props);
