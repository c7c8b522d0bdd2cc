/*
 * Boots the game host and holds three listings to what the game can do with them: the engine's
 * build list, the scene catalogue's builders and the template paths. Each test that needs a
 * running game boots its own host, so scenes and logged errors don't carry over in that host.
 * Failures are read from the host's log through Errors, because a refused scene or a missing
 * template is logged rather than thrown.
 */
using System.Numerics;
using Ragflip.Platform.Logging;

namespace Ragflip.Game.Tests.Content;

// The build list and the template registry the game boots with.
public class SceneCatalogueTests
{
    /// <summary>
    /// Counts over the whole log since boot, so a test checks for 0 before provoking a fault and
    /// for 1 after it.
    /// </summary>
    static int Errors(GameHost host) => host.Log.Lines.Count(l => l.Level == LogLevel.Error);

    [Fact]
    public void The_splash_leads_the_build_list_then_the_stages_in_play_order_then_the_screens()
    {
        var host = GameHost.Boot(GameBoot.FirstScene, stage: 1, level: 1);
        var scenes = host.Engine.Scenes;
        var names = Enumerable.Range(0, scenes.SceneCount).Select(scenes.NameAt).ToList();

        Assert.Equal(SceneCatalogue.Splash, names[0]);
        // Index 0 is the splash, so the stages fill indices 1 to Count and the screens start at 1
        // + Count.
        Assert.Equal(StageModel.All.OrderBy(s => s.Order).Select(s => s.Scene), names.Skip(1).Take(StageModel.All.Count));
        Assert.Equal(
            [SceneCatalogue.MainMenu, SceneCatalogue.Tutorial, SceneCatalogue.NewLvlSelect, SceneCatalogue.SimpleLevelSelect, SceneCatalogue.HatShop,
                SceneCatalogue.SimpleTutorial, SceneCatalogue.BowJump, SceneCatalogue.SpinJump, SceneCatalogue.Outfits, SceneCatalogue.Stress, PlayerStage.Scene],
            names.Skip(1 + StageModel.All.Count));
        Assert.Equal(names.Count, names.Distinct().Count());
        Assert.Equal("GymNew", scenes.ActiveSceneName);
        // Booting stage 1 lands on index 1, right after the splash, so the gym must also come
        // first in play order.
        Assert.Equal(1, scenes.ActiveBuildIndex);
    }

    [Fact]
    public void A_stage_reloads_by_index_and_an_unknown_scene_is_refused_with_an_error()
    {
        var host = GameHost.Boot(GameBoot.FirstScene, stage: 1, level: 7);
        host.Step();
        var scenes = host.Engine.Scenes;

        scenes.Load(scenes.ActiveBuildIndex);
        host.Step(2);
        Assert.Equal("GymNew", scenes.ActiveSceneName);
        Assert.NotNull(host.Player);
        Assert.Equal(0, Errors(host));

        // The refused load must leave the running stage and its character in place, which the
        // asserts after the step check.
        scenes.Load("Attic");
        host.Step();
        Assert.Equal(1, Errors(host));
        Assert.Equal("GymNew", scenes.ActiveSceneName);
        Assert.NotNull(host.Player);
    }

    [Fact]
    public void Every_scene_the_catalogue_lists_has_a_builder() =>
        Assert.All(SceneCatalogue.All, scene => Assert.True(scene.Build != null, $"{scene.Name} has no builder"));

    [Fact]
    public void Every_registered_template_builds_from_its_path_without_errors_and_a_missing_path_logs_one()
    {
        var host = GameHost.Boot(GameBoot.FirstScene, stage: 1, level: 1);
        // IsLiteral keeps only the const fields, whose values are the paths. Sorting both sides
        // ignores order but still catches a path registered twice or not at all.
        var paths = typeof(TemplatePaths).GetFields().Where(f => f.IsLiteral).Select(f => (string)f.GetRawConstantValue()!).ToList();

        Assert.Equal(paths.Order(), GameTemplates.All.Select(t => t.Path).Order());
        foreach (var path in paths)
        {
            var template = host.Engine.Resources.Load(path);
            Assert.NotNull(template);
            host.Engine.Instantiate(template, new Vector3(40, 5, 40), Quaternion.Identity);
        }
        // The step runs the new objects for a frame, so errors logged then are counted too.
        host.Step();
        Assert.Equal(0, Errors(host));

        Assert.Null(host.Engine.Resources.Load("Prefabs/Nowhere"));
        Assert.Equal(1, Errors(host));
    }
}
