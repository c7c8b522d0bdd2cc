/*
 * Feeds AudioMixer known signals and reads the result as plain numbers. Mixer builds one from
 * named clips, Mix runs it for a length of time in small blocks, and Loop makes a steady 16-bit
 * music loop. Most tests read the last sample of a mix, when fades and volume glides have settled,
 * and compare it with a level worked out by hand. Time passes for the mixer only through Mix, so
 * the order of Play, WantMusic and Mix calls is part of each test.
 */
using Ragflip.Desktop.Audio;

namespace Ragflip.Desktop.Tests.Audio;

// The mixer fed with plain test signals (steady levels and ramps), mixed block by block as the audio thread does.
public class MixerTests
{
    const int Rate = Synth.SampleRate;

    static float[] Steady(float level, float seconds = 1f) => Enumerable.Repeat(level, (int)(seconds * Rate)).ToArray();

    /// <summary>
    /// The set names the clips that hold the music down while they play. Here that is only
    /// "fanfare", whether or not a test supplies a clip of that name.
    /// </summary>
    static AudioMixer Mixer(params (string Name, float[] Samples)[] clips) =>
        new(clips.ToDictionary(c => c.Name, c => c.Samples), new HashSet<string> { "fanfare" });

    static float[] Mix(AudioMixer mixer, float seconds)
    {
        var all = new float[(int)(seconds * Rate)];
        // Blocks are 512 samples long and the last one is cut to what remains, so a mix can have
        // any length.
        for (int at = 0; at < all.Length; at += 512) mixer.Mix(all.AsSpan(at, Math.Min(512, all.Length - at)));
        return all;
    }

    /// <summary>
    /// Music is 16-bit, so a level is heard as its share of 32768: 8192 comes out as 0.25 and 16384
    /// as 0.5.
    /// </summary>
    static short[] Loop(short level, int length = Rate) => Enumerable.Repeat(level, length).ToArray();

    [Fact]
    public void However_many_sounds_play_at_once_the_sum_never_passes_the_ceiling()
    {
        var mixer = Mixer([.. Enumerable.Range(0, 20).Select(i => ("s" + i, Steady(0.7f)))]);
        Mix(mixer, 0.1f);
        for (int i = 0; i < 20; i++) mixer.Play("s" + i, 1f, 1f);

        var heard = Mix(mixer, 0.5f);
        // Twenty clips at 0.7 would add up to 14. The lower bound matters too: the limit must hold
        // the sum near the ceiling, not push it far down.
        Assert.InRange(heard.Max(MathF.Abs), 0.85f, 0.89f);
        Assert.Equal(AudioMixer.SoundingVoices, mixer.Sounding);
    }

    [Fact]
    public void A_sound_asked_for_twice_before_a_mix_plays_once_and_copies_of_one_sound_are_capped()
    {
        var once = Mixer(("a", Steady(0.1f)));
        var twice = Mixer(("a", Steady(0.1f)));
        Mix(once, 0.1f);
        Mix(twice, 0.1f);
        once.Play("a", 1f, 1f);
        twice.Play("a", 1f, 1f);
        twice.Play("a", 1f, 1f);
        Assert.Equal(Mix(once, 0.05f), Mix(twice, 0.05f));

        // A mix between requests makes each count as a separate one. The clip lasts a second and
        // the loop only 80 ms, so no copy ends by itself and only the cap can keep the number
        // down.
        for (int i = 0; i < 8; i++)
        {
            twice.Play("a", 1f, 1f);
            Mix(twice, 0.01f);
        }
        Assert.Equal(AudioMixer.VoicesPerClip, twice.Sounding);
    }

    [Fact]
    public void Each_volume_scales_its_own_part_and_the_master_both()
    {
        // The clip lasts five seconds so that it is still sounding through all the readings below.
        var mixer = Mixer(("a", Steady(0.2f, 5f)));
        mixer.WantMusic("m", Loop(8192));
        Mix(mixer, 2f);
        mixer.Play("a", 1f, 1f);
        Assert.Equal(0.25f + 0.2f, Mix(mixer, 0.1f)[^1], 1e-3f);

        mixer.Effects = 0f;
        Assert.Equal(0.25f, Mix(mixer, 0.1f)[^1], 1e-3f);
        mixer.Effects = 1f;
        mixer.Music = 0.5f;
        // Halving the music takes 0.25 to 0.125 and leaves the effect at 0.2, so the sum is 0.325.
        Assert.Equal(0.125f + 0.2f, Mix(mixer, 0.1f)[^1], 1e-3f);
        mixer.Master = 0f;
        Assert.Equal(0f, Mix(mixer, 0.1f)[^1], 1e-3f);
    }

    [Fact]
    public void A_changed_volume_glides_so_it_never_clicks()
    {
        var mixer = Mixer();
        mixer.WantMusic("m", Loop(16384));
        Mix(mixer, 2f);
        mixer.Master = 0f;
        var heard = Mix(mixer, 0.1f);
        Assert.Equal(0f, heard[^1], 1e-3f);
        // A volume applied at once would step from 0.5 to 0 between two samples. Keeping each step
        // under 0.001 spreads that fall over at least 500 samples.
        for (int i = 1; i < heard.Length; i++) Assert.True(MathF.Abs(heard[i] - heard[i - 1]) < 0.001f);
    }

