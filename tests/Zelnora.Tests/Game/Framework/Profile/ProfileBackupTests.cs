/*
 * Checks that a clean load leaves a copy of the profile and that this copy is used when the
 * profile can't be read. Each test works in its own sandbox folder: it puts files there, drops the
 * loaded profile with Restart and touches ProfileManager.Profile, which triggers the read. The
 * results are then read back from the profile, the files on disk and the captured log.
 * ProfileManager is static, so clock, event and loaded profile are shared state.
 */
using System.Text;
using KIVO.Profile;
using ProfileRecord = KIVO.Profile.Profile;

namespace Zelnora.Tests.Game.Framework.Profile;

/// <summary>The copy of the last clean load, and what happens when the profile itself is lost.</summary>
[Collection(ProfileStoreCollection.Name)]
public sealed class ProfileBackupTests : IDisposable
{
    private readonly ProfileSandbox _sandbox = new();
    private int _newProfiles;

    public ProfileBackupTests()
    {
        // A fixed clock makes the suffix of files set aside predictable: this time gives
        // ".corrupt-20250102-030405".
        ProfileManager.Clock = () => new DateTime(2025, 1, 2, 3, 4, 5);
        ProfileManager.NewProfileEvent += () => _newProfiles++;
    }

    public void Dispose() => _sandbox.Dispose();

    // The next start: the file is read again on the next use.
    private static void Restart() => ProfileManager.UnloadForTests();

    private static byte[] WithFlippedMemberName(byte[] file, string member)
    {
        // The first occurrence is changed by the lowest bit of its first letter, so
        // "maxLevelIndex" becomes "laxLevelIndex". The length stays the same, so the bytes after
        // it keep their places.
        var at = file.AsSpan().IndexOf(Encoding.UTF8.GetBytes(member));
        var damaged = (byte[])file.Clone();
        damaged[at] ^= 0x01;
        return damaged;
    }

    [Fact]
    public void A_clean_load_keeps_the_file_as_the_backup()
    {
        ProfileManager.Profile = new ProfileRecord("Gordafarid") { coin = 40, maxLevelIndex = 9 };
        Assert.False(File.Exists(ProfileManager.BackupPath)); // saving alone makes no backup
        Restart();

        _ = ProfileManager.Profile;

        Assert.Equal(File.ReadAllBytes(_sandbox.ProfilePath), File.ReadAllBytes(ProfileManager.BackupPath));
    }

    [Theory]
    [InlineData("cut")]
    [InlineData("maxLevelIndex")]
    [InlineData("levelDatas")]
    public void An_unreadable_profile_is_set_aside_and_the_game_starts_from_the_backup(string damage)
    {
        ProfileManager.Profile = new ProfileRecord("Gordafarid") { coin = 40, maxLevelIndex = 9 };
        Restart();
        _ = ProfileManager.Profile; // a clean load: the backup now holds 9 levels and 40 coins
        // The 55 coins reach the profile but not the backup, so the 40 expected below can only
        // come from the last clean load.
        ProfileManager.Profile.coin = 55;
        ProfileManager.Save();
        var saved = File.ReadAllBytes(_sandbox.ProfilePath);
        var bad = damage == "cut" ? saved[..(saved.Length / 3)] : WithFlippedMemberName(saved, damage);
        File.WriteAllBytes(_sandbox.ProfilePath, bad);
        Restart();

        var profile = ProfileManager.Profile;

        Assert.Equal(("Gordafarid", 40, 9), (profile.displayName, profile.coin, profile.maxLevelIndex));
        Assert.Equal(0, _newProfiles);
        Assert.Equal(bad, File.ReadAllBytes(_sandbox.ProfilePath + ".corrupt-20250102-030405"));
        var lines = _sandbox.Log.Select(l => l.Line).ToList();
        Assert.Equal(2, lines.Count);
        Assert.StartsWith("## Unreadable profile moved aside to ", lines[0]);
        Assert.Equal("## The profile was started again from its backup " + ProfileManager.BackupPath, lines[1]);
        Assert.True(File.Exists(ProfileManager.BackupPath));
    }

    [Fact]
    public void Only_when_the_backup_is_unreadable_too_does_a_new_profile_start()
    {
        File.WriteAllBytes(_sandbox.ProfilePath, [1, 2, 3]);
        File.WriteAllBytes(ProfileManager.BackupPath, [4, 5, 6]);

        var profile = ProfileManager.Profile;

        Assert.Equal(("", 3), (profile.displayName, profile.hint));
        Assert.Equal(1, _newProfiles);
        // The bad backup is renamed too, with its bytes kept, so its old path is free afterwards.
        Assert.Equal([4, 5, 6], File.ReadAllBytes(ProfileManager.BackupPath + ".corrupt-20250102-030405"));
        Assert.False(File.Exists(ProfileManager.BackupPath));
        Assert.Equal("## The profile's backup is unreadable too; a new profile starts", _sandbox.Log[^1].Line);
    }
}
