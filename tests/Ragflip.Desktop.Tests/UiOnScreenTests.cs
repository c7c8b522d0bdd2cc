using System.Numerics;
using Ragflip.Desktop.Interface;

namespace Ragflip.Desktop.Tests;

public class UiOnScreenTests
{
    // A 1920x1080 screen; an element's reach is how far it extends from its centre in any direction.
    [Theory]
    [InlineData(960, 540, 10, true)]      // in the middle
    [InlineData(960, 1432, 72, false)]    // a results button waiting below the screen
    [InlineData(960, 1100, 72, true)]     // half of it slid in from below
    [InlineData(-50, 540, 60, true)]      // its centre off the left edge, its rim still showing
    [InlineData(-61, 540, 60, false)]     // wholly off the left edge
    [InlineData(1990, 540, 60, false)]    // wholly off the right edge
    [InlineData(960, -70, 60, false)]     // wholly above the screen
    [InlineData(960, 1139, 60, true)]     // its top row of pixels just inside the bottom edge
    public void An_element_is_drawn_while_any_of_its_reach_is_on_the_screen(float x, float y, float reach, bool drawn) =>
        Assert.Equal(drawn, UiRenderer.OnScreen(new Vector2(x, y), reach, 1920, 1080));
}
