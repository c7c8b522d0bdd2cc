namespace Ragflip.Game;

/// <summary>
/// Proving a player's stage in the background: each spawn point is searched for its level's goal (and for the full
/// stage's, where that asks for something else) in a search of its own, the searches spread over the machine's
/// cores, every attempt in a fresh game of its own. It can be cancelled at any time; its progress counts the attempts
/// played against those a search usually takes. What it found is a proof per level (<see cref="LevelProof"/>).
/// </summary>
internal sealed class ProofRun
{
    readonly CancellationTokenSource _cancel = new();
    int _played;
    readonly int _expected;

    ProofRun(StageOnFile stage)
    {
        var jobs = Jobs(stage);
        _expected = jobs.Sum(j => Expected(j.Goal));
        var playing = new PlayingStage("", stage);
        Running = Task.Run(() => Prove(playing, jobs));
    }

    /// <summary>Starts proving a copy of the stage as it is now.</summary>
    public static ProofRun Start(StageOnFile stage) => new(stage);

    /// <summary>The proof per level once done (levels 1 to the number of spawn points, then the full stage); null when cancelled.</summary>
    public Task<IReadOnlyList<LevelProof>?> Running { get; }

    public bool Done => Running.IsCompleted;

    /// <summary>How far along the proof is, 0 to 1.</summary>
    public float Progress => Done ? 1f : Math.Min(0.99f, (float)Volatile.Read(ref _played) / Math.Max(1, _expected));

    public void Cancel() => _cancel.Cancel();

    /// <summary>The cores the searches share: all but one, which the game keeps for its own frames.</summary>
    static int Cores => Math.Max(1, Environment.ProcessorCount - 1);

    // A search's spawn point and goal, and whether its pin serves the spawn point's own level, the full stage, or both.
    sealed record Job(int Spawn, ProofGoal Goal, int Gold, bool ForLevel, bool ForFullStage);

    // Each spawn point's level, and the full stage's goal at each spawn point where the level's goal does not meet it.
    static List<Job> Jobs(StageOnFile stage)
    {
        var jobs = new List<Job>();
        var levels = stage.Layout.Levels.subLevels;
        var full = FullSpecial(stage);
        for (int s = 0; s < stage.Layout.Spawns.Length; s++)
        {
            var special = SpecialOf(stage, s + 1);
            bool serves = full == null || full == special;
            jobs.Add(new Job(s, new ProofGoal(special), levels[s].goldScore, ForLevel: true, ForFullStage: serves));
            if (!serves) jobs.Add(new Job(s, new ProofGoal(full), 0, ForLevel: false, ForFullStage: true));
        }
        return jobs;
    }

    IReadOnlyList<LevelProof>? Prove(PlayingStage playing, List<Job> jobs)
    {
        var found = new SpawnFound[jobs.Count];
        var options = new ParallelOptions { MaxDegreeOfParallelism = Cores, CancellationToken = _cancel.Token };
        try
        {
            Parallel.For(0, jobs.Count, options, j =>
                found[j] = SpawnSearch.Run(playing, jobs[j].Spawn, jobs[j].Goal, jobs[j].Gold, options, n => Interlocked.Add(ref _played, n)));
        }
        catch (Exception e) when (_cancel.IsCancellationRequested && e is OperationCanceledException or AggregateException)
        {
            return null;
        }
        var levels = new List<LevelProof>();
        var full = new List<SpawnFound>();
        for (int j = 0; j < jobs.Count; j++)
        {
            if (jobs[j].ForLevel) levels.Add(Level(jobs[j].Spawn + 1, [found[j]]));
            if (jobs[j].ForFullStage) full.Add(found[j]);
        }
        if (full.Count > 0) levels.Add(Level(FullStage.Level, full));
        return levels;
    }

    // The level's pins, and the bronze, silver and gold its scores suggest: the gold is what the pins hold (or, without a
    // pin that holds, what only the best landings reach); about half the landings reach the silver and most the bronze,
    // each well below the gold.
    static LevelProof Level(int level, IReadOnlyList<SpawnFound> spawns)
    {
        int bronze = 0, silver = 0, gold = 0;
        foreach (var spawn in spawns)
        {
            if (spawn.Scores.Count == 0) continue;
            int g = spawn.Pin is { Holds: true } pin ? pin.LeastScore : SpawnSearch.Percentile(spawn.Scores, 0.85);
            int s = Math.Min(SpawnSearch.Percentile(spawn.Scores, 0.55), g * 85 / 100);
            int b = Math.Min(SpawnSearch.Percentile(spawn.Scores, 0.2), g * 65 / 100);
            (bronze, silver, gold) = (bronze + Tens(b), silver + Tens(s), gold + Tens(g));
        }
        return new LevelProof(level, [.. spawns.Select(s => s.Pin)], bronze, silver, gold);
    }

    static int Tens(int score) => score / 10 * 10;

    static LevelSpecial? SpecialOf(StageOnFile stage, int level) => level <= stage.Specials.Count ? stage.Specials[level - 1] : null;

    static LevelSpecial? FullSpecial(StageOnFile stage) => SpecialOf(stage, FullStage.Level);

    // The attempts one search usually takes: its grid, and a pin sought once among five candidates, each tested twice.
    static int Expected(ProofGoal goal) => goal.Grid.Timelines().Count() + 10 * (int)Math.Pow(3, 2 + 2 * goal.Grid.Tucks) + 1;
}
