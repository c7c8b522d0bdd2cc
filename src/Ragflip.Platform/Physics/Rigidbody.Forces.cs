using System.Numerics;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Ragflip.Platform.Physics;

// Forces and impulses. Continuous ones are spread over the substeps of the next step, as gravity is
// (Jitter's own force accumulator would only act a step later); impulses change the velocity at once.
public sealed partial class Rigidbody
{
    Vector3 _force;
    Vector3 _acceleration;
    Vector3 _torque;
    Vector3 _angularAcceleration;

    /// <summary>A continuous force or torque waits for the next step.</summary>
    internal bool HasPendingForces { get; private set; }

    /// <summary>
    /// Pushes the body at its centre of mass with a world-space vector. <see cref="ForceMode.Force"/> and
    /// <see cref="ForceMode.Acceleration"/> act over the next physics step; <see cref="ForceMode.Impulse"/> and
    /// <see cref="ForceMode.VelocityChange"/> change <see cref="Velocity"/> at once. Frozen axes are unaffected;
    /// kinematic and disabled bodies ignore it.
    /// </summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (!Usable(nameof(AddForce), force)) return;
        switch (mode)
        {
            case ForceMode.Force:
                _force += force;
                HasPendingForces = true;
                break;
            case ForceMode.Acceleration:
                _acceleration += force;
                HasPendingForces = true;
                break;
            case ForceMode.Impulse:
            {
                Body!.EnsureShapes();
                ref var data = ref Body.Body.Data;
                data.Velocity += JVector.Multiply(force, data.InverseMassVector);
                break;
            }
            case ForceMode.VelocityChange:
            {
                ref var data = ref Body!.Body.Data;
                data.Velocity += Free(force, data.AllowedMotion, MotionAxes.LinearX, MotionAxes.LinearY, MotionAxes.LinearZ);
                break;
            }
        }
    }

    /// <summary>
    /// Turns the body with a world-space torque (N·m), in the same modes as <see cref="AddForce"/>:
    /// an impulse changes <see cref="AngularVelocity"/> at once by the inverse inertia times it.
    /// </summary>
    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        if (!Usable(nameof(AddTorque), torque)) return;
        switch (mode)
        {
            case ForceMode.Force:
                _torque += torque;
                HasPendingForces = true;
                break;
            case ForceMode.Acceleration:
                _angularAcceleration += torque;
                HasPendingForces = true;
                break;
            case ForceMode.Impulse:
            {
                Body!.EnsureShapes();
                ref var data = ref Body.Body.Data;
                data.AngularVelocity = ClampSpin(data.AngularVelocity + JVector.Transform(torque, data.InverseInertiaWorld));
                break;
            }
            case ForceMode.VelocityChange:
            {
                ref var data = ref Body!.Body.Data;
                var change = Free(torque, data.AllowedMotion, MotionAxes.AngularX, MotionAxes.AngularY, MotionAxes.AngularZ);
                data.AngularVelocity = ClampSpin(data.AngularVelocity + change);
                break;
            }
        }
    }

    /// <summary><see cref="AddForce"/> with the vector in the body's own axes.</summary>
    public void AddRelativeForce(Vector3 force, ForceMode mode = ForceMode.Force) => AddForce(Vector3.Transform(force, Rotation), mode);

    /// <summary><see cref="AddTorque"/> with the vector in the body's own axes.</summary>
    public void AddRelativeTorque(Vector3 torque, ForceMode mode = ForceMode.Force) => AddTorque(Vector3.Transform(torque, Rotation), mode);

    /// <summary>One substep's share of the continuous forces, before the solver runs.</summary>
    internal void ApplyPendingForces(float substep)
    {
        if (Body == null || !Body.IsDynamic) return;
        ref var data = ref Body.Body.Data;
        data.Velocity += JVector.Multiply(_force * substep, data.InverseMassVector)
            + Free(_acceleration * substep, data.AllowedMotion, MotionAxes.LinearX, MotionAxes.LinearY, MotionAxes.LinearZ);
        data.AngularVelocity += JVector.Transform(_torque * substep, data.InverseInertiaWorld)
            + Free(_angularAcceleration * substep, data.AllowedMotion, MotionAxes.AngularX, MotionAxes.AngularY, MotionAxes.AngularZ);
    }

    internal void ClearPendingForces()
    {
        _force = _acceleration = _torque = _angularAcceleration = Vector3.Zero;
        HasPendingForces = false;
    }

    bool Usable(string method, Vector3 v)
    {
        if (!float.IsFinite(v.X + v.Y + v.Z))
        {
            Reject(method, v);
            return false;
        }
        return Body != null && !_isKinematic;
    }

    /// <summary>The vector without the components along axes the body may not move on.</summary>
    static Vector3 Free(Vector3 v, MotionAxes allowed, MotionAxes x, MotionAxes y, MotionAxes z) => new(
        (allowed & x) != 0 ? v.X : 0f,
        (allowed & y) != 0 ? v.Y : 0f,
        (allowed & z) != 0 ? v.Z : 0f);
}
