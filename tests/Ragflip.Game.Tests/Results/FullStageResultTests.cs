/*
 * Boots the gym scene with the full stage as the active level, gives it a final score and checks
 * the awards, coins, unlocks, dialog and buttons that follow. A test starts with BootFullStage,
 * may set the special flags through Specials, and then calls Judge, which runs the result sequence
 * to its end. Results are read back from GameState.Instance, Prefs, the host's log and scene
 * objects found by name. Much of this is static state that outlives a scene load, so the order of
 * loads, resets and judgements within a test matters.
 */
using Ragflip.Platform.Input;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.Storage;
using Ragflip.Platform.UI;

namespace Ragflip.Game.Tests.Results;

// The full stage's result screen in the built gym scene: set up by the scene, judged where the stage session
// hands it the stage after the last spawn point, its sequence run to the end.
public class FullStageResultTests
{
    /// <summary>
    /// Loaded even when the active stage is 12, so the scene and the active stage can differ.
    /// </summary>
    const string Gym = "GymNew";
    const int Stage = 1;

    // Gym full stage: bronze 1400, silver 2100, gold 2800.
    const int Silver = 2100;

    static GameHost BootFullStage(int stage = Stage, IKeyValueStore? store = null, Action<GameHost>? beforeLoad = null)
    {
        // The active stage and level are chosen here, before the scene loads; the scene name does
        // not set them.
        var host = GameHost.Start(stage, FullStage.Level, store);
        GameBoot.Register(host.Engine);
        // Progress awarded in this callback is already in place when the scene loads, so the
        // result screen starts with it as held.
        beforeLoad?.Invoke(host);
        host.Engine.Scenes.LoadNow(Gym);
        host.Step();
        return host;
    }

    // The gym's full-stage specials as the stage ends: the two "don't crash" ones start met.
    static void Specials(params bool[] met)
    {
        // The full stage's specials sit at indexes 5 to 7, so special 1 of level 7 is
        // gymSpecial[6]. A caller must pass at least three values, or the indexing throws.
        for (int k = 0; k < 3; k++) Challenges.gymSpecial[5 + k] = met[k];
    }

    static void Judge(GameHost host, int finalScore)
    {
        // CompletedStage takes no argument, so the score has to be in place before the call.
        Score.finalScore = finalScore;
        LevelUIManager.fullStage!.CompletedStage();
        // Six seconds carry the sequence past the gathering of the labels, so callers see one
        // summary label and banked coins.
        host.StepSeconds(6f);
    }

    static bool Dialog(GameHost host) => host.Find("FinalStageModal") != null;

    /// <summary>
    /// Labels come in the order the engine holds its objects, and the test of the flying labels
    /// depends on that order.
    /// </summary>
    static IEnumerable<string> CoinLabels(GameHost host) =>
        host.Engine.Objects.Where(o => o.Name == "CoinAward").Select(o => o.GetComponentInChildren<UiText>()!.Text);

    [Fact]
    public void The_information_dialog_shows_once_per_visit_while_the_next_stage_is_locked()
    {
        var host = BootFullStage();
        Assert.True(Dialog(host));
        Assert.Contains("Go through each Gym level\nto move on to the Mountain!",
            host.Find("FinalStageModal")!.GetComponentsInChildren<UiText>().Select(t => t.Text));
        host.Find("GotIt")!.GetComponent<UiButton>()!.OnPointerClick();
        host.Step();
        Assert.False(Dialog(host));

        // FinModKey is left alone here, so this load counts as the same visit and the dialog stays
        // away.
        host.Engine.Scenes.LoadNow(Gym);
        host.Step();
        Assert.False(Dialog(host));

        // The level select screen marks every visit.
        Prefs.SetInt(FullStage.FinModKey, -3);
        host.Engine.Scenes.LoadNow(Gym);
        host.Step();
        Assert.True(Dialog(host));

        // Enter or the pad's A dismisses it as a click does.
        host.Engine.Input.QueueActionDown(InputState.SubmitAction);
        host.Engine.Input.QueueActionUp(InputState.SubmitAction);
        host.Step(2);
        Assert.False(Dialog(host));

        // With the next stage open there is nothing to explain.
        Prefs.SetInt(FullStage.FinModKey, -3);
        // The visit is marked as new just above, so only the unlocked stage can be what keeps the
        // dialog away.
        GameState.Instance.SetLevelUnlocked(2, 1);
        host.Engine.Scenes.LoadNow(Gym);
        host.Step();
        Assert.False(Dialog(host));
    }

    [Fact]
    public void A_first_silver_unlocks_the_next_stage_and_pays_bronze_and_silver()
    {
        var host = BootFullStage();
        Assert.True(host.Find("CompleteSilver")!.ActiveSelf);
        // With no special met, the 15 coins can come only from bronze (5) and silver (10).
        Specials(false, false, false);

        // Exactly 2100 is the silver threshold itself, so this also checks that an equal score
        // reaches it.
        Judge(host, Silver);

        var state = GameState.Instance;
        Assert.True(state.HasBronze(Stage, 7) && state.HasSilver(Stage, 7) && !state.HasGold(Stage, 7));
        Assert.True(state.HasLevelAccess(2, 1));
        Assert.True(LvlModels.justUnlockedNewStage);
        // The key has the level before the stage: 7, then 1.
        Assert.Equal(1, Prefs.GetInt("silver71"));
        Assert.Equal(Silver, state.GetHighScore(Stage, 7));
        Assert.Null(host.Find("CompleteSilver"));
        Assert.Equal(15, state.GetCoins());
        Assert.Equal("15", host.Find("Coins")!.GetComponent<UiText>()!.Text);
        Assert.Equal(["+15"], CoinLabels(host));
        Assert.Equal(1, host.Count("Analytics: fb_mobile_level_achieved fb_level=7"));
        Assert.True(RVModalUtils.RVModalRequested);
        Assert.True(host.Find("FullStageCompliment")!.ActiveSelf);

        // Saved: a new process reading the same store finds the unlock.
        host.Restart();
        Assert.True(GameState.Instance.HasLevelAccess(2, 1));
    }

