using System.Numerics;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.UI;

namespace Ragflip.Game;

/// <summary>
/// The level interface on "LevelUI": the coin counter and the skip offer's holder, the level's dot panel (a row of
/// bronze, silver, gold and special dots in the lower left with its targets, which the result stands upright in the
/// middle), the best score, the compliment, the dimming backdrop, the full-stage button, and the group of buttons
/// that slides up after a result. Its own canvas draws above the in-level controls.
/// </summary>
internal static class LevelInterface
{

    // Dot spacing matches the coin labels' gathering offsets, so the four labels meet in one spot.
    static readonly DotRowLayout Row = new(Diameter: 34f, Spacing: 44f, LabelSize: 1f);
    // Dots at -44, 0, 44 and 88 along the group, so the upright column starts above the group's centre.
    static readonly Vector3 RowCentre = new(22f, 0f, 0f);
    static readonly Vector2 CoverSize = new(2600f, 1500f);
    static readonly Vector2 TargetBox = new(140f, 50f);
    static readonly Vector2 SpecialBox = new(1000f, 50f);

    public static GameObject Build(Engine engine)
    {
        var canvas = KitCanvas.Create(engine, "LevelUI", CanvasOrder.LevelResult);
        var levelUi = canvas.GameObject;
        levelUi.AddComponent<LevelUIManager>();
        var screen = levelUi.AddComponent<SubLevel>();
        var root = canvas.Transform;

        screen.back = KitPanel.Create(root, "Backdrop", Vector3.Zero, CoverSize, Color.Black, 0f, 0f);
        // While shown it keeps presses from the in-level controls under it.
        screen.back.GameObject.SetActive(false);

        BuildCoinCounter(root);
        BuildDotPanel(root, screen).SetActive(!OnFullStage);
        screen.complimentText = KitText.OverScene(root, "Compliment",
            DeviceShape.Pick(new Vector3(120, 80, 0), new Vector3(210, 100, 0), new Vector3(450, 420, 0)), 76, KitColours.ScoreGold);
        screen.complimentText.GameObject.SetActive(false);

        // Under the goals button and the key it names.
        var menu = AspectFixer.Group(root, AspectFixer.MenuGroup, DeviceShape.Pick(new Vector3(-520, 168, 0), new Vector3(-700, 168, 0), new Vector3(-510, 288, 0)));
        KitButton.Rounded(menu, "FullStage", Vector3.Zero, new Vector2(250, 84), KitColours.Special, "FULL STAGE", onClick: Main.FullStageLevel);
        screen.afterButtons = BuildAfterButtons(root, screen);
        FullStageInterface.Build(levelUi, screen.afterButtons);
        ChallengeOverviewInterface.Build(root);

        var score = engine.Find("Score")?.GetComponent<Score>();
        if (score?.GetComponent<PopUpPlacement>() is { } popUps && levelUi.GetComponent<FullStage>() is { } fullStage)
            popUps.popUps = [popUps.popUps[0], screen.complimentText, fullStage.complimentText, .. popUps.popUps[1..]];
        screen.flip = score?.flipEx;
        screen.total = score?.totalText;
        screen.score = score?.scoreText;
        screen.timer = engine.Find("Timer")?.Transform;
        return levelUi;
    }

    // A pill along the top, above the spot where a result's coin labels gather, so they visibly fly into it;
    // the skip offer's holder is beside it.
    static void BuildCoinCounter(Transform root)
    {
        var counter = CoinPill.Build(root, CoinPillAt);
        SkipOfferInterface.Build(counter.Transform, root);
    }

    /// <summary>The coin pill's centre on this device; the top bar's other marks keep clear of it.</summary>
    public static Vector3 CoinPillAt => DeviceShape.Pick(new Vector3(250, 312, 0), new Vector3(300, 312, 0), new Vector3(250, 432, 0));

    // The full stage shows its own six dots instead of the ordinary level's four.
    static bool OnFullStage => StageModel.HasStage(LvlBtnHandler.activeStage) && StageModel.IsLastLevel();

