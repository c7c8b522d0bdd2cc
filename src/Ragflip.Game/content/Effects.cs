using Ragflip.Platform;
using Ragflip.Platform.Audio;
using Ragflip.Platform.Core;
using Ragflip.Platform.Rendering;

namespace Ragflip.Game;

/// <summary>
/// Templates of the small effects: the jump's whoosh and puff, the landing's thud and dust, a zone landing's chime
/// and confetti. They are taken from the engine's pools and go back to them once played (AutoDestroy).
/// </summary>
internal static class Effects
{
    public static readonly Template Svoosh = new("svoosh", e => Burst(e, "svoosh", Sounds.Whoosh, 14, 1.6f, new Color(1f, 1f, 1f, 0.9f)));

    public static readonly Template Thud = new("thud", e =>
    {
        var go = Burst(e, "thud", Sounds.Thud, 8, 0.9f, new Color(0.85f, 0.78f, 0.65f, 0.9f));
        go.GetComponent<AutoDestroy>()!.lifetime = 1f;
        return go;
    });

    static readonly Color[] ConfettiColours =
    [
        new(0.95f, 0.25f, 0.3f), new(1f, 0.8f, 0.15f), new(0.25f, 0.7f, 0.95f), new(0.35f, 0.85f, 0.35f), new(0.8f, 0.4f, 0.95f),
    ];

    public static readonly Template Confetti = new("confetti", e =>
    {
        var go = Burst(e, "confetti", Sounds.Zone, 60, 4.5f, ConfettiColours[0]);
        var burst = go.GetComponent<ParticleBurst>()!;
        burst.Colors = ConfettiColours;
        burst.Lifetime = 1.6f;
        burst.Gravity = -4f;
        burst.Size = 0.07f;
        go.GetComponent<AutoDestroy>()!.lifetime = 2f;
        return go;
    });

    /// <summary>
    /// Confetti fetches the ParticleBurst and AutoDestroy added here without a null check, so both
    /// must stay on the returned object.
    /// </summary>
    static GameObject Burst(Engine engine, string name, string clip, int count, float speed, Color colour)
    {
        var go = engine.CreateObject(name);
        var burst = go.AddComponent<ParticleBurst>();
        burst.Count = count;
        burst.Speed = speed;
        burst.Lifetime = 0.6f;
        burst.Size = 0.09f;
        burst.Gravity = 0.5f;
        burst.Colors = [colour];
        var sound = go.AddComponent<AudioSource>();
        sound.Clip = clip;
        sound.PlayOnStart = true;
        go.AddComponent<AutoDestroy>();
        return go;
    }
}
