using System.Numerics;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.UI;

namespace Ragflip.Game;

/// <summary>
/// The skip offer beside the coin counter, "SkipStuff": a pill reading SKIP with two arrow marks that blink while
/// the player is stuck and a badge with the number of saved skips; and the coin shop panel "Shop" that a purchase
/// without enough coins opens. The offer's images run pill, badge, arrow bed, arrow, arrow, then the two covers
/// that cut each arrow's turned square down to a triangle pointing on.
/// </summary>
internal static class SkipOfferInterface
{
    static readonly Vector2 PillSize = new(170, 64);
    static readonly Color Arrow = new(1f, 1f, 1f, 0.9f);
    static readonly Color Bed = new(0.45f, 0.22f, 0.72f);

    public static void Build(Transform counter, Transform levelRoot)
    {
        var pill = KitButton.Rounded(counter, AspectFixer.SkipGroup, new Vector3(-215, 0, 0), PillSize, KitColours.Special, "SKIP",
            Ragflip.Platform.Input.InputState.SkipAction);
        KitObject.Create(counter, AspectFixer.SkipAnchor, pill.Transform.LocalPosition);
        pill.GameObject.AddComponent<AspectFixer>();
        pill.Label.Transform.LocalPosition = new Vector3(-24, 0, 0);
        pill.Label.FontSize = 28;
        var skipper = pill.GameObject.AddComponent<Skipper>();
        pill.Button.AddClickListener(skipper.ShowModal);

        var badge = KitObject.Image(pill.Transform, "SkipsLeft", new Vector3(PillSize.X / 2 - 6, PillSize.Y / 2 - 6, 0), new Vector2(38), 19f,
            KitColours.Danger);
        badge.RaycastTarget = false;
        skipper.sltext = KitText.Create(badge.Transform, "SkipsLeftText", Vector3.Zero, 22, Color.White, "0", rectangle: new Vector2(38, 30));
        skipper.skipsLeft = badge.GameObject;
        badge.GameObject.SetActive(false);

        var bed = KitObject.Image(pill.Transform, "ArrowBed", new Vector3(44, 0, 0), new Vector2(64, 40), 10f, Bed);
        bed.RaycastTarget = false;
        // Far enough apart that one arrow's cover never reaches the other's tip.
        Vector3 TriAt(int i) => new(-13 + 26 * i, 0, 0);
        for (int i = 0; i < 2; i++)
        {
            var tri = KitObject.Image(bed.Transform, "Tri" + i, TriAt(i), new Vector2(18), 1f, Arrow);
            tri.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 4f);
            tri.RaycastTarget = false;
        }
        for (int i = 0; i < 2; i++)
            KitObject.Image(bed.Transform, "TriCover" + i, TriAt(i) - new Vector3(7, 0, 0), new Vector2(14, 30), 0f, Bed).RaycastTarget = false;
        KitControlHint.Create(pill.Transform, "SkipHint", new Vector3(0, -58, 0), "K", "RT");
        BuildShop(levelRoot);
    }

    // Coins come from play on this edition: the shop explains how to earn them and closes again. It draws above
    // the skip dialogs it is opened from, covering their card.
    static void BuildShop(Transform levelRoot)
    {
        var size = new Vector2(780, 450);
        var shop = KitObject.Create(levelRoot, "Shop", Vector3.Zero);
        shop.AddComponent<Canvas>().SortOrder = CanvasOrder.Dialog + 1;
        KitPanel.Create(shop.Transform, "ShopShadow", new Vector3(0, -10, 0), size, new Color(0f, 0f, 0f, 0.3f)).RaycastTarget = false;
        var card = KitPanel.Create(shop.Transform, "ShopCard", Vector3.Zero, size, KitColours.Panel, alpha: 1f).Transform;
        AwardTemplates.Coin(card, new Vector3(0, 120, 0), 80f);
        DialogFrame.Line(card, "ShopTitle", new Vector3(0, 40, 0), 46, "Not enough coins");
        DialogFrame.Line(card, "ShopBody", new Vector3(0, -20, 0), 28, "Win bronze, silver and gold to earn more");
        KitMenu.Button(card, "ShopClose", new Vector3(0, -120, 0), KitColours.Confirm, "GOT IT", () => shop.SetActive(false),
            new Vector2(240, 84), Ragflip.Platform.Input.InputState.BackAction);
    }
}