    // The dots and their texts under one holder at the canvas origin, so a full stage can hide them together.
    static GameObject BuildDotPanel(Transform canvas, SubLevel screen)
    {
        var holder = KitObject.Create(canvas, "LevelDots", Vector3.Zero);
        var root = holder.Transform;
        // Behind the dots and their texts while playing, so they read on any floor; the result takes the dots away.
        var plate = BackingPlate.Behind(root, "LevelDotsPlate", () => !screen.Judged);
        var group = KitObject.Create(root, "DotGroup", ResultScreen.DotGroupAt).Transform;
        var row = KitDotRow.Create(group, "DotRow", RowCentre, Row, KitColours.Awards);
        foreach (var dot in row.Dots) dot.Label.GameObject.SetActive(false);
        screen.dotGroup = group;
        screen.dots = [.. row.Dots.Select(d => d.Transform)];
        screen.dotGroupSize = new Vector2(Row.Spacing * (SubLevel.DotCount - 1) + Row.Diameter, Row.Diameter);

        // While playing: each threshold under its dot, the special challenge and the best score above the row,
        // placed for the pose the screen gives the group on this device.
        var play = ResultScreen.DotGroupAt;
        float scale = DeviceShape.Pick(1f, 1.2f, 0.7f);
        // A tablet shrinks the dots, but its window is small in canvas units already: the challenge and best texts
        // keep their size there; the thresholds shrink with the dots, whose spacing leaves them no more room.
        float type = MathF.Max(scale, 1f);
        Vector3 DotAt(int i) => play + (RowCentre + Row.DotPosition(i, SubLevel.DotCount)) * scale;
        // Each text's left edge is placed by the pose's scale; its rectangle keeps its canvas size.
        UiText Text(string name, int dot, Vector3 leftEdge, float size, Color colour, Vector2 box) =>
            KitText.Create(root, name, DotAt(dot) + leftEdge * scale + new Vector3(box.X / 2f, 0f, 0f), size, colour,
                alignment: TextAlignment.Left, rectangle: box);
        var texts = new UiText[SubLevel.DotCount];
        for (int i = 0; i < SubLevel.SpecialDot; i++)
            texts[i] = Text("Target" + i, i, new Vector3(-20f, -34f, 0), 20 * scale, Color.White, TargetBox);
        texts[SubLevel.SpecialDot] = Text("SpecialText", 0, new Vector3(-12f, 38f, 0), 22 * type, KitColours.ScoreGold, SpecialBox);
        screen.texts = texts;
        screen.bestText = Text("Best", 0, new Vector3(-12f, 70f, 0), 20 * type, Color.White, TargetBox * 2f);
        plate.elements = [.. texts, screen.bestText, .. row.Dots.Select(d => d.Image)];
        return holder;
    }

    // Below the screen until a result slides it up: home, previous, retry, next, the skip button and the replay, with
    // room between them for the next button's throb.
    static Transform BuildAfterButtons(Transform root, SubLevel screen)
    {
        var group = KitObject.Create(root, "AfterButtons", new Vector3(0, -620, 0));
        var at = group.Transform;
        var panel = group.AddComponent<InGamePanel>();
        var home = KitButton.Round(at, "Home", new Vector3(-295, 0, 0), 100, KitColours.Cancel, "HOME", onClick: panel.Menu);
        var previous = KitButton.Round(at, "Previous", new Vector3(-185, 0, 0), 100, KitColours.Secondary, "BACK");
        previous.GameObject.AddComponent<ButtonPreviousLevel>();
        screen.previousButton = previous.Transform;
        var retry = KitButton.Round(at, "Retry", new Vector3(-75, 0, 0), 100, KitColours.Primary, "RETRY", onClick: panel.Restart);
        var next = KitButton.Rounded(at, "NextLevel", new Vector3(90, 0, 0), new Vector2(190, 100), KitColours.Confirm, "NEXT");
        var gate = next.GameObject.AddComponent<ButtonNextLevel>();
        (gate.image, gate.colour) = (next.Image, next.Image.Color);
        gate.padlock = KitLock.Create(next.Transform, "Lock", new Vector3(66, 26, 0), 30f, KitColours.Unaffordable);
        screen.nextButton = next.Transform;
        // Just above the next button, clear of the result's figures above it on every screen shape.
        KitText.Create(at, "CompleteSilver", new Vector3(90, 64, 0), 22, Color.White, "Silver opens the next level");
        var skip = KitButton.Rounded(at, "Skip", new Vector3(265, 0, 0), new Vector2(130, 100), KitColours.Special, "SKIP");
        skip.GameObject.AddComponent<SkipButton>();
        var replay = KitButton.Round(at, "Replay", new Vector3(395, 0, 0), 100, KitColours.Secondary, "REPLAY", onClick: InstantReplay.Request);
        KitControlHint.Create(replay.Transform, "ReplayHint", new Vector3(0, -72, 0), "R", "Y");

        // The next level is offered first once it is open, a retry otherwise.
        var focus = group.AddComponent<ResultButtonsFocus>();
        focus.buttons = [home.Button, previous.Button, retry.Button, next.Button, skip.Button, replay.Button];
        focus.shown = () => screen.Judged;
        focus.preferred = () => GameState.Instance.HasLevelAccess(LvlBtnHandler.activeStage, StageModel.NextLevelId()) ? next.Button : retry.Button;
        return at;
    }
}
