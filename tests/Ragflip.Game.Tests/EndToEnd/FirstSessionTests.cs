using Ragflip.Game.Tests.Menus;
using Ragflip.Platform.Logging;
using Ragflip.Platform.UI;

namespace Ragflip.Game.Tests.EndToEnd;

// A first session through the real screens: the splash into the tutorial, the student's flip at its cues, then the
// next boot's splash, the title with its consent dialog, the level select, the gym's first level played to a result,
// and back to the level select, where the second level is now open.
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
    public void A_new_player_learns_the_flip_in_the_tutorial_then_boots_to_the_title_consents_plays_the_first_level_and_finds_the_second_open()
    {
        var services = new MenuServices();
        var host = MenuFlow.Fresh(services, GameBoot.LaunchScene);
        Assert.Equal(SceneCatalogue.Splash, host.Engine.Scenes.ActiveSceneName);
        StepUntil(host, () => host.Engine.Scenes.ActiveSceneName == SceneCatalogue.Tutorial, 3f);

        // The cues freeze game time, so the tutorial is given frames, not seconds.
        var student = new TutorialStudent();
        var guide = host.Find("MAIN")!.GetComponent<Tutorial1>()!;
        for (int frame = 0; !guide.Completed; frame++)
        {
            Assert.True(frame < 2000, "the tutorial was never completed");
            student.Advance(host);
            host.Step();
        }
        Assert.Equal(4, student.Actions);
        Assert.Equal(1, host.Store.GetInt(Tutorial1.KeyTracked));

        MenuFlow.Relaunch(host, services, GameBoot.LaunchScene);
        StepUntil(host, () => host.Engine.Scenes.ActiveSceneName == SceneCatalogue.MainMenu, 3f);
        host.Step(2);
        Click(host, "Awesome");
        Assert.Equal(1, host.Store.GetInt("GDPRDone"));
        Click(host, "Play");
        StepUntil(host, () => host.Engine.Scenes.ActiveSceneName == SceneCatalogue.NewLvlSelect, 2f);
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
        StepUntil(host, () => host.Engine.Scenes.ActiveSceneName == SceneCatalogue.NewLvlSelect, 2f);
        host.StepSeconds(0.3f);
        Assert.True(host.Button(1, 2).Unlocked);
        Assert.Equal(30 + 10, GameState.Instance.GetCoins());
        Assert.DoesNotContain(host.Log.Lines, l => l.Level == LogLevel.Error);
    }
}
