using System.Numerics;
using Ragflip.Platform.Core;
using Ragflip.Platform.UI;

namespace Ragflip.Game;

/// <summary>
/// The level select screen on "MAIN": the seven level buttons of the stage in front with their award marks, the
/// chosen level's thresholds, special challenges, marks and best score, and the play button that slides up once
/// a level is chosen. Tables are stage-major: level L of stage S sits at (S - 1) x 7 + (L - 1); the special
/// challenge texts at (S - 1) x 9 + (L - 1), the full stage's two extra ones at (S - 1) x 9 + 7 and + 8.
/// </summary>
public partial class LvlBtnHandler : Component
{
    public const int LevelsPerStage = 7;
    public const int TextsPerStage = 9;

    // Below the bottom edge of every window shape up to 5:4, out of sight until a level is chosen.
    public static readonly Vector3 PlayButtonRest = new(443, -640, 0);

    public GameObject[] uis = [];
    public GameObject? tutorialOutline;
    public GameObject? tutorialText;
    public Transform? playButton;
    public GameObject? challengeTexts;
    public UiText? bronzeText, silverText, goldText, specialText;
    public UiText[] stageSpecialTexts = [];
    public GameObject[] stageSpecials = [];
    public int[] bronzeScores = [], silverScores = [], goldScores = [];
    public string[] specialChallenges = [];
    public UiImage[] bronzeDots = [], silverDots = [], goldDots = [], specialDots = [], specialDots1 = [], specialDots2 = [];
    public UiImage[] stageSpecialFills = [];
    public UiText? hiScoreText;
    public GameObject[] overlays = [];

    // Built with the stage panels, 84 entries each: each level button's highlight and its four award marks.
    public GameObject[] gymOutlines = [];
    public UiImage[] bronzeFills = [], silverFills = [], goldFills = [], specialFills = [];

    Vector3 _playBtnDestination = PlayButtonRest;

    protected override void Start()
    {
        if (LvlModels.onIpad)
        {
            // Our canvas keeps its full width on a tablet, so the panel only drops: moved left it would leave the screen.
            if (challengeTexts != null) challengeTexts.Transform.LocalPosition += new Vector3(0, -30, 0);
            if (playButton != null) playButton.LocalScale *= 0.7f;
        }
        else if (TitleMain.oniPhoneX)
        {
            if (challengeTexts != null) challengeTexts.Transform.LocalPosition += new Vector3(50, 0, 0);
            if (tutorialText != null) tutorialText.Transform.LocalPosition += new Vector3(50, 0, 0);
        }
        SetupFills();
        if (playButton != null) playButton.LocalPosition = _playBtnDestination;
        // After the level buttons have started (a first level they open lifts its stage's cover) and the frontier
        // prompt is placed.
        Invoke(nameof(AfterButtonsStarted), LvlButtons.PromptDelay + 0.02f);
    }

    void AfterButtonsStarted()
    {
        SetupOverlays();
        FocusFront();
    }

    protected override void Update()
    {
        if (playButton == null) return;
        playButton.LocalPosition = Vector3.Lerp(playButton.LocalPosition, _playBtnDestination, Math.Clamp(15f * Time.DeltaTime, 0f, 1f));
    }

    /// <summary>Where the play button is heading: up beside the challenge panel once a level is chosen.</summary>
    public Vector3 PlayButtonDestination => _playBtnDestination;

    public void LevelSelected(int level, int stage)
    {
        if (stage != 0 && challengeTexts is { ActiveSelf: false }) challengeTexts.SetActive(true);
        if (stage == 0) tutorialText?.SetActive(true);
        ActivateOutline(level, stage);
        ChangeChallenges(level, stage);
        // The same place on a tablet too: our canvas keeps its width there, and further left it would cover the panel.
        _playBtnDestination = new Vector3(443, -210, 0);
        if (hiScoreText != null) hiScoreText.Text = GameState.Instance.GetHighScore(stage, level).ToString();
        if (playButton?.GameObject.GetComponent<UiButton>() is { } play) Engine.Ui.Focus.Focus(play);
    }

