using Ragflip.Desktop.Host;
using Ragflip.Desktop.Options;
using Ragflip.Game;
using Ragflip.Platform.Storage;

namespace Ragflip.Desktop.Tests;

// The window opens where and how big the last run left it, read before the window exists, so its first frame is
// drawn at its real size rather than at the launch size.
public class WindowPlacementTests
{
    [Theory]
    // saved width, height, x, y (-1: not saved); --window given; expected width, height, x, y (-1: centred)
    [InlineData(1800, 1000, 50, 40, false, 1800, 1000, 50, 40)]
    [InlineData(1800, 1000, -1, -1, false, 1800, 1000, -1, -1)]
    [InlineData(-1, -1, 50, 40, false, 1334, 750, 50, 40)]
    [InlineData(-1, -1, -1, -1, false, 1334, 750, -1, -1)]
    [InlineData(100, 50, 0, 0, false, 320, 240, 0, 0)]
    [InlineData(1800, 1000, 50, 40, true, 800, 600, -1, -1)]
    public void The_window_opens_at_the_saved_size_and_place_unless_a_size_is_asked_for(
        int savedWidth, int savedHeight, int savedX, int savedY, bool sizeGiven, int width, int height, int x, int y)
    {
        var store = new MemoryKeyValueStore();
        if (savedWidth >= 0)
        {
            store.SetInt(GameSettings.WindowWidthKey, savedWidth);
            store.SetInt(GameSettings.WindowHeightKey, savedHeight);
        }
        if (savedX >= 0)
        {
            store.SetInt(GameSettings.WindowXKey, savedX);
            store.SetInt(GameSettings.WindowYKey, savedY);
        }
        var options = OptionParser.Parse(sizeGiven ? ["--window", "800x600"] : []).Options!;

        var placement = WindowPlacement.FromSettings(store, options);

        Assert.Equal((width, height), (placement.Width, placement.Height));
        Assert.Equal(x < 0 ? null : x, placement.X);
        Assert.Equal(y < 0 ? null : y, placement.Y);
    }
}
