using System.Numerics;
using Ragflip.Game.Content;
using Ragflip.Platform.Core;
using Ragflip.Platform.Rendering;

namespace Ragflip.Game.Players;

/// <summary>
/// The top of what a player sees below a point: the highest drawn box, sphere or cylinder straight under it (a
/// vaulting box, a pumpkin, a tomb's lid, a deck), else the floor at height 0. It looks at the scene's shapes near
/// one spot (the character's own are left out), gathered once; it reads looks only, so asking changes nothing in
/// the physics.
/// </summary>
internal sealed class GroundBelow
{
    readonly List<(PrimitiveShape Shape, Matrix4x4 ToLocal)> _shapes = [];

    /// <summary>The shapes that reach within <paramref name="radius"/> metres of the spot across the ground.</summary>
    public GroundBelow(Engine engine, Vector3 spot, float radius)
    {
        var objects = engine.Objects;
        for (int i = 0; i < objects.Count; i++)
        {
            var go = objects[i];
            if (!go.ActiveInHierarchy || go.GetComponent<MeshRenderer>() is not { IsLive: true } look || look.Color.A <= 0f) continue;
            var t = go.Transform;
            var scale = Vector3.Abs(t.LossyScale);
            // A unit shape reaches at most a metre from its centre along any axis, before its scale.
            float reach = MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)) * 1.5f;
            if (new Vector2(t.Position.X - spot.X, t.Position.Z - spot.Z).Length() > radius + reach) continue;
            if (OnCharacter(go) || !Matrix4x4.Invert(t.LocalToWorld, out var toLocal)) continue;
            _shapes.Add((look.Shape, toLocal));
        }
    }

    public float Height(Vector3 point)
    {
        float best = 0f;
        foreach (var (shape, toLocal) in _shapes)
        {
            // The fall from the point to the floor, in the shape's own unit space.
            var a = Vector3.Transform(point, toLocal);
            var d = Vector3.Transform(point with { Y = 0f }, toLocal) - a;
            if (Entry(shape, a, d) is float s && point.Y * (1f - s) > best) best = point.Y * (1f - s);
        }
        return best;
    }

    static bool OnCharacter(GameObject go)
    {
        for (var t = go.Transform; t != null; t = t.Parent)
            if (t.GameObject.Tag == Tags.Character) return true;
        return false;
    }

    // Where the segment a + d s (s in 0..1) first meets the unit primitive, or null when it misses.
    static float? Entry(PrimitiveShape shape, Vector3 a, Vector3 d)
    {
        switch (shape)
        {
            case PrimitiveShape.Box:
                return Slab(a, d, new Vector3(0.5f));
            case PrimitiveShape.Sphere:
                // |a + d s| = 0.5, the nearer root.
                float qa = Vector3.Dot(d, d), qb = 2f * Vector3.Dot(a, d), qc = Vector3.Dot(a, a) - 0.25f;
                float disc = qb * qb - 4f * qa * qc;
                if (qa < 1e-12f || disc < 0f) return null;
                float root = (-qb - MathF.Sqrt(disc)) / (2f * qa);
                return root is >= 0f and <= 1f ? root : null;
            case PrimitiveShape.Cylinder or PrimitiveShape.Capsule:
                // Upright ones are met on their top, within their radius.
                if (Slab(a, d, new Vector3(0.5f, 1f, 0.5f)) is not float s) return null;
                var at = a + d * s;
                return at.X * at.X + at.Z * at.Z <= 0.25f ? s : null;
            default:
                return null;
        }
    }

    static float? Slab(Vector3 a, Vector3 d, Vector3 half) =>
        MathUtil.SegmentInBox(a, d, half, out float enter, out _) ? enter : null;
}
