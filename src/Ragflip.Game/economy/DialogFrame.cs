using System.Numerics;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.Input;
using Ragflip.Platform.UI;

namespace Ragflip.Game;

/// <summary>
/// The frame of the economy's dialogs: a canvas of their own above the level's interface, a dim that swallows
/// presses (without a button of its own, so the dialog's buttons are the only ones in it), a soft shadow and a
/// white card; its title is the dialog's first text.
/// </summary>
internal static class DialogFrame
{
    public static (GameObject Root, Transform Card) Create(Engine engine, string name, Vector2 size, string title, float titleY)
    {
        var root = engine.CreateObject(name);
        root.AddComponent<Canvas>().SortOrder = CanvasOrder.Dialog;
        KitPanel.Create(root.Transform, "Dim", Vector3.Zero, KitPanel.ScreenCover, KitColours.Backdrop, cornerRadius: 0f);
        KitPanel.Create(root.Transform, "Shadow", new Vector3(0, -10, 0), size, new Color(0f, 0f, 0f, 0.25f)).RaycastTarget = false;
        var card = KitPanel.Create(root.Transform, "Card", Vector3.Zero, size, KitColours.Panel, alpha: 1f).Transform;
        var heading = KitText.Create(card, "Title", new Vector3(0, titleY, 0), 50, KitColours.Ink, title, rectangle: new Vector2(size.X - 120, 64));
        heading.Outline = false;
        return (root, card);
    }

    /// <summary>A round grey close button in the card's top right corner; Escape and the gamepad's back press it.</summary>
    public static KitButton Close(Transform card, Vector2 size)
    {
        var close = KitButton.Round(card, "Close", new Vector3(size.X / 2 - 46, size.Y / 2 - 46, 0), 64, KitColours.Cancel, "X",
            InputState.BackAction);
        close.Label.FontSize = 30;
        close.Button.Focusable = true;
        return close;
    }

    /// <summary>A focusable choice whose handler the dialog's owner binds when it opens the dialog.</summary>
    public static KitButton Choice(Transform card, string name, Vector3 at, Color colour, string label, Vector2 size)
    {
        var choice = KitButton.Rounded(card, name, at, size, colour, label);
        choice.Button.Focusable = true;
        return choice;
    }

    /// <summary>A line of ink on the card.</summary>
    public static UiText Line(Transform card, string name, Vector3 at, float size, string text)
    {
        var line = KitText.Create(card, name, at, size, KitColours.Ink, text, rectangle: new Vector2(size * 24, size * 1.4f));
        line.Outline = false;
        return line;
    }
}
