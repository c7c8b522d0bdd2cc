/*
 * Boots the guided tutorial with different stores, screen sizes and input devices and reads the
 * outcome from its scene objects. The saving test carries one CountingStore through several
 * launches, because the data has to outlive each game. The layout test compares the teacher's
 * screen with the camera's own geometry, and the device test plays the whole cue sequence once per
 * device.
 */
using System.Numerics;
using Ragflip.Platform.Core;
using Ragflip.Platform.Input;
using Ragflip.Platform.Rendering;

namespace Ragflip.Game.Tests.Tutorials;

// What the tutorial saves, how it lays itself out for the screen's shape, and the control icon beside its cues.
public class TutorialSetupTests
{
    [Fact]
    public void The_tutorial_flag_is_saved_as_it_starts_and_TutorialTracked_is_written_on_the_first_win_only()
    {
        var store = new CountingStore();
        var t = TutorialFixture.Boot(store);
        // Nothing has been played yet, so a flag still set after this restart must have been saved
        // as the tutorial opened.
        t.Host.Restart();
        Assert.True(GameState.Instance.HasCompletedTutorial());
        Assert.False(store.HasKey(Tutorial1.KeyTracked));

        for (int launch = 0; launch < 2; launch++)
        {
            t.Relaunch();
            t.PlayToCompletion();
            t.Host.StepSeconds(1f);
        }
        Assert.Equal(1, store.GetInt(Tutorial1.KeyTracked));
        // Two completed launches would leave the value at 1 even if both wrote it; only the count
        // of writes shows that the second did not.
        Assert.Equal(1, store.IntWrites(Tutorial1.KeyTracked));
    }

    /// <summary>
    /// The three shapes are about 1.78, 2.17 and 1.33 wide to one high. The homeButton column is
    /// read from the iPad object and speaker from the iPhone object: the widest screen hides the
    /// first, the squarest hides the second.
    /// </summary>
    [Theory]
    [InlineData(1334, 750, -560, 305, 1f, true, true, 45f)]
    [InlineData(2436, 1125, -740, 305, 1.2f, false, true, 45f)]
    [InlineData(1024, 768, -560, 420, 1f, true, false, 45f)]
    public void The_layout_follows_the_screens_shape_and_the_teachers_screen_fills_the_view(
        int width, int height, float menuX, float menuY, float menuScale, bool homeButton, bool speaker, float gameFieldOfView)
    {
        var t = TutorialFixture.Boot(width: width, height: height);
        var guide = t.Guide;
        Assert.Equal(new Vector3(menuX, menuY, 0), guide.menuButton!.LocalPosition);
        Assert.Equal(new Vector3(menuScale), guide.menuButton.LocalScale);
        Assert.Equal((homeButton, speaker), (guide.iPad!.ActiveSelf, guide.iPhone!.ActiveSelf));
        Assert.Equal(gameFieldOfView, guide.gameCam!.FieldOfView);

        float aspect = (float)width / height;
        var screen = guide.plane!.LocalScale;
        float distance = Vector3.Distance(guide.plane.Position, guide.teacherCam!.Transform.Position);
        Assert.Equal(aspect, screen.X / screen.Y, 3);
        // At distance d a camera sees a height of 2 * d * tan(angle / 2), with the angle in
        // radians: 10 units away at 60 degrees that is about 11.55. With the aspect checked above,
        // the width fits too.
        Assert.Equal(2f * distance * MathF.Tan(guide.teacherCam.VerticalFieldOfView(aspect) / 2f), screen.Y, 3);

        // A tablet's session places no character at first; the guide has one placed before the hand shows the flip.
        t.Host.StepSeconds(1f);
        Assert.NotNull(t.Host.Player);
        Assert.NotNull(Camera.Main(t.Host.Engine));
    }

    [Theory]
    [InlineData(InputDevice.Pointer, "Mouse")]
    [InlineData(InputDevice.Keyboard, "KeyCap")]
    [InlineData(InputDevice.Gamepad, "PadA")]
    public void Every_device_drives_the_cues_alike_and_the_icon_beside_each_cue_shows_the_last_one_used(InputDevice device, string icon)
    {
        var t = TutorialFixture.Boot();
        t.WatchDemonstration();
        // The mouse icon shows before any action, so the keyboard and gamepad cases must change
        // it.
        Assert.NotNull(t.Host.Find("Mouse"));
        var cues = new[] { Tutorial1.CueJump, Tutorial1.CueTuck, Tutorial1.CueOpen };
        t.Act(device, down: true);
        for (int i = 0; i < cues.Length; i++)
        {
            t.AwaitCue(cues[i]);
            Assert.Equal([icon], new[] { "Mouse", "KeyCap", "PadA" }.Where(name => t.Host.Find(name) != null));
            var cueText = t.Guide.text!.Transform.LocalPosition;
            Assert.True(t.Host.Find("ControlIcon")!.Transform.LocalPosition.X < cueText.X - 200f, "the icon stands left of the cue's words");
            // The press before the loop squats, so the even cues, jump and open, take a release
            // and the odd one, tuck, takes a press.
            t.Act(device, down: i % 2 == 1);
        }
        Assert.Null(t.Host.Find(icon));
        t.StepUntil(() => t.Guide.Completed);
    }
}
