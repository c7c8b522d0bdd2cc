/*
 * Loads the stress scene with different copy counts and compares how many static and non-static
 * renderers each holds. Every count comes from a freshly started host.
 */
using Ragflip.Platform.Rendering;

namespace Ragflip.Game.Tests.Content;

// The measuring scene holds as many copies of the Gym's objects as asked, still and moving alike.
public class StressSceneTests
{
    static (int Still, int Moving) Renderers(int copies)
    {
        var host = GameHost.Start();
        // The count is set before the scene loads, because loading is what builds the copies.
        StressScene.Copies = copies;
        GameBoot.Register(host.Engine);
        host.Engine.Scenes.LoadNow(SceneCatalogue.Stress);
        host.Step(3);
        var renderers = host.Engine.Objects.Select(o => o.GetComponent<MeshRenderer>()).OfType<MeshRenderer>().ToList();
        return (renderers.Count(r => r.Static), renderers.Count(r => !r.Static));
    }

    [Fact]
    public void Four_and_sixteen_copies_hold_four_and_sixteen_times_the_objects_of_one_beside_a_single_floor()
    {
        var one = Renderers(1);
        var four = Renderers(4);
        var sixteen = Renderers(16);

        Assert.True(one.Moving > 0, "each copy has moving objects");
        // The floor is one still renderer that is not copied: with 11 still in one copy, four
        // would hold 4 * 10 + 1 = 41.
        Assert.Equal((4 * (one.Still - 1) + 1, 4 * one.Moving), four);
        Assert.Equal((16 * (one.Still - 1) + 1, 16 * one.Moving), sixteen);
    }
}
