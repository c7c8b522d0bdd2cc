using System.Numerics;
using Ragflip.Game.Players;
using Ragflip.Game.Sound;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.Input;
using Ragflip.Platform.UI;

namespace Ragflip.Game.UI;

/// <summary>
/// A button: a round or rounded-rectangle image with a white label on it, the press feedback
/// (<see cref="ButtonPress"/>), its sound (<see cref="ButtonSound"/>: a click, a lower click for a back button,
/// none for the jump button, which has sounds of its own), optionally an input action that presses it ("Jump",
/// "Back") and a click callback. Build one with <see cref="Round"/> or <see cref="Rounded"/>; add behaviour components to <see cref="GameObject"/>.
/// </summary>
public sealed class KitButton
{
    // A round button's label is a fifth of its diameter; a rounded one's two fifths of its height.
    const float RoundLabelShare = 0.2f;
    const float RoundedLabelShare = 0.4f;
    const float RoundedCornerShare = 1f / 3f;

    public GameObject GameObject { get; }
    public UiButton Button { get; }
    public UiImage Image { get; }
    public UiText Label { get; }
    public ButtonPress Press { get; }
    public ButtonSound Sound { get; }

    KitButton(GameObject go, UiButton button, UiImage image, UiText label, ButtonPress press, ButtonSound sound)
    {
        GameObject = go;
        Button = button;
        Image = image;
        Label = label;
        Press = press;
        Sound = sound;
    }

    public Transform Transform => GameObject.Transform;

    public static KitButton Round(Transform parent, string name, Vector3 position, float diameter, Color colour, string label,
        string action = "", Action? onClick = null) =>
        Build(parent, name, position, new Vector2(diameter), diameter / 2f, colour, label, diameter * RoundLabelShare, action, onClick);

    public static KitButton Rounded(Transform parent, string name, Vector3 position, Vector2 size, Color colour, string label,
        string action = "", Action? onClick = null) =>
        Build(parent, name, position, size, size.Y * RoundedCornerShare, colour, label, size.Y * RoundedLabelShare, action, onClick);

    static KitButton Build(Transform parent, string name, Vector3 position, Vector2 size, float cornerRadius, Color colour,
        string label, float labelSize, string action, Action? onClick)
    {
        var image = KitObject.Image(parent, name, position, size, cornerRadius, colour);
        var go = image.GameObject;
        var button = go.AddComponent<UiButton>();
        button.ActionBinding = action;
        if (onClick != null) button.AddClickListener(onClick);
        var press = go.AddComponent<ButtonPress>();
        press.buttonImage = go.Transform;
        var sound = go.AddComponent<ButtonSound>();
        sound.clip = action switch { InputState.JumpAction => "", InputState.BackAction => Sounds.Back, _ => Sounds.Click };
        var text = KitText.Create(go.Transform, name + "Label", Vector3.Zero, labelSize, Color.White, label);
        return new KitButton(go, button, image, text, press, sound);
    }
}
