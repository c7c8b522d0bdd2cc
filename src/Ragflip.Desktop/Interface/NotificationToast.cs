/*
 * Holds one notification and draws it until its time is up, on a clock in seconds that the caller
 * passes in. A new Show replaces the current content and restarts the time; nothing is queued.
 */
using Raylib_cs;
using Ragflip.Platform.Services;

namespace Ragflip.Desktop.Interface;

// A due notification as a card at the top centre for a few seconds.
internal sealed class NotificationToast
{
    const double ShownSeconds = 6;

    NotificationContent? _shown;
    double _until;

    public void Show(NotificationContent content, double now)
    {
        _shown = content;
        _until = now + ShownSeconds;
    }

    public bool IsShown(double now) => _shown != null && now <= _until;

    public void Draw(int width, int height, double now)
    {
        if (_shown is not { } content || now > _until) return;
        // A 720-pixel window gives 22, a 1080-pixel one 33, cut to 30.
        int size = Math.Clamp(height / 32, 14, 30);
        string text = content.Title + "  " + content.Body;
        int textWidth = Raylib.MeasureText(text, size);
        int left = (width - textWidth - size * 2) / 2;
        Raylib.DrawRectangleRounded(new Rectangle(left, size, textWidth + size * 2, size * 2.2f), 0.5f, 8, new Color(20, 16, 40, 210));
        // The box spans 1 to 3.2 sizes down, so text from 1.6 to 2.6 is centred in it.
        Raylib.DrawText(text, left + size, (int)(size * 1.6f), size, Color.White);
    }
}
