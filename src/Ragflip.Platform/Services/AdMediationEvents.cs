/*
 * Relays ad happenings from a mediation service to the code that listens: the service calls a
 * Raise method, which invokes the event of the same name with the same arguments. The Raise
 * methods are needed because C# lets only the declaring class invoke its events. Handlers run
 * synchronously on the raiser's thread, in subscription order. Nothing is stored, so a handler
 * added after a happening is not told of it. Events ending in DemandOnly pass an instance id
 * first, while the others carry none.
 */
namespace Ragflip.Platform.Services;

/// <summary>
/// The events an ad-mediation service reports, one per kind of ad and happening. A subscriber is called once per
/// subscription, so subscribing twice means two calls.
/// </summary>
public sealed class AdMediationEvents
{
    /// <summary>
    /// An event keeps a reference to its subscribers, so an object that should be released earlier
    /// must unsubscribe with -=, passing the same method or the stored delegate.
    /// </summary>
    public event Action? BannerAdLoaded;
    public event Action<AdError>? BannerAdLoadFailed;
    public event Action? BannerAdClicked;
    public event Action? BannerAdScreenPresented;
    public event Action? BannerAdScreenDismissed;
    public event Action? BannerAdLeftApplication;

    public event Action? InterstitialAdReady;
    public event Action<AdError>? InterstitialAdLoadFailed;
    public event Action? InterstitialAdShowSucceeded;
    public event Action<AdError>? InterstitialAdShowFailed;
    public event Action? InterstitialAdClicked;
    public event Action? InterstitialAdOpened;
    public event Action? InterstitialAdClosed;

    /// <summary>
    /// The id is passed on but not filtered by, so a handler hears about every instance and must
    /// compare the id itself.
    /// </summary>
    public event Action<string>? InterstitialAdReadyDemandOnly;
    public event Action<string, AdError>? InterstitialAdLoadFailedDemandOnly;
    public event Action<string, AdError>? InterstitialAdShowFailedDemandOnly;
    public event Action<string>? InterstitialAdClickedDemandOnly;
    public event Action<string>? InterstitialAdOpenedDemandOnly;
    public event Action<string>? InterstitialAdClosedDemandOnly;

    public event Action? RewardedVideoAdOpened;
    public event Action? RewardedVideoAdClosed;
    /// <summary>
    /// Carries the new state as a flag, so one handler covers both gaining and losing a video; the
    /// demand-only group below has separate loaded and load-failed events instead.
    /// </summary>
    public event Action<bool>? RewardedVideoAvailabilityChanged;
    public event Action? RewardedVideoAdStarted;
    public event Action? RewardedVideoAdEnded;
    public event Action<AdPlacement>? RewardedVideoAdRewarded;
    public event Action<AdError>? RewardedVideoAdShowFailed;
    public event Action<AdPlacement>? RewardedVideoAdClicked;

    public event Action<string>? RewardedVideoAdOpenedDemandOnly;
    public event Action<string>? RewardedVideoAdClosedDemandOnly;
    public event Action<string>? RewardedVideoAdLoadedDemandOnly;
    /// <summary>
    /// Passes only the instance id, unlike the plain rewarded event with its AdPlacement, so a
    /// handler has to find the amount to pay by other means.
    /// </summary>
    public event Action<string>? RewardedVideoAdRewardedDemandOnly;
    public event Action<string, AdError>? RewardedVideoAdShowFailedDemandOnly;
    public event Action<string>? RewardedVideoAdClickedDemandOnly;
    public event Action<string, AdError>? RewardedVideoAdLoadFailedDemandOnly;

    // What a service calls to report a happening to every subscriber.
    public void RaiseBannerAdLoaded() => BannerAdLoaded?.Invoke();
    /// <summary>
    /// With no subscribers the event is null and ?. skips the call, so a service may report before
    /// anyone listens.
    /// </summary>
    public void RaiseBannerAdLoadFailed(AdError error) => BannerAdLoadFailed?.Invoke(error);
    public void RaiseBannerAdClicked() => BannerAdClicked?.Invoke();
    public void RaiseBannerAdScreenPresented() => BannerAdScreenPresented?.Invoke();
    public void RaiseBannerAdScreenDismissed() => BannerAdScreenDismissed?.Invoke();
    public void RaiseBannerAdLeftApplication() => BannerAdLeftApplication?.Invoke();

