using Ragflip.Game.Settings;
using Raylib_cs;
using Ragflip.Platform.Storage;

namespace Ragflip.Desktop.Host;

// Keeps the window as the settings say (its launch size and place come from WindowPlacement): fullscreen and
// vertical sync whenever their keys change, and the window's size and place written back as the player moves it.
// F11 flips the fullscreen key, so the settings panel shows it too. Scripted and measured runs leave vertical sync
// off whatever the key says.
internal sealed class WindowSettings(IKeyValueStore store, bool unthrottled, Action pollDevices)
{
    bool _vsync = !unthrottled;

    // Before the first frame: a fullscreen key from the last run takes the screen now.
    public void ApplyAtOpen() => Follow(fullscreenKeyPressed: false);

    public void Follow(bool fullscreenKeyPressed)
    {
        if (fullscreenKeyPressed) GameSettings.SetFullscreen(store, !GameSettings.Fullscreen(store));
        bool fullscreen = Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);
        if (GameSettings.Fullscreen(store) != fullscreen) GameWindow.ToggleFullscreen(pollDevices);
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
