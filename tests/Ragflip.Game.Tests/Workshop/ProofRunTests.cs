using System.Numerics;

namespace Ragflip.Game.Tests.Workshop;

// Proving in the background: a pin is a timeline whose every copy moved by ±0.03 s still reaches the level's goal
// (played again here, in games of their own, to check), and a cancelled proof stops with nothing.
public class ProofRunTests
{
    // One platform as high as Space's gantries, where a jump without a tuck turns far enough to land; its level asks for
    // that, so the search's grid is a dozen plain jumps.
    static StageOnFile OneSpawn(LevelSpecial? first, int gold = 0)
    {
        var gym = StageLayouts.Find(1)!;
        var gantry = new SpawnLayout(Vector3.Zero, 36f, [5.0f, 6.6f, 8.0f, 9.2f, 10.2f, 11.2f]);
        var specials = new LevelSpecial?[7];
        specials[0] = first;
        var levels = new StageData { stage = 0, subLevels = [.. Enumerable.Range(0, 7).Select(i =>
            LevelSpecial.Texted(new SubLevelData(0, 0, i == 0 ? gold : 0, []), specials[i], i == 6))] };
        return new StageOnFile("One", new StageLayout(gym.Palette, [gantry], levels, []), specials);
    }

    [Fact]
    public async Task A_pin_holds_every_copy_of_its_timeline_and_the_full_stage_takes_it_over()
    {
        var stage = OneSpawn(LevelSpecial.NoTuck);
        var levels = (await ProofRun.Start(stage).Running)!;

        Assert.Equal([1, FullStage.Level], levels.Select(l => l.Level));
        var pin = levels[0].Pins.Single()!;
        Assert.True(levels[0].Pinned, $"{pin}");
        Assert.Equal(2, pin.Timeline.Times.Count);
        Assert.Equal(9, pin.Tried);
        Assert.Same(pin, levels[1].Pins.Single());
        Assert.True(levels[0].Bronze <= levels[0].Silver && levels[0].Silver <= levels[0].Gold && levels[0].Gold <= pin.LeastScore);
        Assert.True(levels[0].ProvenAt(levels[0].Gold));
        Assert.False(levels[0].ProvenAt(pin.LeastScore + 1));

        var attempts = new PlayerStageAttempts(new PlayingStage("", stage), 0, pin.Stance, default);
        var goal = new ProofGoal(LevelSpecial.NoTuck);
        Assert.Empty(TimingSearch.Misses(attempts, pin.Timeline, r => goal.Met(r, pin.Stance), LevelPin.Shift));
        Assert.All(TimingSearch.Survey(attempts, new SearchGrid(1.1f, [0.4f], [], [], Tucks: 0)), a => Assert.Equal(0, a.Report.Tucks));
    }

    [Fact]
    public async Task A_cancelled_proof_stops_with_nothing()
    {
        var proof = ProofRun.Start(OneSpawn(null));
        proof.Cancel();

        Assert.Null(await proof.Running.WaitAsync(TimeSpan.FromSeconds(20)));
        Assert.True(proof.Done);
        Assert.Equal(1f, proof.Progress);
    }
}
