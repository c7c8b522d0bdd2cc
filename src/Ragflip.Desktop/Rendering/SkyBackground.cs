using System.Numerics;
using Raylib_cs;
using Ragflip.Platform.Rendering;

namespace Ragflip.Desktop.Rendering;

// The sky: the top colour high up, blending into the horizon colour at the horizon line, which follows the
// camera's pitch. In a 3D view it is drawn after the opaque scene, at the far end of the depth range with the
// depth test on, so it only fills the pixels nothing covers.
internal static class SkyBackground
{
    // Just inside the far plane, so the sky passes the depth test only where the cleared depth is left.
    const float FarDepth = 0.99999f;

    // Inside the depth range of the screen's own 2D projection, which draws without a depth test.
    const float ScreenDepth = -0.5f;

    // With no camera: the sky alone, in the screen's own pixel space.
    public static void Draw(SceneLook look, float horizonFromTop, int width, int height) =>
        Draw(look, horizonFromTop, width, height, inClipSpace: false);

    static void Draw(SceneLook look, float horizonFromTop, int width, int height, bool inClipSpace)
    {
        Rlgl.SetTexture(Rlgl.GetTextureIdDefault());
        Rlgl.Begin(DrawMode.Quads);
        var top = look.SkyTop.ToRaylib();
        var horizon = look.SkyHorizon.ToRaylib();
        int horizonY = (int)MathF.Round(horizonFromTop * height);
        int gradientTop = horizonY - (int)(height * 1.1f);
        if (gradientTop > 0) Band(0, gradientTop, top, top, width, height, inClipSpace);
        // Below the horizon the sky is the horizon colour the view was cleared to, so nothing is drawn there: in a 3D
        // view that spares testing most of the screen's depth once more.
        if (horizonY > 0 && gradientTop < height) Band(gradientTop, horizonY, top, horizon, width, height, inClipSpace);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    // Over a 3D view whose opaque objects are drawn: the matrices become the identity for the sky's own
    // clip-space quads, and come back afterwards.
    public static void DrawBehindScene(SceneLook look, in CameraView view, int width, int height)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetMatrixProjection(Matrix4x4.Identity);
        Rlgl.SetMatrixModelView(Matrix4x4.Identity);
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthMask();
        Draw(look, view.HorizonFromTop, width, height, inClipSpace: true);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetMatrixProjection(view.Projection.ToRaylib());
        Rlgl.SetMatrixModelView(view.View.ToRaylib());
    }

    // A full-width band between two pixel rows, the first colour along its top edge.
    static void Band(int fromY, int toY, Color upper, Color lower, int width, int height, bool inClipSpace)
    {
        float left = 0f, right = width, y0 = fromY, y1 = toY, z = ScreenDepth;
        if (inClipSpace) (left, right, y0, y1, z) = (-1f, 1f, 1f - 2f * fromY / height, 1f - 2f * toY / height, FarDepth);
        Corner(left, y0, z, upper);
        Corner(left, y1, z, lower);
        Corner(right, y1, z, lower);
        Corner(right, y0, z, upper);
    }

    static void Corner(float x, float y, float z, Color colour)
    {
        Rlgl.Color4ub(colour.R, colour.G, colour.B, colour.A);
        Rlgl.Vertex3f(x, y, z);
    }
}
