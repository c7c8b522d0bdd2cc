using System.Numerics;
using RlColor = Raylib_cs.Color;

namespace Ragflip.Desktop.Rendering;

internal static class RaylibConvert
{
    public static RlColor ToRaylib(this Platform.Color c, float alphaFactor = 1f) =>
        new(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A * alphaFactor));

    public static Vector3 Rgb(this Platform.Color c) => new(c.R, c.G, c.B);

    public static Vector4 Rgba(this Platform.Color c) => new(c.R, c.G, c.B, c.A);

    // Raylib-cs matrices hold raylib's column-vector layout; the engine composes in System.Numerics row-vector order.
    public static Matrix4x4 ToRaylib(this Matrix4x4 numerics) => Matrix4x4.Transpose(numerics);

    // raylib falls back to its default shader when one fails to compile.
    public static bool IsOwnShader(this Raylib_cs.Shader shader) =>
        Raylib_cs.Raylib.IsShaderValid(shader) && shader.Id != Raylib_cs.Rlgl.GetShaderIdDefault();

    static byte Byte(float v) => (byte)Math.Clamp(MathF.Round(v * 255f), 0f, 255f);
}
