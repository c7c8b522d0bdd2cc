/*
 * Parses the settings file through the serializer context and answers each read or parse failure
 * it catches with a fresh default object.
 */
using System.Text.Json;
using Ragflip.Platform.Logging;
using Ragflip.Platform.Services;

namespace Ragflip.Desktop.Services;

// The web addresses shipped beside the executable in settings.json; a missing or unreadable file means the defaults.
internal static class SettingsFile
{
    public const string FileName = "settings.json";

    public static ServiceSettings Load(Log log, string? path = null)
    {
        path ??= Path.Combine(AppContext.BaseDirectory, FileName);
        try
        {
            if (!File.Exists(path)) return new ServiceSettings();
            // A file holding just the JSON word null parses without an error but yields null, so
            // the fallback covers that case too.
            return JsonSerializer.Deserialize(File.ReadAllText(path), DesktopJson.Default.ServiceSettings) ?? new ServiceSettings();
        }
        catch (Exception e) when (e is IOException or JsonException or UnauthorizedAccessException)
        {
            log.Error($"Settings: {path} cannot be read ({e.Message}); using the defaults");
            return new ServiceSettings();
        }
    }
}
