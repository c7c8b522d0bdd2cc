/*
 * Builds the consent card's four screens for a ConsentDialog and binds their buttons to that
 * dialog's methods, which do the moving and saving. The path runs from first to second to third;
 * ACCEPT on the third closes the dialog when both switches are on and otherwise opens the fourth,
 * which confirms or leads back to the third. The dialog reads its screen fields when a button is
 * pressed, so a screen can be built before the one it leads to.
 */
using System.Numerics;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.UI;

namespace Ragflip.Game;

/// <summary>
/// The consent dialog's four screens on one card: accept all, the explanation with the partners' pages, the two
/// switches, and the warning. The given dialog component gets its screens, switches and tinted images.
/// </summary>
internal static class ConsentDialogInterface
{
    /// <summary>
    /// The screens place their content by hand around the card's centre, so x must stay within 440
    /// and y within 300. HomeControlsInterface also counts on this size for its close button in the
    /// corner.
    /// </summary>
    static readonly Vector2 CardSize = new(880, 600);
    static readonly Color SwitchOn = KitColours.Confirm;

    public static void Build(Transform dialogRoot, ConsentDialog dialog)
    {
        var card = KitMenu.ModalCard(dialogRoot, "ConsentCard", CardSize);
        dialog.firstScreen = FirstScreen(card, dialog);
        dialog.secondScreen = SecondScreen(card, dialog);
        dialog.thirdScreen = ThirdScreen(card, dialog);
        dialog.fourthScreen = FourthScreen(card, dialog);
        // The dialog's Move hides only the screen it leaves, so just one may be showing at the
        // start; the first is left on.
        dialog.secondScreen.SetActive(false);
        dialog.thirdScreen.SetActive(false);
        dialog.fourthScreen.SetActive(false);
    }

    static GameObject Screen(Transform card, string name, string heading)
    {
        var screen = KitObject.Create(card, name, Vector3.Zero);
        KitMenu.Heading(screen.Transform, heading, 225);
        return screen;
    }

    static GameObject FirstScreen(Transform card, ConsentDialog dialog)
    {
        var screen = Screen(card, "FirstScreen", "YOUR DATA, YOUR CALL");
        KitMenu.Body(screen.Transform, "Intro", 120,
            "Ragflip uses analytics to learn which levels are too hard,",
            "and ads to stay free to play.",
            "Is that all right with you?");
        KitMenu.Button(screen.Transform, "Awesome", new Vector3(0, -105, 0), KitColours.Confirm, "AWESOME!", dialog.Awesome, new Vector2(420, 104))
            .Button.FocusFirst = true;
        KitMenu.Button(screen.Transform, "ManageData", new Vector3(0, -225, 0), KitColours.Secondary, "MANAGE DATA", dialog.ManageData, new Vector2(340, 80));
        return screen;
    }

    static GameObject SecondScreen(Transform card, ConsentDialog dialog)
    {
        var screen = Screen(card, "SecondScreen", "HOW WE USE DATA");
        KitMenu.Body(screen.Transform, "Explain", 135,
            "Analytics counts plays and finished levels, never who you are.",
            "Ads come from our partners; their privacy pages say",
            "what they collect:");
        // Table order is grid order: 0 and 1 fill the upper row, 2 and 3 the lower, even indexes
        // on the left. The position below knows two rows only, so a fifth entry would land on the
        // third at (-185, -95).
        var partners = new (string Name, string Label, Action Open)[]
        {
            ("AdNetwork", "AD NETWORK", dialog.ALPrivacy), ("Mediation", "MEDIATION", dialog.MPPrivacy),
            ("AdService", "AD SERVICE", dialog.AMPrivacy), ("Attribution", "ATTRIBUTION", dialog.AFPrivacy),
        };
        for (int i = 0; i < partners.Length; i++)
        {
            var at = new Vector3(i % 2 == 0 ? -185 : 185, i < 2 ? -5 : -95, 0);
            KitMenu.Button(screen.Transform, partners[i].Name, at, KitColours.Cancel, partners[i].Label, partners[i].Open, new Vector2(330, 70));
        }
        // The partners' pages are there to read on request; Enter goes on.
        KitMenu.Button(screen.Transform, "Next", new Vector3(0, -215, 0), KitColours.Primary, "NEXT", dialog.Next).Button.FocusFirst = true;
        return screen;
    }

