/*
 * Checks that the same scene gives the same poses down to the last bit, in a new physics world and
 * in a recycled one. Tumble builds the scene, runs it and returns the raw bits of each pose
 * together with a contact count; the tests run it several times and compare the results. Each call
 * has its own engine, so only a recycled world can carry anything from one call to the next.
 */
using System.Numerics;
using Ragflip.Platform.Physics;

namespace Ragflip.Platform.Tests.Physics;

public sealed class DeterminismTests
{
    /// <summary>A hinged three-part figure and a few boxes thrown spinning onto a floor and against each other.</summary>
    static (List<int> Bits, int Contacts) Tumble(bool spareWorld = false, bool recycle = false)
    {
        var scene = new PhysicsScene();
        // Set before anything is added to the scene, so that the choice is made before a world is
        // needed.
        scene.Engine.Physics.TakesSpareWorld = spareWorld;
        scene.Floor();
        var parts = new List<Rigidbody>();
        Rigidbody? above = null;
        for (int i = 0; i < 3; i++)
        {
            // Parts are 0.5 tall and 0.6 apart, leaving gaps of 0.1. The anchor 0.3 above a part's
            // centre lies midway to the part above.
            var go = scene.Box($"Part{i}", new Vector3(0f, 3f - 0.6f * i, 0f), size: new Vector3(0.3f, 0.5f, 0.2f));
            var body = go.GetComponent<Rigidbody>()!;
            // A shared non-zero group keeps the parts of the figure from colliding with each
            // other.
            body.CollisionGroup = 1;
            if (above != null)
            {
                var joint = go.AddComponent<HingeJoint>();
                joint.ConnectedBody = above;
                joint.Anchor = new Vector3(0f, 0.3f, 0f);
                joint.UseSpring = true;
                joint.Spring = new JointSpring { spring = 80f, targetPosition = 30f * i };
                joint.UseLimits = true;
                joint.Limits = new JointLimits { min = -90f, max = 90f };
            }
            parts.Add(body);
            above = body;
        }
        // The starting spin of (-9, 1, 0) has length 9.06, so this cap doesn't clip it.
        parts[0].MaxAngularVelocity = 14f;
        parts[0].Velocity = new Vector3(1.5f, 2f, -0.5f);
        parts[0].AngularVelocity = new Vector3(-9f, 1f, 0f);
        for (int i = 0; i < 5; i++)
        {
            var box = scene.Box($"Box{i}", new Vector3(-1f + 0.5f * i, 1f + 0.7f * i, 0.3f * i), mass: 1f + i);
            var body = box.GetComponent<Rigidbody>()!;
            body.Velocity = new Vector3(0.4f * i, 0f, -0.3f);
            body.AngularVelocity = new Vector3(i, 2f - i, 0.5f);
            parts.Add(body);
        }
        int contacts = 0;
        // Counts callbacks, not pairs: two bodies from this list that touch add two, while a touch
        // on the floor adds one.
        foreach (var body in parts) scene.Log(body.GameObject).OnContact = _ => contacts++;

        var bits = new List<int>();
        for (int step = 0; step < 200; step++)
        {
            scene.Run(0.02f);
            foreach (var body in parts)
            {
                var p = body.Position;
                var q = body.Rotation;
                // Integer bits show a difference in the last digit and also tell 0 from -0, which
                // compare equal as floats.
                foreach (float f in new[] { p.X, p.Y, p.Z, q.X, q.Y, q.Z, q.W }) bits.Add(BitConverter.SingleToInt32Bits(f));
            }
        }
        // Comes last, once the poses have been read, because the world is given up here.
        if (recycle) scene.Engine.Physics.Recycle();
        return (bits, contacts);
    }

    [Fact]
    public void Two_fresh_worlds_fed_the_same_scene_give_bit_identical_poses()
    {
        var first = Tumble();
        var second = Tumble();

        // Guards against a scene where hardly anything touches, since equal poses would then prove
        // little.
        Assert.True(first.Contacts > 10, $"only {first.Contacts} contacts: not much of a tumble");
        Assert.Equal(first.Contacts, second.Contacts);
        Assert.Equal(first.Bits, second.Bits);
    }

    [Fact]
    public void A_world_given_back_by_an_engine_and_taken_again_gives_the_poses_of_a_new_one()
    {
        // The order matters: this run builds a new world and gives it back, the next takes a spare
        // one and returns it, and the last takes one again. State left over from an earlier run
        // would change the bits.
        var fresh = Tumble(recycle: true);
        var reused = Tumble(spareWorld: true, recycle: true);
        var again = Tumble(spareWorld: true);

        Assert.Equal(fresh.Contacts, reused.Contacts);
        Assert.Equal(fresh.Bits, reused.Bits);
        Assert.Equal(fresh.Bits, again.Bits);
    }
}
