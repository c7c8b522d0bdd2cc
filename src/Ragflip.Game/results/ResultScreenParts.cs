using System.Collections;
using System.Globalization;
using Ragflip.Platform.Core;
using Ragflip.Platform.UI;

namespace Ragflip.Game;

// What the level and the full-stage result screens do alike.
internal static class ResultScreenParts
{
    // The next button grows now and then; the per-frame easing brings it back to its size, so it throbs.
    public static IEnumerator Pump(Func<Transform?> nextButton)
    {
        while (true)
        {
            yield return new WaitForSeconds(1f);
            if (nextButton() is { } next) next.LocalScale = new System.Numerics.Vector3(1.1f);
            yield return new WaitForSeconds(0.25f);
            if (nextButton() is { } again) again.LocalScale = new System.Numerics.Vector3(1.1f);
        }
    }

    // Banks a result's coins: the saved balance grows, is written, and shows on the counter.
    public static void BankCoins(int coins, UiText? coinText)
    {
        Currency.coinAmount = GameState.Instance.AddCoins(coins);
        GameState.Instance.Syncronize();
        if (coinText != null) coinText.Text = Currency.coinAmount.ToString(CultureInfo.InvariantCulture);
    }
}
