using Ragflip.Game.Headless;
using Ragflip.Game.Session;
using Ragflip.Platform.Core;
using Ragflip.Platform.Logging;
using Ragflip.Platform.Rendering;

namespace Ragflip.Game.Replay;

/// <summary>
/// A recorded attempt played again on the replay screen (see <see cref="ReplayPlayback"/>, which plays it bit for bit
/// in an engine of its own, so the game it interrupts waits untouched), with the replay's camera and overlay. A
/// replay that ends differently from the recording is logged as an error; what it shows as the result is always
/// the recording's.
/// </summary>
public sealed class ReplaySession : IDisposable
{
    /// <summary>How long the replay goes on after the landing is judged.</summary>
    public const float ShownAfterJudgement = 2.5f;

    const float Patience = 15f;

    readonly Log? _report;
    ReplayPlayback _playback;
    double _secondsSinceJudged;

    public ReplayRecording Recording { get; }

    public GameHost Host => _playback.Host;

    /// <summary>The replay's own interface in its scene.</summary>
    public ReplayOverlay Overlay { get; private set; } = null!;

    /// <summary>How the replay's own flight was judged, once it was.</summary>
    public ReplayOutcome? Outcome { get; private set; }

    /// <summary>The replay has shown its landing for a while, or gave up waiting for one.</summary>
    public bool Finished => _secondsSinceJudged >= ShownAfterJudgement || _playback.SecondsPlayed >= _playback.RecordedSeconds + Patience;

    /// <summary>The game seconds of the replay's next frame.</summary>
    public float NextFrameSeconds => _playback.NextFrameSeconds;

    /// <summary>Starts a replay of <paramref name="recording"/>; a mismatch is told to <paramref name="report"/>.</summary>
    public ReplaySession(ReplayRecording recording, Log? report)
    {
        Recording = recording;
        _report = report;
        _playback = Boot();
    }

    /// <summary>The replay's next frame; nothing once it has finished.</summary>
    public void Step()
    {
        if (Finished) return;
        float seconds = _playback.NextFrameSeconds;
        _playback.Step();
        if (Outcome != null) _secondsSinceJudged += seconds;
        else if (_playback.Judged is { } outcome) Judge(outcome);
        else if (Finished) Judge(null);
    }

    /// <summary>Plays the replay again from the start.</summary>
    public void Restart()
    {
        _playback.Dispose();
        _playback = Boot();
        Outcome = null;
        _secondsSinceJudged = 0;
    }

    /// <summary>Gives the replay's physics world back for the next engine; the replay steps no more.</summary>
    public void Dispose() => _playback.Dispose();

    ReplayPlayback Boot() => new(Recording, prepare: host =>
    {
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
        Overlay = ReplayOverlay.Create(host.Engine, Recording);
    });

    // The overlay shows the recording's result whatever the replay did.
    void Judge(ReplayOutcome? outcome)
    {
        Outcome = outcome;
        Overlay.ShowResult(Recording.Outcome);
        if (outcome == null) _report?.Error($"Replay: the replay found no landing, but the attempt ended {Recording.Outcome}");
        else if (outcome != Recording.Outcome) _report?.Error($"Replay: the replay ended {outcome}, but the attempt ended {Recording.Outcome}");
    }
}
