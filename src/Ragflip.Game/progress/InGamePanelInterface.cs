using System.Numerics;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.Input;
using Ragflip.Platform.UI;

namespace Ragflip.Game;

/// <summary>
/// The in-level panel: a pause button in the top-left corner (Escape presses it too) that opens a card with
/// resume, restart, menu and the practice switch, over a backdrop that keeps presses from the game behind; the
/// card's opening and closing have their own sounds. The card's buttons take keyboard and gamepad focus, resume
/// first, above any screen behind.
/// </summary>
internal static class InGamePanelInterface
{
    const float ButtonWidth = 380f, ButtonHeight = 96f;

    public static void Build(Engine engine)
    {
        var canvas = KitCanvas.Create(engine, "InGamePanel", CanvasOrder.InGamePanel);
        var panel = canvas.GameObject.AddComponent<InGamePanel>();
        var root = canvas.Transform;
        var practice = canvas.GameObject.AddComponent<PracticeMode>();
        practice.marker = PracticeInterface.Build(root);

        var card = KitObject.Create(root, "PanelCard", Vector3.Zero);
        var pausing = canvas.GameObject.AddComponent<PausePanel>();
        pausing.card = card;
        var pause = KitButton.Round(root, "Pause", PausePosition(), 96, KitColours.Secondary, "II", InputState.BackAction, pausing.Toggle);
        pause.Label.FontSize = 40;
        KitControlHint.Create(pause.Transform, "PauseHint", new Vector3(0, -72, 0), "ESC", "START");
        pause.Sound.clip = "";

        var backdrop = KitPanel.Create(card.Transform, "Backdrop", Vector3.Zero, new Vector2(4000, 3000), KitColours.Backdrop, cornerRadius: 0);
        backdrop.GameObject.AddComponent<UiButton>().AddClickListener(pausing.Close);
        var body = KitPanel.Create(card.Transform, "Card", new Vector3(0, -10, 0), new Vector2(500, 580), KitColours.Panel).Transform;
        KitText.Create(body, "PausedTitle", new Vector3(0, 220, 0), 60, KitColours.Ink, "PAUSED");

        CardButton(body, "Restart", 110, KitColours.Primary, "RESTART", panel.Restart);
        CardButton(body, "Menu", 0, KitColours.Secondary, "MENU", panel.Menu);
        practice.switchLabel = CardButton(body, "PracticeSwitch", -110, KitColours.Special, "PRACTICE: OFF", practice.Switch).Label;
        // Enter goes back to the run, the one choice that loses nothing.
        var resume = CardButton(body, "Resume", -220, KitColours.Confirm, "RESUME", pausing.Close);
        resume.Sound.clip = "";
        resume.Button.FocusFirst = true;
        card.SetActive(false);
    }

    static KitButton CardButton(Transform parent, string name, float y, Color colour, string label, Action onClick)
    {
        var button = KitButton.Rounded(parent, name, new Vector3(0, y, 0), new Vector2(ButtonWidth, ButtonHeight), colour, label, onClick: onClick);
        button.Button.Focusable = true;
        return button;
    }

    // Clear of the score column on the right and of the stance button below.
    static Vector3 PausePosition() => DeviceShape.Pick(phone: new Vector3(-600, 310, 0), wide: new Vector3(-780, 310, 0), tablet: new Vector3(-590, 430, 0));
}
