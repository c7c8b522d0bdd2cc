/*
 * Checks how a Rigidbody responds to forces, settings and transform changes, and how its pose and
 * its object's transform stay in step. Most tests build a PhysicsScene, change the body, run a
 * number of fixed 0.02 s steps and compare with a value worked out by hand. Pushes that must last
 * longer than one step are applied from an EveryStep component, which acts before each physics
 * step. Exact equality is used where no drift at all is allowed, and a tolerance where rounding
 * builds up.
 */
using System.Numerics;
using Ragflip.Platform.Core;
using Ragflip.Platform.Physics;

namespace Ragflip.Platform.Tests.Physics;

public sealed class RigidbodyTests
{
    /// <summary>
    /// With gravity off and nothing to hit, a change in velocity can only come from what the test
    /// does to the body.
    /// </summary>
    static (PhysicsScene Scene, Rigidbody Body) FloatingBox(float mass = 2f)
    {
        var scene = new PhysicsScene();
        var body = scene.Box("Box", new Vector3(0f, 5f, 0f), mass).GetComponent<Rigidbody>()!;
        body.UseGravity = false;
        return (scene, body);
    }

    /// <summary>
    /// With mass 2 and a push of 10, Impulse gives 10 / 2 = 5 and VelocityChange gives 10, both at
    /// once. Force gives 10 / 2 * 0.02 = 0.1 and Acceleration 10 * 0.02 = 0.2, both only after a
    /// step.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Impulse, 10f, 5f, 5f)]
    [InlineData(ForceMode.VelocityChange, 10f, 10f, 10f)]
    [InlineData(ForceMode.Force, 10f, 0f, 0.1f)]
    [InlineData(ForceMode.Acceleration, 10f, 0f, 0.2f)]
    public void Impulses_act_at_once_and_forces_over_the_next_step(ForceMode mode, float push, float atOnce, float afterStep)
    {
        var (scene, body) = FloatingBox(mass: 2f);
        scene.Run(0.1f);

        body.AddForce(new Vector3(push, 0f, 0f), mode);
        Assert.Equal(atOnce, body.Velocity.X, 1e-5f);
        scene.Run(0.02f);
        Assert.Equal(afterStep, body.Velocity.X, 1e-5f);
        // A second step without a new call shows that a force lasts for one step only.
        scene.Run(0.02f);
        Assert.Equal(afterStep, body.Velocity.X, 1e-5f);
    }

    [Fact]
    public void A_torque_impulse_turns_by_the_inverse_inertia()
    {
        var (scene, body) = FloatingBox(mass: 6f);
        // Equal torques of 1 divided by these inertias give (2, 1, 0.5). The box isn't turned, so
        // its own axes match the world's.
        body.InertiaOverride = new Vector3(0.5f, 1f, 2f);
        scene.Run(0.02f);

        body.AddTorque(new Vector3(1f, 1f, 1f), ForceMode.Impulse);

        Assert.Equal(new Vector3(2f, 1f, 0.5f), body.AngularVelocity);
    }

    [Fact]
    public void Mass_changed_at_run_time_takes_effect()
    {
        var (scene, body) = FloatingBox(mass: 1f);
        scene.Run(0.1f);

        body.Mass = 4f;
        // 8 / 4 = 2 with the new mass; the old mass of 1 would give 8. No step runs in between, so
        // the change must count at once.
        body.AddForce(new Vector3(0f, 0f, 8f), ForceMode.Impulse);

        Assert.Equal(2f, body.Velocity.Z, 1e-5f);
    }

    [Fact]
    public void A_heavier_body_pushes_harder_after_a_mass_change()
    {
        float LighterBoxSpeedAfterHit(float heavyMass)
        {
            var scene = new PhysicsScene();
            scene.Engine.Physics.Gravity = Vector3.Zero;
            var heavy = scene.Box("Heavy", Vector3.Zero).GetComponent<Rigidbody>()!;
            var light = scene.Box("Light", new Vector3(2f, 0f, 0f)).GetComponent<Rigidbody>()!;
            scene.Run(0.1f);
            // Set after the body has already been simulated, so the new mass has to reach the live
            // body and not just its starting settings.
            heavy.Mass = heavyMass;
            // The gap between the boxes is 1 m, so they meet after about 0.2 s of the 1 s run.
            heavy.Velocity = new Vector3(5f, 0f, 0f);
            scene.Run(1f);
            return light.Velocity.X;
        }

        // Sharing momentum without any bounce would give the light box about 5 * 10 / 11 = 4.5
        // against 2.5, so a margin of 1 is enough to tell the masses apart.
        Assert.True(LighterBoxSpeedAfterHit(10f) > LighterBoxSpeedAfterHit(1f) + 1f);
    }

