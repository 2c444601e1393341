using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Zelnora.Bench;

/// <summary>
/// The least a raylib program does before its first frame: open the window, then show it.
/// Plain, the frame is only cleared; with a picture, it shows a picture the size of the window,
/// made in memory and uploaded, as any program that shows something must (the game's first
/// frame shows its splash picture, and a software GL compiles its drawing pipeline at the first draw).
/// </summary>
internal static class BareWindow
{
    public static int Run(bool picture)
    {
        RL.SetTraceLogLevel(TraceLogLevel.Warning);
        RL.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        RL.InitWindow(1280, 720, "bare");
        if (!RL.IsWindowReady()) return 3;
        RL.SetTargetFPS(60);
        var texture = default(Texture2D);
        if (picture)
        {
            var image = RL.GenImageColor(1280, 720, new Color(232, 214, 178, 255));
            texture = RL.LoadTextureFromImage(image);
            RL.UnloadImage(image);
        }
        RL.BeginDrawing();
        RL.ClearBackground(Color.Black);
        if (picture) RL.DrawTexture(texture, 0, 0, Color.White);
        RL.EndDrawing();
        Console.Error.WriteLine(">> first frame on screen " + Zelnora.Engine.MemoryReport.SinceProcessStart().ToString("0", System.Globalization.CultureInfo.InvariantCulture) + " ms after start");
        if (picture) RL.UnloadTexture(texture);
        RL.CloseWindow();
        return 0;
    }
}
