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
    static readonly Vector2 CardSize = new(820, 190);

    public static HatPopUp Build(Engine engine)
    {
        var canvas = KitCanvas.Create(engine, "HatPopUpCanvas", CanvasOrder.Dialog).Transform;
        var popUp = KitObject.Create(canvas, "HatPopUp", Hidden);
        var root = popUp.Transform;
        KitPanel.Create(root, "HatPopUpShadow", new Vector3(0, -8, 0), CardSize, new Color(0f, 0f, 0f, 0.25f));
        KitPanel.Create(root, "HatPopUpCard", Vector3.Zero, CardSize, KitColours.Panel, alpha: 1f);
        AwardTemplates.Coin(root, new Vector3(-335, 0, 0), 96f);
        var heading = KitText.Create(root, "HatPopUpTitle", new Vector3(-40, 42, 0), 44, KitColours.Ink, "A NEW HAT!", rectangle: new Vector2(460, 56));
        heading.Outline = false;
        KitMenu.Body(root, "HatPopUpText", -10, "Stage 2 is open: a cap on the house.");
        KitMenu.Button(root, "WearHat", new Vector3(-60, -58, 0), KitColours.Confirm, "WEAR IT", () => popUp.GetComponent<HatPopUp>()?.Click(), new Vector2(220, 64));
        KitMenu.Button(root, "HatLater", new Vector3(180, -58, 0), KitColours.Cancel, "LATER", () => popUp.GetComponent<HatPopUp>()?.Exit(), new Vector2(200, 64));
        return popUp.AddComponent<HatPopUp>();
    }
}
