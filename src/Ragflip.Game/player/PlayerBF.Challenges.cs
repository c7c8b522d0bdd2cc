using Ragflip.Platform;
using Ragflip.Platform.UI;

namespace Ragflip.Game;

// Challenge state: prepared when the character is created, evaluated when its attempt ends.
public partial class PlayerBF
{
    // Prepares the level's challenge state for this attempt, before the jump.
    public void SetupChallenges()
    {
        var at = StageLevel.Current;
        // The full stage prepares once, at its first spawn point, so counts and flags build up over all its jumps.
        if (at.IsFullStage && Stages.activeSpawn != 0) return;

        bool levelPlayGoesOn = subLevel && Stages.Singleton is { CharactersPlaced: > 1 };
        SetUpRules.Apply(new SetUp(at, SetUpMoment.Character, Stages.stance, levelPlayGoesOn));
        if (at.IsTutorial) return;

        if (TimerText() is { } timer)
        {
            timer.Text = "";
            timer.Color = Color.White;
        }
        tuckCount = 0;
        Challenges.redZoneCount = 0;
        waited = false;
        landedOnObs = false;
        landedOn = "";
    }

    // The end-of-attempt evaluation: applies the end-of-jump challenge rules, then hands an ordinary level's
    // attempt to the level result screen, or banks the score and moves the stage session on.
    public void NextStage()
    {
        var at = StageLevel.Current;
        EndOfJumpRules.Apply(new JumpOutcome(at, subLevel, flips, tuckCount, tucked, waited, stoppedTuck, landedOnObs,
            freeplay, Stages.stance, Challenges.targetCount, Challenges.redZoneCount));
        if (subLevel)
        {
            if (LevelUIManager.subLevel is { } screen) screen.Landed();
            else Debug.Log("PlayerBF: no level result screen to judge the attempt");
            return;
        }

        Invoke(nameof(StageNext), 0.1f);
        if (freeplay && !at.IsFullStage) return;
        Find("Score")?.GetComponent<Score>()?.SetTotalScore();
    }
}
