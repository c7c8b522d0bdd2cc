using System.Diagnostics;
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
    // A window with a place of its own opens hidden and shows once there, so it never flashes up centred first.
    public static bool Open(WindowPlacement placement, bool unthrottled)
    {
        unsafe { Raylib.SetSaveFileDataCallback(&RefuseFileSave); }
        var flags = ConfigFlags.ResizableWindow;
        if (!unthrottled) flags |= ConfigFlags.VSyncHint;
        bool placed = placement.X is not null && placement.Y is not null;
        if (placed) flags |= ConfigFlags.HiddenWindow;
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(placement.Width, placement.Height, Title);
        if (!Raylib.IsWindowReady()) return false;
        if (placed)
        {
            Raylib.SetWindowPosition(placement.X!.Value, placement.Y!.Value);
            Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        }
        Raylib.SetWindowMinSize(WindowPlacement.MinimumWidth, WindowPlacement.MinimumHeight);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(0);
        return true;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static unsafe CBool RefuseFileSave(sbyte* fileName, void* data, int size) => false;

    // Borderless: exclusive fullscreen misbehaves on some X servers. The window system answers with the new size
    // a little later, and until then raylib lays frames out at the old one; so this waits for that answer (briefly:
    // a window manager may refuse) and presents one black frame, which is when the driver takes up the new buffer
    // size. The next frame is then drawn at the new size instead of small in a corner. The waiting polls the
    // devices, so no press is lost.
    public static void ToggleFullscreen(Action pollDevices)
    {
        int width = Raylib.GetRenderWidth(), height = Raylib.GetRenderHeight();
        Raylib.ToggleBorderlessWindowed();
        long deadline = Stopwatch.GetTimestamp() + Stopwatch.Frequency * LongestResizeWaitMs / 1000;
        while (Raylib.GetRenderWidth() == width && Raylib.GetRenderHeight() == height && Stopwatch.GetTimestamp() < deadline)
        {
            Thread.Sleep(1);
            pollDevices();
        }
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        Raylib.EndDrawing();
        pollDevices();
    }

    const int LongestResizeWaitMs = 200;

    public static void Close() => Raylib.CloseWindow();
}
