using Ragflip.Platform.Core;
using Ragflip.Platform.Storage;
using Ragflip.Platform.UI;

namespace Ragflip.Game;

/// <summary>
/// Practice, switched in the in-level panel and remembered under "Practice": the level runs at half speed and
/// plays on a copy of the save, so its attempts award nothing and store nothing. Going into practice puts the
/// game's statics aside and starts them afresh, as a new launch would, and reloads the level on the copy;
/// coming out (by the switch, or by leaving the level) gives the real save and the statics back, so challenge
/// flags, coins, stats and bests are as they were before. A restart of the level keeps practising.
/// </summary>
public sealed class PracticeMode : Component
{
    public const string Key = "Practice";
    public const float SlowMotion = 0.5f;

    // The real save and the statics from before practice, while practising; null otherwise.
    sealed record PutAside(IKeyValueStore RealStore, StaticsSnapshot Before);

    static PutAside? putAside;
    // The level is being reloaded into practice, or restarted in it, so its going away must not end practice.
    static bool reloading;

    public UiText? switchLabel;
    public GameObject? marker;

    public static bool Active => putAside != null;

    protected override void Start()
    {
        reloading = false;
        if (!Active && Engine.Store.GetInt(Key) == 1 && LvlBtnHandler.activeStage != 0) Enter();
        Show();
    }

    protected override void Update()
    {
        if (Active && Time.TimeScale > 0f && Time.TimeScale != SlowMotion) Time.TimeScale = SlowMotion;
    }

    protected override void OnDestroy()
    {
        bool again = reloading && Engine.Scenes.LoadingBuildIndex == Engine.Scenes.ActiveBuildIndex;
        if (Active && !again) End(Engine);
    }

    /// <summary>The level is about to be loaded again as it is (a restart): practice goes on in it.</summary>
    public static void KeepThroughReload()
    {
        if (Active) reloading = true;
    }

    public void Switch()
    {
        if (Active)
        {
            End(Engine);
            Engine.Store.SetInt(Key, 0);
            Engine.Scenes.Load(Engine.Scenes.ActiveBuildIndex);
        }
        else
        {
            Engine.Store.SetInt(Key, 1);
            Enter();
        }
        Show();
    }

    void Enter()
    {
        var real = Engine.Store;
        var saved = GameStatics.CaptureRunning();
        RunningStatics.Reset(Engine, keepSession: true);
        (putAside, reloading) = (new PutAside(real, saved), true);
        Engine.Store = real is MemoryKeyValueStore memory ? memory.Copy() : new MemoryKeyValueStore();
        Engine.Scenes.Load(Engine.Scenes.ActiveBuildIndex);
    }

    static void End(Engine engine)
    {
        var aside = putAside!;
        RunningStatics.Restore(engine, aside.Before);
        (putAside, reloading) = (null, false);
        engine.Store = aside.RealStore;
        engine.Time.TimeScale = 1f;
    }

    void Show()
    {
        if (switchLabel != null) switchLabel.Text = Engine.Store.GetInt(Key) == 1 ? "PRACTICE: ON" : "PRACTICE: OFF";
        marker?.SetActive(Active);
    }
}
