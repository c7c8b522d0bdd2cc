namespace Ragflip.Game;

/// <summary>Plays attempts at one place, each from its timeline, and reports what they did.</summary>
public interface IAttemptPlayer
{
    /// <summary>One attempt; a quick one stops once its landing is judged and predicts its banked score.</summary>
    AttemptReport Play(JumpTimeline timeline, bool quick = true);
}

/// <summary>A point of a search grid: how long the squat is held, when the tuck starts after the release, how long it lasts.</summary>
public readonly record struct GridPoint(float Hold, float TuckDelay, float TuckLength);

/// <summary>
/// The timelines a search tries first: press at <see cref="Press"/>, hold for each of <see cref="Holds"/>,
/// tuck after each of <see cref="TuckDelays"/> past the release and open after each of <see cref="TuckLengths"/>;
/// with more <see cref="Tucks"/> each tuck after the first follows the last opening by <see cref="TuckGap"/>, and with
/// none the timeline only jumps.
/// </summary>
public sealed record SearchGrid(float Press, float[] Holds, float[] TuckDelays, float[] TuckLengths, int Tucks = 1, float TuckGap = 0.15f)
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
        {
            float release = Press + hold;
            if (Tucks == 0)
            {
                yield return (new GridPoint(hold, 0f, 0f), JumpTimeline.Of(Press, release));
                continue;
            }
            foreach (float delay in TuckDelays)
                foreach (float length in TuckLengths)
                    yield return (new GridPoint(hold, delay, length), JumpTimeline.Of(Tucked(release, release + delay, length)));
        }
    }

    float[] Tucked(float release, float tuck, float length)
    {
        var times = new float[2 + 2 * Tucks];
        (times[0], times[1]) = (Press, release);
        for (int i = 0; i < Tucks; i++, tuck += length + TuckGap) (times[2 + 2 * i], times[3 + 2 * i]) = (tuck, tuck + length);
        return times;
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

/// <summary>How many of the shifted copies of a timeline still reached the goal, and the least score those reached.</summary>
public sealed record ShiftTest(int Successes, int Tried)
{
    public int LeastScore { get; init; }

    public double Rate => Tried == 0 ? 0 : (double)Successes / Tried;

    public override string ToString() => $"{Rate:P0} of {Tried}";
}

/// <summary>What a search found: the most robust timeline reaching the goal (null if none did), and its cost.</summary>
public sealed record SearchResult(JumpTimeline? Timeline, AttemptReport? Report, ShiftTest Robustness, int Attempts);

/// <summary>One timeline of a search grid, played, with what it did.</summary>
public sealed record GridAttempt(GridPoint Point, JumpTimeline Timeline, AttemptReport Report);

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

    /// <summary>The most robust timeline reaching the goal, robustness measured with every input moved by <paramref name="shift"/>.</summary>
    public static SearchResult Find(IAttemptPlayer player, Func<AttemptReport, bool> goal, SearchGrid? grid = null, float shift = Wobble)
    {
        grid ??= SearchGrid.Default;
        var surveyed = Survey(player, grid);
        var found = Refine(player, grid, surveyed, goal, shift);
        return found with { Attempts = found.Attempts + surveyed.Count };
    }

    /// <summary>Every timeline of the grid, played; side by side when <paramref name="parallel"/> is given and the player allows it.</summary>
    public static IReadOnlyList<GridAttempt> Survey(IAttemptPlayer player, SearchGrid grid, ParallelOptions? parallel = null)
    {
        var entries = grid.Timelines().ToList();
        var reports = PlayAll(player, [.. entries.Select(e => e.Timeline)], parallel);
        return [.. entries.Select((e, i) => new GridAttempt(e.Point, e.Timeline, reports[i]))];
    }

    // The attempts in order; side by side for a player whose attempts never meet (each in a game of its own).
    static AttemptReport[] PlayAll(IAttemptPlayer player, IReadOnlyList<JumpTimeline> timelines, ParallelOptions? parallel)
    {
        var reports = new AttemptReport[timelines.Count];
        if (parallel == null)
            for (int i = 0; i < reports.Length; i++) reports[i] = player.Play(timelines[i]);
        else Parallel.For(0, reports.Length, parallel, i => reports[i] = player.Play(timelines[i]));
        return reports;
    }

    /// <summary>
    /// The most robust timeline reaching the goal, from the surveyed grid's hits: those whose neighbours also hit are
    /// tested first, each moved toward the middle of its working window once.
    /// </summary>
    public static SearchResult Refine(IAttemptPlayer player, SearchGrid grid, IReadOnlyList<GridAttempt> surveyed, Func<AttemptReport, bool> goal,
        float shift = Wobble, ParallelOptions? parallel = null)
    {
        int attempts = 0;
        var hits = surveyed.Where(a => goal(a.Report)).Select(a => (a.Point, a.Timeline)).ToList();
        if (hits.Count == 0) return new SearchResult(null, null, new ShiftTest(0, 0), attempts);

        // A hit surrounded by hits sits inside a wide window rather than on a lucky edge.
        var ranked = hits.OrderByDescending(h => hits.Count(other => grid.Near(h.Point, other.Point))).Take(Candidates);
        var best = (Timeline: hits[0].Timeline, Test: new ShiftTest(0, 0));
        foreach (var candidate in ranked)
        {
            var timeline = candidate.Timeline;
            for (int round = 0; round <= Recentring; round++)
            {
                var (test, centre) = Shifts(player, timeline, goal, shift, parallel);
                attempts += test.Tried;
                if (test.Rate > best.Test.Rate) best = (timeline, test);
                if (test.Rate == 1 || centre == null || Same(centre, timeline)) break;
                timeline = centre;
            }
        }
        return new SearchResult(best.Timeline, player.Play(best.Timeline), best.Test, attempts + 1);
    }

    /// <summary>
    /// The share of timelines that still reach the goal when every input is moved by -shift, 0 or +shift,
    /// independently (all 3^n combinations, the unshifted timeline among them).
    /// </summary>
    public static ShiftTest Robustness(IAttemptPlayer player, JumpTimeline timeline, Func<AttemptReport, bool> goal, float shift = Wobble) =>
        Shifts(player, timeline, goal, shift, null).Test;

    /// <summary>Every shifted timeline that misses the goal, for a test to name.</summary>
    public static IEnumerable<(JumpTimeline Timeline, AttemptReport Report)> Misses(IAttemptPlayer player, JumpTimeline timeline, Func<AttemptReport, bool> goal, float shift)
    {
        foreach (var shifted in ShiftedCopies(timeline, shift))
        {
            var report = player.Play(shifted);
            if (!goal(report)) yield return (shifted, report);
        }
    }

    // The shifted copies' results, and the mean of the successful ones rounded to 0.01 s: the middle of the window.
    static (ShiftTest Test, JumpTimeline? Centre) Shifts(IAttemptPlayer player, JumpTimeline timeline, Func<AttemptReport, bool> goal, float shift,
        ParallelOptions? parallel)
    {
        var sum = new float[timeline.Times.Count];
        int tried = 0, successes = 0, least = int.MaxValue;
        var copies = ShiftedCopies(timeline, shift).ToList();
        var reports = PlayAll(player, copies, parallel);
        for (int c = 0; c < copies.Count; c++)
        {
            var (shifted, report) = (copies[c], reports[c]);
            tried++;
            if (!goal(report)) continue;
            successes++;
            least = Math.Min(least, report.Score);
            for (int i = 0; i < sum.Length; i++) sum[i] += shifted.Times[i];
        }
        var test = new ShiftTest(successes, tried) { LeastScore = successes > 0 ? least : 0 };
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
