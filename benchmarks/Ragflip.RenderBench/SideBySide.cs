using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Ragflip.RenderBench;

// Runs the game and the reference in interleaved rounds (the order turning every round, so neither always runs on
// a warmer machine) and prints one table: each side's median and the median of the rounds' ratios.
internal static class SideBySide
{
    // The figures the game's frames report and the minimal program print.
    public static readonly Regex
        FrameMs = new(@"measured \d+: ([\d.]+) ms per frame|Reference: ([\d.]+) ms per frame"),
        CpuMs = new(@"CPU ([\d.]+) ms per frame"),
        MedianMs = new(@"median ([\d.]+), p99"),
        P99Ms = new(@"p99 ([\d.]+), worst"),
        WorstMs = new(@"worst ([\d.]+) ms"),
        Bytes = new(@"([\d.]+) bytes allocated per frame"),
        MeanDraws = new(@"in ([\d.]+) mesh draws per frame"),
        MostDraws = new(@"most draws (\d+)"),
        PeakMiB = new(@"peak memory ([\d.]+) MiB"),
        FirstFrame = new(@"first frame (\d+) ms after launch");

    public static Case[] FrameCases =>
    [
        Case.Gym(1334, 750), Case.Gym(1920, 1080), Case.Stress(1), Case.Stress(4), Case.Stress(16),
        Case.TitleAsking(1334, 750), Case.TitleAsking(1920, 1080), Case.LevelSelect(1334, 750), Case.LevelSelect(1920, 1080),
        Case.HatShop(1334, 750), Case.LevelResult(1334, 750), Case.LevelResult(1920, 1080),
        Case.GymJump(1920, 1080), Case.FactoryJump(1334, 750), Case.FactoryJump(1920, 1080),
        Case.Winterland, Case.CityTraffic,
    ];

    // With an earlier build of the game (its Ragflip.Desktop executable) it runs in every round too, as a third
    // column; only cases whose name holds the filter run.
    public static int Run(int pairs, string filter, string? earlierGame)
    {
        string here = AppContext.BaseDirectory;
        string game = Path.Combine(here, "Ragflip.Desktop");
        string self = Path.Combine(here, "Ragflip.RenderBench");
        var table = new ResultTable(earlierGame != null);
        foreach (var bench in FrameCases.Where(c => c.Name.Contains(filter, StringComparison.OrdinalIgnoreCase)))
        {
            string picture = Path.GetTempFileName();
            try
            {
                PictureCapture.Take(bench).Write(picture);
                bool earlierHasIt = bench.Scene != "Stress";
                var m = Rounds(pairs,
                    () => Measure(game, bench.GameArguments(), NewDataFolder(bench.AskAboutData)),
                    () => Measure(self, ["reference-frames", picture, bench.Shape]),
                    earlierGame != null && earlierHasIt ? () => Measure(earlierGame, bench.GameArguments(), NewDataFolder(bench.AskAboutData)) : null);
                table.Add(bench.Name + " (ms per frame)", m, FrameMs, "F2", bench.Aim);
                table.Add("  CPU time per frame, every thread (ms)", m, CpuMs, "F2", "");
                table.AddGameOnly("  median / p99 / worst frame (ms)", m, [MedianMs, P99Ms, WorstMs], "F2");
                table.AddGameOnly("  bytes allocated per frame; mesh draws per frame, most", m, [Bytes, MeanDraws, MostDraws], "F1");
                table.Add("  peak memory (MiB)", m, PeakMiB, "F1", bench.MemoryAim);
            }
            finally
            {
                File.Delete(picture);
            }
        }
        if ("launch".Contains(filter, StringComparison.OrdinalIgnoreCase) || filter.Length == 0) Launch(pairs, game, self, earlierGame, table);
        if ("pacing".Contains(filter, StringComparison.OrdinalIgnoreCase) || filter.Length == 0) Pacing.Measure(game, table, NewDataFolder);
        table.Print(pairs);
        return 0;
    }

