using System.Numerics;
using Ragflip.Game.Economy;
using Ragflip.Game.UI;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.Rendering;

namespace Ragflip.Game.Content;

/// <summary>
/// The hat templates built from <see cref="HatDesigns"/>: a root carrying the <see cref="Hat"/> and, as its first
/// child, the visible model, so the shop can lift the model onto its carousel. Drawing only: no collider, no
/// body, so a worn hat leaves the character's physics exactly as it is. The no-hat item of the carousel is here too.
/// </summary>
internal static class HatTemplates
{
    // How a hat stands on a carousel pedestal: grown, lowered until it rests on the top, and tipped toward the camera.
    static readonly Quaternion PedestalTilt = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -12f * MathUtil.Deg2Rad);
    const float PedestalScale = 2f;

    public static readonly IReadOnlyList<Template> All = [.. HatDesigns.All.Select(Of)];

    /// <summary>The name of a hat's root object: its title's letters ("Chef's Toque" is "ChefsToque").</summary>
    public static string ObjectName(HatDesign design) => new([.. design.Title.Where(char.IsLetter)]);

    static Template Of(HatDesign design)
    {
        string name = ObjectName(design);
        return new Template(name, engine =>
        {
            var root = engine.CreateObject(name);
            var hat = root.AddComponent<Hat>();
            hat.cost = design.Cost;
            hat.title = design.Title;
            hat.spinnerPositionOffset = new Vector3(0f, -Bottom(design) * PedestalScale, 0f);
            hat.spinnerRotationOffset = PedestalTilt;
            hat.spinnerScaleOffset = new Vector3(PedestalScale);
            var model = engine.CreateObject(name + "Model", root.Transform);
            foreach (var piece in design.Pieces) Build(engine, model.Transform, piece);
            if (design.Spinning is { } spinning)
            {
                var propeller = engine.CreateObject(name + "Propeller", model.Transform);
                propeller.Transform.LocalPosition = new Vector3(0, 0.28f, 0);
                propeller.AddComponent<HatPropeller>();
                foreach (var piece in spinning) Build(engine, propeller.Transform, piece);
            }
            return root;
        });
    }

    // The height the hat rests on, in the head's frame: the lowest of its pieces' undersides, where a ball counts
    // from its middle, sunk halfway as a dome is into the head. Turned pieces are taken as upright; glowing ones
    // float, so a hat of glow alone hovers over its pedestal as over the head.
    const float HeadBand = 0.1f;

    static float Bottom(HatDesign design) => design.Pieces.Where(piece => !piece.Glow).Select(Underside).DefaultIfEmpty(HeadBand).Min();

    static float Underside(HatPiece piece) => piece.Position.Y - piece.Scale.Y * piece.Shape switch
    {
        PrimitiveShape.Sphere or PrimitiveShape.Disc => 0f,
        PrimitiveShape.Box => 0.5f,
        PrimitiveShape.Torus => 0.1f,
        _ => 1f,
    };

    /// <summary>The carousel's first item, for wearing no hat: a red ring with a bar across it, standing up.</summary>
    public static readonly Template NoHat = new("NoHat", engine =>
    {
        var root = engine.CreateObject("NoHat");
        var sign = engine.CreateObject("NoHatSign", root.Transform);
        sign.Transform.LocalPosition = new Vector3(0, 0.3f, 0);
        sign.Transform.LocalScale = new Vector3(0.5f);
        Build(engine, sign.Transform, new HatPiece(PrimitiveShape.Torus, KitColours.Danger, Vector3.Zero, new Vector3(1f, 1.2f, 1f), new Vector3(90, 0, 0)));
        Build(engine, sign.Transform, new HatPiece(PrimitiveShape.Box, KitColours.Danger, Vector3.Zero, new Vector3(0.8f, 0.12f, 0.1f), new Vector3(0, 0, 45)));
        return root;
    });

    static void Build(Engine engine, Transform parent, HatPiece piece)
    {
        var go = engine.CreateObject(parent.GameObject.Name + "-piece", parent);
        go.Transform.LocalPosition = piece.Position;
        go.Transform.LocalScale = piece.Scale;
        go.Transform.LocalEulerAngles = piece.Turn;
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.Shape = piece.Shape;
        renderer.Color = piece.Color;
        renderer.Smooth = piece.Shape is PrimitiveShape.Sphere or PrimitiveShape.Capsule or PrimitiveShape.Torus;
        renderer.Unlit = piece.Glow;
    }
}
