using Ragflip.Game.Sound;
using static Ragflip.Desktop.Audio.Synth;

namespace Ragflip.Desktop.Audio;

// The game's sounds, made from scratch at start in the house style: short, bright and soft, never shrill. Each
// is finished to a loudness of its own (a focus tick well under an award's chime) with silent ends. Seeded, so
// every run sounds alike. Those that hold the music down while they play are listed in Ducking.
internal static class SoundSynth
{
    // Loudness of the loudest 50 ms, as RMS: the everyday sounds, the small ticks, the big moments.
    const float Everyday = 0.16f, Small = 0.09f, Big = 0.2f;

    public static readonly IReadOnlySet<string> Ducking = new HashSet<string> { Sounds.Fanfare, Sounds.Unlock, Sounds.Prize };

    public static IReadOnlyDictionary<string, float[]> All() => new Dictionary<string, float[]>
    {
        [Sounds.Whoosh] = Whoosh(),
        [Sounds.Tuck] = Tuck(),
        [Sounds.Flip] = Flip(),
        [Sounds.Thud] = Thud(),
        [Sounds.Crunch] = Crunch(),
        [Sounds.Zone] = Zone(),
        [Sounds.NoZone] = NoZone(),
        [Sounds.CountUp] = CountUp(),
        [Sounds.Stance] = Stance(),
        [Sounds.Cue] = Cue(),
        [Sounds.Click] = Click(),
        [Sounds.Back] = Back(),
        [Sounds.Focus] = Focus(),
        [Sounds.Locked] = Locked(),
        [Sounds.Turn] = Turn(),
        [Sounds.Pause] = TwoNotes(783.99f, 523.25f),
        [Sounds.Resume] = TwoNotes(523.25f, 783.99f),
        [Sounds.Best] = Best(),
        [Sounds.Award] = Award(),
        [Sounds.Fanfare] = Fanfare(),
        [Sounds.Confetti] = Confetti(),
        [Sounds.Coins] = Coins(),
        [Sounds.Unlock] = Unlock(),
        [Sounds.Skip] = Skip(),
        [Sounds.WheelTick] = WheelTick(),
        [Sounds.Prize] = Prize(),
        [Sounds.Purchase] = Purchase(),
        [Sounds.Shutter] = Shutter(),
    };

    // A quick rise and a fall to nothing: a tap or a click without the click.
    static float Snap(float x) => MathF.Min(1f, x * 10f) * (1f - x);

    // Rises and falls: sin of π x, squared, a swell that starts and ends at nothing.
    static float Swell(float x) => MathF.Pow(MathF.Sin(MathF.PI * x), 2f);

    // Noise through a band-pass sweeping up and back down: air rushing past.
    static float[] Whoosh()
    {
        var s = Samples(0.36f);
        NoiseSweep(s, 0f, 0.36f, 350f, 2000f, 1f, 7, Swell);
        LowPass(s, 4000f);
        return Finish(s, Everyday);
    }

    // A shorter, lower rush: the body folding up.
    static float[] Tuck()
    {
        var s = Samples(0.18f);
        NoiseSweep(s, 0f, 0.18f, 500f, 1100f, 1f, 17, Swell);
        LowPass(s, 3000f);
        return Finish(s, Small);
    }

    // A bright chime; each flip of a jump plays it a note higher.
    static float[] Flip()
    {
        var s = Samples(0.3f);
        Bell(s, 0f, 0.3f, 659.25f, 0.8f, 9f, ratio: 2f, brightness: 1.2f);
        Tone(s, 0f, 0.3f, 1318.5f, 0.15f, 14f, Sine);
        return Finish(s, Everyday);
    }

    // A low sine that drops in pitch and dies fast, with a soft knock on the hit.
    static float[] Thud()
    {
        var s = Samples(0.28f);
        Glide(s, 0f, 0.28f, 120f, 48f, 1f, 14f, Sine);
        var noise = new Noise(3);
        for (int i = 0; i < SampleRate / 40; i++) s[i] += noise.Next() * 0.25f * MathF.Exp(-i / (0.004f * SampleRate));
        LowPass(s, 1800f);
        return Finish(s, Everyday);
    }

    // Low-passed noise in a few quick cracks that die away: something giving way, never harsh.
    static float[] Crunch()
    {
        var s = Samples(0.32f);
        var noise = new Noise(11);
        float low = 0f;
        for (int i = 0; i < s.Length; i++)
        {
            float t = (float)i / SampleRate;
            float cracks = 0.5f + 0.5f * MathF.Cos(MathF.Tau * 36f * t);
            low += 0.3f * (noise.Next() - low);
            s[i] = low * cracks * MathF.Exp(-t * 12f);
        }
        LowPass(s, 2500f);
        return Finish(s, Everyday);
    }

