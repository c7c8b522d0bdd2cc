using System.Globalization;
using Ragflip.Platform;

namespace Ragflip.Game;

// Coins and hats. The balance is never stored: it is always added minus removed.
public sealed partial class GameState
{
    public int AddCoins(int countCount)
    {
        EnsureInitialized();
        Debug.Log(Tag + "Added " + countCount + " coins...");
        _coinsAdded += countCount;
        return _coinsAdded - _coinsRemoved;
    }

    public int RemoveCoins(int countCount)
    {
        EnsureInitialized();
        Debug.Log(Tag + "Removing " + countCount + " coins...");
        _coinsRemoved += countCount;
        return _coinsAdded - _coinsRemoved;
    }

    public int GetCoins()
    {
        EnsureInitialized();
        return _coinsAdded - _coinsRemoved;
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
