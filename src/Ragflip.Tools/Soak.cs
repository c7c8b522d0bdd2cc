using System.Diagnostics;
using Ragflip.Game;
using Ragflip.Game.Autoplay;
using Ragflip.Game.Players;
using Ragflip.Game.Progress;
using Ragflip.Platform.Core;

namespace Ragflip.Tools;

/// <summary>
/// What a soak saw: exceptions and error lines; the first round played again at the end and how many of its attempts
/// came out otherwise (any difference is state one attempt left for the next); and the managed heap once warmed up,
/// at the end, and the growth it was allowed.
/// </summary>
public sealed record SoakReport(
    int Attempts,
    int Exceptions,
    int ErrorLines,
    int Repeated,
    int RepeatsDiffering,
    long MemoryWarm,
    long MemoryAtEnd,
    long MemoryGrowthAllowed,
    TimeSpan Elapsed,
    IReadOnlyList<string> FirstProblems)
{
    public long MemoryGrowth => MemoryAtEnd - MemoryWarm;

    public bool IsClean => Exceptions == 0 && ErrorLines == 0 && RepeatsDiffering == 0 && MemoryGrowth <= MemoryGrowthAllowed;

    public override string ToString() =>
        $"{Attempts} attempts in {Elapsed.TotalSeconds:F1} s: {Exceptions} exceptions, {ErrorLines} error lines, " +
        $"{RepeatsDiffering} of the {Repeated} attempts of the first round came out otherwise when played again at the end, " +
        $"memory {MemoryWarm / 1024} KiB once warmed up and {MemoryAtEnd / 1024} KiB at the end " +
        $"({MemoryGrowth / 1024:+#;-#;0} KiB, {MemoryGrowthAllowed / 1024} KiB allowed)";
}

/// <summary>
/// Plays every level of every built stage with the autoplayer, round after round, from varied seeded jump
/// timelines, and counts what went wrong. Two measures say whether anything builds up over the run:
/// - the first round is played again at the end, attempt for attempt: the physics is deterministic and every
///   attempt starts a fresh game, so its outcome, score and the objects alive when it ends must come out the same;
///   a difference is state an attempt left behind for the next one;
/// - the managed heap after a full collection, once warmed up (after <see cref="WarmUpRounds"/> rounds, when
///   start-up caches and pools have grown to their size), against the end: it may grow by
///   <see cref="MemoryGrowthFloor"/> plus <see cref="MemoryGrowthPerAttempt"/> bytes per attempt after the warm-up,
///   which a steady state stays well within (a few KiB over thousands of attempts) and a leak of a few dozen bytes
///   an attempt does not.
/// </summary>
public static class Soak
{
    public const int WarmUpRounds = 2;
    public const long MemoryGrowthFloor = 256 << 10;
    public const long MemoryGrowthPerAttempt = 16;
    const int ProblemsKept = 10;

    sealed record Level(StageModel.Stage Stage, int Id);

    // What an attempt must repeat exactly.
    readonly record struct Result(AttemptOutcome Outcome, int Zone, int Flips, int Score, int LiveObjects);

    public static SoakReport Run(int attempts, Action<string>? progress = null)
    {
        var levels = BuiltLevels();
        var problems = new List<string>();
        var firstRound = new Result?[Math.Min(levels.Count, attempts)];
        int exceptions = 0, errorLines = 0;
        int warmAfter = Math.Min(WarmUpRounds * levels.Count, attempts);
        long memoryWarm = 0;
        var clock = Stopwatch.StartNew();

        Result? Play(int attempt, string when)
        {
            var level = levels[attempt % levels.Count];
            try
            {
                var report = Autoplayer.Play(level.Stage.Scene, level.Stage.Id, level.Id, SpawnOf(level, attempt), attempt % 2, Timeline(attempt));
                errorLines += report.ErrorLines.Count;
                foreach (var line in report.ErrorLines) Keep(problems, $"attempt {attempt}{when}: {line}");
                return new Result(report.Outcome, report.Zone, report.Flips, report.Score, report.LiveObjects);
            }
            catch (Exception e)
            {
                exceptions++;
                Keep(problems, $"attempt {attempt}{when} ({level.Stage.Scene} level {level.Id}): {e.GetType().Name}: {e.Message}");
                return null;
            }
        }

        for (int attempt = 0; attempt < attempts; attempt++)
        {
            var result = Play(attempt, "");
            if (attempt < firstRound.Length) firstRound[attempt] = result;
            if (attempt == warmAfter - 1) memoryWarm = GC.GetTotalMemory(forceFullCollection: true);
            if ((attempt + 1) % 1000 == 0) progress?.Invoke($"{attempt + 1} attempts, {clock.Elapsed.TotalSeconds:F0} s");
        }

        int differing = 0;
        for (int attempt = 0; attempt < firstRound.Length; attempt++)
        {
            var again = Play(attempt, " played again");
            if (again == firstRound[attempt]) continue;
            differing++;
            Keep(problems, $"attempt {attempt} played again: {again?.ToString() ?? "failed"}, the first time {firstRound[attempt]?.ToString() ?? "failed"}");
        }

        long allowed = MemoryGrowthFloor + MemoryGrowthPerAttempt * (attempts - warmAfter);
        return new SoakReport(attempts + firstRound.Length, exceptions, errorLines, firstRound.Length, differing,
            memoryWarm, GC.GetTotalMemory(forceFullCollection: true), allowed, clock.Elapsed, problems);
    }

    // Levels 1 to 6 at their own spawn point; the full stage at each spawn point in turn, as it is played.
    static int SpawnOf(Level level, int attempt) => level.Id < level.Stage.LevelCount ? level.Id - 1 : attempt / 7 % 6;

    // Squat, jump, tuck and open at seeded times: zone landings, landings outside, crashes and no jump at all.
    static JumpTimeline Timeline(int attempt)
    {
        var random = new Random(attempt);
        float press = 1.0f + random.NextSingle() * 0.6f;
        float release = press + 0.1f + random.NextSingle() * 0.8f;
        float tuck = release + 0.1f + random.NextSingle() * 0.5f;
        float open = tuck + 0.05f + random.NextSingle() * 0.8f;
        return random.Next(20) == 0 ? JumpTimeline.Of() : JumpTimeline.Of(press, release, tuck, open);
    }

    static List<Level> BuiltLevels()
    {
        var probe = new Engine();
        GameBoot.Register(probe);
        return StageModel.All
            .Where(stage => probe.Scenes.IsBuilt(stage.Scene))
            .SelectMany(stage => Enumerable.Range(1, stage.LevelCount).Select(id => new Level(stage, id)))
            .ToList();
    }

    static void Keep(List<string> problems, string problem)
    {
        if (problems.Count < ProblemsKept) problems.Add(problem);
    }
}
