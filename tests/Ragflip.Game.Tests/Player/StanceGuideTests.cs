using Ragflip.Game.Tests.Session;

namespace Ragflip.Game.Tests.Player;

// The dotted arc shows where each stance comes down, inside the spawn point's lanes, until the squat starts.
public class StanceGuideTests
{
    static GameHost Boot(int stance, int level)
    {
        // Levels use the spawn point one below their number, so level 4 starts at spawn 3; level 7
        // starts at spawn 0.
        var host = GameHost.Boot("GymNew", stage: 1, level: level, stance, spawn: level == 7 ? 0 : level - 1);
        host.Step(2);
        return host;
    }

    static Ragflip.Platform.Core.Transform Guide(GameHost host) => host.Find("StanceGuide")!.Transform;

    static float Reach(GameHost host)
    {
        var guide = Guide(host);
        // The arc runs toward -z, so this distance is positive. It relies on the last child being
        // the landing end of the arc.
        return guide.Position.Z - guide.GetChild(guide.ChildCount - 1).Position.Z;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]   // a higher platform
    public void Each_stance_marks_a_landing_spot_inside_its_lanes_and_the_backflip_reaches_further(int level)
    {
        var reaches = new float[2];
        for (int stance = 0; stance < 2; stance++)
        {
            var host = Boot(stance, level);
            float edge = Guide(host).Position.Z;
            // The lines are converted to distances from the same edge as the reach, which makes
            // the three numbers directly comparable.
            float first = edge - host.Find("Line0")!.Transform.Position.Z, last = edge - host.Find("Line5")!.Transform.Position.Z;
            reaches[stance] = Reach(host);
            Assert.InRange(reaches[stance], first, last);
        }
        Assert.True(reaches[0] > reaches[1] + 1f, $"backflip {reaches[0]} m, gainer {reaches[1]} m");
    }

    [Fact]
    public void The_arc_goes_at_the_squat_and_comes_back_with_the_next_character()
    {
        var host = Boot(0, 7);   // the full stage: the attempt ends in a new character, not a result screen
        Assert.True(Guide(host).ChildCount > 10);

        host.PressJump();
        host.Step(2);
        Assert.Equal(0, Guide(host).ChildCount);

        host.ReleaseJump();
        // Eight seconds leave room for the jump, the end of the attempt and the arrival of the
        // next character.
        host.StepSeconds(8f);
        Assert.True(Guide(host).ChildCount > 10, "the next character shows no arc");
    }
}
