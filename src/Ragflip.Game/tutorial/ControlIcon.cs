using System.Numerics;
using Ragflip.Platform.Core;
using Ragflip.Platform.Input;
using Ragflip.Platform.UI;

namespace Ragflip.Game;

/// <summary>
/// Beside the cue line, the control the player last pressed with: the Space key-cap, the gamepad's A or the mouse
/// button. It shows only while a cue does, sits just left of the cue's words and pulses on the unscaled clock, since
/// a cue freezes game time.
/// </summary>
public class ControlIcon : Component
{
    public UiText? cue;
    public GameObject? keyCap;
    public GameObject? padButton;
    public GameObject? mouse;
    // Between the icon's right edge and the cue's first letter.
    public float gap = 24f;

    protected override void LateUpdate()
    {
        bool shown = cue != null && cue.Text.Length > 0;
        var device = Engine.Input.LastDevice;
        Show(keyCap, shown && device == InputDevice.Keyboard);
        Show(padButton, shown && device == InputDevice.Gamepad);
        Show(mouse, shown && device == InputDevice.Pointer);
        if (!shown) return;
        float halfWidth = TextWidth.Of(cue!.Text, cue.FontSize) / 2f;
        Transform.LocalPosition = cue.Transform.LocalPosition - new Vector3(halfWidth + gap + HalfWidth(device), 0, 0);
        Transform.LocalScale = new Vector3(1f + Pulse * MathF.Sin((float)Time.UnscaledTime * 6f));
    }

    // Half the width of the picture shown for the device, at its largest pulse.
    GameObject? Shown(InputDevice device) => device switch { InputDevice.Keyboard => keyCap, InputDevice.Gamepad => padButton, _ => mouse };

    float HalfWidth(InputDevice device)
    {
        float widest = 0f;
        if (Shown(device) is { } icon)
            foreach (var image in icon.GetComponentsInChildren<UiImage>()) widest = MathF.Max(widest, image.Size.X);
        return widest / 2f * (1f + Pulse);
    }

    const float Pulse = 0.06f;

    static void Show(GameObject? icon, bool shown)
    {
        if (icon != null && icon.ActiveSelf != shown) icon.SetActive(shown);
    }
}
