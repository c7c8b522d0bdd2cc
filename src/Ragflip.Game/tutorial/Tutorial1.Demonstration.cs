using System.Collections;
using System.Numerics;
using Ragflip.Platform.Core;

namespace Ragflip.Game;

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
        yield return new WaitForSeconds(0.8f);
        PlaceCharacterIfMissing();
        if (gameCam != null) gameCam.RenderInto(ScreenTexture, Engine.Device.ScreenWidth, Engine.Device.ScreenHeight);
        if (camMat != null) camMat.MainTexture = ScreenTexture;
        if (teacherCam != null) teacherCam.Enabled = true;
        yield return new WaitForSeconds(0.1f);

        teacherDest += new Vector3(1.4f, 0, 0);
        handDest = HandHover;
        yield return new WaitForSeconds(1.5f);

        handSpeed = 24f;
        HandPress();
        yield return new WaitForSeconds(HandTravel);

        press?.SetActive(true);
        Character?.Squat();
        yield return new WaitForSeconds(SquatSeconds);

        press?.SetActive(false);
        Character?.Jump();
        HandLift();
        yield return new WaitForSeconds(TuckAfterJump - HandTravel);

        HandPress();
        yield return new WaitForSeconds(HandTravel);

        press?.SetActive(true);
        Character?.Tuck();
        yield return new WaitForSeconds(OpenAfterTuck);

        press?.SetActive(false);
        Character?.PrepareForLanding();
        HandLift();
        yield return new WaitForSeconds(1.5f);

        handSpeed = 8f;
        handDest = HandGone;
        yield return new WaitForSeconds(0.1f);

        teacherDest -= new Vector3(1.41f, 0, 0);
        yield return new WaitForSeconds(1.2f);
        yield return null;

        Stages.Singleton?.RetryStage();
        yield return new WaitForSeconds(0.9f);

        jumpButton?.SetActive(true);
        trying = true;
        canJump = true;
        SetText(text, "Touch and hold to squat");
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
