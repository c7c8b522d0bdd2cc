/*
 * Covers the points where the game meets outside services: the cloud check at start-up, the
 * analytics event for a level achieved, and the rating and sharing buttons. Each test puts a
 * recording or pending double into the engine's services before the game code that uses it runs,
 * then checks what the double received.
 */
using Ragflip.Game.Tests.Menus;
using Ragflip.Platform.Logging;
using Ragflip.Platform.Services;
using static Ragflip.Game.Tests.Results.LevelResultFixture;

namespace Ragflip.Game.Tests.Services;

public class StartUpAndSharingTests
{
    /// <summary>
    /// The double keeps the answer callback in Waiting, so the test can look at the state between
    /// question and answer. Any answer but Available leaves App null and logs one error, and the
    /// main menu must still be the active scene a second later.
    /// </summary>
    [Theory]
    [InlineData(DependencyStatus.Available, true)]
    [InlineData(DependencyStatus.UnavailableMissing, false)]
    public void The_cloud_check_completes_later_and_only_an_available_answer_makes_the_services_ready(DependencyStatus status, bool ready)
    {
        var host = GameHost.Start();
        GameBoot.Register(host.Engine);
        var cloud = new PendingCloud();
        host.Engine.Services.Cloud = cloud;
        GameBoot.Start(host.Engine, SceneCatalogue.MainMenu);
        host.Step();
        Assert.Equal(1, cloud.Checks);
        Assert.False(CloudServicesBootstrap.Initialized);

        cloud.Waiting!(status);
        Assert.Equal(ready, CloudServicesBootstrap.Initialized);
        Assert.Equal(ready ? cloud.DefaultApp : null, CloudServicesBootstrap.App);
        var errors = host.Log.Lines.Where(l => l.Level == LogLevel.Error).Select(l => l.Text).ToList();
        Assert.Equal(ready ? [] : ["CloudServices: could not resolve all dependencies: UnavailableMissing"], errors);
        // The game goes on either way.
        host.StepSeconds(1f);
        Assert.Equal(SceneCatalogue.MainMenu, host.Engine.Scenes.ActiveSceneName);
    }

    /// <summary>
    /// subLevels is indexed from zero, so index 3 is level 4. The second attempt is judged above
    /// the gold score after a reload, and the list must still hold a single event: a better medal
    /// on the same level sends nothing more.
    /// </summary>
    [Fact]
    public void A_first_silver_on_stage_3_level_4_sends_level_18_once()
    {
        var host = GameHost.Boot(Scene, 3, 4, spawn: 3);
        var analytics = new RecordingAnalytics();
        host.Engine.Services.Analytics = analytics;
        host.Step();
        PlayerBF.subLevel = true;

        Judge(Main.StageData!.subLevels[3].silverScore);
        // Gives the result time to play out before the scene is reloaded.
        host.StepSeconds(5f);
        Reload(host);
        Judge(Main.StageData!.subLevels[3].goldScore + 100);
        host.StepSeconds(5f);

        var sent = Assert.Single(analytics.Events);
        Assert.Equal(("fb_mobile_level_achieved", (float?)null), (sent.Name, sent.Value));
        Assert.Equal(new Dictionary<string, string> { ["fb_level"] = "18" }, sent.Parameters);
    }

    [Fact]
    public void Rating_opens_the_store_page_and_sharing_hands_the_install_link_to_the_share_sheet()
    {
        var host = GameHost.Start();
        var web = new RecordingWeb();
        var sheet = new RecordingShareSheet();
        host.Engine.Services.Web = web;
        host.Engine.Services.ShareSheet = sheet;
        var share = host.Engine.CreateObject("Share").AddComponent<Share>();

        share.RateUs();
        share.ShareUs();
        // The expected values come from the settings in use, so changing the store page or share
        // link does not break the test. Comparing whole lists also proves that each button acts
        // once.
        Assert.Equal([host.Engine.Services.Settings.StorePage], web.Opened);
        Assert.Equal([(host.Engine.Services.Settings.ShareLink, "")], sheet.Shared);
    }
}
