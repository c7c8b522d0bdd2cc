using System.Numerics;
using Ragflip.Platform;
using static Ragflip.Game.Content.StageProp;

namespace Ragflip.Game.Content;

/// <summary>
/// The haunted house's compounds: pumpkins with carved faces, gravestones and a tomb, dead trees, the crooked house
/// with its tower and balcony, the porch steps, a fence of iron pickets and bats. Only the parts the rules know by
/// name carry colliders.
/// </summary>
internal static class HauntedProps
{
    internal static readonly Color PumpkinOrange = new(1f, 0.5f, 0.08f);
    static readonly Color PumpkinRib = new(0.88f, 0.38f, 0.05f);
    internal static readonly Color Stem = new(0.25f, 0.45f, 0.15f);
    internal static readonly Color CarvedGlow = new(1f, 0.9f, 0.35f);
    internal static readonly Color Stone = new(0.52f, 0.52f, 0.58f);
    static readonly Color Moss = new(0.36f, 0.5f, 0.3f);
    internal static readonly Color DeadWood = new(0.22f, 0.17f, 0.16f);
    internal static readonly Color Siding = new(0.3f, 0.24f, 0.36f);
    internal static readonly Color Shingle = new(0.16f, 0.12f, 0.2f);
    internal static readonly Color Trim = new(0.62f, 0.6f, 0.66f);
    static readonly Color Iron = new(0.1f, 0.1f, 0.12f);

    /// <summary>
    /// A pumpkin of <paramref name="size"/> metres across, its squat body the part the rules know (a flat-topped
    /// cylinder a foot can stand on), ribbed, with a stem and a glowing carved face toward +x, where the camera looks from.
    /// </summary>
    public static StageProp Pumpkin(float size, bool named = true)
    {
        float h = size * 0.7f;
        var body = Cylinder(named ? "Pumpkin" : "PumpkinBody", new(0f, h / 2f, 0f), new(size, h / 2f, size), PumpkinOrange).CastingShadow();
        return Group("PumpkinLook", [named ? body.Solid(Tags.Environment) : body, .. PumpkinDressing(size, h)]);
    }

    /// <summary>A round giant pumpkin, <paramref name="size"/> metres across: feet find no footing on its curved top.</summary>
    public static StageProp RoundPumpkin(float size) => Group("PumpkinLook", [
        Sphere("Pumpkin", new(0f, size * 0.45f, 0f), new(size, size * 0.9f, size), PumpkinOrange).Solid(Tags.Environment).CastingShadow(),
        .. PumpkinDressing(size, size * 0.9f)]);

    // Ribs, stem and carved face of a pumpkin body <paramref name="size"/> across and <paramref name="h"/> tall.
    static IEnumerable<StageProp> PumpkinDressing(float size, float h) => [
        Sphere("PumpkinRib", new(0f, h / 2f, 0f), new(size * 0.6f, h * 1.02f, size * 1.04f), PumpkinRib),
        Sphere("PumpkinRib", new(0f, h / 2f, 0f), new(size * 1.04f, h * 1.02f, size * 0.6f), PumpkinRib),
        Cylinder("PumpkinStem", new(0f, h + size * 0.08f, 0f), new(size * 0.1f, size * 0.1f, size * 0.1f), Stem),
        .. Box("PumpkinEye", new(size * 0.5f, h * 0.66f, -size * 0.18f), new(0.02f, size * 0.14f, size * 0.14f), CarvedGlow).Rotated(new(45f, 0f, 0f))
            .Row(2, step: new(0f, 0f, size * 0.36f)).Select(e => e with { Unlit = true }),
        Box("PumpkinGrin", new(size * 0.5f, h * 0.34f, 0f), new(0.02f, size * 0.1f, size * 0.46f), CarvedGlow) with { Unlit = true },
    ];

