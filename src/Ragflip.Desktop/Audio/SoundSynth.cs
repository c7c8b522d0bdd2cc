namespace Ragflip.Desktop.Audio;

// The game's sounds, made from scratch at start: mono float samples in -1..1. Seeded, so every run sounds alike.
internal static class SoundSynth
{
    public const int SampleRate = 44100;

    public static IReadOnlyDictionary<string, float[]> All() => new Dictionary<string, float[]>
    {
        ["whoosh"] = Whoosh(),
        ["thud"] = Thud(),
        ["click"] = Click(),
        ["coin"] = Coin(),
        ["fanfare"] = Fanfare(),
        ["crunch"] = Crunch(),
        ["switch"] = Switch(),
    };

    // Noise through a band-pass whose centre sweeps up and back down, swelling and fading.
    public static float[] Whoosh()
    {
        var s = Samples(0.35f);
        var random = new Random(7);
        float low = 0f, band = 0f;
        for (int i = 0; i < s.Length; i++)
        {
            float t = (float)i / s.Length;
            float centre = 350f + 2200f * MathF.Sin(MathF.PI * t);
            float f = 2f * MathF.Sin(MathF.PI * centre / SampleRate);
            float noise = (float)random.NextDouble() * 2f - 1f;
            // State-variable filter, band-pass output.
            float high = noise - low - 0.9f * band;
            band += f * high;
            low += f * band;
            s[i] = band * MathF.Sin(MathF.PI * t) * MathF.Sin(MathF.PI * t);
        }
        return Normalise(s, 0.7f);
    }

    // A low sine that drops in pitch and dies fast, with a little noise on the hit.
    public static float[] Thud()
    {
        var s = Samples(0.28f);
        var random = new Random(3);
        double phase = 0;
        for (int i = 0; i < s.Length; i++)
        {
            float t = (float)i / SampleRate;
            float freq = 48f + 70f * MathF.Exp(-t * 30f);
            phase += 2 * Math.PI * freq / SampleRate;
            float body = (float)Math.Sin(phase) * MathF.Exp(-t * 16f);
            float hit = ((float)random.NextDouble() * 2f - 1f) * MathF.Exp(-t * 250f) * 0.35f;
            s[i] = body + hit;
        }
        return Normalise(s, 0.9f);
    }

    // A short bright tick.
    public static float[] Click()
    {
        var s = Samples(0.04f);
        for (int i = 0; i < s.Length; i++)
        {
            float t = (float)i / SampleRate;
            s[i] = MathF.Sin(MathF.Tau * 1900f * t) * MathF.Exp(-t * 140f) + MathF.Sin(MathF.Tau * 3800f * t) * 0.3f * MathF.Exp(-t * 220f);
        }
        return Normalise(s, 0.6f);
    }

    // A burst of low-passed noise in a few quick cracks that die away: something giving way on impact.
    public static float[] Crunch()
    {
        var s = Samples(0.3f);
        var random = new Random(11);
        float low = 0f;
        for (int i = 0; i < s.Length; i++)
        {
            float t = (float)i / SampleRate;
            float cracks = 0.55f + 0.45f * MathF.Cos(MathF.Tau * 38f * t);
            float noise = (float)random.NextDouble() * 2f - 1f;
            low += 0.35f * (noise - low);
            s[i] = low * cracks * MathF.Exp(-t * 14f);
        }
        return Normalise(s, 0.8f);
    }

    // Two soft rising blips: a setting taken.
    public static float[] Switch()
    {
        var s = Samples(0.2f);
        Tone(s, 0f, 0.08f, 660f, 0.5f, 25f, Sine);
        Tone(s, 0.07f, 0.13f, 880f, 0.5f, 18f, Sine);
        return Normalise(s, 0.5f);
    }

    // Two quick square-ish blips, the second higher and longer.
    public static float[] Coin()
    {
        var s = Samples(0.32f);
        Tone(s, 0f, 0.075f, 987.8f, 0.6f, 20f, Squarish);
        Tone(s, 0.075f, 0.245f, 1318.5f, 0.6f, 9f, Squarish);
        return Normalise(s, 0.6f);
    }

    // A short major arpeggio, the top note held.
    public static float[] Fanfare()
    {
        float[] notes = [523.25f, 659.25f, 783.99f, 1046.5f];
        var s = Samples(0.95f);
        for (int n = 0; n < notes.Length; n++)
        {
            bool last = n == notes.Length - 1;
            Tone(s, n * 0.11f, last ? 0.6f : 0.16f, notes[n], 0.5f, last ? 4f : 14f, Brassy);
        }
        return Normalise(s, 0.75f);
    }

    static float Sine(double phase) => (float)Math.Sin(phase);

    static float Squarish(double phase) => MathF.Tanh(3f * (float)Math.Sin(phase));

    static float Brassy(double phase) =>
        (float)(Math.Sin(phase) + 0.5 * Math.Sin(2 * phase) + 0.3 * Math.Sin(3 * phase) + 0.15 * Math.Sin(4 * phase)) / 1.6f;

    // Adds a note: starts at `start` seconds, lasts `length`, with a 5 ms attack and an exponential decay.
    static void Tone(float[] into, float start, float length, float freq, float level, float decay, Func<double, float> wave)
    {
        int first = (int)(start * SampleRate);
        int count = Math.Min((int)(length * SampleRate), into.Length - first);
        for (int i = 0; i < count; i++)
        {
            float t = (float)i / SampleRate;
            float envelope = MathF.Min(1f, t / 0.005f) * MathF.Exp(-t * decay) * MathF.Min(1f, (count - i) / (0.01f * SampleRate));
            into[first + i] += level * envelope * wave(2 * Math.PI * freq * t);
        }
    }

    static float[] Samples(float seconds) => new float[(int)(seconds * SampleRate)];

    // Scales to the given peak and fades the last few milliseconds so no sound ends in a click.
    static float[] Normalise(float[] s, float peak)
    {
        float max = 1e-6f;
        foreach (var v in s) max = MathF.Max(max, MathF.Abs(v));
        int fade = Math.Min(s.Length, SampleRate / 200);
        for (int i = 0; i < s.Length; i++)
        {
            float tail = MathF.Min(1f, (s.Length - i) / (float)fade);
            s[i] = s[i] / max * peak * tail;
        }
        return s;
    }
}
