using System.Collections;
using Ragflip.Platform.Core;
using Ragflip.Platform.UI;

namespace Ragflip.Game;

/// <summary>
/// The simple tutorial screen: four instruction texts glide one after another to their places, settling at one
/// size, while the drawn hand shows a touch after the first and a release after the second. It plays once, on
/// its own, in 19 seconds of game time.
/// </summary>
public class Tutorial : Component
{
    public const float SettledSize = 28f;

    public UiText[] steps = [];
    public Transform[] destinations = [];
    public Transform? hand;
    public GameObject? press;
    public int count;
    public bool move;

    protected override void Start()
    {
        WaitPastTheEdge();
        StartCoroutine(Timeline());
    }

    // A window wider than 16:9 shows more of the canvas: the waiting texts start far enough right to stay out of it.
    void WaitPastTheEdge()
    {
        float w = Engine.Device.ScreenWidth, h = Engine.Device.ScreenHeight;
        float edge = w / (2f * Ragflip.Platform.UI.Canvas.ScaleFor(w, h));
        foreach (var step in steps)
        {
            var at = step.Transform.LocalPosition;
            float outside = edge + TextWidth.Of(step.Text, step.FontSize) / 2f + 20f;
            if (at.X < outside) step.Transform.LocalPosition = at with { X = outside };
        }
    }

    IEnumerator Timeline()
    {
        yield return WaitForSeconds.Of(2f);
        yield return WaitForSeconds.Of(1f);
        yield return Glide();
        Touch();
        count = 1;
        yield return WaitForSeconds.Of(1f);
        yield return WaitForSeconds.Of(1f);
        yield return Glide();
        Release();
        count = 2;
        yield return WaitForSeconds.Of(2f);
        yield return WaitForSeconds.Of(1f);
        yield return Glide();
        count = 3;
        yield return WaitForSeconds.Of(2f);
        yield return WaitForSeconds.Of(1f);
        yield return Glide();
        count = 4;
    }

    IEnumerator Glide()
    {
        move = true;
        yield return WaitForSeconds.Of(2f);
        move = false;
    }

    protected override void FixedUpdate()
    {
        if (!move || count >= steps.Length || count >= destinations.Length) return;
        float dt = Time.DeltaTime;
        var text = steps[count];
        text.Transform.Position = MathUtil.Lerp(text.Transform.Position, destinations[count].Position, 3f * dt);
        text.FontSize = MathUtil.Lerp(text.FontSize, SettledSize, 3f * dt);
    }

    void Touch()
    {
        if (hand != null) hand.LocalRotation = MathUtil.FromEuler(0f, 0f, 50f);
        press?.SetActive(true);
    }

    void Release()
    {
        if (hand != null) hand.LocalRotation = MathUtil.FromEuler(0f, 0f, 12f);
        press?.SetActive(false);
    }
}
