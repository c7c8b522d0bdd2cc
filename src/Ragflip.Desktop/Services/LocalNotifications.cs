using System.Text.Json;
using Ragflip.Platform.Files;
using Ragflip.Platform.Logging;
using Ragflip.Platform.Services;

namespace Ragflip.Desktop.Services;

// Local notifications kept in a JSON file in the data folder, so a reminder outlives the run that scheduled it;
// a due one is shown while the game runs (logged and handed to the window's toast). A copy of the game that may not
// write in the folder (persist false) reads the file and keeps its changes in memory.
internal sealed class LocalNotifications(string path, Log log, Func<DateTime> utcNow, bool persist = true) : INotifications
{
    // A file of a few reminders is a few hundred bytes.
    public const int MaxFileBytes = 64 << 10;

    internal sealed record Pending(string Title, string Body, string CategoryId, DateTime DueUtc);
    internal sealed record Saved(NotificationConsent Consent, List<Pending> Pending);

    Saved _state = Load(path, log);

    public NotificationConsent Consent => _state.Consent;

    public void GrantConsent()
    {
        _state = _state with { Consent = NotificationConsent.Granted };
        Write();
    }

    public void Start() => log.Info($"Notifications: started, {_state.Pending.Count} pending");

    public void CancelAll()
    {
        _state.Pending.Clear();
        Write();
    }

    public void Schedule(NotificationContent content, TimeSpan delay)
    {
        _state.Pending.Add(new Pending(content.Title, content.Body, content.CategoryId, utcNow() + delay));
        Write();
        log.Info($"Notifications: \"{content.Title}\" in {delay}");
    }

    /// <summary>Takes the notifications that are due; each is logged once.</summary>
    public IReadOnlyList<NotificationContent> TakeDue()
    {
        // Asked every frame: nothing is allocated until a notification is due (the lambdas that capture the time
        // live in their own method, since a captured local is allocated where its method starts).
        var now = utcNow();
        return AnyDue(now) ? TakeDueAt(now) : [];
    }

    IReadOnlyList<NotificationContent> TakeDueAt(DateTime now)
    {
        var due = _state.Pending.Where(p => p.DueUtc <= now).ToList();
        _state.Pending.RemoveAll(due.Contains);
        Write();
        foreach (var p in due) log.Info($"Notifications: {p.Title} {p.Body}");
        return [.. due.Select(p => new NotificationContent(p.Title, p.Body, p.CategoryId))];
    }

    bool AnyDue(DateTime now)
    {
        foreach (var pending in _state.Pending)
            if (pending.DueUtc <= now) return true;
        return false;
    }

    static Saved Load(string path, Log log)
    {
        try
        {
            if (File.Exists(path) && JsonSerializer.Deserialize(RegularFile.ReadAllText(path, MaxFileBytes), DesktopJson.Default.Saved) is { Pending: not null } saved)
                return saved;
        }
        catch (Exception e) when (e is IOException or JsonException or UnauthorizedAccessException)
        {
            log.Info($"Notifications: {path} cannot be read ({e.Message}); starting with none");
        }
        return new Saved(NotificationConsent.Unknown, []);
    }

    void Write()
    {
        if (!persist) return;
        try
        {
            OwnFile.WriteAtomically(path, JsonSerializer.SerializeToUtf8Bytes(_state, DesktopJson.Default.Saved));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Info($"Notifications: cannot write {path} ({e.Message})");
        }
    }
}
