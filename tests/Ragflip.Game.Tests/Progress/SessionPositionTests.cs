/*
 * Checks the helpers that take no arguments and work from the static activeStage and activeLevel
 * of LvlBtnHandler. Each test starts a host, sets those statics and then asks for the banner flag
 * or the next position.
 */
namespace Ragflip.Game.Tests.Progress;

public class SessionPositionTests
{
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(3, true)]
    [InlineData(4, false)]
    [InlineData(5, false)]
    [InlineData(6, true)]
    [InlineData(9, true)]
    [InlineData(10, false)]
    [InlineData(11, false)]
    [InlineData(12, true)]
    public void Banner_flag_is_read_for_the_active_stage_with_the_tutorial_at_index_zero(int stage, bool banner)
    {
        GameHost.Start();
        LvlBtnHandler.activeStage = stage;

        Assert.Equal(banner, LvlBtnHandler.ShowBannerAdForStage());
    }

    /// <summary>
    /// After level 4 comes level 5 of the same stage; after level 7 comes level 1 of the next
    /// stage. From stage 12, level 7, the next stage wraps round to 0.
    /// </summary>
    [Theory]
    [InlineData(3, 4, false, 5, 4, false)]
    [InlineData(3, 7, true, 1, 4, false)]
    [InlineData(12, 7, true, 1, 0, true)]
    public void Forms_without_arguments_work_on_the_session_position(
        int stage, int level, bool lastLevel, int nextLevel, int nextStage, bool lastStage)
    {
        GameHost.Start();
        LvlBtnHandler.activeStage = stage;
        LvlBtnHandler.activeLevel = level;

        Assert.Equal(lastLevel, StageModel.IsLastLevel());
        Assert.Equal(nextLevel, StageModel.NextLevelId());
        Assert.Equal(nextStage, StageModel.NextStageId());
        Assert.Equal(lastStage, StageModel.IsLastStage());
        Assert.Equal(1, StageModel.FirstLevelIdOfNextStage());
    }
}
