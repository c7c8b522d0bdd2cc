using System.Numerics;
using Ragflip.Platform.Core;

namespace Ragflip.Game.Tutorials;

/// <summary>
/// The body of the device around the teacher's screen: a bezel of even width, a speaker slot on the top edge and a
/// home button on the right edge, fitted to whatever size the screen was given.
/// </summary>
public class ScreenFrame : Component
{
    public Transform? screen;
    public Transform? body;
    public Transform? speaker;
    public Transform? homeButton;
    public float bezel = 0.18f;
    public float depth = 0.12f;

    Vector3 _fitted;

    protected override void LateUpdate()
    {
        if (screen == null || screen.LocalScale == _fitted) return;
        _fitted = screen.LocalScale;
        float w = _fitted.X, h = _fitted.Y;
        var centre = screen.LocalPosition;
        if (body != null)
        {
            body.LocalPosition = centre + new Vector3(0, 0, depth / 2f + 0.005f);
            body.LocalScale = new Vector3(w + 2f * bezel, h + 2f * bezel, depth);
        }
        if (speaker != null) speaker.LocalPosition = centre + new Vector3(0, h / 2f + bezel / 2f, -0.002f);
        if (homeButton != null) homeButton.LocalPosition = centre + new Vector3(w / 2f + bezel / 2f, 0, -0.002f);
    }
}
