/*
 * Brings the game into each named state at each window shape and has LayoutAudit list the faults
 * of what is then on the screen. States maps a name to a recipe: Launch starts a scene with
 * prepared saved data, and Then, Act, Stand, Result and StageResult each carry the host one step
 * further and return it, so that recipes read as chains. The tutorial states come from Cue and
 * Completed, which use the tutorial's own fixture. Two further tests measure text sizes and
 * positions that the audit does not judge.
 */
using Ragflip.Game.Tests.Menus;
using Ragflip.Platform.Input;
using Ragflip.Platform.Storage;
using Ragflip.Platform.UI;

namespace Ragflip.Game.Tests.Kit;

// Every screen of the game, in each of its states a player meets, at 16:9, 21:9, 4:3 and 640x360: no two texts or
// controls overlap, nothing sticks out of its card or out of the window (LayoutAudit).
public class ScreenLayoutTests
{
    /// <summary>
    /// In order 16:9, 21:9, 4:3 and a small 16:9 window.
    /// </summary>
    static readonly (int W, int H)[] Shapes = [(1334, 750), (2560, 1080), (1024, 768), (640, 360)];

    // Each state: how a player gets there from a launch at the given window size.
    static readonly Dictionary<string, Func<int, int, GameHost>> States = new()
    {
        ["consent"] = (w, h) => Launch(SceneCatalogue.MainMenu, w, h, firstLaunch: true),
        ["consent partners"] = (w, h) => Then(Launch(SceneCatalogue.MainMenu, w, h, firstLaunch: true), "ManageData"),
        ["consent switches"] = (w, h) => Then(Launch(SceneCatalogue.MainMenu, w, h, firstLaunch: true), "ManageData", "Next"),
        ["consent refused"] = (w, h) => Then(Launch(SceneCatalogue.MainMenu, w, h, firstLaunch: true), "ManageData", "Next", "AnalyticsSwitch", "Accept"),
        ["title"] = (w, h) => Launch(SceneCatalogue.MainMenu, w, h),
        ["quit question"] = (w, h) => Act(Launch(SceneCatalogue.MainMenu, w, h), InputState.BackAction),
        ["level select"] = (w, h) => Launch(SceneCatalogue.NewLvlSelect, w, h),
        ["settings"] = (w, h) => Then(Launch(SceneCatalogue.NewLvlSelect, w, h), "Settings"),
        ["privacy"] = (w, h) => Then(Launch(SceneCatalogue.NewLvlSelect, w, h), "Settings", "Privacy"),
        ["more settings"] = (w, h) => Then(Launch(SceneCatalogue.NewLvlSelect, w, h), "Settings", "MoreSettings"),
        ["reset question"] = (w, h) => Then(Launch(SceneCatalogue.NewLvlSelect, w, h), "Settings", "MoreSettings", "ResetProgress"),
        ["shop card"] = (w, h) => Then(Launch(SceneCatalogue.NewLvlSelect, w, h), "Shop"),
        ["stats"] = (w, h) => Then(Launch(SceneCatalogue.NewLvlSelect, w, h), "Stats"),
        ["locked stage"] = (w, h) => Act(Launch(SceneCatalogue.NewLvlSelect, w, h), InputState.RightAction),
        ["splash"] = (w, h) => Launch(SceneCatalogue.Splash, w, h, firstLaunch: true, seconds: 0.5f),
        ["tutorial"] = (w, h) => Launch(SceneCatalogue.Tutorial, w, h, firstLaunch: true, seconds: 3f),
        ["tutorial squat cue, keyboard"] = (w, h) => Cue(w, h, InputDevice.Keyboard, 0),
        ["tutorial squat cue, mouse"] = (w, h) => Cue(w, h, InputDevice.Pointer, 0),
        ["tutorial jump cue, gamepad"] = (w, h) => Cue(w, h, InputDevice.Gamepad, 1),
        ["tutorial open cue, keyboard"] = (w, h) => Cue(w, h, InputDevice.Keyboard, 3),
        ["tutorial completed"] = (w, h) => Completed(w, h),
        ["simple tutorial"] = (w, h) => Launch(SceneCatalogue.SimpleTutorial, w, h),
        ["hat shop"] = (w, h) => Launch(SceneCatalogue.HatShop, w, h),
        ["outfits"] = (w, h) => Launch(SceneCatalogue.Outfits, w, h),
        ["in a level"] = (w, h) => Stand(Launch(GameBoot.FirstScene, w, h, level: 1)),
        ["pause panel"] = (w, h) => Act(Stand(Launch(GameBoot.FirstScene, w, h, level: 1)), InputState.BackAction),
        ["goals"] = (w, h) => Then(Stand(Launch(GameBoot.FirstScene, w, h, level: 1)), "Goals"),
        ["practice"] = (w, h) => Stand(Launch(GameBoot.FirstScene, w, h, level: 6, practice: true)),
        ["skip offer"] = (w, h) => Then(Stand(Launch(GameBoot.FirstScene, w, h, level: 1)), AspectFixer.SkipGroup),
        ["level result"] = (w, h) => Result(Stand(Launch(GameBoot.FirstScene, w, h, level: 1)), 1000f),
        ["level missed"] = (w, h) => Result(Stand(Launch(GameBoot.FirstScene, w, h, level: 2)), 10f),
        ["practice result"] = (w, h) => Result(Stand(Launch(GameBoot.FirstScene, w, h, level: 2, practice: true)), 500f),
        ["full stage"] = (w, h) => Stand(Launch(GameBoot.FirstScene, w, h, level: 7)),
        ["full stage result"] = (w, h) => StageResult(Stand(Launch(GameBoot.FirstScene, w, h, level: 7))),
        ["skip question"] = (w, h) => Then(Stand(Launch(GameBoot.FirstScene, w, h, level: 1, coins: 500)), AspectFixer.SkipGroup),
        ["hat shop with coins"] = (w, h) => Launch(SceneCatalogue.HatShop, w, h, coins: 5000),
    };

