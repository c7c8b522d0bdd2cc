using Ragflip.Platform.Logging;
using Ragflip.Platform.Rendering;
using Ragflip.Platform.Storage;

namespace Ragflip.Game;

/// <summary>
/// A recorded attempt played again in a scene of its own: a fresh engine on a throwaway store boots the
/// recording's stage at its spawn point and stance, and its character takes the recorded presses and releases
/// at their physics steps. Every frame runs one physics step, so a replay is the same flight bit for bit at any
/// playback speed. The running game's statics are put aside while the replay borrows them and put back when
/// it is disposed. A replay that ends differently from the recording is logged as an error; what it shows as
/// the result is always the recording's.
/// </summary>
public sealed class ReplaySession : IDisposable
{
    /// <summary>How long the replay goes on after the landing is judged.</summary>
    public const float ShownAfterJudgement = 2.5f;

    const float Patience = 15f;

    readonly StaticsSnapshot _running;
    readonly Log? _report;
    int _steps, _stepsSinceJudged;

    public ReplayRecording Recording { get; }

    public GameHost Host { get; private set; }

    /// <summary>The replay's own interface in its scene.</summary>
    public ReplayOverlay Overlay { get; private set; }

    /// <summary>How the replay's own flight was judged, once it was.</summary>
    public ReplayOutcome? Outcome { get; private set; }

    /// <summary>The replay has shown its landing for a while, or gave up waiting for one.</summary>
    public bool Finished => _stepsSinceJudged * GameHost.FrameTime >= ShownAfterJudgement || _steps * GameHost.FrameTime >= Patience;

    /// <summary>Starts a replay of <paramref name="recording"/>; a mismatch is told to <paramref name="report"/>.</summary>
    public ReplaySession(ReplayRecording recording, Log? report)
    {
        Recording = recording;
        _report = report;
        _running = GameStatics.CaptureRunning();
        (Host, Overlay) = Boot();
    }

    /// <summary>One frame of the replay, one physics step; nothing once it has finished.</summary>
    public void Step()
    {
        if (Finished) return;
        Host.Step();
        _steps++;
        if (Outcome != null) _stepsSinceJudged++;
        else if (InstantReplay.Replayed is { } outcome) Judge(outcome);
        else if (Finished) Judge(null);
    }

    /// <summary>Plays the replay again from the start.</summary>
    public void Restart()
    {
        (Host, Overlay) = Boot();
        Outcome = null;
        _steps = _stepsSinceJudged = 0;
    }

    /// <summary>Gives the statics back to the running game.</summary>
    public void Dispose() => _running.Restore();

    (GameHost, ReplayOverlay) Boot()
    {
        var store = new MemoryKeyValueStore();
        store.SetInt(Skins.activeHatIndexKey, Recording.Hat);
        store.SetInt("TutorialTracked", 1);
        var host = GameHost.Boot(Recording.Scene, Recording.Stage, Recording.Level, Recording.Stance, Recording.Spawn, store, rethrow: false);
        InstantReplay.Playing = Recording;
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
        return (host, ReplayOverlay.Create(host.Engine, Recording));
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
