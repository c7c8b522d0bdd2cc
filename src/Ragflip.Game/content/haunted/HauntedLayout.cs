using System.Numerics;
using Ragflip.Platform;
using static Ragflip.Game.Content.StageProp;

namespace Ragflip.Game.Content;

/// <summary>
/// The haunted house: six take-off platforms in a moonlit graveyard before a crooked house. A carved pumpkin to land
/// on at the first, a bell tower high enough for five flips at the second, a tomb at the third, a pumpkin to crash
/// into at the fourth, the porch steps at the fifth; gravestones, dead trees, an iron fence, bats and the moon around them.
/// </summary>
internal static class HauntedLayout
{
    static readonly Color Soil = new(0.26f, 0.2f, 0.2f);
    internal static readonly Color NightPurple = new(0.16f, 0.09f, 0.3f);
    internal static readonly Color SicklyGreen = new(0.5f, 0.68f, 0.4f);
    static readonly Color Beam = new(0.4f, 0.28f, 0.22f);
    static readonly Color Moon = new(0.98f, 0.96f, 0.82f);

    internal static readonly StagePalette Palette = new(
        SkyTop: NightPurple,
        SkyHorizon: SicklyGreen,
        Ground: Soil,
        Platform: Beam,
        ZoneOuter: new Color(0.55f, 0.35f, 0.8f),
        ZoneYellow: new Color(1f, 0.72f, 0.15f),
        ZoneRed: new Color(0.93f, 0.23f, 0.2f),
        Line: new Color(0.95f, 0.95f, 0.9f))
    {
        // Moonlight: a pale cool key, a purple sky ambient, a green glow off the soil and a thick haze into the mist.
        Light = StageLight.Daylight with
        {
            Sun = new Color(0.72f, 0.76f, 0.95f), AmbientSky = new Color(0.42f, 0.32f, 0.62f), AmbientGround = new Color(0.26f, 0.34f, 0.24f),
            Rim = new Color(0.6f, 0.95f, 0.6f), HazeStart = 25f, HazeEnd = 120f, HazeAmount = 0.65f,
        },
    };

    // Landing lines in metres past the take-off edge, measured from where robust timings land: a red zone about a
    // metre wide where the backflip comes down, the gainer's shorter jumps in the near yellow zone; the tower's lines
    // reach out to where its long multi-flip drops land.
    static readonly float[] Lines = [0.9f, 1.5f, 2.5f, 3.6f, 4.3f, 5.0f];
    static readonly float[] TowerLines = [3.0f, 5.0f, 7.6f, 9.6f, 10.8f, 12.0f];

    const float Low = 2f, Tower = 32f, Tomb = 2.5f, Porch = 3f;

    public static StageLayout Layout { get; } = new(
        Palette,
        [
            new SpawnLayout(new Vector3(-12.5f, 0, 0), Low, Lines)
            {
                Props = [PlatformLadder.At(-12.5f, Low, Beam), HauntedProps.Pumpkin(1.4f).At(new(-12.5f, 0f, -3f))],
            },
            new SpawnLayout(new Vector3(-7.5f, 0, 0), Tower, TowerLines)
            {
                Props = [HauntedProps.Tower(Tower).At(new(-7.5f, 0f, 0f)), HauntedProps.Tomb(1.6f, 0.5f).At(new(-7.5f, 0f, -7.9f))],
            },
            new SpawnLayout(new Vector3(-2.5f, 0, 0), Tomb, Lines) { Props = [PlatformLadder.At(-2.5f, Tomb, Beam), HauntedProps.Tomb(1.8f, 0.45f).At(new(-2.5f, 0f, -2.2f))] },
            new SpawnLayout(new Vector3(2.5f, 0, 0), Low, Lines) { Props = [PlatformLadder.At(2.5f, Low, Beam), HauntedProps.RoundPumpkin(2.4f).At(new(2.5f, 0f, -3.4f))] },
            new SpawnLayout(new Vector3(7.5f, 0, 0), Porch, Lines) { Props = [PlatformLadder.At(7.5f, Porch, Beam), HauntedProps.PorchSteps(rise: 0.25f, depth: 0.9f).At(new(7.5f, 0f, -1.0f))] },
            new SpawnLayout(new Vector3(12.5f, 0, 0), Low, Lines) { Props = [PlatformLadder.At(12.5f, Low, Beam)] },
        ],
        HauntedLevels.Data,
        [
            // The house and its fence stand behind the first lane, where every spawn point's camera looks.
            HauntedProps.House.At(new(-30f, 0f, -4f)).Rotated(new(0f, 90f, 0f)),
            HauntedProps.Fence(50).At(new(-20f, 0f, 6f)).Rotated(new(0f, 90f, 0f)),

            // Gravestones beyond the first lane and behind the others, out of the cameras' way, turned toward them.
            HauntedProps.Gravestone(-6f).At(new(-16.5f, 0f, -3f)),
            HauntedProps.Gravestone(4f).At(new(-17f, 0f, 1f)),
            HauntedProps.Gravestone(-3f).At(new(-10f, 0f, -7f)),
            HauntedProps.Gravestone(8f).At(new(-5f, 0f, -8.5f)),
            HauntedProps.Gravestone(-8f).At(new(-5.2f, 0f, -6.5f)),
            HauntedProps.Gravestone(5f).At(new(0.4f, 0f, -6.8f)),
            HauntedProps.Gravestone(-10f).At(new(5f, 0f, -7f)),
            HauntedProps.Gravestone(2f).At(new(10f, 0f, -6.8f)),
            HauntedProps.Gravestone(-5f).At(new(10.4f, 0f, -9f)),
            HauntedProps.Gravestone(6f).At(new(-17.5f, 0f, -7f)),

            HauntedProps.DeadTree(5f).At(new(-19f, 0f, -5f)),
            HauntedProps.DeadTree(6.5f).At(new(-10f, 0f, -9f)).Rotated(new(0f, 70f, 0f)),
            HauntedProps.DeadTree(5.5f).At(new(5f, 0f, -9f)).Rotated(new(0f, 200f, 0f)),
            HauntedProps.DeadTree(4.5f).At(new(-0.2f, 0f, -8f)).Rotated(new(0f, 120f, 0f)),

            HauntedProps.Pumpkin(0.6f, named: false).At(new(-10f, 0f, 2.5f)),
            HauntedProps.Pumpkin(0.8f, named: false).At(new(0f, 0f, 3f)).Rotated(new(0f, -20f, 0f)),
            HauntedProps.Pumpkin(0.5f, named: false).At(new(5f, 0f, 2.4f)).Rotated(new(0f, 15f, 0f)),
            HauntedProps.Pumpkin(0.7f, named: false).At(new(10f, 0f, 2.8f)),

            Sphere("Moon", new(-140f, 45f, -40f), new(22f), Moon) with { Unlit = true },
            HauntedProps.Bat.At(new(-18f, 12f, -4f)),
            HauntedProps.Bat.At(new(-6f, 15f, -8f)),
            HauntedProps.Bat.At(new(4f, 9f, -6f)),
        ])
    {
        // From the top of the bell tower the graveyard is seen far out to the misty horizon.
        Ground = new GroundArea(new Vector2(-60f, -10f), new Vector2(420f, 400f)),
    };
}
