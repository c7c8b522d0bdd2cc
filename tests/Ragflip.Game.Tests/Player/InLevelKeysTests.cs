/*
 * Sends each in-level action to a booted gym level and looks for what its button does: the stance
 * changed, the skip dialog open, the goals raised or the pause card shown. Done maps an action to
 * that effect, so the same check serves before the key, after it and under the pause card. The
 * last test sets the last used device and checks which of the two stance prompts is found.
 */
using Ragflip.Game.Tests.Economy;
using Ragflip.Game.Tests.Menus;
using Ragflip.Platform.Input;
using Ragflip.Platform.UI;

namespace Ragflip.Game.Tests.Player;

// In a level the keys and pad buttons reach every button the mouse does, each button naming its key, and only
// while a click could reach it too.
public class InLevelKeysTests
{
    static GameHost BootGym()
    {
        var host = GameHost.Boot("GymNew", stage: 1, level: 1);
        host.Step(2);
        return host;
    }

    /// <summary>
    /// The goals are told apart by height alone: a body above -300 counts as raised.
    /// </summary>
    static bool GoalsUp(GameHost host) => host.Find("OverviewBody")!.Transform.LocalPosition.Y > -300f;

    // What each action's button does, seen a second after the key went down and up.
    static bool Done(GameHost host, string action) => action switch
    {
        InputState.StanceAction => Stages.stance == 1,
        InputState.SkipAction => SkipFixture.Dialog(host) != null,
        InputState.GoalsAction => GoalsUp(host),
        InputState.BackAction => MenuFlow.Shown(host, "PanelCard"),
        _ => throw new ArgumentException(action),
    };

    [Theory]
    [InlineData(InputState.StanceAction, "ButtonSwitchStance", "StanceHint")]
    [InlineData(InputState.SkipAction, "SkipStuff", "SkipHint")]
    [InlineData(InputState.GoalsAction, "Goals", "GoalsHint")]
    [InlineData(InputState.BackAction, "Pause", "PauseHint")]
    public void Each_in_level_button_has_its_key_and_names_it(string action, string button, string hint)
    {
        var host = BootGym();
        Assert.Equal(action, host.Find(button)!.GetComponent<UiButton>()!.ActionBinding);
        Assert.NotNull(host.Find(hint)?.GetComponent<ControlHint>());
        // Must be false first, or a state that was there from the start would pass for the key's
        // work.
        Assert.False(Done(host, action));

        MenuFlow.Act(host, action);
        host.StepSeconds(1f);

        Assert.True(Done(host, action));
    }

    [Fact]
    public void While_the_pause_card_covers_the_level_its_keys_do_nothing_and_escape_closes_the_card()
    {
        var host = BootGym();
        MenuFlow.Act(host, InputState.BackAction);
        Assert.True(MenuFlow.Shown(host, "PanelCard"));

        // The back action is left out because it is the one that still works under the card, where
        // it closes it.
        foreach (var action in new[] { InputState.StanceAction, InputState.SkipAction, InputState.GoalsAction })
        {
            MenuFlow.Act(host, action);
            host.StepSeconds(0.5f);
            Assert.False(Done(host, action), action + " reached under the pause card");
        }

        MenuFlow.Act(host, InputState.BackAction);
        Assert.False(MenuFlow.Shown(host, "PanelCard"));
    }

    [Theory]
    [InlineData(InputDevice.Pointer, "StanceHintKey")]
    [InlineData(InputDevice.Keyboard, "StanceHintKey")]
    [InlineData(InputDevice.Gamepad, "StanceHintPad")]
    public void A_prompt_shows_the_key_unless_the_player_last_pressed_with_a_gamepad(InputDevice device, string shown)
    {
        var host = BootGym();
        host.Engine.Input.LastDevice = device;
        host.Step();

        // The found names are compared as a list, so showing both prompts fails just as showing
        // the wrong one does. A pointer gets the keyboard's prompt.
        Assert.Equal([shown], new[] { "StanceHintKey", "StanceHintPad" }.Where(name => host.Find(name) != null));
    }
}
