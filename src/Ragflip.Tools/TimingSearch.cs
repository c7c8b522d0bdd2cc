using Ragflip.Game.Content;
using Ragflip.Game.Progress;

namespace Ragflip.Tools;

/// <summary>Where attempts are played: the scene, the session position, the spawn point and the stance.</summary>
public sealed record AttemptSetup(string Scene, int Stage, int Level, int Spawn, int Stance)
{
    /// <summary>A gym attempt at the spawn point of an ordinary level (level n plays spawn point n - 1).</summary>
    public static AttemptSetup Gym(int spawn, int stance, int level) => OnStage(GymLevels.Data.stage, spawn, stance, level);

    /// <summary>An attempt on any stage's scene, at the given spawn point, stance and level.</summary>
    public static AttemptSetup OnStage(int stage, int spawn, int stance, int level) => new(StageModel.GetSceneName(stage), stage, level, spawn, stance);

    public AttemptReport Play(JumpTimeline timeline, bool quick = true) => Autoplayer.Play(Scene, Stage, Level, Spawn, Stance, timeline, quick);
}

/// <summary>A point of a search grid: how long the squat is held, when the tuck starts after the release, how long it lasts.</summary>
public readonly record struct GridPoint(float Hold, float TuckDelay, float TuckLength);

/// <summary>
/// The timelines a search tries first: press at <see cref="Press"/>, hold for each of <see cref="Holds"/>,
/// tuck after each of <see cref="TuckDelays"/> past the release and open after each of <see cref="TuckLengths"/>.
/// </summary>
public sealed record SearchGrid(float Press, float[] Holds, float[] TuckDelays, float[] TuckLengths)
{
    /// <summary>Holds from a tap to a long squat, tucks from just after take-off, tucks from a flick to a long spin.</summary>
    public static SearchGrid Default { get; } = new(
        1.1f,
        [0.3f, 0.6f, 1.0f],
        [0.3f, 0.4f, 0.5f, 0.6f, 0.7f],
        [0.1f, 0.2f, 0.3f, 0.4f, 0.5f, 0.6f, 0.7f, 0.8f, 0.9f, 1.0f, 1.1f, 1.2f, 1.3f]);

    /// <summary>Every grid point with its timeline.</summary>
    public IEnumerable<(GridPoint Point, JumpTimeline Timeline)> Timelines()
    {
        foreach (float hold in Holds)
            foreach (float delay in TuckDelays)
                foreach (float length in TuckLengths)
                {
                    float release = Press + hold, tuck = release + delay;
                    yield return (new GridPoint(hold, delay, length), JumpTimeline.Of(Press, release, tuck, tuck + length));
                }
    }

    /// <summary>Neighbouring grid points: at most one step apart along each axis.</summary>
    public bool Near(GridPoint a, GridPoint b) =>
        a != b && Within(a.Hold, b.Hold, Holds) && Within(a.TuckDelay, b.TuckDelay, TuckDelays) && Within(a.TuckLength, b.TuckLength, TuckLengths);

    static bool Within(float a, float b, float[] axis)
    {
        int i = Array.IndexOf(axis, a), j = Array.IndexOf(axis, b);
        return Math.Abs(i - j) <= 1;
    }
}

/// <summary>How many of the shifted copies of a timeline still reached the goal.</summary>
public sealed record ShiftTest(int Successes, int Tried)
{
    public double Rate => Tried == 0 ? 0 : (double)Successes / Tried;

    public override string ToString() => $"{Rate:P0} of {Tried}";
}

/// <summary>What a search found: the most robust timeline reaching the goal (null if none did), and its cost.</summary>
public sealed record SearchResult(JumpTimeline? Timeline, AttemptReport? Report, ShiftTest Robustness, int Attempts);

/// <summary>
/// Finds jump timings that reach a goal: every timeline of a grid, then the few best hits (those whose grid
/// neighbours also hit) are judged by their robustness and moved toward the middle of their working window.
/// </summary>
public static class TimingSearch
{
    /// <summary>How far a player's timing is assumed to wander, per input, when robustness is measured.</summary>
    public const float Wobble = 0.05f;

