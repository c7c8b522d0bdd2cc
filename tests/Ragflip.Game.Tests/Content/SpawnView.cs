using System.Numerics;
using Ragflip.Platform.Core;
using Ragflip.Platform.Rendering;

namespace Ragflip.Game.Tests.Content;

// What the main camera shows of the scene on a screen of a given shape: where a world point falls on the screen,
// and whether a prop stands between the camera and it. Props are the scene's drawn primitives, tested by their own
// shapes (box, sphere, capsule, cylinder, cone, ring); the character, the painted markings and the ground are not props.
sealed class SpawnView
{
    readonly Camera _camera;
    readonly Vector3 _eye;
    readonly float _aspect;
    readonly List<(MeshRenderer Renderer, Matrix4x4 ToLocal, string Name)> _props = [];

    public SpawnView(Engine engine, float aspect)
    {
        _camera = Camera.Main(engine)!;
        _eye = _camera.Transform.Position;
        _aspect = aspect;
        foreach (var go in engine.Objects)
        {
            if (!go.ActiveInHierarchy || go.GetComponent<MeshRenderer>() is not { IsLive: true } r || r.Color.A <= 0f) continue;
            if (!IsProp(go) || r.Shape == PrimitiveShape.Disc) continue;
            if (Matrix4x4.Invert(r.Transform.LocalToWorld, out var toLocal)) _props.Add((r, toLocal, PropName(go)));
        }
    }

    /// <summary>The point on the screen, 0..1 from the left and from the top; null behind the camera.</summary>
    public Vector2? OnScreen(Vector3 world) => _camera.WorldToViewport(world, _aspect) is { } p ? new Vector2(p.X, 1f - p.Y) : null;

    /// <summary>Whether the point is on the screen, at least <paramref name="margin"/> of it in from every edge.</summary>
    public bool InFrame(Vector3 world, float margin) =>
        OnScreen(world) is { } p && p.X >= margin && p.X <= 1f - margin && p.Y >= margin && p.Y <= 1f - margin;

    /// <summary>The prop that hides the point from the camera, or null when it is in plain sight.</summary>
    public string? HiddenBy(Vector3 world)
    {
        // Up to a hand's breadth short of the point: what it lies on is not in its way.
        var to = world - _eye;
        float length = to.Length() - 0.05f;
        var direction = to / to.Length();
        foreach (var (renderer, toLocal, name) in _props)
            if (Blocks(renderer.Shape, Vector3.Transform(_eye, toLocal), Vector3.TransformNormal(direction * length, toLocal))) return name;
        return null;
    }

    static bool IsProp(GameObject go)
    {
        for (var t = go.Transform; t != null; t = t.Parent)
        {
            var g = t.GameObject;
            if (g.Name == ObjectNames.Ground || g.Name.StartsWith("Line", StringComparison.Ordinal) || g.Name.StartsWith("Zone", StringComparison.Ordinal)
                || g.Name == ZonePaint.Name
                || g.Name == "StanceGuideMark" || g.Tag == Tags.Character || g.GetComponent<Hat>() != null) return false;
        }
        return true;
    }

    static string PropName(GameObject go) => go.Transform.Parent is { } p && go.Name == "mark" ? p.GameObject.Name : go.Name;

    // The segment from a to a + d in the primitive's unit space: first the box around the unit shape, then
    // samples along the part of the segment inside it.
    static bool Blocks(PrimitiveShape shape, Vector3 a, Vector3 d)
    {
        var half = shape switch
        {
            PrimitiveShape.Box or PrimitiveShape.Sphere => new Vector3(0.5f),
            PrimitiveShape.Torus => new Vector3(0.5f, 0.1f, 0.5f),
            _ => new Vector3(0.5f, 1f, 0.5f),
        };
        if (!MathUtil.SegmentInBox(a, d, half, out float enter, out float leave)) return false;
        if (shape == PrimitiveShape.Box) return true;
        const int Samples = 24;
        for (int i = 0; i <= Samples; i++)
            if (Inside(shape, a + d * (enter + (leave - enter) * i / Samples))) return true;
        return false;
    }

    static bool Inside(PrimitiveShape shape, Vector3 p)
    {
        float radial = MathF.Sqrt(p.X * p.X + p.Z * p.Z);
        return shape switch
        {
            PrimitiveShape.Sphere => p.Length() <= 0.5f,
            PrimitiveShape.Cylinder => radial <= 0.5f && MathF.Abs(p.Y) <= 1f,
            PrimitiveShape.Capsule => new Vector3(p.X, MathF.Max(0f, MathF.Abs(p.Y) - 0.5f), p.Z).Length() <= 0.5f,
            PrimitiveShape.Cone => p.Y >= -1f && p.Y <= 1f && radial <= 0.25f * (1f - p.Y),
            PrimitiveShape.Torus => (radial - 0.4f) * (radial - 0.4f) + p.Y * p.Y <= 0.01f,
            _ => true,
        };
    }
}
