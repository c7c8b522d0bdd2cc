using System.Numerics;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.UI;

namespace Ragflip.Game;

/// <summary>
/// The offer dialog between levels: two offers (double this result's coins by watching a video, or spin the prize
/// wheel), and under them the countdown bar "LoadingBar", 360 units long, so that shrinking about its centre while
/// it slides left keeps its left end still. Its first button is double coins, its second the free prize.
/// </summary>
internal static class RVModalInterface
{
    static readonly Vector2 Size = new(800, 470);
    static readonly Vector2 Offer = new(300, 150);
    public const float BarLength = 360f;

    public static readonly Template Template = new("RVmodal", engine =>
    {
        var (root, card) = DialogFrame.Create(engine, "RVmodal", Size, "Before the next level...", 175);
        var modal = root.AddComponent<RVModal>();

        var doubleButton = OfferButton(card, "DoubleCoins", new Vector3(-170, 20, 0), KitColours.Confirm, "DOUBLE COINS", "Watch a short video");
        var offer = doubleButton.GameObject.AddComponent<DoubleCoinsOffer>();
        doubleButton.Button.AddClickListener(offer.Watch);
        var freeButton = OfferButton(card, "FreePrize", new Vector3(170, 20, 0), KitColours.Primary, "FREE PRIZE", "Spin the wheel");
        modal.frz = freeButton.GameObject;

        var doubled = DialogFrame.Line(card, "Doubled", new Vector3(0, 120, 0), 32, "Coins doubled!");
        doubled.Color = KitColours.Confirm;
        offer.doubled = modal.dbl = doubled.GameObject;

        KitPanel.Create(card, "BarTrack", new Vector3(0, -140, 0), new Vector2(BarLength + 16, 34), new Color(0f, 0f, 0f, 0.12f), cornerRadius: 17f)
            .RaycastTarget = false;
        KitObject.Image(card, "LoadingBar", new Vector3(0, -140, 0), new Vector2(BarLength, 22), 11f, KitColours.Secondary).RaycastTarget = false;
        DialogFrame.Line(card, "Caption", new Vector3(0, -185, 0), 22, "The next level starts when the bar runs out").Color = KitColours.Cancel;

        var wheel = SpinwheelInterface.Build(root.Transform, new Vector3(0, 40, 0));
        wheel.GameObject.SetActive(false);
        var shadow = root.Transform.Find("Shadow")!.GameObject;
        freeButton.Button.AddClickListener(() => OpenWheel(card.GameObject, shadow, wheel.GameObject));
        return root;
    });

    // The wheel takes the card's place.
    static void OpenWheel(GameObject card, GameObject shadow, GameObject wheel)
    {
        card.SetActive(false);
        shadow.SetActive(false);
        wheel.SetActive(true);
    }

    // A tall offer with its name and what it takes, pulsing softly behind with a blinking rim.
    static KitButton OfferButton(Transform card, string name, Vector3 at, Color colour, string label, string note)
    {
        var rim = KitObject.Image(card, name + "Rim", at, Offer + new Vector2(16), 35f, Color.White.WithAlpha(0.3f));
        rim.RaycastTarget = false;
        rim.GameObject.AddComponent<RVBlink>().img = rim;
        var button = DialogFrame.Choice(card, name, at, colour, label, Offer);
        button.Label.FontSize = 34;
        button.Label.Transform.LocalPosition = new Vector3(0, 22, 0);
        KitText.Create(button.Transform, name + "Note", new Vector3(0, -30, 0), 22, Color.White, note, rectangle: new Vector2(280, 30));
        return button;
    }
}
