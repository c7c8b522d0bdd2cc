using System.Diagnostics;
using System.Runtime.CompilerServices;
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
    readonly FrameReport _report = new();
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
    DataFolder? _folder;
    QuitSignals? _signals;
    string? _lastFailure;

    public DesktopHost(LaunchOptions options, Engine engine)
    {
        _options = options;
        _engine = engine;
        _script = new AutomationScript(options);
        _pollDevices = PollDevices;
    }

    public int Run()
    {
        var log = _engine.Log;
        var location = DataDirectory.Resolve(_options.DataDir);
        // Locked before anything is written there, so a second copy touches neither the saves nor the logs.
        using var folder = DataFolder.Open(location);
        _folder = folder;
        _dataPath = folder.Path;
        using var logFile = folder.MayWrite ? LogFile.Open(log, folder.Path) : null;
        log.Info($"Ragflip: version {GameVersion.Number}, {RuntimeInformation.RuntimeIdentifier}"
            + (RuntimeFeature.IsDynamicCodeSupported ? "" : ", compiled ahead of time"));
        if (folder.IsFallback)
            log.Info($"Data: no XDG_DATA_HOME and no home folder, so saves and logs go to {folder.Path}");
        foreach (var note in folder.Notes) log.Info(note);
        if (folder.WriteRefusal is { } refusal) log.Error(refusal);
        using var signals = new QuitSignals(EndAfterSignal);
        _signals = signals;

        // The runtime's start-up and the reading of the command line, before the host's own clock starts.
        double startUpMs = SinceLaunchMs();
        var clock = Stopwatch.StartNew();
        bool unthrottled = _options.FixedFrameTime || _options.FramesReport;
        // Only a paced loop may keep a picture: unpaced, skipping the swap would leave nothing to slow the loop down.
        _reuse = new FrameReuse(enabled: !unthrottled && _engine.Device.TargetFrameRate > 0);
        // raylib's own log level holds for the audio device opened beside the window too.
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        var placement = new TaskCompletionSource<WindowPlacement>();
        var beside = Task.Run(() => PrepareBesideWindow(folder, placement));
        bool opened = GameWindow.Open(_options.WindowWidth, _options.WindowHeight, unthrottled);
        // The store is read early beside the window, so the window usually shows while the rest is prepared.
        WaitForEither(placement.Task, beside);
        if (opened && placement.Task.IsCompletedSuccessfully) GameWindow.Show(placement.Task.Result);
        if (!WaitForEither(beside, beside))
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

    // Waits for either task, or for a quit signal; false when the signal came first.
    bool WaitForEither(Task first, Task second) =>
        WaitHandle.WaitAny([((IAsyncResult)first).AsyncWaitHandle, ((IAsyncResult)second).AsyncWaitHandle, _signals!.WaitHandle]) != 2;

    // On a worker thread, when a signal did not end the game in time: the main thread is stuck where no frame runs.
    void EndAfterSignal()
    {
        _engine.Log.Error($"Desktop: still running {QuitSignals.GraceSeconds} s after the signal to quit, so it ends now");
        SaveStore();
        Environment.Exit(0);
    }

    // What the window's opening leaves ready: the scene's check, and what the first frame needs that takes no
    // graphics context to make (the shapes' geometry, the text atlas, the sounds).
    sealed record Prepared(string? SceneProblem, ShapeGeometry? Geometry = null, FontAtlasData? FontAtlas = null, RaylibAudio? Audio = null);

    // What needs neither the window nor the main thread runs while the window opens: the game's registration, the
    // store and the desktop services (files and their parsers), then the first frame's makings. The window's size
    // and place go to the main thread as soon as the store is open. The main thread logs nothing and touches no
    // game static until this is done.
    Prepared PrepareBesideWindow(DataFolder folder, TaskCompletionSource<WindowPlacement> placement)
    {
        var dataPath = folder.Path;
        GameBoot.Register(_engine);
        if (LaunchScene.Problem(_options, _engine.Scenes, out _scene) is string wrong) return new Prepared(wrong);
        // Off the main thread no engine is current, so the engine's session is named.
        var session = GameSession.Of(_engine);
        if (_options.Stance is int stance) session.Position.stance = stance;
        if (_options.Stress is int copies) session.stressCopies = copies;
        _engine.Store = StoreFactory.Open(dataPath, _engine.Log, folder.MayWrite);
        placement.SetResult(WindowPlacement.FromSettings(_engine.Store, _options));
        _notifications = DesktopServices.Attach(_engine, dataPath, folder.MayWrite, Raylib.SetClipboardText,
            message => _toast.Show(new NotificationContent(message, "", "share"), _engine.Time.UnscaledTime));
        var geometry = new ShapeGeometry();
        var font = UiFont.Prepare(UiFont.DefaultPath, Path.Combine(dataPath, "cache"), _engine.Log);
        return new Prepared(null, geometry, font, RaylibAudio.TryOpen(_engine.Log));
    }

    static double SinceLaunchMs() => (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;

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
            Console.WriteLine(_report.Describe(Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), scene.TrianglesLastFrame, scene.DrawsLastFrame));
    }

    void Loop(SceneRenderer scene, UiRenderer ui, RenderTargets targets, FramePacer pacer, Action afterFirstFrame)
    {
        long previous = Stopwatch.GetTimestamp();
        bool first = true;
        while (!_signals!.Requested && !_engine.Device.QuitRequested && !Raylib.WindowShouldClose())
        {
            _report.BeginFrame();
            long now = Stopwatch.GetTimestamp();
            float seconds = _options.FixedFrameTime || first
                ? ScriptedFrameSeconds
                : MathF.Min((float)Stopwatch.GetElapsedTime(previous, now).TotalSeconds, LongestFrameSeconds);
            previous = now;

            bool quit = Frame(scene, ui, targets, seconds);
            _report.EndFrame();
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
        // Taken before the tick, which forgets the keys the game did not ask for; it always draws the frame it saves.
        bool screenshot = _input.Keys.Take(KeyboardKey.F12);

        _report.BeginTick();
        try { TickGameOrReplay(seconds, width, height); }
        catch (Exception e) { ReportFailure(e); }
        _report.EndTick();
        _focusOnScreen = _replay == null && _engine.Ui.Focus.Focused != null;

        double elapsed = _engine.Time.UnscaledTime + _replaySeconds;
        var shown = _replay?.Engine ?? _engine;
        try
        {
            ShowDueNotifications(elapsed);
            scene.Gather(shown);
            bool overlays = screenshot || _toast.IsShown(elapsed) || SaveNotice.TextFor(_engine.Store, _folder!) != null;
            if (_reuse.MayKeepLastPicture(_signature.Of(shown, scene, width, height, overlays))) return _script.QuitDue(elapsed);
        }
        catch (Exception e) { ReportFailure(e); }
        Raylib.BeginDrawing();
        try
        {
            scene.Draw(shown, targets, width, height);
            ui.Draw(shown, targets, width, height);
            // Practice plays on a copy of the save that is never written, on purpose.
            if (!PracticeMode.Active) SaveNotice.Draw(SaveNotice.TextFor(_engine.Store, _folder!), width, height);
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
            _replay = new ReplayViewer(last, _engine.Log, _engine.Audio, _dataPath);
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
            _replay = new ReplayViewer(recording, _engine.Log, _engine.Audio, _dataPath, _options.ReplayHalfSpeed);
            return;
        }
        _engine.Log.Error(read.Problem!);
        _toast.Show(new NotificationContent("Replay", read.Problem!["Replay: ".Length..], "replay"), 0);
    }

    void SaveScreenshot(double now)
    {
        string name = $"ragflip-{DateTime.Now:yyyyMMdd-HHmmss-fff}.png";
        string folder;
        try { folder = DataDirectory.Subfolder(_dataPath, "screenshots"); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _engine.Log.Error($"Screenshot: cannot use the screenshots folder in {_dataPath}: {e.Message}");
            return;
        }
        if (ScreenCapture.Save(Path.Combine(folder, name), _engine.Log))
        {
            _toast.Show(new NotificationContent("Screenshot", "saved as screenshots/" + name, "screenshot"), now);
            _engine.Audio.Play(Sounds.Shutter);
        }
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
