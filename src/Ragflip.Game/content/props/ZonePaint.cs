using System.Numerics;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.Rendering;
using static Ragflip.Game.Content.StageProp;

namespace Ragflip.Game.Content;

/// <summary>
/// A lane's zones painted again on the flat tops of the boxes that stand on it (a vaulting box, a fridge, a road, a
/// dock, a tomb's lid), so the zones still show under whatever stands there, and a player sees which zone a top lies
/// in. Paint only: it has no collider. Narrow tops (a headstone, a post) are left bare.
/// </summary>
internal static class ZonePaint
{
    /// <summary>The name of a coat of zone paint.</summary>
    public const string Name = "ZonePaint";

    const float Thickness = 0.006f;
    // The lines between zones show as bare stripes of the surface.
    const float LineGap = 0.03f;
    const float LaneHalfWidth = 1.5f;
    // Lower than this above the lane, the zones painted on the lane itself show through well enough.
    const float LeastRise = 0.01f;
    const float NarrowestTop = 0.4f;

    public static IEnumerable<StageProp> On(SpawnLayout spawn, IEnumerable<StageProp> props, IReadOnlyList<Color> zoneColours)
    {
        var toLane = Matrix4x4.CreateTranslation(-spawn.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(spawn.Turn));
        foreach (var prop in props)
            foreach (var top in Tops(prop, Matrix4x4.Identity))
                foreach (var coat in Coats(spawn, top, toLane, zoneColours))
                    yield return coat;
    }

    // The world matrices of the boxes among a prop and its parts whose tops face straight up; moving props are
    // left out, as their paint would stay behind, and so are triggers.
    static IEnumerable<Matrix4x4> Tops(StageProp prop, Matrix4x4 parent)
    {
        if (prop.Behaviours.Count > 0) yield break;
        var world = Matrix4x4.CreateScale(prop.Scale) * Matrix4x4.CreateFromQuaternion(MathUtil.FromEuler(prop.Rotation))
            * Matrix4x4.CreateTranslation(prop.Position) * parent;
        if (prop.Shape == PrimitiveShape.Box && prop.Collider is not { Trigger: true }
            && Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitY, world)).Y > 0.999f)
            yield return world;
        foreach (var part in prop.Parts)
            foreach (var top in Tops(part, world))
                yield return top;
    }

    // The top face in the lane's frame (x across, z back from the take-off edge), cut into the zones it lies over.
    static IEnumerable<StageProp> Coats(SpawnLayout spawn, Matrix4x4 box, Matrix4x4 toLane, IReadOnlyList<Color> colours)
    {
        var corners = new[] { new Vector3(-0.5f, 0.5f, -0.5f), new Vector3(0.5f, 0.5f, -0.5f), new Vector3(-0.5f, 0.5f, 0.5f), new Vector3(0.5f, 0.5f, 0.5f) }
            .Select(c => Vector3.Transform(Vector3.Transform(c, box), toLane)).ToArray();
        // Only tops square to the lane: a turned box would need turned paint.
        var edge = Vector3.Normalize(corners[1] - corners[0]);
        if (MathF.Abs(edge.X) < 0.999f && MathF.Abs(edge.Z) < 0.999f) return [];
        float height = corners[0].Y;
        if (height < spawn.LaneHeight + LeastRise) return [];
        float left = MathF.Max(corners.Min(c => c.X), -LaneHalfWidth), right = MathF.Min(corners.Max(c => c.X), LaneHalfWidth);
        float near = corners.Max(c => c.Z), far = corners.Min(c => c.Z);
        if (corners.Max(c => c.X) - corners.Min(c => c.X) < NarrowestTop || near - far < NarrowestTop || right <= left) return [];
        var coats = new List<StageProp>();
        var lines = spawn.LineDistances;
        for (int zone = 0; zone < 5; zone++)
        {
            float from = MathF.Min(near, -lines[zone] - LineGap), to = MathF.Max(far, -lines[zone + 1] + LineGap);
            if (from <= to) continue;
            var centre = new Vector3((left + right) / 2f, height + Thickness / 2f, (from + to) / 2f);
            coats.Add(Box(Name, spawn.FromEdge(centre), new Vector3(right - left, Thickness, from - to), colours[zone])
                .Rotated(new Vector3(0f, spawn.Heading, 0f)) with { Unlit = true });
        }
        return coats;
    }
}
