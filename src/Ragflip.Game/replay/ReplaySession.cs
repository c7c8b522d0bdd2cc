using Ragflip.Platform.Core;
using Ragflip.Platform.Logging;
using Ragflip.Platform.Rendering;
using Ragflip.Platform.Storage;

namespace Ragflip.Game;

/// <summary>
/// A recorded attempt played again in a scene of its own: a fresh engine on a throwaway store boots the
/// recording's stage at its spawn point and stance, and its character takes the recorded presses and releases
/// at their physics steps. Its frames are the attempt's own, each with the game seconds and the number of physics
/// steps it had, so delayed calls, routines and per-frame logic fall between the same steps and the replay is the
/// same flight bit for bit at any playback speed; after the recorded frames each frame runs one step. The replay's
/// engine has a session of its own, so the game it interrupts waits untouched. A replay that ends differently from
/// the recording is logged as an error; what it shows as the result is always the recording's.
/// </summary>
public sealed class ReplaySession : IDisposable
{
    /// <summary>How long the replay goes on after the landing is judged.</summary>
    public const float ShownAfterJudgement = 2.5f;

    const float Patience = 15f;

    readonly Engine? _outer;
    readonly Log? _report;
    readonly double _recordedSeconds;
    int _frame;
    double _seconds, _secondsSinceJudged;

    public ReplayRecording Recording { get; }

    public GameHost Host { get; private set; }

    /// <summary>The replay's own interface in its scene.</summary>
    public ReplayOverlay Overlay { get; private set; }

    /// <summary>How the replay's own flight was judged, once it was.</summary>
    public ReplayOutcome? Outcome { get; private set; }

    /// <summary>The replay has shown its landing for a while, or gave up waiting for one.</summary>
    public bool Finished => _secondsSinceJudged >= ShownAfterJudgement || _seconds >= _recordedSeconds + Patience;

    /// <summary>The game seconds of the replay's next frame.</summary>
    public float NextFrameSeconds => _frame < Recording.FrameSeconds.Length ? Recording.FrameSeconds[_frame] : GameHost.FrameTime;

    /// <summary>Starts a replay of <paramref name="recording"/>; a mismatch is told to <paramref name="report"/>.</summary>
    public ReplaySession(ReplayRecording recording, Log? report)
    {
        Recording = recording;
        _report = report;
        foreach (float seconds in recording.FrameSeconds) _recordedSeconds += seconds;
        _outer = Engine.CurrentOrNull;
        (Host, Overlay) = Boot();
    }

    /// <summary>The replay's next frame; nothing once it has finished.</summary>
    public void Step()
    {
        if (Finished) return;
        float seconds = NextFrameSeconds;
        int steps = _frame < Recording.FrameSteps.Length ? Recording.FrameSteps[_frame] : 1;
        _frame++;
        Host.StepFrame(seconds, steps);
        _seconds += seconds;
        if (Outcome != null) _secondsSinceJudged += seconds;
        else if (GameSession.Of(Host.Engine).Replay.replayed is { } outcome) Judge(outcome);
        else if (Finished) Judge(null);
    }

    /// <summary>Plays the replay again from the start.</summary>
    public void Restart()
    {
        Host.Engine.Physics.Recycle();
        (Host, Overlay) = Boot();
        Outcome = null;
        _frame = 0;
        _seconds = _secondsSinceJudged = 0;
    }

    /// <summary>Gives the replay's physics world back for the next engine; the replay steps no more.</summary>
    public void Dispose() => Host.Engine.Physics.Recycle();

    (GameHost, ReplayOverlay) Boot()
    {
        var store = new MemoryKeyValueStore();
        store.SetInt(Skins.activeHatIndexKey, Recording.Hat);
        store.SetInt("TutorialTracked", 1);
        var host = GameHost.Boot(Recording.Scene, Recording.Stage, Recording.Level, Recording.Stance, Recording.Spawn, store, rethrow: false);
        GameSession.Of(host.Engine).Replay.playing = Recording;
        if (_report is { } report)
            host.Engine.Log.AddSink(line =>
            {
                if (line.Level == LogLevel.Error) report.Error("Replay: " + line.Text);
            });
        if (Camera.Main(host.Engine) is { } camera)
        {
            if (camera.GetComponent<CameraFollow>() is { } follow) follow.Enabled = false;
            camera.GameObject.AddComponent<ReplayCamera>();
        }
        var overlay = ReplayOverlay.Create(host.Engine, Recording);
        // The replay's engine became current when it was made; the game it interrupts is current again.
        _outer?.MakeCurrent();
        return (host, overlay);
    }

    // The overlay shows the recording's result whatever the replay did.
    void Judge(ReplayOutcome? outcome)
    {
        Outcome = outcome;
        Overlay.ShowResult(Recording.Outcome);
        if (outcome == null) _report?.Error($"Replay: the replay found no landing, but the attempt ended {Recording.Outcome}");
        else if (outcome != Recording.Outcome) _report?.Error($"Replay: the replay ended {outcome}, but the attempt ended {Recording.Outcome}");
    }
}
