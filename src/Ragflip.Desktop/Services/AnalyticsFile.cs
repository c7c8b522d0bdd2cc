/*
 * Turns each service start and each logged event into a dictionary, stamps it with the UTC time
 * and appends it as one line of JSON. The file is opened and closed by each write, so nothing is
 * buffered between calls.
 */
using System.Text.Json;
using Ragflip.Platform.Logging;
using Ragflip.Platform.Services;

namespace Ragflip.Desktop.Services;

// The analytics services as JSON lines appended to a file in the data folder; nothing is sent anywhere.
internal sealed class AnalyticsFile(string path, Log log) : IAnalytics
{
    public void Start(string service) => Append(new Dictionary<string, object> { ["started"] = service });

    public void LogEvent(string name, float? value, IReadOnlyDictionary<string, string> parameters)
    {
        var entry = new Dictionary<string, object> { ["event"] = name, ["parameters"] = parameters };
        // Only null leaves the "value" key out; a value of 0 is still written.
        if (value is { } sum) entry["value"] = sum;
        Append(entry);
        log.Info($"Analytics: {name} {string.Join(" ", parameters.Select(p => p.Key + "=" + p.Value))}");
    }

    void Append(Dictionary<string, object> entry)
    {
        entry["time"] = DateTime.UtcNow.ToString("O");
        // An I/O or access failure costs this one entry and a log line; the caller carries on.
        try { File.AppendAllText(path, JsonSerializer.Serialize(entry) + "\n"); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Info($"Analytics: cannot write {path} ({e.Message})");
        }
    }
}
