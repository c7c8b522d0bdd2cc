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

    protected override void Start() => StartCoroutine(Timeline());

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
