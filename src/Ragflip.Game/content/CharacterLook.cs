using System.Numerics;
using Ragflip.Game.Players;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.Rendering;

namespace Ragflip.Game.Content;

/// <summary>
/// The character's visible body, dressed onto the rig's parts: smooth rounded shapes a little fuller than the
/// colliders, a big round head with hair and a face, sleeves, mitten hands, a striped shirt, chunky shoes.
/// Everything here is drawing only: no collider, no mass, so the physics is the rig table's alone.
/// </summary>
internal static class CharacterLook
{
    public static readonly Color Skin = new(0.96f, 0.72f, 0.56f);
    static readonly Color Hair = new(0.32f, 0.19f, 0.11f);
    static readonly Color Shirt = new(0.93f, 0.3f, 0.22f);
    static readonly Color Stripe = new(0.98f, 0.97f, 0.94f);
    static readonly Color Shorts = new(0.3f, 0.3f, 0.36f);
    static readonly Color Shoe = new(0.97f, 0.97f, 0.97f);
    static readonly Color Sole = new(1f, 0.55f, 0.1f);

    /// <summary>Radius of the drawn head: larger than the head collider, about a fifth of the standing height across.</summary>
    public const float HeadRadius = 0.145f;

    /// <summary>The drawn head sits this far above the collider's centre, leaving a neck gap over the shoulders.</summary>
    const float HeadLift = 0.025f;

    public static void Dress(Engine engine, GameObject part, RigPart rig)
    {
        switch (rig.Name)
        {
            case "head": DressHead(engine, part); break;
            case "torso": DressTorso(engine, part, rig.Size); break;
            case "hips": Piece(engine, part, PrimitiveShape.Capsule, Shorts, Vector3.Zero, CapsuleScale(rig.Size with { Y = rig.Size.Y + 0.02f }), shadow: true); break;
            case "arm_R" or "arm_L": DressArm(engine, part, rig.Size); break;
            case "thigh_R" or "thigh_L": Limb(engine, part, rig.Size, Shorts, 1.12f); break;
            case "shin_R" or "shin_L": Limb(engine, part, rig.Size, Skin, 1.05f); break;
            case "foot_R" or "foot_L": DressFoot(engine, part, rig.Size); break;
        }
    }

    static void DressHead(Engine engine, GameObject head)
    {
        var centre = new Vector3(0, HeadLift, 0);
        Piece(engine, head, PrimitiveShape.Sphere, Skin, centre, new Vector3(HeadRadius * 2f), shadow: true);
        // Hair: a slightly larger sphere, flattened and pushed up and back, so only a cap of it shows.
        Piece(engine, head, PrimitiveShape.Sphere, Hair, centre + new Vector3(0, HeadRadius * 0.28f, -HeadRadius * 0.16f),
            new Vector3(HeadRadius * 2.1f, HeadRadius * 1.6f, HeadRadius * 2.06f));
        foreach (float side in new[] { -1f, 1f })
            Piece(engine, head, PrimitiveShape.Sphere, Skin, centre + new Vector3(side * HeadRadius * 0.97f, -HeadRadius * 0.05f, 0),
                new Vector3(HeadRadius * 0.2f, HeadRadius * 0.34f, HeadRadius * 0.26f));
        Face.Build(engine, head, centre, HeadRadius);
    }

    static void DressTorso(Engine engine, GameObject torso, Vector3 size)
    {
        var body = new Vector3(size.X, size.Y, size.Z + 0.03f);
        Piece(engine, torso, PrimitiveShape.Capsule, Shirt, Vector3.Zero, CapsuleScale(body), shadow: true);
        // Two bands around the chest, just proud of the shirt.
        foreach (float y in new[] { 0.04f, -0.04f })
            Piece(engine, torso, PrimitiveShape.Cylinder, Stripe, new Vector3(0, y, 0), new Vector3(body.X * 1.02f, 0.017f, body.Z * 1.03f));
    }

    static void DressArm(Engine engine, GameObject arm, Vector3 size)
    {
        Limb(engine, arm, size, Skin, 1.15f);
        float radius = size.X * 1.15f;
        float half = size.Y / 2f;
        Piece(engine, arm, PrimitiveShape.Capsule, Shirt, new Vector3(0, half - 0.11f, 0),
            new Vector3(radius * 2.5f, 0.08f, radius * 2.5f));
        Piece(engine, arm, PrimitiveShape.Sphere, Skin, new Vector3(0, -half + 0.01f, 0.005f),
            new Vector3(radius * 2.3f, radius * 2.6f, radius * 2.1f));
    }

    // A rounded white shoe on a coloured sole, both lying along the foot.
    static void DressFoot(Engine engine, GameObject foot, Vector3 size)
    {
        var along = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2);
        var upper = new Vector3(size.X * 1.15f, size.Z * 1.08f / 2f, size.Y * 1.5f);
        Piece(engine, foot, PrimitiveShape.Capsule, Shoe, new Vector3(0, 0.008f, 0.01f), upper, shadow: true, rotation: along);
        Piece(engine, foot, PrimitiveShape.Capsule, Sole, new Vector3(0, -size.Y / 2f + 0.012f, 0.01f),
            new Vector3(upper.X * 1.06f, upper.Y * 1.02f, 0.03f), rotation: along);
    }

    static void Limb(Engine engine, GameObject part, Vector3 size, Color color, float thicker)
    {
        float width = size.X * 2f * thicker;
        Piece(engine, part, PrimitiveShape.Capsule, color, Vector3.Zero, new Vector3(width, size.Y / 2f, width), shadow: true);
    }

    // The unit capsule is 1 m across and 2 m tall: this scale fits it into a box of the given full extents.
    static Vector3 CapsuleScale(Vector3 extents) => new(extents.X, extents.Y / 2f, extents.Z);

    public static MeshRenderer Piece(Engine engine, GameObject parent, PrimitiveShape shape, Color color, Vector3 position, Vector3 scale,
        bool shadow = false, Quaternion? rotation = null)
    {
        var piece = engine.CreateObject(parent.Name + "-look", parent.Transform);
        piece.Transform.LocalPosition = position;
        piece.Transform.LocalScale = scale;
        if (rotation is { } r) piece.Transform.LocalRotation = r;
        var renderer = piece.AddComponent<MeshRenderer>();
        renderer.Shape = shape;
        renderer.Color = color;
        renderer.Smooth = true;
        renderer.CastShadow = shadow;
        return renderer;
    }
}
