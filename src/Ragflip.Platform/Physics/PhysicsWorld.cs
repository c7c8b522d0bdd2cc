using Ragflip.Platform.Core;

namespace Ragflip.Platform.Physics;

/// <summary>The engine's physics world (being built on Jitter2).</summary>
public sealed class PhysicsWorld
{
    readonly Engine _engine;
    internal PhysicsWorld(Engine engine) => _engine = engine;
    internal void Step(float dt) { _ = _engine; _ = dt; }
    internal void DispatchEvents() { }
    internal void ReleaseDestroyed() { }
}
