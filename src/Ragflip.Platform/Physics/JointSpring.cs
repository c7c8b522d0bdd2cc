namespace Ragflip.Platform.Physics;

/// <summary>The spring of a <see cref="HingeJoint"/>: it pulls the hinge angle toward <see cref="targetPosition"/>.</summary>
public struct JointSpring
{
    /// <summary>Strength: torque per radian of angle error (N·m/rad).</summary>
    public float spring;

    /// <summary>Damping: torque per radian per second of angular speed (N·m·s/rad); 0 is stable.</summary>
    public float damper;

    /// <summary>The angle the spring pulls toward, in degrees, in the joint's angle convention.</summary>
    public float targetPosition;
}
