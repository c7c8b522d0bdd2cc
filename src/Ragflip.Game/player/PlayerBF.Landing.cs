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
        float limit = StageLevel.Current.IsTutorial ? 90f : 40f;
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
        Debug.Log(layout.ToString(CultureInfo.InvariantCulture));
        var p = feet + Transform.Forward * 0.02f;
        int zone = LandingRules.ZoneAlongX(p, LinePositions(stackalloc Vector3[6]));
        if (zone >= 0) AddMultiplier(zone);
        LandingSpotRules.Apply(new LandingSpot(StageLevel.Current, LineAxis.X, zone, p.X, lines[0].Position.X, lines[5].Position.X));
        if (zone < 0) Invoke(nameof(NextStage), 2.5f);
    }

    void SearchAlongZ(Vector3 feet)
    {
        var p = feet + Transform.Forward * 0.08f;
        int zone = LandingRules.ZoneAlongZ(p, LinePositions(stackalloc Vector3[6]));
        if (zone >= 0) AddMultiplier(zone);
        LandingSpotRules.Apply(new LandingSpot(StageLevel.Current, LineAxis.Z, zone, p.Z, lines[0].Position.Z, lines[5].Position.Z));
        if (zone >= 0) return;
        if (StageLevel.Current.IsTutorial && Tutorial1.trying)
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
        CrashRules.Apply(new Crash(StageLevel.Current, landedOnObs));
        Score.scoringPoints = false;
        Seven();
        fallen = true;
        if (StageLevel.Current.IsTutorial)
        {
            var tutorialGuide = Find("MAIN")?.GetComponent<Tutorial1>();
            if (tutorialGuide != null) StartCoroutine(tutorialGuide.Failed());
            Invoke(nameof(RetryStage), 2f);
        }
        else Invoke(nameof(NextStage), 2f);
        freeplay = true;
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
                    RestRules.Apply(new Rest(StageLevel.Current));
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
    static bool MovesOnFromOutside => !subLevel && StageLevel.Current is { IsFullStage: true, IsTutorial: false };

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
        if (!StageLevel.Current.IsTutorial) Find("MAIN")?.GetComponent<Stages>()?.NextStage();
    }
}
