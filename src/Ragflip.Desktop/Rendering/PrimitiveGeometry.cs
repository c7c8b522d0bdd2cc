using System.Numerics;
using Ragflip.Platform.Rendering;

namespace Ragflip.Desktop.Rendering;

// The unit primitives of MeshRenderer, low-poly: a 1 m cube, a 1 m sphere, a capsule and a cylinder 2 m tall
// and 1 m across along y, a 1 m disc lying in the xz plane, a cone 2 m tall on a 1 m base, and a ring 1 m across
// lying in the xz plane with a tube 0.2 m thick.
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
        PrimitiveShape.Cone => Lathe(ConeProfile(), Slices),
        PrimitiveShape.Torus => Lathe(TorusProfile(), 20),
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

    // The slanted side's normal leans up by the half-angle of the tip: radius 0.5 over height 2.
    static IEnumerable<ProfilePoint> ConeProfile()
    {
        float slant = MathF.Sqrt(1f + 0.25f * 0.25f);
        return
        [
            new(0, 1, 1f / slant, 0.25f / slant), new(0.5f, -1, 1f / slant, 0.25f / slant),
            new(0.5f, -1, 0, -1), new(0, -1, 0, -1),
        ];
    }

    // A circle of tube radius 0.1 around the ring radius 0.4, from the outer equator over the top and back.
    static IEnumerable<ProfilePoint> TorusProfile()
    {
        const int steps = 8;
        for (int i = 0; i <= steps; i++)
        {
            float a = MathF.Tau * i / steps;
            float c = MathF.Cos(a), s = MathF.Sin(a);
            yield return new ProfilePoint(0.4f + 0.1f * c, 0.1f * s, c, s);
        }
    }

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
