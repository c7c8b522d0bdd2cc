/*
 * Boots the game without a window, plays it up to a case's picture time and flattens what it would
 * show into a Picture that can be drawn without the game. Take drives this: it prepares the store,
 * host and scene, steps the host while replaying the case's presses, then has Collect read the
 * objects and CollectInterface the interface. Both read the engine as the last step left it, so
 * they come after the stepping loop. PastFirstLaunch also feeds SideBySide's data folders, which
 * keeps the captured picture and the measured game runs on the same stored answers.
 */
using System.Numerics;
using Ragflip.Desktop.Rendering;
using Ragflip.Game;
using Ragflip.Game.Content;
using Ragflip.Game.Headless;
using Ragflip.Game.Menus;
using Ragflip.Platform.Core;
using Ragflip.Platform.Rendering;
using Ragflip.Platform.Storage;
using Ragflip.Platform.UI;
using RlColor = Raylib_cs.Color;

namespace Ragflip.RenderBench;

// Takes a case's picture from a headless boot played as the game is opened for it, at its picture moment: every
// visible primitive lit once on the CPU and merged into as few meshes as 16-bit indices allow, the main camera's
// matrices, and every interface element the renderer would draw, placed in pixels as the renderer places it.
internal static class PictureCapture
{
    public static Picture Take(Case bench)
    {
        var store = new MemoryKeyValueStore();
        foreach (var key in PastFirstLaunch(bench.AskAboutData)) store.SetInt(key, 1);
        var host = GameHost.Start(bench.Stage, bench.Level, store, rethrow: false);
        // The copy count is static and outlives this call, so every Take sets it again, before
        // LoadNow loads the scene.
        StressScene.Copies = bench.StressCopies;
        GameBoot.Register(host.Engine);
        host.Engine.Device.ScreenWidth = bench.Width;
        host.Engine.Device.ScreenHeight = bench.Height;
        host.Engine.Scenes.LoadNow(bench.Scene);
        int pressed = 0;
        while (host.Time < bench.PictureAt)
        {
            // The index only moves forward, so each press is sent once and the list has to be in
            // time order. If presses at 1.0 and 1.1 are waiting when the host reaches 1.2, both go
            // out before the same step. A press timed at or after PictureAt is never sent.
            for (; pressed < bench.Presses.Count && bench.Presses[pressed].Time <= host.Time; pressed++)
                if (bench.Presses[pressed].Down) host.PressJump();
                else host.ReleaseJump();
            host.Step();
        }
        var picture = new Picture();
        Collect(picture, host.Engine, bench.Width, bench.Height);
        CollectInterface(picture, host.Engine, bench.Width, bench.Height);
        return picture;
    }

    // The answers a data folder past the first launch holds (the bench's game runs get the same).
    public static IEnumerable<string> PastFirstLaunch(bool askAboutData) =>
        askAboutData ? [Splash.KeyFirst] : [Splash.KeyFirst, ConsentDialog.KeyDone, "Ads", "Analytics"];

    /// <summary>
    /// Each shape's geometry is built once and reused for every object that has it. Without a main
    /// camera the picture's matrices stay as Picture created them.
    /// </summary>
    static void Collect(Picture picture, Engine engine, int width, int height)
    {
        SceneLook look = new();
        var builder = new MeshBuilder();
        var geometry = new Dictionary<PrimitiveShape, MeshBuilder>();
        foreach (var go in engine.Objects)
        {
            if (!go.ActiveInHierarchy) continue;
            if (go.GetComponent<SceneLook>() is { } l) look = l;
            if (go.GetComponent<MeshRenderer>() is not { IsLive: true } r || r.Color.A <= 0f) continue;
            if (!geometry.TryGetValue(r.Shape, out var shape)) geometry[r.Shape] = shape = PrimitiveGeometry.Build(r.Shape);
            // A shape is never split between meshes, because its indices count from its own first
            // vertex within one builder. When it would not fit, the current mesh is closed and a
            // new one started.
            if (builder.VertexCount + shape.VertexCount > MeshBuilder.MaxVertices)
            {
                picture.Meshes.Add(builder);
                builder = new MeshBuilder();
            }
            Append(builder, shape, r.Transform.LocalToWorld, r.Color, Vector3.Normalize(look.SunDirection));
            picture.Triangles += shape.TriangleCount;
        }
        if (builder.VertexCount > 0) picture.Meshes.Add(builder);
        picture.Background = look.SkyHorizon.ToRaylib();
        if (Camera.Main(engine) is { } camera)
        {
            // The cast keeps the aspect ratio fractional: 1334 by 750 gives about 1.78, where
            // whole-number division would give 1.
            var view = new CameraView(camera, (float)width / height);
            picture.View = view.View;
            picture.Projection = view.Projection;
        }
    }

