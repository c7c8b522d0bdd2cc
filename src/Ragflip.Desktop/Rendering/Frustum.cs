using System.Numerics;
using Ragflip.Platform.Rendering;

namespace Ragflip.Desktop.Rendering;

// The six planes of a camera's view volume, for dropping what lies wholly outside it before it is drawn.
internal readonly struct Frustum
{
    readonly Vector4 _left, _right, _bottom, _top, _near, _far;

    // From a row-vector view-projection matrix: clip = world * m, so each plane is a sum of its columns.
    public Frustum(Matrix4x4 m)
    {
        var x = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var y = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var z = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var w = new Vector4(m.M14, m.M24, m.M34, m.M44);
        (_left, _right, _bottom, _top, _near, _far) = (w + x, w - x, w + y, w - y, w + z, w - z);
    }

    public bool Sees(in Bounds box) =>
        Inside(_left, box) && Inside(_right, box) && Inside(_bottom, box) && Inside(_top, box) && Inside(_near, box) && Inside(_far, box);

    // The box corner furthest along the plane's normal is still behind it: the box is wholly outside.
    static bool Inside(Vector4 plane, in Bounds box)
    {
        var n = new Vector3(plane.X, plane.Y, plane.Z);
        var reach = Vector3.Abs(n) * box.HalfSize;
        return Vector3.Dot(n, box.Centre) + reach.X + reach.Y + reach.Z + plane.W >= 0f;
    }
}

// An axis-aligned box in world space.
internal readonly record struct Bounds(Vector3 Centre, Vector3 HalfSize)
{
    public static readonly Bounds Empty = new(Vector3.Zero, new Vector3(-1f));

    // The unit primitive's box, turned and sized by its world matrix.
    public static Bounds Of(PrimitiveShape shape, in Matrix4x4 world)
    {
        var half = LocalHalfSize(shape);
        var reach = new Vector3(
            MathF.Abs(world.M11) * half.X + MathF.Abs(world.M21) * half.Y + MathF.Abs(world.M31) * half.Z,
            MathF.Abs(world.M12) * half.X + MathF.Abs(world.M22) * half.Y + MathF.Abs(world.M32) * half.Z,
            MathF.Abs(world.M13) * half.X + MathF.Abs(world.M23) * half.Y + MathF.Abs(world.M33) * half.Z);
        return new Bounds(world.Translation, reach);
    }

    public static Vector3 LocalHalfSize(PrimitiveShape shape) => shape switch
    {
        PrimitiveShape.Capsule or PrimitiveShape.Cylinder or PrimitiveShape.Cone => new Vector3(0.5f, 1f, 0.5f),
        PrimitiveShape.Disc => new Vector3(0.5f, 0f, 0.5f),
        PrimitiveShape.Torus => new Vector3(0.5f, 0.1f, 0.5f),
        _ => new Vector3(0.5f),
    };

    public Bounds Grown(float by) => this with { HalfSize = HalfSize + new Vector3(by) };

    public Vector3 Min => Centre - HalfSize;
    public Vector3 Max => Centre + HalfSize;

    public Bounds Union(in Bounds other)
    {
        if (HalfSize.X < 0f) return other;
        var min = Vector3.Min(Min, other.Min);
        var max = Vector3.Max(Max, other.Max);
        return new Bounds((min + max) / 2f, (max - min) / 2f);
    }
}
