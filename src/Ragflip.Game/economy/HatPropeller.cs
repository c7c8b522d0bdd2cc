using System.Numerics;
using Ragflip.Platform.Core;

namespace Ragflip.Game;

/// <summary>Turns a hat's propeller about its upright axis, two turns a second; drawing only.</summary>
public class HatPropeller : Component
{
    public float turnsPerSecond = 2f;

    protected override void Update() =>
        Transform.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitY, turnsPerSecond * MathF.Tau * Time.DeltaTime);
}
