using System.Text.Json;
using Ragflip.Platform.Files;
using Ragflip.Platform.Logging;
using Ragflip.Platform.Services;

namespace Ragflip.Desktop.Services;

// The web addresses shipped beside the executable in settings.json; a missing or unreadable file means the defaults.
internal static class SettingsFile
{
    public const string FileName = "settings.json";

    // A few web addresses: anything larger is not a settings file.
    public const int MaxFileBytes = 64 << 10;

    public static ServiceSettings Load(Log log, string? path = null)
    {
        path ??= Path.Combine(AppContext.BaseDirectory, FileName);
        try
        {
            if (!File.Exists(path)) return new ServiceSettings();
            return JsonSerializer.Deserialize(RegularFile.ReadAllText(path, MaxFileBytes), DesktopJson.Default.ServiceSettings) ?? new ServiceSettings();
        }
        catch (Exception e) when (e is IOException or JsonException or UnauthorizedAccessException)
        {
            log.Error($"Settings: {path} cannot be read ({e.Message}); using the defaults");
            return new ServiceSettings();
        }
    }
}
