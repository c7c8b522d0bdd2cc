using System.Numerics;
using Ragflip.Platform.Core;

namespace Ragflip.Game.Scenery;

/// <summary>
/// Hops in place: every frame its height above where it started follows sin(phase + time * 15) / 10 while that is
/// positive; in the negative half it waits on the snow, so it never sinks below its start.
/// </summary>
public class Penguin : Component
{
    Vector3 start;

    /// <summary>Phase of the hop in radians, so a row of penguins does not hop in step.</summary>
    public float t;

    protected override void Start() => start = GameObject.Transform.Position;

    protected override void Update()
    {
        float h = MathF.Sin(t + Time.TimeSinceStart * 15f) / 10f;
        if (h >= 0f) GameObject.Transform.Position = start + Vector3.UnitY * h;
    }
}
