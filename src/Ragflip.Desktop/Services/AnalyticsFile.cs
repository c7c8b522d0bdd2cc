using System.Text.Json;
using Ragflip.Platform.Logging;
using Ragflip.Platform.Services;

namespace Ragflip.Desktop.Services;

// The analytics services as JSON lines appended to a file in the data folder.
internal sealed class AnalyticsFile(string path, Log log) : IAnalytics
{
    public void Start(string service) => Append(new Dictionary<string, string> { ["started"] = service });

    void Append(Dictionary<string, string> entry)
    {
        entry["time"] = DateTime.UtcNow.ToString("O");
        try { File.AppendAllText(path, JsonSerializer.Serialize(entry) + "\n"); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Info($"Analytics: cannot write {path} ({e.Message})");
        }
    }
}