    /// <summary>A rounded gravestone for the look, facing +x with a cross carved on it, leaning by <paramref name="lean"/> degrees.</summary>
    public static StageProp Gravestone(float lean) => Group("Gravestone",
        Box("Headstone", new(0f, 0.6f, 0f), new(0.2f, 1.2f, 0.8f), Stone).CastingShadow(),
        Cylinder("HeadstoneTop", new(0f, 1.2f, 0f), new(0.8f, 0.1f, 0.8f), Stone).Rotated(new(0f, 0f, 90f)),
        Box("Cross", new(0.105f, 0.8f, 0f), new(0.01f, 0.5f, 0.1f), Moss),
        Box("Cross", new(0.105f, 0.88f, 0f), new(0.01f, 0.1f, 0.34f), Moss)) with { Rotation = new(lean * 0.5f, 0f, lean) };

    /// <summary>
    /// The tomb the rules know as the grave: a stone slab of <paramref name="length"/> along z from its near end,
    /// its top at <paramref name="height"/>, a headstone standing at its far end.
    /// </summary>
    public static StageProp Tomb(float length, float height) => Group("Tomb",
        Box("Grave", new(0f, height / 2f, -length / 2f), new(1.5f, height, length), Stone).Solid(Tags.Environment).CastingShadow(),
        Box("TombLid", new(0f, height + 0.02f, -length / 2f), new(1.6f, 0.04f, length + 0.1f), Trim),
        Box("TombMoss", new(0.3f, height + 0.045f, -length * 0.3f), new(0.5f, 0.01f, 0.4f), Moss) with { Unlit = true },
        Gravestone(0f).At(new(0f, 0f, -length - 0.2f)));

    /// <summary>
    /// The porch steps, climbing away from the lane: three steps of <paramref name="rise"/> each and
    /// <paramref name="depth"/> deep from the near end; the third is the one the rules know, the porch beyond it looks.
    /// </summary>
    public static StageProp PorchSteps(float rise, float depth) => Group("PorchSteps",
        Box("Step", new(0f, rise / 2f, -depth / 2f), new(2.4f, rise, depth), Trim).CastingShadow(),
        Box("Step", new(0f, rise, -depth * 1.5f), new(2.4f, rise * 2f, depth), Stone).CastingShadow(),
        Box("ThirdStep", new(0f, rise * 1.5f, -depth * 2.5f), new(2.4f, rise * 3f, depth), Trim).Solid(Tags.Environment).CastingShadow(),
        Box("Porch", new(0f, rise * 1.5f, -depth * 3f - 1f), new(3.4f, rise * 3f, 2f), Siding),
        Box("PorchPost", new(-1.6f, rise * 3f + 1.2f, -depth * 3f - 1.9f), new(0.14f, 2.4f, 0.14f), Trim),
        Box("PorchPost", new(1.6f, rise * 3f + 1.2f, -depth * 3f - 1.9f), new(0.14f, 2.4f, 0.14f), Trim),
        Box("PorchRoof", new(0f, rise * 3f + 2.45f, -depth * 3f - 1f), new(3.8f, 0.12f, 2.4f), Shingle).Rotated(new(-8f, 0f, 0f)));

    /// <summary>A bare, crooked tree of forking branches.</summary>
    public static StageProp DeadTree(float height) => Group("DeadTree",
        Cylinder("DeadTrunk", new(0f, height / 2f, 0f), new(0.35f, height / 2f, 0.35f), DeadWood).Rotated(new(0f, 0f, 4f)).CastingShadow(),
        Cylinder("DeadBranch", new(0.7f, height * 0.75f, 0f), new(0.12f, height * 0.25f, 0.12f), DeadWood).Rotated(new(0f, 0f, -50f)),
        Cylinder("DeadBranch", new(-0.6f, height * 0.85f, 0.2f), new(0.1f, height * 0.2f, 0.1f), DeadWood).Rotated(new(20f, 0f, 45f)),
        Cylinder("DeadBranch", new(0.2f, height * 1.02f, -0.3f), new(0.08f, height * 0.15f, 0.08f), DeadWood).Rotated(new(-30f, 0f, -15f)),
        Cylinder("DeadTwig", new(1.3f, height * 0.98f, 0f), new(0.05f, height * 0.1f, 0.05f), DeadWood).Rotated(new(0f, 0f, 20f)));

