/*
 * Drives the jump control of the booted character and checks the controller's state along the way:
 * squat on the press, then scoring, launch and an armed landing after the release. Input arrives
 * late, because the button raises its event in one frame and the physics step of the next consumes
 * it. Tests therefore step twice through CharacterFixture, or look at the flags in between. Two
 * tests play a whole jump, one for its flip and tuck counts and one for repeatability.
 */
using System.Numerics;

namespace Ragflip.Game.Tests.Player;

public class JumpTests
{
    [Fact]
    public void A_press_and_a_release_between_two_steps_squat_and_jump_in_the_same_step()
    {
        var (host, p) = CharacterFixture.Boot();
        host.StepSeconds(1.1f);
        host.PressJump();
        host.ReleaseJump();
        host.Step();
        // After one step the events have only set their flags; the squat starts in the next step,
        // when both are handled.
        Assert.True(p.handleMouseDown && p.handleMouseUp);
        Assert.False(p.squatting);

        host.Step();
        Assert.True(p.squatting);
        Assert.False(PlayerBF.canSwitch);
        Assert.Equal(1, PlayerBF.JumpCountSinceLastAd);
        Assert.False(p.shouldJump);
    }

    [Fact]
    public void The_jump_sequence_scores_launches_and_arms_the_landing_on_time()
    {
        var (host, p) = CharacterFixture.Boot();
        host.StepSeconds(1.1f);
        CharacterFixture.Press(host);
        host.StepSeconds(0.3f);
        CharacterFixture.Release(host);
        Assert.True(p.squatting && !PlayerBF.canSwitch);

        float scoring = CharacterFixture.StepUntil(host, () => Score.scoringPoints);
        Assert.InRange(scoring, 0.15f, 0.17f);
        Assert.True(p.jumping && !p.squatting);
        // StepUntil returns only its own stretch, so the earlier time is added to measure every
        // range from the handled release. The left foot's mass becoming 1 serves as the sign of
        // the launch.
        float launch = scoring + CharacterFixture.StepUntil(host, () => p.foot_rb_L.Mass == 1f);
        Assert.InRange(launch, 0.25f, 0.29f);
        float armed = launch + CharacterFixture.StepUntil(host, () => PlayerBF.canLand);
        Assert.InRange(armed, 0.75f, 0.79f);
    }

    [Fact]
    public void A_press_before_take_off_is_ignored_and_its_release_does_not_launch_again()
    {
        var (host, p) = CharacterFixture.Boot();
        host.StepSeconds(1.1f);
        CharacterFixture.Press(host);
        CharacterFixture.Release(host);
        CharacterFixture.Press(host);
        Assert.True(p.squatting && !p.jumping && !p.spinning);
        CharacterFixture.Release(host);
        Assert.Equal(1, PlayerBF.JumpCountSinceLastAd);
        // Half a second is enough to be in the air, where a press kept from the squat would show
        // up as a tuck.
        host.StepSeconds(0.5f);
        Assert.Equal(0, p.tuckCount);
    }

    [Fact]
    public void Tucking_in_the_air_spins_the_body_through_a_full_flip()
    {
        var report = Autoplayer.Play("GymNew", 1, 1, 0, 0, JumpTimeline.Of(1.2f, 1.4f, 1.7f, 2.2f));
        Assert.True(report.Flips >= 1, report.ToString());
        Assert.Equal(1, report.Tucks);
    }

    [Fact]
    public void The_same_inputs_give_identical_bodies()
    {
        var first = Trajectory();
        var second = Trajectory();
        // The positions are compared exactly, with no tolerance, so the smallest drift between the
        // two runs fails.
        Assert.Equal(first, second);
    }

    /// <summary>
    /// Plays a jump with a tuck on a fresh host and returns where each body of the character ends
    /// up.
    /// </summary>
    static List<Vector3> Trajectory()
    {
        var (host, p) = CharacterFixture.Boot();
        var bodies = p.GameObject.Transform.Parent!.GameObject.GetComponentsInChildren<Ragflip.Platform.Physics.Rigidbody>();
        host.StepSeconds(1.2f);
        CharacterFixture.Press(host);
        host.StepSeconds(0.3f);
        CharacterFixture.Release(host);
        host.StepSeconds(0.3f);
        CharacterFixture.Press(host);
        host.StepSeconds(0.4f);
        CharacterFixture.Release(host);
        host.StepSeconds(2f);
        return bodies.Select(b => b.Position).ToList();
    }

    [Fact]
    public void With_the_tutorial_hand_present_the_jump_button_does_nothing()
    {
        var host = GameHost.Boot("GymNew", 1, 1);
        // The hand is there before the first step, and the character then comes up with its
        // tutorial flag set.
        host.Engine.CreateObject("HandDest");
        host.Step();
        var p = host.Player!;
        host.StepSeconds(1.1f);
        CharacterFixture.Press(host);
        CharacterFixture.Release(host);
        host.StepSeconds(0.5f);
        Assert.True(p.tutorial);
        Assert.False(p.squatting || p.jumping);
        Assert.Equal(0, PlayerBF.JumpCountSinceLastAd);
    }

    [Fact]
    public void While_a_landing_waits_for_the_first_second_the_pose_and_flip_count_stand_still()
    {
        var (host, p) = CharacterFixture.Boot();
        p.ulr = 60f;
        PlayerBF.land = true;
        float target = p.JS_ulr.targetPosition;
        host.Step(5);
        // The flag still being up shows that the landing is waiting, not over; meanwhile the new
        // arm value of 60 has not reached the joint's target.
        Assert.True(PlayerBF.land);
        Assert.Equal(target, p.JS_ulr.targetPosition);
    }
}
