namespace Ragflip.Desktop.Host;

// raylib carries on into its drawing set-up when its window system cannot start, and crashes there. On Linux its
// window system speaks X11 and finds the server through DISPLAY (a desktop without one, such as a Wayland session
// with no X11 support, leaves it unset), so without DISPLAY the window is not tried at all. Nothing here talks to the
// server: an X connection made before raylib's own now and then kept raylib's from opening.
internal static class DisplayCheck
{
    public static bool CanOpenWindow() =>
        !OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));
}
