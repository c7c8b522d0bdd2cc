namespace Ragflip.Platform.Audio;

/// <summary>
/// Plays the game's named sounds and music loops; the desktop synthesises them, tests record them. Volumes are
/// 0..1: the master volume scales everything, the music and effects volumes scale their own part under it.
/// </summary>
public interface IAudioOutput
{
    float MasterVolume { get; set; }
    float MusicVolume { get; set; }
    float EffectsVolume { get; set; }

    /// <summary>Plays a sound once; <paramref name="pitch"/> 1 plays it as made, 2 an octave higher and twice as fast.</summary>
    void Play(string clip, float volume = 1f, float pitch = 1f);

    /// <summary>Crossfades to the named music loop; the loop already playing goes on; an empty name fades the music out.</summary>
    void PlayMusic(string track);

    /// <summary>While set, the music is held down under everything else (the game is paused).</summary>
    bool MusicDucked { get; set; }
}

/// <summary>Plays nothing; used where there is no audio device.</summary>
public sealed class SilentAudio : IAudioOutput
{
    public float MasterVolume { get; set; } = 1f;
    public float MusicVolume { get; set; } = 1f;
    public float EffectsVolume { get; set; } = 1f;
    public bool MusicDucked { get; set; }
    public void Play(string clip, float volume = 1f, float pitch = 1f) { }
    public void PlayMusic(string track) { }
}
