/*
 * Checks which built props carry a renderer marked Static. Small scenes cover a prop's own
 * behaviours, those of the groups above it, and those of an existing object it is built under. A
 * sweep then boots each stage in the model and looks for static renderers with something that
 * could move them on the same object or an ancestor.
 */
using System.Numerics;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.Physics;
using Ragflip.Platform.Rendering;
using static Ragflip.Game.Content.StageProp;

namespace Ragflip.Game.Tests.Content;

// Which props the renderer may merge: those that nothing can move.
public class StillPropTests
{
    static readonly Color Grey = new(0.5f, 0.5f, 0.5f);

    /// <summary>
    /// Empty because its mere presence on an object is what should make the props there count as
    /// movable.
    /// </summary>
    sealed class Nudger : Component;

    static bool IsStatic(PropScene scene, string name) => scene.Engine.Find(name)!.GetComponent<MeshRenderer>()!.Static;

    [Fact]
    public void Plain_props_and_their_parts_are_static_but_a_behaviour_makes_its_prop_and_every_part_below_it_move()
    {
        // Spoke sits two levels below the behaviour, with the plain Hub between, so looking only
        // at the direct parent would not be enough.
        var scene = PropScene.Load(
            Box("Crate", Vector3.Zero, Vector3.One, Grey).Solid(Tags.Environment),
            Group("Bench", Box("Seat", Vector3.Zero, Vector3.One, Grey)),
            Group("Wheel", Group("Hub", Box("Spoke", Vector3.Zero, Vector3.One, Grey))).With<Nudger>(),
            Box("Spinner", Vector3.Zero, Vector3.One, Grey).With<Nudger>());

        Assert.True(IsStatic(scene, "Crate"));
        Assert.True(IsStatic(scene, "Seat"));
        Assert.False(IsStatic(scene, "Spoke"));
        Assert.False(IsStatic(scene, "Spinner"));
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData(typeof(BoxCollider), true)]
    [InlineData(typeof(Rigidbody), false)]
    [InlineData(typeof(Nudger), false)]
    public void A_prop_built_below_an_object_is_static_only_when_that_object_carries_no_body_or_behaviour(Type? onParent, bool isStatic)
    {
        var scene = new PropScene();
        var parent = scene.Engine.CreateObject("Parent");
        // The parent gets its component before the prop is built beneath it, so the builder can
        // take it into account; a collider alone leaves the prop static.
        if (onParent == typeof(BoxCollider)) parent.AddComponent<BoxCollider>();
        if (onParent == typeof(Rigidbody)) parent.AddComponent<Rigidbody>();
        if (onParent == typeof(Nudger)) parent.AddComponent<Nudger>();

        PropBuilder.Build(scene.Engine, Box("Crate", Vector3.Zero, Vector3.One, Grey), parent.Transform);

        Assert.Equal(isStatic, IsStatic(scene, "Crate"));
    }

    // A look marked static is merged with the scenery and must never move: on every stage, after its traffic and
    // moving props have started, no static look sits on or below an object with a behaviour or a body.
    [Theory]
    [MemberData(nameof(Stages))]
    public void No_static_look_on_a_stage_sits_on_or_below_anything_that_moves(int stage)
    {
        var host = GameHost.Boot(StageModel.GetSceneName(stage), stage, 1);
        host.StepSeconds(5f);

        // Names are collected rather than stopping at the first, so a failure lists each offending
        // name once.
        var moving = host.Engine.Objects
            .Where(o => o.GetComponent<MeshRenderer>() is { Static: true } && CarriesMotion(o.Transform))
            .Select(o => o.Name).Distinct().ToList();
        Assert.True(moving.Count == 0, "static looks that move: " + string.Join(", ", moving));
    }

    public static TheoryData<int> Stages => new(StageModel.All.Select(s => s.Id));

    static bool CarriesMotion(Transform? t)
    {
        // The walk starts at the object itself and ends past the root. Anything other than a
        // renderer or collider counts as motion, even a behaviour that never moves its object.
        for (; t != null; t = t.Parent)
            if (t.GameObject.Components.Any(c => c is not (MeshRenderer or Collider))) return true;
        return false;
    }
}
