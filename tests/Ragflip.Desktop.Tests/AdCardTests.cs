/*
 * Drives the local ad cards on a headless host and checks what the game hears about them. Each
 * test calls Start, which builds a host, puts a LocalAdMediation on its engine and hooks a
 * Recorder to the ad events. The test then shows a card, steps frames or queues input, and
 * compares the Recorder's list with the exact sequence expected. Because the whole list is
 * compared, a repeated, missing or misplaced event fails the test as surely as a wrong one.
 */
using Ragflip.Desktop.Interface;
using Ragflip.Desktop.Services;
using Ragflip.Game.Headless;
using Ragflip.Platform.Input;
using Ragflip.Platform.Services;
using Ragflip.Platform.UI;

namespace Ragflip.Desktop.Tests;

// The local ad cards driven as a player drives them: Escape, Enter, a click, the jump key under a card.
public class AdCardTests
{
    sealed class Recorder
    {
        public List<string> Seen { get; } = [];

        public Recorder(AdMediationEvents events)
        {
            events.RewardedVideoAdOpened += () => Seen.Add("opened");
            events.RewardedVideoAdStarted += () => Seen.Add("started");
            events.RewardedVideoAdEnded += () => Seen.Add("ended");
            events.RewardedVideoAdRewarded += p => Seen.Add("rewarded " + p.RewardAmount);
            events.RewardedVideoAdClosed += () => Seen.Add("closed");
            events.InterstitialAdReady += () => Seen.Add("ready");
            events.InterstitialAdOpened += () => Seen.Add("opened");
            events.InterstitialAdClosed += () => Seen.Add("closed");
            events.InterstitialAdShowFailed += e => Seen.Add("failed " + e.Code);
        }
    }

    /// <summary>
    /// The recorder subscribes before Init, so an event raised during start-up would be in its list
    /// too. The two frames after Init run before a test asks for an ad.
    /// </summary>
    static (GameHost Host, LocalAdMediation Ads, Recorder Events) Start()
    {
        var host = GameHost.Start();
        var ads = new LocalAdMediation(host.Engine, host.Engine.Log);
        var recorder = new Recorder(ads.Events);
        ads.Init("key");
        host.Step(2);
        return (host, ads, recorder);
    }

    /// <summary>
    /// Down and up each get a frame of their own, so the game sees a press and then a release. A
    /// press therefore moves the clock on by two frames.
    /// </summary>
    static void Press(GameHost host, string action)
    {
        host.Engine.Input.QueueActionDown(action);
        host.Step();
        host.Engine.Input.QueueActionUp(action);
        host.Step();
    }

    static bool CardOpen(GameHost host, string name) => host.Find(name) != null;

    [Theory]
    [InlineData(InputState.BackAction)]
    [InlineData(InputState.SubmitAction)]
    public void A_rewarded_card_closed_before_its_five_seconds_reports_no_reward(string closeWith)
    {
        var (host, ads, events) = Start();
        Assert.True(ads.IsRewardedVideoAvailable());
        ads.ShowRewardedVideo();
        Assert.False(ads.IsRewardedVideoAvailable());
        // Three seconds is short of the reward, so the close button still offers a refusal.
        host.StepSeconds(3f);
        Assert.Equal("NO THANKS", host.Find("AdCloseLabel")!.GetComponent<UiText>()!.Text);

        Press(host, closeWith);
        Assert.False(CardOpen(host, "RewardedCard"));
        Assert.Equal(["opened", "started", "closed"], events.Seen);
        Assert.True(ads.IsRewardedVideoAvailable());
    }

    [Fact]
    public void A_rewarded_card_watched_to_its_end_rewards_once_then_closes_with_a_click()
    {
        var (host, ads, events) = Start();
        ads.ShowRewardedVideo();
        host.StepSeconds(AdCards.RewardedSeconds + 0.1f);
        Assert.Equal(["opened", "started", "ended", "rewarded 1"], events.Seen);
        Assert.Equal("COLLECT", host.Find("AdCloseLabel")!.GetComponent<UiText>()!.Text);
        // The card stays up two seconds past its end, and the exact list below then shows that
        // waiting earns no second reward.
        host.StepSeconds(2f);

        host.Tap(host.Find("AdClose")!.Transform.Position);
        Assert.Equal(["opened", "started", "ended", "rewarded 1", "closed"], events.Seen);
    }

    [Fact]
    public void An_interstitial_stays_up_for_two_seconds_then_closes_and_must_load_again()
    {
        var (host, ads, events) = Start();
        ads.ShowInterstitial();
        // Showing before any load fails at once with code 509, with no frame stepped in between.
        Assert.Equal(["failed 509"], events.Seen);
        ads.LoadInterstitial();
        // A load is not ready in the same frame: it takes the steps below before the ad can be
        // shown.
        Assert.False(ads.IsInterstitialReady());
        host.Step(2);
        Assert.True(ads.IsInterstitialReady());

        ads.ShowInterstitial();
        host.StepSeconds(1f);
        // Only about one second has passed, so Escape is ignored. The same press after another
        // second is past the two-second hold and closes the card.
        Press(host, InputState.BackAction);
        Assert.True(CardOpen(host, "InterstitialCard"));
        host.StepSeconds(1f);
        Press(host, InputState.BackAction);
        Assert.False(CardOpen(host, "InterstitialCard"));
        Assert.Equal(["failed 509", "ready", "opened", "closed"], events.Seen);
        Assert.False(ads.IsInterstitialReady());
    }

    [Fact]
    public void Under_a_card_neither_the_jump_key_nor_a_click_reaches_the_game()
    {
        var (host, ads, _) = Start();
        var canvas = host.Engine.CreateObject("GameCanvas").AddComponent<Canvas>();
        var jump = host.Engine.CreateObject("Jump", canvas.Transform);
        var image = jump.AddComponent<UiImage>();
        // The image is larger than the screen, so the off-centre tap below would land on the
        // button if the card let it through.
        image.Size = new System.Numerics.Vector2(2000, 2000);
        var button = jump.AddComponent<UiButton>();
        button.ActionBinding = InputState.JumpAction;
        int presses = 0;
        button.AddClickListener(() => presses++);

        ads.ShowRewardedVideo();
        host.Step();
        Press(host, InputState.JumpAction);
        host.Tap(new System.Numerics.Vector3(-500, 300, 0));
        Assert.Equal(0, presses);
    }
}
