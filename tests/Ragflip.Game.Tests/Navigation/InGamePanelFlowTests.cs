using System.Numerics;
using Ragflip.Game.Tests.Menus;
using Ragflip.Game.Tests.Session;
using Ragflip.Platform.Input;
using Ragflip.Tools;

namespace Ragflip.Game.Tests.Navigation;

// The in-level panel of the real gym, driven by the keys' actions.
public class InGamePanelFlowTests
{
    static readonly JumpTimeline Landing = JumpTimeline.Of(1.10f, 1.70f, 2.09f, 2.30f);

    static void Act(GameHost host, string action)
    {
        host.Engine.Input.QueueActionDown(action);
        host.Engine.Input.QueueActionUp(action);
        host.Step();
    }

    static bool CardShown(GameHost host) => host.Find("PanelCard") != null;

    [Fact]
    public void Back_opens_and_closes_the_panel_the_submit_action_resumes_and_from_restart_starts_the_same_level_again()
    {
        var host = GameHost.Boot("GymNew", stage: 1, level: 2);
        host.Step();
        Assert.False(CardShown(host));
        Assert.Null(host.Engine.Ui.Focus.Focused);
        var audio = RecordingAudio.On(host);

        // The card opens with its own chime and holds the music down; it closes with another and lets it up.
        Act(host, InputState.BackAction);
        Assert.True(CardShown(host));
        Assert.Equal([Sounds.Pause], audio.Played);
        Assert.True(audio.Paused);
        Act(host, InputState.BackAction);
        Assert.False(CardShown(host));
        Assert.Equal([Sounds.Pause, Sounds.Resume], audio.Played);
        Assert.False(audio.Paused);

        // The focus starts on resume, which loses nothing; the next button round is restart.
        Act(host, InputState.BackAction);
        Assert.Equal("Resume", host.Engine.Ui.Focus.Focused!.GameObject.Name);
        Act(host, InputState.SubmitAction);
        Assert.False(CardShown(host));
        Act(host, InputState.BackAction);
        Act(host, InputState.FocusNextAction);
        Assert.Equal("Restart", host.Engine.Ui.Focus.Focused!.GameObject.Name);
        var first = host.Player;
        Act(host, InputState.SubmitAction);
        host.Step(2);

        Assert.Equal(1, SubLevel.attempt);
        Assert.Equal((1, 2), (LvlBtnHandler.activeStage, LvlBtnHandler.activeLevel));
        Assert.NotSame(first, host.Player);
        Assert.Equal(1, Stages.activeSpawn);
        Assert.False(CardShown(host));
        // Restarting from the card ends the pause: the new attempt runs, and the sounds the pause held are not heard.
        AssertRunning(host);
        Assert.False(audio.Paused);
        Assert.Equal(1, audio.HeldDropped);
    }

    static void AssertRunning(GameHost host)
    {
        float before = host.Time;
        host.Step();
        Assert.False(host.Engine.Time.Paused);
        Assert.True(host.Time > before);
    }

    // One attempt on Gym level 1 (in practice, at half speed, when asked), with the panel opened at the character's
    // age pauseAt and kept open for a hundred frames, in which the jump key is tapped: where the character's hips were
    // at each tenth of a second of its age, and how it ended.
    static (List<Vector3> Hips, int Flips, bool Landed) Attempt(bool practice, float? pauseAt)
    {
        var host = GameHost.Boot("GymNew", stage: 1, level: 1);
        host.Step();
        if (practice)
        {
            Act(host, InputState.BackAction);
            MenuFlow.Press(host, "PracticeSwitch");
            host.Step(3);
        }
        while (host.Player == null) host.Step();
        var player = host.Player;
        var audio = RecordingAudio.On(host);
        float born = host.Time, scale = host.Engine.Time.TimeScale;
        var playback = new TimelinePlayback(Landing);
        var hips = new List<Vector3>();
        while (host.Time - born < 3.2f)
        {
            float age = host.Time - born;
            if (hips.Count < (int)(age * 10f)) hips.Add(player.hips_rb.Transform.Position);
            if (pauseAt is float at && age >= at)
            {
                pauseAt = null;
                audio.Clear();
                Act(host, InputState.BackAction);
                var still = (host.Time, player.hips_rb.Transform.Position, player.hips_rb.Velocity);
                // A tap of the jump key while it is up; held (squatting), it stays held through the pause.
                bool held = player.squatting;
                if (!held) host.PressJump();
                host.Step(50);
                if (!held) host.ReleaseJump();
                host.Step(50);
                Assert.Equal(still, (host.Time, player.hips_rb.Transform.Position, player.hips_rb.Velocity));
                Assert.False(player.tucked);
                Assert.Equal(scale, host.Engine.Time.TimeScale);
                Assert.True(audio.Paused);
                Act(host, InputState.BackAction);
                Assert.False(audio.Paused);
                Assert.Equal([Sounds.Pause, Sounds.Resume], audio.Played);
                continue;
            }
            playback.Advance(host, age);
            host.Step();
        }
        Assert.Equal(practice ? PracticeMode.SlowMotion : 1f, host.Engine.Time.TimeScale);
        return (hips, player.flips, player.nailedIt);
    }

    [Theory]
    [InlineData(false, 0.5f)]
    [InlineData(false, 1.4f)]
    [InlineData(false, 1.9f)]
    [InlineData(true, 1.9f)]
    public void The_panel_stops_the_game_where_it_is_and_closing_it_goes_on_as_if_it_had_never_opened(bool practice, float pauseAt)
    {
        var played = Attempt(practice, pauseAt: null);
        var paused = Attempt(practice, pauseAt);

        Assert.True(played.Landed);
        Assert.Equal(1, played.Flips);
        Assert.Equal(played.Hips, paused.Hips);
        Assert.Equal((played.Flips, played.Landed), (paused.Flips, paused.Landed));
    }

    [Fact]
    public void Menu_on_the_panel_goes_back_to_the_level_select_on_the_stage_just_played()
    {
        var host = GameHost.Boot("GymNew", stage: 1, level: 4);
        host.Step();

        Act(host, InputState.BackAction);
        Act(host, InputState.FocusNextAction);
        Act(host, InputState.FocusNextAction);
        Act(host, InputState.SubmitAction);
        host.Step(2);

        Assert.Equal(SceneCatalogue.NewLvlSelect, host.Engine.Scenes.ActiveSceneName);
        Assert.Equal((0, 1), (LvlModels.activeStage, LvlBtnHandler.activeStage));
        AssertRunning(host);
    }
}
