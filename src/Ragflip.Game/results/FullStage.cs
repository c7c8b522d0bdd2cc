using System.Numerics;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.Rendering;
using Ragflip.Platform.UI;
using C = Ragflip.Game.Challenges;

namespace Ragflip.Game;

// The result screen of the full stage (level 7): six dots for the three thresholds and the three specials,
// judged once after the last spawn point; its "FullStage" button becomes the way on to the next stage.
public partial class FullStage : ResultScreen
{
    // The level id of every stage's full stage.
    public const int Level = 7;
    public const string FinModKey = "FinMod";
    const int DotCount = 6;

    // Failed results in a row while the next stage is locked.
    public static ref int crashCount => ref GameSession.Current.Run.stageCrashCount;

    public GameObject[] stageSpecialDots = [];
    // How far below its dot's centre a target text sits while the stage is played.
    public float labelDrop;
    const float BestGap = 20f;

    readonly Random _random = new(7);
    SubLevelData? _SubLevelData;
    int stage;
    int activeLvl;
    bool specialCompleted, specialCompleted1, specialCompleted2;
    bool specialCompleted00, specialCompleted01, specialCompleted02;

    // Level 1 of the next stage; on the last stage the next id is 0, whose unlock marks the game as finished.
    static bool NextStageOpen => State.HasLevelAccess(StageModel.NextStageId(), StageModel.FirstLevelIdOfNextStage());

    protected override void Start()
    {
        if (LvlBtnHandler.activeLevel != Level) return;
        SetupFullStage();
        SetUp();
    }

    // The state a full stage starts from, besides what the character prepares at the first spawn point.
    // The two touch different flags and counters, so their order within the scene start does not matter.
    public static void SetupFullStage()
    {
        C.doubleCount = C.yellowZoneCount = C.flipCount = C.targetCount = C.noTuckCount = C.crashCount = 0;
        SetUpRules.Apply(new SetUp(StageLevel.Current, SetUpMoment.FullStageScreen));
    }

    void SetUp()
    {
        if (!StageModel.HasStage(LvlBtnHandler.activeStage) || Main.StageData is not { } data || data.subLevels.Length < Level)
        {
            Debug.Log("FullStage: the scene has no record of its full stage");
            return;
        }
        _SubLevelData = data.subLevels[Level - 1];
        stage = LvlBtnHandler.activeStage;
        activeLvl = LvlBtnHandler.activeLevel;
        abDest = new Vector3(0, -240, 0);
        if (LvlModels.onIpad)
        {
            UseTabletSizes();
            if (timer != null) timer.LocalPosition = new Vector3(140, 270, 0);
        }
        FindSharedParts();

        if (flip != null) flip.Text = "";
        if (score != null) score.Text = "";
        if (total != null) total.Text = "0";

        ShowTargets(_SubLevelData);
        bestScore = State.GetHighScore(stage, Level);
        bestText.Text = "Best: " + bestScore;
        PlaceDotGroup();
        PlaceTargetsByDots();
        foreach (var special in stageSpecialDots.Take(2)) special.SetActive(true);
        SetUpButtons();
        if (NextStageOpen || StageModel.IsLastStage()) Find("CompleteSilver")?.SetActive(false);
        MaybeShowInformation();
    }

    void ShowTargets(SubLevelData level)
    {
        int[] thresholds = [level.bronzeScore, level.silverScore, level.goldScore];
        for (int i = 0; i < texts.Length && i < DotCount; i++)
            texts[i].Text = i < 3 ? thresholds[i].ToString() : ChallengeText(level, i - 3);

        bool[] held = [State.HasBronze(stage, Level), State.HasSilver(stage, Level), State.HasGold(stage, Level),
            State.HasSpecial(stage, Level, 0), State.HasSpecial(stage, Level, 1), State.HasSpecial(stage, Level, 2)];
        for (int i = 0; i < dots.Length && i < DotCount; i++)
            if (held[i] && CheckMark(dots[i], ViewTurn(-90f)) is { } check) checks.Add(check);
    }

    static string ChallengeText(SubLevelData level, int k) => k < level.challengeTexts.Length ? level.challengeTexts[k] : "";

    void PlaceDotGroup()
    {
        var afterScale = afterButtons.LocalScale;
        dotGroup.LocalPosition = DotGroupAt;
        if (LvlModels.onIpad)
        {
            dotGroup.LocalScale = new Vector3(0.7f);
            if (flip != null)
            {
                flip.FontSize += 20f;
                flip.Transform.LocalPosition += new Vector3(80, 0, 0);
            }
            afterButtons.LocalScale = afterScale * TabletButtonScale;
        }
        else if (TitleMain.oniPhoneX)
        {
            if (total != null) total.FontSize = 80f;
            dotGroup.LocalScale += new Vector3(0.2f);
            afterButtons.LocalScale = afterScale + new Vector3(0.2f);
        }
        dotDestination = dotGroup.LocalPosition;
        dotScale = dotGroup.LocalScale;
    }

    // While playing, the middle threshold sits above the row and its neighbours below, so long numbers never touch.
    void PlaceTargetsByDots()
    {
        for (int i = 0; i < texts.Length && i < dots.Length; i++)
        {
            float side = i == 1 ? 1f : -1f;
            texts[i].Transform.Position = dots[i].Position + Vector3.UnitY * side * labelDrop * dotGroup.LossyScale.Y;
        }
        // The best score after the row, its left edge a gap past the last dot, however far the row's scale reaches.
        var last = dots[^1];
        float edge = last.Position.X + last.GameObject.GetComponent<UiImage>()!.ScaledSize.X / 2f + BestGap;
        bestText.Transform.Position = new Vector3(edge + bestText.ScaledSize.X / 2f, last.Position.Y, 0f);
    }

    void SetUpButtons()
    {
        nextButton = Find("NextLevel")?.Transform;
        skipButton = Find("Skip");
        fullStage = Find("FullStage");
        if (fullStage != null)
        {
            if (fullStage.GetComponentInChildren<UiText>() is { } label) label.Text = "Next";
            if (fullStage.GetComponent<UiButton>() is { } button)
            {
                button.RemoveAllClickListeners();
                button.AddClickListener(Main.NextStage);
            }
        }
        skipButton?.SetActive(false);
        if (StageModel.IsLastLevel() && LvlBtnHandler.activeStage == LvlModels.lvlNum) nextButton?.GameObject.SetActive(false);
    }

    // The first full stage of a stage whose successor is locked explains what opens it, once per visit.
    void MaybeShowInformation()
    {
        if (NextStageOpen) return;
        if (Prefs.GetInt(FinModKey, 0) == LvlBtnHandler.activeStage) return;
        Prefs.SetInt(FinModKey, LvlBtnHandler.activeStage);
        if (Engine.Resources.Load(TemplatePaths.FinalStageModal) is not { } template) return;
        var owner = LevelUIManager.Singleton?.Transform ?? Transform;
        Instantiate(template, owner.Position, owner.Rotation, owner);
    }
}
