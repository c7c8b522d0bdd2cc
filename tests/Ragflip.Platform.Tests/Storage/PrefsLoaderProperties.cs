/*
 * Each property builds prefs bytes, opens a store on them through the shared folder, and compares
 * what the store returns or writes back. Valid files start as a ValidFile, are split by value type
 * in Sections, may be changed by Apply, and become bytes in Render. LoadSaveReload serves the two
 * properties that damage bytes, where no expected entries are known: it can only demand that a
 * second load and save reproduce the first saved file. The file must be written before a store is
 * opened on it.
 */
using System.Text;
using System.Text.Json;
using FsCheck;
using FsCheck.Fluent;
using FsCheck.Xunit;
using Ragflip.Platform.Storage;

namespace Ragflip.Platform.Tests.Storage;

// The loader against arbitrary bytes and arbitrary edits of a valid file: it never throws, it keeps every
// entry an edit did not touch, and what it keeps survives the next save unchanged.
public sealed class PrefsLoaderProperties : IDisposable
{
    readonly StoreFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    // One member of a section as it stands in the file: its key and its JSON text.
    sealed record Member(string Key, string Json);

    /// <summary>
    /// Under an unknown name the list holds the one member Apply gave it: its key repeats the
    /// section name and its JSON is the section's whole value.
    /// </summary>
    sealed record Section(string Name, List<Member> Members);

    // A valid file's entries, each a distinct key with a value of its section's type.
    sealed record ValidFile(List<(string Key, object Value)> Entries);

    /// <summary>
    /// WrongType replaces a member's JSON, Duplicate appends a second member under the same key,
    /// and UnknownSection inserts a new top-level property.
    /// </summary>
    enum EditKind { WrongType, Duplicate, UnknownSection }

    /// <summary>
    /// Target and Variant are raw numbers, cut down by modulo in Apply, because the list sizes are
    /// not known until the edits before this one have run. Name is used by UnknownSection alone.
    /// </summary>
    sealed record Edit(EditKind Kind, int Target, int Variant, string Name);

    /// <summary>
    /// Besides other JSON types, these include a fraction and numbers outside the int range:
    /// -2147483649 is one below int.MinValue.
    /// </summary>
    static readonly string[] WrongInts = ["\"3\"", "1.5", "99999999999", "-2147483649", "true", "null", "[]", "{}"];
    /// <summary>
    /// 1e40 and -1e39 are valid JSON numbers, but lie beyond the float range of about 3.4e38.
    /// </summary>
    static readonly string[] WrongFloats = ["\"loud\"", "1e40", "-1e39", "null", "false", "[1]"];
    /// <summary>
    /// The last entry is an escaped high surrogate with no low one after it, so it is well-formed
    /// JSON syntax that names no valid text.
    /// </summary>
    static readonly string[] WrongStrings = ["5", "null", "[]", "true", "{\"a\":1}", "\"\\uD800\""];
    static readonly string[] AnyJson = ["1", "\"x\"", "{\"Sound\":true}", "[1,{\"deep\":null}]", "null", "{}"];

    /// <summary>
    /// Text with a lone surrogate is left out, since it has no UTF-8 form and would come back as a
    /// replacement character.
    /// </summary>
    static readonly Gen<string> Text = ArbMap.Default.GeneratorFor<NonNull<string>>()
        .Select(s => s.Get)
        .Where(IsValidUtf16);

    /// <summary>
    /// Boxing keeps the runtime type, by which Sections picks the section and AssertHolds the
    /// getter.
    /// </summary>
    static readonly Gen<object> Value = Gen.OneOf(
        ArbMap.Default.GeneratorFor<int>().Select(i => (object)i),
        ArbMap.Default.GeneratorFor<float>().Select(f => (object)f),
        Text.Select(s => (object)s));

    /// <summary>
    /// Keys are made distinct over the whole file, not per section, so a key has one value and one
    /// type; the first drawn wins.
    /// </summary>
    static readonly Gen<ValidFile> ValidFiles = Gen.Zip(Text, Value).ListOf()
        .Select(entries => new ValidFile(entries.DistinctBy(e => e.Item1).Select(e => (e.Item1, e.Item2)).ToList()));

