using System.Numerics;
using Ragflip.Platform.Core;

namespace Ragflip.Platform.Rendering;

/// <summary>The look of a scene: sky gradient, sun and hemisphere ambient light.</summary>
public sealed class SceneLook : Component
{
    public Color SkyTop { get; set; } = new(0.35f, 0.6f, 0.95f);
    public Color SkyHorizon { get; set; } = new(0.85f, 0.92f, 1f);
    public Color AmbientSky { get; set; } = new(0.55f, 0.6f, 0.7f);
    public Color AmbientGround { get; set; } = new(0.3f, 0.27f, 0.25f);
    public Color SunColor { get; set; } = new(1f, 0.96f, 0.88f);

    /// <summary>Direction the sunlight travels (towards the ground).</summary>
    public Vector3 SunDirection { get; set; } = Vector3.Normalize(new Vector3(-0.4f, -1f, -0.5f));
}
