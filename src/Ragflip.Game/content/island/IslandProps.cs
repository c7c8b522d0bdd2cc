using System.Numerics;
using Ragflip.Platform;
using static Ragflip.Game.Content.StageProp;

namespace Ragflip.Game.Content;

/// <summary>The island's compounds: palms, the palm the rules know as the tree, the footbridge, boats, huts and parasols.</summary>
internal static class IslandProps
{
    static readonly Color Bark = new(0.58f, 0.4f, 0.24f);
    static readonly Color BarkRing = new(0.48f, 0.32f, 0.18f);
    internal static readonly Color Frond = new(0.2f, 0.66f, 0.32f);
    internal static readonly Color FrondLight = new(0.34f, 0.78f, 0.36f);
    static readonly Color Coconut = new(0.4f, 0.26f, 0.14f);
    static readonly Color Plank = new(0.78f, 0.6f, 0.38f);
    static readonly Color RopeColour = new(0.9f, 0.8f, 0.58f);
    static readonly Color Straw = new(0.9f, 0.76f, 0.42f);
    static readonly Color Coral = new(1f, 0.45f, 0.4f);
    static readonly Color White = new(0.98f, 0.98f, 0.96f);

    // A trunk of four leaning segments and a crown of eight fronds drooping around its top, 5.6 m tall.
    static IEnumerable<StageProp> PalmParts(Func<StageProp, StageProp> solid)
    {
        for (int i = 0; i < 4; i++)
        {
            var at = new Vector3(0.18f * i * i / 3f, 0.7f + 1.4f * i, 0f);
            yield return solid(Cylinder("Trunk", at, new(0.42f - 0.05f * i, 0.72f, 0.42f - 0.05f * i), i % 2 == 0 ? Bark : BarkRing).Rotated(new(0f, 0f, -4f - 3f * i)));
        }
        var crown = new Vector3(0.95f, 5.6f, 0f);
        for (int i = 0; i < 8; i++)
            yield return solid(Box("Frond", crown, new(0.5f, 0.06f, 2.6f), i % 2 == 0 ? Frond : FrondLight)
                .Rotated(new(-28f - i % 3 * 6f, i * 45f, 0f)) with { Position = crown + Vector3.Transform(new Vector3(0f, -0.35f, -1.15f), Quaternion.CreateFromAxisAngle(Vector3.UnitY, i * MathF.PI / 4f)) });
        yield return Sphere("Coconut", crown + new Vector3(0.2f, -0.3f, 0.15f), new(0.3f), Coconut);
        yield return Sphere("Coconut", crown + new Vector3(-0.15f, -0.3f, -0.1f), new(0.3f), Coconut);
    }

    /// <summary>A palm for the look: it has no collider.</summary>
    public static readonly StageProp Palm = Group("Palm", [.. PalmParts(p => p)]);

    /// <summary>The palm the rules know by its name: every part of it is deadly to touch.</summary>
    public static readonly StageProp Tree = Group(ObjectNames.Tree, [.. PalmParts(p => p.Solid(Tags.Killer))]);

    /// <summary>
    /// The wooden footbridge over the creek, its deck the part the rules know: <paramref name="length"/> long along
    /// z from its near end, its deck's top at <paramref name="height"/>. Posts and ropes are only for the look.
    /// </summary>
    public static StageProp Footbridge(float length, float height) => Group("Footbridge", [
        Box(ObjectNames.Bridge, new(0f, height - 0.08f, -length / 2f), new(2.2f, 0.16f, length), Plank).Solid(Tags.Environment).CastingShadow(),
        .. Box("BridgeSlat", new(0f, height + 0.005f, -0.2f), new(2.2f, 0.01f, 0.06f), new Color(0.6f, 0.44f, 0.26f)).Row((int)(length / 0.4f), step: new(0f, 0f, -0.4f)),
        .. Box("BridgePost", new(1.15f, height / 2f + 0.35f, 0f), new(0.12f, height + 0.7f, 0.12f), Plank).Row(3, step: new(0f, 0f, -length / 2f)),
        .. Box("BridgePost", new(-1.15f, height / 2f + 0.35f, 0f), new(0.12f, height + 0.7f, 0.12f), Plank).Row(3, step: new(0f, 0f, -length / 2f)),
        Box("BridgeRope", new(1.15f, height + 0.65f, -length / 2f), new(0.05f, 0.05f, length), RopeColour),
        Box("BridgeRope", new(-1.15f, height + 0.65f, -length / 2f), new(0.05f, 0.05f, length), RopeColour)]);

    /// <summary>A rowing boat along z, its hull the part the rules know; the thwarts and oars only look.</summary>
    public static StageProp RowingBoat(Color hull) => Group("RowingBoat",
        Box(ObjectNames.Boat, new(0f, 0.3f, 0f), new(1.5f, 0.6f, 3.2f), hull).Solid(Tags.Environment).CastingShadow(),
        Box("Gunwale", new(0f, 0.62f, 0f), new(1.56f, 0.06f, 3.26f), White),
        Box("Bow", new(0f, 0.3f, -1.85f), new(1.06f, 0.6f, 1.06f), hull).Rotated(new(0f, 45f, 0f)),
        Box("Thwart", new(0f, 0.64f, -0.5f), new(1.4f, 0.05f, 0.3f), Plank),
        Box("Thwart", new(0f, 0.64f, 0.7f), new(1.4f, 0.05f, 0.3f), Plank),
        Box("Oar", new(0.9f, 0.55f, 0.1f), new(0.06f, 0.06f, 2.4f), Plank).Rotated(new(0f, 12f, -20f)));

    public static readonly StageProp Hut = Group("Hut",
        Box("HutWall", new(0f, 1.1f, 0f), new(3f, 2.2f, 3f), Plank).CastingShadow(),
        Box("HutDoor", new(1.51f, 0.8f, 0f), new(0.03f, 1.6f, 0.9f), new Color(0.45f, 0.3f, 0.18f)),
        Box("HutRoof", new(0f, 2.2f, 0f), new(2.4f, 2.4f, 3.4f), Straw).Rotated(new(0f, 0f, 45f)).CastingShadow());

    public static StageProp Parasol(Color canopy) => Group("Parasol",
        Cylinder("ParasolPole", new(0f, 1.1f, 0f), new(0.06f, 1.1f, 0.06f), White),
        Cylinder("Canopy", new(0f, 2.2f, 0f), new(2.2f, 0.12f, 2.2f), canopy).CastingShadow(),
        Cylinder("CanopyTop", new(0f, 2.36f, 0f), new(1.1f, 0.1f, 1.1f), White),
        Box("Towel", new(0.6f, 0.01f, 1.2f), new(0.8f, 0.02f, 1.8f), canopy) with { Unlit = true });

    public static readonly StageProp BeachBall = Sphere("BeachBall", new(0f, 0.3f, 0f), new(0.6f), Coral).CastingShadow()
        .With(PropBehaviours.Rotating(60f));

    public static readonly StageProp Starfish = Group("Starfish",
        Box("StarArm", new(0f, 0.02f, 0f), new(0.5f, 0.04f, 0.1f), Coral),
        Box("StarArm", new(0f, 0.02f, 0f), new(0.5f, 0.04f, 0.1f), Coral).Rotated(new(0f, 72f, 0f)),
        Box("StarArm", new(0f, 0.02f, 0f), new(0.5f, 0.04f, 0.1f), Coral).Rotated(new(0f, 144f, 0f)));
}
