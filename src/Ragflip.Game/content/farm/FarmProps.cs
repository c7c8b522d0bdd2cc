using System.Numerics;
using Ragflip.Game.Scenery;
using Ragflip.Platform;
using static Ragflip.Game.Content.StageProp;

namespace Ragflip.Game.Content;

/// <summary>The farm's compounds: the red barn, the silo, hay bales, the cow, the fat pen, fences and the sheep.</summary>
internal static class FarmProps
{
    internal static readonly Color BarnRed = new(0.72f, 0.16f, 0.14f);
    internal static readonly Color Trim = new(0.97f, 0.95f, 0.9f);
    internal static readonly Color Straw = new(0.93f, 0.78f, 0.36f);
    static readonly Color StrawDark = new(0.8f, 0.64f, 0.26f);
    internal static readonly Color Slate = new(0.36f, 0.34f, 0.38f);
    internal static readonly Color SiloSteel = new(0.74f, 0.76f, 0.78f);
    static readonly Color CowWhite = new(0.98f, 0.97f, 0.94f);
    internal static readonly Color CowPatch = new(0.12f, 0.11f, 0.12f);
    static readonly Color Muzzle = new(0.95f, 0.68f, 0.68f);
    static readonly Color Mud = new(0.45f, 0.32f, 0.2f);
    static readonly Color Pig = new(0.98f, 0.7f, 0.72f);
    static readonly Color Wool = new(0.97f, 0.96f, 0.92f);
    static readonly Color Dark = new(0.15f, 0.14f, 0.14f);

    /// <summary>
    /// The red barn, 8 wide along x, its gable facing +z: walls and a pitched roof of two slopes; the roof is the part
    /// the rules know, untagged, so touching it never crashes.
    /// </summary>
    public static StageProp Barn(float width = 8f, float depth = 6f, float wall = 4f) => Group("Barn",
        Box("BarnWall", new(0f, wall / 2f, 0f), new(width, wall, depth), BarnRed).CastingShadow(),
        Box(ObjectNames.FarmRoof, new(-width / 4f, wall + width / 8f, 0f), new(width * 0.6f, 0.2f, depth + 0.6f), Slate).Rotated(new(0f, 0f, 30f)).Solid(Tags.Untagged).CastingShadow(),
        Box(ObjectNames.FarmRoof, new(width / 4f, wall + width / 8f, 0f), new(width * 0.6f, 0.2f, depth + 0.6f), Slate).Rotated(new(0f, 0f, -30f)).Solid(Tags.Untagged).CastingShadow(),
        Box("BarnDoor", new(0f, wall * 0.35f, depth / 2f + 0.02f), new(width * 0.36f, wall * 0.7f, 0.04f), BarnRed),
        Box("DoorFrame", new(0f, wall * 0.35f, depth / 2f + 0.04f), new(width * 0.36f, 0.14f, 0.02f), Trim).Rotated(new(0f, 0f, 55f)),
        Box("DoorFrame", new(0f, wall * 0.35f, depth / 2f + 0.04f), new(width * 0.36f, 0.14f, 0.02f), Trim).Rotated(new(0f, 0f, -55f)),
        Box("DoorFrame", new(0f, wall * 0.7f, depth / 2f + 0.04f), new(width * 0.4f, 0.16f, 0.03f), Trim),
        Box("LoftDoor", new(0f, wall + 0.9f, depth / 2f + 0.02f), new(1.2f, 1.1f, 0.04f), Trim),
        Box("Corner", new(width / 2f, wall / 2f, depth / 2f), new(0.18f, wall, 0.18f), Trim),
        Box("Corner", new(-width / 2f, wall / 2f, depth / 2f), new(0.18f, wall, 0.18f), Trim));

