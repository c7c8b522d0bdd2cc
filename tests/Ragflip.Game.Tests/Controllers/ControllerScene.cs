namespace Ragflip.Game.Tests.Controllers;

/// <summary>A controller's own scene booted headless, and button 0 pressed and let go through the jump control.</summary>
internal static class ControllerScene
{
    public static GameHost Boot(string scene)
    {
        var host = GameHost.Boot(scene, stage: 0, level: 0);
        host.Step(10);
        return host;
    }

    public static void Press(GameHost host)
    {
        host.PressJump();
        host.Step();
    }

    public static void Release(GameHost host)
    {
        host.ReleaseJump();
        host.Step();
    }

    public static void StepUntil(GameHost host, Func<bool> condition, float seconds = 5f)
    {
        float start = host.Time;
        while (!condition())
        {
            Assert.True(host.Time - start < seconds, "it never happened");
            host.Step();
        }
    }
}
