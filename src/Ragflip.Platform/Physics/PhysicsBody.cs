using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Ragflip.Platform.Core;

namespace Ragflip.Platform.Physics;

/// <summary>
/// One Jitter body and the colliders whose shapes it carries. It follows the pose of its object: the object's
/// origin is the pivot, the Jitter body sits at the centre of mass of its solid colliders.
/// </summary>
internal sealed class PhysicsBody
{
    readonly PhysicsWorld _physics;
    readonly List<Collider> _colliders = new();
    readonly List<RigidBodyShape> _shapes = new();
    bool _shapesDirty = true;
    Vector3 _centerOfMass;
    float _unitMass = 1f;
    JSymmetricMatrix _unitInertia = JSymmetricMatrix.Identity;
    Vector3 _syncedPosition;
    Quaternion _syncedRotation;

    public PhysicsBody(PhysicsWorld physics, GameObject gameObject, Rigidbody? owner)
    {
        _physics = physics;
        GameObject = gameObject;
        Owner = owner;
        Body = physics.World.CreateRigidBody();
        Body.Tag = this;
        if (owner == null) Body.MotionType = MotionType.Static;
        FollowTransform();
    }

    public RigidBody Body { get; }

    /// <summary>The rigid body component; null for a static collider's body.</summary>
    public Rigidbody? Owner { get; }

    /// <summary>The object whose pose the body keeps.</summary>
    public GameObject GameObject { get; }

    public IReadOnlyList<Collider> Colliders => _colliders;

    /// <summary>Bodies sharing a non-zero group never collide.</summary>
    public int Group => Owner?.CollisionGroup ?? 0;

    /// <summary>Built hinge joints on this body; while there are any, the centre of mass stays where it is.</summary>
    public int JointCount { get; set; }

    /// <summary>Where the world keeps the frame of this body's parent during a pass over the bodies.</summary>
    public int FrameSlot { get; set; }

    /// <summary>Simulated by the solver (not static, not kinematic): its pose is written to its object.</summary>
    public bool IsDynamic => Body.MotionType == MotionType.Dynamic;

    public Quaternion Rotation => Body.Orientation;

    public Vector3 PivotPosition => (Vector3)Body.Position - Vector3.Transform(_centerOfMass, Rotation);

    public void SetPivotPose(Vector3 position, Quaternion rotation)
    {
        Body.Orientation = rotation;
        Body.Position = position + Vector3.Transform(_centerOfMass, rotation);
    }

    public void AddCollider(Collider collider)
    {
        int i = _colliders.Count;
        while (i > 0 && _colliders[i - 1].Sequence > collider.Sequence) i--;
        _colliders.Insert(i, collider);
        MarkShapesDirty();
    }

    public void RemoveCollider(Collider collider)
    {
        _colliders.Remove(collider);
        MarkShapesDirty();
    }

    public void MarkShapesDirty() => _shapesDirty = true;

    /// <summary>
    /// Readies the body for a step: shapes rebuilt if their colliders changed, pose taken from a moved object.
    /// <paramref name="parent"/> is the frame of the object's parent.
    /// </summary>
    public void Prepare(in ParentFrame parent)
    {
        var t = GameObject.Transform;
        var position = parent.ToWorld(t.LocalPosition);
        var rotation = parent.ToWorld(t.LocalRotation);
        if (position != _syncedPosition || rotation != _syncedRotation) Follow(position, rotation);
        EnsureShapes();
    }

    /// <summary>Builds the shapes now if a collider changed (mass-dependent calls need them).</summary>
    public void EnsureShapes()
    {
        if (_shapesDirty) RebuildShapes();
    }

    /// <summary>Moves the body to its object's pose (a teleport: velocities are kept).</summary>
    void FollowTransform()
    {
        var t = GameObject.Transform;
        Follow(t.Position, t.Rotation);
    }

    void Follow(Vector3 position, Quaternion rotation)
    {
        _syncedPosition = position;
        _syncedRotation = rotation;
        SetPivotPose(position, rotation);
    }

    /// <summary>Writes the body's pose to its object and remembers what the object reads back.</summary>
    public void WriteTransform() => WriteTransform(ParentFrame.Of(GameObject.Transform.Parent));

