namespace Ragflip.Desktop.Audio;

// What a part of a song plays: the bass (r root, f fifth, o the octave above, t the third), chords (x struck,
// '-' held), an arpeggio (x the next chord tone going up), the lead (x a note of the tune, '-' held), or a drum
// (x a hit, o a soft one). '.' is a rest; spaces and bars ('|') only help reading.
internal enum Role { Bass, Chords, Arp, Lead, Drum }

internal enum Instrument { Pluck, Bell, Pad, Upright, Flute, Organ, Kick, Snare, HiHat, Shaker, Block }

// One part: its role, its instrument, its pattern (one bar or several, repeated through the loop), the octave it
// plays in and its level.
internal sealed record Part(Role Role, Instrument Instrument, string Pattern, int Octave = 4, float Level = 1f);

// A music loop: its tempo, key (the tonic as a MIDI note) and scale (semitones of its seven degrees), one chord
// per bar (the scale degree it stands on, 0 for the tonic), its parts, and its touch: steps in a bar (16, or 12
// for a lilt), swing of the off-beats, an echo (its level and length in beats) and the seed of its tune.
internal sealed record Song(string Track, float Bpm, int Key, int[] Scale, int[] Chords, Part[] Parts,
    int StepsPerBar = 16, float Swing = 0f, float Echo = 0.15f, float EchoBeats = 0.75f, int Seed = 1, bool Sevenths = false)
{
    public static readonly int[] Major = [0, 2, 4, 5, 7, 9, 11];
    public static readonly int[] Minor = [0, 2, 3, 5, 7, 8, 10];
    public static readonly int[] HarmonicMinor = [0, 2, 3, 5, 7, 8, 11];
    public static readonly int[] Dorian = [0, 2, 3, 5, 7, 9, 10];
    public static readonly int[] Mixolydian = [0, 2, 4, 5, 7, 9, 10];
    public static readonly int[] Lydian = [0, 2, 4, 6, 7, 9, 11];
}
