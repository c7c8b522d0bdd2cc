using System.Numerics;
using Ragflip.Game.Players;
using Ragflip.Game.Session;
using Ragflip.Platform.Core;

namespace Ragflip.Game.Replay;

/// <summary>
/// The replay's camera: it swings slowly to and fro around the character, looking at the hips, on an arc through
/// the spot the stage's own camera watches from, so it sees the flight from changing sides and stays inside the
/// stage's walls. It moves with game time, so a paused replay holds its view.
/// </summary>
public sealed class ReplayCamera : Component
{
    const float SwingDegrees = 55f, SwingSeconds = 9f, Closer = 0.85f, Follow = 4f;

    float _age;
    Vector3 _centre;
    bool _placed;
    Transform? _hips;

    protected override void LateUpdate()
    {
        if (_hips == null || _hips.GameObject.IsDestroyed) _hips = Engine.Find("Player")?.GetComponent<PlayerBF>()?.hips_rb?.Transform;
        var watchFrom = GetComponent<CameraFollow>()?.followPoint;
        if (_hips == null || watchFrom == null) return;
        float dt = Time.DeltaTime;
        _age += dt;
        _centre = _placed ? Vector3.Lerp(_centre, _hips.Position, MathF.Min(1f, dt * Follow)) : _hips.Position;
        _placed = true;

        var offset = watchFrom.Position - _centre;
        float yaw = SwingDegrees * MathF.PI / 180f * MathF.Sin(_age * 2f * MathF.PI / SwingSeconds);
        var level = Vector3.Transform(new Vector3(offset.X, 0f, offset.Z), Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw)) * Closer;
        Transform.Position = _centre + level + new Vector3(0f, offset.Y, 0f);
        Transform.LookAt(_centre);
    }
}
