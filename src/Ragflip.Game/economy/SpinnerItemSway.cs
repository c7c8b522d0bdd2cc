using System.Numerics;
using Ragflip.Platform.Core;

namespace Ragflip.Game.Economy;

/// <summary>
/// Sways a carousel item gently about the upright axis around the pose it was given, so the hats on the pedestals
/// show their sides; each item starts at its own phase. Drawing only.
/// </summary>
public class SpinnerItemSway : Component
{
    public float swayDegrees = 20f;
    public float period = 5f;
    public float phase;

    Quaternion _rest;

    protected override void Start() => _rest = Transform.Rotation;

    protected override void Update()
    {
        float angle = swayDegrees * MathF.Sin((Time.TimeSinceStart / period + phase) * MathF.Tau);
        Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, angle * MathUtil.Deg2Rad) * _rest;
    }
}
