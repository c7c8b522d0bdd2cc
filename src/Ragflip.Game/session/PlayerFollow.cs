using Ragflip.Platform.Core;

namespace Ragflip.Game.Session;

// On each spawn point: trails the character, carrying the camera position and look target with it.
public class PlayerFollow : Component
{
    public Transform? player;
    public Transform camFollow = null!;
    public Transform pointer = null!;
    // How far off the view's centre the camera lets the character go from this spawn point (CameraFollow.hipsInView).
    public float hipsInView = CameraFollow.DefaultHipsInView;

    protected override void Update()
    {
        if (player == null || player.GameObject.IsDestroyed) return;
        Transform.Position = MathUtil.Lerp(Transform.Position, player.Position, Time.DeltaTime * 3f);
    }
}
