using System.Numerics;
using Raylib_cs;
using Ragflip.Platform.Rendering;

namespace Ragflip.Desktop.Rendering;

// The one shader of the 3D scene: flat facets lit by the sun and a sky/ground hemisphere, a touch of
// specular, and a light haze into the horizon colour far away.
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

    // The facet normal comes from the screen-space derivatives, so every mesh shades flat; the smooth
    // vertex normal only tells which way is outside.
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
        uniform float unlit;
        out vec4 finalColor;
        void main()
        {
            vec3 facet = normalize(cross(dFdx(worldPosition), dFdy(worldPosition)));
            if (dot(facet, worldNormal) < 0.0) facet = -facet;
            vec3 toSun = -sunDirection;
            // Wrapped a little so faces turned just past the sun do not drop straight to ambient.
            float diffuse = max((dot(facet, toSun) + 0.2) / 1.2, 0.0);
            vec3 ambient = mix(ambientGround, ambientSky, facet.y * 0.5 + 0.5);
            vec3 toEye = normalize(viewPosition - worldPosition);
            float specular = pow(max(dot(facet, normalize(toSun + toEye)), 0.0), 32.0) * 0.15;
            // Scaled so a face in full sun shows about its own colour.
            vec3 light = ambient * 1.15 + sunColor * diffuse * 0.42;
            vec3 lit = colDiffuse.rgb * light + sunColor * specular * diffuse;
            vec3 color = mix(lit, colDiffuse.rgb, unlit);
            float haze = smoothstep(60.0, 220.0, length(viewPosition - worldPosition)) * 0.6;
            finalColor = vec4(mix(color, hazeColor, haze), colDiffuse.a);
        }
        """;

    readonly int _sunDirection, _sunColor, _ambientSky, _ambientGround, _viewPosition, _hazeColor, _unlit;
    float _currentUnlit = -1f;

    public LitShader()
    {
        Shader = Raylib.LoadShaderFromMemory(VertexCode, FragmentCode);
        _sunDirection = Location("sunDirection");
        _sunColor = Location("sunColor");
        _ambientSky = Location("ambientSky");
        _ambientGround = Location("ambientGround");
        _viewPosition = Location("viewPosition");
        _hazeColor = Location("hazeColor");
        _unlit = Location("unlit");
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
    }

    public void SetUnlit(bool unlit)
    {
        float value = unlit ? 1f : 0f;
        if (value == _currentUnlit) return;
        _currentUnlit = value;
        Raylib.SetShaderValue(Shader, _unlit, value, ShaderUniformDataType.Float);
    }

    void Vec3(int location, Vector3 value) => Raylib.SetShaderValue(Shader, location, value, ShaderUniformDataType.Vec3);

    public void Dispose() => Raylib.UnloadShader(Shader);
}
