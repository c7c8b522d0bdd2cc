using System.Collections;
using System.Globalization;
using System.Numerics;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.Physics;
using Ragflip.Platform.UI;

namespace Ragflip.Game;

// Jump sequence: the press and release queue, the phases of the jump, the spin and the countdown timers.
public partial class PlayerBF
{
    // A release starts the jump once per attempt; a second release before take-off would launch twice.
    bool jumpStarted;

    // Notes this attempt's presses and releases for a replay, or plays a replay's in their place.
    AttemptRecorder? recorder;

    /// <summary>This attempt's presses and releases, once the character has started.</summary>
    public AttemptRecorder? Recorder => recorder;

    protected override void Start()
    {
        tutorial = Find("HandDest") != null;
        recorder = AttemptRecorder.ForNewCharacter();
        jumpForce = 1250f;
        flipScript = GetComponent<Flips>()!;
        footForward = Transform.Forward;
        if (!FacesAlongZ) SpinAboutZ();
        fallen = jumped = land = false;
        tucked = false;
        freeplay = false;
        canSwitch = true;
        canLand = false;
        SetupChallenges();
        One();
        Invoke(nameof(NowYouCanJump), 1f);
        StartCoroutine(CheckStill());
        ButtonJump.OnPointerDown += QueueMouseDown;
        ButtonJump.OnPointerUp += QueueMouseUp;
        var (press, release) = ButtonJump.TakeOwedEdges();
        if (press) QueueMouseDown();
        if (release) QueueMouseUp();
    }

    protected override void OnDestroy()
    {
        recorder?.Finish(this);
        ButtonJump.OnPointerDown -= QueueMouseDown;
        ButtonJump.OnPointerUp -= QueueMouseUp;
    }

    protected override void Update() => recorder?.Frame(Time.DeltaTime);

    public void QueueMouseDown() => handleMouseDown = true;

    public void QueueMouseUp() => handleMouseUp = true;

    protected override void FixedUpdate()
    {
        float dt = Time.DeltaTime;
        recorder?.Step(this, ref handleMouseDown, ref handleMouseUp);
        if (handleMouseDown)
        {
            handleMouseDown = false;
            ActionButtonPress();
        }
        if (handleMouseUp)
        {
            handleMouseUp = false;
            ActionButtonRelease();
        }
        if (shouldJump)
        {
            if (!jumping) Jump();
            shouldJump = false;
        }
        if (jumping) hips_rb.AngularVelocity = -spinSpeed * Transform.Right;
        else hips_rb.AddForce(Vector3.UnitY * dt * 1000f, ForceMode.Force);
        if (land)
        {
            if (!canJump) return;
            HitGround();
            land = false;
        }
        MoveJoints();
        if (!freeplay) CheckForFlip();
    }

    public void ActionButtonPress()
    {
        if (!jumping)
        {
            if (squatting || nailedIt || tutorial) return;
            Squat();
            return;
        }
        if (fallen || nailedIt || tutorial) return;
        spinning = true;
        spinSpeed = 500f;
        Five();
        tucked = true;
        tuckCount++;
        Engine.Audio.Play(Sounds.Tuck);
        var timer = TimerText();
        if (timer != null && stoppedTuck && timer.Color == green)
        {
            stoppedTuck = false;
            timer.Color = red;
        }
    }

    public void ActionButtonRelease()
    {
        if (squatting && !nailedIt && !tutorial && !jumpStarted)
        {
            shouldJump = true;
            if (TuckCountdowns.At(StageLevel.Current) is { } countdown)
                StartCoroutine(countdown.Kind == CountdownKind.WaitToTuck ? WaitForTuck(countdown.Tenths) : WaitForStopTuck(countdown.Tenths));
        }
        if (spinning && !fallen && !nailedIt && !tutorial)
        {
            PrepareForLanding();
            var timer = TimerText();
            if (timer != null && timer.Color != red) stoppedTuck = true;
        }
    }

    public void Squat()
    {
        squatting = true;
        hips_rb.Constraints &= FacesAlongZ ? ~RigidbodyConstraints.FreezePositionZ : ~RigidbodyConstraints.FreezePositionX;
        Two();
        if (flipScript.gainer)
        {
            float dt = Time.FixedDeltaTime;
            hips_rb.AddForce(Transform.Forward * 400f * dt, ForceMode.Impulse);
            hips_rb.AddForce(-Vector3.UnitY * 300f * dt, ForceMode.Impulse);
        }
    }

