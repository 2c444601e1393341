using System.Globalization;
using Zelnora.ProfileFuzz;

// Usage: Zelnora.ProfileFuzz [MUTATIONS] [--seed N] [--profile FILE]
// Damages a real profile MUTATIONS times (100,000 unless told) and reads each result as the game
// does; prints the figures and exits 1 when any mutation threw, hung or kept a value out of range.
var mutations = 100_000;
var seed = 1;
string? profile = null;
for (var i = 0; i < args.Length; i++)
{
    switch (args[i])
    {
        case "--seed" when i + 1 < args.Length && int.TryParse(args[i + 1], CultureInfo.InvariantCulture, out seed):
            i++;
            break;
        case "--profile" when i + 1 < args.Length:
            profile = args[++i];
            break;
        default:
            if (!int.TryParse(args[i], NumberStyles.None, CultureInfo.InvariantCulture, out mutations) || mutations < 1)
            {
                Console.Error.WriteLine("usage: Zelnora.ProfileFuzz [MUTATIONS] [--seed N] [--profile FILE]");
                return 2;
            }
            break;
    }
}

var bytes = profile != null ? File.ReadAllBytes(profile) : ProfileFuzzer.ShippedProfile();
var started = System.Diagnostics.Stopwatch.StartNew();
FuzzReport report;
using (QuietLog.Install())
    report = new ProfileFuzzer(bytes, seed).Run(mutations);
Console.Out.Write(report);
Console.Out.WriteLine(string.Create(CultureInfo.InvariantCulture, $"seed {seed}, {started.Elapsed.TotalSeconds:0.0} s"));
return report.FaultCount == 0 ? 0 : 1;
