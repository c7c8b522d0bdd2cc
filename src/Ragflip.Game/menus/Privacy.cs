using Ragflip.Platform;
using Ragflip.Platform.Core;

namespace Ragflip.Game.Menus;

/// <summary>
/// The consent dialog reopened from the home settings: it opens at the switches, showing the saved choices.
/// </summary>
public class Privacy : ConsentDialog
{
    GameObject? gdpr;

    protected override GameObject? Dialog => gdpr;

    protected override void Start()
    {
        gdpr = GameObject;
        if (adCs.Length > 0) startColor = adCs[0].Color;
        ShowSwitches();
        adsOn = Prefs.GetInt(KeyAds) == 1;
        analyticsOn = Prefs.GetInt(KeyAnalytics) == 1;
        Debug.Log("Privacy: Ads " + adsOn + ", Analytics " + analyticsOn);
        // Switching twice leaves a switch where it is but gives it the look of its state.
        if (!adsOn) { SwitchAds(); SwitchAds(); }
        if (!analyticsOn) { SwitchAnalytics(); SwitchAnalytics(); }
    }

    protected override void OnEnable() => ShowSwitches();

    void ShowSwitches()
    {
        thirdScreen?.SetActive(true);
        secondScreen?.SetActive(false);
        fourthScreen?.SetActive(false);
    }
}
