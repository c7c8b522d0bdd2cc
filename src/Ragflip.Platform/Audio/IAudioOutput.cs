namespace Ragflip.Platform.Audio;

/// <summary>Plays the game's named sounds; the desktop synthesises them, tests record them.</summary>
public interface IAudioOutput
{
    /// <summary>0..1, applied to every sound.</summary>
    float MasterVolume { get; set; }
    void Play(string clip, float volume = 1f);
}

/// <summary>Plays nothing; used where there is no audio device.</summary>
public sealed class SilentAudio : IAudioOutput
{
    public float MasterVolume { get; set; } = 1f;
    public void Play(string clip, float volume = 1f) { }
}
