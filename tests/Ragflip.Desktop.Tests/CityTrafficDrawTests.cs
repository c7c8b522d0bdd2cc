using Ragflip.Desktop.Rendering;
using Ragflip.Game.Headless;
using Ragflip.Platform.Rendering;

namespace Ragflip.Desktop.Tests;

// A minute of the City's traffic as the renderer gathers it: cars come and go, yet the still scenery the renderer
// merges stays the same objects (so its patches are never merged again), and the moving things seen are drawn in as
// many instanced draws as there are kinds of part, however many cars are on the road.
public class CityTrafficDrawTests
{
    [Fact]
    public void A_minute_of_traffic_keeps_the_merged_scenery_and_the_instanced_draws_the_same()
    {
        var host = GameHost.Boot("City", 3, 1);
        host.Engine.Device.ScreenWidth = 1334;
        host.Engine.Device.ScreenHeight = 750;
        var contents = new SceneContents();
        var instanced = new InstancedDraws();
        var frames = new List<(int Cars, int Statics, int Draws)>();
        for (int second = 0; second < 60; second += 5)
        {
            host.StepSeconds(5f);
            contents.Gather(host.Engine);
            var view = new CameraView(Camera.Main(host.Engine)!, 1334f / 750f);
            instanced.Gather(contents.Dynamics, [], new Frustum(view.View * view.Projection), view.Eye);
            int cars = host.Engine.Objects.Count(o => o.Name == "Car" && o.ActiveInHierarchy);
            frames.Add((cars, contents.Statics.Count, instanced.KindsGathered));
        }

        Assert.True(frames[^1].Cars > frames[0].Cars, $"the road did not fill: {string.Join(", ", frames)}");
        Assert.Single(frames.Select(f => f.Statics).Distinct());
        Assert.Single(frames.Skip(1).Select(f => f.Draws).Distinct());
    }
}
