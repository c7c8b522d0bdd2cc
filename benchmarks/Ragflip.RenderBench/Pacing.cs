using System.Globalization;
using Ragflip.Game.Headless;
using Ragflip.Game.Players;

namespace Ragflip.RenderBench;

// Frame pacing over whole attempts: the Gym's full stage played through its six spawn points with a zone flip at
// each (squat, flight, landing, respawn) and on into its result screen, measured from the second character on, so
// the first attempt's first-use costs (the runtime compiling, the driver's first draws) stay out. The figure is the
// worst frame over the median frame, which should stay under 1.5; the 99th percentile beside it.
internal static class Pacing
{
    const int Characters = 6;
    const double ResultScreenSeconds = 12;
    static readonly (double, bool)[] ZoneFlip = [(1.1, true), (1.7, false), (2.09, true), (2.3, false)];

    public static void Measure(string game, ResultTable table, Func<bool, string> newDataFolder, int runs = 3)
    {
        var (presses, secondCharacter, end) = FullStageTimeline();
        string input = string.Join(' ', presses.Select(p => $"{Seconds(p.Time)}:{(p.Down ? "down" : "up")}"));
        string[] arguments = ["--stage", "1", "--level", "7", "--window", "1334x750", "--frames-report",
            "--measure-from", Seconds(secondCharacter), "--quit-after", Seconds(end), "--input", input];
        var outputs = Enumerable.Range(0, runs).Select(_ => SideBySide.Measure(game, arguments, newDataFolder(false))).ToList();
        double Median(System.Text.RegularExpressions.Regex figure) => SideBySide.Median(outputs.Select(o => SideBySide.Figure(o, figure)));
        var worstOverMedian = outputs.Select(o => SideBySide.Figure(o, SideBySide.WorstMs) / SideBySide.Figure(o, SideBySide.MedianMs));
        table.AddRow($"Pacing, Gym full stage from the 2nd attempt to its result screen: worst frame over median ({runs} runs)",
            SideBySide.Median(worstOverMedian).ToString("F2", CultureInfo.InvariantCulture), "", "", "<= 1.5");
        table.AddRow("  median / p99 / worst frame (ms)",
            $"{Median(SideBySide.MedianMs):F2} / {Median(SideBySide.P99Ms):F2} / {Median(SideBySide.WorstMs):F2}", "", "", "");
    }

    static string Seconds(double t) => t.ToString("0.###", CultureInfo.InvariantCulture);

    // Each character's zone flip at game times, found by a headless play of the stage: when the second character
    // appears, and when the result screen has had its time.
    static (List<(double Time, bool Down)> Presses, double SecondCharacter, double End) FullStageTimeline()
    {
        var host = GameHost.Boot("GymNew", 1, 7, rethrow: false);
        var presses = new List<(double Time, bool Down)>();
        var born = new List<double>();
        PlayerBF? current = null;
        int next = 0;
        while (born.Count < Characters || host.Time < born[^1] + 5)
        {
            if (host.Player is { } player && player != current && born.Count < Characters)
            {
                current = player;
                born.Add(host.Time);
                presses.AddRange(ZoneFlip.Select(p => (host.Time + p.Item1, p.Item2)));
            }
            for (; next < presses.Count && presses[next].Time <= host.Time; next++)
                if (presses[next].Down) host.PressJump();
                else host.ReleaseJump();
            host.Step();
        }
        return (presses, born[1], born[^1] + ResultScreenSeconds);
    }
}
