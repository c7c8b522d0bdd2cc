using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;
using Ragflip.Platform.Logging;

namespace Ragflip.Platform.Storage;

// The prefs file: one JSON object with a section per value type, so ints, floats and strings
// come back as the type they were stored with:
//   { "ints": { "Skips": 3 }, "floats": { "Volume": 0.5 }, "strings": { "Name": "x" } }
// Floats that JSON numbers cannot hold are written as "NaN", "Infinity" or "-Infinity".
// Reading recovers what it can: an entry that does not fit its section is skipped and named, and any
// other top-level member (a section a newer build added) is carried through as written, up to CarriedBytes
// in all; a larger one is skipped like a damaged entry, so it is not rewritten at every save.
internal static class PrefsJson
{
    const string Ints = "ints";
    const string Floats = "floats";
    const string Strings = "strings";

    /// <summary>The most that is carried through of members this build does not know, in bytes of JSON.</summary>
    public const int CarriedBytes = 256 << 10;

    static readonly JsonWriterOptions WriterOptions = new()
    {
        Indented = true,
        // A local file, never shown in a web page: keep non-ASCII text readable.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>The file's bytes in an array of their own (for a copy kept aside).</summary>
    public static byte[] Write(Dictionary<string, object> values, List<CarriedMember> carried) => new Writer().Write(values, carried).ToArray();

    /// <summary>
    /// Writes the file into a buffer it keeps, its keys sorted in a list it keeps, so saving again and again (every
    /// frame that changed a value) allocates nothing once the buffers have grown to the file's size.
    /// </summary>
    internal sealed class Writer
    {
        readonly ArrayBufferWriter<byte> _buffer = new(4096);
        readonly Utf8JsonWriter _json;
        readonly List<string> _keys = new();

        // A comparer handed to a sort is wrapped in a new delegate each time; this one is made once.
        static readonly Comparison<string> Ordinal = string.CompareOrdinal;

        public Writer() => _json = new Utf8JsonWriter(_buffer, WriterOptions);

        /// <summary>The file's bytes, good until the next write.</summary>
        public ReadOnlySpan<byte> Write(Dictionary<string, object> values, List<CarriedMember> carried)
        {
            _buffer.ResetWrittenCount();
            _json.Reset(_buffer);
            // Sorted, so the same values always give the same file.
            _keys.Clear();
            foreach (var (key, _) in values) _keys.Add(key);
            _keys.Sort(Ordinal);
            _json.WriteStartObject();
            foreach (var section in (ReadOnlySpan<string>)[Ints, Floats, Strings])
            {
                _json.WriteStartObject(section);
                foreach (var key in _keys) WriteEntry(section, key, values[key]);
                _json.WriteEndObject();
            }
            foreach (var member in carried)
            {
                _json.WritePropertyName(member.Name);
                _json.WriteRawValue(member.RawJson);
            }
            _json.WriteEndObject();
            _json.Flush();
            return _buffer.WrittenSpan;
        }

        // The entry when its value belongs in the section.
        void WriteEntry(string section, string key, object value)
        {
            switch (value)
            {
                case int i when section == Ints:
                    _json.WritePropertyName(key);
                    _json.WriteNumberValue(i);
                    break;
                case float f when section == Floats:
                    _json.WritePropertyName(key);
                    WriteFloat(_json, f);
                    break;
                case string text when section == Strings:
                    _json.WritePropertyName(key);
                    _json.WriteStringValue(text);
                    break;
            }
        }
    }

    // Throws JsonException or FormatException only when the bytes are not a JSON object at all.
    public static PrefsDocument Read(ReadOnlyMemory<byte> bytes)
    {
        using var document = JsonDocument.Parse(WithoutByteOrderMark(bytes));
        var root = document.RootElement;
        if (root.ValueKind != JsonValueKind.Object) throw new FormatException("the top level is not an object");

        var result = new PrefsDocument();
        int position = 0;
        foreach (var member in root.EnumerateObject())
        {
            position++;
            if (!TryName(member, out var name))
            {
                int at = position;
                result.Skipped.Add(() => $"top-level member {at}: its name is not valid text");
                continue;
            }
            var read = EntryReader(name);
            if (read == null) Carry(result, name, member.Value);
            else if (member.Value.ValueKind != JsonValueKind.Object)
            {
                var value = member.Value;
                result.Skipped.Add(() => $"section \"{Short(name)}\": it holds {Describe(value)}, not entries");
            }
            else
            {
                result.HasSections = true;
                ReadSection(result, name, member.Value, read);
            }
        }
        return result;
    }

    static Func<JsonElement, object?>? EntryReader(string section) => section switch
    {
        Ints => v => v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out var i) ? i : null,
        Floats => ReadFloat,
        Strings => v => v.ValueKind == JsonValueKind.String ? ReadText(v) : null,
        _ => null,
    };

