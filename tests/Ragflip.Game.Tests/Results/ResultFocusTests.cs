using Ragflip.Platform.Input;
using static Ragflip.Game.Tests.Results.LevelResultFixture;

namespace Ragflip.Game.Tests.Results;

// Enter and the gamepad's A press the result's focused button; during play nothing holds the focus, so A jumps.
public class ResultFocusTests
{
    static void Submit(GameHost host)
    {
        host.Engine.Input.QueueActionDown(InputState.SubmitAction);
        host.Step();
        host.Engine.Input.QueueActionUp(InputState.SubmitAction);
        host.Step(3);
    }

    [Fact]
    public void A_failed_result_offers_a_retry_which_submit_presses()
    {
        var host = Open(2);
        Assert.Null(host.Engine.Ui.Focus.Focused);

        Judge(0f);
        host.StepSeconds(2f);
        Assert.Equal("Retry", host.Engine.Ui.Focus.Focused?.GameObject.Name);

        int attempts = SubLevel.attempt;
        Submit(host);
        Assert.Equal(attempts + 1, SubLevel.attempt);
        Assert.Equal(2, LvlBtnHandler.activeLevel);
        Assert.Null(host.Engine.Ui.Focus.Focused);
    }

    [Fact]
    public void A_result_that_opens_the_next_level_offers_it_first()
    {
        var host = Open(2);
        Judge(560f);
        host.StepSeconds(4f);
        Assert.Equal("NextLevel", host.Engine.Ui.Focus.Focused?.GameObject.Name);

        Submit(host);
        // The new silver asked for the offer dialog; left alone, its bar runs out and the move goes on.
        host.StepSeconds(4f);
        Assert.Equal(3, LvlBtnHandler.activeLevel);
        Assert.Equal(2, Stages.activeSpawn);
    }

    [Fact]
    public void The_full_stage_button_of_the_last_ordinary_level_opens_the_full_stage()
    {
        var host = Open(6);
        host.Tap(host.Find("FullStage")!.Transform.Position);
        host.Step(3);

        Assert.Equal(7, LvlBtnHandler.activeLevel);
        Assert.Equal(0, Stages.activeSpawn);
        Assert.False(PlayerBF.subLevel);
        Assert.Equal(1, host.Count("GoToFullStage :: LoadScene = GymNew"));
    }

    // The next level is played only once it is open, as the level select shows it: after a crash on a fresh level
    // the result's NEXT is greyed with a padlock and leads nowhere; with the level open it moves on.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Next_after_a_crash_leads_on_only_when_the_next_level_is_open(bool nextOpen)
    {
        var host = Open(1, () => { if (nextOpen) State.SetLevelUnlocked(1, 2); });
        Judge(0f);
        host.StepSeconds(2f);
        var next = host.Find("NextLevel")!;
        Assert.Equal(!nextOpen, next.Transform.Children.Any(c => c.GameObject.Name == "Lock" && c.GameObject.ActiveSelf));
        Assert.Equal(nextOpen ? KitColours.Confirm : KitColours.Unaffordable, next.GetComponent<Platform.UI.UiImage>()!.Color);

        host.Tap(next.Transform.Position);
        host.StepSeconds(4f);

        Assert.Equal(nextOpen ? 2 : 1, LvlBtnHandler.activeLevel);
        Assert.Equal(nextOpen, GameState.Instance.HasLevelAccess(1, 2));
    }
}
