/*
 * Provides the two reference runs, each meant for a process of its own: one times the launch, the
 * other the drawing of a collected scene. Both open the window through Open, print one line and
 * close it. SideBySide finds its figures in those lines by pattern, so their wording must change
 * together with the patterns there.
 */
using System.Diagnostics;
using System.Numerics;
using Raylib_cs;
using Ragflip.Desktop.Rendering;

namespace Ragflip.RenderBench;

// The minimal raylib program the game is measured against: the same window, cleared, the same triangles drawn with
// raylib's default shader, nothing else.
internal static class ReferenceWindow
{
    const int WarmUpFrames = 30, MeasuredFrames = 240;

    // Launch to first frame: open the window and show one cleared frame.
    public static void FirstFrame(int width, int height)
    {
        Open(width, height);
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.SkyBlue);
        Raylib.EndDrawing();
        // Counted from the start of the process, so the runtime's start-up is included along with
        // the window's.
        double sinceLaunch = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
        Console.WriteLine($"Reference: first frame {sinceLaunch:F0} ms after launch");
        Raylib.CloseWindow();
    }

    public static void Frames(Case bench, int width, int height)
    {
        var scene = ReferenceScene.Load(bench, width, height);
        Open(width, height);
        // Uploading needs the graphics context that Open creates, so it cannot move above that
        // call.
        var meshes = scene.Meshes.Select(m => m.Upload()).ToList();
        var material = Raylib.LoadMaterialDefault();
        double total = 0;
        for (int frame = 0; frame < WarmUpFrames + MeasuredFrames; frame++)
        {
            long start = Stopwatch.GetTimestamp();
            Raylib.BeginDrawing();
            Raylib.ClearBackground(scene.Background);
            // This camera only opens 3D mode; its matrices are replaced by the scene's in the next
            // two calls, which must therefore come after it.
            Raylib.BeginMode3D(new Camera3D(Vector3.Zero, -Vector3.UnitZ, Vector3.UnitY, 60f, CameraProjection.Perspective));
            Rlgl.SetMatrixProjection(scene.Projection.ToRaylib());
            Rlgl.SetMatrixModelView(scene.View.ToRaylib());
            Rlgl.SetCullFace(0);
            foreach (var mesh in meshes) Raylib.DrawMesh(mesh, material, Matrix4x4.Identity);
            Raylib.EndMode3D();
            // The cull mode is state that outlasts the 3D block, so it is put back before the
            // frame ends.
            Rlgl.SetCullFace(1);
            Raylib.EndDrawing();
            // The first 30 of 270 frames are drawn but not counted; the time includes EndDrawing.
            if (frame >= WarmUpFrames) total += Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        Console.WriteLine($"Reference: {total / MeasuredFrames:F2} ms per frame at {width}x{height}, {scene.Triangles} triangles");
        Raylib.CloseWindow();
    }

    static void Open(int width, int height)
    {
        // Log level and window flags take effect for InitWindow only if set before it. A target of
        // 0 leaves the frame rate uncapped.
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(width, height, "Reference");
        Raylib.SetTargetFPS(0);
    }
}
