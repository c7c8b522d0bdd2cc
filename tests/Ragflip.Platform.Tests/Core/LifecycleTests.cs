/*
 * Steps engines by hand with Tick and compares the order in which component hooks run. Recorder
 * and the small components nested here write each hook into a list of strings, and some tests mix
 * in the engine's frame phases in brackets. Most ticks last 0.02 seconds, enough for one fixed
 * step. The tests cover start-up, scene changes, batches, activation, destruction, failing hooks
 * and which engine is current during a frame.
 */
using Ragflip.Platform.Core;

namespace Ragflip.Platform.Tests.Core;

public class LifecycleTests
{
    /// <summary>
    /// With RethrowHookExceptions set, an exception in a hook reaches the test and fails it. The
    /// test of failing hooks builds a plain Engine instead, because there the exception has to end
    /// up in the log.
    /// </summary>
    static Engine NewEngine() => new() { RethrowHookExceptions = true };

    [Fact]
    public void Hooks_run_in_frame_order_with_start_before_the_first_step()
    {
        var engine = NewEngine();
        var journal = new List<string>();
        engine.FramePhase += phase => journal.Add("[" + phase + "]");
        var rec = engine.CreateObject("a").AddComponent<Recorder>();
        rec.Journal = journal;
        // Drops whatever the setup wrote, so the expected list covers exactly one tick.
        journal.Clear();

        engine.Tick(0.02f);

        Assert.Equal(
            ["[load]", "[input]", "Start", "FixedUpdate", "[fixed]", "[physics]", "[contacts]", "[pointer]", "Update", "[update]", "[timers]", "LateUpdate", "[late]", "[end]"],
            journal);
    }

    // A load asked for during a frame leaves that frame's picture to the old scene; the next frame builds the new
    // one before anything else, so by the time that frame is drawn every component of the new scene has started.
    [Fact]
    public void A_scene_loaded_during_a_frame_is_built_at_the_top_of_the_next_and_started_before_it_is_drawn()
    {
        var engine = NewEngine();
        var journal = new List<string>();
        engine.Scenes.Register(new SceneDefinition("Old", e => e.CreateObject("old").AddComponent<Loader>().Journal = journal));
        engine.Scenes.Register(new SceneDefinition("New", e =>
        {
            // Journal and Label are set only after AddComponent returns, yet "new.Awake" and
            // "new.OnEnable" are expected under that label. This holds only if the hooks wait
            // until the scene's build action has finished, as they do in a batch.
            var rec = e.CreateObject("new").AddComponent<Recorder>();
            rec.Journal = journal;
            rec.Label = "new";
        }));
        // LoadNow builds "Old" at once, outside a frame. The phase listener is added afterwards,
        // so it hears only the ticks.
        engine.Scenes.LoadNow("Old");
        engine.FramePhase += phase => journal.Add("[" + phase + "]");
        engine.Tick(0.02f);
        // Loader asked for "New" during this tick, but the old object and scene name must still be
        // there when the tick ends.
        Assert.NotNull(engine.Find("old"));
        Assert.Equal("Old", engine.Scenes.ActiveSceneName);
        journal.Clear();

        engine.Tick(0.02f);

        Assert.Equal("New", engine.Scenes.ActiveSceneName);
        // The old scene is torn down first, then the new one awakes and is enabled, all before
        // "[load]". Eight entries reach as far as the new component's first fixed step; the rest
        // of the frame is covered by the test above.
        Assert.Equal(["old.OnDisable", "old.OnDestroy", "new.Awake", "new.OnEnable", "[load]", "[input]", "new.Start", "new.FixedUpdate"],
            journal.Take(8));
        Assert.True(engine.Find("new")!.GetComponent<Recorder>()!.Started);
    }

    // Asks for the scene "New" in its first update, the way a button press does.
    sealed class Loader : Component
    {
        public List<string> Journal = new();
        /// <summary>
        /// Limits the component to one load request, however many updates it gets.
        /// </summary>
        bool _asked;
        protected override void Update()
        {
            if (!_asked) Engine.Scenes.Load("New");
            _asked = true;
        }
        protected override void OnDisable() => Journal.Add("old.OnDisable");
        protected override void OnDestroy() => Journal.Add("old.OnDestroy");
    }

