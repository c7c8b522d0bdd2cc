using Raylib_cs;
using Ragflip.Game;
using Ragflip.Platform.Storage;

namespace Ragflip.Desktop.Host;

// Keeps the window as the settings say: the size and place of the last run at launch (unless --window asked
// for a size), fullscreen and vertical sync whenever their keys change, and the window's size and place written
// back as the player moves it. F11 flips the fullscreen key, so the settings panel shows it too. Scripted and
// measured runs leave vertical sync off whatever the key says.
internal sealed class WindowSettings(IKeyValueStore store, bool sizeGiven, bool unthrottled)
{
    const int MinimumWidth = 320, MinimumHeight = 240;

    bool _vsync = !unthrottled;

    public void ApplyAtOpen()
    {
        if (!sizeGiven && store.HasKey(GameSettings.WindowWidthKey) && store.HasKey(GameSettings.WindowHeightKey))
            Raylib.SetWindowSize(Math.Max(MinimumWidth, store.GetInt(GameSettings.WindowWidthKey)),
                Math.Max(MinimumHeight, store.GetInt(GameSettings.WindowHeightKey)));
        if (!sizeGiven && store.HasKey(GameSettings.WindowXKey) && store.HasKey(GameSettings.WindowYKey))
            Raylib.SetWindowPosition(store.GetInt(GameSettings.WindowXKey), store.GetInt(GameSettings.WindowYKey));
        Follow(fullscreenKeyPressed: false);
    }

    public void Follow(bool fullscreenKeyPressed)
    {
        if (fullscreenKeyPressed) GameSettings.SetFullscreen(store, !GameSettings.Fullscreen(store));
        bool fullscreen = Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);
        if (GameSettings.Fullscreen(store) != fullscreen) GameWindow.ToggleFullscreen();
        else if (!fullscreen) Remember();

        bool vsync = !unthrottled && GameSettings.VSync(store);
        if (vsync == _vsync) return;
        if (vsync) Raylib.SetWindowState(ConfigFlags.VSyncHint);
        else Raylib.ClearWindowState(ConfigFlags.VSyncHint);
        _vsync = vsync;
    }

    // The store writes only what changed, so an unmoved window costs nothing.
    void Remember()
    {
        var position = Raylib.GetWindowPosition();
        store.SetInt(GameSettings.WindowXKey, (int)position.X);
        store.SetInt(GameSettings.WindowYKey, (int)position.Y);
        store.SetInt(GameSettings.WindowWidthKey, Raylib.GetScreenWidth());
        store.SetInt(GameSettings.WindowHeightKey, Raylib.GetScreenHeight());
    }
}
