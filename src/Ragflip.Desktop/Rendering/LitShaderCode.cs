namespace Ragflip.Desktop.Rendering;

// The GLSL of the two lit shaders. Both light by the sun (wrapped a little, so faces turned just past it do not
// drop straight to ambient), a sky/ground hemisphere, a touch of specular, and haze into the horizon colour with
// distance; the light is scaled so a face in full sun shows about its own colour.
//
// Flat: the meshes carry their face normals, so everything but the view-dependent terms is the same over a face
// and is worked out per vertex, passed without interpolation. Smooth (the character): the interpolated normal per
// pixel, and a rim light so its shaded side keeps an outline (only on rounded bodies: on the flat ground, seen at
// a grazing angle, it would wash the floor out).
internal static class LitShaderCode
{
    const string Uniforms = """
        uniform vec4 colDiffuse;
        uniform vec3 sunDirection;
        uniform vec3 sunColor;
        uniform vec3 ambientSky;
        uniform vec3 ambientGround;
        uniform vec3 viewPosition;
        uniform vec3 hazeColor;
        uniform vec3 haze;
        """;

    const string Light = """
        float Wrapped(vec3 normal) { return max((dot(normal, -sunDirection) + 0.2) / 1.2, 0.0); }
        vec3 Ambient(vec3 normal) { return mix(ambientGround, ambientSky, normal.y * 0.5 + 0.5); }
        float Specular(vec3 normal, vec3 toEye)
        {
            // The 32nd power by squaring: five multiplications where pow() takes a logarithm and an exponential.
            float s = max(dot(normal, normalize(toEye - sunDirection)), 0.0);
            s *= s; s *= s; s *= s; s *= s; s *= s;
            return s * 0.15;
        }
        vec4 Hazed(vec3 color, float alpha, float distance) { return vec4(mix(color, hazeColor, smoothstep(haze.x, haze.y, distance) * haze.z), alpha); }
        """;

    // raylib binds these by their names. An instanced program (INSTANCED defined) takes each instance's model and
    // normal matrices and colour as attributes past raylib's own, and the camera's view-projection as a uniform.
    const string VertexInputs = """
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        #ifdef INSTANCED
        layout(location = 8) in mat4 instanceModel;
        layout(location = 12) in mat3 instanceNormal;
        layout(location = 15) in vec4 instanceColor;
        uniform mat4 viewProjection;
        #define WORLD(p) vec3(instanceModel * vec4(p, 1.0))
        #define NORMAL(n) (instanceNormal * n)
        #define CLIP(p) (viewProjection * (instanceModel * vec4(p, 1.0)))
        #define BASE_COLOR instanceColor
        #else
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        #define WORLD(p) vec3(matModel * vec4(p, 1.0))
        #define NORMAL(n) vec3(matNormal * vec4(n, 0.0))
        #define CLIP(p) (mvp * vec4(p, 1.0))
        #define BASE_COLOR (colDiffuse * vertexColor)
        #endif
        """;

    // The line an instanced program's vertex stage starts with, after its version.
    public const string InstancedDefine = "#define INSTANCED\n";

    public const string FlatVertex = $$"""
        #version 330
        {{VertexInputs}}
        {{Uniforms}}
        out vec3 toEye;
        flat out vec3 faceNormal;
        flat out vec3 litColor;
        flat out vec3 sunLight;
        flat out vec4 baseColor;
        {{Light}}
        void main()
        {
            toEye = viewPosition - WORLD(vertexPosition);
            faceNormal = normalize(NORMAL(vertexNormal));
            baseColor = BASE_COLOR;
            float diffuse = Wrapped(faceNormal);
            litColor = baseColor.rgb * (Ambient(faceNormal) * 1.15 + sunColor * diffuse * 0.42);
            sunLight = sunColor * diffuse;
            gl_Position = CLIP(vertexPosition);
        }
        """;

    public const string FlatFragment = $$"""
        #version 330
        in vec3 toEye;
        flat in vec3 faceNormal;
        flat in vec3 litColor;
        flat in vec3 sunLight;
        flat in vec4 baseColor;
        {{Uniforms}}
        uniform float unlit;
        out vec4 finalColor;
        {{Light}}
        void main()
        {
            float distance = length(toEye);
            vec3 color = baseColor.rgb;
            if (unlit < 0.5) color = litColor + sunLight * Specular(faceNormal, toEye / distance);
            finalColor = Hazed(color, baseColor.a, distance);
        }
        """;

    public const string SmoothVertex = $$"""
        #version 330
        {{VertexInputs}}
        uniform vec4 colDiffuse;
        out vec3 worldPosition;
        out vec3 worldNormal;
        out vec4 baseColor;
        void main()
        {
            worldPosition = WORLD(vertexPosition);
            worldNormal = normalize(NORMAL(vertexNormal));
            baseColor = BASE_COLOR;
            gl_Position = CLIP(vertexPosition);
        }
        """;

    public const string SmoothFragment = $$"""
        #version 330
        in vec3 worldPosition;
        in vec3 worldNormal;
        in vec4 baseColor;
        {{Uniforms}}
        uniform vec3 rimColor;
        uniform float unlit;
        out vec4 finalColor;
        {{Light}}
        void main()
        {
            vec3 normal = normalize(worldNormal);
            vec3 toEye = viewPosition - worldPosition;
            float distance = length(toEye);
            toEye /= distance;
            float diffuse = Wrapped(normal);
            float edge = 1.0 - max(dot(normal, toEye), 0.0);
            float rim = edge * edge * edge * 0.35;
            vec3 light = Ambient(normal) * 1.15 + sunColor * diffuse * 0.42;
            vec3 lit = baseColor.rgb * (light + rimColor * rim) + sunColor * Specular(normal, toEye) * diffuse;
            finalColor = Hazed(mix(lit, baseColor.rgb, unlit), baseColor.a, distance);
        }
        """;
}
