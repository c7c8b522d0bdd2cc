/*
 * Connects the ad service's events to handlers that write them to the debug log. The three
 * Subscribe methods take the service's event object from RequestBanner, RequestInterstitial and
 * RequestRewardBasedVideo, each of which subscribes first and loads afterwards, so an event raised
 * during the load already has its handler. From then on control comes from the service: it raises
 * an event, and the matching handler turns its arguments into one line of text. The handlers keep
 * no state and call nothing but the log, so loading and showing stay with the request and show
 * methods.
 */
using Ragflip.Platform;
using Ragflip.Platform.Services;

namespace Ragflip.Game.Services;

// The service's events, each a log line naming the event and what it carries. Every request subscribes its
// handlers again, so the service then holds one more subscription of each, and each writes its own line.
public partial class Adcontrol
{
    /// <summary>
    /// Runs from RequestBanner, which Start calls once. A second call of RequestBanner adds all six
    /// handlers again, so one loaded banner then writes two lines.
    /// </summary>
    void SubscribeBanner(AdMediationEvents events)
    {
        events.BannerAdLoaded += BannerAdLoadedEvent;
        events.BannerAdLoadFailed += BannerAdLoadFailedEvent;
        events.BannerAdClicked += BannerAdClickedEvent;
        events.BannerAdScreenPresented += BannerAdScreenPresentedEvent;
        events.BannerAdScreenDismissed += BannerAdScreenDismissedEvent;
        events.BannerAdLeftApplication += BannerAdLeftApplicationEvent;
    }

    /// <summary>
    /// Both families of interstitial events are joined here, the plain ones and the demand-only
    /// ones, though RequestInterstitial itself loads only a plain interstitial.
    /// </summary>
    void SubscribeInterstitial(AdMediationEvents events)
    {
        events.InterstitialAdReady += InterstitialAdReadyEvent;
        events.InterstitialAdLoadFailed += InterstitialAdLoadFailedEvent;
        events.InterstitialAdShowSucceeded += InterstitialAdShowSucceededEvent;
        events.InterstitialAdShowFailed += InterstitialAdShowFailedEvent;
        events.InterstitialAdClicked += InterstitialAdClickedEvent;
        events.InterstitialAdOpened += InterstitialAdOpenedEvent;
        events.InterstitialAdClosed += InterstitialAdClosedEvent;
        // LoadDemandOnlyInterstitial and ShowDemandOnlyInterstitial subscribe nothing themselves.
        // Their outcomes reach the log because RequestInterstitial, called from Start, has already
        // added these six.
        events.InterstitialAdReadyDemandOnly += InterstitialAdReadyDemandOnlyEvent;
        events.InterstitialAdLoadFailedDemandOnly += InterstitialAdLoadFailedDemandOnlyEvent;
        events.InterstitialAdShowFailedDemandOnly += InterstitialAdShowFailedDemandOnlyEvent;
        events.InterstitialAdClickedDemandOnly += InterstitialAdClickedDemandOnlyEvent;
        events.InterstitialAdOpenedDemandOnly += InterstitialAdOpenedDemandOnlyEvent;
        events.InterstitialAdClosedDemandOnly += InterstitialAdClosedDemandOnlyEvent;
    }

