/*
 * Builds the level card once and stores its parts in the LvlBtnHandler's fields; nothing is kept
 * here. Build lays out the medals and best score first, then the divider and the challenge column,
 * filling the handler as it goes. ChallengeLine pairs a dot with its text, and Dot makes the
 * circles for medals and challenges alike. Positions are local to the card, so moving the card
 * moves everything on it.
 */
using System.Numerics;
using Ragflip.Game.UI;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.UI;

namespace Ragflip.Game.Menus;

/// <summary>
/// The chosen level's card on the level select screen: the bronze, silver and gold thresholds on their medals
/// with the best score under them, and beside them the special challenge (three on a full stage), each with
/// its dot. Hidden until a level is chosen.
/// </summary>
internal static class ChallengePanelInterface
{
    const float Width = 940f, Height = 178f;
    const float ChallengeLeft = -150f, ChallengeWidth = 610f, ChallengeSize = 24f;

    public static void Build(Transform parent, LvlBtnHandler handler)
    {
        var card = KitPanel.Create(parent, "ChallengePanel", new Vector3(-170, -263, 0), new Vector2(Width, Height), KitColours.Panel);
        var body = card.Transform;
        handler.challengeTexts = card.GameObject;

        string[] names = ["Bronze", "Silver", "Gold"];
        var thresholds = new UiText[names.Length];
        var dots = new UiImage[names.Length][];
        for (int i = 0; i < names.Length; i++)
        {
            // Gives -380, -285 and -190; the step of 95 leaves one unit between the 94-wide
            // threshold texts.
            float x = -380 + i * 95;
            dots[i] = [Dot(body, names[i] + "Dot", new Vector3(x, 38, 0), 46f, KitColours.Awards[i])];
            thresholds[i] = KitText.Create(body, names[i] + "Text", new Vector3(x, -8, 0), 32, KitColours.Ink, "", rectangle: new Vector2(94, 40));
            thresholds[i].Outline = false;
        }
        (handler.bronzeText, handler.silverText, handler.goldText) = (thresholds[0], thresholds[1], thresholds[2]);
        (handler.bronzeDots, handler.silverDots, handler.goldDots) = (dots[0], dots[1], dots[2]);
        var best = KitText.Create(body, "BestLabel", new Vector3(-330, -58, 0), 22, KitColours.Cancel, "BEST", TextAlignment.Right, new Vector2(80, 30));
        best.Outline = false;
        handler.hiScoreText = KitText.Create(body, "HiScoreText", new Vector3(-190, -58, 0), 30, KitColours.Ink, "0", TextAlignment.Left, new Vector2(140, 38));
        handler.hiScoreText.Outline = false;
        KitObject.Image(body, "Divider", new Vector3(-180, 0, 0), new Vector2(3, Height - 40), 1.5f, KitColours.Cancel.WithAlpha(0.4f)).RaycastTarget = false;

        // The rectangle is placed by its centre: -150 + 610 / 2 = 155, so the left-aligned heading
        // starts at ChallengeLeft.
        var heading = KitText.Create(body, "ChallengeHeading", new Vector3(ChallengeLeft + ChallengeWidth / 2f, 58, 0), 28, KitColours.Special,
            "Special challenge", TextAlignment.Left, new Vector2(ChallengeWidth, 36));
        heading.Outline = false;
        handler.specialText = ChallengeLine(body, "SpecialText", 14, out var specialDot);
        handler.specialDots = [specialDot];
        var extraTexts = new UiText[2];
        var extraDots = new UiImage[2];
        var extras = new GameObject[2];
        for (int i = 0; i < 2; i++)
        {
            // Each extra line gets its own group at the origin, so its coordinates stay those of
            // the card and one SetActive hides dot and text together. The lines sit at y -26 and
            // -66, keeping the step of 40 from the first line at 14.
            var line = KitObject.Create(body, "StageSpecial" + (i + 1), Vector3.Zero);
            extraTexts[i] = ChallengeLine(line.Transform, "StageSpecialText" + (i + 1), -26 - 40 * i, out extraDots[i]);
            extras[i] = line;
            line.SetActive(false);
        }
        handler.stageSpecials = extras;
        // The heading goes third, after the two extra texts: code that reads this array by index
        // depends on that order.
        handler.stageSpecialTexts = [extraTexts[0], extraTexts[1], heading];
        (handler.specialDots1, handler.specialDots2) = ([extraDots[0]], [extraDots[1]]);
        card.GameObject.SetActive(false);
    }

    static UiText ChallengeLine(Transform parent, string name, float y, out UiImage dot)
    {
        dot = Dot(parent, name + "Dot", new Vector3(ChallengeLeft + 12, y, 0), 24f, KitColours.Special);
        // The dot spans -150 to -126 and the text starts at 189 - 300 = -111, which leaves 15
        // units between them.
        var text = KitText.Create(parent, name, new Vector3(ChallengeLeft + 34 + ChallengeWidth / 2f, y, 0), ChallengeSize, KitColours.Ink, "",
            TextAlignment.Left, new Vector2(ChallengeWidth - 10, 32));
        text.Outline = false;
        // FitText gets the size the text was made with as its upper limit, so one constant sets
        // both.
        text.GameObject.AddComponent<FitText>().maxSize = ChallengeSize;
        return text;
    }

    // A medal dot holds its check mark: the mark is placed on the dot's parent at the dot, so each dot has its own group.
    static UiImage Dot(Transform parent, string name, Vector3 at, float size, Color colour)
    {
        var group = KitObject.Create(parent, name + "Group", at).Transform;
        // A corner radius of half the size turns the square into a circle: 46 gives 23.
        var dot = KitObject.Image(group, name, Vector3.Zero, new Vector2(size), size / 2f, colour);
        dot.RaycastTarget = false;
        return dot;
    }
}
