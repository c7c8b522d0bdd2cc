/*
 * Gives the benchmark its baseline, drawing with plain raylib and printing figures for SideBySide
 * to pick out of the output. FirstFrame times a bare launch, while Frames reads a saved picture,
 * uploads its meshes and redraws the same content for a fixed number of frames, passing each
 * interface element to Draw. Both call Open first, because uploading and drawing need the window's
 * graphics context.
 */
using System.Diagnostics;
using System.Numerics;
using Raylib_cs;
using Ragflip.Desktop.Rendering;

namespace Ragflip.RenderBench;

// The minimal raylib program the game is measured against: the same window, cleared, the same triangles drawn with
// raylib's default shader, and the same interface drawn with raylib's own rounded rectangles and its built-in font;
// nothing else.
internal static class ReferenceWindow
{
    /// <summary>
    /// The first 30 frames are drawn but not counted, so the averages cover frames 30 to 269.
    /// </summary>
    const int WarmUpFrames = 30, MeasuredFrames = 240;

    // Launch to first frame: open the window and show one cleared frame.
    public static void FirstFrame(int width, int height)
    {
        Open(width, height);
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.SkyBlue);
        Raylib.EndDrawing();
        // Counted from the start of the process, so the runtime's own startup is included.
        double sinceLaunch = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
        Console.WriteLine($"Reference: first frame {sinceLaunch:F0} ms after launch");
        Raylib.CloseWindow();
    }

    public static void Frames(string pictureFile, int width, int height, string? screenshot)
    {
        var picture = Picture.Read(pictureFile);
        Open(width, height);
        var meshes = picture.Meshes.Select(m => m.Upload()).ToList();
        picture.Meshes.Clear();
        var material = Raylib.LoadMaterialDefault();
        var font = Raylib.GetFontDefault();
        double total = 0;
        TimeSpan cpuFrom = default;
        for (int frame = 0; frame < WarmUpFrames + MeasuredFrames; frame++)
        {
            long start = Stopwatch.GetTimestamp();
            if (frame == WarmUpFrames) cpuFrom = Environment.CpuUsage.TotalTime;
            Raylib.BeginDrawing();
            Raylib.ClearBackground(picture.Background);
            // This camera only serves to enter 3D mode; the picture's own matrices replace the
            // ones it sets, so they must be set after this call.
            Raylib.BeginMode3D(new Camera3D(Vector3.Zero, -Vector3.UnitZ, Vector3.UnitY, 60f, CameraProjection.Perspective));
            Rlgl.SetMatrixProjection(picture.Projection.ToRaylib());
            Rlgl.SetMatrixModelView(picture.View.ToRaylib());
            Rlgl.SetCullFace(0);
            foreach (var mesh in meshes) Raylib.DrawMesh(mesh, material, Matrix4x4.Identity);
            Raylib.EndMode3D();
            // The culling mode is lasting state, so it is put back before the interface is drawn.
            Rlgl.SetCullFace(1);
            foreach (var element in picture.Interface) Draw(element, font);
            // The screenshot is taken before EndDrawing swaps the buffers, while the finished
            // frame can still be read back.
            if (frame == 0 && screenshot != null) Save(screenshot);
            Raylib.EndDrawing();
            if (frame >= WarmUpFrames) total += Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        // Processor time is summed over all threads and can exceed the elapsed time: 480 ms over
        // the 240 frames gives 2 ms per frame.
        double cpu = (Environment.CpuUsage.TotalTime - cpuFrom).TotalMilliseconds / MeasuredFrames;
        // SideBySide finds these figures by their surrounding words; if the wording changes,
        // Figure returns NaN and the table shows a dash.
        Console.WriteLine($"Reference: {total / MeasuredFrames:F2} ms per frame at {width}x{height}, CPU {cpu:F2} ms per frame (all threads), {picture.Triangles} triangles, "
            + $"{picture.Interface.Count} interface elements; peak memory {Process.GetCurrentProcess().PeakWorkingSet64 / 1048576.0:F1} MiB");
        Raylib.CloseWindow();
    }

    /// <summary>
    /// Angles are negated because raylib turns clockwise on screen for positive values. The rotated
    /// case must stay ahead of the plain one, which would otherwise match every rectangle.
    /// </summary>
    static void Draw(object element, Font font)
    {
        switch (element)
        {
            case Picture.Rect r when MathF.Abs(r.Angle) > 0.01f:
                Raylib.DrawRectanglePro(new Rectangle(r.Centre.X, r.Centre.Y, r.Size.X, r.Size.Y), r.Size / 2f, -r.Angle, r.Colour);
                break;
            case Picture.Rect r:
                var rect = new Rectangle(r.Centre.X - r.Size.X / 2f, r.Centre.Y - r.Size.Y / 2f, r.Size.X, r.Size.Y);
                float shorter = MathF.Min(r.Size.X, r.Size.Y);
                if (r.Radius < 1f || shorter < 1f) Raylib.DrawRectangleRec(rect, r.Colour);
                else Raylib.DrawRectangleRounded(rect, MathF.Min(1f, 2f * r.Radius / shorter), 0, r.Colour);
                break;
            case Picture.Text t:
                float spacing = t.FontPx / 10f;
                var measured = Raylib.MeasureTextEx(font, t.Content, t.FontPx, spacing);
                // The text's left edge relative to the box's centre. For a 200 pixel box and 120
                // pixel text, alignment 0 gives -100, 2 gives -20 and anything else -60.
                float left = t.Alignment switch { 0 => -t.BoxWidth / 2f, 2 => t.BoxWidth / 2f - measured.X, _ => -measured.X / 2f };
                Raylib.DrawTextPro(font, t.Content, t.Centre, new Vector2(-left, measured.Y / 2f), -t.Angle, t.FontPx, spacing, t.Colour);
                break;
        }
    }

    // To look at what it draws beside the game's own screenshot.
    static void Save(string file)
    {
        // raylib batches shapes and text, so they are flushed first or the image could lack the
        // latest ones.
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        Raylib.ExportImage(image, file);
        Raylib.UnloadImage(image);
    }

    /// <summary>
    /// The flags only count if set before InitWindow. A target of 0 removes the frame cap, so no
    /// waiting for it enters the timings.
    /// </summary>
    static void Open(int width, int height)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(width, height, "Reference");
        Raylib.SetTargetFPS(0);
    }
}
