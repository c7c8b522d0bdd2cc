using System.Globalization;
using System.Numerics;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.Physics;
using Ragflip.Platform.Rendering;

namespace Ragflip.Game.Players;

/// <summary>
/// The single-body character: button 0 squats it, the release jumps it with a spin backwards, a press in the air
/// spins it toward its spin target and the release cuts that target to a third. Landing within 45 degrees of
/// upright it stands on the surface it hit and turns itself upright around its feet; steeper, it falls as a ragdoll.
/// Each jump after the first spins three times as fast.
/// </summary>
public class Player02 : Component
{
    public const float RagdollAngle = 45f;
    public const float UprightAngle = 3.5f;

    public Rigidbody? rb;
    public Rigidbody[] rbs = [];
    public BoxCollider? botCol;
    public Animator? ani;
    public Transform? lowPolyMan;
    public Transform? rotatePoint;
    public Vector3 spinForce;
    public int count;
    public float sq = 0.1f;
    public bool squatting, jumped, spin, reorienting;

    readonly ButtonZero _button = new();

    protected override void Update() => _button.Read(Engine);

    protected override void Start()
    {
        rb = GetComponent<Rigidbody>();
        ani = GetComponentInChildren<Animator>();
        rbs = [.. GameObject.GetComponentsInChildren<Rigidbody>()];
        foreach (var body in rbs) body.IsKinematic = true;
    }

    protected override void FixedUpdate()
    {
        if (rb == null) return;
        var (pressed, released) = _button.Take(Engine);
        if (!jumped && pressed)
        {
            Animate("Squat", true);
            squatting = true;
            rb.IsKinematic = false;
        }
        if (squatting && released)
        {
            Animate("Jump", true);
            Invoke(nameof(Jump), 0.04f);
            squatting = false;
        }
        if (jumped && pressed)
        {
            spin = true;
            Animate("Tuck", true);
            SetFeetCollider(false);
        }
        if (spin)
        {
            if (released)
            {
                Animate("Squat", false);
                Animate("Jump", false);
                Animate("Tuck", false);
                spinForce /= 3f;
                SetFeetCollider(true);
            }
            if (spin) SpinStep();
        }
        if (reorienting)
        {
            Reorient();
            if (pressed) ReadyToJump();
        }
    }

    public void Jump()
    {
        if (rb == null) return;
        spinForce = count == 0 ? Transform.Right * -8f : spinForce * 3f;
        count++;
        rb.IsKinematic = false;
        SetFeetCollider(false);
        rb.AngularVelocity = Vector3.Zero;
        rb.AddForce(Transform.Up * 3f, ForceMode.Impulse);
        rb.AddRelativeTorque(new Vector3(-0.2f, 0f, 0f), ForceMode.Impulse);
        Invoke(nameof(FeetBackOn), 0.2f);
        sq = 0f;
        squatting = false;
        jumped = true;
    }

    public void FeetBackOn() => SetFeetCollider(true);

    void SpinStep() => rb!.AngularVelocity = MathUtil.Lerp(rb.AngularVelocity, spinForce, Time.DeltaTime * 15f);

    /// <summary>How far it leans from upright: the angle between world up and the line from its feet to its centre.</summary>
    public float Tilt => rotatePoint == null ? 0f : MathUtil.Angle(Vector3.UnitY, Transform.Position - rotatePoint.Position);

    protected override void OnCollisionEnter(Collision collision)
    {
        if (!jumped || rb == null) return;
        spin = false;
        if (Tilt < RagdollAngle)
        {
            rb.IsKinematic = true;
            reorienting = true;
            // The feet come to rest on the top of what was hit.
            var hit = collision.Transform;
            float drop = rotatePoint!.Position.Y - (hit.Position.Y + hit.LossyScale.Y / 2f);
            Transform.Position -= Transform.Up * drop;
        }
        else
        {
            foreach (var body in rbs)
            {
                body.IsKinematic = false;
                body.UseGravity = true;
            }
        }
        jumped = false;
    }

    void Reorient()
    {
        float angle = Tilt;
        Debug.Log(angle.ToString(CultureInfo.InvariantCulture));
        if (angle > RagdollAngle || angle < UprightAngle)
        {
            ReadyToJump();
            return;
        }
        float step = MathUtil.Lerp(0f, angle, Time.DeltaTime * 5f);
        if (MathUtil.Wrap360(Transform.EulerAngles.X) > 180f) step = -step;
        TurnAround(rotatePoint!.Position, -Transform.Right, step);
    }

    void TurnAround(Vector3 pivot, Vector3 axis, float degrees)
    {
        var turn = Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), degrees * MathUtil.Deg2Rad);
        Transform.Position = pivot + Vector3.Transform(Transform.Position - pivot, turn);
        Transform.Rotation = Quaternion.Normalize(turn * Transform.Rotation);
    }

    void ReadyToJump()
    {
        if (rb != null) rb.IsKinematic = false;
        squatting = jumped = spin = reorienting = false;
    }

    /// <summary>Winds up by itself: the lean grows a little every step, and past 110 it jumps.</summary>
    public void Charge()
    {
        sq *= 1.02f;
        if (rotatePoint != null) TurnAround(rotatePoint.Position, Transform.Right, -sq * Time.DeltaTime);
        if (sq > 110f) Jump();
    }

    void Animate(string name, bool value) => ani?.SetBool(name, value);

    void SetFeetCollider(bool on)
    {
        if (botCol != null) botCol.Enabled = on;
    }
}
