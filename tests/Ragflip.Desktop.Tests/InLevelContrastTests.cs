using System.Diagnostics;

namespace Ragflip.Desktop.Tests;

// Every stage's in-level texts, drawn by the game's renderers at each spawn camera, stand out from what lies around
// their glyphs by 4.5:1 (WCAG AA). The drawing needs a window, so the check runs as a child process under a virtual
// display (xvfb-run, which .ci/run installs); it draws 84 frames and takes a few seconds.
[Collection(DrawsAlone)]
public class InLevelContrastTests
{
    // It keeps a core busy for seconds: it runs after the others, so the tests that time a game's process run
    // without it beside them.
    public const string DrawsAlone = "Draws alone";

    [Fact]
    public async Task Every_in_level_text_reads_at_4_5_to_1_on_every_stage()
    {
        var check = Path.Combine(AppContext.BaseDirectory, "Ragflip.ScreenChecks.dll");
        var start = new ProcessStartInfo("xvfb-run", ["-a", "-s", "-screen 0 1400x800x24", "dotnet", "exec", check, "contrast", "1334x750"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        System.Diagnostics.Process process;
        try
        {
            process = System.Diagnostics.Process.Start(start)!;
        }
        catch (System.ComponentModel.Win32Exception e)
        {
            Assert.Fail($"this check needs xvfb-run (bash .ci/run installs it): {e.Message}");
            return;
        }
        using (process)
        {
            var errors = process.StandardError.ReadToEndAsync();
            var report = await process.StandardOutput.ReadToEndAsync();
            using var patience = new CancellationTokenSource(TimeSpan.FromMinutes(2));
            await process.WaitForExitAsync(patience.Token);
            var low = report.Split('\n').Where(l => l.StartsWith("LOW", StringComparison.Ordinal)).ToList();
            Assert.True(process.ExitCode == 0, $"exit code {process.ExitCode}\n{string.Join("\n", low)}\n{await errors}\n{(low.Count > 0 ? "" : report)}");
        }
    }
}

[CollectionDefinition(InLevelContrastTests.DrawsAlone, DisableParallelization = true)]
public sealed class DrawsAloneCollection;
