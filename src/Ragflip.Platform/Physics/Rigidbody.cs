using System.Numerics;
using Jitter2.Dynamics;
using Ragflip.Platform.Core;

namespace Ragflip.Platform.Physics;

/// <summary>
/// Puts its object under physics. The body joins the simulation when the component is enabled on an active object
/// and leaves it at once when disabled or destroyed. After every physics step its pose is written to the object's
/// transform; setting the transform from game code (a teleport, a spawn point) moves the body at the next step and
/// keeps its velocity. Colliders on the object and on children without a rigid body of their own form its shape;
/// the centre of mass is that of its solid colliders. The body never sleeps.
/// </summary>
public sealed partial class Rigidbody : Component
{
    float _mass = 1f;
    float _drag;
    float _angularDrag = 0.05f;
    float _maxAngularVelocity = float.PositiveInfinity;
    bool _isKinematic;
    bool _useGravity = true;
    RigidbodyConstraints _constraints;
    Vector3? _inertiaOverride;
    Vector3 _velocity;
    Vector3 _angularVelocity;
    float _dampingStep;

    /// <summary>The simulated body, while the component is enabled.</summary>
    internal PhysicsBody? Body;

    /// <summary>Mass in kilograms (positive); the inertia follows it unless <see cref="InertiaOverride"/> is set.</summary>
    public float Mass
    {
        get => _mass;
        set
        {
            if (!Accept(nameof(Mass), value, positive: true)) return;
            _mass = value;
            Body?.ApplyMass();
        }
    }

    /// <summary>Linear drag per second: each step multiplies the velocity by 1 - drag·dt.</summary>
    public float Drag
    {
        get => _drag;
        set
        {
            if (!Accept(nameof(Drag), value, positive: false)) return;
            _drag = value;
            ApplyDamping();
        }
    }

    /// <summary>Angular drag per second: each step multiplies the angular velocity by 1 - angularDrag·dt.</summary>
    public float AngularDrag
    {
        get => _angularDrag;
        set
        {
            if (!Accept(nameof(AngularDrag), value, positive: false)) return;
            _angularDrag = value;
            ApplyDamping();
        }
    }

    /// <summary>World velocity in m/s. Setting it on a kinematic body has no effect; frozen axes stay zero.</summary>
    public Vector3 Velocity
    {
        get => Body != null ? Body.Body.Velocity : _velocity;
        set
        {
            if (_isKinematic) return;
            if (Body == null) _velocity = value;
            else Body.Body.Velocity = value;
        }
    }

    /// <summary>World angular velocity in rad/s, clamped to <see cref="MaxAngularVelocity"/>.</summary>
    public Vector3 AngularVelocity
    {
        get => Body != null ? Body.Body.AngularVelocity : _angularVelocity;
        set
        {
            if (_isKinematic) return;
            value = ClampSpin(value);
            if (Body == null) _angularVelocity = value;
            else Body.Body.AngularVelocity = value;
        }
    }

    /// <summary>A kinematic body ignores forces, gravity and contacts and follows its transform; it still pushes others.</summary>
    public bool IsKinematic
    {
        get => _isKinematic;
        set
        {
            if (_isKinematic == value) return;
            _isKinematic = value;
            ApplyMotionType();
        }
    }

    /// <summary>Whether the world's gravity acts on the body.</summary>
    public bool UseGravity
    {
        get => _useGravity;
        set
        {
            _useGravity = value;
            if (Body != null) Body.Body.AffectedByGravity = value;
        }
    }

    /// <summary>Frozen world axes of motion and rotation.</summary>
    public RigidbodyConstraints Constraints
    {
        get => _constraints;
        set
        {
            _constraints = value;
            if (Body != null) Body.Body.AllowedMotion = value.ToAllowedMotion();
        }
    }

    /// <summary>
    /// Largest angular speed in rad/s, enforced after every substep and on <see cref="AngularVelocity"/>.
    /// Infinite (no cap) unless set.
    /// </summary>
    public float MaxAngularVelocity
    {
        get => _maxAngularVelocity;
        set
        {
            if (float.IsNaN(value) || value < 0f)
            {
                Reject(nameof(MaxAngularVelocity), value);
                return;
            }
            _maxAngularVelocity = value;
            if (Body != null) Body.Body.AngularVelocity = ClampSpin(Body.Body.AngularVelocity);
        }
    }

