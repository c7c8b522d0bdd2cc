using System.Collections;
using System.Globalization;
using System.Numerics;
using Ragflip.Platform;
using Ragflip.Platform.Core;

namespace Ragflip.Game;

// Landing and crash: the judgement of a landing, the zone search, the crash, the stillness check
// and the delayed steps that end the attempt.
public partial class PlayerBF
{
    /// <summary>Judges a landing contact: upright enough is good and may earn a zone, anything else crashes.</summary>
    public void HitGround()
    {
        if (!canJump || !canLand) return;
        Score.scoringPoints = false;
        if (fallen || nailedIt) return;

        var feet = FeetMidpoint;
        float limit = LvlBtnHandler.activeStage == 0 ? 90f : 40f;
        if (LandingRules.TiltFromFall(head.Position, feet, hips_rb.Velocity) > limit)
        {
            CrashLanded();
            return;
        }

        nailedIt = true;
        Invoke(nameof(GameOver), 2.2f);
        if (freeplay) Invoke(nameof(RetryStage), 2f);
        else if (LinesFound()) SearchZone(feet);
        jumping = false;
        Six();
    }

    bool LinesFound()
    {
        foreach (var line in lines)
            if (line == null || line.GameObject.IsDestroyed) return false;
        return true;
    }

    void SearchZone(Vector3 feet)
    {
        float layout = MathUtil.Angle(lines[0].Position - lines[5].Position, Vector3.UnitZ);
        if (layout > 45f) SearchAlongX(feet, layout);
        else if (layout < 45f) SearchAlongZ(feet);
    }

    void SearchAlongX(Vector3 feet, float layout)
    {
        int stage = LvlBtnHandler.activeStage, level = LvlBtnHandler.activeLevel;
        Debug.Log(layout.ToString(CultureInfo.InvariantCulture));
        var p = feet + Transform.Forward * 0.02f;
        int zone = LandingRules.ZoneAlongX(p, LinePositions(stackalloc Vector3[6]));
        bool found = zone >= 0;
        if (found) AddMultiplier(zone);
        if (!found && p.X < lines[0].Position.X)
        {
            if (stage == 2 && level == 1) Challenges.mountSpecial[0] = true;
            if (stage == 4 && level == 2) Challenges.houseSpecial[1] = true;
        }
        if (found) return;
        if (stage == 5 && level == 7) Challenges.gallerySpecial[7] = false;
        if (p.X > lines[0].Position.X && stage == 7 && level == 4) landedOnObs = true;
        Invoke(nameof(NextStage), 2.5f);
    }

    void SearchAlongZ(Vector3 feet)
    {
        int stage = LvlBtnHandler.activeStage, level = LvlBtnHandler.activeLevel;
        var p = feet + Transform.Forward * 0.08f;
        int zone = LandingRules.ZoneAlongZ(p, LinePositions(stackalloc Vector3[6]));
        bool found = zone >= 0;
        if (found) AddMultiplier(zone);
        if (p.Z < lines[5].Position.Z)
        {
            if (stage == 2 && level == 4) Challenges.mountSpecial[3] = true;
            if (stage == 3 && level == 5) landedOnObs = false;
            if (stage == 4 && level == 1) Challenges.houseSpecial[0] = true;
        }
        if (found)
        {
            if (stage == 7 && level == 5) landedOnObs = false;
            return;
        }
        if (stage == 5 && level == 7) Challenges.gallerySpecial[7] = false;
        if (stage == 0 && Tutorial1.trying)
        {
            var tutorialGuide = Find("MAIN")?.GetComponent<Tutorial1>();
            if (tutorialGuide != null) StartCoroutine(tutorialGuide.Success());
        }
        Invoke(nameof(NextStage), 2.5f);
    }

    Span<Vector3> LinePositions(Span<Vector3> into)
    {
        for (int i = 0; i < into.Length; i++) into[i] = lines[i].Position;
        return into;
    }

    /// <summary>Ends the attempt as a crash: the body goes limp and the evaluation follows 2 s later without banking.</summary>
    public void CrashLanded()
    {
        if (nailedIt || fallen) return;
        Challenges.crashCount++;
        ApplyCrashHooks(LvlBtnHandler.activeStage, LvlBtnHandler.activeLevel);
        Score.scoringPoints = false;
        Seven();
        fallen = true;
        if (LvlBtnHandler.activeStage == 0)
        {
            var tutorialGuide = Find("MAIN")?.GetComponent<Tutorial1>();
            if (tutorialGuide != null) StartCoroutine(tutorialGuide.Failed());
            Invoke(nameof(RetryStage), 2f);
        }
        else Invoke(nameof(NextStage), 2f);
        freeplay = true;
    }

    static void ApplyCrashHooks(int stage, int level)
    {
        if (stage == 1 && level == 5) Challenges.gymSpecial[4] = true;
        if (stage == 1 && level == 7) Challenges.gymSpecial[6] = false;
        Challenges.gymSpecial[7] = false;
        if (stage == 5 && level == 1) Challenges.gallerySpecial[0] = false;
        if (stage == 5 && level == 5 && landedOnObs) Challenges.gallerySpecial[4] = true;
        if (stage == 5 && level == 7)
        {
            Challenges.gallerySpecial[6] = false;
            Challenges.gallerySpecial[7] = false;
        }
        if (stage == 3 && level == 7) Challenges.citySpecial[5] = false;
        Challenges.citySpecial[7] = false;
        Challenges.houseSpecial[7] = false;
        Challenges.shipSpecial[6] = false;
        Challenges.shipSpecial[5] = false;
        Challenges.islandSpecial[6] = false;
        Challenges.islandSpecial[7] = false;
        Challenges.hauntedSpecial[6] = false;
    }

    /// <summary>Once the landing check is armed, a body resting for a second counts as a crash.</summary>
    public IEnumerator CheckStill()
    {
        while (true)
        {
            if (canLand)
            {
                var p = lastPos;
                lastPos = hips_rb.Transform.Position;
                var d = lastPos - p;
                if (Still(d.X) && Still(d.Y) && Still(d.Z))
                {
                    if (LvlBtnHandler.activeStage == 11 && LvlBtnHandler.activeLevel == 6) landedOnObs = true;
                    CrashLanded();
                }
            }
            yield return WaitForSeconds.Of(1f);
        }
    }

    static bool Still(float delta) => delta > -0.02f && delta < 0.02f;

    /// <summary>
    /// Another try, 2.2 s after a good landing (a delayed call: starting a routine at every landing would make its
    /// iterator each time). A zone landing is ended by its multiplier count-up instead, which may outlast the 2.2 s;
    /// retrying then would bank the attempt twice.
    /// </summary>
    public void GameOver()
    {
        if (landedZone < 0 && !MovesOnFromOutside) RetryStage();
    }

    // The full stage is a run of six jumps: a good landing outside the zones is judged and moves on like any other,
    // so a run can be finished without a crash and without a zone landing, as its third special asks.
    static bool MovesOnFromOutside => !subLevel && LvlBtnHandler.activeLevel == FullStage.Level && LvlBtnHandler.activeStage != 0;

    /// <summary>Another try at the same spawn point; the attempt's score is banked as landed outside.</summary>
    public void RetryStage()
    {
        Find("MAIN")?.GetComponent<Stages>()?.RetryStage();
        if (freeplay) return;
        var score = Find("Score")?.GetComponent<Score>();
        if (score == null) return;
        score.SetTotalScore();
        score.LandedOutside();
    }

    public void StageNext()
    {
        if (LvlBtnHandler.activeStage != 0) Find("MAIN")?.GetComponent<Stages>()?.NextStage();
    }
}
