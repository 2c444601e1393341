/*
 * Exercises the static ProfileManager from first start to shutdown: creating, loading, saving,
 * setting aside a bad file and writing through snapshots. Each test gets a sandbox folder, a fixed
 * clock and a counter of newly started profiles, and judges the outcome by the files on disk. By
 * default a save reaches the file at once; SaveOncePerFrame delays it until SaveIfAsked or Flush,
 * and a background writer moves it to another thread. FailingStream stands in for a full disk in
 * the tests of broken saves.
 */
using KIVO.Core;
using KIVO.Profile;
using KIVO.Profile.Nrbf;
using Zelnora.Engine;
using Zelnora.Engine.Storage;
using Zelnora.Logic.Gameplay;
using Zelnora.Logic.Levels;
using ProfileRecord = KIVO.Profile.Profile;
using Records = KIVO.Profile.ProfileRecords;

namespace Zelnora.Tests.Game.Framework.Profile;

[Collection(ProfileStoreCollection.Name)]
public sealed class ProfileManagerTests : IDisposable
{
    private static readonly DateTime Now = new(2025, 1, 2, 3, 4, 5);

    private readonly ProfileSandbox _sandbox = new();
    private int _newProfiles;

    public ProfileManagerTests()
    {
        // Files set aside are named after this time, so the tests can spell out the full path.
        ProfileManager.Clock = () => Now;
        ProfileManager.NewProfileEvent += () => _newProfiles++;
    }

    public void Dispose() => _sandbox.Dispose();

    [Fact]
    public void First_start_creates_a_new_profile_that_is_written_by_the_first_save()
    {
        var profile = ProfileManager.Profile;

        Assert.Equal(("", 3, 0, ZelGame.language.fa), (profile.displayName, profile.hint, profile.coin, profile.language));
        Assert.Empty(profile.levelDatas);
        // The second access returns the same object and raises no second event, as the count of 1
        // below confirms.
        Assert.Same(profile, ProfileManager.Profile);
        Assert.Equal(1, _newProfiles);
        Assert.False(File.Exists(_sandbox.ProfilePath));

        profile.language = ZelGame.language.en;
        Assert.True(ProfileManager.Save());

        // Load reads the file again, so the language comes from disk and not from the object
        // changed above.
        Assert.Equal(ZelGame.language.en, ProfileManager.Load()!.language);
    }

    [Fact]
    public void A_saved_profile_is_what_the_next_start_reads()
    {
        // The assignment also writes the file, so the dump taken next describes what is on disk.
        ProfileManager.Profile = ProfileSamples.FullInRange();
        var saved = ProfileSamples.Dump(ProfileManager.Profile);
        ProfileManager.ResetForTests();
        // The path is set after the reset so that the next access reads the sandbox's file.
        ProfileManager.profilePath = _sandbox.ProfilePath;

        Assert.Equal(saved, ProfileSamples.Dump(ProfileManager.Profile));
        Assert.Equal(0, _newProfiles);
        Assert.Empty(_sandbox.Log);
        // No temporary file left behind; the clean load kept its backup.
        Assert.Equal([_sandbox.ProfilePath, ProfileManager.BackupPath], Directory.GetFiles(_sandbox.Folder).Order());
    }

    public static TheoryData<string> Damage => ["empty", "half", "garbage", "another class", "wrong shape"];

