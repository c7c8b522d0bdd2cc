/*
 * Tests the prize wheel from the angle arithmetic up to the coins paid. Wheel builds one on a bare
 * canvas with a chosen seed; the tests spin it and step the host until it stops. UnderPointer
 * works out the winning segment from the disc's turn and the painted centres, independently of the
 * number the wheel reports, so picture, number and payment must agree.
 */
using Ragflip.Game.Tests.Session;
using System.Numerics;
using Ragflip.Platform.Core;
using Ragflip.Platform.UI;

namespace Ragflip.Game.Tests.Economy;

public class WheelTests
{
    /// <summary>
    /// Segment numbers fall as the turn grows, from 6 at 0 degrees to 0 just before a full turn. A
    /// turn on a boundary belongs to the higher number: 51.4 is still 6 and 51.5 is 5. The
    /// boundaries are not exact sevenths: six sevenths of 360 is about 308.571, yet 308.6 still
    /// gives 1.
    /// </summary>
    [Theory]
    [InlineData(0f, 6)]
    [InlineData(51.4f, 6)]
    [InlineData(51.5f, 5)]
    [InlineData(102.95f, 4)]
    [InlineData(205.7f, 3)]
    [InlineData(257.2f, 1)]
    [InlineData(308.6f, 1)]
    [InlineData(308.7f, 0)]
    [InlineData(359.9f, 0)]
    public void A_disc_turn_picks_its_segment_with_each_boundary_in_the_higher_one(float degrees, int segment) =>
        Assert.Equal(segment, Spinwheel.SegmentAt(degrees));

    static (GameHost Host, Spinwheel Wheel) Wheel(int seed)
    {
        var host = GameHost.Start();
        var canvas = host.Engine.CreateObject("Canvas");
        canvas.AddComponent<Canvas>();
        // The wheel's payout is also checked on this text, which is found by the name Coins.
        var coins = host.Engine.CreateObject("Coins", canvas.Transform).AddComponent<UiText>();
        coins.Text = "0";
        var wheel = SpinwheelInterface.Build(canvas.Transform, Vector3.Zero);
        wheel.seed = seed;
        host.Step();
        return (host, wheel);
    }

    // The segment whose painted centre the disc's turn has brought under the pointer at the top.
    static int UnderPointer(Spinwheel wheel)
    {
        // The pointer is at 90 degrees, so the winner is the segment whose centre plus the turn
        // lies nearest to 90.
        float turn = wheel.spinner!.LocalEulerAngles.Z;
        return Enumerable.Range(0, Spinwheel.Segments)
            .OrderBy(k => MathF.Abs(Wrap(SpinwheelInterface.SegmentCentre(k) + turn - 90f)))
            .First();
    }

    /// <summary>
    /// Brings an angle into -180 up to but not including 180, so distances are measured the short
    /// way round. Adding 540 keeps the remainder positive for negative input: 270 becomes 810, then
    /// 90, then -90.
    /// </summary>
    static float Wrap(float degrees) => ((degrees % 360f) + 540f) % 360f - 180f;

    [Fact]
    public void Over_many_seeded_spins_every_segment_comes_up_and_each_pays_exactly_the_amount_written_on_it()
    {
        var hits = new int[Spinwheel.Segments];
        for (int seed = 0; seed < 70; seed++)
        {
            var (host, wheel) = Wheel(seed);
            var audio = RecordingAudio.On(host);
            wheel.ClickToSpin();
            Assert.InRange(wheel.speed, 16f, 24f);
            // secondStop reaches zero when the wheel has stopped. The frame cap ends a spin that
            // never does, and the assertion after it then fails.
            for (int frame = 0; frame < 3000 && wheel.secondStop != 0f; frame++) host.Step();
            Assert.Equal(0f, wheel.secondStop);

            int segment = UnderPointer(wheel);
            Assert.Equal(segment, wheel.num);
            int written = int.Parse(wheel.texts[segment].GameObject.GetComponentInChildren<UiText>()!.Text);
            Assert.Equal(SpinwheelInterface.Prizes[segment], written);
            Assert.Equal(written, GameState.Instance.GetCoins());
            Assert.Equal(written.ToString(), host.Find("Coins")!.GetComponent<UiText>()!.Text);

            // Heard: a tick for each segment passing the pointer (more than one turn's worth), then the prize.
            int ticks = audio.Played.Count(c => c == Sounds.WheelTick);
            Assert.True(ticks > Spinwheel.Segments, $"seed {seed} ticked {ticks} times");
            Assert.Equal(Sounds.Prize, audio.Played[^1]);

            // The prize step runs on every frame after, and pays nothing more.
            host.StepSeconds(2f);
            Assert.Equal(written, GameState.Instance.GetCoins());
            Assert.Equal((ticks, 1), (audio.Played.Count(c => c == Sounds.WheelTick), audio.Played.Count(c => c == Sounds.Prize)));
            Assert.True(host.Find("Collect") != null, "the collect button never came up");
            hits[segment]++;
        }
        // 70 spins over seven segments average ten each; the wide range allows for chance but
        // fails a segment that hardly ever comes up.
        Assert.All(hits, h => Assert.InRange(h, 3, 20));
    }

    [Fact]
    public void The_wheel_eases_out_slowing_more_gently_below_its_first_stop()
    {
        var (host, wheel) = Wheel(3);
        wheel.ClickToSpin();
        var drops = new List<float>();
        float previous = wheel.speed;
        // Runs until the speed falls below zero, noting the loss of speed per frame.
        while (wheel.speed >= 0f)
        {
            host.Step();
            drops.Add(previous - wheel.speed);
            previous = wheel.speed;
        }
        // The three rates of slowing are matched with a tolerance, since differences of floats are
        // not exact; 0.0001 is far smaller than the gaps between the rates.
        Assert.Contains(drops, d => MathF.Abs(d - 0.06f) < 1e-4f);
        Assert.Contains(drops, d => MathF.Abs(d - 0.03f) < 1e-4f);
        Assert.Contains(drops, d => MathF.Abs(d - 0.008f) < 1e-4f);
        // Never faster again once slowing.
        Assert.All(drops, d => Assert.True(d > 0f));
    }
}
