using Ragflip.Game.Tests.Content;
using static Ragflip.Game.Tests.Content.StageProof;

namespace Ragflip.Game.Tests.Workshop;

// A player's stage played as the game plays its own: its levels judged by the real result screens, its awards and
// bests under keys of its own (never the built-in stages', never another player's stage's), no coins paid; its
// specials judged by their rules; a try of a spawn point played over and over with nothing kept.
public class PlayerStagePlayTests
{
    // The Gym's first two spawn points: from their 2 m platforms this flip lands in the red zone for 400 points.
    static readonly JumpTimeline RedZoneFlip = T("1.10 1.70 2.30 2.70");
    static readonly JumpTimeline ShortHop = T("1.10 1.40");

    static PlayingStage Stage(string key, params LevelSpecial?[] specials)
    {
        var gym = StageLayouts.Find(1)!;
        var all = new LevelSpecial?[7];
        specials.CopyTo(all, 0);
        var levels = new StageData { stage = 0, subLevels = [.. Enumerable.Range(0, 7).Select(i =>
            LevelSpecial.Texted(i == 6 ? new SubLevelData(600, 700, 790, []) : new SubLevelData(200, 290, 380, []), all[i], i == 6))] };
        var layout = new StageLayout(gym.Palette, [gym.Spawns[0], gym.Spawns[1]], levels, []);
        return new PlayingStage(key, new StageOnFile(key, layout, all));
    }

    static GameHost PlayLevel(PlayingStage stage, int level, JumpTimeline timeline, GameHost? before = null)
    {
        var host = PlayerStage.Boot(stage, level, spawn: level - 1, store: before?.Store);
        host.Step();
        StepUntil(host, () => host.Player != null, 6f);
        PlayAttempt(host, timeline);
        StepUntil(host, () => LevelUIManager.subLevel is { Judged: true }, 6f);
        host.StepSeconds(4f);
        return host;
    }

    [Fact]
    public void A_level_of_a_players_stage_is_judged_by_the_result_screen_and_keeps_its_awards_under_its_own_keys()
    {
        var host = PlayLevel(Stage("big-jumps", LevelSpecial.RedZone), 1, RedZoneFlip);
        var state = GameState.Instance;

        Assert.True(state.HasGold(PlayerStage.Id, 1));
        Assert.True(state.HasSpecial(PlayerStage.Id, 1, 0));
        Assert.True(state.HasLevelAccess(PlayerStage.Id, 2));
        Assert.Equal(["Land in the red zone"], LevelUIManager.subLevel!.texts.Skip(SubLevel.SpecialDot).Take(1).Select(t => t.Text));
        string saved = host.Store.GetString("com.quorvane.game.state", "");
        Assert.Contains("gold:mine-big-jumps:1=1", saved);
        Assert.Contains("special:mine-big-jumps:1:0=1", saved);
        Assert.DoesNotContain(":1000:", saved);
        Assert.DoesNotContain("gold:1:1", saved);
        Assert.Equal(0, state.GetCoins());

        // Another stage of the player's holds nothing of it, and neither do the built-in stages.
        var other = PlayLevel(Stage("small-hops"), 1, ShortHop, before: host);
        Assert.False(GameState.Instance.HasGold(PlayerStage.Id, 1));
        Assert.False(GameState.Instance.HasGold(1, 1));
        Assert.Contains("gold:mine-big-jumps:1=1", other.Store.GetString("com.quorvane.game.state", ""));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_full_stages_special_asks_it_of_every_jump(bool bothInTheRedZone)
    {
        var stage = Stage("every", null, null, null, null, null, null, LevelSpecial.RedZone);
        var host = PlayerStage.Boot(stage, FullStage.Level);
        // Without a tuck the second jump over-rotates and crashes.
        var second = bothInTheRedZone ? RedZoneFlip : T("1.10 1.70");
        PlayRun(host, RedZoneFlip, second);

        Assert.Equal(bothInTheRedZone, GameState.Instance.HasSpecial(PlayerStage.Id, FullStage.Level, 0));
    }

    static void PlayRun(GameHost host, params JumpTimeline[] attempts)
    {
        host.Step();
        foreach (var timeline in attempts)
        {
            StepUntil(host, () => host.Player != null, 6f);
            PlayAttempt(host, timeline);
        }
        StepUntil(host, () => host.Count("FullStage: stage completed") > 0, 8f);
        host.StepSeconds(6f);
    }

    [Fact]
    public void A_try_plays_its_spawn_point_again_and_again_and_keeps_nothing()
    {
        var stage = Stage("try") with { Key = "", TrySpawn = 1 };
        var host = PlayerStage.Boot(stage, 0);
        host.Step();
        for (int attempt = 0; attempt < 2; attempt++)
        {
            StepUntil(host, () => host.Player != null, 6f);
            Assert.Equal(1, Stages.activeSpawn);
            PlayAttempt(host, RedZoneFlip);
            host.StepSeconds(0.5f);
        }

        StepUntil(host, () => host.Player != null, 6f);
        Assert.Equal(1, Stages.activeSpawn);
        Assert.Equal("", host.Store.GetString("com.quorvane.game.state", ""));
        Assert.Equal(0, host.Count("FullStage: stage completed"));
    }
}
