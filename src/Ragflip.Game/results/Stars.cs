/*
 * Eases five stars and the challenges marker toward targets that change when the level is chosen
 * or let go. Start counts the saved stars and sets the first look; LevelChosen and Unchosen swap
 * targets, scale and colours, and FixedUpdate does the moving. PPBest, the stars and the start
 * points must be set before Start runs.
 */
using System.Numerics;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.UI;

namespace Ragflip.Game.Results;

// The star row under a level entry: the saved stars while unchosen, flown to a larger layout while chosen.
public class Stars : Component
{
    const int StarCount = 5;

    public UiText scoreText = null!;
    public Transform[] stars = [];
    public Transform[] startPoints = [];
    public Transform[] targetPoints = [];
    public Transform challenges = null!;
    public Transform chTarget = null!;
    public string PPBest = "";
    public bool isActive;

    public Color gray;
    public Color yellow;

    public readonly Vector3 tScale = new(0.4f, 0.4f, 0f);
    readonly Transform?[] currentTargets = new Transform?[StarCount];
    readonly int[] starValues = new int[StarCount];
    Vector3 cScale;
    Transform cct = null!;
    int count;

    protected override void Start()
    {
        scoreText.Text = Prefs.GetInt(PPBest, 0).ToString();
        gray = new Color(0.22f, 0.22f, 0.22f);
        yellow = new Color(1f, 0.9f, 0f);
        cScale = stars[0].LocalScale;
        cct = Transform;
        // The keys are PPBest followed by 1 to 5; with only 2 and 4 saved as 1, the count is 2 and
        // the unchosen row lights its first two stars.
        count = Enumerable.Range(1, StarCount).Count(k => Prefs.GetInt(PPBest + k, 0) == 1);
        for (int i = 0; i < StarCount; i++)
        {
            if (i < count) currentTargets[i] = startPoints[i];
            Paint(i, i < count ? yellow : gray);
        }
    }

    protected override void FixedUpdate()
    {
        float f = 7f * Time.DeltaTime;
        for (int i = 0; i < StarCount; i++)
        {
            // A star past the count has no target until LevelChosen or Unchosen gives it one, so
            // it stays put.
            if (currentTargets[i] is not { } target) continue;
            // While inactive the star jumps to its target, which leaves the position lerp nothing
            // to cover; its scale still eases.
            if (!isActive) stars[i].Position = target.Position;
            stars[i].Position = MathUtil.Lerp(stars[i].Position, target.Position, f);
            stars[i].LocalScale = MathUtil.Lerp(stars[i].LocalScale, cScale, f);
        }
        challenges.Position = MathUtil.Lerp(challenges.Position, cct.Position, f);
    }

    public void LevelChosen()
    {
        cScale = tScale;
        cct = chTarget;
        for (int i = 0; i < StarCount; i++)
        {
            currentTargets[i] = targetPoints[i];
            // Each star now follows its own key, so saves 2 and 4 light the second and fourth
            // stars.
            starValues[i] = Prefs.GetInt(PPBest + (i + 1), 0);
            Paint(i, starValues[i] == 1 ? yellow : gray);
        }
    }

    public void Unchosen()
    {
        cScale = Vector3.One;
        cct = Transform;
        // The first stars are lit by the count, whichever were earned.
        for (int i = 0; i < StarCount; i++)
        {
            currentTargets[i] = startPoints[i];
            Paint(i, i < count ? yellow : gray);
        }
    }

    void Paint(int star, Color colour)
    {
        if (stars[star].ChildCount > 0 && stars[star].GetChild(0).GameObject.GetComponent<UiImage>() is { } image) image.Color = colour;
    }
}
