/*
 * Checks the ways past a level a player is stuck on: the free skip, a stashed skip and a bought
 * one. Failures come from LevelResult, either as a played crash or as a judged score, while
 * SkipFixture opens a scene with chosen coins and skips and finds whichever dialog is up. After a
 * skip the tests compare the session position, the unlocked levels, the coins and the saved stash,
 * so a skip that moves the player but charges or saves wrongly is caught. Saved values must be set
 * before the scene loads, hence the before callback.
 */
using Ragflip.Game.Tests.Session;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.UI;
using static Ragflip.Game.Tests.Economy.SkipFixture;
using LevelResult = Ragflip.Game.Tests.Results.LevelResultFixture;

namespace Ragflip.Game.Tests.Economy;

public class SkipTests
{
    /// <summary>
    /// Looked up at every use instead of kept, so a test reads the instance that is current after
    /// its host has started.
    /// </summary>
    static GameState State => GameState.Instance;

    // Tucked and never opened: the character lands curled up and crashes.
    static readonly JumpTimeline Crash = JumpTimeline.Of(1.1f, 1.7f, 2.0f);

    /// <summary>
    /// Judges a result directly instead of playing a jump. The reload comes before the second and
    /// third attempts only, so the third result and the dialog it raises are still up on return.
    /// </summary>
    static void FailThreeTimes(GameHost host)
    {
        for (int i = 0; i < 3; i++)
        {
            if (i > 0) LevelResult.Reload(host);
            LevelResult.Judge(10f);
            host.StepSeconds(1f);
        }
    }

    /// <summary>
    /// The third failure raises the dialog by itself, with no tap on the skip offer. The free skip
    /// costs no coins and leaves nothing in the stash.
    /// </summary>
    [Fact]
    public void Three_crashes_on_the_first_level_give_the_free_skip_once_and_it_moves_to_the_next_level()
    {
        var host = LevelResult.Open(1);
        for (int i = 0; i < 3; i++)
        {
            if (i > 0)
            {
                host.Tap(host.Find("Retry")!.Transform.Position);
                // The retry waits a frame, and its load is built at the top of the frame after.
                host.Step(2);
                // Level mode is a static flag, set by hand once the new scene is up, as
                // SkipFixture.Open does after its own load.
                PlayerBF.subLevel = true;
            }
            LevelResult.PlayToResult(host, Crash);
            host.StepSeconds(1f);
            // The ordinary skip button shows after every crash; only the dialog waits for the
            // third.
            Assert.True(host.Find("Skip")!.ActiveSelf);
        }

        Assert.True(Skipper.prompting);
        Assert.Equal("FreeSkipModal", Dialog(host)!.Name);
        // The free skip is already recorded as used while its dialog is merely open, before the
        // button is pressed.
        Assert.Equal(1, Prefs.GetInt(Skipper.KeyFreeSkip));
        // Leaves a request pending before the skip, so the checks below can show that the skip
        // neither opens that modal nor uses up the request.
        RVModalUtils.RequestModalOnNextShow();

        Press(host, "FreeSkip");
        host.Step();
        Assert.Equal((1, 2), Position);
        // Spawn points count from zero: level 2 starts at spawn 1.
        Assert.Equal(1, Stages.activeSpawn);
        Assert.True(State.HasLevelAccess(1, 2));
        Assert.False(Skipper.prompting);
        Assert.False(Main.skippedLevel);
        Assert.Null(host.Find("RVmodal"));
        // Counting the log line shows that the skip loaded the scene once, not twice.
        Assert.Equal(1, host.Count("GoToNextLevel :: LoadScene = GymNew"));
        // The request was not spent by the skip.
        Assert.True(RVModalUtils.RVModalRequested);
        Assert.Equal((0, 0), (State.GetCoins(), Prefs.GetInt(Skipper.KeySkips)));
    }

