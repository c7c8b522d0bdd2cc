using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Ragflip.Desktop.Host;

// The resizable game window. Escape and F12 mean nothing to raylib here: the game decides what keys do.
// raylib saves a screenshot file of its own on F12; it is refused by letting raylib write no files at all
// (the game's screenshots are written by ScreenCapture). The host sets raylib's log level before opening it.
internal static class GameWindow
{
    public const string Title = "Ragflip";

    // Scripted and measured runs go as fast as they can; a player gets vsync where the driver has it. raylib's
    // own frame limiter spins through the end of every frame, so the host paces frames itself (FramePacer).
    public static bool Open(int width, int height, bool unthrottled)
    {
        unsafe { Raylib.SetSaveFileDataCallback(&RefuseFileSave); }
        var flags = ConfigFlags.ResizableWindow;
        if (!unthrottled) flags |= ConfigFlags.VSyncHint;
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(width, height, Title);
        if (!Raylib.IsWindowReady()) return false;
        Raylib.SetWindowMinSize(320, 240);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(0);
        return true;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static unsafe CBool RefuseFileSave(sbyte* fileName, void* data, int size) => false;

    // Borderless: exclusive fullscreen misbehaves on some X servers.
    public static void ToggleFullscreen() => Raylib.ToggleBorderlessWindowed();

    public static void Close() => Raylib.CloseWindow();
}
