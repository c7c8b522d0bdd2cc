using System.Globalization;

namespace Ragflip.Desktop.Options;

// Reads the command line. Bad input gives a message for the user instead of options.
internal static class OptionParser
{
    public const string Usage = """
        Usage: Ragflip.Desktop [options]
          --data-dir DIR          where saves and the log live
          --scene NAME            the scene to start in
          --input "T:down T:up"   press and release the jump control at times T (seconds from the start)
          --screenshot T:FILE     save the window as a PNG at time T (repeatable)
          --quit-after T          quit at time T
          --frames-report         print frame time and allocation figures on exit
          --window WxH            initial window size in pixels (default 1334x750)
          --help                  show this text
        """;

    public sealed record Result(LaunchOptions? Options, string? Error, bool HelpRequested = false);

    public static Result Parse(IReadOnlyList<string> args)
    {
        string? dataDir = null, scene = null;
        double? quitAfter = null;
        bool framesReport = false;
        (int W, int H) window = (1334, 750);
        var presses = new List<ScriptedPress>();
        var shots = new List<ScreenshotRequest>();
        for (int i = 0; i < args.Count; i++)
        {
            string name = args[i];
            if (name is "--help" or "-h") return new Result(null, null, HelpRequested: true);
            if (name == "--frames-report")
            {
                framesReport = true;
                continue;
            }
            if (!TakesValue(name)) return Fail($"unknown option '{name}'");
            if (i + 1 >= args.Count) return Fail($"{name} needs a value");
            string value = args[++i];
            string? error = name switch
            {
                "--data-dir" => ReadText(value, "a directory", ref dataDir),
                "--scene" => ReadText(value, "a scene name", ref scene),
                "--input" => ReadPresses(value, presses),
                "--screenshot" => ReadScreenshot(value, shots),
                "--quit-after" => ReadTime(value, out double t) ?? Keep(t, ref quitAfter),
                _ => ReadWindowSize(value, ref window),
            };
            if (error != null) return Fail($"{name} {error}");
        }
        // Stable sorts: equal times keep the order they were given in.
        var options = new LaunchOptions
        {
            DataDir = dataDir,
            Scene = scene,
            Presses = presses.OrderBy(p => p.Time).ToList(),
            Screenshots = shots.OrderBy(s => s.Time).ToList(),
            QuitAfter = quitAfter,
            FramesReport = framesReport,
            WindowWidth = window.W,
            WindowHeight = window.H,
        };
        return new Result(options, null);
    }

    static bool TakesValue(string name) =>
        name is "--data-dir" or "--scene" or "--input" or "--screenshot" or "--quit-after" or "--window";

    static Result Fail(string message) => new(null, message);

    static string? Keep(double value, ref double? into)
    {
        into = value;
        return null;
    }

    static string? ReadText(string value, string what, ref string? into)
    {
        if (string.IsNullOrWhiteSpace(value)) return $"needs {what}";
        into = value;
        return null;
    }

    static string? ReadTime(string text, out double seconds)
    {
        if (double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out seconds)
            && double.IsFinite(seconds) && seconds >= 0) return null;
        return $"expects a time in seconds (0 or more), not '{text}'";
    }

    // "1.0:down 1.4:up" (commas work as separators too).
    static string? ReadPresses(string value, List<ScriptedPress> into)
    {
        var tokens = value.Split([' ', ',', '\t'], StringSplitOptions.RemoveEmptyEntries);
        if (tokens.Length == 0) return "needs at least one T:down or T:up";
        foreach (var token in tokens)
        {
            int colon = token.IndexOf(':');
            if (colon < 0) return $"expects T:down or T:up, not '{token}'";
            if (ReadTime(token[..colon], out double t) is string bad) return bad;
            string kind = token[(colon + 1)..].ToLowerInvariant();
            if (kind is not ("down" or "up")) return $"expects T:down or T:up, not '{token}'";
            into.Add(new ScriptedPress(t, kind == "down"));
        }
        return null;
    }

    // "2.5:/tmp/shot.png": the time ends at the first colon, so the file may contain colons.
    static string? ReadScreenshot(string value, List<ScreenshotRequest> into)
    {
        int colon = value.IndexOf(':');
        if (colon < 0) return $"expects T:FILE, not '{value}'";
        if (ReadTime(value[..colon], out double t) is string bad) return bad;
        string file = value[(colon + 1)..];
        if (file.Length == 0) return "expects T:FILE with a file name";
        if (!file.EndsWith(".png", StringComparison.OrdinalIgnoreCase)) return $"writes PNG files only, not '{file}'";
        into.Add(new ScreenshotRequest(t, file));
        return null;
    }

    static string? ReadWindowSize(string value, ref (int W, int H) into)
    {
        var parts = value.ToLowerInvariant().Split('x');
        if (parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int w)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int h)
            && w is >= 160 and <= 16384 && h is >= 120 and <= 16384)
        {
            into = (w, h);
            return null;
        }
        return $"expects WIDTHxHEIGHT in pixels (at least 160x120), not '{value}'";
    }
}
