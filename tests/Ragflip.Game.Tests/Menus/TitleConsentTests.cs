/*
 * Checks the title screen's consent dialog, its quit question and where Play leads. Each test
 * launches at the main menu with an empty store, so the dialog is open at first, and answers it by
 * pressing buttons. Answers are checked in two places, the three saved keys and the static flags
 * on TitleMain. A relaunch keeps the store, which shows whether the dialog stays away and the
 * choice still holds.
 */
using Ragflip.Platform.Input;

namespace Ragflip.Game.Tests.Menus;

public class TitleConsentTests
{
    /// <summary>
    /// The order here fixes the order of the arrays from Saved: done, ads, analytics.
    /// </summary>
    static readonly string[] Keys = [ConsentDialog.KeyDone, ConsentDialog.KeyAds, ConsentDialog.KeyAnalytics];

    /// <summary>
    /// A key that was never written reads as -1, so an unanswered dialog gives -1, -1, -1 and
    /// differs from a refusal.
    /// </summary>
    static int[] Saved(GameHost host) => [.. Keys.Select(k => host.Store.GetInt(k, -1))];

    [Fact]
    public void Accepting_all_writes_the_three_keys_and_raises_the_flags_and_the_next_launch_skips_the_dialog()
    {
        var services = new MenuServices();
        var host = MenuFlow.Fresh(services, SceneCatalogue.MainMenu);
        Assert.True(MenuFlow.Shown(host, "GDPR"));
        Assert.Equal("Awesome", host.Engine.Ui.Focus.Focused!.GameObject.Name);
        Assert.Equal(1, host.Count("Showing GDPR dialog..."));

        // Submit goes to the focused button, Awesome, so accepting all takes a single key press.
        MenuFlow.Act(host, InputState.SubmitAction);
        Assert.False(MenuFlow.Shown(host, "GDPR"));
        Assert.Equal([1, 1, 1], Saved(host));
        Assert.True(TitleMain.adConsent && TitleMain.analyticsConsent && TitleMain.gdprFinished);
        Assert.Equal("Play", host.Engine.Ui.Focus.Focused!.GameObject.Name);

        MenuFlow.Relaunch(host, services, SceneCatalogue.MainMenu);
        Assert.False(MenuFlow.Shown(host, "GDPR"));
        Assert.Equal(1, host.Count("GDPR Already completed"));
        Assert.True(TitleMain.adConsent && TitleMain.analyticsConsent && TitleMain.gdprFinished);
    }

    [Fact]
    public void Refusing_analytics_warns_then_saves_the_choice_shows_the_banner_and_the_banner_reopens_the_switches()
    {
        var services = new MenuServices();
        var host = MenuFlow.Fresh(services, SceneCatalogue.MainMenu);
        MenuFlow.Press(host, "ManageData");
        Assert.True(MenuFlow.Shown(host, "SecondScreen"));
        MenuFlow.Press(host, "AdNetwork");
        Assert.Equal([host.Engine.Services.Settings.AdNetworkPrivacy], services.Web.Opened);
        MenuFlow.Press(host, "Next");
        MenuFlow.Press(host, "AnalyticsSwitch");
        Assert.True(MenuFlow.Shown(host, "AnalyticsOff"));
        Assert.False(MenuFlow.Shown(host, "AnalyticsOn"));
        Assert.Equal(KitColours.Danger, host.Find("AnalyticsIcon")!.GetComponent<Platform.UI.UiImage>()!.Color);

        // With a switch off, Accept leads to a warning and saves nothing yet. The keys are written
        // only once Understand is pressed.
        MenuFlow.Press(host, "Accept");
        Assert.True(MenuFlow.Shown(host, "FourthScreen"));
        Assert.Equal([-1, -1, -1], Saved(host));
        MenuFlow.Press(host, "Understand");

        // Done and ads are 1 and analytics is 0, so a refusal still counts as a finished dialog.
        Assert.Equal([1, 1, 0], Saved(host));
        Assert.False(TitleMain.analyticsConsent);
        Assert.True(TitleMain.adConsent && TitleMain.gdprFinished);
        Assert.False(MenuFlow.Shown(host, "GDPR"));
        Assert.True(MenuFlow.Shown(host, "IssueBanner"));

        MenuFlow.Press(host, "FixIssue");
        Assert.False(MenuFlow.Shown(host, "IssueBanner"));
        Assert.True(MenuFlow.Shown(host, "ThirdScreen"));
        Assert.False(MenuFlow.Shown(host, "FirstScreen"));

        // The dialog was left open at the switches without a new answer, so the earlier refusal
        // must still stand and the dialog must not return by itself.
        MenuFlow.Relaunch(host, services, SceneCatalogue.MainMenu);
        Assert.False(MenuFlow.Shown(host, "GDPR"));
        Assert.False(TitleMain.analyticsConsent);
    }

    [Fact]
    public void Escape_on_the_title_asks_before_quitting_and_only_the_yes_quits()
    {
        var host = MenuFlow.Fresh(new MenuServices(), SceneCatalogue.MainMenu);
        MenuFlow.Act(host, InputState.BackAction);
        Assert.True(MenuFlow.Shown(host, "QuitQuestion"));
        Assert.Equal("QuitNo", host.Engine.Ui.Focus.Focused!.GameObject.Name);
        // A second Back closes the question without quitting, the same outcome as the focused No.
        MenuFlow.Act(host, InputState.BackAction);
        Assert.False(MenuFlow.Shown(host, "QuitQuestion"));
        Assert.False(host.Engine.Device.QuitRequested);

        // The question has to be opened again before its Yes can be pressed.
        MenuFlow.Act(host, InputState.BackAction);
        MenuFlow.Press(host, "QuitYes");
        Assert.True(host.Engine.Device.QuitRequested);
    }

    [Fact]
    public void Play_opens_the_tutorial_until_it_is_done_and_level_select_after()
    {
        var services = new MenuServices();
        var host = MenuFlow.Fresh(services, SceneCatalogue.MainMenu);
        // Answers the consent dialog first. The answer is saved, so the second launch below can go
        // straight to Play.
        MenuFlow.Press(host, "Awesome");
        MenuFlow.Press(host, "Play");
        host.Step();
        Assert.Equal(SceneCatalogue.Tutorial, host.Engine.Scenes.ActiveSceneName);

        // Having opened the tutorial once is enough here: no tutorial step is played before the
        // relaunch, and Play still leads to level select.
        MenuFlow.Relaunch(host, services, SceneCatalogue.MainMenu);
        MenuFlow.Press(host, "Play");
        host.Step();
        Assert.Equal(SceneCatalogue.NewLvlSelect, host.Engine.Scenes.ActiveSceneName);
    }
}
