/*
 * Assembles the space stage's miniature from small props and passes them to Diorama.Build with
 * four scene colours. Colours come from SpaceLayout, but sizes and positions are set here by hand,
 * so moving something on the stage leaves the model unchanged.
 */
using System.Numerics;
using Ragflip.Platform;
using static Ragflip.Game.Content.Diorama;
using static Ragflip.Game.Content.StageProp;

namespace Ragflip.Game.Content;

/// <summary>Space's carousel model, in the layout's colours: a rocket with its window on moon dust, an antenna and a ringed planet.</summary>
internal static class SpaceModel
{
    static readonly StagePalette Palette = SpaceLayout.Palette;

    /// <summary>
    /// Parts that touch share sums: the rocket's foot 0.02 plus height 0.42 gives the nose cone's
    /// 0.44, and the panel's 0.16 + 0.1 ends level with the antenna's 0.26. The quarter turn about
    /// x makes the window face along z.
    /// </summary>
    public static StageProp Build() => Diorama.Build("Space", new(Palette.SkyTop, Palette.SkyHorizon, Palette.Ground, SpaceLayout.Neon),
    [
        Post("Rocket", new(0.05f, 0.02f, -0.2f), 0.42f, 0.1f, SpaceLayout.Hull),
        Peak("NoseCone", new(0.05f, 0.44f, -0.2f), 0.12f, SpaceLayout.RocketRed),
        Cylinder("Window", new(0.05f, 0.32f, -0.148f), new(0.06f, 0.01f, 0.06f), SpaceLayout.Glass).Rotated(new(90f, 0f, 0f)),
        Block("Fin", new(0.05f, 0.02f, -0.2f), new(0.2f, 0.08f, 0.02f), SpaceLayout.RocketRed),
        Post("Antenna", new(0.45f, 0f, 0.1f), 0.26f, 0.012f, Palette.Platform),
        Block("AntennaPanel", new(0.45f, 0.16f, 0.1f), new(0.012f, 0.1f, 0.1f), Palette.Platform),
        Ball("Planet", new(0.4f, 0.55f, -0.42f), 0.22f, SpaceLayout.Violet),
        Cylinder("PlanetRing", new(0.4f, 0.55f, -0.42f), new(0.38f, 0.005f, 0.38f), SpaceLayout.Neon).Rotated(new(20f, 0f, 10f)),
        Ball("Star", new(-0.3f, 0.7f, -0.47f), 0.04f, Color.White),
        Ball("Star", new(-0.05f, 0.82f, -0.47f), 0.03f, Color.White),
        Disc("Crater", new(-0.35f, 0.004f, 0.2f), new(0.18f, 1f, 0.18f), SpaceLayout.CraterFloor),
    ]);
}
