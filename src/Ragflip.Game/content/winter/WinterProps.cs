using System.Numerics;
using Ragflip.Platform;
using Ragflip.Platform.Rendering;
using static Ragflip.Game.Content.StageProp;

namespace Ragflip.Game.Content;

/// <summary>Winterland's compounds: snowy pines, snowmen, penguins, an igloo, the ice the rules call wet and the fence.</summary>
internal static class WinterProps
{
    internal static readonly Color Snow = new(0.95f, 0.97f, 1f);
    internal static readonly Color Ice = new(0.42f, 0.74f, 0.96f);
    internal static readonly Color PineGreen = new(0.14f, 0.45f, 0.3f);
    static readonly Color PineLight = new(0.2f, 0.55f, 0.36f);
    static readonly Color Bark = new(0.42f, 0.28f, 0.18f);
    internal static readonly Color Carrot = new(1f, 0.5f, 0.12f);
    static readonly Color Coal = new(0.12f, 0.12f, 0.16f);
    internal static readonly Color Scarf = new(0.86f, 0.14f, 0.2f);
    static readonly Color FenceWood = new(0.55f, 0.34f, 0.2f);
    static readonly Color Feathers = new(0.1f, 0.11f, 0.16f);
    static readonly Color Beak = new(1f, 0.68f, 0.15f);
    static readonly Color SkiJumpRock = new(0.44f, 0.48f, 0.56f);

    static StageProp Cone(string name, Vector3 foot, float diameter, float height, Color colour) =>
        new StageProp(name) { Shape = PrimitiveShape.Cone, Position = foot + new Vector3(0f, height / 2f, 0f), Scale = new(diameter, height / 2f, diameter), Colour = colour };

    /// <summary>A pine of three tiers, each with snow on its shoulders; <paramref name="size"/> scales its 4.4 m.</summary>
    public static StageProp Pine(float size) => Group("Pine",
        Cylinder("PineTrunk", new(0f, 0.4f, 0f), new(0.35f, 0.4f, 0.35f), Bark),
        Cone("PineTier", new(0f, 0.6f, 0f), 2.6f, 1.9f, PineGreen).CastingShadow(),
        Cone("PineSnow", new(0f, 1.75f, 0f), 1.5f, 0.75f, Snow),
        Cone("PineTier", new(0f, 1.7f, 0f), 2f, 1.6f, PineLight),
        Cone("PineSnow", new(0f, 2.65f, 0f), 1.1f, 0.65f, Snow),
        Cone("PineTier", new(0f, 2.7f, 0f), 1.4f, 1.7f, PineGreen),
        Cone("PineSnow", new(0f, 3.75f, 0f), 0.62f, 0.65f, Snow)) with { Scale = new(size) };

    public static readonly StageProp Snowman = Group("Snowman",
        Sphere("SnowBall", new(0f, 0.55f, 0f), new(1.1f), Snow).CastingShadow(),
        Sphere("SnowBall", new(0f, 1.35f, 0f), new(0.8f), Snow),
        Sphere("SnowBall", new(0f, 1.95f, 0f), new(0.56f), Snow),
        Cone("Nose", new(0f, 1.95f, 0.26f), 0.1f, 0.3f, Carrot).Rotated(new(90f, 0f, 0f)),
        Sphere("Eye", new(0.1f, 2.05f, 0.24f), new(0.07f), Coal),
        Sphere("Eye", new(-0.1f, 2.05f, 0.24f), new(0.07f), Coal),
        Cylinder("Scarf", new(0f, 1.7f, 0f), new(0.62f, 0.06f, 0.62f), Scarf),
        Cylinder("HatBrim", new(0f, 2.2f, 0f), new(0.55f, 0.02f, 0.55f), Coal),
        Cylinder("HatTop", new(0f, 2.4f, 0f), new(0.36f, 0.2f, 0.36f), Coal));

    /// <summary>A penguin that hops in place; <paramref name="phase"/> keeps a group of them out of step.</summary>
    public static StageProp Penguin(float phase) => Group("Penguin",
        Capsule("PenguinBody", new(0f, 0.4f, 0f), new(0.42f, 0.28f, 0.38f), Feathers).CastingShadow(),
        Capsule("PenguinBelly", new(0f, 0.38f, 0.06f), new(0.32f, 0.22f, 0.3f), Snow),
        Sphere("PenguinEye", new(0.07f, 0.62f, 0.17f), new(0.05f), Snow),
        Sphere("PenguinEye", new(-0.07f, 0.62f, 0.17f), new(0.05f), Snow),
        Cone("PenguinBeak", new(0f, 0.56f, 0.22f), 0.08f, 0.14f, Beak).Rotated(new(90f, 0f, 0f)),
        Box("PenguinFoot", new(0.08f, 0.02f, 0.08f), new(0.1f, 0.04f, 0.16f), Beak),
        Box("PenguinFoot", new(-0.08f, 0.02f, 0.08f), new(0.1f, 0.04f, 0.16f), Beak)).With(PropBehaviours.Hopping(phase));

