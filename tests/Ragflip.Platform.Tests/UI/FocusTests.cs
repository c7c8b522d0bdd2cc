/*
 * Drives button focus through queued input actions and checks which buttons were clicked. The
 * helpers build canvases and buttons on one engine, each button adding its name to a shared click
 * list, and Act plays one action through one tick. The tests mostly compare that list in order, so
 * it shows where the focus stood at each submit.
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

    Canvas NewCanvas(int order)
    {
        var canvas = _engine.CreateObject("Canvas" + order).AddComponent<Canvas>();
        canvas.SortOrder = order;
        return canvas;
    }

    UiButton AddButton(Canvas canvas, string name, bool focusable = true)
    {
        var go = _engine.CreateObject(name, canvas.Transform);
        go.AddComponent<UiImage>();
        var button = go.AddComponent<UiButton>();
        button.Focusable = focusable;
        button.AddClickListener(() => _clicks.Add(name));
        return button;
    }

    void Act(string action)
    {
        // Down and up are queued together before the tick, so a single frame handles the whole
        // press.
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
        Assert.False(_engine.Ui.Focus.Shown);

        // Jump cannot take the focus, so this presses Next. One step forward reaches Retry; two
        // steps back pass Next and wrap round to Home.
        Act(InputState.SubmitAction);
        Act(InputState.FocusNextAction);
        Act(InputState.SubmitAction);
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
        // No button is bound to Right yet, so it moves the focus from One to Two, and Left brings
        // it back.
        Act(InputState.RightAction);
        Act(InputState.SubmitAction);
        Act(InputState.LeftAction);
        Act(InputState.SubmitAction);

        var arrow = AddButton(canvas, "Arrow", focusable: false);
        arrow.ActionBinding = InputState.RightAction;
        // Right now clicks Arrow and leaves the focus alone, so the submit after it presses One.
        Act(InputState.RightAction);
        Act(InputState.SubmitAction);
        // With the bound button inactive, Right moves the focus again, to Two.
        arrow.GameObject.SetActive(false);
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
        // Retry is given the focus although a higher canvas has a focusable button; the next tick
        // hands it to Restart.
        _engine.Ui.Focus.Focus(retry);
        _engine.Tick(0.02f);

        Assert.Equal("Restart", _engine.Ui.Focus.Focused!.GameObject.Name);
        Act(InputState.SubmitAction);
        // Hiding the panel takes Restart out of the running, so the next submit presses Retry on
        // the lower canvas.
        panel.GameObject.SetActive(false);
        Act(InputState.SubmitAction);

        Assert.Equal(["Restart", "Retry"], _clicks);
    }

    [Fact]
    public void Nothing_focusable_on_screen_means_submit_presses_nothing()
    {
        var canvas = NewCanvas(0);
        var next = AddButton(canvas, "Next");
        // The two buttons are ruled out in different ways: Next can take focus but is not
        // interactable, while Jump is interactable but not focusable.
        next.Interactable = false;
        AddButton(canvas, "Jump", focusable: false);

        Act(InputState.SubmitAction);
        Act(InputState.FocusNextAction);

        Assert.Null(_engine.Ui.Focus.Focused);
        Assert.Empty(_clicks);
    }
}
