using Ragflip.Platform;
using Ragflip.Platform.Storage;

namespace Ragflip.Game.Progress;

// Reading the saved progress as hostile: every line of the props strings that cannot be read is logged, and the saved
// text is kept aside before a repaired one replaces it; coin totals below 0 and best scores below 0, which the game
// never saves, read as 0 with a log line instead of turning into coins or scores.
public sealed partial class GameState
{
    void LoadSavedState()
    {
        var damagedState = new DamagedEntries();
        _currentState = PropsStringToDict(Prefs.GetString(KeyGameState, ""), damagedState);
        RefuseNegativeBests(damagedState);
        _coinsAdded = SavedCoinTotal(KeyCoinsAdded, "added");
        _coinsRemoved = SavedCoinTotal(KeyCoinsRemoved, "removed");
        var damagedHats = new DamagedEntries();
        _hats.UnionWith(PropsStringToDict(Prefs.GetString(KeyHats, ""), damagedHats).Keys);

        if (KeptAside(KeyGameState, "game state", damagedState)) Prefs.SetString(KeyGameState, DictToPropsString(_currentState));
        if (KeptAside(KeyHats, "hats", damagedHats)) Prefs.SetString(KeyHats, SetToPropsString(_hats));
    }

    void RefuseNegativeBests(DamagedEntries damaged)
    {
        foreach (var key in _currentState.Keys.Where(k => k.StartsWith(KeyHigh + ":", StringComparison.Ordinal) && _currentState[k] < 0).ToList())
        {
            damaged.Add(() => $"\"{key}\": a best score of {_currentState[key]} is below 0, so it reads as 0");
            _currentState[key] = 0;
        }
    }

    static int SavedCoinTotal(string key, string which)
    {
        int total = Prefs.GetInt(key, 0);
        if (total >= 0) return total;
        Debug.LogError(Tag + ": the saved total of coins " + which + " is " + total + ", below 0, so it reads as 0");
        return 0;
    }

    // Logs the damage and keeps the saved text aside; true when it was kept, so the repaired text may replace it.
    static bool KeptAside(string storeKey, string what, DamagedEntries damaged)
    {
        if (damaged.Count == 0) return false;
        damaged.Report(Debug.LogError, entry => $"{Tag}: could not read the {what} entry {entry}",
            more => $"{Tag}: could not read {more:N0} more entries of the {what}");
        if (Prefs.KeepAside(storeKey) is not { } copy) return false;
        Debug.Log($"{Tag}: the {what} as it was saved is kept in {copy}");
        return true;
    }
}
