using BenchmarkDotNet.Running;

namespace Zelnora.Bench;

internal static class Program
{
    // dotnet run -c Release --project bench/Zelnora.Bench -- --filter '*'
    private static void Main(string[] args) => BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
}
