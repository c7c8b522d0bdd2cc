using System.Numerics;
using Ragflip.Platform.Core;
using Ragflip.Platform.Physics;

namespace Ragflip.Game;

// Flips: the launch impulses of each style, counting rotations in the air, and the zone multiplier.
public partial class PlayerBF
{
    /// <summary>The multiplier of each landing zone, from the first line to the last.</summary>
    public static readonly IReadOnlyList<float> ZoneMultipliers = [1.2f, 1.5f, 2.0f, 1.5f, 1.2f];

    Vector3 FeetMidpoint => (foot_rb_L.Transform.Position + foot_rb_R.Transform.Position) * 0.5f;

    /// <summary>Counts an inversion of the body once the head has passed below the left foot, re-armed when upright.</summary>
    public void CheckForFlip()
    {
        if (fallen || freeplay) return;
        var d = MathUtil.NormalizeSafe(head.Position - foot_rb_L.Transform.Position);
        if (d.Y < -0.9f && up)
        {
            Find("Score")?.GetComponent<Score>()?.Flipped(flips * 100 + 100);
            // Each flip of a jump chimes a note higher than the last.
            Engine.Audio.Play(Sounds.Flip, 1f, Sounds.Rising(2 * flips));
            up = false;
            down = true;
            flips++;
        }
        if (d.Y > 0.9f && down)
        {
            up = true;
            down = false;
        }
    }

    /// <summary>At the jump: the gainer pushes back against its lean so it travels forward, and points its feet.</summary>
    public void PreFlipSpecifics()
    {
        if (!flipScript.gainer) return;
        float tilt = MathUtil.Angle(Vector3.UnitY, MathUtil.NormalizeSafe(head.Position - FeetMidpoint));
        float a = GainerLean(tilt);
        hips_rb.AddForce(-(a * 20f) * footForward * Time.FixedDeltaTime, ForceMode.Impulse);
        fr = fl = 0f;
    }

    /// <summary>How hard the gainer pushes against its tilt: grows to 30 degrees, falls back to 0 at 60, reverses beyond.</summary>
    internal static float GainerLean(float tilt) => tilt <= 30f ? tilt : 60f - tilt;

    /// <summary>The launch, 0.25 s after the jump.</summary>
    public void FlipSpecifics()
    {
        float dt = Time.FixedDeltaTime;
        var dir = MathUtil.NormalizeSafe(hips_rb.Transform.Position - FeetMidpoint);
        if (flipScript.backflip)
        {
            hips_rb.AddForce(dir * jumpForce * dt * 0.5f, ForceMode.Impulse);
            hips_rb.AddForce(Vector3.UnitY * jumpForce * dt * 0.5f, ForceMode.Impulse);
        }
        if (flipScript.gainer)
        {
            hips_rb.AddForce(Vector3.UnitY * jumpForce * dt * 0.5f, ForceMode.Impulse);
            foot_rb_L.AddForce(footForward * 75f * dt, ForceMode.Impulse);
            foot_rb_R.AddForce(footForward * 75f * dt, ForceMode.Impulse);
        }
    }

    /// <summary>A good landing in zone <paramref name="multiplier"/> (0..4): challenge hooks, counters, and the multiplier shown.</summary>
    public void AddMultiplier(int multiplier)
    {
        ZoneLandingRules.Apply(new ZoneLanding(StageLevel.Current, multiplier, Stages.stance));
        landedZone = multiplier;
        Find("Score")?.GetComponent<Score>()?.ShowMultiplier(ZoneMultipliers[multiplier]);
    }
}
