using System.Numerics;
using Ragflip.Platform.Core;

namespace Ragflip.Platform.Rendering;

/// <summary>
/// A perspective camera at its object's transform, looking along the object's forward axis.
/// The camera tagged "MainCamera" draws the screen; a camera with a <see cref="TargetTexture"/> draws into that
/// named render texture instead, which a <see cref="TexturedQuad"/> or an interface image can show.
/// </summary>
public sealed class Camera : Component
{
    public const string MainCameraTag = "MainCamera";

    // The field of view is given for this shape of screen.
    const float ReferenceAspect = 16f / 9f;

    /// <summary>Vertical field of view in degrees, for a 16:9 screen; narrower screens keep the horizontal view.</summary>
    public float FieldOfView { get; set; } = 60f;

    /// <summary>
    /// Whether a screen narrower than 16:9 widens the vertical view to keep the horizontal one; when cleared, it keeps
    /// the vertical view, so what stands in the middle is as large on the screen as on 16:9 and the sides are cut.
    /// </summary>
    public bool KeepsHorizontalView { get; set; } = true;
    public float Near { get; set; } = 0.1f;
    public float Far { get; set; } = 500f;

    /// <summary>Name of the render texture this camera draws into; empty draws the screen.</summary>
    public string TargetTexture { get; set; } = "";

    /// <summary>Pixel width and height of <see cref="TargetTexture"/>; 0 leaves the size to what shows the texture.</summary>
    public int TargetWidth { get; set; }
    public int TargetHeight { get; set; }

    /// <summary>Sends the picture into the named render texture of the given pixel size (with a depth buffer).</summary>
    public void RenderInto(string texture, int width, int height)
    {
        TargetTexture = texture;
        TargetWidth = width;
        TargetHeight = height;
    }

    /// <summary>Draws the screen again.</summary>
    public void RenderToScreen() => RenderInto("", 0, 0);

    /// <summary>The vertical field of view in radians on a screen of this width-to-height ratio.</summary>
    public float VerticalFieldOfView(float aspect) => VerticalFovFor(FieldOfView, KeepsHorizontalView ? aspect : ReferenceAspect);

    static float VerticalFovFor(float fieldOfViewDegrees, float aspect)
    {
        float fov = Math.Clamp(fieldOfViewDegrees, 1f, 179f) * MathUtil.Deg2Rad;
        if (aspect >= ReferenceAspect || aspect <= 0f) return fov;
        float halfHorizontal = MathF.Atan(MathF.Tan(fov / 2f) * ReferenceAspect);
        return 2f * MathF.Atan(MathF.Tan(halfHorizontal) / aspect);
    }

    /// <summary>
    /// Where a world point falls on a screen of this width-to-height ratio, in viewport units (0..1 from the left
    /// and from the bottom); null when it lies behind the camera.
    /// </summary>
    public Vector2? WorldToViewport(Vector3 world, float aspect)
    {
        var rotation = Transform.Rotation;
        var d = world - Transform.Position;
        float z = Vector3.Dot(d, Vector3.Transform(Vector3.UnitZ, rotation));
        if (z <= 1e-3f) return null;
        float tanY = MathF.Tan(VerticalFieldOfView(aspect) / 2f), tanX = tanY * aspect;
        float x = Vector3.Dot(d, Vector3.Transform(Vector3.UnitX, rotation)) / (z * tanX);
        float y = Vector3.Dot(d, Vector3.Transform(Vector3.UnitY, rotation)) / (z * tanY);
        return new Vector2(0.5f + x / 2f, 0.5f + y / 2f);
    }

    /// <summary>The enabled main camera of the engine that draws the screen, or null.</summary>
    public static Camera? Main(Engine engine)
    {
        // Indexed, not foreach: the renderer asks every frame and an interface enumerator would allocate.
        var objects = engine.Objects;
        for (int i = 0; i < objects.Count; i++)
        {
            var go = objects[i];
            if (go.Tag != MainCameraTag || !go.ActiveInHierarchy) continue;
            var cam = go.GetComponent<Camera>();
            if (cam != null && cam.IsLive && cam.TargetTexture.Length == 0) return cam;
        }
        return null;
    }
}