    [Fact]
    public void A_batch_awakes_every_component_before_any_is_enabled()
    {
        var engine = NewEngine();
        var journal = new List<string>();
        // Hooks are held until the using block ends, which leaves time to set Journal and Label
        // before Awake reads them. The empty journal at the end of the block shows that adding a
        // component ran nothing yet.
        using (engine.BeginBatch())
        {
            var parent = engine.CreateObject("p");
            var a = parent.AddComponent<Recorder>();
            a.Journal = journal;
            a.Label = "a";
            var b = engine.CreateObject("c", parent.Transform).AddComponent<Recorder>();
            b.Journal = journal;
            b.Label = "b";
            Assert.Empty(journal);
        }
        // Grouped by hook, not by component: "b" is awake before "a" is enabled, so an OnEnable
        // may rely on the other components of its batch. Within each group the order is that of
        // creation.
        Assert.Equal(["a.Awake", "b.Awake", "a.OnEnable", "b.OnEnable"], journal);
    }

    [Fact]
    public void Inactive_objects_wait_for_activation_and_enable_pairs_with_disable()
    {
        var engine = NewEngine();
        var go = engine.CreateObject("x");
        // Deactivated before the component is added, so not even Awake runs, and a whole tick
        // leaves the journal empty.
        go.SetActive(false);
        var rec = go.AddComponent<Recorder>();
        engine.Tick(0.02f);
        Assert.Empty(rec.Journal);

        go.SetActive(true);
        engine.Tick(0.02f);
        go.SetActive(false);
        // The repeated call changes nothing, and disabling the component while its object is
        // inactive adds nothing either, so a single OnDisable is expected.
        go.SetActive(false);
        rec.Enabled = false;
        // The object is active again but the component is still disabled, so OnEnable comes only
        // with the next line. Awake and Start are not repeated.
        go.SetActive(true);
        rec.Enabled = true;

        Assert.Equal(["Awake", "OnEnable", "Start", "FixedUpdate", "Update", "LateUpdate", "OnDisable", "OnEnable"], rec.Journal);
    }

    [Fact]
    public void Find_ignores_inactive_and_destroyed_objects()
    {
        var engine = NewEngine();
        var hidden = engine.CreateObject("Target");
        hidden.SetActive(false);
        // The second "Target" is active itself but hidden by its parent, so the search must take
        // the parents' state into account. The visible one is created last, so a search that took
        // the first matching name would return the wrong object.
        var parentOff = engine.CreateObject("Parent");
        engine.CreateObject("Target", parentOff.Transform);
        parentOff.SetActive(false);
        var live = engine.CreateObject("Target");
        live.Tag = "T";

        Assert.Same(live, engine.Find("Target"));
        Assert.Same(live, engine.FindWithTag("T"));

        engine.Destroy(live);
        Assert.Null(engine.Find("Target"));
        Assert.Null(engine.FindWithTag("T"));
    }

    [Fact]
    public void Destroy_takes_effect_at_once_and_drops_pending_calls_and_routines()
    {
        var engine = NewEngine();
        var go = engine.CreateObject("doomed");
        var child = engine.CreateObject("child", go.Transform).AddComponent<Recorder>();
        var rec = go.AddComponent<Recorder>();
        engine.Tick(0.02f);
        // Both the call and the routine are still waiting when the object is destroyed. The 20
        // ticks below add up to 0.4 seconds, well past 0.1 and 0.05, so anything left over would
        // show in the journal.
        rec.Invoke(nameof(Recorder.Ping), 0.1f);
        rec.StartCoroutine(rec.Ticker(0.05f));
        rec.Journal.Clear();
        child.Journal.Clear();

        engine.Destroy(go);

        // Checked before another tick, so the hooks must run inside Destroy itself, for the
        // child's component as well.
        Assert.Equal(["OnDisable", "OnDestroy"], rec.Journal);
        Assert.Equal(["OnDisable", "OnDestroy"], child.Journal);
        Assert.True(child.GameObject.IsDestroyed);
        Assert.False(rec.IsInvoking(nameof(Recorder.Ping)));
        for (int i = 0; i < 20; i++) engine.Tick(0.02f);
        Assert.Equal(["OnDisable", "OnDestroy"], rec.Journal);
        Assert.DoesNotContain(go, engine.Objects);
    }

