using System.Globalization;
using Ragflip.Game.Players;
using Ragflip.Game.Replay;
using Ragflip.Platform.Storage;

namespace Ragflip.Game.Stats;

/// <summary>What the stats count, in all or on one stage.</summary>
public readonly record struct StatTotals(int Attempts, int Landings, int Crashes, int Flips, int BestCombo, float Seconds);

/// <summary>
/// The player's stats, counted from every judged attempt outside practice and kept in the store under keys of
/// their own ("Stats." and a name; a stage's under "Stats.S" and its id): attempts, landings, crashes, flips,
/// the best combo (the most flips of one landed jump), the seconds played, and the scores of the last
/// <see cref="Recent"/> attempts, oldest first.
/// </summary>
public static class PlayStats
{
    public const int Recent = 50;
    public const string Prefix = "Stats.";
    const string RecentKey = Prefix + "Recent";

    /// <summary>Counts one judged attempt of <paramref name="seconds"/> on <paramref name="stage"/>.</summary>
    public static void Count(IKeyValueStore store, int stage, ReplayOutcome outcome, float seconds)
    {
        Add(store, Prefix, outcome, seconds);
        Add(store, StagePrefix(stage), outcome, seconds);
        var scores = RecentScores(store).Append(outcome.Score).TakeLast(Recent);
        store.SetString(RecentKey, string.Join(",", scores.Select(s => s.ToString(CultureInfo.InvariantCulture))));
    }

    public static StatTotals Totals(IKeyValueStore store) => Read(store, Prefix);

    public static StatTotals OnStage(IKeyValueStore store, int stage) => Read(store, StagePrefix(stage));

    /// <summary>The last attempts' scores, oldest first; a damaged entry is left out.</summary>
    public static IReadOnlyList<int> RecentScores(IKeyValueStore store) =>
        store.GetString(RecentKey, "").Split(',', StringSplitOptions.RemoveEmptyEntries)
            .Select(s => int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out int v) ? (int?)v : null)
            .OfType<int>().ToList();

    static string StagePrefix(int stage) => Prefix + "S" + stage.ToString(CultureInfo.InvariantCulture) + ".";

    static void Add(IKeyValueStore store, string prefix, ReplayOutcome outcome, float seconds)
    {
        bool landed = outcome.Outcome is AttemptOutcome.ZoneLanding or AttemptOutcome.LandedOutside;
        Increase(store, prefix + "Attempts", 1);
        Increase(store, prefix + "Landings", landed ? 1 : 0);
        Increase(store, prefix + "Crashes", outcome.Outcome == AttemptOutcome.Crash ? 1 : 0);
        Increase(store, prefix + "Flips", outcome.Flips);
        if (landed && outcome.Flips > store.GetInt(prefix + "BestCombo")) store.SetInt(prefix + "BestCombo", outcome.Flips);
        store.SetFloat(prefix + "Seconds", store.GetFloat(prefix + "Seconds") + seconds);
    }

    static void Increase(IKeyValueStore store, string key, int by)
    {
        if (by != 0) store.SetInt(key, store.GetInt(key) + by);
    }

    static StatTotals Read(IKeyValueStore store, string prefix) => new(
        store.GetInt(prefix + "Attempts"), store.GetInt(prefix + "Landings"), store.GetInt(prefix + "Crashes"),
        store.GetInt(prefix + "Flips"), store.GetInt(prefix + "BestCombo"), store.GetFloat(prefix + "Seconds"));
}
