using Ragflip.Platform.Core;
using Ragflip.Platform.Storage;
using Ragflip.Platform.UI;

namespace Ragflip.Game.Tests.Economy;

// A level scene with the skip offer beside the coin counter: saved skips and coins set before it starts, the
// dialog opened through the offer's own button and its buttons pressed by a tap. The gym's scene stands in for
// any stage's, since the offer goes by the session position alone.
internal static class SkipFixture
{
    public const string Gym = "GymNew";

    public static GameHost Open(int stage, int level, int coins = 0, int skips = 0, bool freeSkipUsed = false, Action? before = null)
    {
        var store = new MemoryKeyValueStore();
        if (skips > 0) store.SetInt(Skipper.KeySkips, skips);
        if (freeSkipUsed) store.SetInt(Skipper.KeyFreeSkip, 1);
        var host = GameHost.Start(stage, level, store);
        GameBoot.Register(host.Engine);
        if (coins > 0)
        {
            GameState.Instance.AddCoins(coins);
            GameState.Instance.Syncronize();
        }
        before?.Invoke();
        host.Engine.Scenes.LoadNow(Gym);
        host.Step();
        PlayerBF.subLevel = level != FullStage.Level;
        return host;
    }

    public static GameObject OpenDialog(GameHost host)
    {
        host.Tap(host.Find("SkipStuff")!.Transform.Position);
        return Dialog(host) ?? throw new InvalidOperationException("no skip dialog opened");
    }

    public static GameObject? Dialog(GameHost host) =>
        host.Find("FreeSkipModal") ?? host.Find("SkipStashModal") ?? host.Find("SkipModal");

    // Taps a dialog's button by object name and lets the skip's scene load happen.
    public static void Press(GameHost host, string button)
    {
        host.Tap(host.Find(button)!.Transform.Position);
        host.Step();
    }

    public static string Title(GameObject dialog) => dialog.GetComponentsInChildren<UiText>()[0].Text;

    public static (int Stage, int Level) Position => (LvlBtnHandler.activeStage, LvlBtnHandler.activeLevel);
}
