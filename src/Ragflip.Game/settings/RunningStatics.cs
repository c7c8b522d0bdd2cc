using Ragflip.Platform.Core;

namespace Ragflip.Game;

/// <summary>
/// Changes to the game's statics while the engine runs, as a new launch would make them: back to their start,
/// or back to a snapshot, keeping the session position (stage, level, stance) where asked. The hat registry
/// outlives scene loads and is known to a static of its own, so it is dropped and the next scene makes one.
/// </summary>
internal static class RunningStatics
{
    public static void Reset(Engine engine, bool keepSession) => Replace(engine, keepSession, GameStatics.ResetAll);

    public static void Restore(Engine engine, StaticsSnapshot snapshot) => Replace(engine, keepSession: true, snapshot.Restore);

    static void Replace(Engine engine, bool keepSession, Action replace)
    {
        var (stage, level, stance) = (LvlBtnHandler.activeStage, LvlBtnHandler.activeLevel, Stages.stance);
        replace();
        if (keepSession) (LvlBtnHandler.activeStage, LvlBtnHandler.activeLevel, Stages.stance) = (stage, level, stance);
        if (engine.Find(HatRegistry.ObjectName) is { } registry) engine.Destroy(registry);
    }
}