    [Theory]
    [MemberData(nameof(Damage))]
    public void An_unreadable_profile_is_moved_aside_and_a_new_one_starts(string damage)
    {
        var good = ProfileSamples.Write(ProfileSamples.Full());
        // The cases fail at different depths. "another class" decodes but isn't a profile, and
        // "wrong shape" has the right class name with a Boolean where the level list belongs. The
        // garbage runs 0, 37, 74 and wraps at 256, so its eighth byte is 3 (259 - 256).
        var bad = damage switch
        {
            "empty" => [],
            "half" => good[..(good.Length / 2)],
            "garbage" => Enumerable.Range(0, 300).Select(i => (byte)(i * 37)).ToArray(),
            "another class" => ProfileSamples.Write(new LevelData(), new NrbfContract(Records.LevelDataMap)),
            _ => ProfileSamples.Write(new ProfileRecord(""), new NrbfContract(
                new NrbfClassMap<ProfileRecord>("KIVO.Profile.Profile", Records.GameLibrary, () => new ProfileRecord())
                    .Boolean("levelDatas", _ => true, (_, _) => { }))),
        };
        File.WriteAllBytes(_sandbox.ProfilePath, bad);

        var profile = ProfileManager.Profile;

        Assert.Equal((3, 0), (profile.hint, profile.coin));
        Assert.Equal(1, _newProfiles);
        Assert.False(File.Exists(_sandbox.ProfilePath));
        Assert.Equal(bad, File.ReadAllBytes(_sandbox.ProfilePath + ".corrupt-20250102-030405"));
        // With no backup in the folder there is a single line, where a start from the backup would
        // log a second one.
        var (severity, line) = Assert.Single(_sandbox.Log);
        Assert.Equal(LogSeverity.Warning, severity);
        Assert.StartsWith("## Unreadable profile moved aside to " + _sandbox.ProfilePath + ".corrupt-20250102-030405: ", line);
    }

    [Fact]
    public void A_save_that_fails_midway_leaves_the_previous_profile_intact()
    {
        ProfileManager.Profile = new ProfileRecord("") { coin = 100 };
        var before = File.ReadAllBytes(_sandbox.ProfilePath);
        var richer = ProfileSamples.Full();

        // The cuts run from nothing written at all to 500 bytes more than the old file holds, so
        // no length of partial write may touch the profile.
        foreach (var cut in new[] { 0, 1, 17, before.Length / 2, before.Length - 1, before.Length + 500 })
        {
            // The last argument wraps the stream being written, which puts the failure inside the
            // real save path.
            Assert.Throws<IOException>(() => ProfileManager.WriteToBinaryFile(_sandbox.ProfilePath, richer, append: false,
                stream => new FailingStream(stream, cut)));

            Assert.Equal(before, File.ReadAllBytes(_sandbox.ProfilePath));
            Assert.Equal(100, ProfileManager.Load()!.coin);
            // The backup is in the list because the Load just above made it; a save alone does
            // not. Any temporary file left by the failed save would show up here.
            Assert.Equal([_sandbox.ProfilePath, ProfileManager.BackupPath], Directory.GetFiles(_sandbox.Folder).Order());
        }
    }

    [Fact]
    public void The_service_finds_its_file_in_the_data_folder_and_reports_ready()
    {
        // Forgetting the sandbox's path makes Init work it out from the data folder.
        ProfileManager.ResetForTests();
        var manager = new ProfileManager();
        var readyReports = new List<IService>();
        manager.OnReady += readyReports.Add;

        manager.Init(loadOnStart: true);

        Assert.Equal(_sandbox.Folder + "/Orvane.Profile.bin", ProfileManager.profilePath);
        Assert.True(manager.Ready);
        Assert.Same(manager, Assert.Single(readyReports));
    }

    [Fact]
    public void Stop_saves_only_a_profile_that_was_loaded()
    {
        var manager = new ProfileManager();
        // Nothing is loaded yet, so the first Stop has nothing to save and must not create a file.
        manager.Init(loadOnStart: false);

        manager.Stop();
        Assert.False(File.Exists(_sandbox.ProfilePath));

        // Reading the property creates the profile, and from then on Stop has something to write.
        ProfileManager.Profile.coin = 5;
        manager.Stop();
        Assert.Equal(5, ProfileManager.Load()!.coin);
    }

