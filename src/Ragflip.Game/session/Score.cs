using System.Collections;
using System.Globalization;
using System.Numerics;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.UI;

namespace Ragflip.Game;

// The score of the current attempt and the banked total of the level, with their on-screen texts:
// air time and flips add up while the attempt runs, and a zone landing counts the multiplier up on screen
// before it hands the attempt to the character's end-of-attempt evaluation, ticking higher as it counts.
// Blank and inert in the tutorial.
public class Score : Component
{
    const float AirPointsPerSecond = 100f;
    const float CountUpStep = 11f;
    const int CountUpFinishMargin = 12;
    const int CountUpStepsPerTick = 3;

    public UiText scoreText = null!;
    public UiText mplierText = null!;
    public UiText totalText = null!;
    public UiText flipEx = null!;

    // Thrown up around the character when a landing earns a multiplier.
    public Template? confetti;

    public static ref bool scoringPoints => ref GameSession.Current.Run.scoringPoints;
    public static ref float score => ref GameSession.Current.Run.score;
    public static ref int finalScore => ref GameSession.Current.Run.finalScore;
    public static ref bool failedAllInARow => ref GameSession.Current.Run.failedAllInARow;
    public static ref bool triple => ref GameSession.Current.Run.triple;
    public static ref bool doubleF => ref GameSession.Current.Run.doubleF;

    int total;
    float qz = 370f;
    Vector3 mDestination;
    Vector3 mScale;

    static bool InTutorial => LvlBtnHandler.activeStage == 0;

    protected override void Start()
    {
        flipEx.Text = "";
        scoreText.Text = "";
        if (InTutorial)
        {
            totalText.Text = "";
            return;
        }
        scoringPoints = triple = doubleF = failedAllInARow = false;
        score = 0f;
        total = 0;
        mplierText.Text = "";
        totalText.Text = Number(total);
    }

    protected override void FixedUpdate()
    {
        if (InTutorial) return;
        float dt = Time.DeltaTime;
        if (scoringPoints)
        {
            score += dt * AirPointsPerSecond;
            if (PlayerBF.subLevel) totalText.Text = Number(score);
            else scoreText.Text = Gain(score);
        }
        if (flipEx.Text.Length > 0) AnimateFlipText(dt);
        if (mplierText.Text.Length > 0) AnimateMultiplierText(dt);
    }

    // Swings in while growing from nothing: qz eases from 370 degrees to 10, and its full turn is scaled down to
    // a short swing so the text stays upright and readable the whole way.
    void AnimateFlipText(float dt)
    {
        var t = flipEx.Transform;
        qz = MathUtil.Lerp(qz, FlipRestAngle, dt * 10f);
        t.LocalRotation = FlipTextRotation(qz);
        t.LocalScale = MathUtil.Lerp(t.LocalScale, Vector3.One, dt * 10f);
    }

    const float FlipRestAngle = 10f;
    const float FlipSwingShare = 30f / 360f;

    static Quaternion FlipTextRotation(float angle) =>
        MathUtil.FromEuler(0f, 0f, FlipRestAngle + (angle - FlipRestAngle) * FlipSwingShare);

    // Grows, flies toward the total with a wobble, and vanishes once it has passed it.
    void AnimateMultiplierText(float dt)
    {
        var t = mplierText.Transform;
        t.LocalScale = MathUtil.Lerp(t.LocalScale, mScale, dt * 8f);
        t.LocalPosition = MathUtil.Lerp(t.LocalPosition, mDestination, dt * 8f);
        t.LocalRotation = MathUtil.FromEuler(0f, 0f, MathF.Sin(Time.TimeSinceStart * 15f) * 8f);
        var passed = StageModel.IsLastLevel() ? scoreText : totalText;
        if (t.Position.Y >= passed.Transform.Position.Y) t.LocalScale = Vector3.Zero;
    }

    // A flip worth pts points was counted.
    public void Flipped(int pts)
    {
        if (InTutorial) return;
        score += pts;
        flipEx.Text = FlipText(pts);
        qz = 370f;
        flipEx.Transform.LocalRotation = FlipTextRotation(qz);
        flipEx.Transform.LocalScale = Vector3.Zero;
        CancelInvoke(nameof(NullifyFlip));
        Invoke(nameof(NullifyFlip), 2f);
        if (pts == 300) triple = true;
        if (pts == 200) doubleF = true;
    }

