using System.Numerics;
using Ragflip.Platform.Core;

namespace Ragflip.Game.Scenery;

/// <summary>
/// Nudges its object up and down in its parent's frame each frame (ten radians a second) and keeps it on the
/// parent's z = 0 plane.
/// </summary>
public class Prompter : Component
{
    protected override void Update()
    {
        var p = GameObject.Transform.LocalPosition;
        GameObject.Transform.LocalPosition = new Vector3(p.X, p.Y + MathF.Sin(Time.TimeSinceStart * 10f) / 1.5f, 0f);
    }
}