    [Fact]
    public void The_award_labels_fly_for_each_new_award_before_they_gather()
    {
        var host = BootFullStage();
        Specials(true, false, false);
        // Judge is not used because its six seconds would run past the moment when the labels are
        // still separate. 3000 passes gold at 2800, and the first special is met as well.
        Score.finalScore = 3000;
        LevelUIManager.fullStage!.CompletedStage();
        // 2.4 seconds in, the four labels are out but have not gathered yet.
        host.StepSeconds(0.8f + 4 * 0.4f);

        Assert.Equal(["+5", "+10", "+15", "+15"], CoinLabels(host));
        host.StepSeconds(4f);
        // 5 + 10 + 15 for the thresholds and 15 for the special.
        Assert.Equal(["+45"], CoinLabels(host));
        Assert.Equal(45, GameState.Instance.GetCoins());
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_met_special_pays_only_when_it_is_not_held(bool held, bool pays)
    {
        var host = BootFullStage(beforeLoad: _ =>
        {
            // All three thresholds are held and the best of 5000 is above the 3100 judged below,
            // which leaves the special as the only thing that can be new.
            var state = GameState.Instance;
            state.AwardBronze(Stage, 7);
            state.AwardSilver(Stage, 7);
            state.AwardGold(Stage, 7);
            state.SetHighScore(Stage, 7, 5000);
            if (held) state.AwardSpecial(Stage, 7, 1);
        });
        Specials(false, true, false);
        // Awards made during the set-up must not be counted with those of the judgement.
        host.Log.Clear();

        Judge(host, 3100);

        Assert.Equal(pays ? ["+15"] : [], CoinLabels(host));
        Assert.Equal(pays ? 15 : 0, GameState.Instance.GetCoins());
        // The compliment appears only when the result brought something new.
        Assert.Equal(pays, host.Find("FullStageCompliment") != null);
        Assert.Equal(pays ? 1 : 0, host.Count("GameStateAwarded special for stage 1, level 7"));
    }

    [Fact]
    public void On_the_last_stage_the_next_button_hides_and_silver_unlocks_stage_zero()
    {
        // The scene is still the gym, yet the dialog speaks of the Kitchen: its text follows the
        // active stage.
        var host = BootFullStage(stage: 12);
        Assert.Null(host.Find("NextLevel"));
        Assert.True(host.Find("FullStage")!.ActiveSelf);
        Assert.Contains("Go through each Kitchen level\nto complete the stage",
            host.Find("FinalStageModal")!.GetComponentsInChildren<UiText>().Select(t => t.Text));

        Judge(host, Silver);

        // Stage 12 has no stage 13 after it; its silver opens level 1 of stage 0 instead.
        Assert.True(GameState.Instance.HasLevelAccess(0, 1));
        // From then on the stage counts as opened onward: no dialog, no hint.
        Prefs.SetInt(FullStage.FinModKey, -3);
        host.Engine.Scenes.LoadNow(Gym);
        host.Step();
        Assert.False(Dialog(host));
        Assert.Null(host.Find("CompleteSilver"));
    }

    [Fact]
    public void The_next_button_of_the_full_stage_moves_on_to_the_next_stage()
    {
        var host = BootFullStage();
        // The button that moves on from here is the object named FullStage; its label reads Next.
        var button = host.Find("FullStage")!;
        Assert.Equal("Next", button.GetComponentInChildren<UiText>()!.Text);

        button.GetComponent<UiButton>()!.OnPointerClick();
        host.Step(2);

        Assert.Equal(1, host.Count("AfterModal :: IsLastLvl :: LoadScene = MountNew"));
        Assert.Equal((2, 1), (LvlBtnHandler.activeStage, LvlBtnHandler.activeLevel));
    }

    [Fact]
    public void Three_failed_results_in_a_row_open_the_skip_offer_once()
    {
        var host = BootFullStage();
        for (int i = 0; i < 3; i++)
        {
            // 100 is far below bronze at 1400, so each round is a failure.
            Judge(host, 100);
            Assert.True(host.Find("Skip")!.ActiveSelf);
            Assert.Equal(i == 2 ? 1 : 0, host.Count("Skipper: opening Prefabs/FreeSkipModal"));
            // The failure count is static and carries over this load, which lets three separate
            // visits add up.
            host.Engine.Scenes.LoadNow(Gym);
            host.Step();
        }
        Assert.True(Skipper.prompting);
        // Opening the offer sets the failure count back to 0, while the attempt count, shared with
        // the ordinary levels, goes on to 3.
        Assert.Equal(0, FullStage.crashCount);
        Assert.Equal(3, SubLevel.attempt);
    }
}
