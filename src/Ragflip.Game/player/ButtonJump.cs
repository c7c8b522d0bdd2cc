using Ragflip.Platform.Core;
using Ragflip.Platform.UI;

namespace Ragflip.Game;

/// <summary>The jump button: raises the static press and release events the character listens to.</summary>
public class ButtonJump : Component, IPointerDownHandler, IPointerUpHandler
{
    public static event Action? OnPointerDown;
    public static event Action? OnPointerUp;

    void IPointerDownHandler.OnPointerDown() => OnPointerDown?.Invoke();

    void IPointerUpHandler.OnPointerUp() => OnPointerUp?.Invoke();

    // The listeners belong to this scene's character; the next scene's button starts without them.
    protected override void OnDestroy()
    {
        OnPointerDown = null;
        OnPointerUp = null;
    }
}
