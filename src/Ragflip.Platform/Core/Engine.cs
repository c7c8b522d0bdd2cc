using Ragflip.Platform.Logging;
using Ragflip.Platform.Storage;

namespace Ragflip.Platform.Core;

/// <summary>
/// One running game: its objects, clock, physics, input, interface, store and log.
/// The static facades (<see cref="Debug"/>, <see cref="Prefs"/>) reach the engine of the current thread.
/// </summary>
public sealed partial class Engine
{
    [ThreadStatic] static Engine? _current;

    /// <summary>The engine the calling thread runs; set by the constructor.</summary>
    public static Engine Current => _current ?? throw new InvalidOperationException("No engine is running on this thread.");

    /// <summary>The current engine, or null when none runs on this thread.</summary>
    public static Engine? CurrentOrNull => _current;

    public Log Log { get; } = new();
    public IKeyValueStore Store { get; set; }

    public Engine(IKeyValueStore? store = null)
    {
        Store = store ?? new MemoryKeyValueStore();
        _current = this;
    }

    /// <summary>Makes this engine the calling thread's current one.</summary>
    public void MakeCurrent() => _current = this;
}
