using System.Numerics;

namespace Ragflip.Platform.Input;

/// <summary>Kinds of pointer and action events the host queues between frames.</summary>
public enum InputEventKind { PointerDown, PointerUp, ActionDown, ActionUp }

/// <summary>The kinds of device a player presses with: the pointer (mouse or touch), the keyboard, a gamepad.</summary>
public enum InputDevice { Pointer, Keyboard, Gamepad }

/// <summary>One queued input event; <see cref="Action"/> names the action for action events ("Jump", "Back").</summary>
public readonly record struct InputEvent(InputEventKind Kind, Vector2 Position, string Action = "");

/// <summary>
/// The input model. The host queues events as they happen; each frame takes them all, in order, so a press
/// and a release inside one frame are both seen. Pointer positions are viewport coordinates 0..1, y up.
/// </summary>
public sealed class InputState
{
    public const string JumpAction = "Jump";
    public const string BackAction = "Back";
    // Press the focused button, and move the focus among the focusable buttons.
    public const string SubmitAction = "Submit";
    public const string FocusNextAction = "FocusNext";
    public const string FocusPreviousAction = "FocusPrevious";
    // The Left and Right keys: they press a live button bound to them (a carousel's arrows), else move the focus.
    public const string LeftAction = "Left";
    public const string RightAction = "Right";
    // The in-level buttons a key and a pad button press directly: the stance switch, the goals card, the skip offer.
    public const string StanceAction = "Stance";
    public const string GoalsAction = "Goals";
    public const string SkipAction = "Skip";

    readonly List<InputEvent> _queued = new();
    readonly List<InputEvent> _frame = new();

    /// <summary>This frame's events, in the order they happened.</summary>
    public IReadOnlyList<InputEvent> FrameEvents => _frame;

    public Vector2 PointerPosition { get; private set; } = new(0.5f, 0.5f);
    public bool PointerHeld { get; private set; }
    public bool PointerPressedThisFrame { get; private set; }
    public bool PointerReleasedThisFrame { get; private set; }

    /// <summary>The device of the latest press: a pointer press sets it, the host sets it for keys and gamepads.</summary>
    public InputDevice LastDevice { get; set; }

    public void QueuePointerDown(Vector2 viewport)
    {
        _queued.Add(new(InputEventKind.PointerDown, viewport));
        LastDevice = InputDevice.Pointer;
    }

    public void QueuePointerUp(Vector2 viewport) => _queued.Add(new(InputEventKind.PointerUp, viewport));
    public void QueueActionDown(string action) => _queued.Add(new(InputEventKind.ActionDown, PointerPosition, action));
    public void QueueActionUp(string action) => _queued.Add(new(InputEventKind.ActionUp, PointerPosition, action));

    /// <summary>Where the pointer is now (it may move without a press).</summary>
    public void MovePointer(Vector2 viewport) => PointerPosition = viewport;

    internal void BeginFrame()
    {
        _frame.Clear();
        _frame.AddRange(_queued);
        _queued.Clear();
        PointerPressedThisFrame = false;
        PointerReleasedThisFrame = false;
        foreach (var e in _frame)
        {
            switch (e.Kind)
            {
                case InputEventKind.PointerDown:
                    PointerPosition = e.Position;
                    PointerHeld = true;
                    PointerPressedThisFrame = true;
                    break;
                case InputEventKind.PointerUp:
                    PointerPosition = e.Position;
                    PointerHeld = false;
                    PointerReleasedThisFrame = true;
                    break;
            }
        }
    }
}
