/*
 * These tests build canvases and buttons in a real engine, send it actions, and read the result
 * from the click list or the focused button. AddButton makes each button record its name when
 * clicked, so the order of names in _clicks shows where the focus stood at each Submit. Act sends
 * one whole press and runs one tick. Creation order matters throughout: it sets the order the
 * focus moves in, and what is drawn over what.
 */
using Ragflip.Platform.Core;
using Ragflip.Platform.Input;
using Ragflip.Platform.UI;

namespace Ragflip.Platform.Tests.UI;

// Focus among the focusable buttons, moved and pressed by actions.
public class FocusTests
{
    readonly Engine _engine = new() { RethrowHookExceptions = true };
    readonly List<string> _clicks = new();
    /// <summary>
    /// Counts the buttons of a test over all its canvases, to give each its own x.
    /// </summary>
    int _buttons;

    Canvas NewCanvas(int order)
    {
        var canvas = _engine.CreateObject("Canvas" + order).AddComponent<Canvas>();
        canvas.SortOrder = order;
        return canvas;
    }

    // Each button in a place of its own, side by side, so none covers another.
    UiButton AddButton(Canvas canvas, string name, bool focusable = true)
    {
        var go = _engine.CreateObject(name, canvas.Transform);
        // The first button stands at x -500, the second at -350, the third at -200.
        go.Transform.LocalPosition = new System.Numerics.Vector3(-500 + 150 * _buttons++, 0, 0);
        go.AddComponent<UiImage>();
        var button = go.AddComponent<UiButton>();
        button.Focusable = focusable;
        button.AddClickListener(() => _clicks.Add(name));
        return button;
    }

    /// <summary>
    /// Down and up are queued before a single tick, so each call counts as one press.
    /// </summary>
    void Act(string action)
    {
        _engine.Input.QueueActionDown(action);
        _engine.Input.QueueActionUp(action);
        _engine.Tick(0.02f);
    }

    [Fact]
    public void Submit_presses_the_first_focusable_button_and_the_focus_moves_both_ways_wrapping_round()
    {
        var canvas = NewCanvas(0);
        AddButton(canvas, "Jump", focusable: false);
        AddButton(canvas, "Next");
        AddButton(canvas, "Retry");
        AddButton(canvas, "Home");
        // No action has come yet, so the focus is not shown, though the first Submit below already
        // has a button to press.
        Assert.False(_engine.Ui.Focus.Shown);

        Act(InputState.SubmitAction);
        Act(InputState.FocusNextAction);
        Act(InputState.SubmitAction);
        // From Retry the first step back reaches Next; the second wraps to Home, as Jump is not
        // focusable.
        Act(InputState.FocusPreviousAction);
        Act(InputState.FocusPreviousAction);
        Act(InputState.SubmitAction);

        Assert.Equal(["Next", "Retry", "Home"], _clicks);
        Assert.True(_engine.Ui.Focus.Shown);
    }

    // Left and Right press the buttons bound to them where a screen has such (a carousel's arrows), else move the focus.
    [Fact]
    public void Left_and_Right_press_their_bound_buttons_else_move_the_focus()
    {
        var canvas = NewCanvas(0);
        AddButton(canvas, "One");
        AddButton(canvas, "Two");
        // The focus counts as being on One from the start, so the first Right already goes to Two.
        Act(InputState.RightAction);
        Act(InputState.SubmitAction);
        Act(InputState.LeftAction);
        Act(InputState.SubmitAction);

        var arrow = AddButton(canvas, "Arrow", focusable: false);
        arrow.ActionBinding = InputState.RightAction;
        // The bound arrow takes this press and the focus stays on One, which the Submit after it
        // proves.
        Act(InputState.RightAction);
        Act(InputState.SubmitAction);
        arrow.GameObject.SetActive(false);
        // With the arrow hidden its binding no longer counts, so Right moves the focus from One to
        // Two again.
        Act(InputState.RightAction);
        Act(InputState.SubmitAction);

        Assert.Equal(["Two", "One", "Arrow", "One", "Two"], _clicks);
    }

    [Fact]
    public void The_topmost_canvas_with_focusable_buttons_takes_the_focus_and_gives_it_back_when_hidden()
    {
        var screen = NewCanvas(0);
        var retry = AddButton(screen, "Retry");
        AddButton(screen, "Home");
        var panel = NewCanvas(5);
        AddButton(panel, "Restart");
        // Retry is chosen on the lower canvas on purpose: the panel must still take the focus, and
        // Retry must get it back once the panel is hidden.
        _engine.Ui.Focus.Focus(retry);
        _engine.Tick(0.02f);

        Assert.Equal("Restart", _engine.Ui.Focus.Focused!.GameObject.Name);
        Act(InputState.SubmitAction);
        panel.GameObject.SetActive(false);
        Act(InputState.SubmitAction);

        Assert.Equal(["Restart", "Retry"], _clicks);
    }

    [Fact]
    public void Nothing_focusable_on_screen_means_submit_presses_nothing()
    {
        var canvas = NewCanvas(0);
        var next = AddButton(canvas, "Next");
        // The two buttons are ruled out in different ways: Next cannot be pressed, Jump cannot be
        // focused.
        next.Interactable = false;
        AddButton(canvas, "Jump", focusable: false);

        Act(InputState.SubmitAction);
        // Moving with no candidates must leave the focus null and not throw.
        Act(InputState.FocusNextAction);

        Assert.Null(_engine.Ui.Focus.Focused);
        Assert.Empty(_clicks);
    }

    // The focus goes only where a click could: a card drawn over buttons on their own canvas keeps it to its own,
    // and a button waiting beyond the window's edge takes none.
    [Fact]
    public void Buttons_covered_by_a_card_or_off_the_window_take_no_focus_and_a_first_choice_is_where_it_starts()
    {
        var canvas = NewCanvas(0);
        AddButton(canvas, "Reset");
        AddButton(canvas, "Close");
        AddButton(canvas, "Waiting").Transform.LocalPosition = new System.Numerics.Vector3(0, -700, 0);
        // The card comes after Reset and Close, so it covers them; Yes and Keep come after the
        // card and lie on top of it.
        var card = _engine.CreateObject("Card", canvas.Transform).AddComponent<UiImage>();
        card.Size = new System.Numerics.Vector2(2000, 2000);
        var yes = AddButton(canvas, "Yes");
        var keep = AddButton(canvas, "Keep");
        // Without this the focus would start on Yes, the earlier of the two uncovered buttons.
        keep.FocusFirst = true;
        _engine.Tick(0.02f);

        Assert.Same(keep, _engine.Ui.Focus.Focused);
        // Keep is the last candidate, so Next wraps to Yes, passing over the covered Reset and
        // Close.
        Act(InputState.FocusNextAction);
        Assert.Same(yes, _engine.Ui.Focus.Focused);
        Act(InputState.FocusNextAction);
        Assert.Same(keep, _engine.Ui.Focus.Focused);

        card.GameObject.SetActive(false);
        yes.GameObject.SetActive(false);
        keep.GameObject.SetActive(false);
        // No tick runs after the hiding, so Focused must reflect the change as soon as it is read.
        Assert.Equal("Reset", _engine.Ui.Focus.Focused!.GameObject.Name);
        // Going back from Reset wraps to Close and not to Waiting, which is later in order but off
        // the window.
        Act(InputState.FocusPreviousAction);
        Assert.Equal("Close", _engine.Ui.Focus.Focused!.GameObject.Name);
    }
}
