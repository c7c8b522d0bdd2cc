using System.Numerics;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.Input;
using Ragflip.Platform.Rendering;

namespace Ragflip.Game;

/// <summary>
/// The outfit switcher "Outfits": the character stands on the hat shop's podium with its three outfit points in
/// front of it, left and right; the switcher's models are the long-sleeve outfits in three colours, the page's
/// one worn by the character. Along the top the back button and the title, the arrows at the sides, the outfit's
/// name and the page dots at the bottom.
/// </summary>
internal static class OutfitSwitcherScene
{
    const int Pages = 3;
    static readonly Color Floor = new(0.99f, 0.95f, 0.88f);
    static readonly Color DotOff = new(0.62f, 0.62f, 0.68f);
    const float DotSpacing = 44f;

    public static void Build(Engine engine)
    {
        HatRegistry.Ensure(engine);
        SceneSetup.Sky(engine, new Color(0.3f, 0.2f, 0.58f), new Color(0.98f, 0.66f, 0.72f));

        SceneSetup.StillCamera(engine, 28f, new Vector3(0f, 2.2f, -6.4f), new Vector3(0f, 0.9f, 0f));

        CustomizationScene.Shape(engine, null, "Floor", PrimitiveShape.Disc, Floor, Vector3.Zero, new Vector3(8.5f, 1f, 8.5f));
        Mannequin.Build(engine, Vector3.Zero, Quaternion.CreateFromAxisAngle(Vector3.UnitY, 180f * MathUtil.Deg2Rad));

        var switcher = engine.CreateObject("MAIN").AddComponent<Switcher>();
        switcher.models = [.. TemplatePaths.Outfits.Select(engine.Resources.Load).OfType<Template>()];
        switcher.main = Point(engine, "MainPoint", new Vector3(0f, 0f, 0f));
        switcher.left = Point(engine, "LeftPoint", new Vector3(1.6f, 0f, 0.8f));
        switcher.right = Point(engine, "RightPoint", new Vector3(-1.6f, 0f, 0.8f));
        BuildScreen(engine, switcher);
    }

    static Transform Point(Engine engine, string name, Vector3 at)
    {
        var point = engine.CreateObject(name).Transform;
        point.Position = at;
        return point;
    }

    static void BuildScreen(Engine engine, Switcher switcher)
    {
        var canvas = KitCanvas.Create(engine, "OutfitCanvas", CanvasOrder.SceneScreen).Transform;
        float top = DeviceShape.Pick(phone: 315f, wide: 315f, tablet: 420f);
        float edge = DeviceShape.Pick(phone: 560f, wide: 740f, tablet: 560f);
        KitMenu.Button(canvas, "Back", new Vector3(-edge, top, 0), KitColours.Cancel, "BACK", switcher.Back, new Vector2(190, 76),
            InputState.BackAction);
        KitText.Create(canvas, "OutfitTitle", new Vector3(0, top, 0), 60, Color.White, "OUTFITS", rectangle: new Vector2(600, 80));
        float arrowX = DeviceShape.Pick(phone: 470f, wide: 520f, tablet: 470f);
        KitArrow.Create(canvas, "LeftArrow", new Vector3(-arrowX, -40, 0), -1, InputState.LeftAction, switcher.SwapLeft);
        KitArrow.Create(canvas, "RightArrow", new Vector3(arrowX, -40, 0), +1, InputState.RightAction, switcher.SwapRight).Button.Focusable = true;
        // The outfit's name and the page dots on dark pills, so the white text and dot read against the floor.
        var name = KitPanel.Create(canvas, "OutfitNamePill", new Vector3(0, DeviceShape.Pick(-250f, -250f, -345f), 0),
            new Vector2(340, 52), KitColours.Counter, cornerRadius: 26f).Transform;
        switcher.caption = KitText.Create(name, "OutfitName", Vector3.Zero, 30, Color.White, rectangle: new Vector2(320, 44));
        switcher.captions = ["NAVY SLEEVES", "GREEN SLEEVES", "YELLOW SLEEVES"];
        var pill = KitPanel.Create(canvas, "PageDots", new Vector3(0, DeviceShape.Pick(-305f, -305f, -405f), 0),
            new Vector2(DotSpacing * Pages + 20f, 44f), KitColours.Counter, cornerRadius: 22f).Transform;
        switcher.dots = [.. Enumerable.Range(0, Pages).Select(i =>
            KitObject.Image(pill, "PageDot" + i, new Vector3((i - (Pages - 1) / 2f) * DotSpacing, 0, 0), new Vector2(24), 12f, DotOff))];
    }
}
