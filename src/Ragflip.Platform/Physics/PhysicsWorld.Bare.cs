using Jitter2.Collision;

namespace Ragflip.Platform.Physics;

// The benchmarks' reference: the same Jitter world stepped as a plain Jitter program would step it, with the
// program's own filters and nothing of this layer (no pose sync, springs, forces, speed caps or event recording).
public sealed partial class PhysicsWorld
{
    /// <summary>One bare Jitter step of <paramref name="dt"/> with the given filters; the layer's own come back after it.</summary>
    internal void StepBare(float dt, IBroadPhaseFilter? broadPhase, INarrowPhaseFilter? narrowPhase)
    {
        var world = _world;
        if (world == null) return;
        var ownBroadPhase = world.BroadPhaseFilter;
        var ownNarrowPhase = world.NarrowPhaseFilter;
        world.BroadPhaseFilter = broadPhase;
        world.NarrowPhaseFilter = narrowPhase;
        world.PreSubStep -= _beforeSubstep;
        world.PostSubStep -= _afterSubstep;
        try { world.Step(dt, multiThread: false); }
        finally
        {
            world.BroadPhaseFilter = ownBroadPhase;
            world.NarrowPhaseFilter = ownNarrowPhase;
            world.PreSubStep += _beforeSubstep;
            world.PostSubStep += _afterSubstep;
        }
    }

    /// <summary>Jitter's own narrow-phase filter, which the layer's filter wraps.</summary>
    internal INarrowPhaseFilter? DefaultNarrowPhase => _defaultNarrowPhase;
}
