using Ragflip.Platform.Logging;

namespace Ragflip.Game.Tests.Journey;

// A new player's whole game: from a fresh data folder through the first launch's tutorial to the level select,
// then every level of every stage in order, each played to at least silver through its result screen and left
// through the screen's way on, until the last stage's full stage is judged. The saved progress a new process
// reads then has every stage open, every level at silver or better and exactly the coins the results paid.
public class WholeJourneyTests
{
    [Fact]
    public void A_new_player_plays_every_level_of_every_stage_to_silver_and_banks_every_coin_the_results_pay()
    {
        using var player = new JourneyPlayer();
        player.LearnTheFlip();
        player.StartTheFirstLevel();

        var paid = new List<string>();
        foreach (var play in JourneyPlays.All)
        {
            int coins = player.Play(play);
            if (coins != play.Coins) paid.Add($"{play} paid {coins}, not {play.Coins}");
            if (play != JourneyPlays.All[^1]) player.MoveOn(play);
        }
        Assert.Empty(paid);
        Assert.DoesNotContain(player.Host.Log.Lines, l => l.Level == LogLevel.Error);

        var again = player.Relaunched();
        var state = GameState.Instance;
        for (int stage = 1; stage <= 12; stage++)
            Assert.True(state.HasLevelAccess(stage, 1), $"stage {stage} is locked");
        Assert.Equal(JourneyPlays.All.Select(Expected), JourneyPlays.All.Select(p => Saved(state, p)));
        Assert.Equal(ExpectedCoins, state.GetCoins());
        Assert.DoesNotContain(again.Log.Lines, l => l.Level == LogLevel.Error);
    }

    // Every level's bronze and silver, 84 x (5 + 10) = 1260; gold on all but the gym's fifth level, 83 x 15 = 1245;
    // 46 specials of levels 1 to 6 at 10 each, 460; 25 full-stage specials at 15 each, 375. Nothing is spent.
    const int ExpectedCoins = 3340;

    // A level's saved awards written as its table line writes them: "stage 3 level 2: gold +".
    static string Saved(GameState state, JourneyPlay play)
    {
        string award = !state.HasBronze(play.Stage, play.Level) || !state.HasSilver(play.Stage, play.Level) ? "short of silver"
            : state.HasGold(play.Stage, play.Level) ? "gold" : "silver";
        var specials = Enumerable.Range(0, play.Specials.Length).Select(k => state.HasSpecial(play.Stage, play.Level, k) ? '+' : '-');
        return $"{play}: {award} {string.Concat(specials)}";
    }

    static string Expected(JourneyPlay play) => $"{play}: {play.Award.ToString().ToLowerInvariant()} {play.Specials}";
}
