namespace Ragflip.Platform.Physics;

/// <summary>The angle range a <see cref="HingeJoint"/> keeps to when <see cref="HingeJoint.UseLimits"/> is set.</summary>
public struct JointLimits
{
    /// <summary>Smallest allowed angle, in degrees.</summary>
    public float min;

    /// <summary>Largest allowed angle, in degrees.</summary>
    public float max;
}
