using System.Numerics;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.UI;

namespace Ragflip.Game;

/// <summary>
/// The full stage's result panel: six medal dots in a row (bronze, silver, gold, three specials), a text per dot,
/// the best score, a compliment and the backdrop that dims the scene during the result. Only a full stage shows it.
/// The after-result buttons are the level interface's; the panel slides that group into view.
/// </summary>
internal static class FullStageInterface
{
    static readonly DotRowLayout Row = new(Diameter: 46f, Spacing: 68f, LabelSize: 24f);
    static readonly Color[] DotColours =
        [KitColours.Bronze, KitColours.Silver, KitColours.Gold, KitColours.Special, KitColours.Special, KitColours.Special];
    const float TextSize = 24f;
    // Narrow, so a left-aligned threshold sits under its dot and, once judged, starts just beside it.
    static readonly Vector2 TextBox = new(60f, 40f);

    public static void Build(GameObject levelUi, Transform afterButtons)
    {
        var engine = levelUi.Engine;
        var screen = levelUi.AddComponent<FullStage>();
        var canvas = KitCanvas.Create(engine, "FullStageCanvas", CanvasOrder.FullStageResult);
        canvas.GameObject.SetActive(LvlBtnHandler.activeLevel == FullStage.Level);
        var root = canvas.Transform;

        screen.back = KitPanel.Create(root, "Backdrop", Vector3.Zero, KitPanel.ScreenCover, KitColours.Backdrop.WithAlpha(0f), cornerRadius: 0f);
        screen.back.RaycastTarget = false;
        screen.back.GameObject.SetActive(false);

        // Behind the dots and their texts while playing, so they read on any floor.
        var plate = BackingPlate.Behind(root, "FullStageDotsPlate", () => !screen.Judged);
        var row = KitDotRow.Create(root, "FullStageDots", Vector3.Zero, Row, DotColours);
        screen.dotGroup = row.Group;
        screen.dots = [.. row.Dots.Select(d => d.Transform)];
        screen.dotGroupSize = new Vector2(Row.Spacing * (DotColours.Length - 1) + Row.Diameter, Row.Diameter);
        screen.labelDrop = -Row.LabelOffset.Y;
        screen.stageSpecialDots = [row.Dots[4].Image.GameObject, row.Dots[5].Image.GameObject];
        foreach (var extra in screen.stageSpecialDots) extra.SetActive(false);

        // Under the dots while playing (thresholds only); beside them, left-aligned, once judged.
        screen.texts = [.. Enumerable.Range(0, DotColours.Length).Select(i => TargetText(root, i))];
        screen.bestText = KitText.Create(root, "FullStageBest", new Vector3(-86, -290, 0), 26, Color.White, alignment: TextAlignment.Left);
        plate.elements = [.. screen.texts, screen.bestText, .. row.Dots.Select(d => d.Image)];
        // A tablet moves the compliment from here by (-300, -300); the other shapes place it outright.
        screen.complimentText = KitText.OverScene(root, "FullStageCompliment", new Vector3(420, 330, 0), 96, KitColours.ScoreGold);
        screen.complimentText.GameObject.SetActive(false);

        screen.afterButtons = afterButtons;
        var score = engine.Find("Score")?.GetComponent<Score>();
        screen.flip = score?.flipEx;
        screen.total = score?.totalText;
        screen.score = score?.scoreText;
        screen.timer = engine.Find("Timer")?.Transform;
    }

    static UiText TargetText(Transform root, int dot)
    {
        return KitText.Create(root, "FullStageText" + dot, Vector3.Zero, dot < 3 ? TextSize : 0f, Color.White,
            alignment: TextAlignment.Left, rectangle: TextBox);
    }
}