    /// <summary>
    /// Position axes are tried one at a time, then both together with two rotation axes. The last
    /// case leaves only movement along y and turning about x.
    /// </summary>
    [Theory]
    [InlineData(RigidbodyConstraints.FreezePositionX)]
    [InlineData(RigidbodyConstraints.FreezePositionZ)]
    [InlineData(RigidbodyConstraints.FreezePositionX | RigidbodyConstraints.FreezePositionZ
        | RigidbodyConstraints.FreezeRotationY | RigidbodyConstraints.FreezeRotationZ)]
    public void Frozen_axes_do_not_drift_under_a_sideways_push(RigidbodyConstraints frozen)
    {
        var scene = new PhysicsScene();
        scene.Floor();
        var go = scene.Box("Box", new Vector3(0.3f, 0.6f, -0.7f));
        var body = go.GetComponent<Rigidbody>()!;
        body.Constraints = frozen;
        var start = go.Transform.Position;
        // Pushes along frozen and free axes alike in each step, because a force is used up after
        // one.
        go.AddComponent<EveryStep>().Action = () =>
        {
            body.AddForce(new Vector3(30f, 5f, -20f));
            body.AddTorque(new Vector3(3f, 2f, -4f));
        };
        // Falls off-centre onto the box, so the frozen axes also face a contact and not only
        // direct forces.
        scene.Box("Knock", new Vector3(0.8f, 3f, -0.4f));

        scene.Run(10f);

        var end = go.Transform.Position;
        // Equality is exact: ten seconds of pushing may not shift a frozen axis by even one bit. A
        // free axis must change, which proves that the push was real.
        if ((frozen & RigidbodyConstraints.FreezePositionX) != 0) Assert.Equal(start.X, end.X);
        else Assert.NotEqual(start.X, end.X);
        if ((frozen & RigidbodyConstraints.FreezePositionZ) != 0) Assert.Equal(start.Z, end.Z);
        else Assert.NotEqual(start.Z, end.Z);
        if ((frozen & RigidbodyConstraints.FreezeRotationY) != 0)
        {
            var q = go.Transform.Rotation;
            // A turn about x alone has exactly zero Y and Z in its quaternion, and a result other
            // than identity shows that the box did turn.
            Assert.Equal((0f, 0f), (q.Y, q.Z));
            Assert.NotEqual(Quaternion.Identity, q);
        }
    }

    [Fact]
    public void Releasing_a_frozen_axis_at_run_time_lets_the_body_move_along_it()
    {
        var scene = new PhysicsScene();
        var body = scene.Box("Box", new Vector3(0f, 5f, 0f)).GetComponent<Rigidbody>()!;
        body.Constraints = RigidbodyConstraints.FreezePositionX | RigidbodyConstraints.FreezePositionZ;
        scene.Run(0.2f);

        // Clears only the Z flag; X stays frozen and serves as the control, as it gets the same
        // push.
        body.Constraints &= ~RigidbodyConstraints.FreezePositionZ;
        body.AddForce(new Vector3(1f, 0f, 1f), ForceMode.VelocityChange);
        scene.Run(0.2f);

        Assert.Equal(0f, body.Position.X);
        // 1 m/s for 0.2 s covers about 0.2, so 0.15 leaves some margin.
        Assert.True(body.Position.Z > 0.15f);
    }

    [Fact]
    public void The_angular_speed_cap_holds_for_set_velocities_and_under_torque()
    {
        var (scene, body) = FloatingBox();
        body.MaxAngularVelocity = 14f;

        body.AngularVelocity = new Vector3(-100f, 0f, 0f);
        // The cap applies as soon as the velocity is set and shortens the vector without changing
        // its direction.
        Assert.Equal(new Vector3(-14f, 0f, 0f), body.AngularVelocity);

        float fastest = 0f;
        body.GameObject.AddComponent<EveryStep>().Action = () =>
        {
            body.AddTorque(new Vector3(0f, 50f, 50f));
            // Runs before the physics step, so it reads the speed left by the previous one. The
            // torque acts on other axes than the starting spin, so the cap must hold for the whole
            // vector and not per component.
            fastest = MathF.Max(fastest, body.AngularVelocity.Length());
        };
        scene.Run(3f);

        Assert.InRange(fastest, 13.9f, 14f + 1e-3f);
    }

