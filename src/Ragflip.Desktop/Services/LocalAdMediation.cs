/*
 * Plays the part of an ad service inside the game: load requests are queued through FrameQueue and
 * answered by events, while show requests act at once on a shared overlay. Interstitials must be
 * loaded before each showing, in one of two separate forms: a plain one with a single ready flag,
 * and a demand-only one tracked by instance id. Rewarded videos need only Init. An open card makes
 * all of them unavailable, so a show request then raises its failure event instead.
 */
using Ragflip.Desktop.Interface;
using Ragflip.Platform.Core;
using Ragflip.Platform.Logging;
using Ragflip.Platform.Services;

namespace Ragflip.Desktop.Services;

// The desktop's ads, all the game's own and sent nowhere: loads finish on a later frame, the banner is the tip
// strip, an interstitial is a card that closes after 2 s, and a rewarded video is a 5 s card that pays only
// when watched to its end. Every happening is reported through the events, as a real service would.
internal sealed class LocalAdMediation(Engine engine, Log log) : IAdMediation
{
    public static readonly AdPlacement Reward = new(1, "DoubleCoins");

    /// <summary>
    /// Holds ids loaded but not yet shown; loading the same id twice before a showing still gives
    /// one showing.
    /// </summary>
    readonly HashSet<string> _readyInterstitials = [];
    AdOverlay? _overlay;
    bool _started;
    bool _interstitialReady;

    public AdMediationEvents Events { get; } = new();
    public string AdvertiserId => "none (local ads)";

    AdOverlay Overlay => _overlay ??= new AdOverlay(engine);
    /// <summary>
    /// Reads the field, not the Overlay property, so that asking about readiness does not create
    /// the overlay.
    /// </summary>
    bool CardOpen => _overlay?.Open != null;

    public void SetClientSideCallbacks(bool on) => log.Info($"Ads: client-side callbacks {(on ? "on" : "off")}");

    public void ValidateIntegration() => log.Info("Ads: local ads need no integration");

    public void Init(string appKey)
    {
        log.Info("Ads: local ads started; nothing is sent anywhere");
        _started = true;
        Later(() => Events.RaiseRewardedVideoAvailabilityChanged(true));
    }

    public void OnApplicationPause(bool paused) => log.Info($"Ads: {(paused ? "paused" : "resumed")}");

    public void LoadBanner(BannerSize size, BannerPosition position) => Later(() =>
    {
        Overlay.ShowBanner();
        Events.RaiseBannerAdLoaded();
    });

    public void LoadInterstitial() => Later(() =>
    {
        _interstitialReady = true;
        Events.RaiseInterstitialAdReady();
    });

    public bool IsInterstitialReady() => _interstitialReady && !CardOpen;

    public void ShowInterstitial()
    {
        if (!IsInterstitialReady())
        {
            Events.RaiseInterstitialAdShowFailed(new AdError(509, "no interstitial is loaded"));
            return;
        }
        // The load is used up before the card opens, so another showing needs another
        // LoadInterstitial.
        _interstitialReady = false;
        Overlay.OpenInterstitial(Events.RaiseInterstitialAdClosed);
        Events.RaiseInterstitialAdShowSucceeded();
        Events.RaiseInterstitialAdOpened();
    }

    public void LoadDemandOnlyInterstitial(string instanceId) => Later(() =>
    {
        _readyInterstitials.Add(instanceId);
        Events.RaiseInterstitialAdReadyDemandOnly(instanceId);
    });

    public bool IsDemandOnlyInterstitialReady(string instanceId) => _readyInterstitials.Contains(instanceId) && !CardOpen;

    public void ShowDemandOnlyInterstitial(string instanceId)
    {
        if (!IsDemandOnlyInterstitialReady(instanceId))
        {
            Events.RaiseInterstitialAdShowFailedDemandOnly(instanceId, new AdError(509, "no interstitial is loaded"));
            return;
        }
        _readyInterstitials.Remove(instanceId);
        Overlay.OpenInterstitial(() => Events.RaiseInterstitialAdClosedDemandOnly(instanceId));
        Events.RaiseInterstitialAdOpenedDemandOnly(instanceId);
    }

    /// <summary>
    /// Does not depend on LoadDemandOnlyRewardedVideo, which only raises its loaded event.
    /// </summary>
    public bool IsRewardedVideoAvailable() => _started && !CardOpen;

    public void ShowRewardedVideo()
    {
        if (!IsRewardedVideoAvailable())
        {
            Events.RaiseRewardedVideoAdShowFailed(new AdError(520, "no rewarded video is available"));
            return;
        }
        log.Info("Ads: rewarded card shown");
        // The first callback pays the reward, the second only reports the closing; keep them
        // apart, or a card closed early would pay too.
        Overlay.OpenRewarded(() =>
        {
            log.Info("Ads: rewarded card watched to its end");
            Events.RaiseRewardedVideoAdEnded();
            Events.RaiseRewardedVideoAdRewarded(Reward);
        }, () =>
        {
            log.Info("Ads: rewarded card closed");
            Events.RaiseRewardedVideoAdClosed();
        });
        Events.RaiseRewardedVideoAdOpened();
        Events.RaiseRewardedVideoAdStarted();
    }

    public void LoadDemandOnlyRewardedVideo(string instanceId) => Later(() => Events.RaiseRewardedVideoAdLoadedDemandOnly(instanceId));

    /// <summary>
    /// Work queued in frame 10 is skipped while the count is still 10 and runs in the queue's first
    /// update from frame 11 on, so callers can finish their own setup before the event arrives.
    /// </summary>
    void Later(Action work) => FrameQueue.For(engine).Later(work);
}
