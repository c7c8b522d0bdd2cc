using System.Numerics;
using Ragflip.Platform;
using static Ragflip.Game.Content.StageProp;

namespace Ragflip.Game.Content;

/// <summary>
/// The farm: six take-off platforms on a green meadow before a red barn. A cow standing in the zones at the first,
/// the silo's tall stand at the second, hay bales lining the third lane, a coop's low roof under the fourth, a stack
/// of hay before the fifth and the fat pen's gate just past the sixth; the barn, a silo, fences, bales and sheep around.
/// </summary>
internal static class FarmLayout
{
    static readonly Color Meadow = new(0.42f, 0.7f, 0.28f);
    static readonly Color Path = new(0.72f, 0.58f, 0.38f);
    internal static readonly Color Wood = new(0.62f, 0.42f, 0.24f);
    static readonly Color Crop = new(0.56f, 0.78f, 0.3f);

    internal static readonly StagePalette Palette = new(
        SkyTop: new Color(0.36f, 0.62f, 0.92f),
        SkyHorizon: new Color(1f, 0.96f, 0.84f),
        Ground: Meadow,
        Platform: Wood,
        ZoneOuter: new Color(0.3f, 0.75f, 0.95f),
        ZoneYellow: new Color(1f, 0.85f, 0.2f),
        ZoneRed: new Color(0.93f, 0.23f, 0.2f),
        Line: new Color(1f, 1f, 1f))
    {
        // A warm afternoon over the fields, the grass bouncing green light up.
        Light = StageLight.Daylight with { Sun = new Color(1f, 0.94f, 0.82f), AmbientGround = new Color(0.34f, 0.44f, 0.24f), HazeStart = 40f, HazeEnd = 200f, HazeAmount = 0.45f },
    };

    // Landing lines in metres past the take-off edge: a red zone about a metre wide where the backflip comes down,
    // the gainer's shorter jumps in the near yellow zone; from the silo's stand every line lies further out.
    static readonly float[] Lines = [0.9f, 1.5f, 2.5f, 3.6f, 4.3f, 5.0f];
    static readonly float[] SiloLines = [3.6f, 5.5f, 7.4f, 9.4f, 10.0f, 10.6f];
    // The cow's back, where a landing on her comes down, is the red zone.
    static readonly float[] CowLines = [0.9f, 1.5f, 2.0f, 3.0f, 3.8f, 4.5f];
    // The pen's lane starts at the loft's foot: a gainer that heads the gate drops straight down into its first zone,
    // the backflip passes under the bar and comes down in the red as on the other lanes.
    static readonly float[] PenLines = [0.0f, 0.5f, 2.5f, 3.6f, 4.3f, 5.0f];
    // The pen, and its gate with it, stands this far past the loft's edge: there the top of a gainer's head meets the
    // bar as the jump rises, and the body drops clear of the loft.
    const float GateOut = 0.5f;

    const float Low = 2f, Silo = 35f, Loft = 2.5f;

    // A ploughed strip of crop rows behind the barn: paint on the ground.
    static IEnumerable<StageProp> Field(Vector3 corner, int rows) =>
        Box("CropRow", corner with { Y = 0.003f }, new(1f, 0.006f, 30f), Crop).Row(rows, step: new(2f, 0f, 0f)).Select(p => p with { Unlit = true });

    // The tall silo the take-off stands on, its front at the platform's rear: for the look.
    static StageProp SiloBehind(float x, float height) => FarmProps.Silo(height).At(new(x, 0f, 2.9f));

    // The coop's low roof across the near end of a lane, its slopes the barn roof's kind.
    static StageProp Coop(float x) => Group("Coop",
        Box(ObjectNames.FarmRoof, new(0f, 0.85f, -1.1f), new(1.8f, 0.12f, 1.2f), FarmProps.BarnRed).Rotated(new(-20f, 0f, 0f)).Solid(Tags.Untagged).CastingShadow(),
        Box("CoopWall", new(0f, 0.35f, -1.1f), new(1.6f, 0.7f, 0.9f), FarmProps.Trim),
        Box("CoopDoor", new(0.81f, 0.3f, -1.1f), new(0.02f, 0.4f, 0.3f), Wood)).At(new(x, 0f, 0f));

    public static StageLayout Layout { get; } = new(
        Palette,
        [
            new SpawnLayout(new Vector3(-12.5f, 0, 0), Low, CowLines) { Props = [PlatformLadder.At(-12.5f, Low, Wood), FarmProps.Cow.At(new(-12.5f, 0f, -2.9f))] },
            new SpawnLayout(new Vector3(-7.5f, 0, 0), Silo, SiloLines) { Props = [SiloBehind(-7.5f, Silo)] },
            new SpawnLayout(new Vector3(-2.5f, 0, 0), Loft, Lines)
            {
                CameraRise = 2.5f,
                Props = [PlatformLadder.At(-2.5f, Loft, Wood), FarmProps.HayBale(new(0.8f, 0.6f, 1.2f)).At(new(-4f, 0f, -2.2f)), FarmProps.HayBale(new(0.8f, 0.6f, 1.2f)).At(new(-1f, 0f, -3.3f)), FarmProps.HayBale(new(0.8f, 0.6f, 1.2f)).At(new(-4f, 0.6f, -2.2f)) ],
            },
            new SpawnLayout(new Vector3(2.5f, 0, 0), Low, Lines) { CameraRise = 2.5f, Props = [PlatformLadder.At(2.5f, Low, Wood), Coop(2.5f)] },
            new SpawnLayout(new Vector3(7.5f, 0, 0), Low, Lines)
            {
                Props = [PlatformLadder.At(7.5f, Low, Wood), FarmProps.HayBale(new(1.2f, 0.6f, 0.9f)).At(new(7.5f, 0f, -1.1f)), FarmProps.HayBale(new(1.2f, 0.6f, 0.9f)).At(new(7.5f, 0.6f, -1.1f))],
            },
            new SpawnLayout(new Vector3(12.5f, 0, 0), Loft, PenLines) { Props = [PlatformLadder.At(12.5f, Loft, Wood), FarmProps.FatPen(5.6f, gateTop: Loft + 2.2f).At(new(12.5f, 0f, -GateOut))] },
        ],
        FarmLevels.Data,
        [
            FarmProps.Barn().At(new(-2f, 0f, -16f)),
            FarmProps.Tree.At(new(-17f, 0f, -10f)),
            FarmProps.Tree.At(new(17f, 0f, -14f)),
            FarmProps.Tree.At(new(-20f, 0f, 4f)),
            FarmProps.RoundBale.At(new(-9.5f, 0f, -9f)),
            FarmProps.RoundBale.At(new(-8f, 0f, -10.5f)).Rotated(new(0f, 40f, 90f)),
            FarmProps.RoundBale.At(new(10f, 0f, -9f)),
            FarmProps.Fence("PaddockFence", 24f).At(new(-15.5f, 0f, 6f)),
            FarmProps.Fence("PaddockFence", 24f).At(new(15.5f, 0f, 6f)),
            FarmProps.Fence("PaddockFence", 30f).At(new(-15f, 0f, -21f)).Rotated(new(0f, -90f, 0f)),
            FarmProps.Flock(grazing: new(-16f, 0f, -4f), walking: new(-5f, 0f, -24f), walkHeading: 180f),
            Box("Track", new(0f, 0.002f, -11f), new(40f, 0.004f, 2.4f), Path) with { Unlit = true },
            .. Field(new(-14f, 0f, -40f), 12),
        ])
    {
        Ground = new GroundArea(new Vector2(0f, -20f), new Vector2(500f, 500f)),
    };
}
