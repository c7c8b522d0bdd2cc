using System.Numerics;
using Ragflip.Platform.Core;
using Ragflip.Platform.Physics;
using Ragflip.Platform.Rendering;

namespace Ragflip.Game.Content;

/// <summary>Builds props into the scene: one object per prop, with its look, collider and behaviours, its parts below it.</summary>
internal static class PropBuilder
{
    /// <summary>Builds a prop placed in world coordinates, below the parent when one is given.</summary>
    public static GameObject Build(Engine engine, StageProp prop, Transform? parent = null)
    {
        // One batch: behaviours wake after every authored field and every part is in place.
        using var batch = engine.BeginBatch();
        var go = Create(engine, prop, parent, StaysStill(parent));
        go.Transform.Position = prop.Position;
        go.Transform.Rotation = MathUtil.FromEuler(prop.Rotation);
        return go;
    }

    // A prop stays still when neither it nor anything above it carries a behaviour or a body: the renderer may
    // then merge its look with the scene's other still objects.
    static GameObject Create(Engine engine, StageProp prop, Transform? parent, bool parentStill)
    {
        bool still = parentStill && prop.Behaviours.Count == 0;
        var go = engine.CreateObject(prop.Name, parent);
        go.Transform.LocalScale = prop.Scale;
        if (prop.Shape is PrimitiveShape shape)
        {
            var look = go.AddComponent<MeshRenderer>();
            look.Shape = shape;
            look.Color = prop.Colour;
            look.CastShadow = prop.Shadow;
            look.Unlit = prop.Unlit;
            look.Static = still;
        }
        if (prop.Collider is { } collider)
        {
            go.Tag = collider.Tag;
            AddCollider(go, prop.Shape).IsTrigger = collider.Trigger;
        }
        foreach (var behaviour in prop.Behaviours) behaviour.AddTo(go);
        foreach (var part in prop.Parts)
        {
            var child = Create(engine, part, go.Transform, still);
            child.Transform.LocalPosition = part.Position;
            child.Transform.LocalRotation = MathUtil.FromEuler(part.Rotation);
        }
        return go;
    }

    static bool StaysStill(Transform? parent)
    {
        for (var t = parent; t != null; t = t.Parent)
            foreach (var component in t.GameObject.Components)
                if (component is not (MeshRenderer or Collider)) return false;
        return true;
    }

    // Unit shapes matching the unit primitives, so the object's scale sizes both alike. The platform has no
    // cylinder collider: cylinders and discs, and props without a look, collide as their bounding box.
    static Collider AddCollider(GameObject go, PrimitiveShape? shape) => shape switch
    {
        PrimitiveShape.Sphere => go.AddComponent<SphereCollider>(),
        PrimitiveShape.Capsule => go.AddComponent<CapsuleCollider>(),
        PrimitiveShape.Cylinder => AddBox(go, new Vector3(1f, 2f, 1f)),
        PrimitiveShape.Disc => AddBox(go, new Vector3(1f, 0f, 1f)),
        _ => AddBox(go, Vector3.One),
    };

    static BoxCollider AddBox(GameObject go, Vector3 size)
    {
        var box = go.AddComponent<BoxCollider>();
        box.Size = size;
        return box;
    }
}
