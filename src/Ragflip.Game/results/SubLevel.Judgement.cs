using Ragflip.Platform;

namespace Ragflip.Game;

// The judgement of a finished level-mode attempt and the saving of what it earned.
public partial class SubLevel
{
    // Result classes of a score: which thresholds it reached.
    const int Failed = -1, Bronze = 0, Silver = 1, Gold = 2;

    // Starts the judgement of the finished attempt; a crashed attempt counts as score 0.
    public void Landed()
    {
        if (_SubLevelData == null)
        {
            Debug.Log("SubLevel: no level to judge on this screen");
            return;
        }
        if (PlayerBF.freeplay) Score.score = 0f;
        LevelJudgementRules.Apply(new LevelJudgement(new StageLevel(_Stage, activeLvl), PlayerBF.freeplay, LegacySpecialHeld));
        CheckScoreChallenges(Score.score);
    }

    public void CheckScoreChallenges(float score)
    {
        CheckSpecial();
        int result = score >= _SubLevelData.goldScore ? Gold
            : score >= _SubLevelData.silverScore ? Silver
            : score >= _SubLevelData.bronzeScore ? Bronze
            : Failed;
        if (bestScore < (int)score) bestScore = (int)score;
        StartCoroutine(CompletedChallenge(result));
    }

    void CheckSpecial()
    {
        if (Special.OfLevel(_Stage, activeLvl).IsSet && !LegacySpecialHeld) specialCompleted = true;
    }

    // A special recorded under the old per-level key counts as held and is not met again.
    bool LegacySpecialHeld => Prefs.GetInt(LegacyKeys.Key("special", activeLvl, _Stage), 0) != 0;

    void SaveResult(int result)
    {
        int stage = LvlBtnHandler.activeStage;
        bool hadBronze = State.HasBronze(_Stage, activeLvl);
        bool hadSilver = State.HasSilver(_Stage, activeLvl);
        bool hadGold = State.HasGold(_Stage, activeLvl);
        bool hadSpecial = State.HasSpecial(_Stage, activeLvl, 0);
        int savedBest = State.GetHighScore(_Stage, activeLvl);

        if (savedBest < bestScore)
        {
            bestCompleted = true;
            State.SetHighScore(_Stage, activeLvl, bestScore);
        }
        if (!hadBronze && result >= Bronze) { bronzeCompleted = true; State.AwardBronze(_Stage, activeLvl); }
        if (!hadSilver && result >= Silver) { silverCompleted = true; State.AwardSilver(_Stage, activeLvl); }
        if (!hadGold && result >= Gold) { goldCompleted = true; State.AwardGold(_Stage, activeLvl); }
        if (!hadSpecial && specialCompleted) { specialCompleted2 = true; State.AwardSpecial(_Stage, activeLvl, 0); }

        if (bronzeCompleted || silverCompleted || goldCompleted || specialCompleted)
        {
            crashCount = 0;
            Skipper.prompting = false;
        }
        State.Syncronize();

        if (silverCompleted || goldCompleted) Unlock(stage);
        else if (State.HasNoLevelAccess(stage, StageModel.NextLevelId())) CountFailure();
    }

    void Unlock(int stage)
    {
        if (State.HasNoLevelAccess(stage, StageModel.NextLevelId()))
        {
            Analytics.ReportLevelAchieved(stage, LvlBtnHandler.activeLevel);
            attempt++;
        }
        unlockedNew = !StageModel.IsLastLevel() && !State.HasLevelAccess(stage, StageModel.NextLevelId());
        if (!StageModel.IsLastLevel()) State.SetLevelUnlocked(stage, StageModel.NextLevelId());
        Find("CompleteSilver")?.SetActive(false);
        State.Syncronize();
        attempt = 0;
    }

    // A failed result on a level whose successor is locked: the skip button, and the skip offer every third time.
    void CountFailure()
    {
        fullStage?.SetActive(false);
        skipButton?.SetActive(true);
        crashCount++;
        if (crashCount == 3)
        {
            Skipper.prompting = true;
            // The offer reads the count for its title, so it opens before the count starts over.
            if (Find("SkipStuff")?.GetComponent<Skipper>() is { } skipper) skipper.ShowModal();
            else Debug.Log("SubLevel: no skip offer in this scene");
            crashCount = 0;
        }
        attempt++;
    }
}
