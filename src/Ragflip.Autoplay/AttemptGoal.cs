using System.Globalization;
using Ragflip.Game.Autoplay;
using Ragflip.Game.Players;
using Ragflip.Tools;

namespace Ragflip.Autoplay;

/// <summary>
/// What an attempt must do, read from text such as "zone,flips>=2": every comma-separated term must hold.
/// Terms: zone, zone=N, outside, landed, crash, obstacle, and flips, tucks or score compared with =, &gt;= or &lt;= to a number.
/// </summary>
internal sealed record AttemptGoal(string Text, Func<AttemptReport, bool> Test)
{
    public const string Help = "zone, zone=N, outside, landed, crash, obstacle, flips|tucks|score (=|>=|<=) N; join terms with commas";

    public bool Reached(AttemptReport report) => Test(report);

    /// <summary>The goal, or null with a message saying which term was not understood.</summary>
    public static (AttemptGoal? Goal, string? Error) Parse(string text)
    {
        var tests = new List<Func<AttemptReport, bool>>();
        foreach (string raw in text.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            var test = Term(raw.ToLowerInvariant());
            if (test == null) return (null, $"'{raw}' is not a goal term (use {Help})");
            tests.Add(test);
        }
        if (tests.Count == 0) return (null, $"the goal is empty (use {Help})");
        return (new AttemptGoal(text, r => tests.All(t => t(r))), null);
    }

    static Func<AttemptReport, bool>? Term(string term)
    {
        switch (term)
        {
            case "zone": return r => r.Outcome == AttemptOutcome.ZoneLanding;
            case "outside": return r => r.Outcome == AttemptOutcome.LandedOutside;
            case "landed": return r => r.Outcome is AttemptOutcome.ZoneLanding or AttemptOutcome.LandedOutside;
            case "crash": return r => r.Outcome == AttemptOutcome.Crash;
            case "obstacle": return r => r.LandedOnObstacle && r.Outcome != AttemptOutcome.Crash;
        }
        foreach (string op in new[] { ">=", "<=", "=" })
        {
            int at = term.IndexOf(op, StringComparison.Ordinal);
            if (at <= 0) continue;
            if (!int.TryParse(term[(at + op.Length)..], NumberStyles.Integer, CultureInfo.InvariantCulture, out int n)) return null;
            // A zone number only exists for a zone landing; every comparison with a missing value fails.
            Func<AttemptReport, int?>? value = term[..at] switch
            {
                "flips" => r => r.Flips,
                "tucks" => r => r.Tucks,
                "score" => r => r.Score,
                "zone" => r => r.Outcome == AttemptOutcome.ZoneLanding ? r.Zone : null,
                _ => null,
            };
            if (value == null) return null;
            return op switch
            {
                ">=" => r => value(r) >= n,
                "<=" => r => value(r) <= n,
                _ => r => value(r) == n,
            };
        }
        return null;
    }
}
