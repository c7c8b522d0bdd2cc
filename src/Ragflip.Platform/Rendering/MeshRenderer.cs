using Ragflip.Platform.Core;

namespace Ragflip.Platform.Rendering;

/// <summary>
/// Unit primitives: a 1 m cube, a 1 m sphere, a capsule and a cylinder 2 m tall and 1 m across, a 1 m disc, a cone
/// 2 m tall on a 1 m base, and a ring 1 m across whose tube is 0.2 m thick.
/// </summary>
public enum PrimitiveShape { Box, Sphere, Capsule, Cylinder, Disc, Cone, Torus }

/// <summary>
/// Draws a lit, flat-coloured primitive at its object's transform; the transform's scale sizes it.
/// Shapes follow the usual unit sizes so colliders and visuals can share numbers.
/// </summary>
public sealed class MeshRenderer : Component
{
    public PrimitiveShape Shape { get; set; } = PrimitiveShape.Box;
    public Color Color { get; set; } = Color.White;

    /// <summary>Casts a soft blob shadow on the ground below it.</summary>
    public bool CastShadow { get; set; }

    /// <summary>Shaded with its smooth vertex normals instead of flat facets (the character, against flat scenery).</summary>
    public bool Smooth { get; set; }

    /// <summary>Drawn without lighting (markings, glows).</summary>
    public bool Unlit { get; set; }

    /// <summary>
    /// Never moves, changes its look or leaves the scene on its own, so the renderer may merge it with other static
    /// objects. A static object that is moved, recoloured, deactivated or destroyed anyway is still drawn right.
    /// </summary>
    public bool Static { get; set; }
}
