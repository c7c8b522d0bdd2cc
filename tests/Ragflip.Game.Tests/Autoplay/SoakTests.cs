using Xunit.Abstractions;

namespace Ragflip.Game.Tests.Autoplay;

// The soak command's short run: every level of every built stage, three rounds, must stay clean.
public class SoakTests(ITestOutputHelper output)
{
    [Fact]
    public void Three_rounds_of_every_built_level_end_without_exceptions_error_lines_or_lingering_objects()
    {
        var report = Soak.Run(attempts: 21);
        output.WriteLine(report.ToString());

        Assert.True(report.IsClean, report + "\n" + string.Join("\n", report.FirstProblems));
        Assert.True(report.LiveObjectsAtStart > 0);
    }
}