    /// <summary>
    /// Start does not come here, so rewarded events stay out of the log until
    /// RequestRewardBasedVideo is first called. ShowRewardBasedVideo does not subscribe either.
    /// </summary>
    void SubscribeRewarded(AdMediationEvents events)
    {
        events.RewardedVideoAdOpened += RewardedVideoAdOpenedEvent;
        events.RewardedVideoAdClosed += RewardedVideoAdClosedEvent;
        events.RewardedVideoAvailabilityChanged += RewardedVideoAvailabilityChangedEvent;
        events.RewardedVideoAdStarted += RewardedVideoAdStartedEvent;
        events.RewardedVideoAdEnded += RewardedVideoAdEndedEvent;
        events.RewardedVideoAdRewarded += RewardedVideoAdRewardedEvent;
        events.RewardedVideoAdShowFailed += RewardedVideoAdShowFailedEvent;
        events.RewardedVideoAdClicked += RewardedVideoAdClickedEvent;
        // RequestRewardBasedVideo loads through the demand-only call while ShowRewardBasedVideo
        // shows through the plain one, so both families are needed to follow the two operations.
        events.RewardedVideoAdOpenedDemandOnly += RewardedVideoAdOpenedDemandOnlyEvent;
        events.RewardedVideoAdClosedDemandOnly += RewardedVideoAdClosedDemandOnlyEvent;
        events.RewardedVideoAdLoadedDemandOnly += RewardedVideoAdLoadedDemandOnlyEvent;
        events.RewardedVideoAdRewardedDemandOnly += RewardedVideoAdRewardedDemandOnlyEvent;
        events.RewardedVideoAdShowFailedDemandOnly += RewardedVideoAdShowFailedDemandOnlyEvent;
        events.RewardedVideoAdClickedDemandOnly += RewardedVideoAdClickedDemandOnlyEvent;
        events.RewardedVideoAdLoadFailedDemandOnly += RewardedVideoAdLoadFailedDemandOnlyEvent;
    }

    /// <summary>
    /// The event name in each message is literal text, so renaming a handler leaves its log line as
    /// it was; change both together to keep the log searchable by method name.
    /// </summary>
    void BannerAdLoadedEvent() => Debug.Log("Adcontrol: BannerAdLoadedEvent");
    /// <summary>
    /// An error with code 7 and description "none" ends the line with "code 7, description none".
    /// The handler does not ask for another banner.
    /// </summary>
    void BannerAdLoadFailedEvent(AdError error) => Debug.Log("Adcontrol: BannerAdLoadFailedEvent code " + error.Code + ", description " + error.Description);
    void BannerAdClickedEvent() => Debug.Log("Adcontrol: BannerAdClickedEvent");
    void BannerAdScreenPresentedEvent() => Debug.Log("Adcontrol: BannerAdScreenPresentedEvent");
    void BannerAdScreenDismissedEvent() => Debug.Log("Adcontrol: BannerAdScreenDismissedEvent");
    void BannerAdLeftApplicationEvent() => Debug.Log("Adcontrol: BannerAdLeftApplicationEvent");

    void InterstitialAdReadyEvent() => Debug.Log("Adcontrol: InterstitialAdReadyEvent");
    /// <summary>
    /// Only logs: a failed load is not tried again from here, and another attempt takes a new call
    /// of RequestInterstitial.
    /// </summary>
    void InterstitialAdLoadFailedEvent(AdError error) => Debug.Log("Adcontrol: InterstitialAdLoadFailedEvent code " + error.Code + ", description " + error.Description);
    void InterstitialAdShowSucceededEvent() => Debug.Log("Adcontrol: InterstitialAdShowSucceededEvent");
    void InterstitialAdShowFailedEvent(AdError error) => Debug.Log("Adcontrol: InterstitialAdShowFailedEvent code " + error.Code + ", description " + error.Description);
    void InterstitialAdClickedEvent() => Debug.Log("Adcontrol: InterstitialAdClickedEvent");
    void InterstitialAdOpenedEvent() => Debug.Log("Adcontrol: InterstitialAdOpenedEvent");
    /// <summary>
    /// Closing starts no load of the next interstitial; that too takes a new call of
    /// RequestInterstitial.
    /// </summary>
    void InterstitialAdClosedEvent() => Debug.Log("Adcontrol: InterstitialAdClosedEvent");

    /// <summary>
    /// Demand-only events name the instance they concern, which tells apart lines from different
    /// instances. A null id joins as empty text, leaving the line to end after "instance ".
    /// </summary>
    void InterstitialAdReadyDemandOnlyEvent(string instanceId) => Debug.Log("Adcontrol: InterstitialAdReadyDemandOnlyEvent instance " + instanceId);
    void InterstitialAdLoadFailedDemandOnlyEvent(string instanceId, AdError error) => Debug.Log("Adcontrol: InterstitialAdLoadFailedDemandOnlyEvent instance " + instanceId + ", code " + error.Code + ", description " + error.Description);
    void InterstitialAdShowFailedDemandOnlyEvent(string instanceId, AdError error) => Debug.Log("Adcontrol: InterstitialAdShowFailedDemandOnlyEvent instance " + instanceId + ", code " + error.Code + ", description " + error.Description);
    void InterstitialAdClickedDemandOnlyEvent(string instanceId) => Debug.Log("Adcontrol: InterstitialAdClickedDemandOnlyEvent instance " + instanceId);
    void InterstitialAdOpenedDemandOnlyEvent(string instanceId) => Debug.Log("Adcontrol: InterstitialAdOpenedDemandOnlyEvent instance " + instanceId);
    void InterstitialAdClosedDemandOnlyEvent(string instanceId) => Debug.Log("Adcontrol: InterstitialAdClosedDemandOnlyEvent instance " + instanceId);

