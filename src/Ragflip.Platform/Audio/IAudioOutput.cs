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

    /// <summary>
    /// While set, the game is paused: the music is held down under everything else, and the sounds that were playing
    /// when it was set stand still where they are (sounds asked for meanwhile, the pause card's own, play as usual);
    /// cleared, the held sounds go on from there.
    /// </summary>
    bool Paused { get; set; }

    /// <summary>The sounds a pause holds are let go unheard (a paused game was left for another scene).</summary>
    void DropHeldSounds();
}

/// <summary>Plays nothing; used where there is no audio device.</summary>
public sealed class SilentAudio : IAudioOutput
{
    public float MasterVolume { get; set; } = 1f;
    public float MusicVolume { get; set; } = 1f;
    public float EffectsVolume { get; set; } = 1f;
    public bool Paused { get; set; }
    public void DropHeldSounds() { }
    public void Play(string clip, float volume = 1f, float pitch = 1f) { }
    public void PlayMusic(string track) { }
}
