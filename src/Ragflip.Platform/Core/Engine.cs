using Ragflip.Platform.Input;
using Ragflip.Platform.Logging;
using Ragflip.Platform.Physics;
using Ragflip.Platform.Storage;
using Ragflip.Platform.UI;

namespace Ragflip.Platform.Core;

/// <summary>
/// One running game: its objects, clock, physics, input, interface, store, log and the game's session.
/// The static facades (<see cref="Debug"/>, <see cref="Prefs"/>, and the game's own) reach the current engine: the
/// one the calling thread made current last, and inside a frame the engine running it, so several engines can run
/// on one thread or on many.
/// </summary>
public sealed partial class Engine
{
    [ThreadStatic] static Engine? _current;

    /// <summary>The engine the calling thread runs: set by the constructor and by <see cref="MakeCurrent"/>, and by a frame while it runs.</summary>
    public static Engine Current => _current ?? throw new InvalidOperationException("No engine is running on this thread.");

    /// <summary>The current engine, or null when none runs on this thread.</summary>
    public static Engine? CurrentOrNull => _current;

    public Log Log { get; } = new();
    public IKeyValueStore Store { get; set; }
    public GameClock Time { get; } = new();
    public SceneManager Scenes { get; }
    public ResourceRegistry Resources { get; }
    public DelayedCallQueue DelayedCalls { get; }
    public RoutineScheduler Routines { get; }
    public PhysicsWorld Physics { get; }
    public InputState Input { get; } = new();
    public UiSystem Ui { get; }
    public Device Device { get; } = new();
    public ObjectPools Pools { get; }
    public Audio.IAudioOutput Audio { get; set; } = new Audio.SilentAudio();
    public Services.GameServices Services { get; set; }

    /// <summary>
    /// The game's state for this engine (its session): the engine keeps it for the game and never looks inside, so
    /// a new session is a new value here and a second engine has a session of its own.
    /// </summary>
    public object? Session { get; set; }

    /// <summary>Tests set this so a failing hook fails the test; the game logs and goes on.</summary>
    public bool RethrowHookExceptions { get; set; }

    public Engine(IKeyValueStore? store = null)
    {
        Store = store ?? new MemoryKeyValueStore();
        Scenes = new SceneManager(this);
        Resources = new ResourceRegistry(this);
        DelayedCalls = new DelayedCallQueue(this);
        Routines = new RoutineScheduler(this);
        Physics = new PhysicsWorld(this);
        Ui = new UiSystem(this);
        Pools = new ObjectPools(this);
        Services = new Services.GameServices(Log);
        _current = this;
    }

    /// <summary>Makes this engine the calling thread's current one.</summary>
    public void MakeCurrent() => _current = this;

    internal void ReportHookFailure(Component component, string hook, Exception e)
    {
        Log.Error($"{component.GetType().Name}.{hook} on '{component.GameObject.Name}' failed: {e}");
        if (RethrowHookExceptions) throw new HookFailedException($"{component.GetType().Name}.{hook} failed", e);
    }
}

/// <summary>A component hook threw while the engine was set to rethrow.</summary>
public sealed class HookFailedException(string message, Exception inner) : Exception(message, inner);
