using System.Numerics;
using Raylib_cs;
using Ragflip.Platform.Core;
using Ragflip.Platform.Rendering;
using EngineCamera = Ragflip.Platform.Rendering.Camera;

namespace Ragflip.Desktop.Rendering;

// Draws the 3D scene: first for cameras that fill render textures, then for the main camera on screen. Each view:
// sky, lit primitives, blob shadows, then see-through primitives and particles.
internal sealed class SceneRenderer : IDisposable
{
    const int CullFront = 0, CullBack = 1;

    readonly PrimitiveMeshes _meshes = new();
    readonly LitShader _shader = new();
    readonly BlobShadows _shadows = new();
    readonly SceneContents _contents = new();
    readonly TextureQuads _quads = new();
    readonly SceneLook _defaultLook = new();
    readonly Texture2D _white;
    Material _material;

    public SceneRenderer()
    {
        _material = Raylib.LoadMaterialDefault();
        _material.Shader = _shader.Shader;
        var image = Raylib.GenImageColor(1, 1, Color.White);
        _white = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        unsafe { _material.Maps[(int)MaterialMapIndex.Albedo].Texture = _white; }
    }

    public bool ShaderIsValid => _shader.IsValid;

    public int TrianglesLastFrame { get; private set; }

    public void Draw(Engine engine, RenderTargets targets, int width, int height)
    {
        _contents.Gather(engine);
        var look = _contents.Look ?? _defaultLook;
        TrianglesLastFrame = 0;
        _quads.Prepare(_contents.TargetCameras, targets);
        foreach (var camera in _contents.TargetCameras)
        {
            var target = targets.For(camera.TargetTexture);
            Raylib.BeginTextureMode(target);
            DrawWorld(camera, look, target.Texture.Width, target.Texture.Height);
            Raylib.EndTextureMode();
        }
        DrawWorld(EngineCamera.Main(engine), look, width, height);
    }

    void DrawWorld(EngineCamera? camera, SceneLook look, int width, int height)
    {
        Raylib.ClearBackground(look.SkyHorizon.ToRaylib());
        if (camera == null)
        {
            SkyBackground.Draw(look, 0.5f, width, height);
            return;
        }
        var view = new CameraView(camera, height > 0 ? (float)width / height : 16f / 9f);
        SkyBackground.Draw(look, view.HorizonFromTop, width, height);

        // BeginMode3D enters raylib's 3D state (depth test, matrix stacks); the camera's own matrices then replace its.
        Raylib.BeginMode3D(new Camera3D(Vector3.Zero, -Vector3.UnitZ, Vector3.UnitY, 60f, CameraProjection.Perspective));
        Rlgl.SetMatrixProjection(view.Projection.ToRaylib());
        Rlgl.SetMatrixModelView(view.View.ToRaylib());
        // The mirrored view shows outward faces clockwise, so the faces to drop are the "front" ones.
        Rlgl.SetCullFace(CullFront);
        _shader.SetScene(look, view.Eye);

        DrawMeshes(opaque: true);
        _quads.Draw(_contents.Quads, camera.TargetTexture);
        _shadows.Draw(_contents.Renderers);
        DrawMeshes(opaque: false);
        ParticleRenderer.Draw(_contents.Bursts, view);

        Raylib.EndMode3D();
        Rlgl.SetCullFace(CullBack);
    }

    void DrawMeshes(bool opaque)
    {
        foreach (var r in _contents.Renderers)
        {
            var color = r.Color;
            if ((color.A >= 0.999f) != opaque || color.A <= 0f) continue;
            _shader.SetSurface(r);
            unsafe { _material.Maps[(int)MaterialMapIndex.Albedo].Color = color.ToRaylib(); }
            Raylib.DrawMesh(_meshes[r.Shape], _material, r.Transform.LocalToWorld.ToRaylib());
            TrianglesLastFrame += _meshes.TriangleCounts[(int)r.Shape];
        }
    }

    public void Dispose()
    {
        _shadows.Dispose();
        _meshes.Dispose();
        Raylib.UnloadTexture(_white);
        _shader.Dispose();
        unsafe { Raylib.MemFree(_material.Maps); }
    }
}