    [Fact]
    public void Once_the_free_skip_is_spent_the_third_failure_opens_the_purchase_dialog_titled_by_it()
    {
        // With the free skip saved as used, the same three failures fall through to the purchase
        // dialog. Its title tells how it was opened: this one after failures, "Stuck on this
        // level?" from the button.
        var host = Open(1, 2, freeSkipUsed: true);
        FailThreeTimes(host);

        var dialog = Dialog(host)!;
        Assert.Equal("SkipModal", dialog.Name);
        Assert.Equal("Skip this level?", Title(dialog));
    }

    [Fact]
    public void The_skip_button_keeps_the_dialog_s_own_title_and_close_leaves_everything_as_it_was()
    {
        // 500 coins would cover either purchase, so a close that bought something would show in
        // the balance.
        var host = Open(1, 3, coins: 500);
        var dialog = OpenDialog(host);
        Assert.Equal("SkipModal", dialog.Name);
        Assert.Equal("Stuck on this level?", Title(dialog));

        Press(host, "Close");
        Assert.Null(Dialog(host));
        Assert.Equal((1, 3), Position);
        Assert.Equal(500, State.GetCoins());
    }

    [Fact]
    public void A_stashed_skip_is_offered_while_one_is_saved_and_used_up_the_next_level_offers_a_purchase()
    {
        var host = Open(1, 2, skips: 1);
        Assert.Equal("1", host.Find("SkipsLeftText")!.GetComponent<UiText>()!.Text);
        var dialog = OpenDialog(host);
        Assert.Equal("SkipStashModal", dialog.Name);
        // The count is the third text in the dialog's hierarchy order, so adding a text before it
        // would break this index.
        Assert.Equal("1", dialog.GetComponentsInChildren<UiText>()[2].Text);

        Press(host, "UseSkip");
        host.Step();
        Assert.Equal((1, 3), Position);
        // The running count and the saved one must both reach zero; checking one alone would miss
        // a stash that comes back after a restart.
        Assert.Equal((0, 0), (Skipper.skipAmount, Prefs.GetInt(Skipper.KeySkips)));
        Assert.True(State.HasLevelAccess(1, 3));

        // With nothing stashed the count beside the offer disappears, and the same offer now leads
        // to a purchase.
        Assert.Null(host.Find("SkipsLeft"));
        Assert.Equal("SkipModal", OpenDialog(host).Name);
    }

    /// <summary>
    /// The rows sit on both sides of each price: 90 coins buy one skip and 89 do not, 180 buy three
    /// and 179 do not. Three skips leave a stash of two because one is used at once. A refused
    /// purchase keeps the coins, the position and the lock on the next level.
    /// </summary>
    [Theory]
    [InlineData("SkipOne", 90, true, 0, 0)]
    [InlineData("SkipOne", 89, false, 89, 0)]
    [InlineData("SkipThree", 180, true, 0, 2)]
    [InlineData("SkipThree", 179, false, 179, 0)]
    public void A_purchase_is_paid_when_the_coins_cover_it_and_opens_the_coin_shop_when_not(string button, int coins, bool skips, int coinsAfter, int stashAfter)
    {
        var host = Open(1, 2, coins: coins);
        OpenDialog(host);
        // Makes sure the shop found later was opened by the press.
        Assert.Null(host.Find("Shop"));
        // Recording starts after the dialog is open, so the sounds checked come from the press and
        // what follows it.
        var audio = RecordingAudio.On(host);

        Press(host, button);
        host.Step();
        // Exactly one of the two sounds may play, the skip sound for a purchase or the locked
        // sound for a refusal.
        Assert.Equal((skips, !skips), (audio.Played.Contains(Sounds.Skip), audio.Played.Contains(Sounds.Locked)));
        Assert.Equal(skips ? (1, 3) : (1, 2), Position);
        Assert.Equal(skips, State.HasLevelAccess(1, 3));
        Assert.Equal((coinsAfter, coinsAfter), (State.GetCoins(), Currency.coinAmount));
        Assert.Equal(stashAfter, Prefs.GetInt(Skipper.KeySkips));
        if (skips) return;

        // The dialog stays under the shop, and the balance is drawn above the shop.
        var shop = host.Find("Shop")!;
        // Last among its siblings means drawn on top of them. The shop and the balance can both be
        // last only because they have different parents.
        Assert.NotNull(Dialog(host));
        Assert.Same(shop.Transform, shop.Transform.Parent!.Children[^1]);
        var coinsText = host.Find("Coins")!.Transform;
        Assert.Same(coinsText, coinsText.Parent!.Children[^1]);
    }

