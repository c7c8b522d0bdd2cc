using Ragflip.Game.Replay;
using Raylib_cs;
using Ragflip.Desktop.Input;
using Ragflip.Platform.Core;
using Ragflip.Platform.Input;
using Ragflip.Platform.Services;

namespace Ragflip.Desktop.Host;

// Which one the window runs and shows: the game, or a replay of an attempt (R or the result screen's REPLAY for the
// last attempt, --replay for a file). While a replay plays the game waits: its clock stands still, so the
// automation's clock adds the replay's time.
internal sealed class ReplaySwitch(Engine engine, string dataPath)
{
    ReplayViewer? _replay;
    double _replaySeconds;

    public bool Playing => _replay != null;

    // The engine whose picture is drawn.
    public Engine Shown => _replay?.Engine ?? engine;

    // Where the devices' input goes: a replay takes its keys from the host and the game's input is left alone.
    public InputState Input => _replay?.IgnoredInput ?? engine.Input;

    // The automation's clock: the game's unscaled time plus every replay's.
    public double ScriptTime => engine.Time.UnscaledTime + _replaySeconds;

    public void Tick(float seconds, HostKeys keys, int width, int height)
    {
        if (_replay == null && (keys.Take(KeyboardKey.R) | InstantReplay.TakeRequest()) && InstantReplay.Last is { } last)
        {
            keys.Forget();
            Open(last, halfSpeed: false);
        }
        if (_replay == null)
        {
            keys.Forget();
            engine.Tick(seconds);
            return;
        }
        _replaySeconds += seconds;
        if (_replay.Frame(seconds, keys, width, height)) return;
        _replay.Dispose();
        _replay = null;
        engine.Log.Info("Replay: back to the game");
    }

    // The replay names the controls of the device the player was using.
    void Open(ReplayRecording recording, bool halfSpeed)
    {
        _replay = new ReplayViewer(recording, engine.Log, engine.Audio, dataPath, halfSpeed);
        _replay.IgnoredInput.LastDevice = engine.Input.LastDevice;
    }

    // A file that cannot be played is logged and said on screen.
    public void OpenFile(string file, bool halfSpeed, HostOverlays overlays)
    {
        var read = ReplayFile.Load(file);
        if (read.Recording is { } recording)
        {
            Open(recording, halfSpeed);
            return;
        }
        engine.Log.Error(read.Problem!);
        overlays.Show(new NotificationContent("Replay", read.Problem!["Replay: ".Length..], "replay"), 0);
    }
}
