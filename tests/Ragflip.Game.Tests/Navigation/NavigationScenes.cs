using Ragflip.Platform.Core;

namespace Ragflip.Game.Tests.Navigation;

// A build list of bare scenes for the navigator: each stage scene holds "MAIN" with the navigator and the in-level
// panel, and "LevelUI" with the level interface registry that an offer dialog is made under.
sealed class NavigationScenes
{
    public GameHost Host { get; }
    public int Builds { get; private set; }

    NavigationScenes(GameHost host) => Host = host;

    public static NavigationScenes Open(int stage, int level, string scene, bool levelSelectBuilt = true)
    {
        var nav = new NavigationScenes(GameHost.Start(stage, level));
        var scenes = nav.Host.Engine.Scenes;
        foreach (var name in new[] { "MountNew", "City", "House", SceneCatalogue.Tutorial, SceneCatalogue.HatShop })
            scenes.Register(new SceneDefinition(name, nav.Build));
        scenes.Register(new SceneDefinition(SceneCatalogue.NewLvlSelect, levelSelectBuilt ? _ => { } : null));
        scenes.LoadNow(scene);
        nav.Host.Step();
        return nav;
    }

    void Build(Engine engine)
    {
        Builds++;
        var main = engine.CreateObject("MAIN");
        main.AddComponent<Main>();
        main.AddComponent<InGamePanel>();
        engine.CreateObject("LevelUI").AddComponent<LevelUIManager>();
    }

    public string Scene => Host.Engine.Scenes.ActiveSceneName;

    public (int Stage, int Level) Position => (LvlBtnHandler.activeStage, LvlBtnHandler.activeLevel);

    public InGamePanel Panel => Host.Find("MAIN")!.GetComponent<InGamePanel>()!;
}
