using System.Numerics;
using Ragflip.Platform.Core;

namespace Ragflip.Game.Results;

// Keeps a four-bar frame symmetric around its centre: the left and top bars mirror the right and bottom ones.
public class ConTarget : Component
{
    public Transform midLeft = null!, midRight = null!, midUp = null!, midDown = null!;
    public float c = 0.1f;

    protected override void Update()
    {
        float xR = midRight.LocalPosition.X;
        float zD = midDown.LocalPosition.Z;
        var left = midLeft.LocalPosition;
        midLeft.LocalPosition = new Vector3(-xR, left.Y, left.Z);
        var up = midUp.LocalPosition;
        midUp.LocalPosition = new Vector3(up.X, up.Y, -zD);
        var across = new Vector3(c - 2f * xR, c, c);
        var along = new Vector3(c - 2f * zD, c, c);
        midUp.LocalScale = midDown.LocalScale = across;
        midRight.LocalScale = midLeft.LocalScale = along;
    }
}
