using Ragflip.Game.Tests.Session;
using Ragflip.Platform.Input;

namespace Ragflip.Game.Tests.Navigation;

// The in-level panel of the real gym, driven by the keys' actions.
public class InGamePanelFlowTests
{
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
        Assert.True(audio.MusicDucked);
        Act(host, InputState.BackAction);
        Assert.False(CardShown(host));
        Assert.Equal([Sounds.Pause, Sounds.Resume], audio.Played);
        Assert.False(audio.MusicDucked);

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
    }
}