    public static readonly StageProp Igloo = Group("Igloo", [
        Sphere("IglooDome", Vector3.Zero, new(4f, 3.2f, 4f), Snow).CastingShadow(),
        Cylinder("IglooDoor", new(0f, 0.5f, 1.9f), new(1.1f, 0.5f, 1.1f), Snow).Rotated(new(90f, 0f, 0f)),
        Box("IglooDark", new(0f, 0.45f, 2.42f), new(0.7f, 0.9f, 0.02f), Coal),
        .. Box("IglooSeam", new(0f, 0.55f, 0f), new(4.04f, 0.03f, 4.04f), Ice).Row(3, step: new(0f, 0.4f, 0f))]);

    /// <summary>
    /// A frozen pond, the surface the rules know as wet: its top 2 cm above the snow so the feet meet it first,
    /// <paramref name="size"/> wide (x) and long (z) about its centre.
    /// </summary>
    public static StageProp FrozenPond(Vector2 size) => Group("FrozenPond",
        Box(ObjectNames.Wet, new(0f, -0.04f, 0f), new(size.X, 0.12f, size.Y), Ice).Solid(Tags.Environment),
        Box("PondRim", new(0f, 0.03f, size.Y / 2f + 0.1f), new(size.X + 0.4f, 0.06f, 0.2f), Snow),
        Box("PondRim", new(0f, 0.03f, -size.Y / 2f - 0.1f), new(size.X + 0.4f, 0.06f, 0.2f), Snow),
        Box("PondGlint", new(size.X * 0.2f, 0.021f, size.Y * 0.15f), new(size.X * 0.3f, 0.002f, 0.08f), Snow).Rotated(new(0f, 30f, 0f)) with { Unlit = true });

    /// <summary>A rail fence across the lane, deadly to touch: its rails are what the rules know; the posts only look.</summary>
    public static StageProp Fence(float width) => Group("SnowFence", [
        Box("Fence", new(0f, 1.25f, 0f), new(width, 0.14f, 0.08f), FenceWood).Solid(Tags.Killer).CastingShadow(),
        Box("Fence", new(0f, 0.85f, 0f), new(width, 0.14f, 0.08f), FenceWood).Solid(Tags.Killer),
        Box("Fence", new(0f, 0.45f, 0f), new(width, 0.14f, 0.08f), FenceWood).Solid(Tags.Killer),
        Box("FenceSnow", new(0f, 1.34f, 0f), new(width, 0.05f, 0.12f), Snow),
        .. Box("FencePost", new(-width / 2f + 0.1f, 0.7f, 0f), new(0.14f, 1.4f, 0.14f), FenceWood).Row(4, step: new((width - 0.2f) / 3f, 0f, 0f))]);

    /// <summary>A snow-capped mountain far behind the stage.</summary>
    public static StageProp Mountain(Vector3 foot, float height, Color rock) => Group("FarMountain",
        Cone("Rock", Vector3.Zero, height * 1.6f, height, rock),
        Cone("Cap", new(0f, height * 0.62f, 0f), height * 0.61f, height * 0.38f, Snow)) with { Position = foot };

    /// <summary>
    /// The peak behind a ski jump whose take-off is <paramref name="top"/> metres up: a steep rock with a snow cap, and
    /// the in-run, a railed snow track on red piers coming down its face onto the back of the take-off. Only for the look.
    /// </summary>
    public static StageProp SkiJumpPeak(float top)
    {
        const float Slope = 36f, Length = 22f, Back = 1.5f;
        float rise = Length * MathF.Sin(Slope * MathF.PI / 180f), run = Length * MathF.Cos(Slope * MathF.PI / 180f);
        float peak = top + rise + 10f, peakZ = Back + run + 6f;
        var inRun = new Vector3(0f, top + rise / 2f, Back + run / 2f);
        var tilt = new Vector3(-Slope, 0f, 0f);
        return Group("SkiJumpPeak", [
            Cone("PeakRock", new(0f, 0f, peakZ), 34f, peak, SkiJumpRock),
            Cone("PeakSnow", new(0f, peak * 0.5f, peakZ), 34f * 0.5f, peak * 0.5f, Snow),
            Box("InRun", inRun, new(1.6f, 0.25f, Length), Snow).Rotated(tilt).CastingShadow(),
            Box("InRunRail", inRun + new Vector3(0.85f, 0.3f, 0f), new(0.12f, 0.5f, Length), WinterLayout.TowerRed).Rotated(tilt),
            Box("InRunRail", inRun + new Vector3(-0.85f, 0.3f, 0f), new(0.12f, 0.5f, Length), WinterLayout.TowerRed).Rotated(tilt),
            .. new[] { 0.25f, 0.55f, 0.85f }.Select(f =>
                Box("InRunPier", new(0f, (top + rise * f) / 2f, Back + run * f), new(0.5f, top + rise * f, 0.5f), WinterLayout.TowerRed)),
        ]);
    }

    public static StageProp Gift(Color wrap) => Group("Gift",
        Box("GiftBox", new(0f, 0.3f, 0f), new(0.6f, 0.6f, 0.6f), wrap).CastingShadow(),
        Box("GiftRibbon", new(0f, 0.3f, 0f), new(0.12f, 0.62f, 0.62f), Beak),
        Box("GiftRibbon", new(0f, 0.3f, 0f), new(0.62f, 0.62f, 0.12f), Beak));
}
