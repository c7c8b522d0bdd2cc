using Ragflip.Platform.Core;
using Ragflip.Platform.Physics;
using Ragflip.Platform.UI;

namespace Ragflip.Game.Tests.Session;

// Hand-built stand-ins for the scene objects the session rules work with, added to a host's engine.
static class SessionFixture
{
    // The run score with its four texts, each showing shown until the score starts.
    public static Score AddScore(this GameHost host, string shown = "")
    {
        var go = host.Engine.CreateObject("Score");
        var score = go.AddComponent<Score>();
        score.scoreText = Text(host.Engine, go, "ScoreText", shown);
        score.mplierText = Text(host.Engine, go, "Multiplier", shown);
        score.totalText = Text(host.Engine, go, "Total", shown);
        score.flipEx = Text(host.Engine, go, "FlipEx", shown);
        host.Step();
        return score;
    }

    static UiText Text(Engine engine, GameObject parent, string name, string shown)
    {
        var text = engine.CreateObject(name, parent.Transform).AddComponent<UiText>();
        text.Text = shown;
        return text;
    }

    // A character the end-of-attempt rules can work on: its controller is switched off so that no rig is needed,
    // and the stage session and score only reach it through its methods.
    public static PlayerBF AddIdleCharacter(this GameHost host) => Controller(host.Engine.Instantiate(CharacterTemplate("Idle")));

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
