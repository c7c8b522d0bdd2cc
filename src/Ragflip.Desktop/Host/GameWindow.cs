using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Ragflip.Desktop.Interface;

namespace Ragflip.Desktop.Host;

// The resizable game window. Escape and F12 mean nothing to raylib here: the game decides what keys do.
// raylib saves a screenshot file of its own on F12; it is refused by letting raylib write no files at all
// (the game's screenshots are written by ScreenCapture). The host sets raylib's log level before opening it.
internal static class GameWindow
{
    public const string Title = "Ragflip";

    // Scripted and measured runs go as fast as they can; a player gets vsync where the driver has it. raylib's
    // own frame limiter spins through the end of every frame, so the host paces frames itself (FramePacer).
    // The window opens hidden, at the launch size, as soon as the process starts; Show puts it where the
    // settings say once the store is read.
    public static bool Open(int width, int height, bool unthrottled)
    {
        if (!DisplayCheck.CanOpenWindow()) return false;
        unsafe { Raylib.SetSaveFileDataCallback(&RefuseFileSave); }
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow;
        if (!unthrottled) flags |= ConfigFlags.VSyncHint;
        Raylib.SetConfigFlags(flags);
        // The icon is drawn while the window opens.
        var icon = Task.Run(() => GameIcon.Rgba(GameIcon.WindowSize));
        Raylib.InitWindow(width, height, Title);
        if (!Raylib.IsWindowReady()) return false;
        SetIcon(icon.Result);
        Raylib.SetWindowMinSize(WindowPlacement.MinimumWidth, WindowPlacement.MinimumHeight);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(0);
        return true;
    }

    // Sized and placed while still hidden, so the window never shows at the launch size or centred first. No
    // game runs yet, so the events read while waiting for the new size are nobody's presses.
    public static void Show(WindowPlacement saved)
    {
        var placement = saved.OntoScreens(Screens());
        int width = Raylib.GetRenderWidth(), height = Raylib.GetRenderHeight();
        bool resized = placement.Width != width || placement.Height != height;
        if (resized) Raylib.SetWindowSize(placement.Width, placement.Height);
        if (placement.X is int x && placement.Y is int y) Raylib.SetWindowPosition(x, y);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        if (resized) AwaitNewSize(width, height, Raylib.PollInputEvents);
    }

    // The game's own icon; the window system keeps a copy of the pixels.
    static unsafe void SetIcon(byte[] pixels)
    {
        fixed (byte* data = pixels)
            Raylib.SetWindowIcon(new Image
            {
                Data = data, Width = GameIcon.WindowSize, Height = GameIcon.WindowSize, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8,
            });
    }

    // The monitors as the window system reports them now; one that reports no size is left out.
    static List<ScreenArea> Screens()
    {
        var screens = new List<ScreenArea>();
        for (int i = 0, count = Raylib.GetMonitorCount(); i < count; i++)
        {
            var at = Raylib.GetMonitorPosition(i);
            int width = Raylib.GetMonitorWidth(i), height = Raylib.GetMonitorHeight(i);
            if (width > 0 && height > 0) screens.Add(new ScreenArea((int)at.X, (int)at.Y, width, height));
        }
        return screens;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static unsafe CBool RefuseFileSave(sbyte* fileName, void* data, int size) => false;

    // Borderless: exclusive fullscreen misbehaves on some X servers.
    public static void ToggleFullscreen(Action pollDevices)
    {
        int width = Raylib.GetRenderWidth(), height = Raylib.GetRenderHeight();
        Raylib.ToggleBorderlessWindowed();
        AwaitNewSize(width, height, pollDevices);
    }

    // The window system answers a resize a little later, and until then raylib lays frames out at the old size;
    // so this waits for that answer (briefly: a window manager may refuse) and presents one black frame, which is
    // when the driver takes up the new buffer size. The next frame is then drawn at the new size instead of small
    // in a corner. The waiting polls the devices, so no press is lost.
    static void AwaitNewSize(int oldWidth, int oldHeight, Action pollDevices)
    {
        long deadline = Stopwatch.GetTimestamp() + Stopwatch.Frequency * LongestResizeWaitMs / 1000;
        while (Raylib.GetRenderWidth() == oldWidth && Raylib.GetRenderHeight() == oldHeight && Stopwatch.GetTimestamp() < deadline)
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
