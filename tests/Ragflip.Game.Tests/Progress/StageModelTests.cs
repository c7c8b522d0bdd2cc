/*
 * Checks the stage catalogue: how levels and stages follow each other, the names and scenes of
 * stages, and what happens with ids it doesn't hold. Two kinds of end are kept apart: stepping
 * past a valid first or last stage answers 0, while an id outside 1 to 12 throws. The tests only
 * read the catalogue and set no statics, so they are in no shared collection.
 */
namespace Ragflip.Game.Tests.Progress;

public class StageModelTests
{
    /// <summary>
    /// Taken from the catalogue, so a new stage is tested at once; it must then have seven levels
    /// as well.
    /// </summary>
    public static TheoryData<int> StageIds => new(StageModel.All.Select(s => s.Id));

    [Theory]
    [MemberData(nameof(StageIds))]
    public void Levels_wrap_after_the_full_stage_and_stop_at_zero_before_the_first(int stage)
    {
        Assert.Equal(7, StageModel.GetLastLevelId(stage));
        Assert.True(StageModel.IsLastLevel(stage, 7));
        Assert.False(StageModel.IsLastLevel(stage, 6));
        Assert.Equal(7, StageModel.NextLevelId(stage, 6));
        // After the full stage, level 7, the next level is 1 again, but going back from level 1
        // gives 0 and doesn't wrap.
        Assert.Equal(1, StageModel.NextLevelId(stage, 7));
        Assert.Equal(0, StageModel.PreviousLevelId(stage, 1));
        Assert.Equal(1, StageModel.FirstLevelIdOfNextStage(stage));
    }

    [Fact]
    public void Stages_chain_from_one_to_twelve_with_zero_past_either_end()
    {
        // Follows the links from one end until they answer 0. The same walk backwards shows that
        // both directions agree; a link that led back into the chain would keep a loop from
        // ending.
        var forward = new List<int> { StageModel.GetFirstStageId() };
        while (StageModel.NextStageId(forward[^1]) != 0) forward.Add(StageModel.NextStageId(forward[^1]));
        var backward = new List<int> { StageModel.GetLastStageId() };
        while (StageModel.PreviousStageId(backward[^1]) != 0) backward.Add(StageModel.PreviousStageId(backward[^1]));

        Assert.Equal(Enumerable.Range(1, 12), forward);
        Assert.Equal(Enumerable.Range(1, 12).Reverse(), backward);
        Assert.Equal(2, StageModel.GetSecondStageId());
        Assert.True(StageModel.IsLastStage(12));
        Assert.True(StageModel.IsFirstStage(1));
        Assert.False(StageModel.IsLastStage(11));
        Assert.False(StageModel.IsFirstStage(2));
    }

    /// <summary>
    /// The shown name and the scene name can differ, as for stage 5, so neither may be used in
    /// place of the other.
    /// </summary>
    [Theory]
    [InlineData(1, "Gym", "GymNew")]
    [InlineData(4, "Fun House", "House")]
    [InlineData(5, "Factory", "Gallery")]
    [InlineData(7, "Island", "Thailand")]
    [InlineData(8, "Haunted House", "Haunted")]
    [InlineData(11, "Winterland", "Winter")]
    [InlineData(12, "Kitchen", "Kitchen")]
    public void Shown_name_and_scene_name_are_told_apart(int stage, string name, string scene)
    {
        Assert.Equal(name, StageModel.GetStageName(stage));
        Assert.Equal(scene, StageModel.GetSceneName(stage));
    }

    [Fact]
    public void Level_select_scene_table_follows_the_catalogue()
    {
        // Compared in order as well as content, since the level select screen keeps a table of its
        // own that has to match.
        Assert.Equal(StageModel.All.Select(s => s.Scene), LvlBtnHandler.sceneToLoad);
    }

    [Fact]
    public void First_level_questions_never_look_at_the_stage()
    {
        // Stage 0 is not in the catalogue, yet these calls answer instead of throwing.
        Assert.True(StageModel.IsFirstLevel(0, 1));
        Assert.False(StageModel.IsFirstLevel(3, 2));
        Assert.Equal(1, StageModel.FirstLevelId(0));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    [InlineData(13)]
    public void Ids_outside_the_catalogue_are_refused_by_name(int stage)
    {
        Assert.False(StageModel.HasStage(stage));
        // Kept as functions so that each runs inside Assert.Throws and one failure can't hide
        // behind another.
        foreach (var lookup in new Action[]
                 {
                     () => StageModel.IsLastLevel(stage, 7), () => StageModel.NextLevelId(stage, 1),
                     () => StageModel.GetLastLevelId(stage), () => StageModel.NextStageId(stage),
                     () => StageModel.PreviousStageId(stage), () => StageModel.IsLastStage(stage),
                     () => StageModel.GetSceneName(stage), () => StageModel.GetStageName(stage),
                 })
        {
            var error = Assert.Throws<ArgumentOutOfRangeException>(lookup);
            Assert.Equal(stage, error.ActualValue);
            // The space after the number keeps one id from matching a longer one that begins with
            // the same digits.
            Assert.Contains($"Stage {stage} ", error.Message);
        }
    }

    [Fact]
    public void Sub_level_data_keeps_its_own_copy_of_the_texts()
    {
        var texts = new[] { "Land on the sink", "Do two flips", "Switch stance" };
        var data = new SubLevelData(100, 200, 300, texts);
        // Changes the caller's array after construction; the data must not follow.
        texts[0] = "changed";

        Assert.Equal("Land on the sink", data.challengeTexts[0]);
    }
}
