using Ragflip.Platform.Logging;
using Ragflip.Platform.Services;

namespace Ragflip.Desktop.Services;

// A desktop has no share sheet: the link goes to the clipboard and a short message says so.
internal sealed class ClipboardShare(Action<string> copy, Action<string> showMessage, Log log) : IShareSheet
{
    public const string Copied = "Link copied - paste it anywhere to share Ragflip";

    public void Share(string link, string subject)
    {
        copy(link);
        showMessage(Copied);
        log.Info($"Share: copied {link} to the clipboard");
    }
}
