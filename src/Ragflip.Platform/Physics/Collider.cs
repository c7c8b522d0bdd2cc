using Ragflip.Platform.Core;

namespace Ragflip.Platform.Physics;

/// <summary>A collision shape on an object; its object supplies the name, tag and parents the contact rules read.</summary>
public abstract class Collider : Component
{
    public bool IsTrigger { get; set; }
}

/// <summary>A contact that began: the other collider and its object.</summary>
public sealed class Collision(Collider collider)
{
    public Collider Collider { get; } = collider;
    public GameObject GameObject => Collider.GameObject;
}
