/*
 * Describes the level select's stage models as data, built once when the type is initialised and
 * then shared by every reader. Most entries pass a palette and a prop list to Diorama.Build, which
 * puts the common base, sky card, take-off block and landing zones ahead of the props in one named
 * group. The ship, island, haunted, space and farm models come from their own classes, while the
 * fun house and factory borrow colours from their stages' layouts. Entries are found by position
 * alone, so the order of the list ties each model to its stage.
 */
using Ragflip.Platform;
using static Ragflip.Game.Content.Diorama;
using static Ragflip.Game.Content.DioramaPalette;
using static Ragflip.Game.Content.StageProp;

namespace Ragflip.Game.Content;

/// <summary>The twelve stage models, by stage id - 1, each in its stage's palette with props that name its theme.</summary>
internal static class StageDioramas
{
    /// <summary>
    /// The three colours must stay above All: static initialisers run from top to bottom, so a
    /// colour declared below the list would still have its default value when the models read it.
    /// White is shared by the mountain's snow, the winter props and the kitchen's plates.
    /// </summary>
    static readonly Color White = Color.White;
    /// <summary>
    /// Rgb divides each channel by 255, so this becomes roughly 0.67, 0.70, 0.75. It colours the
    /// kitchen's metal parts; the factory's pipe uses GalleryLayout.Steel instead, so a change here
    /// leaves that pipe as it is.
    /// </summary>
    static readonly Color Steel = Rgb(170, 178, 190);
    /// <summary>
    /// Colours the knife's handle in the kitchen, setting it apart from the Steel blade it adjoins.
    /// </summary>
    static readonly Color Dark = Rgb(40, 40, 52);

