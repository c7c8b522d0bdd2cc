using System.Diagnostics;
using Raylib_cs;

// Opens a 1334x750 window, shows one cleared frame, says how long after the process started that was, and closes.
Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
Raylib.InitWindow(1334, 750, "Bare window");
Raylib.BeginDrawing();
Raylib.ClearBackground(Color.SkyBlue);
Raylib.EndDrawing();
double sinceLaunch = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
Console.WriteLine($"Bare window: first frame {sinceLaunch:F0} ms after launch");
Raylib.CloseWindow();
