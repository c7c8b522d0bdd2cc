using System.Globalization;
using Ragflip.Game;

namespace Ragflip.Autoplay;

/// <summary>What the command line asked for: where to play, and either a timeline to play or a goal to search for.</summary>
internal sealed record AutoplayOptions(AttemptSetup Setup, JumpTimeline? Timeline, AttemptGoal Goal, bool Full, float Shift)
{
    public const string Usage = """
        Usage: dotnet run --project src/Ragflip.Autoplay -- [options] (--timeline "T T T T" | --goal GOAL)
          --spawn N          spawn point index, 0 to 5 (default 0)
          --stance N         0 backflip, 1 gainer (default 0)
          --level N          level 1 to 7 of the stage (default: the spawn point's own level, spawn + 1)
          --stage N          stage of the session position (default 1)
          --scene NAME       stage scene (default GymNew)
          --timeline "T..."  press, release, press, release... at seconds since the character appeared
          --goal GOAL        what the attempt must do, e.g. "zone,flips>=1"; with --timeline it is only judged
                             (default "zone"), otherwise a timing search looks for it
                             terms: {0}
          --shift S          how far each input is moved when robustness is measured (default 0.05 s)
          --full             play the reported attempt to its end (banked score) instead of stopping at the landing
          --help             show this text
        """;

    public sealed record Result(AutoplayOptions? Options, string? Error, bool HelpRequested = false);

    public static string UsageText => string.Format(CultureInfo.InvariantCulture, Usage, AttemptGoal.Help);

    public static Result Parse(IReadOnlyList<string> args)
    {
        int spawn = 0, stance = 0, stage = 1;
        int? level = null;
        string scene = "GymNew";
        JumpTimeline? timeline = null;
        AttemptGoal? goal = null;
        bool full = false;
        float shift = TimingSearch.Wobble;
        for (int i = 0; i < args.Count; i++)
        {
            string name = args[i];
            if (name is "--help" or "-h") return new Result(null, null, HelpRequested: true);
            if (name == "--full")
            {
                full = true;
                continue;
            }
            if (!name.StartsWith("--", StringComparison.Ordinal)) return Fail($"unexpected '{name}'");
            if (i + 1 >= args.Count) return Fail($"{name} needs a value");
            string value = args[++i];
            string? error = name switch
            {
                "--spawn" => ReadInt(value, 0, 5, ref spawn),
                "--stance" => ReadInt(value, 0, 1, ref stance),
                "--stage" => ReadInt(value, 0, 12, ref stage),
                "--level" => ReadLevel(value, ref level),
                "--scene" => string.IsNullOrWhiteSpace(value) ? "needs a scene name" : Keep(value, out scene),
                "--timeline" => ReadTimeline(value, ref timeline),
                "--goal" => ReadGoal(value, ref goal),
                "--shift" => ReadShift(value, ref shift),
                _ => "is not an option",
            };
            if (error != null) return Fail($"{name} {error}");
        }
        if (timeline == null && goal == null) return Fail("give a --timeline to play or a --goal to search for");
        var setup = new AttemptSetup(scene, stage, level ?? spawn + 1, spawn, stance);
        return new Result(new AutoplayOptions(setup, timeline, goal ?? DefaultGoal, full, shift), null);
    }

    static readonly AttemptGoal DefaultGoal = AttemptGoal.Parse("zone").Goal!;

    static Result Fail(string message) => new(null, message);

    static string? Keep(string value, out string target)
    {
        target = value;
        return null;
    }

    static string? ReadInt(string text, int min, int max, ref int target)
    {
        if (!int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) || n < min || n > max)
            return $"must be a whole number from {min} to {max}, not '{text}'";
        target = n;
        return null;
    }

    static string? ReadLevel(string text, ref int? target)
    {
        int n = 0;
        string? error = ReadInt(text, 1, 7, ref n);
        if (error == null) target = n;
        return error;
    }

    static string? ReadTimeline(string text, ref JumpTimeline? target)
    {
        var times = new List<float>();
        foreach (string part in text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries))
        {
            if (!float.TryParse(part, NumberStyles.Float, CultureInfo.InvariantCulture, out float t) || !float.IsFinite(t) || t < 0)
                return $"needs times in seconds such as \"1.2 1.5 1.8 2.1\", not '{part}'";
            if (times.Count > 0 && t <= times[^1]) return $"times must increase: {t} comes after {times[^1]}";
            times.Add(t);
        }
        if (times.Count == 0) return "needs at least one time";
        target = JumpTimeline.Of([.. times]);
        return null;
    }

    static string? ReadGoal(string text, ref AttemptGoal? target)
    {
        var (goal, error) = AttemptGoal.Parse(text);
        target = goal;
        return error;
    }

    static string? ReadShift(string text, ref float target)
    {
        if (!float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float s) || !(s > 0f) || s > 1f)
            return $"must be a number of seconds above 0 and at most 1, not '{text}'";
        target = s;
        return null;
    }
}
