namespace Ragflip.Desktop.Audio;

// Turns a song's parts into notes in its loop: chords and bass from each bar's chord, arpeggios climbing its
// tones over two octaves, and a tune grown from a seeded contour that every phrase of two bars repeats, its notes
// on the beat taken from the chord of their bar so the tune fits the harmony, the last one home on the tonic.
internal sealed class Sequencer(Song song, float[] loop, int stepSamples)
{
    const int LeadLow = 0, LeadHigh = 11, LeadCentre = 4;
    static readonly int[] ContourSteps = [-2, -1, -1, 1, 1, 2, 0, 3, -3, 1, -1];

    int StepsPerBar => song.StepsPerBar;
    int TotalSteps => MusicSynth.Bars * StepsPerBar;

    public void Play(Part part)
    {
        string pattern = Clean(part.Pattern);
        if (pattern.Length == 0) return;
        int[]? tune = part.Role == Role.Lead ? Tune(pattern) : null;
        int arp = 0;
        for (int s = 0; s < TotalSteps; s++)
        {
            if (s % StepsPerBar == 0) arp = 0;
            char c = pattern[s % pattern.Length];
            if (c is '.' or '-') continue;
            int bar = s / StepsPerBar;
            float held = Held(pattern, s) * stepSamples / (float)Synth.SampleRate;
            int start = s * stepSamples + Swing(s);
            float level = part.Level * (c == 'o' ? 0.55f : 1f);
            switch (part.Role)
            {
                case Role.Bass:
                    Note(part, start, held, Chord(bar) + c switch { 'f' => 4, 't' => 2, 'o' => 7, _ => 0 }, level);
                    break;
                case Role.Chords:
                    foreach (int degree in ChordDegrees(bar)) Note(part, start, held, degree, level);
                    break;
                case Role.Arp:
                    var tones = ChordDegrees(bar);
                    int k = arp++ % (2 * tones.Length);
                    Note(part, start, held, tones[k % tones.Length] + (k >= tones.Length ? 7 : 0), level);
                    break;
                case Role.Lead:
                    Note(part, start, held, tune![s], level);
                    break;
                default:
                    Instruments.Add(loop, start, held, 0f, level, part.Instrument);
                    break;
            }
        }
    }

    void Note(Part part, int start, float held, int degree, float level) =>
        Instruments.Add(loop, start, held, Frequency(degree, part.Octave), level, part.Instrument);

    // A scale degree (0 the tonic, 7 the tonic an octave up) in an octave, 4 being the key's own.
    float Frequency(int degree, int octave)
    {
        int octaves = (int)Math.Floor(degree / 7.0);
        int midi = song.Key + 12 * (octave - 4) + 12 * octaves + song.Scale[degree - 7 * octaves];
        return 440f * MathF.Pow(2f, (midi - 69) / 12f);
    }

    int Chord(int bar) => song.Chords[bar % song.Chords.Length];

    int[] ChordDegrees(int bar)
    {
        int root = Chord(bar);
        return song.Sevenths ? [root, root + 2, root + 4, root + 6] : [root, root + 2, root + 4];
    }

    // Steps a note lasts: its own and every '-' after it.
    static int Held(string pattern, int step)
    {
        int n = 1;
        while (n < pattern.Length && pattern[(step + n) % pattern.Length] == '-') n++;
        return n;
    }

    // The off-beat eighths come late by the song's swing.
    int Swing(int step) => StepsPerBar == 16 && step % 4 == 2 ? (int)(song.Swing * stepSamples) : 0;

    static string Clean(string pattern) => new([.. pattern.Where(c => c is not (' ' or '|'))]);

    // The tune's degree at each step where the lead's pattern strikes a note (others are unused).
    int[] Tune(string pattern)
    {
        var random = new Random(song.Seed);
        int phrase = 2 * StepsPerBar;
        var contour = new int[phrase];
        var varied = new int[phrase];
        for (int i = 0; i < phrase; i++)
        {
            contour[i] = ContourSteps[random.Next(ContourSteps.Length)];
            // The third phrase answers the others: the same start, a new second half.
            varied[i] = i < phrase / 2 ? contour[i] : ContourSteps[random.Next(ContourSteps.Length)];
        }
        int last = LastOnset(pattern);
        var tune = new int[TotalSteps];
        int degree = LeadCentre;
        for (int s = 0; s < TotalSteps; s++)
        {
            if (pattern[s % pattern.Length] is '.' or '-') continue;
            int bar = s / StepsPerBar, inPhrase = s % phrase;
            bool first = inPhrase == FirstOnset(pattern, s - inPhrase);
            int previous = degree, step = (bar / 2 == 2 ? varied : contour)[inPhrase];
            degree = first ? Nearest(LeadCentre, ChordDegrees(bar)) : degree + step;
            if (degree > LeadHigh) degree -= 3;
            if (degree < LeadLow) degree += 3;
            if (s % (StepsPerBar / 4) == 0) degree = Nearest(degree, ChordDegrees(bar), first || step == 0 ? int.MinValue : previous);
            else if (degree == previous && step != 0) degree += Math.Sign(step);
            if (s == last) degree = Nearest(degree, [0, 7]);
            tune[s] = degree;
        }
        return tune;
    }

    int FirstOnset(string pattern, int from)
    {
        for (int s = from; s < TotalSteps; s++)
            if (pattern[s % pattern.Length] is not ('.' or '-')) return s - from;
        return 0;
    }

    int LastOnset(string pattern)
    {
        for (int s = TotalSteps - 1; s >= 0; s--)
            if (pattern[s % pattern.Length] is not ('.' or '-')) return s;
        return -1;
    }

    // The chord tone (in any octave) nearest a degree, other than the one to avoid: a tune that was asked to move
    // does not stand on its last note.
    static int Nearest(int degree, int[] tones, int avoid = int.MinValue)
    {
        int best = degree, distance = int.MaxValue;
        foreach (int tone in tones)
            for (int octave = -2; octave <= 2; octave++)
            {
                int candidate = tone % 7 + 7 * octave;
                if (candidate == avoid) continue;
                int d = Math.Abs(candidate - degree);
                if (d < distance) (best, distance) = (candidate, d);
            }
        return best;
    }
}
