using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.Rendering;

namespace Ragflip.Game.Menus;

/// <summary>
/// The title screen: it measures the screen and publishes the device-shape flags, starts the social analytics,
/// and shows the consent dialog until it has been completed once.
/// </summary>
public class TitleMain : ConsentDialog
{
    public const string SocialAnalytics = "social analytics";

    // The screen is much wider than 16:9.
    public static ref bool oniPhoneX => ref GameSession.Current.DeviceShape.oniPhoneX;
    public static ref bool adConsent => ref GameSession.Current.Menus.adConsent;
    public static ref bool analyticsConsent => ref GameSession.Current.Menus.analyticsConsent;
    public static ref bool gdprFinished => ref GameSession.Current.Menus.gdprFinished;

    public GameObject? gdpr;
    // Shown after a refusal; its button reopens the switches.
    public GameObject? issueBanner;

    protected override GameObject? Dialog => gdpr;

    protected override void Start()
    {
        if (ayCs.Length > 0) startColor = ayCs[0].Color;
        Engine.Services.Analytics.Start(SocialAnalytics);
        var shape = ScreenShape.Of(Engine.Device.ScreenWidth, Engine.Device.ScreenHeight);
        if (shape.IsTablet && Camera.Main(Engine) is { } camera) camera.FieldOfView = 100f;
        shape.Publish();
        ApplyShadowSettings();
        GDPR();
    }

    public void ApplyShadowSettings() => Engine.Device.AllShadows = true;

    /// <summary>Shows the dialog while it has never been completed; otherwise reads the saved choices.</summary>
    public void GDPR()
    {
        if (Prefs.GetInt(KeyDone) != 1)
        {
            Debug.Log("Showing GDPR dialog...");
            gdpr?.SetActive(true);
            return;
        }
        Debug.Log("GDPR Already completed");
        gdpr?.SetActive(false);
        analyticsConsent = Prefs.GetInt(KeyAnalytics) == 1;
        adConsent = Prefs.GetInt(KeyAds) == 1;
        gdprFinished = true;
    }

    public override void Understand()
    {
        base.Understand();
        issueBanner?.SetActive(true);
    }

    public override void FixIssue()
    {
        issueBanner?.SetActive(false);
        base.FixIssue();
    }
}
