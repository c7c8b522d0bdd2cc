using System.Numerics;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.Input;

namespace Ragflip.Game;

/// <summary>The in-level HUD: the jump and stance buttons, the score texts and the countdown label.</summary>
internal static class HudInterface
{
    public static Transform Build(Engine engine)
    {
        var canvas = KitCanvas.Create(engine).Transform;

        // Tucked into the corner and see-through, so the scene behind it stays in view.
        var jump = KitButton.Round(canvas, "ButtonJump", new Vector3(545, -255, 0), 180, KitColours.Primary.WithAlpha(JumpButtonOpacity), "HOLD",
            action: InputState.JumpAction);
        jump.GameObject.AddComponent<ButtonJump>();
        jump.Label.Transform.LocalPosition = new Vector3(0, 14, 0);
        KitControlHint.Create(jump.Transform, "JumpHint", new Vector3(0, -40, 0), "SPACE", "A");
        BuildStanceButton(canvas);

        float totalX = Score.TotalColumnX;
        var scoreObject = engine.CreateObject("Score", canvas);
        var score = scoreObject.AddComponent<Score>();
        score.confetti = engine.Resources.Load(TemplatePaths.ConfettiBurst);
        score.totalText = KitText.OverScene(scoreObject.Transform, "Total", new Vector3(totalX, 255, 0), 84, Color.White);
        score.scoreText = KitText.OverScene(scoreObject.Transform, "Run", new Vector3(totalX, 190, 0), 56, KitColours.ScoreGold);
        score.flipEx = KitText.OverScene(scoreObject.Transform, "FlipText", new Vector3(0, 90, 0), 76, KitColours.ScoreGold);
        score.mplierText = KitText.OverScene(scoreObject.Transform, "Multiplier", new Vector3(100, -100, 0), 110, KitColours.Multiplier);
        BuildAttemptFeedback(scoreObject, score);
        KitText.OverScene(canvas, "Timer", new Vector3(0, 200, 0), 96, Color.White);
        InGamePanelInterface.Build(engine);
        return canvas;
    }

    const float JumpButtonOpacity = 0.7f;

    // A pill naming the active stance, captioned so a player knows what it switches, with its key beside the caption.
    static void BuildStanceButton(Transform canvas)
    {
        var group = AspectFixer.Group(canvas, "StanceStuff", new Vector3(-545, -120, 0));
        var stance = KitButton.Rounded(group, "ButtonSwitchStance", Vector3.Zero, new Vector2(220, 84), KitColours.Secondary, "",
            action: InputState.StanceAction);
        stance.Label.FontSize = 32;
        // The switch sounds its own change, whoever makes it.
        stance.Sound.clip = "";
        var switcher = stance.GameObject.AddComponent<ButtonSwitchStance>();
        switcher.label = stance.Label;
        switcher.image = stance.Image;
        // On a plate of its own, as it stands over the scene; its key beside it.
        var plate = BackingPlate.Behind(group, "StanceCaptionPlate", () => true);
        plate.elements = [KitText.Create(group, "StanceCaption", new Vector3(-28, 66, 0), 24, Color.White, "STANCE", rectangle: new Vector2(130, 32))];
        KitControlHint.Create(group, "StanceHint", new Vector3(66, 66, 0), "S", "X");
    }

    // The stamp over the scene and the bar that strikes out a score, drawn over the score texts.
    static void BuildAttemptFeedback(GameObject scoreObject, Score score)
    {
        var feedback = scoreObject.AddComponent<AttemptFeedback>();
        feedback.score = score;
        var stampText = KitText.OverScene(scoreObject.Transform, "Stamp", new Vector3(0, 130, 0), 100, KitColours.CrashRed);
        feedback.stamp = stampText.GameObject.AddComponent<StampText>();
        feedback.stamp.text = stampText;
        // The stamp first, the flip text last; the level interface adds its compliments between them.
        scoreObject.AddComponent<PopUpPlacement>().popUps = [stampText, score.flipEx];
        feedback.strike = scoreObject.AddComponent<ScoreStrike>();
        feedback.strike.bar = KitObject.Image(scoreObject.Transform, "ScoreStrike", Vector3.Zero, new Vector2(100, 10), 5, KitColours.Danger);
        feedback.strike.bar.RaycastTarget = false;
        feedback.strike.bar.GameObject.SetActive(false);
    }
}
