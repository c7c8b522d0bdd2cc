using System.Numerics;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.Rendering;

namespace Ragflip.Game;

/// <summary>
/// The hat shop "Customization": the character stands on a podium in the middle of a ring of six pedestals that
/// turns to bring a hat to the front; the character wears the owned hat in front. The screen is in
/// <see cref="CustomizationInterface"/>.
/// </summary>
internal static class CustomizationScene
{
    public const float RingRadius = 1.45f;
    const float PedestalHeight = 0.3f;
    const float PodiumHeight = 0.22f;

    static readonly Color Floor = new(0.99f, 0.95f, 0.88f);
    static readonly Color Podium = new(0.98f, 0.98f, 0.97f);
    static readonly Color PodiumTrim = new(1f, 0.55f, 0.15f);
    static readonly Color Ring = new(0.42f, 0.28f, 0.62f);
    static readonly Color[] PedestalColours =
    [
        new(0.3f, 0.75f, 0.85f), new(1f, 0.6f, 0.3f), new(0.55f, 0.8f, 0.35f),
        new(0.95f, 0.45f, 0.6f), new(1f, 0.82f, 0.3f), new(0.45f, 0.55f, 0.95f),
    ];

    public static void Build(Engine engine)
    {
        HatRegistry.Ensure(engine);
        var look = SceneSetup.Sky(engine, new Color(0.3f, 0.2f, 0.58f), new Color(0.98f, 0.66f, 0.72f));
        look.SunDirection = Vector3.Normalize(new Vector3(0.3f, -1f, 0.6f));

        SceneSetup.StillCamera(engine, 28f, new Vector3(0f, 2.5f, -8.4f), new Vector3(0f, 0.64f, 0f));

        Shape(engine, null, "Floor", PrimitiveShape.Disc, Floor, Vector3.Zero, new Vector3(8.5f, 1f, 8.5f));
        Shape(engine, null, "Podium", PrimitiveShape.Cylinder, Podium, new Vector3(0, PodiumHeight / 2f, 0), new Vector3(1.1f, PodiumHeight / 2f, 1.1f));
        Shape(engine, null, "PodiumTrim", PrimitiveShape.Cylinder, PodiumTrim, new Vector3(0, PodiumHeight - 0.02f, 0), new Vector3(1.13f, 0.02f, 1.13f));
        Mannequin.Build(engine, new Vector3(0, PodiumHeight, 0), Quaternion.CreateFromAxisAngle(Vector3.UnitY, 150f * MathUtil.Deg2Rad));

        var main = engine.CreateObject("MAIN");
        var shop = main.AddComponent<Customization>();
        // The screen keeps its width of view when it is narrower, so a tablet needs little more than a phone.
        shop.tabletFieldOfView = 30f;
        var spinner = main.AddComponent<Spinner>();
        spinner.noHat = HatTemplates.NoHat;
        spinner.spinner = BuildCarousel(engine);
        CustomizationInterface.Build(engine, spinner, shop);
    }

    // Six spokes, each with its slot point first and then the pedestal under it.
    static Transform BuildCarousel(Engine engine)
    {
        var carousel = engine.CreateObject("Carousel").Transform;
        // Round, so it need not turn: it stays off the carousel, whose children are its six spokes only.
        Shape(engine, null, "CarouselRing", PrimitiveShape.Torus, Ring, new Vector3(0, 0.02f, 0), new Vector3(RingRadius * 2.5f, 0.2f, RingRadius * 2.5f));
        for (int k = 0; k < Spinner.SlotPoints; k++)
        {
            var spoke = engine.CreateObject("Spoke" + k, carousel).Transform;
            spoke.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, k * 60f * MathUtil.Deg2Rad);
            engine.CreateObject("SlotPoint" + k, spoke).Transform.LocalPosition = new Vector3(0, PedestalHeight, RingRadius);
            var colour = PedestalColours[k];
            Shape(engine, spoke, "Pedestal" + k, PrimitiveShape.Cylinder, colour, new Vector3(0, PedestalHeight / 2f, RingRadius),
                new Vector3(0.5f, PedestalHeight / 2f, 0.5f));
            Shape(engine, spoke, "PedestalTop" + k, PrimitiveShape.Cylinder, Color.White, new Vector3(0, PedestalHeight - 0.015f, RingRadius),
                new Vector3(0.62f, 0.02f, 0.62f));
            Shape(engine, spoke, "PedestalFoot" + k, PrimitiveShape.Cylinder, Color.White, new Vector3(0, 0.03f, RingRadius),
                new Vector3(0.6f, 0.03f, 0.6f));
        }
        return carousel;
    }

    public static MeshRenderer Shape(Engine engine, Transform? parent, string name, PrimitiveShape shape, Color colour, Vector3 position, Vector3 scale)
    {
        var go = engine.CreateObject(name, parent);
        go.Transform.LocalPosition = position;
        go.Transform.LocalScale = scale;
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.Shape = shape;
        renderer.Color = colour;
        return renderer;
    }
}
