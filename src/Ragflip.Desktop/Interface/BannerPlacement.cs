using System.Drawing;

namespace Ragflip.Desktop.Interface;

// Where the banner strip may go: along the bottom edge of the visible canvas, in the widest stretch that no
// button reaches into (with a little air), centred there and no wider than the strip wants; nowhere when the
// widest stretch is too narrow for a tip. Rectangles are in canvas units, y up, as (left, bottom, width, height).
internal static class BannerPlacement
{
    public const float Height = 34f;
    public const float Air = 8f;
    public const float MinWidth = 320f;
    public const float MaxWidth = 760f;

    // The spans the buttons block along the strip's row, reused frame after frame so a placement allocates nothing.
    [ThreadStatic] static List<(float From, float To)>? t_blocked;

    public static RectangleF? Find(IReadOnlyList<RectangleF> buttons, float visibleWidth, float visibleHeight)
    {
        float bottom = -visibleHeight / 2f, top = bottom + Height + Air;
        float left = -visibleWidth / 2f + Air, right = visibleWidth / 2f - Air;
        var blocked = t_blocked ??= [];
        blocked.Clear();
        for (int i = 0; i < buttons.Count; i++)
        {
            var b = buttons[i];
            if (b.Bottom > bottom && b.Top < top && b.Right > left && b.Left < right) blocked.Add((b.Left - Air, b.Right + Air));
        }
        blocked.Sort(static (a, b) => a.From.CompareTo(b.From));
        blocked.Add((right, right));

        float bestFrom = 0, bestTo = 0, at = left;
        foreach (var (from, to) in blocked)
        {
            if (from - at > bestTo - bestFrom) (bestFrom, bestTo) = (at, from);
            at = MathF.Max(at, to);
        }
        if (bestTo - bestFrom < MinWidth) return null;
        float width = MathF.Min(MaxWidth, bestTo - bestFrom);
        return new RectangleF((bestFrom + bestTo) / 2f - width / 2f, bottom, width, Height);
    }
}
