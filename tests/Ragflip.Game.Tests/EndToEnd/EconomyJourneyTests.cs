/*
 * Plays one long session by tapping buttons and waiting on game state, then boots a second host on
 * the same folder. StepUntil carries the test across scene loads and fails with the name of the
 * step that never came. Each stage depends on the one before: the skip opens level 2, level 2 pays
 * for the hat, and the hat and balance are what the second host must find. Prices and hat numbers
 * come from HatDesigns, so a changed price list needs no change here.
 */
using Ragflip.Platform;
using Ragflip.Game.Tests.Economy;
using Ragflip.Game.Tests.Menus;
using Ragflip.Game.Tests.Results;
using Ragflip.Platform.Input;
using Ragflip.Platform.Logging;
using Ragflip.Platform.Storage;

namespace Ragflip.Game.Tests.EndToEnd;

// A stuck player's way on and what the coins buy, through the real screens and the real file store: three
// crashes on the gym's first level, the free skip, coins earned on level 2, the cheapest hat bought in the shop and
// worn by the next character; a new process then finds the same coins, hat and skips on disk.
public class EconomyJourneyTests
{
    // Tucked and never opened: the character lands curled up and crashes.
    static readonly JumpTimeline Crash = JumpTimeline.Of(1.1f, 1.7f, 2.0f);

    // Level 2's red-zone flip (the autoplayer's best there).
    static readonly JumpTimeline RedZoneFlip = JumpTimeline.Of(1.10f, 2.10f, 2.80f, 3.30f);

    /// <summary>
    /// Tests the condition before stepping, so one that already holds costs no frame. The limit is
    /// in seconds of game time, not of real time.
    /// </summary>
    static void StepUntil(GameHost host, Func<bool> condition, float limit, string what)
    {
        float start = host.Time;
        while (!condition())
        {
            Assert.True(host.Time - start < limit, $"the game never got to: {what}");
            host.Step();
        }
    }

    /// <summary>
    /// The button must already be on screen, as a missing one ends the test at once. The extra step
    /// lets the tap take effect.
    /// </summary>
    static void Tap(GameHost host, string button)
    {
        host.Tap(host.Find(button)!.Transform.Position);
        host.Step();
    }

    static string Scene(GameHost host) => host.Engine.Scenes.ActiveSceneName;

    [Fact]
    public void Fail_three_times_skip_earn_coins_buy_the_cheapest_hat_and_find_it_all_after_a_restart()
    {
        // Both hosts use this folder, so it has to live until the end of the test.
        using var folder = new TempFolder();
        var host = GameHost.Boot("GymNew", 1, 1, store: new FileKeyValueStore(folder.Path, new Log()));
        host.Step();

        for (int attempt = 0; attempt < 3; attempt++)
        {
            if (attempt > 0)
            {
                Tap(host, "Retry");
                // Waiting for a character alone could be satisfied by the crashed one; an unjudged
                // level shows that the retry has really begun.
                StepUntil(host, () => host.Player != null && !LevelUIManager.subLevel!.Judged, 3f, "a new character after the retry");
            }
            Assert.True(PlayerBF.subLevel, "the retry left level mode");
            LevelResultFixture.PlayToResult(host, Crash);
            host.StepSeconds(1f);
        }
        Assert.Equal("FreeSkipModal", SkipFixture.Dialog(host)?.Name);
        Tap(host, "FreeSkip");
        // The level number, the spawn point and the character are awaited together, so the next
        // jump does not start from a half-finished change of level.
        StepUntil(host, () => LvlBtnHandler.activeLevel == 2 && Stages.activeSpawn == 1 && host.Player != null, 5f, "level 2 at its spawn point");

        LevelResultFixture.PlayToResult(host, RedZoneFlip);
        // The balance is read only after five seconds, and the later sums start from this figure.
        host.StepSeconds(5f);
        int coins = GameState.Instance.GetCoins();
        int cheapest = HatDesigns.All.Min(h => h.Cost);
        Assert.True(coins >= cheapest, $"level 2 paid {coins} coins, the cheapest hat costs {cheapest}");

        Tap(host, "Home");
        StepUntil(host, () => Scene(host) == SceneCatalogue.NewLvlSelect && host.Find("Hats") != null, 5f, "the home controls");
        Tap(host, "Hats");
        StepUntil(host, () => Scene(host) == SceneCatalogue.HatShop, 5f, "the hat shop");
        host.Step();
        // Takes the first hat at the lowest price, should several share it.
        int hat = Array.FindIndex(HatDesigns.All.ToArray(), h => h.Cost == cheapest);
        host.TurnTo(hat);
        host.Buy();
        // The price must come off exactly once, and buying also puts the hat on.
        Assert.Equal(coins - cheapest, GameState.Instance.GetCoins());
        Assert.Equal(hat, Skins.GetActiveHatIndex());

        MenuFlow.Act(host, InputState.BackAction);
        StepUntil(host, () => Scene(host) == SceneCatalogue.NewLvlSelect && host.Find("PlayButton") != null, 5f, "back at the level select");
        MenuFlow.Press(host, "PlayButton");
        StepUntil(host, () => host.Player != null, 5f, "a character");
        // This character was created after the purchase in a newly loaded scene, so the hat came
        // from the saved choice and not from the shop's model.
        Assert.Equal([HatShopFixture.NameOf(hat)], HatShopFixture.WornOn(host.Player!.head.GameObject));
        Assert.DoesNotContain(host.Log.Lines, l => l.Level == LogLevel.Error);

        // Copied before the second boot, because these static accessors answer for the new host
        // afterwards.
        var saved = (Coins: GameState.Instance.GetCoins(), Hat: Skins.GetActiveHatIndex(), Skips: Prefs.GetInt(Skipper.KeySkips),
            FreeSkip: Prefs.GetInt(Skipper.KeyFreeSkip));
        // A new store object on the same folder shares no memory with the first, so equal values
        // must have been read from disk.
        var next = GameHost.Boot("GymNew", 1, 2, store: new FileKeyValueStore(folder.Path, new Log()));
        next.Step();
        Assert.Equal(saved, (GameState.Instance.GetCoins(), Skins.GetActiveHatIndex(), Prefs.GetInt(Skipper.KeySkips), Prefs.GetInt(Skipper.KeyFreeSkip)));
        Assert.Equal([HatShopFixture.NameOf(hat)], HatShopFixture.WornOn(next.Player!.head.GameObject));
    }
}
