using Ragflip.Platform.Core;

namespace Ragflip.Desktop.Services;

// Connects the engine to the desktop's local stand-ins for the outside services, all kept in the data folder; a copy
// of the game that may not write there keeps its notifications in memory and its analytics in the log.
internal static class DesktopServices
{
    public static LocalNotifications Attach(Engine engine, string dataPath, bool mayWrite, Action<string> copyToClipboard, Action<string> showMessage)
    {
        var log = engine.Log;
        var services = engine.Services;
        services.Settings = SettingsFile.Load(log);
        var notifications = new LocalNotifications(Path.Combine(dataPath, "notifications.json"), log, () => DateTime.UtcNow, mayWrite);
        services.Notifications = notifications;
        services.StoreReview = new LocalStoreReview(Path.Combine(dataPath, "store-review-declined"), log);
        services.Web = new DesktopWebOpener(services.Settings, log);
        services.Analytics = new AnalyticsFile(mayWrite ? dataPath : null, log);
        services.Ads = new LocalAdMediation(engine, log);
        services.Cloud = new LocalCloudServices(engine, log);
        services.ShareSheet = new ClipboardShare(copyToClipboard, showMessage, log);
        return notifications;
    }
}
