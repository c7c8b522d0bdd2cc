/*
 * Drives Player02 through the jump control in its own scene and checks how it spins in the air and
 * how it comes down. Each test boots a fresh host, takes the controller with Spinner and gets it
 * airborne with JumpOnce, since both spin and landing start from a jump. From there the tests step
 * the host by set times or until a flag changes, and read the controller's fields, its rigid body
 * and the animator.
 */
using System.Numerics;
using Ragflip.Platform.Core;
using Ragflip.Platform.Rendering;
using static Ragflip.Game.Tests.Controllers.ControllerScene;

namespace Ragflip.Game.Tests.Controllers;

public class Player02Tests
{
    static Player02 Spinner(GameHost host) => host.Find("Player02")!.GetComponent<Player02>()!;

    /// <summary>
    /// Holds the button for six steps, one in Press and five here, and returns as soon as jumped is
    /// set, so the caller gets the controller at the start of its flight.
    /// </summary>
    static void JumpOnce(GameHost host, Player02 spinner)
    {
        Press(host);
        host.Step(5);
        Release(host);
        StepUntil(host, () => spinner.jumped);
    }

    [Fact]
    public void Each_jump_after_the_first_spins_three_times_as_fast()
    {
        var host = Boot(SceneCatalogue.SpinJump);
        var spinner = Spinner(host);
        var targets = new List<float>();
        for (int jump = 0; jump < 3; jump++)
        {
            JumpOnce(host, spinner);
            targets.Add(spinner.spinForce.X);
            // A press in the air spins instead of jumping, so the next one waits for the landing
            // and a second of rest.
            StepUntil(host, () => !spinner.jumped);
            host.StepSeconds(1f);
        }
        Assert.Equal([-8f, -24f, -72f], targets.Select(t => MathF.Round(t, 3)));
        Assert.Equal(3, spinner.count);
    }

    [Fact]
    public void A_press_in_the_air_spins_toward_the_target_and_its_release_cuts_the_target_to_a_third()
    {
        var host = Boot(SceneCatalogue.SpinJump);
        var spinner = Spinner(host);
        var animator = host.Find("LowPolyMan")!.GetComponent<Animator>()!;
        JumpOnce(host, spinner);
        // Past the jump's own 0.2 s without the feet collider.
        host.Step(12);

        Press(host);
        host.Step(10);
        Assert.True(spinner.spin && animator.GetBool("Tuck"));
        Assert.False(spinner.botCol!.Enabled);
        Assert.InRange(spinner.rb!.AngularVelocity.X, -8.01f, -7.5f);

        Release(host);
        host.Step(10);
        // The release cuts the target from -8 to about -2.667, and ten steps later the body's own
        // speed has followed it down.
        Assert.Equal(-8f / 3f, spinner.spinForce.X, 3);
        Assert.InRange(spinner.rb.AngularVelocity.X, -2.8f, -2.5f);
        Assert.True(spinner.spin);
        Assert.True(spinner.botCol.Enabled);
        Assert.False(animator.GetBool("Tuck") || animator.GetBool("Jump") || animator.GetBool("Squat"));
    }

    public enum Landing { Ragdoll, Reorients, AlreadyUpright }

    [Theory]
    [InlineData(60f, Landing.Ragdoll)]
    [InlineData(20f, Landing.Reorients)]
    [InlineData(-20f, Landing.Reorients)]
    [InlineData(2f, Landing.AlreadyUpright)]
    public void A_landing_past_45_degrees_falls_as_a_ragdoll_and_within_it_stands_on_the_surface_turned_upright(float tilt, Landing expected)
    {
        var host = Boot(SceneCatalogue.SpinJump);
        var spinner = Spinner(host);
        var rb = spinner.rb!;
        JumpOnce(host, spinner);
        // The lean is set once the body is falling and its turning is stopped, so the tilt chosen
        // here is the tilt it lands with.
        StepUntil(host, () => rb.Velocity.Y < 0f);
        // Coming down at a chosen lean, turning no further.
        spinner.Transform.Rotation = MathUtil.FromEuler(tilt, 0f, 0f);
        rb.AngularVelocity = Vector3.Zero;
        StepUntil(host, () => !spinner.jumped);

        if (expected == Landing.Ragdoll)
        {
            Assert.All(spinner.rbs, body => Assert.False(body.IsKinematic));
            Assert.All(spinner.rbs, body => Assert.True(body.UseGravity));
            Assert.False(spinner.reorienting);
            return;
        }
        Assert.True(rb.IsKinematic && spinner.reorienting);
        Assert.Equal(0f, spinner.rotatePoint!.Position.Y, 1);
        var landedAt = spinner.Transform.Rotation;
        StepUntil(host, () => !spinner.reorienting, seconds: 3f);
        Assert.False(rb.IsKinematic);
        Assert.InRange(spinner.Tilt, 0f, Player02.UprightAngle);
        // A lean of 2 degrees is already within UprightAngle, so the rotation must stay exactly as
        // it landed. From 20 degrees either way the body has to turn, and the log must then hold
        // more than three lines that are plain numbers.
        if (expected == Landing.AlreadyUpright) Assert.Equal(landedAt, spinner.Transform.Rotation);
        else Assert.True(host.Lines.Count(l => float.TryParse(l, System.Globalization.CultureInfo.InvariantCulture, out _)) > 3);
    }
}