    // A zone landing: a quick sparkling major arpeggio over a soft pop.
    static float[] Zone()
    {
        var s = Samples(0.8f);
        Glide(s, 0f, 0.05f, 700f, 180f, 0.6f, 40f, Sine);
        float[] notes = [1046.5f, 1318.5f, 1568f, 2093f];
        for (int n = 0; n < notes.Length; n++) Bell(s, 0.03f + n * 0.045f, 0.7f - n * 0.045f, notes[n], 0.45f, 5f, brightness: 1f);
        return Finish(s, Big);
    }

    // A landing outside the zones, or a near miss: two soft notes stepping down.
    static float[] NoZone() => TwoNotes(440f, 329.63f, gap: 0.13f, level: Small);

    // The score counting up: a tiny tick, played higher as the count goes on.
    static float[] CountUp()
    {
        var s = Samples(0.05f);
        Tone(s, 0f, 0.05f, 1046.5f, 1f, 60f, Soft);
        return Finish(s, Small);
    }

    // Two soft rising blips: the stance taken.
    static float[] Stance()
    {
        var s = Samples(0.2f);
        Tone(s, 0f, 0.08f, 660f, 0.5f, 25f, Sine);
        Tone(s, 0.07f, 0.13f, 880f, 0.5f, 18f, Sine);
        return Finish(s, Everyday);
    }

    // The tutorial's cue: a soft ping.
    static float[] Cue()
    {
        var s = Samples(0.4f);
        Tone(s, 0f, 0.4f, 880f, 0.8f, 7f, Warm);
        return Finish(s, Small);
    }

    // A soft bright tick with a little body: a button taken.
    static float[] Click()
    {
        var s = Samples(0.05f);
        Tone(s, 0f, 0.05f, 1480f, 0.8f, 90f, Sine, attack: 0.001f);
        Tone(s, 0f, 0.05f, 740f, 0.4f, 60f, Sine, attack: 0.001f);
        return Finish(s, Everyday);
    }

    // The same tick, lower and rounder: going back.
    static float[] Back()
    {
        var s = Samples(0.06f);
        Tone(s, 0f, 0.06f, 880f, 0.8f, 75f, Sine, attack: 0.001f);
        Tone(s, 0f, 0.06f, 440f, 0.5f, 50f, Sine, attack: 0.001f);
        return Finish(s, Everyday);
    }

    // The lightest tick: the focus moving.
    static float[] Focus()
    {
        var s = Samples(0.03f);
        Tone(s, 0f, 0.03f, 2093f, 1f, 160f, Sine, attack: 0.001f);
        return Finish(s, Small);
    }

    // A muted double bump, low and short: that cannot be done yet.
    static float[] Locked()
    {
        var s = Samples(0.22f);
        Glide(s, 0f, 0.09f, 200f, 140f, 1f, 28f, Warm);
        Glide(s, 0.1f, 0.12f, 170f, 120f, 0.7f, 28f, Warm);
        LowPass(s, 900f);
        return Finish(s, Everyday);
    }

    // A carousel turning: a short airy swish.
    static float[] Turn()
    {
        var s = Samples(0.2f);
        NoiseSweep(s, 0f, 0.2f, 900f, 2600f, 1f, 23, Swell, resonance: 1.2f);
        LowPass(s, 4000f);
        return Finish(s, Small);
    }

    static float[] TwoNotes(float first, float second, float gap = 0.09f, float level = Everyday)
    {
        var s = Samples(gap + 0.25f);
        Tone(s, 0f, gap + 0.02f, first, 0.7f, 10f, Warm);
        Tone(s, gap, 0.25f, second, 0.7f, 9f, Warm);
        return Finish(s, level);
    }

    // A new best score: three quick rising notes.
    static float[] Best()
    {
        var s = Samples(0.55f);
        float[] notes = [783.99f, 1046.5f, 1318.5f];
        for (int n = 0; n < notes.Length; n++) Tone(s, n * 0.08f, 0.55f - n * 0.08f, notes[n], 0.5f, n == 2 ? 5f : 14f, Soft);
        return Finish(s, Everyday);
    }

    // An award: a round bell, played a note higher for each award of a result.
    static float[] Award()
    {
        var s = Samples(0.8f);
        Bell(s, 0f, 0.8f, 523.25f, 0.8f, 4.5f, brightness: 1.8f);
        Bell(s, 0f, 0.8f, 1046.5f, 0.25f, 6f, ratio: 3f, brightness: 0.8f);
        return Finish(s, Big);
    }

    // A short major arpeggio, the top note held over a soft chord.
    static float[] Fanfare()
    {
        float[] notes = [523.25f, 659.25f, 783.99f, 1046.5f];
        var s = Samples(1.1f);
        for (int n = 0; n < notes.Length; n++)
        {
            bool last = n == notes.Length - 1;
            Tone(s, n * 0.1f, last ? 0.8f : 0.16f, notes[n], 0.5f, last ? 3f : 14f, Brassy);
        }
        foreach (var f in (float[])[261.63f, 329.63f, 392f]) Tone(s, 0.3f, 0.8f, f, 0.2f, 3f, Soft, attack: 0.03f, release: 0.2f);
        LowPass(s, 5000f);
        return Finish(s, Big);
    }

