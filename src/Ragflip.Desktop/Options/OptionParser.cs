/*
 * Turns the argument list into a LaunchOptions, or into a message for the user. One table pairs
 * each option's name and help text with a reader, and serves both parsing and the usage text, so
 * the two list the same options. A reader checks its value, stores it in the Builder the table was
 * made with, and returns null, or else says what is wrong. Once the whole list has been read
 * without error, Build copies the Builder into the options record.
 */
using System.Globalization;
using Ragflip.Game.Content;
using Ragflip.Platform.CommandLine;

namespace Ragflip.Desktop.Options;

// Reads the command line. Bad input gives a message for the user instead of options.
internal static class OptionParser
{
    /// <summary>
    /// Options is null for bad input and for a help request alike, so a caller looks at
    /// HelpRequested first, as Program does.
    /// </summary>
    public sealed record Result(LaunchOptions? Options, string? Error, bool HelpRequested = false);

    /// <summary>
    /// The table needs a Builder for its readers to write to; this one is thrown away, since only
    /// the text is wanted.
    /// </summary>
    public static string Usage => Table(new Builder()).Usage("Ragflip.Desktop [options]");

    public static Result Parse(IReadOnlyList<string> args)
    {
        // The table's lambdas capture this Builder, so Read fills it as a side effect and Build
        // has to come after. After a failure it is dropped, along with anything stored before the
        // error.
        var read = new Builder();
        var result = Table(read).Read(args);
        return result.Succeeded ? new Result(read.Build(), null) : new Result(null, result.Error, result.HelpRequested);
    }

    /// <summary>
    /// A new option needs an entry here, a field in Builder and a line in Build. When a reader runs
    /// again, a single value is overwritten, while presses, keys and screenshots add up.
    /// </summary>
    static OptionTable Table(Builder b) => new OptionTable()
        .Value("--data-dir", "DIR", "where saves and the log live", v => OptionValues.Text(v, "a directory", out b.DataDir))
        .Value("--scene", "NAME", "the scene to start in", v => OptionValues.Text(v, "a scene name", out b.Scene))
        .Value("--stage", "S", "open stage S (1 to 12) at the level of --level", v => ReadWhole(v, 1, 12, out b.Stage))
        .Value("--level", "L", "play level L (1 to 7; 7, the default, is the full stage)", v => ReadWhole(v, 1, 7, out b.Level))
        .Value("--stance", "N", "start in stance N (0 backflip, the default; 1 gainer)", v => ReadWhole(v, 0, 1, out b.Stance))
        .Value("--stress", "N", $"the Stress scene holds N times the Gym's objects (1 to {StressScene.MostCopies})", v => ReadWhole(v, 1, StressScene.MostCopies, out b.Stress))
        .Value("--input", "\"T:down T:up\"", "press and release the jump control at times T (seconds from the start)", v => ReadPresses(v, b.Presses))
        .Value("--keys", "\"T:KEY T:KEY\"", "tap keys at times T (key names as raylib spells them: Tab, Enter, Escape, R, F12)", v => ReadKeys(v, b.Keys))
        .Value("--screenshot", "T:FILE", "save the window as a PNG at time T (repeatable)", v => ReadScreenshot(v, b.Shots))
        .Value("--quit-after", "T", "quit at time T", v => ReadSeconds(v, out b.QuitAfter))
        .Value("--replay", "FILE", "play a saved replay file (.ragflip-replay)", v => OptionValues.Text(v, "a replay file", out b.Replay))
        .Flag("--replay-half-speed", "start the replay at half speed", () => b.ReplayHalfSpeed = true)
        .Flag("--frames-report", "print frame time and allocation figures on exit", () => b.FramesReport = true)
        .Value("--measure-from", "T", "the frames report counts frames from time T on (default: after the first 30)", v => ReadSeconds(v, out b.MeasureFrom))
        .Value("--window", "WxH", "initial window size in pixels (default 1334x750)", v => ReadWindowSize(v, b));

    // What the options have set so far.
    sealed class Builder
    {
        /// <summary>
        /// These are fields, not properties, because the readers pass them as out arguments. Null
        /// means the option was not given.
        /// </summary>
        public string? DataDir, Scene, Replay;
        public int? Stage, Level, Stance, Stress;
        public double? QuitAfter, MeasureFrom;
        public bool FramesReport, ReplayHalfSpeed;
        /// <summary>
        /// Build copies this size every time, so it overrides the defaults in LaunchOptions and
        /// must agree with them.
        /// </summary>
        public (int W, int H) Window = (1334, 750);
        /// <summary>
        /// Tells an explicit 1334x750 from the same size left as the default.
        /// </summary>
        public bool WindowGiven;
        public readonly List<ScriptedPress> Presses = new();
        public readonly List<ScreenshotRequest> Shots = new();
        public readonly List<ScriptedKey> Keys = new();