    [Fact]
    public void Music_crossfades_at_an_even_loudness_and_a_loop_plays_round_without_a_seam()
    {
        var mixer = Mixer();
        var ramp = Enumerable.Range(0, 1000).Select(i => (short)(i * 10)).ToArray();
        mixer.WantMusic("a", ramp);
        Mix(mixer, 1.6f);
        // Fully in: the loop comes round again sample for sample.
        var round = Mix(mixer, 2000f / Rate);
        // The mix holds two turns of the 1000-sample ramp. A sample lost or repeated at the join
        // would shift the second turn against the first.
        for (int i = 0; i < 1000; i++) Assert.Equal(round[i], round[i + 1000], 5);

        mixer.WantMusic("b", Loop(8192));
        mixer.WantMusic("a", null);
        // Back to the loop still fading out: it rises again rather than starting over.
        Assert.True(Mix(mixer, 0.2f)[^1] > 0f);

        var steady = Mixer();
        steady.WantMusic("a", Loop(8192));
        Mix(steady, 1.6f);
        steady.WantMusic("b", Loop(8192));
        var crossing = Mix(steady, 1.6f);
        // This is halfway through a fade of 1.5 seconds. Both loops are the same steady signal, so
        // they add: 0.25 * 2 * 0.707 is about 0.354, above the 0.25 of either alone.
        float middle = crossing[(int)(0.75f * Rate)];
        // Two halves at sin(45°) each: the crossfade neither dips nor swells by more than the curve allows.
        Assert.Equal(0.25f * 2f * MathF.Sin(MathF.PI / 4f), middle, 1e-2f);
        Assert.Equal(0.25f, crossing[^1], 1e-3f);
    }

    [Fact]
    public void A_loop_wanted_before_it_is_made_fades_in_when_it_comes_and_a_stale_one_does_not()
    {
        var mixer = Mixer();
        // Null says the track is wanted but its samples are not there yet, so the mixer stays
        // silent until MusicReady brings them under the same name.
        mixer.WantMusic("a", null);
        Assert.Equal(0f, Mix(mixer, 0.1f).Max());
        mixer.MusicReady("b", Loop(8192));
        Assert.Equal(0f, Mix(mixer, 0.5f).Max());
        mixer.MusicReady("a", Loop(8192));
        Assert.Equal(0.25f, Mix(mixer, 1.6f)[^1], 1e-3f);

        mixer.WantMusic("", null);
        Assert.Equal(0f, Mix(mixer, 1.6f)[^1], 1e-3f);
    }

    [Fact]
    public void The_music_is_held_down_while_paused_and_under_a_fanfare()
    {
        // The fanfare itself is silent, so what is heard is the music alone and its level can be
        // read directly.
        var mixer = Mixer(("fanfare", Steady(0f, 0.5f)));
        mixer.WantMusic("m", Loop(8192));
        Mix(mixer, 2f);
        mixer.Paused = true;
        Assert.Equal(0.25f * 0.35f, Mix(mixer, 0.5f)[^1], 1e-3f);
        mixer.Paused = false;
        Assert.Equal(0.25f, Mix(mixer, 0.5f)[^1], 1e-3f);

        mixer.Play("fanfare", 1f, 1f);
        // The fanfare is still playing at 0.4 s, with the music at 0.1125. The next mix ends at 1
        // s, half a second after the clip's end, which leaves time to rise back.
        Assert.Equal(0.25f * 0.45f, Mix(mixer, 0.4f)[^1], 1e-3f);
        Assert.Equal(0.25f, Mix(mixer, 0.6f)[^1], 1e-3f);
    }

    [Fact]
    public void A_pause_holds_the_sounds_playing_where_they_are_plays_new_ones_and_lets_them_go_on_or_drops_them()
    {
        // A ramp, so where a sound stands can be read from its level.
        var ramp = Enumerable.Range(0, Rate).Select(i => 0.5f * i / Rate).ToArray();
        var mixer = Mixer(("play", ramp), ("card", Steady(0.1f, 0.1f)));
        Mix(mixer, 0.1f);
        mixer.Play("play", 1f, 1f);
        float before = Mix(mixer, 0.2f)[^1];

        mixer.Paused = true;
        // All samples are checked, not just the last: the held sound must stop at once, with no
        // tail.
        Assert.All(Mix(mixer, 0.3f), x => Assert.Equal(0f, x));
        mixer.Play("card", 1f, 1f);
        Assert.Equal(0.1f, Mix(mixer, 0.05f)[^1], 1e-3f);
        // With the 0.05 s before it, this outlasts the 0.1 s card clip, so only the held ramp is
        // left to be heard after the pause.
        Mix(mixer, 0.1f);
        mixer.Paused = false;
        // The held sound goes on a sample after where it stood.
        Assert.Equal(before + 0.5f / Rate, Mix(mixer, 1f / Rate)[0], 1e-4f);

        mixer.Paused = true;
        // Dropping happens while still paused, so ending the pause has nothing to bring back.
        mixer.DropHeld();
        mixer.Paused = false;
        Assert.Equal(0f, Mix(mixer, 0.05f)[^1]);
        Assert.Equal(0, mixer.Sounding);
    }

    [Fact]
    public void A_higher_pitch_plays_a_sound_faster()
    {
        var mixer = Mixer(("a", Steady(0.1f, 0.2f)));
        Mix(mixer, 0.1f);
        mixer.Play("a", 1f, 2f);
        var heard = Mix(mixer, 0.2f);
        // At double pitch the 0.2 s clip lasts 0.1 s: it still sounds at 0.09 s and is over by
        // 0.12 s.
        Assert.True(heard[(int)(0.09f * Rate)] > 0.05f);
        Assert.Equal(0f, heard[(int)(0.12f * Rate)]);
    }
}
