/*
 * Start does the title's work for one visit, and the public methods then serve its buttons. Awake
 * copies the two web addresses from the settings and Start reads the saved stage, so the buttons
 * act on values taken when the scene opened. The visit counter lives in Prefs, which carries it
 * from one visit to the next.
 */
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.Services;
using Ragflip.Platform.UI;

namespace Ragflip.Game.Menus;

/// <summary>
/// The menu manager of the title: the reminder notification on the first visit, a rating request on every
/// fourth visit, the current level text, and the buttons for more games, rating and starting the saved stage.
/// </summary>
public class MenuManager : Component
{
    public const string KeyVisits = "ENTER_HOME_COUNT";
    public const string KeyStage = "Stage";
    public const string KeyCompletedLevel = "CompletedLevel";
    public const string GameAnalytics = "game analytics";
    public static readonly TimeSpan ReminderDelay = TimeSpan.FromHours(4);

    public string MoreGamesURL = "";
    public string RateURL = "";
    public UiText? LevelText;

    int level;

    protected override void Awake()
    {
        MoreGamesURL = Engine.Services.Settings.MoreGames;
        RateURL = Engine.Services.Settings.StorePage;
    }

    protected override void Start()
    {
        level = Prefs.GetInt(KeyStage, 1);
        if (LevelText != null) LevelText.Text = "CURRENT LEVEL : " + Prefs.GetInt(KeyCompletedLevel, 1);

        var notifications = Engine.Services.Notifications;
        if (notifications.Consent != NotificationConsent.Granted)
        {
            // Once consent reads as granted this block is skipped, so later visits do not push the
            // reminder back.
            notifications.GrantConsent();
            notifications.Start();
            ScheduleAlertNotification();
        }

        int visits = Prefs.GetInt(KeyVisits) + 1;
        // A stored 3 becomes 4 here, which leads to the request and restarts the count at 0. The
        // reset happens even when no review can be requested, so the next try is four visits away.
        if (visits > 3)
        {
            var review = Engine.Services.StoreReview;
            if (review.CanRequestReview()) review.RequestReview(RatingCallback);
            visits = 0;
        }
        Prefs.SetInt(KeyVisits, visits);

        Prefs.Save();
        Engine.Services.Analytics.Start(GameAnalytics);
    }

    /// <summary>Replaces any pending reminder with one 4 hours from now.</summary>
    public void ScheduleAlertNotification()
    {
        var notifications = Engine.Services.Notifications;
        // Cancelling has to come first, or it would also remove the reminder scheduled below.
        notifications.CancelAll();
        notifications.Schedule(PrepareAlertNotificationContent(), ReminderDelay);
    }

    static NotificationContent PrepareAlertNotificationContent() =>
        new("Hey boring?", "Let's relex and backflip to master", "notification.category.localalert");

    void RatingCallback(ReviewAnswer answer)
    {
        if (answer == ReviewAnswer.Refuse) Engine.Services.StoreReview.NeverAskAgain();
    }

    public void MoreGames() => Engine.Services.Web.Open(MoreGamesURL);

    public void Rate() => Engine.Services.Web.Open(RateURL);

    /// <summary>
    /// Loads the stage read in Start; a value saved after that is not seen until Start runs again.
    /// </summary>
    public void StartGame() => Engine.Scenes.Load(level);
}
