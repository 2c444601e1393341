/*
 * Tests saving and loading single record files and the folder and platform names built by
 * PathUtils. Each test works in its own ProfileSandbox, which supplies a folder and collects log
 * lines. A missing file or a file of another class gives null, while a damaged one throws.
 */
using System.Runtime.InteropServices;
using System.Runtime.Serialization;
using KIVO.Profile;
using Zelnora.Engine;
using Zelnora.Logic.Gameplay.Treasury;
using ProfileRecord = KIVO.Profile.Profile;

namespace Zelnora.Tests.Game.Framework.Profile;

[Collection(ProfileStoreCollection.Name)]
public sealed class FileUtilsTests : IDisposable
{
    private readonly ProfileSandbox _sandbox = new();

    public void Dispose() => _sandbox.Dispose();

    [Fact]
    public void SaveBin_creates_a_missing_folder_and_LoadBin_reads_the_record_back()
    {
        // Two folder levels are missing here. The trailing slash matters because the folder and
        // file name are joined below by plain concatenation.
        var dir = Path.Combine(_sandbox.Folder, "DailyReward", "nested") + "/";

        Assert.True(FileUtils.SaveBin(dir, "reward.bin", new ProfileRecord("x") { coin = 9 }));

        Assert.Equal(9, FileUtils.LoadBin<ProfileRecord>(dir + "reward.bin")!.coin);
        Assert.Null(FileUtils.LoadBin<Worker>(dir + "reward.bin"));
        Assert.Null(FileUtils.LoadBin<ProfileRecord>(dir + "missing.bin"));
    }

    [Fact]
    public void SaveBin_of_a_class_without_a_file_layout_warns_and_writes_nothing()
    {
        // Uri stands for any class that has no mapping to the file format. The result is false
        // plus one warning, not an exception, and no empty file is left behind.
        Assert.False(FileUtils.SaveBin(_sandbox.Folder, "odd.bin", new Uri("https://example.org")));

        Assert.False(File.Exists(Path.Combine(_sandbox.Folder, "odd.bin")));
        var (severity, line) = Assert.Single(_sandbox.Log);
        Assert.Equal(LogSeverity.Warning, severity);
        Assert.StartsWith("Failed to serialize object: \n\t", line);
    }

    [Fact]
    public void LoadBin_of_a_damaged_file_warns_and_passes_the_error_on()
    {
        var path = Path.Combine(_sandbox.Folder, "reward.bin");
        // Four bytes are too few for a complete header, so decoding fails partway.
        File.WriteAllBytes(path, [0, 1, 0, 0]);

        Assert.Throws<SerializationException>(() => FileUtils.LoadBin<ProfileRecord>(path));

        Assert.StartsWith("Failed to DeSerialize profile: \n\t", Assert.Single(_sandbox.Log).Line);
        Assert.True(File.Exists(path)); // what becomes of it is the caller's call
    }

    /// <summary>
    /// Null means the platform has no bundle name, which is the expected answer for LINUX and
    /// FREEBSD.
    /// </summary>
    public static TheoryData<string, string?> Platforms => new()
    {
        { "LINUX", null },
        { "FREEBSD", null },
        { "WINDOWS", "Windows" },
        { "OSX", "OSX" },
        { "IOS", "iOS" },
        { "ANDROID", "Android" },
        { "BROWSER", "WebGL" },
    };

    [Theory]
    [MemberData(nameof(Platforms))]
    public void Asset_bundle_platform_names(string platform, string? expected) =>
        Assert.Equal(expected, PathUtils.GetPlatformForAssetBundles(OSPlatform.Create(platform)));

    [Fact]
    public void Well_known_places_are_under_the_data_folder()
    {
        Assert.Equal(_sandbox.Folder + "/DailyReward/", PathUtils.GetDailyRewardDir());
        Assert.Equal(_sandbox.Folder + "/BundlesData/", PathUtils.GetBundleCachDir());
        if (OperatingSystem.IsLinux())
            Assert.Null(PathUtils.GetPlatformName());
    }
}
