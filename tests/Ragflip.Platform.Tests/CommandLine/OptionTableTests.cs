/*
 * Runs a small option table over argument lists and checks the handler calls, the error text and
 * the usage text. Table() builds a fresh table for each test together with the list its handlers
 * write to, so the order of calls can be compared.
 */
using Ragflip.Platform.CommandLine;

namespace Ragflip.Platform.Tests.CommandLine;

public class OptionTableTests
{
    static (OptionTable Table, List<string> Seen) Table()
    {
        var seen = new List<string>();
        var table = new OptionTable()
            .Value("--count", "N", "how many\nsecond line", v =>
            {
                var error = OptionValues.WholeNumber(v, 1, 3, out int n);
                // Runs even when the number was refused, so an entry in the list does not by
                // itself mean the read succeeded; the returned error decides that.
                seen.Add("count " + n);
                return error;
            })
            .Flag("--fast", "go fast", () => seen.Add("fast"));
        return (table, seen);
    }

    [Fact]
    public void Options_are_read_in_order_and_help_stops_reading()
    {
        var (table, seen) = Table();
        Assert.True(table.Read(["--fast", "--count", "2", "--fast"]).Succeeded);
        Assert.Equal(["fast", "count 2", "fast"], seen);

        // "-h" is not registered above, so the table supplies it. Reading ends there, which is why
        // the unknown "--bogus" after it leaves Error null.
        var help = table.Read(["--count", "1", "-h", "--bogus"]);
        Assert.True(help.HelpRequested);
        Assert.Null(help.Error);
    }

    [Theory]
    [InlineData("unknown option '--bogus'", "--bogus")]
    [InlineData("unknown option 'stray'", "stray")]
    [InlineData("--count needs a value", "--count")]
    [InlineData("--count needs a value", "--count", "--fast")]
    [InlineData("--count needs a value", "--count", "--count", "2")]
    [InlineData("--count must be a whole number from 1 to 3, not '4'", "--count", "4")]
    public void Bad_input_names_the_option_and_what_is_wrong(string expected, params string[] args)
    {
        var result = Table().Table.Read(args);
        Assert.Equal(expected, result.Error);
        Assert.False(result.Succeeded);
    }

    [Fact]
    public void Usage_lines_up_the_help_texts_including_their_continuation_lines()
    {
        // The help column is set by the widest entry: 2 spaces, 9 characters of "--count N" and 2
        // spaces make 13, so the continuation line starts with 13 spaces.
        Assert.Equal(
            "Usage: tool [options]\n  --count N  how many\n             second line\n  --fast     go fast\n  --help     show this text",
            Table().Table.Usage("tool [options]"));
    }
}
