/*
 * Tests NrbfCopy, which copies a profile into a second object graph, the mirror, and can fill that
 * mirror again later. Graph takes the profile, the earlier mirror or null, and the class map, and
 * returns the mirror to use next. The main measure is that profile and mirror serialise to
 * identical bytes, which covers values, list lengths and shared records at once. Further tests
 * look at object identity, at mirrors filled by another copier and at allocations.
 */
using KIVO.Profile;
using KIVO.Profile.Nrbf;
using Zelnora.Logic.Gameplay.Treasury;
using Zelnora.Logic.Levels;
using ProfileRecord = KIVO.Profile.Profile;
using Records = KIVO.Profile.ProfileRecords;

namespace Zelnora.Tests.Game.Framework.Profile;

/// <summary>The copy the writer's thread serialises must write exactly the file the profile itself would.</summary>
public sealed class ProfileMirrorTests
{
    private static byte[] Bytes(ProfileRecord profile) => ProfileSamples.Write(profile);

    [Fact]
    public void A_mirror_writes_the_same_bytes_as_the_profile_and_keeps_shared_records_shared()
    {
        var profile = ProfileSamples.Full();
        // Null asks for a new mirror, as there is none to fill yet.
        var mirror = new NrbfCopy().Graph(profile, null, Records.ProfileMap);

        Assert.NotSame(profile, mirror);
        Assert.NotSame(profile.levelDatas, mirror.levelDatas);
        // The worker's stage and the decor item's stage are one object in the profile and must be
        // one in the mirror, or the file would hold two records.
        Assert.Same(mirror.decorItemDatas![0].levelStructList[1], mirror.worker!.decorDataStruct);
        Assert.Equal(Bytes(profile), Bytes(mirror));
    }

    [Fact]
    public void A_mirror_filled_again_after_the_profile_changed_shape_writes_the_profile_as_it_is_now()
    {
        var copier = new NrbfCopy();
        var profile = ProfileSamples.Full();
        var mirror = copier.Graph(profile, null, Records.ProfileMap);
        // Held on to so that the test can tell a list filled again from one replaced by a new
        // list.
        var keptLevels = mirror.levelDatas;

        // Lists grow and shrink, a record goes null, a shared record stops being shared.
        profile.levelDatas.Add(new LevelData { index = 7, id = "ship-02", LevelPackName = "ship", result = new() });
        profile.droppingItems!.Clear();
        profile.worker!.decorDataStruct = new DecorDataStruct { id = "lamp", level = 3 };
        // Removing the first stage moves the others up, so copies in the mirror no longer line up
        // with the records they were made from.
        profile.decorItemDatas![0].levelStructList.RemoveAt(0);
        profile.achievementItemDatas = null;
        profile.playedDialogSequences.Add("story-9");
        profile.coin = 99;
        var again = copier.Graph(profile, mirror, Records.ProfileMap);

        Assert.Same(mirror, again);
        Assert.Same(keptLevels, again.levelDatas); // filled again, not made
        Assert.Equal(Bytes(profile), Bytes(again));

        // And back: the mirror must not keep anything of the shape it had.
        var fresh = ProfileSamples.Full();
        // The lists cut short or set to null above must come back in full, and the added level,
        // the "story-9" entry and the lamp must be gone.
        Assert.Equal(Bytes(fresh), Bytes(copier.Graph(fresh, again, Records.ProfileMap)));
    }

    // Changes applied one after the other to one profile, each followed by a fill of the same mirror.
    private static readonly (string What, Action<ProfileRecord> Change)[] SharingComesAndGoes =
    [
        ("a stage shared with the worker", _ => { }),
        ("the worker on a stage of its own", p => p.worker!.decorDataStruct = new DecorDataStruct { id = "lamp", level = 2 }),
        ("shared again, with the other stage", p => p.worker!.decorDataStruct = p.decorItemDatas![0].levelStructList[0]),
        ("the shared stage moved to the end of its list", p => p.decorItemDatas![0].levelStructList.Reverse()),
        ("a level record twice in its list", p => p.levelDatas.Add(p.levelDatas[0])),
        ("the list's first record replaced, its copy staying", p => p.levelDatas[0] = new LevelData { index = 9, id = "bath-01", result = new() }),
        ("nothing shared", p =>
        {
            p.worker = null;
            p.levelDatas.RemoveAt(2);
        }),
        ("shared once more", p => p.worker = new() { decorDataStruct = p.decorItemDatas![0].levelStructList[1] }),
    ];

    [Fact]
    public void A_mirror_filled_after_every_change_follows_the_records_the_profile_shares_as_they_come_and_go()
    {
        // One copier and one mirror serve all the steps, so each fill starts from what the step
        // before left. The order of the table therefore matters: the last entry brings back the
        // worker that the one before set to null.
        var copier = new NrbfCopy();
        var profile = ProfileSamples.Full();
        ProfileRecord? mirror = null;
        foreach (var (what, change) in SharingComesAndGoes)
        {
            change(profile);
            mirror = copier.Graph(profile, mirror, Records.ProfileMap);
            // The step's description is the failure message, since all the steps run in one test.
            Assert.True(Bytes(profile).AsSpan().SequenceEqual(Bytes(mirror)), what);
        }
    }

    [Fact]
    public void A_mirror_this_copier_did_not_fill_last_is_filled_as_exactly_as_one_it_did()
    {
        // The first copier leaves the mirror with one stage in two places; the second cannot
        // know that, and the profile now has two different records there.
        var profile = ProfileSamples.Full();
        var mirror = new NrbfCopy().Graph(profile, null, Records.ProfileMap);
        // The mirror still has one object in both places. Filling it in place would write the lamp
        // over the decor item's stage as well.
        profile.worker!.decorDataStruct = new DecorDataStruct { id = "lamp", level = 2 };

        var again = new NrbfCopy().Graph(profile, mirror, Records.ProfileMap);

        // The second copier has to give the two places separate objects, although it was handed a
        // mirror where they are the same.
        Assert.NotSame(again.worker!.decorDataStruct, again.decorItemDatas![0].levelStructList[1]);
        Assert.Equal(Bytes(profile), Bytes(again));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Once_a_mirror_has_the_profiles_shape_filling_it_again_allocates_nothing(bool workerSharesAStage)
    {
        var copier = new NrbfCopy();
        var profile = ProfileSamples.Full();
        // The false case gives the worker a stage of its own, so filling is measured both with and
        // without a shared record.
        if (!workerSharesAStage) profile.worker!.decorDataStruct = new DecorDataStruct { id = "lamp" };
        // The inner call makes the mirror and the outer one fills it once more, so first-time work
        // is done before anything is measured.
        var mirror = copier.Graph(profile, copier.Graph(profile, null, Records.ProfileMap), Records.ProfileMap);

        // These changes alter numbers but not the shape: no list changes length and no record is
        // added or dropped.
        profile.coin++;
        profile.levelDatas[0].result.score++;
        var before = GC.GetAllocatedBytesForCurrentThread();
        copier.Graph(profile, mirror, Records.ProfileMap);

        // The counter is per thread and exact, so a single object made during the fill fails the
        // test. The byte comparison comes after it because writing allocates.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(Bytes(profile), Bytes(mirror));
    }
}
