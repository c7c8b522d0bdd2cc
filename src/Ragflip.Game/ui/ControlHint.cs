using Ragflip.Platform.Core;
using Ragflip.Platform.Input;

namespace Ragflip.Game.UI;

/// <summary>
/// Beside a button, the key or the pad button that presses it: the pad's while the player last pressed with a
/// gamepad, the key's otherwise (a mouse player learns the keys from it). Built by <see cref="KitControlHint"/>.
/// </summary>
public sealed class ControlHint : Component
{
    public GameObject? keyCap;
    public GameObject? padButton;

    protected override void LateUpdate()
    {
        bool pad = Engine.Input.LastDevice == InputDevice.Gamepad;
        Show(keyCap, !pad);
        Show(padButton, pad);
    }

    static void Show(GameObject? picture, bool shown)
    {
        if (picture != null && picture.ActiveSelf != shown) picture.SetActive(shown);
    }
}
