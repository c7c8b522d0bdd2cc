using System.Numerics;
using Ragflip.Platform.Core;
using Ragflip.Platform.Rendering;

namespace Ragflip.Desktop.Rendering;

// View and projection for an engine camera. The engine's axes follow the convention where a camera's
// Transform.Right is screen right while it looks along Transform.Forward; with y up that is a mirror image of
// OpenGL's right-handed view, so the view matrix mirrors x and the 3D pass culls the other face.
internal readonly struct CameraView
{
    public readonly Vector3 Eye, Right, Up, Forward;
    public readonly float VerticalFov, Aspect, Near, Far;

    public CameraView(Camera camera, float aspect)
    {
        var t = camera.Transform;
        var rotation = t.Rotation;
        Eye = t.Position;
        Right = Vector3.Transform(Vector3.UnitX, rotation);
        Up = Vector3.Transform(Vector3.UnitY, rotation);
        Forward = Vector3.Transform(Vector3.UnitZ, rotation);
        Aspect = aspect;
        VerticalFov = camera.VerticalFieldOfView(aspect);
        Near = MathF.Max(camera.Near, 0.001f);
        Far = MathF.Max(camera.Far, Near * 2f);
    }

    // Row-vector order; world to eye space with the eye looking down -z.
    public Matrix4x4 View => new(
        Right.X, Up.X, -Forward.X, 0,
        Right.Y, Up.Y, -Forward.Y, 0,
        Right.Z, Up.Z, -Forward.Z, 0,
        -Vector3.Dot(Right, Eye), -Vector3.Dot(Up, Eye), Vector3.Dot(Forward, Eye), 1);

    // Row-vector order; OpenGL clip space (depth -1..1).
    public Matrix4x4 Projection
    {
        get
        {
            float f = 1f / MathF.Tan(VerticalFov / 2f);
            return new Matrix4x4(
                f / Aspect, 0, 0, 0,
                0, f, 0, 0,
                0, 0, (Far + Near) / (Near - Far), -1,
                0, 0, 2f * Far * Near / (Near - Far), 0);
        }
    }

    // Where the horizon crosses the screen, as a fraction of the height from the top (may lie off screen).
    public float HorizonFromTop
    {
        get
        {
            float pitch = MathF.Asin(Math.Clamp(Forward.Y, -1f, 1f));
            pitch = Math.Clamp(pitch, -1.4f, 1.4f);
            return 0.5f + 0.5f * MathF.Tan(pitch) / MathF.Tan(VerticalFov / 2f);
        }
    }
}
