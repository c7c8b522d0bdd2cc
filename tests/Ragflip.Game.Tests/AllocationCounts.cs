namespace Ragflip.Game.Tests;

// A test that counts what its frames allocate runs alone, after the parallel ones: the physics engine's tables are
// keyed by body ids from one counter for the whole process, so worlds stepped on other threads meanwhile change
// when a table of this one grows.
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class AllocationCounts
{
    public const string Name = "Allocation counts";
}
