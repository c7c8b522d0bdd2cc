using System.Numerics;
using Ragflip.Game.UI;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.UI;

namespace Ragflip.Game.Results;

/// <summary>
/// The full stage's information dialog: a dimmed screen, a white card with its one message and a green "GOT IT".
/// It carries its own canvas above the level interface, so it can hang under any object.
/// </summary>
internal static class FinalStageModalTemplate
{

    public static readonly Template Template = new("FinalStageModal", engine =>
    {
        var root = engine.CreateObject("FinalStageModal");
        root.AddComponent<Canvas>().SortOrder = CanvasOrder.Dialog;
        var modal = root.AddComponent<FinalStageModal>();
        KitPanel.Create(root.Transform, "Backdrop", Vector3.Zero, KitPanel.ScreenCover, KitColours.Backdrop, cornerRadius: 0f);
        var card = KitPanel.Create(root.Transform, "Card", new Vector3(0, 10, 0), new Vector2(820, 360), KitColours.Panel).Transform;
        var message = KitText.Create(card, "Message", new Vector3(0, 50, 0), 36, KitColours.Ink, "", rectangle: new Vector2(760, 150));
        message.Outline = false;
        // Focusable, so Enter or the pad's A dismisses it as a click does.
        KitButton.Rounded(card, "GotIt", new Vector3(0, -105, 0), new Vector2(300, 96), KitColours.Confirm, "GOT IT", onClick: modal.GotIt)
            .Button.Focusable = true;
        return root;
    });
}
