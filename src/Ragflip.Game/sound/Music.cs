namespace Ragflip.Game;

/// <summary>
/// The music loops: a calm one for the menus and one for each stage's mood, the tutorial in the Gym's. The
/// desktop makes each loop from its own note patterns; the measuring scene is silent.
/// </summary>
public static class Music
{
    public const string Menu = "menu";
    public const string Silence = "";

    /// <summary>The loop of a stage, by its id (1 to 12).</summary>
    public static string Stage(int id) => StageTracks[Math.Clamp(id == PlayerStage.Id ? PlayerStage.Look : id, 1, StageTracks.Length) - 1];

    static readonly string[] StageTracks =
        ["gym", "mountain", "city", "funhouse", "factory", "ship", "island", "haunted", "space", "farm", "winter", "kitchen"];

    public static readonly IReadOnlyList<string> All = [Menu, .. StageTracks];

    /// <summary>What plays in a scene of the catalogue.</summary>
    public static string ForScene(string scene) => scene switch
    {
        SceneCatalogue.Stress => Silence,
        SceneCatalogue.Tutorial or SceneCatalogue.SimpleTutorial or SceneCatalogue.BowJump or SceneCatalogue.SpinJump => Stage(1),
        _ => SceneCatalogue.StageOf(scene) is int stage ? Stage(stage) : Menu,
    };
}
