using Ragflip.Platform;

namespace Ragflip.Game.Progress;

// Lasting progress, loaded lazily from the key-value store and written back only by Syncronize.
public sealed partial class GameState
{
    const string Tag = "GameState";

    const string KeyGameState = "com.quorvane.game.state";
    const string KeyCoinsAdded = "com.quorvane.coin.added";
    const string KeyCoinsRemoved = "com.quorvane.coin.removed";
    const string KeyHats = "com.quorvane.hats";

    // Made on first use, so a session starts without one.
    public static GameState Instance => GameSession.Current.Singletons.gameState ??= new GameState();

    bool _initialized;
    OrderedDictionary<string, int> _currentState = new(StringComparer.Ordinal);
    readonly HashSet<string> _hats = new(StringComparer.Ordinal);
    int _coinsAdded;
    int _coinsRemoved;

    GameState() { }

    public void EnsureInitialized()
    {
        if (_initialized) return;
        Debug.Log(Tag + ": Initializing game state...");

        LoadSavedState();

        // Marked before migrating, so the store operations the migration calls do not load again.
        _initialized = true;
        MirgrationUtils.MaybeMigrateToGameState();
    }

    public void Syncronize()
    {
        EnsureInitialized();
        Debug.Log(Tag + "Synchronizing game state...");

        Prefs.SetString(KeyGameState, DictToPropsString(_currentState));
        Prefs.SetString(KeyHats, SetToPropsString(_hats));
        Prefs.SetInt(KeyCoinsAdded, _coinsAdded);
        Prefs.SetInt(KeyCoinsRemoved, _coinsRemoved);
    }

    // Joins two saved states so that no award, unlock or best score is lost: the larger value wins.
    internal static OrderedDictionary<string, int> MergeGameState(
        OrderedDictionary<string, int> state1, OrderedDictionary<string, int> state2)
    {
        if (state1.Count == 0) return state2;
        if (state2.Count == 0) return state1;

        var merged = new OrderedDictionary<string, int>(StringComparer.Ordinal);
        foreach (var (key, value) in state1)
            merged[key] = state2.TryGetValue(key, out var other) ? Math.Max(value, other) : value;
        foreach (var (key, value) in state2)
            merged[key] = state1.TryGetValue(key, out var other) ? Math.Max(value, other) : value;

        Debug.Log(Tag + ": Game state merged");
        return merged;
    }
}
