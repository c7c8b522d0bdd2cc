using System.Numerics;
using Ragflip.Platform.Core;
using Ragflip.Platform.Input;
using Ragflip.Platform.Logging;
using Ragflip.Platform.Services;
using Ragflip.Platform.Storage;
using Ragflip.Platform.UI;

namespace Ragflip.Game;

/// <summary>
/// Runs the game without a window, as a fresh process would start it: a fresh engine and with it a fresh game
/// session, a fresh store (or a given one), the log captured, local time running with the stepped frames, and hook failures rethrown
/// unless asked otherwise. It boots a scene of the game's catalogue or starts empty for a scene built by hand.
/// Frames are stepped at a fixed 0.02 s, so every frame runs exactly one physics step, unless a frame of its own
/// length is asked for (<see cref="StepFrame(float)"/>), as a window's uneven frames come.
/// </summary>
public sealed class GameHost
{
    public const float FrameTime = 0.02f;

    readonly bool _rethrow;

    public Engine Engine { get; private set; }
    public IKeyValueStore Store => Engine.Store;
    public LogCapture Log { get; } = new();

    GameHost(IKeyValueStore store, bool rethrow)
    {
        _rethrow = rethrow;
        Engine = StartProcess(store);
    }

    /// <summary>A fresh process at a session position with no scene registered or loaded.</summary>
    public static GameHost Start(int stage = 0, int level = 0, IKeyValueStore? store = null, bool rethrow = true) =>
        Start(stage, level, store, rethrow, spareWorld: true);

    static GameHost Start(int stage, int level, IKeyValueStore? store, bool rethrow, bool spareWorld)
    {
        var host = new GameHost(store ?? new MemoryKeyValueStore(), rethrow);
        host.Engine.Physics.TakesSpareWorld = spareWorld;
        // Named, not reached through the current engine: a host may be made while another engine runs a frame.
        var position = GameSession.Of(host.Engine).Position;
        (position.stageId, position.activeLevel) = (stage, level);
        return host;
    }

    /// <summary>A fresh process that loads a scene of the game. The spawn index is written where the stage session reads its start point.</summary>
    public static GameHost Boot(string scene, int stage, int level, int stance = 0, int spawn = 0, IKeyValueStore? store = null, bool rethrow = true) =>
        Boot(scene, stage, level, stance, spawn, store, rethrow, spareWorld: true);

    /// <summary>As <see cref="Boot(string, int, int, int, int, IKeyValueStore?, bool)"/>; without a spare world, in a Jitter world never used before.</summary>
    internal static GameHost Boot(string scene, int stage, int level, int stance, int spawn, IKeyValueStore? store, bool rethrow, bool spareWorld)
    {
        var host = Start(stage, level, store, rethrow, spareWorld);
        host.Load(scene, stance, spawn);
        return host;
    }

    /// <summary>Registers the game's scenes and templates and loads a scene at the stance and spawn point given.</summary>
    public void Load(string scene, int stance = 0, int spawn = 0)
    {
        GameBoot.Register(Engine);
        GameSession.Of(Engine).Position.stance = stance;
        if (spawn != 0) Store.SetInt(scene, spawn);
        Engine.Scenes.LoadNow(scene);
    }

    /// <summary>The same saved data seen by a new process: the store stays, the engine, its session and the log start over, no scene is loaded.</summary>
    public void Restart()
    {
        Engine = StartProcess(Store);
        Log.Clear();
    }

    Engine StartProcess(IKeyValueStore store)
    {
        var engine = new Engine(store) { RethrowHookExceptions = _rethrow };
        // Local time follows the stepped frames, so the offer pacing repeats run after run.
        engine.Services.LocalClock = new GameTimeClock(engine.Time, GameTimeClock.DefaultStart);
        Log.Attach(engine.Log);
        return engine;
    }

    /// <summary>Game seconds since the engine started.</summary>
    public float Time => (float)Engine.Time.Now;

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++) Engine.Tick(FrameTime);
    }

    /// <summary>One frame of <paramref name="seconds"/>, running the fixed steps its time owes, as a window's frame does.</summary>
    public void StepFrame(float seconds) => Engine.Tick(seconds);

    /// <summary>One frame of <paramref name="seconds"/> running exactly <paramref name="fixedSteps"/> fixed steps.</summary>
    public void StepFrame(float seconds, int fixedSteps) => Engine.Tick(seconds, fixedSteps);

    public void StepSeconds(float seconds) => Step((int)MathF.Round(seconds / FrameTime));

    /// <summary>Presses the jump control the way a key or gamepad does (through the jump button's own events).</summary>
    public void PressJump() => Engine.Input.QueueActionDown(InputState.JumpAction);

    public void ReleaseJump() => Engine.Input.QueueActionUp(InputState.JumpAction);

    /// <summary>Taps the interface at a point in canvas units, as a click or a touch does, and steps past the release.</summary>
    public void Tap(Vector3 canvasPoint)
    {
        var at = ViewportOf(canvasPoint);
        Engine.Input.QueuePointerDown(at);
        Step();
        Engine.Input.QueuePointerUp(at);
        Step();
    }

    /// <summary>A click so quick that its press and release fall in one frame, which it steps.</summary>
    public void QuickClick(Vector3 canvasPoint)
    {
        var at = ViewportOf(canvasPoint);
        Engine.Input.QueuePointerDown(at);
        Engine.Input.QueuePointerUp(at);
        Step();
    }

    Vector2 ViewportOf(Vector3 canvasPoint)
    {
        float w = Engine.Device.ScreenWidth, h = Engine.Device.ScreenHeight, scale = Canvas.ScaleFor(w, h);
        return new Vector2(0.5f + canvasPoint.X * scale / w, 0.5f + canvasPoint.Y * scale / h);
    }

    public GameObject? Find(string name) => Engine.Find(name);

    /// <summary>The current character's controller, or null between characters.</summary>
    public PlayerBF? Player => Engine.Find("Player")?.GetComponent<PlayerBF>();

    /// <summary>The texts of the captured log lines, oldest first.</summary>
    public IEnumerable<string> Lines => Log.Lines.Select(l => l.Text);

    /// <summary>How many captured log lines read exactly so.</summary>
    public int Count(string line) => Lines.Count(l => l == line);
}
