using System.Numerics;
using Ragflip.Game.Tests.Menus;
using Ragflip.Platform.Core;
using Ragflip.Platform.Input;
using Ragflip.Platform.Storage;
using Ragflip.Platform.UI;

namespace Ragflip.Game.Tests.Economy;

// The hat shop scene booted on a save with a coin balance, owned hats and a worn hat, and the player's ways of
// working it: the Left and Right keys, a swipe, the buy button.
internal static class HatShopFixture
{
    public const int Cowboy = 4;
    public const int Wizard = 12;

    public static MemoryKeyValueStore Save(int coins = 0, int worn = -1, params int[] owned)
    {
        var store = new MemoryKeyValueStore();
        store.SetInt("state_migrated_v1", 1);
        store.SetInt("com.quorvane.coin.added", coins);
        store.SetString("com.quorvane.hats", string.Concat(owned.Select(h => h + "=1\n")));
        if (worn != -1) store.SetInt(Skins.activeHatIndexKey, worn);
        return store;
    }

    public static GameHost Open(IKeyValueStore store)
    {
        var host = GameHost.Boot(SceneCatalogue.HatShop, 0, 0, store: store);
        host.Step();
        return host;
    }

    public static Spinner Spinner(this GameHost host) => host.Find("MAIN")!.GetComponent<Spinner>()!;

    public static void Turn(this GameHost host, string action, int times = 1)
    {
        for (int i = 0; i < times; i++) MenuFlow.Act(host, action);
    }

    /// <summary>Turns the carousel with the Right key until the hat is in front.</summary>
    public static void TurnTo(this GameHost host, int hat) => host.Turn(InputState.RightAction, hat - host.Spinner().CurrentHatIndex);

    public static void Buy(this GameHost host) => MenuFlow.Press(host, "BuyButton");

    /// <summary>Holds the pointer down at one x (a fraction of the width) and drags it to another, a frame per step.</summary>
    public static void Drag(this GameHost host, float fromX, float toX, int steps = 4)
    {
        host.Engine.Input.QueuePointerDown(new Vector2(fromX, 0.6f));
        host.Step();
        for (int i = 1; i <= steps; i++)
        {
            host.Engine.Input.MovePointer(new Vector2(fromX + (toX - fromX) * i / steps, 0.6f));
            host.Step();
        }
    }

    public static void Release(this GameHost host)
    {
        host.Engine.Input.QueuePointerUp(host.Engine.Input.PointerPosition);
        host.Step();
    }

    public static string Text(this GameHost host, string name) => host.Find(name)!.GetComponent<UiText>()!.Text;

    /// <summary>The hats on the shown character's head that are shown, by object name.</summary>
    public static string[] WornOn(GameObject head) =>
        [.. head.Transform.Children.Where(c => c.GameObject.ActiveSelf && c.GameObject.GetComponent<Hat>() != null).Select(c => c.GameObject.Name)];

    public static string NameOf(int hat) => HatTemplates.ObjectName(HatDesigns.All[hat]);
}
