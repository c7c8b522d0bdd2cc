namespace Ragflip.Platform.Services;

/// <summary>Whether the player allowed local notifications; unknown until asked.</summary>
public enum NotificationConsent { Unknown, Granted, Revoked }

/// <summary>What a local notification shows.</summary>
public sealed record NotificationContent(string Title, string Body, string CategoryId);

/// <summary>Local notifications: the data-privacy consent, the service start, and scheduling on a delay.</summary>
public interface INotifications
{
    NotificationConsent Consent { get; }
    void GrantConsent();
    void Start();
    void CancelAll();
    void Schedule(NotificationContent content, TimeSpan delay);
}
