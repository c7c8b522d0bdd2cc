/*
 * Adds a LevelMain to the given canvas and builds the buttons and panels that work through it.
 * LevelMain comes first because the panels bind their buttons to its methods; the finished panels
 * then go into its fields. They start hidden on canvases of their own, settings and shop at dialog
 * order and privacy one above. The stats and further settings screens come from other builders and
 * are opened straight from a button here.
 */
using System.Numerics;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.Input;

namespace Ragflip.Game;

/// <summary>
/// The home controls of the level select scene: the title button that Escape presses along the top left, the
/// hats, shop and settings buttons along the top right, and the settings, shop and privacy panels over the screen.
/// The panels' close buttons take Escape while they are open.
/// </summary>
public static class HomeControlsInterface
{
    static readonly Vector2 TopButton = new(190, 76);
    static readonly Vector2 PanelButton = new(420, 88);

    public static LevelMain Build(Transform canvas)
    {
        var engine = canvas.GameObject.Engine;
        var home = canvas.GameObject.AddComponent<LevelMain>();
        var panels = KitCanvas.Create(engine, "HomePanels", CanvasOrder.Dialog).Transform;
        home.settingsMenu = SettingsPanel(engine, panels, home);
        home.shopMenu = ShopPanel(panels, home);
        home.gdpr = PrivacyPanel(engine);

        float top = DeviceShape.Pick(phone: 315f, wide: 315f, tablet: 420f);
        // The title button is centred at -edge and settings at +edge, and the rest are placed from
        // these two. On a phone, 560 puts settings, shop, hats and stats at 560, 350, 140 and -70;
        // the step of 210 is the button width of 190 plus a gap of 20.
        float edge = DeviceShape.Pick(phone: 560f, wide: 740f, tablet: 560f);
        var bar = KitObject.Create(canvas, "HomeControls", Vector3.Zero).Transform;
        KitMenu.Button(bar, "Title", new Vector3(-edge, top, 0), KitColours.Cancel, "TITLE", () => engine.Scenes.Load(SceneCatalogue.MainMenu),
            TopButton, InputState.BackAction);
        KitMenu.Button(bar, "Hats", new Vector3(edge - 420, top, 0), KitColours.Secondary, "HATS", home.CharacterCustomization, TopButton);
        KitMenu.Button(bar, "Shop", new Vector3(edge - 210, top, 0), KitColours.Secondary, "SHOP", home.Shop, TopButton);
        KitMenu.Button(bar, "Settings", new Vector3(edge, top, 0), KitColours.Secondary, "SETTINGS", home.Settings, TopButton);
        var stats = StatsScreenInterface.Build(engine);
        KitMenu.Button(bar, "Stats", new Vector3(edge - 630, top, 0), KitColours.Secondary, "STATS", () => stats.SetActive(true), TopButton);
        CoinPill.Build(bar, new Vector3(-edge + 245, top, 0));
        HatPopUpInterface.Build(engine);
        return home;
    }

    static GameObject SettingsPanel(Engine engine, Transform panels, LevelMain home)
    {
        var panel = KitObject.Create(panels, "SettingsMenu", Vector3.Zero);
        // The simple list is offered only where its scene is built. Its extra row is why the card
        // is 100 taller; the heading starts 50 higher, so it stays 90 below the card's top in both
        // cases.
        bool simpleSelect = engine.Scenes.IsBuilt(SceneCatalogue.SimpleLevelSelect);
        var card = KitMenu.ModalCard(panel.Transform, "SettingsCard", new Vector2(600, simpleSelect ? 710 : 610));
        float y = simpleSelect ? 265 : 215;
        KitMenu.Heading(card, "SETTINGS", y);
        // y moves down inside each call, so the order of the calls is the order of the rows.
        // Without the simple list they fall at 95, -15 and -125, with CLOSE at -235.
        var sound = KitMenu.Button(card, "Sound", new Vector3(0, y -= 120, 0), KitColours.Confirm, "Sound: On", home.Sound, PanelButton);
        home.soundText = sound.Label;
        var more = SettingsPanelInterface.Build(engine);
        KitMenu.Button(card, "MoreSettings", new Vector3(0, y -= 110, 0), KitColours.Secondary, "MORE SETTINGS", () =>
        {
            // Leaves through the same Back as CLOSE before the next panel opens, so the two do not
            // stack.
            home.Back();
            more.SetActive(true);
        }, PanelButton);
        KitMenu.Button(card, "Privacy", new Vector3(0, y -= 110, 0), KitColours.Secondary, "PRIVACY", home.Privacy, PanelButton);
        if (simpleSelect)
            KitMenu.Button(card, "AllLevels", new Vector3(0, y -= 110, 0), KitColours.Secondary, "ALL LEVELS",
                () => engine.Scenes.Load(SceneCatalogue.SimpleLevelSelect), PanelButton);
        KitMenu.Button(card, "CloseSettings", new Vector3(0, y - 110, 0), KitColours.Cancel, "CLOSE", home.Back, PanelButton, InputState.BackAction);
        panel.SetActive(false);
        return panel;
    }

    static GameObject ShopPanel(Transform panels, LevelMain home)
    {
        var panel = KitObject.Create(panels, "ShopMenu", Vector3.Zero);
        var card = KitMenu.ModalCard(panel.Transform, "ShopCard", new Vector2(600, 440));
        KitMenu.Heading(card, "SHOP", 140);
        KitMenu.Body(card, "ShopText", 60, "Hats for every flip, paid in coins.");
        KitMenu.Button(card, "ShopHats", new Vector3(0, -40, 0), KitColours.Primary, "SEE THE HATS", home.CharacterCustomization, PanelButton);
        KitMenu.Button(card, "CloseShop", new Vector3(0, -150, 0), KitColours.Cancel, "CLOSE", home.Back, PanelButton, InputState.BackAction);
        panel.SetActive(false);
        return panel;
    }

    // Above the settings card: the consent switches as saved, with a close button for Escape.
    static GameObject PrivacyPanel(Engine engine)
    {
        var canvas = KitCanvas.Create(engine, "PrivacyCanvas", CanvasOrder.Dialog + 1);
        var panel = KitObject.Create(canvas.Transform, "PrivacyPanel", Vector3.Zero);
        var privacy = panel.AddComponent<Privacy>();
        ConsentDialogInterface.Build(panel.Transform, privacy);
        // Build leaves the accept-all screen showing; hiding it here means the panel has no screen
        // on until something turns one on. Build has just set the field, so it cannot be null at
        // this point.
        privacy.firstScreen!.SetActive(false);
        // In the card's top right corner, inside it.
        KitMenu.Button(panel.Transform, "ClosePrivacy", new Vector3(340, 246, 0), KitColours.Cancel, "CLOSE", () => panel.SetActive(false),
            new Vector2(160, 64), InputState.BackAction);
        panel.SetActive(false);
        return panel;
    }
}
