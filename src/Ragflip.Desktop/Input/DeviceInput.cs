using System.Numerics;
using Raylib_cs;
using Ragflip.Platform.Input;

namespace Ragflip.Desktop.Input;

// Maps the mouse, touch, keyboard and gamepad onto the engine's input model: once per frame before the tick,
// and again whenever the host reads the window's events between frames. Every edge found is queued at once,
// so the engine's queue holds each press and release of the frame in order, even a click shorter than a frame.
internal sealed class DeviceInput
{
    const int Gamepad = 0;

    // Sources of the held actions, by index into their HeldAction.
    const int SpaceKey = 0, UpKey = 1, PadA = 2, Script = 3;
    const int EscapeKey = 0, PadB = 1, PadStart = 2;
    const int EnterKey = 0, KeypadEnterKey = 1, SubmitPadA = 2, SubmitScript = 3;
    const int OwnKey = 0, OwnPadButton = 1;

    readonly HeldAction _jump = new(InputState.JumpAction, 4);
    readonly HeldAction _back = new(InputState.BackAction, 3);
    readonly HeldAction _submit = new(InputState.SubmitAction, 4);
    // The in-level buttons with a key and a pad button of their own: S and X switch the stance, G and the select
    // button show the goals, K and the right trigger open the skip offer.
    readonly HeldAction _stance = new(InputState.StanceAction, 2);
    readonly HeldAction _goals = new(InputState.GoalsAction, 2);
    readonly HeldAction _skip = new(InputState.SkipAction, 2);
    bool _pointerHeld;

    // What gamepad A holds down: the focused button while one was on screen when it went down, else the jump.
    HeldAction? _padA;

    bool _fullscreenRequested;

    /// <summary>The keys the window answers itself; on the gamepad Y counts as R (replay), B and start as Escape, and A, X and select as the replay viewer's Space, H and S.</summary>
    public HostKeys Keys { get; } = new();

    /// <summary>Whether F11 went down since the last call.</summary>
    public bool TakeFullscreenRequest()
    {
        bool requested = _fullscreenRequested;
        _fullscreenRequested = false;
        return requested;
    }

    public void Poll(InputState input, int width, int height, bool focusOnScreen)
    {
        _focusOnScreen = focusOnScreen;
        PollPointer(input, width, height);
        PollKeys(input);
        PollGamepad(input, focusOnScreen);
    }

    // Like the gamepad's A: a press while a focusable button is on screen presses that button, and its release
    // goes where the press went.
    public void ScriptedJump(InputState input, bool down, bool focusOnScreen)
    {
        if (down)
        {
            _scripted = focusOnScreen ? _submit : _jump;
            input.LastDevice = InputDevice.Gamepad;
        }
        var action = _scripted ?? _jump;
        int source = action == _submit ? SubmitScript : Script;
        if (down) action.Press(input, source);
        else
        {
            action.Release(input, source);
            _scripted = null;
        }
    }

    HeldAction? _scripted;
    // As the last poll found it: Up moves the focus back while a button has it, and jumps otherwise.
    bool _focusOnScreen;

    // raylib's desktop backend reports a touch both as a touch point and as the left mouse button; either one
    // holds the single primary pointer, so a touch never makes two presses.
    void PollPointer(InputState input, int width, int height)
    {
        bool touching = Raylib.GetTouchPointCount() > 0;
        var pixels = touching ? Raylib.GetTouchPosition(0) : Raylib.GetMousePosition();
        var viewport = new Vector2(width > 0 ? pixels.X / width : 0.5f, height > 0 ? 1f - pixels.Y / height : 0.5f);
        input.MovePointer(viewport);

        bool down = touching || Raylib.IsMouseButtonDown(MouseButton.Left);
        if (down == _pointerHeld) return;
        _pointerHeld = down;
        if (down) input.QueuePointerDown(viewport);
        else input.QueuePointerUp(viewport);
    }

