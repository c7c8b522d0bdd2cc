using Raylib_cs;
using Ragflip.Platform.Rendering;

namespace Ragflip.Desktop.Rendering;

// The sky: the top colour high up, blending into the horizon colour at the horizon line, which follows the
// camera's pitch. Drawn flat behind everything, without depth.
internal static class SkyBackground
{
    public static void Draw(SceneLook look, float horizonFromTop, int width, int height)
    {
        var top = look.SkyTop.ToRaylib();
        var horizon = look.SkyHorizon.ToRaylib();
        int horizonY = (int)MathF.Round(horizonFromTop * height);
        int gradientTop = horizonY - (int)(height * 1.1f);
        if (gradientTop > 0) Raylib.DrawRectangle(0, 0, width, gradientTop, top);
        if (horizonY > 0 && gradientTop < height) Raylib.DrawRectangleGradientV(0, gradientTop, width, horizonY - gradientTop, top, horizon);
        if (horizonY < height) Raylib.DrawRectangle(0, horizonY, width, height - horizonY, horizon);
    }
}
