namespace Ragflip.Game;

/// <summary>What one spawn point's search found for a goal: its pin (null if nothing reached the goal) and the scores reached.</summary>
internal sealed record SpawnFound(LevelPin? Pin, IReadOnlyList<int> Scores);

/// <summary>
/// The search of one spawn point for one goal: the goal's grid is played in each stance worth trying, then pins are
/// sought among the hits for a high score first (the gold asked for, or three quarters of the scores reached), then for
/// lower ones, until a pin holds every copy moved by <see cref="LevelPin.Shift"/>.
/// </summary>
internal static class SpawnSearch
{
    public static SpawnFound Run(PlayingStage stage, int spawn, ProofGoal goal, int gold, ParallelOptions parallel, Action<int> played)
    {
        LevelPin? best = null;
        IReadOnlyList<int> bestScores = [];
        foreach (int stance in goal.Stances)
        {
            var attempts = new CountedAttempts(new PlayerStageAttempts(stage, spawn, stance, parallel.CancellationToken), played);
            var surveyed = TimingSearch.Survey(attempts, goal.Grid, parallel);
            var scores = surveyed.Where(a => goal.Met(a.Report, stance)).Select(a => a.Report.Score).Order().ToList();
            if (scores.Count == 0) continue;
            foreach (int target in Targets(scores, gold))
            {
                var found = TimingSearch.Refine(attempts, goal.Grid, surveyed, r => goal.Met(r, stance) && r.Score >= target, LevelPin.Shift, parallel);
                if (found.Timeline == null) continue;
                var pin = new LevelPin(stance, found.Timeline, found.Robustness.Successes, found.Robustness.Tried, found.Robustness.LeastScore);
                if (best == null || Better(pin, best)) (best, bestScores) = (pin, scores);
                if (pin.Holds) return new SpawnFound(pin, scores);
            }
        }
        return new SpawnFound(best, bestScores);
    }

    // The scores a pin is sought for, highest first: the gold asked for, then what the scores reached suggest.
    static IEnumerable<int> Targets(IReadOnlyList<int> scores, int gold)
    {
        var targets = new List<int>();
        if (gold > 0) targets.Add(gold);
        foreach (double share in (ReadOnlySpan<double>)[0.75, 0.4, 0])
        {
            int target = share == 0 ? 0 : Percentile(scores, share);
            if (gold <= 0 || target < gold) targets.Add(target);
        }
        return targets.Distinct();
    }

    // A pin holding more of its copies is better; among equals the one holding the higher score.
    static bool Better(LevelPin a, LevelPin b) =>
        (long)a.Held * b.Tried != (long)b.Held * a.Tried ? (long)a.Held * b.Tried > (long)b.Held * a.Tried : a.LeastScore > b.LeastScore;

    /// <summary>The score below which the given share of the (sorted) scores lie.</summary>
    public static int Percentile(IReadOnlyList<int> sorted, double share) => sorted[(int)Math.Clamp(share * (sorted.Count - 1), 0, sorted.Count - 1)];

    /// <summary>Counts each attempt as it is played, for the proof's progress.</summary>
    sealed class CountedAttempts(IAttemptPlayer inner, Action<int> played) : IAttemptPlayer
    {
        public AttemptReport Play(JumpTimeline timeline, bool quick = true)
        {
            var report = inner.Play(timeline, quick);
            played(1);
            return report;
        }
    }
}