    /// <summary>
    /// Writes positions already in world space, which lets the reference draw every mesh with an
    /// identity matrix.
    /// </summary>
    static void Append(MeshBuilder into, MeshBuilder shape, Matrix4x4 world, Ragflip.Platform.Color colour, Vector3 sun)
    {
        int first = into.VertexCount;
        for (int i = 0; i < shape.VertexCount; i++)
        {
            var normal = Vector3.Normalize(Vector3.TransformNormal(shape.Normals[i], world));
            // Light runs from 0.55 on faces turned away from the sun to 1 on faces square to it,
            // so colours up to 1 stay within a byte. A dot product of 0.5 gives 0.775, and a
            // channel of 0.8 then becomes 158.
            float light = 0.55f + 0.45f * MathF.Max(0f, Vector3.Dot(normal, -sun));
            var lit = new RlColor((byte)(colour.R * light * 255f), (byte)(colour.G * light * 255f), (byte)(colour.B * light * 255f), (byte)255);
            into.Vertex(Vector3.Transform(shape.Positions[i], world), normal, lit);
        }
        // Indices shift by the vertices already present: after 24 vertices, the shape's index 3
        // becomes 27.
        for (int i = 0; i < shape.Indices.Count; i += 3)
            into.WoundTriangle(first + shape.Indices[i], first + shape.Indices[i + 1], first + shape.Indices[i + 2]);
    }

    // The interface as the renderer sizes and places it; images that show a camera's texture count as rectangles.
    static void CollectInterface(Picture picture, Engine engine, int width, int height)
    {
        var elements = new List<UiElement>();
        engine.Ui.CollectDrawOrder(elements);
        float scale = Canvas.ScaleFor(width, height);
        foreach (var element in elements)
        {
            var centre = Canvas.CanvasToPixels(element.CanvasCentre, width, height);
            var lossy = element.Transform.LossyScale;
            // Elements keep the order they were collected in, since later ones are drawn over
            // earlier ones. Fully transparent ones, empty texts and other element types add
            // nothing.
            switch (element)
            {
                case UiImage image when image.Color.A > 0f:
                    // The smaller axis scale sets the radius, and Abs keeps it positive for
                    // mirrored elements. With a canvas scale of 1.5, a corner radius of 10 and
                    // scales of 2 and 1, it is 15 pixels.
                    float radius = image.CornerRadius * scale * MathF.Min(MathF.Abs(lossy.X), MathF.Abs(lossy.Y));
                    picture.Interface.Add(new Picture.Rect(centre, image.ScaledSize * scale, image.CanvasAngle, radius, image.Color.ToRaylib()));
                    break;
                case UiText text when text.Color.A > 0f && !string.IsNullOrEmpty(text.Text):
                    picture.Interface.Add(new Picture.Text(text.Text, centre, text.FontSize * scale * MathF.Abs(lossy.Y), text.CanvasAngle,
                        text.Size.X * scale * MathF.Abs(lossy.X), (int)text.Alignment, text.Color.ToRaylib()));
                    break;
            }
        }
    }
}
