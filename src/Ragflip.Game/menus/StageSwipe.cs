using Ragflip.Platform.Core;
using Ragflip.Platform.UI;

namespace Ragflip.Game;

/// <summary>
/// Turns the carousel on a horizontal drag of the pointer: one stage per drag, dragging left shows the next stage.
/// Further swipes wait until the pointer is lifted.
/// </summary>
public class StageSwipe : Component
{
    // Canvas units the pointer travels sideways before a drag counts as a swipe.
    public const float SwipeDistance = 90f;

    public static bool canSwipe = true;

    public LvlModels? carousel;

    float _startX;
    bool _tracking;

    protected override void Update()
    {
        var input = Engine.Input;
        float x = Canvas.ViewportToCanvas(input.PointerPosition, Engine.Device.ScreenWidth, Engine.Device.ScreenHeight).X;
        if (input.PointerPressedThisFrame)
        {
            _startX = x;
            _tracking = true;
        }
        if (!input.PointerHeld)
        {
            _tracking = false;
            canSwipe = true;
            return;
        }
        if (!_tracking || !canSwipe || carousel == null) return;
        float travelled = x - _startX;
        if (travelled <= -SwipeDistance) carousel.GoRight();
        else if (travelled >= SwipeDistance) carousel.GoLeft();
    }
}
