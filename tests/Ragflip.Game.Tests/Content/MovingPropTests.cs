/*
 * Loads props carrying a motion component into a small scene, runs it for a set time, and compares
 * the resulting transforms with the motion worked out by formula. Rotations are judged by where
 * the prop's own axes point before and after, bobbing and pulsing by sines of the engine's clock.
 * The penguin is instead sampled after every step, since its test bounds the whole path and not
 * one end position.
 */
using System.Numerics;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using static Ragflip.Game.Content.StageProp;

namespace Ragflip.Game.Tests.Content;

public class MovingPropTests
{
    static Vector3 Turned(Vector3 axis, GameObject go) => Vector3.Transform(axis, go.Transform.LocalRotation);

    [Theory]
    [InlineData("Fan", 90f, 1f)]       // a quarter turn a second about its own y
    [InlineData("Fan", -45f, 2f)]
    public void A_rotater_turns_about_its_own_y_at_its_speed(string name, float speed, float seconds)
    {
        var scene = PropScene.Load(Box(name, Vector3.Zero, Vector3.One, Color.White).Rotated(new(30f, 0f, 0f)).With<Rotater>(r => r.speed = speed));
        var go = scene.Engine.Find(name)!;
        var upBefore = Turned(Vector3.UnitY, go);
        var forwardBefore = Turned(Vector3.UnitZ, go);
        scene.Run(seconds);

        // The prop starts tilted 30 degrees about x, so its up axis stays put only if the turn is
        // about its own y; a turn about the world's y would swing it.
        Assert.Equal(0f, Vector3.Distance(upBefore, Turned(Vector3.UnitY, go)), 3);
        // Rounding can push the dot product just past 1, where Acos gives NaN, hence the clamp.
        // Acos returns an unsigned 0 to 180 degrees, so a new case must stay in that range; both
        // rows expect 90.
        float turned = MathF.Acos(Math.Clamp(Vector3.Dot(forwardBefore, Turned(Vector3.UnitZ, go)), -1f, 1f)) / MathUtil.Deg2Rad;
        Assert.Equal(MathF.Abs(speed * seconds) % 360f, turned, 1);
    }

    [Fact]
    public void The_spin_wheel_rolls_four_degrees_a_step_about_its_own_z_and_never_turns_about_y()
    {
        var scene = PropScene.Load(Cylinder(Rotater.SpinWheel, Vector3.Zero, Vector3.One, Color.White).With<Rotater>(r => r.speed = 200f));
        var go = scene.Engine.Find(Rotater.SpinWheel)!;
        scene.Run(10 * PropScene.Step);

        Assert.Equal(0f, Vector3.Distance(Vector3.UnitZ, Turned(Vector3.UnitZ, go)), 3);
        // Atan2 keeps the sign, so the roll must go from x towards y.
        float rolled = MathF.Atan2(Turned(Vector3.UnitX, go).Y, Turned(Vector3.UnitX, go).X) / MathUtil.Deg2Rad;
        Assert.Equal(40f, rolled, 1);
    }

    [Fact]
    public void Bobbing_and_pulsing_props_follow_their_sines_around_where_they_started()
    {
        var scene = PropScene.Load(
            Box("Glow", new(1f, 2f, 3f), Vector3.One, Color.White).With<Glower>(),
            Box("Pulse", Vector3.Zero, new(2f), Color.White).With<Squish>(),
            Box("Prompt", new(4f, 0f, 7f), Vector3.One, Color.White).With<Prompter>());
        scene.Run(0.5f);
        // The sines are evaluated at the time the engine reports after the run, not at the
        // requested 0.5.
        float time = scene.Engine.Time.TimeSinceStart;

        Assert.Equal(2f + 5f * MathF.Sin(time * 8f), scene.Engine.Find("Glow")!.Transform.LocalPosition.Y, 3);
        Assert.Equal(new Vector3(MathF.Sin(time * 5f) + 2f), scene.Engine.Find("Pulse")!.Transform.LocalScale);
        var prompt = scene.Engine.Find("Prompt")!.Transform.LocalPosition;
        Assert.Equal((4f, 0f), (prompt.X, prompt.Z));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(2f)]
    [InlineData(4.5f)]
    public void A_penguin_hops_up_to_a_tenth_of_a_metre_and_never_sinks_below_where_it_started(float phase)
    {
        var start = new Vector3(3f, 1.5f, -2f);
        var scene = PropScene.Load(Box("Penguin", start, Vector3.One, Color.White).With<Penguin>(p => p.t = phase));
        var penguin = scene.Engine.Find("Penguin")!.Transform;
        float lowest = float.MaxValue, highest = float.MinValue;
        for (int frame = 0; frame < 120; frame++)
        {
            scene.Run(PropScene.Step);
            var at = penguin.Position;
            Assert.Equal((start.X, start.Z), (at.X, at.Z));
            lowest = MathF.Min(lowest, at.Y);
            highest = MathF.Max(highest, at.Y);
        }

        // A frame is 0.3 rad of the hop, so the lowest sampled hop is within 0.1 * sin(0.3) of the snow.
        Assert.InRange(lowest, start.Y, start.Y + 0.03f);
        // 120 frames cover 36 rad, over five full periods, so some sample falls within 0.15 rad of
        // a peak, at least 0.1 * cos(0.15), about 0.099.
        Assert.InRange(highest, start.Y + 0.09f, start.Y + 0.1f + 1e-4f);
    }
}
