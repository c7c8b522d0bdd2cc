using System.Numerics;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.Input;
using Ragflip.Platform.UI;

namespace Ragflip.Game;

/// <summary>The settings panel's card: labelled rows on the left, their controls on the right, the keys below.</summary>
public static class SettingsPanelInterface
{
    const float LabelX = -330, ControlX = 150, Small = 30;
    static readonly Vector2 Switch = new(150, 64);
    static readonly Vector2 Step = new(64, 64);

    public static readonly IReadOnlyList<string> ControlKeys =
    [
        "Space, Up, gamepad A or the jump button: squat, jump, tuck and open",
        "Escape or gamepad B: menu and back      F11: fullscreen",
        "R or gamepad Y: replay the last attempt      F12: screenshot",
    ];

    public static GameObject Build(Engine engine) =>
        HomeScreenCard.Build<SettingsPanel>(engine, "GameSettings", new Vector2(960, 740), "SETTINGS", Fill);

    static void Fill(Transform card, SettingsPanel panel)
    {
        Label(card, "Volume", 200);
        KitMenu.Button(card, "VolumeDown", new Vector3(ControlX - 290, 200, 0), KitColours.Secondary, "-", panel.VolumeDown, Step).Label.FontSize = 44;
        panel.volumeBar = new UiImage[GameSettings.VolumeSteps];
        for (int i = 0; i < panel.volumeBar.Length; i++)
        {
            int step = i + 1;
            var segment = KitPanel.Create(card, "VolumeStep" + step, new Vector3(ControlX - 220 + i * 36, 200, 0), new Vector2(30, 20 + i * 3.5f),
                KitColours.Primary, cornerRadius: 6);
            segment.GameObject.AddComponent<UiButton>().AddClickListener(() => panel.VolumeAt(step));
            panel.volumeBar[i] = segment;
        }
        KitMenu.Button(card, "VolumeUp", new Vector3(ControlX + 170, 200, 0), KitColours.Secondary, "+", panel.VolumeUp, Step).Label.FontSize = 44;
        panel.volumeText = Value(card, "VolumeValue", 200);

        Label(card, "Fullscreen", 110);
        panel.fullscreenText = KitMenu.Button(card, "Fullscreen", new Vector3(ControlX, 110, 0), KitColours.Secondary, "", panel.ToggleFullscreen, Switch).Label;
        Label(card, "Vertical sync", 20);
        panel.vsyncText = KitMenu.Button(card, "VSync", new Vector3(ControlX, 20, 0), KitColours.Secondary, "", panel.ToggleVSync, Switch).Label;
        Note(card, "WindowNote", -40, "The window's size and place are kept for the next launch.");

        for (int i = 0; i < ControlKeys.Count; i++) Note(card, "Keys" + i, -95 - i * 36, ControlKeys[i]);

        KitMenu.Button(card, "ResetProgress", new Vector3(0, -232, 0), KitColours.Danger, "RESET PROGRESS", panel.AskReset, new Vector2(360, 64));
        panel.confirmReset = ConfirmCard(panel.Transform, panel);
    }

    static GameObject ConfirmCard(Transform root, SettingsPanel panel)
    {
        var confirm = KitObject.Create(root, "ConfirmReset", Vector3.Zero);
        var card = KitMenu.ModalCard(confirm.Transform, "ConfirmResetCard", new Vector2(700, 420));
        KitMenu.Heading(card, "RESET PROGRESS?", 130);
        KitMenu.Body(card, "ConfirmResetText", 40, "Stages, awards, coins, hats and stats start over.", "A copy of the old save is kept beside it.");
        KitMenu.Button(card, "ConfirmResetYes", new Vector3(-160, -120, 0), KitColours.Danger, "RESET", panel.ResetProgress, new Vector2(260, 84));
        // Enter keeps the progress: only a deliberate move to RESET starts over.
        KitMenu.Button(card, "ConfirmResetNo", new Vector3(160, -120, 0), KitColours.Cancel, "KEEP", panel.KeepProgress, new Vector2(260, 84),
            InputState.BackAction).Button.FocusFirst = true;
        confirm.SetActive(false);
        return confirm;
    }

    static void Label(Transform card, string text, float y) =>
        KitText.Create(card, text + "Row", new Vector3(LabelX, y, 0), 34, KitColours.Ink, text, TextAlignment.Left, new Vector2(240, 50)).Outline = false;

    static UiText Value(Transform card, string name, float y)
    {
        var text = KitText.Create(card, name, new Vector3(ControlX + 290, y, 0), Small, KitColours.Ink, "", TextAlignment.Left, new Vector2(110, 40));
        text.Outline = false;
        return text;
    }

    static void Note(Transform card, string name, float y, string text) =>
        KitText.Create(card, name, new Vector3(0, y, 0), 24, KitColours.Ink, text, rectangle: new Vector2(900, 34)).Outline = false;
}
