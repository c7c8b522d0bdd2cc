using System.Numerics;
using Ragflip.Platform;
using static Ragflip.Game.Content.StageProp;

namespace Ragflip.Game.Content;

/// <summary>
/// The kitchen's compounds, giant beside the character: the fridges, the sink, knives, the plate stack, peppers,
/// and the counter's backsplash, cupboards and jars. Only the parts the rules know carry colliders.
/// </summary>
internal static class KitchenProps
{
    internal static readonly Color Enamel = new(0.96f, 0.97f, 0.98f);
    internal static readonly Color Steel = new(0.74f, 0.77f, 0.8f);
    static readonly Color DarkSteel = new(0.45f, 0.48f, 0.52f);
    static readonly Color Handle = new(0.2f, 0.16f, 0.14f);
    internal static readonly Color PepperRed = new(0.88f, 0.12f, 0.1f);
    static readonly Color PepperGreen = new(0.2f, 0.62f, 0.2f);
    static readonly Color PepperYellow = new(1f, 0.78f, 0.1f);
    static readonly Color Tile = new(0.55f, 0.78f, 0.86f);
    static readonly Color TileLight = new(0.92f, 0.96f, 0.97f);
    static readonly Color Cupboard = new(0.95f, 0.86f, 0.66f);
    static readonly Color Knob = new(0.62f, 0.42f, 0.26f);
    static readonly Color Glass = new(0.75f, 0.9f, 0.95f);

    /// <summary>
    /// A mini fridge lying on its back along z from its near end, its door the landing the rules know; 3.6 m long
    /// and 0.6 m high, so it sits in the lane's zones like a low deck.
    /// </summary>
    public static readonly StageProp LyingFridge = Group("MiniFridge",
        Box(ObjectNames.Fridge, new(0f, 0.3f, -1.8f), new(2.2f, 0.6f, 3.6f), Enamel).Solid(Tags.Environment).CastingShadow(),
        Box("FridgeHandle", new(0.9f, 0.64f, -1.8f), new(0.1f, 0.08f, 1.6f), Steel),
        Box("FridgeSeal", new(0f, 0.45f, -1.8f), new(2.24f, 0.03f, 3.64f), DarkSteel),
        Box("FridgeLogo", new(-0.6f, 0.605f, -0.5f), new(0.4f, 0.01f, 0.12f), PepperRed) with { Unlit = true });

    /// <summary>
    /// A steel sink basin along z from its near end, its rim the part the rules know; a tap stands at its far end.
    /// </summary>
    public static readonly StageProp SinkBasin = Group("SinkUnit",
        Box(ObjectNames.Sink, new(0f, 0.3f, -1.6f), new(2.2f, 0.6f, 3.2f), Steel).Solid(Tags.Environment).CastingShadow(),
        Box("Basin", new(0f, 0.605f, -1.6f), new(1.7f, 0.01f, 2.6f), DarkSteel) with { Unlit = true },
        Cylinder("Drain", new(0f, 0.612f, -1.6f), new(0.3f, 0.005f, 0.3f), Handle),
        Cylinder("TapPost", new(0f, 1.3f, -3.4f), new(0.18f, 0.7f, 0.18f), Steel).CastingShadow(),
        Box("TapSpout", new(0f, 1.95f, -3.05f), new(0.16f, 0.16f, 0.8f), Steel),
        Cylinder("TapKnob", new(0.5f, 1.1f, -3.4f), new(0.22f, 0.1f, 0.22f), PepperRed));

    /// <summary>
    /// A big knife lying flat along z, its blade the part the rules know: thin and narrow, so a foot landing on it
    /// leaves the other foot on the counter. The handle only looks.
    /// </summary>
    public static StageProp FlatKnife(float length) => Group("KnifeFlat",
        Box(ObjectNames.Knife, new(0f, 0.015f, -length / 2f), new(0.22f, 0.03f, length), Steel).Solid(Tags.Untagged),
        Box("KnifeEdge", new(-0.12f, 0.01f, -length / 2f), new(0.03f, 0.02f, length), Enamel),
        Box("KnifeHandle", new(0f, 0.09f, 0.75f), new(0.3f, 0.18f, 1.5f), Handle).CastingShadow(),
        Box("KnifeRivet", new(0f, 0.185f, 0.5f), new(0.08f, 0.01f, 0.08f), Steel),
        Box("KnifeRivet", new(0f, 0.185f, 1f), new(0.08f, 0.01f, 0.08f), Steel));

    /// <summary>A big knife lying across the lane, its blade reaching toward -x from the handle's end.</summary>
    public static StageProp CrossKnife(float length) => FlatKnife(length).Rotated(new(0f, 90f, 0f));

    /// <summary>
    /// A long pepper hanging level on a cord from above, lying along the lane with its middle at
    /// <paramref name="height"/>: the part the rules know, touched by the head.
    /// </summary>
    public static StageProp HangingPepper(float top, float height, float length) => Group("PepperString",
        Box("PepperCord", new(0f, (top + height) / 2f, 0f), new(0.03f, top - height, 0.03f), Handle),
        Capsule(ObjectNames.Pepper, new(0f, height, 0f), new(0.4f, length / 2f, 0.4f), PepperRed).Rotated(new(90f, 0f, 0f)).Solid(Tags.Untagged).CastingShadow(),
        Cylinder("PepperStalk", new(0f, height, length / 2f), new(0.1f, 0.12f, 0.1f), PepperGreen).Rotated(new(90f, 0f, 0f)));

