using System.Numerics;
using Ragflip.Platform;
using Ragflip.Platform.Audio;
using Ragflip.Platform.Core;
using Ragflip.Platform.Input;
using Ragflip.Platform.UI;

namespace Ragflip.Game;

/// <summary>
/// The simple selection scene "LevelSelect": over the gym, a row of two cards (the tutorial and the gym) with a
/// select button under each, the arrows that slide the row (the Left and Right keys press them), the play and
/// back buttons that slide in once a card is chosen, and the button that Escape presses to go back to the level select.
/// The gym's card carries a star lock that opens at once.
/// </summary>
internal static class SimpleLevelSelectScene
{
    // The gym opens without stars; the lock stays on its card for a higher requirement.
    public const int GymStarsToUnlock = 0;

    static readonly Vector2 CardSize = new(440, 330);
    static readonly Vector2 SelectSize = new(260, 96);
    static readonly Vector2 ChoiceSize = new(280, 116);
    const float RowY = 20f;
    const float OffScreenY = -640f;
    static float ArrowX => DeviceShape.Pick(phone: 420f, wide: 470f, tablet: 420f);

    public static void Build(Engine engine) => Build(engine, GymStarsToUnlock);

    public static void Build(Engine engine, int gymStarsToUnlock)
    {
        GymBackdrop.Build(engine);
        var canvas = KitCanvas.Create(engine, "LevelSelectionCanvas").Transform;
        var main = engine.CreateObject("MAIN");
        main.AddComponent<AudioSource>().Clip = Sounds.Click;
        var selection = main.AddComponent<LevelSelection>();

        float top = DeviceShape.Pick(phone: 300f, wide: 300f, tablet: 400f);
        float edge = DeviceShape.Pick(phone: 550f, wide: 740f, tablet: 550f);
        KitText.Create(canvas, "Heading", new Vector3(0, top, 0), 60, Color.White, "ALL LEVELS", rectangle: new Vector2(700, 80));
        KitMenu.Button(canvas, "Menu", new Vector3(-edge, top, 0), KitColours.Cancel, "MENU",
            () => engine.Scenes.Load(SceneCatalogue.NewLvlSelect), new Vector2(190, 76), InputState.BackAction);

        float distance = DeviceShape.Pick(phone: 720f, wide: 900f, tablet: 720f);
        selection.levels = KitObject.Create(canvas, "Levels", new Vector3(0, RowY, 0)).Transform;
        Entry(selection, 0, "Tutorial", "TUTORIAL", KitColours.Confirm, "Learn to jump, flip", "and land");
        var gym = Entry(selection, distance, "Gym", "GYM", KitColours.Primary, "Seven levels of flips", "over the gym's mats");
        Lock(gym, gymStarsToUnlock);

        var left = KitArrow.Create(canvas, "LeftArrow", new Vector3(-ArrowX, RowY + 30, 0), -1, InputState.LeftAction, selection.GoLeft);
        var right = KitArrow.Create(canvas, "RightArrow", new Vector3(ArrowX, RowY + 30, 0), +1, InputState.RightAction, selection.GoRight);
        (selection.leftBtn, selection.rightBtn) = (left.Transform, right.Transform);
        selection.leftTarget = Target(canvas, "LeftTarget", new Vector3(-1100, RowY, 0));
        selection.rightTarget = Target(canvas, "RightTarget", new Vector3(1100, RowY, 0));
        left.GameObject.SetActive(false);

        float choiceY = DeviceShape.Pick(phone: -262f, wide: -262f, tablet: -300f);
        var free = Choice(canvas, "FreePlay", 0, KitColours.Secondary, "FREE PLAY", selection.Freeplay);
        free.GameObject.SetActive(false);
        var back = Choice(canvas, "Back", -170, KitColours.Cancel, "BACK", selection.Back);
        var play = Choice(canvas, "Play", 170, KitColours.Confirm, "PLAY", selection.Play);
        play.Label.FontSize = 75;
        play.Label.Size = new Vector2(ChoiceSize.X, 100);
        (selection.playBtn, selection.backBtn, selection.freeBtn, selection.playText) = (play.Transform, back.Transform, free.Transform, play.Label);
        selection.playTarget = Target(canvas, "PlayTarget", new Vector3(170, choiceY, 0));
        selection.backTarget = Target(canvas, "BackTarget", new Vector3(-170, choiceY, 0));
        selection.freeTarget = Target(canvas, "FreeTarget", new Vector3(170, choiceY - 130, 0));
    }

    // An entry of the row: its card with a coloured title band and two lines, and its select button under it.
    static Transform Entry(LevelSelection selection, float x, string name, string title, Color colour, params string[] lines)
    {
        var entry = KitObject.Create(selection.levels, name + "Entry", new Vector3(x, 0, 0)).Transform;
        var card = KitPanel.Create(entry, name + "Card", new Vector3(0, 30, 0), CardSize, KitColours.Panel, alpha: 1f).Transform;
        KitPanel.Create(card, name + "Band", new Vector3(0, 85, 0), new Vector2(CardSize.X - 30, 100), colour, cornerRadius: 22f);
        KitText.Create(card, name + "Title", new Vector3(0, 85, 0), 62, Color.White, title, rectangle: new Vector2(CardSize.X - 40, 80));
        var details = KitObject.Create(card, name + "Details", Vector3.Zero);
        KitMenu.Body(details.Transform, name + "Line", -35, lines);
        KitMenu.Button(entry, name + "Select", new Vector3(0, -205, 0), colour, "SELECT", selection.SelectLevel, SelectSize);
        return entry;
    }

    // The star lock over the gym's card: under its title band, a dark cover with a padlock and the stars earned over
    // the stars needed.
    static void Lock(Transform entry, int starsToUnlock)
    {
        var card = entry.GetChild(0);
        var shade = new Color(0.12f, 0.12f, 0.2f);
        var cover = KitPanel.Create(card, "GymLock", new Vector3(0, -58, 0), new Vector2(CardSize.X - 30, 170), shade, cornerRadius: 22f).GameObject;
        KitLock.Create(cover.Transform, "GymPadlock", new Vector3(-75, 0, 0), 100, shade);
        var reqs = KitText.Create(cover.Transform, "GymReqs", new Vector3(55, 18, 0), 60, KitColours.Gold, "", rectangle: new Vector2(200, 74));
        KitText.Create(cover.Transform, "GymReqsCaption", new Vector3(55, -38, 0), 26, Color.White, "STARS", rectangle: new Vector2(200, 36));
        cover.SetActive(false);

        var locked = entry.GameObject.AddComponent<LockedLevel>();
        locked.stars = card.Find("GymDetails")!.GameObject;
        locked.lockScreen = cover;
        locked.button = entry.Find("GymSelect")!;
        locked.reqs = reqs;
        locked.starsToUnlock = starsToUnlock;
    }

    static KitButton Choice(Transform canvas, string name, float x, Color colour, string label, Action onClick) =>
        KitMenu.Button(canvas, name, new Vector3(x, OffScreenY, 0), colour, label, onClick, ChoiceSize);

    static Transform Target(Transform canvas, string name, Vector3 position) => KitObject.Create(canvas, name, position).Transform;
}
