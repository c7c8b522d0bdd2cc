using System.Numerics;
using Ragflip.Platform.Core;

namespace Ragflip.Game;

// The result animation, run every physics step once the stage is judged: the dot group, texts and buttons ease
// into their result places and the coin labels gather at the counter.
public partial class FullStage
{
    const float Gathered = 100f;

    protected override void FixedUpdate()
    {
        if (!completedChallenge) return;
        float dt = Time.DeltaTime;
        float t = Time.TimeSinceStart;

        dotGroup.LocalPosition = MathUtil.Lerp(dotGroup.LocalPosition, dotDestination, 10f * dt);
        dotGroup.LocalScale = MathUtil.Lerp(dotGroup.LocalScale, dotScale, 10f * dt);
        dotGroup.LocalRotation = Quaternion.Slerp(dotGroup.LocalRotation, ViewTurn(dotRotation), MathUtil.Clamp01(10f * dt));
        foreach (var check in checks)
            check.LocalRotation = Quaternion.Slerp(check.LocalRotation, Quaternion.Identity, MathUtil.Clamp01(10f * dt));
        back.Color = back.Color.WithAlpha(MathUtil.Lerp(back.Color.A, alpha, 10f * dt));

        for (int i = 0; i < texts.Length && i < dots.Length; i++)
        {
            var text = texts[i].Transform;
            text.Position = dots[i].Position + text.Right * text.LossyScale.X * (textOffset + texts[i].Size.X / 2f);
            texts[i].FontSize = MathUtil.Lerp(texts[i].FontSize, fontDest, 5f * dt);
            dots[i].LocalScale = MathUtil.Lerp(dots[i].LocalScale, new Vector3(1.1f), 5f * dt);
        }
        PlaceBestText(dt);
        afterButtons.LocalPosition = MathUtil.Lerp(afterButtons.LocalPosition, abDest, 10f * dt);

        if (complimenting)
        {
            complimentrans.LocalScale = MathUtil.Lerp(complimentrans.LocalScale, new Vector3(1f + MathF.Sin(8f * t) / 5f), 10f * dt);
            complimentrans.LocalRotation = Quaternion.Slerp(complimentrans.LocalRotation, ViewTurn(5f * MathF.Sin(4f * t)), MathUtil.Clamp01(10f * dt));
            if (homeButton != null) homeButton.LocalScale = MathUtil.Lerp(homeButton.LocalScale, Vector3.One, dt);
        }
        if (gotCoin) GatherCoins(dt);
    }

    // Above the turned row, starting just beside its first dot.
    void PlaceBestText(float dt)
    {
        var text = bestText.Transform;
        var scale = text.LossyScale;
        text.Position = dotGroup.Position
            - dotGroup.Right * (15f + dotGroup.LossyScale.Y * dotGroupSize.X / 2f)
            + text.Up * scale.Y * bestText.Size.Y / 2f
            + text.Right * scale.X * (bestOffset + bestText.Size.X / 2f);
        bestText.FontSize = MathUtil.Lerp(bestText.FontSize, fontDest + 8f, 5f * dt);
    }

    void GatherCoins(float dt)
    {
        if (coinTimer != Gathered)
        {
            var point = Transform.Up * DeviceShape.Pick(520f, 710f, 520f) + (LvlModels.onIpad ? Transform.Right * 50f : Vector3.Zero);
            float[] shifts = [-30f, 10f, 50f, 90f, 130f, 170f];
            for (int i = 0; i < shifts.Length; i++)
                if (coinAwards[i] is { } label && !label.GameObject.IsDestroyed)
                    label.LocalPosition = MathUtil.Lerp(label.LocalPosition, point - Vector3.UnitX * shifts[i], 3f * dt);
            coinTimer = MathUtil.Lerp(coinTimer, 40f, 3f * dt);
            if (coinTimer <= 38f) return;
            for (int i = 0; i < shifts.Length; i++)
                if (coinAwards[i] is { } label) Destroy(label.GameObject);
            coinTimer = Gathered;
            StartCoroutine(CoinTimeline());
        }
        else if (coinAwards[6] is { } summary)
        {
            summary.LocalScale = MathUtil.Lerp(summary.LocalScale, new Vector3(0.8f), 8f * dt);
        }
    }

    static Quaternion ViewTurn(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathUtil.Deg2Rad);
}
