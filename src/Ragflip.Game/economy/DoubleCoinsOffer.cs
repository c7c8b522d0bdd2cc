using Ragflip.Game.Progress;
using Ragflip.Game.Results;
using Ragflip.Game.Services;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.Services;

namespace Ragflip.Game.Economy;

// The double-coins offer of the offer dialog: a rewarded video through the ad controller, asked for when the
// dialog appears; watched to its end, the result screen pays its coins once more; closed early, nothing is paid.
// Either way the game then moves on.
public class DoubleCoinsOffer : Component
{
    // How long the doubled balance shows before the next level loads.
    const float ShowDoubled = 1.2f;

    public GameObject? doubled;

    AdMediationEvents? _events;
    bool _watching;
    bool _rewarded;

    protected override void Start()
    {
        _events = Engine.Services.Ads.Events;
        _events.RewardedVideoAdRewarded += OnRewarded;
        _events.RewardedVideoAdClosed += OnClosed;
        Adcontrol.instance?.RequestRewardBasedVideo();
    }

    protected override void OnDestroy()
    {
        if (_events == null) return;
        _events.RewardedVideoAdRewarded -= OnRewarded;
        _events.RewardedVideoAdClosed -= OnClosed;
    }

    public void Watch()
    {
        if (_watching) return;
        if (!Engine.Services.Ads.IsRewardedVideoAvailable())
        {
            Debug.Log("DoubleCoins: no rewarded video to show; moving on");
            MoveOn();
            return;
        }
        _watching = true;
        if (Adcontrol.instance is { } ads) ads.ShowRewardBasedVideo();
        else Engine.Services.Ads.ShowRewardedVideo();
    }

    void OnRewarded(AdPlacement placement)
    {
        if (_watching) _rewarded = true;
    }

    void OnClosed()
    {
        if (!_watching) return;
        _watching = false;
        if (!_rewarded)
        {
            Debug.Log("DoubleCoins: the video was closed before its end; no coins doubled");
            MoveOn();
            return;
        }
        var result = StageModel.IsLastLevel() ? (ResultScreen?)LevelUIManager.fullStage : LevelUIManager.subLevel;
        result?.CompletedDoubleCoinsVideo();
        doubled?.SetActive(true);
        Invoke(nameof(MoveOn), ShowDoubled);
    }

    void MoveOn() => Main.Singleton?.BeginAfterModal();
}
