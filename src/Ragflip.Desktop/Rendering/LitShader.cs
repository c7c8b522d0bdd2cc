using System.Numerics;
using Raylib_cs;
using Ragflip.Platform.Rendering;

namespace Ragflip.Desktop.Rendering;

// One lit shader program (flat scenery or the smooth character, see LitShaderCode, drawn one by one or in
// instances) and its uniforms. Every uniform is sent only when its value changes, so a scene whose look and camera
// stand still sends none.
internal sealed class LitShader : IDisposable
{
    readonly CachedUniform _sunDirection, _sunColor, _ambientSky, _ambientGround, _viewPosition, _hazeColor, _rimColor, _haze, _unlit;

    LitShader(string vertexCode, string fragmentCode, bool instanced)
    {
        if (instanced) vertexCode = vertexCode.Replace("#version 330\n", "#version 330\n" + LitShaderCode.InstancedDefine);
        Shader = Raylib.LoadShaderFromMemory(vertexCode, fragmentCode);
        ViewProjectionLocation = Raylib.GetShaderLocation(Shader, "viewProjection");
        _sunDirection = Uniform("sunDirection");
        _sunColor = Uniform("sunColor");
        _ambientSky = Uniform("ambientSky");
        _ambientGround = Uniform("ambientGround");
        _viewPosition = Uniform("viewPosition");
        _hazeColor = Uniform("hazeColor");
        _rimColor = Uniform("rimColor");
        _haze = Uniform("haze");
        _unlit = Uniform("unlit");
    }

    public static LitShader Flat(bool instanced = false) => new(LitShaderCode.FlatVertex, LitShaderCode.FlatFragment, instanced);

    public static LitShader Smooth(bool instanced = false) => new(LitShaderCode.SmoothVertex, LitShaderCode.SmoothFragment, instanced);

    public Shader Shader { get; }

    // The instanced program's camera uniform (-1 in a program drawn one by one).
    public int ViewProjectionLocation { get; }

    public bool IsValid => Shader.IsOwnShader();

    CachedUniform Uniform(string name) => new(Shader, Raylib.GetShaderLocation(Shader, name));

    public void SetScene(SceneLook look, Vector3 viewPosition)
    {
        _sunDirection.Set(Vector3.Normalize(look.SunDirection));
        _sunColor.Set(look.SunColor.Rgb());
        _ambientSky.Set(look.AmbientSky.Rgb());
        _ambientGround.Set(look.AmbientGround.Rgb());
        _viewPosition.Set(viewPosition);
        _hazeColor.Set(look.SkyHorizon.Rgb());
        _rimColor.Set(look.RimColor.Rgb());
        _haze.Set(new Vector3(look.HazeStart, MathF.Max(look.HazeEnd, look.HazeStart + 0.01f), look.HazeAmount));
    }

    public void SetUnlit(bool unlit) => _unlit.Set(unlit ? 1f : 0f);

    // A uniform that remembers what it last sent; a location the program does not use is never sent.
    sealed class CachedUniform(Shader shader, int location)
    {
        Vector3 _current = new(float.NaN);

        public void Set(float value)
        {
            if (location < 0 || value == _current.X) return;
            _current.X = value;
            Raylib.SetShaderValue(shader, location, value, ShaderUniformDataType.Float);
        }

        public void Set(Vector3 value)
        {
            if (location < 0 || value == _current) return;
            _current = value;
            Raylib.SetShaderValue(shader, location, value, ShaderUniformDataType.Vec3);
        }
    }

    public void Dispose() => Raylib.UnloadShader(Shader);
}
