using System.Diagnostics;
using Ragflip.Desktop.Tests.Process;

namespace Ragflip.Desktop.Tests;

// Every stage's in-level texts, drawn by the game's renderers at each spawn camera, stand out from what lies around
// their glyphs by 4.5:1 (WCAG AA). The drawing needs a window, so the check runs as a child process under a virtual
// display of its own (Xvfb, which .ci/run installs); it draws 84 frames and takes a few seconds.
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
        using var display = VirtualDisplay.OfSize("1400x800x24");
        var start = new ProcessStartInfo("dotnet", ["exec", check, "contrast", "1334x750"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.Environment["DISPLAY"] = display.Name;
        using (var process = System.Diagnostics.Process.Start(start)!)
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
