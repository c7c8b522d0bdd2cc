using Ragflip.Platform;
using Ragflip.Platform.Core;

namespace Ragflip.Game;

/// <summary>
/// Racing a replay: a run someone shared (a saved replay file) or the one just watched becomes the ghost at its
/// stage's spawn point, in place of the kept best attempt and whatever the ghost setting says, for as long as the
/// player stays on that stage; the game goes there. A level of the replay's becomes the level played, a full stage's
/// spawn point the level played at it. Only a level the player has opened can be raced.
/// </summary>
public static class ReplayRace
{
    /// <summary>The level a recording is raced on: its own, or for a full stage's spawn point the level played there.</summary>
    public static int LevelFor(ReplayRecording recording) => recording.Level == FullStage.Level ? recording.Spawn + 1 : recording.Level;

    /// <summary>Whether the player may play the level the recording is raced on.</summary>
    public static bool IsOpen(ReplayRecording recording) =>
        (recording.Stage == StageModel.GetFirstStageId() && LevelFor(recording) == 1) || GameState.Instance.HasLevelAccess(recording.Stage, LevelFor(recording));

    /// <summary>
    /// Goes to the recording's level with its ghost to race; null, or when the level is still locked the reason, which
    /// the log has too.
    /// </summary>
    public static string? Start(Engine engine, ReplayRecording recording)
    {
        var session = GameSession.Of(engine);
        int level = LevelFor(recording);
        if (!IsOpen(recording))
        {
            string locked = $"Open {StageModel.GetStageName(recording.Stage)} level {level} to race this replay";
            engine.Log.Info("Ghost: " + locked);
            return locked;
        }
        session.Ghost.raced = recording;
        session.Position.stageId = recording.Stage;
        session.Position.activeLevel = level;
        engine.Log.Info($"Ghost: racing the replay of stage {recording.Stage} level {recording.Level}, spawn point {recording.Spawn}");
        engine.Scenes.Load(recording.Scene);
        return null;
    }

    /// <summary>The replay raced at this spawn point of the stage, if any; one of another stage is given up.</summary>
    internal static ReplayRecording? RacedAt(GhostState ghost, int stage, int spawn)
    {
        if (ghost.raced is { } raced && raced.Stage != stage) ghost.raced = null;
        return ghost.raced is { } here && here.Spawn == spawn ? here : null;
    }
}
