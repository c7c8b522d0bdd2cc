using Raylib_cs;
using Ragflip.Platform.Storage;

namespace Ragflip.Desktop.Interface;

// A small line at the bottom centre, clear of the buttons in the corners, while progress cannot reach the disk; it goes away once a save works.
internal static class SaveNotice
{
    public const string Text = "Progress can't be saved right now";

    public static bool IsShown(IKeyValueStore store) => store is not FileKeyValueStore file || file.SaveProblem != null;

    public static void Draw(IKeyValueStore store, int width, int height)
    {
        if (!IsShown(store)) return;
        int size = Math.Clamp(height / 40, 12, 24);
        int margin = size / 2;
        int textWidth = Raylib.MeasureText(Text, size);
        int left = (width - textWidth - size) / 2;
        Raylib.DrawRectangleRounded(new Rectangle(left, height - margin - size * 1.6f, textWidth + size, size * 1.6f), 0.5f, 6,
            new Color(0, 0, 0, 140));
        Raylib.DrawText(Text, left + size / 2, height - margin - (int)(size * 1.3f), size, new Color(255, 255, 255, 220));
    }
}
