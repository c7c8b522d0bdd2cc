using Ragflip.Platform.Core;
using Ragflip.Platform.Storage;
using Ragflip.Platform.UI;

namespace Ragflip.Game.Tests.Menus;

// Boots the level select scene on a saved state given as props-string lines, at a window size.
internal static class LevelSelectFixture
{
    public static GameHost Open(string[]? progress = null, int width = 1334, int height = 750)
    {
        var store = new MemoryKeyValueStore();
        if (progress != null) store.SetString("com.quorvane.game.state", string.Concat(progress.Select(l => l + "\n")));
        var host = GameHost.Start(store: store);
        host.Engine.Device.ScreenWidth = width;
        host.Engine.Device.ScreenHeight = height;
        GameBoot.Register(host.Engine);
        host.Engine.Scenes.LoadNow(SceneCatalogue.NewLvlSelect);
        host.StepSeconds(0.2f);
        return host;
    }

    public static LvlBtnHandler Handler(this GameHost host) => host.Find("MAIN")!.GetComponent<LvlBtnHandler>()!;

    public static LvlModels Carousel(this GameHost host) => host.Find("MAIN")!.GetComponent<LvlModels>()!;

    public static LvlButtons Button(this GameHost host, int stage, int level) =>
        host.Engine.Objects.Select(o => o.GetComponent<LvlButtons>()).Single(b => b != null && b.stage == stage && b.level == level)!;

    // Presses a level button the way a click or Enter on it does.
    public static void Choose(this GameHost host, int stage, int level)
    {
        host.Button(stage, level).GetComponent<UiButton>()!.OnPointerClick();
        host.Step();
    }

    public static string Text(this GameHost host, string name) => host.Find(name)!.GetComponent<UiText>()!.Text;
}
