using System.Numerics;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.Rendering;

namespace Ragflip.Game;

/// <summary>The character's colours and face.</summary>
internal static class CharacterLook
{
    static readonly Color Skin = new(0.98f, 0.78f, 0.62f);
    static readonly Color Shirt = new(0.95f, 0.3f, 0.25f);
    static readonly Color Shorts = new(0.2f, 0.35f, 0.75f);
    static readonly Color Shoes = new(0.15f, 0.15f, 0.18f);

    public static Color ColourOf(string part) => part switch
    {
        "head" => Skin,
        "torso" => Shirt,
        "hips" or "thigh_R" or "thigh_L" => Shorts,
        "foot_R" or "foot_L" => Shoes,
        _ => Skin,
    };

    /// <summary>Two eyes and a smile on the front (+z) of the head.</summary>
    public static void AddFace(Engine engine, GameObject head, float radius)
    {
        foreach (float side in new[] { -1f, 1f })
        {
            var eye = engine.CreateObject("eye", head.Transform);
            eye.Transform.LocalPosition = new Vector3(side * radius * 0.38f, radius * 0.2f, radius * 0.9f);
            eye.Transform.LocalScale = new Vector3(radius * 0.22f);
            var r = eye.AddComponent<MeshRenderer>();
            r.Shape = PrimitiveShape.Sphere;
            r.Color = new Color(0.1f, 0.1f, 0.12f);
        }
        var mouth = engine.CreateObject("mouth", head.Transform);
        mouth.Transform.LocalPosition = new Vector3(0, -radius * 0.35f, radius * 0.9f);
        mouth.Transform.LocalScale = new Vector3(radius * 0.55f, radius * 0.09f, radius * 0.15f);
        var m = mouth.AddComponent<MeshRenderer>();
        m.Color = new Color(0.55f, 0.15f, 0.15f);
    }
}
