using System.Numerics;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.Rendering;
using Ragflip.Platform.UI;

namespace Ragflip.Game;

/// <summary>
/// The guided first-run tutorial on the tutorial scene's "MAIN": a demonstration in which the character flips by
/// itself, seen on a screen in the teacher's view while a drawn hand mimics the touches; then the student's own
/// flip, with time frozen at each cue until the cued action comes and a correcting hint after an early one; then
/// the praise and the start button. Split by phase: the frame step and set-up here, the demonstration, the
/// student's flip, and the endings.
/// </summary>
public partial class Tutorial1 : Component
{
    /// <summary>The render texture the game camera draws into while the teacher shows it.</summary>
    public const string ScreenTexture = "TutorialScreen";

    /// <summary>An object of this name tells the character that the guide drives it, not the jump button.</summary>
    public const string GuideMarker = "HandDest";

    public const int Words = 9;

    // The student is performing the flip: from the end of the demonstration until the final release.
    public static ref bool trying => ref GameSession.Current.Menus.trying;

    // Scene data.
    public GameObject? StartGame;
    public GameObject? iPad;
    public GameObject? iPhone;
    public Transform? complimentrans;
    public UiImage? back;
    public GameObject? jumpButton;
    public Transform? hand;
    public GameObject? press;
    public Camera? teacherCam;
    public Camera? gameCam;
    public TexturedQuad? camMat;
    public Transform? plane;
    public Transform? menuButton;
    public Transform[] textTrans = [];
    public UiText[] texts = [];
    public UiText? text;
    public UiText? continueText;

    // Run state.
    float teacherStartX;
    Vector3 teacherDest;
    Vector3 handDest;
    Quaternion handRot = Quaternion.Identity;
    float handSpeed = 5f;
    readonly Vector3[] textDestinations = new Vector3[Words];
    bool completed;
    bool completedLogged;

    /// <summary>Student progress: 0 before the jump, 1 after it, 2 after the tuck; plus 100 while frozen after an early action.</summary>
    public int jumpCounter { get; private set; }

    /// <summary>Time is frozen at a cue and the cued action is awaited.</summary>
    public bool canJump { get; private set; }

    public bool Completed => completed;

    // The tutorial is stage 0 whichever screen sent the player here, and is played in stance 0: set before the
    // stage session places the character, so no character needs replacing.
    protected override void Awake()
    {
        LvlBtnHandler.activeStage = 0;
        LvlBtnHandler.activeLevel = 0;
        if (Stages.stance == 1) Stages.stance = 0;
    }

    // Leaving mid-flip must not leave the next scene frozen, nor its stage session keeping a character for a student.
    protected override void OnDestroy()
    {
        trying = false;
        if (canJump || jumpCounter >= Frozen) Time.TimeScale = 1f;
    }

    protected override void Start()
    {
        ApplyDeviceLayout();
        // From now on the game no longer sends the player here, even if the tutorial is left unfinished.
        GameState.Instance.MarkTutorialCompleted();
        GameState.Instance.Syncronize();

        jumpButton?.SetActive(false);
        if (teacherCam != null)
        {
            teacherStartX = teacherCam.Transform.Position.X;
            teacherDest = teacherCam.Transform.Position;
        }
        if (hand != null)
        {
            handDest = hand.LocalPosition;
            handRot = hand.LocalRotation;
        }
        handSpeed = 5f;
        for (int i = 0; i < Words; i++)
        {
            textDestinations[i] = RestOf(i);
            if (i < texts.Length) texts[i].FontSize = 40f;
        }
        SetText(text, "");
        SetText(continueText, "");
        trying = false;
        StartCoroutine(TeacherShowing());
    }

    /// <summary>Where a flying word rests: off screen to the right, in two rows.</summary>
    internal static Vector3 RestOf(int word) => word <= 3 ? new Vector3(600, 100, 0) : new Vector3(600, 50, 0);

