using System.Numerics;
using Ragflip.Platform.Core;

namespace Ragflip.Game;

/// <summary>
/// The replay's camera: it circles the character slowly at a fixed distance and height, looking at the hips,
/// so the flight is seen from every side. It turns with game time, so a paused replay holds its view.
/// </summary>
public sealed class ReplayCamera : Component
{
    const float Distance = 6.5f, Height = 2.2f, DegreesPerSecond = 24f, Follow = 4f;

    float _angle = 200f;
    Vector3 _centre;
    bool _placed;
    Transform? _hips;

    protected override void LateUpdate()
    {
        if (_hips == null || _hips.GameObject.IsDestroyed) _hips = Engine.Find("Player")?.GetComponent<PlayerBF>()?.hips_rb?.Transform;
        if (_hips == null) return;
        float dt = Time.DeltaTime;
        _centre = _placed ? Vector3.Lerp(_centre, _hips.Position, MathF.Min(1f, dt * Follow)) : _hips.Position;
        _placed = true;
        _angle += DegreesPerSecond * dt;
        float radians = _angle * MathF.PI / 180f;
        Transform.Position = _centre + new Vector3(MathF.Sin(radians) * Distance, Height, MathF.Cos(radians) * Distance);
        Transform.LookAt(_centre);
    }
}