    public void ChangeStage(int direction)
    {
        if (activeLevel == 0) HideTutorialChoice();
        if (activeLevel > 0) Outline(activeStage, activeLevel)?.SetActive(false);
        if (challengeTexts is { ActiveSelf: true }) challengeTexts.SetActive(false);
        _playBtnDestination = PlayButtonRest;
        activeStage += direction;
        SetupFills();
        activeLevel = 0;
        FocusFront();
    }

    // The play button rests out of sight until a level is chosen; a key press on it before that does nothing.
    public void Play()
    {
        if (activeLevel > 0 || activeStage == 0) Engine.Scenes.Load(activeStage == 0 ? SceneCatalogue.Tutorial : sceneToLoad[activeStage - 1]);
    }

    void HideTutorialChoice()
    {
        tutorialOutline?.SetActive(false);
        tutorialText?.SetActive(false);
    }

    void ActivateOutline(int level, int stage)
    {
        if (stage == 0)
        {
            if (activeLevel > 0) Outline(1, activeLevel)?.SetActive(false);
            tutorialOutline?.SetActive(true);
            activeLevel = level;
        }
        else if (StageModel.HasStage(stage))
        {
            if (activeLevel > 0) Outline(stage, activeLevel)?.SetActive(false);
            Outline(stage, level)?.SetActive(true);
            activeLevel = level;
        }
    }

    void ChangeChallenges(int level, int stage)
    {
        if (stage == 0) return;
        bool fullStage = StageModel.IsLastLevel(stage, level);
        foreach (var special in stageSpecials) special.SetActive(fullStage);
        int stageIndex = activeStage - 1;
        int at = stageIndex * LevelsPerStage + level - 1;
        SetText(bronzeText, Threshold(bronzeScores, at));
        SetText(silverText, Threshold(silverScores, at));
        SetText(goldText, Threshold(goldScores, at));
        SetText(specialText, Challenge(stageIndex * TextsPerStage + level - 1));
        if (fullStage && stageSpecialTexts.Length >= 2)
        {
            SetText(stageSpecialTexts[0], Challenge(stageIndex * TextsPerStage + 7));
            SetText(stageSpecialTexts[1], Challenge(stageIndex * TextsPerStage + 8));
        }
        if (stageSpecialTexts.Length >= 3) SetText(stageSpecialTexts[2], fullStage ? "Special challenges" : "Special challenge");
        SetupDots(level, stage);
    }

    // A stage whose levels are not authored shows a dash instead of a threshold.
    static string Threshold(int[] table, int at) => at >= 0 && at < table.Length && table[at] > 0 ? table[at].ToString() : "-";

    string Challenge(int at) => at >= 0 && at < specialChallenges.Length ? specialChallenges[at] : "";

    static void SetText(UiText? field, string text)
    {
        if (field != null) field.Text = text;
    }

    GameObject? Outline(int stage, int level) => Slot(gymOutlines, stage, level);

    static T? Slot<T>(T[] table, int stage, int level) where T : class
    {
        int at = (stage - 1) * LevelsPerStage + level - 1;
        return stage >= 1 && level >= 1 && at < table.Length ? table[at] : null;
    }

    // Keyboard and gamepad start on the frontier level of the stage in front, else on its first open level;
    // only the front stage's open levels take the focus.
    void FocusFront()
    {
        var front = activeStage >= 1 && activeStage <= uis.Length ? uis[activeStage - 1] : null;
        LvlButtons? first = null, prompting = null;
        foreach (var panel in uis)
            foreach (var button in panel.GetComponentsInChildren<LvlButtons>(includeInactive: true))
            {
                bool inFront = panel == front;
                if (button.GetComponent<UiButton>() is { } ui) ui.Focusable = inFront && button.Unlocked;
                if (!inFront || !button.Unlocked) continue;
                first ??= button;
                if (button.Prompting) prompting = button;
            }
        if ((prompting ?? first)?.GetComponent<UiButton>() is { } target) Engine.Ui.Focus.Focus(target);
    }
}
