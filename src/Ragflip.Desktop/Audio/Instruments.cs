/*
 * Synthesises notes sample by sample and sums them into a loop buffer the caller owns. Add takes
 * the note's length from Shape, computes the instrument's waveform with its own decay, and scales
 * it by the gate and Tail before adding it at the wrapped position. Filter, phase and noise state
 * live inside one call, so notes do not affect one another.
 */
using static Ragflip.Desktop.Audio.Synth;

namespace Ragflip.Desktop.Audio;

// The music's instruments, each a note at a time added into a loop, wrapping round its end: soft attacks, a
// release after the note is let go, drums of fixed length that ignore pitch.
internal static class Instruments
{
    /// <summary>
    /// start is a sample index inside the loop, held is in seconds and freq in cycles per second.
    /// </summary>
    public static void Add(float[] loop, int start, float held, float freq, float level, Instrument instrument)
    {
        var (release, fixedLength) = Shape(instrument);
        // A Pluck held for 0.5 s lasts 0.75 s with its release; a Kick lasts 0.32 s whatever held
        // says.
        float length = fixedLength > 0f ? fixedLength : held + release;
        // Capped at one turn of the loop, so a note does not overlap itself.
        int count = Math.Min((int)(length * SampleRate), loop.Length);
        // Seeded from the position and instrument, so rendering a song again gives the same noise.
        var noise = new Noise((uint)(start * 2654435761u + (uint)instrument));
        float previousNoise = 0f, low = 0f, band = 0f;
        double phase = 0;
        for (int i = 0; i < count; i++)
        {
            float t = (float)i / SampleRate;
            // Falls in a straight line after the note is let go: an Organ held 0.5 s is at half
            // level at 0.53 s. Drums skip the division, as their release is zero.
            float gate = fixedLength > 0f || t < held ? 1f : MathF.Max(0f, 1f - (t - held) / release);
            float sample;
            switch (instrument)
            {
                case Instrument.Pluck:
                    double p = freq * (double)t;
                    // The higher harmonics die away faster, so the note starts bright and turns
                    // mellow.
                    sample = Attack(t, 0.003f) * MathF.Exp(-t * 4.5f)
                        * (Sin(p) + 0.45f * MathF.Exp(-t * 6f) * Sin(2 * p) + 0.25f * MathF.Exp(-t * 10f) * Sin(3 * p) + 0.15f * MathF.Exp(-t * 16f) * Sin(5 * p)) / 1.3f;
                    break;
                case Instrument.Bell:
                    double c = freq * (double)t;
                    // Frequency modulation at twice the pitch, its depth fading with time;
                    // dividing by Tau turns radians into the cycles that Sin takes.
                    sample = Attack(t, 0.002f) * MathF.Exp(-t * 2.2f) * Sin(c + 2.2f * MathF.Exp(-t * 5f) * Sin(2 * c) / MathF.Tau);
                    break;
                case Instrument.Pad:
                    // The slightly sharp second voice beats against the first: at 200 Hz it runs
                    // at 201 Hz, one beat a second.
                    sample = Attack(t, 0.35f) * (Soft(freq * (double)t) + Soft(1.005 * freq * t) + 0.5f * Soft(0.5 * freq * t) + 0.25f * Sin(2.002 * freq * t)) / 2.6f;
                    break;
                case Instrument.Upright:
                    double b = freq * (double)t;
                    sample = Attack(t, 0.006f) * (0.6f + 0.4f * MathF.Exp(-t * 6f))
                        * (Sin(b) + 0.5f * Sin(2 * b) + 0.25f * MathF.Exp(-t * 4f) * Sin(3 * b) + 0.1f * MathF.Exp(-t * 8f) * Sin(4 * b)) / 1.6f;
                    break;
                case Instrument.Flute:
                    // The vibrato changes the frequency over time, so phase is accumulated step by
                    // step to stay continuous.
                    phase += freq * (1f + 0.004f * Sin(5.5 * t) * MathF.Min(1f, t / 0.25f)) / SampleRate;
                    sample = Attack(t, 0.012f) * (0.75f + 0.25f * MathF.Exp(-t * 3f)) * Soft(phase);
                    break;
                case Instrument.Organ:
                    double o = freq * (double)t;
                    // 1.87 is the sum of the four harmonic weights, which keeps the peak within 1.
                    sample = Attack(t, 0.01f) * (Sin(o) + 0.5f * Sin(2 * o) + 0.25f * Sin(3 * o) + 0.12f * Sin(4 * o)) / 1.87f;
                    break;
                case Instrument.Kick:
                    // The pitch drops from 158 Hz towards 58 Hz, reaching about 63 Hz after 0.1 s.
                    phase += (58f + 100f * MathF.Exp(-t * 30f)) / SampleRate;
                    sample = Sin(phase) * MathF.Exp(-t * 12f) * Attack(t, 0.002f);
                    break;
                case Instrument.Snare:
                    const float SnareBand = 2f * 0.2537f; // 2 sin(π 1800 / 44100)
                    // A band-pass filter whose low and band carry over between samples; high must
                    // be computed before band, and band before low.
                    float high = noise.Next() - low - 1.1f * band;
                    band += SnareBand * high;
                    low += SnareBand * band;
                    sample = (0.7f * band * MathF.Exp(-t * 28f) + 0.4f * Sin(190.0 * t) * MathF.Exp(-t * 35f)) * Attack(t, 0.001f);
                    break;
                case Instrument.HiHat:
                    float n = noise.Next();
                    // Subtracting the previous noise sample removes the low frequencies and leaves
                    // a hiss.
                    sample = (n - previousNoise) * 0.5f * MathF.Exp(-t * 70f) * Attack(t, 0.001f);
                    previousNoise = n;
                    break;
                case Instrument.Shaker:
                    float s = noise.Next();
                    sample = (s - previousNoise) * 0.5f * Attack(t, 0.012f) * MathF.Exp(-t * 40f);
                    previousNoise = s;
                    break;
                default:
                    sample = (Sin(1150.0 * t) + 0.3f * Sin(2400.0 * t)) * MathF.Exp(-t * 45f) * Attack(t, 0.001f);
                    break;
            }
            int at = start + i;
            // One subtraction is enough because start and i are both below the loop's length.
            if (at >= loop.Length) at -= loop.Length;
            loop[at] += sample * level * gate * Tail(count - i);
        }
    }

    // How long each instrument rings after it is let go, and the length of the drums.
    static (float Release, float FixedLength) Shape(Instrument instrument) => instrument switch
    {
        Instrument.Pluck => (0.25f, 0f),
        Instrument.Bell => (0.6f, 0f),
        Instrument.Pad => (0.5f, 0f),
        Instrument.Upright => (0.06f, 0f),
        Instrument.Flute => (0.08f, 0f),
        Instrument.Organ => (0.06f, 0f),
        Instrument.Kick => (0f, 0.32f),
        Instrument.Snare => (0f, 0.2f),
        Instrument.HiHat => (0f, 0.07f),
        Instrument.Shaker => (0f, 0.11f),
        _ => (0f, 0.1f),
    };

    /// <summary>
    /// Zero at t = 0, so a note enters without a click.
    /// </summary>
    static float Attack(float t, float seconds) => MathF.Min(1f, t / seconds);

    // The last two milliseconds of every note fade, whatever its envelope left.
    static float Tail(int left) => MathF.Min(1f, left / (0.002f * SampleRate));
}
