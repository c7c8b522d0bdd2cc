/*
 * Reads the per-fact keys of older saves and replays them on GameState as scores, unlocks, awards,
 * coins and hats. GameState.EnsureInitialized calls it after loading and after setting its own
 * flag, so Syncronize here neither loads nor migrates again. The done flag is written last, once
 * the new state is stored.
 */
using Ragflip.Platform;

namespace Ragflip.Game.Progress;

// Copies the progress of older saves into the game state, once per installation.
public static class MirgrationUtils
{
    const string Tag = "MirgrationUtils";
    public const string KeyStateMigratedV1 = "state_migrated_v1";

    public static void MaybeMigrateToGameState()
    {
        if (Prefs.GetInt(KeyStateMigratedV1, 0) != 0) return;
        Debug.Log(Tag + ": Migrating to v1...");

        var state = GameState.Instance;
        MigrateBestScores(state);
        MigrateUnlocks(state);
        MigrateAwards(state);
        state.AddCoins(Prefs.GetInt("Coins", 0));
        MigrateHats(state);
        if (Prefs.GetInt("TutorialCompleted", 0) == 1) state.MarkTutorialCompleted();

        state.Syncronize();
        Prefs.SetInt(KeyStateMigratedV1, 1);
    }

    static void MigrateBestScores(GameState state)
    {
        for (var s = 1; s <= LegacyKeys.StageCount; s++)
        for (var l = 1; l <= LegacyKeys.LevelCount; l++)
        {
            // A level without a saved score reads as 0 and is skipped, so it gets no entry in the
            // new state.
            var best = Prefs.GetInt(LegacyKeys.Key("best", l, s), 0);
            if (best != 0) state.SetHighScore(s, l, best);
        }
    }

    static void MigrateUnlocks(GameState state)
    {
        for (var s = 1; s <= LegacyKeys.StageCount; s++)
        for (var l = 1; l <= LegacyKeys.LevelCount; l++)
            if (IsSet(LegacyKeys.Key("lock", l, s))) state.SetLevelUnlocked(s, l);
    }

    // "special711" stands both for stage 11's full-stage special and for challenge 1 of stage 1's
    // full stage; the old keys cannot tell the two apart, so it is read in both roles.
    static void MigrateAwards(GameState state)
    {
        for (var s = 1; s <= LegacyKeys.StageCount; s++)
        for (var l = 1; l <= LegacyKeys.LevelCount; l++)
        {
            if (IsSet(LegacyKeys.Key("bronze", l, s))) state.AwardBronze(s, l);
            if (IsSet(LegacyKeys.Key("silver", l, s))) state.AwardSilver(s, l);
            if (IsSet(LegacyKeys.Key("gold", l, s))) state.AwardGold(s, l);
            if (IsSet(LegacyKeys.Key("special", l, s))) state.AwardSpecial(s, l, 0);
            // Just level 7 goes on to the two challenges; for stage 3 their keys are "special731"
            // and "special732".
            if (l != LegacyKeys.FullStageLevel) continue;
            for (var challenge = 1; challenge <= 2; challenge++)
                if (IsSet(LegacyKeys.FullStageChallenge(s, challenge))) state.AwardSpecial(s, l, challenge);
        }
    }

    static void MigrateHats(GameState state)
    {
        // Hats count from 0, unlike stages and levels: "hatOwned0" to "hatOwned11".
        for (var h = 0; h < LegacyKeys.HatCount; h++)
            if (IsSet("hatOwned" + h)) state.AwardHat(h);
    }

    /// <summary>
    /// A missing key reads as 0 and so as not set; a value other than 1 does not count either.
    /// </summary>
    static bool IsSet(string key) => Prefs.GetInt(key, 0) == 1;
}
