using Ragflip.Platform;
using Ragflip.Platform.UI;
using C = Ragflip.Game.Challenges;

namespace Ragflip.Game;

// Challenge state: prepared when the character is created, evaluated when its attempt ends.
public partial class PlayerBF
{
    // Prepares the level's challenge state for this attempt, before the jump.
    public void SetupChallenges()
    {
        int stage = LvlBtnHandler.activeStage;
        int level = LvlBtnHandler.activeLevel;
        bool fullStage = level == FullStage.Level;

        // The full stage prepares once, at its first spawn point, so counts and flags build up over all its jumps.
        if (fullStage && Stages.activeSpawn != 0) return;

        // In level mode the level's flags last from the scene's first character to the result screen: a landing
        // outside the zones is tried again at once, and what that landing earned must still count when a later
        // attempt of the same play is judged (the mountain's short and long landings are only ever outside).
        bool levelPlayGoesOn = subLevel && Stages.Singleton is { CharactersPlaced: > 1 };
        if (!levelPlayGoesOn)
        {
            for (int i = 0; i <= 5; i++) C.gymSpecial[i] = C.mountSpecial[i] = C.gallerySpecial[i] = false;
            // A level's own flag starts down on every stage: the full stage raises index 5 on every stage's array
            // when it starts, and end-of-jump rules on other levels can raise it too, so a new play of a level would
            // otherwise begin with a special it never earned.
            if (!fullStage && level is >= 1 and <= 6 && C.SpecialsOf(stage) is { } specials) specials[level - 1] = false;
        }
        if (fullStage)
        {
            C.gymSpecial[6] = C.gymSpecial[7] = true;
            C.gallerySpecial[6] = C.gallerySpecial[7] = true;
            C.citySpecial[5] = C.citySpecial[7] = true;
        }
        if (stage == 5 && level == 1 && Stages.stance == 1) C.gallerySpecial[0] = true;
        if (!fullStage) C.citySpecial[5] = false;
        if (stage == 0) return;

        if (TimerText() is { } timer)
        {
            timer.Text = "";
            timer.Color = Color.White;
        }
        tuckCount = 0;
        C.redZoneCount = 0;
        waited = false;
        landedOnObs = false;
        GameSession.Current.Attempt.landedOn = "";
        PlayerStageSpecials.Prepare(stage, level, fullStage);
    }

    // The end-of-attempt evaluation: applies the end-of-jump challenge rules, then hands an ordinary level's
    // attempt to the level result screen, or banks the score and moves the stage session on.
    public void NextStage()
    {
        int stage = LvlBtnHandler.activeStage;
        int level = LvlBtnHandler.activeLevel;
        PlayerStageSpecials.Judge(stage, level, ChallengeOutcome());
        if (subLevel)
        {
            LevelModeChallenges.Apply(stage, level, ChallengeOutcome());
            if (LevelUIManager.subLevel is { } screen) screen.Landed();
            else Debug.Log("PlayerBF: no level result screen to judge the attempt");
            return;
        }

        bool fullStage = level == FullStage.Level;
        ApplyEndOfJumpRules(stage, fullStage);
        Invoke(nameof(StageNext), 0.1f);
        if (freeplay && !fullStage) return;
        Find("Score")?.GetComponent<Score>()?.SetTotalScore();
    }

    JumpOutcome ChallengeOutcome() => new(
        flips, tuckCount, waited, stoppedTuck, landedOnObs, freeplay, Stages.stance, C.targetCount, C.redZoneCount);

    // Run mode. Each rule runs on every level of its stage; only the full stage's two look at the level.
    void ApplyEndOfJumpRules(int stage, bool fullStage)
    {
        bool stanceZero = Stages.stance == 0;
        if (fullStage && !freeplay) C.flipCount += flips;
        switch (stage)
        {
            case 1:
                if (C.redZoneCount >= 2) C.gymSpecial[5] = true;
                break;
            case 2:
                if (fullStage && flips == 3 && !freeplay) C.mountSpecial[5] = true;
                break;
            case 5:
                if (C.redZoneCount >= 3) C.gallerySpecial[5] = true;
                break;
            case 6:
                if (stanceZero) C.shipSpecial[6] = false;
                break;
            case 7:
                if (flips == 4) C.islandSpecial[5] = true;
                break;
            case 8:
                if (flips == 5) C.hauntedSpecial[5] = true;
                if (stanceZero) C.hauntedSpecial[6] = false;
                break;
            case 9:
                if (!tucked && !freeplay) C.noTuckCount++;
                break;
            case 10:
                if (flips == 4 && !freeplay) C.farmSpecial[7] = true;
                break;
            case 11:
                if (stanceZero || freeplay) C.winterSpecial[6] = false;
                break;
            case 12:
                if (!freeplay && flips == 2) C.doubleCount++;
                break;
        }
    }
}
