using System.Numerics;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.Input;
using Ragflip.Platform.UI;

namespace Ragflip.Game;

/// <summary>
/// The hat shop's screen: the back button that Escape presses, the title and the coin balance along the top; the
/// arrows that the Left and Right keys press; under the carousel the name of the hat in front with "WEARING" or
/// the buy button and its price; and the card that says how many coins are missing.
/// </summary>
internal static class CustomizationInterface
{
    static readonly Vector2 BuyButtonSize = new(260, 96);
    static readonly Color WornGreen = new(0.13f, 0.55f, 0.22f);

    public static void Build(Engine engine, Spinner spinner, Customization shop)
    {
        var canvas = KitCanvas.Create(engine, "HatShopCanvas", CanvasOrder.SceneScreen).Transform;
        float top = DeviceShape.Pick(phone: 315f, wide: 315f, tablet: 420f);
        float edge = DeviceShape.Pick(phone: 560f, wide: 740f, tablet: 560f);
        KitMenu.Button(canvas, "Back", new Vector3(-edge, top, 0), KitColours.Cancel, "BACK",
            () => engine.Scenes.Load(SceneCatalogue.NewLvlSelect), new Vector2(190, 76), InputState.BackAction);
        // The outfits sit beside the hats: the switcher's own back button returns to the level select.
        KitMenu.Button(canvas, "OutfitsButton", new Vector3(-edge, top - 96f, 0), KitColours.Primary, "OUTFITS",
            () => engine.Scenes.Load(SceneCatalogue.Outfits), new Vector2(190, 76));
        KitText.Create(canvas, "HatShopTitle", new Vector3(0, top, 0), 60, Color.White, "HAT SHOP", rectangle: new Vector2(600, 80));
        var coins = CoinPill.Build(canvas, new Vector3(edge - 15, top, 0));
        spinner.coinText = coins.coinText;

        var panel = KitObject.Create(canvas, "ButtonPanel", Vector3.Zero).Transform;
        float arrowX = DeviceShape.Pick(phone: 470f, wide: 520f, tablet: 470f);
        KitArrow.Create(panel, "LeftArrow", new Vector3(-arrowX, -40, 0), -1, InputState.LeftAction, spinner.TurnLeft);
        var next = KitArrow.Create(panel, "RightArrow", new Vector3(arrowX, -40, 0), +1, InputState.RightAction, spinner.TurnRight);
        next.Button.Focusable = true;
        spinner.nextArrow = next.Button;
        spinner.titleText = KitText.Create(panel, "HatTitle", new Vector3(0, Low(-245f), 0), 44, KitColours.Ink, rectangle: new Vector2(700, 64));
        spinner.titleText.Outline = false;
        spinner.wornText = KitText.Create(panel, "Wearing", new Vector3(0, Low(-300f), 0), 30, WornGreen, rectangle: new Vector2(400, 44));
        spinner.wornText.Outline = false;
        BuildBuyButton(panel, spinner);

        shop.shopMenu = BuildCoinShop(engine, spinner, shop);
    }

    // "BUY" over the price, with the coin before it; the price's own place follows its width.
    static void BuildBuyButton(Transform panel, Spinner spinner)
    {
        var buy = KitMenu.Button(panel, "BuyButton", new Vector3(0, Low(-318f), 0), KitColours.Primary, "BUY", spinner.BuyHat, BuyButtonSize);
        buy.Label.FontSize = 26;
        buy.Label.Transform.LocalPosition = new Vector3(0, 25, 0);
        var price = KitObject.Create(buy.Transform, "Price", Vector3.Zero).Transform;
        AwardTemplates.Coin(price, new Vector3(-58, -12, 0), 38f);
        spinner.costText = KitText.Create(price, "Cost", new Vector3(5, -10, 0), 40, Color.White, rectangle: new Vector2(130, 52));
        var tag = PriceTag.On(buy, 0, new Vector3(112, 30, 0), 30f);
        spinner.priceTag = tag;
        spinner.lockBtn = tag.padlock;
        spinner.buyButton = buy.GameObject;
    }

    // Under the carousel; a tablet's taller screen (with the panel at three quarters) has room lower down.
    static float Low(float y) => DeviceShape.Pick(phone: y, wide: y, tablet: (y - 90f) / 0.75f);

    static GameObject BuildCoinShop(Engine engine, Spinner spinner, Customization shop)
    {
        var canvas = KitCanvas.Create(engine, "CoinShopCanvas", CanvasOrder.Dialog).Transform;
        var panel = KitObject.Create(canvas, "CoinShop", Vector3.Zero);
        var card = KitMenu.ModalCard(panel.Transform, "CoinShopCard", new Vector2(640, 420));
        AwardTemplates.Coin(card, new Vector3(0, 150, 0), 70f);
        KitMenu.Heading(card, "NOT ENOUGH COINS", 75);
        spinner.shortText = KitText.Create(card, "ShortBy", new Vector3(0, 5, 0), 30, KitColours.Ink, rectangle: new Vector2(580, 40));
        spinner.shortText.Outline = false;
        KitMenu.Body(card, "EarnMore", -45, "Win medals in the levels to earn more.");
        KitMenu.Button(card, "CloseCoinShop", new Vector3(0, -140, 0), KitColours.Confirm, "OK", shop.Exit, new Vector2(240, 84), InputState.BackAction);
        panel.SetActive(false);
        return panel;
    }
}