    [Fact]
    public void Saved_once_a_frame_every_save_of_the_frame_is_in_one_snapshot_and_flush_takes_an_asked_one()
    {
        ProfileManager.SaveOncePerFrame();
        var profile = ProfileManager.Profile;
        // The counter may not start at zero, so the test compares against this value.
        var snapshots = ProfileManager.Snapshots;

        profile.coin = 5;
        // True means the request was accepted; the file doesn't exist until the frame's snapshot
        // is taken.
        Assert.True(ProfileManager.Save());
        profile.hint = 9;
        Assert.True(ProfileManager.Save()); // a found item asks twice
        Assert.False(File.Exists(_sandbox.ProfilePath));

        ProfileManager.SaveIfAsked();
        ProfileManager.SaveIfAsked(); // a frame with nothing asked takes nothing
        Assert.Equal(snapshots + 1, ProfileManager.Snapshots);
        // Both values are in the file although coin was changed before the first request and hint
        // before the second.
        Assert.Equal((5, 9), (ProfileManager.Load()!.coin, ProfileManager.Load()!.hint));

        profile.coin = 6;
        ProfileManager.Save();
        // Flush takes the pending request itself, with no SaveIfAsked in between.
        Assert.True(ProfileManager.Flush()); // the game closing before the frame's end
        Assert.Equal(6, ProfileManager.Load()!.coin);
    }

    [Fact]
    public void With_a_writer_thread_saves_fill_at_most_three_mirrors_again_and_the_file_is_the_last_save()
    {
        ProfileManager.UseWriterForTests(new SnapshotWriter(background: true));
        ProfileManager.Profile = ProfileSamples.FullInRange();
        var profile = ProfileManager.Profile;

        // However the writer's thread keeps pace: one mirror is filled, one waits, one is written.
        for (var i = 0; i < 1000; i++)
        {
            profile.coin = i;
            // The modulo spreads the changes over the levels, so both a top-level value and a
            // nested record change before each save.
            profile.levelDatas[i % profile.levelDatas.Count].HighScore = i;
            Assert.True(ProfileManager.Save());
        }
        // The comparison below needs the last save on disk, so the writer's thread has to be
        // finished first.
        Assert.True(ProfileManager.Flush());

        // At least one mirror must have been made, and a thousand saves may not need more than
        // three.
        Assert.InRange(ProfileManager.MirrorsMade, 1, 3);
        Assert.Equal(ProfileManager.Snapshot(profile), File.ReadAllBytes(_sandbox.ProfilePath));
    }

    [Fact]
    public void A_save_broken_half_way_leaves_nothing_behind_for_the_next_one()
    {
        var profile = ProfileSamples.Full();
        // The expected bytes are taken before the failure and also give the cut, half of a full
        // file.
        var clean = ProfileManager.Snapshot(profile);
        Assert.Throws<IOException>(() =>
            ProfileManager.WriteToBinaryFile(_sandbox.ProfilePath, profile, append: false, stream => new FailingStream(stream, clean.Length / 2)));

        // Taken twice, because state left by the broken save or by the snapshot before would
        // change the bytes.
        Assert.Equal(clean, ProfileManager.Snapshot(profile));
        Assert.Equal(clean, ProfileManager.Snapshot(profile));
    }

    /// <summary>Passes writes through until <c>limit</c> bytes have gone, then fails like a full disk.</summary>
    private sealed class FailingStream(Stream inner, int limit) : Stream
    {
        private int _written;

        public override bool CanRead => false;
        public override bool CanSeek => false;
        public override bool CanWrite => true;
        public override long Length => throw new NotSupportedException();
        public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }

        /// <summary>
        /// Both overloads count in one place, so the limit holds whichever one the writer calls.
        /// </summary>
        public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

        public override void Write(ReadOnlySpan<byte> buffer)
        {
            // With a limit of 17 and 10 bytes gone, a write of 20 passes 7 on and then throws. The
            // part that fits really reaches the file, as it would on a full disk.
            var room = Math.Min(buffer.Length, limit - _written);
            inner.Write(buffer[..room]);
            _written += room;
            if (room < buffer.Length)
                throw new IOException("No space left on device");
        }

        public override void Flush()
        {
            inner.Flush();
            // A write that never reached the cut still fails at its end, so every case fails.
            if (_written < limit)
                throw new IOException("No space left on device");
        }

        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();
        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
        public override void SetLength(long value) => throw new NotSupportedException();
    }
}
