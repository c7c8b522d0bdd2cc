using Ragflip.Desktop.Interface;

namespace Ragflip.Desktop.Tests;

// The icon drawn by code: a rounded square with see-through corners, smooth edges, and the character over the sky
// in its middle, the same picture at every size.
public sealed class GameIconTests
{
    [Theory]
    [InlineData(16)]
    [InlineData(GameIcon.WindowSize)]
    [InlineData(256)]
    public void The_icon_is_a_rounded_square_with_the_character_in_its_middle(int size)
    {
        var pixels = GameIcon.Rgba(size);
        Assert.Equal(size * size * 4, pixels.Length);
        (byte R, byte G, byte B, byte A) At(int x, int y)
        {
            int i = (y * size + x) * 4;
            return (pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]);
        }

        Assert.Equal(0, At(0, 0).A);
        Assert.Equal(0, At(size - 1, size - 1).A);
        Assert.Equal(255, At(size / 2, size / 8).A);
        // Edges are blended, not stair-stepped.
        Assert.Contains(Enumerable.Range(0, size * size), i => pixels[i * 4 + 3] is > 0 and < 255);
        // Somewhere in the middle the character covers the sky: a warm colour, where the sky is blue.
        var middle = from y in Enumerable.Range(size / 3, size / 3) from x in Enumerable.Range(size / 3, size / 3) select At(x, y);
        Assert.Contains(middle, p => p.R > p.B + 60);
    }
}
