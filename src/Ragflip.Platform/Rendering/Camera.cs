using Ragflip.Platform.Core;

namespace Ragflip.Platform.Rendering;

/// <summary>
/// A perspective camera at its object's transform, looking along the object's forward axis.
/// The camera tagged "MainCamera" draws the screen; others may draw into a named render texture.
/// </summary>
public sealed class Camera : Component
{
    public const string MainCameraTag = "MainCamera";

    /// <summary>Vertical field of view in degrees, for a 16:9 screen; narrower screens keep the horizontal view.</summary>
    public float FieldOfView { get; set; } = 60f;
    public float Near { get; set; } = 0.1f;
    public float Far { get; set; } = 500f;

    /// <summary>Name of the render texture this camera draws into; empty draws the screen.</summary>
    public string TargetTexture { get; set; } = "";

    /// <summary>The enabled main camera of the engine, or null.</summary>
    public static Camera? Main(Engine engine)
    {
        // Indexed, not foreach: the renderer asks every frame and an interface enumerator would allocate.
        var objects = engine.Objects;
        for (int i = 0; i < objects.Count; i++)
        {
            var go = objects[i];
            if (go.Tag != MainCameraTag || !go.ActiveInHierarchy) continue;
            var cam = go.GetComponent<Camera>();
            if (cam != null && cam.IsLive) return cam;
        }
        return null;
    }
}
