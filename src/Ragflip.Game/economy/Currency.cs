using Ragflip.Game.Progress;
using Ragflip.Platform.Core;
using Ragflip.Platform.UI;

namespace Ragflip.Game.Economy;

// The coin display: the balance the game state last returned, shown in its text when the display is created.
public class Currency : Component
{
    public static ref int coinAmount => ref GameSession.Current.Economy.coinAmount;

    public UiText? coinText;

    protected override void Awake()
    {
        coinAmount = GameState.Instance.GetCoins();
        if (coinText != null) coinText.Text = coinAmount.ToString();
    }
}
