/*
 * Turns both stars 60 degrees a second whatever the frame rate, and sets their sizes afresh from
 * the running time.
 */
using System.Numerics;
using Ragflip.Platform.Core;

namespace Ragflip.Game.Results;

// Two stars that turn opposite ways and pulse out of step.
public class StarSpin : Component
{
    public Transform oStar = null!;
    public Transform yStar = null!;

    protected override void Update()
    {
        float t = Time.TimeSinceStart;
        float turn = 60f * Time.DeltaTime * MathUtil.Deg2Rad;
        oStar.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitZ, turn);
        yStar.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -turn);
        oStar.LocalScale = new Vector3(1f + 0.125f * MathF.Sin(12f * t));
        // The added 2 makes this star larger: 1.125 to 1.375, against 0.875 to 1.125 for the
        // other.
        yStar.LocalScale = new Vector3(1f + 0.125f * (MathF.Sin(12f * t + 5f) + 2f));
    }
}
