using System.Diagnostics;
using KIVO.Profile;

namespace Zelnora.Tests.Game.Framework.Profile;

/// <summary>A real process saving in a loop, killed at random moments: the profile must always read back.</summary>
[Collection(ProfileStoreCollection.Name)]
public sealed class ProfileCrashTests
{
    [Fact]
    public void A_process_killed_during_a_loop_of_saves_always_leaves_a_readable_profile()
    {
        using var sandbox = new ProfileSandbox();
        var soak = Path.Combine(AppContext.BaseDirectory, "Zelnora.SaveSoak.dll");
        Assert.True(File.Exists(soak), "the save loop program was not built next to the tests");
        var random = new Random(20261223);
        var lastCoins = 0;
        for (var round = 0; round < 6; round++)
        {
            using var child = Process.Start(new ProcessStartInfo("dotnet", [soak, sandbox.Folder])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            })!;
            // Let it save a random number of times (a few to a few hundred), then kill it mid-loop.
            var saves = random.Next(3, 300);
            for (var i = 0; i < saves; i++)
                if (child.StandardOutput.ReadLine() == null) break;
            child.Kill(entireProcessTree: true);
            child.WaitForExit();

            var read = ProfileManager.ReadFromBinaryFile<KIVO.Profile.Profile>(sandbox.ProfilePath);
            Assert.NotNull(read);
            Assert.Equal(100, read!.levelDatas.Count);
            Assert.True(read.coin >= lastCoins + saves, $"round {round}: {read.coin} coins after {saves} more saves from {lastCoins}");
            lastCoins = read.coin;
        }
        Assert.Empty(Directory.GetFiles(sandbox.Folder, "*.corrupt-*"));
    }
}
