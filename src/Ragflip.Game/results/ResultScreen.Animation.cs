using System.Numerics;
using Ragflip.Game.Menus;
using Ragflip.Platform.Core;
using Ragflip.Platform.UI;

namespace Ragflip.Game.Results;

// The easing of a judged result, by a clamped fraction of the time step: the dot group, check marks, backdrop,
// texts and buttons toward their result places, then the coin labels gathering and their summary.
public abstract partial class ResultScreen
{
    const float CoinsGathered = 100f;

    // The coin labels of the awards, by dot, and after them the summary label (six dots at the most).
    protected readonly Transform?[] coinAwards = new Transform?[9];
    int SummaryLabel => dots.Length;

    protected void AnimateResult(float dt, bool easeNextButton)
    {
        float fast = 10f * dt;
        dotGroup.LocalPosition = MathUtil.Lerp(dotGroup.LocalPosition, dotDestination, fast);
        dotGroup.LocalScale = MathUtil.Lerp(dotGroup.LocalScale, dotScale, fast);
        dotGroup.LocalRotation = Quaternion.Slerp(dotGroup.LocalRotation, ViewTurn(dotRotation), MathUtil.Clamp01(fast));
        foreach (var check in checks) check.LocalRotation = Quaternion.Slerp(check.LocalRotation, Quaternion.Identity, MathUtil.Clamp01(fast));
        back.Color = back.Color.WithAlpha(MathUtil.Lerp(back.Color.A, alpha, fast));

        for (int i = 0; i < texts.Length && i < dots.Length; i++)
        {
            PlaceBeside(texts[i], dots[i].Position, textOffset);
            texts[i].FontSize = MathUtil.Lerp(texts[i].FontSize, fontDest, 5f * dt);
            dots[i].LocalScale = MathUtil.Lerp(dots[i].LocalScale, new Vector3(1.1f), 5f * dt);
        }
        PlaceBest();
        bestText.FontSize = MathUtil.Lerp(bestText.FontSize, fontDest + 8f, 5f * dt);
        afterButtons.LocalPosition = MathUtil.Lerp(afterButtons.LocalPosition, abDest, fast);
        if (complimenting) AnimateCompliment(dt, easeNextButton);
    }

    // Puts a text's rectangle just right of a point, its left edge the given offset away.
    static void PlaceBeside(UiText text, Vector3 point, float offset)
    {
        var t = text.Transform;
        t.Position = point + t.Right * t.LossyScale.X * (offset + text.Size.X / 2f);
    }

    // The best score sits above the dot column, which the group's quarter turn makes of the row.
    void PlaceBest()
    {
        var t = bestText.Transform;
        var start = dotGroup.Position - dotGroup.Right * (15f + dotGroup.LossyScale.Y * dotGroupSize.X / 2f)
            + t.Up * t.LossyScale.Y * bestText.Size.Y / 2f;
        PlaceBeside(bestText, start, bestOffset);
    }

    void AnimateCompliment(float dt, bool easeNextButton)
    {
        float t = Time.TimeSinceStart;
        complimentrans.LocalScale = MathUtil.Lerp(complimentrans.LocalScale, new Vector3(1f + MathF.Sin(8f * t) / 5f), 10f * dt);
        complimentrans.LocalRotation = Quaternion.Slerp(complimentrans.LocalRotation, ViewTurn(5f * MathF.Sin(4f * t)), MathUtil.Clamp01(10f * dt));
        if (easeNextButton && nextButton != null) nextButton.LocalScale = MathUtil.Lerp(nextButton.LocalScale, Vector3.One, dt);
        if (homeButton != null) homeButton.LocalScale = MathUtil.Lerp(homeButton.LocalScale, Vector3.One, dt);
    }

    // The award labels ease toward the gathering point (up from the screen's centre by the given height, and a
    // little right on a tablet), each moved left by its shift; about a second after the last award they give way
    // to the summary label, which then grows into place.
    protected void GatherCoins(float dt, float gatherHeight, float[] shifts, Vector3 summaryAt)
    {
        if (!gotCoin) return;
        if (coinTimer != CoinsGathered)
        {
            var point = Transform.Up * gatherHeight + (LvlModels.onIpad ? Transform.Right * 50f : Vector3.Zero);
            for (int i = 0; i < shifts.Length; i++)
                if (coinAwards[i] is { } label && !label.GameObject.IsDestroyed)
                    label.LocalPosition = MathUtil.Lerp(label.LocalPosition, point - new Vector3(shifts[i], 0, 0), 3f * dt);
            coinTimer = MathUtil.Lerp(coinTimer, 40f, 3f * dt);
            if (coinTimer <= 38f) return;
            for (int i = 0; i < shifts.Length; i++)
            {
                if (coinAwards[i] is { } label) Engine.Destroy(label.GameObject);
                coinAwards[i] = null;
            }
            coinTimer = CoinsGathered;
            StartCoroutine(CoinTimeline(summaryAt));
        }
        else if (coinAwards[SummaryLabel] is { } summary) summary.LocalScale = MathUtil.Lerp(summary.LocalScale, new Vector3(0.8f), 8f * dt);
    }
}
