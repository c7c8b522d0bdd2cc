using Ragflip.Platform.Core;

namespace Ragflip.Game;

// On the main camera: sits at the follow point and looks between the character and the pointer.
public class CameraFollow : Component
{
    public Transform? followPoint;
    public Transform? pointer;
    public Transform? player;

    // After the frame's updates, so the camera sees where the followers went this frame.
    protected override void LateUpdate()
    {
        if (followPoint == null || pointer == null || player == null) return;
        Transform.Position = followPoint.Position;
        Transform.LookAt((player.Position + pointer.Position) / 2f);
    }
}
