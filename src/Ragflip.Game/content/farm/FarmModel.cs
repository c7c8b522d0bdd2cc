using System.Numerics;
using Ragflip.Platform;
using static Ragflip.Game.Diorama;
using static Ragflip.Game.StageProp;

namespace Ragflip.Game;

/// <summary>The farm's carousel model, in the layout's colours: the red barn, its silo, a cow, a hay bale and a fence.</summary>
internal static class FarmModel
{
    static readonly StagePalette Palette = FarmLayout.Palette;
    static readonly Color White = new(0.97f, 0.95f, 0.9f);
    static readonly Color Patch = new(0.12f, 0.11f, 0.12f);

    public static StageProp Build() => Diorama.Build("Farm", new(Palette.SkyTop, Palette.SkyHorizon, Palette.Ground, FarmProps.BarnRed),
    [
        Block("Barn", new(0.15f, 0f, -0.28f), new(0.34f, 0.24f, 0.22f), FarmProps.BarnRed),
        Box("Roof", new(0.15f, 0.24f, -0.28f), new(0.24f, 0.24f, 0.24f), new Color(0.36f, 0.34f, 0.38f)).Rotated(new(0f, 0f, 45f)),
        Block("BarnDoor", new(0.15f, 0f, -0.168f), new(0.12f, 0.15f, 0.005f), White),
        Post("Silo", new(-0.2f, 0f, -0.32f), 0.5f, 0.14f, new Color(0.74f, 0.76f, 0.78f)),
        Ball("SiloDome", new(-0.2f, 0.5f, -0.32f), 0.14f, FarmProps.BarnRed),
        Block("Cow", new(0.4f, 0.06f, 0.2f), new(0.18f, 0.08f, 0.1f), White),
        Block("CowHead", new(0.52f, 0.1f, 0.2f), new(0.06f, 0.06f, 0.06f), White),
        Block("CowPatch", new(0.38f, 0.14f, 0.2f), new(0.07f, 0.005f, 0.06f), Patch),
        .. Block("CowLeg", new(0.34f, 0f, 0.17f), new(0.02f, 0.06f, 0.02f), White).Row(2, step: new(0.12f, 0f, 0f)),
        .. Block("CowLeg", new(0.34f, 0f, 0.23f), new(0.02f, 0.06f, 0.02f), White).Row(2, step: new(0.12f, 0f, 0f)),
        Block("Hay", new(0.05f, 0f, 0.3f), new(0.14f, 0.08f, 0.1f), FarmProps.Straw),
        .. Post("Fence", new(-0.55f, 0f, -0.1f), 0.12f, 0.015f, White).Row(3, step: new(0f, 0f, -0.12f)),
    ]);
}
