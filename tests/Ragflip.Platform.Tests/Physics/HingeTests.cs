/*
 * Checks hinge joints: springs, limits, angle signs, angles beyond half a turn and the loss of a
 * connected body. Most tests build a Chain, set targets in degrees through Target, run the scene
 * step by step and read each joint's Angle. Bounds are usually taken only after a settling period,
 * because a spring needs time to reach its target. Tests that need exact angles switch gravity
 * off.
 */
using System.Numerics;
using Ragflip.Platform.Physics;

namespace Ragflip.Platform.Tests.Physics;

public sealed class HingeTests
{
    /// <summary>A chain of capsule segments hanging from a world hinge, each hinged about world x to the one above.</summary>
    sealed class Chain
    {
        public readonly PhysicsScene Scene = new();
        public readonly List<HingeJoint> Joints = new();
        public readonly List<Rigidbody> Segments = new();

        /// <summary>
        /// Gravity is set before any body exists. Each segment hinges to the one before it, and the
        /// first has no connected body, so it hangs from the world.
        /// </summary>
        public Chain(int segments, float strength, bool gravity = true, float targetOffset = 0f)
        {
            if (!gravity) Scene.Engine.Physics.Gravity = Vector3.Zero;
            Rigidbody? above = null;
            for (int i = 0; i < segments; i++)
            {
                var go = Scene.Engine.CreateObject($"Segment{i}");
                // Centres lie at 2.75, 2.25, 1.75 and so on. With the anchor 0.25 above the
                // centre, each hinge sits where a segment's top meets the lower end of the one
                // above, and the first sits at y = 3.
                go.Transform.Position = new Vector3(0f, 3f - 0.5f * i - 0.25f, 0f);
                var capsule = go.AddComponent<CapsuleCollider>();
                capsule.Radius = 0.05f;
                capsule.Height = 0.5f;
                var body = go.AddComponent<Rigidbody>();
                // Segments touch end to end, so without a shared group they would collide as soon
                // as the chain bends.
                body.CollisionGroup = 1;
                var joint = go.AddComponent<HingeJoint>();
                joint.ConnectedBody = above;
                joint.Anchor = new Vector3(0f, 0.25f, 0f);
                joint.Axis = Vector3.UnitX;
                joint.TargetOffset = targetOffset;
                joint.UseSpring = true;
                joint.Spring = new JointSpring { spring = strength, damper = 0f, targetPosition = 0f };
                Joints.Add(joint);
                Segments.Add(body);
                above = body;
            }
        }

        /// <summary>
        /// Assigns the whole spring back through the property, so the joint receives the new target
        /// while strength and damper stay as they were. The index counts from 0 at the top.
        /// </summary>
        public void Target(int joint, float degrees)
        {
            var spring = Joints[joint].Spring;
            spring.targetPosition = degrees;
            Joints[joint].Spring = spring;
        }
    }

    [Fact]
    public void A_spring_with_damper_zero_settles_on_its_target_and_stays_there()
    {
        var chain = new Chain(segments: 3, strength: 60f, gravity: false);
        float[] targets = { 40f, -60f, 25f };
        // Targets of opposite sign make neighbouring joints work against each other, a harder case
        // than one smooth bend.
        for (int i = 0; i < 3; i++) chain.Target(i, targets[i]);
        float wildest = 0f;
        var lastTwoSeconds = new List<float>[3];
        for (int i = 0; i < 3; i++) lastTwoSeconds[i] = new List<float>();

        for (int step = 0; step < 500; step++)
        {
            chain.Scene.Run(0.02f);
            foreach (var body in chain.Segments) wildest = MathF.Max(wildest, body.AngularVelocity.Length());
            // Ten seconds are run, and only the last 100 steps are sampled.
            if (step < 400) continue;
            for (int i = 0; i < 3; i++) lastTwoSeconds[i].Add(chain.Joints[i].Angle);
        }

        // The lower bound proves that the chain moved at all; the upper one rules out a spring
        // that blows up.
        Assert.InRange(wildest, 0.5f, 30f);
        for (int i = 0; i < 3; i++)
        {
            var late = lastTwoSeconds[i];
            Assert.InRange(late.Average(), targets[i] - 1f, targets[i] + 1f);
            // An average alone would hide a steady swing around the target, so the spread is
            // bounded as well.
            Assert.InRange(late.Max() - late.Min(), 0f, 3f);
        }
    }

    [Fact]
    public void A_spring_holds_a_hanging_chain_against_gravity_and_tracks_a_moving_target()
    {
        var chain = new Chain(segments: 3, strength: 400f);
        chain.Scene.Run(2f);
        float worst = 0f;

        for (int step = 0; step < 400; step++)
        {
            float t = step * 0.02f;
            // Swings between -45 and 45 degrees with a period of 2 s, so the target moves at up to
            // about 141 degrees per second.
            float goal = 45f * MathF.Sin(MathF.PI * t);
            chain.Target(1, goal);
            chain.Scene.Run(0.02f);
            // The first second is left out while the joint catches up. After that the angle is
            // compared with the goal of the step just run.
            if (step >= 50) worst = MathF.Max(worst, MathF.Abs(chain.Joints[1].Angle - goal));
        }

        Assert.InRange(worst, 0f, 12f);
        // The outer joints keep their target of 0, so this bounds how far the moving middle joint
        // and gravity disturb them.
        Assert.InRange(MathF.Abs(chain.Joints[0].Angle), 0f, 5f);
        Assert.InRange(MathF.Abs(chain.Joints[2].Angle), 0f, 8f);
    }

