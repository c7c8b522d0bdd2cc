using Ragflip.Platform.Services;

namespace Ragflip.Game.Tests.Economy;

// The player's clock, moved by hand.
sealed class ManualClock : ILocalClock
{
    /// <summary>
    /// Starts from a fixed moment, so what a test sees depends on the time it adds and not on the
    /// machine's clock.
    /// </summary>
    public DateTime Now { get; set; } = new(2026, 3, 1, 9, 0, 0, DateTimeKind.Local);
}

// An ad service whose rewarded video plays out at once when shown: watched to its end, or closed early.
sealed class ScriptedAds : IAdMediation
{
    public AdMediationEvents Events { get; } = new();
    public bool WatchToEnd { get; set; } = true;
    /// <summary>
    /// Only reported to whoever asks; ShowRewardedVideo plays even when this is false.
    /// </summary>
    public bool Available { get; set; } = true;
    public int InterstitialsShown { get; private set; }
    /// <summary>
    /// The setup, pause and load calls that add an entry here do so in call order, with their
    /// arguments in the text. Shown interstitials are counted separately.
    /// </summary>
    public List<string> Calls { get; } = [];

    public string AdvertiserId => "test-advertiser";
    public void SetClientSideCallbacks(bool on) => Calls.Add("callbacks " + on);
    public void ValidateIntegration() => Calls.Add("validate");
    public void Init(string appKey) => Calls.Add("init " + appKey);
    public void OnApplicationPause(bool paused) => Calls.Add("pause " + paused);
    public void LoadBanner(BannerSize size, BannerPosition position) => Calls.Add($"banner {size} {position}");
    public void LoadInterstitial() => Calls.Add("interstitial");
    public bool IsInterstitialReady() => false;
    public void ShowInterstitial() => InterstitialsShown++;
    public void LoadDemandOnlyInterstitial(string instanceId) { }
    public bool IsDemandOnlyInterstitialReady(string instanceId) => false;
    public void ShowDemandOnlyInterstitial(string instanceId) { }
    public bool IsRewardedVideoAvailable() => Available;
    public void LoadDemandOnlyRewardedVideo(string instanceId) => Calls.Add("rewarded " + instanceId);

    /// <summary>
    /// Events come in the order opened, started, ended, rewarded, closed, and handlers have run by
    /// the time the call returns. Closing early leaves out ended and rewarded, so closed alone must
    /// not be taken as a reward.
    /// </summary>
    public void ShowRewardedVideo()
    {
        Events.RaiseRewardedVideoAdOpened();
        Events.RaiseRewardedVideoAdStarted();
        if (WatchToEnd)
        {
            Events.RaiseRewardedVideoAdEnded();
            Events.RaiseRewardedVideoAdRewarded(new AdPlacement(1, "DoubleCoins"));
        }
        Events.RaiseRewardedVideoAdClosed();
    }
}
