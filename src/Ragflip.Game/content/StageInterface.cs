using System.Numerics;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.Input;
using Ragflip.Platform.UI;

namespace Ragflip.Game;

/// <summary>The in-level interface: the jump and stance buttons, the score texts and the countdown label.</summary>
internal static class StageInterface
{
    static readonly Color JumpColour = new(1f, 0.55f, 0.15f);
    static readonly Color StanceColour = new(0.25f, 0.55f, 0.95f);
    static readonly Color Gold = new(1f, 0.85f, 0.25f);

    public static void Build(Engine engine)
    {
        var canvas = engine.CreateObject("Canvas");
        canvas.AddComponent<Canvas>();

        var jump = RoundButton(engine, canvas.Transform, "ButtonJump", new Vector3(470, -215, 0), 250, JumpColour, "HOLD");
        jump.AddComponent<ButtonJump>();
        jump.GetComponent<UiButton>()!.ActionBinding = InputState.JumpAction;
        var stance = RoundButton(engine, canvas.Transform, "ButtonSwitchStance", new Vector3(-540, -265, 0), 150, StanceColour, "STANCE");
        stance.AddComponent<ButtonSwitchStance>();

        float totalX = LvlModels.onIpad ? 350f : TitleMain.oniPhoneX ? 600f : 500f;
        var scoreObject = engine.CreateObject("Score", canvas.Transform);
        var score = scoreObject.AddComponent<Score>();
        score.confetti = engine.Resources.Load(TemplatePaths.ConfettiBurst);
        score.totalText = Text(engine, scoreObject.Transform, "Total", new Vector3(totalX, 255, 0), 84, Color.White);
        score.scoreText = Text(engine, scoreObject.Transform, "Run", new Vector3(totalX, 190, 0), 56, Gold);
        score.flipEx = Text(engine, scoreObject.Transform, "FlipText", new Vector3(0, 90, 0), 76, Gold);
        score.mplierText = Text(engine, scoreObject.Transform, "Multiplier", new Vector3(100, -100, 0), 110, new Color(1f, 0.35f, 0.3f));
        Text(engine, canvas.Transform, "Timer", new Vector3(0, 200, 0), 96, Color.White);
    }

    static GameObject RoundButton(Engine engine, Transform parent, string name, Vector3 position, float diameter, Color colour, string label)
    {
        var go = engine.CreateObject(name, parent);
        go.Transform.LocalPosition = position;
        var image = go.AddComponent<UiImage>();
        image.Size = new Vector2(diameter, diameter);
        image.CornerRadius = diameter / 2f;
        image.Color = colour;
        go.AddComponent<UiButton>();
        go.AddComponent<ButtonPress>().buttonImage = go.Transform;
        var text = Text(engine, go.Transform, name + "Label", Vector3.Zero, diameter * 0.2f, Color.White);
        text.Text = label;
        return go;
    }

    static UiText Text(Engine engine, Transform parent, string name, Vector3 position, float size, Color colour)
    {
        var go = engine.CreateObject(name, parent);
        go.Transform.LocalPosition = position;
        var text = go.AddComponent<UiText>();
        text.FontSize = size;
        text.Size = new Vector2(size * 8f, size * 1.3f);
        text.Color = colour;
        return text;
    }
}
