using Ragflip.Platform.Core;

namespace Ragflip.Game.Session;

// Keeps its object on the target every frame.
public class StartFollow : Component
{
    public Transform? target;

    protected override void Update()
    {
        if (target != null) Transform.Position = target.Position;
    }
}
