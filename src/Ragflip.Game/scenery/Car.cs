using Ragflip.Platform.Core;

namespace Ragflip.Game.Scenery;

/// <summary>
/// Drives along its own right-hand axis every physics step, at the speed of the lane it started in; once its
/// world z is off the road it goes back to its pool in that same step.
/// </summary>
public class Car : Component
{
    float speed;

    public float Speed => speed;

    protected override void Start() => speed = Traffic.Speed(Transform.Position.X);

    protected override void FixedUpdate()
    {
        if (!Traffic.OnTheRoad(Transform.Position.Z))
        {
            PooledObject.Release(GameObject);
            return;
        }
        Transform.Position += Transform.Right * speed * Time.DeltaTime;
    }
}
