using System.Numerics;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.UI;

namespace Ragflip.Game.UI;

/// <summary>
/// The pieces of menu screens and dialogs: a modal card over a dimmed backdrop that swallows presses, focusable
/// card buttons (Enter and the gamepad press them), a heading and body lines in ink.
/// </summary>
public static class KitMenu
{
    public static readonly Vector2 CardButton = new(300f, 92f);

    /// <summary>A full-window dim that swallows presses, with a white card on it; returns the card.</summary>
    public static Transform ModalCard(Transform parent, string name, Vector2 size, Vector3? at = null)
    {
        KitPanel.Create(parent, name + "Backdrop", Vector3.Zero, KitPanel.ScreenCover, KitColours.Backdrop, cornerRadius: 0)
            .GameObject.AddComponent<UiButton>();
        var position = at ?? Vector3.Zero;
        KitPanel.Create(parent, name + "Shadow", position + new Vector3(0, -10, 0), size, new Color(0f, 0f, 0f, 0.25f));
        return KitPanel.Create(parent, name, position, size, KitColours.Panel, alpha: 1f).Transform;
    }

    /// <summary>A focusable rounded button.</summary>
    public static KitButton Button(Transform parent, string name, Vector3 position, Color colour, string label, Action onClick,
        Vector2? size = null, string action = "")
    {
        var button = KitButton.Rounded(parent, name, position, size ?? CardButton, colour, label, action, onClick);
        button.Button.Focusable = true;
        return button;
    }

    /// <summary>A card's heading in ink.</summary>
    public static UiText Heading(Transform card, string text, float y) =>
        KitText.Create(card, "Heading", new Vector3(0, y, 0), 54, KitColours.Ink, text, rectangle: new Vector2(900, 72));

    /// <summary>Body lines in ink, without the outline that text over the scene needs.</summary>
    public static void Body(Transform card, string name, float top, params string[] lines)
    {
        foreach (var line in KitText.Lines(card, name, new Vector3(0, top, 0), 29, KitColours.Ink, lines)) line.Outline = false;
    }
}