    [Fact]
    public void Positive_angles_turn_the_body_about_its_axis_by_the_right_hand_rule()
    {
        var chain = new Chain(segments: 1, strength: 100f, gravity: false);
        chain.Target(0, 30f);

        chain.Scene.Run(3f);

        // Turning +30 degrees about +x lifts the hanging end toward -z.
        var down = Vector3.Transform(-Vector3.UnitY, chain.Segments[0].Rotation);
        // The end that pointed along -y gets z = -sin(30°) = -0.5; a left-handed turn would give
        // +0.5.
        Assert.Equal(-0.5f, down.Z, 0.01f);
        Assert.Equal(30f, chain.Joints[0].Angle, 0.5f);
    }

    /// <summary>
    /// Each target lies outside the limits, so the joint should come to rest at 20, -20 and 10. In
    /// the last case even the starting angle of 0 is out of range.
    /// </summary>
    [Theory]
    [InlineData(-20f, 20f, 90f)]
    [InlineData(-20f, 20f, -90f)]
    [InlineData(10f, 60f, -45f)]
    public void Limits_hold_against_a_spring_pulling_past_them(float min, float max, float target)
    {
        var chain = new Chain(segments: 2, strength: 300f);
        foreach (var joint in chain.Joints)
        {
            joint.UseLimits = true;
            joint.Limits = new JointLimits { min = min, max = max };
        }
        chain.Target(1, target);
        float lowest = float.MaxValue, highest = float.MinValue;

        for (int step = 0; step < 250; step++)
        {
            chain.Scene.Run(0.02f);
            // Skips the first second, while the joint is still travelling or being pushed into its
            // range.
            if (step < 50) continue;
            lowest = MathF.Min(lowest, chain.Joints[1].Angle);
            highest = MathF.Max(highest, chain.Joints[1].Angle);
        }

        Assert.InRange(lowest, min - 2f, max + 2f);
        Assert.InRange(highest, min - 2f, max + 2f);
        // The midpoint of the observed range must lie at the limit nearer the target, so a joint
        // that merely stays in range doesn't pass.
        Assert.Equal(target > max ? max : min, (lowest + highest) / 2f, 3f);
    }

    [Fact]
    public void A_target_offset_lets_a_joint_work_around_180_degrees()
    {
        var chain = new Chain(segments: 1, strength: 200f, gravity: false, targetOffset: 70f);
        chain.Scene.Run(0.5f);
        // The offset alone must not turn the body: the angle reads 0 and the rotation stays at
        // identity, where W is 1.
        Assert.Equal(0f, chain.Joints[0].Angle, 0.1f);
        Assert.Equal(1f, chain.Segments[0].Rotation.W, 1e-4f);

        float lowest = float.MaxValue;
        for (int step = 0; step < 300; step++)
        {
            // The target climbs 2 degrees per step, reaches 180 at step 90 and stays there.
            chain.Target(0, MathF.Min(180f, step * 2f));
            chain.Scene.Run(0.02f);
            // Sampling starts well after the ramp ends. A joint that flipped to the other side of
            // the half turn would show as a low value.
            if (step > 150) lowest = MathF.Min(lowest, chain.Joints[0].Angle);
        }

        Assert.Equal(180f, chain.Joints[0].Angle, 1f);
        Assert.True(lowest > 175f, $"the joint fell back to {lowest}");
    }

    [Fact]
    public void The_angle_keeps_counting_past_half_a_turn()
    {
        var scene = new PhysicsScene();
        scene.Engine.Physics.Gravity = Vector3.Zero;
        var wheel = scene.Box("Wheel", Vector3.Zero).GetComponent<Rigidbody>()!;
        // Without drag the speed stays at pi rad/s, so 1.5 s covers 270 degrees; an angle wrapped
        // at half a turn would read -90.
        wheel.AngularDrag = 0f;
        var axle = wheel.GameObject.AddComponent<HingeJoint>();
        axle.Axis = Vector3.UnitX;
        // Lets the joint come into being at angle 0 before the wheel starts to spin.
        scene.Run(0.1f);

        wheel.AngularVelocity = new Vector3(MathF.PI, 0f, 0f);
        scene.Run(1.5f);

        Assert.Equal(270f, axle.Angle, 2f);
    }

    [Fact]
    public void A_joint_whose_body_is_destroyed_lets_go_of_the_other_body()
    {
        var chain = new Chain(segments: 2, strength: 100f);
        chain.Scene.Run(0.5f);

        // Removes the segment that the lower joint is connected to, and with it the only link to
        // the world.
        chain.Scene.Engine.Destroy(chain.Segments[0].GameObject);
        chain.Scene.Run(0.5f);

        // Free fall for 0.5 s gives about -4.9, so -3 leaves a margin yet can't be met by a
        // segment that still hangs.
        Assert.True(chain.Segments[1].Velocity.Y < -3f, "the lower segment falls freely");
    }
}
