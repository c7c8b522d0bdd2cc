using System.Numerics;
using Ragflip.Game.Menus;
using Ragflip.Game.UI;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.Input;
using Ragflip.Platform.UI;

namespace Ragflip.Game.Results;

/// <summary>
/// The challenge overview: a "GOALS" button on the level interface and the card it slides up from below the
/// screen, one row per target (a medal dot and its text): three thresholds and one special, or three on a full stage.
/// </summary>
internal static class ChallengeOverviewInterface
{
    const float RowHeight = 60f;
    const float Width = 760f;
    // The card's lower edge sits this far below the body's place, so both the four-row and six-row cards fit the screen.
    const float Drop = 90f;
    const float MedalX = -Width / 2f + 60f;
    static readonly Vector3 Hidden = new(0, -1100, 0);
    static readonly Color[] RowColours =
        [KitColours.Bronze, KitColours.Silver, KitColours.Gold, KitColours.Special, KitColours.Special, KitColours.Special];

    public static void Build(Transform levelCanvas)
    {
        var engine = levelCanvas.GameObject.Engine;
        var canvas = KitCanvas.Create(engine, "ChallengeOverview", CanvasOrder.ChallengeOverview);
        var overview = canvas.GameObject.AddComponent<Modal>();
        var body = KitObject.Create(canvas.Transform, "OverviewBody", Hidden).Transform;
        overview.modal = body;

        int rows = LvlBtnHandler.activeLevel == FullStage.Level ? RowColours.Length : 4;
        float height = 150f + rows * RowHeight;
        var card = KitPanel.Create(body, "OverviewCard", new Vector3(0, height / 2f - Drop, 0), new Vector2(Width, height), KitColours.Panel).Transform;
        float top = height / 2f - 110f;
        for (int i = 0; i < RowColours.Length; i++) Row(card, i, new Vector3(0, top - i * RowHeight, 0));
        Text(card, "OverviewTitle", new Vector3(0, height / 2f - 50f, 0), 44, KitColours.Secondary, "GOALS");
        Text(card, "OverviewHint", new Vector3(0, -height / 2f + 28f, 0), 22, KitColours.Cancel, "Tap anywhere or press a key to close");

        var goals = KitButton.Rounded(levelCanvas, "Goals", GoalsPosition(), new Vector2(180, 68), KitColours.Secondary, "GOALS",
            InputState.GoalsAction, overview.ShowModal);
        KitControlHint.Create(goals.Transform, "GoalsHint", new Vector3(0, -58, 0), "G", "SELECT");
    }

    static void Row(Transform card, int index, Vector3 position)
    {
        // The row sits on its medal, so the tick of a held award lands on the medal.
        var row = KitObject.Create(card, "OverviewRow" + index, position + new Vector3(MedalX, 0, 0)).Transform;
        var dot = KitObject.Image(row, "Medal", Vector3.Zero, new Vector2(40), 20f, RowColours[index]);
        dot.RaycastTarget = false;
        var box = new Vector2(Width - 160f, 44f);
        Text(row, "OverviewText" + index, new Vector3(40f + box.X / 2f, 0, 0), 30, KitColours.Ink, "", TextAlignment.Left, box);
    }

    static void Text(Transform parent, string name, Vector3 position, float size, Color colour, string text,
        TextAlignment alignment = TextAlignment.Center, Vector2? rectangle = null) =>
        KitText.Create(parent, name, position, size, colour, text, alignment, rectangle).Outline = false;

    // Beside the pause button along the top edge.
    static Vector3 GoalsPosition() => DeviceShape.Pick(new Vector3(-450, 312, 0), new Vector3(-630, 312, 0), new Vector3(-440, 432, 0));
}
