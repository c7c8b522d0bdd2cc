using Ragflip.Platform;

namespace Ragflip.Game;

/// <summary>
/// The jump control of one character, step by step: while the player plays it notes the physics steps at which
/// a press and a release reach the character, and once the attempt is judged hands it to <see cref="AttemptKeeper"/>;
/// while a replay plays it puts the recording's presses and releases in place of the player's and tells
/// <see cref="InstantReplay.Replayed"/> how the replay was judged, at the same step of the flight.
/// A recording also notes the attempt's frames (<see cref="AttemptFrames"/>), so a replay repeats the window's
/// frame pacing too. The buffers are made with the character (the frames' are passed on from the one before), so a
/// step or a frame allocates nothing.
/// </summary>
public sealed class AttemptRecorder
{
    public const int Capacity = 32;

    readonly ReplayRecording? _playback;
    readonly int[] _presses, _releases;
    readonly AttemptFrames? _frames;
    int _pressCount, _releaseCount, _step;
    bool _overflowed, _done;

    AttemptRecorder(ReplayRecording? playback)
    {
        _playback = playback;
        _presses = playback?.Presses ?? new int[Capacity];
        _releases = playback?.Releases ?? new int[Capacity];
        if (playback == null) _frames = AttemptFrames.ForNewCharacter();
    }

    /// <summary>For a character appearing now: a playback when a replay is running, else a recording.</summary>
    public static AttemptRecorder ForNewCharacter() => new(InstantReplay.Playing);

    /// <summary>Physics steps run so far by this character.</summary>
    public int Steps => _step;

    /// <summary>The steps of this attempt's presses so far (a replay's: all of them).</summary>
    public ReadOnlySpan<int> Presses => _playback != null ? _presses : _presses.AsSpan(0, _pressCount);

    public ReadOnlySpan<int> Releases => _playback != null ? _releases : _releases.AsSpan(0, _releaseCount);

    /// <summary>At the start of the character's fixed step: records the edges due now, or replaces them from the recording.</summary>
    public void Step(PlayerBF player, ref bool press, ref bool release)
    {
        _step++;
        if (!_done && ReplayOutcome.Judged(player) is { } outcome) Publish(player, outcome);
        if (_playback != null)
        {
            press = Due(_presses, ref _pressCount);
            release = Due(_releases, ref _releaseCount);
            return;
        }
        if (press) Note(_presses, ref _pressCount);
        if (release) Note(_releases, ref _releaseCount);
    }

    /// <summary>In the character's per-frame update: the frame's game seconds, after its physics steps.</summary>
    public void Frame(float seconds) => _frames?.Note(seconds, _step);

    /// <summary>When the character goes: an attempt judged in its last step is still handed on.</summary>
    public void Finish(PlayerBF player)
    {
        if (!_done && ReplayOutcome.Judged(player) is { } outcome) Publish(player, outcome);
        _frames?.GiveBack();
    }

    bool Due(int[] steps, ref int next)
    {
        if (next >= steps.Length || steps[next] != _step) return false;
        next++;
        return true;
    }

    void Note(int[] steps, ref int count)
    {
        if (count == steps.Length) _overflowed = true;
        else steps[count++] = _step;
    }

    void Publish(PlayerBF player, ReplayOutcome outcome)
    {
        _done = true;
        if (_playback != null)
        {
            InstantReplay.Replayed = outcome;
            return;
        }
        if (player.tutorial) return;
        if (_overflowed)
        {
            Debug.Log("Replay: the attempt had more than " + Capacity + " presses or releases and is not kept");
            return;
        }
        var time = player.Engine.Time;
        var (frameSeconds, frameSteps) = _frames!.Take(time.UnscaledDeltaTime * time.TimeScale, _step);
        if (_frames.Overflowed)
        {
            Debug.Log("Replay: the attempt lasted more than " + AttemptFrames.Capacity + " frames and is not kept");
            return;
        }
        AttemptKeeper.Keep(player, outcome, _presses[.._pressCount], _releases[.._releaseCount], frameSeconds, frameSteps, _step);
    }
}
