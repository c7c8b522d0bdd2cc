/*
 * Writes a prefs file by hand, opens a store on it and checks which entries survive, what the log
 * names, and what the files hold afterwards. The first test runs one kind of damage per row. The
 * others follow the store through later saves: a skipped entry can be set again, and members the
 * store does not know are written back as they were.
 */
using System.Text.Json;
using Ragflip.Platform.Storage;

namespace Ragflip.Platform.Tests.Storage;

// Files that used to be discarded whole for one bad entry: now that entry alone is skipped and named, and a copy of
// the file as it was is kept aside, so the damaged entry is not lost with the next saves.
public sealed class PartialRecoveryTests : IDisposable
{
    readonly StoreFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    public static TheoryData<string, string, string, object?[]> DamagedEntries() => new()
    {
        // case, file, the entry the log names, the values kept (key, value pairs)
        { "a string where an integer belongs", """{ "ints": { "Skips": "3", "Sound": 1 }, "strings": { "Name": "x" } }""",
            "\"Skips\" in \"ints\"", ["Sound", 1, "Name", "x"] },
        { "a duplicate key", """{ "ints": { "Skips": 3, "Sound": 1, "Skips": 4 } }""",
            "\"Skips\" in \"ints\"", ["Skips", 3, "Sound", 1] },
        { "a key in two sections", """{ "ints": { "K": 1 }, "strings": { "K": "1", "Name": "x" } }""",
            "\"K\" in \"strings\"", ["K", 1, "Name", "x"] },
        { "a value too large", """{ "ints": { "Skips": 99999999999, "Sound": 1 } }""",
            "\"Skips\" in \"ints\"", ["Sound", 1] },
        { "a fraction among integers", """{ "ints": { "Skips": 1.5, "Sound": 1 } }""",
            "\"Skips\" in \"ints\"", ["Sound", 1] },
        { "a float out of range", """{ "floats": { "Volume": 1e40, "Pitch": 0.5 } }""",
            "\"Volume\" in \"floats\"", ["Pitch", 0.5f] },
        { "a word among floats", """{ "floats": { "Volume": "loud" }, "ints": { "Sound": 1 } }""",
            "\"Volume\" in \"floats\"", ["Sound", 1] },
        { "a number among strings", """{ "strings": { "Name": 5, "Hat": "cap" } }""",
            "\"Name\" in \"strings\"", ["Hat", "cap"] },
        { "a broken escape", """{ "strings": { "Name": "\uD800", "Hat": "cap" } }""",
            "\"Name\" in \"strings\"", ["Hat", "cap"] },
        { "a section that is not an object", """{ "ints": [3], "strings": { "Hat": "cap" } }""",
            "section \"ints\"", ["Hat", "cap"] },
    };

    [Theory]
    [MemberData(nameof(DamagedEntries))]
    public void A_damaged_entry_is_skipped_and_named_kept_aside_and_every_other_entry_is_kept(string damage, string file, string named, object?[] kept)
    {
        _folder.WritePrefs(file);

        var store = _folder.Open();

        // Walks the pairs two at a time, the key at i and its value at i + 1.
        for (int i = 0; i < kept.Length; i += 2)
        {
            var key = (string)kept[i]!;
            // The value's type picks the getter, so a row must use int, float or string; 0.5
            // without the "f" would be a double and match no case. The defaults appear in no row,
            // so a lost entry cannot pass as kept.
            switch (kept[i + 1])
            {
                case int n: Assert.Equal(n, store.GetInt(key, -99)); break;
                case float f: Assert.Equal(f, store.GetFloat(key, -99f)); break;
                case string s: Assert.Equal(s, store.GetString(key, "missing")); break;
            }
        }
        // One damaged entry gives exactly one line, which names both the entry and the file.
        var error = Assert.Single(_folder.Errors);
        Assert.Contains(named, error);
        Assert.Contains(_folder.PrefsPath, error);
        // Opening alone leaves the main file as it was; the copy aside is already there before any
        // save could drop the damaged entry.
        Assert.Equal(file, File.ReadAllText(_folder.PrefsPath));
        Assert.True(file == File.ReadAllText(_folder.AsidePath), $"{damage}: no copy kept with the damaged entry");
    }

    [Fact]
    public void The_skipped_entry_reads_as_its_default_and_the_game_can_write_it_again()
    {
        _folder.WritePrefs("""{ "ints": { "Skips": "3", "Sound": 1 } }""");
        var store = _folder.Open();
        // Reads as 0, the default, and not as 3: the text "3" is not converted.
        Assert.Equal(0, store.GetInt("Skips"));

        store.SetInt("Skips", 2);
        store.Save();

        var reopened = _folder.Open();
        Assert.Equal(2, reopened.GetInt("Skips"));
        // The neighbour of the damaged entry has to survive the save as well as the loading.
        Assert.Equal(1, reopened.GetInt("Sound"));
    }

    [Fact]
    public void Unknown_sections_and_top_level_keys_are_carried_through_untouched()
    {
        // The uneven nesting and the spacing matter, because the raw text is compared below and a
        // rewritten but equal value would fail.
        const string bools = """{ "Sound": true, "nested": [1, { "deep": null }] }""";
        _folder.WritePrefs($$"""{ "version": 3, "ints": { "Skips": 3 }, "bools": {{bools}}, "note": "from a newer build" }""");

        var store = _folder.Open();
        store.SetInt("Skips", 4);
        store.Save();
        // A second save from the same store shows that the carried members are still held after
        // the first one.
        store.SetInt("Skips", 5);
        store.Save();

        using var saved = JsonDocument.Parse(_folder.ReadPrefs());
        var root = saved.RootElement;
        Assert.Equal(5, root.GetProperty("ints").GetProperty("Skips").GetInt32());
        Assert.Equal(bools, root.GetProperty("bools").GetRawText());
        Assert.Equal("3", root.GetProperty("version").GetRawText());
        Assert.Equal("\"from a newer build\"", root.GetProperty("note").GetRawText());
        // Members the store does not know are not damage, so nothing is reported.
        Assert.Empty(_folder.Errors);
    }
}
