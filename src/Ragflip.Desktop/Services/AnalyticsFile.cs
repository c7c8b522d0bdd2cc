using System.Text.Json;
using Ragflip.Platform.Logging;
using Ragflip.Platform.Services;

namespace Ragflip.Desktop.Services;

// The analytics services as JSON lines appended to a file in the data folder; nothing is sent anywhere. Each line
// is written field by field, in the order given, with no reflection.
internal sealed class AnalyticsFile(string path, Log log) : IAnalytics
{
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
        var line = new MemoryStream();
        using (var w = new Utf8JsonWriter(line))
        {
            w.WriteStartObject();
            fields(w);
            w.WriteString("time", DateTime.UtcNow.ToString("O"));
            w.WriteEndObject();
        }
        line.WriteByte((byte)'\n');
        try { File.AppendAllBytes(path, line.GetBuffer().AsSpan(0, (int)line.Length)); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Info($"Analytics: cannot write {path} ({e.Message})");
        }
    }
}
