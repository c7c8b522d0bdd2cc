using System.Numerics;
using Ragflip.Game.UI;
using Ragflip.Platform.Core;
using Ragflip.Platform.Input;

namespace Ragflip.Game.Settings;

/// <summary>
/// A screen over the home controls: a modal card on a canvas of its own above their panels, with a heading and
/// a close button that Escape presses, added after what the caller puts on the card so that keyboard focus
/// reaches it last. It is built closed, so its component reads what it shows when it opens, once every part is in place.
/// </summary>
internal static class HomeScreenCard
{
    public static GameObject Build<T>(Engine engine, string name, Vector2 size, string heading, Action<Transform, T> fill)
        where T : Component, new()
    {
        var canvas = KitCanvas.Create(engine, name + "Canvas", CanvasOrder.Dialog + 2);
        var root = KitObject.Create(canvas.Transform, name, Vector3.Zero);
        root.SetActive(false);
        var screen = root.AddComponent<T>();
        var card = KitMenu.ModalCard(root.Transform, name + "Card", size);
        KitMenu.Heading(card, heading, size.Y / 2 - 60);
        fill(card, screen);
        KitMenu.Button(card, "Close" + name, new Vector3(0, -size.Y / 2 + 60, 0), KitColours.Cancel, "CLOSE", () => root.SetActive(false),
            new Vector2(300, 80), InputState.BackAction);
        return root;
    }
}
