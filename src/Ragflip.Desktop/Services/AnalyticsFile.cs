using System.Text;
using System.Text.Json;
using Ragflip.Platform.Files;
using Ragflip.Platform.Logging;
using Ragflip.Platform.Services;

namespace Ragflip.Desktop.Services;

// The analytics services as JSON lines appended to analytics.jsonl in the data folder; nothing is sent anywhere.
// The file is the game's own (never written through a link planted in its place) and is rotated like the log: a line
// that would take it past MaxBytes starts a new file, the older ones becoming analytics.1.jsonl ... analytics.4.jsonl.
// Without a folder (a copy of the game that may not write there) the events reach the log only.
internal sealed class AnalyticsFile(string? dataFolder, Log log) : IAnalytics
{
    public const string FileName = "analytics.jsonl";
    public const int KeptFiles = 5;
    public const long MaxBytes = 1 << 20;

    public static string FileNameOf(int generation) => generation == 0 ? FileName : $"analytics.{generation}.jsonl";

    public void Start(string service) => Append(new Dictionary<string, object> { ["started"] = service });

    public void LogEvent(string name, float? value, IReadOnlyDictionary<string, string> parameters)
    {
        var entry = new Dictionary<string, object> { ["event"] = name, ["parameters"] = parameters };
        if (value is { } sum) entry["value"] = sum;
        Append(entry);
        log.Info($"Analytics: {name} {string.Join(" ", parameters.Select(p => p.Key + "=" + p.Value))}");
    }

    void Append(Dictionary<string, object> entry)
    {
        if (dataFolder == null) return;
        entry["time"] = DateTime.UtcNow.ToString("O");
        var line = Encoding.UTF8.GetBytes(JsonSerializer.Serialize(entry) + "\n");
        string path = Path.Combine(dataFolder, FileName);
        try
        {
            if (new FileInfo(path) is { Exists: true } current && current.Length + line.Length > MaxBytes)
                FileRotation.Shift(dataFolder, FileNameOf, KeptFiles);
            using var stream = OwnFile.Append(path);
            stream.Write(line);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Info($"Analytics: cannot write {path} ({e.Message})");
        }
    }
}
