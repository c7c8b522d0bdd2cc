using Ragflip.Game.Headless;
using Ragflip.Game.Players;
using Ragflip.Game.Replay;
using Ragflip.Platform.Core;
using Ragflip.Platform.Logging;

namespace Ragflip.Game.Ghost;

/// <summary>
/// One race against a ghost: the recording played in an engine and a session of its own (see
/// <see cref="ReplayPlayback"/>), in step with the player's character. After each of the player's frames it plays
/// the recording's frames that fit into the steps the player's character has run, so the ghost is never ahead of the
/// player and behind by less than one of its own frames; the two flights start together. Only the recording's
/// own frames are played, so the ghost goes exactly where the recorded attempt went. It goes on for a while after its
/// landing is judged and then stops. Its engine's errors, and a flight that ends other than the recording did, are
/// told to the player's log.
/// </summary>
public sealed class GhostRun : IDisposable
{
    /// <summary>
    /// How long the ghost goes on after its landing is judged, in its own game seconds: it has stood up by then, and its
    /// own level's result screen, which nobody sees, has not begun.
    /// </summary>
    public const float ShownAfterJudgement = 1.5f;

    // A ghost that never lands (its flight went elsewhere) gives up this long after its recording ends.
    const float Patience = 5f;
    // A window's frame runs at most a few steps; the recording's frames of no step are played along with them.
    const int MostFramesAtOnce = 32;

    readonly ReplayPlayback _playback;
    readonly Log _report;
    double _judgedAt = -1;

    public GhostRun(ReplayRecording recording, Engine player)
    {
        _report = player.Log;
        _playback = new ReplayPlayback(recording, player.RethrowHookExceptions, host => host.Engine.Log.AddSink(line =>
        {
            if (line.Level == LogLevel.Error) _report.Error("Ghost: " + line.Text);
        }));
    }

    public ReplayRecording Recording => _playback.Recording;

    /// <summary>The ghost's own engine, with its log.</summary>
    public GameHost Host => _playback.Host;

    public Engine Engine => _playback.Host.Engine;

    /// <summary>Physics steps the ghost has run.</summary>
    public int StepsPlayed => _playback.StepsPlayed;

    /// <summary>The ghost's character, once its first frame made it.</summary>
    public PlayerBF? Character { get; private set; }

    /// <summary>How the ghost's flight was judged, once it was.</summary>
    public ReplayOutcome? Outcome { get; private set; }

    /// <summary>The ghost has shown its landing for a while, gave up on one, or its character left its scene: it plays no more.</summary>
    public bool Finished =>
        (_judgedAt >= 0 && _playback.SecondsPlayed - _judgedAt >= ShownAfterJudgement)
        || _playback.SecondsPlayed >= _playback.RecordedSeconds + Patience
        || Character is { GameObject.IsDestroyed: true };

    /// <summary>Plays on until the ghost has run as many steps as <paramref name="playerSteps"/> allow.</summary>
    public void Follow(int playerSteps)
    {
        for (int i = 0; i < MostFramesAtOnce && !Finished && _playback.StepsPlayed + _playback.NextFrameSteps <= playerSteps; i++)
        {
            _playback.Step();
            Character ??= _playback.Host.Player;
            if (Outcome == null && _playback.Judged is { } outcome) Judge(outcome);
        }
    }

    void Judge(ReplayOutcome outcome)
    {
        Outcome = outcome;
        _judgedAt = _playback.SecondsPlayed;
        // On a level the ghost's scene is the attempt's as it was built, so the two flights are one. An attempt of a full
        // stage after its first character was played in a scene that earlier characters and spawn points had changed
        // the physics world's order of things in, and the ghost's fresh scene can part from it by a hair.
        if (outcome != Recording.Outcome) _report.Info($"Ghost: the ghost ended {outcome}, but the attempt it plays ended {Recording.Outcome}");
    }

    /// <summary>Gives the ghost's physics world back; the ghost plays no more.</summary>
    public void Dispose() => _playback.Dispose();
}
