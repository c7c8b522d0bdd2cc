/*
 * Registers scenes and templates with an engine and checks when they are built and what survives a
 * change of scene. Build actions add their scene's name to a list, so a test can tell a scene that
 * was built from one that was only asked for. Load leaves a request for the next Tick, while
 * LoadNow acts at once.
 */
using Ragflip.Platform.Core;

namespace Ragflip.Platform.Tests.Core;

public class SceneTests
{
    /// <summary>
    /// Registration order gives the build index: A is 0, B is 1, C is 2 and "Unbuilt" is 3. The
    /// last has no build action, so it counts as a scene but cannot be loaded.
    /// </summary>
    static Engine EngineWithScenes(List<string> built)
    {
        var engine = new Engine { RethrowHookExceptions = true };
        foreach (var name in new[] { "A", "B", "C" })
            engine.Scenes.Register(new SceneDefinition(name, e => { built.Add(name); e.CreateObject(name + "-root"); }));
        engine.Scenes.Register(new SceneDefinition("Unbuilt", null));
        return engine;
    }

    [Fact]
    public void A_load_takes_effect_at_the_top_of_the_next_frame_and_the_last_request_wins()
    {
        var built = new List<string>();
        var engine = EngineWithScenes(built);
        engine.Scenes.LoadNow("A");
        var persistent = engine.CreateObject("keeper");
        engine.DontDestroyOnLoad(persistent);

        engine.Scenes.Load("B");
        // Index 2 is C, which replaces the waiting request for B. B is missing from the built
        // list, so it was not even built and thrown away.
        engine.Scenes.Load(2);
        Assert.Equal("A", engine.Scenes.ActiveSceneName);
        Assert.NotNull(engine.Find("A-root"));

        engine.Tick(0.02f);

        Assert.Equal(["A", "C"], built);
        Assert.Equal("C", engine.Scenes.ActiveSceneName);
        Assert.Equal(2, engine.Scenes.ActiveBuildIndex);
        Assert.Null(engine.Find("A-root"));
        Assert.NotNull(engine.Find("C-root"));
        Assert.Same(persistent, engine.Find("keeper"));
    }

    [Fact]
    public void Unknown_and_unbuilt_scenes_are_logged_and_the_current_scene_stays()
    {
        var engine = EngineWithScenes(new List<string>());
        engine.Scenes.LoadNow("A");
        var log = new Logging.LogCapture();
        log.Attach(engine.Log);
        // Four requests fail, each with one logged error: an unknown name, an index outside 0 to
        // 3, and the scene without a build action by name and by index.
        engine.Scenes.Load("Nowhere");
        engine.Scenes.Load(9);
        engine.Scenes.Load("Unbuilt");
        engine.Scenes.Load(3);
        engine.Tick(0.02f);
        Assert.Equal(4, log.Lines.Count(l => l.Level == Logging.LogLevel.Error));
        Assert.Equal("A", engine.Scenes.ActiveSceneName);
        Assert.NotNull(engine.Find("A-root"));
        Assert.Equal(4, engine.Scenes.SceneCount);
        Assert.False(engine.Scenes.IsBuilt("Unbuilt"));
    }

    [Fact]
    public void Templates_build_fresh_hierarchies_at_the_given_pose()
    {
        var engine = new Engine { RethrowHookExceptions = true };
        var template = new Template("thing", e =>
        {
            var root = e.CreateObject("Thing");
            // The part sits one unit above its root, so placing the root at (5, 0, 0) puts the
            // part at (5, 1, 0) in the world. Checking the child shows that the pose moves the
            // whole hierarchy.
            e.CreateObject("Part", root.Transform).Transform.LocalPosition = new System.Numerics.Vector3(0, 1, 0);
            return root;
        });
        engine.Resources.Register("Prefabs/Thing", template);
        var a = engine.Instantiate(engine.Resources.Load("Prefabs/Thing")!, new System.Numerics.Vector3(5, 0, 0), System.Numerics.Quaternion.Identity);
        var b = engine.Instantiate(template, new System.Numerics.Vector3(-5, 0, 0), System.Numerics.Quaternion.Identity);
        Assert.NotSame(a, b);
        Assert.Equal(new System.Numerics.Vector3(5, 1, 0), a.Transform.Find("Part")!.Position);
        Assert.Equal(new System.Numerics.Vector3(-5, 1, 0), b.Transform.Find("Part")!.Position);
        Assert.Null(engine.Resources.Load("Prefabs/Missing"));
    }
}
