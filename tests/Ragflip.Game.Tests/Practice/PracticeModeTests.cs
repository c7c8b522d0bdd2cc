/*
 * Plays attempts and switches practice on and off through the in-level panel, comparing the
 * player's save before and after. PlayAttempt replays a timeline against one character, and
 * SwitchPractice toggles the mode. Contents and FlagsNow turn the store and the challenge flags
 * into text, so that any difference shows up in a plain string comparison. While practice is on,
 * host.Store is a different store, and the original object must return when it ends.
 */
using System.Reflection;
using Ragflip.Game.Tests.Menus;
using Ragflip.Platform.Input;
using Ragflip.Platform.Storage;
using Ragflip.Platform.UI;

namespace Ragflip.Game.Tests.Practice;

// Practice through the in-level panel: slow motion and the timing strip, and nothing of the save touched.
public class PracticeModeTests
{
    /// <summary>
    /// Played first on the real save, where it leaves a best timing, and later repeated in
    /// practice.
    /// </summary>
    static readonly JumpTimeline Landing = JumpTimeline.Of(1.10f, 1.70f, 2.09f, 2.30f);

    // One attempt from the character's appearance to a little after its score is banked.
    static void PlayAttempt(GameHost host, JumpTimeline timeline)
    {
        while (host.Player == null) host.Step();
        // Holds on to this character, because host.Player may be its successor by the time the
        // attempt ends. The loop stops when this one is destroyed, or after 9 seconds.
        var player = host.Player;
        float born = host.Time;
        var playback = new TimelinePlayback(timeline);
        while (!player.GameObject.IsDestroyed && host.Time - born < 9f)
        {
            // Input due at this moment is applied before the step, so the step already sees it.
            playback.Advance(host, host.Time - born);
            host.Step();
        }
    }

    /// <summary>
    /// The same presses turn practice on or off, depending on the current state. The extra steps
    /// give the level time to come up again.
    /// </summary>
    static void SwitchPractice(GameHost host)
    {
        MenuFlow.Act(host, InputState.BackAction);
        MenuFlow.Press(host, "PracticeSwitch");
        host.Step(3);
    }

    /// <summary>
    /// Found by reflection, so a public bool array added to ChallengeState is compared without a
    /// change here.
    /// </summary>
    static readonly FieldInfo[] Flags = typeof(ChallengeState).GetFields().Where(f => f.FieldType == typeof(bool[])).ToArray();

    static string FlagsNow() => string.Join(" ", Flags.Select(f => f.Name + ":" + string.Concat(((bool[])f.GetValue(GameSession.Current.Challenges)!).Select(b => b ? '1' : '0'))));

    /// <summary>
    /// Each key is read as an int, a float and a string, with unlikely defaults that make a missing
    /// value stand out. The practice setting is left out because switching is meant to change it,
    /// and sorting makes the text independent of storage order.
    /// </summary>
    static string Contents(MemoryKeyValueStore store) =>
        string.Join("\n", store.Keys.Where(k => k != PracticeMode.Key).Order(StringComparer.Ordinal)
            .Select(k => k + "=" + store.GetInt(k, int.MinValue) + "/" + store.GetFloat(k, float.NaN) + "/" + store.GetString(k, "\0")));

