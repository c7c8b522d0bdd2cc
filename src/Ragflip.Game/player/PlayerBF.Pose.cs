using Ragflip.Platform.Core;
using Ragflip.Platform.Physics;

namespace Ragflip.Game.Players;

// Rig and pose: spring targets approach the goal angles of the current phase every physics step.
public partial class PlayerBF
{
    // Spring copies written to the joints every step; their damper is never assigned, so it stays 0.
    internal JointSpring JS_hip, JS_ulr, JS_dlr, JS_fr, JS_sr, JS_ull, JS_dll, JS_fl, JS_sl;

    // Goal angles in degrees.
    internal float ht, ulr, ull, dlr, dll, fr, fl, sr, sl;

    // Approach rates of the limb joints (the hip's is a fixed 10).
    internal float ulr_T = 5f, dlr_T = 5f, fr_T = 5f, sr_T = 10f;
    internal float ull_T = 5f, dll_T = 5f, fl_T = 5f, sl_T = 10f;

    internal float iphoneTime = 0.75f;

    /// <summary>One approach step of all nine spring targets toward their goals, then the springs are written.</summary>
    public void MoveJoints()
    {
        float k = Time.DeltaTime * iphoneTime * 1.2f;
        JS_hip.targetPosition = MathUtil.Lerp(JS_hip.targetPosition, ht, k * 10f);
        JS_ulr.targetPosition = MathUtil.Lerp(JS_ulr.targetPosition, ulr, k * ulr_T);
        JS_dlr.targetPosition = MathUtil.Lerp(JS_dlr.targetPosition, dlr, k * dlr_T);
        JS_fr.targetPosition = MathUtil.Lerp(JS_fr.targetPosition, fr, k * fr_T);
        JS_sr.targetPosition = MathUtil.Lerp(JS_sr.targetPosition, sr, k * sr_T);
        JS_ull.targetPosition = MathUtil.Lerp(JS_ull.targetPosition, ull, k * ull_T);
        JS_dll.targetPosition = MathUtil.Lerp(JS_dll.targetPosition, dll, k * dll_T);
        JS_fl.targetPosition = MathUtil.Lerp(JS_fl.targetPosition, fl, k * fl_T);
        JS_sl.targetPosition = MathUtil.Lerp(JS_sl.targetPosition, sl, k * sl_T);
        SetSprings();
    }

    public void SetSprings()
    {
        hip.Spring = JS_hip;
        upLeg_R.Spring = JS_ulr;
        downLeg_R.Spring = JS_dlr;
        foot_R.Spring = JS_fr;
        shoulder_R.Spring = JS_sr;
        upLeg_L.Spring = JS_ull;
        downLeg_L.Spring = JS_dll;
        foot_L.Spring = JS_fl;
        shoulder_L.Spring = JS_sl;
    }

    /// <summary>Start pose: strengths taken from the template's joints, legs nearly straight, heavy feet.</summary>
    void One()
    {
        ulr = ull = -2f;
        JS_hip.spring = hip.Spring.spring;
        JS_ulr.spring = upLeg_R.Spring.spring;
        JS_dlr.spring = downLeg_R.Spring.spring;
        JS_fr.spring = foot_R.Spring.spring;
        JS_sr.spring = shoulder_R.Spring.spring;
        JS_ull.spring = upLeg_L.Spring.spring;
        JS_dll.spring = downLeg_L.Spring.spring;
        JS_fl.spring = foot_L.Spring.spring;
        JS_sl.spring = shoulder_L.Spring.spring;
        SetFeetMass(10f);
    }

    /// <summary>Squat pose of the character's style.</summary>
    void Two()
    {
        ulr = ull = flipScript.Flip(0);
        dlr = dll = flipScript.Flip(1);
        fr = fl = flipScript.Flip(2);
        sr = sl = flipScript.Flip(3);
    }

    /// <summary>Extension after take-off: straight knees, pointed feet, faster legs.</summary>
    void Three()
    {
        dlr = dll = 0f;
        fr = fl = -45f;
        ulr_T = ull_T = 10f;
        dlr_T = dll_T = 20f;
        fr_T = fl_T = 10f;
    }

    /// <summary>Open for landing.</summary>
    void Four()
    {
        ht = -20f;
        ulr = ull = 10f;
        dlr = dll = -20f;
        fr = fl = 10f;
        sr = sl = 120f;
    }

    /// <summary>Tuck: knees to the chest.</summary>
    void Five()
    {
        ht = -45f;
        ulr = ull = 100f;
        dlr = dll = -130f;
        fr = fl = -20f;
        sr = sl = 45f;
    }

    /// <summary>Landed: the body is stopped and planted on very heavy, stiff feet.</summary>
    void Six()
    {
        hips_rb.Velocity = System.Numerics.Vector3.Zero;
        fr = fl = 10f;
        JS_fr.spring = JS_fl.spring = 200f;
        SetFeetMass(1000f);
        foot_rb_R.Velocity = System.Numerics.Vector3.Zero;
        foot_rb_L.Velocity = System.Numerics.Vector3.Zero;
        foot_rb_R.Drag = foot_rb_L.Drag = 5f;
        hips_rb.Drag = 20f;
        sr = sl = 0f;
        ht = -10f;
        sr_T = sl_T = 3f;
    }

    /// <summary>Limp: every spring nearly off, goals kept.</summary>
    void Seven()
    {
        JS_hip.spring = JS_ulr.spring = JS_dlr.spring = JS_fr.spring = JS_sr.spring = 5f;
        JS_ull.spring = JS_dll.spring = JS_fl.spring = JS_sl.spring = 5f;
    }

    void SetFeetMass(float mass)
    {
        foot_rb_R.Mass = mass;
        foot_rb_L.Mass = mass;
    }
}
