using System.Numerics;
using Ragflip.Game.Scenery;
using Ragflip.Platform;
using static Ragflip.Game.Content.StageProp;

namespace Ragflip.Game.Content;

/// <summary>
/// The factory: yellow steel towers on a concrete floor striped with hazard paint, each with its lane of landing
/// zones; a shipping container to land on in the third lane, the chimney stack of the fourth, a striped block in
/// the fifth; pipes, a walkway and turning fans on the walls, stacked containers and drums around the floor.
/// </summary>
internal static class GalleryLayout
{
    static readonly Color Concrete = new(0.62f, 0.62f, 0.6f);
    internal static readonly Color Safety = new(0.98f, 0.8f, 0.08f);
    internal static readonly Color Black = new(0.1f, 0.1f, 0.12f);
    internal static readonly Color Steel = new(0.55f, 0.6f, 0.66f);
    internal static readonly Color DarkSteel = new(0.3f, 0.34f, 0.4f);
    internal static readonly Color Brick = new(0.62f, 0.32f, 0.24f);
    static readonly Color WallGrey = new(0.74f, 0.76f, 0.8f);
    internal static readonly Color ContainerRed = new(0.8f, 0.2f, 0.16f);
    internal static readonly Color ContainerBlue = new(0.16f, 0.38f, 0.72f);
    internal static readonly Color ContainerGreen = new(0.2f, 0.56f, 0.32f);
    static readonly Color ContainerOrange = new(0.94f, 0.5f, 0.12f);
    static readonly Color Glass = new(0.62f, 0.8f, 0.95f);
    static readonly Color Lamp = new(1f, 0.35f, 0.1f);

    /// <summary>The carousel model's colours: the stage's sky, floor and towers.</summary>
    public static DioramaPalette ModelPalette => new(Palette.SkyTop, Palette.SkyHorizon, Palette.Ground, Palette.Platform);

    static readonly StagePalette Palette = new(
        SkyTop: new Color(0.31f, 0.43f, 0.59f),
        SkyHorizon: new Color(0.78f, 0.8f, 0.83f),
        Ground: Concrete,
        Platform: Safety,
        ZoneOuter: new Color(0.35f, 0.75f, 0.95f),
        ZoneYellow: new Color(1f, 0.86f, 0.2f),
        ZoneRed: new Color(0.93f, 0.23f, 0.2f),
        Line: new Color(1f, 1f, 1f))
    {
        // A hall under skylights: cool light from above, grey off the concrete, a dusty haze.
        Light = StageLight.Daylight with
        {
            AmbientSky = new Color(0.5f, 0.55f, 0.62f),
            AmbientGround = new Color(0.34f, 0.33f, 0.3f),
            HazeStart = 20f, HazeEnd = 80f, HazeAmount = 0.35f,
        },
    };

    // Landing lines in metres past the take-off edge, drawn from where the autoplayer's landings fall: a timing moved
    // by 0.03 s spreads a landing over about 0.8 m, so each lane's red zone is about a metre long, laid over the
    // backflip's best-held landings. From 2 m the gainer lands 1.1 to 2.0 m out and the backflip 2.7 to 3.8 m.
    static readonly float[] Lane2m = [1.0f, 1.9f, 2.65f, 3.65f, 4.0f, 4.4f];
    // On the container's roof, 3.5 m below the tower's top: a backflip's double flip lands 3.2 to 3.8 m out.
    static readonly float[] ContainerLane = [1.0f, 1.8f, 3.1f, 3.8f, 4.3f, 4.8f];
    // From the chimney an untucked backflip turns once and lands 7.8 to 9.1 m out.
    static readonly float[] ChimneyLane = [3.6f, 5.5f, 7.4f, 9.4f, 10.0f, 10.6f];
    static readonly float[] Lane3m = [1.1f, 2.2f, 3.0f, 4.05f, 4.4f, 4.8f];

    const float ContainerHeight = 2.5f;

    // The third lane's shipping container, lying along the lane in front of the tower, with its corrugation
    // and doors on the side the camera sees.
    static StageProp LaneContainer(float x) => Group("ShippingContainer",
    [
        Box(ObjectNames.Container, new(0f, ContainerHeight / 2f, 0f), new(2.4f, ContainerHeight, 5.2f), ContainerBlue).Solid(Tags.Environment).CastingShadow(),
        .. Box("Rib", new(1.21f, ContainerHeight / 2f, -2.3f), new(0.03f, ContainerHeight - 0.2f, 0.12f), DarkSteel).Row(12, step: new(0f, 0f, 0.42f)),
        Box("Rail", new(1.22f, ContainerHeight - 0.08f, 0f), new(0.04f, 0.12f, 5.2f), DarkSteel),
    ]) with
    { Position = new(x, 0f, -3.0f) };

