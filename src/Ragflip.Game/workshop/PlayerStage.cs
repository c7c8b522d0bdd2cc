using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.Storage;

namespace Ragflip.Game;

/// <summary>
/// A player's own stage in the game's catalogue: while the session plays one it is the stage <see cref="Id"/>, built
/// from its layout by the shared stage builder in the scene <see cref="Scene"/>, with no stage before or after it. Its
/// progress lives under its own keys (<see cref="ProgressKey"/>), never under a built-in stage's, and it pays no coins.
/// </summary>
internal static class PlayerStage
{
    /// <summary>The stage id a player's stage plays under, far from the built-in stages' 1 to 12.</summary>
    public const int Id = 1000;

    public const string Scene = "MyStage";

    /// <summary>The player's stage the current session plays, or null.</summary>
    public static PlayingStage? Playing => GameSession.Current.Workshop.playing;

    /// <summary>Whether the id is the player's stage the session plays.</summary>
    public static bool IsPlaying(int stageId) => stageId == Id && Playing != null;

    /// <summary>The spawn point a try plays over and over, or null when no try is on.</summary>
    public static int? TrySpawn => IsPlaying(LvlBtnHandler.activeStage) ? Playing!.TrySpawn : null;

    /// <summary>The catalogue's entry for the stage being played.</summary>
    public static StageModel.Stage? Entry(int stageId) =>
        IsPlaying(stageId) ? new StageModel.Stage(Id, Playing!.Stage.Title, Scene, 0, LvlBtnHandler.LevelsPerStage) : null;

    /// <summary>What stands for the stage in its progress keys: "mine-" and its file's name.</summary>
    public static string ProgressKey => "mine-" + (Playing?.Key ?? "");

    /// <summary>The built-in stage whose look the stage being played wears (its music), the first when it wears its own.</summary>
    public static int Look => StageLayouts.All.FirstOrDefault(l => l.Palette == Playing?.Stage.Layout.Palette)?.Levels.stage ?? StageModel.GetFirstStageId();

    /// <summary>A fresh headless game (see <see cref="GameHost"/>) playing the player's stage at a level, stance and spawn point.</summary>
    public static GameHost Boot(PlayingStage stage, int level, int stance = 0, int spawn = 0, IKeyValueStore? store = null, bool rethrow = true)
    {
        var host = GameHost.Start(Id, level, store, rethrow);
        GameSession.Of(host.Engine).Workshop.playing = stage;
        host.Load(Scene, stance, spawn);
        return host;
    }

    /// <summary>Builds the scene of the stage being played; without one the level select follows at once.</summary>
    public static void Build(Engine engine)
    {
        if (Playing is not { } playing)
        {
            Debug.Log("PlayerStage: no stage of the player's to play, so the level select opens");
            engine.Scenes.Load(SceneCatalogue.NewLvlSelect);
            return;
        }
        var layout = playing.Stage.Layout;
        StageBuilder.Build(engine, layout with { Levels = new StageData { stage = Id, subLevels = layout.Levels.subLevels } });
    }
}