    // The menu button keeps to the screen's top left corner on a wide window and on a squarer one, clear of the
    // cue line across the top.
    internal static readonly Vector3 WideMenuAt = new(-740, 305, 0), TabletMenuAt = new(-560, 420, 0);

    void ApplyDeviceLayout()
    {
        if (TitleMain.oniPhoneX)
        {
            if (menuButton != null)
            {
                menuButton.LocalPosition = WideMenuAt;
                menuButton.LocalScale = new Vector3(1.2f);
            }
            iPad?.SetActive(false);
        }
        else if (LvlModels.onIpad)
        {
            if (menuButton != null) menuButton.LocalPosition = TabletMenuAt;
            iPhone?.SetActive(false);
        }
        FillTeacherView();
    }

    // The screen exactly fills the teacher's view from where it starts, so handing the picture between the game
    // camera and the teacher's screen shows no seam, whatever the window's shape.
    void FillTeacherView()
    {
        if (plane == null || teacherCam == null) return;
        float aspect = (float)Engine.Device.ScreenWidth / Math.Max(1, Engine.Device.ScreenHeight);
        float distance = Vector3.Distance(plane.Position, teacherCam.Transform.Position);
        float height = 2f * distance * MathF.Tan(teacherCam.VerticalFieldOfView(aspect) / 2f);
        plane.LocalScale = new Vector3(height * aspect, height, 1f);
    }

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        if (teacherCam != null)
        {
            var t = teacherCam.Transform;
            t.Position = MathUtil.Lerp(t.Position, teacherDest, 5f * dt);
        }
        if (hand != null)
        {
            hand.LocalPosition = MathUtil.Lerp(hand.LocalPosition, handDest, handSpeed * dt);
            hand.LocalRotation = Quaternion.Lerp(hand.LocalRotation, handRot, MathUtil.Clamp01(handSpeed * dt));
        }
        if (teacherCam != null && teacherCam.Transform.Position.X <= teacherStartX + 0.05f && handSpeed == 8f) EndDemonstration();
        for (int i = 0; i < textTrans.Length && i < Words; i++)
            textTrans[i].LocalPosition = MathUtil.Lerp(textTrans[i].LocalPosition, textDestinations[i], 15f * dt);
        if (completed) CloseWithPraise(dt);
    }

    // The game camera draws the screen again and the teacher's view goes.
    void EndDemonstration()
    {
        gameCam?.RenderToScreen();
        if (teacherCam != null) teacherCam.Enabled = false;
        handSpeed = 0f;
    }

    void CloseWithPraise(float dt)
    {
        StartGame?.SetActive(true);
        if (!completedLogged)
        {
            completedLogged = true;
            Debug.Log("TUTORIAL COMPLETED");
            if (StartGame?.GetComponent<UiButton>() is { } start) Engine.Ui.Focus.Focus(start);
        }
        if (back != null) back.Alpha = MathUtil.Lerp(back.Alpha, 0.4f, 10f * dt);
        if (complimentrans == null) return;
        float t = Time.TimeSinceStart;
        complimentrans.LocalScale = MathUtil.Lerp(complimentrans.LocalScale, new Vector3(1f + MathF.Sin(8f * t) / 5f), 10f * dt);
        complimentrans.LocalRotation = MathUtil.FromEuler(0f, 0f, 5f * MathF.Sin(4f * t));
    }

    /// <summary>The start button: on to the level select.</summary>
    public void StartPlaying() => Engine.Scenes.Load(SceneCatalogue.NewLvlSelect);

    PlayerBF? Character => Find("Player")?.GetComponent<PlayerBF>();

    static void SetText(UiText? label, string value)
    {
        if (label != null) label.Text = value;
    }

    void Word(int index, string value, Vector3 destination, float? fontSize = null)
    {
        if (index >= texts.Length) return;
        texts[index].Text = value;
        if (fontSize is float size) texts[index].FontSize = size;
        textDestinations[index] = destination;
    }
}
