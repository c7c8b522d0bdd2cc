/*
 * Checks the simple selection screen, a row with a tutorial entry and a gym entry that slides
 * sideways, locks and grows. Open prepares the store first, then registers the scenes and starts
 * the game, since the screen reads its locks and opening position from saved values. Movements are
 * animated, so tests wait with StepSeconds before they compare positions and allow a tolerance of
 * one unit. Arrows, buttons and Escape are driven through MenuFlow or taps, and hidden controls by
 * calling LevelSelection directly.
 */
using System.Numerics;
using Ragflip.Platform.Input;
using Ragflip.Platform.Storage;
using Ragflip.Game.Tests.Session;
using Ragflip.Platform.UI;

namespace Ragflip.Game.Tests.Menus;

public class SimpleLevelSelectTests
{
    // The simple selection scene on a fresh save holding the given values under "GymBest1", "GymBest2" and on,
    // its gym lock asking for the given count.
    static GameHost Open(int[]? gymBest = null, int gymStarsToUnlock = SimpleLevelSelectScene.GymStarsToUnlock, bool tutorialDone = false)
    {
        var store = new MemoryKeyValueStore();
        var values = gymBest ?? [];
        for (int i = 0; i < values.Length; i++) store.SetInt("GymBest" + (i + 1), values[i]);
        if (tutorialDone) store.SetString("com.quorvane.game.state", "tutorial=1\n");
        var host = GameHost.Start(store: store);
        // Registers the scenes itself instead of through GameBoot.Register, so that this one scene
        // can be built with the wanted star count. The other definitions pass through unchanged,
        // and the templates are registered separately below.
        foreach (var definition in SceneCatalogue.All)
            host.Engine.Scenes.Register(definition.Name == SceneCatalogue.SimpleLevelSelect
                ? definition with { Build = engine => SimpleLevelSelectScene.Build(engine, gymStarsToUnlock) }
                : definition);
        GameTemplates.Register(host.Engine.Resources);
        GameBoot.Start(host.Engine, SceneCatalogue.SimpleLevelSelect);
        host.StepSeconds(0.5f);
        return host;
    }

    static Vector3 At(GameHost host, string name) => host.Find(name)!.Transform.LocalPosition;

    /// <summary>
    /// The tutorial entry sits at the row's origin, so the gym entry's X is also how far the row
    /// must slide left to bring the gym to the middle.
    /// </summary>
    static float Distance(GameHost host) => At(host, "GymEntry").X;

    static float RowX(GameHost host) => At(host, "Levels").X;

    static (bool Left, bool Right) Arrows(GameHost host) => (MenuFlow.Shown(host, "LeftArrow"), MenuFlow.Shown(host, "RightArrow"));

    // The values under "GymBest1" to "GymBest6": only the first five count, and only where they hold 1.
    [Theory]
    [InlineData(new[] { 1, 0, 0, 1, 0, 0 }, 3, true, "2/3")]
    [InlineData(new[] { 1, 2, 0, 1, 0, 1 }, 3, true, "2/3")]
    [InlineData(new[] { 1, 1, 0, 0, 1, 0 }, 3, false, "")]
    [InlineData(new[] { 1, 1, 1, 1, 0, 0 }, 3, false, "")]
    [InlineData(new int[0], SimpleLevelSelectScene.GymStarsToUnlock, false, "")]
    public void The_gym_entry_is_locked_while_fewer_of_its_stars_are_earned_than_asked(int[] gymBest, int starsToUnlock, bool locked, string reqs)
    {
        // In the second case the values 1, 2, 0, 1, 0, 1 earn two stars: the first and fourth
        // count, the 2 is not a 1, and the sixth is past the end. Two of three gives "2/3" and
        // keeps the lock. The last case shows that the default count is met with no stars at all.
        var host = Open(gymBest, starsToUnlock);
        var unlockedButton = new Vector3(0, -205, 0);

        Assert.Equal(locked, MenuFlow.Shown(host, "GymLock"));
        Assert.Equal(!locked, MenuFlow.Shown(host, "GymDetails"));
        Assert.Equal(reqs, host.Find("GymEntry")!.GetComponent<LockedLevel>()!.reqs.Text);
        // A locked entry keeps its select button 500 units lower, at Y -705 instead of -205.
        Assert.Equal(locked ? unlockedButton - new Vector3(0, 500, 0) : unlockedButton, At(host, "GymSelect"));
    }

