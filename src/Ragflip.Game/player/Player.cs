using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.Physics;

namespace Ragflip.Game.Players;

/// <summary>
/// The bow-and-jump rig: while button 0 is held the hip bows forward and the knee bends back as their limits close
/// in; on the release both limits open to straight and the rig's springs snap it upright, off the ground.
/// </summary>
public class Player : Component
{
    public HingeJoint? topJoint;
    public HingeJoint? midJoint;

    readonly ButtonZero _button = new();

    protected override void Update() => _button.Read(Engine);

    protected override void FixedUpdate()
    {
        if (topJoint == null || midJoint == null) return;
        float dt = Time.DeltaTime;
        var (_, released) = _button.Take(Engine);
        var top = topJoint.Limits;
        var mid = midJoint.Limits;
        if (_button.Held)
        {
            top.min = MathUtil.Lerp(top.min, 110f, dt * 2f);
            mid.max = MathUtil.Lerp(mid.max, -70f, dt);
        }
        else if (released)
        {
            top.min = 0f;
            mid.max = 0f;
        }
        topJoint.Limits = top;
        midJoint.Limits = mid;
    }
}
