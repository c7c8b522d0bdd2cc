using System.Diagnostics;
using System.Runtime.InteropServices;
using Raylib_cs;
using Ragflip.Desktop.Audio;
using Ragflip.Desktop.Input;
using Ragflip.Desktop.Interface;
using Ragflip.Desktop.Options;
using Ragflip.Desktop.Rendering;
using Ragflip.Desktop.Services;
using Ragflip.Platform.Audio;
using Ragflip.Game;
using Ragflip.Platform.Core;
using Ragflip.Platform.Logging;
using Ragflip.Platform.Services;
using Ragflip.Platform.Storage;

namespace Ragflip.Desktop.Host;

// Runs the game in a window: start-up, the frame loop (input, tick, draw, automation), and a clean shut-down.
internal sealed class DesktopHost
{
    const float ScriptedFrameSeconds = 1f / 60f;
    const float LongestFrameSeconds = 0.1f;

    readonly LaunchOptions _options;
    readonly Engine _engine;
    readonly AutomationScript _script;
    readonly DeviceInput _input = new();
    readonly FrameReport _report;
    readonly NotificationToast _toast = new();
    readonly Action _pollDevices;
    readonly FrameSignature _signature = new();
    FrameReuse _reuse = new(false);

    // Whether a focusable button is on screen, as the last tick left the interface; the device input reads it
    // between ticks, when nothing can change it.
    bool _focusOnScreen;
    // A minimised window counts as the application paused, for the ad controller.
    bool _minimised;
    LocalNotifications? _notifications;
    ReplayViewer? _replay;
    WindowSettings? _window;
    string _dataPath = "";
    string _scene = "";
    volatile bool _quitRequested;
    string? _lastFailure;

    public DesktopHost(LaunchOptions options, Engine engine)
    {
        _options = options;
        _engine = engine;
        _script = new AutomationScript(options);
        _report = new FrameReport(options.MeasureFrom);
        _pollDevices = PollDevices;
    }

