/*
 * Checks the offer dialog that can come between two levels: when it appears, how its bar runs out,
 * and what its video and its prize wheel pay. Tests open a level with OpenLevel, which puts a
 * hand-moved clock in the host, and ask for the next level through Advance or the result's own
 * button. Two times are at work: the wait between offers follows that clock, while the bar follows
 * the host's steps. The active level tells whether the game has moved on.
 */
using Ragflip.Platform.Core;
using Ragflip.Platform.UI;
using static Ragflip.Game.Tests.Results.LevelResultFixture;

namespace Ragflip.Game.Tests.Economy;

public class OfferTests
{
    const string NotRequested = "RV modal: Not showing RVModal: not requested";
    const string Waiting = "RV modal: Not showing RVModal: waiting from attempt";

    static (GameHost Host, ManualClock Clock) OpenLevel(int level)
    {
        var host = Open(level);
        var clock = new ManualClock();
        host.Engine.Services.LocalClock = clock;
        return (host, clock);
    }

    // Asks for the next level the way the NEXT button does; true when the offer dialog came up instead.
    static bool Advance(GameHost host, bool requested)
    {
        if (requested) RVModalUtils.RequestModalOnNextShow();
        Main.NextLevel();
        host.Step(2);
        PlayerBF.subLevel = true;
        return host.Find("RVmodal") != null;
    }

    [Fact]
    public void The_offer_comes_only_when_asked_for_and_at_most_once_in_ninety_seconds_of_the_player_s_clock()
    {
        var (host, clock) = OpenLevel(1);

        // Without a request the game goes straight from level 1 to 2 and logs the reason.
        Assert.False(Advance(host, requested: false));
        Assert.Equal((2, 1), (LvlBtnHandler.activeLevel, host.Count(NotRequested)));

        Assert.True(Advance(host, requested: true));
        Assert.Equal(clock.Now, RVModalUtils.RVModalShownAt);
        // The level stays at 2 while the dialog is up; the four seconds below outlast its bar, and
        // level 3 then loads.
        Assert.Equal(2, LvlBtnHandler.activeLevel);
        host.StepSeconds(4f);
        Assert.Equal(3, LvlBtnHandler.activeLevel);

        clock.Now += TimeSpan.FromSeconds(60);
        Assert.False(Advance(host, requested: true));
        Assert.Equal((4, 1), (LvlBtnHandler.activeLevel, host.Count(Waiting)));
        // A refused request is used up, not kept for later, so each later call has to ask again.
        Assert.False(RVModalUtils.RVModalRequested);

        // Exactly ninety seconds is still too soon.
        clock.Now += TimeSpan.FromSeconds(30);
        Assert.False(Advance(host, requested: true));
        Assert.Equal((5, 2), (LvlBtnHandler.activeLevel, host.Count(Waiting)));

        clock.Now += TimeSpan.FromSeconds(1);
        Assert.True(Advance(host, requested: true));
        // Still the one line from the first call: the two refusals for time log the waiting line
        // instead.
        Assert.Equal(1, host.Count(NotRequested));
    }

    [Fact]
    public void Left_alone_the_bar_empties_from_its_right_end_in_three_seconds_and_the_next_level_loads()
    {
        var (host, _) = OpenLevel(2);
        Assert.True(Advance(host, requested: true));
        var bar = host.Find("LoadingBar")!.Transform;
        // The bar scales about its centre, so to keep this end still the centre has to move left
        // by half of the length lost.
        float LeftEnd() => bar.Position.X - RVModalInterface.BarLength * bar.LocalScale.X / 2f;
        float left = LeftEnd();
        Assert.True(RVModal.time);

        host.StepSeconds(1.5f);
        Assert.Equal(0.5f, bar.LocalScale.X, 0.02f);
        Assert.Equal(left, LeftEnd(), 1f);
        // This makes 2.9 seconds, just before the bar is empty; the next 0.3 takes it past three.
        host.StepSeconds(1.4f);
        Assert.Equal(2, LvlBtnHandler.activeLevel);
        host.StepSeconds(0.3f);
        Assert.Equal(3, LvlBtnHandler.activeLevel);
        Assert.Equal(1, host.Count("AfterModal :: LoadScene = GymNew"));
    }

    static void TapButton(GameHost host, string name) => host.Tap(host.Find(name)!.Transform.Position);

    [Theory]
    [InlineData(true, 60)]
    [InlineData(false, 30)]
    public void Double_coins_pays_the_result_s_coins_again_only_for_a_video_watched_to_its_end(bool watched, int coinsAfter)
    {
        var (host, _) = OpenLevel(2);
        var ads = new ScriptedAds { WatchToEnd = watched };
        host.Engine.Services.Ads = ads;
        Adcontrol.Create(host.Engine);
        Judge(560f);
        host.StepSeconds(5f);
        // The result has paid its 30 coins before the offer is opened, so a full video makes 60
        // and a closed one leaves 30.
        Assert.Equal(30, State.GetCoins());

        // Nothing here asks for the dialog, unlike in Advance: the judged result and its button
        // bring it up by themselves.
        TapButton(host, "NextLevel");
        host.Step();
        Assert.NotNull(host.Find("RVmodal"));
        TapButton(host, "DoubleCoins");

        Assert.Equal((coinsAfter, coinsAfter), (State.GetCoins(), Currency.coinAmount));
        Assert.Equal(watched, host.Find("Doubled") != null);
        if (watched) Assert.Equal("60", host.Find("Coins")!.GetComponent<UiText>()!.Text);
        else Assert.Equal(1, host.Count("DoubleCoins: the video was closed before its end; no coins doubled"));
        // Whatever the video did, the game then moves on, and only once.
        host.StepSeconds(2f);
        Assert.Equal(3, LvlBtnHandler.activeLevel);
        Assert.Equal(coinsAfter, State.GetCoins());
    }

    [Fact]
    public void The_free_prize_stops_the_bar_and_the_wheel_s_collect_button_moves_on_with_its_coins()
    {
        var (host, _) = OpenLevel(2);
        Assert.True(Advance(host, requested: true));
        var bar = host.Find("LoadingBar")!.Transform;
        TapButton(host, "FreePrize");
        Assert.False(RVModal.time);
        float frozen = bar.LocalScale.X;

        // Longer than the three seconds of a running bar, so a bar that had not stopped would have
        // loaded level 3 by now.
        host.StepSeconds(5f);
        Assert.Equal(frozen, bar.LocalScale.X);
        Assert.Equal(2, LvlBtnHandler.activeLevel);
        TapButton(host, "Spin");
        var wheel = host.Find("Spinwheel")!.GetComponent<Spinwheel>()!;
        // The spin's length is not fixed here, so the loop waits for the button, but for no more
        // than 3000 steps, so a wheel that never stops fails the test instead of hanging it.
        for (int i = 0; i < 3000 && host.Find("Collect") == null; i++) host.Step();
        int prize = SpinwheelInterface.Prizes[wheel.num];
        // The prize is already in the balance before Collect is tapped, and the last check makes
        // sure the tap does not pay it again.
        Assert.Equal(prize, State.GetCoins());

        TapButton(host, "Collect");
        host.Step();
        Assert.Equal(3, LvlBtnHandler.activeLevel);
        Assert.Equal(prize, State.GetCoins());
    }
}