    public void RaiseInterstitialAdReady() => InterstitialAdReady?.Invoke();
    public void RaiseInterstitialAdLoadFailed(AdError error) => InterstitialAdLoadFailed?.Invoke(error);
    public void RaiseInterstitialAdShowSucceeded() => InterstitialAdShowSucceeded?.Invoke();
    /// <summary>
    /// An exception thrown by one handler skips the handlers after it and comes back to the service
    /// that made this call.
    /// </summary>
    public void RaiseInterstitialAdShowFailed(AdError error) => InterstitialAdShowFailed?.Invoke(error);
    public void RaiseInterstitialAdClicked() => InterstitialAdClicked?.Invoke();
    public void RaiseInterstitialAdOpened() => InterstitialAdOpened?.Invoke();
    public void RaiseInterstitialAdClosed() => InterstitialAdClosed?.Invoke();

    public void RaiseInterstitialAdReadyDemandOnly(string id) => InterstitialAdReadyDemandOnly?.Invoke(id);
    public void RaiseInterstitialAdLoadFailedDemandOnly(string id, AdError error) => InterstitialAdLoadFailedDemandOnly?.Invoke(id, error);
    public void RaiseInterstitialAdShowFailedDemandOnly(string id, AdError error) => InterstitialAdShowFailedDemandOnly?.Invoke(id, error);
    public void RaiseInterstitialAdClickedDemandOnly(string id) => InterstitialAdClickedDemandOnly?.Invoke(id);
    public void RaiseInterstitialAdOpenedDemandOnly(string id) => InterstitialAdOpenedDemandOnly?.Invoke(id);
    public void RaiseInterstitialAdClosedDemandOnly(string id) => InterstitialAdClosedDemandOnly?.Invoke(id);

    public void RaiseRewardedVideoAdOpened() => RewardedVideoAdOpened?.Invoke();
    public void RaiseRewardedVideoAdClosed() => RewardedVideoAdClosed?.Invoke();
    public void RaiseRewardedVideoAvailabilityChanged(bool available) => RewardedVideoAvailabilityChanged?.Invoke(available);
    public void RaiseRewardedVideoAdStarted() => RewardedVideoAdStarted?.Invoke();
    public void RaiseRewardedVideoAdEnded() => RewardedVideoAdEnded?.Invoke();
    /// <summary>
    /// Every subscription receives the same AdPlacement, so a handler that adds RewardAmount and
    /// was subscribed twice pays 100 for a reward of 50.
    /// </summary>
    public void RaiseRewardedVideoAdRewarded(AdPlacement placement) => RewardedVideoAdRewarded?.Invoke(placement);
    public void RaiseRewardedVideoAdShowFailed(AdError error) => RewardedVideoAdShowFailed?.Invoke(error);
    public void RaiseRewardedVideoAdClicked(AdPlacement placement) => RewardedVideoAdClicked?.Invoke(placement);

    public void RaiseRewardedVideoAdOpenedDemandOnly(string id) => RewardedVideoAdOpenedDemandOnly?.Invoke(id);
    public void RaiseRewardedVideoAdClosedDemandOnly(string id) => RewardedVideoAdClosedDemandOnly?.Invoke(id);
    public void RaiseRewardedVideoAdLoadedDemandOnly(string id) => RewardedVideoAdLoadedDemandOnly?.Invoke(id);
    public void RaiseRewardedVideoAdRewardedDemandOnly(string id) => RewardedVideoAdRewardedDemandOnly?.Invoke(id);
    public void RaiseRewardedVideoAdShowFailedDemandOnly(string id, AdError error) => RewardedVideoAdShowFailedDemandOnly?.Invoke(id, error);
    public void RaiseRewardedVideoAdClickedDemandOnly(string id) => RewardedVideoAdClickedDemandOnly?.Invoke(id);
    public void RaiseRewardedVideoAdLoadFailedDemandOnly(string id, AdError error) => RewardedVideoAdLoadFailedDemandOnly?.Invoke(id, error);
}
