using System.Collections;
using Ragflip.Game.Sound;
using Ragflip.Platform.Core;

namespace Ragflip.Game.Tutorials;

// The student's flip: the cues freeze time with a chime until the cued action comes; an action before its cue
// freezes time with a correcting hint, chimed lower, until it is undone. jumpCounter is 0 before the jump, 1 after it and 2 after the tuck, plus 100
// while such a freeze holds.
public partial class Tutorial1
{
    public const string CueSquat = "Touch and hold to squat";
    public const string CueJump = "Release to jump";
    public const string CueTuck = "Touch and hold to tuck";
    public const string CueOpen = "Release to prepare for landing";
    public const string HintHold = "Continue to hold!";
    public const string HintWait = "Wait for the right moment!";

    // The flip's rhythm, shared by the demonstration and the cues, timed for this character on the tutorial's
    // platform so that the flip comes down upright: the squat, the tuck after the jump, the opening after the tuck.
    public const float SquatSeconds = 0.7f;
    public const float TuckAfterJump = 0.6f;
    public const float OpenAfterTuck = 0.3f;

    const int Frozen = 100;
    const float HintPitch = 0.75f;
    const float OverlayAlpha = 0.4f;

    // The first press has started the cues. Before it the counter's 0 is the squat cue's, after it the jump cue's,
    // so a press at the jump cue or a release at the squat cue does nothing.
    bool flipping;

    IEnumerator StudentFlipping()
    {
        Character?.Squat();
        yield return WaitForSeconds.Of(SquatSeconds);

        Cue(CueJump, earlyFreeze: 0 + Frozen, onTime: Jump);
        yield return WaitForSeconds.Of(TuckAfterJump);

        Cue(CueTuck, earlyFreeze: 1 + Frozen, onTime: TuckOnCue);
        yield return WaitForSeconds.Of(OpenAfterTuck);

        Cue(CueOpen, earlyFreeze: 2 + Frozen, onTime: OpenOnCue);
    }

    // A freeze for an early action of the cued kind still holds as the cue comes: it is lifted and the cued action
    // is taken at once. Otherwise time stops until the student acts.
    void Cue(string cue, int earlyFreeze, Action onTime)
    {
        if (jumpCounter == earlyFreeze)
        {
            LiftFreeze(jumpCounter - Frozen);
            onTime();
            return;
        }
        canJump = true;
        SetText(text, cue);
        Engine.Audio.Play(Sounds.Cue);
        Time.TimeScale = 0f;
    }

    public void JumpButtonDown()
    {
        if (canJump)
        {
            if (jumpCounter == 0 && !flipping)
            {
                flipping = true;
                StartCoroutine(StudentFlipping());
                SetText(text, "");
                canJump = false;
            }
            else if (jumpCounter == 1) TuckOnCue();
            return;
        }
        if (jumpCounter == 0 + Frozen) LiftFreeze(0);
        else if (jumpCounter == 1) Freeze(HintWait);
        else if (jumpCounter == 2 + Frozen) LiftFreeze(2);
    }

    public void JumpButtonUp()
    {
        if (canJump)
        {
            if (jumpCounter == 0 && flipping) Jump();
            else if (jumpCounter == 2) OpenOnCue();
            return;
        }
        if (jumpCounter is 0 or 2) Freeze(HintHold);
        else if (jumpCounter == 1 + Frozen) LiftFreeze(1);
    }

    void Jump()
    {
        Time.TimeScale = 1f;
        Character?.Jump();
        jumpCounter = 1;
        SetText(text, "");
        canJump = false;
    }

    void TuckOnCue()
    {
        Time.TimeScale = 1f;
        Character?.Tuck();
        SetText(text, "");
        jumpCounter = 2;
        canJump = false;
    }

    // The final release: the flip is the student's own from here, and the tutorial is won.
    void OpenOnCue()
    {
        Time.TimeScale = 1f;
        Character?.PrepareForLanding();
        SetText(text, "");
        canJump = false;
        jumpButton?.SetActive(false);
        trying = false;
        StartCoroutine(Success());
    }

    void Freeze(string hint)
    {
        if (back != null)
        {
            back.GameObject.SetActive(true);
            back.Alpha = OverlayAlpha;
        }
        SetText(continueText, hint);
        // The correcting hint chimes lower than a cue.
        Engine.Audio.Play(Sounds.Cue, 1f, HintPitch);
        jumpCounter += Frozen;
        Time.TimeScale = 0f;
    }

    void LiftFreeze(int counter)
    {
        if (back != null) back.Alpha = 0f;
        SetText(continueText, "");
        jumpCounter = counter;
        Time.TimeScale = 1f;
    }
}
