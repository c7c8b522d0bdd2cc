using Ragflip.Platform.Core;
using Ragflip.Platform.UI;

namespace Ragflip.Game;

/// <summary>The jump button: raises the static press and release events the character listens to.</summary>
public class ButtonJump : Component, IPointerDownHandler, IPointerUpHandler
{
    public static event Action? OnPointerDown;
    public static event Action? OnPointerUp;

    /// <summary>The button is held down now.</summary>
    public static bool Held { get; private set; }

    // A press or release that came while no character listened: the scene's first frame runs the pointer
    // phase before the character starts, and a respawn leaves a frame without one.
    static bool unheardPress, unheardRelease;

    void IPointerDownHandler.OnPointerDown()
    {
        Held = true;
        if (OnPointerDown == null) unheardPress = true;
        else OnPointerDown.Invoke();
    }

    void IPointerUpHandler.OnPointerUp()
    {
        Held = false;
        if (OnPointerUp == null) unheardRelease = unheardPress;
        else OnPointerUp.Invoke();
    }

    /// <summary>
    /// For a character that starts listening: a press is owed when the button is held (it went down for an
    /// earlier character or before anyone listened) or was tapped while nobody listened; a release is owed
    /// for such a tap.
    /// </summary>
    public static (bool Press, bool Release) TakeOwedEdges()
    {
        var owed = (Held || unheardPress, unheardRelease);
        unheardPress = unheardRelease = false;
        return owed;
    }

    // The listeners belong to this scene's character; the next scene's button starts without them.
    protected override void OnDestroy()
    {
        OnPointerDown = null;
        OnPointerUp = null;
        Held = unheardPress = unheardRelease = false;
    }
}
