/*
 * Checks the level select scene against saved progress: which levels and stages are open, which
 * texts, marks and gems they show, and how a chosen level is started. Most tests open the scene
 * through LevelSelectFixture, which writes the progress lines to the store before the game boots,
 * and then act on buttons found by stage and level. The chosen stage and level are read from
 * static members of LvlBtnHandler, which the play button's scene change leaves in place. The last
 * test fills a store of its own, because it needs integer keys that the fixture does not take.
 */
using Ragflip.Game.Tests.Session;
using System.Numerics;
using Ragflip.Platform.Core;
using Ragflip.Platform.UI;

namespace Ragflip.Game.Tests.Menus;

public class LevelSelectTests
{
    /// <summary>
    /// Keys name a kind, a stage and a level, and a fourth part on a special line is the index of
    /// one challenge. Level 2 holds bronze, silver and challenge 0, level 7 holds bronze and
    /// challenge 2. Level 1 has only a special line without an index, which earns it no gem.
    /// </summary>
    static readonly string[] GymProgress =
    [
        "special:1:1=1", "special:1:2=1", "special:1:3=1", "special:1:7=1",
        "bronze:1:2=1", "silver:1:2=1", "special:1:2:0=1", "high:1:2=437",
        "bronze:1:7=1", "special:1:7:2=1", "high:1:7=1800",
    ];

    [Fact]
    public void A_locked_level_refuses_to_start()
    {
        var host = LevelSelectFixture.Open();
        Assert.True(host.Button(1, 1).Unlocked);
        Assert.False(host.Button(1, 2).Unlocked);
        Assert.NotNull(host.Button(1, 2).Transform.Children.FirstOrDefault(c => c.GameObject.Name == "Lock"));
        // Attached after the scene has opened, so that only the tap's sound is in the list.
        var audio = RecordingAudio.On(host);
        host.Tap(host.Button(1, 2).Transform.Position);
        Assert.Equal([Sounds.Locked], audio.Played);

        // Choose calls the click handler directly, so the refusal is also checked without pointer
        // hit testing. Pressing play afterwards must find no chosen level to start.
        host.Choose(1, 2);
        host.Find("PlayButton")!.GetComponent<UiButton>()!.OnPointerClick();
        host.Step(2);

        Assert.Equal(0, LvlBtnHandler.activeLevel);
        Assert.False(host.Find("ChallengePanel") is { ActiveSelf: true });
        Assert.Equal(SceneCatalogue.NewLvlSelect, host.Engine.Scenes.ActiveSceneName);
    }

    [Fact]
    public void The_first_visit_opens_only_stage_one_level_one_and_prompts_it()
    {
        var host = LevelSelectFixture.Open();
        Assert.True(GameState.Instance.HasLevelAccess(1, 1));
        // The range starts at 2 and counts six, so it covers levels 2 to 7.
        Assert.All(Enumerable.Range(2, 6), level => Assert.False(host.Button(1, level).Unlocked));
        Assert.True(host.Button(1, 1).Prompting);
        Assert.Equal(host.Button(1, 1).GetComponent<UiButton>(), host.Engine.Ui.Focus.Focused);
        Assert.All(host.Handler().overlays, cover => Assert.True(cover.ActiveSelf));
    }

    [Fact]
    public void The_chosen_levels_texts_and_marks_come_from_the_game_state()
    {
        var host = LevelSelectFixture.Open(GymProgress);
        var gym = GymLevels.Data.subLevels;

        host.Choose(1, 2);
        Assert.Equal(2, LvlBtnHandler.activeLevel);
        Assert.Equal(gym[1].bronzeScore.ToString(), host.Text("BronzeText"));
        Assert.Equal(gym[1].silverScore.ToString(), host.Text("SilverText"));
        Assert.Equal(gym[1].goldScore.ToString(), host.Text("GoldText"));
        Assert.Equal(gym[1].challengeTexts[0], host.Text("SpecialText"));
        Assert.Equal("437", host.Text("HiScoreText"));
        Assert.Equal("Special challenge", host.Text("ChallengeHeading"));
        // Gold is missing because the progress has no gold line for this level.
        Assert.Equal(["BronzeDotGroup", "SilverDotGroup", "SpecialTextDotGroup"], DotMarks(host));
        Assert.True(host.Button(1, 2).highlight!.ActiveSelf);

        host.Choose(1, 7);
        Assert.False(host.Button(1, 2).highlight!.ActiveSelf);
        // Level 7 has several challenges, so its texts at index 1 and 2 go to separate fields. The
        // saved challenge 2 therefore marks StageSpecialText2 and leaves StageSpecialText1
        // unmarked.
        Assert.Equal(gym[6].challengeTexts[1], host.Text("StageSpecialText1"));
        Assert.Equal(gym[6].challengeTexts[2], host.Text("StageSpecialText2"));
        Assert.Equal("Special challenges", host.Text("ChallengeHeading"));
        Assert.Equal("1800", host.Text("HiScoreText"));
        Assert.Equal(["BronzeDotGroup", "StageSpecialText2DotGroup"], DotMarks(host));
        Assert.Equal(new Vector3(443, -210, 0), host.Handler().PlayButtonDestination);
    }

