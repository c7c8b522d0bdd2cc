/*
 * Builds the ship's miniature from primitive props and hands them to Diorama.Build with four scene
 * colours, so a recolour in ShipLayout reaches stage and model alike.
 */
using System.Numerics;
using Ragflip.Platform;
using static Ragflip.Game.Content.Diorama;
using static Ragflip.Game.Content.StageProp;

namespace Ragflip.Game.Content;

/// <summary>The ship's carousel model, in the layout's colours: a deck at sea with its cargo, funnel, helm and lifebuoy.</summary>
internal static class ShipModel
{
    static readonly StagePalette Palette = ShipLayout.Palette;

    /// <summary>
    /// A block's y is its underside: the deck's -0.01 plus 0.04 puts its top at 0.03, where cargo,
    /// funnel and rail start, and the second crate starts at 0.03 + 0.12 = 0.15. Move the deck and
    /// these must follow.
    /// </summary>
    public static StageProp Build() => Diorama.Build("Ship", new(Palette.SkyTop, Palette.SkyHorizon, ShipLayout.Navy, Palette.Platform),
    [
        Block("Deck", new(0.05f, -0.01f, 0f), new(1.0f, 0.04f, 0.6f), ShipLayout.Teak),
        Block("Cargo", new(0.3f, 0.03f, -0.22f), new(0.3f, 0.12f, 0.14f), ShipLayout.Cargo[0]),
        Block("Cargo", new(0.3f, 0.15f, -0.22f), new(0.3f, 0.12f, 0.14f), ShipLayout.Cargo[1]),
        Post("Funnel", new(-0.1f, 0.03f, -0.3f), 0.42f, 0.12f, ShipLayout.Funnel),
        Cylinder("Helm", new(0.45f, 0.2f, 0.12f), new(0.16f, 0.01f, 0.16f), ShipLayout.Mast).Rotated(new(90f, 0f, 0f)),
        Cylinder("Lifebuoy", new(0.45f, 0.12f, 0.29f), new(0.12f, 0.012f, 0.12f), Palette.Platform).Rotated(new(90f, 0f, 0f)),
        Block("Rail", new(0.05f, 0.03f, 0.3f), new(1.0f, 0.03f, 0.02f), Palette.Line),
    ]);
}
