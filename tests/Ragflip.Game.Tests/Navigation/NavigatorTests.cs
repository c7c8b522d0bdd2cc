/*
 * Drives the static moves of Main and the panel's Restart and Menu over the bare scenes of
 * NavigationScenes, and checks where the session ends up. A test opens a position, makes its
 * request and steps the host frame by frame, because an unskipped move needs one frame to change
 * the position and another to build the scene. Builds counts the stage scenes built, the opening
 * one included, so 2 means exactly one reload. Counted log lines tell which route a move took.
 */
using Ragflip.Platform.Core;

namespace Ragflip.Game.Tests.Navigation;

// The level navigator moves the session position and loads scenes; the in-level panel restarts or leaves.
public class NavigatorTests
{
    public enum Move { NextLevel, NextStage }

    static void Request(Move move)
    {
        if (move == Move.NextLevel) Main.NextLevel();
        else Main.NextStage();
    }

    [Theory]
    // Unskipped: the offer is asked, then one frame passes before the position moves and the scene loads.
    [InlineData(Move.NextLevel, 3, 4, "City", false, 3, 5, "City", "AfterModal :: LoadScene = City")]
    [InlineData(Move.NextStage, 3, 7, "City", false, 4, 1, "House", "AfterModal :: IsLastLvl :: LoadScene = House")]
    // Skipped: the position moves in the call itself and the load is already asked for.
    [InlineData(Move.NextLevel, 2, 2, "MountNew", true, 2, 3, "MountNew", "GoToNextLevel :: LoadScene = MountNew")]
    [InlineData(Move.NextStage, 3, 7, "City", true, 4, 1, "House", "GoToNextStage :: IsLastLvl :: LoadScene = House")]
    public void Moves_set_the_next_position_and_load_its_scene(Move move, int stage, int level, string scene, bool skipped,
        int nextStage, int nextLevel, string nextScene, string logLine)
    {
        var nav = NavigationScenes.Open(stage, level, scene);
        var before = Main.Singleton;
        Main.skippedLevel = skipped;

        Request(move);
        // A skipped move has changed the position before any step; an unskipped one still stands
        // on the old level, such as (3, 4) until the step below makes it (3, 5).
        Assert.Equal(skipped ? (nextStage, nextLevel) : (stage, level), nav.Position);
        nav.Host.Step();
        Assert.Equal((nextStage, nextLevel), nav.Position);
        // A load asked for during a frame is built at the top of the next.
        if (!skipped) nav.Host.Step();

        Assert.Equal(nextScene, nav.Scene);
        // City to City keeps its scene name, so a new Main is what shows that the scene was
        // rebuilt.
        Assert.NotSame(before, Main.Singleton);
        Assert.Equal(2, nav.Builds);
        // The move uses the flag up: the skipped cases set it to true and find it false here.
        Assert.False(Main.skippedLevel);
        Assert.Equal(1, nav.Host.Count(logLine));
        // Only the unskipped route looks for an offer; with none requested it logs that once and
        // goes on.
        Assert.Equal(skipped ? 0 : 1, nav.Host.Count("RV modal: Not showing RVModal: not requested"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Next_level_on_the_full_stage_does_nothing_skipped_or_not(bool skipped)
    {
        var nav = NavigationScenes.Open(3, 7, "City");
        Main.skippedLevel = skipped;

        Main.NextLevel();
        nav.Host.Step(3);

        Assert.Equal((3, 7), nav.Position);
        Assert.Equal(1, nav.Builds);
        // A refused move leaves the flag as it was, while one that goes through clears it.
        Assert.Equal(skipped, Main.skippedLevel);
    }

    [Fact]
    public void Previous_level_goes_back_one_level_a_frame_later_and_stays_on_level_one()
    {
        var nav = NavigationScenes.Open(3, 2, "City");

        Main.PreviousLevel();
        Assert.Equal((3, 2), nav.Position);
        nav.Host.Step();
        Assert.Equal((3, 1), nav.Position);
        nav.Host.Step();
        Assert.Equal(2, nav.Builds);

        // Level 1 has nothing before it. Three frames are more than the two a move takes, so a
        // late change would show.
        Main.PreviousLevel();
        nav.Host.Step(3);
        Assert.Equal((3, 1), nav.Position);
        Assert.Equal(2, nav.Builds);
    }

    [Fact]
    public void A_shown_offer_holds_the_position_until_its_dialog_finishes()
    {
        var nav = NavigationScenes.Open(3, 4, "City");
        // Registering this template gives the requested offer a dialog to show; the next test
        // leaves it out and the move goes straight on.
        nav.Host.Engine.Resources.Register(TemplatePaths.RVmodal, new Template("RVmodal", e =>
        {
            var dialog = e.CreateObject("RVmodal");
            dialog.AddComponent<RVModal>();
            return dialog;
        }));
        RVModalUtils.RequestModalOnNextShow();

        Main.NextLevel();
        // A whole second is far longer than the single frame a move waits without a dialog, so it
        // must be the open dialog that holds the position.
        nav.Host.StepSeconds(1f);
        var dialog = nav.Host.Find("RVmodal");
        Assert.NotNull(dialog);
        Assert.Same(LevelUIManager.Singleton!.Transform, dialog.Transform.Parent);
        Assert.True(RVModal.time);
        Assert.Equal((3, 4), nav.Position);
        Assert.Equal(1, nav.Builds);

        // Two Next calls finish the dialog, yet the position changes only in the step after them,
        // and the scene is built one step later still.
        dialog.GetComponent<RVModal>()!.Next();
        dialog.GetComponent<RVModal>()!.Next();
        Assert.Equal((3, 4), nav.Position);
        nav.Host.Step();
        Assert.Equal((3, 5), nav.Position);
        nav.Host.Step();
        Assert.Equal(2, nav.Builds);
        Assert.False(RVModalUtils.RVModalRequested);
    }

    [Fact]
    public void An_offer_asked_for_with_no_dialog_to_show_lets_the_move_go_on()
    {
        var nav = NavigationScenes.Open(3, 4, "City");
        RVModalUtils.RequestModalOnNextShow();

        Main.NextLevel();
        nav.Host.Step();

        Assert.Equal((3, 5), nav.Position);
        Assert.Equal(1, nav.Host.Count("RV modal: Not showing RVModal: no offer dialog in this scene"));
    }

    [Fact]
    public void Two_restarts_in_one_frame_count_two_attempts_and_reload_the_same_level()
    {
        var nav = NavigationScenes.Open(3, 4, "City");
        SubLevel.attempt = 5;

        nav.Panel.Restart();
        nav.Panel.Restart();
        // Each call counts its attempt at once, 5 to 7, but only asks for the load, so both
        // requests end in a single rebuild.
        Assert.Equal(7, SubLevel.attempt);
        Assert.Equal(1, nav.Builds);
        nav.Host.Step(2);

        Assert.Equal(2, nav.Builds);
        Assert.Equal(("City", (3, 4)), (nav.Scene, nav.Position));
    }

    [Fact]
    public void Menu_from_the_tutorial_resets_the_time_scale_and_loads_the_level_select_without_waiting()
    {
        var nav = NavigationScenes.Open(0, 0, SceneCatalogue.Tutorial);
        nav.Host.Engine.Time.TimeScale = 0f;
        // Set beforehand so that the tutorial's Menu can be seen to clear all three within the
        // call, before a frame passes.
        PlayerBF.jumped = PlayerBF.land = PlayerBF.fallen = true;

        nav.Panel.Menu();
        Assert.Equal(1f, nav.Host.Engine.Time.TimeScale);
        Assert.False(PlayerBF.jumped || PlayerBF.land || PlayerBF.fallen);
        nav.Host.Step();

        Assert.Equal(SceneCatalogue.NewLvlSelect, nav.Scene);
    }

    [Fact]
    public void Menu_from_a_stage_waits_a_frame_and_keeps_the_time_scale()
    {
        var nav = NavigationScenes.Open(3, 4, "City");
        nav.Host.Engine.Time.TimeScale = 0.5f;
        PlayerBF.fallen = true;

        nav.Panel.Menu();
        // Outside the tutorial the flag outlives the call and is cleared in the next frame; the
        // level select is up after the one that follows.
        Assert.True(PlayerBF.fallen);
        nav.Host.Step();
        Assert.False(PlayerBF.fallen);
        nav.Host.Step();

        Assert.Equal(0.5f, nav.Host.Engine.Time.TimeScale);
        Assert.Equal(SceneCatalogue.NewLvlSelect, nav.Scene);
    }

    [Fact]
    public void Menu_without_a_level_select_scene_starts_the_stage_over_at_its_first_level_and_says_so()
    {
        // The level select is registered with a null build here, which makes Menu fall back to the
        // current stage at level 1.
        var nav = NavigationScenes.Open(3, 4, "City", levelSelectBuilt: false);

        nav.Panel.Menu();
        nav.Host.Step(2);

        Assert.Equal(("City", (3, 1)), (nav.Scene, nav.Position));
        Assert.Equal(2, nav.Builds);
        Assert.Equal(1, nav.Host.Count("InGamePanel: no NewLvlSelect scene to go back to; reloading City at level 1"));
    }

    [Fact]
    public void The_tutorial_has_no_levels_to_move_between()
    {
        var nav = NavigationScenes.Open(0, 0, SceneCatalogue.Tutorial);

        Main.NextLevel();
        Main.NextStage();
        nav.Host.Step(2);

        Assert.Equal((SceneCatalogue.Tutorial, 1), (nav.Scene, nav.Builds));
        // Both calls log the same line, one each, and neither builds a scene.
        Assert.Equal(2, nav.Host.Count("Main: stage 0 has no levels to move between"));
    }
}