    // Black and yellow, in the fifth lane just past the tower: a short jump ends on it.
    static StageProp HazardBlock(float x) => Group("HazardBlock",
    [
        Box(ObjectNames.Block, new(0f, 0.35f, 0f), new(2.2f, 0.7f, 0.7f), Black).Solid(Tags.Killer).CastingShadow(),
        .. Box("HazardStripe", new(-0.9f, 0.35f, 0f), new(0.2f, 0.71f, 0.71f), Safety).Row(5, step: new(0.45f, 0f, 0f)),
    ]) with
    { Position = new(x, 0f, -0.9f) };

    // Rungs up the back of a tower and a hazard band at its top.
    static StageProp[] Tower(float x, float height) =>
    [
        .. Box("Rung", new(x, 0.4f, 1.45f), new(0.7f, 0.05f, 0.05f), DarkSteel).Row((int)(height / 0.5f), step: new(0f, 0.5f, 0f)),
        Box("TowerStripe", new(x, height - 0.15f, 0.7f), new(1.64f, 0.12f, 1.44f), Black),
        Box("TowerFoot", new(x, 0.15f, 0.7f), new(1.9f, 0.3f, 1.7f), DarkSteel),
    ];

    // The fourth tower is a brick chimney with steel bands.
    static StageProp[] Chimney(float x, float height) =>
    [
        Box("ChimneyStack", new(x, height / 2f - 0.3f, 0.7f), new(1.7f, height - 0.6f, 1.5f), Brick),
        .. Box("ChimneyBand", new(x, 3f, 0.7f), new(1.76f, 0.25f, 1.56f), DarkSteel).Row((int)(height / 4f), step: new(0f, 4f, 0f)),
        Glowing(new(x + 0.9f, height - 1f, 0.7f), Lamp),
    ];

    // A warning lamp that bobs on its bracket: the bob spans five units of its group, so the group is small.
    static StageProp Glowing(Vector3 at, Color colour) =>
        Group("WarningLamp", Sphere("LampGlobe", Vector3.Zero, new(6f), colour).With(PropBehaviours.Glowing)) with { Position = at, Scale = new(0.03f) };

    // Containers stacked on the floor away from the lanes.
    static StageProp Stacked(Vector3 at, Color colour, float turn = 0f) => Group("ContainerStack",
    [
        Box("Crate", new(0f, 1.3f, 0f), new(6f, 2.6f, 2.4f), colour).CastingShadow(),
        .. Box("Rib", new(-2.7f, 1.3f, 1.21f), new(0.12f, 2.4f, 0.03f), DarkSteel).Row(10, step: new(0.6f, 0f, 0f)),
    ]) with
    { Position = at, Rotation = new(0f, turn, 0f) };

    static StageProp Drum(Vector3 at, Color colour) => Cylinder("Drum", at + new Vector3(0f, 0.45f, 0f), new(0.6f, 0.45f, 0.6f), colour).CastingShadow();

    // A wall fan in its frame, turning about the axis it faces along.
    static StageProp Fan(Vector3 at) => Group("Fan",
        Box("FanFrame", Vector3.Zero, new(0.1f, 2.4f, 2.4f), DarkSteel),
        Group("FanBlades",
            Box("Blade", new(0.1f, 0f, 0f), new(0.04f, 2f, 0.35f), Steel),
            Box("Blade", new(0.1f, 0f, 0f), new(0.04f, 0.35f, 2f), Steel)).With(PropBehaviours.Rotating(0f)) with { Name = Rotater.SpinWheel, Rotation = new(0f, 90f, 0f) })
        with { Position = at };

    // Painted aisle lines along the floor, in front of the towers and behind the lanes.
    static readonly StageProp[] AisleLines =
    [
        Box("AisleLine", new(0f, 0.003f, 3.3f), new(60f, 0.006f, 0.2f), Safety) with { Unlit = true },
        Box("AisleLine", new(0f, 0.003f, -11f), new(60f, 0.006f, 0.2f), Safety) with { Unlit = true },
    ];

    // Steel columns along both walls.
    static IEnumerable<StageProp> Columns() =>
    [
        .. Box("Column", new(-28.6f, 8f, -27f), new(0.5f, 16f, 0.5f), DarkSteel).Row(8, step: new(0f, 0f, 5.5f)),
        .. Box("Column", new(-24f, 8f, -27.6f), new(0.5f, 16f, 0.5f), DarkSteel).Row(10, step: new(6f, 0f, 0f)),
    ];

