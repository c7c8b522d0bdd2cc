using System.Numerics;
using Ragflip.Platform.Core;

namespace Ragflip.Game.Scenery;

/// <summary>Bobs its object along its own up direction, 5 units either way, eight radians a second.</summary>
public class Glower : Component
{
    Vector3 start;

    protected override void Start() => start = GameObject.Transform.LocalPosition;

    protected override void Update()
    {
        var t = GameObject.Transform;
        t.LocalPosition = start + t.Up * 5f * MathF.Sin(Time.TimeSinceStart * 8f);
    }
}
