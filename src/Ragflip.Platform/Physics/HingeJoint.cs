using System.Numerics;
using Jitter2;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;
using Ragflip.Platform.Core;
using JitterHinge = Jitter2.Dynamics.Constraints.HingeJoint;

namespace Ragflip.Platform.Physics;

/// <summary>
/// Hinges the <see cref="Rigidbody"/> on this object to <see cref="ConnectedBody"/> (or to the world when null)
/// about <see cref="Axis"/> through <see cref="Anchor"/>. The joint is built at the first physics step after both
/// bodies are simulated; the pose at that moment is angle 0, plus <see cref="TargetOffset"/>.
/// <para>
/// Angle convention: positive when this body turns about the world direction of <see cref="Axis"/> by the right-hand
/// rule relative to the connected body. <see cref="Angle"/> is unwrapped (it keeps counting past ±180).
/// </para>
/// <para>
/// The spring is an implicit servo: stiff targets with damper 0 stay stable at the fixed step. Jitter measures its
/// servo angle in ±180° only, so keep the working range of a joint inside ±180° of <see cref="TargetOffset"/>:
/// for a shoulder that must reach 180°, build it with <c>TargetOffset = 70</c>; targets and limits are then
/// measured from the pre-rotated pose internally while the game keeps reading and writing its own angles.
/// </para>
/// </summary>
public sealed class HingeJoint : Component
{
    Rigidbody? _connectedBody;
    Vector3 _anchor;
    Vector3 _axis = Vector3.UnitX;
    float _targetOffset;
    bool _enableCollision;
    JitterHinge? _joint;
    PhysicsBody? _own;
    PhysicsBody? _other;
    float _lastServoAngle;
    float _unwrapped;
    (bool Use, float Min, float Max) _appliedLimits;
    bool _reportedMissingBody;

    /// <summary>The body this one hangs on; null hinges it to the world. Changing it rebuilds the joint from the current pose.</summary>
    public Rigidbody? ConnectedBody
    {
        get => _connectedBody;
        set => Rebuild(ref _connectedBody, value);
    }

    /// <summary>The hinge point in this object's local space. Changing it rebuilds the joint from the current pose.</summary>
    public Vector3 Anchor
    {
        get => _anchor;
        set => Rebuild(ref _anchor, value);
    }

    /// <summary>The hinge axis in this object's local space. Changing it rebuilds the joint from the current pose.</summary>
    public Vector3 Axis
    {
        get => _axis;
        set => Rebuild(ref _axis, value);
    }

    /// <summary>
    /// Degrees by which the joint's internal zero is pre-rotated: the joint is built as if this body were turned
    /// by this angle, so the internal ±180° wrap sits at <c>TargetOffset ± 180</c> in game angles.
    /// Angles, targets and limits the game sees are unaffected. Changing it rebuilds the joint from the current pose.
    /// </summary>
    public float TargetOffset
    {
        get => _targetOffset;
        set => Rebuild(ref _targetOffset, value);
    }

    /// <summary>Whether the two hinged bodies may still collide with each other (off by default).</summary>
    public bool EnableCollision
    {
        get => _enableCollision;
        set => Rebuild(ref _enableCollision, value);
    }

    /// <summary>Whether <see cref="Spring"/> drives the joint.</summary>
    public bool UseSpring { get; set; }

    /// <summary>Strength, damper and target angle of the spring; written to the joint at every step.</summary>
    public JointSpring Spring { get; set; }

    /// <summary>Whether <see cref="Limits"/> bound the angle.</summary>
    public bool UseLimits { get; set; }

    /// <summary>The allowed angle range in degrees (within ±180° of <see cref="TargetOffset"/>).</summary>
    public JointLimits Limits { get; set; }

    /// <summary>The current hinge angle in degrees, unwrapped; 0 until the joint is built.</summary>
    public float Angle => _joint == null ? 0f : _unwrapped + _targetOffset;

    protected override void OnEnable() => Engine.Physics.AddHinge(this);

    protected override void OnDisable() => Engine.Physics.RemoveHinge(this);

    /// <summary>Whether the joint uses this body (its own or the connected one).</summary>
    internal bool Uses(PhysicsBody body) => _own == body || _other == body;

    /// <summary>Before each step: builds the joint once both bodies are simulated, then writes spring and limits.</summary>
    internal void PrepareStep(World world, float dt)
    {
        if (_joint == null && !TryBuild(world)) return;
        WriteSpring(dt);
        WriteLimits();
    }

