namespace Ragflip.Platform.Physics;

/// <summary>How <see cref="Rigidbody.AddForce"/> and <see cref="Rigidbody.AddTorque"/> interpret their vector.</summary>
public enum ForceMode
{
    /// <summary>A force (N, or N·m for torque) acting continuously over the next physics step; mass matters.</summary>
    Force,

    /// <summary>An instantaneous change of momentum (N·s): velocity changes at once by impulse / mass.</summary>
    Impulse,

    /// <summary>An instantaneous change of velocity, whatever the mass.</summary>
    VelocityChange,

    /// <summary>An acceleration acting continuously over the next physics step, whatever the mass.</summary>
    Acceleration,
}
