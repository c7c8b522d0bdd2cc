using Ragflip.Platform.UI;
using static Ragflip.Game.Tests.Content.StageProof;

namespace Ragflip.Game.Tests.Content;

// The city's levels can be won: timings found by the timing search, pinned, each surviving every combination of
// its inputs moved by 0.03 s; and each challenge's flag is raised by what its text asks and not without it.
public class CityProofTests
{
    const int Stage = 3;

    // A gainer's flip comes down in the first zones, short of every obstacle.
    static readonly JumpTimeline ShortGainer = T("1.10 1.70 2.19 2.41");

    // A red-zone single flip at each of the first five crates.
    static readonly JumpTimeline[] FirstFiveSingles =
        [T("1.10 1.40 1.90 2.10"), T("1.10 1.40 1.90 2.10"), T("1.10 2.10 2.60 2.90"), T("1.10 1.40 1.80 2.00"), T("1.10 1.40 1.90 2.10")];

    static AttemptSetup At(int level, int stance = Backflip) => Level(Stage, level, stance);

    [Theory]
    [InlineData(1, 1, "1.10 1.70 2.19 2.41", "bronze")]
    [InlineData(1, 0, "1.10 1.40 1.90 2.10", "gold")]
    [InlineData(2, 0, "1.10 1.40 1.90 2.10", "gold")]
    [InlineData(3, 0, "1.10 2.10 2.60 2.90", "gold")]
    [InlineData(4, 0, "1.10 1.40 1.80 2.00", "gold")]
    [InlineData(5, 0, "1.10 1.40 1.90 2.10", "gold")]
    [InlineData(6, 1, "1.10 1.40 1.80 3.00", "bronze")]
    [InlineData(6, 0, "1.10 1.40 1.80 2.90", "gold")]
    public void Every_level_reaches_its_award(int level, int stance, string times, string award) =>
        AssertRobust(At(level, stance), T(times), Scores(Threshold(Stage, level, award)));

    [Theory]
    [InlineData(2, "1.10 1.40 1.90 2.10")]
    [InlineData(3, "1.10 2.10 2.60 2.90")]
    [InlineData(4, "1.10 1.40 1.80 2.00")]
    [InlineData(5, "1.10 1.40 1.90 2.10")]
    public void The_obstacle_levels_land_on_their_obstacle_and_set_their_flag(int level, string times)
    {
        AssertRobust(At(level), T(times), r => r.Outcome == AttemptOutcome.ZoneLanding && r.LandedOnObstacle);
        Assert.True(Sets(At(level), T(times), $"citySpecial[{level - 1}]"));
        Assert.False(Sets(At(level, Gainer), ShortGainer, $"citySpecial[{level - 1}]"));
    }

    [Fact]
    public void The_head_in_the_rubbish_bin_meets_level_one_and_a_clean_landing_does_not()
    {
        AssertRobustlySets(At(1), T("1.10 1.40 2.00 2.80"), "citySpecial[0]");
        Assert.False(Sets(At(1), T("1.10 1.40 1.90 2.10"), "citySpecial[0]"));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void Level_six_wants_the_double_flip_as_a_gainer(int stance, bool met)
    {
        var timeline = T(stance == 1 ? "1.10 1.40 1.80 3.00" : "1.10 1.40 1.80 2.90");
        AssertRobust(At(6, stance), timeline, r => r.Outcome == AttemptOutcome.ZoneLanding && r.Flips == 2);
        Assert.Equal(met, Sets(At(6, stance), timeline, "citySpecial[5]"));
    }

    [Fact]
    public void The_full_stage_of_six_single_flips_meets_the_flip_count_and_the_red_zones()
    {
        PlayFullStage(Stage, Backflip, [.. FirstFiveSingles, T("1.10 1.70 2.20 2.30")]);

        Assert.True(Challenges.citySpecial[6], $"{Challenges.redZoneCount} red zones");
        // Every zone landing clears the third, and only a zone landing or a crash moves the stage on.
        Assert.False(Challenges.citySpecial[7]);
        Assert.True(GameState.Instance.HasGold(Stage, 7), $"score {GameState.Instance.GetHighScore(Stage, 7)}");
    }

    // A gainer's short hop at each crate (a double from the high one), landed upright before the first line: on the
    // full stage a good landing outside the zones moves on to the next crate, so the run ends without a crash and
    // without a zone landing.
    static readonly JumpTimeline[] ShortHops =
        [.. Enumerable.Repeat(T("1.10 1.70 2.30 2.70"), 5), T("1.10 1.70 2.07 3.20")];

    [Fact]
    public void Six_landings_short_of_the_zones_meet_the_third_special()
    {
        PlayFullStage(Stage, Gainer, ShortHops);

        Assert.Equal((0, 0), (Challenges.targetCount, Challenges.crashCount));
        Assert.True(Challenges.citySpecial[7], "Don't crash and never land in a zone");
        Assert.True(GameState.Instance.HasSpecial(Stage, 7, 2));
    }

    [Fact]
    public void One_zone_landing_in_the_run_loses_the_third_special()
    {
        PlayFullStage(Stage, [.. ShortHops.Select((t, crate) => crate == 3 ? (Backflip, FirstFiveSingles[3]) : (Gainer, t))]);

        Assert.Equal((1, 0), (Challenges.targetCount, Challenges.crashCount));
        Assert.False(Challenges.citySpecial[7]);
    }

    // The full stage's Next leaves for the next stage's first level without the full-stage screen judging this one.
    [Fact]
    public void The_full_stage_s_next_button_leaves_for_the_next_stage_without_judging_it()
    {
        var host = StartFullStage(Stage, [.. FirstFiveSingles.Select(t => (Backflip, t))]);
        StepUntil(host, () => Stages.activeSpawn == 5 && host.Player != null);
        Assert.False(Challenges.citySpecial[7], "a zone landing left the third special standing");

        var next = host.Find("FullStage")!;
        Assert.Equal("Next", next.GetComponentInChildren<UiText>()!.Text);
        next.GetComponent<UiButton>()!.OnPointerClick();
        host.StepSeconds(3f);

        Assert.Equal((4, 1), (LvlBtnHandler.activeStage, LvlBtnHandler.activeLevel));
        Assert.Equal(1, host.Count("AfterModal :: IsLastLvl :: LoadScene = House"));
        Assert.Equal(0, host.Count("FullStage: stage completed"));
        Assert.False(GameState.Instance.HasSpecial(Stage, 7, 2));
    }
}
