using System.Collections;
using Ragflip.Game.Economy;
using Ragflip.Game.Menus;
using Ragflip.Game.Players;
using Ragflip.Platform;
using Ragflip.Platform.Core;

namespace Ragflip.Game.Progress;

// The level navigator of a stage scene, on its object "MAIN": it hands out the scene's stage data and its
// free-play setting and moves the session position between levels and stages by scene loads. All levels of a
// stage share one scene, so a new level reloads it; a new stage loads that stage's scene by name.
public class Main : Component
{
    public static Main? Singleton { get => GameSession.Current.Singletons.main; private set => GameSession.Current.Singletons.main = value; }

    public static StageData? StageData => Singleton?._StageData;

    // Set by the skip offers just before they move on: advance at once, with no offer and no extra frame.
    public static ref bool skippedLevel => ref GameSession.Current.Economy.skippedLevel;

    public StageData _StageData = new();

    // Whether this scene is played in free play.
    public bool freeplay;

    protected override void Awake() => Singleton = this;

    protected override void Start() => PlayerBF.freeplay = freeplay;

    protected override void OnDestroy()
    {
        if (Singleton == this) Singleton = null;
    }

    public static void NextLevel() => StartOnSingleton(s => s.GoToNextLevel());

    public static void NextStage() => StartOnSingleton(s => s.GoToNextStage());

    public static void PreviousLevel() => StartOnSingleton(s => s.GoToPreviousLevel());

    /// <summary>The full-stage button of the last ordinary level: the stage's full stage, in the same scene.</summary>
    public static void FullStageLevel() => StartOnSingleton(s => s.GoToFullStage());

    // The rewarded-offer dialog finished: complete the advance it held back.
    public void BeginAfterModal() => StartCoroutine(AfterModal());

    public void FreePrize() => RVModal.time = false;

    public void DoubleCoins() { }

    public static void AttemptCreateBanner() { }

    static void StartOnSingleton(Func<Main, IEnumerator> routine)
    {
        if (Singleton is { } main) main.StartCoroutine(routine(main));
        else Debug.Log("Main: no level navigator in this scene");
    }

    IEnumerator GoToNextLevel()
    {
        if (!InCatalogue() || StageModel.IsLastLevel()) yield break;
        if (skippedLevel)
        {
            skippedLevel = false;
            LvlBtnHandler.activeLevel = StageModel.NextLevelId(LvlBtnHandler.activeStage, LvlBtnHandler.activeLevel);
            ReloadLevel("GoToNextLevel :: LoadScene = ");
            yield break;
        }
        if (RVModalUtils.MaybeShowRVModal()) yield break;
        yield return AfterModal();
    }

    IEnumerator GoToNextStage()
    {
        if (!InCatalogue()) yield break;
        if (skippedLevel)
        {
            skippedLevel = false;
            LoadStage(StageModel.NextStageId(LvlBtnHandler.activeStage), 1, "GoToNextStage :: IsLastLvl :: LoadScene = ");
            yield break;
        }
        if (RVModalUtils.MaybeShowRVModal()) yield break;
        yield return AfterModal();
    }

    IEnumerator AfterModal()
    {
        yield return null;
        skippedLevel = false;
        if (!InCatalogue()) yield break;
        if (StageModel.IsLastLevel())
        {
            LoadStage(StageModel.NextStageId(), StageModel.FirstLevelIdOfNextStage(), "AfterModal :: IsLastLvl :: LoadScene = ");
            yield break;
        }
        LvlBtnHandler.activeLevel = StageModel.NextLevelId(LvlBtnHandler.activeStage, LvlBtnHandler.activeLevel);
        ReloadLevel("AfterModal :: LoadScene = ");
    }

    IEnumerator GoToPreviousLevel()
    {
        yield return null;
        // Level 1 has no level before it; the control stays where it is there.
        if (LvlBtnHandler.activeLevel <= 1) yield break;
        LvlBtnHandler.activeLevel = StageModel.PreviousLevelId(LvlBtnHandler.activeStage, LvlBtnHandler.activeLevel);
        Engine.Scenes.Load(Engine.Scenes.ActiveBuildIndex);
    }

    IEnumerator GoToFullStage()
    {
        yield return null;
        if (!InCatalogue()) yield break;
        LvlBtnHandler.activeLevel = StageModel.GetLastLevelId(LvlBtnHandler.activeStage);
        ReloadLevel("GoToFullStage :: LoadScene = ");
    }

    // The tutorial (stage 0) has no levels to move between.
    static bool InCatalogue()
    {
        if (StageModel.HasStage(LvlBtnHandler.activeStage)) return true;
        Debug.Log("Main: stage " + LvlBtnHandler.activeStage + " has no levels to move between");
        return false;
    }

    void ReloadLevel(string logPrefix)
    {
        Debug.Log(logPrefix + Engine.Scenes.ActiveSceneName);
        Engine.Scenes.Load(Engine.Scenes.ActiveBuildIndex);
    }

    // The last stage has no next one: the screens never offer the move there, and a stray request stays put.
    void LoadStage(int stage, int level, string logPrefix)
    {
        if (!StageModel.HasStage(stage))
        {
            Debug.Log("Main: no stage after stage " + LvlBtnHandler.activeStage);
            return;
        }
        LvlBtnHandler.activeStage = stage;
        LvlBtnHandler.activeLevel = level;
        string scene = StageModel.GetSceneName(stage);
        Debug.Log(logPrefix + scene);
        Engine.Scenes.Load(scene);
    }
}
