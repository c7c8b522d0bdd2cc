namespace Ragflip.Game;

/// <summary>
/// The frames an attempt's character lived through, from the one it started in: each frame's game seconds and
/// how many of the character's physics steps ran in it. A replay runs the same frames with the same steps, so
/// delayed calls, routines and per-frame logic fall between the same physics steps as in the attempt, however
/// unevenly the window's frames came. The buffers are made once and passed from each character to the next (see
/// <see cref="ForNewCharacter"/>), so neither noting a frame nor a new character allocates.
/// </summary>
public sealed class AttemptFrames
{
    /// <summary>An attempt of over a minute at the game's 60 frames a second; a longer one is not kept.</summary>
    public const int Capacity = 4096;

    readonly float[] _seconds = new float[Capacity];
    readonly byte[] _steps = new byte[Capacity];
    int _count, _stepsNoted;

    /// <summary>The attempt had more frames than the buffers hold, so it cannot be replayed exactly.</summary>
    public bool Overflowed { get; private set; }

    AttemptFrames() { }

    /// <summary>Empty buffers for a character appearing now: those the last character left, or new ones.</summary>
    public static AttemptFrames ForNewCharacter()
    {
        var state = GameSession.Current.Replay;
        var frames = state.spareFrames ?? new AttemptFrames();
        state.spareFrames = null;
        frames._count = frames._stepsNoted = 0;
        frames.Overflowed = false;
        return frames;
    }

    /// <summary>The character has gone: its buffers serve the next one (whatever it took from them was copied).</summary>
    public void GiveBack() => GameSession.Current.Replay.spareFrames = this;

    /// <summary>
    /// A frame ended its physics steps: <paramref name="seconds"/> of game time passed in it and the character has
    /// run <paramref name="stepsSoFar"/> steps. A frame in which no game time passed (the game paused) changes
    /// nothing a replay must repeat and is left out.
    /// </summary>
    public void Note(float seconds, int stepsSoFar)
    {
        int steps = stepsSoFar - _stepsNoted;
        if (seconds <= 0f && steps == 0) return;
        if (_count == Capacity)
        {
            Overflowed = true;
            return;
        }
        _seconds[_count] = seconds;
        _steps[_count++] = (byte)steps;
        _stepsNoted = stepsSoFar;
    }

    /// <summary>
    /// The frames so far, the frame running now among them when some of the character's steps ran in it: the
    /// attempt was judged in it, so its later steps and per-frame logic no longer matter.
    /// </summary>
    public (float[] Seconds, byte[] Steps) Take(float frameSeconds, int stepsSoFar)
    {
        if (stepsSoFar > _stepsNoted) Note(frameSeconds, stepsSoFar);
        return (_seconds[.._count], _steps[.._count]);
    }
}
