/*
 * Checks rotation conversion, reparenting, LookAt and sibling order on transforms. No test ticks
 * the engine, so each result must be readable as soon as the call that changes it returns. Poses
 * are compared by distance or dot product within a small tolerance, since they pass through float
 * rotations.
 */
using System.Numerics;
using Ragflip.Platform.Core;

namespace Ragflip.Platform.Tests.Core;

public class TransformTests
{
    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(30f, 45f, 60f)]
    [InlineData(0f, 180f, 300f)]
    [InlineData(350f, 10f, 20f)]
    public void Euler_angles_round_trip(float x, float y, float z)
    {
        var back = MathUtil.ToEuler(MathUtil.FromEuler(x, y, z));
        var q1 = MathUtil.FromEuler(x, y, z);
        var q2 = MathUtil.FromEuler(back);
        // Different angle triples can describe one rotation, so rotations are compared, not
        // angles. The absolute value is needed because q and -q turn a vector the same way.
        Assert.True(MathF.Abs(Quaternion.Dot(q1, q2)) > 0.9999f, $"{back}");
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_when_asked()
    {
        var engine = new Engine();
        var parent = engine.CreateObject("p");
        parent.Transform.Position = new Vector3(1, 2, 3);
        parent.Transform.Rotation = MathUtil.FromEuler(0, 90, 0);
        var child = engine.CreateObject("c");
        child.Transform.Position = new Vector3(0, 0, 5);

        child.Transform.SetParent(parent.Transform, worldPositionStays: true);
        // Keeping the world pose means the local pose was recalculated against the moved and
        // turned parent.
        Assert.True(Vector3.Distance(new Vector3(0, 0, 5), child.Transform.Position) < 1e-4f);

        // Detaching with the world pose kept makes (0, 0, 5) the local position again, which the
        // next call then reinterprets relative to the parent.
        child.Transform.SetParent(null, worldPositionStays: true);
        child.Transform.SetParent(parent.Transform, worldPositionStays: false);
        Assert.True(Vector3.Distance(parent.Transform.TransformPoint(new Vector3(0, 0, 5)), child.Transform.Position) < 1e-4f);
    }

    [Fact]
    public void Look_at_points_forward_at_the_target_and_siblings_reorder()
    {
        var engine = new Engine();
        var go = engine.CreateObject("cam");
        go.Transform.LookAt(new Vector3(10, 0, 0));
        Assert.True(Vector3.Distance(Vector3.UnitX, go.Transform.Forward) < 1e-4f);
        Assert.True(Vector3.Distance(Vector3.UnitY, go.Transform.Up) < 1e-4f);

        var a = engine.CreateObject("a", go.Transform);
        engine.CreateObject("b", go.Transform);
        a.Transform.SetAsLastSibling();
        // "a" started at index 0, so finding it at index 1 proves the move.
        Assert.Equal("a", go.Transform.GetChild(1).GameObject.Name);
    }
}
