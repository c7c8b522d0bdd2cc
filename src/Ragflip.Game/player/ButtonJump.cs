using Ragflip.Platform.Core;
using Ragflip.Platform.UI;

namespace Ragflip.Game.Players;

/// <summary>The jump button: raises the static press and release events the character listens to (the session keeps the listeners).</summary>
public class ButtonJump : Component, IPointerDownHandler, IPointerUpHandler
{
    public static event Action? OnPointerDown
    {
        add => State.onPointerDown += value;
        remove => State.onPointerDown -= value;
    }

    public static event Action? OnPointerUp
    {
        add => State.onPointerUp += value;
        remove => State.onPointerUp -= value;
    }

    /// <summary>The button is held down now.</summary>
    public static bool Held => State.held;

    // The session keeps, besides, a press or release that came while no character listened: the scene's first
    // frame runs the pointer phase before the character starts, and a respawn leaves a frame without one.
    static JumpButtonState State => GameSession.Current.JumpButton;

    void IPointerDownHandler.OnPointerDown()
    {
        var state = State;
        state.held = true;
        if (state.onPointerDown == null) state.unheardPress = true;
        else state.onPointerDown.Invoke();
    }

    void IPointerUpHandler.OnPointerUp()
    {
        var state = State;
        state.held = false;
        if (state.onPointerUp == null) state.unheardRelease = state.unheardPress;
        else state.onPointerUp.Invoke();
    }

    /// <summary>
    /// For a character that starts listening: a press is owed when the button is held (it went down for an
    /// earlier character or before anyone listened) or was tapped while nobody listened; a release is owed
    /// for such a tap.
    /// </summary>
    public static (bool Press, bool Release) TakeOwedEdges()
    {
        var state = State;
        var owed = (state.held || state.unheardPress, state.unheardRelease);
        state.unheardPress = state.unheardRelease = false;
        return owed;
    }

    // The listeners belong to this scene's character; the next scene's button starts without them.
    protected override void OnDestroy()
    {
        var state = State;
        state.onPointerDown = null;
        state.onPointerUp = null;
        state.held = state.unheardPress = state.unheardRelease = false;
    }
}
