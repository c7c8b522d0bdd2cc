using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Ragflip.Platform.Physics;

/// <summary>A box collider.</summary>
public sealed class BoxCollider : Collider
{
    Vector3 _size = Vector3.One;

    /// <summary>Full edge lengths in the object's local space (before the object's scale).</summary>
    public Vector3 Size
    {
        get => _size;
        set
        {
            _size = value;
            ShapeChanged();
        }
    }

    internal override LocalShape CreateShape(Vector3 scale)
    {
        var size = _size * scale;
        return new LocalShape(new BoxShape(Extent(size.X), Extent(size.Y), Extent(size.Z)), Center * scale, Quaternion.Identity);
    }
}
