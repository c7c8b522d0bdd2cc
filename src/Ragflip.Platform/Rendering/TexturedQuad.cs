using Ragflip.Platform.Core;

namespace Ragflip.Platform.Rendering;

/// <summary>
/// Shows a named render texture, unlit, on a flat quad 1 m square in its object's x-y plane, centred on the object;
/// the transform's scale sizes it. The picture reads the right way round from behind its forward axis, as a camera
/// with the same rotation sees it. Nothing is drawn until a camera has filled the texture.
/// </summary>
public sealed class TexturedQuad : Component
{
    /// <summary>The render texture shown; empty shows nothing.</summary>
    public string MainTexture { get; set; } = "";
}
