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
    public float gap = 60f;

    // The cue's font runs about half its size per letter.
    const float LetterWidth = 0.5f;

    protected override void LateUpdate()
    {
        bool shown = cue != null && cue.Text.Length > 0;
        var device = Engine.Input.LastDevice;
        Show(keyCap, shown && device == InputDevice.Keyboard);
        Show(padButton, shown && device == InputDevice.Gamepad);
        Show(mouse, shown && device == InputDevice.Pointer);
        if (!shown) return;
        float halfWidth = cue!.Text.Length * LetterWidth * cue.FontSize / 2f;
        Transform.LocalPosition = cue.Transform.LocalPosition - new Vector3(halfWidth + gap, 0, 0);
        Transform.LocalScale = new Vector3(1f + 0.06f * MathF.Sin((float)Time.UnscaledTime * 6f));
    }

    static void Show(GameObject? icon, bool shown)
    {
        if (icon != null && icon.ActiveSelf != shown) icon.SetActive(shown);
    }
}
