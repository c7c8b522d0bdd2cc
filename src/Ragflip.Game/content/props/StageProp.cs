using System.Numerics;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.Rendering;

namespace Ragflip.Game.Content;

/// <summary>
/// One object of a stage's scene as data. A prop may show a primitive (<see cref="Shape"/>), carry a collider the
/// contact rules know by the prop's name and tag, carry behaviour components, and hold parts: a compound is a prop
/// whose parts make it up, defined once and placed with <see cref="At"/> as often as needed.
/// Position and rotation are in the parent's frame: the world for a stage's and a spawn point's props, the compound
/// for its parts. Rotation is in Euler degrees (about z, then x, then y). Scale is the object's scale: it sizes the
/// primitive (unit sizes as <see cref="PrimitiveShape"/> gives them) and the collider, and scales the parts with them.
/// </summary>
internal sealed record StageProp(string Name)
{
    public PrimitiveShape? Shape { get; init; }
    public Vector3 Position { get; init; }
    public Vector3 Rotation { get; init; }
    public Vector3 Scale { get; init; } = Vector3.One;
    public Color Colour { get; init; } = Color.White;
    public bool Shadow { get; init; }
    public bool Unlit { get; init; }
    public PropCollider? Collider { get; init; }
    public IReadOnlyList<PropBehaviour> Behaviours { get; init; } = [];
    public IReadOnlyList<StageProp> Parts { get; init; } = [];

    public static StageProp Box(string name, Vector3 position, Vector3 size, Color colour) => Primitive(PrimitiveShape.Box, name, position, size, colour);

    public static StageProp Sphere(string name, Vector3 position, Vector3 size, Color colour) => Primitive(PrimitiveShape.Sphere, name, position, size, colour);

    public static StageProp Capsule(string name, Vector3 position, Vector3 scale, Color colour) => Primitive(PrimitiveShape.Capsule, name, position, scale, colour);

    public static StageProp Cylinder(string name, Vector3 position, Vector3 scale, Color colour) => Primitive(PrimitiveShape.Cylinder, name, position, scale, colour);

    public static StageProp Disc(string name, Vector3 position, Vector3 scale, Color colour) => Primitive(PrimitiveShape.Disc, name, position, scale, colour);

    /// <summary>A compound: an object that only holds its parts.</summary>
    public static StageProp Group(string name, params IReadOnlyList<StageProp> parts) => new(name) { Parts = parts };

    static StageProp Primitive(PrimitiveShape shape, string name, Vector3 position, Vector3 scale, Color colour) =>
        new(name) { Shape = shape, Position = position, Scale = scale, Colour = colour };

    public StageProp At(Vector3 position) => this with { Position = position };

    public StageProp Rotated(Vector3 degrees) => this with { Rotation = degrees };

    public StageProp CastingShadow() => this with { Shadow = true };

    /// <summary>A solid collider shaped like the primitive, tagged for the contact rules.</summary>
    public StageProp Solid(string tag) => this with { Collider = new PropCollider(tag) };

    /// <summary>Adds a behaviour of the stages' vocabulary (<see cref="PropBehaviours"/>), which a stage file can hold.</summary>
    public StageProp With(PropBehaviour behaviour) => this with { Behaviours = [.. Behaviours, behaviour] };

    /// <summary>
    /// Adds any behaviour component; <paramref name="setup"/> sets its authored fields before it wakes. Such a behaviour
    /// is made by code alone, so a stage file cannot hold it.
    /// </summary>
    public StageProp With<T>(Action<T>? setup = null) where T : Component, new() =>
        this with { Behaviours = [.. Behaviours, PropBehaviour.Of(setup)] };

    /// <summary>The prop and count - 1 copies, each one step further on.</summary>
    public IEnumerable<StageProp> Row(int count, Vector3 step) => Enumerable.Range(0, count).Select(i => At(Position + step * i));
}

/// <summary>A prop's collider: the tag the contact rules read, and whether it only reports overlaps.</summary>
internal sealed record PropCollider(string Tag, bool Trigger = false);

/// <summary>
/// A behaviour component a prop carries, added with its authored field values. One of the stages' vocabulary has its
/// <see cref="Kind"/> and <see cref="Value"/>, which a stage file holds; one made by code alone has no kind.
/// </summary>
internal sealed record PropBehaviour(string? Kind, float Value, Action<GameObject> AddTo)
{
    public static PropBehaviour Of<T>(Action<T>? setup) where T : Component, new() => new(null, 0f, go =>
    {
        var component = go.AddComponent<T>();
        setup?.Invoke(component);
    });
}