    /// <summary>A round-topped grain silo, for the look.</summary>
    public static StageProp Silo(float height) => Group("Silo", [
        Cylinder("SiloTank", new(0f, height / 2f, 0f), new(3f, height / 2f, 3f), SiloSteel).CastingShadow(),
        Sphere("SiloDome", new(0f, height, 0f), new(3f, 2f, 3f), BarnRed),
        .. Cylinder("SiloBand", new(0f, 2f, 0f), new(3.04f, 0.06f, 3.04f), Slate).Row((int)(height / 3f), step: new(0f, 3f, 0f))]);

    /// <summary>A square bale of hay, the rules' hay: untagged, so brushing it never crashes.</summary>
    public static StageProp HayBale(Vector3 size) => Group("HayBale",
        Box(ObjectNames.Hay, new(0f, size.Y / 2f, 0f), size, Straw).Solid(Tags.Untagged).CastingShadow(),
        Box("Twine", new(0f, size.Y / 2f, size.Z * 0.25f), size + new Vector3(0.02f, 0.02f, -size.Z * 0.94f), StrawDark),
        Box("Twine", new(0f, size.Y / 2f, -size.Z * 0.25f), size + new Vector3(0.02f, 0.02f, -size.Z * 0.94f), StrawDark));

    /// <summary>A round bale lying on its side, for the look.</summary>
    public static readonly StageProp RoundBale = Cylinder("RoundBale", new(0f, 0.7f, 0f), new(1.4f, 0.6f, 1.4f), Straw).Rotated(new(0f, 0f, 90f)).CastingShadow();

    /// <summary>
    /// A cow standing along z, her head toward -z. Her back and head are what the rules know: tagged ground, so a
    /// landing on her back counts, and any other part of the body touching her crashes.
    /// </summary>
    public static readonly StageProp Cow = Group("Cow", [
        Box(ObjectNames.CowHead, new(0f, 0.95f, 0f), new(1.1f, 0.7f, 1.8f), CowWhite).Solid(Tags.Environment).CastingShadow(),
        Box(ObjectNames.CowHead, new(0f, 1.2f, -1.15f), new(0.5f, 0.5f, 0.6f), CowWhite).Solid(Tags.Environment),
        Box("CowPatch", new(0.3f, 1.31f, 0.3f), new(0.5f, 0.01f, 0.7f), CowPatch),
        Box("CowPatch", new(-0.56f, 0.9f, -0.3f), new(0.01f, 0.4f, 0.5f), CowPatch),
        Box("CowPatch", new(0.56f, 1f, 0.5f), new(0.01f, 0.3f, 0.4f), CowPatch),
        Box("Muzzle", new(0f, 1.1f, -1.5f), new(0.46f, 0.28f, 0.14f), Muzzle),
        Box("Horn", new(0f, 1.5f, -1.1f), new(0.8f, 0.08f, 0.08f), Trim),
        Box("Ear", new(0f, 1.36f, -1.0f), new(0.9f, 0.12f, 0.16f), CowPatch),
        .. Box("Leg", new(0.38f, 0.3f, 0.65f), new(0.2f, 0.6f, 0.2f), CowWhite).Row(2, step: new(-0.76f, 0f, 0f)),
        .. Box("Leg", new(0.38f, 0.3f, -0.65f), new(0.2f, 0.6f, 0.2f), CowWhite).Row(2, step: new(-0.76f, 0f, 0f)),
        Box("Tail", new(0f, 0.85f, 0.95f), new(0.06f, 0.6f, 0.06f), CowWhite).Rotated(new(15f, 0f, 0f))]);

    // A white post-and-rail fence along z.
    public static StageProp Fence(string name, float length) => Group(name, [
        .. Box("FencePost", new(0f, 0.55f, 0f), new(0.12f, 1.1f, 0.12f), Trim).Row((int)(length / 2f) + 1, step: new(0f, 0f, -2f)),
        Box("FenceRail", new(0f, 0.45f, -length / 2f), new(0.06f, 0.12f, length), Trim),
        Box("FenceRail", new(0f, 0.9f, -length / 2f), new(0.06f, 0.12f, length), Trim)]);

