using System.Diagnostics;

namespace Ragflip.Desktop.Tests.Process;

// An X server of a test's own, started the way tests/smoke/own-display.sh starts one: Xvfb claims a free display
// number itself and writes it once it accepts connections, and the display is handed out only after a client's query
// is answered. A server that dies or stays silent is stopped and started again, up to three times.
public sealed class VirtualDisplay : IDisposable
{
    const string DefaultSize = "1334x750x24";
    const int Attempts = 3;
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    readonly System.Diagnostics.Process _server;

    public VirtualDisplay() : this(DefaultSize) { }

    VirtualDisplay(string size)
    {
        for (int attempt = 1; ; attempt++)
        {
            _server = Start(size);
            var number = Answering(_server);
            if (number != null)
            {
                Name = ":" + number;
                return;
            }
            Stop(_server);
            if (attempt == Attempts) throw new InvalidOperationException($"no virtual display answered after {Attempts} attempts (is Xvfb installed? bash .ci/run installs it)");
        }
    }

    /// <summary>A display whose screen is <paramref name="size"/> ("WIDTHxHEIGHTxDEPTH").</summary>
    public static VirtualDisplay OfSize(string size) => new(size);

    /// <summary>The DISPLAY value that reaches it.</summary>
    public string Name { get; } = "";

    static System.Diagnostics.Process Start(string size)
    {
        var server = System.Diagnostics.Process.Start(new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", size, "-nolisten", "tcp"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        })!;
        server.BeginErrorReadLine();
        return server;
    }

    // The display number once a client on it is answered, or null when the server died or stayed silent too long.
    static string? Answering(System.Diagnostics.Process server)
    {
        var clock = Stopwatch.StartNew();
        var line = server.StandardOutput.ReadLineAsync();
        if (!line.Wait(Patience) || string.IsNullOrWhiteSpace(line.Result)) return null;
        var number = line.Result.Trim();
        while (clock.Elapsed < Patience && !server.HasExited)
        {
            if (Answers(number)) return number;
            Thread.Sleep(100);
        }
        return null;
    }

    static bool Answers(string number)
    {
        using var query = System.Diagnostics.Process.Start(new ProcessStartInfo("xdpyinfo", ["-display", ":" + number])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        })!;
        query.StandardOutput.ReadToEnd();
        query.WaitForExit();
        return query.ExitCode == 0;
    }

    static void Stop(System.Diagnostics.Process server)
    {
        if (!server.HasExited) server.Kill();
        server.WaitForExit();
        server.Dispose();
    }

    public void Dispose() => Stop(_server);
}
