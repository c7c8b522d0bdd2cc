using Ragflip.Platform;

namespace Ragflip.Game.Progress;

// Repairs the old per-fact keys in place; each level button runs it when it starts.
internal static class LegacyFixUp
{
    const string KeyIsFixed = "IsFixed";

    public static void FixCurrentUsers(int level, int stage)
    {
        if (Prefs.GetInt(KeyIsFixed, 0) == 1) MoveStageFourRecordsToStageFive();
        if (Prefs.GetInt(LegacyKeys.Key("silver", level, stage), 0) == 1) UnlockThroughSilver(level, stage);
    }

    // An older build saved stage 5's records under stage 4's numbers.
    static void MoveStageFourRecordsToStageFive()
    {
        for (var l = 1; l <= LegacyKeys.LevelCount; l++)
            foreach (var prefix in LegacyKeys.AwardPrefixes)
                Move(LegacyKeys.Key(prefix, l, 4), LegacyKeys.Key(prefix, l, 5));
        for (var challenge = 1; challenge <= 2; challenge++)
            Move(LegacyKeys.FullStageChallenge(4, challenge), LegacyKeys.FullStageChallenge(5, challenge));
        Prefs.SetInt(KeyIsFixed, 0);
    }

    static void Move(string from, string to)
    {
        Prefs.SetInt(to, Prefs.GetInt(from, 0));
        Prefs.SetInt(from, 0);
    }

    // A silver unlocks the level itself and the one after it.
    static void UnlockThroughSilver(int level, int stage)
    {
        Prefs.SetInt(LegacyKeys.Key("lock", level, stage), 1);
        // Tutorial buttons (stage 0) have no catalogue entry; their next level is simply level + 1.
        var lastOfStage = StageModel.HasStage(stage) && StageModel.IsLastLevel(stage, level);
        Prefs.SetInt(lastOfStage ? LegacyKeys.Key("lock", 1, stage + 1) : LegacyKeys.Key("lock", level + 1, stage), 1);
    }
}
