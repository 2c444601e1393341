using Xunit.Abstractions;
using Zelnora.ProfileFuzz;

namespace Zelnora.Tests.Game.Framework.Profile;

/// <summary>
/// A few hundred damaged copies of a real profile per run, from fixed seeds: none may throw, hang
/// or be accepted with a value out of range. The same code runs longer from the command line:
/// dotnet run -c Release --project tests/Zelnora.ProfileFuzz -- 100000
/// </summary>
[Collection(ProfileStoreCollection.Name)]
public sealed class ProfileFuzzTests(ITestOutputHelper output) : IDisposable
{
    // Each repaired value logs a warning; hundreds of them are kept out of the test output.
    private readonly QuietLog _log = QuietLog.Install();

    public void Dispose() => _log.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Damaged_copies_of_a_real_profile_are_set_aside_or_read_into_range_and_never_throw_or_hang(int seed)
    {
        var report = new ProfileFuzzer(ProfileFuzzer.ShippedProfile(), seed).Run(300);
        output.WriteLine(report.ToString());

        Assert.True(report.FaultCount == 0, report.ToString());
        Assert.Equal(300, report.Mutations);
        // The mutations reach both ways out: refusals and acceptances, repaired ones among them.
        Assert.True(report.Count(FuzzOutcome.SetAside) > 50, report.ToString());
        Assert.True(report.Count(FuzzOutcome.Repaired) > 10, report.ToString());
    }

    [Fact]
    public void The_range_check_sees_what_the_loader_must_repair()
    {
        var profile = new KIVO.Profile.Profile("") { coin = -1, language = (Zelnora.Logic.Gameplay.ZelGame.language)5 };

        Assert.Equal(["profile.coin = -1", "profile.language = 5"], RangeCheck.Violations(profile));
    }
}
