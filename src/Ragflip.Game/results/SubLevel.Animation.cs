using System.Numerics;
using Ragflip.Platform.Core;
using Ragflip.Platform.UI;

namespace Ragflip.Game;

// The per-frame animation of a judged result: every part eases toward its goal by a clamped fraction of the frame.
public partial class SubLevel
{
    const float CoinsGathered = 100f;

    protected override void Update()
    {
        if (!completedChallenge) return;
        float dt = Time.DeltaTime;
        float fast = 10f * dt;

        dotGroup.LocalPosition = MathUtil.Lerp(dotGroup.LocalPosition, dotDestination, fast);
        dotGroup.LocalScale = MathUtil.Lerp(dotGroup.LocalScale, dotScale, fast);
        dotGroup.LocalRotation = Quaternion.Slerp(dotGroup.LocalRotation, ViewTurn(dotRotation), MathUtil.Clamp01(fast));
        foreach (var check in checks) check.LocalRotation = Quaternion.Slerp(check.LocalRotation, Quaternion.Identity, MathUtil.Clamp01(fast));
        color = color.WithAlpha(MathUtil.Lerp(color.A, alpha, fast));
        back.Color = color;

        for (int i = 0; i < DotCount; i++)
        {
            PlaceBeside(texts[i], dots[i].Position, textOffset);
            texts[i].FontSize = MathUtil.Lerp(texts[i].FontSize, fontDest, 5f * dt);
            dots[i].LocalScale = MathUtil.Lerp(dots[i].LocalScale, new Vector3(1.1f), 5f * dt);
        }
        PlaceBest();
        bestText.FontSize = MathUtil.Lerp(bestText.FontSize, fontDest + 8f, 5f * dt);
        afterButtons.LocalPosition = MathUtil.Lerp(afterButtons.LocalPosition, abDest, fast);
        if (complimenting) AnimateCompliment(dt);
        if (gotCoin) AnimateCoins(dt);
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

    void AnimateCompliment(float dt)
    {
        float t = Time.TimeSinceStart;
        complimentrans.LocalScale = MathUtil.Lerp(complimentrans.LocalScale, new Vector3(1f + MathF.Sin(8f * t) / 5f), 10f * dt);
        complimentrans.LocalRotation = Quaternion.Slerp(complimentrans.LocalRotation, ViewTurn(5f * MathF.Sin(4f * t)), MathUtil.Clamp01(10f * dt));
        if (nextButton != null) nextButton.LocalScale = MathUtil.Lerp(nextButton.LocalScale, Vector3.One, dt);
        if (homeButton != null) homeButton.LocalScale = MathUtil.Lerp(homeButton.LocalScale, Vector3.One, dt);
    }

    void AnimateCoins(float dt)
    {
        if (coinTimer != CoinsGathered)
        {
            var gather = Transform.Up * DeviceShape.Pick(520f, 640f, 520f) + (LvlModels.onIpad ? Transform.Right * 50f : Vector3.Zero);
            for (int i = 0; i < SpecialDot + 1; i++)
                if (coinAwards[i] is { } label)
                    label.LocalPosition = MathUtil.Lerp(label.LocalPosition, gather - new Vector3(10f + 40f * i, 0, 0), 3f * dt);
            coinTimer = MathUtil.Lerp(coinTimer, 40f, 3f * dt);
            if (coinTimer <= 38f) return;
            for (int i = 0; i < SpecialDot + 1; i++)
            {
                if (coinAwards[i] is { } label) Engine.Destroy(label.GameObject);
                coinAwards[i] = null;
            }
            coinTimer = CoinsGathered;
            StartCoroutine(CoinTimeline());
        }
        else if (coinAwards[4] is { } summary) summary.LocalScale = MathUtil.Lerp(summary.LocalScale, new Vector3(0.8f), 8f * dt);
    }
}
