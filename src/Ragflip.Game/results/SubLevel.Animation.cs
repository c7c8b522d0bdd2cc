using Ragflip.Game.UI;

namespace Ragflip.Game.Results;

// The per-frame animation of a judged result, with the coin labels gathering near the top of the screen.
public partial class SubLevel
{
    static readonly float[] CoinShifts = [10f, 50f, 90f, 130f];

    protected override void Update()
    {
        if (!completedChallenge) return;
        float dt = Time.DeltaTime;
        AnimateResult(dt, easeNextButton: true);
        GatherCoins(dt, DeviceShape.Pick(520f, 640f, 520f), CoinShifts,
            DeviceShape.Pick(new System.Numerics.Vector3(-25, 520, 0), new(-25, 625, 0), new(10, 470, 0)));
    }
}
