/*
 * Checks BannerPlacement.Find on hand-made button rectangles, and the wording of the banner's
 * tips. Find takes the buttons and the canvas size and returns the strip's rectangle on the bottom
 * edge, or null when no gap is wide enough.
 */
using System.Drawing;
using Ragflip.Desktop.Interface;

namespace Ragflip.Desktop.Tests;

public class BannerPlacementTests
{
    /// <summary>
    /// The canvas is centred on zero, so its bottom edge is at -375 and its sides at -667 and 667.
    /// </summary>
    const float W = 1334f, H = 750f, Bottom = -H / 2f;

    static RectangleF Button(float left, float bottom, float width, float height) => new(left, bottom, width, height);

    [Fact]
    public void With_the_edge_free_the_strip_is_centred_at_its_widest()
    {
        var placed = BannerPlacement.Find([], W, H)!.Value;
        Assert.Equal((BannerPlacement.MaxWidth, BannerPlacement.Height), (placed.Width, placed.Height));
        Assert.Equal(0f, placed.X + placed.Width / 2f, 3);
        Assert.Equal(Bottom, placed.Y);
    }

    [Fact]
    public void Buttons_at_the_edge_push_the_strip_into_the_widest_gap_between_them_clear_of_each()
    {
        // A jump button in the right corner and a small one left of the middle.
        RectangleF[] buttons = [Button(400, Bottom + 10, 250, 250), Button(-300, Bottom + 20, 100, 80), Button(-100, Bottom + 200, 900, 100)];
        var placed = BannerPlacement.Find(buttons, W, H)!.Value;
        foreach (var b in buttons) Assert.False(placed.IntersectsWith(b), $"over {b}");
        // The free stretch runs from -200, the small button's right side, to 400, the jump
        // button's left. The strip must keep Air from both; the 0.01 allows for rounding.
        Assert.True(placed.Left >= -200 + BannerPlacement.Air - 0.01f && placed.Right <= 400 - BannerPlacement.Air + 0.01f);
    }

    [Fact]
    public void With_no_stretch_wide_enough_there_is_no_strip()
    {
        // The gaps left along the edge are 167, 100, 150 and 17 wide, all too narrow for a strip.
        RectangleF[] buttons = [Button(-500, Bottom, 300, 60), Button(-100, Bottom, 300, 60), Button(350, Bottom, 300, 60)];
        Assert.Null(BannerPlacement.Find(buttons, W, H));
    }

    // The jump control is held to squat and to tuck, never tapped: a tip must not teach otherwise.
    [Fact]
    public void Every_tip_about_the_jump_control_says_to_hold_it()
    {
        var aboutTheControl = BannerStrip.Tips.Where(t => t.Contains("tuck") || t.Contains("jump")).ToList();
        // Assert.All passes on an empty list, so this makes sure there are tips to check.
        Assert.NotEmpty(aboutTheControl);
        Assert.All(aboutTheControl, tip => Assert.DoesNotContain("tap", tip));
        Assert.Contains(aboutTheControl, tip => tip.Contains("hold in the air to tuck"));
    }
}
