/*
 * Satisfies callers of IAdMediation without showing ads: loads and shows return at once with no
 * effect, so code must test readiness first and not wait for an event to continue.
 */
using Ragflip.Platform.Logging;

namespace Ragflip.Platform.Services;

// No ad service: requests are log lines, nothing is ever ready, and no event is ever raised.
internal sealed class LoggedAdMediation(Log log) : IAdMediation
{
    /// <summary>
    /// Created once with the object, so every read returns the same instance.
    /// </summary>
    public AdMediationEvents Events { get; } = new();
    public string AdvertiserId => "";

    public void SetClientSideCallbacks(bool on) { }
    public void ValidateIntegration() { }
    /// <summary>
    /// The only call here that logs; the message leaves the key out.
    /// </summary>
    public void Init(string appKey) => log.Info("Ads: no ad service; no ads will be shown");
    public void OnApplicationPause(bool paused) { }
    public void LoadBanner(BannerSize size, BannerPosition position) { }
    public void LoadInterstitial() { }
    /// <summary>
    /// Stays false even after LoadInterstitial, so a loop polling it would never end.
    /// </summary>
    public bool IsInterstitialReady() => false;
    public void ShowInterstitial() { }
    public void LoadDemandOnlyInterstitial(string instanceId) { }
    public bool IsDemandOnlyInterstitialReady(string instanceId) => false;
    public void ShowDemandOnlyInterstitial(string instanceId) { }
    public bool IsRewardedVideoAvailable() => false;
    public void ShowRewardedVideo() { }
    public void LoadDemandOnlyRewardedVideo(string instanceId) { }
}
