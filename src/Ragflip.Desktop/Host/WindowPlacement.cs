using Ragflip.Desktop.Options;
using Ragflip.Game;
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
}