    public static StageLayout Layout { get; } = new(
        Palette,
        [
            new SpawnLayout(new Vector3(-17.5f, 0, 0), 2f, Lane2m) { Props = Tower(-17.5f, 2f) },
            new SpawnLayout(new Vector3(-10.5f, 0, 0), 2f, Lane2m) { Props = Tower(-10.5f, 2f) },
            new SpawnLayout(new Vector3(-3.5f, 0, 0), 6f, ContainerLane) { Props = [.. Tower(-3.5f, 6f), LaneContainer(-3.5f)], LaneHeight = ContainerHeight },
            new SpawnLayout(new Vector3(3.5f, 0, 0), 35f, ChimneyLane) { Props = Chimney(3.5f, 35f) },
            new SpawnLayout(new Vector3(10.5f, 0, 0), 2f, Lane2m) { Props = [.. Tower(10.5f, 2f), HazardBlock(10.5f)] },
            new SpawnLayout(new Vector3(17.5f, 0, 0), 3f, Lane3m) { Props = Tower(17.5f, 3f) },
        ],
        GalleryLevels.Data,
        [
            .. AisleLines,
            .. Columns(),

            // The side wall the cameras look toward, with windows high up, and the far wall behind the lanes.
            Box("Wall", new(-29f, 8f, -8f), new(0.4f, 16f, 44f), WallGrey),
            Box("Wall", new(2f, 8f, -28f), new(62f, 16f, 0.4f), WallGrey),
            Box("WallBase", new(-28.75f, 1f, -8f), new(0.1f, 2f, 44f), DarkSteel),
            Box("WallBase", new(2f, 1f, -27.75f), new(62f, 2f, 0.1f), DarkSteel),
            .. Box("Window", new(-28.75f, 11f, -26f), new(0.1f, 2.4f, 3.4f), Glass).Row(9, step: new(0f, 0f, 4.6f)),
            .. Box("Window", new(-26f, 12f, -27.75f), new(3.4f, 2.4f, 0.1f), Glass).Row(12, step: new(5f, 0f, 0f)),

            // Pipes along both walls; the walkway runs high along the side wall with its railing.
            Cylinder(ObjectNames.Pipe, new(-28.3f, 3f, -8f), new(0.5f, 22f, 0.5f), Steel).Rotated(new(90f, 0f, 0f)).Solid(Tags.Untagged),
            Cylinder(ObjectNames.Pipe, new(-28.2f, 4.2f, -8f), new(0.3f, 22f, 0.3f), ContainerRed).Rotated(new(90f, 0f, 0f)).Solid(Tags.Untagged),
            Cylinder(ObjectNames.Pipe, new(2f, 3.6f, -27.3f), new(0.6f, 31f, 0.6f), Steel).Rotated(new(0f, 0f, 90f)).Solid(Tags.Untagged),
            Box(ObjectNames.Walkway, new(-27.6f, 7f, -8f), new(2f, 0.15f, 44f), DarkSteel).Solid(Tags.Untagged),
            Box("Railing", new(-26.65f, 7.55f, -8f), new(0.06f, 0.06f, 44f), Safety),
            .. Box("RailPost", new(-26.65f, 7.3f, -29f), new(0.06f, 0.6f, 0.06f), Safety).Row(22, step: new(0f, 0f, 2f)),

            Fan(new(-28.5f, 4.5f, -2f)),
            Fan(new(-28.5f, 4.5f, -14f)),

            // Stacks of containers and drums on the floor away from the lanes.
            Stacked(new(-22f, 0f, -14f), ContainerRed, 90f),
            Stacked(new(-22f, 2.6f, -14f), ContainerGreen, 90f),
            Stacked(new(-12f, 0f, -20f), ContainerOrange),
            Stacked(new(8f, 0f, -20f), ContainerBlue),
            Stacked(new(8f, 2.6f, -20f), ContainerRed),
            Stacked(new(22f, 0f, -16f), ContainerGreen, 90f),
            Drum(new(-24f, 0f, 4f), ContainerBlue),
            Drum(new(-23.2f, 0f, 4.6f), Safety),
            Drum(new(-7f, 0f, -12f), ContainerRed),
            Drum(new(14f, 0f, -11f), ContainerBlue),
            Drum(new(14.8f, 0f, -11.6f), ContainerRed),
        ]);
}
