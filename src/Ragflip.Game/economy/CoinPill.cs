using System.Numerics;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.UI;

namespace Ragflip.Game;

/// <summary>The coin balance as a dark pill with a gold coin, filled by its <see cref="Currency"/> when it is created.</summary>
internal static class CoinPill
{
    public static Currency Build(Transform parent, Vector3 position)
    {
        var pill = KitPanel.Create(parent, "CoinCounter", position, new Vector2(220, 70), KitColours.Counter, cornerRadius: 35f);
        pill.RaycastTarget = false;
        AwardTemplates.Coin(pill.Transform, new Vector3(-72, 0, 0), 52f);
        var coins = KitText.Create(pill.Transform, "Coins", new Vector3(30, 0, 0), 44, Color.White, "0", TextAlignment.Left, new Vector2(120, 56));
        var currency = pill.GameObject.AddComponent<Currency>();
        currency.coinText = coins;
        coins.Text = Currency.coinAmount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return currency;
    }
}
