using Ragflip.Platform.Core;
using Ragflip.Platform.Input;
using Ragflip.Platform.Logging;
using Ragflip.Platform.Storage;

namespace Ragflip.Game;

/// <summary>
/// Runs the game without a window, as a fresh process would start it: every game static reset, a fresh
/// store, the scene loaded at a chosen stage, level, stance and spawn point. Frames are stepped at a fixed
/// 0.02 s, so every frame runs exactly one physics step.
/// </summary>
public sealed class GameHost
{
    public const float FrameTime = 0.02f;

    public Engine Engine { get; }
    public LogCapture Log { get; } = new();

    GameHost(Engine engine)
    {
        Engine = engine;
        Log.Attach(engine.Log);
    }

    /// <summary>Boots a scene. The spawn index is written where the stage session reads its start point.</summary>
    public static GameHost Boot(string scene, int stage, int level, int stance = 0, int spawn = 0, IKeyValueStore? store = null, bool rethrow = true)
    {
        GameStatics.ResetAll();
        var engine = new Engine(store ?? new MemoryKeyValueStore()) { RethrowHookExceptions = rethrow };
        GameBoot.Register(engine);
        LvlBtnHandler.activeStage = stage;
        LvlBtnHandler.activeLevel = level;
        Stages.stance = stance;
        if (spawn != 0) engine.Store.SetInt(scene, spawn);
        var host = new GameHost(engine);
        engine.Scenes.LoadNow(scene);
        return host;
    }

    /// <summary>Game seconds since the scene was loaded.</summary>
    public float Time => (float)Engine.Time.Now;

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++) Engine.Tick(FrameTime);
    }

    public void StepSeconds(float seconds) => Step((int)MathF.Round(seconds / FrameTime));

    /// <summary>Presses the jump control the way a key or gamepad does (through the jump button's own events).</summary>
    public void PressJump() => Engine.Input.QueueActionDown(InputState.JumpAction);

    public void ReleaseJump() => Engine.Input.QueueActionUp(InputState.JumpAction);

    public GameObject? Find(string name) => Engine.Find(name);

    /// <summary>The current character's controller, or null between characters.</summary>
    public PlayerBF? Player => Engine.Find("Player")?.GetComponent<PlayerBF>();
}
