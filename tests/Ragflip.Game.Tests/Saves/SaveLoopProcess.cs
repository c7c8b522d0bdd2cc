using System.Diagnostics;

namespace Ragflip.Game.Tests.Saves;

// The save loop (tests/Ragflip.SaveLoop) as a child process on a data folder: it plays and saves without end,
// printing "saved N" after each complete save; what it writes to its error stream is kept.
sealed class SaveLoopProcess : IDisposable
{
    readonly Process _process;
    readonly List<string> _errors = new();
    int _latest;
    readonly ManualResetEventSlim _saved = new();

    SaveLoopProcess(string folder)
    {
        var child = Path.Combine(AppContext.BaseDirectory, "Ragflip.SaveLoop.dll");
        _process = Process.Start(new ProcessStartInfo("dotnet", ["exec", child, folder])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        })!;
        _process.OutputDataReceived += (_, e) =>
        {
            if (e.Data is not { } line || !line.StartsWith("saved ")) return;
            Interlocked.Exchange(ref _latest, Math.Max(Volatile.Read(ref _latest), int.Parse(line[6..])));
            _saved.Set();
        };
        _process.ErrorDataReceived += (_, e) => { if (e.Data is { Length: > 0 } line) lock (_errors) _errors.Add(line); };
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public static SaveLoopProcess Start(string folder) => new(folder);

    /// <summary>The last attempt reported as completely saved.</summary>
    public int LatestSaved => Volatile.Read(ref _latest);

    public List<string> Errors
    {
        get { lock (_errors) return [.. _errors]; }
    }

    public bool WaitForFirstSave(TimeSpan within) => _saved.Wait(within);

    /// <summary>Waits until at least attempt n is reported saved; false when the time runs out.</summary>
    public bool WaitForSaved(int n, TimeSpan within)
    {
        var clock = Stopwatch.StartNew();
        while (LatestSaved < n)
        {
            if (clock.Elapsed > within || _process.HasExited) return LatestSaved >= n;
            Thread.Sleep(10);
        }
        return true;
    }

    /// <summary>The exit code, once the process ends by itself within the time; null if it is still running.</summary>
    public int? ExitCode(TimeSpan within) => _process.WaitForExit(within) ? WithStreamsRead() : null;

    int WithStreamsRead()
    {
        _process.WaitForExit();
        return _process.ExitCode;
    }

    /// <summary>Kills it at once (SIGKILL), as a crash or a power cut would end it.</summary>
    public void Kill()
    {
        if (!_process.HasExited) _process.Kill();
        _process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        _process.Dispose();
    }
}