    /// <summary>
    /// Principal moments of inertia (kg·m²) about the body's local x, y and z axes through the centre of mass,
    /// replacing the ones computed from the colliders; null to compute them. They do not scale with <see cref="Mass"/>.
    /// </summary>
    public Vector3? InertiaOverride
    {
        get => _inertiaOverride;
        set
        {
            if (value is { } m && !(m.X > 0f && m.Y > 0f && m.Z > 0f && float.IsFinite(m.X + m.Y + m.Z)))
            {
                Reject(nameof(InertiaOverride), m);
                return;
            }
            _inertiaOverride = value;
            Body?.ApplyMass();
        }
    }

    /// <summary>Bodies sharing a non-zero group never collide or trigger each other (a ragdoll's own parts).</summary>
    public int CollisionGroup { get; set; }

    /// <summary>World position of the object's origin. Setting it teleports the body and its object at once.</summary>
    public Vector3 Position
    {
        get => Body?.PivotPosition ?? Transform.Position;
        set
        {
            if (Body == null)
            {
                Transform.Position = value;
                return;
            }
            Body.SetPivotPose(value, Body.Rotation);
            Body.WriteTransform();
        }
    }

    /// <summary>World rotation of the object. Setting it turns the body and its object at once.</summary>
    public Quaternion Rotation
    {
        get => Body?.Rotation ?? Transform.Rotation;
        set
        {
            if (Body == null)
            {
                Transform.Rotation = value;
                return;
            }
            Body.SetPivotPose(Body.PivotPosition, Quaternion.Normalize(value));
            Body.WriteTransform();
        }
    }

    /// <summary>World position of the centre of mass, where forces act.</summary>
    public Vector3 WorldCenterOfMass
    {
        get
        {
            if (Body == null) return Transform.Position;
            Body.EnsureShapes();
            return Body.Body.Position;
        }
    }

    protected override void OnEnable()
    {
        Engine.Physics.AddRigidbody(this);
    }

    protected override void OnDisable()
    {
        if (Body != null)
        {
            _velocity = Body.Body.Velocity;
            _angularVelocity = Body.Body.AngularVelocity;
        }
        ClearPendingForces();
        Engine.Physics.RemoveRigidbody(this);
    }

    /// <summary>Pushes every setting onto a freshly created body.</summary>
    internal void Configure(PhysicsBody body)
    {
        var rb = body.Body;
        rb.AffectedByGravity = _useGravity;
        rb.AllowedMotion = _constraints.ToAllowedMotion();
        _dampingStep = 0f;
        ApplyMotionType();
        if (!_isKinematic)
        {
            rb.Velocity = _velocity;
            rb.AngularVelocity = ClampSpin(_angularVelocity);
        }
    }

    /// <summary>Before each step: damping follows the step length.</summary>
    internal void PrepareStep(float dt)
    {
        if (dt == _dampingStep) return;
        _dampingStep = dt;
        ApplyDamping();
    }

    void ApplyDamping()
    {
        if (Body == null || _dampingStep <= 0f) return;
        Body.Body.Damping = (MathUtil.Clamp01(_drag * _dampingStep), MathUtil.Clamp01(_angularDrag * _dampingStep));
    }

    void ApplyMotionType()
    {
        if (Body == null) return;
        var rb = Body.Body;
        rb.MotionType = _isKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (_isKinematic)
        {
            // Kinematic bodies go where their transform puts them, never drift on a leftover velocity.
            rb.Velocity = Vector3.Zero;
            rb.AngularVelocity = Vector3.Zero;
        }
        Body.ApplyMass();
    }

    /// <summary>After each substep, and whenever it is set: the angular speed cap.</summary>
    internal void ClampAngularSpeed()
    {
        if (Body == null || !float.IsFinite(_maxAngularVelocity)) return;
        ref var data = ref Body.Body.Data;
        data.AngularVelocity = ClampSpin(data.AngularVelocity);
    }

    Vector3 ClampSpin(Vector3 w)
    {
        float speed = w.Length();
        return speed > _maxAngularVelocity ? w * (_maxAngularVelocity / speed) : w;
    }

    bool Accept(string property, float value, bool positive)
    {
        if (float.IsFinite(value) && (positive ? value > 0f : value >= 0f)) return true;
        Reject(property, value);
        return false;
    }

    void Reject(string property, object value) =>
        Engine.Log.Error($"Rigidbody.{property} on '{GameObject.Name}': {value} is not allowed; kept {property} as it was.");
}