    /// <summary>A tall stack of plates, deadly to touch: the rules know it by name.</summary>
    public static StageProp PlateStack(int plates) => Group("PlateStack", [
        Cylinder(ObjectNames.Plates, new(0f, plates * 0.09f, 0f), new(1.6f, plates * 0.09f, 1.6f), Enamel).Solid(Tags.Killer).CastingShadow(),
        .. Cylinder("PlateRim", new(0f, 0.17f, 0f), new(1.64f, 0.012f, 1.64f), Tile).Row(plates, step: new(0f, 0.18f, 0f))]);

    /// <summary>A whole bell pepper lying on the counter, for the look.</summary>
    public static StageProp BellPepper(Color skin) => Group("BellPepper",
        Sphere("PepperBody", new(0f, 0.7f, 0f), new(1.5f, 1.4f, 1.4f), skin).CastingShadow(),
        Sphere("PepperLobe", new(0.35f, 0.65f, 0.35f), new(0.9f, 1.2f, 0.9f), skin),
        Cylinder("PepperStalk", new(0f, 1.45f, 0f), new(0.16f, 0.15f, 0.16f), PepperGreen));

    public static readonly StageProp GreenPepper = BellPepper(PepperGreen);
    public static readonly StageProp YellowPepper = BellPepper(PepperYellow);
    public static readonly StageProp RedPepper = BellPepper(PepperRed);

    /// <summary>The giant fridge standing at the end of the counter, for the look.</summary>
    public static readonly StageProp TallFridge = Group("TallFridge",
        Box("FridgeBody", new(0f, 11f, 0f), new(9f, 22f, 8f), Enamel).CastingShadow(),
        Box("FridgeSplit", new(4.52f, 14f, 0f), new(0.05f, 0.2f, 8f), DarkSteel),
        Box("FridgeBar", new(4.7f, 17.5f, -3f), new(0.35f, 4f, 0.35f), Steel),
        Box("FridgeBar", new(4.7f, 10f, -3f), new(0.35f, 5f, 0.35f), Steel),
        Box("Magnet", new(4.53f, 18f, 1f), new(0.05f, 0.8f, 0.8f), PepperYellow),
        Box("Magnet", new(4.53f, 16.5f, 2f), new(0.05f, 0.7f, 0.7f), PepperRed),
        Box("Drawing", new(4.53f, 11f, 1.2f), new(0.05f, 2.4f, 1.8f), TileLight));

    /// <summary>The tiled wall behind the counter with a row of cupboards above it, along x.</summary>
    public static IEnumerable<StageProp> Backsplash(float z, float fromX, float toX)
    {
        float width = toX - fromX;
        yield return Box("Wall", new((fromX + toX) / 2f, 10f, z - 0.2f), new(width, 20f, 0.4f), TileLight);
        for (float x = fromX + 1f; x < toX; x += 4f)
            yield return Box("WallTile", new(x, 3f, z), new(1.9f, 1.9f, 0.02f), Tile) with { Unlit = true };
        for (float x = fromX + 3f; x < toX; x += 4f)
            yield return Box("WallTile", new(x, 5f, z), new(1.9f, 1.9f, 0.02f), Tile) with { Unlit = true };
        for (float x = fromX + 4f; x < toX - 3f; x += 8f)
        {
            yield return Box("Cupboard", new(x, 13f, z + 2f), new(7.8f, 6f, 4f), Cupboard).CastingShadow();
            yield return Box("CupboardKnob", new(x + 3.4f, 10.9f, z + 4.05f), new(0.4f, 0.4f, 0.1f), Knob);
        }
    }

    /// <summary>A glass jar with a lid, for the look.</summary>
    public static StageProp Jar(Color lid, float height) => Group("Jar",
        Cylinder("JarGlass", new(0f, height / 2f, 0f), new(1.6f, height / 2f, 1.6f), Glass).CastingShadow(),
        Cylinder("JarLid", new(0f, height + 0.1f, 0f), new(1.7f, 0.12f, 1.7f), lid));

    /// <summary>A knife block with three handles standing out of it, for the look.</summary>
    public static readonly StageProp KnifeBlock = Group("KnifeBlock",
        Box("Block", new(0f, 1.5f, 0f), new(2.2f, 3f, 1.6f), Knob).Rotated(new(-12f, 0f, 0f)).CastingShadow(),
        Box("BlockHandle", new(-0.6f, 3.6f, 0.3f), new(0.35f, 1.4f, 0.5f), Handle).Rotated(new(-12f, 0f, 0f)),
        Box("BlockHandle", new(0f, 3.7f, 0.3f), new(0.35f, 1.6f, 0.5f), Handle).Rotated(new(-12f, 0f, 0f)),
        Box("BlockHandle", new(0.6f, 3.5f, 0.3f), new(0.35f, 1.2f, 0.5f), Handle).Rotated(new(-12f, 0f, 0f)));
}
