using System.Diagnostics;
using Raylib_cs;
using Ragflip.BareWindow;

// Ragflip.BareWindow                          opens a 1334x750 window, shows one cleared frame, says how long after
//                                             the process started that was, and closes
// Ragflip.BareWindow triangles FILE WxH N     draws a scene's triangles (written by the render benchmark) N frames
Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
if (args is ["triangles", var file, var size, var frames])
{
    var (width, height) = (int.Parse(size.Split('x')[0]), int.Parse(size.Split('x')[1]));
    Raylib.InitWindow(width, height, "Bare window");
    Raylib.SetTargetFPS(0);
    var scene = TriangleScene.Read(file);
    scene.Draw(int.Parse(frames));
    Console.WriteLine($"Bare window: drew {scene.Triangles} triangles {frames} times");
    Raylib.CloseWindow();
    return 0;
}
Raylib.InitWindow(1334, 750, "Bare window");
Raylib.BeginDrawing();
Raylib.ClearBackground(Color.SkyBlue);
Raylib.EndDrawing();
double sinceLaunch = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
Console.WriteLine($"Bare window: first frame {sinceLaunch:F0} ms after launch");
Raylib.CloseWindow();
return 0;