    // The key queue holds every press since the last frame, even one already released again, which the key
    // state alone would miss; such a tap becomes a press and a release in this frame.
    void PollKeys(InputState input)
    {
        for (var key = (KeyboardKey)Raylib.GetKeyPressed(); key != KeyboardKey.Null; key = (KeyboardKey)Raylib.GetKeyPressed())
            KeyDown(input, key);
        ReleaseIfUp(input, _jump, SpaceKey, KeyboardKey.Space);
        ReleaseIfUp(input, _jump, UpKey, KeyboardKey.Up);
        ReleaseIfUp(input, _back, EscapeKey, KeyboardKey.Escape);
        ReleaseIfUp(input, _submit, EnterKey, KeyboardKey.Enter);
        ReleaseIfUp(input, _submit, KeypadEnterKey, KeyboardKey.KpEnter);
        ReleaseIfUp(input, _stance, OwnKey, KeyboardKey.S);
        ReleaseIfUp(input, _goals, OwnKey, KeyboardKey.G);
        ReleaseIfUp(input, _skip, OwnKey, KeyboardKey.K);
    }

    // A key going down, from the window's key queue or from a script; its release is seen when the key is up.
    public void KeyDown(InputState input, KeyboardKey key)
    {
        Keys.Note(key);
        if (key is not (KeyboardKey.F11 or KeyboardKey.F12)) input.LastDevice = InputDevice.Keyboard;
        switch (key)
        {
            case KeyboardKey.Space: _jump.Press(input, SpaceKey); break;
            case KeyboardKey.Up when _focusOnScreen: Tap(input, InputState.FocusPreviousAction); break;
            case KeyboardKey.Up: _jump.Press(input, UpKey); break;
            case KeyboardKey.Down: Tap(input, InputState.FocusNextAction); break;
            case KeyboardKey.S: _stance.Press(input, OwnKey); break;
            case KeyboardKey.G: _goals.Press(input, OwnKey); break;
            case KeyboardKey.K: _skip.Press(input, OwnKey); break;
            case KeyboardKey.Escape: _back.Press(input, EscapeKey); break;
            case KeyboardKey.Enter: _submit.Press(input, EnterKey); break;
            case KeyboardKey.KpEnter: _submit.Press(input, KeypadEnterKey); break;
            case KeyboardKey.Right: Tap(input, InputState.RightAction); break;
            case KeyboardKey.Left: Tap(input, InputState.LeftAction); break;
            case KeyboardKey.Tab:
                bool back = Raylib.IsKeyDown(KeyboardKey.LeftShift) || Raylib.IsKeyDown(KeyboardKey.RightShift);
                Tap(input, back ? InputState.FocusPreviousAction : InputState.FocusNextAction);
                break;
            case KeyboardKey.F11: _fullscreenRequested = true; break;
        }
    }

    // A press and a release of an action within one frame.
    static void Tap(InputState input, string action)
    {
        input.QueueActionDown(action);
        input.QueueActionUp(action);
    }

    static void ReleaseIfUp(InputState input, HeldAction action, int source, KeyboardKey key)
    {
        if (!Raylib.IsKeyDown(key)) action.Release(input, source);
    }

