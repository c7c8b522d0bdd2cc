using Ragflip.Platform.Core;
using Ragflip.Platform.Physics;

namespace Ragflip.Game;

/// <summary>The rubbish bin's opening: the character's head going in meets the City's first challenge.</summary>
public class Trashbin : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Name == ObjectNames.Head) Challenges.citySpecial[0] = true;
    }
}
