using Ragflip.Platform.Core;

namespace Ragflip.Game;

/// <summary>The coins shown, the skip offers and the pacing of rewarded offers and ads in this run; none of it saved.</summary>
public sealed class EconomyState
{
    public int coinAmount;
    public int skipAmount;
    public bool skipPrompting;

    /// <summary>Set by the skip offers just before they move on.</summary>
    public bool skippedLevel;

    /// <summary>While the rewarded-offer dialog's countdown runs.</summary>
    public bool rewardedCountdown;
    public DateTime? RVModalShownAt;
    public bool RVModalRequested;
    public GameObject? ActiveRVModal;

    public int jumpCountSinceLastAd;
    public string interstitialInstanceId = "0";
    public string rewardedInstanceId = "0";
}
