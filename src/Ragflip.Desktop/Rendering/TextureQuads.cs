using System.Numerics;
using Raylib_cs;
using Ragflip.Platform.Rendering;
using EngineCamera = Ragflip.Platform.Rendering.Camera;

namespace Ragflip.Desktop.Rendering;

// Cameras that draw into render textures, and the quads in the world that show those textures. Before the views
// are drawn each texture camera asks for its own pixel size; in each view the quads are drawn unlit, except a quad
// showing the very texture the view is drawing into, which would read and write the same pixels.
internal sealed class TextureQuads
{
    RenderTargets? _targets;

    public void Prepare(List<EngineCamera> targetCameras, RenderTargets targets)
    {
        _targets = targets;
        foreach (var camera in targetCameras)
            if (camera.TargetWidth > 0 && camera.TargetHeight > 0)
                targets.RequestSize(camera.TargetTexture, camera.TargetWidth, camera.TargetHeight);
    }

    public void Draw(List<TexturedQuad> quads, string drawingInto)
    {
        if (_targets == null || quads.Count == 0) return;
        Rlgl.DisableBackfaceCulling();
        foreach (var quad in quads)
        {
            if (quad.MainTexture == drawingInto || !_targets.TryGetTexture(quad.MainTexture, out var texture)) continue;
            DrawQuad(quad, texture);
        }
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }

    // A render texture holds its rows bottom first, so the quad's lower edge takes texture row 0.
    static void DrawQuad(TexturedQuad quad, Texture2D texture)
    {
        var m = quad.Transform.LocalToWorld;
        var bottomLeft = Vector3.Transform(new Vector3(-0.5f, -0.5f, 0), m);
        var bottomRight = Vector3.Transform(new Vector3(0.5f, -0.5f, 0), m);
        var topRight = Vector3.Transform(new Vector3(0.5f, 0.5f, 0), m);
        var topLeft = Vector3.Transform(new Vector3(-0.5f, 0.5f, 0), m);
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(255, 255, 255, 255);
        Corner(bottomLeft, 0, 0);
        Corner(bottomRight, 1, 0);
        Corner(topRight, 1, 1);
        Corner(topLeft, 0, 1);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    static void Corner(Vector3 at, float u, float v)
    {
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex3f(at.X, at.Y, at.Z);
    }
}
