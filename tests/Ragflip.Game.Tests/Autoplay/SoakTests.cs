using Xunit.Abstractions;

namespace Ragflip.Game.Tests.Autoplay;

// The soak command's short run: every level of every built stage, three rounds and the first played again, must stay
// clean: no exception, no error line, and the first round's attempts repeated exactly.
public class SoakTests(ITestOutputHelper output)
{
    [Fact]
    public void Three_rounds_of_every_built_level_end_without_exceptions_error_lines_or_state_left_for_the_next_attempt()
    {
        var report = Soak.Run(attempts: 21);
        output.WriteLine(report.ToString());

        Assert.True(report.IsClean, report + "\n" + string.Join("\n", report.FirstProblems));
        Assert.True(report.Repeated > 0);
    }
}
