using Zelnora.Engine;

namespace Zelnora.App;

internal static class Program
{
    private static int Main(string[] args)
    {
        StartupTrace.Mark("main");
        // Before the painting, decoding and drawing threads start: a few shared C heaps, not one each.
        NativeHeap.LimitArenas(4);
        // Pictures pass through the C heap on their way to the graphics side: each gives its pages back once uploaded.
        NativeHeap.MapLargeBlocks(1 << 20);
        if (!OptionsParser.TryParse(args, out var options, out var error))
        {
            Console.Error.WriteLine("Zelnora: " + error);
            Console.Error.WriteLine(Options.Usage);
            return ExitCodes.BadCommandLine;
        }
        if (options.Help)
        {
            Console.Out.WriteLine(Options.Usage);
            return ExitCodes.Ok;
        }
        return GameSession.Run(options);
    }
}

internal static class ExitCodes
{
    public const int Ok = 0;
    public const int Failed = 1;
    public const int BadCommandLine = 2;
    public const int NoDisplay = 3;
}
