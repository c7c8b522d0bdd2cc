/*
 * Pins down the text format of saved progress, one key=value line per entry, from three sides:
 * fixed examples of damaged text, exact output, and FsCheck properties over generated maps. The
 * reader never fails on bad input; it drops lines it can't split and turns unusable numbers into
 * 0. The writer keeps the order in which keys were first added. The functions are called directly
 * with text, so the tests need no host and no shared collection.
 */
using FsCheck;
using FsCheck.Fluent;
using FsCheck.Xunit;

namespace Ragflip.Game.Tests.Progress;

public class PropsStringTests
{
    /// <summary>
    /// The first of two equal keys wins. A line without exactly one equals sign is dropped, while a
    /// value that isn't a number or doesn't fit an int, such as 2147483648, keeps its key with 0.
    /// Spaces and a carriage return around the value are ignored, and null reads as empty.
    /// </summary>
    [Theory]
    [InlineData("a=1\na=2\n", "a=1")]
    [InlineData("x=abc\n", "x=0")]
    [InlineData("y\n", "")]
    [InlineData("y=1=2\n", "")]
    [InlineData("k= -7 \n", "k=-7")]
    [InlineData("k=+3", "k=3")]
    [InlineData("k=2147483648\n", "k=0")]
    [InlineData("k=\n", "k=0")]
    [InlineData("k=1\r\n", "k=1")]
    [InlineData("\n\nb=2\n\n", "b=2")]
    [InlineData("", "")]
    [InlineData(null, "")]
    public void Damaged_text_loses_only_its_unusable_lines(string? text, string expected)
    {
        var dict = GameState.PropsStringToDict(text);

        Assert.Equal(expected, string.Join(",", dict.Select(e => $"{e.Key}={e.Value}")));
    }

    [Fact]
    public void Entries_are_written_in_first_added_order_each_ending_in_a_line_feed()
    {
        var state = new OrderedDictionary<string, int> { ["special:1:1"] = 1, ["high:1:1"] = 412, ["bronze:1:1"] = 1 };
        // Setting an existing key again must not move it to the end.
        state["special:1:1"] = 1;

        Assert.Equal("special:1:1=1\nhigh:1:1=412\nbronze:1:1=1\n", GameState.DictToPropsString(state));
        Assert.Equal("", GameState.DictToPropsString(new OrderedDictionary<string, int>()));
    }

    [Fact]
    public void Hats_are_written_as_owned_and_read_back_whatever_their_value()
    {
        Assert.Equal("0=1\n3=1\n", GameState.SetToPropsString(new HashSet<string> { "0", "3" }));
        // Only the keys matter on reading, so 5=0 is as much a member as 6=1. Sorted because a set
        // promises no order.
        Assert.Equal(["5", "6"], GameState.PropsStringToSet("5=0\n6=1\n").Order());
    }

    /// <summary>
    /// Letters, digits and the colon only, never empty. An equals sign or a line feed in a key
    /// would break its line on reading.
    /// </summary>
    static readonly Gen<string> WellFormedKey =
        Gen.Elements("abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789:".ToCharArray())
            .NonEmptyListOf()
            .Select(chars => new string(chars.ToArray()));

    /// <summary>
    /// Repeated keys are removed, since building the dictionary from them would throw.
    /// </summary>
    static readonly Arbitrary<List<KeyValuePair<string, int>>> WellFormedMaps =
        Gen.Zip(WellFormedKey, ArbMap.Default.GeneratorFor<int>())
            .Select(p => KeyValuePair.Create(p.Item1, p.Item2))
            .ListOf()
            .Select(entries => entries.DistinctBy(e => e.Key).ToList())
            .ToArbitrary();

    [Property]
    public Property Maps_of_well_formed_keys_survive_writing_and_reading() =>
        Prop.ForAll(WellFormedMaps, entries =>
        {
            var written = GameState.DictToPropsString(new OrderedDictionary<string, int>(entries));
            Assert.Equal(entries, GameState.PropsStringToDict(written));
        });

    [Property]
    public void Any_text_reads_without_failing_into_keys_that_can_be_written_back(string? text)
    {
        var dict = GameState.PropsStringToDict(text);

        // Such a key would change the number of lines or equals signs once written, and the round
        // trip below would lose it.
        Assert.All(dict.Keys, key => Assert.False(key.Contains('=') || key.Contains('\n')));
        Assert.Equal(dict, GameState.PropsStringToDict(GameState.DictToPropsString(dict)));
    }

    // Damage that a hand edit or a torn write could add between the lines of a good props string.
    static readonly Gen<string> JunkLine = Gen.OneOf(
        ArbMap.Default.GeneratorFor<NonNull<string>>().Select(s => s.Get.Replace("=", "").Replace("\n", "")),
        Gen.Constant("a=b=c"),
        Gen.Constant("=="),
        Gen.Constant("\r"),
        Gen.Constant(""));

    /// <summary>
    /// Damages a good text and expects each real entry to survive. Junk goes in anywhere, but no
    /// junk line has exactly one equals sign, so none can claim a key ahead of a real entry. Lines
    /// that repeat a key are added at the end, after the entry they copy.
    /// </summary>
    [Property]
    public Property Junk_lines_and_later_duplicates_added_to_a_valid_string_keep_every_entry_with_its_value() =>
        Prop.ForAll(Gen.Zip(WellFormedMaps.Generator, Gen.Zip(JunkLine, ArbMap.Default.GeneratorFor<int>()).ListOf()).ToArbitrary(), t =>
        {
            var (entries, damage) = t;
            var lines = entries.Select(e => $"{e.Key}={e.Value}").ToList();
            foreach (var (junk, where) in damage)
            {
                // The remainder is taken before Abs, so even int.MinValue can't overflow. With 3
                // lines, -6 % 4 is -2, giving position 2; the highest position equals the count,
                // which Insert accepts as the end.
                int at = lines.Count == 0 ? 0 : Math.Abs(where % (lines.Count + 1));
                lines.Insert(at, junk);
                // A later line with the same key and another value: the first one wins.
                if (entries.Count > 0) lines.Add($"{entries[Math.Abs(where % entries.Count)].Key}={where}");
            }

            var dict = GameState.PropsStringToDict(string.Join("\n", lines) + "\n");

            Assert.All(entries, e => Assert.Equal(e.Value, dict[e.Key]));
        });
}