    /// <summary>
    /// Pairs each state with each shape, so "title" alone gives four cases. A new entry in States
    /// is covered without further work here.
    /// </summary>
    public static TheoryData<string, int, int> StatesAndShapes()
    {
        var data = new TheoryData<string, int, int>();
        foreach (var state in States.Keys)
            foreach (var (w, h) in Shapes)
                data.Add(state, w, h);
        return data;
    }

    [Theory]
    [MemberData(nameof(StatesAndShapes))]
    public void Nothing_overlaps_and_nothing_sticks_out(string state, int width, int height)
    {
        // The recipe runs anew for each case, so no case starts from a screen another has changed.
        var host = States[state](width, height);
        // The audit sees one moment only, so a recipe has to wait until its screen has settled or
        // reached the phase it is about.
        var faults = LayoutAudit.Faults(host.Engine);
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void At_4_3_the_result_s_labels_stand_as_tall_on_the_window_as_at_16_9()
    {
        // The label's size in pixels over the window's height; the row's own scale, not the next button's throb.
        float Share(int width, int height)
        {
            // The recipe is shared with the audit, so renaming the "level result" state breaks
            // this lookup.
            var host = States["level result"](width, height);
            float size = host.Find("RetryLabel")!.GetComponent<UiText>()!.FontSize * host.Find("AfterButtons")!.Transform.LossyScale.Y;
            return size * Canvas.ScaleFor(width, height) / height;
        }
        // The quotient is 1 when the label takes the same part of the window's height in both
        // shapes. It may be up to 5% smaller or 10% larger at 4:3.
        Assert.InRange(Share(1024, 768) / Share(1334, 750), 0.95f, 1.1f);
    }

    [Fact]
    public void The_completed_tutorial_s_heading_reads_as_one_line_one_space_apart_and_centred()
    {
        // Word0 is taken as the heading's left end and Word7 as its right end, both measured as
        // drawn.
        var host = Completed(1334, 750);
        var tutorial = Box(host, "Word0");
        var completed = Box(host, "Word7");
        float space = TextWidth.Of(" ", host.Find("Word0")!.GetComponent<UiText>()!.FontSize);
        // The gap between the two boxes must equal a space at Word0's own font size, to one
        // decimal.
        Assert.Equal(space, completed.Min.X - tutorial.Max.X, 1);
        // The middle of the outer edges has to be 0, the centre of the canvas: edges at -200 and
        // 200 pass, -200 and 210 give 5 and fail.
        Assert.Equal(0f, (tutorial.Min.X + completed.Max.X) / 2f, 1);
    }

    /// <summary>
    /// Throws when the text is missing or has no drawn box, so a heading that is not shown fails
    /// the test too.
    /// </summary>
    static (System.Numerics.Vector2 Min, System.Numerics.Vector2 Max) Box(GameHost host, string name) =>
        BackingPlate.DrawnBox(host.Find(name)!.GetComponent<UiText>()!)!.Value;

    /// <summary>
    /// Starts a scene as a returning player by default, with consent given, the splash seen and the
    /// tutorial completed; firstLaunch leaves all three undone, which is what brings up the consent
    /// dialog. The seconds decide which moment is audited: the splash is caught after 0.5, the
    /// tutorial after 3.
    /// </summary>
    static GameHost Launch(string scene, int width, int height, bool firstLaunch = false, int? level = null, bool practice = false, float seconds = 1.5f,
        int coins = 0)
    {
        var store = new MemoryKeyValueStore();
        if (!firstLaunch)
        {
            store.SetInt(ConsentDialog.KeyDone, 1);
            store.SetInt(Splash.KeyFirst, 1);
        }
        if (practice) store.SetInt(PracticeMode.Key, 1);
        var host = GameHost.Start(store: store);
        // The window size must be in place before GameBoot.Start, because the boot measures the
        // window to choose the layout.
        host.Engine.Device.ScreenWidth = width;
        host.Engine.Device.ScreenHeight = height;
        GameBoot.Register(host.Engine);
        new MenuServices().AttachTo(host.Engine);
        if (!firstLaunch) GameState.Instance.MarkTutorialCompleted();
        // The coins are banked before the scene starts, so its counter and offers find them there.
        // With 500 the skip button leads to the question rather than to the offer for a player
        // without coins.
        if (coins > 0) GameState.Instance.AddCoins(coins);
        GameBoot.Start(host.Engine, scene, level);
        host.StepSeconds(seconds);
        return host;
    }

    // The guided tutorial waiting at one of its cues (0 the squat, then the jump, the tuck and the opening), the
    // player having used the given device.
    static GameHost Cue(int width, int height, InputDevice device, int cue)
    {
        // The tutorial fixture does its own booting, so Launch and its saved flags play no part
        // here.
        var t = Tutorials.TutorialFixture.Boot(width: width, height: height);
        t.WatchDemonstration();
        string[] cues = [Tutorial1.CueSquat, Tutorial1.CueJump, Tutorial1.CueTuck, Tutorial1.CueOpen];
        for (int i = 0; i < cue; i++)
        {
            // Even steps press and odd steps release: down for the squat, up for the jump, down
            // for the tuck. For cue 3 the loop runs three times and ends waiting for the opening.
            // A cue above 3 would run past the end of the array.
            t.Act(device, down: i % 2 == 0);
            t.AwaitCue(cues[i + 1]);
        }
        // For cue 0 the loop does not run and no input has been made, so the device is set by
        // hand; the extra frame comes after it so the screen is drawn with that device known.
        t.Host.Engine.Input.LastDevice = device;
        t.Host.Step();
        return t.Host;
    }

    static GameHost Completed(int width, int height)
    {
        var t = Tutorials.TutorialFixture.Boot(width: width, height: height);
        t.PlayToCompletion();
        t.Host.StepSeconds(2f);
        return t.Host;
    }

    /// <summary>
    /// Gives a level one more second after Launch's own 1.5 before anything is pressed or judged.
    /// </summary>
    static GameHost Stand(GameHost host)
    {
        host.StepSeconds(1f);
        return host;
    }

    /// <summary>
    /// Presses the buttons in the order given. The second after each press lets the next card open,
    /// since the following name may be a button that exists only there.
    /// </summary>
    static GameHost Then(GameHost host, params string[] buttons)
    {
        foreach (var button in buttons)
        {
            MenuFlow.Press(host, button);
            host.StepSeconds(1f);
        }
        return host;
    }

    /// <summary>
    /// Like Then, but for an action such as back or right, which belongs to no button.
    /// </summary>
    static GameHost Act(GameHost host, string action)
    {
        MenuFlow.Act(host, action);
        host.StepSeconds(1f);
        return host;
    }

    // The full stage's end: every spawn point played for a total past gold.
    static GameHost StageResult(GameHost host)
    {
        // The total has to be written before CompletedStage, which ends the stage on it. fullStage
        // must be set, so the host has to stand in a full stage, level 7.
        Score.finalScore = 3000;
        LevelUIManager.fullStage!.CompletedStage();
        host.StepSeconds(7f);
        return host;
    }

    /// <summary>
    /// Hands a score straight to the judge in place of playing a jump: 1000 for the result, 10 for
    /// the missed level, 500 in practice.
    /// </summary>
    static GameHost Result(GameHost host, float score)
    {
        Results.LevelResultFixture.Judge(score);
        // Until the coins have flown into the counter.
        host.StepSeconds(7f);
        return host;
    }
}
