using System.Numerics;
using Raylib_cs;
using Ragflip.Platform.Core;
using Ragflip.Platform.Rendering;
using EngineCamera = Ragflip.Platform.Rendering.Camera;

namespace Ragflip.Desktop.Rendering;

// Draws the 3D scene: first for cameras that fill render textures, then for the main camera on screen. Each view
// (DrawView): the opaque objects (merged statics, then the rest as instances of their shapes, each culled to the
// view), the sky where nothing covers it, blob shadows, then see-through objects one by one and particles.
internal sealed class SceneRenderer : IDisposable
{
    const int CullFront = 0, CullBack = 1;

    readonly PrimitiveMeshes _meshes;
    readonly LitShader _flat = LitShader.Flat();
    readonly LitShader _smooth = LitShader.Smooth();
    readonly LitShader _flatInstanced = LitShader.Flat(instanced: true);
    readonly LitShader _smoothInstanced = LitShader.Smooth(instanced: true);
    readonly InstancedDraws _instanced = new();
    readonly BlobShadows _shadows = new();
    readonly SceneContents _contents = new();
    readonly StaticBatches _batches;
    readonly TextureQuads _quads = new();
    readonly SceneLook _defaultLook = new();
    readonly Texture2D _white;
    Material _material;

    // The shapes' geometry comes built (see ShapeGeometry); here it is uploaded.
    public SceneRenderer(ShapeGeometry geometry)
    {
        _meshes = new PrimitiveMeshes(geometry);
        _batches = new StaticBatches(_meshes);
        _material = Raylib.LoadMaterialDefault();
        var image = Raylib.GenImageColor(1, 1, Color.White);
        _white = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        unsafe { _material.Maps[(int)MaterialMapIndex.Albedo].Texture = _white; }
    }

    public bool ShaderIsValid => _flat.IsValid && _smooth.IsValid && _flatInstanced.IsValid && _smoothInstanced.IsValid;

    public int TrianglesLastFrame { get; private set; }

    public int DrawsLastFrame { get; private set; }

    // What this frame shows, gathered before it is drawn (or found unchanged, see FrameSignature).
    public SceneContents Contents => _contents;

    public StaticBatches Batches => _batches;

    public void Gather(Engine engine)
    {
        _contents.Gather(engine);
        _batches.Update(_contents.Statics, engine.Objects);
    }

    // Draws what the last Gather found.
    public void Draw(Engine engine, RenderTargets targets, int width, int height)
    {
        var look = _contents.Look ?? _defaultLook;
        TrianglesLastFrame = 0;
        DrawsLastFrame = 0;
        _quads.Prepare(_contents.TargetCameras, targets);
        foreach (var camera in _contents.TargetCameras)
        {
            var target = targets.For(camera.TargetTexture);
            Raylib.BeginTextureMode(target);
            DrawView(camera, look, target.Texture.Width, target.Texture.Height);
            Raylib.EndTextureMode();
        }
        DrawView(EngineCamera.Main(engine), look, width, height);
    }

    // One camera's picture into whatever is the current target (the screen or a render texture).
    void DrawView(EngineCamera? camera, SceneLook look, int width, int height)
    {
        // Clearing is what resets the depth buffer; its colour only shows where the sky does not reach.
        Raylib.ClearBackground(look.SkyHorizon.ToRaylib());
        if (camera == null)
        {
            SkyBackground.Draw(look, 0.5f, width, height);
            return;
        }
        var view = new CameraView(camera, height > 0 ? (float)width / height : 16f / 9f);
        var frustum = new Frustum(view.View * view.Projection);

        // BeginMode3D enters raylib's 3D state (depth test, matrix stacks); the camera's own matrices then replace its.
        Raylib.BeginMode3D(new Camera3D(Vector3.Zero, -Vector3.UnitZ, Vector3.UnitY, 60f, CameraProjection.Perspective));
        Rlgl.SetMatrixProjection(view.Projection.ToRaylib());
        Rlgl.SetMatrixModelView(view.View.ToRaylib());
        // The mirrored view shows outward faces clockwise, so the faces to drop are the "front" ones.
        Rlgl.SetCullFace(CullFront);
        foreach (var shader in (ReadOnlySpan<LitShader>)[_flat, _smooth, _flatInstanced, _smoothInstanced]) shader.SetScene(look, view.Eye);

        DrawPatches(frustum);
        DrawInstanced(view, frustum);
        _quads.Draw(_contents.Quads, camera.TargetTexture);
        SkyBackground.DrawBehindScene(look, view, width, height);
        _shadows.Draw(_contents.Statics, _contents.Dynamics, frustum);
        DrawSeeThrough(_contents.Dynamics, frustum);
        ParticleRenderer.Draw(_contents.Bursts, view);

        Raylib.EndMode3D();
        Rlgl.SetCullFace(CullBack);
    }

    void DrawPatches(in Frustum frustum)
    {
        _material.Shader = _flat.Shader;
        SetColour(Color.White);
        foreach (var patch in _batches.Patches)
        {
            if (!patch.Shown || !frustum.Sees(patch.Bounds)) continue;
            _flat.SetUnlit(patch.Unlit);
            foreach (var mesh in patch.Meshes) Raylib.DrawMesh(mesh, _material, Matrix4x4.Identity);
            TrianglesLastFrame += patch.Triangles;
            DrawsLastFrame += patch.Meshes.Count;
        }
    }

    // The opaque objects not merged into patches, culled to the view.
    void DrawInstanced(in CameraView view, in Frustum frustum)
    {
        _instanced.Gather(_contents.Dynamics, _batches.Unbatched, frustum, view.Eye);
        _instanced.Draw(_meshes, _flatInstanced, _smoothInstanced, view.View * view.Projection);
        TrianglesLastFrame += _instanced.Triangles;
        DrawsLastFrame += _instanced.Draws;
    }

    // See-through objects, one by one in their order.
    void DrawSeeThrough(List<DrawItem> items, in Frustum frustum)
    {
        foreach (var item in items)
        {
            var r = item.Renderer;
            var color = r.Color;
            if (color.A >= SceneContents.OpaqueAlpha || color.A <= 0f) continue;
            if (!frustum.Sees(Bounds.Of(r.Shape, item.World))) continue;
            var shader = r.Smooth ? _smooth : _flat;
            _material.Shader = shader.Shader;
            shader.SetUnlit(r.Unlit);
            SetColour(color.ToRaylib());
            Raylib.DrawMesh(_meshes.For(r), _material, item.World.ToRaylib());
            TrianglesLastFrame += _meshes.TriangleCounts[(int)r.Shape];
            DrawsLastFrame++;
        }
    }

    unsafe void SetColour(Color colour) => _material.Maps[(int)MaterialMapIndex.Albedo].Color = colour;

    public void Dispose()
    {
        _batches.Dispose();
        _instanced.Dispose();
        _shadows.Dispose();
        _meshes.Dispose();
        Raylib.UnloadTexture(_white);
        foreach (var shader in (ReadOnlySpan<LitShader>)[_flat, _smooth, _flatInstanced, _smoothInstanced]) shader.Dispose();
        unsafe { Raylib.MemFree(_material.Maps); }
    }
}
