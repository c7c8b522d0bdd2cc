using System.Numerics;
using Ragflip.Platform.Core;

namespace Ragflip.Game;

/// <summary>Sways every stage model of the carousel gently about its upright axis, so the dioramas read as 3D.</summary>
public class ModelTurntable : Component
{
    public float swayDegrees = 14f;
    public float period = 6f;

    protected override void Update()
    {
        float angle = swayDegrees * MathF.Sin(Time.TimeSinceStart * MathF.Tau / period);
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, angle * MathUtil.Deg2Rad);
        foreach (var model in Transform.Children) model.LocalRotation = turn;
    }
}