    const int Candidates = 5;
    const int Recentring = 1;

    public static SearchResult Find(AttemptSetup setup, Func<AttemptReport, bool> goal, SearchGrid? grid = null)
    {
        grid ??= SearchGrid.Default;
        int attempts = 0;
        var hits = new List<(GridPoint Point, JumpTimeline Timeline)>();
        foreach (var entry in grid.Timelines())
        {
            attempts++;
            if (goal(setup.Play(entry.Timeline))) hits.Add(entry);
        }
        if (hits.Count == 0) return new SearchResult(null, null, new ShiftTest(0, 0), attempts);

        // A hit surrounded by hits sits inside a wide window rather than on a lucky edge.
        var ranked = hits.OrderByDescending(h => hits.Count(other => grid.Near(h.Point, other.Point))).Take(Candidates);
        var best = (Timeline: hits[0].Timeline, Test: new ShiftTest(0, 0));
        foreach (var candidate in ranked)
        {
            var timeline = candidate.Timeline;
            for (int round = 0; round <= Recentring; round++)
            {
                var (test, centre) = Shifts(setup, timeline, goal, Wobble);
                attempts += test.Tried;
                if (test.Rate > best.Test.Rate) best = (timeline, test);
                if (test.Rate == 1 || centre == null || Same(centre, timeline)) break;
                timeline = centre;
            }
        }
        return new SearchResult(best.Timeline, setup.Play(best.Timeline), best.Test, attempts + 1);
    }

    /// <summary>
    /// The share of timelines that still reach the goal when every input is moved by -shift, 0 or +shift,
    /// independently (all 3^n combinations, the unshifted timeline among them).
    /// </summary>
    public static ShiftTest Robustness(AttemptSetup setup, JumpTimeline timeline, Func<AttemptReport, bool> goal, float shift = Wobble) =>
        Shifts(setup, timeline, goal, shift).Test;

    /// <summary>Every shifted timeline that misses the goal, for a test to name.</summary>
    public static IEnumerable<(JumpTimeline Timeline, AttemptReport Report)> Misses(AttemptSetup setup, JumpTimeline timeline, Func<AttemptReport, bool> goal, float shift)
    {
        foreach (var shifted in ShiftedCopies(timeline, shift))
        {
            var report = setup.Play(shifted);
            if (!goal(report)) yield return (shifted, report);
        }
    }

    // The shifted copies' results, and the mean of the successful ones rounded to 0.01 s: the middle of the window.
    static (ShiftTest Test, JumpTimeline? Centre) Shifts(AttemptSetup setup, JumpTimeline timeline, Func<AttemptReport, bool> goal, float shift)
    {
        var sum = new float[timeline.Times.Count];
        int tried = 0, successes = 0;
        foreach (var shifted in ShiftedCopies(timeline, shift))
        {
            tried++;
            if (!goal(setup.Play(shifted))) continue;
            successes++;
            for (int i = 0; i < sum.Length; i++) sum[i] += shifted.Times[i];
        }
        var test = new ShiftTest(successes, tried);
        if (successes == 0) return (test, null);
        return (test, JumpTimeline.Of(sum.Select(s => MathF.Round(s / successes, 2)).ToArray()));
    }

    static IEnumerable<JumpTimeline> ShiftedCopies(JumpTimeline timeline, float shift)
    {
        int n = timeline.Times.Count;
        for (int code = 0; code < Pow3(n); code++)
        {
            var offsets = new float[n];
            for (int i = 0, c = code; i < n; i++, c /= 3) offsets[i] = (c % 3 - 1) * shift;
            var shifted = timeline.Shifted(offsets);
            if (InOrder(shifted)) yield return shifted;
        }
    }

    static bool InOrder(JumpTimeline timeline)
    {
        for (int i = 1; i < timeline.Times.Count; i++)
            if (timeline.Times[i] <= timeline.Times[i - 1]) return false;
        return true;
    }

    static bool Same(JumpTimeline a, JumpTimeline b) => a.Times.SequenceEqual(b.Times);

    static int Pow3(int n)
    {
        int p = 1;
        for (int i = 0; i < n; i++) p *= 3;
        return p;
    }
}
