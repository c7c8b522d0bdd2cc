/*
 * Boots the gym scene at one spawn and checks, through the parent of each object found by name,
 * that lookups reach that spawn's own copies.
 */
namespace Ragflip.Game.Tests.Content;

public class GymSceneTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(5)]
    public void Only_the_active_spawn_points_platform_lines_and_props_are_found(int spawn)
    {
        var host = GameHost.Boot(StageModel.GetSceneName(1), stage: 1, level: spawn + 1, spawn: spawn);
        host.Step();

        string point = "Spawn" + spawn;
        foreach (var name in new[] { ObjectNames.Platform, "Line0", "Line1", "Line2", "Line3", "Line4", "Line5" })
            Assert.Equal(point, host.Find(name)?.Transform.Parent?.GameObject.Name);
        // Spawn 2 has an obstacle; for 0 and 5 the chain must yield null.
        Assert.Equal(spawn == 2 ? point : null, host.Find(ObjectNames.Obstacle)?.Transform.Parent?.GameObject.Name);
        Assert.Equal(Tags.Environment, host.Find(ObjectNames.Ground)?.Tag);
    }
}
