/*
 * Checks what a visit to the title scene does: it counts visits, asks for a rating, schedules a
 * reminder and shows the saved level. A visit is one launch at the main menu, and further visits
 * are relaunches that keep the same store and recording services, so counts add up across them.
 * Service answers and saved values have to be in place before the first launch, because the title
 * acts on them as it opens.
 */
using Ragflip.Platform.Services;

namespace Ragflip.Game.Tests.Menus;

public class MenuManagerTests
{
    /// <summary>
    /// The first visit is a fresh launch and the loop adds count - 1 relaunches, so a count below 1
    /// still makes one visit. setUp runs before that first launch.
    /// </summary>
    static (GameHost Host, MenuServices Services) Visits(int count, Action<MenuServices>? setUp = null)
    {
        var services = new MenuServices();
        setUp?.Invoke(services);
        var host = MenuFlow.Fresh(services, SceneCatalogue.MainMenu);
        for (int visit = 1; visit < count; visit++) MenuFlow.Relaunch(host, services, SceneCatalogue.MainMenu);
        return (host, services);
    }

    [Fact]
    public void Every_fourth_visit_asks_for_a_rating_and_the_counter_runs_one_two_three_zero()
    {
        var services = new MenuServices();
        var host = MenuFlow.Fresh(services, SceneCatalogue.MainMenu);
        var counts = new List<int> { host.Store.GetInt(MenuManager.KeyVisits) };
        for (int visit = 2; visit <= 8; visit++)
        {
            MenuFlow.Relaunch(host, services, SceneCatalogue.MainMenu);
            counts.Add(host.Store.GetInt(MenuManager.KeyVisits));
        }
        Assert.Equal([1, 2, 3, 0, 1, 2, 3, 0], counts);
        Assert.Equal(2, services.Review.Requests);
    }

    [Theory]
    [InlineData(ReviewAnswer.Refuse, true, 1)]
    [InlineData(ReviewAnswer.Postpone, false, 2)]
    [InlineData(ReviewAnswer.Rate, false, 2)]
    public void Only_a_refusal_stops_later_rating_requests(ReviewAnswer answer, bool never, int requestsInEightVisits)
    {
        // Eight visits bring the counter round at the fourth and the eighth, giving two chances to
        // ask. A refusal at the fourth blocks the eighth, which leaves one request.
        var (_, services) = Visits(8, s => s.Review.Answer = answer);
        Assert.Equal(never, services.Review.Never);
        Assert.Equal(requestsInEightVisits, services.Review.Requests);
    }

    [Fact]
    public void A_store_that_wants_no_prompt_gets_none_and_the_counter_starts_over_all_the_same()
    {
        // Four visits end just where the counter wraps to 0, the moment a request would otherwise
        // be made.
        var (host, services) = Visits(4, s => s.Review.Allowed = false);
        Assert.Equal(0, services.Review.Requests);
        Assert.Equal(0, host.Store.GetInt(MenuManager.KeyVisits));
    }

    [Fact]
    public void The_reminder_is_scheduled_once_four_hours_ahead_replacing_any_pending_one()
    {
        // The old reminder is pending before the launch, so a single entry with the new content
        // shows that it was replaced and not added to.
        var (_, services) = Visits(1, s => s.Notifications.Pending.Add((new NotificationContent("old", "", ""), TimeSpan.FromMinutes(1))));
        var reminder = Assert.Single(services.Notifications.Pending);
        Assert.Equal(new NotificationContent("Hey boring?", "Let's relex and backflip to master", "notification.category.localalert"), reminder.Content);
        Assert.Equal(TimeSpan.FromHours(4), reminder.Delay);
        Assert.Equal(NotificationConsent.Granted, services.Notifications.Consent);

        // Three visits share one set of services, so reminders that piled up or a repeated start
        // would show in these counts.
        var (_, later) = Visits(3);
        Assert.Single(later.Notifications.Pending);
        Assert.Equal(1, later.Notifications.Starts);
    }

    [Fact]
    public void The_level_text_and_the_start_button_follow_the_saved_level_and_stage()
    {
        var services = new MenuServices();
        var host = GameHost.Start();
        host.Store.SetInt(MenuManager.KeyCompletedLevel, 5);
        host.Store.SetInt(MenuManager.KeyStage, 1);
        MenuFlow.Launch(host, services, SceneCatalogue.MainMenu);
        Assert.Equal("CURRENT LEVEL : 5", host.Find("LevelText")!.GetComponent<Platform.UI.UiText>()!.Text);

        host.Find("TitleCanvas")!.GetComponent<MenuManager>()!.StartGame();
        host.Step();
        // The saved stage 1 is used as the index of the scene to open.
        Assert.Equal(host.Engine.Scenes.NameAt(1), host.Engine.Scenes.ActiveSceneName);
    }
}
