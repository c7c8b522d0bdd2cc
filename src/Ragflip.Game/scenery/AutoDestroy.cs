using Ragflip.Platform.Core;

namespace Ragflip.Game;

/// <summary>Removes a short-lived effect once it has played: back to its pool when a pool made it, else destroyed.</summary>
public class AutoDestroy : Component
{
    public float lifetime = 1.5f;

    protected override void Start() => Invoke(nameof(Done), lifetime);

    protected override void OnEnable()
    {
        if (HasStarted) Invoke(nameof(Done), lifetime);
    }

    void Done() => PooledObject.Release(GameObject);
}
