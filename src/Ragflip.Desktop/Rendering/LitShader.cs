using System.Numerics;
using Raylib_cs;
using Ragflip.Platform.Rendering;

namespace Ragflip.Desktop.Rendering;

// The one shader of the 3D scene: flat facets (or smooth normals for the character) lit by the sun, a sky/ground
// hemisphere and a rim light, a touch of specular, and a haze into the horizon colour toward the back.
internal sealed class LitShader : IDisposable
{
    const string VertexCode = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        out vec3 worldPosition;
        out vec3 worldNormal;
        void main()
        {
            worldPosition = vec3(matModel * vec4(vertexPosition, 1.0));
            worldNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    // The facet normal comes from the screen-space derivatives, so scenery shades flat and the smooth vertex
    // normal only tells which way is outside; smooth meshes shade with the vertex normal itself.
    const string FragmentCode = """
        #version 330
        in vec3 worldPosition;
        in vec3 worldNormal;
        uniform vec4 colDiffuse;
        uniform vec3 sunDirection;
        uniform vec3 sunColor;
        uniform vec3 ambientSky;
        uniform vec3 ambientGround;
        uniform vec3 viewPosition;
        uniform vec3 hazeColor;
        uniform vec3 rimColor;
        uniform vec3 haze;
        uniform float unlit;
        uniform float smoothShading;
        out vec4 finalColor;
        void main()
        {
            vec3 facet = normalize(cross(dFdx(worldPosition), dFdy(worldPosition)));
            if (dot(facet, worldNormal) < 0.0) facet = -facet;
            vec3 normal = normalize(mix(facet, normalize(worldNormal), smoothShading));
            vec3 toSun = -sunDirection;
            // Wrapped a little so faces turned just past the sun do not drop straight to ambient.
            float diffuse = max((dot(normal, toSun) + 0.2) / 1.2, 0.0);
            vec3 ambient = mix(ambientGround, ambientSky, normal.y * 0.5 + 0.5);
            vec3 toEye = normalize(viewPosition - worldPosition);
            float specular = pow(max(dot(normal, normalize(toSun + toEye)), 0.0), 32.0) * 0.15;
            // Only on rounded bodies: on the flat ground, seen at a grazing angle, it would wash the floor out.
            float rim = pow(1.0 - max(dot(normal, toEye), 0.0), 3.0) * 0.35 * smoothShading;
            // Scaled so a face in full sun shows about its own colour.
            vec3 light = ambient * 1.15 + sunColor * diffuse * 0.42;
            vec3 lit = colDiffuse.rgb * (light + rimColor * rim) + sunColor * specular * diffuse;
            vec3 color = mix(lit, colDiffuse.rgb, unlit);
            float hazed = smoothstep(haze.x, haze.y, length(viewPosition - worldPosition)) * haze.z;
            finalColor = vec4(mix(color, hazeColor, hazed), colDiffuse.a);
        }
        """;

    readonly int _sunDirection, _sunColor, _ambientSky, _ambientGround, _viewPosition, _hazeColor, _rimColor, _haze;
    readonly CachedFloat _unlit, _smooth;

    public LitShader()
    {
        Shader = Raylib.LoadShaderFromMemory(VertexCode, FragmentCode);
        _sunDirection = Location("sunDirection");
        _sunColor = Location("sunColor");
        _ambientSky = Location("ambientSky");
        _ambientGround = Location("ambientGround");
        _viewPosition = Location("viewPosition");
        _hazeColor = Location("hazeColor");
        _rimColor = Location("rimColor");
        _haze = Location("haze");
        _unlit = new CachedFloat(Shader, Location("unlit"));
        _smooth = new CachedFloat(Shader, Location("smoothShading"));
    }

    public Shader Shader { get; }

    public bool IsValid => Shader.IsOwnShader();

    int Location(string name) => Raylib.GetShaderLocation(Shader, name);

    public void SetScene(SceneLook look, Vector3 viewPosition)
    {
        Vec3(_sunDirection, Vector3.Normalize(look.SunDirection));
        Vec3(_sunColor, look.SunColor.Rgb());
        Vec3(_ambientSky, look.AmbientSky.Rgb());
        Vec3(_ambientGround, look.AmbientGround.Rgb());
        Vec3(_viewPosition, viewPosition);
        Vec3(_hazeColor, look.SkyHorizon.Rgb());
        Vec3(_rimColor, look.RimColor.Rgb());
        Vec3(_haze, new Vector3(look.HazeStart, MathF.Max(look.HazeEnd, look.HazeStart + 0.01f), look.HazeAmount));
    }

    public void SetSurface(MeshRenderer renderer)
    {
        _unlit.Set(renderer.Unlit ? 1f : 0f);
        _smooth.Set(renderer.Smooth ? 1f : 0f);
    }

    // A float uniform sent only when it changes.
    sealed class CachedFloat(Shader shader, int location)
    {
        float _current = -1f;

        public void Set(float value)
        {
            if (value == _current) return;
            _current = value;
            Raylib.SetShaderValue(shader, location, value, ShaderUniformDataType.Float);
        }
    }

    void Vec3(int location, Vector3 value) => Raylib.SetShaderValue(Shader, location, value, ShaderUniformDataType.Vec3);

    public void Dispose() => Raylib.UnloadShader(Shader);
}
