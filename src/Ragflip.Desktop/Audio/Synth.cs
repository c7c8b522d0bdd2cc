namespace Ragflip.Desktop.Audio;

// The pieces every synthesised sound and instrument is made of: mono float samples at one rate, waves read from
// a sine table, notes with soft attacks and releases, seeded noise, simple filters, and the finishing that sets
// a sound's loudness and keeps its ends silent.
internal static class Synth
{
    public const int SampleRate = 44100;

    const int TableSize = 4096;
    static readonly float[] SineTable = MakeSineTable();

    static float[] MakeSineTable()
    {
        var table = new float[TableSize + 1];
        for (int i = 0; i <= TableSize; i++) table[i] = MathF.Sin(MathF.Tau * i / TableSize);
        return table;
    }

    /// <summary>sin(2π × cycles), read from the table: cycles is the phase in whole turns.</summary>
    public static float Sin(double cycles)
    {
        double turn = cycles - Math.Floor(cycles);
        double at = turn * TableSize;
        int i = (int)at;
        float frac = (float)(at - i);
        return SineTable[i] + (SineTable[i + 1] - SineTable[i]) * frac;
    }

    public static float[] Samples(float seconds) => new float[(int)(seconds * SampleRate)];

    /// <summary>A wave of one cycle's phase in turns; all stay within -1..1.</summary>
    public delegate float Wave(double cycles);

    public static float Sine(double c) => Sin(c);

    // A soft, hollow tone: the odd harmonics falling away fast.
    public static float Soft(double c) => (Sin(c) + Sin(3 * c) / 9f + Sin(5 * c) / 25f) / 1.15f;

    // Round with a little sparkle: fundamental, octave and twelfth.
    public static float Warm(double c) => (Sin(c) + 0.35f * Sin(2 * c) + 0.12f * Sin(3 * c)) / 1.3f;

    // A rounded square, bright but never buzzy.
    public static float Squarish(double c) => MathF.Tanh(2.2f * Sin(c)) / 0.975f;

    // Brass-like: falling harmonics up to the fifth.
    public static float Brassy(double c) =>
        (Sin(c) + 0.5f * Sin(2 * c) + 0.3f * Sin(3 * c) + 0.15f * Sin(4 * c) + 0.07f * Sin(5 * c)) / 1.7f;

    /// <summary>
    /// Adds a note into <paramref name="into"/> from <paramref name="start"/> seconds: an attack, an exponential
    /// decay, and a release over the last moments of <paramref name="length"/>; nothing is written past the end.
    /// </summary>
    public static void Tone(float[] into, float start, float length, float freq, float level, float decay, Wave wave,
        float attack = 0.004f, float release = 0.012f)
    {
        int first = (int)(start * SampleRate);
        int count = Math.Min((int)(length * SampleRate), into.Length - first);
        for (int i = 0; i < count; i++)
        {
            float t = (float)i / SampleRate;
            into[first + i] += level * Envelope(t, count - i, decay, attack, release) * wave(freq * (double)t);
        }
    }

    /// <summary>The gain of a note <paramref name="t"/> seconds in, <paramref name="left"/> samples before its end.</summary>
    public static float Envelope(float t, int left, float decay, float attack, float release) =>
        MathF.Min(1f, t / attack) * MathF.Exp(-t * decay) * MathF.Min(1f, left / (release * SampleRate));

    /// <summary>A tone whose pitch glides from one frequency to another, its phase kept continuous.</summary>
    public static void Glide(float[] into, float start, float length, float from, float to, float level, float decay, Wave wave)
    {
        int first = (int)(start * SampleRate);
        int count = Math.Min((int)(length * SampleRate), into.Length - first);
        double phase = 0;
        for (int i = 0; i < count; i++)
        {
            float t = (float)i / SampleRate;
            float freq = from + (to - from) * i / count;
            phase += freq / SampleRate;
            into[first + i] += level * Envelope(t, count - i, decay, 0.004f, 0.012f) * wave(phase);
        }
    }

