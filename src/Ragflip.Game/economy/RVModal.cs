using Ragflip.Game.Progress;
using Ragflip.Platform.Core;
using Ragflip.Platform.UI;

namespace Ragflip.Game.Economy;

// The rewarded-offer dialog between levels: a countdown bar empties in about three seconds and then moves the
// game on to the next level, unless the player took one of the two offers (double coins, free prize).
public class RVModal : Component
{
    const float BarSpeed = 60f;
    const float BarShrink = 0.333f;

    // True while the dialog's countdown runs.
    public static ref bool time => ref GameSession.Current.Economy.rewardedCountdown;

    public Transform? bar;
    public GameObject? dbl;
    public GameObject? frz;

    // The player took one of the offers; the end of the countdown no longer moves the game on.
    public bool spinned;

    bool _NextCalled;

    protected override void Start()
    {
        time = true;
        bar = Find("LoadingBar")?.Transform;
        var buttons = GameObject.GetComponentsInChildren<UiButton>(includeInactive: true);
        if (buttons.Count > 0) buttons[0].AddClickListener(DoubleCoins);
        if (buttons.Count > 1) buttons[1].AddClickListener(FreePrize);
        dbl?.SetActive(false);
    }

    protected override void Update()
    {
        if (!time || bar == null) return;
        float dt = Time.DeltaTime;
        bar.LocalPosition += new System.Numerics.Vector3(-BarSpeed * dt, 0, 0);
        var scale = bar.LocalScale;
        scale.X -= BarShrink * dt;
        bar.LocalScale = scale;
        if (scale.X > 0f) return;
        bar.LocalScale = new System.Numerics.Vector3(0, 1, 0);
        Next();
    }

    void DoubleCoins() => spinned = true;

    void FreePrize()
    {
        time = false;
        spinned = true;
    }

    public void Next()
    {
        if (spinned || _NextCalled) return;
        Main.Singleton?.BeginAfterModal();
        _NextCalled = true;
    }
}