    static GameObject ThirdScreen(Transform card, ConsentDialog dialog)
    {
        var screen = Screen(card, "ThirdScreen", "YOUR CHOICES");
        (dialog.analyticsToggles, dialog.ayCs) = SwitchRow(screen.Transform, "Analytics", 100, "ANALYTICS", "Helps us tune the levels", dialog.SwitchAnalytics);
        (dialog.adToggles, dialog.adCs) = SwitchRow(screen.Transform, "Ads", -30, "ADS", "Keeps the game free", dialog.SwitchAds);
        KitMenu.Button(screen.Transform, "Accept", new Vector3(160, -205, 0), KitColours.Confirm, "ACCEPT", dialog.Accept).Button.FocusFirst = true;
        // Going back saves nothing, but the dialog keeps the switch states in its fields, so they
        // are unchanged on return.
        KitMenu.Button(screen.Transform, "Back", new Vector3(-160, -205, 0), KitColours.Cancel, "BACK", dialog.Back);
        return screen;
    }

    // One switch: a tinted stripe, icon and track, the knob at the right when on and at the left when off.
    static (GameObject[] Toggles, UiImage[] Tinted) SwitchRow(Transform screen, string name, float y, string label, string note, Action onSwitch)
    {
        var row = KitObject.Create(screen, name + "Row", new Vector3(0, y, 0)).Transform;
        var background = KitPanel.Create(row, name + "Background", Vector3.Zero, new Vector2(720, 112), new Color(0.93f, 0.95f, 0.98f), cornerRadius: 30);
        // The whole row acts as the switch, with the same handler as the track. A click must reach
        // only one of the two, as two calls would flip the state back.
        background.GameObject.AddComponent<UiButton>().AddClickListener(onSwitch);
        var stripe = KitPanel.Create(row, name + "Stripe", new Vector3(-350, 0, 0), new Vector2(14, 84), SwitchOn, cornerRadius: 7);
        var icon = KitPanel.Create(row, name + "Icon", new Vector3(-280, 0, 0), new Vector2(70, 70), SwitchOn, cornerRadius: 35);
        KitText.Create(icon.Transform, name + "IconLabel", Vector3.Zero, 38, Color.White, label[..1]);
        var title = KitText.Create(row, name + "Label", new Vector3(-50, 18, 0), 34, KitColours.Ink, label, TextAlignment.Left, new Vector2(320, 44));
        title.Outline = false;
        var small = KitText.Create(row, name + "Note", new Vector3(-50, -22, 0), 24, KitColours.Ink, note, TextAlignment.Left, new Vector2(320, 32));
        small.Outline = false;

        var track = KitButton.Rounded(row, name + "Switch", new Vector3(250, 0, 0), new Vector2(150, 70), SwitchOn, "", onClick: onSwitch);
        track.Button.Focusable = true;
        var on = Knob(track.Transform, name + "On", 40, "ON");
        var off = Knob(track.Transform, name + "Off", -40, "OFF");
        // Starts as on, matching the dialog's initial analyticsOn and adsOn; a dialog that loads a
        // saved off state has to bring the look in line itself.
        off.SetActive(false);
        // Order and count matter: ConsentDialog.Switch shows element 1 when turning off and
        // element 0 when turning on, and leaves the knobs alone unless there are exactly two. The
        // tinted images take the dialog's red when turned off and its startColor when turned on
        // again.
        return ([on, off], [stripe, icon, track.Image]);
    }

    /// <summary>
    /// The word is a child of the knob, so it hides with it. For x = 40 it sits at 40 - 78 = -38 on
    /// the track, and for x = -40 at 38.
    /// </summary>
    static GameObject Knob(Transform track, string name, float x, string state)
    {
        var knob = KitPanel.Create(track, name, new Vector3(x, 0, 0), new Vector2(58, 58), Color.White, cornerRadius: 29);
        knob.RaycastTarget = false;
        // The state's word sits on the free half of the track.
        KitText.Create(knob.Transform, name + "Text", new Vector3(-x * 1.95f, 0, 0), 24, Color.White, state);
        return knob.GameObject;
    }

    static GameObject FourthScreen(Transform card, ConsentDialog dialog)
    {
        var screen = Screen(card, "FourthScreen", "ARE YOU SURE?");
        KitMenu.Body(screen.Transform, "Warning", 120,
            "With some data switched off we can't see where",
            "players get stuck, and the ads you see are less",
            "likely to interest you. You can change this later.");
        // The player switched something off on purpose: Enter keeps that choice. Side by side with air between them,
        // inside the card.
        KitMenu.Button(screen.Transform, "Understand", new Vector3(180, -175, 0), KitColours.Danger, "I UNDERSTAND", dialog.Understand, new Vector2(320, 92))
            .Button.FocusFirst = true;
        // At -180 and 180, two buttons 320 wide leave 40 between them and 100 to each card edge.
        KitMenu.Button(screen.Transform, "FixSettings", new Vector3(-180, -175, 0), KitColours.Secondary, "FIX SETTINGS", dialog.FixSettings, new Vector2(320, 92));
        return screen;
    }
}