    [Fact]
    public void A_practice_attempt_runs_at_half_speed_shows_its_timing_and_leaves_the_save_flags_and_coins_untouched()
    {
        var store = new MemoryKeyValueStore();
        var host = GameHost.Boot(AttemptSetup.Gym(0, 0, 1).Scene, 1, 1, store: store);
        PlayAttempt(host, Landing);
        var best = BestTimings.Read(store, 1, 0, 0);
        // Without a stored best, the label check further down would have nothing to compare with.
        Assert.NotNull(best);
        // Compared with the flags as a restart of the level leaves them: each character sets up its own.
        MenuFlow.Act(host, InputState.BackAction);
        MenuFlow.Press(host, "Restart");
        host.Step(3);
        string saveBefore = Contents(store), flagsBefore = FlagsNow();
        int coinsBefore = GameState.Instance.GetCoins(), attemptsBefore = PlayStats.Totals(store).Attempts;

        SwitchPractice(host);
        Assert.True(PracticeMode.Active);
        Assert.Equal(PracticeMode.SlowMotion, host.Engine.Time.TimeScale);
        Assert.True(MenuFlow.Shown(host, "PracticeBadge"));
        Assert.Equal(1, store.GetInt(PracticeMode.Key));

        // The first attempt uses other timings and the second repeats the landing. Neither may
        // alter the real save, and the label must still show the best score earned outside
        // practice.
        PlayAttempt(host, JumpTimeline.Of(1.10f, 1.60f, 2.00f, 2.40f));
        PlayAttempt(host, Landing);
        Assert.Equal("best " + best.Score, host.Find("BestLabel")!.GetComponent<UiText>()!.Text);
        Assert.NotNull(host.Find("BestPress1"));
        Assert.Equal(saveBefore, Contents(store));

        SwitchPractice(host);
        Assert.False(PracticeMode.Active);
        Assert.Same(store, host.Store);
        Assert.Equal((1f, 0), (host.Engine.Time.TimeScale, store.GetInt(PracticeMode.Key)));
        Assert.Null(host.Find("PracticeBadge"));
        Assert.Equal(saveBefore, Contents(store));
        Assert.Equal(flagsBefore, FlagsNow());
        Assert.Equal((coinsBefore, attemptsBefore), (GameState.Instance.GetCoins(), PlayStats.Totals(store).Attempts));
    }

    [Fact]
    public void The_practice_setting_is_kept_and_leaving_the_level_gives_the_real_save_back()
    {
        var store = new MemoryKeyValueStore();
        var host = GameHost.Boot(AttemptSetup.Gym(1, 0, 2).Scene, 1, 2, spawn: 1, store: store);
        host.Step();
        SwitchPractice(host);
        Assert.True(PracticeMode.Active);

        MenuFlow.Act(host, InputState.BackAction);
        MenuFlow.Press(host, "Menu");
        host.Step(3);
        Assert.False(PracticeMode.Active);
        Assert.Same(store, host.Store);
        // Leaving practice must not lose the player's place, so the menu still points at stage 1,
        // level 2.
        Assert.Equal((1, 2), (LvlBtnHandler.activeStage, LvlBtnHandler.activeLevel));

        // The next visit to a level starts in practice again.
        host.Engine.Scenes.Load(AttemptSetup.Gym(1, 0, 2).Scene);
        host.Step(3);
        Assert.True(PracticeMode.Active);
        Assert.NotSame(store, host.Store);
    }

    [Fact]
    public void Restarting_in_practice_reloads_the_level_once_still_practising_on_the_copy_without_an_error()
    {
        var store = new MemoryKeyValueStore();
        var host = GameHost.Boot(AttemptSetup.Gym(0, 0, 1).Scene, 1, 1, store: store);
        host.Step();
        SwitchPractice(host);
        // Taken after the switch, so the check below shows that a restart keeps the same practice
        // store instead of making another.
        var practising = host.Store;
        var before = Main.Singleton;

        MenuFlow.Act(host, InputState.BackAction);
        MenuFlow.Press(host, "Restart");
        host.Step(3);
        var restarted = Main.Singleton;
        // A second reload still pending would replace Main.Singleton during these steps, and the
        // Same check below would catch it.
        host.Step(3);

        Assert.NotSame(before, restarted);
        Assert.Same(restarted, Main.Singleton);
        Assert.True(PracticeMode.Active);
        Assert.Same(practising, host.Store);
        Assert.DoesNotContain(host.Log.Lines, l => l.Level == Ragflip.Platform.Logging.LogLevel.Error);
    }

    // Practice begins a session of its own at the same place; the window's shape is the window's, not progress.
    [Fact]
    public void Practice_on_a_tablet_shaped_window_keeps_the_tablet_layout()
    {
        var host = GameHost.Start(stage: 1, level: 1);
        GameBoot.Register(host.Engine);
        (host.Engine.Device.ScreenWidth, host.Engine.Device.ScreenHeight) = (1024, 768);
        // The scene starts only after the screen size is set to 1024 by 768, so the first layout
        // is already the tablet one. Switching practice must then keep the total at X 350.
        GameBoot.Start(host.Engine, AttemptSetup.Gym(0, 0, 1).Scene);
        host.Step(2);

        SwitchPractice(host);

        Assert.True(PracticeMode.Active);
        Assert.Equal(350f, host.Find("Score")!.GetComponent<Score>()!.totalText.Transform.LocalPosition.X);
    }
}
