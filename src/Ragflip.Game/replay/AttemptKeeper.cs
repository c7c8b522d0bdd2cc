using Ragflip.Platform;

namespace Ragflip.Game;

/// <summary>
/// Keeps a judged attempt of the player's: counts it in the stats, makes it the instant replay, and offers it as the
/// best timing and as the ghost to race.
/// </summary>
public static class AttemptKeeper
{
    public static void Keep(PlayerBF player, ReplayOutcome outcome, int[] presses, int[] releases, float[] frameSeconds, byte[] frameSteps, int steps)
    {
        var store = player.Engine.Store;
        // The stats and the kept best attempts are the built-in stages': a player's stages all play under one number.
        bool ownStage = PlayerStage.IsPlaying(LvlBtnHandler.activeStage);
        if (!ownStage) PlayStats.Count(store, LvlBtnHandler.activeStage, outcome, steps * player.Engine.Time.FixedDeltaTime);
        InstantReplay.Last = new ReplayRecording(GameVersion.Number, LvlBtnHandler.activeStage, LvlBtnHandler.activeLevel,
            Stages.activeSpawn, Stages.stance, Skins.GetActiveHatIndex(), presses, releases, frameSeconds, frameSteps, outcome);
        if (!ownStage)
        {
            BestTimings.Offer(store, InstantReplay.Last);
            BestAttempts.Offer(store, InstantReplay.Last);
        }
        // Keeping an attempt makes its recording and writes its stats: the one frame of an attempt that allocates
        // for it, and it says so.
        Debug.Log($"Replay: recorded stage {LvlBtnHandler.activeStage} level {LvlBtnHandler.activeLevel}, spawn point {Stages.activeSpawn}, stance {Stages.stance}: {outcome}");
    }
}