    /// <summary>
    /// The City, stage 3, is at index 2; inserting or moving an entry shifts every later stage's
    /// model. Heights differ by helper: Block and Post take the foot, Ball and Peak the centre. So
    /// the factory's second container, at 0.16, rests on the first, which is 0.16 tall, and a gym
    /// ball 0.12 wide sits at 0.06 to touch the base. Trim is made slightly larger than what it
    /// wraps so that it shows: the ribbon's 0.105 stands 0.0025 proud of each side of the 0.1 gift.
    /// Likewise the city's windows lie just in front of their towers' faces.
    /// </summary>
    public static IReadOnlyList<StageProp> All { get; } =
    [
        Build("Gym", new(Rgb(140, 184, 242), Rgb(237, 242, 255), Rgb(219, 168, 107), Rgb(56, 107, 217)),
        [
            Block("VaultingBox", new(0.05f, 0f, -0.2f), new(0.3f, 0.14f, 0.16f), Rgb(209, 140, 77)),
            Block("Bench", new(0.3f, 0f, 0.38f), new(0.5f, 0.06f, 0.08f), Rgb(184, 128, 71)),
            Ball("Ball", new(0.45f, 0.06f, -0.1f), 0.12f, Rgb(242, 128, 38)),
            Ball("Ball", new(0.55f, 0.06f, 0.1f), 0.12f, Rgb(242, 64, 77)),
            Block("WallBars", new(-0.35f, 0f, -0.42f), new(0.3f, 0.5f, 0.02f), Rgb(184, 128, 71)),
        ]),
        Build("Mountain", new(Rgb(51, 107, 209), Rgb(199, 230, 250), Rgb(117, 158, 92), Rgb(158, 143, 128)),
        [
            Peak("Peak", new(0.15f, 0.05f, -0.25f), 0.42f, Rgb(120, 125, 128)),
            Peak("Snow", new(0.15f, 0.26f, -0.25f), 0.14f, White),
            Peak("Peak", new(0.5f, 0.02f, -0.15f), 0.3f, Rgb(92, 97, 102)),
            Peak("Snow", new(0.5f, 0.17f, -0.15f), 0.1f, White),
            Post("PineTrunk", new(-0.2f, 0f, -0.2f), 0.06f, 0.02f, Rgb(107, 71, 46)),
            Peak("Pine", new(-0.2f, 0.1f, -0.2f), 0.12f, Rgb(41, 107, 71)),
            Peak("Pine", new(-0.2f, 0.17f, -0.2f), 0.08f, Rgb(56, 133, 82)),
            Ball("Boulder", new(0.45f, 0.04f, 0.3f), 0.1f, Rgb(120, 125, 128)),
            Block("Bridge", new(0.1f, 0.02f, 0.38f), new(0.08f, 0.015f, 0.2f), Rgb(168, 117, 66)),
        ]),
        Build("City", new(Rgb(92, 71, 153), Rgb(255, 189, 148), Rgb(179, 173, 158), Rgb(242, 158, 46)),
        [
            Block("Tower", new(-0.05f, 0f, -0.3f), new(0.22f, 0.6f, 0.2f), Rgb(140, 128, 168)),
            Block("Tower", new(0.22f, 0f, -0.32f), new(0.2f, 0.42f, 0.2f), Rgb(184, 153, 140)),
            Block("Windows", new(-0.05f, 0.42f, -0.195f), new(0.12f, 0.06f, 0.01f), Rgb(255, 219, 115)),
            Block("Windows", new(0.22f, 0.26f, -0.215f), new(0.1f, 0.06f, 0.01f), Rgb(255, 219, 115)),
            Block("Road", new(0.25f, 0.001f, 0.3f), new(0.9f, 0.01f, 0.16f), Rgb(66, 69, 77)),
            Block("Taxi", new(0.42f, 0.01f, 0.3f), new(0.24f, 0.08f, 0.12f), Rgb(250, 199, 31)),
            Block("Bin", new(0.45f, 0f, -0.05f), new(0.12f, 0.1f, 0.1f), Rgb(51, 128, 82)),
            Post("Pole", new(-0.25f, 0f, 0.05f), 0.34f, 0.012f, Rgb(51, 56, 66)),
        ]),
        // The fun house's checkerboard, lava pool, red house, a lime pillar with its ball and a spiral on the wall.
        Build("FunHouse", HouseLayout.ModelPalette,
        [
            .. Block("Tile", new(-0.15f, 0.001f, -0.3f), new(0.12f, 0.01f, 0.12f), HouseLayout.Checker).Row(4, step: new(0.24f, 0f, 0f)),
            Disc("Lava", new(0.42f, 0.012f, 0.18f), new(0.22f, 1f, 0.26f), HouseLayout.LavaOrange),
            Block("RedHouse", new(0.3f, 0f, -0.2f), new(0.22f, 0.14f, 0.16f), HouseLayout.Red),
            Block("Roof", new(0.3f, 0.14f, -0.2f), new(0.24f, 0.015f, 0.18f), HouseLayout.Cream),
            Post("Pillar", new(-0.1f, 0f, -0.25f), 0.36f, 0.05f, HouseLayout.Lime),
            Ball("Ball", new(-0.1f, 0.4f, -0.25f), 0.1f, HouseLayout.Orange),
            Cylinder("Spiral", new(0.4f, 0.62f, -0.47f), new(0.22f, 0.01f, 0.22f), HouseLayout.Violet).Rotated(new(90f, 0f, 0f)),
        ]),
        // The factory's container, chimney, striped block, drums and a pipe along the wall.
        Build("Factory", GalleryLayout.ModelPalette,
        [
            Block("Container", new(0.15f, 0f, -0.22f), new(0.4f, 0.16f, 0.16f), GalleryLayout.ContainerBlue),
            Block("Container", new(0.15f, 0.16f, -0.22f), new(0.4f, 0.16f, 0.16f), GalleryLayout.ContainerRed),
            Post("Chimney", new(-0.2f, 0f, -0.35f), 0.65f, 0.08f, GalleryLayout.Brick),
            Block("HazardBlock", new(0.42f, 0f, 0.3f), new(0.16f, 0.07f, 0.07f), GalleryLayout.Black),
            Block("HazardStripe", new(0.42f, 0f, 0.3f), new(0.04f, 0.072f, 0.072f), GalleryLayout.Safety),
            Post("Drum", new(0.55f, 0f, 0.05f), 0.09f, 0.06f, GalleryLayout.ContainerGreen),
            Cylinder("Pipe", new(0f, 0.5f, -0.45f), new(0.04f, 0.7f, 0.04f), GalleryLayout.Steel).Rotated(new(0f, 0f, 90f)),
        ]),
        ShipModel.Build(),
        IslandModel.Build(),
        HauntedModel.Build(),
        SpaceModel.Build(),
        FarmModel.Build(),
        Build("Winter", new(Rgb(150, 200, 240), Rgb(255, 255, 255), Rgb(240, 245, 250), Rgb(200, 30, 40)),
        [
            Peak("Pine", new(0.05f, 0.12f, -0.3f), 0.22f, Rgb(30, 110, 60)),
            Peak("Pine", new(0.05f, 0.26f, -0.3f), 0.16f, Rgb(40, 130, 70)),
            Ball("Snowman", new(0.42f, 0.08f, -0.05f), 0.16f, White),
            Ball("Snowman", new(0.42f, 0.2f, -0.05f), 0.11f, White),
            Ball("Nose", new(0.42f, 0.21f, 0.01f), 0.02f, Rgb(255, 130, 20)),
            Block("Gift", new(0.2f, 0f, 0.3f), new(0.1f, 0.1f, 0.1f), Rgb(200, 30, 40)),
            Block("Ribbon", new(0.2f, 0f, 0.3f), new(0.02f, 0.105f, 0.105f), Rgb(250, 210, 60)),
            // The frozen pond, a red ski-jump tower and a penguin by the pond.
            Disc("Ice", new(-0.3f, 0.005f, 0.25f), new(0.34f, 1f, 0.22f), WinterProps.Ice),
            Block("SkiTower", new(-0.45f, 0f, -0.2f), new(0.1f, 0.5f, 0.1f), WinterLayout.TowerRed),
            Block("TowerBand", new(-0.45f, 0.2f, -0.2f), new(0.105f, 0.03f, 0.105f), White),
            Ball("Penguin", new(-0.05f, 0.05f, 0.28f), 0.08f, Rgb(28, 30, 40)),
            Ball("Belly", new(-0.05f, 0.05f, 0.31f), 0.06f, White),
            Ball("Beak", new(-0.05f, 0.07f, 0.33f), 0.02f, Rgb(255, 170, 40)),
        ]),
        Build("Kitchen", new(Rgb(250, 238, 210), Rgb(255, 247, 230), Rgb(237, 230, 214), Rgb(250, 158, 46)),
        [
            .. Block("Tile", new(-0.4f, 0.12f, -0.44f), new(0.09f, 0.09f, 0.01f), Rgb(140, 199, 219)).Row(5, step: new(0.2f, 0f, 0f)),
            Block("Fridge", new(-0.32f, 0f, -0.22f), new(0.2f, 0.46f, 0.18f), Rgb(245, 247, 250)),
            Block("FridgeBar", new(-0.21f, 0.24f, -0.16f), new(0.015f, 0.12f, 0.015f), Steel),
            Block("Sink", new(0.12f, 0f, -0.25f), new(0.24f, 0.08f, 0.16f), Steel),
            Post("Tap", new(0.12f, 0.08f, -0.31f), 0.1f, 0.02f, Steel),
            Post("Plates", new(0.48f, 0f, -0.15f), 0.16f, 0.16f, White),
            Ball("Pepper", new(0.42f, 0.07f, 0.18f), 0.14f, Rgb(224, 31, 26)),
            Block("Knife", new(0.05f, 0f, 0.3f), new(0.3f, 0.01f, 0.04f), Steel),
            Block("Handle", new(-0.15f, 0f, 0.3f), new(0.1f, 0.02f, 0.04f), Dark),
        ]),
    ];
}