    /// <summary>After each step: follows the servo angle across its ±180° wrap.</summary>
    internal void TrackAngle()
    {
        if (_joint == null) return;
        float angle = (float)_joint.Servo!.Angle.Degree;
        _unwrapped += MathUtil.Wrap180(angle - _lastServoAngle);
        _lastServoAngle = angle;
    }

    /// <summary>Takes the joint out of the world (unless the world already removed it with a body).</summary>
    internal void Release(bool removeFromWorld)
    {
        if (_joint == null) return;
        if (removeFromWorld) _joint.Remove();
        Engine.Physics.ForgetJoint(_own!, _other, _enableCollision);
        _joint = null;
        _own = _other = null;
    }

    bool TryBuild(World world)
    {
        var rigidbody = GetComponent<Rigidbody>();
        if (rigidbody == null) ReportMissingBody();
        var own = rigidbody?.Body;
        if (own == null) return false;
        var other = _connectedBody?.Body;
        if (_connectedBody != null && other == null) return false;
        if (other == own)
        {
            ReportMissingBody();
            return false;
        }

        var anchor = Transform.TransformPoint(_anchor);
        var axis = MathUtil.NormalizeSafe(Transform.TransformDirection(_axis));
        if (axis == Vector3.Zero) axis = Vector3.UnitX;
        var ownBody = own.Body;
        var otherBody = other?.Body ?? world.NullBody;

        // Build as if this body were turned by the offset, so the servo's zero sits there.
        JVector savedPosition = ownBody.Position;
        JQuaternion savedOrientation = ownBody.Orientation;
        if (_targetOffset != 0f)
        {
            var turn = Quaternion.CreateFromAxisAngle(axis, _targetOffset * MathUtil.Deg2Rad);
            ownBody.Orientation = Quaternion.Normalize(turn * (Quaternion)savedOrientation);
            ownBody.Position = anchor + Vector3.Transform((Vector3)savedPosition - anchor, turn);
        }
        _joint = new JitterHinge(world, otherBody, ownBody, anchor, axis, AngularLimit.Full, JointDrive.Servo);
        if (_targetOffset != 0f)
        {
            ownBody.Orientation = savedOrientation;
            ownBody.Position = savedPosition;
        }

        // Jitter's default limit is soft enough for a strong spring to pull it some 15 degrees past; limits are hard.
        _joint.HingeAngle.LimitSoftness = 0f;
        _own = own;
        _other = other;
        Engine.Physics.RememberJoint(own, other, _enableCollision);
        _lastServoAngle = (float)_joint.Servo!.Angle.Degree;
        _unwrapped = _lastServoAngle;
        _appliedLimits = (false, 0f, 0f);
        return true;
    }

    void WriteSpring(float dt)
    {
        ref var servo = ref _joint!.Servo!.Data;
        var spring = Spring;
        float k = MathF.Max(spring.spring, 0f) * dt;
        float c = MathF.Max(spring.damper, 0f);
        if (!UseSpring || !(k + c > 0f) || !float.IsFinite(k + c))
        {
            servo.MaximumTorque = 0f;
            return;
        }
        // An implicit spring over the whole fixed step; written to the data directly because the
        // TargetAngle setter would also drop the servo's warm start every step.
        servo.MaximumTorque = float.PositiveInfinity;
        servo.Softness = 1f / (k + c);
        servo.BiasFactor = k / (k + c);
        servo.TargetAngle = ServoAngle(spring.targetPosition) * MathUtil.Deg2Rad;
    }

    void WriteLimits()
    {
        var limits = Limits;
        var wanted = UseLimits ? (true, limits.min, limits.max) : (false, 0f, 0f);
        if (wanted == _appliedLimits) return;
        _appliedLimits = wanted;
        _joint!.HingeAngle.Limit = UseLimits
            ? AngularLimit.FromDegree(ServoAngle(limits.min), ServoAngle(limits.max))
            : AngularLimit.Full;
    }

    /// <summary>A game angle in the servo's frame, kept inside the servo's ±180°.</summary>
    float ServoAngle(float degrees)
    {
        float servo = degrees - _targetOffset;
        return float.IsFinite(servo) ? Math.Clamp(servo, -180f, 180f) : 0f;
    }

    void Rebuild<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        Release(removeFromWorld: true);
        field = value;
    }

    void ReportMissingBody()
    {
        if (_reportedMissingBody) return;
        _reportedMissingBody = true;
        Engine.Log.Error($"HingeJoint on '{GameObject.Name}' needs a Rigidbody on its own object, other than its connected body.");
    }
}
