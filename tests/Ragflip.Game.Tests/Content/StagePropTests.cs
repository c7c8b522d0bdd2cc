/*
 * Checks that stage props, once built into a scene, collide, group and behave as they were
 * authored. Each test describes its props as StageProp values, has PropScene or PropBuilder turn
 * them into live objects, and then reads back transforms, renderers, components or what a dropped
 * ball heard. Results that depend on physics or fixed updates are read only after the scene has
 * run for a set time, while the compound's placement is read straight after loading.
 */
using System.Numerics;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.Rendering;
using static Ragflip.Game.Content.StageProp;

namespace Ragflip.Game.Tests.Content;

public class StagePropTests
{
    static readonly Color Grey = new(0.5f, 0.5f, 0.5f);
    static readonly Vector3 Centre = new(0f, 1f, 0f);

    /// <summary>
    /// The last number is the height of the top above the centre. A 4-long box turned 90 degrees
    /// stands on end, so its top is 4 / 2 = 2 up; capsules and cylinders reach 1 either way before
    /// scaling, so a y scale of 1.5 gives 1.5.
    /// </summary>
    [Theory]
    [InlineData(PrimitiveShape.Box, 2f, 1f, 2f, 0f, 0.5f)]
    [InlineData(PrimitiveShape.Box, 4f, 0.5f, 0.5f, 90f, 2f)]
    [InlineData(PrimitiveShape.Sphere, 1.2f, 1.2f, 1.2f, 0f, 0.6f)]
    [InlineData(PrimitiveShape.Capsule, 1f, 1.5f, 1f, 0f, 1.5f)]
    [InlineData(PrimitiveShape.Cylinder, 1f, 0.5f, 1f, 0f, 0.5f)]
    public void A_solid_prop_stops_a_falling_ball_on_top_of_its_look_and_names_itself_to_it(
        PrimitiveShape shape, float x, float y, float z, float turnAboutZ, float topAboveCentre)
    {
        var prop = new StageProp("Crate") { Shape = shape, Position = Centre, Scale = new(x, y, z), Rotation = new(0f, 0f, turnAboutZ) }
            .Solid(Tags.Killer);
        var scene = PropScene.Load(prop);
        var ball = scene.Ball(Centre + new Vector3(0f, topAboveCentre + 1f, 0f));

        scene.Run(1.5f);

        // The ball comes to rest with its centre 0.1 above the surface, hence the added 0.1.
        Assert.Equal(Centre.Y + topAboveCentre + 0.1f, ball.Transform.Position.Y, 0.03f);
        Assert.Equal(["Crate/Killer"], ball.Heard);
        var look = scene.Engine.Find("Crate")!.GetComponent<MeshRenderer>()!;
        Assert.Equal(shape, look.Shape);
    }

    [Fact]
    public void A_trigger_prop_hears_the_ball_pass_and_lets_it_fall_through()
    {
        var bin = Box("Bin", Centre, new(1f, 1f, 1f), Grey) with { Collider = new PropCollider(Tags.Untagged, Trigger: true) };
        var floor = Box("Floor", new(0f, -0.5f, 0f), new(10f, 1f, 10f), Grey).Solid(Tags.Environment);
        var scene = PropScene.Load(bin, floor);
        var ball = scene.Ball(Centre + new Vector3(0f, 1.5f, 0f));

        scene.Run(2f);

        // The order matters: the bin is passed first, then the floor, whose top is at -0.5 + 0.5 =
        // 0, stops the ball.
        Assert.Equal(["trigger Bin", "Floor/Environment"], ball.Heard);
        Assert.Equal(0.1f, ball.Transform.Position.Y, 0.03f);
    }

    static readonly StageProp Bench = Group("Bench",
        Box("Seat", new(0f, 0.45f, 0f), new(3f, 0.08f, 0.4f), Grey).CastingShadow(),
        Box("Leg", new(1.3f, 0.22f, 0f), new(0.08f, 0.44f, 0.35f), Grey));

    [Fact]
    public void A_compound_placed_twice_is_two_groups_whose_parts_follow_each_placement()
    {
        var scene = PropScene.Load(
            Bench.At(new(5f, 0f, 0f)).Rotated(new(0f, 90f, 0f)),
            Bench.At(new(-5f, 0f, 0f)) with { Scale = new(2f, 2f, 2f) });

        var benches = scene.Engine.Objects.Where(o => o.Name == "Bench").ToList();
        Assert.Equal(2, benches.Count);
        var turnedLeg = benches[0].Transform.Find("Leg")!;
        var bigLeg = benches[1].Transform.Find("Leg")!;
        // A quarter turn about y carries the leg's +x offset of 1.3 to -z, while doubling the
        // other bench puts its leg at -5 + 2 * 1.3 = -2.4.
        AssertNear(new Vector3(5f, 0.22f, -1.3f), turnedLeg.Position);
        AssertNear(new Vector3(-2.4f, 0.44f, 0f), bigLeg.Position);
        AssertNear(new Vector3(0.16f, 0.88f, 0.7f), bigLeg.LossyScale);
        Assert.True(benches[1].Transform.Find("Seat")!.GameObject.GetComponent<MeshRenderer>()!.CastShadow);
        Assert.Null(benches[0].GetComponent<MeshRenderer>());
    }

    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    // A behaviour only tests use: turns its object about its own y axis and notes the speed it woke with.
    sealed class Turner : Component
    {
        public float speed;
        /// <summary>
        /// Starts as NaN so that a Turner that never woke cannot pass the equality check.
        /// </summary>
        public float speedAtAwake = float.NaN;

        protected override void Awake() => speedAtAwake = speed;

        protected override void FixedUpdate() => Transform.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitY, speed * Time.FixedDeltaTime * MathUtil.Deg2Rad);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_behaviour_wakes_with_its_authored_fields_and_turns_the_whole_compound(bool inSceneLoad)
    {
        var wheel = Group("Wheel", Box("Spoke", new(1f, 0f, 0f), new(2f, 0.1f, 0.1f), Grey)).At(Centre).With<Turner>(t => t.speed = 90f);
        var scene = inSceneLoad ? PropScene.Load(wheel) : new PropScene();
        // Here the wheel is built into a scene that already exists, so both ways of creating a
        // behaviour must set its fields before Awake.
        if (!inSceneLoad) PropBuilder.Build(scene.Engine, wheel);

        scene.Run(1f);

        var turner = scene.Engine.Find("Wheel")!.GetComponent<Turner>()!;
        Assert.Equal(90f, turner.speedAtAwake);
        // At 90 degrees a second for one second, the spoke's offset of +1 on x swings round to -1
        // on z.
        AssertNear(Centre + new Vector3(0f, 0f, -1f), scene.Engine.Find("Spoke")!.Transform.Position);
    }
}
