using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Ragflip.Platform.Audio;
using Ragflip.Platform.Logging;

namespace Ragflip.Desktop.Audio;

// The engine's audio output on raylib: one stream that raylib's audio thread fills from the mixer, which plays
// the sounds (made on a worker as the device opens, so the launch does not wait for them; a sound asked for in
// the moment before they are ready is not heard) and the music loops made as they are first wanted.
internal sealed unsafe class RaylibAudio : IAudioOutput, IDisposable
{
    // The mixer the audio thread reads from; a native callback can only reach a static.
    static AudioMixer? _live;

    readonly AudioMixer _mixer;
    readonly MusicLibrary _music;
    readonly AudioStream _stream;
    readonly HashSet<string> _reportedMissing = new();
    readonly Log _log;
    readonly Task _sounds;
    float _master = 1f, _musicVolume = 1f, _effects = 1f;
    bool _paused;

    RaylibAudio(Log log, AudioMixer mixer)
    {
        _log = log;
        _mixer = mixer;
        _sounds = Task.Run(() => mixer.Load(SoundSynth.All(), SoundSynth.Ducking));
        _music = new MusicLibrary(mixer.MusicReady);
        _stream = Raylib.LoadAudioStream(Synth.SampleRate, 32, 1);
        _live = mixer;
        Raylib.SetAudioStreamCallback(_stream, &Fill);
        Raylib.PlayAudioStream(_stream);
    }

    // Null when there is no audio device; the game then runs silently, and the log says so once.
    public static RaylibAudio? TryOpen(Log log)
    {
        QuietAudioOpening.Run(Raylib.InitAudioDevice);
        if (!Raylib.IsAudioDeviceReady())
        {
            log.Info("Audio: no audio device, playing silently");
            return null;
        }
        return new RaylibAudio(log, new AudioMixer(new Dictionary<string, float[]>(), SoundSynth.Ducking));
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(void* buffer, uint frames)
    {
        var output = new Span<float>(buffer, (int)frames);
        try
        {
            if (_live is { } mixer) mixer.Mix(output);
            else output.Clear();
        }
        catch (Exception)
        {
            // Nothing may leave the audio thread's callback: a failed mix is a moment of silence.
            output.Clear();
        }
    }

    public float MasterVolume
    {
        get => _master;
        set => _mixer.Master = _master = Math.Clamp(value, 0f, 1f);
    }

    public float MusicVolume
    {
        get => _musicVolume;
        set => _mixer.Music = _musicVolume = Math.Clamp(value, 0f, 1f);
    }

    public float EffectsVolume
    {
        get => _effects;
        set => _mixer.Effects = _effects = Math.Clamp(value, 0f, 1f);
    }

    public bool Paused
    {
        get => _paused;
        set => _mixer.Paused = _paused = value;
    }

    public void DropHeldSounds() => _mixer.DropHeld();

    public void Play(string clip, float volume = 1f, float pitch = 1f)
    {
        if (_mixer.Knows(clip)) _mixer.Play(clip, volume, pitch);
        else if (_sounds.IsCompleted && _reportedMissing.Add(clip)) _log.Error($"Audio: no clip named {clip}");
    }

    public void PlayMusic(string track)
    {
        if (_music.TakeFailure() is { } failure) _log.Error(failure);
        if (track == _mixer.WantedTrack) return;
        // Wanted first, so a loop finished meanwhile on its worker still finds itself wanted.
        _mixer.WantMusic(track, null);
        if (track.Length > 0 && _music.Get(track) is { } loop) _mixer.MusicReady(track, loop);
    }

    public void Dispose()
    {
        Raylib.StopAudioStream(_stream);
        _live = null;
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
    }
}