    [Fact]
    public void Moving_the_transform_teleports_the_body_and_keeps_its_velocity()
    {
        var scene = new PhysicsScene();
        var go = scene.Box("Box", new Vector3(0f, 10f, 0f));
        var body = go.GetComponent<Rigidbody>()!;
        scene.Run(0.5f);
        float fallSpeed = body.Velocity.Y;

        // Written between steps, so the next step has to notice the change and move the body
        // there.
        go.Transform.Position = new Vector3(5f, 20f, 0f);
        scene.Run(0.02f);

        Assert.Equal(5f, body.Position.X);
        // The step after the move still falls a little, about 0.004, so y ends just under 20.
        Assert.InRange(body.Position.Y, 19.8f, 20f);
        // Only one step of gravity is added to the earlier fall speed; the jump itself must not
        // count as motion.
        Assert.Equal(fallSpeed - 9.81f * 0.02f, body.Velocity.Y, 1e-3f);
        Assert.Equal(body.Position, go.Transform.Position);
    }

    [Fact]
    public void Moving_a_parent_object_moves_the_bodies_below_it()
    {
        var scene = new PhysicsScene();
        scene.Engine.Physics.Gravity = Vector3.Zero;
        var root = scene.Engine.CreateObject("Character");
        var part = scene.Engine.CreateObject("Part", root.Transform);
        part.Transform.LocalPosition = new Vector3(0f, 1f, 0f);
        part.AddComponent<BoxCollider>();
        var body = part.AddComponent<Rigidbody>();
        scene.Run(0.1f);

        // Only the parent is moved, so the body has to notice that its world pose changed through
        // the hierarchy.
        root.Transform.Position = new Vector3(10f, 0f, 3f);
        scene.Run(0.02f);

        Assert.Equal(new Vector3(10f, 1f, 3f), body.Position);
        // Writing the body's pose back must not disturb the offset from the parent.
        Assert.Equal(new Vector3(0f, 1f, 0f), part.Transform.LocalPosition);
    }

    [Fact]
    public void A_kinematic_body_follows_its_transform_and_ignores_gravity_and_pushes()
    {
        var scene = new PhysicsScene();
        var go = scene.Box("Lift", new Vector3(0f, 2f, 0f));
        var body = go.GetComponent<Rigidbody>()!;
        body.IsKinematic = true;
        // An impulse on a kinematic body must leave no velocity behind, or the lift would drift
        // from y = 2.
        body.AddForce(new Vector3(0f, 100f, 0f), ForceMode.Impulse);
        scene.Run(0.5f);
        Assert.Equal(new Vector3(0f, 2f, 0f), go.Transform.Position);

        // The transform is the source of a kinematic body's pose, so the body must arrive exactly
        // here.
        go.Transform.Position = new Vector3(1f, 3f, 0f);
        scene.Run(0.1f);
        Assert.Equal(new Vector3(1f, 3f, 0f), body.Position);
    }

    [Fact]
    public void Drag_slows_a_body_by_drag_times_dt_each_step()
    {
        var (scene, body) = FloatingBox();
        body.Drag = 5f;
        body.Velocity = new Vector3(10f, 0f, 0f);

        scene.Run(0.1f);

        // Each step multiplies the speed by 1 - 5 * 0.02 = 0.9, so five steps give 10 * 0.59049 =
        // 5.905. Exponential decay would give 6.065 and fail.
        Assert.Equal(10f * MathF.Pow(1f - 5f * 0.02f, 5), body.Velocity.X, 1e-3f);
    }

    [Fact]
    public void The_centre_of_mass_of_a_compound_body_is_that_of_its_solid_colliders()
    {
        var scene = new PhysicsScene();
        var go = scene.Engine.CreateObject("Dumbbell");
        go.Transform.Position = new Vector3(0f, 3f, 0f);
        go.AddComponent<Rigidbody>();
        // Two equal spheres, at x = -1 here and at x = 2 on the child object, put the centre of
        // mass at their mean of 0.5.
        go.AddComponent<SphereCollider>().Center = new Vector3(-1f, 0f, 0f);
        var far = scene.Engine.CreateObject("Far", go.Transform);
        far.Transform.LocalPosition = new Vector3(2f, 0f, 0f);
        far.AddComponent<SphereCollider>();
        var sensor = go.AddComponent<SphereCollider>();
        sensor.Center = new Vector3(0f, 5f, 0f);
        // A trigger adds no mass. If it counted, the centre would move up by about 5 / 3 and
        // sideways to about 0.33.
        sensor.IsTrigger = true;

        scene.Run(0.02f);

        var centre = go.GetComponent<Rigidbody>()!.WorldCenterOfMass;
        Assert.Equal(0.5f, centre.X, 1e-4f);
        // One step of gravity has already lowered the body slightly below 3.
        Assert.InRange(centre.Y, 2.9f, 3f);
        Assert.Equal(0f, go.Transform.Position.X);
    }

