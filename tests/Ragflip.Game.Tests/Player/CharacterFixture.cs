namespace Ragflip.Game.Tests.Player;

/// <summary>Boots the gym with a character and drives the jump control frame by frame.</summary>
internal static class CharacterFixture
{
    public static (GameHost Host, PlayerBF Player) Boot(int stage = 1, int level = 1, int stance = 0)
    {
        var host = GameHost.Boot("GymNew", stage, level, stance);
        host.Step();
        return (host, host.Player!);
    }

    /// <summary>Presses (or releases) and steps until the controller has handled it.</summary>
    // The button raises its event in the frame's pointer phase; the physics step of the next frame consumes it.
    public static void Press(GameHost host)
    {
        host.PressJump();
        host.Step(2);
    }

    public static void Release(GameHost host)
    {
        host.ReleaseJump();
        host.Step(2);
    }

    /// <summary>Steps until the condition holds; returns the game time it took, or fails after the limit.</summary>
    public static float StepUntil(GameHost host, Func<bool> condition, float limit = 5f)
    {
        float start = host.Time;
        while (!condition())
        {
            host.Step();
            Assert.True(host.Time - start < limit, "condition never held");
        }
        return host.Time - start;
    }
}
