using System.Globalization;
using Ragflip.Game.Replay;
using Ragflip.Platform.Storage;

namespace Ragflip.Game.Practice;

/// <summary>The presses and releases of the best landed attempt at one spawn point in one stance.</summary>
public sealed record BestTiming(int Score, int[] Presses, int[] Releases);

/// <summary>
/// The best landed attempt's timings per stage, spawn point and stance, kept in the store under keys of their
/// own ("Practice.Best." and the three numbers) as "score|presses|releases", the steps comma-separated.
/// </summary>
public static class BestTimings
{
    const string Prefix = "Practice.Best.";

    /// <summary>Keeps the attempt when it landed with a better score than the best so far.</summary>
    public static void Offer(IKeyValueStore store, ReplayRecording attempt)
    {
        if (attempt.Outcome.Score <= 0 || attempt.Outcome.Score <= (Read(store, attempt.Stage, attempt.Spawn, attempt.Stance)?.Score ?? 0)) return;
        store.SetString(Key(attempt.Stage, attempt.Spawn, attempt.Stance),
            attempt.Outcome.Score.ToString(CultureInfo.InvariantCulture) + "|" + Steps(attempt.Presses) + "|" + Steps(attempt.Releases));
    }

    /// <summary>The best so far, or null when none is kept or the entry is damaged.</summary>
    public static BestTiming? Read(IKeyValueStore store, int stage, int spawn, int stance)
    {
        var parts = store.GetString(Key(stage, spawn, stance), "").Split('|');
        if (parts.Length != 3 || !int.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out int score)) return null;
        var presses = Parse(parts[1]);
        var releases = Parse(parts[2]);
        return presses == null || releases == null ? null : new BestTiming(score, presses, releases);
    }

    static string Key(int stage, int spawn, int stance) => string.Create(CultureInfo.InvariantCulture, $"{Prefix}{stage}.{spawn}.{stance}");

    static string Steps(int[] steps) => string.Join(",", steps.Select(s => s.ToString(CultureInfo.InvariantCulture)));

    static int[]? Parse(string text)
    {
        var items = text.Split(',', StringSplitOptions.RemoveEmptyEntries);
        var steps = new int[items.Length];
        for (int i = 0; i < items.Length; i++)
            if (!int.TryParse(items[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out steps[i])) return null;
        return steps;
    }
}
