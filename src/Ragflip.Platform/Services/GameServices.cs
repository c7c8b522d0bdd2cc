namespace Ragflip.Platform.Services;

/// <summary>
/// The outside services the game calls, one typed property each. Every one starts as a stand-in that only logs;
/// the desktop host sets its local adapters and tests set fakes.
/// </summary>
public sealed class GameServices
{
    public GameServices(Logging.Log log)
    {
        Notifications = new LoggedNotifications(log);
        StoreReview = new LoggedStoreReview(log);
        Web = new LoggedWebOpener(log);
        Analytics = new LoggedAnalytics(log);
    }

    public INotifications Notifications { get; set; }
    public IStoreReview StoreReview { get; set; }
    public IWebOpener Web { get; set; }
    public IAnalytics Analytics { get; set; }
    public ServiceSettings Settings { get; set; } = new();
}
