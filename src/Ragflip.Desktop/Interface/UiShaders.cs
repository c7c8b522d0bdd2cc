using Raylib_cs;
using Ragflip.Desktop.Rendering;

namespace Ragflip.Desktop.Interface;

// Signed-distance-field shaders for the interface. The texture's alpha holds a distance field, 0.5 on the edge;
// smoothing over one screen pixel keeps edges crisp and anti-aliased at any size or angle.
internal sealed class UiShaders : IDisposable
{
    const string PlainCode = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        out vec4 finalColor;
        void main()
        {
            float d = texture(texture0, fragTexCoord).a;
            float w = max(fwidth(d), 1e-4);
            finalColor = vec4(fragColor.rgb, fragColor.a * smoothstep(0.5 - w * 0.6, 0.5 + w * 0.6, d));
        }
        """;

    // A dark rim just outside the glyph edge; raylib's font fields reach about 2 px (at 64 px) beyond it.
    const string OutlinedCode = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        out vec4 finalColor;
        const vec4 outline = vec4(0.10, 0.08, 0.18, 0.9);
        void main()
        {
            float d = texture(texture0, fragTexCoord).a;
            float w = max(fwidth(d), 1e-4);
            float fill = smoothstep(0.5 - w * 0.6, 0.5 + w * 0.6, d);
            float rim = smoothstep(0.12 - w * 0.6, 0.12 + w * 0.6, d) * (1.0 - fill) * outline.a;
            float a = fill + rim;
            vec3 rgb = (fragColor.rgb * fill + outline.rgb * rim) / max(a, 1e-4);
            finalColor = vec4(rgb, fragColor.a * a);
        }
        """;

    // A thick solid rim for big texts over the scene: the field is read at eight points on a circle two texels out
    // (64ths of the font size) and the largest taken, which grows the glyph by that much before the rim's own edge;
    // the rim ends about 3.2 texels out, inside the 4 texels of padding each glyph's quad carries.
    const string HeavyCode = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        out vec4 finalColor;
        const vec4 outline = vec4(0.08, 0.06, 0.16, 1.0);
        const float reach = 2.0;
        void main()
        {
            vec2 texel = reach / vec2(textureSize(texture0, 0));
            float d = texture(texture0, fragTexCoord).a;
            float grown = d;
            for (int i = 0; i < 8; i++)
            {
                float a = float(i) * 0.7853982;
                grown = max(grown, texture(texture0, fragTexCoord + vec2(cos(a), sin(a)) * texel).a);
            }
            float w = max(fwidth(d), 1e-4);
            float fill = smoothstep(0.5 - w * 0.6, 0.5 + w * 0.6, d);
            float gw = max(fwidth(grown), 1e-4);
            float rim = smoothstep(0.2 - gw * 0.6, 0.2 + gw * 0.6, grown) * (1.0 - fill) * outline.a;
            float a = fill + rim;
            vec3 rgb = (fragColor.rgb * fill + outline.rgb * rim) / max(a, 1e-4);
            finalColor = vec4(rgb, fragColor.a * a);
        }
        """;

    public UiShaders()
    {
        Plain = Compile(PlainCode);
        Outlined = Compile(OutlinedCode);
        Heavy = Compile(HeavyCode);
    }

    public Shader Plain { get; }
    public Shader Outlined { get; }
    public Shader Heavy { get; }

    public bool AreValid => Plain.IsOwnShader() && Outlined.IsOwnShader() && Heavy.IsOwnShader();

    // The vertex stage is raylib's default one.
    static unsafe Shader Compile(string fragment)
    {
        var bytes = System.Text.Encoding.UTF8.GetBytes(fragment + "\0");
        fixed (byte* fs = bytes) return Raylib.LoadShaderFromMemory(null, (sbyte*)fs);
    }

    public void Dispose()
    {
        Raylib.UnloadShader(Plain);
        Raylib.UnloadShader(Outlined);
        Raylib.UnloadShader(Heavy);
    }
}
