using Raylib_cs;
using Ragflip.Platform.Storage;

namespace Ragflip.Desktop.Interface;

// A small line in the bottom-left corner while progress cannot reach the disk; it goes away once a save works.
internal static class SaveNotice
{
    public const string Text = "Progress can't be saved right now";

    public static bool IsShown(IKeyValueStore store) => store is not FileKeyValueStore file || file.SaveProblem != null;

    public static void Draw(IKeyValueStore store, int height)
    {
        if (!IsShown(store)) return;
        int size = Math.Clamp(height / 40, 12, 24);
        int margin = size / 2;
        int width = Raylib.MeasureText(Text, size);
        Raylib.DrawRectangleRounded(new Rectangle(margin, height - margin - size * 1.6f, width + size, size * 1.6f), 0.5f, 6,
            new Color(0, 0, 0, 140));
        Raylib.DrawText(Text, margin + size / 2, height - margin - (int)(size * 1.3f), size, new Color(255, 255, 255, 220));
    }
}