    static readonly Gen<Edit> Edits = Gen.Zip(Gen.Zip(Gen.Elements(Enum.GetValues<EditKind>()), Gen.Choose(0, 1000)), Gen.Zip(Gen.Choose(0, 1000), Text))
        .Select(t => new Edit(t.Item1.Item1, t.Item1.Item2, t.Item2.Item1, t.Item2.Item2));

    [Property(MaxTest = 200)]
    public Property Arbitrary_bytes_never_throw_and_whatever_is_kept_survives_a_save() =>
        Prop.ForAll(ArbMap.Default.ArbFor<byte[]>(), bytes => LoadSaveReload(bytes));

    [Property(MaxTest = 200)]
    public Property A_valid_file_with_arbitrary_bytes_changed_never_throws_and_what_is_kept_survives_a_save() =>
        Prop.ForAll(Gen.Zip(ValidFiles, Gen.Zip(Gen.Choose(0, 10000), ArbMap.Default.GeneratorFor<byte>()).ListOf()).ToArbitrary(), t =>
        {
            var bytes = Render(Sections(t.Item1)).ToList();
            // Bytes are overwritten in place, so the length stays the same. A later change at the
            // same position wins.
            foreach (var (position, value) in t.Item2)
                if (bytes.Count > 0) bytes[position % bytes.Count] = value;
            LoadSaveReload(bytes.ToArray());
        });

    [Property(MaxTest = 300)]
    public Property A_valid_file_comes_back_exactly() =>
        Prop.ForAll(ValidFiles.ToArbitrary(), file =>
        {
            _folder.WritePrefs(Render(Sections(file)));
            var store = _folder.Open();
            foreach (var (key, value) in file.Entries) AssertHolds(store, key, value);
            Assert.Empty(_folder.Errors);
        });

    [Property(MaxTest = 300)]
    public Property Arbitrary_edits_of_a_valid_file_keep_every_untouched_entry_and_carry_unknown_sections() =>
        Prop.ForAll(Gen.Zip(ValidFiles, Edits.ListOf()).ToArbitrary(), t =>
        {
            var (file, edits) = t;
            var sections = Sections(file);
            var touched = new HashSet<string>(StringComparer.Ordinal);
            // Edits run in order on the same list, so a later one can hit a duplicate or an
            // unknown section that an earlier one added.
            foreach (var edit in edits) Apply(edit, sections, touched);
            // The first of each name in the file is the one carried.
            var unknown = sections.Where(s => !IsKnownSection(s.Name)).Select(s => s.Members[0]).DistinctBy(m => m.Key);

            var written = Render(sections);
            _folder.WritePrefs(written);
            File.Delete(_folder.BackupPath);
            var store = _folder.Open();

            foreach (var (key, value) in file.Entries.Where(e => !touched.Contains(e.Key))) AssertHolds(store, key, value);
            // Opening alone must not rewrite the file, even when some of its entries are wrong.
            Assert.Equal(written, File.ReadAllBytes(_folder.PrefsPath));
            store.SetInt(TouchKey, 1);
            store.Save();
            using var saved = JsonDocument.Parse(_folder.ReadPrefs());
            // Raw text can be compared because the AnyJson and WrongStrings values hold no
            // whitespace that a rewrite might drop.
            foreach (var member in unknown)
                Assert.Equal(member.Json, saved.RootElement.GetProperty(member.Key).GetRawText());
        });

    // Whatever the first load kept, written and read again, writes the very same file: nothing kept is lost or changed.
    void LoadSaveReload(byte[] bytes)
    {
        _folder.WritePrefs(bytes);
        // Saves leave a backup in the folder, so one from an earlier case is removed before the
        // load. WritePrefs comes first because it creates the directory, without which the delete
        // would throw.
        File.Delete(_folder.BackupPath);
        var store = _folder.Open();
        store.SetInt(TouchKey, 1);
        store.Save();
        var first = File.ReadAllBytes(_folder.PrefsPath);

        var reopened = _folder.Open();
        // The file already holds 1 here. Going to 2 and back changes the store yet ends on the
        // same value, so the two saved files can be compared byte for byte.
        reopened.SetInt(TouchKey, 2);
        reopened.SetInt(TouchKey, 1);
        reopened.Save();
        Assert.Equal(first, File.ReadAllBytes(_folder.PrefsPath));
    }

    // A key no generated file holds, changed so that the store has something to save.
    const string TouchKey = "\u0001touch";

