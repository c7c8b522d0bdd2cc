using static Ragflip.Desktop.Audio.Synth;

namespace Ragflip.Desktop.Audio;

// Plays a song's note patterns through the synthesised instruments into one seamless loop: every note that
// rings past the loop's end carries on at its start, and the echo and the tone filter run round the loop twice
// so their state where it ends is the state where it begins. The result is centred on zero, brought to the
// music's loudness and kept as 16-bit samples.
internal static class MusicSynth
{
    public const int Bars = 8;
    const float Loudness = 0.12f, Peak = 0.6f;
    const float ToneCutoff = 10000f;

    public static short[] Render(Song song)
    {
        int stepsPerBeat = song.StepsPerBar / 4;
        int step = (int)MathF.Round(SampleRate * 60f / song.Bpm / stepsPerBeat);
        var loop = new float[Bars * song.StepsPerBar * step];
        var sequencer = new Sequencer(song, loop, step);
        foreach (var part in song.Parts) sequencer.Play(part);
        Echo(loop, (int)(song.EchoBeats * stepsPerBeat * step), song.Echo);
        RoundLowPass(loop, ToneCutoff);
        return ToPcm(loop);
    }

    // A feedback echo round the loop: the second pass starts from the first pass's end.
    static void Echo(float[] loop, int delay, float level)
    {
        if (level <= 0f || delay <= 0 || delay >= loop.Length) return;
        const float Feedback = 0.35f;
        var dry = (float[])loop.Clone();
        var line = new float[delay];
        int at = 0;
        for (int pass = 0; pass < 2; pass++)
            for (int i = 0; i < loop.Length; i++)
            {
                float echo = line[at];
                line[at] = dry[i] + echo * Feedback;
                if (++at == delay) at = 0;
                if (pass == 1) loop[i] = dry[i] + echo * level;
            }
    }

    static void RoundLowPass(float[] loop, float cutoff)
    {
        float k = 1f - MathF.Exp(-MathF.Tau * cutoff / SampleRate), y = 0f;
        var dry = (float[])loop.Clone();
        for (int pass = 0; pass < 2; pass++)
            for (int i = 0; i < loop.Length; i++)
            {
                y += k * (dry[i] - y);
                if (pass == 1) loop[i] = y;
            }
    }

    static short[] ToPcm(float[] loop)
    {
        double mean = 0;
        foreach (var v in loop) mean += v;
        mean /= Math.Max(1, loop.Length);
        double power = 0;
        float top = 1e-6f;
        for (int i = 0; i < loop.Length; i++)
        {
            loop[i] -= (float)mean;
            power += loop[i] * (double)loop[i];
            top = MathF.Max(top, MathF.Abs(loop[i]));
        }
        float rms = (float)Math.Sqrt(power / Math.Max(1, loop.Length));
        float gain = MathF.Min(Loudness / MathF.Max(1e-6f, rms), Peak / top);
        var pcm = new short[loop.Length];
        for (int i = 0; i < loop.Length; i++) pcm[i] = (short)MathF.Round(Math.Clamp(loop[i] * gain, -1f, 1f) * short.MaxValue);
        return pcm;
    }
}
