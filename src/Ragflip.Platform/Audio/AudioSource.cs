using Ragflip.Platform.Core;

namespace Ragflip.Platform.Audio;

/// <summary>Plays a named clip through the engine's audio output, optionally when it starts (and again each time a pool brings its object back).</summary>
public sealed class AudioSource : Component
{
    public string Clip { get; set; } = "";
    public float Volume { get; set; } = 1f;
    public bool PlayOnStart { get; set; }

    protected override void Start()
    {
        if (PlayOnStart) Play();
    }

    protected override void OnEnable()
    {
        if (HasStarted && PlayOnStart) Play();
    }

    public void Play()
    {
        if (Clip.Length > 0) Engine.Audio.Play(Clip, Volume);
    }
}
