/*
 * Keeps the simulation's membership: which bodies exist, which colliders belong to each, and which
 * hinges and joined pairs are active. Enabling a rigid body or collider leads through CreateBody
 * and Attach, and removal through Detach and DestroyBody. A body without an owner is static and
 * stands for a single collider, so it is destroyed when that collider leaves or moves to another
 * body. Creating or destroying a body also hooks or unhooks contact recording and calls
 * BodiesChanged.
 */
using Jitter2.Collision.Shapes;
using Ragflip.Platform.Core;

namespace Ragflip.Platform.Physics;

// Who is in the simulation: bodies, the colliders on them, hinges, and the shape-to-collider map.
public sealed partial class PhysicsWorld
{
    readonly List<PhysicsBody> _bodies = new();
    readonly List<HingeJoint> _hinges = new();
    readonly Dictionary<ulong, Collider> _shapeColliders = new();
    /// <summary>
    /// Number of joints per body pair that forbid collision between the two; a pair without such a
    /// joint has no entry.
    /// </summary>
    readonly Dictionary<(ulong, ulong), int> _jointPairs = new();
    readonly List<Collider> _gathered = new();
    int _lastSequence;

    internal void AddRigidbody(Rigidbody rigidbody)
    {
        if (rigidbody.Body != null) return;
        var body = CreateBody(rigidbody.GameObject, rigidbody);
        // Must be set before Configure, whose motion type step returns early while the rigid
        // body's Body is null.
        rigidbody.Body = body;
        rigidbody.Configure(body);
        _gathered.Clear();
        GatherColliders(rigidbody.GameObject, _gathered);
        // Attach also pulls in colliders that until now stood alone as static or belonged to a
        // rigid body higher up.
        foreach (var collider in _gathered) Attach(collider, body);
        _gathered.Clear();
    }

    internal void RemoveRigidbody(Rigidbody rigidbody)
    {
        var body = rigidbody.Body;
        if (body == null) return;
        // Runs backwards because Detach takes colliders out of the list being walked. They end up
        // with no body and are not made static here.
        for (int i = body.Colliders.Count - 1; i >= 0; i--) Detach(body.Colliders[i]);
        DestroyBody(body);
        rigidbody.Body = null;
    }

    /// <summary>A collider joins the nearest rigid body above it, waits for it while it is disabled, or stands alone as static.</summary>
    internal void AddCollider(Collider collider)
    {
        if (collider.Body != null) return;
        var owner = collider.GameObject.GetComponentInParent<Rigidbody>();
        if (owner == null) Attach(collider, CreateBody(collider.GameObject, null));
        else if (owner.Body != null) Attach(collider, owner.Body);
    }

    internal void RemoveCollider(Collider collider)
    {
        var body = collider.Body;
        if (body == null) return;
        Detach(collider);
        if (body.Owner == null) DestroyBody(body);
    }

    internal void AddHinge(HingeJoint hinge)
    {
        if (!_hinges.Contains(hinge)) _hinges.Add(hinge);
    }

    internal void RemoveHinge(HingeJoint hinge)
    {
        hinge.Release(removeFromWorld: true);
        _hinges.Remove(hinge);
    }

    internal void RememberJoint(PhysicsBody own, PhysicsBody? other, bool collide)
    {
        own.JointCount++;
        if (other == null) return;
        other.JointCount++;
        if (collide) return;
        var key = PairKey(own, other);
        _jointPairs[key] = _jointPairs.GetValueOrDefault(key) + 1;
    }

    internal void ForgetJoint(PhysicsBody own, PhysicsBody? other, bool collide)
    {
        own.JointCount--;
        if (other == null) return;
        other.JointCount--;
        if (collide) return;
        var key = PairKey(own, other);
        // Two non-colliding joints on a pair count 2; forgetting one leaves 1 and the pair stays
        // exempt, forgetting the second removes the key.
        int count = _jointPairs.GetValueOrDefault(key) - 1;
        if (count > 0) _jointPairs[key] = count;
        else _jointPairs.Remove(key);
    }

    internal bool IsJointPair(PhysicsBody a, PhysicsBody b) => _jointPairs.Count > 0 && _jointPairs.ContainsKey(PairKey(a, b));

    static (ulong, ulong) PairKey(PhysicsBody a, PhysicsBody b)
    {
        ulong x = a.Body.RigidBodyId, y = b.Body.RigidBodyId;
        // Smaller id first, so (7, 3) and (3, 7) both give (3, 7) and argument order does not
        // matter.
        return x < y ? (x, y) : (y, x);
    }

    internal void MapShape(RigidBodyShape shape, Collider collider) => _shapeColliders[shape.ShapeId] = collider;

    internal void UnmapShape(RigidBodyShape shape) => _shapeColliders.Remove(shape.ShapeId);

    internal Collider? ColliderOf(RigidBodyShape shape) => _shapeColliders.GetValueOrDefault(shape.ShapeId);

    Collider? ColliderOf(ulong shapeId) => _shapeColliders.GetValueOrDefault(shapeId);

    PhysicsBody CreateBody(GameObject gameObject, Rigidbody? owner)
    {
        var body = new PhysicsBody(this, gameObject, owner);
        body.Body.BeginCollide += RecordContact;
        _bodies.Add(body);
        BodiesChanged();
        return body;
    }

    void DestroyBody(PhysicsBody body)
    {
        // Removing the Jitter body takes its constraints along.
        foreach (var hinge in _hinges)
            if (hinge.Uses(body)) hinge.Release(removeFromWorld: false);
        body.Body.BeginCollide -= RecordContact;
        World.Remove(body.Body);
        _bodies.Remove(body);
        BodiesChanged();
    }

    void Attach(Collider collider, PhysicsBody body)
    {
        var previous = collider.Body;
        if (previous == body) return;
        if (previous != null)
        {
            Detach(collider);
            if (previous.Owner == null) DestroyBody(previous);
        }
        // Zero means not yet numbered; the first collider gets 1 and keeps it through later
        // detaching and attaching, so creation order stays stable.
        if (collider.Sequence == 0) collider.Sequence = ++_lastSequence;
        collider.Body = body;
        body.AddCollider(collider);
    }

    void Detach(Collider collider)
    {
        collider.Body!.RemoveCollider(collider);
        collider.Body = null;
    }

    /// <summary>Live colliders on the object and on children that have no rigid body of their own.</summary>
    static void GatherColliders(GameObject go, List<Collider> into)
    {
        foreach (var component in go.ComponentList)
            if (component is Collider collider && collider.IsLive) into.Add(collider);
        // A child with its own Rigidbody is skipped with its whole subtree.
        foreach (var child in go.Transform.ChildList)
            if (child.GameObject.GetComponent<Rigidbody>() == null) GatherColliders(child.GameObject, into);
    }
}
