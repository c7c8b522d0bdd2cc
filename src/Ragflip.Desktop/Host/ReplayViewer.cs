using Ragflip.Game.Replay;
using Raylib_cs;
using Ragflip.Desktop.Input;
using Ragflip.Platform.Audio;
using Ragflip.Platform.Core;
using Ragflip.Platform.Input;
using Ragflip.Platform.Logging;

namespace Ragflip.Desktop.Host;

// Plays a replay in the window: the replay's scene runs its recorded frames as their seconds come due in playback
// (at half the pace at half speed, none while paused) and drawn in place of the game's, which waits untouched.
// Space pauses, H toggles half speed, R restarts, S saves the replay file, Escape goes back (on a gamepad A, X, Y,
// select and B); the overlay names the keys or the pad buttons, by the device pressed last.
internal sealed class ReplayViewer : IDisposable
{
    const int MostFramesPerFrame = 8;

    readonly ReplaySession _session;
    readonly Log _log;
    readonly IAudioOutput _audio;
    readonly string _dataDirectory;
    bool _paused, _halfSpeed;
    string? _savedPath;
    double _owed;

    public ReplayViewer(ReplayRecording recording, Log log, IAudioOutput audio, string dataDirectory, bool halfSpeed = false)
    {
        _log = log;
        _audio = audio;
        _dataDirectory = dataDirectory;
        _halfSpeed = halfSpeed;
        _session = new ReplaySession(recording, log);
        Hear();
        log.Info($"Replay: playing stage {recording.Stage} level {recording.Level}, spawn point {recording.Spawn}, stance {recording.Stance}");
        ShowState();
    }

    // Where the device input goes while the replay plays: nowhere, so the waiting game gets none of it. Only
    // presses and releases queue up in it, a handful a replay.
    public InputState IgnoredInput { get; } = new();

    public Engine Engine => _session.Host.Engine;

    // One window frame; false once Escape asked to go back.
    public bool Frame(float seconds, HostKeys keys, int width, int height)
    {
        if (keys.Take(KeyboardKey.Escape)) return false;
        if (keys.Take(KeyboardKey.Space)) _paused = !_paused;
        if (keys.Take(KeyboardKey.H)) _halfSpeed = !_halfSpeed;
        if (keys.Take(KeyboardKey.R)) Restart();
        if (keys.Take(KeyboardKey.S)) Save();

        Engine.Device.ScreenWidth = width;
        Engine.Device.ScreenHeight = height;
        if (!_paused) _owed += seconds * (_halfSpeed ? 0.5 : 1.0);
        for (int i = 0; i < MostFramesPerFrame && _owed >= _session.NextFrameSeconds; i++)
        {
            _owed -= _session.NextFrameSeconds;
            _session.Step();
        }
        _owed = Math.Min(_owed, _session.NextFrameSeconds);
        ShowState();
        return true;
    }

    void ShowState()
    {
        _session.Overlay.ShowState(_paused, _halfSpeed, _session.Finished);
        _session.Overlay.ShowKeys(IgnoredInput.LastDevice == InputDevice.Gamepad);
    }

    // The replay's flight is heard through the game's own audio: its take-off, flips and landing, its music the stage's.
    void Hear() => _session.Host.Engine.Audio = _audio;

    void Restart()
    {
        _session.Restart();
        Hear();
        _paused = false;
        _owed = 0;
    }

    // One file per replay shown: pressing S again names the file already written.
    void Save()
    {
        try
        {
            if (_savedPath == null)
            {
                _savedPath = ReplayFile.Save(_session.Recording, _dataDirectory, DateTime.Now);
                _log.Info($"Replay: saved {_savedPath}");
            }
            _session.Overlay.ShowNotice("Saved " + Path.Combine(ReplayFile.Folder, Path.GetFileName(_savedPath)));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Error($"Replay: could not save the replay: {e.Message}");
            _session.Overlay.ShowNotice("The replay could not be saved");
        }
    }

    public void Dispose() => _session.Dispose();
}