    static void Apply(Edit edit, List<Section> sections, HashSet<string> touched)
    {
        // The members of all sections form one flat list, unknown sections included, so Target can
        // land on any of them.
        var members = sections.SelectMany(s => s.Members.Select(m => (Section: s, Member: m))).ToList();
        switch (edit.Kind)
        {
            case EditKind.UnknownSection when !IsKnownSection(edit.Name):
                var member = new Member(edit.Name, AnyJson[edit.Variant % AnyJson.Length]);
                // The modulo is Count + 1 so that the end is a possible place too: with three
                // sections, Target 7 gives index 3, after the last.
                sections.Insert(edit.Target % (sections.Count + 1), new Section(member.Key, [member]));
                return;
            case EditKind.UnknownSection:
                return;
        }
        if (members.Count == 0) return;
        var (section, target) = members[edit.Target % members.Count];
        // A touched key is no longer checked, whichever value the loader keeps for it.
        touched.Add(target.Key);
        if (edit.Kind == EditKind.WrongType)
        {
            var wrong = section.Name switch { "ints" => WrongInts, "floats" => WrongFloats, _ => WrongStrings };
            // IndexOf compares records by value, so among identical members the first is replaced.
            section.Members[section.Members.IndexOf(target)] = target with { Json = wrong[edit.Variant % wrong.Length] };
        }
        else section.Members.Add(target with { Json = AnyJson[edit.Variant % AnyJson.Length] });
    }

    static bool IsKnownSection(string name) => name is "ints" or "floats" or "strings";

    static List<Section> Sections(ValidFile file) =>
    [
        new("ints", file.Entries.Where(e => e.Value is int).Select(e => new Member(e.Key, JsonSerializer.Serialize((int)e.Value))).ToList()),
        new("floats", file.Entries.Where(e => e.Value is float).Select(e => new Member(e.Key, FloatJson((float)e.Value))).ToList()),
        new("strings", file.Entries.Where(e => e.Value is string).Select(e => new Member(e.Key, JsonSerializer.Serialize((string)e.Value))).ToList()),
    ];

    /// <summary>
    /// JSON has no number for NaN or the infinities, so they are written as strings. "R" gives
    /// digits that parse back to the same float.
    /// </summary>
    static string FloatJson(float value) =>
        float.IsFinite(value) ? value.ToString("R", System.Globalization.CultureInfo.InvariantCulture)
        : float.IsNaN(value) ? "\"NaN\"" : value > 0 ? "\"Infinity\"" : "\"-Infinity\"";

    // Written by hand, so duplicate keys and repeated sections stay in the text.
    static byte[] Render(List<Section> sections)
    {
        var text = new StringBuilder("{");
        // A known section becomes an object of its members; an unknown one is written as its first
        // member's JSON alone, so a duplicate added to it never reaches the file.
        text.AppendJoin(",", sections.Select(s => JsonSerializer.Serialize(s.Name) + ":" + (IsKnownSection(s.Name)
            ? "{" + string.Join(",", s.Members.Select(m => JsonSerializer.Serialize(m.Key) + ":" + m.Json)) + "}"
            : s.Members[0].Json)));
        return Encoding.UTF8.GetBytes(text.Append('}').ToString());
    }

    /// <summary>
    /// The fallback passed to each getter differs from the expected value, so a missing key fails
    /// instead of passing by chance: 0 is asked for with fallback 1, 5 with fallback 0, and NaN
    /// with 0.
    /// </summary>
    static void AssertHolds(IKeyValueStore store, string key, object value)
    {
        switch (value)
        {
            case int i: Assert.Equal(i, store.GetInt(key, i == 0 ? 1 : 0)); break;
            case float f: Assert.Equal(f, store.GetFloat(key, float.IsNaN(f) ? 0f : float.NaN)); break;
            case string s: Assert.Equal(s, store.GetString(key, s + "?")); break;
        }
    }

    static bool IsValidUtf16(string s)
    {
        for (int i = 0; i < s.Length; i++)
        {
            // A proper pair is stepped over as one; a high half at the end or a low half on its
            // own makes the text invalid.
            if (char.IsHighSurrogate(s[i]) && i + 1 < s.Length && char.IsLowSurrogate(s[i + 1])) i++;
            else if (char.IsSurrogate(s[i])) return false;
        }
        return true;
    }
}
