/*
 * Checks which contact callbacks go out, to whom, in what order and when within a frame. Scenes
 * are built with PhysicsScene, whose Log method adds a ContactLog to an object; those logs write
 * to one shared Journal, so entry order is callback order. Only logged objects leave entries,
 * which is why some tests leave the floor out. Run then ticks whole fixed steps before the journal
 * and poses are checked.
 */
using System.Numerics;
using Ragflip.Platform.Physics;

namespace Ragflip.Platform.Tests.Physics;

public sealed class ContactTests
{
    [Fact]
    public void A_box_landing_on_the_floor_tells_each_side_once_after_the_step()
    {
        var scene = new PhysicsScene();
        scene.Log(scene.Floor());
        // The floor's top is at y = 0 and the unit box starts with its underside at 1.5, so it
        // lands after about 0.55 s, well within the run.
        scene.Log(scene.Box("Box", new Vector3(0f, 2f, 0f)));
        scene.RecordPhases();

        scene.Run(2f);

        var hits = scene.Journal.Where(e => e.Contains(" hit ")).ToList();
        Assert.Equal(new[] { "Floor hit Box", "Box hit Floor" }, hits);
        int first = scene.Journal.IndexOf("Floor hit Box");
        // The two hits must sit directly between the "physics" and "contacts" marks, which shows
        // they are delivered together once the step is done.
        Assert.Equal("physics", scene.Journal[first - 1]);
        Assert.Equal("contacts", scene.Journal[first + 2]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Contacts_of_one_step_go_out_in_collider_creation_order(bool secondBoxFirstInSpace)
    {
        var scene = new PhysicsScene();
        scene.Log(scene.Floor());
        // The flag mirrors the boxes across x while the creation order stays the same, so an order
        // taken from position would fail one of the two cases. Equal heights make both land in the
        // same step.
        float x = secondBoxFirstInSpace ? -2f : 2f;
        scene.Log(scene.Box("A", new Vector3(x, 2f, 0f)));
        scene.Log(scene.Box("B", new Vector3(-x, 2f, 0f)));

        scene.Run(2f);

        Assert.Equal(new[] { "Floor hit A", "A hit Floor", "Floor hit B", "B hit Floor" }, scene.Journal);
    }

    [Fact]
    public void A_child_collider_reaches_its_own_object_and_the_body_object()
    {
        var scene = new PhysicsScene();
        scene.Floor();
        var body = scene.Engine.CreateObject("Body");
        body.AddComponent<Rigidbody>();
        var foot = scene.Engine.CreateObject("Foot", body.Transform);
        // The sphere's lowest point is 0.5 + 0.2 = 0.7 below the body's origin, which gives the
        // resting height checked below. The foot has no Rigidbody, so its collider belongs to the
        // body above it.
        foot.Transform.LocalPosition = new Vector3(0f, -0.5f, 0f);
        foot.AddComponent<SphereCollider>().Radius = 0.2f;
        scene.Log(body);
        scene.Log(foot);
        body.Transform.Position = new Vector3(0f, 2f, 0f);

        scene.Run(2f);

        // The collider's own object hears the contact first, then the object with the body.
        Assert.Equal(new[] { "Foot hit Floor", "Body hit Floor" }, scene.Journal);
        Assert.Equal(0.7f, body.Transform.Position.Y, 0.03f);
        Assert.Same(body.GetComponent<Rigidbody>(), foot.GetComponent<SphereCollider>()!.AttachedRigidbody);
    }

    /// <summary>
    /// Zero means no group, so two zeros still collide, as do groups 1 and 2. Only a shared
    /// non-zero group lets the upper box fall through the lower one to 0.5 instead of resting on it
    /// at 1.5.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(1, 0, true)]
    [InlineData(1, 2, true)]
    [InlineData(1, 1, false)]
    public void Bodies_of_one_non_zero_group_pass_through_each_other(int lowerGroup, int upperGroup, bool stacks)
    {
        var scene = new PhysicsScene();
        scene.Floor();
        scene.Box("Lower", new Vector3(0f, 0.5f, 0f)).GetComponent<Rigidbody>()!.CollisionGroup = lowerGroup;
        var upper = scene.Box("Upper", new Vector3(0f, 2f, 0f));
        upper.GetComponent<Rigidbody>()!.CollisionGroup = upperGroup;

        scene.Run(2f);

        Assert.Equal(stacks ? 1.5f : 0.5f, upper.Transform.Position.Y, 0.05f);
    }

    [Fact]
    public void A_destroyed_body_stops_colliding_at_once()
    {
        var scene = new PhysicsScene();
        scene.Log(scene.Floor());
        var lower = scene.Box("Lower", new Vector3(0f, 0.5f, 0f));
        var upper = scene.Box("Upper", new Vector3(0f, 1.5f, 0f));
        scene.Run(1f);
        // Drops the entries from settling, which mention Lower and would fail the last check.
        scene.Journal.Clear();
        float restingHeight = upper.Transform.Position.Y;

        scene.Engine.Destroy(lower);
        scene.Run(0.02f);

        // One step of free fall gives about -9.81 * 0.02 = -0.196, while a box still held up would
        // stay near zero.
        Assert.True(upper.GetComponent<Rigidbody>()!.Velocity.Y < -0.1f, "nothing holds the upper box any more");
        Assert.True(upper.Transform.Position.Y < restingHeight);
        Assert.DoesNotContain(scene.Journal, e => e.Contains("Lower"));
    }

    [Fact]
    public void A_body_destroyed_by_an_earlier_callback_of_the_same_step_is_not_reported()
    {
        var scene = new PhysicsScene();
        scene.Log(scene.Floor());
        var a = scene.Box("A", new Vector3(-2f, 2f, 0f));
        var b = scene.Box("B", new Vector3(2f, 2f, 0f));
        // A was created before B, so its callback runs while B's contact from the same step is
        // still waiting to be delivered.
        scene.Log(a).OnContact = _ => scene.Engine.Destroy(b);
        scene.Log(b);

        scene.Run(2f);

        // "Floor hit B" must be missing too, although the floor still exists and is logged.
        Assert.Equal(new[] { "Floor hit A", "A hit Floor" }, scene.Journal);
        Assert.DoesNotContain(scene.Engine.Objects, o => o.Name == "B");
    }

    [Fact]
    public void Hinged_bodies_do_not_collide_with_each_other_unless_asked()
    {
        foreach (bool enableCollision in new[] { false, true })
        {
            var scene = new PhysicsScene();
            scene.Engine.Physics.Gravity = Vector3.Zero;
            var a = scene.Box("A", Vector3.Zero);
            // Unit boxes 0.9 apart overlap by 0.1, so they touch from the start unless the joint
            // suppresses it.
            var b = scene.Box("B", new Vector3(0.9f, 0f, 0f));
            var hinge = b.AddComponent<HingeJoint>();
            hinge.ConnectedBody = a.GetComponent<Rigidbody>();
            // The anchor is in B's space: 0.9 - 0.45 puts the hinge at x = 0.45, midway between
            // the centres.
            hinge.Anchor = new Vector3(-0.45f, 0f, 0f);
            hinge.Axis = Vector3.UnitZ;
            hinge.EnableCollision = enableCollision;
            scene.Log(a);

            scene.Run(0.5f);

            Assert.Equal(enableCollision, scene.Journal.Contains("A hit B"));
        }
    }
}
