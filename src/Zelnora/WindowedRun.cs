using Zelnora.Engine;
using Zelnora.Engine.Raylib;

namespace Zelnora.App;

/// <summary>A run in a real window.</summary>
internal static class WindowedRun
{
    public static int Run(GameSession session, Options options, string dataDir)
    {
        // The window takes about a tenth of a second to open; the content and the splash are set
        // up on another thread meanwhile, and the host waits for them before its first frame.
        var boot = new BootThread(static () => new World(), world => session.Boot(world, dataDir));
        boot.Start();
        var hostOptions = new RaylibHostOptions
        {
            Width = options.WindowWidth,
            Height = options.WindowHeight,
            Fullscreen = options.Fullscreen,
            IsPhone = options.Device == DeviceKind.Phone,
            AwaitWorld = boot.Join,
        };
        if (!RaylibHost.TryCreate(hostOptions, out var host, out var error) || host == null)
        {
            // The set-up may be writing the settings or the log: let it finish before leaving.
            try { boot.Join(); }
            catch (Exception e) { Debug.LogError(">> the game could not be set up: " + e.Message); }
            Console.Error.WriteLine(error);
            return error == RaylibHost.NoDisplayMessage ? ExitCodes.NoDisplay : ExitCodes.Failed;
        }
        using (host)
        {
            var world = host.World;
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
