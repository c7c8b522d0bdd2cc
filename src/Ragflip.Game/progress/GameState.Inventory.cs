using System.Globalization;
using Ragflip.Platform;

namespace Ragflip.Game.Progress;

// Coins and hats. The balance is never stored: it is always added minus removed. Totals and balance stop at
// the ends of the integer range instead of wrapping round, so a huge saved total never turns into a debt.
public sealed partial class GameState
{
    public int AddCoins(int countCount)
    {
        EnsureInitialized();
        Debug.Log(Tag + "Added " + countCount + " coins...");
        _coinsAdded = CoinTotal((long)_coinsAdded + countCount, "added");
        return Balance();
    }

    public int RemoveCoins(int countCount)
    {
        EnsureInitialized();
        Debug.Log(Tag + "Removing " + countCount + " coins...");
        _coinsRemoved = CoinTotal((long)_coinsRemoved + countCount, "removed");
        return Balance();
    }

    public int GetCoins()
    {
        EnsureInitialized();
        return Balance();
    }

    int Balance() => (int)Math.Clamp((long)_coinsAdded - _coinsRemoved, int.MinValue, int.MaxValue);

    static int CoinTotal(long total, string which)
    {
        if (total is >= int.MinValue and <= int.MaxValue) return (int)total;
        int kept = (int)Math.Clamp(total, int.MinValue, int.MaxValue);
        Debug.Log(Tag + ": coins " + which + " would pass " + kept + "; kept at " + kept);
        return kept;
    }

    public void AwardHat(int hatId)
    {
        EnsureInitialized();
        Debug.Log(Tag + "Awarded hat " + hatId);
        _hats.Add(HatKey(hatId));
    }

    public bool HasHat(int hatId)
    {
        EnsureInitialized();
        return _hats.Contains(HatKey(hatId));
    }

    static string HatKey(int hatId) => hatId.ToString(CultureInfo.InvariantCulture);
}
