namespace Ragflip.Platform.Core;

/// <summary>
/// The frame clock. Game time advances by the frame time times <see cref="TimeScale"/>; at time scale 0, or while
/// <see cref="Paused"/>, game time stands still, so no fixed steps run and every wait in game time freezes.
/// Inside a fixed step <see cref="DeltaTime"/> is the fixed step length and <see cref="TimeSinceStart"/> the step's time.
/// </summary>
public sealed class GameClock
{
    /// <summary>The fixed physics step length, in seconds.</summary>
    public float FixedDeltaTime { get; set; } = 0.02f;

    public float TimeScale { get; set; } = 1f;

    /// <summary>
    /// While set (a pause card shows), game time stands still whatever the time scale: no fixed steps run and every
    /// wait in game time freezes. The time scale itself is left alone, so whoever set it (a tutorial's freeze, a slow
    /// practice run) finds it as it was when the pause ends.
    /// </summary>
    public bool Paused { get; set; }

    /// <summary>At most this many fixed steps run in one frame; the rest of a long frame is dropped.</summary>
    public int MaxFixedStepsPerFrame { get; set; } = 5;

    /// <summary>Scaled game seconds since start.</summary>
    public double Now { get; private set; }

    /// <summary>Game time of the fixed step being run (or last run).</summary>
    public double FixedTime { get; private set; }

    public double UnscaledTime { get; private set; }
    public float UnscaledDeltaTime { get; private set; }
    public long FrameCount { get; private set; }
    public bool InFixedStep { get; internal set; }

    float _frameDelta;
    double _accumulator;

    public float DeltaTime => InFixedStep ? FixedDeltaTime : _frameDelta;
    public float TimeSinceStart => (float)(InFixedStep ? FixedTime : Now);

    internal void BeginFrame(float unscaledDelta)
    {
        if (unscaledDelta < 0f || float.IsNaN(unscaledDelta)) unscaledDelta = 0f;
        FrameCount++;
        UnscaledDeltaTime = unscaledDelta;
        UnscaledTime += unscaledDelta;
        _frameDelta = Paused ? 0f : unscaledDelta * TimeScale;
        Now += _frameDelta;
        _accumulator += _frameDelta;
    }

    /// <summary>How many fixed steps this frame owes, clamped; the surplus of a long frame is dropped.</summary>
    internal int TakeFixedSteps()
    {
        const double epsilon = 1e-9;
        int steps = (int)Math.Floor((_accumulator + epsilon) / FixedDeltaTime);
        if (steps > MaxFixedStepsPerFrame)
        {
            steps = MaxFixedStepsPerFrame;
            _accumulator = steps * (double)FixedDeltaTime;
        }
        return Math.Max(0, steps);
    }

    /// <summary>Exactly <paramref name="steps"/> fixed steps this frame; the accumulator is left empty after them.</summary>
    internal int TakeFixedSteps(int steps)
    {
        steps = Math.Max(0, steps);
        _accumulator = steps * (double)FixedDeltaTime;
        return steps;
    }

    internal void AdvanceFixed()
    {
        _accumulator -= FixedDeltaTime;
        FixedTime += FixedDeltaTime;
    }
}
