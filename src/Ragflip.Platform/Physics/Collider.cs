using System.Numerics;
using Jitter2.Collision.Shapes;
using Ragflip.Platform.Core;

namespace Ragflip.Platform.Physics;

/// <summary>
/// A collision shape on an object; its object supplies the name, tag and parents the contact rules read.
/// A collider belongs to the nearest <see cref="Rigidbody"/> on its object or its parents (a child collider makes
/// a compound body, placed by its pose relative to the body's object); with none it is a static collider. The body
/// is chosen when the collider is enabled. The object's scale is read when the shape is built. Shape settings changed
/// at run time take effect at the next physics step (resting contacts then begin anew).
/// </summary>
public abstract class Collider : Component
{
    Vector3 _center;
    bool _isTrigger;

    /// <summary>
    /// A trigger reports overlaps (<c>OnTriggerEnter</c>, <c>OnTriggerStay</c>, <c>OnTriggerExit</c>), never pushes
    /// anything and adds no mass to its body.
    /// </summary>
    public bool IsTrigger
    {
        get => _isTrigger;
        set
        {
            if (_isTrigger == value) return;
            _isTrigger = value;
            ShapeChanged();
        }
    }

    /// <summary>The shape's centre in the object's local space.</summary>
    public Vector3 Center
    {
        get => _center;
        set
        {
            _center = value;
            ShapeChanged();
        }
    }

    /// <summary>The object's tag (the contact rules compare collider tags).</summary>
    public string Tag => GameObject.Tag;

    /// <summary>The rigid body this collider is part of while it is simulated; null for a static collider.</summary>
    public Rigidbody? AttachedRigidbody => Body?.Owner;

    /// <summary>Creation order in the physics world: the order contact and trigger callbacks are sent in.</summary>
    internal int Sequence;

    /// <summary>The simulated body holding this collider's shape; null while it is out of the simulation.</summary>
    internal PhysicsBody? Body;

    /// <summary>What the other side of a contact hears about this collider; made with the collider, not at its first contact.</summary>
    internal Collision AsCollision { get; }

    protected Collider() => AsCollision = new Collision(this);

    /// <summary>The shape in this object's frame: a primitive, and where it sits relative to the object's origin.</summary>
    internal abstract LocalShape CreateShape(Vector3 scale);

    /// <summary>Rebuilds the shape at the next step.</summary>
    protected void ShapeChanged() => Body?.MarkShapesDirty();

    protected override void OnEnable() => Engine.Physics.AddCollider(this);

    protected override void OnDisable() => Engine.Physics.RemoveCollider(this);

    /// <summary>A length that Jitter accepts: positive and finite.</summary>
    internal static float Extent(float value) => float.IsFinite(value) ? MathF.Max(MathF.Abs(value), 1e-4f) : 1e-4f;
}

/// <summary>A primitive shape placed in a collider's object frame.</summary>
internal readonly record struct LocalShape(RigidBodyShape Shape, Vector3 Offset, Quaternion Rotation);

/// <summary>A contact that began: the other collider, its object and its rigid body.</summary>
public sealed class Collision(Collider collider)
{
    /// <summary>The other collider.</summary>
    public Collider Collider { get; } = collider;

    /// <summary>The other collider's object.</summary>
    public GameObject GameObject => Collider.GameObject;

    /// <summary>The other collider's transform.</summary>
    public Transform Transform => Collider.Transform;

    /// <summary>The other collider's rigid body; null for a static collider.</summary>
    public Rigidbody? Rigidbody => Collider.AttachedRigidbody;
}
