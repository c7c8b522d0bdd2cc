using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Ragflip.Platform.Physics;

/// <summary>A sphere collider; a non-uniform scale uses its largest component.</summary>
public sealed class SphereCollider : Collider
{
    float _radius = 0.5f;

    /// <summary>Radius in the object's local space (before the object's scale).</summary>
    public float Radius
    {
        get => _radius;
        set
        {
            _radius = value;
            ShapeChanged();
        }
    }

    internal override LocalShape CreateShape(Vector3 scale)
    {
        var s = Vector3.Abs(scale);
        float radius = Extent(_radius * MathF.Max(s.X, MathF.Max(s.Y, s.Z)));
        return new LocalShape(new SphereShape(radius), Center * scale, Quaternion.Identity);
    }
}
