using Ragflip.Game.UI;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.UI;

namespace Ragflip.Game.Economy;

/// <summary>
/// A button that costs coins shows whether the balance covers it before it is pressed: in its own colour while it
/// does, greyed with a padlock while it falls short. It still answers a press, which says how many coins are missing.
/// </summary>
public sealed class PriceTag : Component
{
    public int price;
    public UiImage? image;
    public Color colour;
    public GameObject? padlock;

    public bool Affordable => Currency.coinAmount >= price;

    protected override void LateUpdate()
    {
        bool affordable = Affordable;
        if (image != null) image.Color = (affordable ? colour : KitColours.Unaffordable).WithAlpha(image.Color.A);
        if (padlock != null && padlock.ActiveSelf == affordable) padlock.SetActive(!affordable);
    }

    /// <summary>Puts the tag on a kit button, with the padlock at <paramref name="lockAt"/> on it.</summary>
    public static PriceTag On(KitButton button, int price, System.Numerics.Vector3 lockAt, float lockHeight)
    {
        var tag = button.GameObject.AddComponent<PriceTag>();
        tag.price = price;
        tag.image = button.Image;
        tag.colour = button.Image.Color;
        tag.padlock = KitLock.Create(button.Transform, "Lock", lockAt, lockHeight, KitColours.Unaffordable);
        return tag;
    }
}
