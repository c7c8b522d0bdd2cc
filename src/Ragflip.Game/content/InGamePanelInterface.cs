using System.Numerics;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.Input;
using Ragflip.Platform.UI;

namespace Ragflip.Game;

/// <summary>
/// The in-level panel: a pause button in the top-left corner (Escape presses it too) that opens a card with
/// resume, restart and menu, over a backdrop that keeps presses from the game behind. The card's buttons take
/// keyboard and gamepad focus, restart first, above any screen behind.
/// </summary>
internal static class InGamePanelInterface
{
    const float ButtonWidth = 380f, ButtonHeight = 96f;

    public static void Build(Engine engine)
    {
        var canvas = KitCanvas.Create(engine, "InGamePanel", CanvasOrder.InGamePanel);
        var panel = canvas.GameObject.AddComponent<InGamePanel>();
        var root = canvas.Transform;

        var card = KitObject.Create(root, "PanelCard", Vector3.Zero);
        var pause = KitButton.Round(root, "Pause", PausePosition(), 96, KitColours.Secondary, "II", InputState.BackAction,
            () => card.SetActive(!card.ActiveSelf));
        pause.Label.FontSize = 40;

        var backdrop = KitPanel.Create(card.Transform, "Backdrop", Vector3.Zero, new Vector2(4000, 3000), KitColours.Backdrop, cornerRadius: 0);
        backdrop.GameObject.AddComponent<UiButton>().AddClickListener(() => card.SetActive(false));
        var body = KitPanel.Create(card.Transform, "Card", new Vector3(0, -10, 0), new Vector2(500, 470), KitColours.Panel).Transform;
        KitText.Create(body, "PausedTitle", new Vector3(0, 165, 0), 60, KitColours.Ink, "PAUSED");

        CardButton(body, "Restart", 55, KitColours.Primary, "RESTART", panel.Restart);
        CardButton(body, "Menu", -55, KitColours.Secondary, "MENU", panel.Menu);
        CardButton(body, "Resume", -165, KitColours.Confirm, "RESUME", () => card.SetActive(false));
        card.SetActive(false);
    }

    static void CardButton(Transform parent, string name, float y, Color colour, string label, Action onClick)
    {
        KitButton.Rounded(parent, name, new Vector3(0, y, 0), new Vector2(ButtonWidth, ButtonHeight), colour, label, onClick: onClick)
            .Button.Focusable = true;
    }

    // Clear of the score column on the right and of the stance button below.
    static Vector3 PausePosition() => DeviceShape.Pick(phone: new Vector3(-600, 310, 0), wide: new Vector3(-780, 310, 0), tablet: new Vector3(-590, 430, 0));
}
