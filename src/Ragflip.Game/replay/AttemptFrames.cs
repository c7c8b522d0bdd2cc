namespace Ragflip.Game;

/// <summary>
/// The frames an attempt's character lived through, from the one it started in: each frame's game seconds and
/// how many of the character's physics steps ran in it. A replay runs the same frames with the same steps, so
/// delayed calls, routines and per-frame logic fall between the same physics steps as in the attempt, however
/// unevenly the window's frames came. The buffers are made with the character, so noting a frame allocates nothing.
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
