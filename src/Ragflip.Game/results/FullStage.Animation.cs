namespace Ragflip.Game;

// The result animation, run every physics step once the stage is judged. The next button is left to the
// throbbing, so only the home button eases back; the coin labels gather higher than a level's.
public partial class FullStage
{
    static readonly float[] CoinShifts = [-30f, 10f, 50f, 90f, 130f, 170f];

    protected override void FixedUpdate()
    {
        if (!completedChallenge) return;
        float dt = Time.DeltaTime;
        AnimateResult(dt, easeNextButton: false);
        GatherCoins(dt, DeviceShape.Pick(520f, 710f, 520f), CoinShifts,
            DeviceShape.Pick(new System.Numerics.Vector3(5, 520, 0), new(-5, 600, 0), new(40, 470, 0)));
    }
}