    [Fact]
    public void Three_skips_on_a_stage_s_full_stage_open_the_next_stage_and_stash_two()
    {
        // 200 coins less 180 for three skips leave 20; one skip opens stage 2 at its first level
        // and two are stashed.
        var host = Open(1, FullStage.Level, coins: 200);
        // The full stage's information comes first.
        Press(host, "GotIt");
        OpenDialog(host);
        Press(host, "SkipThree");
        host.Step();

        Assert.Equal((2, 1), Position);
        Assert.True(State.HasLevelAccess(2, 1));
        Assert.Equal((20, 2), (State.GetCoins(), Prefs.GetInt(Skipper.KeySkips)));
        Assert.Equal(1, host.Count("GoToNextStage :: IsLastLvl :: LoadScene = " + StageModel.GetSceneName(2)));
    }

    // The offer shows only while the following level is locked; hidden, the coin display takes its place.
    [Theory]
    [InlineData(12, 6, false, true)]
    [InlineData(12, 7, false, false)]
    [InlineData(1, 2, true, false)]
    public void The_offer_is_hidden_at_the_very_last_level_and_where_the_next_level_is_open(int stage, int level, bool nextOpen, bool offered)
    {
        // The unlock has to happen before the scene loads, so that the following level is already
        // open when the offer decides whether to show. For the last row this opens level 3 of
        // stage 1.
        var host = Open(stage, level, before: () =>
        {
            if (nextOpen) State.SetLevelUnlocked(stage, level + 1);
        });
        Assert.Equal(offered, host.Find("SkipStuff") != null);
        Assert.Equal(offered ? 30f : 110f, host.Find("Coins")!.Transform.LocalPosition.X, 3);
    }

    [Fact]
    public void While_prompting_the_offer_s_arrows_blink_white_and_black_every_half_second()
    {
        // Set before the load, so the offer starts up already prompting.
        var host = Open(1, 2, before: () => Skipper.prompting = true);
        var tri = host.Find("Tri0")!.GetComponent<UiImage>()!;
        var seen = new List<Color>();
        // A quarter second puts the samples in the middle of the half-second phases, at about
        // 0.25, 0.75, 1.25 and 1.75 seconds, where a frame more or less cannot change the colour
        // read.
        host.StepSeconds(0.25f);
        for (int i = 0; i < 4; i++)
        {
            seen.Add(tri.Color);
            host.StepSeconds(0.5f);
        }
        Assert.Equal([Color.White, Color.Black, Color.White, Color.Black], seen);
    }

    // The purchase dialog shows what the balance covers before anything is pressed: a choice it covers in its own
    // colour without a padlock, one it does not greyed with one; Enter buys the first it covers, else closes.
    [Theory]
    [InlineData(0, false, false, "Close")]
    [InlineData(90, true, false, "SkipOne")]
    [InlineData(180, true, true, "SkipOne")]
    public void The_purchase_dialog_greys_and_locks_what_the_coins_do_not_cover_and_focuses_what_they_do(
        int coins, bool oneCovered, bool threeCovered, string focused)
    {
        var host = Open(1, 2, coins: coins);
        OpenDialog(host);

        foreach (var (button, covered) in new[] { ("SkipOne", oneCovered), ("SkipThree", threeCovered) })
        {
            var choice = host.Find(button)!;
            Assert.Equal(covered, choice.GetComponent<UiImage>()!.Color != KitColours.Unaffordable);
            // A padlock counts only while active, so a hidden one passes as unlocked.
            Assert.Equal(!covered, choice.Transform.Children.Any(c => c.GameObject.Name == "Lock" && c.GameObject.ActiveSelf));
        }
        // With 180 coins both choices are covered and the focus still goes to the single skip, the
        // first in order.
        Assert.Equal(focused, host.Engine.Ui.Focus.Focused!.GameObject.Name);
    }
}
