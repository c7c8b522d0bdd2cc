/*
 * Composes a miniature haunted scene from primitive shapes, placing them by hand in the model's
 * own small units instead of scaling down the full-size stage. Backdrop colours come from the
 * layout's palette and the shapes' colours from the stage's props, so recolouring either changes
 * the model too.
 */
using Ragflip.Platform;
using static Ragflip.Game.Content.Diorama;
using static Ragflip.Game.Content.StageProp;

namespace Ragflip.Game.Content;

/// <summary>The haunted house's carousel model, in the layout's colours: the crooked house, its tower, graves, a dead tree and pumpkins.</summary>
internal static class HauntedModel
{
    static readonly StagePalette Palette = HauntedLayout.Palette;

    /// <summary>
    /// The roof is a 0.2 square box turned 45 degrees, so its ridge stands about 0.14 above its
    /// centre at 0.3 and its lower half sinks into the house. The house front lies at z -0.3 + 0.1
    /// = -0.2; the windows, centred at -0.199, stand just proud of it, at x -0.2, -0.1 and 0.
    /// </summary>
    public static StageProp Build() => Diorama.Build("Haunted", new(Palette.SkyTop, Palette.SkyHorizon, Palette.Ground, HauntedProps.PumpkinOrange),
    [
        Block("House", new(-0.1f, 0f, -0.3f), new(0.36f, 0.3f, 0.2f), HauntedProps.Siding),
        Box("Roof", new(-0.1f, 0.3f, -0.3f), new(0.2f, 0.2f, 0.2f), HauntedProps.Shingle).Rotated(new(0f, 0f, 45f)),
        .. Block("Window", new(-0.2f, 0.16f, -0.199f), new(0.06f, 0.07f, 0.005f), HauntedProps.CarvedGlow).Row(3, step: new(0.1f, 0f, 0f)).Select(w => w with { Unlit = true }),
        Block("Balcony", new(-0.08f, 0.11f, -0.18f), new(0.18f, 0.015f, 0.05f), HauntedProps.Trim).Rotated(new(0f, 0f, 8f)),
        Post("Tower", new(0.22f, 0f, -0.32f), 0.62f, 0.09f, HauntedProps.Stone),
        Block("Grave", new(0.05f, 0f, 0.05f), new(0.04f, 0.14f, 0.1f), HauntedProps.Stone).Rotated(new(0f, 0f, 8f)),
        Block("Grave", new(0.3f, 0f, 0.12f), new(0.04f, 0.12f, 0.1f), HauntedProps.Stone).Rotated(new(0f, 0f, -6f)),
        Block("Grave", new(-0.3f, 0f, 0.1f), new(0.04f, 0.13f, 0.1f), HauntedProps.Stone),
        Ball("Pumpkin", new(0.45f, 0.06f, 0.3f), 0.13f, HauntedProps.PumpkinOrange),
        Ball("Pumpkin", new(0.25f, 0.04f, 0.38f), 0.09f, HauntedProps.PumpkinOrange),
        Post("Stem", new(0.45f, 0.11f, 0.3f), 0.04f, 0.012f, HauntedProps.Stem),
        Post("DeadTree", new(-0.45f, 0f, -0.1f), 0.45f, 0.025f, HauntedProps.DeadWood),
        Block("Branch", new(-0.4f, 0.34f, -0.1f), new(0.16f, 0.02f, 0.02f), HauntedProps.DeadWood).Rotated(new(0f, 0f, 30f)),
    ]);
}
