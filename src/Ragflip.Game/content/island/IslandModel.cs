/*
 * Composes a small island from primitive shapes through Diorama.Build, borrowing colours from
 * IslandLayout and IslandProps so a recolouring there carries over, while positions and sizes are
 * literals of its own.
 */
using System.Numerics;
using Ragflip.Platform;
using static Ragflip.Game.Content.Diorama;
using static Ragflip.Game.Content.StageProp;

namespace Ragflip.Game.Content;

/// <summary>The island's carousel model, in the layout's colours: a beach with a lagoon, a palm, a boat and a parasol.</summary>
internal static class IslandModel
{
    /// <summary>
    /// Read once, when this class initialises, from IslandLayout's static palette.
    /// </summary>
    static readonly StagePalette Palette = IslandLayout.Palette;

    /// <summary>
    /// Heights are matched by hand: the crossed leaves sit at 0.48 against the trunk's 0.5, the
    /// canopy at 0.23 against its pole's 0.22, so change each pair together.
    /// </summary>
    public static StageProp Build() => Diorama.Build("Island", new(Palette.SkyTop, Palette.SkyHorizon, Palette.Ground, Palette.Platform),
    [
        Disc("Lagoon", new(0.3f, 0.005f, 0.2f), new(0.4f, 1f, 0.22f), IslandLayout.Lagoon),
        Block("Boat", new(0.32f, 0.005f, 0.2f), new(0.08f, 0.04f, 0.18f), IslandLayout.BoatBlue),
        Post("Trunk", new(0.1f, 0f, -0.25f), 0.5f, 0.03f, Palette.Platform),
        Block("Leaf", new(0.1f, 0.48f, -0.25f), new(0.34f, 0.03f, 0.1f), IslandProps.Frond).Rotated(new(0f, 0f, -15f)),
        Block("Leaf", new(0.1f, 0.48f, -0.25f), new(0.1f, 0.03f, 0.34f), IslandProps.FrondLight).Rotated(new(15f, 0f, 0f)),
        Post("Parasol", new(0.5f, 0f, -0.12f), 0.22f, 0.01f, Color.White),
        Cylinder("Canopy", new(0.5f, 0.23f, -0.12f), new(0.2f, 0.015f, 0.2f), IslandLayout.Coral),
    ]);
}
