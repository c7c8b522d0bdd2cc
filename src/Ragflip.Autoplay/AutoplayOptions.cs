/*
 * Turns the command-line arguments into the settings of one autoplay run, or into an error or a
 * request for help. Parse fills a mutable Builder through the handlers of an option table, then
 * checks what no single option can decide and copies the values into the record. The same table
 * produces the usage text, so help and parsing stay in step.
 */
using System.Globalization;
using Ragflip.Game;
using Ragflip.Game.Autoplay;
using Ragflip.Platform.CommandLine;
using Ragflip.Tools;

namespace Ragflip.Autoplay;

/// <summary>What the command line asked for: where to play, and either a timeline to play or a goal to search for.</summary>
internal sealed record AutoplayOptions(AttemptSetup Setup, JumpTimeline? Timeline, AttemptGoal Goal, bool Full, float Shift)
{
    public sealed record Result(AutoplayOptions? Options, string? Error, bool HelpRequested = false);

    /// <summary>
    /// The table needs a Builder to bind its handlers to; this one is thrown away.
    /// </summary>
    public static string UsageText => Table(new Builder()).Usage("dotnet run --project src/Ragflip.Autoplay -- [options] (--timeline \"T T T T\" | --goal GOAL)");

    public static Result Parse(IReadOnlyList<string> args)
    {
        var b = new Builder();
        var read = Table(b).Read(args);
        if (!read.Succeeded) return new Result(null, read.Error, read.HelpRequested);
        // A goal alone leaves Timeline null, which is what makes AutoplayRun search; a timeline
        // alone is judged by DefaultGoal.
        if (b.Timeline == null && b.Goal == null) return new Result(null, "give a --timeline to play or a --goal to search for");
        // The default level depends on the spawn point, so it is settled after all arguments are
        // read and their order does not matter: --spawn 3 alone gives level 4.
        var setup = new AttemptSetup(b.Scene, b.Stage, b.Level ?? b.Spawn + 1, b.Spawn, b.Stance);
        return new Result(new AutoplayOptions(setup, b.Timeline, b.Goal ?? DefaultGoal, b.Full, b.Shift), null);
    }

    /// <summary>
    /// A handler stores its value in b and returns null, or returns the message that rejects the
    /// text.
    /// </summary>
    static OptionTable Table(Builder b) => new OptionTable()
        .Value("--spawn", "N", "spawn point index, 0 to 5 (default 0)", v => OptionValues.WholeNumber(v, 0, 5, out b.Spawn))
        .Value("--stance", "N", "0 backflip, 1 gainer (default 0)", v => OptionValues.WholeNumber(v, 0, 1, out b.Stance))
        .Value("--level", "N", "level 1 to 7 of the stage (default: the spawn point's own level, spawn + 1)", v => ReadLevel(v, b))
        .Value("--stage", "N", "stage of the session position (default 1)", v => OptionValues.WholeNumber(v, 0, 12, out b.Stage))
        .Value("--scene", "NAME", $"stage scene (default {GameBoot.FirstScene})", v => OptionValues.Text(v, "a scene name", out b.Scene))
        .Value("--timeline", "\"T...\"", "press, release, press, release... at seconds since the character appeared", v => ReadTimeline(v, b))
        .Value("--goal", "GOAL", "what the attempt must do, e.g. \"zone,flips>=1\"; with --timeline it is only judged\n"
            + "(default \"zone\"), otherwise a timing search looks for it\nterms: " + AttemptGoal.Help, v => ReadGoal(v, b))
        .Value("--shift", "S", "how far each input is moved when robustness is measured (default 0.05 s)", v => ReadShift(v, b))
        .Flag("--full", "play the reported attempt to its end (banked score) instead of stopping at the landing", () => b.Full = true);

    // What the options have set so far.
    sealed class Builder
    {
        public int Spawn, Stance, Stage = 1;
        /// <summary>
        /// Null until --level is given, so Parse can tell an absent level from a chosen one.
        /// </summary>
        public int? Level;
        public string Scene = GameBoot.FirstScene;
        public JumpTimeline? Timeline;
        public AttemptGoal? Goal;
        public bool Full;
        public float Shift = TimingSearch.Wobble;
    }

    static readonly AttemptGoal DefaultGoal = AttemptGoal.Parse("zone").Goal!;

    static string? ReadLevel(string text, Builder into)
    {
        string? error = OptionValues.WholeNumber(text, 1, 7, out int n);
        if (error == null) into.Level = n;
        return error;
    }

    static string? ReadTimeline(string text, Builder into)
    {
        var times = new List<float>();
        // A comma separates times and is not a decimal mark: "1,5" means 1 and 5.
        foreach (string part in text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries))
        {
            // float.TryParse accepts NaN and infinity, so they are refused here along with
            // negatives.
            if (!float.TryParse(part, NumberStyles.Float, CultureInfo.InvariantCulture, out float t) || !float.IsFinite(t) || t < 0)
                return $"needs times in seconds such as \"1.2 1.5 1.8 2.1\", not '{part}'";
            // Equal times fail too, as presses and releases alternate and need a strict order:
            // "1.2 1.2" is rejected.
            if (times.Count > 0 && t <= times[^1]) return $"times must increase: {t} comes after {times[^1]}";
            times.Add(t);
        }
        if (times.Count == 0) return "needs at least one time";
        into.Timeline = JumpTimeline.Of([.. times]);
        return null;
    }

    static string? ReadGoal(string text, Builder into)
    {
        var (goal, error) = AttemptGoal.Parse(text);
        into.Goal = goal;
        return error;
    }

    static string? ReadShift(string text, Builder into)
    {
        // Written as !(s > 0) rather than s <= 0 so that NaN, which fails both comparisons, is
        // rejected too.
        if (!float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float s) || !(s > 0f) || s > 1f)
            return $"must be a number of seconds above 0 and at most 1, not '{text}'";
        into.Shift = s;
        return null;
    }
}
