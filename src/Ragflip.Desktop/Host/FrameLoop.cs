using System.Diagnostics;
using Raylib_cs;
using Ragflip.Desktop.Interface;
using Ragflip.Desktop.Options;
using Ragflip.Desktop.Rendering;
using Ragflip.Game;
using Ragflip.Platform.Core;

namespace Ragflip.Desktop.Host;

// The window's frames until the game, the player, a signal or the script ends them, and one frame's order: the
// devices, the automation's presses, the tick of the game or the replay, then the picture (kept from the last frame
// when nothing in it changed) with the overlays and the screenshots due. A failure in a frame is logged (once until
// a different one comes) and the next frame goes on.
internal sealed class FrameLoop(Engine engine, LaunchOptions options, HostInput input, ReplaySwitch replays, HostOverlays overlays,
    HostScreenshots screenshots, AutomationScript script, WindowSettings window, QuitSignals signals, FrameReuse reuse)
{
    const float ScriptedFrameSeconds = 1f / 60f;
    const float LongestFrameSeconds = 0.1f;

    readonly FrameSignature _signature = new();
    // Made once: a method group made into a delegate in the loop would allocate every frame.
    readonly Action _pollBetweenFrames = input.PollBetweenFrames;
    // A minimised window counts as the application paused, for the ad controller.
    bool _minimised;
    string? _lastFailure;

    public FrameReport Report { get; } = new(options.MeasureFrom);

    public void Run(SceneRenderer scene, UiRenderer ui, RenderTargets targets, FramePacer pacer, Action afterFirstFrame)
    {
        long previous = Stopwatch.GetTimestamp();
        bool first = true;
        while (!signals.Requested && !engine.Device.QuitRequested && !Raylib.WindowShouldClose())
        {
            Report.BeginFrame();
            long now = Stopwatch.GetTimestamp();
            float seconds = options.FixedFrameTime || first
                ? ScriptedFrameSeconds
                : MathF.Min((float)Stopwatch.GetElapsedTime(previous, now).TotalSeconds, LongestFrameSeconds);
            previous = now;

            bool quit = Frame(scene, ui, targets, seconds);
            Report.EndFrame(replays.ScriptTime, scene.TrianglesLastFrame, scene.DrawsLastFrame);
            if (first) afterFirstFrame();
            first = false;
            if (quit) break;
            pacer.WaitForNextFrame(_pollBetweenFrames);
        }
    }

    public static (int Width, int Height) MeasureScreen(Engine engine)
    {
        int width = Raylib.GetScreenWidth(), height = Raylib.GetScreenHeight();
        engine.Device.ScreenWidth = width;
        engine.Device.ScreenHeight = height;
        return (width, height);
    }

    // One frame; true when the script says the run is over.
    bool Frame(SceneRenderer scene, UiRenderer ui, RenderTargets targets, float seconds)
    {
        var (width, height) = MeasureScreen(engine);
        ReportPause(Raylib.IsWindowMinimized());
        var devices = input.Devices;
        var target = replays.Input;
        devices.Poll(target, width, height, input.FocusOnScreen);
        window.Follow(devices.TakeFullscreenRequest());
        (width, height) = MeasureScreen(engine);
        script.QueueDuePresses(replays.ScriptTime, devices, target, input.FocusOnScreen);
        // Taken before the tick, which forgets the keys the game did not ask for; it always draws the frame it saves.
        bool screenshot = devices.Keys.Take(KeyboardKey.F12);

        Report.BeginTick();
        try { replays.Tick(seconds, devices.Keys, width, height); }
        catch (Exception e) { ReportFailure(e); }
        Report.EndTick();
        input.FocusOnScreen = !replays.Playing && engine.Ui.Focus.Focused != null;

        double elapsed = replays.ScriptTime;
        var shown = replays.Shown;
        try
        {
            overlays.ShowDueNotifications(elapsed);
            scene.Gather(shown);
            // A frame that saves a screenshot is always drawn, since the saving happens in its drawing.
            long overlaid = overlays.PictureKey(elapsed);
            if (reuse.MayKeepLastPicture(_signature.Of(shown, scene, width, height, overlaid)) && !screenshot) return script.QuitDue(elapsed);
        }
        catch (Exception e) { ReportFailure(e); }
        Raylib.BeginDrawing();
        try
        {
            scene.Draw(shown, targets, width, height);
            ui.Draw(shown, targets, width, height);
            overlays.Draw(ui, width, height, elapsed);
        }
        catch (Exception e) { ReportFailure(e); }
        screenshots.SaveDue(elapsed, screenshot);
        Raylib.EndDrawing();
        return script.QuitDue(elapsed);
    }

    void ReportPause(bool minimised)
    {
        if (minimised == _minimised) return;
        _minimised = minimised;
        Adcontrol.instance?.OnApplicationPause(minimised);
    }

    void ReportFailure(Exception e)
    {
        if (e.Message == _lastFailure) return;
        _lastFailure = e.Message;
        engine.Log.Error($"Desktop: frame failed: {e}");
    }
}
