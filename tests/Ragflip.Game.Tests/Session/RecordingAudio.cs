using Ragflip.Platform.Audio;

namespace Ragflip.Game.Tests.Session;

/// <summary>Remembers every clip the game plays, in order.</summary>
sealed class RecordingAudio : IAudioOutput
{
    public List<string> Played { get; } = [];
    public float MasterVolume { get; set; } = 1f;
    public void Play(string clip, float volume = 1f) => Played.Add(clip);
}
