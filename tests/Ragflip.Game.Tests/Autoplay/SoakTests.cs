using Xunit.Abstractions;

namespace Ragflip.Game.Tests.Autoplay;

// The soak command's short run: every level of every built stage, and the first round played again, must stay clean:
// no exception, no error line, and the first round's attempts repeated exactly.
public class SoakTests(ITestOutputHelper output)
{
    [Fact]
    public void Three_rounds_of_every_built_level_end_without_exceptions_error_lines_or_state_left_for_the_next_attempt()
    {
        var report = Soak.Run(attempts: 21);
        output.WriteLine(report.ToString());

        // The heap is the whole process's, shared with the tests running beside this one, so its growth is the soak
        // command's to judge, alone in its process.
        var problems = report + "\n" + string.Join("\n", report.FirstProblems);
        Assert.True(report is { Exceptions: 0, ErrorLines: 0, RepeatsDiffering: 0 }, problems);
        Assert.True(report.Repeated > 0);
    }
}
