/*
 * Runs the timing search and its robustness count on the gym's first spawn point, with grids of
 * one or two candidates so that the number of attempts is known beforehand.
 */
namespace Ragflip.Game.Tests.Autoplay;

public class TimingSearchTests
{
    static bool ZoneFlip(AttemptReport r) => r.Outcome == AttemptOutcome.ZoneLanding && r.Flips >= 1;

    [Fact]
    public void A_found_timing_reaches_the_goal_and_survives_most_wobbles()
    {
        var grid = new SearchGrid(1.1f, [0.6f], [0.39f], [0.21f]);
        var result = TimingSearch.Find(AttemptSetup.Gym(0, 0, 1), ZoneFlip, grid);

        Assert.NotNull(result.Timeline);
        Assert.True(ZoneFlip(result.Report!), result.Report!.ToString());
        // Four inputs, each moved earlier, left alone or moved later, give 3^4 = 81 copies.
        Assert.Equal(81, result.Robustness.Tried);
        Assert.True(result.Robustness.Rate >= 0.8, $"{result.Timeline}: {result.Robustness}");
    }

    [Fact]
    public void A_goal_nothing_reaches_finds_no_timing_after_trying_the_whole_grid()
    {
        var grid = new SearchGrid(1.1f, [0.3f], [0.4f], [0.2f, 0.3f]);
        var result = TimingSearch.Find(AttemptSetup.Gym(0, 0, 1), _ => false, grid);

        Assert.Null(result.Timeline);
        // The grid is 1 x 1 x 2 candidates, and no copies are wobbled without a timing to start
        // from.
        Assert.Equal(2, result.Attempts);
        Assert.Equal(0, result.Robustness.Tried);
    }

    [Fact]
    public void Wobbled_copies_whose_inputs_would_swap_order_are_not_played()
    {
        // Press and release 0.05 s apart: three of the nine copies would release before (or as) they press.
        var test = TimingSearch.Robustness(AttemptSetup.Gym(0, 0, 1), JumpTimeline.Of(1.1f, 1.15f), _ => true, 0.05f);

        // The goal accepts any report, so all six copies played count as hits.
        Assert.Equal(new ShiftTest(6, 6), test);
    }
}
