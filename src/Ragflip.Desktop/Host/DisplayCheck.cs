using System.Runtime.InteropServices;

namespace Ragflip.Desktop.Host;

// raylib carries on into its drawing set-up when its window system cannot start, and crashes there. On Linux its
// window system speaks X11, so before opening the window the host asks the X server itself whether it answers.
internal static class DisplayCheck
{
    public static unsafe bool CanOpenWindow()
    {
        if (!OperatingSystem.IsLinux()) return true;
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11)) return false;
        try
        {
            if (!NativeLibrary.TryGetExport(x11, "XOpenDisplay", out var open) || !NativeLibrary.TryGetExport(x11, "XCloseDisplay", out var close))
                return false;
            nint display = ((delegate* unmanaged<byte*, nint>)open)(null);
            if (display == 0) return false;
            ((delegate* unmanaged<nint, int>)close)(display);
            return true;
        }
        finally
        {
            NativeLibrary.Free(x11);
        }
    }
}
