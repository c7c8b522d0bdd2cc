using Ragflip.Platform.Core;

namespace Ragflip.Platform.UI;

/// <summary>
/// Keyboard and gamepad focus among the focusable buttons on screen. The candidates are the live, interactable
/// buttons marked <see cref="UiButton.Focusable"/> on the topmost canvas that has any, in draw order. The focus
/// stays on the button given to <see cref="Focus"/> while it is a candidate; otherwise it is on the first one.
/// </summary>
public sealed class UiFocus
{
    readonly UiSystem _ui;
    readonly List<UiElement> _drawOrder = new();
    readonly List<UiButton> _candidates = new();
    UiButton? _chosen;

    internal UiFocus(UiSystem ui) => _ui = ui;

    /// <summary>Set once focus was moved by a key or button, so a renderer knows to show it.</summary>
    public bool Shown { get; private set; }

    /// <summary>The button the submit action presses, or null when no focusable button is on screen.</summary>
    public UiButton? Focused
    {
        get
        {
            CollectCandidates();
            return _chosen != null && _candidates.Contains(_chosen) ? _chosen : _candidates.FirstOrDefault();
        }
    }

    public void Focus(UiButton button) => _chosen = button;

    /// <summary>Raised when a key or button moved the focus to another button (not when the game focuses one).</summary>
    public event Action? Moved;

    /// <summary>Moves the focus to the next candidate (or the previous one for a negative step), wrapping round.</summary>
    public void Move(int step)
    {
        var current = Focused;
        Shown = true;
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
            if (button == null || !button.Focusable || !button.IsLive || !button.Interactable || _candidates.Contains(button)) continue;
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
