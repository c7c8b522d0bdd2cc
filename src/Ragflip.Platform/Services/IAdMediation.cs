namespace Ragflip.Platform.Services;

/// <summary>An ad service's error report: its code and description.</summary>
public sealed record AdError(int Code, string Description);

/// <summary>What a rewarded video pays: the reward's amount and name.</summary>
public sealed record AdPlacement(int RewardAmount, string RewardName);

/// <summary>The banner sizes an ad service knows; the standard one is the slim strip.</summary>
public enum BannerSize { Standard }

/// <summary>Where on the screen a banner goes.</summary>
public enum BannerPosition { Bottom, Top }

/// <summary>
/// An ad-mediation service: start-up, banners, interstitials and rewarded videos, each also as a demand-only
/// instance addressed by an id, and the events it reports in <see cref="Events"/>.
/// </summary>
public interface IAdMediation
{
    AdMediationEvents Events { get; }

    void SetClientSideCallbacks(bool on);
    string AdvertiserId { get; }
    void ValidateIntegration();
    /// <summary>Starts the service with the application's key, which is a setting and never logged.</summary>
    void Init(string appKey);
    void OnApplicationPause(bool paused);

    void LoadBanner(BannerSize size, BannerPosition position);

    void LoadInterstitial();
    bool IsInterstitialReady();
    void ShowInterstitial();

    void LoadDemandOnlyInterstitial(string instanceId);
    bool IsDemandOnlyInterstitialReady(string instanceId);
    void ShowDemandOnlyInterstitial(string instanceId);

    bool IsRewardedVideoAvailable();
    void ShowRewardedVideo();
    void LoadDemandOnlyRewardedVideo(string instanceId);
}
