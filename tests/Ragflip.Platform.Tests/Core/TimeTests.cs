/*
 * Checks how frame time passed to Tick turns into game time, fixed steps, delayed calls and
 * routine waits. Each test counts entries in a Recorder's journal after a known number of ticks.
 * Time scale and pause are tested apart, since both can stop game time but only one of them
 * changes the scale.
 */
using Ragflip.Platform.Core;

namespace Ragflip.Platform.Tests.Core;

public class TimeTests
{
    /// <summary>
    /// With a step of 0.02, a frame of 0.01 owes no step yet and 0.05 owes two, with 0.01 left
    /// over. A frame of 1.0 would owe 50 but is held to 5, so one long frame cannot set off a long
    /// run of steps.
    /// </summary>
    [Theory]
    [InlineData(0.02f, 1)]
    [InlineData(0.01f, 0)]
    [InlineData(0.05f, 2)]
    [InlineData(1.0f, 5)]
    public void A_frame_runs_the_fixed_steps_it_owes_clamped(float frame, int steps)
    {
        var engine = new Engine { RethrowHookExceptions = true };
        var rec = engine.CreateObject("r").AddComponent<Recorder>();
        engine.Tick(frame);
        Assert.Equal(steps, rec.Journal.Count(h => h == "FixedUpdate"));
    }

    [Fact]
    public void Time_scale_zero_freezes_fixed_steps_delayed_calls_and_waits()
    {
        var engine = new Engine { RethrowHookExceptions = true };
        var rec = engine.CreateObject("r").AddComponent<Recorder>();
        engine.Tick(0.02f);
        rec.Invoke(nameof(Recorder.Ping), 0.1f);
        rec.StartCoroutine(rec.Ticker(0.1f));
        rec.Journal.Clear();

        engine.Time.TimeScale = 0f;
        // One second of frames, ten times the 0.1 delays, so a wait that counted real time would
        // have ended here.
        for (int i = 0; i < 50; i++) engine.Tick(0.02f);
        Assert.DoesNotContain("FixedUpdate", rec.Journal);
        Assert.DoesNotContain("Ping", rec.Journal);
        Assert.DoesNotContain("Tick", rec.Journal);

        engine.Time.TimeScale = 1f;
        // Five ticks make up the full 0.1 seconds, so none of the frozen time was counted towards
        // either wait.
        for (int i = 0; i < 5; i++) engine.Tick(0.02f);
        Assert.Contains("Ping", rec.Journal);
        Assert.Equal(1, rec.Journal.Count(h => h == "Tick"));
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.5f)]
    [InlineData(0f)]
    public void A_pause_stops_game_time_whatever_the_time_scale_and_leaves_the_scale_as_it_was(float scale)
    {
        var engine = new Engine { RethrowHookExceptions = true };
        var rec = engine.CreateObject("r").AddComponent<Recorder>();
        engine.Time.TimeScale = scale;
        engine.Tick(0.02f);
        rec.Invoke(nameof(Recorder.Ping), 0.01f);
        rec.Journal.Clear();
        double at = engine.Time.Now;

        engine.Time.Paused = true;
        for (int i = 0; i < 50; i++) engine.Tick(0.02f);
        // Compared without tolerance: a paused clock must not move at all.
        Assert.Equal(at, engine.Time.Now);
        Assert.DoesNotContain("FixedUpdate", rec.Journal);
        Assert.DoesNotContain("Ping", rec.Journal);
        Assert.Equal(scale, engine.Time.TimeScale);

        engine.Time.Paused = false;
        engine.Tick(0.04f);
        // At scale 0.5 the 0.04 frame adds 0.02 of game time, enough for the 0.01 delay. At scale
        // 0 it adds nothing, so Ping stays pending even after the pause.
        Assert.Equal(at + 0.04 * scale, engine.Time.Now, 6);
        Assert.Equal(scale > 0f, rec.Journal.Contains("Ping"));
    }

    [Fact]
    public void Delayed_calls_run_once_when_due_and_can_be_cancelled()
    {
        var engine = new Engine { RethrowHookExceptions = true };
        var rec = engine.CreateObject("r").AddComponent<Recorder>();
        engine.Tick(0.02f);
        rec.Journal.Clear();
        rec.Invoke(nameof(Recorder.Ping), 1f);
        // The same method is queued twice, and the call asked for later is due first. After 24
        // ticks 0.48 seconds have passed; the 25th reaches 0.5 and runs only that call, leaving
        // the other for CancelInvoke to remove.
        rec.Invoke(nameof(Recorder.Ping), 0.5f);
        for (int i = 0; i < 24; i++) engine.Tick(0.02f);
        Assert.DoesNotContain("Ping", rec.Journal);
        engine.Tick(0.02f);
        Assert.Equal(1, rec.Journal.Count(h => h == "Ping"));
        Assert.True(rec.IsInvoking(nameof(Recorder.Ping)));
        rec.CancelInvoke(nameof(Recorder.Ping));
        for (int i = 0; i < 50; i++) engine.Tick(0.02f);
        Assert.Equal(1, rec.Journal.Count(h => h == "Ping"));
    }

    [Fact]
    public void Routines_stop_when_their_object_is_deactivated()
    {
        var engine = new Engine { RethrowHookExceptions = true };
        var rec = engine.CreateObject("r").AddComponent<Recorder>();
        rec.StartCoroutine(rec.Ticker(0.02f));
        engine.Tick(0.02f);
        // Turned off and on again with no tick between. The count taken afterwards must stay the
        // same, so reactivating does not resume the routine.
        rec.GameObject.SetActive(false);
        rec.GameObject.SetActive(true);
        int ticks = rec.Journal.Count(h => h == "Tick");
        for (int i = 0; i < 5; i++) engine.Tick(0.02f);
        Assert.Equal(ticks, rec.Journal.Count(h => h == "Tick"));
    }
}
