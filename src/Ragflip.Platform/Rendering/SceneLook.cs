using System.Numerics;
using Ragflip.Platform.Core;

namespace Ragflip.Platform.Rendering;

/// <summary>The look of a scene: sky gradient, sun, hemisphere ambient and rim light, and haze into the distance.</summary>
public sealed class SceneLook : Component
{
    public Color SkyTop { get; set; } = new(0.35f, 0.6f, 0.95f);
    public Color SkyHorizon { get; set; } = new(0.85f, 0.92f, 1f);
    public Color AmbientSky { get; set; } = new(0.55f, 0.6f, 0.7f);
    public Color AmbientGround { get; set; } = new(0.3f, 0.27f, 0.25f);
    public Color SunColor { get; set; } = new(1f, 0.96f, 0.88f);

    /// <summary>Direction the sunlight travels (towards the ground).</summary>
    public Vector3 SunDirection { get; set; } = Vector3.Normalize(new Vector3(-0.4f, -1f, -0.5f));

    /// <summary>Light from behind the edges of a body, seen from the camera, so its shaded side keeps an outline.</summary>
    public Color RimColor { get; set; } = new(0.7f, 0.75f, 0.85f);

    /// <summary>Haze into the horizon colour starts this far from the eye (m)...</summary>
    public float HazeStart { get; set; } = 18f;

    /// <summary>...and reaches <see cref="HazeAmount"/> this far (m).</summary>
    public float HazeEnd { get; set; } = 120f;

    /// <summary>How much of the horizon colour the farthest things take on (0..1).</summary>
    public float HazeAmount { get; set; } = 0.4f;
}
