/*
 * Measures by starting programs as child processes and reading one figure from what each prints.
 * Run goes through the drawing cases and then the launch, giving Rounds one delegate per side;
 * each delegate calls Measure, and Row turns the medians into a line of the table. A run whose
 * output lacks the figure yields NaN, which Median leaves out and which stays NaN if no run
 * succeeded. Drawing runs get a fresh data folder each, while launch runs share a warmed one per
 * game build, deleted after the last round.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Ragflip.RenderBench;

// Runs the game and the reference in interleaved pairs (the order swapping every pair, so neither always runs on a
// warmer machine), takes the median of each side and prints one table.
internal static partial class SideBySide
{
    /// <summary>
    /// Takes 3.21 from "last 240: 3.21 ms per frame".
    /// </summary>
    [GeneratedRegex(@"last \d+: ([\d.]+) ms per frame")]
    private static partial Regex GameFrame();

    /// <summary>
    /// A number must follow the colon directly, so the reference's launch line does not match.
    /// </summary>
    [GeneratedRegex(@"Reference: ([\d.]+) ms per frame")]
    private static partial Regex ReferenceFrame();

    /// <summary>
    /// Serves the game and the reference alike, and accepts whole milliseconds only.
    /// </summary>
    [GeneratedRegex(@"first frame (\d+) ms after launch")]
    private static partial Regex FirstFrame();

    // With an earlier build of the game (its Ragflip.Desktop executable) it runs in every round too, as a third column.
    public static int Run(int pairs, string? earlierGame)
    {
        string here = AppContext.BaseDirectory;
        string game = Path.Combine(here, "Ragflip.Desktop");
        // The reference is this same program started again, so it pays for a process launch just
        // as the game does.
        string self = Path.Combine(here, "Ragflip.RenderBench");
        var header = new List<string> { "Figure", "Game", "Minimal raylib", "Ratio", "Aim" };
        if (earlierGame != null) header.Add("Earlier build");
        var rows = new List<string[]> { header.ToArray() };
        Case[] frames = [Case.Gym(1334, 750), Case.Gym(1920, 1080), Case.Stress(1), Case.Stress(4), Case.Stress(16)];
        foreach (var bench in frames)
        {
            // The earlier build is not run on the stress scene; its cell there shows "-".
            bool earlierHasIt = bench.Scene != "Stress";
            var m = Rounds(pairs,
                () => Measure(game, bench.GameArguments(), GameFrame()),
                () => Measure(self, bench.ReferenceArguments(), ReferenceFrame()),
                earlierGame != null && earlierHasIt ? () => Measure(earlierGame, bench.GameArguments(), GameFrame()) : null);
            string aim = bench.Scene == "Stress" ? (bench.StressCopies == 16 ? "game <= 8 ms" : "") : "<= 1.2";
            rows.Add(Row(bench.Name + " (ms per frame)", m, "F2", aim, earlierGame != null));
        }
        // A player's second launch onwards: the data folder holds what the first one left (the text atlas cache).
        string gameData = WarmDataFolder(game), earlierData = earlierGame != null ? WarmDataFolder(earlierGame) : "";
        var launch = Rounds(pairs,
            () => Measure(game, LaunchArguments, FirstFrame(), gameData),
            () => Measure(self, ["reference-launch", "1334x750"], FirstFrame()),
            earlierGame != null ? () => Measure(earlierGame, LaunchArguments, FirstFrame(), earlierData) : null);
        rows.Add(Row("Launch to first frame, 1334x750 (ms)", launch, "F0", "<= 1.3", earlierGame != null));
        foreach (var folder in new[] { gameData, earlierData })
            if (folder.Length > 0) Directory.Delete(folder, recursive: true);
        Print(rows, pairs);
        return 0;
    }

    static string[] Row(string name, (double Game, double Reference, double Earlier) m, string format, string aim, bool withEarlier)
    {
        // The ratio divides the two medians: 2.40 against 2.00 gives 1.20.
        string[] row = [name, m.Game.ToString(format), m.Reference.ToString(format), $"{m.Game / m.Reference:F2}", aim];
        return withEarlier ? [.. row, double.IsNaN(m.Earlier) ? "-" : m.Earlier.ToString(format)] : row;
    }

    // Each round runs every side once, the order turning from round to round.
    static (double Game, double Reference, double Earlier) Rounds(int rounds, Func<double> game, Func<double> reference, Func<double>? earlier)
    {
        Func<double>[] sides = earlier == null ? [game, reference] : [game, reference, earlier];
        var results = sides.Select(_ => new List<double>()).ToArray();
        for (int i = 0; i < rounds; i++)
            for (int k = 0; k < sides.Length; k++)
            {
                // With three sides the rounds run 0 1 2, then 1 2 0, then 2 0 1; with two they
                // simply swap. Results are filed by side, not by turn.
                int side = (i + k) % sides.Length;
                results[side].Add(sides[side]());
            }
        return (Median(results[0]), Median(results[1]), earlier == null ? double.NaN : Median(results[2]));
    }

    static double Median(List<double> values)
    {
        var sorted = values.Where(v => !double.IsNaN(v)).Order().ToList();
        if (sorted.Count == 0) return double.NaN;
        // An even count averages the middle two: 1, 2, 4, 9 gives 3.
        return sorted.Count % 2 == 1 ? sorted[sorted.Count / 2] : (sorted[sorted.Count / 2 - 1] + sorted[sorted.Count / 2]) / 2;
    }

    static readonly string[] LaunchArguments = ["--quit-after", "0.05"];

    static string WarmDataFolder(string game)
    {
        string data = NewDataFolder();
        // The figure is ignored; the run is made for the files it leaves in the folder.
        Measure(game, LaunchArguments, FirstFrame(), data);
        return data;
    }

    // A data folder past the first-launch questions.
    static string NewDataFolder()
    {
        string data = Directory.CreateTempSubdirectory("ragflip-bench-").FullName;
        File.WriteAllText(Path.Combine(data, "prefs.json"), """{"ints":{"GDPRDone":1,"Ads":1,"Analytics":1,"_First":1},"floats":{},"strings":{}}""");
        return data;
    }

    // One run, in the given data folder or a fresh one; the figure the pattern finds in its output, or NaN.
    static double Measure(string program, IEnumerable<string> arguments, Regex figure, string? dataFolder = null)
    {
        // Only a folder made here is deleted at the end; one passed in belongs to the caller, who
        // needs it for further runs.
        string data = dataFolder ?? NewDataFolder();
        try
        {
            var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true };
            foreach (var a in arguments) start.ArgumentList.Add(a);
            // Only the game is given the data folder option; the reference reads its arguments by
            // position and has no use for it.
            if (!program.EndsWith("RenderBench")) { start.ArgumentList.Add("--data-dir"); start.ArgumentList.Add(data); }
            using var process = Process.Start(start)!;
            // Both pipes have to be drained at once: a child blocked on a full error pipe would
            // never close its output, and ReadToEnd below would wait forever.
            var errors = process.StandardError.ReadToEndAsync();
            string output = process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            _ = errors.Result;
            var match = figure.Match(output);
            return match.Success ? double.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture) : double.NaN;
        }
        finally
        {
            if (dataFolder == null) Directory.Delete(data, recursive: true);
        }
    }

    static void Print(List<string[]> rows, int pairs)
    {
        // Widths are taken by the header's columns, so each row needs as many cells as the header.
        // Run and Row keep to that by adding the earlier build's column under the same condition.
        var widths = Enumerable.Range(0, rows[0].Length).Select(c => rows.Max(r => r[c].Length)).ToArray();
        Console.WriteLine($"Game against a minimal raylib program drawing the same triangles; medians of {pairs} interleaved rounds.");
        foreach (var row in rows)
            Console.WriteLine(string.Join("  ", row.Select((cell, c) => c == 0 ? cell.PadRight(widths[c]) : cell.PadLeft(widths[c]))));
    }
}
