using System.Diagnostics;
using Ragflip.Platform.Logging;
using Ragflip.Platform.Storage;
using Ragflip.SaveLoop;
using Xunit.Abstractions;

namespace Ragflip.Game.Tests.Saves;

// A game that plays and saves without pause is killed (SIGKILL) at random moments, again and again in the same
// data folder. After every kill the save must load whole, hold at least the last attempt the game reported as
// saved, and hold every award won up to the attempts it holds. RAGFLIP_KILLS sets the number of kills.
public class KillTests(ITestOutputHelper output)
{
    const int DefaultKills = 300;
    const int Workers = 6;
    const int LongestWaitMs = 150;

    sealed record KillResult(int Kills, int SavesReported, int StoppedSaves, List<string> Faults);

    [Fact]
    public void Killed_at_random_moments_the_save_always_loads_whole_and_never_loses_a_reported_write()
    {
        int kills = int.TryParse(Environment.GetEnvironmentVariable("RAGFLIP_KILLS"), out var n) && n > 0 ? n : DefaultKills;
        var clock = Stopwatch.StartNew();

        var results = Enumerable.Range(0, Workers).AsParallel().WithDegreeOfParallelism(Workers)
            .Select(worker => KillRepeatedly(worker, kills / Workers + (worker < kills % Workers ? 1 : 0)))
            .ToList();

        output.WriteLine($"{results.Sum(r => r.Kills)} kills in {clock.Elapsed.TotalSeconds:F1} s; " +
            $"{results.Sum(r => r.SavesReported)} saves reported; {results.Sum(r => r.StoppedSaves)} starts after a kill between the renames of a save");
        var faults = results.SelectMany(r => r.Faults).ToList();
        Assert.True(faults.Count == 0, string.Join("\n", faults));
        Assert.Equal(kills, results.Sum(r => r.Kills));
    }

    static KillResult KillRepeatedly(int worker, int kills)
    {
        var folder = Path.Combine(Path.GetTempPath(), $"ragflip-kill-{worker}-" + Guid.NewGuid().ToString("N"));
        var random = new Random(worker * 7919 + Environment.TickCount);
        var faults = new List<string>();
        int reported = 0, lastReported = 0, stoppedSaves = 0;
        try
        {
            for (int kill = 1; kill <= kills; kill++)
            {
                int latest = RunAndKill(folder, random.Next(LongestWaitMs), faults);
                reported += Math.Max(0, latest - lastReported);
                lastReported = Math.Max(lastReported, latest);
                var check = Check(folder, lastReported);
                if (check.AfterStoppedSave) stoppedSaves++;
                faults.AddRange(check.Faults.Select(f => $"worker {worker}, kill {kill}: {f}"));
                if (faults.Count > 0) break;
            }
        }
        finally
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
        return new KillResult(kills, reported, stoppedSaves, faults);
    }

    // Starts the save loop, lets it save at least once, kills it after waitMs more and returns the last attempt it
    // reported as saved.
    static int RunAndKill(string folder, int waitMs, List<string> faults)
    {
        using var loop = SaveLoopProcess.Start(folder);
        if (!loop.WaitForFirstSave(TimeSpan.FromSeconds(30))) faults.Add("the save loop reported no save within 30 s");
        Thread.Sleep(waitMs);
        loop.Kill();
        // A kill between the two renames of a save leaves no main file: the next start loads the complete new file.
        // The lock of the killed copy never stops the next one (it would say the folder is held and save nothing).
        faults.AddRange(loop.Errors.Where(e => !IsStartAfterStoppedSave(e)).Select(e => "the save loop logged: " + e));
        return loop.LatestSaved;
    }

    // A kill between the two renames leaves the complete, flushed new file: the next start must take it, not the backup.
    static bool IsStartAfterStoppedSave(string line) => line.Contains("is missing; the game starts from") && line.Contains(".tmp, the complete file");

    sealed record CheckResult(bool AfterStoppedSave, List<string> Faults);

    static CheckResult Check(string folder, int lastReported)
    {
        var log = new Log();
        var capture = new LogCapture();
        capture.Attach(log);
        var store = new FileKeyValueStore(folder, log);
        var faults = new List<string>();
        bool afterStoppedSave = capture.Lines.Any(l => IsStartAfterStoppedSave(l.Text));
        faults.AddRange(capture.Lines.Where(l => l.Level == LogLevel.Error && !IsStartAfterStoppedSave(l.Text)).Select(l => "loading logged: " + l.Text));

        var state = GameState.PropsStringToDict(store.GetString("com.quorvane.game.state"));
        int banked = state.GetValueOrDefault("high:1:1");
        if (banked < lastReported) faults.Add($"the save holds {banked} attempts, but {lastReported} were reported saved");
        int coins = store.GetInt("com.quorvane.coin.added");
        if (coins != banked) faults.Add($"the save holds {banked} attempts but {coins} coins: parts of two saves");
        for (int attempt = 1; attempt <= banked; attempt++)
            if (state.GetValueOrDefault(SaveLoopProgress.AwardKey(attempt)) != 1)
                faults.Add($"the award of attempt {attempt} ({SaveLoopProgress.AwardKey(attempt)}) is lost");
        return new CheckResult(afterStoppedSave, faults);
    }
}
