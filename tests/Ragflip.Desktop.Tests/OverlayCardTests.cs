/*
 * Checks line wrapping, plate size and the toast's picture key without opening a window. Expected
 * sizes are worked out from LineWrap and TextWidth instead of fixed numbers, and the toast is
 * handed its times directly, so no real clock is involved.
 */
using Ragflip.Desktop.Interface;
using Ragflip.Game;
using Ragflip.Platform.Services;

namespace Ragflip.Desktop.Tests;

// What the host shows over the game (the toast, the save notice) is laid out in the interface font's advances: lines
// that fit, a plate around them, and a picture that changes only while the toast moves.
public class OverlayCardTests
{
    /// <summary>
    /// The third text has a file name wider than a line, which must be broken inside the word. In
    /// the last, no letter fits a width of 1, so each gets a line of its own and the space is
    /// dropped.
    /// </summary>
    [Theory]
    [InlineData("Screenshot saved", 900f, 1)]
    [InlineData("old.ragflip-replay was recorded by version 1.0.0.0 of the game and this is version 1.1.0, so it cannot be played", 900f, 2)]
    [InlineData("saved as screenshots/ragflip-20270105-061350-173-and-a-name-far-too-long-for-one-line.png", 600f, 3)]
    [InlineData("a b", 1f, 2)]
    public void Lines_fit_the_width_and_keep_every_letter(string text, float width, int lines)
    {
        var wrapped = LineWrap.Lines(text, 28f, width);

        Assert.Equal(lines, wrapped.Count);
        Assert.All(wrapped, line => Assert.True(TextWidth.Of(line, 28f) <= width || line.Length == 1, line));
        // Spaces are left out of the comparison because a break may consume one.
        Assert.Equal(text.Replace(" ", ""), string.Concat(wrapped).Replace(" ", ""));
    }

    [Fact]
    public void The_plate_holds_its_widest_line_and_every_line_with_room_around()
    {
        var style = new OverlayCard.Style(TitleSize: 30f, BodySize: 28f, MaxWidth: 900f);
        var card = new OverlayCard(style);

        card.Set("Replay", "old.ragflip-replay was recorded by version 1.0.0.0 of the game and this is version 1.1.0");

        var body = LineWrap.Lines("old.ragflip-replay was recorded by version 1.0.0.0 of the game and this is version 1.1.0", 28f, 900f);
        // MaxWidth limits the text and not the plate, as the padding is added outside it.
        Assert.Equal(body.Max(l => TextWidth.Of(l, 28f)) + 2 * style.PadX, card.Size.X, 3);
        Assert.Equal((30f + body.Count * 28f) * style.LinePitch + 2 * style.PadY, card.Size.Y, 3);
        card.Set("", "");
        Assert.Equal(System.Numerics.Vector2.Zero, card.Size);
    }

    [Fact]
    public void The_toast_changes_its_picture_while_it_drops_in_and_fades_and_keeps_it_in_between()
    {
        var toast = new NotificationToast();
        Assert.Equal(0, toast.PictureKey(10));

        toast.Show(new NotificationContent("Screenshot", "saved", "screenshot"), 10);

        // Shown at 10, the toast is still moving at 10.2, rests from 11 to 15, is fading by 15.7
        // and is gone by 16.1, where the key is 0 again.
        Assert.NotEqual(toast.PictureKey(10.1), toast.PictureKey(10.2));
        Assert.Equal(toast.PictureKey(11), toast.PictureKey(15));
        Assert.NotEqual(toast.PictureKey(15.7), toast.PictureKey(15.8));
        Assert.Equal(0, toast.PictureKey(16.1));
        long resting = toast.PictureKey(12);
        toast.Show(new NotificationContent("Screenshot", "saved again", "screenshot"), 11);
        // At 12 both toasts are at rest, so only the changed text can make the keys differ.
        Assert.NotEqual(resting, toast.PictureKey(12));
    }
}
