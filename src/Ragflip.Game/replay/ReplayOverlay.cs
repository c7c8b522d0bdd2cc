using System.Globalization;
using System.Numerics;
using Ragflip.Game.Players;
using Ragflip.Game.Progress;
using Ragflip.Game.UI;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.UI;

namespace Ragflip.Game.Replay;

/// <summary>
/// The replay's interface, over a scene whose own screens are hidden: a "REPLAY" badge with the stage and
/// level, the playback state, the recorded result once the flight reaches its landing, the keys, and a line
/// for short messages (a saved file, a refusal).
/// </summary>
public sealed class ReplayOverlay : Component
{
    const float Badge = 34f, Small = 26f;

    Canvas _canvas = null!;
    UiText _state = null!, _result = null!, _notice = null!, _keys = null!;

    const string KeyboardKeys = "Space  pause      H  half speed      R  restart      S  save      Esc  back";
    const string PadButtons = "A  pause      X  half speed      Y  restart      SELECT  save      B  back";

    /// <summary>Builds the overlay on its own canvas in the replay's scene.</summary>
    public static ReplayOverlay Create(Engine engine, ReplayRecording recording)
    {
        var canvas = KitCanvas.Create(engine, "ReplayCanvas", CanvasOrder.Replay);
        var overlay = canvas.GameObject.AddComponent<ReplayOverlay>();
        overlay._canvas = canvas;
        var root = canvas.Transform;
        KitPanel.Create(root, "ReplayBadge", new Vector3(-440, 320, 0), new Vector2(400, 70), KitColours.Counter, cornerRadius: 35);
        KitPanel.Create(root, "ReplayDot", new Vector3(-602, 320, 0), new Vector2(22, 22), KitColours.Danger, cornerRadius: 11);
        KitText.Create(root, "ReplayTitle", new Vector3(-510, 320, 0), Badge, KitColours.Danger, "REPLAY", TextAlignment.Left,
            new Vector2(140, 50));
        KitText.Create(root, "ReplayWhere", new Vector3(-340, 320, 0), Small, Color.White,
            StageModel.GetStageName(recording.Stage) + "  level " + recording.Level.ToString(CultureInfo.InvariantCulture), TextAlignment.Left,
            new Vector2(200, 40));
        KitPanel.Create(root, "ReplayStateBack", new Vector3(520, 320, 0), new Vector2(240, 70), KitColours.Counter, cornerRadius: 35);
        overlay._state = KitText.Create(root, "ReplayState", new Vector3(520, 320, 0), Small, Color.White, "", rectangle: new Vector2(220, 50));
        overlay._result = KitText.Create(root, "ReplayResult", new Vector3(0, 230, 0), 44f, KitColours.ScoreGold, "", rectangle: new Vector2(1000, 60));
        overlay._notice = KitText.Create(root, "ReplayNotice", new Vector3(0, -250, 0), Small, Color.White, "", rectangle: new Vector2(1200, 40));
        KitPanel.Create(root, "ReplayKeysBack", new Vector3(0, -330, 0), new Vector2(1000, 56), KitColours.Counter, cornerRadius: 28);
        overlay._keys = KitText.Create(root, "ReplayKeys", new Vector3(0, -330, 0), Small, Color.White, KeyboardKeys, rectangle: new Vector2(980, 40));
        return overlay;
    }

    /// <summary>Shows how the replay is playing: paused, at full or half speed, or finished.</summary>
    public void ShowState(bool paused, bool halfSpeed, bool finished) =>
        _state.Text = finished ? "The end" : paused ? "Paused" : halfSpeed ? "Half speed" : "Full speed";

    /// <summary>Names the controls of the device in use: the gamepad's buttons once it was pressed last, else the keys.</summary>
    public void ShowKeys(bool gamepad) => _keys.Text = gamepad ? PadButtons : KeyboardKeys;

    /// <summary>The result line: always the recording's own.</summary>
    public void ShowResult(ReplayOutcome outcome) => _result.Text = Describe(outcome);

    public void ShowNotice(string text) => _notice.Text = text;

    public static string Describe(ReplayOutcome outcome)
    {
        var c = CultureInfo.InvariantCulture;
        string flips = outcome.Flips == 1 ? "1 flip" : outcome.Flips.ToString(c) + " flips";
        return outcome.Outcome switch
        {
            AttemptOutcome.ZoneLanding =>
                $"Landed in the x{PlayerBF.ZoneMultipliers[outcome.Zone].ToString("0.0", c)} zone, {flips}, {outcome.Score.ToString(c)} points",
            AttemptOutcome.LandedOutside => $"Landed, {flips}, {outcome.Score.ToString(c)} points",
            AttemptOutcome.Crash => $"Crashed after {flips}",
            _ => flips,
        };
    }

    // The scene's own screens (the level's buttons, its result screens) are not drawn while the replay plays;
    // their objects go on running, the score among them.
    protected override void LateUpdate()
    {
        var objects = Engine.Objects;
        for (int i = 0; i < objects.Count; i++)
            if (objects[i].GetComponent<Canvas>() is { Enabled: true } canvas && canvas != _canvas) canvas.Enabled = false;
    }
}
