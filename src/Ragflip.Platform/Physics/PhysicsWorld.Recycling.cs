using Jitter2;
using Jitter2.Collision;

namespace Ragflip.Platform.Physics;

// Jitter worlds outlive the engines that are done with them: making one costs far more than emptying one, and a
// headless run that plays attempt after attempt starts each attempt in a fresh engine.
public sealed partial class PhysicsWorld
{
    const int SparesKept = 4;

    // Shared by the engines of every thread; taken and given back under its own lock.
    static readonly Stack<(World World, INarrowPhaseFilter? Default)> Spares = new();

    INarrowPhaseFilter? _defaultNarrowPhase;
    World.WorldStep? _beforeSubstep;
    World.WorldStep? _afterSubstep;

    /// <summary>Whether the Jitter world, when first needed, may be one an earlier engine gave back; true unless set.</summary>
    public bool TakesSpareWorld { get; set; } = true;

    /// <summary>
    /// Gives the Jitter world back once the engine is done, emptied, for the next engine to take: the engine must not
    /// step or touch a body again. A world that is taken again simulates exactly as a new one.
    /// </summary>
    public void Recycle()
    {
        var world = _world;
        if (world == null) return;
        _world = null;
        world.PreSubStep -= _beforeSubstep;
        world.PostSubStep -= _afterSubstep;
        world.NarrowPhaseFilter = _defaultNarrowPhase;
        world.BroadPhaseFilter = null;
        world.Clear();
        lock (Spares)
        {
            if (Spares.Count < SparesKept)
            {
                Spares.Push((world, _defaultNarrowPhase));
                return;
            }
        }
        world.Dispose();
    }

    (World World, INarrowPhaseFilter? Default) TakeWorld()
    {
        if (TakesSpareWorld)
            lock (Spares)
                if (Spares.TryPop(out var spare)) return spare;
        var world = new World();
        return (world, world.NarrowPhaseFilter);
    }
}
