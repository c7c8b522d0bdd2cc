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
        Ads = new LoggedAdMediation(log);
        Cloud = new LoggedCloudServices(log);
        AdNetwork = new LoggedAdNetworkBridge(log);
        ShareSheet = new LoggedShareSheet(log);
    }

    public INotifications Notifications { get; set; }
    public IStoreReview StoreReview { get; set; }
    public IWebOpener Web { get; set; }
    public IAnalytics Analytics { get; set; }
    public IAdMediation Ads { get; set; }
    public ICloudServices Cloud { get; set; }
    public IAdNetworkBridge AdNetwork { get; set; }
    public IShareSheet ShareSheet { get; set; }
    public ILocalClock LocalClock { get; set; } = new SystemLocalClock();
    public ServiceSettings Settings { get; set; } = new();
}
