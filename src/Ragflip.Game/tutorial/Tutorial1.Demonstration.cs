using System.Collections;
using System.Numerics;
using Ragflip.Game.Players;
using Ragflip.Game.Session;
using Ragflip.Platform.Core;

namespace Ragflip.Game.Tutorials;

// The demonstration: the view glides aside to show the game on the teacher's screen, the hand presses and lets go
// as the character squats, jumps, tucks and opens by itself, and the view glides back into the game for the student.
public partial class Tutorial1
{
    static readonly Vector3 HandHover = new(300, -164, 0);
    static readonly Vector3 HandPressing = new(262, -182, 0);
    static readonly Vector3 HandGone = new(300, -494, 0);
    static readonly Quaternion HandUp = MathUtil.FromEuler(0f, 0f, 30f);
    static readonly Quaternion HandDown = MathUtil.FromEuler(0f, 0f, 40f);

    // The hand reaches the screen this long before the touch it shows.
    const float HandTravel = 0.12f;

    IEnumerator TeacherShowing()
    {
        yield return WaitForSeconds.Of(0.8f);
        PlaceCharacterIfMissing();
        if (gameCam != null) gameCam.RenderInto(ScreenTexture, Engine.Device.ScreenWidth, Engine.Device.ScreenHeight);
        if (camMat != null) camMat.MainTexture = ScreenTexture;
        if (teacherCam != null) teacherCam.Enabled = true;
        yield return WaitForSeconds.Of(0.1f);

        teacherDest += new Vector3(1.4f, 0, 0);
        handDest = HandHover;
        yield return WaitForSeconds.Of(1.5f);

        handSpeed = 24f;
        yield return HandTouch(p => p.Squat(), SquatSeconds, p => p.Jump(), TuckAfterJump - HandTravel);
        yield return HandTouch(p => p.Tuck(), OpenAfterTuck, p => p.PrepareForLanding(), 1.5f);

        handSpeed = 8f;
        handDest = HandGone;
        yield return WaitForSeconds.Of(0.1f);

        teacherDest -= new Vector3(1.41f, 0, 0);
        yield return WaitForSeconds.Of(1.2f);
        yield return null;

        Stages.Singleton?.RetryStage();
        yield return WaitForSeconds.Of(0.9f);

        jumpButton?.SetActive(true);
        trying = true;
        canJump = true;
        SetText(text, CueSquat);
    }

    // The hand comes down on the screen and touches it as the character does what a touch does, holds, and lifts
    // as the character does what the release does.
    IEnumerator HandTouch(Action<PlayerBF> touched, float held, Action<PlayerBF> released, float after)
    {
        HandPress();
        yield return WaitForSeconds.Of(HandTravel);

        press?.SetActive(true);
        if (Character is { } touching) touched(touching);
        yield return WaitForSeconds.Of(held);

        press?.SetActive(false);
        if (Character is { } releasing) released(releasing);
        HandLift();
        yield return WaitForSeconds.Of(after);
    }

    // On a tablet the stage session places no character at the tutorial's start; the guide asks for one, at the
    // platform, before the demonstration needs it.
    void PlaceCharacterIfMissing()
    {
        if (Character == null) Stages.Singleton?.RetryStage();
    }

    void HandPress()
    {
        handRot = HandDown;
        handDest = HandPressing;
    }

    void HandLift()
    {
        handDest = HandHover;
        handRot = HandUp;
    }
}
