using System.Collections;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.UI;

namespace Ragflip.Game.Economy;

// A highlight that blinks white and black every half second while the component is enabled.
public class RVBlink : Component
{
    public UiImage? img;

    Routine? _blinking;

    protected override void OnEnable() => _blinking = StartCoroutine(Blink());

    protected override void OnDisable() => StopCoroutine(_blinking);

    IEnumerator Blink()
    {
        while (true)
        {
            if (img != null) img.Color = Color.White.WithAlpha(img.Color.A);
            yield return WaitForSeconds.Of(0.5f);
            if (img != null) img.Color = Color.Black.WithAlpha(img.Color.A);
            yield return WaitForSeconds.Of(0.5f);
        }
    }
}
