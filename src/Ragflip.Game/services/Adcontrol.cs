using System.Runtime.InteropServices;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.Services;

namespace Ragflip.Game.Services;

// The game's one adapter to the ad-mediation service, kept for the whole run: the first live controller is the
// shared one and any later one removes itself. It starts the service, asks for a banner and an interstitial,
// shows an interstitial when asked, and offers the rewarded-video operations to buttons. Every event the
// service reports becomes a log line (Adcontrol.Events.cs) and changes nothing in the game.
public partial class Adcontrol : Component
{
    public static ref Adcontrol? instance => ref GameSession.Current.Singletons.adcontrol;
    public static ref string INTERSTITIAL_INSTANCE_ID => ref GameSession.Current.Economy.interstitialInstanceId;
    public static ref string REWARDED_INSTANCE_ID => ref GameSession.Current.Economy.rewardedInstanceId;

    IAdMediation Ads => Engine.Services.Ads;

    /// <summary>The controller as a persistent object of its own.</summary>
    public static GameObject Create(Engine engine)
    {
        var go = engine.CreateObject(nameof(Adcontrol));
        go.AddComponent<Adcontrol>();
        return go;
    }

    protected override void Awake()
    {
        if (instance is { IsDestroyed: false } live && live != this)
        {
            Debug.Log("Adcontrol: one controller already runs; this one goes");
            Destroy(GameObject);
            return;
        }
        instance = this;
        Engine.DontDestroyOnLoad(GameObject);
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    protected override void Start()
    {
        Debug.Log("Adcontrol: starting the ad service");
        Ads.SetClientSideCallbacks(true);
        Debug.Log("Adcontrol: advertiser id " + Ads.AdvertiserId);
        Debug.Log("Adcontrol: validating the integration");
        Ads.ValidateIntegration();
        Debug.Log("Adcontrol: platform " + RuntimeInformation.OSDescription);
        Debug.Log("Adcontrol: initialising with the application key");
        Ads.Init(Engine.Services.Settings.AdAppKey);
        RequestBanner();
        RequestInterstitial();
    }

    public void OnApplicationPause(bool paused)
    {
        Debug.Log("Adcontrol: application " + (paused ? "paused" : "resumed"));
        Ads.OnApplicationPause(paused);
    }

    public void RequestBanner()
    {
        SubscribeBanner(Ads.Events);
        Ads.LoadBanner(BannerSize.Standard, BannerPosition.Bottom);
    }

    public void RequestInterstitial()
    {
        SubscribeInterstitial(Ads.Events);
        Debug.Log("Adcontrol: loading an interstitial");
        Ads.LoadInterstitial();
    }

    public void ShowInterstitial()
    {
        if (Ads.IsInterstitialReady()) Ads.ShowInterstitial();
        else Debug.Log("Adcontrol: the interstitial is not ready");
    }

    public void RequestRewardBasedVideo()
    {
        SubscribeRewarded(Ads.Events);
        Ads.LoadDemandOnlyRewardedVideo(REWARDED_INSTANCE_ID);
    }

    public void ShowRewardBasedVideo()
    {
        if (Ads.IsRewardedVideoAvailable()) Ads.ShowRewardedVideo();
        else Debug.Log("Adcontrol: no rewarded video is available");
    }

    void LoadDemandOnlyInterstitial()
    {
        Debug.Log("Adcontrol: loading the demand-only interstitial " + INTERSTITIAL_INSTANCE_ID);
        Ads.LoadDemandOnlyInterstitial(INTERSTITIAL_INSTANCE_ID);
    }

    void ShowDemandOnlyInterstitial()
    {
        Debug.Log("Adcontrol: showing the demand-only interstitial " + INTERSTITIAL_INSTANCE_ID);
        if (Ads.IsDemandOnlyInterstitialReady(INTERSTITIAL_INSTANCE_ID)) Ads.ShowDemandOnlyInterstitial(INTERSTITIAL_INSTANCE_ID);
        else Debug.Log("Adcontrol: the demand-only interstitial " + INTERSTITIAL_INSTANCE_ID + " is not ready");
    }
}
