namespace Ragflip.Desktop.Host;

// One monitor's place and size on the desktop, in screen pixels.
internal readonly record struct ScreenArea(int X, int Y, int Width, int Height)
{
    public int Right => X + Width;
    public int Bottom => Y + Height;

    // How many pixels of a rectangle lie on this screen, across and down.
    public (int Across, int Down) Overlap(int x, int y, int width, int height) =>
        (Math.Max(0, Math.Min(Right, x + width) - Math.Max(X, x)), Math.Max(0, Math.Min(Bottom, y + height) - Math.Max(Y, y)));

    // The squared distance from a point to the nearest point of this screen (0 inside it).
    public long DistanceSquaredTo(int x, int y)
    {
        long dx = Math.Max(0, Math.Max(X - x, x - Right)), dy = Math.Max(0, Math.Max(Y - y, y - Bottom));
        return dx * dx + dy * dy;
    }
}
