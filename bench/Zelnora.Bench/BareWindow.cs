using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Zelnora.Bench;

/// <summary>The least a raylib program does before its first frame: open the window, clear it, show it.</summary>
internal static class BareWindow
{
    public static int Run()
    {
        RL.SetTraceLogLevel(TraceLogLevel.Warning);
        RL.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        RL.InitWindow(1280, 720, "bare");
        if (!RL.IsWindowReady()) return 3;
        RL.SetTargetFPS(60);
        RL.BeginDrawing();
        RL.ClearBackground(Color.Black);
        RL.EndDrawing();
        Console.Error.WriteLine(">> first frame on screen " + Zelnora.Engine.MemoryReport.SinceProcessStart().ToString("0", System.Globalization.CultureInfo.InvariantCulture) + " ms after start");
        RL.CloseWindow();
        return 0;
    }
}
