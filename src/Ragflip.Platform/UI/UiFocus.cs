using Ragflip.Platform.Core;
using Ragflip.Platform.Input;

namespace Ragflip.Platform.UI;

/// <summary>
/// Keyboard and gamepad focus among the focusable buttons on screen. The candidates are the live, interactable
/// buttons marked <see cref="UiButton.Focusable"/> that a click could reach (none covered by a card or a dim drawn
/// over it; inside the window, unless a screen gave it the focus as it slides in), on the topmost canvas that has
/// any, in draw order. The focus
/// stays on the button given to <see cref="Focus"/> (or moved to) while it is a candidate; otherwise it is on the
/// first candidate marked <see cref="UiButton.FocusFirst"/>, else on the first one.
/// </summary>
public sealed class UiFocus
{
    readonly UiSystem _ui;
    readonly List<UiElement> _drawOrder = new();
    readonly List<UiButton> _candidates = new();
    UiButton? _chosen;

    readonly InputState _input;

    internal UiFocus(UiSystem ui, InputState input) => (_ui, _input) = (ui, input);

    // The ring goes away while the pointer is used.
    internal void PointerPressed() => _moved = false;

    /// <summary>
    /// Whether a renderer shows the focus: while the last press came from a key or a gamepad, or once the focus was
    /// moved since the last pointer press. A mouse player sees no ring until a key moves the focus.
    /// </summary>
    public bool Shown => _moved || _input.LastDevice != InputDevice.Pointer;

    bool _moved;

    /// <summary>The button the submit action presses, or null when no focusable button is on screen.</summary>
    public UiButton? Focused
    {
        get
        {
            CollectCandidates();
            if (_chosen != null && _candidates.Contains(_chosen)) return _chosen;
            foreach (var candidate in _candidates)
                if (candidate.FocusFirst) return candidate;
            return _candidates.Count > 0 ? _candidates[0] : null;
        }
    }

    /// <summary>The ring's colour over dim backdrops and the scene.</summary>
    public Color RingOverDark { get; set; } = Color.White;

    /// <summary>The ring's colour over light cards.</summary>
    public Color RingOverLight { get; set; } = Color.Black;

    /// <summary>
    /// The colour of the ring a renderer draws round the focused button, chosen by what lies behind the button so it
    /// is always seen: the topmost mostly opaque image drawn before it under its centre (its card, a dim backdrop).
    /// </summary>
    public Color RingColour() =>
        ImageBehindFocus() is { } behind && behind.Color.RelativeLuminance > LightBackdrop ? RingOverLight : RingOverDark;

    const float LightBackdrop = 0.5f;

    /// <summary>The image the focused button stands on, as <see cref="RingColour"/> sees it, or null over the bare scene.</summary>
    public UiImage? ImageBehindFocus()
    {
        if (Focused?.GetComponent<UiElement>() is not { } shape) return null;
        _ui.CollectDrawOrder(_drawOrder);
        var centre = shape.CanvasCentre;
        for (int i = _drawOrder.IndexOf(shape) - 1; i >= 0; i--)
            if (_drawOrder[i] is UiImage image && image.Color.A >= 0.5f && image.Contains(centre)) return image;
        return null;
    }

    public void Focus(UiButton button) => _chosen = button;

    /// <summary>Raised when a key or button moved the focus to another button (not when the game focuses one).</summary>
    public event Action? Moved;

    /// <summary>Moves the focus to the next candidate (or the previous one for a negative step), wrapping round.</summary>
    public void Move(int step)
    {
        var current = Focused;
        _moved = true;
        if (current == null) return;
        int at = _candidates.IndexOf(current);
        _chosen = _candidates[((at + step) % _candidates.Count + _candidates.Count) % _candidates.Count];
        if (_chosen != current) Moved?.Invoke();
    }

    void CollectCandidates()
    {
        _candidates.Clear();
        _ui.CollectDrawOrder(_drawOrder);
        int topOrder = int.MinValue;
        foreach (var element in _drawOrder)
        {
            var button = element.GetComponent<UiButton>();
            if (button == null || !button.Focusable || !button.IsLive || !button.Interactable || _candidates.Contains(button)
                || (button != _chosen && !_ui.OnScreen(element.CanvasCentre)) || !UiSystem.Reachable(button.GameObject, _drawOrder)) continue;
            int order = Canvas.OrderOf(button);
            if (order > topOrder)
            {
                _candidates.Clear();
                topOrder = order;
            }
            if (order == topOrder) _candidates.Add(button);
        }
    }
}
