using Ragflip.Game.Menus;
using Ragflip.Platform.Core;
using Ragflip.Platform.Storage;
using Ragflip.Platform.UI;

namespace Ragflip.Game.Practice;

/// <summary>
/// Practice, switched in the in-level panel and remembered under "Practice": the level runs at half speed and
/// plays on a copy of the save, so its attempts award nothing and store nothing. Going into practice puts the
/// game's session aside and begins a fresh one at the same place, as a new launch would, and reloads the level on
/// the copy; coming out (by the switch, or by leaving the level) gives the real save and the session back, so
/// challenge flags, coins, stats and bests are as they were before. A restart of the level keeps practising.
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
        // Going on in practice only into the same scene again: a restart, or the reload into practice.
        bool again = State.entering && Engine.Scenes.LoadingBuildIndex == Engine.Scenes.ActiveBuildIndex;
        if (Active && !again) End(Engine);
    }

    /// <summary>The level is about to be loaded again as it is (a restart): practice goes on in it.</summary>
    public static void KeepThroughReload()
    {
        if (Active) State.entering = true;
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
        practice.entering = false;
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
