/*
 * Replaces the notification, store review and web services with recorders that keep in memory what
 * the game asked of them, for tests to assert on. MenuServices owns one of each, and AttachTo puts
 * them into an engine before its scene starts. Attaching the same set at the next launch lets
 * counts, pending reminders and a refusal last across restarts.
 */
using Ragflip.Platform.Core;
using Ragflip.Platform.Services;

namespace Ragflip.Game.Tests.Menus;

// Outside services that record what the menus asked of them.
sealed class RecordingNotifications : INotifications
{
    public NotificationConsent Consent { get; set; }
    public List<(NotificationContent Content, TimeSpan Delay)> Pending { get; } = new();
    public int Starts { get; private set; }
    public void GrantConsent() => Consent = NotificationConsent.Granted;
    public void Start() => Starts++;
    public void CancelAll() => Pending.Clear();
    public void Schedule(NotificationContent content, TimeSpan delay) => Pending.Add((content, delay));
}

sealed class RecordingStoreReview : IStoreReview
{
    public bool Allowed { get; set; } = true;
    public ReviewAnswer Answer { get; set; } = ReviewAnswer.Postpone;
    public int Requests { get; private set; }
    public bool Never { get; private set; }
    /// <summary>
    /// Once NeverAskAgain has run this stays false even with Allowed true, since nothing here sets
    /// Never back.
    /// </summary>
    public bool CanRequestReview() => Allowed && !Never;
    public void RequestReview(Action<ReviewAnswer> onAnswer)
    {
        Requests++;
        // The answer arrives inside the call, with no frame in between.
        onAnswer(Answer);
    }
    public void NeverAskAgain() => Never = true;
}

sealed class RecordingWeb : IWebOpener
{
    public List<string> Opened { get; } = new();
    public void Open(string address) => Opened.Add(address);
}

// The menus' services, kept across the restarts of a test's host as a device keeps them across launches.
sealed class MenuServices
{
    public RecordingNotifications Notifications { get; } = new();
    public RecordingStoreReview Review { get; } = new();
    public RecordingWeb Web { get; } = new();

    public void AttachTo(Engine engine)
    {
        engine.Services.Notifications = Notifications;
        engine.Services.StoreReview = Review;
        engine.Services.Web = Web;
    }
}
