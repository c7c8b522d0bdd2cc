using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Ragflip.Platform.Physics;

/// <summary>
/// Decides which shape pairs interact. Broad phase: bodies of one non-zero collision group, and hinged pairs
/// without <see cref="HingeJoint.EnableCollision"/>, never meet. Narrow phase: an overlap with a trigger is
/// recorded and produces no contact; everything else goes to Jitter's own filter.
/// </summary>
internal sealed class CollisionFilter(PhysicsWorld physics, INarrowPhaseFilter? inner) : IBroadPhaseFilter, INarrowPhaseFilter
{
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        if (proxyA is not RigidBodyShape a || proxyB is not RigidBodyShape b) return true;
        if (a.RigidBody?.Tag is not PhysicsBody bodyA || b.RigidBody?.Tag is not PhysicsBody bodyB) return true;
        int group = bodyA.Group;
        if (group != 0 && group == bodyB.Group) return false;
        return !physics.IsJointPair(bodyA, bodyB);
    }

    public bool Filter(RigidBodyShape shapeA, RigidBodyShape shapeB,
        ref JVector pointA, ref JVector pointB, ref JVector normal, ref float penetration)
    {
        var a = physics.ColliderOf(shapeA);
        var b = physics.ColliderOf(shapeB);
        if (a != null && b != null && (a.IsTrigger || b.IsTrigger))
        {
            if (penetration >= 0f) physics.RecordOverlap(a, b);
            return false;
        }
        return inner?.Filter(shapeA, shapeB, ref pointA, ref pointB, ref normal, ref penetration) ?? true;
    }
}
