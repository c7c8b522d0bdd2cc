using Raylib_cs;
using Ragflip.Platform.Storage;
using Ragflip.Platform.UI;

namespace Ragflip.Desktop.Interface;

// A small line at the bottom centre, above the banner's row and clear of the buttons in the corners, while progress cannot reach the disk; it
// goes away once a save works. A copy of the game that may not write in its data folder says so for as long as it runs.
internal static class SaveNotice
{
    public const string Text = "Progress can't be saved right now";
    public const string AlreadyRunning = "Ragflip is already running with this data folder: progress here isn't saved";
    public const string UnsafeFolder = "The data folder isn't safe to save in (the log says why): progress isn't saved";

    // The line to show, or null.
    public static string? TextFor(IKeyValueStore store, DataFolder folder) =>
        folder.HeldByAnotherCopy ? AlreadyRunning
        : !folder.MayWrite ? UnsafeFolder
        : store is not FileKeyValueStore file || file.SaveProblem != null ? Text
        : null;

    public static void Draw(string? text, int width, int height)
    {
        if (text == null) return;
        int size = Math.Clamp(height / 40, 12, 24);
        // Just above the row the banner strip may take.
        int bottom = height - (int)((BannerPlacement.Height + 2 * BannerPlacement.Air) * Canvas.ScaleFor(width, height));
        int textWidth = Raylib.MeasureText(text, size);
        int left = (width - textWidth - size) / 2;
        Raylib.DrawRectangleRounded(new Rectangle(left, bottom - size * 1.6f, textWidth + size, size * 1.6f), 0.5f, 6,
            new Color(0, 0, 0, 140));
        Raylib.DrawText(text, left + size / 2, bottom - (int)(size * 1.3f), size, new Color(255, 255, 255, 220));
    }
}
