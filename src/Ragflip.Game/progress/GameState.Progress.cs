using System.Runtime.InteropServices;
using Ragflip.Platform;

namespace Ragflip.Game;

// Best scores, awards, unlocks and the tutorial flag, all keyed by KeyOf.
public sealed partial class GameState
{
    const string KeyHigh = "high";
    public const string KeyBronze = "bronze";
    public const string KeySilver = "silver";
    public const string KeyGold = "gold";
    public const string KeySpecial = "special";
    // Same word as KeySpecial: an unlock has two sub-keys, a special challenge three.
    const string KeyUnlocked = "special";
    const string KeyTutorialCompleted = "tutorial";

    public void SetHighScore(int stageId, int levelId, int score) => SetInt(score, KeyHigh, stageId, levelId, -1);

    public int GetHighScore(int stageId, int levelId) => GetInt(KeyHigh, stageId, levelId, -1);

    public void SetLevelUnlocked(int stageId, int levelId) => SetInt(1, KeyUnlocked, stageId, levelId, -1);

    public bool HasLevelAccess(int stageId, int levelId) => GetInt(KeyUnlocked, stageId, levelId, -1) == 1;

    public bool HasNoLevelAccess(int stageId, int levelId) => GetInt(KeyUnlocked, stageId, levelId, -1) == 0;

    public bool HasBronze(int stageId, int levelId) => GetInt(KeyBronze, stageId, levelId, -1) == 1;

    public bool HasSilver(int stageId, int levelId) => GetInt(KeySilver, stageId, levelId, -1) == 1;

    public bool HasGold(int stageId, int levelId) => GetInt(KeyGold, stageId, levelId, -1) == 1;

    public bool HasSpecial(int stageId, int levelId, int specialId) => GetInt(KeySpecial, stageId, levelId, specialId) == 1;

    public void AwardBronze(int stageId, int levelId) => Award("bronze", KeyBronze, stageId, levelId, -1);

    public void AwardSilver(int stageId, int levelId) => Award("silver", KeySilver, stageId, levelId, -1);

    public void AwardGold(int stageId, int levelId) => Award("gold ", KeyGold, stageId, levelId, -1);

    public void AwardSpecial(int stageId, int levelId, int specialId) => Award("special", KeySpecial, stageId, levelId, specialId);

    public void MarkTutorialCompleted() => SetInt(1, KeyTutorialCompleted, -1, -1, -1);

    public bool HasCompletedTutorial() => GetInt(KeyTutorialCompleted, -1, -1, -1) == 1;

    public int GetInt(string prefix, int subKey1, int subKey2, int subKey3)
    {
        EnsureInitialized();
        return _currentState.TryGetValue(KeyOf(prefix, subKey1, subKey2, subKey3), out var value) ? value : 0;
    }

    void SetInt(int value, string prefix, int subKey1, int subKey2, int subKey3)
    {
        EnsureInitialized();
        _currentState[KeyOf(prefix, subKey1, subKey2, subKey3)] = value;
    }

    // logName "gold " is deliberate: log readers match the gold line with its two spaces.
    void Award(string logName, string prefix, int stageId, int levelId, int specialId)
    {
        EnsureInitialized();
        Debug.Log(Tag + "Awarded " + logName + " for stage " + stageId + ", level " + levelId);
        SetInt(1, prefix, stageId, levelId, specialId);
    }

    // Each key is made once and kept: screens check progress every frame, and the keys are a few per level.
    readonly Dictionary<(string Prefix, int SubKey1, int SubKey2, int SubKey3), string> _keys = new();

    readonly Dictionary<(string Prefix, string Stage, int SubKey2, int SubKey3), string> _playerStageKeys = new();

    // A player's stage keeps its progress under its own name ("gold:mine-big-jumps:3"), never under a number and
    // never mixed with the built-in stages' or another player's stage's.
    string KeyOf(string prefix, int subKey1, int subKey2, int subKey3)
    {
        if (subKey1 == PlayerStage.Id)
        {
            string stage = PlayerStage.ProgressKey;
            ref var own = ref CollectionsMarshal.GetValueRefOrAddDefault(_playerStageKeys, (prefix, stage, subKey2, subKey3), out _);
            return own ??= CreateKey(prefix + ":" + stage, -1, subKey2, subKey3);
        }
        ref var key = ref CollectionsMarshal.GetValueRefOrAddDefault(_keys, (prefix, subKey1, subKey2, subKey3), out _);
        return key ??= CreateKey(prefix, subKey1, subKey2, subKey3);
    }

    // A negative sub-key is left out without a gap: ("special", -1, 4, -1) gives "special:4".
    static string CreateKey(string prefix, int subKey1, int subKey2, int subKey3)
    {
        var key = prefix;
        foreach (var subKey in (ReadOnlySpan<int>)[subKey1, subKey2, subKey3])
            if (subKey >= 0) key += ":" + subKey;
        return key;
    }
}
