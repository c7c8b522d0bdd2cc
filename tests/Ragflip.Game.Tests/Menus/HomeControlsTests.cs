/*
 * Drives the settings, sound and privacy controls and the stage carousel through a running host,
 * then checks what is shown, saved and heard. Home launches the game at the splash scene and
 * BuildHome adds the controls there by hand, so a test that relaunches must call BuildHome again.
 * Button presses and Escape go through MenuFlow, while swipes are queued on the engine's pointer
 * input and need a Step after each change. The active stage is static, so each swipe test sets it
 * after building the controls.
 */
using System.Numerics;
using Ragflip.Platform.Input;
using Ragflip.Platform.UI;

namespace Ragflip.Game.Tests.Menus;

public class HomeControlsTests
{
    // The home controls as the level select scene holds them, beside the carousel on "MAIN".
    static void BuildHome(GameHost host)
    {
        host.Engine.CreateObject("MAIN").AddComponent<LvlModels>();
        HomeControlsInterface.Build(KitCanvas.Create(host.Engine, "SelectCanvas").Transform);
        host.Step();
    }

    static GameHost Home(MenuServices services)
    {
        var host = MenuFlow.Fresh(services, SceneCatalogue.Splash);
        BuildHome(host);
        return host;
    }

    static string SoundLabel(GameHost host) => host.Find("SoundLabel")!.GetComponent<UiText>()!.Text;

    [Fact]
    public void The_sound_choice_is_saved_and_a_new_launch_starts_with_it()
    {
        var services = new MenuServices();
        var host = Home(services);
        MenuFlow.Press(host, "Settings");
        Assert.Equal("Sound: On", SoundLabel(host));
        MenuFlow.Press(host, "Sound");
        // The -1 default tells a key that was never written from a saved 0.
        Assert.Equal(("Sound: Off", 0f, 0), (SoundLabel(host), host.Engine.Audio.MasterVolume, host.Store.GetInt(SoundSetting.Key, -1)));

        MenuFlow.Relaunch(host, services, SceneCatalogue.Splash);
        // Read before BuildHome, so the saved volume has to be applied by the launch itself and
        // not by the settings controls.
        Assert.Equal(0f, host.Engine.Audio.MasterVolume);
        BuildHome(host);
        MenuFlow.Press(host, "Settings");
        Assert.Equal("Sound: Off", SoundLabel(host));
        MenuFlow.Press(host, "Sound");
        Assert.Equal(("Sound: On", 1f, 1), (SoundLabel(host), host.Engine.Audio.MasterVolume, host.Store.GetInt(SoundSetting.Key, -1)));
    }

    [Fact]
    public void Escape_closes_the_open_panel_first_and_then_goes_back_to_the_title()
    {
        var host = Home(new MenuServices());
        MenuFlow.Press(host, "Settings");
        MenuFlow.Press(host, "Privacy");
        Assert.True(MenuFlow.Shown(host, "PrivacyPanel"));

        // Three Back actions peel off one layer each: the privacy panel, then the settings menu,
        // then the scene.
        MenuFlow.Act(host, InputState.BackAction);
        Assert.False(MenuFlow.Shown(host, "PrivacyPanel"));
        Assert.True(MenuFlow.Shown(host, "SettingsMenu"));
        MenuFlow.Act(host, InputState.BackAction);
        Assert.False(MenuFlow.Shown(host, "SettingsMenu"));

        MenuFlow.Act(host, InputState.BackAction);
        host.Step();
        Assert.Equal(SceneCatalogue.MainMenu, host.Engine.Scenes.ActiveSceneName);
    }

    [Fact]
    public void The_privacy_panel_opens_at_the_switches_showing_the_saved_refusal()
    {
        // Start and Launch are called apart here because the answers must be in the store before
        // the game boots. Ads 0 and analytics 1 differ, so mixing up the two switches would show.
        var host = GameHost.Start();
        host.Store.SetInt(ConsentDialog.KeyAds, 0);
        host.Store.SetInt(ConsentDialog.KeyAnalytics, 1);
        MenuFlow.Launch(host, new MenuServices(), SceneCatalogue.Splash);
        BuildHome(host);
        MenuFlow.Press(host, "Settings");
        MenuFlow.Press(host, "Privacy");

        var privacy = host.Find("PrivacyPanel")!.GetComponent<Privacy>()!;
        Assert.True(MenuFlow.Shown(host, "ThirdScreen"));
        Assert.False(MenuFlow.Shown(host, "FirstScreen") || MenuFlow.Shown(host, "SecondScreen"));
        Assert.False(privacy.AdsOn);
        Assert.True(privacy.AnalyticsOn);
        Assert.True(MenuFlow.Shown(host, "AdsOff"));
        Assert.True(MenuFlow.Shown(host, "AnalyticsOn"));

        // Flips ads from the saved 0 to on, and Accept then writes 1 and closes the panel.
        MenuFlow.Press(host, "AdsSwitch");
        MenuFlow.Press(host, "Accept");
        Assert.False(MenuFlow.Shown(host, "PrivacyPanel"));
        Assert.Equal(1, host.Store.GetInt(ConsentDialog.KeyAds));
    }

    // A finger moving left shows the next stage: 3 % of the width does nothing, 5 % turns one stage, and one
    // swipe never turns more than one.
    [Theory]
    [InlineData(-0.03f, 0)]
    [InlineData(-0.05f, 1)]
    [InlineData(-0.3f, 1)]
    [InlineData(0.05f, -1)]
    public void A_swipe_turns_the_carousel_by_at_most_one_stage(float moved, int turned)
    {
        var host = Home(new MenuServices());
        // Stage 3 leaves room to turn either way.
        LvlModels.activeStage = 3;
        var input = host.Engine.Input;
        input.QueuePointerDown(new Vector2(0.5f, 0.5f));
        host.Step();
        // The move is split into five frames. For -0.3 the finger passes 0.44, 0.38, 0.32, 0.26
        // and 0.2, so the first frame is already beyond the 5 % that turns a stage, and the later
        // ones would turn more if one swipe could.
        for (int step = 1; step <= 5; step++)
        {
            input.MovePointer(new Vector2(0.5f + moved * step / 5f, 0.5f));
            host.Step();
        }
        input.QueuePointerUp(input.PointerPosition);
        host.Step();
        Assert.Equal(3 + turned, LvlModels.activeStage);
        // Lifting the finger must leave the carousel ready for the next swipe.
        Assert.True(LevelMain.canSwipe);
    }

    [Fact]
    public void Swipes_are_ignored_while_the_settings_panel_is_open()
    {
        var host = Home(new MenuServices());
        MenuFlow.Press(host, "Settings");
        LvlModels.activeStage = 3;
        host.Engine.Input.QueuePointerDown(new Vector2(0.5f, 0.2f));
        host.Step();
        // A move of 20 % of the width, which would turn a stage if the panel were closed.
        host.Engine.Input.MovePointer(new Vector2(0.3f, 0.2f));
        host.Step();
        Assert.Equal(3, LvlModels.activeStage);
    }
}