    // Without a gamepad every held pad source lets go, so unplugging one mid-press releases what it held.
    void PollGamepad(InputState input, bool focusOnScreen)
    {
        bool available = Raylib.IsGamepadAvailable(Gamepad);
        var (aDown, aPressed) = PadButton(input, available, GamepadButton.RightFaceDown);
        // The replay viewer's keys from the pad: A pauses as Space does, X halves the speed as H, select saves as S.
        if (aPressed) Keys.Note(KeyboardKey.Space);
        if (PadButton(input, available, GamepadButton.RightFaceLeft).Pressed) Keys.Note(KeyboardKey.H);
        if (PadButton(input, available, GamepadButton.MiddleLeft).Pressed) Keys.Note(KeyboardKey.S);
        if (_padA == null && (aDown || aPressed)) _padA = focusOnScreen ? _submit : _jump;
        if (_padA != null) Follow(input, _padA, _padA == _submit ? SubmitPadA : PadA, aDown, aPressed);
        if (!aDown) _padA = null;
        // The d-pad moves the focus: right and down to the next button, left and up to the previous one.
        if (PadButton(input, available, GamepadButton.LeftFaceRight).Pressed | PadButton(input, available, GamepadButton.LeftFaceDown).Pressed)
            Tap(input, InputState.FocusNextAction);
        if (PadButton(input, available, GamepadButton.LeftFaceLeft).Pressed | PadButton(input, available, GamepadButton.LeftFaceUp).Pressed)
            Tap(input, InputState.FocusPreviousAction);
        if (available) PollShoulders(input);
        if (PadButton(input, available, GamepadButton.RightFaceUp).Pressed) Keys.Note(KeyboardKey.R);
        FollowPad(input, _back, PadB, available, GamepadButton.RightFaceRight);
        FollowPad(input, _back, PadStart, available, GamepadButton.MiddleRight);
        FollowPad(input, _stance, OwnPadButton, available, GamepadButton.RightFaceLeft);
        FollowPad(input, _goals, OwnPadButton, available, GamepadButton.MiddleLeft);
        FollowTrigger(input, available);
    }

    // A pad button's state this poll; a press makes the gamepad the device the game shows controls for.
    static (bool Down, bool Pressed) PadButton(InputState input, bool available, GamepadButton button)
    {
        if (!available) return (false, false);
        bool pressed = Raylib.IsGamepadButtonPressed(Gamepad, button);
        if (pressed) input.LastDevice = InputDevice.Gamepad;
        return (Raylib.IsGamepadButtonDown(Gamepad, button), pressed);
    }

    // A held action following one pad button; B and start also count as Escape among the window's own keys
    // (the replay viewer's way out).
    void FollowPad(InputState input, HeldAction action, int source, bool available, GamepadButton button)
    {
        var (down, pressed) = PadButton(input, available, button);
        if (pressed && action == _back) Keys.Note(KeyboardKey.Escape);
        Follow(input, action, source, down, pressed);
    }

    // The right trigger is an axis (-1 or 0 at rest, 1 pulled, by driver): it holds the skip while pulled past
    // half way and lets go once it is back near rest.
    void FollowTrigger(InputState input, bool available)
    {
        float pull = available ? Raylib.GetGamepadAxisMovement(Gamepad, GamepadAxis.RightTrigger) : 0f;
        if (!_triggerPulled && pull > TriggerPull)
        {
            _triggerPulled = true;
            input.LastDevice = InputDevice.Gamepad;
            _skip.Press(input, OwnPadButton);
        }
        else if (_triggerPulled && pull < TriggerRest)
        {
            _triggerPulled = false;
            _skip.Release(input, OwnPadButton);
        }
    }

    const float TriggerPull = 0.5f, TriggerRest = 0.2f;
    bool _triggerPulled;

    // The shoulder buttons and the left stick act as the Left and Right keys; the stick acts once per push past
    // its threshold and again only after it came back near the centre.
    void PollShoulders(InputState input)
    {
        if (Raylib.IsGamepadButtonPressed(Gamepad, GamepadButton.LeftTrigger1)) Tap(input, InputState.LeftAction);
        if (Raylib.IsGamepadButtonPressed(Gamepad, GamepadButton.RightTrigger1)) Tap(input, InputState.RightAction);
        float x = Raylib.GetGamepadAxisMovement(Gamepad, GamepadAxis.LeftX);
        if (_stickPushed == 0 && MathF.Abs(x) > StickPush)
        {
            _stickPushed = MathF.Sign(x);
            Tap(input, _stickPushed > 0 ? InputState.RightAction : InputState.LeftAction);
        }
        else if (MathF.Abs(x) < StickRest) _stickPushed = 0;
    }

    const float StickPush = 0.6f, StickRest = 0.3f;
    float _stickPushed;

    static void Follow(InputState input, HeldAction action, int source, bool down, bool pressed)
    {
        if (down || pressed) action.Press(input, source);
        if (!down) action.Release(input, source);
    }
}
