/*
 * Builds each card as a small object tree under the overlay transform it is given and returns the
 * AdCard component that runs it. Both public methods start from Card, which makes the dim, the
 * face and the component, then add their texts, set the times and callbacks, and attach a close
 * button that calls back into the card. Nothing is kept here: from then on AdCard's Update drives
 * the countdown, ring and labels through the references set during building.
 */
using System.Numerics;
using Ragflip.Game.UI;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.Input;
using Ragflip.Platform.UI;

namespace Ragflip.Desktop.Interface;

// The local ad cards, full-window over everything: a dim that takes every press (and the jump key) so nothing
// reaches the game under it, a card of the game's own, and a close button that Escape, Enter, a click and the
// gamepad press. The interstitial closes after 2 s; the rewarded card counts 5 s round its ring before it pays.
internal static class AdCards
{
    public const float InterstitialClosableAfter = 2f;
    public const float RewardedSeconds = 5f;
    const int RingDots = 40;
    const float RingRadius = 92f;
    static readonly Vector2 CardSize = new(860, 520);
    static readonly Color Night = new(0.1f, 0.08f, 0.22f);

    public static AdCard Interstitial(Transform overlay, string tip, Action closed)
    {
        var (card, face) = Card(overlay, "InterstitialCard");
        Text(face, "Brand", new Vector3(0, 150, 0), 84, KitColours.Primary, "RAGFLIP");
        Text(face, "Tagline", new Vector3(0, 70, 0), 34, Color.White, "Flip it. Stick it. Grin.");
        Text(face, "Tip", new Vector3(0, -10, 0), 26, KitColours.ScoreGold, tip);
        card.closableAfter = InterstitialClosableAfter;
        card.closed = closed;
        card.close = CloseButton(face, card, new Vector3(0, -160, 0));
        return card;
    }

    public static AdCard Rewarded(Transform overlay, Action rewarded, Action closed)
    {
        var (card, face) = Card(overlay, "RewardedCard");
        Text(face, "Heading", new Vector3(0, 195, 0), 44, Color.White, "Your reward is on its way");
        var ring = new UiImage[RingDots];
        // Dots run clockwise from the top, because AdCard lights them in index order: i = 0 sits
        // at 90 degrees, i = 10 at 0 degrees, the rightmost point (92, 30). Halfway through the 5
        // s, 20 of the 40 are lit.
        for (int i = 0; i < RingDots; i++)
        {
            float angle = MathF.PI / 2f - i * 2f * MathF.PI / RingDots;
            var at = new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0) * RingRadius + new Vector3(0, 30, 0);
            ring[i] = Image(face, "Ring" + i, at, new Vector2(14), 7f, Color.White);
        }
        card.ring = ring;
        card.count = Text(face, "Count", new Vector3(0, 30, 0), 80, Color.White, "5");
        Text(face, "Note", new Vector3(0, -110, 0), 24, new Color(1f, 1f, 1f, 0.7f), "Stay till the ring is full to collect");
        // closableAfter stays 0 here, so the card can be closed at once; closing before the time
        // is up calls closed without rewarded.
        card.rewardAfter = RewardedSeconds;
        card.rewarded = rewarded;
        card.closed = closed;
        card.closeLabel = "COLLECT";
        card.waitingLabel = "NO THANKS";
        card.close = CloseButton(face, card, new Vector3(0, -185, 0));
        return card;
    }

    static (AdCard Card, Transform Face) Card(Transform overlay, string name)
    {
        var root = overlay.GameObject.Engine.CreateObject(name, overlay);
        var dim = Image(root.Transform, "Dim", Vector3.Zero, KitPanel.ScreenCover, 0f, new Color(0f, 0f, 0f, 0.7f));
        // Image turns raycasts off, so the dim and the face must turn them back on to stop the
        // pointer.
        dim.RaycastTarget = true;
        // Bound to the jump action but given no click handler here, so a jump is taken up without
        // closing the card.
        dim.GameObject.AddComponent<UiButton>().ActionBinding = InputState.JumpAction;
        var face = Image(root.Transform, "Face", Vector3.Zero, CardSize, 36f, Night);
        face.RaycastTarget = true;
        Text(face.Transform, "AdMark", new Vector3(CardSize.X / 2 - 60, CardSize.Y / 2 - 36, 0), 20, new Color(1f, 1f, 1f, 0.55f), "AD");
        return (root.AddComponent<AdCard>(), face.Transform);
    }

    static KitButton CloseButton(Transform face, AdCard card, Vector3 at)
    {
        // The label starts empty because AdCard writes it on each update. The button may be
        // pressed at any time; AdCard.Close itself ignores presses until the card is closable.
        var close = KitMenu.Button(face, "AdClose", at, KitColours.Cancel, "", card.Close, new Vector2(280, 84), InputState.BackAction);
        close.Label.FontSize = 32;
        return close;
    }

    // A shape that lets the pointer through.
    static UiImage Image(Transform parent, string name, Vector3 at, Vector2 size, float corner, Color colour)
    {
        var image = KitPanel.Create(parent, name, at, size, colour, cornerRadius: corner);
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>
    /// The text box is 780 wide, the card less 40 a side, and 1.3 times the font size high.
    /// </summary>
    static UiText Text(Transform parent, string name, Vector3 at, float size, Color colour, string text) =>
        KitText.Create(parent, name, at, size, colour, text, rectangle: new Vector2(CardSize.X - 80, size * 1.3f));
}
