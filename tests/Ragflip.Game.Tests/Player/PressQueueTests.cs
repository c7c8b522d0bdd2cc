/*
 * Feeds jump input to a level at awkward moments and reads the result from the character's flags
 * and PlayerBF's static counters. Most cases go through press and release helpers, while the
 * single-frame case queues raw pointer events at a screen position worked out by Viewport. A press
 * shows as squatting, and a completed jump as a count of 1.
 */
using System.Numerics;
using Ragflip.Platform.UI;

namespace Ragflip.Game.Tests.Player;

// No press of the jump button is lost: not across a respawn, not in a scene's first frame, not inside one frame.
public class PressQueueTests
{
    static readonly Vector3 JumpButton = new(470, -215, 0);

    [Fact]
    public void A_press_held_across_a_respawn_squats_the_new_character_and_its_release_jumps()
    {
        var (host, first) = CharacterFixture.Boot();
        host.StepSeconds(1.1f);
        CharacterFixture.Press(host);
        Assert.True(first.squatting);

        // The button is still held here, so the new character has to pick up a press made before
        // it existed.
        Stages.Singleton!.RetryStage();
        host.Step();
        var second = host.Player!;
        Assert.NotSame(first, second);
        Assert.True(second.squatting);

        CharacterFixture.Release(host);
        Assert.Equal(1, PlayerBF.JumpCountSinceLastAd);
        Assert.False(PlayerBF.canSwitch);
    }

    [Fact]
    public void A_press_in_the_first_frame_of_the_scene_counts()
    {
        var host = GameHost.Boot("GymNew", 1, 1);
        host.PressJump();
        // The window's first frame is shorter than a physics step: the pointer phase runs before any start.
        host.Engine.Tick(1f / 60f);
        host.Step(2);
        Assert.True(host.Player!.squatting);
    }

    [Fact]
    public void A_tap_while_no_character_listens_reaches_the_next_one_as_a_press_and_a_release()
    {
        var (host, first) = CharacterFixture.Boot();
        host.StepSeconds(1.1f);
        // Destroying the parent takes the character with it, so the press and release below both
        // arrive with nobody to receive them.
        host.Engine.Destroy(first.GameObject.Transform.Parent!.GameObject);
        host.Step();
        host.PressJump();
        host.ReleaseJump();
        host.Step();

        Stages.Singleton!.RespawnPlayer();
        host.Step();
        Assert.Equal(1, PlayerBF.JumpCountSinceLastAd);
    }

    [Fact]
    public void A_click_pressed_and_released_within_one_frame_reaches_the_jump_queue_as_both()
    {
        var (host, p) = CharacterFixture.Boot();
        host.StepSeconds(1.1f);
        var at = Viewport(host, JumpButton);
        host.Engine.Input.QueuePointerDown(at);
        host.Engine.Input.QueuePointerUp(at);
        host.Step();
        // One step delivers both flags together, and the jump itself is counted only after the
        // next step.
        Assert.True(p.handleMouseDown && p.handleMouseUp);

        host.Step();
        Assert.Equal(1, PlayerBF.JumpCountSinceLastAd);
        Assert.False(ButtonJump.Held);
    }

    static Vector2 Viewport(GameHost host, Vector3 canvasPoint)
    {
        // Canvas points are measured from the centre, viewport points from 0 to 1. With a scale of
        // 1 and a width of 1000, X 470 becomes 0.5 + 0.47 = 0.97.
        float w = host.Engine.Device.ScreenWidth, h = host.Engine.Device.ScreenHeight, scale = Canvas.ScaleFor(w, h);
        return new Vector2(0.5f + canvasPoint.X * scale / w, 0.5f + canvasPoint.Y * scale / h);
    }
}