    static void ReadSection(PrefsDocument result, string section, JsonElement entries, Func<JsonElement, object?> read)
    {
        int position = 0;
        foreach (var entry in entries.EnumerateObject())
        {
            position++;
            int at = position;
            var raw = entry.Value;
            if (!TryName(entry, out var key))
                result.Skipped.Add(() => $"entry {at} in \"{section}\": its name is not valid text");
            else if (read(raw) is not { } value)
                result.Skipped.Add(() => $"\"{Short(key)}\" in \"{section}\": {Describe(raw)} is not a value of this section");
            else if (!result.Values.TryAdd(key, value))
                result.Skipped.Add(() => $"\"{Short(key)}\" in \"{section}\": the key appears earlier in the file, which wins");
        }
    }

    static void Carry(PrefsDocument result, string name, JsonElement value)
    {
        if (result.Carried.Exists(m => m.Name == name))
        {
            result.Skipped.Add(() => $"member \"{Short(name)}\": it appears earlier in the file, which wins");
            return;
        }
        var raw = value.GetRawText();
        if (result.CarriedLength + raw.Length > CarriedBytes)
        {
            result.Skipped.Add(() => $"member \"{Short(name)}\": its {raw.Length:N0} characters are more than the {CarriedBytes >> 10} KiB kept of what this version does not know");
            return;
        }
        result.Carried.Add(new CarriedMember(name, raw));
        result.CarriedLength += raw.Length;
    }

    // A name with a broken escape (a lone surrogate) cannot become a string.
    static bool TryName(JsonProperty property, out string name)
    {
        try
        {
            name = property.Name;
            return true;
        }
        catch (InvalidOperationException)
        {
            name = "";
            return false;
        }
    }

    static string? ReadText(JsonElement value)
    {
        try { return value.GetString(); }
        catch (InvalidOperationException) { return null; }
    }

    static string Describe(JsonElement value) => LogText.Short(value.GetRawText());

    static string Short(string name) => LogText.Short(name);

    static void WriteFloat(Utf8JsonWriter writer, float value)
    {
        if (float.IsFinite(value)) writer.WriteNumberValue(value);
        else writer.WriteStringValue(float.IsNaN(value) ? "NaN" : value > 0 ? "Infinity" : "-Infinity");
    }

    static object? ReadFloat(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Number when value.TryGetSingle(out var f) && float.IsFinite(f) => f,
        JsonValueKind.String => ReadText(value) switch
        {
            "NaN" => float.NaN,
            "Infinity" => float.PositiveInfinity,
            "-Infinity" => float.NegativeInfinity,
            _ => null,
        },
        _ => null,
    };

    // A hand-edited file may start with one; the JSON reader does not accept it.
    static ReadOnlyMemory<byte> WithoutByteOrderMark(ReadOnlyMemory<byte> bytes) =>
        bytes.Span.StartsWith((ReadOnlySpan<byte>)[0xEF, 0xBB, 0xBF]) ? bytes[3..] : bytes;
}

// A top-level member of the prefs file this build does not know, written back exactly as read.
internal sealed record CarriedMember(string Name, string RawJson);

// What a readable prefs file held: the values, the unknown members to carry, and what was skipped.
internal sealed class PrefsDocument
{
    public Dictionary<string, object> Values { get; } = new(StringComparer.Ordinal);
    public List<CarriedMember> Carried { get; } = new();
    public int CarriedLength { get; set; }
    public DamagedEntries Skipped { get; } = new();

    // Whether any of the game's own sections is there: a file the game wrote has all of them, even when empty.
    public bool HasSections { get; set; }

    // Nothing of the game's in it: no usable value, and either none of the game's sections or only damaged
    // entries in them. A file the game saved empty on purpose (after a reset) still has its empty sections.
    public bool HoldsNoEntries => Values.Count == 0 && (!HasSections || Skipped.Count > 0);
}
