using Ragflip.Desktop.Host;
using Ragflip.Desktop.Options;
using Ragflip.Game.Settings;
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

    // Two monitors side by side, the second lower down: 1920x1080 at the origin and 1280x1024 at (1920, 200).
    static readonly ScreenArea[] TwoScreens = [new(0, 0, 1920, 1080), new(1920, 200, 1280, 1024)];

    [Theory]
    // saved x, y, width, height; expected x, y, width, height
    [InlineData(100, 80, 1334, 750, 100, 80, 1334, 750)]        // on the first screen: untouched
    [InlineData(2000, 300, 1000, 700, 2000, 300, 1000, 700)]    // on the second screen: untouched
    [InlineData(1800, 100, 1334, 750, 1800, 100, 1334, 750)]    // across both, its top on the first: untouched
    [InlineData(-1300, 100, 1334, 750, 0, 100, 1334, 750)]      // a third monitor to the left is gone: brought in
    [InlineData(4000, 500, 1334, 750, 1920, 474, 1280, 750)]    // far right of the second: inside it, narrowed to it
    [InlineData(1790, 50, 1334, 750, 1790, 50, 1334, 750)]      // 130 px of its top on the first screen: untouched
    [InlineData(1900, 50, 1334, 750, 1920, 200, 1280, 750)]     // only 20 px of its top on the first: onto the second, shrunk to fit
    [InlineData(300, 1050, 1334, 750, 300, 330, 1334, 750)]     // only its top 30 px showing at the bottom: raised
    [InlineData(300, -400, 1334, 750, 300, 0, 1334, 750)]       // its top above the screens: lowered
    [InlineData(100, 100, 2560, 1440, 100, 100, 2560, 1440)]    // bigger than any screen, its grip on one: untouched
    [InlineData(5000, 5000, 2560, 1440, 1920, 200, 1280, 1024)] // bigger than any screen and off them: fills the nearest
    public void A_saved_place_off_the_screens_is_brought_back_onto_the_nearest(
        int x, int y, int width, int height, int movedX, int movedY, int movedWidth, int movedHeight)
    {
        var moved = new WindowPlacement(width, height, x, y).OntoScreens(TwoScreens);

        Assert.Equal(new WindowPlacement(movedWidth, movedHeight, movedX, movedY), moved);
    }

    [Fact]
    public void A_centred_window_or_no_screen_list_leaves_the_placement_alone()
    {
        Assert.Equal(new WindowPlacement(1334, 750, null, null), new WindowPlacement(1334, 750, null, null).OntoScreens(TwoScreens));
        Assert.Equal(new WindowPlacement(1334, 750, -5000, 0), new WindowPlacement(1334, 750, -5000, 0).OntoScreens([]));
    }
}
