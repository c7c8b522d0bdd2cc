using System.Numerics;
using Ragflip.Platform.Core;

namespace Ragflip.Game.Scenery;

/// <summary>
/// Turns its object about its own y axis every physics step. The object named "SpinWheel" stands still about y
/// and rolls instead, 4 degrees a step about its own z axis.
/// </summary>
public class Rotater : Component
{
    public const string SpinWheel = "SpinWheel";
    const float WheelDegreesPerStep = 4f;

    /// <summary>Degrees per second about the own y axis.</summary>
    public float speed;

    protected override void FixedUpdate()
    {
        var t = GameObject.Transform;
        float yaw = GameObject.Name == SpinWheel ? 0f : speed * Time.DeltaTime;
        float roll = GameObject.Name == SpinWheel ? WheelDegreesPerStep : 0f;
        t.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathUtil.Deg2Rad * yaw)
                         * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathUtil.Deg2Rad * roll);
    }
}
