using System.Text.Json;
using Ragflip.Platform.Files;
using Ragflip.Platform.Logging;
using Ragflip.Platform.Services;

namespace Ragflip.Desktop.Services;

// The analytics services as JSON lines appended to analytics.jsonl in the data folder; nothing is sent anywhere. Each
// line is written field by field, in the order given, with no reflection. The file is the game's own (never written
// through a link planted in its place) and is rotated like the log: a line that would take it past MaxBytes starts a
// new file, the older ones becoming analytics.1.jsonl ... analytics.4.jsonl. Without a folder (a copy of the game
// that may not write there) the events reach the log only.
internal sealed class AnalyticsFile(string? dataFolder, Log log) : IAnalytics
{
    public const string FileName = "analytics.jsonl";
    public const int KeptFiles = 5;
    public const long MaxBytes = 1 << 20;

    public static string FileNameOf(int generation) => generation == 0 ? FileName : $"analytics.{generation}.jsonl";

    public void Start(string service) => Append(w => w.WriteString("started", service));

    public void LogEvent(string name, float? value, IReadOnlyDictionary<string, string> parameters)
    {
        Append(w =>
        {
            w.WriteString("event", name);
            w.WriteStartObject("parameters");
            foreach (var (key, text) in parameters) w.WriteString(key, text);
            w.WriteEndObject();
            if (value is { } sum) w.WriteNumber("value", sum);
        });
        log.Info($"Analytics: {name} {string.Join(" ", parameters.Select(p => p.Key + "=" + p.Value))}");
    }

    void Append(Action<Utf8JsonWriter> fields)
    {
        if (dataFolder == null) return;
        var line = new MemoryStream();
        using (var w = new Utf8JsonWriter(line))
        {
            w.WriteStartObject();
            fields(w);
            w.WriteString("time", DateTime.UtcNow.ToString("O"));
            w.WriteEndObject();
        }
        line.WriteByte((byte)'\n');
        string path = Path.Combine(dataFolder, FileName);
        try
        {
            if (new FileInfo(path) is { Exists: true } current && current.Length + line.Length > MaxBytes)
                FileRotation.Shift(dataFolder, FileNameOf, KeptFiles);
            using var stream = OwnFile.Append(path);
            stream.Write(line.GetBuffer().AsSpan(0, (int)line.Length));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Info($"Analytics: cannot write {path} ({e.Message})");
        }
    }
}