    public int Run()
    {
        var log = _engine.Log;
        var data = DataDirectory.Resolve(_options.DataDir);
        _dataPath = data.Path;
        using var logFile = LogFile.Open(log, data.Path);
        if (data.IsFallback)
            log.Info($"Data: no XDG_DATA_HOME and no home folder, so saves and logs go to {data.Path}");
        // Ctrl+C, a terminal hang-up or a polite kill end the game like closing its window: saved, then closed.
        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, RequestQuit);
        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, RequestQuit);
        using var onHangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, RequestQuit);

        // The runtime's start-up and the reading of the command line, before the host's own clock starts.
        double startUpMs = SinceLaunchMs();
        var clock = Stopwatch.StartNew();
        bool unthrottled = _options.FixedFrameTime || _options.FramesReport;
        // Only a paced loop may keep a picture: unpaced, skipping the swap would leave nothing to slow the loop down.
        _reuse = new FrameReuse(enabled: !unthrottled && _engine.Device.TargetFrameRate > 0);
        // raylib's own log level holds for the audio device opened beside the window too.
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        var placement = new TaskCompletionSource<WindowPlacement>();
        var beside = Task.Run(() => PrepareBesideWindow(data.Path, placement));
        bool opened = GameWindow.Open(_options.WindowWidth, _options.WindowHeight, unthrottled);
        // The store is read early beside the window, so the window usually shows while the rest is prepared.
        Task.WaitAny(placement.Task, beside);
        if (opened && placement.Task.IsCompletedSuccessfully) GameWindow.Show(placement.Task.Result);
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
        _window = new WindowSettings(_engine.Store, unthrottled, _pollDevices);
        _window.ApplyAtOpen();
        try
        {
            RunInWindow(clock, startUpMs, prepared, new FramePacer(unthrottled ? 0 : _engine.Device.TargetFrameRate));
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

    // What the window's opening leaves ready: the scene's check, and what the first frame needs that takes no
    // graphics context to make (the shapes' geometry, the text atlas, the sounds).
    sealed record Prepared(string? SceneProblem, ShapeGeometry? Geometry = null, FontAtlasData? FontAtlas = null, RaylibAudio? Audio = null);

    // What needs neither the window nor the main thread runs while the window opens: the statics' capture (every
    // class constructor of the game), the game's registration, the store and the desktop services (files and their
    // parsers), then the first frame's makings. The window's size and place go to the main thread as soon as the
    // store is open. The main thread logs nothing and touches no game static until this is done.
    Prepared PrepareBesideWindow(string dataPath, TaskCompletionSource<WindowPlacement> placement)
    {
        // Before the game runs: a replay puts the running game's statics aside and starts from these.
        GameStatics.CaptureProcessStart();
        GameBoot.Register(_engine);
        if (LaunchScene.Problem(_options, _engine.Scenes, out _scene) is string wrong) return new Prepared(wrong);
        if (_options.Stance is int stance) Stages.stance = stance;
        if (_options.Stress is int copies) StressScene.Copies = copies;
        _engine.Store = StoreFactory.Open(dataPath, _engine.Log);
        placement.SetResult(WindowPlacement.FromSettings(_engine.Store, _options));
        _notifications = DesktopServices.Attach(_engine, dataPath, Raylib.SetClipboardText,
            message => _toast.Show(new NotificationContent(message, "", "share"), _engine.Time.UnscaledTime));
        var geometry = new ShapeGeometry();
        var font = UiFont.Prepare(UiFont.DefaultPath, Path.Combine(dataPath, "cache"), _engine.Log);
        return new Prepared(null, geometry, font, RaylibAudio.TryOpen(_engine.Log));
    }

    static double SinceLaunchMs() => (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;

    void RequestQuit(PosixSignalContext context)
    {
        context.Cancel = true;
        _quitRequested = true;
    }

    // Everything that holds graphics resources lives inside the window's lifetime (the audio device, opened beside
    // the window, closes after it).
    void RunInWindow(Stopwatch clock, double startUpMs, Prepared prepared, FramePacer pacer)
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
        MeasureScreen();
        GameBoot.Start(_engine, _scene, _options.Level);
        _focusOnScreen = _engine.Ui.Focus.Focused != null;
        if (_options.Replay is { } file) OpenReplayFile(file);
        var sceneMs = clock.Elapsed.TotalMilliseconds;

        Loop(scene, ui, targets, pacer, () =>
        {
            log.Info($"Desktop: first frame {SinceLaunchMs():F0} ms after launch (start-up {startUpMs:F0} ms, window {windowMs:F0}, meshes and shaders "
                + $"{meshesMs - windowMs:F0}, font {fontMs - meshesMs:F0}, scene {sceneMs - fontMs:F0}, "
                + $"first frame {clock.Elapsed.TotalMilliseconds - sceneMs:F0})");
        });

        // Silent from here on: the audio device closes with the window.
        _engine.Audio = new SilentAudio();
        if (_options.FramesReport)
            Console.WriteLine(_report.Describe(Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), scene.TrianglesLastFrame, scene.DrawsLastFrame,
                Process.GetCurrentProcess().PeakWorkingSet64 / 1048576.0));
    }

    void Loop(SceneRenderer scene, UiRenderer ui, RenderTargets targets, FramePacer pacer, Action afterFirstFrame)
    {
        long previous = Stopwatch.GetTimestamp();
        bool first = true;
        while (!_quitRequested && !_engine.Device.QuitRequested && !Raylib.WindowShouldClose())
        {
            _report.BeginFrame();
            long now = Stopwatch.GetTimestamp();
            float seconds = _options.FixedFrameTime || first
                ? ScriptedFrameSeconds
                : MathF.Min((float)Stopwatch.GetElapsedTime(previous, now).TotalSeconds, LongestFrameSeconds);
            previous = now;

            bool quit = Frame(scene, ui, targets, seconds);
            _report.EndFrame(_engine.Time.UnscaledTime + _replaySeconds, scene.TrianglesLastFrame, scene.DrawsLastFrame);
            if (first) afterFirstFrame();
            first = false;
            if (quit) break;
            pacer.WaitForNextFrame(_pollDevices);
        }
    }

    // Between frames: raylib reads the window's events, and the device input queues any edge it finds.
    void PollDevices()
    {
        Raylib.PollInputEvents();
        _input.Poll(_engine.Input, Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), _focusOnScreen);
    }

    (int Width, int Height) MeasureScreen()
    {
        int width = Raylib.GetScreenWidth(), height = Raylib.GetScreenHeight();
        _engine.Device.ScreenWidth = width;
        _engine.Device.ScreenHeight = height;
        return (width, height);
    }

    // One frame; true when the script says the run is over.
    bool Frame(SceneRenderer scene, UiRenderer ui, RenderTargets targets, float seconds)
    {
        var (width, height) = MeasureScreen();
        ReportPause(Raylib.IsWindowMinimized());
        var input = _replay?.IgnoredInput ?? _engine.Input;
        _input.Poll(input, width, height, _focusOnScreen);
        _window?.Follow(_input.TakeFullscreenRequest());
        (width, height) = MeasureScreen();
        _script.QueueDuePresses(_engine.Time.UnscaledTime + _replaySeconds, _input, input, _focusOnScreen);

        _report.BeginTick();
        try { TickGameOrReplay(seconds, width, height); }
        catch (Exception e) { ReportFailure(e); }
        _report.EndTick();
        _focusOnScreen = _replay == null && _engine.Ui.Focus.Focused != null;

        double elapsed = _engine.Time.UnscaledTime + _replaySeconds;
        var shown = _replay?.Engine ?? _engine;
        // A screenshot key always draws the frame it saves.
        bool screenshot = _input.Keys.Take(KeyboardKey.F12);
        try
        {
            ShowDueNotifications(elapsed);
            scene.Gather(shown);
            bool overlays = screenshot || _toast.IsShown(elapsed) || SaveNotice.IsShown(_engine.Store);
            if (_reuse.MayKeepLastPicture(_signature.Of(shown, scene, width, height, overlays))) return _script.QuitDue(elapsed);
        }
        catch (Exception e) { ReportFailure(e); }
        Raylib.BeginDrawing();
        try
        {
            scene.Draw(shown, targets, width, height);
            ui.Draw(shown, targets, width, height);
            // Practice plays on a copy of the save that is never written, on purpose.
            if (!PracticeMode.Active) SaveNotice.Draw(_engine.Store, width, height);
            _toast.Draw(width, height, elapsed);
        }
        catch (Exception e) { ReportFailure(e); }
        for (var shot = _script.NextDueScreenshot(elapsed); shot != null; shot = _script.NextDueScreenshot(elapsed))
            ScreenCapture.Save(shot, _engine.Log);
        if (screenshot) SaveScreenshot(elapsed);
        Raylib.EndDrawing();
        return _script.QuitDue(elapsed);
    }

    // While a replay plays the game waits: its clock stands still, so the script's clock adds the replay's time.
    double _replaySeconds;

    void TickGameOrReplay(float seconds, int width, int height)
    {
        var keys = _input.Keys;
        if (_replay == null && (keys.Take(KeyboardKey.R) | InstantReplay.TakeRequest()) && InstantReplay.Last is { } last)
        {
            keys.Forget();
            _replay = new ReplayViewer(last, _engine.Log, _dataPath);
        }
        if (_replay == null)
        {
            keys.Forget();
            _engine.Tick(seconds);
            return;
        }
        _replaySeconds += seconds;
        if (_replay.Frame(seconds, keys, width, height)) return;
        _replay.Dispose();
        _replay = null;
        _engine.Log.Info("Replay: back to the game");
    }

    void OpenReplayFile(string file)
    {
        var read = ReplayFile.Load(file);
        if (read.Recording is { } recording)
        {
            _replay = new ReplayViewer(recording, _engine.Log, _dataPath, _options.ReplayHalfSpeed);
            return;
        }
        _engine.Log.Error(read.Problem!);
        _toast.Show(new NotificationContent("Replay", read.Problem!["Replay: ".Length..], "replay"), 0);
    }

    void SaveScreenshot(double now)
    {
        string name = $"ragflip-{DateTime.Now:yyyyMMdd-HHmmss-fff}.png";
        if (ScreenCapture.Save(Path.Combine(_dataPath, "screenshots", name), _engine.Log))
            _toast.Show(new NotificationContent("Screenshot", "saved as screenshots/" + name, "screenshot"), now);
    }

    void ReportPause(bool minimised)
    {
        if (minimised == _minimised) return;
        _minimised = minimised;
        Adcontrol.instance?.OnApplicationPause(minimised);
    }

    // By index: enumerating the list through its interface would allocate every frame.
    void ShowDueNotifications(double now)
    {
        if (_notifications == null) return;
        var due = _notifications.TakeDue();
        for (int i = 0; i < due.Count; i++) _toast.Show(due[i], now);
    }

    // A failure is logged (once until a different one comes) and the game goes on with the next frame.
    void ReportFailure(Exception e)
    {
        if (e.Message == _lastFailure) return;
        _lastFailure = e.Message;
        _engine.Log.Error($"Desktop: frame failed: {e}");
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
