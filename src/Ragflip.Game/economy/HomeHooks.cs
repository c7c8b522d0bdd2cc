using Ragflip.Platform;
using Ragflip.Platform.Core;

namespace Ragflip.Game.Economy;

// Two small hooks of the home screen: one that reports itself when it appears, one prize button that gives nothing.
public class HomeModal : Component
{
    protected override void Awake() => Debug.Log(nameof(HomeModal));

    protected override void OnEnable() => Debug.Log(nameof(HomeModal));
}

public class HomePrize : Component
{
    public void FreePrize() { }
}
