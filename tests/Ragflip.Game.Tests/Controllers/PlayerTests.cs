/*
 * Holds and releases the jump control on the bow player's rig, comparing the joint limits with a
 * closed formula and the shin's greatest height with its height at rest. Press and Release each
 * run a step of their own, which counts in the timing.
 */
using static Ragflip.Game.Tests.Controllers.ControllerScene;
using BowJumper = Ragflip.Game.Players.Player;

namespace Ragflip.Game.Tests.Controllers;

public class PlayerTests
{
    [Fact]
    public void Holding_bows_the_rig_as_its_limits_close_in_and_the_release_snaps_it_straight_and_off_the_ground()
    {
        var host = Boot(SceneCatalogue.BowJump);
        var player = host.Find("BowPlayer")!.GetComponent<BowJumper>()!;
        var shin = host.Find("Shin")!.Transform;
        host.StepSeconds(1f);
        float rest = shin.Position.Y;

        Press(host);
        // Press's own step and 75 more of 0.02 s make the 76 in the powers below, so the limits
        // reach about 105 and -55, still short of 110 and -70.
        host.StepSeconds(1.5f);
        // Lerp toward 110 by 2 dt and toward -70 by dt, 75 steps.
        Assert.Equal(110f * (1f - MathF.Pow(0.96f, 76)), player.topJoint!.Limits.min, 0);
        Assert.Equal(-70f * (1f - MathF.Pow(0.98f, 76)), player.midJoint!.Limits.max, 0);
        Assert.InRange(player.topJoint.Angle, 90f, 110f);
        Assert.InRange(player.midJoint.Angle, -60f, -40f);

        Release(host);
        Assert.Equal((0f, 0f), (player.topJoint.Limits.min, player.midJoint.Limits.max));
        float highest = rest;
        for (int i = 0; i < 40; i++)
        {
            host.Step();
            highest = MathF.Max(highest, shin.Position.Y);
        }
        Assert.InRange(MathF.Abs(player.topJoint.Angle) + MathF.Abs(player.midJoint.Angle), 0f, 2f);
        Assert.True(highest > rest + 0.8f, "the snap throws the rig off the ground");
    }
}
