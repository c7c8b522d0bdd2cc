using Ragflip.Desktop.Interface;
using Ragflip.Desktop.Services;
using Ragflip.Game;
using Ragflip.Platform.Core;
using Ragflip.Platform.Services;
using Ragflip.Platform.Storage;

namespace Ragflip.Desktop.Host;

// What the host draws over the game's picture: the toast (notifications that fall due, the share sheet's message,
// screenshots saved, a replay file refused) and the notice that progress cannot be saved.
internal sealed class HostOverlays(Engine engine, DataFolder folder)
{
    readonly NotificationToast _toast = new();
    readonly SaveNotice _notice = new();
    LocalNotifications? _notifications;

    // The local notifications whose due ones the toast shows (attached once the services are).
    public void Attach(LocalNotifications notifications) => _notifications = notifications;

    public void Show(NotificationContent content, double now) => _toast.Show(content, now);

    // By index: enumerating the list through its interface would allocate every frame.
    public void ShowDueNotifications(double now)
    {
        if (_notifications == null) return;
        var due = _notifications.TakeDue();
        for (int i = 0; i < due.Count; i++) _toast.Show(due[i], now);
    }

    /// <summary>What the overlays show, as a number that changes whenever their picture does.</summary>
    public long PictureKey(double now) => HashCode.Combine(_toast.PictureKey(now), NoticeText());

    public void Draw(UiRenderer ui, int width, int height, double now)
    {
        _notice.Draw(ui, NoticeText(), width, height);
        _toast.Draw(ui, width, height, now);
    }

    // Practice plays on a copy of the save that is never written, on purpose.
    string? NoticeText() => PracticeMode.Active ? null : SaveNotice.TextFor(engine.Store, folder);
}
