/*
 * Carries out a parsed request and reports it as text. Execute sends a given timeline to Play and
 * anything else to Search; both return how many attempts they made and the exit code, 0 for a goal
 * reached and 1 otherwise. Execute times the whole call and turns the count into a rate.
 */
using System.Diagnostics;
using Ragflip.Game;
using Ragflip.Tools;

namespace Ragflip.Autoplay;

/// <summary>Plays or searches as the options ask and prints the reports, the robustness and the speed.</summary>
internal static class AutoplayRun
{
    public static int Execute(AutoplayOptions options, TextWriter output)
    {
        var setup = options.Setup;
        output.WriteLine($"{setup.Scene}, stage {setup.Stage} level {setup.Level}, spawn {setup.Spawn}, stance {setup.Stance} ({(setup.Stance == 0 ? "backflip" : "gainer")})");
        var clock = Stopwatch.StartNew();
        var (attempts, exitCode) = options.Timeline != null ? Play(options, options.Timeline, output) : Search(options, options.Goal, output);
        double seconds = clock.Elapsed.TotalSeconds;
        output.WriteLine($"{attempts} attempts in {seconds:F1} s ({attempts / seconds:F1} attempts/s)");
        return exitCode;
    }

    static (int Attempts, int ExitCode) Play(AutoplayOptions options, JumpTimeline timeline, TextWriter output)
    {
        var report = options.Setup.Play(timeline, quick: !options.Full);
        output.WriteLine($"timeline {timeline}");
        output.WriteLine($"  {report}");
        var goal = options.Goal;
        bool reached = goal.Reached(report);
        output.WriteLine($"goal \"{goal.Text}\" {(reached ? "reached" : "not reached")}");
        // Measured even when the goal was missed, so the output can still show shifted inputs that
        // reach it.
        var robustness = TimingSearch.Robustness(options.Setup, timeline, goal.Reached, options.Shift);
        PrintRobustness(output, robustness, options.Shift);
        return (1 + robustness.Tried, reached ? 0 : 1);
    }

    static (int Attempts, int ExitCode) Search(AutoplayOptions options, AttemptGoal goal, TextWriter output)
    {
        output.WriteLine($"searching for \"{goal.Text}\"");
        var result = TimingSearch.Find(options.Setup, goal.Reached);
        if (result.Timeline == null)
        {
            output.WriteLine("  no timeline of the search grid reaches it");
            return (result.Attempts, 1);
        }
        // The search already holds a report of its find, so another attempt is played only for
        // --full. The goal is not judged again on that report.
        var report = options.Full ? options.Setup.Play(result.Timeline, quick: false) : result.Report!;
        output.WriteLine($"found {result.Timeline}");
        output.WriteLine($"  {report}");
        // Find has already measured robustness at Wobble. The exact float comparison works because
        // the default shift is copied from that same value.
        var robustness = options.Shift == TimingSearch.Wobble
            ? result.Robustness
            : TimingSearch.Robustness(options.Setup, result.Timeline, goal.Reached, options.Shift);
        PrintRobustness(output, robustness, options.Shift);
        // Attempts made here on top of the search's own: --full with a changed shift that tried 20
        // variants adds 21.
        int extra = (options.Full ? 1 : 0) + (options.Shift == TimingSearch.Wobble ? 0 : robustness.Tried);
        return (result.Attempts + extra, 0);
    }

    static void PrintRobustness(TextWriter output, ShiftTest test, float shift) =>
        output.WriteLine($"robustness: {test.Successes} of {test.Tried} ({test.Rate:P0}) still reach it with each input moved by -{shift:0.00}, 0 or +{shift:0.00} s");
}