        // Stable sorts: equal times keep the order they were given in.
        public LaunchOptions Build() => new()
        {
            DataDir = DataDir,
            Scene = Scene,
            Stage = Stage,
            Level = Level,
            Stance = Stance,
            Stress = Stress,
            Presses = Presses.OrderBy(p => p.Time).ToList(),
            Keys = Keys.OrderBy(k => k.Time).ToList(),
            Screenshots = Shots.OrderBy(s => s.Time).ToList(),
            QuitAfter = QuitAfter,
            FramesReport = FramesReport,
            MeasureFrom = MeasureFrom,
            Replay = Replay,
            ReplayHalfSpeed = ReplayHalfSpeed,
            WindowWidth = Window.W,
            WindowHeight = Window.H,
            WindowSizeGiven = WindowGiven,
        };
    }

    /// <summary>
    /// Null stays apart from zero: "--stance 0" stores 0, while a rejected value stores null.
    /// </summary>
    static string? ReadWhole(string value, int min, int max, out int? into)
    {
        string? error = OptionValues.WholeNumber(value, min, max, out int number);
        into = error == null ? number : null;
        return error;
    }

    static string? ReadSeconds(string value, out double? into)
    {
        string? error = OptionValues.Seconds(value, out double t);
        into = error == null ? t : null;
        return error;
    }

    // "1.0:down 1.4:up" (commas work as separators too).
    static string? ReadPresses(string value, List<ScriptedPress> into) => ReadTimed(value, "T:down or T:up", (t, kind, token) =>
    {
        // Any case is accepted, but the message quotes the token as it was typed.
        kind = kind.ToLowerInvariant();
        if (kind is not ("down" or "up")) return $"expects T:down or T:up, not '{token}'";
        into.Add(new ScriptedPress(t, kind == "down"));
        return null;
    });

    // "1.0:Tab 1.5:Enter": raylib's key names, in any case.
    static string? ReadKeys(string value, List<ScriptedKey> into) => ReadTimed(value, "T:KEY", (t, name, token) =>
    {
        // Enum.TryParse also accepts numbers, so "65" would pass as a key without the int check.
        // Null is a real member of the enum and is refused separately.
        if (!Enum.TryParse(name, ignoreCase: true, out Raylib_cs.KeyboardKey key) || key == Raylib_cs.KeyboardKey.Null || int.TryParse(name, out _))
            return $"knows no key named '{name}'";
        into.Add(new ScriptedKey(t, key));
        return null;
    });

    // Tokens "T:WHAT" apart by spaces, tabs or commas: each one's time, what follows its colon and the token itself go
    // to add, which says what is wrong with them or takes them.
    static string? ReadTimed(string value, string shape, Func<double, string, string, string?> add)
    {
        // Dropping empty entries lets "1.0:down, 1.4:up" give two tokens despite the comma and
        // space together; a value of separators alone gives none and is an error.
        var tokens = value.Split([' ', ',', '\t'], StringSplitOptions.RemoveEmptyEntries);
        if (tokens.Length == 0) return $"needs at least one {shape}";
        foreach (var token in tokens)
        {
            int colon = token.IndexOf(':');
            if (colon < 0) return $"expects {shape}, not '{token}'";
            if (OptionValues.Seconds(token[..colon], out double t) is string bad) return bad;
            // Nothing after the colon, as in "1.0:", arrives here as an empty string, which both
            // callers reject.
            if (add(t, token[(colon + 1)..], token) is string wrong) return wrong;
        }
        return null;
    }

    // "2.5:/tmp/shot.png": the time ends at the first colon, so the file may contain colons.
    static string? ReadScreenshot(string value, List<ScreenshotRequest> into)
    {
        // The value is not split into tokens, so a file name may hold spaces and commas; several
        // shots take several options.
        int colon = value.IndexOf(':');
        if (colon < 0) return $"expects T:FILE, not '{value}'";
        if (OptionValues.Seconds(value[..colon], out double t) is string bad) return bad;
        string file = value[(colon + 1)..];
        if (file.Length == 0) return "expects T:FILE with a file name";
        if (!file.EndsWith(".png", StringComparison.OrdinalIgnoreCase)) return $"writes PNG files only, not '{file}'";
        into.Add(new ScreenshotRequest(t, file));
        return null;
    }

    static string? ReadWindowSize(string value, Builder into)
    {
        // Lower-casing lets "800X600" through, and "800x600x2" fails for having three parts.
        // NumberStyles.None takes digits only, so signs and spaces fail too.
        var parts = value.ToLowerInvariant().Split('x');
        if (parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int w)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int h)
            && w is >= 160 and <= 16384 && h is >= 120 and <= 16384)
        {
            // Size and flag are set together, and only after both numbers pass their ranges.
            into.Window = (w, h);
            into.WindowGiven = true;
            return null;
        }
        return $"expects WIDTHxHEIGHT in pixels (at least 160x120), not '{value}'";
    }
}
