using Ragflip.Desktop.Options;
using Ragflip.Game.Settings;
using Ragflip.Platform.Storage;

namespace Ragflip.Desktop.Host;

// Where and how big the window opens: the size and place of the last run (unless --window asked for a size),
// else the launch size, centred. Applied before the window first shows, so the first frame is laid out and drawn
// at the window's real size.
internal readonly record struct WindowPlacement(int Width, int Height, int? X, int? Y)
{
    public const int MinimumWidth = 320, MinimumHeight = 240;

    public static WindowPlacement FromSettings(IKeyValueStore store, LaunchOptions options)
    {
        int width = options.WindowWidth, height = options.WindowHeight;
        int? x = null, y = null;
        if (!options.WindowSizeGiven && store.HasKey(GameSettings.WindowWidthKey) && store.HasKey(GameSettings.WindowHeightKey))
        {
            width = Math.Max(MinimumWidth, store.GetInt(GameSettings.WindowWidthKey));
            height = Math.Max(MinimumHeight, store.GetInt(GameSettings.WindowHeightKey));
        }
        if (!options.WindowSizeGiven && store.HasKey(GameSettings.WindowXKey) && store.HasKey(GameSettings.WindowYKey))
        {
            x = store.GetInt(GameSettings.WindowXKey);
            y = store.GetInt(GameSettings.WindowYKey);
        }
        return new WindowPlacement(width, height, x, y);
    }

    // Enough of the window to grab and drag back: a piece of its top edge this wide, and this much of its height.
    const int GrabWidth = 120, GrabHeight = 80;

    /// <summary>
    /// This placement, or, when its saved place lies off every screen (a monitor unplugged or rearranged since),
    /// moved onto the screen it is nearest to: shrunk to that screen if larger, and wholly inside it. A window is on
    /// a screen while its top edge lies on it with enough of the window below to take hold of.
    /// </summary>
    public WindowPlacement OntoScreens(IReadOnlyList<ScreenArea> screens)
    {
        if (X is not int x || Y is not int y || screens.Count == 0) return this;
        foreach (var screen in screens)
        {
            var (across, down) = screen.Overlap(x, y, Width, Height);
            bool topOnScreen = y >= screen.Y && y < screen.Bottom;
            if (topOnScreen && across >= Math.Min(Width, GrabWidth) && down >= Math.Min(Height, GrabHeight)) return this;
        }
        var nearest = Nearest(screens, x + Width / 2, y + Height / 2);
        int width = Math.Min(Width, nearest.Width), height = Math.Min(Height, nearest.Height);
        return new WindowPlacement(width, height,
            Math.Clamp(x, nearest.X, nearest.Right - width), Math.Clamp(y, nearest.Y, nearest.Bottom - height));
    }

    static ScreenArea Nearest(IReadOnlyList<ScreenArea> screens, int x, int y)
    {
        var nearest = screens[0];
        foreach (var screen in screens)
            if (screen.DistanceSquaredTo(x, y) < nearest.DistanceSquaredTo(x, y)) nearest = screen;
        return nearest;
    }
}
