using Ragflip.Platform.Logging;

namespace Ragflip.Platform.Services;

// The stand-ins a fresh engine starts with: each call is a log line and nothing else.

internal sealed class LoggedNotifications(Log log) : INotifications
{
    public NotificationConsent Consent { get; private set; }
    public void GrantConsent() => Consent = NotificationConsent.Granted;
    public void Start() => log.Info("Notifications: no notification service; nothing will be shown");
    public void CancelAll() { }
    public void Schedule(NotificationContent content, TimeSpan delay) =>
        log.Info($"Notifications: no notification service for \"{content.Title}\"");
}

internal sealed class LoggedStoreReview(Log log) : IStoreReview
{
    public bool CanRequestReview() => false;
    public void RequestReview(Action<ReviewAnswer> onAnswer) => log.Info("StoreReview: no store to rate in");
    public void NeverAskAgain() { }
}

internal sealed class LoggedWebOpener(Log log) : IWebOpener
{
    public void Open(string address) => log.Info($"Web: no browser to open {address}");
}

// An event is only written to the log.
internal sealed class LoggedAnalytics(Log log) : IAnalytics
{
    public void Start(string service) => log.Info($"Analytics: no {service} service");

    public void LogEvent(string name, float? value, IReadOnlyDictionary<string, string> parameters) =>
        log.Info($"Analytics: {name} {string.Join(" ", parameters.Select(p => p.Key + "=" + p.Value))}");
}

// No cloud platform: the check is asked for and never answers, so nothing counts as ready.
internal sealed class LoggedCloudServices(Log log) : ICloudServices
{
    public void CheckAndFixDependencies(Action<DependencyStatus> completed) => log.Info("CloudServices: no cloud platform to check");
    public CloudApp? DefaultApp => null;
}

internal sealed class LoggedAdNetworkBridge(Log log) : IAdNetworkBridge
{
    public void InitializeSdk(string appId) => log.Info("AdNetwork: no native ad network library here; nothing started");
}

internal sealed class LoggedShareSheet(Log log) : IShareSheet
{
    public void Share(string link, string subject) => log.Info($"Share: no share sheet for {link}");
}
