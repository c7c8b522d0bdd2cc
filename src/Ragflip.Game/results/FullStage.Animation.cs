using System.Numerics;

namespace Ragflip.Game;

// The result animation, run every physics step once the stage is judged. The next button is left to the
// throbbing, so only the home button eases back; the coin labels gather higher than a level's.
public partial class FullStage
{
    protected override void FixedUpdate()
    {
        if (!completedChallenge) return;
        float dt = Time.DeltaTime;
        AnimateResult(dt, easeNextButton: false);
        var gather = Transform.Up * DeviceShape.Pick(520f, 710f, 520f) + (LvlModels.onIpad ? Transform.Right * 50f : Vector3.Zero);
        GatherCoins(dt, gather, [-30f, 10f, 50f, 90f, 130f, 170f],
            DeviceShape.Pick(new Vector3(5, 520, 0), new Vector3(-5, 695, 0), new Vector3(40, 470, 0)));
    }
}
