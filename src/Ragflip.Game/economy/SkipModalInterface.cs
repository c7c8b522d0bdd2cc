using System.Numerics;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.UI;

namespace Ragflip.Game;

/// <summary>
/// The three skip dialogs. Each lists its buttons in the order the skip offer binds them (close first) and its
/// title as its first text; the stash dialog's third text is the number of skips saved.
/// </summary>
internal static class SkipModalInterface
{
    static readonly Vector2 Size = new(760, 430);
    static readonly Vector2 Choice = new(300, 104);

    public static readonly Template SkipModal = new("SkipModal", engine =>
    {
        var (root, card) = DialogFrame.Create(engine, "SkipModal", Size, "Stuck on this level?", 150);
        DialogFrame.Line(card, "Body", new Vector3(0, 78, 0), 30, "Skip it and play the next one");
        DialogFrame.Close(card, Size);
        PricedChoice(card, "SkipOne", new Vector3(-170, -70, 0), KitColours.Secondary, "1 SKIP", Skipper.SkipPrice, "");
        PricedChoice(card, "SkipThree", new Vector3(170, -70, 0), KitColours.Special, "3 SKIPS", Skipper.PackPrice, "2 saved for later");
        return root;
    });

    public static readonly Template SkipStashModal = new("SkipStashModal", engine =>
    {
        var (root, card) = DialogFrame.Create(engine, "SkipStashModal", Size, "Use a saved skip?", 150);
        DialogFrame.Line(card, "Body", new Vector3(-30, 70, 0), 32, "Skips saved:");
        var count = DialogFrame.Line(card, "Count", new Vector3(130, 70, 0), 44, "0");
        count.Color = KitColours.Special;
        count.Size = new Vector2(80, 60);
        DialogFrame.Close(card, Size);
        DialogFrame.Choice(card, "UseSkip", new Vector3(0, -80, 0), KitColours.Confirm, "USE A SKIP", Choice).Button.FocusFirst = true;
        return root;
    });

    public static readonly Template FreeSkipModal = new("FreeSkipModal", engine =>
    {
        var (root, card) = DialogFrame.Create(engine, "FreeSkipModal", Size, "This one's on us!", 150);
        DialogFrame.Line(card, "Body", new Vector3(0, 80, 0), 30, "Take a free skip to the next level.");
        DialogFrame.Line(card, "Note", new Vector3(0, 36, 0), 24, "Only once, so use it well!").Color = KitColours.Cancel;
        DialogFrame.Close(card, Size);
        DialogFrame.Choice(card, "FreeSkip", new Vector3(0, -90, 0), KitColours.Confirm, "FREE SKIP", Choice).Button.FocusFirst = true;
        return root;
    });

    // A purchase button with its price in coins under the label, and a note below it; greyed with a padlock while
    // the balance falls short.
    static void PricedChoice(Transform card, string name, Vector3 at, Color colour, string label, int price, string note)
    {
        var button = DialogFrame.Choice(card, name, at, colour, label, Choice);
        PriceTag.On(button, price, new Vector3(Choice.X / 2 - 28, Choice.Y / 2 - 26, 0), 30f);
        button.Label.Transform.LocalPosition = new Vector3(0, 16, 0);
        button.Label.FontSize = 36;
        AwardTemplates.Coin(button.Transform, new Vector3(-30, -26, 0), 30f);
        KitText.Create(button.Transform, name + "Price", new Vector3(18, -26, 0), 28, Color.White, price.ToString(), rectangle: new Vector2(90, 34));
        if (note.Length > 0) DialogFrame.Line(card, name + "Note", at + new Vector3(0, -84, 0), 22, note).Color = KitColours.Cancel;
    }
}
