using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Ragflip.Platform.Physics;

/// <summary>
/// A capsule collider along one local axis. The scale along that axis stretches the height; the larger of the
/// other two scales the radius.
/// </summary>
public sealed class CapsuleCollider : Collider
{
    float _radius = 0.5f;
    float _height = 2f;
    int _direction = 1;

    /// <summary>Radius of the rounded ends and the cylinder.</summary>
    public float Radius
    {
        get => _radius;
        set
        {
            _radius = value;
            ShapeChanged();
        }
    }

    /// <summary>Total length from tip to tip, ends included (never less than the diameter).</summary>
    public float Height
    {
        get => _height;
        set
        {
            _height = value;
            ShapeChanged();
        }
    }

    /// <summary>The local axis the capsule runs along: 0 = x, 1 = y, 2 = z (others read as y).</summary>
    public int Direction
    {
        get => _direction;
        set
        {
            _direction = value;
            ShapeChanged();
        }
    }

    internal override LocalShape CreateShape(Vector3 scale)
    {
        var s = Vector3.Abs(scale);
        (float along, float across, Quaternion rotation) = _direction switch
        {
            0 => (s.X, MathF.Max(s.Y, s.Z), Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -MathF.PI / 2f)),
            2 => (s.Z, MathF.Max(s.X, s.Y), Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f)),
            _ => (s.Y, MathF.Max(s.X, s.Z), Quaternion.Identity),
        };
        float radius = Extent(_radius * across);
        float height = MathF.Max(float.IsFinite(_height) ? MathF.Abs(_height) * along : 0f, 2f * radius);
        // Jitter's capsule runs along its local y and counts only the straight part.
        return new LocalShape(new CapsuleShape(radius, height - 2f * radius), Center * scale, rotation);
    }
}
