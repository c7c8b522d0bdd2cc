using System.Numerics;
using Ragflip.Game.Content;
using Ragflip.Platform;
using static Ragflip.Game.Content.StageProp;

namespace Ragflip.Game.Workshop;

/// <summary>One piece of the workshop's palette: its label, and the prop it places (its origin on the floor below its middle).</summary>
internal sealed record WorkshopPiece(string Label, StageProp Prop);

/// <summary>
/// The pieces a player builds a stage from, drawn from the stages' own props: boxes, a deck, a ramp, the rule
/// obstacles a level can ask to land on (the vaulting box, a container, a boat, a pumpkin, a grave), deadly poles and
/// fences, hay to brush past, and some scenery.
/// </summary>
internal static class WorkshopPieces
{
    static readonly Color Wood = new(0.72f, 0.5f, 0.28f);
    static readonly Color Leather = new(0.82f, 0.55f, 0.3f);
    static readonly Color Deck = new(0.3f, 0.62f, 0.9f);
    static readonly Color Slope = new(0.95f, 0.62f, 0.2f);
    static readonly Color Steel = new(0.45f, 0.48f, 0.54f);
    static readonly Color ContainerBlue = new(0.16f, 0.38f, 0.72f);
    static readonly Color BoatRed = new(0.85f, 0.25f, 0.22f);

    public static IReadOnlyList<WorkshopPiece> All { get; } =
    [
        new("BOX", Group("Crate", Box("CrateBox", new(0f, 0.5f, 0f), Vector3.One, Wood).Solid(Tags.Environment).CastingShadow())),
        new("DECK", Group("Deck", Box("DeckTop", new(0f, 0.5f, 0f), new(2.4f, 1f, 2.4f), Deck).Solid(Tags.Environment).CastingShadow())),
        new("RAMP", Group("Ramp", Box("RampSlope", new(0f, 0.4f, 0f), new(1.6f, 0.1f, 2.6f), Slope).Rotated(new(-16f, 0f, 0f)).Solid(Tags.Environment).CastingShadow())),
        new("VAULT", Group("VaultingBox", Box(ObjectNames.Obstacle, new(0f, 0.25f, 0f), new(1f, 0.5f, 2f), Leather).Solid(Tags.Environment).CastingShadow())),
        new("CONTAINER", Group("ShippingContainer", Box(ObjectNames.Container, new(0f, 1.25f, 0f), new(2.4f, 2.5f, 5.2f), ContainerBlue).Solid(Tags.Environment).CastingShadow())),
        new("BOAT", IslandProps.RowingBoat(BoatRed)),
        new("PUMPKIN", HauntedProps.Pumpkin(1.2f)),
        new("GRAVE", HauntedProps.Tomb(2f, 0.6f)),
        new("POLE", Group("LampPost", Cylinder("Pole", new(0f, 2.2f, 0f), new(0.14f, 2.2f, 0.14f), Steel).Solid(Tags.Killer).CastingShadow())),
        new("FENCE", WinterProps.Fence(3f)),
        new("HAY", FarmProps.HayBale(new(1.2f, 0.8f, 1.8f))),
        new("TREE", WinterProps.Pine(0.8f)),
    ];

    /// <summary>The piece whose prop carries this name, or null.</summary>
    public static WorkshopPiece? Named(string name) => All.FirstOrDefault(p => p.Prop.Name == name);
}