    // The attempt landed in a zone worth multiplier.
    public void ShowMultiplier(float multiplier)
    {
        mplierText.Text = "x" + multiplier.ToString(CultureInfo.InvariantCulture);
        mplierText.Transform.LocalScale = Vector3.Zero;
        mplierText.Transform.LocalPosition = new Vector3(100f, -100f, 0f);
        mDestination = new Vector3(200f, 0f, 0f);
        mScale = Vector3.One;
        Celebrate();
        StartCoroutine(Multiply(multiplier));
    }

    void Celebrate()
    {
        if (confetti == null || InTutorial) return;
        var player = Find("Player")?.GetComponent<PlayerBF>();
        if (player != null) TakePooled(confetti, player.head.Position, Quaternion.Identity);
    }

    public IEnumerator Multiply(float multiplier)
    {
        if (InTutorial) yield break;
        yield return WaitForSeconds.Of(1f);

        mDestination = MultiplierDestination(StageModel.IsLastLevel());
        mScale = new Vector3(0.2f);
        yield return WaitForSeconds.Of(0.2f);

        float newScore = multiplier * Truncate(score);
        float from = score;
        for (int step = 0; ; step++)
        {
            score += CountUpStep;
            ShowCountUp();
            if (step % CountUpStepsPerTick == 0) CountUpTick((score - from) / MathF.Max(1f, newScore - from));
            if (score >= Truncate(newScore) - CountUpFinishMargin) break;
            yield return WaitForSeconds.Of(0.02f);
        }
        score = newScore;
        ShowCountUp();
        yield return WaitForSeconds.Of(0.5f);

        var player = Find("Player")?.GetComponent<PlayerBF>();
        if (player == null) Debug.Log("Score: no Player to end the attempt");
        else player.NextStage();
    }

    // The x of the total and the attempt score in the interface, by the screen's shape; the multiplier flies onto it.
    internal static float TotalColumnX => DeviceShape.Pick(phone: 500f, wide: 600f, tablet: 350f);

    // Where the shrunken multiplier flies: onto the total, or onto the attempt score on the last level.
    static Vector3 MultiplierDestination(bool lastLevel)
    {
        float y = lastLevel
            ? DeviceShape.Pick(phone: 200f, wide: 190f, tablet: 200f)
            : DeviceShape.Pick(phone: 260f, wide: 260f, tablet: 280f);
        return new Vector3(TotalColumnX, y, 0f);
    }

    // The count ticks up an octave from its start to its end.
    void CountUpTick(float progress) => Engine.Audio.Play(Sounds.CountUp, 0.8f, 1f + MathUtil.Clamp01(progress));

    void ShowCountUp()
    {
        if (StageModel.IsLastLevel()) scoreText.Text = Gain(score);
        else totalText.Text = Number(score);
    }

    // Banks the attempt score into the level total.
    public void SetTotalScore()
    {
        if (InTutorial) return;
        scoringPoints = false;
        if (PlayerBF.subLevel)
        {
            total = 0;
            score = 0f;
            scoreText.Text = "";
            totalText.Text = "0";
            return;
        }
        if (PlayerBF.freeplay)
        {
            score = 0f;
            scoreText.Text = "";
            finalScore = total;
            return;
        }
        total = Math.Max(0, total + Truncate(score));
        score = 0f;
        scoreText.Text = "";
        totalText.Text = Number(total);
        finalScore = total;
    }

    public void LandedOutside()
    {
        score = 0f;
        scoreText.Text = "";
        failedAllInARow = true;
        triple = doubleF = false;
    }

    public void NullifyFlip() => flipEx.Text = "";

    // Banks the level total as the final score.
    public void FinishedLevel()
    {
        if (InTutorial) return;
        finalScore = total;
    }

    static int Truncate(float value) => (int)MathF.Truncate(value);

    // Texts shown again and again as the score counts are made once (see NumberText).
    static string Number(float value) => NumberText.Of(Truncate(value));

    static string Number(int value) => NumberText.Of(value);

    static string Gain(float value) => NumberText.Gain(Truncate(value));

    static string FlipText(int pts) => pts switch
    {
        100 => "FLIP +100",
        200 => "FLIP +200",
        300 => "FLIP +300",
        _ => "FLIP +" + pts.ToString(CultureInfo.InvariantCulture),
    };
}
