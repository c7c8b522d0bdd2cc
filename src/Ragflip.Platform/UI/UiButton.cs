using Ragflip.Platform.Core;

namespace Ragflip.Platform.UI;

/// <summary>
/// A clickable element. Set <see cref="ActionBinding"/> to let a keyboard or gamepad action press and release
/// this button through the same pointer events a touch raises.
/// </summary>
public sealed class UiButton : Component, IPointerClickHandler
{
    readonly List<Action> _onClick = new();

    public bool Interactable { get; set; } = true;

    /// <summary>The input action ("Jump", "Back") that presses this button, or empty.</summary>
    public string ActionBinding { get; set; } = "";

    /// <summary>The button can take keyboard and gamepad focus, and the submit action presses it when it has it.</summary>
    public bool Focusable { get; set; }

    /// <summary>
    /// The focus starts on this button when it comes to its screen (nothing chosen there yet): the choice a player
    /// most likely wants, so Enter does the expected thing before any key has moved the focus.
    /// </summary>
    public bool FocusFirst { get; set; }

    public void AddClickListener(Action listener) => _onClick.Add(listener);

    /// <summary>Drops every click listener, so a screen can give the button another job.</summary>
    public void RemoveAllClickListeners() => _onClick.Clear();

    public void OnPointerClick()
    {
        if (!Interactable) return;
        foreach (var listener in _onClick.ToArray()) listener();
    }
}
