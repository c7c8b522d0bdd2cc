using System.Numerics;
using Ragflip.Game.Tutorials;
using Ragflip.Platform;
using static Ragflip.Game.Content.StageProp;

namespace Ragflip.Game.Content;

/// <summary>
/// The tutorial's practice yard: one take-off platform on a lawn with its lane of landing zones, a hedge and trees
/// behind it, cones along the lane; and, far behind the platform where the game's view never turns, the teacher's
/// studio wall that the demonstration's screen stands in front of.
/// </summary>
internal static class TutorialLayout
{
    static readonly Color Lawn = new(0.47f, 0.74f, 0.36f);
    static readonly Color Hedge = new(0.25f, 0.55f, 0.28f);
    static readonly Color Leaves = new(0.33f, 0.66f, 0.3f);
    static readonly Color Bark = new(0.5f, 0.34f, 0.2f);
    static readonly Color Cone = new(1f, 0.5f, 0.12f);
    static readonly Color Picket = new(0.97f, 0.95f, 0.9f);
    static readonly Color StudioWall = new(0.6f, 0.82f, 0.9f);
    static readonly Color StudioLower = new(0.45f, 0.68f, 0.8f);
    static readonly Color StudioStripe = new(0.97f, 0.97f, 1f);

    public static readonly StagePalette Palette = new(
        SkyTop: new Color(0.4f, 0.66f, 0.98f),
        SkyHorizon: new Color(0.9f, 0.95f, 1f),
        Ground: Lawn,
        Platform: new Color(0.95f, 0.45f, 0.2f),
        ZoneOuter: new Color(0.35f, 0.75f, 0.95f),
        ZoneYellow: new Color(1f, 0.85f, 0.2f),
        ZoneRed: new Color(0.93f, 0.23f, 0.2f),
        Line: new Color(1f, 1f, 1f));

    /// <summary>
    /// The gym's low platform, from which the guide's rhythm (<see cref="Tutorial1.TuckAfterJump"/>,
    /// <see cref="Tutorial1.OpenAfterTuck"/>) comes down upright, with the red zone where that flip lands.
    /// </summary>
    public static readonly SpawnLayout Spawn = new(Vector3.Zero, 2f, [2.0f, 2.6f, 3.2f, 3.9f, 4.5f, 5.1f]);

    /// <summary>Where the teacher's camera stands, looking along +z at the screen <see cref="ScreenDistance"/> ahead.</summary>
    public static readonly Vector3 TeacherPosition = new(0f, 30f, 70f);
    public const float ScreenDistance = 4f;
    public const float TeacherFieldOfView = 40f;

    static StageProp Tree(Vector3 foot, float height) => Group("Tree",
        Cylinder("Trunk", new(0f, height * 0.3f, 0f), new(0.35f, height * 0.3f, 0.35f), Bark),
        Sphere("Canopy", new(0f, height * 0.72f, 0f), new(height * 0.55f), Leaves).CastingShadow()).At(foot);

    static readonly float WallZ = TeacherPosition.Z + ScreenDistance + 1.2f;

    public static IReadOnlyList<StageProp> Props { get; } =
    [
        Box("Hedge", new(-9f, 0.7f, -3f), new(1.2f, 1.4f, 26f), Hedge),
        Tree(new(-11f, 0f, -9f), 5f),
        Tree(new(-12.5f, 0f, 1f), 6f),
        Tree(new(-10.5f, 0f, 7f), 4.5f),
        .. Box("Picket", new(-7.6f, 0.45f, -12f), new(0.12f, 0.9f, 0.12f), Picket).Row(14, step: new(0f, 0f, 1.6f)),
        Box("Rail", new(-7.6f, 0.65f, -1.6f), new(0.08f, 0.1f, 21f), Picket),
        .. ConeAt(new(1.9f, 0f, -1f)).Row(3, step: new(0f, 0f, -1.7f)),
        .. ConeAt(new(-1.9f, 0f, -1f)).Row(3, step: new(0f, 0f, -1.7f)),

        // The studio: a cool two-tone wall behind the demonstration's screen, lit evenly like a backdrop, against which
        // the hand stands out.
        Box("StudioWall", new(TeacherPosition.X, TeacherPosition.Y, WallZ), new(40f, 24f, 0.4f), StudioWall) with { Unlit = true },
        Box("StudioLower", new(TeacherPosition.X, TeacherPosition.Y - 5.7f, WallZ - 0.21f), new(40f, 10f, 0.02f), StudioLower) with { Unlit = true },
        Box("StudioStripe", new(TeacherPosition.X, TeacherPosition.Y - 0.7f, WallZ - 0.23f), new(40f, 0.08f, 0.02f), StudioStripe) with { Unlit = true },
    ];

    static StageProp ConeAt(Vector3 foot) => Cylinder("Cone", foot + new Vector3(0f, 0.18f, 0f), new(0.22f, 0.18f, 0.22f), Cone).CastingShadow();
}
