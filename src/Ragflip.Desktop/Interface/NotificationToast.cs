using System.Numerics;
using Ragflip.Platform.Services;
using Ragflip.Platform.UI;

namespace Ragflip.Desktop.Interface;

// A due notification (or the host's own news: a screenshot saved, a replay refused, the share link copied) as a card
// at the top centre for a few seconds: it drops in from above with a small overshoot and fades away at the end. Its
// plate is nearly opaque, since it lies over the top row of buttons for that time.
internal sealed class NotificationToast
{
    const double ShownSeconds = 6, InSeconds = 0.35, OutSeconds = 0.4;
    const float TopAir = 16f;

    readonly OverlayCard _card = new(new OverlayCard.Style(TitleSize: 30f, BodySize: 28f, MaxWidth: 900f, PlateAlpha: 0.9f));
    double _from = double.NegativeInfinity;
    int _shownCount;

    public void Show(NotificationContent content, double now)
    {
        _card.Set(content.Title, content.Body);
        _from = now;
        _shownCount++;
    }

    public bool IsShown(double now) => now - _from <= ShownSeconds;

    /// <summary>What the toast shows at <paramref name="now"/>, as a number that changes whenever its picture does; 0 when hidden.</summary>
    public long PictureKey(double now)
    {
        if (!IsShown(now)) return 0;
        double age = now - _from;
        // Still while it rests between coming in and fading out.
        long phase = age < InSeconds || age > ShownSeconds - OutSeconds ? (long)(age * 1000) : -1;
        return HashCode.Combine(_shownCount, phase);
    }

    public void Draw(UiRenderer ui, int width, int height, double now)
    {
        if (!IsShown(now)) return;
        double age = now - _from;
        float scale = Canvas.ScaleFor(width, height);
        float drop = (TopAir + _card.Size.Y) * scale;
        float y = TopAir * scale - drop * (1f - EaseOutBack((float)Math.Clamp(age / InSeconds, 0, 1)));
        float alpha = (float)Math.Clamp((ShownSeconds - age) / OutSeconds, 0, 1);
        _card.Draw(ui, new Vector2(width / 2f, y), scale, alpha);
    }

    // Past the goal by a little and back: the interface's pop-in.
    static float EaseOutBack(float t)
    {
        const float Overshoot = 1.4f;
        float u = t - 1f;
        return 1f + u * u * ((Overshoot + 1f) * u + Overshoot);
    }
}
