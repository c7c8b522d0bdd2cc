using System.Diagnostics;
using Ragflip.Platform.Logging;
using Ragflip.Platform.Services;

namespace Ragflip.Desktop.Services;

// Opens the settings' http and https addresses with the desktop's opener, started directly with the address as
// its one argument, so no shell ever reads it. Any other address is refused with a log line.
internal sealed class DesktopWebOpener(ServiceSettings settings, Log log, Func<ProcessStartInfo, bool>? start = null) : IWebOpener
{
    public const string Opener = "xdg-open";

    readonly Func<ProcessStartInfo, bool> _start = start ?? (info => StartProcess(info, log));

    public void Open(string address)
    {
        if (!settings.Allows(address))
        {
            log.Info($"Web: refused to open {address}: only the settings' http and https addresses are opened");
            return;
        }
        var info = new ProcessStartInfo(Opener) { UseShellExecute = false };
        info.ArgumentList.Add(address);
        if (_start(info)) log.Info($"Web: opened {address}");
    }

    static bool StartProcess(ProcessStartInfo info, Log log)
    {
        try
        {
            using var process = Process.Start(info);
            return process != null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            log.Info($"Web: no browser opener ({e.Message})");
            return false;
        }
    }
}