    // A first launch of a new build (no text atlas in the data folder yet) and a player's later launches (the data
    // folder holds what the first one left).
    static void Launch(int pairs, string game, string self, string? earlierGame, ResultTable table)
    {
        string[] launch = ["--quit-after", "0.05"];
        var reference = () => Measure(self, ["reference-launch", "1334x750"]);
        var cold = Rounds(pairs, () => Measure(game, launch, NewDataFolder()), reference,
            earlierGame != null ? () => Measure(earlierGame, launch, NewDataFolder()) : null);
        table.Add("Launch to first frame, first launch, 1334x750 (ms)", cold, FirstFrame, "F0", "<= 1.15");
        string gameData = NewDataFolder(), earlierData = NewDataFolder();
        Measure(game, launch, gameData, keep: true);
        if (earlierGame != null) Measure(earlierGame, launch, earlierData, keep: true);
        var warm = Rounds(pairs, () => Measure(game, launch, gameData, keep: true), reference,
            earlierGame != null ? () => Measure(earlierGame, launch, earlierData, keep: true) : null);
        table.Add("Launch to first frame, later launches, 1334x750 (ms)", warm, FirstFrame, "F0", "<= 1.15");
        Directory.Delete(gameData, recursive: true);
        Directory.Delete(earlierData, recursive: true);
    }

    public sealed record Round(List<string> Game, List<string> Reference, List<string> Earlier);

    // Each round runs every side once, the order turning from round to round; each side's outputs, by round.
    static Round Rounds(int rounds, Func<string> game, Func<string> reference, Func<string>? earlier)
    {
        Func<string>[] sides = earlier == null ? [game, reference] : [game, reference, earlier];
        var results = sides.Select(_ => new List<string>()).ToArray();
        for (int i = 0; i < rounds; i++)
        {
            var outputs = new string[sides.Length];
            for (int k = 0; k < sides.Length; k++)
            {
                int side = (i + k) % sides.Length;
                outputs[side] = sides[side]();
            }
            for (int side = 0; side < sides.Length; side++) results[side].Add(outputs[side]);
        }
        return new Round(results[0], results[1], earlier == null ? [] : results[2]);
    }

    public static double Figure(string output, Regex figure)
    {
        var match = figure.Match(output);
        if (!match.Success) return double.NaN;
        var group = match.Groups.Cast<Group>().Skip(1).First(g => g.Success);
        return double.Parse(group.Value, CultureInfo.InvariantCulture);
    }

    public static double Median(IEnumerable<double> values)
    {
        var sorted = values.Where(v => !double.IsNaN(v)).Order().ToList();
        if (sorted.Count == 0) return double.NaN;
        return sorted.Count % 2 == 1 ? sorted[sorted.Count / 2] : (sorted[sorted.Count / 2 - 1] + sorted[sorted.Count / 2]) / 2;
    }

    // A data folder past the first launch's questions (or with the data-sharing one still to answer).
    public static string NewDataFolder(bool askAboutData = false)
    {
        string data = Directory.CreateTempSubdirectory("ragflip-bench-").FullName;
        var answers = string.Join(",", PictureCapture.PastFirstLaunch(askAboutData).Select(k => $"\"{k}\":1"));
        File.WriteAllText(Path.Combine(data, "prefs.json"), "{\"ints\":{" + answers + "},\"floats\":{},\"strings\":{}}");
        return data;
    }

    // One run in the given data folder (deleted afterwards unless kept); what it printed.
    public static string Measure(string program, IEnumerable<string> arguments, string? dataFolder = null, bool keep = false)
    {
        try
        {
            var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true };
            foreach (var a in arguments) start.ArgumentList.Add(a);
            if (dataFolder != null) { start.ArgumentList.Add("--data-dir"); start.ArgumentList.Add(dataFolder); }
            using var process = Process.Start(start)!;
            var errors = process.StandardError.ReadToEndAsync();
            string output = process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            _ = errors.Result;
            return output;
        }
        finally
        {
            if (dataFolder != null && !keep) Directory.Delete(dataFolder, recursive: true);
        }
    }
}
