using System.Numerics;
using Ragflip.Platform;
using static Ragflip.Game.Content.StageProp;

namespace Ragflip.Game.Content;

/// <summary>
/// The kitchen: six take-off platforms of cereal boxes on a giant counter before a tiled wall. A mini fridge lying
/// in the first lane, a sink in the second, a knife across the third, a knife along the fourth, a long pepper
/// hanging at head height over the fifth platform's edge and a stack of plates past the sixth lane's zones; a giant
/// fridge, jars, peppers and a knife block around the counter.
/// </summary>
internal static class KitchenLayout
{
    static readonly Color Counter = new(0.93f, 0.9f, 0.84f);
    static readonly Color CounterEdge = new(0.78f, 0.72f, 0.64f);
    static readonly Color CerealBox = new(0.98f, 0.62f, 0.18f);
    static readonly Color CerealLabel = new(0.2f, 0.45f, 0.85f);
    static readonly Color Floor = new(0.55f, 0.38f, 0.26f);

    internal static readonly StagePalette Palette = new(
        SkyTop: new Color(0.98f, 0.93f, 0.82f),
        SkyHorizon: new Color(1f, 0.97f, 0.9f),
        Ground: Counter,
        Platform: CerealBox,
        ZoneOuter: new Color(0.35f, 0.65f, 0.95f),
        ZoneYellow: new Color(1f, 0.82f, 0.2f),
        ZoneRed: new Color(0.92f, 0.2f, 0.18f),
        Line: new Color(1f, 1f, 1f))
    {
        // Indoors under warm lamps: soft warm light, the pale counter bouncing it up, a short haze to the walls.
        Light = StageLight.Daylight with { Sun = new Color(1f, 0.93f, 0.8f), AmbientSky = new Color(0.7f, 0.66f, 0.6f), AmbientGround = new Color(0.5f, 0.46f, 0.4f), HazeStart = 40f, HazeEnd = 160f, HazeAmount = 0.3f },
    };

    // Landing lines in metres past the take-off edge: a red zone 1.5 m wide where the backflip comes down, the
    // gainer's double flips in the near yellow zones.
    static readonly float[] Lines = [0.9f, 1.5f, 2.4f, 3.9f, 4.4f, 5.0f];

    // On the bare counter and the flat knife the backflip lands a little further and wanders more: a wider red zone,
    // the knife across the third lane just past it.
    static readonly float[] BareLines = [0.9f, 1.5f, 2.4f, 4.1f, 4.7f, 5.3f];

    // Cereal boxes tall enough for a gainer of exactly two flips; the plates' lane a little taller.
    const float Low = 3.25f, High = 3.5f;

    // The wall behind the counter and the counter's front edge toward the camera.
    const float WallZ = -16f;
    const float FrontZ = 9f;

    // A label on the front of a cereal-box platform, only for the look.
    static StageProp Label(float x, float height) => Box("CerealLabel", new(x, height * 0.6f, 0.02f), new(1.2f, height * 0.4f, 0.02f), CerealLabel) with { Unlit = true };

    static StageProp[] Stand(float x, float height, params StageProp[] props) => [PlatformLadder.At(x, height, CerealLabel), Label(x, height), .. props];

    public static StageLayout Layout { get; } = new(
        Palette,
        [
            new SpawnLayout(new Vector3(-12.5f, 0, 0), Low, Lines) { Props = Stand(-12.5f, Low, KitchenProps.LyingFridge.At(new(-12.5f, 0f, -0.9f))) },
            new SpawnLayout(new Vector3(-7.5f, 0, 0), Low, Lines) { Props = Stand(-7.5f, Low, KitchenProps.SinkBasin.At(new(-7.5f, 0f, -0.6f))) },
            new SpawnLayout(new Vector3(-2.5f, 0, 0), Low, BareLines) { Props = Stand(-2.5f, Low, KitchenProps.CrossKnife(3f).At(new(-1f, 0f, -4.5f))) },
            new SpawnLayout(new Vector3(2.5f, 0, 0), Low, BareLines) { Props = Stand(2.5f, Low, KitchenProps.FlatKnife(3f).At(new(2.65f, 0f, -1.6f))) },
            new SpawnLayout(new Vector3(7.5f, 0, 0), Low, Lines) { Props = Stand(7.5f, Low, KitchenProps.HangingPepper(top: 9f, height: 4.75f, length: 1.8f).At(new(7.5f, 0f, -0.9f))) },
            new SpawnLayout(new Vector3(12.5f, 0, 0), High, Lines) { Props = Stand(12.5f, High, KitchenProps.PlateStack(12).At(new(12.5f, 0f, -3.6f))) },
        ],
        KitchenLevels.Data,
        [
            .. KitchenProps.Backsplash(WallZ, -40f, 40f),
            Box("CounterEdge", new(0f, -0.4f, FrontZ + 0.2f), new(120f, 0.8f, 0.4f), CounterEdge),
            Box("KitchenFloor", new(0f, -12f, FrontZ + 30f), new(160f, 0.2f, 60f), Floor),

            KitchenProps.TallFridge.At(new(-27f, 0f, -8f)),
            KitchenProps.KnifeBlock.At(new(-18f, 0f, -12f)),
            KitchenProps.Jar(KitchenProps.PepperRed, 3.2f).At(new(-4f, 0f, -13f)),
            KitchenProps.Jar(new Color(0.2f, 0.62f, 0.2f), 2.4f).At(new(-1.5f, 0f, -13.5f)),
            KitchenProps.Jar(new Color(1f, 0.78f, 0.1f), 4f).At(new(6f, 0f, -13f)),
            KitchenProps.PlateStack(14).At(new(17f, 0f, -11f)),
            KitchenProps.RedPepper.At(new(-16f, 0f, 4f)).Rotated(new(0f, 30f, 0f)),
            KitchenProps.GreenPepper.At(new(-6f, 0f, 5f)),
            KitchenProps.YellowPepper.At(new(5f, 0f, 4.5f)).Rotated(new(0f, 120f, 0f)),
            KitchenProps.RedPepper.At(new(16f, 0f, 5f)).Rotated(new(0f, 200f, 0f)),
            KitchenProps.CrossKnife(5f).At(new(-8f, 0f, 3f)).Rotated(new(0f, 75f, 0f)),
            Cylinder("Chopping", new(10f, 0.1f, -9f), new(6f, 0.1f, 4f), new Color(0.82f, 0.62f, 0.4f)).CastingShadow(),
            KitchenProps.GreenPepper.At(new(10f, 0.2f, -9f)) with { Scale = new(0.6f) },
        ]);
}
