using System.Numerics;
using Ragflip.Platform.Core;

namespace Ragflip.Game.Menus;

/// <summary>
/// Turns every stage model of the carousel to face the camera (<see cref="facing"/> degrees about the upright axis)
/// and sways it gently about that, so the dioramas read as 3D.
/// </summary>
public class ModelTurntable : Component
{
    public float swayDegrees = 14f;
    public float period = 6f;
    public float facing = 180f;

    protected override void Update()
    {
        float angle = facing + swayDegrees * MathF.Sin(Time.TimeSinceStart * MathF.Tau / period);
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, angle * MathUtil.Deg2Rad);
        var models = Transform.Children;
        for (int i = 0; i < models.Count; i++) models[i].LocalRotation = turn;
    }
}
