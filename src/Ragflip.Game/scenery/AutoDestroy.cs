using Ragflip.Platform.Core;

namespace Ragflip.Game;

/// <summary>Removes a short-lived effect once it has played.</summary>
public class AutoDestroy : Component
{
    public float lifetime = 1.5f;

    protected override void Start() => Destroy(GameObject, lifetime);
}