    void RewardedVideoAdOpenedEvent() => Debug.Log("Adcontrol: RewardedVideoAdOpenedEvent");
    void RewardedVideoAdClosedEvent() => Debug.Log("Adcontrol: RewardedVideoAdClosedEvent");
    /// <summary>
    /// The conditional writes lower-case words; joining the bool directly would give "True" or
    /// "False".
    /// </summary>
    void RewardedVideoAvailabilityChangedEvent(bool available) => Debug.Log("Adcontrol: RewardedVideoAvailabilityChangedEvent available " + (available ? "true" : "false"));
    void RewardedVideoAdStartedEvent() => Debug.Log("Adcontrol: RewardedVideoAdStartedEvent");
    void RewardedVideoAdEndedEvent() => Debug.Log("Adcontrol: RewardedVideoAdEndedEvent");
    /// <summary>
    /// The amount and name are read from the placement only to be logged; no balance is changed
    /// here.
    /// </summary>
    void RewardedVideoAdRewardedEvent(AdPlacement placement) => Debug.Log("Adcontrol: RewardedVideoAdRewardedEvent amount " + placement.RewardAmount + ", reward " + placement.RewardName);
    void RewardedVideoAdShowFailedEvent(AdError error) => Debug.Log("Adcontrol: RewardedVideoAdShowFailedEvent code " + error.Code + ", description " + error.Description);
    /// <summary>
    /// A click carries the same placement type as a reward, but only the reward's name is logged.
    /// </summary>
    void RewardedVideoAdClickedEvent(AdPlacement placement) => Debug.Log("Adcontrol: RewardedVideoAdClickedEvent reward " + placement.RewardName);

    void RewardedVideoAdOpenedDemandOnlyEvent(string instanceId) => Debug.Log("Adcontrol: RewardedVideoAdOpenedDemandOnlyEvent instance " + instanceId);
    void RewardedVideoAdClosedDemandOnlyEvent(string instanceId) => Debug.Log("Adcontrol: RewardedVideoAdClosedDemandOnlyEvent instance " + instanceId);
    void RewardedVideoAdLoadedDemandOnlyEvent(string instanceId) => Debug.Log("Adcontrol: RewardedVideoAdLoadedDemandOnlyEvent instance " + instanceId);
    /// <summary>
    /// This event brings an instance id and no placement, so its line cannot state an amount or a
    /// reward name as the plain one does.
    /// </summary>
    void RewardedVideoAdRewardedDemandOnlyEvent(string instanceId) => Debug.Log("Adcontrol: RewardedVideoAdRewardedDemandOnlyEvent instance " + instanceId);
    void RewardedVideoAdShowFailedDemandOnlyEvent(string instanceId, AdError error) => Debug.Log("Adcontrol: RewardedVideoAdShowFailedDemandOnlyEvent instance " + instanceId + ", code " + error.Code + ", description " + error.Description);
    void RewardedVideoAdClickedDemandOnlyEvent(string instanceId) => Debug.Log("Adcontrol: RewardedVideoAdClickedDemandOnlyEvent instance " + instanceId);
    /// <summary>
    /// The demand-only family has a load failure of its own, whereas the plain rewarded events
    /// subscribed here report loading only through the availability change.
    /// </summary>
    void RewardedVideoAdLoadFailedDemandOnlyEvent(string instanceId, AdError error) => Debug.Log("Adcontrol: RewardedVideoAdLoadFailedDemandOnlyEvent instance " + instanceId + ", code " + error.Code + ", description " + error.Description);
}
