using System.Numerics;
using Ragflip.Platform.Rendering;

namespace Ragflip.Desktop.Rendering;

// The unit primitives of MeshRenderer, low-poly: a 1 m cube, a 1 m sphere, a capsule and a cylinder 2 m tall
// and 1 m across along y, a 1 m disc lying in the xz plane.
internal static class PrimitiveGeometry
{
    const int Slices = 16;

    public static MeshBuilder Build(PrimitiveShape shape) => shape switch
    {
        PrimitiveShape.Box => Box(),
        PrimitiveShape.Sphere => Lathe(SphereProfile(), Slices),
        PrimitiveShape.Capsule => Lathe(CapsuleProfile(), Slices),
        PrimitiveShape.Cylinder => Lathe(CylinderProfile(), Slices),
        PrimitiveShape.Disc => Lathe(DiscProfile(), 24),
        _ => throw new ArgumentOutOfRangeException(nameof(shape), shape, null),
    };

    static MeshBuilder Box()
    {
        var b = new MeshBuilder();
        // Each face: its normal and two edge directions whose cross product is the normal.
        (Vector3 N, Vector3 U, Vector3 V)[] faces =
        [
            (Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ), (-Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY),
            (Vector3.UnitY, Vector3.UnitZ, Vector3.UnitX), (-Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ),
            (Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY), (-Vector3.UnitZ, Vector3.UnitY, Vector3.UnitX),
        ];
        foreach (var (n, u, v) in faces)
        {
            Vector3 c = n * 0.5f, hu = u * 0.5f, hv = v * 0.5f;
            b.Quad(b.Vertex(c - hu - hv, n), b.Vertex(c + hu - hv, n), b.Vertex(c + hu + hv, n), b.Vertex(c - hu + hv, n));
        }
        return b;
    }

    // A profile point: distance from the y axis, height, and the surface normal in the (radial, y) plane.
    readonly record struct ProfilePoint(float Radius, float Y, float NormalRadial, float NormalY);

    static IEnumerable<ProfilePoint> SphereProfile()
    {
        const int stacks = 10;
        for (int i = 0; i <= stacks; i++)
        {
            float polar = MathF.PI * i / stacks;
            float s = MathF.Sin(polar), c = MathF.Cos(polar);
            yield return new ProfilePoint(0.5f * s, 0.5f * c, s, c);
        }
    }

    static IEnumerable<ProfilePoint> CapsuleProfile()
    {
        const int capSteps = 4;
        for (int i = 0; i <= capSteps; i++) yield return CapPoint(i, +1);
        for (int i = capSteps; i >= 0; i--) yield return CapPoint(i, -1);

        static ProfilePoint CapPoint(int step, int side)
        {
            float polar = MathF.PI / 2 * step / capSteps;
            float s = MathF.Sin(polar), c = MathF.Cos(polar);
            return new ProfilePoint(0.5f * s, side * (0.5f + 0.5f * c), s, side * c);
        }
    }

    static IEnumerable<ProfilePoint> CylinderProfile() =>
    [
        new(0, 1, 0, 1), new(0.5f, 1, 0, 1),
        new(0.5f, 1, 1, 0), new(0.5f, -1, 1, 0),
        new(0.5f, -1, 0, -1), new(0, -1, 0, -1),
    ];

    static IEnumerable<ProfilePoint> DiscProfile() =>
    [
        new(0, 0, 0, 1), new(0.5f, 0, 0, 1),
        new(0.5f, 0, 0, -1), new(0, 0, 0, -1),
    ];

    // Turns a profile, top to bottom, around the y axis. A zero radius is a pole (one vertex, a fan);
    // neighbouring points at the same place only change the normal and get no faces between them.
    static MeshBuilder Lathe(IEnumerable<ProfilePoint> profile, int slices)
    {
        var b = new MeshBuilder();
        int[]? previous = null;
        ProfilePoint previousPoint = default;
        foreach (var p in profile)
        {
            var ring = Ring(b, p, slices);
            bool samePlace = previous != null && previousPoint.Radius == p.Radius && previousPoint.Y == p.Y;
            if (previous != null && !samePlace) Connect(b, previous, ring, slices);
            previous = ring;
            previousPoint = p;
        }
        return b;
    }

    static int[] Ring(MeshBuilder b, ProfilePoint p, int slices)
    {
        if (p.Radius == 0) return [b.Vertex(new Vector3(0, p.Y, 0), new Vector3(0, p.NormalY, 0))];
        var ring = new int[slices];
        for (int j = 0; j < slices; j++)
        {
            float a = MathF.Tau * j / slices;
            float x = MathF.Cos(a), z = MathF.Sin(a);
            ring[j] = b.Vertex(new Vector3(x * p.Radius, p.Y, z * p.Radius), new Vector3(x * p.NormalRadial, p.NormalY, z * p.NormalRadial));
        }
        return ring;
    }

    static void Connect(MeshBuilder b, int[] upper, int[] lower, int slices)
    {
        for (int j = 0; j < slices; j++)
        {
            int k = (j + 1) % slices;
            if (upper.Length == 1) b.Triangle(upper[0], lower[j], lower[k]);
            else if (lower.Length == 1) b.Triangle(upper[j], upper[k], lower[0]);
            else b.Quad(upper[j], upper[k], lower[k], lower[j]);
        }
    }
}
