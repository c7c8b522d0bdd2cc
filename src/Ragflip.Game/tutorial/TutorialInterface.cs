using System.Numerics;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.Input;
using Ragflip.Platform.UI;

namespace Ragflip.Game;

/// <summary>
/// The guided tutorial's interface, filled into its <see cref="Tutorial1"/>: the dimming overlay, the nine flying
/// words, the cue and hint lines with the control icon, the drawn hand, the student's jump button (Space and the
/// gamepad's A press it too), the menu button (Escape), the praise badge and the start button.
/// </summary>
internal static class TutorialInterface
{
    static readonly Vector3 CueAt = new(0, 250, 0);
    static readonly Vector3 HintAt = new(0, 165, 0);
    // The words' own places are in a frame stretched sideways, so their resting row lies past the right edge.
    static readonly Vector3 WordsAt = new(0, 140, 0);
    static readonly Vector3 WordsStretch = new(1.35f, 1f, 1f);

    public static void Build(Engine engine, Tutorial1 guide)
    {
        var canvas = KitCanvas.Create(engine, "TutorialCanvas", CanvasOrder.SceneScreen);
        var panel = canvas.GameObject.AddComponent<InGamePanel>();
        var root = canvas.Transform;

        guide.back = KitPanel.Create(root, "Back", Vector3.Zero, KitPanel.ScreenCover, Color.Black, alpha: 0f, cornerRadius: 0);
        guide.back.RaycastTarget = false;
        guide.back.GameObject.SetActive(false);

        BuildWords(root, guide);
        // Over the sky and the trees: a heavy outline keeps them readable.
        guide.text = KitText.OverScene(root, "CueText", CueAt, 52, Color.White);
        guide.text.Size = new Vector2(1100, 70);
        guide.continueText = KitText.OverScene(root, "HintText", HintAt, 46, KitColours.ScoreGold);
        guide.continueText.Size = new Vector2(1100, 64);
        ControlIcons.Build(root, guide.text);

        var jump = KitButton.Round(root, "JumpButton", new Vector3(545, -255, 0), 180, KitColours.Primary.WithAlpha(0.75f), "HOLD",
            action: InputState.JumpAction);
        jump.GameObject.AddComponent<TutorialJumpButton>().guide = guide;
        guide.jumpButton = jump.GameObject;

        var menu = KitButton.Rounded(root, "MenuButton", new Vector3(-560, 305, 0),
            new Vector2(170, 72), KitColours.Secondary, "MENU", InputState.BackAction, panel.Menu);
        guide.menuButton = menu.Transform;

        guide.complimentrans = BuildBadge(root);
        var start = KitMenu.Button(root, "StartGame", new Vector3(0, -205, 0), KitColours.Confirm, "START", guide.StartPlaying, new Vector2(360, 110),
            InputState.JumpAction);
        start.GameObject.SetActive(false);
        guide.StartGame = start.GameObject;

        var (hand, press) = TutorialHand.Build(root, new Vector3(300, -494, 0));
        KitObject.Create(root, Tutorial1.GuideMarker, new Vector3(300, -164, 0));
        guide.hand = hand;
        guide.press = press;
    }

    static void BuildWords(Transform root, Tutorial1 guide)
    {
        var words = KitObject.Create(root, "Words", WordsAt).Transform;
        words.LocalScale = WordsStretch;
        guide.texts = new UiText[Tutorial1.Words];
        guide.textTrans = new Transform[Tutorial1.Words];
        for (int i = 0; i < Tutorial1.Words; i++)
        {
            guide.texts[i] = KitText.OverScene(words, "Word" + i, Tutorial1.RestOf(i), 40, KitColours.ScoreGold);
            guide.textTrans[i] = guide.texts[i].Transform;
        }
    }

    // A gold eight-pointed star with a round face that reads "WELL DONE!"; it starts hidden and at no size.
    static Transform BuildBadge(Transform root)
    {
        var badge = KitObject.Create(root, "Praise", new Vector3(0, 10, 0)).Transform;
        for (int i = 0; i < 2; i++)
        {
            var point = KitObject.Image(badge, "StarPoint", Vector3.Zero, new Vector2(190), 26, KitColours.Gold);
            point.RaycastTarget = false;
            point.Transform.LocalRotation = MathUtil.FromEuler(0f, 0f, 45f * i);
        }
        KitObject.Image(badge, "Face", Vector3.Zero, new Vector2(176), 88, KitColours.Primary).RaycastTarget = false;
        KitText.Create(badge, "PraiseTop", new Vector3(0, 22, 0), 40, Color.White, "WELL");
        KitText.Create(badge, "PraiseBottom", new Vector3(0, -24, 0), 40, Color.White, "DONE!");
        badge.GameObject.SetActive(false);
        return badge;
    }
}