    /// <summary>
    /// The fat pen: a muddy square past its gate, with a low fence, a trough and its pig. The gate's top bar spans
    /// the take-off at <paramref name="gateTop"/>. Every solid part sits below the object the rules know by name, so
    /// the head touching any of them counts; untagged, they never crash.
    /// </summary>
    public static StageProp FatPen(float size, float gateTop) => Group(ObjectNames.Pen,
        Box("PenGate", new(0f, gateTop, -0.1f), new(2.4f, 0.14f, 0.14f), Trim).Solid(Tags.Untagged).CastingShadow(),
        Box("GatePost", new(1.2f, gateTop / 2f, -0.1f), new(0.14f, gateTop, 0.14f), Trim),
        Box("GatePost", new(-1.2f, gateTop / 2f, -0.1f), new(0.14f, gateTop, 0.14f), Trim),
        Box("PenMud", new(0f, 0.005f, -size / 2f), new(size, 0.01f, size), Mud) with { Unlit = true },
        Box("PenRail", new(size / 2f, 0.5f, -size / 2f), new(0.1f, 0.1f, size), Trim).Solid(Tags.Untagged),
        Box("PenRail", new(-size / 2f, 0.5f, -size / 2f), new(0.1f, 0.1f, size), Trim).Solid(Tags.Untagged),
        Box("PenRail", new(0f, 0.5f, -size), new(size, 0.1f, 0.1f), Trim).Solid(Tags.Untagged),
        Box("Trough", new(size / 2f - 0.5f, 0.2f, -size * 0.7f), new(0.5f, 0.4f, 1.4f), Mud).Solid(Tags.Untagged),
        Box("Pig", new(-size / 4f, 0.4f, -size * 0.75f), new(0.9f, 0.55f, 0.6f), Pig).CastingShadow(),
        Box("PigSnout", new(-size / 4f - 0.5f, 0.45f, -size * 0.75f), new(0.12f, 0.2f, 0.24f), Muzzle));

    // A woolly sheep whose pivot stands 1.2 above its hooves, as the sheep handler bounces it.
    static StageProp Sheep(string name) => Group(name, [
        Sphere("Fleece", new(0f, -0.55f, 0f), new(1.1f, 0.7f, 0.7f), Wool).CastingShadow(),
        Box("SheepHead", new(0.6f, -0.4f, 0f), new(0.34f, 0.32f, 0.28f), Dark),
        .. Box("SheepLeg", new(0.3f, -1f, 0.18f), new(0.1f, 0.4f, 0.1f), Dark).Row(2, step: new(-0.6f, 0f, 0f)),
        .. Box("SheepLeg", new(0.3f, -1f, -0.18f), new(0.1f, 0.4f, 0.1f), Dark).Row(2, step: new(-0.6f, 0f, 0f))]);

    /// <summary>
    /// Two sheep and their handler: the first grazes by the fence, the second walks out across the meadow along its
    /// own right-hand axis, facing away from the lanes, so the moving sheep never comes near a landing.
    /// </summary>
    public static StageProp Flock(Vector3 grazing, Vector3 walking, float walkHeading) => Group("Flock",
        Sheep(SheepHandler.FirstSheep).At(grazing with { Y = 1.2f }).Rotated(new(0f, 30f, 0f)),
        Sheep(SheepHandler.SecondSheep).At(walking with { Y = 1.2f }).Rotated(new(0f, walkHeading, 0f))).With(PropBehaviours.SecondSheepWalking);

    public static readonly StageProp Tree = Group("FarmTree",
        Cylinder("TreeTrunk", new(0f, 1.2f, 0f), new(0.5f, 1.2f, 0.5f), new Color(0.45f, 0.3f, 0.18f)),
        Sphere("TreeCrown", new(0f, 3.6f, 0f), new(3.4f, 3f, 3.4f), new Color(0.24f, 0.55f, 0.22f)).CastingShadow(),
        Sphere("TreeCrown", new(0.8f, 4.6f, 0.4f), new(2.2f, 2f, 2.2f), new Color(0.3f, 0.62f, 0.26f)));
}
