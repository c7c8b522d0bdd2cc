using Raylib_cs;
using Ragflip.Desktop.Audio;
using Ragflip.Desktop.Interface;
using Ragflip.Desktop.Options;
using Ragflip.Desktop.Rendering;
using Ragflip.Desktop.Services;
using Ragflip.Game;
using Ragflip.Platform.Core;
using Ragflip.Platform.Services;
using Ragflip.Platform.Storage;

namespace Ragflip.Desktop.Host;

// What the window's opening leaves ready: the scene's check and name, and what the first frame needs that takes no
// graphics context to make (the shapes' geometry, the text atlas, the sounds).
internal sealed record LaunchPrepared(string? SceneProblem, string Scene = "", ShapeGeometry? Geometry = null, FontAtlasData? FontAtlas = null,
    RaylibAudio? Audio = null);

// What needs neither the window nor the main thread runs while the window opens: the game's registration, the store
// and the desktop services (files and their parsers), then the first frame's makings. The window's size and place
// go to the main thread as soon as the store is open. The main thread logs nothing and touches no game static until
// this is done.
internal static class LaunchWork
{
    public static LaunchPrepared Prepare(Engine engine, LaunchOptions options, DataFolder folder, HostOverlays overlays,
        TaskCompletionSource<WindowPlacement> placement)
    {
        var dataPath = folder.Path;
        GameBoot.Register(engine);
        if (LaunchScene.Problem(options, engine.Scenes, out var scene) is string wrong) return new LaunchPrepared(wrong);
        // Off the main thread no engine is current, so the engine's session is named.
        var session = GameSession.Of(engine);
        if (options.Stance is int stance) session.Position.stance = stance;
        if (options.Stress is int copies) session.stressCopies = copies;
        engine.Store = StoreFactory.Open(dataPath, engine.Log, folder.MayWrite);
        placement.SetResult(WindowPlacement.FromSettings(engine.Store, options));
        overlays.Attach(DesktopServices.Attach(engine, dataPath, folder.MayWrite, Raylib.SetClipboardText,
            message => overlays.Show(new NotificationContent(message, "", "share"), engine.Time.UnscaledTime)));
        var geometry = new ShapeGeometry();
        var font = UiFont.Prepare(UiFont.DefaultPath, Path.Combine(dataPath, "cache"), engine.Log);
        return new LaunchPrepared(null, scene, geometry, font, RaylibAudio.TryOpen(engine.Log));
    }
}