    /// <summary>Writes the body's pose to its object, whose parent's frame is <paramref name="parent"/>.</summary>
    public void WriteTransform(in ParentFrame parent)
    {
        var t = GameObject.Transform;
        t.LocalPosition = parent.ToLocal(PivotPosition);
        t.LocalRotation = parent.ToLocal(Rotation);
        _syncedPosition = parent.ToWorld(t.LocalPosition);
        _syncedRotation = parent.ToWorld(t.LocalRotation);
    }

    /// <summary>Mass and inertia for the owner's settings: the colliders' shape at uniform density, or the override.</summary>
    public void ApplyMass()
    {
        if (Owner == null) return;
        float mass = Owner.Mass;
        var inertia = Owner.InertiaOverride is { } moments
            ? new JSymmetricMatrix(moments.X, 0, 0, moments.Y, 0, moments.Z)
            : JSymmetricMatrix.Multiply(_unitInertia, mass / _unitMass);
        Body.SetMassInertia(inertia, mass, false);
    }

    void RebuildShapes()
    {
        _shapesDirty = false;
        var pivot = PivotPosition;
        var rotation = Rotation;
        ClearShapes();

        // Colliders sit where the hierarchy puts them relative to the body's object.
        var frame = GameObject.Transform;
        var placed = PlaceShapes(frame.Position, frame.Rotation);
        if (JointCount == 0) _centerOfMass = CenterOfSolids(placed);
        foreach (var (collider, local) in placed)
        {
            var shape = Offset(local, -_centerOfMass);
            _shapes.Add(shape);
            _physics.MapShape(shape, collider);
        }
        if (_shapes.Count > 0) Body.AddShapes(_shapes, MassInertiaUpdateMode.Preserve);
        MeasureSolids();
        ApplyMass();
        SetPivotPose(pivot, rotation);
    }

    void ClearShapes()
    {
        if (_shapes.Count == 0) return;
        foreach (var shape in _shapes) _physics.UnmapShape(shape);
        Body.ClearShapes(MassInertiaUpdateMode.Preserve);
        _shapes.Clear();
    }

    /// <summary>Each collider's primitive in the body's frame, relative to the pivot (not yet to the centre of mass).</summary>
    List<(Collider Collider, LocalShape Local)> PlaceShapes(Vector3 origin, Quaternion rotation)
    {
        var toBody = Quaternion.Inverse(rotation);
        var placed = new List<(Collider, LocalShape)>(_colliders.Count);
        foreach (var collider in _colliders)
        {
            var t = collider.Transform;
            var local = collider.CreateShape(t.LossyScale);
            var relative = toBody * t.Rotation;
            var offset = Vector3.Transform(t.Position - origin, toBody) + Vector3.Transform(local.Offset, relative);
            placed.Add((collider, local with { Offset = offset, Rotation = Quaternion.Normalize(relative * local.Rotation) }));
        }
        return placed;
    }

    static Vector3 CenterOfSolids(List<(Collider Collider, LocalShape Local)> placed)
    {
        float total = 0f;
        var weighted = Vector3.Zero;
        foreach (var (collider, local) in placed)
        {
            if (collider.IsTrigger) continue;
            local.Shape.CalculateMassInertia(out _, out _, out float mass);
            total += mass;
            weighted += local.Offset * mass;
        }
        return total > 0f ? weighted / total : Vector3.Zero;
    }

    static RigidBodyShape Offset(LocalShape local, Vector3 shift)
    {
        var offset = local.Offset + shift;
        if (offset == Vector3.Zero && local.Rotation == Quaternion.Identity) return local.Shape;
        return new TransformedShape(local.Shape, offset, JMatrix.CreateFromQuaternion(local.Rotation));
    }

    /// <summary>Unit-density mass and inertia about the centre of mass; triggers carry no mass.</summary>
    void MeasureSolids()
    {
        _unitMass = 0f;
        _unitInertia = JSymmetricMatrix.Zero;
        for (int i = 0; i < _shapes.Count; i++)
        {
            if (_colliders[i].IsTrigger) continue;
            _shapes[i].CalculateMassInertia(out var inertia, out _, out float mass);
            _unitMass += mass;
            _unitInertia = JSymmetricMatrix.Add(_unitInertia, inertia);
        }
        if (_unitMass > 0f) return;
        _unitMass = 1f;
        _unitInertia = JSymmetricMatrix.Identity;
    }
}
