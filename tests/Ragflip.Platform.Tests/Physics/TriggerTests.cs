/*
 * Checks which trigger messages a physics step sends, to whom and in what order. A test builds a
 * PhysicsScene, registers objects with Log, calls Run, then reads Journal, whose entries have the
 * form "receiver event other". Several tests clear the journal after a settling run, so only the
 * messages caused by the next action are compared.
 */
using System.Numerics;
using Ragflip.Platform.Physics;

namespace Ragflip.Platform.Tests.Physics;

public sealed class TriggerTests
{
    /// <summary>
    /// Matches the whole entry, so the receiver and the other object both have to be right.
    /// </summary>
    static int Count(PhysicsScene scene, string entry) => scene.Journal.Count(e => e == entry);

    [Fact]
    public void A_ball_falling_through_a_zone_enters_stays_and_exits_once_on_both_sides()
    {
        var scene = new PhysicsScene();
        scene.Floor();
        scene.Log(scene.Zone("Zone", new Vector3(0f, 3f, 0f), new Vector3(2f, 1f, 2f)));
        var ball = scene.Ball("Ball", new Vector3(0f, 5f, 0f));
        scene.Log(ball);

        scene.Run(3f);

        foreach (var (me, other) in new[] { ("Zone", "Ball"), ("Ball", "Zone") })
        {
            Assert.Equal(1, Count(scene, $"{me} enter {other}"));
            Assert.Equal(1, Count(scene, $"{me} exit {other}"));
            // Stay repeats while the two overlap, so its count depends on fall speed and step
            // length; a range keeps the test free of both.
            Assert.InRange(Count(scene, $"{me} stay {other}"), 2, 20);
        }
        // Entries start with their receiver, so the prefix keeps the zone's own messages and drops
        // the ball's.
        var zoneLog = scene.Journal.Where(e => e.StartsWith("Zone")).ToList();
        Assert.Equal("Zone enter Ball", zoneLog[0]);
        Assert.Equal("Zone exit Ball", zoneLog[^1]);
        Assert.Equal(0.25f, ball.Transform.Position.Y, 0.03f);
    }

    [Fact]
    public void Exit_is_sent_first_when_a_ball_moves_from_one_zone_into_the_next()
    {
        var scene = new PhysicsScene();
        // The zones are 1 high and centred at 3 and 2, so they meet at 2.5. A ball of radius 0.05
        // at either centre touches just one.
        scene.Log(scene.Zone("Upper", new Vector3(0f, 3f, 0f), new Vector3(2f, 1f, 2f)));
        scene.Log(scene.Zone("Lower", new Vector3(0f, 2f, 0f), new Vector3(2f, 1f, 2f)));
        var ball = scene.Ball("Ball", new Vector3(0f, 3f, 0f), radius: 0.05f);
        scene.Run(0.02f);
        scene.Journal.Clear();

        // Jumping straight to the other centre makes the exit and the enter fall due together,
        // which is what puts their order to the test.
        ball.GetComponent<Rigidbody>()!.Position = new Vector3(0f, 2f, 0f);
        scene.Run(0.02f);

        Assert.Equal(new[] { "Upper exit Ball", "Lower enter Ball" }, scene.Journal);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_body_that_leaves_the_simulation_inside_a_zone_gets_the_zone_an_exit(bool destroy)
    {
        var scene = new PhysicsScene();
        scene.Log(scene.Zone("Zone", new Vector3(0f, 0f, 0f), new Vector3(4f, 4f, 4f)));
        var ball = scene.Ball("Ball", Vector3.Zero);
        ball.GetComponent<Rigidbody>()!.UseGravity = false;
        // The ball is logged too, so the single expected entry also proves that the departing body
        // hears nothing itself.
        scene.Log(ball);
        scene.Run(0.1f);
        scene.Journal.Clear();

        if (destroy) scene.Engine.Destroy(ball);
        else ball.SetActive(false);
        scene.Run(0.1f);

        Assert.Equal(new[] { "Zone exit Ball" }, scene.Journal);
    }

    [Fact]
    public void A_destroyed_zone_sends_its_exit_to_the_body_inside()
    {
        var scene = new PhysicsScene();
        var zone = scene.Zone("Zone", Vector3.Zero, new Vector3(4f, 4f, 4f));
        scene.Log(zone);
        var ball = scene.Ball("Ball", Vector3.Zero);
        ball.GetComponent<Rigidbody>()!.UseGravity = false;
        scene.Log(ball);
        scene.Run(0.1f);
        scene.Journal.Clear();

        // The reverse of the case above: the zone goes, so the ball is the one told, and the
        // logged zone stays silent.
        scene.Engine.Destroy(zone);
        scene.Run(0.1f);

        Assert.Equal(new[] { "Ball exit Zone" }, scene.Journal);
    }

    [Fact]
    public void Bodies_of_one_group_do_not_trigger_each_other()
    {
        var scene = new PhysicsScene();
        scene.Engine.Physics.Gravity = Vector3.Zero;
        var sensor = scene.Ball("Sensor", Vector3.Zero, radius: 1f);
        sensor.GetComponent<SphereCollider>()!.IsTrigger = true;
        var ball = scene.Ball("Ball", Vector3.Zero);
        scene.Log(sensor);
        // The two overlap at the origin from the start, so the shared group is what keeps the
        // journal empty.
        foreach (var go in new[] { sensor, ball }) go.GetComponent<Rigidbody>()!.CollisionGroup = 3;

        scene.Run(0.2f);

        Assert.Empty(scene.Journal);
    }
}
