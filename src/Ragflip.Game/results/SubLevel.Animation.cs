using System.Numerics;

namespace Ragflip.Game;

// The per-frame animation of a judged result, with the coin labels gathering near the top of the screen.
public partial class SubLevel
{
    protected override void Update()
    {
        if (!completedChallenge) return;
        float dt = Time.DeltaTime;
        AnimateResult(dt, easeNextButton: true);
        var gather = Transform.Up * DeviceShape.Pick(520f, 640f, 520f) + (LvlModels.onIpad ? Transform.Right * 50f : Vector3.Zero);
        GatherCoins(dt, gather, [10f, 50f, 90f, 130f], DeviceShape.Pick(new Vector3(-25, 520, 0), new Vector3(-25, 625, 0), new Vector3(10, 470, 0)));
    }
}