    [Fact]
    public void A_body_nested_under_another_body_keeps_its_own_pose()
    {
        var scene = new PhysicsScene();
        var parent = scene.Box("Parent", new Vector3(0f, 5f, 0f));
        // The parent flies sideways and falls, while the child's own body has no velocity and no
        // gravity and should stay where it is.
        parent.GetComponent<Rigidbody>()!.Velocity = new Vector3(3f, 0f, 0f);
        var child = scene.Engine.CreateObject("Child", parent.Transform);
        child.Transform.LocalPosition = new Vector3(0f, 2f, 0f);
        child.AddComponent<BoxCollider>();
        var childBody = child.AddComponent<Rigidbody>();
        childBody.UseGravity = false;

        scene.Run(0.5f);

        // The child starts at 5 + 2 = 7 in world space and must not be carried along by the
        // parent's transform.
        Assert.Equal(new Vector3(0f, 7f, 0f), childBody.Position);
        Assert.True(Vector3.Distance(childBody.Position, child.Transform.Position) < 1e-4f);
        // Shows that the parent really moved; otherwise the checks above would pass for nothing.
        Assert.True(parent.Transform.Position.X > 1f);
    }

    [Fact]
    public void A_body_moved_under_a_newer_moving_body_is_written_after_it()
    {
        var scene = new PhysicsScene();
        scene.Engine.Physics.Gravity = Vector3.Zero;
        // Created before its later parent, so writing poses in creation order would place the
        // child first and the parent's move would then drag it away.
        var child = scene.Box("Child", new Vector3(0f, 2f, 0f));
        var parent = scene.Box("Parent", new Vector3(0f, 5f, 0f));
        parent.GetComponent<Rigidbody>()!.Velocity = new Vector3(3f, 0f, 0f);
        var childBody = child.GetComponent<Rigidbody>()!;
        scene.Run(0.1f);

        // Happens between steps, after both bodies are already simulated, so the write order must
        // follow the new hierarchy.
        child.Transform.SetParent(parent.Transform);
        scene.Run(0.2f);

        Assert.True(Vector3.Distance(childBody.Position, child.Transform.Position) < 1e-5f, $"{childBody.Position} vs {child.Transform.Position}");
        Assert.Equal(new Vector3(0f, 2f, 0f), childBody.Position);
    }

    [Fact]
    public void Settings_made_before_the_body_is_enabled_apply_when_it_joins()
    {
        var scene = new PhysicsScene();
        // The builder makes its settings before the instance goes live, so they have to be stored
        // and applied when the body joins the simulation.
        var template = new Template("Pod", engine =>
        {
            var go = engine.CreateObject("Pod");
            go.AddComponent<SphereCollider>();
            var body = go.AddComponent<Rigidbody>();
            body.Mass = 4f;
            body.UseGravity = false;
            body.Constraints = RigidbodyConstraints.FreezePositionX;
            body.Velocity = new Vector3(1f, 0f, 2f);
            // Set above the cap that follows, so lowering the cap must also clip a speed that is
            // already stored: 30 becomes 5.
            body.AngularVelocity = new Vector3(0f, 30f, 0f);
            body.MaxAngularVelocity = 5f;
            body.AngularDrag = 0f;
            return go;
        });

        var pod = scene.Engine.Instantiate(template, new Vector3(1f, 2f, 3f), Quaternion.Identity).GetComponent<Rigidbody>()!;
        // Applied before the first step: 8 / 4 = 2 m/s upward, added to the velocity stored by the
        // template.
        pod.AddForce(new Vector3(0f, 8f, 0f), ForceMode.Impulse);
        scene.Run(1f);

        // The stored x velocity of 1 is dropped because that axis is frozen, while z keeps its 2.
        Assert.Equal(new Vector3(0f, 2f, 2f), pod.Velocity);
        // One second at (0, 2, 2) from (1, 2, 3) ends at (1, 4, 5); fifty steps of rounding call
        // for a tolerance.
        Assert.Equal(new Vector3(1f, 4f, 5f), pod.Position, new ToleranceComparer(1e-3f));
        Assert.Equal(5f, pod.AngularVelocity.Length(), 1e-3f);
    }

