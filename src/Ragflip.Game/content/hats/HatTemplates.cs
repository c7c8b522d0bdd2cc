using System.Numerics;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.Rendering;

namespace Ragflip.Game;

/// <summary>
/// The hat templates built from <see cref="HatDesigns"/>: a root carrying the <see cref="Hat"/> and, as its first
/// child, the visible model, so the shop can lift the model onto its carousel. Drawing only: no collider, no
/// body, so a worn hat leaves the character's physics exactly as it is. The no-hat item of the carousel is here too.
/// </summary>
internal static class HatTemplates
{
    // How a hat stands on a carousel pedestal: grown, lowered onto the top and tipped toward the camera.
    static readonly Vector3 PedestalOffset = new(0f, -0.12f, 0f);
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
            hat.spinnerPositionOffset = PedestalOffset;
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
