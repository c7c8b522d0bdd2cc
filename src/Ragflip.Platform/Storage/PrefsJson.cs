using System.Text.Encodings.Web;
using System.Text.Json;

namespace Ragflip.Platform.Storage;

// The prefs file: one JSON object with a section per value type, so ints, floats and strings
// come back as the type they were stored with:
//   { "ints": { "Skips": 3 }, "floats": { "Volume": 0.5 }, "strings": { "Name": "x" } }
// Floats that JSON numbers cannot hold are written as "NaN", "Infinity" or "-Infinity".
internal static class PrefsJson
{
    const string Ints = "ints";
    const string Floats = "floats";
    const string Strings = "strings";

    static readonly JsonWriterOptions WriterOptions = new()
    {
        Indented = true,
        // A local file, never shown in a web page: keep non-ASCII text readable.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static byte[] Write(IReadOnlyDictionary<string, object> values)
    {
        var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, WriterOptions))
        {
            writer.WriteStartObject();
            WriteSection<int>(writer, Ints, values, (w, v) => w.WriteNumberValue(v));
            WriteSection<float>(writer, Floats, values, WriteFloat);
            WriteSection<string>(writer, Strings, values, (w, v) => w.WriteStringValue(v));
            writer.WriteEndObject();
        }
        return buffer.ToArray();
    }

    // Throws FormatException or JsonException when the text is not a file this class writes.
    public static Dictionary<string, object> Read(ReadOnlyMemory<byte> bytes)
    {
        using var document = JsonDocument.Parse(WithoutByteOrderMark(bytes));
        var root = document.RootElement;
        if (root.ValueKind != JsonValueKind.Object) throw new FormatException("the top level is not an object");

        var values = new Dictionary<string, object>(StringComparer.Ordinal);
        foreach (var section in root.EnumerateObject())
        {
            Func<JsonElement, object?> read = section.Name switch
            {
                Ints => v => v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out var i) ? i : null,
                Floats => ReadFloat,
                Strings => v => v.ValueKind == JsonValueKind.String ? v.GetString() : null,
                _ => throw new FormatException($"unknown section \"{section.Name}\""),
            };
            if (section.Value.ValueKind != JsonValueKind.Object)
                throw new FormatException($"section \"{section.Name}\" is not an object");

            foreach (var entry in section.Value.EnumerateObject())
            {
                var value = read(entry.Value)
                    ?? throw new FormatException($"\"{entry.Name}\" in \"{section.Name}\" holds {entry.Value.ValueKind}");
                if (!values.TryAdd(entry.Name, value))
                    throw new FormatException($"\"{entry.Name}\" appears more than once");
            }
        }
        return values;
    }

    static void WriteSection<T>(Utf8JsonWriter writer, string name, IReadOnlyDictionary<string, object> values,
        Action<Utf8JsonWriter, T> writeValue)
    {
        writer.WriteStartObject(name);
        // Sorted, so the same values always give the same file.
        foreach (var (key, value) in values.Where(e => e.Value is T).OrderBy(e => e.Key, StringComparer.Ordinal))
        {
            writer.WritePropertyName(key);
            writeValue(writer, (T)value);
        }
        writer.WriteEndObject();
    }

    static void WriteFloat(Utf8JsonWriter writer, float value)
    {
        if (float.IsFinite(value)) writer.WriteNumberValue(value);
        else writer.WriteStringValue(float.IsNaN(value) ? "NaN" : value > 0 ? "Infinity" : "-Infinity");
    }

    static object? ReadFloat(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Number when value.TryGetSingle(out var f) && float.IsFinite(f) => f,
        JsonValueKind.String => value.GetString() switch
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
