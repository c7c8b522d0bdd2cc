using Ragflip.Platform;

namespace Ragflip.Game;

// How a stage scene is played for the session position. An ordinary level (1 to 6) is one spawn point,
// level - 1, in level mode, so each attempt ends in the level result screen; the full stage (level 7) runs
// every spawn point from the first with level mode off, but a replay (or a ghost) of one of its attempts starts at
// the spawn point the attempt was played at. A position that names no level of the scene's own
// stage chooses nothing, and the scene plays from the spawn point saved under its name. A try of a player's stage
// plays its spawn point in run mode, over and over.
internal readonly record struct LevelMode(int Spawn, bool SubLevel)
{
    public static LevelMode? For(string scene, int spawnCount)
    {
        int stage = LvlBtnHandler.activeStage, level = LvlBtnHandler.activeLevel;
        if (PlayerStage.TrySpawn is int tried) return new LevelMode(Math.Clamp(tried, 0, Math.Max(spawnCount - 1, 0)), SubLevel: false);
        if (SceneCatalogue.StageOf(scene) != stage || level < 1 || level > StageModel.GetLastLevelId(stage)) return null;
        if (StageModel.IsLastLevel(stage, level)) return new LevelMode(InstantReplay.Playing?.Spawn ?? 0, SubLevel: false);
        if (level <= spawnCount) return new LevelMode(level - 1, SubLevel: true);
        Debug.Log("Stages: level " + level + " has no spawn point of its own in " + scene + ", playing it at the first");
        return new LevelMode(0, SubLevel: true);
    }
}
