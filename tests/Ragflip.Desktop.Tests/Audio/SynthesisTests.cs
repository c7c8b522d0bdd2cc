using Ragflip.Desktop.Audio;
using Ragflip.Game.Sound;

namespace Ragflip.Desktop.Tests.Audio;

// What the synthesiser makes, checked as a listener would hear it: a clip for every sound the game plays, each
// within its loudness, never clipped, silent at both ends; a music loop for every track, its join as smooth as
// any moment inside it, centred on zero and of a bounded size.
public class SynthesisTests
{
    static readonly IReadOnlyDictionary<string, float[]> Clips = SoundSynth.All();

    public static TheoryData<string> SoundNames => [.. Sounds.All];
    public static TheoryData<string> Tracks => [.. Music.All];

    [Fact]
    public void Every_sound_the_game_plays_has_a_clip_and_every_clip_is_played()
    {
        Assert.Equal(Sounds.All.Order(), Clips.Keys.Order());
        Assert.Equal(Sounds.All.Count, Sounds.All.Distinct().Count());
    }

    [Theory]
    [MemberData(nameof(SoundNames))]
    public void A_clip_is_short_unclipped_silent_at_its_ends_and_as_loud_as_the_others(string name)
    {
        var clip = Clips[name];
        Assert.InRange(clip.Length, Synth.SampleRate / 50, (int)(1.2f * Synth.SampleRate));
        Assert.InRange(clip.Max(MathF.Abs), 0.05f, 0.8f);
        Assert.InRange(MathF.Abs(clip[0]) + MathF.Abs(clip[^1]), 0f, 1e-3f);
        Assert.InRange(MathF.Abs(clip.Average()), 0f, 2e-3f);
        // The loudest 50 ms of every clip lands within a few decibels of the others: small ticks under the
        // everyday clicks, the big moments a little over them.
        Assert.InRange(Synth.LoudestRms(clip), 0.085f, 0.21f);
        // No step between neighbouring samples jumps like a click.
        for (int i = 1; i < clip.Length; i++) Assert.True(MathF.Abs(clip[i] - clip[i - 1]) < 0.35f, $"{name} jumps at sample {i}");
    }

    [Fact]
    public void Every_track_has_a_song()
    {
        Assert.All(Music.All, track => Assert.NotNull(Songs.Find(track)));
        Assert.Equal(Music.All.Order(), Songs.All.Select(s => s.Track).Order());
        Assert.Equal(12, Enumerable.Range(1, 12).Select(Music.Stage).Distinct().Count());
    }

    [Theory]
    [MemberData(nameof(Tracks))]
    public void A_music_loop_joins_seamlessly_sits_on_zero_and_stays_small(string track)
    {
        var song = Songs.Find(track)!;
        var loop = MusicSynth.Render(song);

        // Exactly its bars, so the beat carries on across the join.
        int step = (int)MathF.Round(Synth.SampleRate * 60f / song.Bpm / (song.StepsPerBar / 4));
        Assert.Equal(MusicSynth.Bars * song.StepsPerBar * step, loop.Length);
        Assert.InRange(loop.Length * sizeof(short), 1 << 20, (5 << 20) / 2);

        // The step from the last sample to the first is no bigger than the biggest steps inside the loop.
        var steps = Enumerable.Range(1, loop.Length - 1).Select(i => Math.Abs(loop[i] - loop[i - 1])).Order().ToArray();
        Assert.True(Math.Abs(loop[0] - loop[^1]) <= steps[(int)(steps.Length * 0.999)], $"{track}'s join jumps by {Math.Abs(loop[0] - loop[^1])}");

        double mean = loop.Average(s => (double)s);
        Assert.InRange(Math.Abs(mean), 0, 20);
        short peak = loop.Max(s => Math.Abs(s));
        Assert.InRange(peak, short.MaxValue / 8, (int)(0.61f * short.MaxValue));
        // Not silent anywhere for long: every second of the loop carries music.
        for (int from = 0; from + Synth.SampleRate <= loop.Length; from += Synth.SampleRate)
            Assert.True(Rms(loop.AsSpan(from, Synth.SampleRate)) > 0.02f, $"{track} is all but silent from {from / Synth.SampleRate} s");
    }

    [Fact]
    public void The_same_song_renders_the_same_loop_every_time()
    {
        var song = Songs.Find(Music.Menu)!;
        Assert.Equal(MusicSynth.Render(song), MusicSynth.Render(song));
    }

    static float Rms(ReadOnlySpan<short> s)
    {
        double sum = 0;
        foreach (var v in s) sum += v / (double)short.MaxValue * (v / (double)short.MaxValue);
        return (float)Math.Sqrt(sum / s.Length);
    }
}
