using Ragflip.Game.Tests.Menus;
using Ragflip.Platform.Logging;
using Ragflip.Platform.UI;

namespace Ragflip.Game.Tests.EndToEnd;

// A first session through the real screens: the splash, the title with its consent dialog, the level select, the
// gym's first level played to a result, and back to the level select, where the second level is now open.
[Collection("GameStatics")]
public class FirstSessionTests
{
    static void StepUntil(GameHost host, Func<bool> condition, float limit)
    {
        float start = host.Time;
        while (!condition())
        {
            Assert.True(host.Time - start < limit, "the game never got there");
            host.Step();
        }
    }

    static void Click(GameHost host, string button)
    {
        host.Tap(host.Find(button)!.Transform.Position);
        host.Step(2);
    }

    [Fact]
    public void A_new_player_boots_consents_picks_the_first_level_plays_it_and_finds_the_second_open()
    {
        var services = new MenuServices();
        var host = MenuFlow.Fresh(services, GameBoot.LaunchScene);
        Assert.Equal(SceneCatalogue.Splash, host.Engine.Scenes.ActiveSceneName);

        StepUntil(host, () => host.Engine.Scenes.ActiveSceneName == SceneCatalogue.MainMenu, 3f);
        host.Step(2);
        Click(host, "Awesome");
        Assert.Equal(1, host.Store.GetInt("GDPRDone"));
        Click(host, "Play");
        StepUntil(host, () => host.Engine.Scenes.ActiveSceneName == SceneCatalogue.LevelSelect, 2f);
        host.StepSeconds(0.3f);
        Assert.False(host.Button(1, 2).Unlocked);

        host.Choose(1, 1);
        host.StepSeconds(0.6f);
        Click(host, "PlayButton");
        StepUntil(host, () => host.Engine.Scenes.ActiveSceneName == "GymNew" && host.Player != null, 2f);
        Assert.Equal((1, 1, true), (LvlBtnHandler.activeStage, LvlBtnHandler.activeLevel, PlayerBF.subLevel));

        // A red-zone flip from the first platform: gold.
        var player = host.Player!;
        float born = host.Time;
        var playback = new TimelinePlayback(JumpTimeline.Of(1.10f, 1.70f, 2.30f, 2.70f));
        while (!LevelUIManager.subLevel!.Judged)
        {
            Assert.True(host.Time - born < 10f, "the attempt was never judged");
            playback.Advance(host, host.Time - born);
            host.Step();
        }
        host.StepSeconds(5f);
        Assert.True(GameState.Instance.HasGold(1, 1));

        Click(host, "Home");
        StepUntil(host, () => host.Engine.Scenes.ActiveSceneName == SceneCatalogue.LevelSelect, 2f);
        host.StepSeconds(0.3f);
        Assert.True(host.Button(1, 2).Unlocked);
        Assert.Equal(30 + 10, GameState.Instance.GetCoins());
        Assert.DoesNotContain(host.Log.Lines, l => l.Level == LogLevel.Error);
    }
}