    [Fact]
    public void The_arrows_slide_the_row_one_entry_at_a_time_and_hide_at_the_ends()
    {
        var host = Open();
        Assert.Equal((0f, (false, true)), (RowX(host), Arrows(host)));

        MenuFlow.Act(host, InputState.RightAction);
        host.StepSeconds(1f);
        Assert.Equal(-Distance(host), RowX(host), 1f);
        Assert.Equal((true, false), Arrows(host));
        Assert.Equal(host.Find("GymSelect")!.GetComponent<UiButton>(), host.Engine.Ui.Focus.Focused);

        // The right arrow is hidden by now, so the method is called directly to show that the row
        // stops at its last entry.
        host.Find("MAIN")!.GetComponent<LevelSelection>()!.GoRight();
        host.StepSeconds(1f);
        Assert.Equal(-Distance(host), RowX(host), 1f);

        host.Tap(At(host, "LeftArrow"));
        host.StepSeconds(1f);
        Assert.Equal(0f, RowX(host), 1f);
        Assert.Equal((false, true), Arrows(host));
    }

    [Fact]
    public void A_finished_tutorial_opens_on_the_gym()
    {
        var host = Open(tutorialDone: true);
        // Time for the row to slide over to the gym, on top of the half second in Open.
        host.StepSeconds(1f);
        Assert.Equal(-Distance(host), RowX(host), 1f);
        Assert.Equal((true, false), Arrows(host));
    }

    [Fact]
    public void Choosing_an_entry_grows_it_and_slides_in_play_and_back_and_back_undoes_it()
    {
        var host = Open(tutorialDone: true);
        // Taken before the choice moves the arrow to LeftTarget, to check later that Back returns
        // it to the same place.
        var arrowRest = At(host, "LeftArrow");
        MenuFlow.Press(host, "GymSelect");
        host.StepSeconds(1f);

        Assert.False(MenuFlow.Shown(host, "GymSelect"));
        Assert.Equal(1.2f, host.Find("GymEntry")!.Transform.LocalScale.X, 2);
        Assert.Equal(At(host, "PlayTarget"), At(host, "Play"), new Vector3Tolerance(1f));
        Assert.Equal(At(host, "BackTarget"), At(host, "Back"), new Vector3Tolerance(1f));
        Assert.Equal(At(host, "LeftTarget"), At(host, "LeftArrow"), new Vector3Tolerance(1f));
        Assert.Equal(host.Find("Play")!.GetComponent<UiButton>(), host.Engine.Ui.Focus.Focused);

        MenuFlow.Press(host, "Back");
        host.StepSeconds(1f);
        Assert.True(MenuFlow.Shown(host, "GymSelect"));
        Assert.Equal(1f, host.Find("GymEntry")!.Transform.LocalScale.X, 2);
        Assert.Equal(arrowRest, At(host, "LeftArrow"), new Vector3Tolerance(1f));
        Assert.Equal("PLAY", host.Find("PlayLabel")!.GetComponent<UiText>()!.Text);
    }

    [Fact]
    public void Playing_the_gym_entry_opens_the_gym_at_its_first_level()
    {
        var host = Open(tutorialDone: true);
        MenuFlow.Press(host, "GymSelect");
        // Play is pressed with no wait for the slide, so it must work while the entry is still
        // growing.
        MenuFlow.Press(host, "Play");
        host.Step();
        Assert.False(MenuFlow.Shown(host, "FreePlay"));
        Assert.Equal(("GymNew", 1, 1), (host.Engine.Scenes.ActiveSceneName, LvlBtnHandler.activeStage, LvlBtnHandler.activeLevel));
    }

    [Fact]
    public void The_tutorial_entry_opens_the_tutorial_and_free_play_stays_on_the_screen()
    {
        var host = Open();
        MenuFlow.Press(host, "TutorialSelect");
        // Called directly on entry 0, the tutorial, which has no free-play scene. The call must
        // only log a line and leave the screen usable, which the Play press below confirms.
        host.Find("MAIN")!.GetComponent<LevelSelection>()!.Freeplay();
        host.Step();
        Assert.Equal(SceneCatalogue.SimpleLevelSelect, host.Engine.Scenes.ActiveSceneName);
        Assert.Equal(1, host.Count("LevelSelection: there is no free-play scene for entry 0; staying here"));

        MenuFlow.Press(host, "Play");
        host.Step();
        Assert.Equal(SceneCatalogue.Tutorial, host.Engine.Scenes.ActiveSceneName);
    }

    [Fact]
    public void The_settings_panel_leads_here_and_Escape_leads_back()
    {
        // Starts at the full level select with the ordinary scene registration, because the way in
        // and out between the two scenes is what is checked.
        var host = MenuFlow.Fresh(new MenuServices(), SceneCatalogue.NewLvlSelect);
        MenuFlow.Press(host, "Settings");
        MenuFlow.Press(host, "AllLevels");
        host.Step();
        Assert.Equal(SceneCatalogue.SimpleLevelSelect, host.Engine.Scenes.ActiveSceneName);

        MenuFlow.Act(host, InputState.BackAction);
        host.Step();
        Assert.Equal(SceneCatalogue.NewLvlSelect, host.Engine.Scenes.ActiveSceneName);
    }
}
