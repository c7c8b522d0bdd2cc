using System.Numerics;
using Ragflip.Platform.Core;
using Ragflip.Platform.Rendering;
using Ragflip.Platform.UI;

namespace Ragflip.Game;

/// <summary>
/// The stage carousel of the level select screen: the row of stage models and the row of stage panels slide to the
/// carousel position, one stage per arrow press, key or swipe, and the level select screen is told which stage is
/// in front. It also measures the screen and publishes the tablet flag other screens read.
/// </summary>
public class LvlModels : Component
{
    public const int lvlNum = 12;

    // The models' spacing along the world's right axis.
    public const float ModelSpacing = 1.85f;

    // The key under which the full-stage result remembers how often its information card was shown.
    public const string KeyFinMod = "FinMod";

    // Tablet-shaped screen; raised by the screens that measure it and never cleared.
    public static ref bool onIpad => ref GameSession.Current.DeviceShape.onIpad;

    // Raised by the full-stage result screen when it unlocks a new stage; the carousel clears it when it starts.
    public static ref bool justUnlockedNewStage => ref GameSession.Current.Menus.justUnlockedNewStage;

    // The carousel's stage counted from 0 (stage id - 1), -1 for the tutorial; LvlBtnHandler.activeStage counts from 1.
    public static ref int activeStage => ref GameSession.Current.Position.carouselIndex;

    public Transform? buttons;
    public Transform? models;
    public UiText? text;
    public Transform[] stagePanels = [];
    public GameObject? lBtn;
    public GameObject? rBtn;
    public Transform[] directionButtons = [];
    public float distance = 1000f;

    Vector3 _btnsDestination;
    Vector3 _destination;
    bool _fromTut;

    protected override void Start()
    {
        SubLevel.attempt = 0;
        Engine.Store.SetInt(KeyFinMod, -3);
        Skipper.skipAmount = Engine.Store.GetInt(Skipper.KeySkips, 0);
        if (GameState.Instance.HasCompletedTutorial() && activeStage == -1)
        {
            _fromTut = true;
            Invoke(nameof(GoRight), 0.5f);
        }
        justUnlockedNewStage = false;
        LvlBtnHandler.activeStage = activeStage + 1;
        ApplyScreenShape(ScreenShape.Of(Engine.Device.ScreenWidth, Engine.Device.ScreenHeight));

        _btnsDestination = new Vector3(-distance * activeStage, 0, 0);
        _destination = new Vector3(-ModelSpacing * activeStage, 0, 0);
        if (buttons != null) buttons.LocalPosition = _btnsDestination;
        if (models != null) models.Position = _destination;
        ShowArrows();
        if (text != null) text.Text = StageTitle(activeStage);
    }

    // The carousel's own tablet test is stricter than the title screen's.
    void ApplyScreenShape(ScreenShape shape)
    {
        if (shape.X > 0.18f)
        {
            onIpad = true;
            if (Camera.Main(Engine) is { } camera) camera.FieldOfView = 20f;
            foreach (var panel in stagePanels) panel.LocalScale = new Vector3(0.8f);
            if (text != null)
            {
                text.Transform.LocalPosition += new Vector3(10, 80, 0);
                text.Transform.LocalScale = new Vector3(0.8f);
            }
            for (int i = 0; i < directionButtons.Length; i++)
            {
                directionButtons[i].LocalScale *= 0.7f;
                directionButtons[i].LocalPosition += new Vector3(i == 0 ? 50 : -50, 0, 0);
            }
        }
        if (shape.X < -0.1f) TitleMain.oniPhoneX = true;
    }

    protected override void Update()
    {
        float t = Math.Clamp(10f * Time.DeltaTime, 0f, 1f);
        if (buttons != null) buttons.LocalPosition = Vector3.Lerp(buttons.LocalPosition, _btnsDestination, t);
        if (models != null) models.Position = Vector3.Lerp(models.Position, _destination, t);
    }

    public void GoRight()
    {
        if (activeStage >= lvlNum - 1) return;
        if (!_fromTut) LevelMain.canSwipe = false;
        _btnsDestination -= Vector3.UnitX * distance;
        Handler?.ChangeStage(+1);
        _destination -= Vector3.UnitX * ModelSpacing;
        activeStage++;
        Turned();
    }

    public void GoLeft()
    {
        if (activeStage < 0) return;
        LevelMain.canSwipe = false;
        _btnsDestination += Vector3.UnitX * distance;
        Handler?.ChangeStage(-1);
        _destination += Vector3.UnitX * ModelSpacing;
        activeStage--;
        Turned();
    }

    void Turned()
    {
        Engine.Audio.Play(Sounds.Turn);
        ShowArrows();
        if (text != null) text.Text = StageTitle(activeStage);
        Invoke(nameof(EnablePrompt), 0.2f);
    }

    void ShowArrows()
    {
        lBtn?.SetActive(activeStage >= 0);
        rBtn?.SetActive(activeStage < lvlNum - 1);
    }

    public void EnablePrompt()
    {
        if (Engine.Find(LvlButtons.PromptName)?.GetComponent<UiImage>() is { } prompt) prompt.Enabled = true;
    }

    LvlBtnHandler? Handler => GetComponent<LvlBtnHandler>();

    /// <summary>The stage title for a carousel position; the tutorial sits before stage 1.</summary>
    public static string StageTitle(int position) =>
        position < 0 ? "TUTORIAL" : StageModel.GetStageName(position + 1).ToUpperInvariant();
}