    /// <summary>A row of iron pickets with a rail, <paramref name="count"/> long along x.</summary>
    public static StageProp Fence(int count) => Group("IronFence", [
        .. Box("Picket", new(0f, 0.6f, 0f), new(0.05f, 1.2f, 0.05f), Iron).Row(count, step: new(0.35f, 0f, 0f)),
        .. Box("PicketTip", new(0f, 1.22f, 0f), new(0.1f, 0.1f, 0.05f), Iron).Rotated(new(0f, 0f, 45f)).Row(count, step: new(0.35f, 0f, 0f)),
        Box("FenceRail", new(0.35f * (count - 1) / 2f, 1f, 0f), new(0.35f * count, 0.05f, 0.04f), Iron)]);

    /// <summary>A bat on the wing, circling slowly.</summary>
    public static StageProp Bat => Group("Bat",
        Sphere("BatBody", new(2f, 0f, 0f), new(0.25f, 0.2f, 0.3f), Iron),
        Box("BatWing", new(2f, 0.05f, 0.35f), new(0.5f, 0.02f, 0.5f), Iron).Rotated(new(20f, 45f, 0f)),
        Box("BatWing", new(2f, 0.05f, -0.35f), new(0.5f, 0.02f, 0.5f), Iron).Rotated(new(-20f, 45f, 0f))).With(PropBehaviours.Rotating(50f));

    /// <summary>
    /// The crooked house behind the lanes, its door toward +z: two leaning storeys with lit windows, a steep roof, a
    /// sagging balcony.
    /// </summary>
    public static readonly StageProp House = Group("HauntedHouse", [
        Box("HouseWall", new(0f, 4f, 0f), new(12f, 8f, 6f), Siding).CastingShadow(),
        Box("UpperWall", new(0.4f, 10f, 0f), new(10f, 4f, 5.4f), Siding).Rotated(new(0f, 0f, -3f)).CastingShadow(),
        Box("Roof", new(0.6f, 13.6f, 0f), new(7.6f, 7.6f, 6f), Shingle).Rotated(new(0f, 0f, 45f)).CastingShadow(),
        Box("Chimney", new(3.6f, 16f, -1f), new(0.9f, 3f, 0.9f), new Color(0.36f, 0.2f, 0.2f)),
        Box("Door", new(0f, 1.3f, 3.01f), new(1.4f, 2.6f, 0.05f), Shingle),
        .. Box("Window", new(-4f, 4.5f, 3.01f), new(1.2f, 1.6f, 0.05f), CarvedGlow).Row(3, step: new(4f, 0f, 0f)).Select(w => w with { Unlit = true }),
        .. Box("Window", new(-2.6f, 10f, 2.72f), new(1f, 1.4f, 0.05f), new Color(0.5f, 0.95f, 0.5f)).Row(3, step: new(2.8f, 0f, 0f)).Select(w => w with { Unlit = true, Rotation = new(0f, 0f, -3f) }),
        Box("CrookedBalcony", new(0.6f, 7.9f, 3.6f), new(4.4f, 0.2f, 1.4f), Trim).Rotated(new(0f, 0f, 7f)).CastingShadow(),
        .. Box("BalconyRail", new(-1.4f, 8.5f, 4.25f), new(0.08f, 1f, 0.08f), Iron).Row(6, step: new(0.8f, 0.1f, 0f)),
        Box("BalconyRail", new(0.6f, 9.05f, 4.25f), new(4.4f, 0.08f, 0.08f), Iron).Rotated(new(0f, 0f, 7f)),
    ]);

    /// <summary>The bell tower under a spawn point's platform, <paramref name="height"/> tall, its slit windows lit.</summary>
    public static StageProp Tower(float height) => Group("BellTower", [
        Cylinder("Tower", new(0f, height / 2f - 0.05f, 0.7f), new(1.8f, height / 2f, 1.8f), Stone).CastingShadow(),
        Cylinder("TowerBand", new(0f, height - 0.4f, 0.7f), new(2f, 0.3f, 2f), Shingle),
        .. Box("TowerSlit", new(0f, height * 0.2f, -0.22f), new(0.3f, 1f, 0.05f), CarvedGlow).Row(4, step: new(0f, height * 0.2f, 0f)).Select(w => w with { Unlit = true }),
    ]);
}
