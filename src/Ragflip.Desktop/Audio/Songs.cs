using Ragflip.Game.Sound;
using static Ragflip.Desktop.Audio.Instrument;
using static Ragflip.Desktop.Audio.Role;

namespace Ragflip.Desktop.Audio;

// The game's music: a calm loop for the menus and one for each stage's mood, eight bars each. Keys are MIDI
// notes (60 is middle C); chords are scale degrees, one per bar.
internal static class Songs
{
    public static Song? Find(string track) => All.FirstOrDefault(s => s.Track == track);

    public static readonly IReadOnlyList<Song> All =
    [
        // Calm and warm: a slow pad, a gentle arpeggio, a few bell notes.
        new(Music.Menu, 92, 65, Song.Major, [0, 5, 3, 4, 0, 5, 3, 4],
        [
            new(Chords, Pad, "x---------------", 4, 0.2f),
            new(Arp, Pluck, "x.x.x.x.x.x.x.x.", 5, 0.16f),
            new(Bass, Upright, "r-------f-------", 2, 0.36f),
            new(Lead, Bell, "x.....x.x...x... | ........x.x.x...", 5, 0.3f),
            new(Drum, Shaker, "..x...x...x...x.", 4, 0.08f),
        ], Seed: 3, Echo: 0.2f),

        // The Gym: bouncy, bright, a bass that jumps octaves.
        new(Music.Stage(1), 120, 60, Song.Major, [0, 4, 5, 3, 0, 4, 5, 3],
        [
            new(Drum, Kick, "x.....x.x.......", 4, 0.48f),
            new(Drum, Snare, "....x.......x...", 4, 0.35f),
            new(Drum, HiHat, "..x...x...x...x.", 4, 0.225f),
            new(Bass, Upright, "r.r.o.r.r.r.o.f.", 2, 0.36f),
            new(Chords, Pluck, "..x...x...x...x.", 4, 0.15f),
            new(Lead, Flute, "x.x.x...x.xxx... | x...x.x.x.x.....", 5, 0.32f),
        ], Seed: 11),

        // The Mountain: open and airy, bells ringing over a held pad.
        new(Music.Stage(2), 100, 62, Song.Major, [0, 3, 0, 4, 0, 3, 5, 4],
        [
            new(Chords, Pad, "x-------x-------", 4, 0.18f),
            new(Arp, Bell, "x.x.x.x.x.x.x.x.", 5, 0.14f),
            new(Bass, Upright, "r.......r...f...", 2, 0.34f),
            new(Drum, Kick, "x.......x.......", 4, 0.3f),
            new(Lead, Flute, "x---x-x-x------- | x-x-x---x-------", 5, 0.3f),
        ], Seed: 5, Echo: 0.25f),

        // The City at dusk: seventh chords, a swung hat, a soft backbeat.
        new(Music.Stage(3), 88, 57, Song.Minor, [0, 3, 6, 2, 5, 3, 4, 0],
        [
            new(Chords, Bell, "x-----..x-....x.", 4, 0.13f),
            new(Bass, Upright, "r...r.f.r...o.f.", 2, 0.36f),
            new(Drum, Kick, "x.........x.....", 4, 0.36f),
            new(Drum, Snare, "....o.......o...", 4, 0.4f),
            new(Drum, HiHat, "x.x.x.x.x.x.x.x.", 4, 0.15f),
            new(Lead, Bell, "....x.x.x...x... | x.x.....x.x.x...", 5, 0.28f),
        ], Swing: 0.3f, Seed: 7, Sevenths: true),

        // The Fun House: a playful oom-pah with an organ.
        new(Music.Stage(4), 132, 67, Song.Major, [0, 0, 3, 0, 4, 3, 0, 4],
        [
            new(Bass, Upright, "r...f...r...f...", 2, 0.36f),
            new(Chords, Organ, "....x-......x-..", 4, 0.11f),
            new(Lead, Organ, "x.x.x.x.x...x.x. | x.x.xxx.x.......", 5, 0.24f),
            new(Drum, Block, "..x...x...x...x.", 4, 0.14f),
            new(Drum, Kick, "x.......x.......", 4, 0.33f),
        ], Seed: 13),

        // The Factory: busy and mechanical, a steady clank over a bass ostinato.
        new(Music.Stage(5), 112, 64, Song.Dorian, [0, 0, 3, 0, 0, 0, 6, 3],
        [
            new(Drum, Block, "x.xxx.xxx.xxx.xx", 4, 0.1f),
            new(Drum, HiHat, "x.x.x.x.x.x.x.x.", 4, 0.12f),
            new(Drum, Kick, "x...x...x...x...", 4, 0.39f),
            new(Drum, Snare, "....x.......x..x", 4, 0.3f),
            new(Bass, Upright, "r.r.o.r.r.f.o.r.", 2, 0.34f),
            new(Arp, Pluck, "x.x.x.x.x.x.x.x.", 4, 0.15f),
            new(Lead, Bell, "x.......x.x..... | x...x...x.......", 5, 0.26f),
        ], Seed: 17),

        // The Ship: a lilting sea song, squeezebox chords on the off-beats.
        new(Music.Stage(6), 96, 62, Song.Major, [0, 3, 0, 4, 0, 3, 4, 0],
        [
            new(Bass, Upright, "r.....f.....", 2, 0.36f),
            new(Chords, Organ, "...x.x...x.x", 4, 0.1f),
            new(Lead, Flute, "x..x.xx..x.. | x.xx..x--...", 5, 0.32f),
            new(Drum, Kick, "x.....x.....", 4, 0.3f),
            new(Drum, Shaker, "..x..x..x..x", 4, 0.1f),
        ], StepsPerBar: 12, Seed: 19),

        // The Island: off-beat plucks, a marimba tune, shakers.
        new(Music.Stage(7), 96, 65, Song.Major, [0, 3, 4, 3, 0, 3, 4, 0],
        [
            new(Chords, Pluck, "..x...x...x...x.", 4, 0.16f),
            new(Bass, Upright, "r..r..f.r...o...", 2, 0.36f),
            new(Lead, Pluck, "x.x...x.x.x...x. | x...x.x.x.......", 5, 0.34f),
            new(Drum, Shaker, "x.xxx.xxx.xxx.xx", 4, 0.08f),
            new(Drum, Kick, "x.......x.......", 4, 0.33f),
            new(Drum, Block, "......x.......x.", 4, 0.12f),
        ], Seed: 23),

        // The Haunted House: minor and sparse, a music box over a low pad and a slow heartbeat.
        new(Music.Stage(8), 80, 57, Song.HarmonicMinor, [0, 3, 4, 0, 0, 5, 3, 4],
        [
            new(Chords, Pad, "x---------------", 4, 0.17f),
            new(Lead, Bell, "x.....x.....x... | ........x...x...", 6, 0.26f),
            new(Bass, Upright, "r-------r-------", 2, 0.32f),
            new(Drum, Kick, "x..x............", 4, 0.27f),
        ], Seed: 29, Echo: 0.3f, EchoBeats: 1.5f),

        // Space: airy, floating between two chords, long echoes and no drums.
        new(Music.Stage(9), 72, 65, Song.Lydian, [0, 1, 0, 1, 5, 1, 0, 0],
        [
            new(Chords, Pad, "x---------------", 4, 0.2f),
            new(Arp, Bell, "x..x..x.x..x..x.", 5, 0.13f),
            new(Lead, Flute, "x-------....x--- | x---x-------....", 5, 0.24f),
            new(Bass, Upright, "r---------------", 2, 0.26f),
        ], Seed: 31, Echo: 0.4f, EchoBeats: 1.5f),

        // The Farm: a country bounce, a banjo-like roll and a clip-clop.
        new(Music.Stage(10), 116, 67, Song.Major, [0, 3, 0, 4, 0, 3, 4, 0],
        [
            new(Bass, Upright, "r...f...r...f...", 2, 0.36f),
            new(Arp, Pluck, "x.xxx.xxx.xxx.xx", 5, 0.12f),
            new(Drum, Block, "x..x..x.x..x..x.", 4, 0.12f),
            new(Drum, Snare, "....x.......x...", 4, 0.28f),
            new(Lead, Flute, "x.x.x-x.x...x... | x.x.x.x-x-------", 5, 0.32f),
        ], Seed: 37),

        // Winterland: a gentle sleigh ride, bells over a soft pad.
        new(Music.Stage(11), 104, 58, Song.Major, [0, 5, 1, 4, 0, 5, 1, 4],
        [
            new(Drum, Shaker, "x.x.x.x.x.x.x.x.", 4, 0.12f),
            new(Chords, Pad, "x---------------", 4, 0.16f),
            new(Lead, Bell, "x.x.x...x.x.x... | x.x.x.x.x-------", 6, 0.26f),
            new(Bass, Upright, "r.......f.......", 2, 0.34f),
            new(Drum, Kick, "x.......x.......", 4, 0.27f),
            new(Arp, Pluck, "x...x...x...x...", 5, 0.13f),
        ], Seed: 41),

        // The Kitchen: jaunty and swung, pots for drums.
        new(Music.Stage(12), 124, 60, Song.Major, [0, 3, 4, 0, 0, 5, 1, 4],
        [
            new(Bass, Upright, "r.f.o.f.r.f.o.f.", 2, 0.34f),
            new(Chords, Pluck, "..x...x...x...x.", 4, 0.14f),
            new(Drum, Block, "x.x.x.x.x.x.x.x.", 4, 0.09f),
            new(Drum, Snare, "....x.......x...", 4, 0.3f),
            new(Drum, Kick, "x.......x.x.....", 4, 0.36f),
            new(Lead, Flute, "x.xx.x..x.x.x... | xx.x.x..x.......", 5, 0.32f),
        ], Swing: 0.25f, Seed: 43),
    ];
}
