/*
 * Builds the settings card once and wires it to its SettingsPanel. Build hands Fill to
 * HomeScreenCard, and Fill creates the rows, storing in the panel the texts, sliders and
 * confirmation object the panel later writes to or switches. Presses go the other way, through
 * callbacks into the panel's methods, which change the store or the audio. Nothing here shows a
 * current value: those texts start empty and SettingsPanel.Refresh fills them, so the panel's
 * fields must be assigned before its first refresh.
 */
using System.Numerics;
using Ragflip.Game.Sound;
using Ragflip.Game.UI;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.Input;
using Ragflip.Platform.UI;

namespace Ragflip.Game.Settings;

/// <summary>
/// The settings panel's card: labelled rows on the left, their controls on the right (the three volumes, then
/// fullscreen and vertical sync side by side), the keys below.
/// </summary>
public static class SettingsPanelInterface
{
    /// <summary>
    /// The minus, bar, plus and value of a volume row are placed relative to ControlX, so changing
    /// it moves them together; the two switches have their own x values.
    /// </summary>
    const float LabelX = -330, ControlX = 150, Small = 30;
    static readonly Vector2 Switch = new(150, 64);
    static readonly Vector2 Step = new(56, 56);

    /// <summary>
    /// Plain text, not built from the input bindings, so a control that changes must be reworded
    /// here too.
    /// </summary>
    public static readonly IReadOnlyList<string> ControlKeys =
    [
        "Space, Up, gamepad A or the jump button: squat, jump, tuck and open",
        "Escape or gamepad B: menu and back      F11: fullscreen",
        "R or gamepad Y: replay the last attempt      F12: screenshot",
    ];

    // Each volume's row: its label, the name its controls go by, its height on the card.
    static readonly (VolumeKind Kind, string Label, string Name, float Y)[] Volumes =
    [
        (VolumeKind.Master, "Volume", "Volume", 230),
        (VolumeKind.Music, "Music", "Music", 158),
        (VolumeKind.Effects, "Effects", "Effects", 86),
    ];

    public static GameObject Build(Engine engine) =>
        HomeScreenCard.Build<SettingsPanel>(engine, "GameSettings", new Vector2(960, 740), "SETTINGS", Fill);

    static void Fill(Transform card, SettingsPanel panel)
    {
        panel.sliders = [.. Volumes.Select(v => Slider(card, panel, v.Kind, v.Label, v.Name, v.Y))];

        const float SwitchRow = 8;
        Label(card, "Fullscreen", LabelX, SwitchRow);
        // The caption is left empty and the button's label kept, because the panel writes "On" or
        // "Off" into it.
        panel.fullscreenText = KitMenu.Button(card, "Fullscreen", new Vector3(-100, SwitchRow, 0), KitColours.Secondary, "", panel.ToggleFullscreen, Switch).Label;
        Label(card, "Vertical sync", 140, SwitchRow);
        panel.vsyncText = KitMenu.Button(card, "VSync", new Vector3(370, SwitchRow, 0), KitColours.Secondary, "", panel.ToggleVSync, Switch).Label;
        Note(card, "WindowNote", -52, "The window's size and place are kept for the next launch.");

        // The lines fall at -96, -130 and -164. A fourth would be at -198 and run into the reset
        // button, which is centred at -226 and 64 high.
        for (int i = 0; i < ControlKeys.Count; i++) Note(card, "Keys" + i, -96 - i * 34, ControlKeys[i]);

        // This press opens the confirmation; the reset itself runs from that card's RESET button.
        KitMenu.Button(card, "ResetProgress", new Vector3(0, -226, 0), KitColours.Danger, "RESET PROGRESS", panel.AskReset, new Vector2(360, 64));
        // Small print in the card's bottom right corner, beside the close button.
        KitText.Create(card, "Version", new Vector3(320, -340, 0), 22, KitColours.Ink, GameVersion.Label, TextAlignment.Right,
            new Vector2(260, 30)).Outline = false;
        panel.confirmReset = ConfirmCard(panel.Transform, panel);
    }

    // A volume's row: minus, a bar of ten steps growing to the right (each pressable), plus, and its value.
    static VolumeSlider Slider(Transform card, SettingsPanel panel, VolumeKind kind, string label, string name, float y)
    {
        Label(card, label, LabelX, y);
        // The bar has as many segments as there are volume steps, because Refresh fills the
        // segments whose index is below the current step.
        var slider = new VolumeSlider { kind = kind, bar = new UiImage[SoundVolumes.Steps] };
        // The buttons need no check at the ends of the range: minus at step 0 asks for step -1,
        // and SoundVolumes.Set clamps that to 0.
        KitMenu.Button(card, name + "Down", new Vector3(ControlX - 290, y, 0), KitColours.Secondary, "-", () => panel.VolumeDown(kind), Step).Label.FontSize = 40;
        for (int i = 0; i < slider.bar.Length; i++)
        {
            // Each segment's callback needs its own copy. A lambda reading i would see its value
            // after the loop, so every segment would ask for step 11, clamped to full volume.
            int step = i + 1;
            var segment = KitPanel.Create(card, name + "Step" + step, new Vector3(ControlX - 220 + i * 36, y, 0), new Vector2(30, 18 + i * 3.2f),
                KitColours.Primary, cornerRadius: 6);
            segment.GameObject.AddComponent<UiButton>().AddClickListener(() => panel.VolumeAt(kind, step));
            // The sound looks up the UiButton on its own object to tell whether the press can act,
            // so both belong on the segment.
            segment.GameObject.AddComponent<ButtonSound>();
            slider.bar[i] = segment;
        }
        KitMenu.Button(card, name + "Up", new Vector3(ControlX + 170, y, 0), KitColours.Secondary, "+", () => panel.VolumeUp(kind), Step).Label.FontSize = 40;
        slider.value = Value(card, name + "Value", y);
        return slider;
    }

    /// <summary>
    /// Built complete and then switched off; AskReset shows it, and either button hides it again.
    /// The back action is given to KEEP, so backing out does not reset.
    /// </summary>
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

    static void Label(Transform card, string text, float x, float y) =>
        KitText.Create(card, text + "Row", new Vector3(x, y, 0), 34, KitColours.Ink, text, TextAlignment.Left, new Vector2(240, 50)).Outline = false;

    /// <summary>
    /// Starts empty; Refresh writes "Off" at step 0 and otherwise a percentage, such as "70%" at
    /// step 7.
    /// </summary>
    static UiText Value(Transform card, string name, float y)
    {
        var text = KitText.Create(card, name, new Vector3(ControlX + 290, y, 0), Small, KitColours.Ink, "", TextAlignment.Left, new Vector2(110, 40));
        text.Outline = false;
        return text;
    }

    static void Note(Transform card, string name, float y, string text) =>
        KitText.Create(card, name, new Vector3(0, y, 0), 24, KitColours.Ink, text, rectangle: new Vector2(900, 34)).Outline = false;
}