    [Fact]
    public void Scale_of_the_object_applies_to_its_collider()
    {
        var scene = new PhysicsScene();
        scene.Floor();
        var go = scene.Ball("Ball", new Vector3(0f, 3f, 0f), radius: 0.5f);
        // Doubles the radius from 0.5 to 1, which is then the height of the centre at rest.
        go.Transform.LocalScale = new Vector3(2f);

        scene.Run(2f);

        Assert.Equal(1f, go.Transform.Position.Y, 0.03f);
    }

    [Fact]
    public void A_collider_centre_places_the_shape_away_from_the_object_origin()
    {
        var scene = new PhysicsScene();
        scene.Floor();
        var go = scene.Ball("Ball", new Vector3(0f, 3f, 0f), radius: 0.5f);
        // The sphere hangs 1 below the origin and has radius 0.5, so the origin comes to rest at
        // 1.5.
        go.GetComponent<SphereCollider>()!.Center = new Vector3(0f, -1f, 0f);

        scene.Run(2f);

        Assert.Equal(1.5f, go.Transform.Position.Y, 0.03f);
        Assert.Equal(new Vector3(0f, -1f, 0f) + go.Transform.Position, go.GetComponent<Rigidbody>()!.WorldCenterOfMass, new ToleranceComparer(1e-3f));
    }

    /// <summary>
    /// Directions 0 and 2 lie flat and rest at the radius of 0.3. Direction 1 stands upright and
    /// rests at 1, half the height, so Height includes the round ends.
    /// </summary>
    [Theory]
    [InlineData(0, 0.3f)]
    [InlineData(1, 1f)]
    [InlineData(2, 0.3f)]
    public void A_capsule_rests_on_the_floor_along_its_direction(int direction, float restingHeight)
    {
        var scene = new PhysicsScene();
        scene.Floor();
        var go = scene.Engine.CreateObject("Capsule");
        go.Transform.Position = new Vector3(0f, 1.5f, 0f);
        var capsule = go.AddComponent<CapsuleCollider>();
        capsule.Radius = 0.3f;
        capsule.Height = 2f;
        capsule.Direction = direction;
        var body = go.AddComponent<Rigidbody>();
        // Without this the upright capsule could topple and end at the height of a lying one.
        body.Constraints = RigidbodyConstraints.FreezeRotation;

        scene.Run(2f);

        Assert.Equal(restingHeight, go.Transform.Position.Y, 0.03f);
    }

    [Fact]
    public void Settings_that_make_no_sense_are_logged_and_ignored()
    {
        var (scene, body) = FloatingBox(mass: 2f);
        var lines = new List<string>();
        // Added after the body is set up, so the list holds only what the four calls below cause.
        scene.Engine.Log.AddSink(line => lines.Add(line.Text));

        body.Mass = 0f;
        body.Drag = -1f;
        // One zero component is enough to have the whole override refused.
        body.InertiaOverride = new Vector3(1f, 0f, 1f);
        body.AddForce(new Vector3(float.NaN, 0f, 0f));

        Assert.Equal(2f, body.Mass);
        Assert.Equal(0f, body.Drag);
        Assert.Null(body.InertiaOverride);
        // One line per refused call, so none is dropped silently or reported twice.
        Assert.Equal(4, lines.Count);
        scene.Run(0.1f);
        // A NaN that got into the velocity would spread to the position during these steps.
        Assert.True(float.IsFinite(body.Position.X));
    }
}

/// <summary>Vectors equal within a tolerance per component.</summary>
internal sealed class ToleranceComparer(float tolerance) : IEqualityComparer<Vector3>
{
    /// <summary>
    /// The tolerance applies to each axis separately, so two vectors may lie further apart than it
    /// in a straight line. A NaN component makes the result false.
    /// </summary>
    public bool Equals(Vector3 a, Vector3 b) => MathF.Abs(a.X - b.X) <= tolerance && MathF.Abs(a.Y - b.Y) <= tolerance && MathF.Abs(a.Z - b.Z) <= tolerance;
    /// <summary>
    /// Vectors within the tolerance count as equal and must share a hash code, which a hash of
    /// their components couldn't guarantee.
    /// </summary>
    public int GetHashCode(Vector3 v) => 0;
}