    // Spawn rotations come out of float math, so "facing along z" allows a hair of error.
    bool FacesAlongZ
    {
        get
        {
            float angle = MathUtil.Angle(Transform.Forward, Vector3.UnitZ);
            return angle < 0.01f || angle > 179.99f;
        }
    }

    // The hips turn only about the character's own right axis, which is the world z axis for a character
    // facing along x.
    void SpinAboutZ() =>
        hips_rb.Constraints = (hips_rb.Constraints & ~RigidbodyConstraints.FreezeRotationZ) | RigidbodyConstraints.FreezeRotationX;

    public void Jump()
    {
        jumpStarted = true;
        ulr = ull = -10f;
        sr = sl = 180f;
        canSwitch = false;
        if (svoosh != null) TakePooled(svoosh, Transform.Position, Quaternion.Identity);
        SetFeetMass(10f);
        PreFlipSpecifics();
        JumpCountSinceLastAd++;
        Invoke(nameof(JumpStepTwo), 0.15f);
    }

    public void JumpStepTwo()
    {
        squatting = false;
        jumping = true;
        Score.scoringPoints = true;
        Three();
        Invoke(nameof(JumpStepThree), 0.1f);
    }

    public void JumpStepThree()
    {
        SetFeetMass(1f);
        if (!freeplay)
            for (int i = 0; i < lines.Length; i++) lines[i] = Find(LineNames[i])?.Transform!;
        FlipSpecifics();
        Invoke(nameof(NowYouCanLand), 0.5f);
    }

    public void NowYouCanLand()
    {
        landedOnObs = false;
        canLand = true;
    }

    public void NowYouCanJump() => canJump = true;

    /// <summary>Tuck on the tutorial's cue: no tuck is counted and the timer is left alone.</summary>
    public void Tuck()
    {
        spinSpeed = 500f;
        spinning = true;
        ht = -45f;
        tucked = true;
        Five();
        Engine.Audio.Play(Sounds.Tuck);
    }

    public void PrepareForLanding()
    {
        jumped = true;
        Four();
        spinSpeed = 5f;
        spinning = false;
        ht = -20f;
    }

    /// <summary>Counts down from <paramref name="t"/> tenths before the tuck is allowed; green when the player waited it out.</summary>
    public IEnumerator WaitForTuck(float t)
    {
        ShowTimer(t);
        yield return WaitForSeconds.Of(0.1f);
        while (true)
        {
            if (tuckCount > 0)
            {
                ColourTimer(red);
                yield break;
            }
            t -= 1f;
            ShowTimer(t);
            if (t == 0f) break;
            yield return WaitForSeconds.Of(0.1f);
        }
        waited = true;
        ColourTimer(green);
    }

    /// <summary>Counts down the <paramref name="t"/> tenths in which the player must open up again.</summary>
    public IEnumerator WaitForStopTuck(float t)
    {
        ShowTimer(t);
        yield return WaitForSeconds.Of(0.1f);
        do
        {
            t -= 1f;
            ShowTimer(t);
            if (t == 0f) break;
            yield return WaitForSeconds.Of(0.1f);
        } while (true);
        ColourTimer(stoppedTuck ? green : red);
    }

    /// <summary>Tenths of a second as the timer shows them: "2.0", "1.9", ... "0.0".</summary>
    internal static string TimerLabel(float tenths)
    {
        int whole = (int)tenths;
        return whole == tenths && whole >= 0 && whole < TimerLabels.Length ? TimerLabels[whole] : FormatTimer(tenths);
    }

    // Every label a countdown from 2.0 shows, made once.
    static readonly string[] TimerLabels = Enumerable.Range(0, 21).Select(tenths => FormatTimer(tenths)).ToArray();

    static string FormatTimer(float tenths)
    {
        string text = (tenths / 10f).ToString(CultureInfo.InvariantCulture);
        return text.Length == 1 ? text + ".0" : text;
    }

    static readonly string[] LineNames = ["Line0", "Line1", "Line2", "Line3", "Line4", "Line5"];

    UiText? _timer;

    // The countdown text, found once and looked for again only if it left the scene.
    UiText? TimerText()
    {
        if (_timer is { IsDestroyed: false, GameObject.ActiveInHierarchy: true }) return _timer;
        return _timer = Find("Timer")?.GetComponent<UiText>();
    }

    void ShowTimer(float tenths)
    {
        var timer = TimerText();
        if (timer != null) timer.Text = TimerLabel(tenths);
    }

    void ColourTimer(Color colour)
    {
        var timer = TimerText();
        if (timer != null) timer.Color = colour;
    }
}
