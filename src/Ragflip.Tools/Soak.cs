using System.Diagnostics;
using Ragflip.Game;
using Ragflip.Platform.Core;

namespace Ragflip.Tools;

/// <summary>What a soak saw: exceptions and error lines, and live objects and memory at its start and end.</summary>
public sealed record SoakReport(
    int Attempts,
    int Exceptions,
    int ErrorLines,
    int LiveObjectsAtStart,
    int LiveObjectsAtEnd,
    long MemoryAtStart,
    long MemoryAtEnd,
    TimeSpan Elapsed,
    IReadOnlyList<string> FirstProblems)
{
    public bool IsClean => Exceptions == 0 && ErrorLines == 0 && LiveObjectsAtEnd == LiveObjectsAtStart;

    public override string ToString() =>
        $"{Attempts} attempts in {Elapsed.TotalSeconds:F1} s: {Exceptions} exceptions, {ErrorLines} error lines, " +
        $"live objects {LiveObjectsAtStart} at the start and {LiveObjectsAtEnd} at the end, " +
        $"memory {MemoryAtStart / 1024} KiB at the start and {MemoryAtEnd / 1024} KiB at the end";
}

/// <summary>
/// Plays every level of every built stage with the autoplayer, round after round, from varied seeded jump
/// timelines, and counts what went wrong. Live objects are those in the scene when an attempt ends; what is
/// still alive then depends on where it was played and how it ended, so they are compared by level, spawn
/// point, stance, outcome and zone:
/// the first attempt of each kind at the start, its last at the end, summed over the kinds. Memory is the managed heap
/// after a full collection, after the first round (so start-up caches are in) and after the last attempt.
/// </summary>
public static class Soak
{
    const int ProblemsKept = 10;

    sealed record Level(StageModel.Stage Stage, int Id);

    public static SoakReport Run(int attempts, Action<string>? progress = null)
    {
        var levels = BuiltLevels();
        var problems = new List<string>();
        var objects = new Dictionary<(int Level, int Spawn, int Stance, AttemptOutcome Outcome, int Zone), (int First, int Last)>();
        int exceptions = 0, errorLines = 0;
        long memoryAtStart = 0;
        var clock = Stopwatch.StartNew();

        for (int attempt = 0; attempt < attempts; attempt++)
        {
            int index = attempt % levels.Count;
            var level = levels[index];
            int spawn = SpawnOf(level, attempt);
            try
            {
                var report = Autoplayer.Play(level.Stage.Scene, level.Stage.Id, level.Id, spawn, attempt % 2, Timeline(attempt));
                errorLines += report.ErrorLines.Count;
                foreach (var line in report.ErrorLines) Keep(problems, $"attempt {attempt}: {line}");
                var kind = (index, spawn, attempt % 2, report.Outcome, report.Zone);
                objects[kind] = (objects.TryGetValue(kind, out var seen) ? seen.First : report.LiveObjects, report.LiveObjects);
            }
            catch (Exception e)
            {
                exceptions++;
                Keep(problems, $"attempt {attempt} ({level.Stage.Scene} level {level.Id}): {e.GetType().Name}: {e.Message}");
            }
            if (attempt == Math.Min(levels.Count, attempts) - 1) memoryAtStart = GC.GetTotalMemory(forceFullCollection: true);
            if ((attempt + 1) % 1000 == 0) progress?.Invoke($"{attempt + 1} attempts, {clock.Elapsed.TotalSeconds:F0} s");
        }

        return new SoakReport(attempts, exceptions, errorLines, objects.Values.Sum(o => o.First), objects.Values.Sum(o => o.Last),
            memoryAtStart, GC.GetTotalMemory(forceFullCollection: true), clock.Elapsed, problems);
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
