using Ragflip.Platform.Core;

namespace Ragflip.Game;

/// <summary>
/// Every scene of the game in build order: the boot splash first, then the stage scenes in play order (so a
/// stage's build index is its place in the play order, which the "Stage" key counts in), then the menus,
/// the tutorial and the hat shop, then the scenes no screen leads to, opened by name: the simple tutorial,
/// the two alternative controllers and the outfit switcher; then the stress scene for measurements; last, the player's own
/// stage, built from the stage the session plays. Stage scenes take their names from the stage catalogue. A scene whose
/// builder is missing keeps its build index but cannot be loaded. Each scene starts its music (<see cref="Music.ForScene"/>).
/// </summary>
public static class SceneCatalogue
{
    public const string Splash = "Splash";
    public const string MainMenu = "MainMenu";
    public const string Tutorial = "Tutorial";
    public const string NewLvlSelect = "NewLvlSelect";
    public const string SimpleLevelSelect = "LevelSelect";
    public const string HatShop = "Customization";
    public const string SimpleTutorial = "SimpleTutorial";
    public const string BowJump = "BowJump";
    public const string SpinJump = "SpinJump";
    public const string Outfits = "Outfits";
    public const string Stress = "Stress";

    public static IReadOnlyList<SceneDefinition> All { get; } = Build();

    static SceneDefinition[] Build()
    {
        var stages = StageModel.All.OrderBy(s => s.Order).Select(s => WithMusic(s.Scene, StageBuilderFor(s.Id)));
        var screens = new[] { MainMenu, Tutorial, NewLvlSelect, SimpleLevelSelect, HatShop, SimpleTutorial, BowJump, SpinJump, Outfits }.Select(name => WithMusic(name, ScreenBuilderFor(name)));
        return [WithMusic(Splash, SplashScene.Build), .. stages, .. screens, WithMusic(Stress, StressScene.Build), WithMusic(PlayerStage.Scene, PlayerStage.Build)];
    }

    // Every scene starts its own music once it is built.
    static SceneDefinition WithMusic(string scene, Action<Engine>? build) =>
        new(scene, build == null ? null : engine =>
        {
            build(engine);
            SceneMusic.Add(engine, scene);
        });

    static Action<Engine>? ScreenBuilderFor(string scene) => scene switch
    {
        MainMenu => TitleScene.Build,
        Tutorial => TutorialScene.Build,
        SimpleTutorial => SimpleTutorialScene.Build,
        BowJump => ControllerScenes.BuildBowJump,
        SpinJump => ControllerScenes.BuildSpinJump,
        NewLvlSelect => LevelSelectScene.Build,
        SimpleLevelSelect => SimpleLevelSelectScene.Build,
        HatShop => CustomizationScene.Build,
        Outfits => OutfitSwitcherScene.Build,
        _ => null,
    };

    static Action<Engine>? StageBuilderFor(int stageId) =>
        StageLayouts.Find(stageId) is { } layout ? engine => StageBuilder.Build(engine, layout) : null;

    /// <summary>The stage scene's stage id, or null for the other scenes.</summary>
    public static int? StageOf(string scene) => scene == PlayerStage.Scene ? PlayerStage.Id : StageModel.All.FirstOrDefault(s => s.Scene == scene)?.Id;
}
