using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Ragflip.Desktop.Interface;
using Ragflip.Desktop.Options;
using Ragflip.Desktop.Rendering;
using Ragflip.Platform.Audio;
using Ragflip.Game;
using Ragflip.Platform.Core;
using Ragflip.Platform.Logging;
using Ragflip.Platform.Storage;

namespace Ragflip.Desktop.Host;

// Runs the game in a window: start-up (the data folder, the log, the quit signals, the window opened beside the
// launch work), the frames (FrameLoop) and a clean shut-down that saves, with the process's exit code.
internal sealed class DesktopHost
{
    readonly LaunchOptions _options;
    readonly Engine _engine;
    readonly HostInput _input;
    readonly Action _pollDevices;

    public DesktopHost(LaunchOptions options, Engine engine)
    {
        _options = options;
        _engine = engine;
        _input = new HostInput(engine);
        _pollDevices = _input.PollBetweenFrames;
    }

    public int Run()
    {
        var log = _engine.Log;
        var location = DataDirectory.Resolve(_options.DataDir);
        // Locked before anything is written there, so a second copy touches neither the saves nor the logs.
        using var folder = DataFolder.Open(location);
        using var logFile = folder.MayWrite ? LogFile.Open(log, folder.Path) : null;
        log.Info($"Ragflip: version {GameVersion.Number}, {RuntimeInformation.RuntimeIdentifier}"
            + (RuntimeFeature.IsDynamicCodeSupported ? "" : ", compiled ahead of time"));
        if (folder.IsFallback)
            log.Info(OperatingSystem.IsLinux() ? $"Data: no XDG_DATA_HOME and no home folder, so saves and logs go to {folder.Path}"
                : $"Data: no application data folder and no home folder, so saves and logs go to {folder.Path}");
        foreach (var note in folder.Notes) log.Info(note);
        if (folder.WriteRefusal is { } refusal) log.Error(refusal);
        using var signals = new QuitSignals(EndAfterSignal);

        // The runtime's start-up and the reading of the command line, before the host's own clock starts.
        double startUpMs = SinceLaunchMs();
        var clock = Stopwatch.StartNew();
        bool unthrottled = _options.FixedFrameTime || _options.FramesReport;
        // raylib's own log level holds for the audio device opened beside the window too.
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        var overlays = new HostOverlays(_engine, folder);
        var placement = new TaskCompletionSource<WindowPlacement>();
        var beside = Task.Run(() => LaunchWork.Prepare(_engine, _options, folder, overlays, placement));
        bool opened = GameWindow.Open(_options.WindowWidth, _options.WindowHeight, unthrottled);
        // The store is read early beside the window, so the window usually shows while the rest is prepared.
        WaitForEither(placement.Task, beside, signals);
        if (opened && placement.Task.IsCompletedSuccessfully) GameWindow.Show(placement.Task.Result);
        if (!WaitForEither(beside, beside, signals))
        {
            // A signal came before the game could start: nothing was played, so only what loading left is saved.
            if (opened) GameWindow.Close();
            if (placement.Task.IsCompletedSuccessfully) SaveStore();
            return 0;
        }
        var prepared = beside.GetAwaiter().GetResult();
        using var audio = prepared.Audio;
        if (prepared.SceneProblem is string wrong)
        {
            if (opened) GameWindow.Close();
            Console.Error.WriteLine($"Ragflip: {wrong}");
            return 2;
        }
        if (!opened)
        {
            log.Error("Desktop: could not open a window");
            SaveStore();
            return 1;
        }
        var window = new WindowSettings(_engine.Store, unthrottled, _pollDevices);
        window.ApplyAtOpen();
        try
        {
            var script = new AutomationScript(_options);
            var replays = new ReplaySwitch(_engine, folder.Path);
            // Only a paced loop may keep a picture: unpaced, skipping the swap would leave nothing to slow the loop down.
            var reuse = new FrameReuse(enabled: !unthrottled && _engine.Device.TargetFrameRate > 0);
            var loop = new FrameLoop(_engine, _options, _input, replays, overlays, new HostScreenshots(_engine, script, overlays, folder.Path),
                script, window, signals, reuse);
            RunInWindow(clock, startUpMs, prepared, loop, replays, overlays, new FramePacer(unthrottled ? 0 : _engine.Device.TargetFrameRate));
            return 0;
        }
        catch (Exception e)
        {
            log.Error($"Desktop: stopped by an unexpected failure: {e}");
            return 1;
        }
        finally
        {
            SaveStore();
            GameWindow.Close();
        }
    }

    // Waits for either task, or for a quit signal; false when the signal came first.
    static bool WaitForEither(Task first, Task second, QuitSignals signals) =>
        WaitHandle.WaitAny([((IAsyncResult)first).AsyncWaitHandle, ((IAsyncResult)second).AsyncWaitHandle, signals.WaitHandle]) != 2;

    // On a worker thread, when a signal did not end the game in time: the main thread is stuck where no frame runs.
    void EndAfterSignal()
    {
        _engine.Log.Error($"Desktop: still running {QuitSignals.GraceSeconds} s after the signal to quit, so it ends now");
        SaveStore();
        Environment.Exit(0);
    }

    static double SinceLaunchMs() => (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;

    // Everything that holds graphics resources lives inside the window's lifetime (the audio device, opened beside
    // the window, closes after it).
    void RunInWindow(Stopwatch clock, double startUpMs, LaunchPrepared prepared, FrameLoop loop, ReplaySwitch replays, HostOverlays overlays,
        FramePacer pacer)
    {
        var log = _engine.Log;
        var windowMs = clock.Elapsed.TotalMilliseconds;
        using var targets = new RenderTargets();
        using var scene = new SceneRenderer(prepared.Geometry!);
        if (!scene.ShaderIsValid) log.Error("Desktop: the lit shader did not compile; drawing with raylib's default shader");
        var meshesMs = clock.Elapsed.TotalMilliseconds;
        using var ui = new UiRenderer(log, prepared.FontAtlas);
        var fontMs = clock.Elapsed.TotalMilliseconds;
        _engine.Audio = prepared.Audio ?? (IAudioOutput)new SilentAudio();
        FrameLoop.MeasureScreen(_engine);
        GameBoot.Start(_engine, prepared.Scene, _options.Level);
        _input.FocusOnScreen = _engine.Ui.Focus.Focused != null;
        if (_options.Replay is { } file) replays.OpenFile(file, _options.ReplayHalfSpeed, overlays);
        var sceneMs = clock.Elapsed.TotalMilliseconds;

        loop.Run(scene, ui, targets, pacer, () =>
        {
            log.Info($"Desktop: first frame {SinceLaunchMs():F0} ms after launch (start-up {startUpMs:F0} ms, window {windowMs:F0}, meshes and shaders "
                + $"{meshesMs - windowMs:F0}, font {fontMs - meshesMs:F0}, scene {sceneMs - fontMs:F0}, "
                + $"first frame {clock.Elapsed.TotalMilliseconds - sceneMs:F0})");
        });

        // Silent from here on: the audio device closes with the window.
        _engine.Audio = new SilentAudio();
        if (_options.FramesReport)
            Console.WriteLine(loop.Report.Describe(Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), scene.TrianglesLastFrame, scene.DrawsLastFrame,
                Process.GetCurrentProcess().PeakWorkingSet64 / 1048576.0));
    }

    void SaveStore()
    {
        try
        {
            _engine.Store.Save();
        }
        catch (Exception e)
        {
            _engine.Log.Error($"Desktop: saving on quit failed: {e.Message}");
        }
    }
}
