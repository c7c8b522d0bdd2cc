/*
 * Runs the ad controller against a scripted ad service that records the calls it gets and lets a
 * test raise its events. Boot puts that service and the test settings into the engine, then each
 * test creates the controller and steps a frame so that it starts. The checks compare the recorded
 * calls, the log lines and the static Adcontrol.instance, which has to keep pointing at the first
 * controller.
 */
using Ragflip.Game.Tests.Economy;
using Ragflip.Platform.Services;

namespace Ragflip.Game.Tests.Services;

public class AdcontrolTests
{
    /// <summary>
    /// A distinctive text, so a search of the log for it matches only if the key itself was written
    /// there.
    /// </summary>
    const string Key = "k3y-not-for-logs";

    /// <summary>
    /// The services are replaced before any test creates a controller, because starting it already
    /// calls the ad service and reads the key.
    /// </summary>
    static (GameHost Host, ScriptedAds Ads) Boot()
    {
        var host = GameHost.Boot("GymNew", 1, 1);
        var ads = new ScriptedAds();
        host.Engine.Services.Ads = ads;
        host.Engine.Services.Settings = new ServiceSettings { AdAppKey = Key };
        return (host, ads);
    }

    [Fact]
    public void A_later_controller_removes_itself_and_the_first_one_lives_on_through_scene_loads()
    {
        var (host, _) = Boot();
        var first = Adcontrol.Create(host.Engine);
        host.Step();
        var second = Adcontrol.Create(host.Engine);
        // The second controller is gone as soon as Create returns, with no frame in between; the
        // third is checked one step after its creation.
        Assert.True(second.IsDestroyed);
        Assert.Same(first.GetComponent<Adcontrol>(), Adcontrol.instance);

        host.Engine.Scenes.LoadNow("GymNew");
        host.Step();
        var third = Adcontrol.Create(host.Engine);
        host.Step();
        Assert.False(first.IsDestroyed);
        Assert.True(third.IsDestroyed);
        Assert.Same(first, host.Find(nameof(Adcontrol)));
        Assert.Same(first.GetComponent<Adcontrol>(), Adcontrol.instance);
    }

    [Fact]
    public void Starting_initialises_with_the_settings_key_asks_for_a_banner_and_an_interstitial_and_never_logs_the_key()
    {
        var (host, ads) = Boot();
        Adcontrol.Create(host.Engine);
        host.Step();

        // The whole list is compared, so an extra, missing or reordered call fails. The key must
        // reach the init call, yet appear neither in the log nor in the text form of the settings.
        Assert.Equal(["callbacks True", "validate", "init " + Key, "banner Standard Bottom", "interstitial"], ads.Calls);
        Assert.Contains("Adcontrol: advertiser id test-advertiser", host.Lines);
        Assert.DoesNotContain(host.Lines, l => l.Contains(Key));
        Assert.DoesNotContain(Key, host.Engine.Services.Settings.ToString());
    }

    /// <summary>
    /// Starting already asks for a banner, and RequestBanner asks again, so one failed load is
    /// logged twice. The rewarded video is requested once, here, and its event is logged once. The
    /// reward of 5 "Coins" must leave the game's own coin count alone.
    /// </summary>
    [Fact]
    public void Each_event_is_a_log_line_per_subscription_and_changes_nothing_in_the_game()
    {
        var (host, ads) = Boot();
        Adcontrol.Create(host.Engine);
        host.Step();
        Adcontrol.instance!.RequestBanner();
        Adcontrol.instance.RequestRewardBasedVideo();
        int coins = GameState.Instance.GetCoins();

        ads.Events.RaiseBannerAdLoadFailed(new AdError(3, "no fill"));
        ads.Events.RaiseRewardedVideoAdRewarded(new AdPlacement(5, "Coins"));
        ads.Events.RaiseInterstitialAdClosedDemandOnly("0");

        Assert.Equal(2, host.Count("Adcontrol: BannerAdLoadFailedEvent code 3, description no fill"));
        Assert.Equal(1, host.Count("Adcontrol: RewardedVideoAdRewardedEvent amount 5, reward Coins"));
        Assert.Equal(1, host.Count("Adcontrol: InterstitialAdClosedDemandOnlyEvent instance 0"));
        Assert.Equal(coins, GameState.Instance.GetCoins());
        Assert.Contains("rewarded " + Adcontrol.REWARDED_INSTANCE_ID, ads.Calls);
    }

    [Fact]
    public void Showing_what_is_not_ready_only_says_so()
    {
        var (host, ads) = Boot();
        // Set before the controller exists, so nothing is available from its first request on.
        ads.Available = false;
        Adcontrol.Create(host.Engine);
        host.Step();

        Adcontrol.instance!.ShowInterstitial();
        Adcontrol.instance.ShowRewardBasedVideo();
        Assert.Equal(0, ads.InterstitialsShown);
        Assert.Equal(1, host.Count("Adcontrol: the interstitial is not ready"));
        Assert.Equal(1, host.Count("Adcontrol: no rewarded video is available"));
    }
}
