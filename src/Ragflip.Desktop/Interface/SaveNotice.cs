using System.Numerics;
using Ragflip.Platform.Storage;
using Ragflip.Platform.UI;

namespace Ragflip.Desktop.Interface;

// A line of small print at the bottom centre, in the band between the menus' lowest buttons and the banner's row, while
// progress cannot reach the disk; it goes away once a save works. A copy of the game that may not write in its data
// folder says so for as long as it runs.
internal sealed class SaveNotice
{
    public const string Text = "Progress can't be saved right now";
    public const string AlreadyRunning = "Ragflip is already running with this data folder: progress here isn't saved";
    public const string UnsafeFolder = "The data folder isn't safe to save in (the log says why): progress isn't saved";

    readonly OverlayCard _card = new(new OverlayCard.Style(TitleSize: 0f, BodySize: 22f, MaxWidth: 1240f, PadX: 18f, PadY: 3f, LinePitch: 1.1f));
    string? _shown;

    // The line to show, or null.
    public static string? TextFor(IKeyValueStore store, DataFolder folder) =>
        folder.HeldByAnotherCopy ? AlreadyRunning
        : !folder.MayWrite ? UnsafeFolder
        : store is not FileKeyValueStore file || file.SaveProblem != null ? Text
        : null;

    public void Draw(UiRenderer ui, string? text, int width, int height)
    {
        if (text == null) return;
        if (!ReferenceEquals(text, _shown))
        {
            _card.Set("", text);
            _shown = text;
        }
        float scale = Canvas.ScaleFor(width, height);
        // Just above the row the banner strip may take.
        float bottom = height - (BannerPlacement.Height + 2 * BannerPlacement.Air) * scale;
        _card.Draw(ui, new Vector2(width / 2f, bottom - _card.Size.Y * scale), scale, 1f);
    }
}
