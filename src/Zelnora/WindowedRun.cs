using Zelnora.Engine;
using Zelnora.Engine.Raylib;

namespace Zelnora.App;

/// <summary>A run in a real window.</summary>
internal static class WindowedRun
{
    public static int Run(GameSession session, Options options, string dataDir)
    {
        var world = new World();
        var hostOptions = new RaylibHostOptions
        {
            Width = options.WindowWidth,
            Height = options.WindowHeight,
            Fullscreen = options.Fullscreen,
            IsPhone = options.Device == DeviceKind.Phone,
            World = world,
        };
        if (!RaylibHost.TryCreate(hostOptions, out var host, out var error) || host == null)
        {
            Console.Error.WriteLine(error);
            return error == RaylibHost.NoDisplayMessage ? ExitCodes.NoDisplay : ExitCodes.Failed;
        }
        using (host)
        {
            session.Boot(world, dataDir);
            var first = true;
            host.Run(() =>
            {
                if (first) Debug.Log(">> first frame on screen " + MemoryReport.SinceProcessStart().ToString("0", System.Globalization.CultureInfo.InvariantCulture) + " ms after start");
                first = false;
                return !session.ShouldStop(world);
            });
            session.Shutdown(world);
        }
        return session.ExitCode;
    }
}
