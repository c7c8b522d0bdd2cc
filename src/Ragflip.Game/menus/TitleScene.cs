/*
 * Assembles the title from three canvases: the title itself, the quit question and the consent
 * dialog. MainMenu and MenuManager sit on the title canvas and supply its button handlers, while
 * TitleMain sits on the dialog's canvas and controls both the dialog and the banner. Each
 * component is created before the buttons that call it. Build leaves the question, dialog and
 * banner hidden; TitleMain's Start then decides whether the dialog appears.
 */
using System.Numerics;
using Ragflip.Game.UI;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.Input;
using Ragflip.Platform.UI;

namespace Ragflip.Game.Menus;

/// <summary>
/// The title ("MainMenu"): the gym behind the game's name, the play button, the current level, rating and more
/// games, the quit button that Escape presses, the consent dialog and the banner after a refusal.
/// </summary>
internal static class TitleScene
{
    public static void Build(Engine engine)
    {
        GymBackdrop.Build(engine);

        var canvas = KitCanvas.Create(engine, "TitleCanvas");
        var root = canvas.Transform;
        var menu = canvas.GameObject.AddComponent<MainMenu>();
        var manager = canvas.GameObject.AddComponent<MenuManager>();

        KitText.Create(root, "Logo", new Vector3(0, 190, 0), 140, Color.White, "RAGFLIP", rectangle: new Vector2(1000, 180));
        var play = KitMenu.Button(root, "Play", new Vector3(0, -10, 0), KitColours.Primary, "PLAY", menu.PlayButton, new Vector2(400, 130));
        // Created without text; MenuManager fills it in its Start and skips that when the field is
        // null.
        manager.LevelText = KitText.Create(root, "LevelText", new Vector3(0, -115, 0), 30, Color.White, rectangle: new Vector2(600, 40));
        float rowY = DeviceShape.Pick(phone: -270f, wide: -270f, tablet: -330f);
        KitMenu.Button(root, "Rate", new Vector3(-170, rowY, 0), KitColours.Secondary, "RATE US", manager.Rate, new Vector2(300, 84));
        KitMenu.Button(root, "MoreGames", new Vector3(170, rowY, 0), KitColours.Secondary, "MORE GAMES", manager.MoreGames, new Vector2(300, 84));

        // Built ahead of the corner button, which needs quit.Ask as its handler.
        var quit = QuitInterface.Build(engine);
        var corner = DeviceShape.Pick(phone: new Vector3(-560, 315, 0), wide: new Vector3(-740, 315, 0), tablet: new Vector3(-560, 420, 0));
        KitMenu.Button(root, "Quit", corner, KitColours.Cancel, "QUIT", quit.Ask, new Vector2(180, 76), InputState.BackAction);
        // Small print in the opposite corner, its right edge where the quit button's left edge is mirrored.
        KitText.Create(root, "Version", new Vector3(-corner.X - 40, corner.Y + 18, 0), 22, Color.White, GameVersion.Label,
            TextAlignment.Right, new Vector2(260, 30));
        engine.Ui.Focus.Focus(play.Button);

        var title = BuildConsent(engine, root, corner);
        // TitleMain.Start shows the dialog again unless the saved choices are marked as done. It
        // still runs because the component is on the canvas object, not on the one hidden here.
        title.gdpr!.SetActive(false);
    }

    static TitleMain BuildConsent(Engine engine, Transform titleRoot, Vector3 corner)
    {
        var dialogCanvas = KitCanvas.Create(engine, "ConsentCanvas", CanvasOrder.Dialog);
        var title = dialogCanvas.GameObject.AddComponent<TitleMain>();
        var gdpr = KitObject.Create(dialogCanvas.Transform, "GDPR", Vector3.Zero);
        title.gdpr = gdpr;
        ConsentDialogInterface.Build(gdpr.Transform, title);

        // Parented to the title's canvas, not the dialog's, so it belongs to the title screen
        // although TitleMain switches it. It shares the quit button's height: Understand shows it,
        // and FixIssue hides it before reopening the switches.
        var banner = KitPanel.Create(titleRoot, "IssueBanner", new Vector3(0, corner.Y, 0), new Vector2(700, 76), KitColours.Counter, cornerRadius: 38).Transform;
        KitText.Create(banner, "IssueText", new Vector3(-90, 0, 0), 26, Color.White, "Some data sharing is switched off", rectangle: new Vector2(480, 36));
        KitMenu.Button(banner, "FixIssue", new Vector3(255, 0, 0), KitColours.Primary, "CHANGE", title.FixIssue, new Vector2(160, 56));
        title.issueBanner = banner.GameObject;
        banner.GameObject.SetActive(false);
        return title;
    }
}
