using Ragflip.Platform.Core;
using Ragflip.Platform.Storage;
using Ragflip.Platform.UI;

namespace Ragflip.Game;

/// <summary>
/// Practice, switched in the in-level panel and remembered under "Practice": the level runs at half speed and
/// plays on a copy of the save, so its attempts award nothing and store nothing. Going into practice puts the
/// game's session aside and begins a fresh one at the same place, as a new launch would, and reloads the level on
/// the copy; coming out (by the switch, or by leaving the level) gives the real save and the session back, so
/// challenge flags, coins, stats and bests are as they were before.
/// </summary>
public sealed class PracticeMode : Component
{
    public const string Key = "Practice";
    public const float SlowMotion = 0.5f;

    public UiText? switchLabel;
    public GameObject? marker;

    public static bool Active => State.realSession != null;

    static PracticeState State => GameSession.Current.Practice;

    protected override void Start()
    {
        State.entering = false;
        if (!Active && Engine.Store.GetInt(Key) == 1 && LvlBtnHandler.activeStage != 0) Enter();
        Show();
    }

    protected override void Update()
    {
        if (Active && Time.TimeScale > 0f && Time.TimeScale != SlowMotion) Time.TimeScale = SlowMotion;
    }

    protected override void OnDestroy()
    {
        if (Active && !State.entering) End(Engine);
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
        var realStore = Engine.Store;
        var realSession = SessionChange.BeginAfresh(Engine, keepPosition: true);
        var practice = State;
        (practice.realStore, practice.realSession, practice.entering) = (realStore, realSession, true);
        Engine.Store = realStore is MemoryKeyValueStore memory ? memory.Copy() : new MemoryKeyValueStore();
        Engine.Scenes.Load(Engine.Scenes.ActiveBuildIndex);
    }

    static void End(Engine engine)
    {
        var practice = GameSession.Of(engine).Practice;
        SessionChange.GiveBack(engine, practice.realSession!);
        engine.Store = practice.realStore!;
        engine.Time.TimeScale = 1f;
    }

    void Show()
    {
        if (switchLabel != null) switchLabel.Text = Engine.Store.GetInt(Key) == 1 ? "PRACTICE: ON" : "PRACTICE: OFF";
        marker?.SetActive(Active);
    }
}
