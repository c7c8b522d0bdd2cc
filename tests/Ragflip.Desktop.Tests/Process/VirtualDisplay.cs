using System.Diagnostics;

namespace Ragflip.Desktop.Tests.Process;

// An X server of its own for the game processes of a test class: Xvfb picks a free display number and says which.
public sealed class VirtualDisplay : IDisposable
{
    readonly System.Diagnostics.Process _server;

    public VirtualDisplay()
    {
        _server = System.Diagnostics.Process.Start(new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", "1334x750x24", "-nolisten", "tcp"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        })!;
        _server.BeginErrorReadLine();
        Name = ":" + _server.StandardOutput.ReadLine();
    }

    /// <summary>The DISPLAY value that reaches it.</summary>
    public string Name { get; }

    public void Dispose()
    {
        _server.Kill();
        _server.WaitForExit();
        _server.Dispose();
    }
}
