/*
 * Follows the stance button's label, colour, size and sound as the stance changes. Boot starts a
 * level in a given stance, swaps in a recording audio device and returns live references to the
 * button's parts, so tests can act on the host and read the same objects again. Changes come from
 * a tap on the button or straight from Stages, and both must end in the same display.
 */
using System.Numerics;
using Ragflip.Game.Tests.Session;
using Ragflip.Platform.UI;

namespace Ragflip.Game.Tests.Player;

// The stance button names the active stance, whichever way it changes, and acknowledges a change.
public class StanceIndicatorTests
{
    static readonly Vector3 StanceButton = new(-545, -120, 0);

    static (GameHost Host, RecordingAudio Audio, ButtonParts Button) Boot(int stance)
    {
        var host = GameHost.Boot("GymNew", stage: 1, level: 1, stance);
        var audio = new RecordingAudio();
        // Replaced before the first step, so a change sound played while the level starts up would
        // be recorded as well.
        host.Engine.Audio = audio;
        host.Step(2);
        var go = host.Find("ButtonSwitchStance")!;
        return (host, audio, new ButtonParts(go.GetComponent<ButtonSwitchStance>()!.label!, go.GetComponent<UiImage>()!, go.Transform));
    }

    sealed record ButtonParts(UiText Label, UiImage Image, Ragflip.Platform.Core.Transform Transform);

    [Theory]
    [InlineData(0, "BACKFLIP")]
    [InlineData(1, "GAINER")]
    public void The_first_frame_names_the_stance_the_level_starts_in_without_a_sound(int stance, string label)
    {
        var (_, audio, button) = Boot(stance);

        Assert.Equal(label, button.Label.Text);
        Assert.Equal(ButtonSwitchStance.StanceColours[stance], button.Image.Color);
        Assert.DoesNotContain(ButtonSwitchStance.ChangeClip, audio.Played);
    }

    [Fact]
    public void Tapping_the_button_switches_both_ways_and_each_change_pops_the_button_with_a_sound()
    {
        var (host, audio, button) = Boot(0);
        var seen = new List<(int, string)>();

        for (int i = 0; i < 2; i++)
        {
            host.Tap(StanceButton);
            seen.Add((Stages.stance, button.Label.Text));
            // The scale is read straight after the tap, while the button is still enlarged. Half a
            // second later it must be back at 1.
            Assert.True(button.Transform.LocalScale.X > 1.2f, "the change is not acknowledged by a pop");
            host.StepSeconds(0.5f);
            Assert.Equal(1f, button.Transform.LocalScale.X, 0.01f);
        }

        Assert.Equal([(1, "GAINER"), (0, "BACKFLIP")], seen);
        Assert.Equal(2, audio.Played.Count(c => c == ButtonSwitchStance.ChangeClip));
        Assert.Equal(ButtonSwitchStance.StanceColours[0], button.Image.Color);
    }

    [Fact]
    public void A_stance_changed_elsewhere_shows_on_the_button_and_a_refused_switch_changes_nothing()
    {
        var (host, audio, button) = Boot(0);

        Stages.Singleton!.ChangeStance();
        host.Step();
        Assert.Equal("GAINER", button.Label.Text);

        // This static flag gates switching. The clip count below stays at 1, which is the sound of
        // the earlier ChangeStance call.
        PlayerBF.canSwitch = false;
        host.Tap(StanceButton);
        host.StepSeconds(0.3f);
        Assert.Equal((1, "GAINER"), (Stages.stance, button.Label.Text));
        Assert.Equal(1, audio.Played.Count(c => c == ButtonSwitchStance.ChangeClip));
    }
}
