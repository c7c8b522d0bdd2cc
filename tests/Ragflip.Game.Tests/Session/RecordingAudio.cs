using Ragflip.Platform.Audio;

namespace Ragflip.Game.Tests.Session;

/// <summary>Remembers every clip the game plays, in order, with its pitch, and every music loop asked for.</summary>
sealed class RecordingAudio : IAudioOutput
{
    public List<string> Played { get; } = [];
    public List<(string Clip, float Pitch)> Pitched { get; } = [];
    public List<string> Music { get; } = [];
    public float MasterVolume { get; set; } = 1f;
    public float MusicVolume { get; set; } = 1f;
    public float EffectsVolume { get; set; } = 1f;
    public bool Paused { get; set; }

    /// <summary>How many times the sounds a pause held were let go unheard.</summary>
    public int HeldDropped { get; private set; }

    public void DropHeldSounds() => HeldDropped++;

    public void Play(string clip, float volume = 1f, float pitch = 1f)
    {
        Played.Add(clip);
        Pitched.Add((clip, pitch));
    }

    public void PlayMusic(string track) => Music.Add(track);

    /// <summary>Records what the host's engine plays from now on.</summary>
    public static RecordingAudio On(GameHost host)
    {
        var audio = new RecordingAudio();
        host.Engine.Audio = audio;
        return audio;
    }

    /// <summary>Where a clip was first played among all played, or -1.</summary>
    public int First(string clip) => Played.IndexOf(clip);

    public void Clear()
    {
        Played.Clear();
        Pitched.Clear();
        Music.Clear();
    }
}
