using Ragflip.Platform.Logging;

namespace Ragflip.Game.Tests.Journey;

// A new player's whole game: from a fresh data folder through the first launch's tutorial to the level select,
// then every level of every stage in order, each played through its result screen until it holds every award, a
// level played again with RETRY where one jump cannot earn them all, and left through the screen's way on, until the
// last stage's full stage is judged. The saved progress a new process reads then has every stage open, gold and
// every special on every level, and exactly the coins the results paid.
public class WholeJourneyTests
{
    [Fact]
    public void A_new_player_earns_every_award_of_every_level_and_banks_every_coin_the_results_pay()
    {
        using var player = new JourneyPlayer();
        player.LearnTheFlip();
        player.StartTheFirstLevel();

        var plays = JourneyPlays.All;
        var paid = new List<string>();
        for (int i = 0; i < plays.Length; i++)
        {
            var (coins, reached) = player.Play(plays[i]);
            int owed = plays[i].Coins(plays[..i]);
            if (coins != owed || reached != plays[i].Award)
                paid.Add($"{plays[i]} (play {i}) reached {reached} and paid {coins}, not {plays[i].Award} and {owed}");
            if (i + 1 < plays.Length) player.MoveOn(plays[i], plays[i + 1]);
        }
        Assert.True(paid.Count == 0, string.Join("\n", paid));
        Assert.DoesNotContain(player.Host.Log.Lines, l => l.Level == LogLevel.Error);

        var again = player.Relaunched();
        var state = GameState.Instance;
        var levels = Enumerable.Range(1, 12).SelectMany(stage => Enumerable.Range(1, 7).Select(level => (stage, level))).ToList();
        Assert.Equal(levels.Select(l => Everything(l.stage, l.level)), levels.Select(l => Saved(state, l.stage, l.level)));
        Assert.Equal(ExpectedCoins, state.GetCoins());
        Assert.Equal(ExpectedCoins, plays.Select((p, i) => p.Coins(plays[..i])).Sum());
        Assert.DoesNotContain(again.Log.Lines, l => l.Level == LogLevel.Error);
    }

    // Every level's bronze, silver and gold, 84 x (5 + 10 + 15) = 2520; the 72 specials of levels 1 to 6 at 10 each,
    // 720; the 36 full-stage specials at 15 each, 540. Nothing is spent.
    const int ExpectedCoins = 3780;

    static int SpecialsOf(int level) => level == FullStage.Level ? 3 : 1;

    // A level's saved awards written as "stage 3 level 2: open, gold +" (one mark a special).
    static string Saved(GameState state, int stage, int level)
    {
        string open = state.HasLevelAccess(stage, level) ? "open" : "locked";
        string award = state.HasGold(stage, level) && state.HasSilver(stage, level) && state.HasBronze(stage, level) ? "gold" : "short of gold";
        var specials = Enumerable.Range(0, SpecialsOf(level)).Select(k => state.HasSpecial(stage, level, k) ? '+' : '-');
        return $"stage {stage} level {level}: {open}, {award} {string.Concat(specials)}";
    }

    static string Everything(int stage, int level) => $"stage {stage} level {level}: open, gold {new string('+', SpecialsOf(level))}";
}