    [Fact]
    public void The_level_buttons_carry_gems_for_the_awards_won()
    {
        var host = LevelSelectFixture.Open(GymProgress);
        // Turns each gem into the index of its colour in KitColours.Awards, comparing red, green
        // and blue but not alpha. A colour outside the list would give "-1".
        string[] Gems(int level) => [.. host.Button(1, level).Transform.Children.Where(c => c.GameObject.Name == "Check")
            .Select(c => c.GameObject.GetComponent<UiImage>()!.Color)
            .Select(colour => KitColours.Awards.ToList().FindIndex(a => a.R == colour.R && a.G == colour.G && a.B == colour.B).ToString())];

        Assert.Equal(["0", "1", "3"], Gems(2));
        // One challenge won out of level 7's several adds no gem to the bronze one.
        Assert.Equal(["0"], Gems(7));
        Assert.Empty(Gems(1));
    }

    [Fact]
    public void The_play_button_loads_the_stage_at_the_chosen_level()
    {
        var host = LevelSelectFixture.Open();
        host.Choose(1, 1);
        host.StepSeconds(0.5f);
        var play = host.Find("PlayButton")!.GetComponent<UiButton>()!;
        Assert.Equal(play, host.Engine.Ui.Focus.Focused);

        // Down and up are stepped apart here, so the action is held for a frame, unlike
        // MenuFlow.Act, which queues both before one step.
        host.Engine.Input.QueueActionDown(Ragflip.Platform.Input.InputState.SubmitAction);
        host.Step();
        host.Engine.Input.QueueActionUp(Ragflip.Platform.Input.InputState.SubmitAction);
        host.Step(3);

        Assert.Equal("GymNew", host.Engine.Scenes.ActiveSceneName);
        Assert.Equal((1, 1), (LvlBtnHandler.activeStage, LvlBtnHandler.activeLevel));
    }

    [Fact]
    public void A_stage_opens_once_the_previous_full_stage_has_silver()
    {
        // Silver on level 7 of stage 1 alone is enough, without any line for levels 1 to 6.
        var host = LevelSelectFixture.Open(["silver:1:7=1"]);
        Assert.True(host.Button(2, 1).Unlocked);
        Assert.True(GameState.Instance.HasLevelAccess(2, 1));
        host.Restart();
        GameBoot.Register(host.Engine);
        host.Engine.Scenes.LoadNow(SceneCatalogue.NewLvlSelect);
        host.StepSeconds(0.2f);
        // Stage 1 has no cover, so index 0 belongs to stage 2, now open, and index 1 to stage 3,
        // still closed.
        Assert.False(host.Handler().overlays[0].ActiveSelf);
        Assert.True(host.Handler().overlays[1].ActiveSelf);
    }

    [Fact]
    public void Each_visit_sets_FinMod_to_minus_three_and_restores_the_skips()
    {
        var store = new Ragflip.Platform.Storage.MemoryKeyValueStore();
        store.SetInt(LvlModels.KeyFinMod, 2);
        store.SetInt(Skipper.KeySkips, 4);
        var host = GameHost.Start(store: store);
        // A static counter, set to a non-zero value so that the 0 expected below proves the visit
        // resets it.
        SubLevel.attempt = 5;
        GameBoot.Register(host.Engine);
        host.Engine.Scenes.LoadNow(SceneCatalogue.NewLvlSelect);
        host.Step(2);
        Assert.Equal(-3, store.GetInt(LvlModels.KeyFinMod, 0));
        Assert.Equal((4, 0), (Skipper.skipAmount, SubLevel.attempt));

        // A different starting value shows that the visit sets -3 outright and does not count down
        // from what was stored.
        store.SetInt(LvlModels.KeyFinMod, 1);
        host.Engine.Scenes.LoadNow(SceneCatalogue.NewLvlSelect);
        host.Step(2);
        Assert.Equal(-3, store.GetInt(LvlModels.KeyFinMod, 0));
    }

    /// <summary>
    /// Names the parents of the check marks that are visible in the hierarchy. The names are
    /// sorted, so expected lists must be in that order whatever order the objects were created in.
    /// </summary>
    static string[] DotMarks(GameHost host) =>
        [.. host.Engine.Objects.Where(o => o.Tag == "CheckUI" && o.ActiveInHierarchy).Select(o => o.Transform.Parent!.GameObject.Name).Order()];
}
