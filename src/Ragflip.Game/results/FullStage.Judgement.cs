/*
 * Judges a finished full stage and saves what it earned. CompletedStage settles the special flags
 * through the completion rules, then CheckScoreChallenges turns flags and score into a result
 * class and starts the CompletedChallenge coroutine, which calls SaveResult. That method awards
 * only what is not yet held and leaves the bronze, silver, gold and special fields set for the
 * coroutine's announcements. It ends by opening the next stage or counting a failure towards the
 * skip offer.
 */
using Ragflip.Platform;
using C = Ragflip.Game.Challenges;

namespace Ragflip.Game;

// The judgement: the completion rules, the specials, the result class, and what the result saves.
public partial class FullStage
{
    const int NoResult = -1;

    // The last spawn point has been played.
    public void CompletedStage()
    {
        Debug.Log("FullStage: stage completed");
        CompletionRules.Apply(Completion.Now(StageLevel.Current));
        Debug.Log("flipCount: " + C.flipCount);
        Debug.Log("crashCount: " + C.crashCount);
        // Without a set-up (an ordinary level) there is no record to judge against.
        if (_SubLevelData != null) CheckScoreChallenges(Score.finalScore);
    }

    public void CheckScoreChallenges(float runScore)
    {
        if (_SubLevelData is not { } level) return;
        CheckSpecial();
        // Tested from gold down, so the highest threshold reached wins; a score equal to a
        // threshold reaches it.
        int result = runScore >= level.goldScore ? 2 : runScore >= level.silverScore ? 1 : runScore >= level.bronzeScore ? 0 : NoResult;
        if (bestScore < (int)runScore) bestScore = (int)runScore;
        StartCoroutine(CompletedChallenge(result));
    }

    // A special counts when its flag is up and it is not held yet.
    void CheckSpecial()
    {
        bool Met(int k) => Special.OfFullStage(stage, k).IsSet && !State.HasSpecial(stage, Level, k);
        specialCompleted = Met(0);
        specialCompleted1 = Met(1);
        specialCompleted2 = Met(2);
    }

    bool AnythingNew => bronzeCompleted || silverCompleted || goldCompleted || specialCompleted00 || specialCompleted01 || specialCompleted02;

    /// <summary>
    /// Medals are cumulative: result 2 with only bronze held awards silver and gold in one run.
    /// </summary>
    void SaveResult(int result)
    {
        bool hadBronze = State.HasBronze(stage, Level), hadSilver = State.HasSilver(stage, Level), hadGold = State.HasGold(stage, Level);
        bool[] hadSpecial = [State.HasSpecial(stage, Level, 0), State.HasSpecial(stage, Level, 1), State.HasSpecial(stage, Level, 2)];

        if (State.GetHighScore(stage, Level) < bestScore)
        {
            bestCompleted = true;
            State.SetHighScore(stage, Level, bestScore);
        }
        if (!hadBronze && result >= 0)
        {
            bronzeCompleted = true;
            State.AwardBronze(stage, Level);
        }
        if (!hadSilver && result >= 1)
        {
            silverCompleted = true;
            Prefs.SetInt(GameState.KeySilver + Level + stage, 1);
            State.AwardSilver(stage, Level);
        }
        if (!hadGold && result >= 2)
        {
            goldCompleted = true;
            State.AwardGold(stage, Level);
        }
        specialCompleted00 = AwardSpecial(0, hadSpecial[0], specialCompleted);
        specialCompleted01 = AwardSpecial(1, hadSpecial[1], specialCompleted1);
        specialCompleted02 = AwardSpecial(2, hadSpecial[2], specialCompleted2);

        // A better score alone is not an award, so it leaves the failure streak standing.
        if (AnythingNew)
        {
            crashCount = 0;
            Skipper.prompting = false;
        }
        State.Syncronize();

        // These fields mean newly earned, so a repeat silver run lands in the else branch, which
        // counts only while the next stage is locked. A new bronze clears the streak above and is
        // then counted here, leaving it at 1.
        if (silverCompleted || goldCompleted) UnlockNextStage();
        else if (State.HasNoLevelAccess(StageModel.NextStageId(), StageModel.FirstLevelIdOfNextStage())) CountFailure();
    }

    /// <summary>
    /// Returns true only for a special gained by this run, which is what gives its dot an
    /// announcement.
    /// </summary>
    bool AwardSpecial(int k, bool held, bool met)
    {
        if (held || !met) return false;
        State.AwardSpecial(stage, Level, k);
        return true;
    }

    void UnlockNextStage()
    {
        // Must be read before SetLevelUnlocked below, or the first opening would go unreported.
        if (!NextStageOpen)
        {
            Analytics.ReportLevelAchieved(LvlBtnHandler.activeStage, LvlBtnHandler.activeLevel);
            SubLevel.attempt = 0;
            unlockedNew = true;
        }
        State.SetLevelUnlocked(StageModel.NextStageId(), StageModel.FirstLevelIdOfNextStage());
        State.Syncronize();
        LvlModels.justUnlockedNewStage = true;
        Find("CompleteSilver")?.SetActive(false);
    }

    // The third failure in a row while the next stage is locked offers a skip.
    void CountFailure()
    {
        skipButton?.SetActive(true);
        crashCount++;
        // Reaching 3 restarts the count, so the next offer takes three more failures.
        if (crashCount == 3)
        {
            Skipper.prompting = true;
            if (Find("SkipStuff")?.GetComponent<Skipper>() is { } skipper) skipper.ShowModal();
            else Debug.LogError("FullStage: no skip offer on \"SkipStuff\"");
            crashCount = 0;
        }
        SubLevel.attempt++;
    }
}
