using Ragflip.Game.UI;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.UI;

namespace Ragflip.Game.Menus;

/// <summary>
/// The consent dialog's screens and switches, shared by the title's first-run dialog and the privacy settings:
/// a first screen with accept-all, an explanation, the two switches, and a warning when something is off.
/// The choices go to the store under "GDPRDone", "Ads" and "Analytics" and to the title's statics.
/// </summary>
public abstract class ConsentDialog : Component
{
    public const string KeyDone = "GDPRDone";
    public const string KeyAds = "Ads";
    public const string KeyAnalytics = "Analytics";

    public GameObject? firstScreen;
    public GameObject? secondScreen;
    public GameObject? thirdScreen;
    public GameObject? fourthScreen;
    // Element 0 is the switched-on look, element 1 the switched-off look.
    public GameObject[] analyticsToggles = [];
    public GameObject[] adToggles = [];
    // Tinted with the state of their switch.
    public UiImage[] ayCs = [];
    public UiImage[] adCs = [];
    public Color red = KitColours.Danger;

    protected Color startColor;
    protected bool analyticsOn = true;
    protected bool adsOn = true;

    public bool AnalyticsOn => analyticsOn;
    public bool AdsOn => adsOn;

    /// <summary>The object the dialog shows and hides as a whole.</summary>
    protected abstract GameObject? Dialog { get; }

    public void ManageData() => Move(firstScreen, secondScreen);
    public void Next() => Move(secondScreen, thirdScreen);
    public void Back() => Move(thirdScreen, secondScreen);
    public void FixSettings() => Move(fourthScreen, thirdScreen);

    public virtual void FixIssue()
    {
        firstScreen?.SetActive(false);
        secondScreen?.SetActive(false);
        fourthScreen?.SetActive(false);
        Dialog?.SetActive(true);
        thirdScreen?.SetActive(true);
    }

    public void SwitchAnalytics() => analyticsOn = Switch(analyticsOn, analyticsToggles, ayCs);
    public void SwitchAds() => adsOn = Switch(adsOn, adToggles, adCs);

    public void Accept()
    {
        if (analyticsOn && adsOn) Awesome();
        else Move(thirdScreen, fourthScreen);
    }

    public void Awesome()
    {
        analyticsOn = adsOn = true;
        TitleMain.adConsent = TitleMain.analyticsConsent = TitleMain.gdprFinished = true;
        Prefs.SetInt(KeyDone, 1);
        Prefs.SetInt(KeyAds, 1);
        Prefs.SetInt(KeyAnalytics, 1);
        Dialog?.SetActive(false);
    }

    /// <summary>Confirms the choices despite the warning.</summary>
    public virtual void Understand()
    {
        TitleMain.adConsent = adsOn;
        Prefs.SetInt(KeyAds, adsOn ? 1 : 0);
        TitleMain.analyticsConsent = analyticsOn;
        Prefs.SetInt(KeyAnalytics, analyticsOn ? 1 : 0);
        TitleMain.gdprFinished = true;
        Prefs.SetInt(KeyDone, 1);
        Dialog?.SetActive(false);
    }

    // The partners' privacy pages: the ad network, the mediation service, the ad service and the attribution service.
    public void ALPrivacy() => OpenPage(Engine.Services.Settings.AdNetworkPrivacy);
    public void MPPrivacy() => OpenPage(Engine.Services.Settings.MediationPrivacy);
    public void AMPrivacy() => OpenPage(Engine.Services.Settings.AdMobPrivacy);
    public void AFPrivacy() => OpenPage(Engine.Services.Settings.AttributionPrivacy);

    void OpenPage(string address) => Engine.Services.Web.Open(address);

    static void Move(GameObject? from, GameObject? to)
    {
        from?.SetActive(false);
        to?.SetActive(true);
    }

    // Flips one switch's look and tint; returns its new state.
    bool Switch(bool on, GameObject[] toggles, UiImage[] tinted)
    {
        if (toggles.Length == 2)
        {
            toggles[1].SetActive(on);
            toggles[0].SetActive(!on);
        }
        foreach (var image in tinted) image.Color = on ? red : startColor;
        return !on;
    }
}
