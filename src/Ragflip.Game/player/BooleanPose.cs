using System.Numerics;
using Ragflip.Platform.Core;
using Ragflip.Platform.Rendering;

namespace Ragflip.Game.Players;

/// <summary>One limb of a posed model: its pivot and its turn (Euler degrees) at rest and in each animated pose.</summary>
public sealed class PoseLimb
{
    public Transform? pivot;
    public Vector3 rest, squat, jump, tuck;
}

/// <summary>
/// Turns a model's limbs toward the pose its animator's booleans ask for, "Tuck" before "Jump" before "Squat", and
/// back to rest when none is set.
/// </summary>
public class BooleanPose : Component
{
    public Animator? animator;
    public PoseLimb[] limbs = [];
    public float rate = 12f;

    protected override void Update()
    {
        if (animator == null) return;
        float t = MathUtil.Clamp01(Time.DeltaTime * rate);
        foreach (var limb in limbs)
        {
            if (limb.pivot == null) continue;
            var goal = animator.GetBool("Tuck") ? limb.tuck : animator.GetBool("Jump") ? limb.jump : animator.GetBool("Squat") ? limb.squat : limb.rest;
            limb.pivot.LocalRotation = Quaternion.Slerp(limb.pivot.LocalRotation, MathUtil.FromEuler(goal), t);
        }
    }
}
