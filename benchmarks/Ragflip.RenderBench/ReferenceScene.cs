/*
 * Turns a loaded game scene into plain vertex data, so that it can be drawn without the game's own
 * renderer. Load boots a headless host, lets the scene run for a second and hands its engine to
 * Collect, which walks the objects once and copies each visible shape through Append. The result
 * is a snapshot: nothing follows the engine afterwards. No window is needed until the meshes are
 * uploaded.
 */
using System.Numerics;
using Ragflip.Desktop.Rendering;
using Ragflip.Game;
using Ragflip.Platform.Core;
using Ragflip.Platform.Rendering;
using RlColor = Raylib_cs.Color;

namespace Ragflip.RenderBench;

// The triangles a scene of the game shows, taken from a headless boot: every visible primitive in world space,
// lit once on the CPU, merged into as few meshes as 16-bit indices allow, and the main camera's matrices.
internal sealed class ReferenceScene
{
    public List<MeshBuilder> Meshes { get; } = new();
    public Matrix4x4 View { get; private set; }
    public Matrix4x4 Projection { get; private set; }
    public RlColor Background { get; private set; }
    public int Triangles { get; private set; }

    public static ReferenceScene Load(Case bench, int width, int height)
    {
        var host = GameHost.Start(bench.Stage, bench.Level);
        // Copies, registration and screen size are all in place before LoadNow opens the scene.
        StressScene.Copies = bench.StressCopies;
        GameBoot.Register(host.Engine);
        host.Engine.Device.ScreenWidth = width;
        host.Engine.Device.ScreenHeight = height;
        host.Engine.Scenes.LoadNow(bench.Scene);
        host.StepSeconds(1f);
        var scene = new ReferenceScene();
        scene.Collect(host.Engine, (float)width / height);
        return scene;
    }

    void Collect(Engine engine, float aspect)
    {
        SceneLook look = new();
        var builder = new MeshBuilder();
        // Each shape's geometry is built once, in its own space, and reused for every object that
        // shows it.
        var geometry = new Dictionary<PrimitiveShape, MeshBuilder>();
        foreach (var go in engine.Objects)
        {
            if (!go.ActiveInHierarchy) continue;
            if (go.GetComponent<SceneLook>() is { } l) look = l;
            if (go.GetComponent<MeshRenderer>() is not { IsLive: true } r || r.Color.A <= 0f) continue;
            if (!geometry.TryGetValue(r.Shape, out var shape)) geometry[r.Shape] = shape = PrimitiveGeometry.Build(r.Shape);
            // A shape is never split: if it would pass the limit, the current mesh is closed and
            // the whole shape opens the next, so its indices stay within one mesh.
            if (builder.VertexCount + shape.VertexCount > MeshBuilder.MaxVertices)
            {
                Meshes.Add(builder);
                builder = new MeshBuilder();
            }
            Append(builder, shape, r.Transform.LocalToWorld, r.Color, Vector3.Normalize(look.SunDirection));
            Triangles += shape.TriangleCount;
        }
        if (builder.VertexCount > 0) Meshes.Add(builder);
        Background = look.SkyHorizon.ToRaylib();
        if (Camera.Main(engine) is { } camera)
        {
            var view = new CameraView(camera, aspect);
            View = view.View;
            Projection = view.Projection;
        }
    }

    static void Append(MeshBuilder into, MeshBuilder shape, Matrix4x4 world, Ragflip.Platform.Color colour, Vector3 sun)
    {
        // Indices are shifted by what the mesh already holds: with 24 vertices present, the
        // shape's index 5 becomes 29.
        int first = into.VertexCount;
        for (int i = 0; i < shape.VertexCount; i++)
        {
            var normal = Vector3.Normalize(Vector3.TransformNormal(shape.Normals[i], world));
            // Light runs from 0.55 on faces turned away from the sun to 1 on those facing it. At
            // 60 degrees it is 0.55 + 0.45 * 0.5 = 0.775, turning a full channel into 197. Alpha
            // is written as 255 whatever the object's own.
            float light = 0.55f + 0.45f * MathF.Max(0f, Vector3.Dot(normal, -sun));
            var lit = new RlColor((byte)(colour.R * light * 255f), (byte)(colour.G * light * 255f), (byte)(colour.B * light * 255f), (byte)255);
            into.Vertex(Vector3.Transform(shape.Positions[i], world), normal, lit);
        }
        for (int i = 0; i < shape.Indices.Count; i += 3)
            into.WoundTriangle(first + shape.Indices[i], first + shape.Indices[i + 1], first + shape.Indices[i + 2]);
    }
}
