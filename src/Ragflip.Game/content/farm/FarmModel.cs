/*
 * Assembles a miniature farm from primitive shapes for the carousel. Sky and ground colours come
 * from the stage's own palette and the parts' colours from FarmProps, so recolouring either
 * changes this model too, while sizes and positions are set here alone.
 */
using System.Numerics;
using Ragflip.Platform;
using static Ragflip.Game.Content.Diorama;
using static Ragflip.Game.Content.StageProp;

namespace Ragflip.Game.Content;

/// <summary>The farm's carousel model, in the layout's colours: the red barn, its silo, a cow, a hay bale and a fence.</summary>
internal static class FarmModel
{
    /// <summary>
    /// Reading this runs FarmLayout's static initialisers, which build the whole stage layout as
    /// well as the palette.
    /// </summary>
    static readonly StagePalette Palette = FarmLayout.Palette;

    /// <summary>
    /// The class name in the call is needed, as a bare Build would mean this method. The roof is a
    /// 0.24 square box turned 45 degrees: its diagonal, about 0.34, matches the barn's width, so
    /// changing one means changing the other.
    /// </summary>
    public static StageProp Build() => Diorama.Build("Farm", new(Palette.SkyTop, Palette.SkyHorizon, Palette.Ground, FarmProps.BarnRed),
    [
        Block("Barn", new(0.15f, 0f, -0.28f), new(0.34f, 0.24f, 0.22f), FarmProps.BarnRed),
        Box("Roof", new(0.15f, 0.24f, -0.28f), new(0.24f, 0.24f, 0.24f), FarmProps.Slate).Rotated(new(0f, 0f, 45f)),
        Block("BarnDoor", new(0.15f, 0f, -0.168f), new(0.12f, 0.15f, 0.005f), FarmProps.Trim),
        Post("Silo", new(-0.2f, 0f, -0.32f), 0.5f, 0.14f, FarmProps.SiloSteel),
        Ball("SiloDome", new(-0.2f, 0.5f, -0.32f), 0.14f, FarmProps.BarnRed),
        Block("Cow", new(0.4f, 0.06f, 0.2f), new(0.18f, 0.08f, 0.1f), FarmProps.Trim),
        Block("CowHead", new(0.52f, 0.1f, 0.2f), new(0.06f, 0.06f, 0.06f), FarmProps.Trim),
        Block("CowPatch", new(0.38f, 0.14f, 0.2f), new(0.07f, 0.005f, 0.06f), FarmProps.CowPatch),
        .. Block("CowLeg", new(0.34f, 0f, 0.17f), new(0.02f, 0.06f, 0.02f), FarmProps.Trim).Row(2, step: new(0.12f, 0f, 0f)),
        .. Block("CowLeg", new(0.34f, 0f, 0.23f), new(0.02f, 0.06f, 0.02f), FarmProps.Trim).Row(2, step: new(0.12f, 0f, 0f)),
        Block("Hay", new(0.05f, 0f, 0.3f), new(0.14f, 0.08f, 0.1f), FarmProps.Straw),
        .. Post("Fence", new(-0.55f, 0f, -0.1f), 0.12f, 0.015f, FarmProps.Trim).Row(3, step: new(0f, 0f, -0.12f)),
    ]);
}
