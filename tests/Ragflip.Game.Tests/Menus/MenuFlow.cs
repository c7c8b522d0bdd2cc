using System.Numerics;
using Ragflip.Platform.Core;
using Ragflip.Platform.Input;

namespace Ragflip.Game.Tests.Menus;

// Launches of the game's own scenes with recording services, and the key actions a player uses on the menus.
static class MenuFlow
{
    /// <summary>A launch of the game at a scene, as the desktop opens it.</summary>
    public static void Launch(GameHost host, MenuServices services, string scene)
    {
        GameBoot.Register(host.Engine);
        services.AttachTo(host.Engine);
        GameBoot.Start(host.Engine, scene);
        host.Step();
    }

    public static GameHost Fresh(MenuServices services, string scene)
    {
        var host = GameHost.Start();
        Launch(host, services, scene);
        return host;
    }

    /// <summary>The same saved data and services seen by the next launch.</summary>
    public static void Relaunch(GameHost host, MenuServices services, string scene)
    {
        host.Restart();
        Launch(host, services, scene);
    }

    public static void Act(GameHost host, string action)
    {
        host.Engine.Input.QueueActionDown(action);
        host.Engine.Input.QueueActionUp(action);
        host.Step();
    }

    /// <summary>Presses a button by name through the focus, as Tab and Enter do.</summary>
    public static void Press(GameHost host, string button)
    {
        var target = host.Find(button)!.GetComponent<Platform.UI.UiButton>()!;
        host.Engine.Ui.Focus.Focus(target);
        Act(host, InputState.SubmitAction);
    }

    public static bool Shown(GameHost host, string name) => host.Find(name) != null;
}