    [Fact]
    public void Destroy_after_a_delay_waits_in_game_time()
    {
        var engine = NewEngine();
        var go = engine.CreateObject("later");
        engine.Destroy(go, 0.1f);
        // Four ticks make 0.08 seconds, short of the 0.1 asked for; the fifth reaches it.
        for (int i = 0; i < 4; i++) engine.Tick(0.02f);
        Assert.False(go.IsDestroyed);
        engine.Tick(0.02f);
        Assert.True(go.IsDestroyed);
    }

    [Fact]
    public void Objects_created_during_a_frame_start_before_their_first_hook()
    {
        var engine = NewEngine();
        var spawner = engine.CreateObject("spawner").AddComponent<Spawner>();
        engine.Tick(0.02f);
        var spawned = spawner.Spawned!;
        // The recorder is made inside a fixed step and gets no FixedUpdate from that step, but
        // Start still comes before its first Update in the same frame.
        Assert.Equal(["Awake", "OnEnable", "Start", "Update", "LateUpdate"], spawned.Journal);
    }

    sealed class Spawner : Component
    {
        public Recorder? Spawned;
        protected override void FixedUpdate()
        {
            if (Spawned == null) Spawned = Engine.CreateObject("new").AddComponent<Recorder>();
        }
    }

    [Fact]
    public void A_failing_hook_is_logged_and_the_frame_goes_on()
    {
        // RethrowHookExceptions is left unset, so the exception is logged. The throwing object is
        // created first, and the recorder after it must still get its Update.
        var engine = new Engine();
        var log = new Logging.LogCapture();
        log.Attach(engine.Log);
        engine.CreateObject("bad").AddComponent<Thrower>();
        var rec = engine.CreateObject("good").AddComponent<Recorder>();
        engine.Tick(0.02f);
        Assert.Contains("Update", rec.Journal);
        Assert.Contains(log.Lines, l => l.Level == Logging.LogLevel.Error && l.Text.Contains("Thrower.Update"));
    }

    sealed class Thrower : Component
    {
        protected override void Update() => throw new InvalidOperationException("boom");
    }

    [Fact]
    public void A_frame_hook_reaches_a_type_that_inherits_its_override()
    {
        var engine = NewEngine();
        var journal = new List<string>();
        // LateOnlyHeir declares no hook of its own. An engine that looked only at the methods a
        // type declares itself would pass it over, and "heir.LateUpdate" would be missing.
        engine.CreateObject("heir").AddComponent<LateOnlyHeir>().Journal = journal;
        engine.CreateObject("plain").AddComponent<LateOnly>().Journal = journal;

        engine.Tick(0.02f);

        Assert.Equal(["heir.LateUpdate", "plain.LateUpdate"], journal);
    }

    class LateOnly : Component
    {
        public List<string> Journal = new();
        protected override void LateUpdate() => Journal.Add($"{GameObject.Name}.LateUpdate");
    }

    sealed class LateOnlyHeir : LateOnly;

    // Two engines stepped in turn on one thread, as a ghost beside the player's game: each frame's hooks see their
    // own engine as the current one, and the engine current before a frame is current again after it.
    [Fact]
    public void A_frame_makes_its_engine_current_and_gives_the_one_before_back()
    {
        var ghost = NewEngine();
        var player = NewEngine();
        var seen = new List<string>();
        ghost.CreateObject("ghost").AddComponent<CurrentWatcher>().Seen = seen;
        player.CreateObject("player").AddComponent<CurrentWatcher>().Seen = seen;

        ghost.Tick(0.02f);
        // The player was current before the ghost's tick, without having been ticked itself, and
        // must be current again after it.
        Assert.Same(player, Engine.Current);
        player.Tick(0.02f);
        ghost.Tick(0.02f);

        Assert.Same(player, Engine.Current);
        Assert.Equal(["ghost", "player", "ghost"], seen);
    }

    sealed class CurrentWatcher : Component
    {
        public List<string> Seen = new();
        /// <summary>
        /// Compares during the hook, because after the tick the previous engine is back. A mismatch
        /// puts "wrong engine" in the list in place of the object's name.
        /// </summary>
        protected override void Update() => Seen.Add(Engine.Current == Engine ? GameObject.Name : "wrong engine");
    }
}
