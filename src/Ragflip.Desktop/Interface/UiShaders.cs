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

    public UiShaders()
    {
        Plain = Compile(PlainCode);
        Outlined = Compile(OutlinedCode);
    }

    public Shader Plain { get; }
    public Shader Outlined { get; }

    public bool AreValid => Plain.IsOwnShader() && Outlined.IsOwnShader();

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
    }
}