    // A party popper: a pop, then paper and a few high glints falling away.
    static float[] Confetti()
    {
        var s = Samples(0.7f);
        Glide(s, 0f, 0.04f, 900f, 200f, 0.8f, 50f, Sine);
        NoiseSweep(s, 0f, 0.5f, 4000f, 2500f, 0.5f, 29, x => MathF.Exp(-5f * x), resonance: 1.4f);
        var random = new Random(5);
        for (int n = 0; n < 7; n++)
            Bell(s, 0.05f + (float)random.NextDouble() * 0.45f, 0.2f, 2000f + (float)random.NextDouble() * 1600f, 0.12f, 14f, brightness: 0.6f);
        LowPass(s, 6000f);
        return Finish(s, Everyday);
    }

    // A coin: two quick round blips, the second higher and longer.
    static void CoinBlips(float[] s, float at, float pitch, float level)
    {
        Tone(s, at, 0.075f, 987.8f * pitch, 0.6f * level, 20f, Squarish);
        Tone(s, at + 0.075f, 0.245f, 1318.5f * pitch, 0.6f * level, 9f, Squarish);
    }

    // Coins pouring in: a handful of clinks at uneven moments, each a little quieter.
    static float[] Coins()
    {
        var s = Samples(0.95f);
        var random = new Random(13);
        float at = 0f;
        for (int n = 0; n < 6; n++)
        {
            CoinBlips(s, at, 0.94f + (float)random.NextDouble() * 0.14f, 1f - n * 0.12f);
            at += 0.07f + (float)random.NextDouble() * 0.05f;
        }
        LowPass(s, 6000f);
        return Finish(s, Everyday);
    }

    // Something opened: a key's click-clack, then a shimmering chord climbing up.
    static float[] Unlock()
    {
        var s = Samples(1f);
        NoiseSweep(s, 0f, 0.03f, 3000f, 2000f, 0.7f, 31, Snap, resonance: 1.5f);
        NoiseSweep(s, 0.07f, 0.03f, 2200f, 1500f, 0.7f, 37, Snap, resonance: 1.5f);
        float[] notes = [783.99f, 987.77f, 1174.66f, 1567.98f];
        for (int n = 0; n < notes.Length; n++) Bell(s, 0.14f + n * 0.07f, 0.86f - n * 0.07f, notes[n], 0.4f, 3.5f, brightness: 1.3f);
        return Finish(s, Big);
    }

    // A skip: air rising past with a tone gliding up under it.
    static float[] Skip()
    {
        var s = Samples(0.45f);
        NoiseSweep(s, 0f, 0.45f, 400f, 3000f, 1f, 41, Swell);
        Glide(s, 0f, 0.45f, 330f, 990f, 0.25f, 3f, Soft);
        LowPass(s, 5000f);
        return Finish(s, Everyday);
    }

    // The wheel's pointer flicking past a peg: short and woody.
    static float[] WheelTick()
    {
        var s = Samples(0.03f);
        Tone(s, 0f, 0.03f, 1760f, 0.8f, 220f, Soft, attack: 0.0005f);
        Tone(s, 0f, 0.03f, 587f, 0.4f, 150f, Sine, attack: 0.0005f);
        return Finish(s, Small);
    }

    // The wheel's prize: a bright arpeggio over an octave, ringing out.
    static float[] Prize()
    {
        var s = Samples(1.1f);
        float[] notes = [1046.5f, 1318.5f, 1568f, 2093f];
        for (int n = 0; n < notes.Length; n++) Bell(s, n * 0.08f, 1.1f - n * 0.08f, notes[n], 0.45f, 3f, brightness: 1.4f);
        return Finish(s, Big);
    }

    // A purchase: coins handed over, then a till's clear ring.
    static float[] Purchase()
    {
        var s = Samples(0.8f);
        CoinBlips(s, 0f, 1f, 0.7f);
        Bell(s, 0.16f, 0.64f, 1318.5f, 0.7f, 4f, ratio: 3f, brightness: 1.4f);
        Bell(s, 0.16f, 0.64f, 1975.5f, 0.3f, 5f, brightness: 1f);
        return Finish(s, Everyday);
    }

    // A camera's shutter: two quick soft clacks, the second with a little wooden body.
    static float[] Shutter()
    {
        var s = Samples(0.13f);
        NoiseSweep(s, 0f, 0.04f, 1800f, 1000f, 1f, 43, Swell, resonance: 1.2f);
        NoiseSweep(s, 0.06f, 0.05f, 1500f, 800f, 0.8f, 47, Swell, resonance: 1.2f);
        Tone(s, 0.06f, 0.05f, 900f, 0.3f, 80f, Soft);
        LowPass(s, 4500f);
        return Finish(s, Small);
    }
}
