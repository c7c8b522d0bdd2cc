using System.Numerics;
using Ragflip.Game.Progress;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.Rendering;

namespace Ragflip.Game.Content;

/// <summary>
/// One spawn point: where the character stands (heel on the platform's rear edge), the height of the
/// take-off platform above the ground, the six landing lines as distances past that edge, and the props that
/// belong to this spawn point (children of it, so they are found only while it is the active one; world coordinates).
/// </summary>
internal sealed record SpawnLayout(Vector3 Position, float PlatformHeight, float[] LineDistances)
{
    public IReadOnlyList<StageProp> Props { get; init; } = [];

    /// <summary>
    /// Degrees the spawn point is turned about the vertical: 0 jumps toward -z, 90 toward -x, -90 toward +x. The
    /// platform, the lane and the camera turn with it; a lane along x is judged by the landing rules for x.
    /// </summary>
    public float Heading { get; init; }

    /// <summary>The height the landing lines and zones are painted at: 0 on the ground, higher on a deck or roof.</summary>
    public float LaneHeight { get; init; }

    /// <summary>
    /// Metres the spawn point's camera stands higher than the usual rig puts it, to look over props that would hide
    /// the lane's zones or the ring from the usual height. The camera only: nothing in the physics moves.
    /// </summary>
    public float CameraRise { get; init; }

    public Quaternion Turn => MathUtil.FromEuler(0f, Heading, 0f);

    /// <summary>A point given in the spawn point's own frame (x to its side, z back from the take-off edge) in the world.</summary>
    public Vector3 FromEdge(Vector3 offset) => Position + Vector3.Transform(offset, Turn);
}

/// <summary>The colours of a stage, and the light its scene is shown in.</summary>
internal sealed record StagePalette(
    Color SkyTop, Color SkyHorizon, Color Ground, Color Platform, Color ZoneOuter, Color ZoneYellow, Color ZoneRed, Color Line)
{
    public StageLight Light { get; init; } = StageLight.Daylight;
}

/// <summary>
/// A stage's light: the sun, the hemisphere ambient from the sky above and the ground below, the rim light on the
/// edges of bodies, and the haze into the horizon colour from <see cref="HazeStart"/> to <see cref="HazeEnd"/> metres.
/// </summary>
internal sealed record StageLight(Color Sun, Color AmbientSky, Color AmbientGround, Color Rim, float HazeStart, float HazeEnd, float HazeAmount)
{
    /// <summary>The scene look's own light: open daylight.</summary>
    public static readonly StageLight Daylight = Of(new SceneLook());

    static StageLight Of(SceneLook look) =>
        new(look.SunColor, look.AmbientSky, look.AmbientGround, look.RimColor, look.HazeStart, look.HazeEnd, look.HazeAmount);

    public void ApplyTo(SceneLook look)
    {
        look.SunColor = Sun;
        look.AmbientSky = AmbientSky;
        look.AmbientGround = AmbientGround;
        look.RimColor = Rim;
        look.HazeStart = HazeStart;
        look.HazeEnd = HazeEnd;
        look.HazeAmount = HazeAmount;
    }
}

/// <summary>
/// Everything the shared stage builder needs to make one stage scene; the stage id is the level data's, the props
/// are the stage's scenery. The ground is a solid slab whose top is at height 0; a stage that stands on something
/// smaller than the whole view (a ship's deck, a beach) gives its own <see cref="Ground"/>.
/// </summary>
internal sealed record StageLayout(
    StagePalette Palette,
    SpawnLayout[] Spawns,
    StageData Levels,
    IReadOnlyList<StageProp> Props)
{
    public GroundArea Ground { get; init; } = GroundArea.Default;
}

/// <summary>The ground slab's footprint: its centre on the ground plane and its width (x) and depth (z).</summary>
internal sealed record GroundArea(Vector2 Centre, Vector2 Size)
{
    /// <summary>Wide enough to reach every lane and well past the camera's view of them.</summary>
    public static readonly GroundArea Default = new(new Vector2(0f, -6f), new Vector2(120f, 110f));
}
