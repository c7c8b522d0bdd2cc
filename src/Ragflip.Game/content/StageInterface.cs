/*
 * Builds the canvas a level is played on and returns its transform, so the caller can place more
 * on it. The buttons get their behaviour from components added to their own objects, while the
 * score component is handed its texts and confetti template directly. The pause panel is built
 * last, on a canvas of its own.
 */
using System.Numerics;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.Input;

namespace Ragflip.Game;

/// <summary>The in-level interface: the jump and stance buttons, the score texts and the countdown label.</summary>
internal static class StageInterface
{
    public static Transform Build(Engine engine)
    {
        var canvas = KitCanvas.Create(engine).Transform;

        var jump = KitButton.Round(canvas, "ButtonJump", new Vector3(470, -215, 0), 250, KitColours.Primary, "HOLD", action: InputState.JumpAction);
        jump.GameObject.AddComponent<ButtonJump>();
        var stance = KitButton.Round(canvas, "ButtonSwitchStance", new Vector3(-560, -120, 0), 150, KitColours.Secondary, "STANCE");
        stance.GameObject.AddComponent<ButtonSwitchStance>();

        // Total and run score share this x, which keeps them in one column, the run 65 units below
        // the total (255 - 190).
        float totalX = Score.TotalColumnX;
        var scoreObject = engine.CreateObject("Score", canvas);
        var score = scoreObject.AddComponent<Score>();
        // Needs the template registered under this path beforehand.
        score.confetti = engine.Resources.Load(TemplatePaths.ConfettiBurst);
        score.totalText = KitText.Create(scoreObject.Transform, "Total", new Vector3(totalX, 255, 0), 84, Color.White);
        score.scoreText = KitText.Create(scoreObject.Transform, "Run", new Vector3(totalX, 190, 0), 56, KitColours.ScoreGold);
        score.flipEx = KitText.Create(scoreObject.Transform, "FlipText", new Vector3(0, 90, 0), 76, KitColours.ScoreGold);
        score.mplierText = KitText.Create(scoreObject.Transform, "Multiplier", new Vector3(100, -100, 0), 110, KitColours.Multiplier);
        // Unlike the score texts, this label is assigned to no field here and hangs from the
        // canvas itself.
        KitText.Create(canvas, "Timer", new Vector3(0, 200, 0), 96, Color.White);
        // Not a child of the returned transform, so moving or hiding that leaves the pause panel
        // as it is.
        InGamePanelInterface.Build(engine);
        return canvas;
    }
}
