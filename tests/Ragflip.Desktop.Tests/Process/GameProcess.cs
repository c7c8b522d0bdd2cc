using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Ragflip.Desktop.Tests.Process;

// The desktop game as a player's machine runs it: its own process on a display, its output kept line by line.
sealed class GameProcess : IDisposable
{
    public const int Interrupt = 2, Terminate = 15;

    readonly System.Diagnostics.Process _process;
    readonly List<string> _lines = new();
    readonly ManualResetEventSlim _firstFrame = new();

    public GameProcess(string display, params string[] args)
    {
        var start = new ProcessStartInfo("dotnet", ["exec", Path.Combine(AppContext.BaseDirectory, "Ragflip.Desktop.dll"), .. args])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.Environment["DISPLAY"] = display;
        _process = System.Diagnostics.Process.Start(start)!;
        _process.OutputDataReceived += (_, e) => Keep(e.Data);
        _process.ErrorDataReceived += (_, e) => Keep(e.Data);
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    /// <summary>Everything it printed so far, its error lines starting "ERROR ".</summary>
    public List<string> Lines
    {
        get { lock (_lines) return [.. _lines]; }
    }

    public bool WaitForFirstFrame(TimeSpan within) => _firstFrame.Wait(within);

    public void Signal(int signal)
    {
        if (kill(_process.Id, signal) != 0) throw new InvalidOperationException("kill failed");
    }

    /// <summary>How long it took to end and its exit code, or null when it still runs after <paramref name="within"/>.</summary>
    public (TimeSpan Took, int Code)? Ended(TimeSpan within)
    {
        var clock = Stopwatch.StartNew();
        if (!_process.WaitForExit(within)) return null;
        _process.WaitForExit();
        return (clock.Elapsed, _process.ExitCode);
    }

    void Keep(string? line)
    {
        if (line == null) return;
        lock (_lines) _lines.Add(line);
        if (line.StartsWith("Desktop: first frame")) _firstFrame.Set();
    }

    public void Dispose()
    {
        if (!_process.HasExited) _process.Kill();
        _process.Dispose();
    }

    [DllImport("libc", SetLastError = true)]
    static extern int kill(int pid, int signal);
}
