namespace Ragflip.Platform.Core;

// The frame order: the one place that decides what runs when.
public sealed partial class Engine
{
    /// <summary>Raised at named points of the frame; tests record it to check the order.</summary>
    public event Action<string>? FramePhase;

    /// <summary>
    /// Runs one frame of <paramref name="frameSeconds"/> real seconds, in this order:
    /// 0. a scene load requested during the last frame is applied: the old scene torn down, the new one built
    ///    (awake and enable), so its components start in this frame and the first picture of a scene is a
    ///    started one;
    /// 1. input (the host has filled <see cref="Input"/>);
    /// 2. fixed steps owed by the accumulator, at most <see cref="GameClock.MaxFixedStepsPerFrame"/>
    ///    (each: pending Starts, FixedUpdate hooks, physics step, contact and trigger dispatch);
    /// 3. pointer events of the interface;
    /// 4. pending Starts, then Update hooks;
    /// 5. delayed calls due, then routines due, then timed destroys;
    /// 6. LateUpdate hooks;
    /// 7. end of frame: destroyed objects torn down, then the store writes the frame's changes (one write
    ///    however many there were).
    /// Rendering follows, by the host.
    /// </summary>
    public void Tick(float frameSeconds) => RunFrame(frameSeconds, null);

    /// <summary>
    /// As <see cref="Tick(float)"/>, but running exactly <paramref name="fixedSteps"/> fixed steps whatever the
    /// accumulator holds: a replay repeats a recorded frame so, step for step.
    /// </summary>
    public void Tick(float frameSeconds, int fixedSteps) => RunFrame(frameSeconds, fixedSteps);

    // The engine is current for the frame, and the one current before it again after it: an engine stepped beside
    // another on the same thread (a replay, a ghost) leaves the other one current.
    void RunFrame(float frameSeconds, int? fixedSteps)
    {
        var outer = _current;
        _current = this;
        try { RunPhases(frameSeconds, fixedSteps); }
        finally { _current = outer; }
    }

    void RunPhases(float frameSeconds, int? fixedSteps)
    {
        // Before the clock moves on, so the new scene is built at the time its load was asked for.
        Scenes.ApplyPending();
        FramePhase?.Invoke("load");
        Time.BeginFrame(frameSeconds);
        Input.BeginFrame();
        FramePhase?.Invoke("input");

        int steps = fixedSteps is { } exact ? Time.TakeFixedSteps(exact) : Time.TakeFixedSteps();
        for (int i = 0; i < steps; i++) RunFixedStep();

        Ui.ProcessPointer();
        FramePhase?.Invoke("pointer");

        RunPendingStarts();
        ForEachLive(static c => c.RunUpdate(), "Update", FrameHooks.Update);
        FramePhase?.Invoke("update");

        DelayedCalls.RunDue();
        Routines.RunDue();
        RunTimedDestroys();
        FramePhase?.Invoke("timers");

        ForEachLive(static c => c.RunLateUpdate(), "LateUpdate", FrameHooks.LateUpdate);
        FramePhase?.Invoke("late");

        TearDownDestroyed();
        SaveStore();
        FramePhase?.Invoke("end");
    }

    // Last, so every change of the frame is in the same write. A store never stops the frame.
    void SaveStore()
    {
        try { Store.SaveAtEndOfFrame(); }
        catch (Exception e) { Log.Error($"Engine: saving the store failed: {e.Message}"); }
    }

    void RunFixedStep()
    {
        Time.AdvanceFixed();
        Time.InFixedStep = true;
        try
        {
            RunPendingStarts();
            ForEachLive(static c => c.RunFixedUpdate(), "FixedUpdate", FrameHooks.FixedUpdate);
            FramePhase?.Invoke("fixed");
            Physics.Step(Time.FixedDeltaTime);
            FramePhase?.Invoke("physics");
            Physics.DispatchEvents();
            FramePhase?.Invoke("contacts");
        }
        finally { Time.InFixedStep = false; }
    }

    // Components added during the pass wait for the next one; removed ones are skipped by IsLive, and those whose
    // type leaves the hook empty are not called at all.
    void ForEachLive(Action<Component> hook, string name, FrameHooks which)
    {
        int count = _components.Count;
        for (int i = 0; i < count; i++)
        {
            var c = _components[i];
            if ((c.FrameHooks & which) == 0 || !c.Started || !c.IsLive) continue;
            RunHook(c, hook, name);
        }
    }
}
