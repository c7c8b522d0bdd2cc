/*
 * Checks where the splash scene leads after its wait, and that its studio button opens the
 * configured site. The first launch is told from later ones by a saved key, so the tests relaunch
 * on the same store.
 */
namespace Ragflip.Game.Tests.Menus;

public class SplashTests
{
    /// <summary>
    /// Brackets the wait: the scene must still be there after 1.4 seconds and may change in the 0.2
    /// seconds that follow.
    /// </summary>
    static void WaitPastSplash(GameHost host, string expectedBefore)
    {
        host.StepSeconds(1.4f);
        Assert.Equal(expectedBefore, host.Engine.Scenes.ActiveSceneName);
        host.StepSeconds(0.2f);
    }

    [Fact]
    public void The_first_launch_goes_to_the_tutorial_after_the_wait_and_every_later_one_to_the_title()
    {
        var services = new MenuServices();
        var host = MenuFlow.Fresh(services, SceneCatalogue.Splash);
        // The key is already written when the launch returns, before the wait is over.
        Assert.Equal(1, host.Store.GetInt(Splash.KeyFirst));
        WaitPastSplash(host, SceneCatalogue.Splash);
        Assert.Equal(SceneCatalogue.Tutorial, host.Engine.Scenes.ActiveSceneName);

        for (int launch = 0; launch < 2; launch++)
        {
            MenuFlow.Relaunch(host, services, SceneCatalogue.Splash);
            WaitPastSplash(host, SceneCatalogue.Splash);
            Assert.Equal(SceneCatalogue.MainMenu, host.Engine.Scenes.ActiveSceneName);
        }
    }

    [Fact]
    public void The_studio_button_opens_the_studio_site_from_the_settings()
    {
        var services = new MenuServices();
        var host = MenuFlow.Fresh(services, SceneCatalogue.Splash);
        MenuFlow.Press(host, "Studio");
        Assert.Equal([host.Engine.Services.Settings.StudioSite], services.Web.Opened);
    }
}
