/*
 * Decides what happens when an item comes to the front of the carousel, and carries out a
 * purchase. Start and Select call OnNewHatSelected, which reads _Owned to choose between offering
 * the hat and wearing it. BuyHat marks the front hat as owned and runs the same selection again,
 * so a bought hat goes on by the path an owned one takes. Start must have filled _Owned and
 * _HatsBeingWorn first.
 */
using System.Globalization;
using System.Numerics;
using Ragflip.Game.Progress;
using Ragflip.Game.Sound;
using Ragflip.Platform.UI;

namespace Ragflip.Game.Economy;

// The hat in front: worn at once when owned, else priced with the buy button; and buying it (a till's ring, or a
// muted bump and the coin shop when the coins do not cover it).
public partial class Spinner
{
    /// <summary>
    /// Select calls this before it updates _CurrentHatIndex, so go by n here. The no-hat item, -1,
    /// is never for sale: it takes the worn hat off and saves -1.
    /// </summary>
    void OnNewHatSelected(int n)
    {
        bool forSale = n >= 0 && n < _Owned.Length && !_Owned[n];
        buyButton?.SetActive(forSale);
        int cost = HatOf(n)?.cost ?? 0;
        if (priceTag != null) priceTag.price = cost;
        if (forSale && costText != null)
        {
            costText.Text = cost.ToString(CultureInfo.InvariantCulture);
            costText.Transform.LocalPosition = new Vector3(cost < 1000 ? 5 : 10, -10, 0);
        }
        ShowTitle(n, forSale);
        MoveFocus(forSale);
        // An unowned hat stops here, so the hat worn before stays on and saved while the player
        // browses.
        if (forSale) return;

        // If n is already the worn hat, as on the call from Start, this hides it and the check on
        // ActiveSelf below shows it again.
        if (_WornHatIndex >= 0 && _WornHatIndex < _HatsBeingWorn.Length) _HatsBeingWorn[_WornHatIndex]?.SetActive(false);
        _WornHatIndex = n;
        if (n >= 0 && n < _HatsBeingWorn.Length && _HatsBeingWorn[n] is { ActiveSelf: false } worn) worn.SetActive(true);
        Skins.SaveActiveHatIndex(n);
    }

    public void BuyHat()
    {
        // Once the hat is owned a second press ends here, so it is not charged twice.
        if (_CurrentHatIndex < 0 || _CurrentHatIndex >= _Owned.Length || _Owned[_CurrentHatIndex]) return;
        int cost = HatOf(_CurrentHatIndex)?.cost ?? 0;
        if (Currency.coinAmount < cost)
        {
            Engine.Audio.Play(Sounds.Locked);
            if (shortText != null) shortText.Text = ShortOf(cost - Currency.coinAmount);
            Find("MAIN")?.GetComponent<Customization>()?.OpenShop();
            return;
        }
        Currency.coinAmount = GameState.Instance.RemoveCoins(cost);
        Engine.Audio.Play(Sounds.Purchase);
        ShowCoins();
        // Must come before the selection, which would otherwise still find the hat for sale and
        // not put it on.
        _Owned[_CurrentHatIndex] = true;
        OnNewHatSelected(_CurrentHatIndex);
        GameState.Instance.AwardHat(_CurrentHatIndex);
        GameState.Instance.Syncronize();
    }

    /// <summary>
    /// A price of 500 against 499 coins gives 1, the only singular case.
    /// </summary>
    static string ShortOf(int missing) =>
        "You need " + missing.ToString(CultureInfo.InvariantCulture) + (missing == 1 ? " more coin" : " more coins") + " for this hat.";

    // The worn instances carry each hat's authored price and name.
    Hat? HatOf(int n) => n >= 0 && n < _HatsBeingWorn.Length ? _HatsBeingWorn[n]?.GetComponent<Hat>() : null;

    void ShowTitle(int n, bool forSale)
    {
        if (titleText != null) titleText.Text = n < 0 ? "NO HAT" : (HatOf(n)?.title ?? "").ToUpperInvariant();
        if (wornText != null) wornText.Text = n < 0 || forSale ? "" : "WEARING";
    }

    void MoveFocus(bool forSale)
    {
        var target = forSale ? buyButton?.GetComponent<UiButton>() : nextArrow;
        if (target != null) Engine.Ui.Focus.Focus(target);
    }

    void ShowCoins()
    {
        if (coinText != null) coinText.Text = Currency.coinAmount.ToString(CultureInfo.InvariantCulture);
    }
}
