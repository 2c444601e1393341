using BenchmarkDotNet.Running;

namespace Zelnora.Bench;

internal static class Program
{
    // dotnet run -c Release --project bench/Zelnora.Bench -- --filter '*'
    // The measures of whole runs take a word instead: window-frame, startup, memory.
    private static int Main(string[] args)
    {
        switch (args.FirstOrDefault())
        {
            case "window-frame": return WindowFrameCompare.Run(args);
            case "startup": return StartupCompare.Run(args);
            case "bare-window": return BareWindow.Run(picture: args.Contains("--picture"));
            case "memory": return MemoryRuns.Run(args);
            case "save-step": return SaveStepCold.Run(args);
            default:
                BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
                return 0;
        }
    }
}
