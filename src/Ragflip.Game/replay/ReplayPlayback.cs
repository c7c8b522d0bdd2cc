using Ragflip.Platform.Core;
using Ragflip.Platform.Storage;

namespace Ragflip.Game;

/// <summary>
/// A recording played in an engine of its own: a fresh engine on a throwaway store boots the recording's stage at
/// its level, spawn point, stance and hat, and its character takes the recorded presses and releases at their
/// physics steps. Each frame is one of the attempt's own, with the game seconds and the physics steps it had, so
/// delayed calls, routines and per-frame logic fall between the same steps and the flight is the same bit for bit;
/// after the recorded frames each frame runs one step. The engine has a session of its own, so nothing it does
/// reaches the game that made it, which stays the current engine. The replay screen and the ghost both play so.
/// </summary>
public sealed class ReplayPlayback : IDisposable
{
    int _frame;

    public ReplayRecording Recording { get; }

    public GameHost Host { get; }

    /// <summary>Physics steps run so far.</summary>
    public int StepsPlayed { get; private set; }

    /// <summary>Game seconds played so far.</summary>
    public double SecondsPlayed { get; private set; }

    /// <summary>The game seconds the recorded frames add up to.</summary>
    public double RecordedSeconds { get; }

    /// <summary>The game seconds of the next frame.</summary>
    public float NextFrameSeconds => _frame < Recording.FrameSeconds.Length ? Recording.FrameSeconds[_frame] : GameHost.FrameTime;

    /// <summary>The physics steps of the next frame.</summary>
    public int NextFrameSteps => _frame < Recording.FrameSteps.Length ? Recording.FrameSteps[_frame] : 1;

    /// <summary>How the played flight was judged, once it was.</summary>
    public ReplayOutcome? Judged => GameSession.Of(Host.Engine).Replay.replayed;

    /// <summary>
    /// Boots the recording's scene; <paramref name="prepare"/> then adds to it while its engine is still the current one.
    /// Hook failures are rethrown when <paramref name="rethrow"/> is set (tests).
    /// </summary>
    public ReplayPlayback(ReplayRecording recording, bool rethrow = false, Action<GameHost>? prepare = null)
    {
        Recording = recording;
        foreach (float seconds in recording.FrameSeconds) RecordedSeconds += seconds;
        var outer = Engine.CurrentOrNull;
        var store = new MemoryKeyValueStore();
        store.SetInt(Skins.activeHatIndexKey, recording.Hat);
        store.SetInt("TutorialTracked", 1);
        // A player's stage is played again as the game that recorded it plays it.
        Host = outer != null && recording.Stage == PlayerStage.Id && GameSession.Of(outer).Workshop.playing is { } playing
            ? PlayerStage.Boot(playing, recording.Level, recording.Stance, recording.Spawn, store, rethrow)
            : GameHost.Boot(recording.Scene, recording.Stage, recording.Level, recording.Stance, recording.Spawn, store, rethrow);
        GameSession.Of(Host.Engine).Replay.playing = recording;
        prepare?.Invoke(Host);
        // The new engine became current when it was made; the game that made it is current again.
        outer?.MakeCurrent();
    }

    /// <summary>Plays the next frame.</summary>
    public void Step()
    {
        float seconds = NextFrameSeconds;
        int steps = NextFrameSteps;
        _frame++;
        Host.StepFrame(seconds, steps);
        StepsPlayed += steps;
        SecondsPlayed += seconds;
    }

    /// <summary>Gives the engine's physics world back for the next engine; the playback steps no more.</summary>
    public void Dispose() => Host.Engine.Physics.Recycle();
}
