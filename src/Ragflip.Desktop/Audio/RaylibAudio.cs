/*
 * Plays named clips through raylib from samples synthesised at start-up. TryOpen opens the device
 * first, since sounds can only be loaded on an open one, then turns each synthesised clip into a
 * small set of voices. Play takes those voices in turn, and Dispose releases them before closing
 * the device.
 */
using Raylib_cs;
using Ragflip.Platform.Audio;
using Ragflip.Platform.Logging;

namespace Ragflip.Desktop.Audio;

// The engine's audio output on raylib: the synthesised clips, each with a few voices so quick repeats overlap
// instead of cutting each other off.
internal sealed class RaylibAudio : IAudioOutput, IDisposable
{
    const int VoicesPerClip = 3;

    /// <summary>
    /// Add fills this and _nextVoice with the same names, so a clip found here has a next voice
    /// too.
    /// </summary>
    readonly Dictionary<string, Sound[]> _clips = new();
    readonly Dictionary<string, int> _nextVoice = new();
    readonly HashSet<string> _reportedMissing = new();
    readonly Log _log;
    float _masterVolume = 1f;

    RaylibAudio(Log log) => _log = log;

    // Null when there is no audio device; the game then runs silently.
    public static RaylibAudio? TryOpen(Log log)
    {
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            log.Info("Audio: no audio device, playing silently");
            return null;
        }
        var audio = new RaylibAudio(log);
        foreach (var (name, samples) in SoundSynth.All()) audio.Add(name, samples);
        return audio;
    }

    public float MasterVolume
    {
        get => _masterVolume;
        set
        {
            _masterVolume = Math.Clamp(value, 0f, 1f);
            Raylib.SetMasterVolume(_masterVolume);
        }
    }

    public void Play(string clip, float volume = 1f)
    {
        if (!_clips.TryGetValue(clip, out var voices))
        {
            // Add returns true only for a name not yet in the set, so a missing clip is logged
            // once however often it is played.
            if (_reportedMissing.Add(clip)) _log.Error($"Audio: no clip named {clip}");
            return;
        }
        // Voices go round as 0, 1, 2, 0; a fourth play while the first still sounds restarts voice
        // 0.
        int next = _nextVoice[clip];
        _nextVoice[clip] = (next + 1) % voices.Length;
        Raylib.SetSoundVolume(voices[next], Math.Clamp(volume, 0f, 1f));
        Raylib.PlaySound(voices[next]);
    }

    unsafe void Add(string name, float[] samples)
    {
        var pcm = new short[samples.Length];
        // Clamping first keeps the cast in range: 1 becomes 32767 and -1 becomes -32767, and
        // louder samples flatten instead of wrapping round.
        for (int i = 0; i < samples.Length; i++) pcm[i] = (short)(Math.Clamp(samples[i], -1f, 1f) * short.MaxValue);
        Sound sound;
        // The wave points straight into the managed array, which must stay pinned until raylib has
        // copied the samples.
        fixed (short* data = pcm)
        {
            var wave = new Wave { SampleCount = (uint)pcm.Length, SampleRate = SoundSynth.SampleRate, SampleSize = 16, Channels = 1, Data = data };
            sound = Raylib.LoadSoundFromWave(wave);
        }
        var voices = new Sound[VoicesPerClip];
        voices[0] = sound;
        // Aliases share the first voice's sample data but keep their own playing state and volume.
        for (int i = 1; i < voices.Length; i++) voices[i] = Raylib.LoadSoundAlias(sound);
        _clips[name] = voices;
        _nextVoice[name] = 0;
    }

    public void Dispose()
    {
        foreach (var voices in _clips.Values)
        {
            // Aliases go before voice 0, which owns the samples they share.
            for (int i = 1; i < voices.Length; i++) Raylib.UnloadSoundAlias(voices[i]);
            Raylib.UnloadSound(voices[0]);
        }
        _clips.Clear();
        Raylib.CloseAudioDevice();
    }
}
