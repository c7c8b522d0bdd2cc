using System.Numerics;
using Ragflip.Platform;
using Ragflip.Platform.Core;

namespace Ragflip.Game;

/// <summary>
/// The gift card of the first hat on the home screen: above the window until <see cref="HatPopUp"/> moves it into
/// view along the top, with the first hat beside the news and the buttons to wear it now or later.
/// </summary>
internal static class HatPopUpInterface
{
    static readonly Vector3 Hidden = new(0, 1000, 0);
    static readonly Vector2 CardSize = new(860, 200);
    static readonly Vector2 ButtonSize = new(200, 60);
    static readonly Color Ribbon = KitColours.Gold;
    static readonly Color LidRed = new(0.8f, 0.16f, 0.18f);

    public static HatPopUp Build(Engine engine)
    {
        var canvas = KitCanvas.Create(engine, "HatPopUpCanvas", CanvasOrder.Dialog).Transform;
        var popUp = KitObject.Create(canvas, "HatPopUp", Hidden);
        var root = popUp.Transform;
        KitPanel.Create(root, "HatPopUpShadow", new Vector3(0, -8, 0), CardSize, new Color(0f, 0f, 0f, 0.25f));
        KitPanel.Create(root, "HatPopUpCard", Vector3.Zero, CardSize, KitColours.Panel, alpha: 1f);
        Gift(root, new Vector3(-345, 0, 0));
        var heading = KitText.Create(root, "HatPopUpTitle", new Vector3(40, 58, 0), 44, KitColours.Ink, "A NEW HAT!", rectangle: new Vector2(600, 56));
        heading.Outline = false;
        var body = KitText.Create(root, "HatPopUpText", new Vector3(40, 10, 0), 28, KitColours.Ink, "Stage 2 is open: a cap on the house.",
            rectangle: new Vector2(600, 40));
        body.Outline = false;
        KitMenu.Button(root, "WearHat", new Vector3(-60, -56, 0), KitColours.Confirm, "WEAR IT", () => popUp.GetComponent<HatPopUp>()?.Click(), ButtonSize);
        KitMenu.Button(root, "HatLater", new Vector3(170, -56, 0), KitColours.Cancel, "LATER", () => popUp.GetComponent<HatPopUp>()?.Exit(), ButtonSize);
        return popUp.AddComponent<HatPopUp>();
    }

    // A wrapped present: a red box under its lid, a gold ribbon and bow.
    static void Gift(Transform parent, Vector3 at)
    {
        var gift = KitObject.Create(parent, "Gift", at).Transform;
        Part(gift, "GiftBox", new Vector3(0, -18, 0), new Vector2(96, 76), 10f, KitColours.Danger);
        Part(gift, "GiftLid", new Vector3(0, 28, 0), new Vector2(112, 28), 8f, LidRed);
        Part(gift, "GiftRibbon", new Vector3(0, -4, 0), new Vector2(20, 104), 4f, Ribbon);
        Part(gift, "GiftBowLeft", new Vector3(-20, 52, 0), new Vector2(36, 26), 13f, Ribbon);
        Part(gift, "GiftBowRight", new Vector3(20, 52, 0), new Vector2(36, 26), 13f, Ribbon);
    }

    static void Part(Transform parent, string name, Vector3 position, Vector2 size, float corner, Color colour) =>
        KitObject.Image(parent, name, position, size, corner, colour).RaycastTarget = false;
}