    /// <summary>A bell: a sine carrier whose brightness (a modulator at a whole ratio) fades faster than it does.</summary>
    public static void Bell(float[] into, float start, float length, float freq, float level, float decay, float ratio = 2f, float brightness = 1.5f)
    {
        int first = (int)(start * SampleRate);
        int count = Math.Min((int)(length * SampleRate), into.Length - first);
        for (int i = 0; i < count; i++)
        {
            float t = (float)i / SampleRate;
            double c = freq * (double)t;
            float index = brightness * MathF.Exp(-t * decay * 3f);
            into[first + i] += level * Envelope(t, count - i, decay, 0.002f, 0.02f) * Sin(c + index * Sin(ratio * c) / MathF.Tau);
        }
    }

    /// <summary>Seeded white noise in -1..1 (xorshift), the same run after run.</summary>
    public struct Noise(uint seed)
    {
        uint _state = seed == 0 ? 1u : seed;

        public float Next()
        {
            _state ^= _state << 13;
            _state ^= _state >> 17;
            _state ^= _state << 5;
            return _state / (float)uint.MaxValue * 2f - 1f;
        }
    }

    /// <summary>Noise through a band-pass whose centre moves from one frequency to another, under an envelope.</summary>
    public static void NoiseSweep(float[] into, float start, float length, float fromHz, float toHz, float level, uint seed,
        Func<float, float> shape, float resonance = 0.9f)
    {
        var noise = new Noise(seed);
        int first = (int)(start * SampleRate);
        int count = Math.Min((int)(length * SampleRate), into.Length - first);
        float low = 0f, band = 0f;
        for (int i = 0; i < count; i++)
        {
            float x = (float)i / count;
            float centre = fromHz + (toHz - fromHz) * x;
            float f = 2f * MathF.Sin(MathF.PI * MathF.Min(centre, SampleRate / 6f) / SampleRate);
            float high = noise.Next() - low - resonance * band;
            band += f * high;
            low += f * band;
            into[first + i] += level * band * shape(x);
        }
    }

    /// <summary>A one-pole low-pass over the whole sound: <paramref name="cutoff"/> in hertz.</summary>
    public static void LowPass(float[] s, float cutoff)
    {
        float k = 1f - MathF.Exp(-MathF.Tau * cutoff / SampleRate), y = 0f;
        for (int i = 0; i < s.Length; i++) s[i] = y += k * (s[i] - y);
    }

    /// <summary>
    /// Finishes a sound: its loudest 50 ms brought to <paramref name="loudness"/> (RMS), its peak kept under
    /// <paramref name="peak"/>, and its first and last milliseconds faded so it starts and stops without a click.
    /// </summary>
    public static float[] Finish(float[] s, float loudness, float peak = 0.8f)
    {
        float gain = loudness / MathF.Max(1e-6f, LoudestRms(s));
        float top = 1e-6f;
        foreach (var v in s) top = MathF.Max(top, MathF.Abs(v));
        gain = MathF.Min(gain, peak / top);
        int fadeIn = Math.Min(s.Length, SampleRate / 1000), fadeOut = Math.Min(s.Length, SampleRate / 200);
        for (int i = 0; i < s.Length; i++)
        {
            float ends = MathF.Min(1f, MathF.Min(i / (float)fadeIn, (s.Length - 1 - i) / (float)fadeOut));
            s[i] *= gain * ends;
        }
        return s;
    }

    /// <summary>The RMS of the loudest 50 ms window (the whole sound when it is shorter).</summary>
    public static float LoudestRms(ReadOnlySpan<float> s)
    {
        int window = Math.Min(s.Length, SampleRate / 20);
        if (window == 0) return 0f;
        double sum = 0, best = 0;
        for (int i = 0; i < s.Length; i++)
        {
            sum += s[i] * (double)s[i];
            if (i >= window) sum -= s[i - window] * (double)s[i - window];
            if (i >= window - 1) best = Math.Max(best, sum);
        }
        return (float)Math.Sqrt(Math.Max(0, best) / window);
    }
}
