using Ragflip.Platform.Core;
using Ragflip.Platform.Physics;

namespace Ragflip.Game;

/// <summary>The rubbish bin's opening, a trigger: the character's head going in meets the City's first challenge.</summary>
public class Trashbin : Component
{
    protected override void OnTriggerEnter(Collider other) =>
        ContactRules.Apply(Contact.Of(Contact.PartNamed(other.GameObject.Name), GameObject, trigger: true));
}
