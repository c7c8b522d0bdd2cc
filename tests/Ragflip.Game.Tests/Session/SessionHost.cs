using Ragflip.Platform.Core;
using Ragflip.Platform.Logging;
using Ragflip.Platform.Physics;
using Ragflip.Platform.UI;

namespace Ragflip.Game.Tests.Session;

// A fresh process at a session position: new engine that rethrows hook failures, the game's statics back
// to their start values, and the log captured.
sealed class SessionHost
{
    public const float Step = 0.02f;

    public Engine Engine { get; }
    public LogCapture Log { get; } = new();

    public SessionHost(int stage, int level)
    {
        Engine = new Engine { RethrowHookExceptions = true };
        Log.Attach(Engine.Log);
        GameStatics.ResetAll();
        LvlBtnHandler.activeStage = stage;
        LvlBtnHandler.activeLevel = level;
    }

    public void Frame() => Engine.Tick(Step);

    public void Frames(int count)
    {
        for (int i = 0; i < count; i++) Frame();
    }

    public void Run(float seconds) => Frames((int)MathF.Round(seconds / Step));

    public int Count(string line) => Log.Lines.Count(l => l.Text == line);

    // The run score with its four texts, each showing shown until the score starts.
    public Score AddScore(string shown = "")
    {
        var go = Engine.CreateObject("Score");
        var score = go.AddComponent<Score>();
        score.scoreText = Text(go, "ScoreText", shown);
        score.mplierText = Text(go, "Multiplier", shown);
        score.totalText = Text(go, "Total", shown);
        score.flipEx = Text(go, "FlipEx", shown);
        Frame();
        return score;
    }

    UiText Text(GameObject parent, string name, string shown)
    {
        var text = Engine.CreateObject(name, parent.Transform).AddComponent<UiText>();
        text.Text = shown;
        return text;
    }

    // A character the end-of-attempt rules can work on: its controller is switched off so that no rig is needed,
    // and the stage session and score only reach it through its methods.
    public PlayerBF AddIdleCharacter() => Controller(Engine.Instantiate(CharacterTemplate("Idle")));

    public static PlayerBF Controller(GameObject character) => character.Transform.Find("Player")!.GameObject.GetComponent<PlayerBF>()!;

    // A template of the character's outline: a root tagged "Rotater" named after the template, the idle controller on "Player" and its hips.
    public static Template CharacterTemplate(string name) => new(name, engine =>
    {
        var root = engine.CreateObject(name);
        root.Tag = "Rotater";
        var player = engine.CreateObject("Player", root.Transform);
        var controller = player.AddComponent<PlayerBF>();
        controller.Enabled = false;
        controller.hips_rb = engine.CreateObject("hips", player.Transform).AddComponent<Rigidbody>();
        return root;
    });
}
