/*
 * Pins down the binary layout of the profile and how its reader treats files that differ from it.
 * Samples are written to bytes and read back, either by the game's own reader or by the platform's
 * NrbfDecoder, which serves as an independent judge of names and order. Other tests write with a
 * different class map than they read with, or damage the bytes first. A refusal must be a
 * SerializationException, while a sound file of another class gives null. The assertion helpers at
 * the end walk the decoded records and the classes' fields side by side by reflection.
 */
using System.Formats.Nrbf;
using System.Reflection;
using System.Runtime.Serialization;
using KIVO.Profile.Nrbf;
using Zelnora.Logic.Gameplay;
using Zelnora.Logic.Gameplay.Treasury;
using Zelnora.Logic.Levels;
using ProfileRecord = KIVO.Profile.Profile;
using Records = KIVO.Profile.ProfileRecords;

namespace Zelnora.Tests.Game.Framework.Profile;

public class ProfileFileFormatTests
{
    /// <summary>
    /// Order counts here, because the list is compared as a sequence with the member names in the
    /// file. A new, renamed or moved field in the profile has to be matched in this list.
    /// </summary>
    private static readonly string[] ProfileMembers =
    [
        "displayName", "age", "hint", "coin", "droppingItems", "achievementItemDatas", "decorItemDatas", "levelDatas",
        "unlockedLevelPacks", "playedDialogSequences", "maxLevelIndex", "currentLevelIndex", "muteMusic", "muteSfx", "worker",
        "socialShareReward", "usedCodes", "tutorialTypes", "lastAmbient", "lastCity", "endGamechecked", "oneTimeDialogs",
        "language", "showTutorial",
    ];

    [Fact]
    public void Every_field_survives_a_round_trip()
    {
        var saved = ProfileSamples.Full();

        var read = Assert.IsType<ProfileRecord>(ProfileSamples.Read(ProfileSamples.Write(saved)));

        Assert.Equal(ProfileSamples.Dump(saved), ProfileSamples.Dump(read));
        // Kind is checked apart from the value because DateTime equality compares ticks and
        // ignores Kind.
        Assert.Equal(saved.worker!.startTime, read.worker!.startTime);
        Assert.Equal(DateTimeKind.Local, read.worker.startTime.Kind);
        Assert.Equal(DateTimeKind.Utc, read.worker.endTime.Kind);
        // A negative span shows that the sign of the ticks survives.
        Assert.Equal(TimeSpan.FromTicks(-5), read.levelDatas[1].result.time);
    }

    [Fact]
    public void A_record_shared_when_saved_is_shared_when_read()
    {
        // Equal values would not be enough: both paths must lead to one object, or a change made
        // through one would be missed by the other.
        var read = (ProfileRecord)ProfileSamples.Read(ProfileSamples.Write(ProfileSamples.Full()))!;

        // Installing through the worker must mark the decor item's own level.
        Assert.Same(read.decorItemDatas![0].levelStructList[1], read.worker!.decorDataStruct);
    }

    [Fact]
    public void Standard_decoder_sees_the_profile_under_the_games_own_names()
    {
        // Decoding without the game's reader keeps a mistake made alike in writer and reader from
        // passing unnoticed.
        var root = NrbfDecoder.DecodeClassRecord(new MemoryStream(ProfileSamples.Write(ProfileSamples.Full())));

        Assert.Equal("KIVO.Profile.Profile", root.TypeName.FullName);
        Assert.Equal(ProfileMembers, root.MemberNames);
        AssertRecordIs(root, typeof(ProfileRecord));
        // An enumeration is stored as a record of its own, with its number in the member
        // "value__".
        Assert.Equal(1, root.GetClassRecord("language")!.GetInt32("value__"));
    }

    // A level record as another version might lay it out: members in reverse order, one the game
    // does not know, and "HighScore" of the given writer.
    private static NrbfClassMap<LevelData> OtherLevelLayout(Func<NrbfClassMap<LevelData>, NrbfClassMap<LevelData>> highScore, bool withFinished = true)
    {
        // The order of these calls is the order of the members in the written record. The unknown
        // "favouriteColour" writes a constant and has a setter that does nothing.
        var map = new NrbfClassMap<LevelData>("Zelnora.Logic.Levels.LevelData", Records.GameLibrary, () => new LevelData())
            .Object("result", Records.ResultMap, x => x.result, (x, v) => x.result = v)
            .String("id", x => x.id, (x, v) => x.id = v)
            .Boolean("TrophyUnlocked", x => x.TrophyUnlocked, (x, v) => x.TrophyUnlocked = v)
            .Boolean("StarUnlocked", x => x.StarUnlocked, (x, v) => x.StarUnlocked = v)
            .Enum("Type", Records.GameModeEnum, x => x.Type, (x, v) => x.Type = v)
            .String("favouriteColour", _ => "blue", (_, _) => { })
            .String("LevelPackName", x => x.LevelPackName, (x, v) => x.LevelPackName = v);
        // The caller decides the type of "HighScore", which lands between two members the game
        // knows.
        map = highScore(map);
        if (withFinished)
            map = map.Boolean("Finished", x => x.Finished, (x, v) => x.Finished = v);
        return map.Int32("index", x => x.index, (x, v) => x.index = v);
    }

    /// <summary>
    /// Values that differ from the defaults make a skipped or swapped member show up in the dump;
    /// TrophyUnlocked is the one left at false.
    /// </summary>
    private static readonly LevelData Played = new()
    {
        index = 4, Finished = true, HighScore = 870, LevelPackName = "ship", Type = GameMode.TwoPair, StarUnlocked = true, id = "ship-05",
        result = new Result { score = 870, maxCombo = 3, time = TimeSpan.FromSeconds(40) },
    };

    [Fact]
    public void Reading_goes_by_member_name_in_any_order_skipping_unknown_members()
    {
        // The type is right here, so order and the extra member are the only differences between
        // this layout and the game's.
        var layout = OtherLevelLayout(m => m.Int32("HighScore", x => x.HighScore, (x, v) => x.HighScore = v));
        var bytes = ProfileSamples.Write(Played, new NrbfContract(layout));

        var read = Assert.IsType<LevelData>(ProfileSamples.Read(bytes, new NrbfContract(Records.LevelDataMap)));

        Assert.Equal(ProfileSamples.Dump(Played), ProfileSamples.Dump(read));
    }

    [Fact]
    public void A_member_of_the_wrong_shape_fails_the_read()
    {
        // The name matches but the value is the text "lots", where the game's map expects an
        // Int32.
        var layout = OtherLevelLayout(m => m.String("HighScore", _ => "lots", (_, _) => { }));
        var bytes = ProfileSamples.Write(Played, new NrbfContract(layout));

        var error = Assert.Throws<SerializationException>(() => ProfileSamples.Read(bytes, new NrbfContract(Records.LevelDataMap)));
        Assert.Contains("'HighScore'", error.Message);
    }

    [Fact]
    public void A_record_of_a_known_class_lacking_one_of_its_members_fails_the_read()
    {
        // Read as a default, a lost member would be saved over the player's progress at the next change.
        var layout = OtherLevelLayout(m => m.Int32("HighScore", x => x.HighScore, (x, v) => x.HighScore = v), withFinished: false);
        var bytes = ProfileSamples.Write(Played, new NrbfContract(layout));

        // Everything else about the record is acceptable, so the message has to name the one
        // member left out.
        var error = Assert.Throws<SerializationException>(() => ProfileSamples.Read(bytes, new NrbfContract(Records.LevelDataMap)));
        Assert.Contains("'Finished'", error.Message);
    }

    [Theory]
    [InlineData("maxLevelIndex", "maxLevelIndex")]
    [InlineData("levelDatas", "levelDatas")]
    [InlineData("HighScore", "HighScore")]
    [InlineData("score", "score")]
    [InlineData("value__", "lastAmbient")] // the first enumeration laid out in the file
    public void One_flipped_bit_in_a_member_name_fails_the_read(string member, string named)
    {
        // The search is case-sensitive, so "score" doesn't stop at "HighScore", and the first
        // match is the one damaged.
        var bytes = ProfileSamples.Write(ProfileSamples.Full());
        var name = System.Text.Encoding.UTF8.GetBytes(member);
        var at = bytes.AsSpan().IndexOf(name);
        Assert.True(at > 0, member + " is not in the file");
        // Flipping the lowest bit of the last letter turns "score" into "scord". The length stays
        // valid, so only the check of names can catch it.
        bytes[at + name.Length - 1] ^= 0x01;

        var error = Assert.Throws<SerializationException>(() => ProfileSamples.Read(bytes));
        // For "value__" the error names the member holding the enumeration, so the expected name
        // differs from the damaged one.
        Assert.Contains("'" + named + "'", error.Message);
    }

    /// <summary>
    /// Null rather than an exception: the file can be decoded, but its root isn't a profile.
    /// Callers must handle this as a separate outcome.
    /// </summary>
    [Fact]
    public void A_well_formed_file_of_another_class_reads_as_nothing()
    {
        var bytes = ProfileSamples.Write(new LevelData { id = "x" }, new NrbfContract(Records.LevelDataMap));

        Assert.Null(ProfileSamples.Read(bytes));
    }

    [Fact]
    public void Every_cut_and_every_damaged_byte_is_refused_cleanly()
    {
        var bytes = ProfileSamples.Write(ProfileSamples.Full());

        // Each shorter prefix is tried, from the empty file to one lacking just its last byte.
        for (var length = 0; length < bytes.Length; length++)
            Assert.Throws<SerializationException>(() => ProfileSamples.Read(bytes[..length]));
        for (var i = 0; i < bytes.Length; i++)
        {
            var damaged = (byte[])bytes.Clone();
            // XOR with a non-zero mask changes the byte whatever it was; 0x00 becomes 0xA5 and
            // 0xFF becomes 0x5A.
            damaged[i] ^= 0xA5;
            // A flipped byte may still be a valid profile; anything else must be the one clean failure.
            var error = Record.Exception(() => ProfileSamples.Read(damaged));
            Assert.True(error is null or SerializationException, $"byte {i}: {error}");
        }
    }

    [Fact]
    public void Random_bytes_are_refused()
    {
        // The fixed seed gives the same 200 inputs on each run, so a failure can be repeated.
        var random = new Random(7);
        for (var n = 0; n < 200; n++)
        {
            var bytes = new byte[random.Next(1, 400)];
            random.NextBytes(bytes);
            if (n % 2 == 0)
                bytes[0] = 0; // a plausible header start, to get past the first check
            Assert.Throws<SerializationException>(() => ProfileSamples.Read(bytes));
        }
    }

    [Fact]
    public void A_huge_claimed_list_is_refused_before_anything_is_allocated_for_it()
    {
        // 1 << 30 is 1,073,741,824 slots, which would take 8 GiB as eight-byte references,
        // although the file itself is tiny.
        var bytes = HostileFiles.ProfileWithHugeLevelArray(1 << 30);
        var before = GC.GetAllocatedBytesForCurrentThread();

        Assert.Throws<SerializationException>(() => ProfileSamples.Read(bytes));

        // The limit is 16 MiB, enough for ordinary reading but far below the claimed array. The
        // counter covers just the current thread, so the read has to run on it.
        Assert.True(GC.GetAllocatedBytesForCurrentThread() - before < 16 << 20);
    }

    [Fact]
    public void Files_larger_than_any_profile_are_refused_unread()
    {
        // One byte over the limit is the smallest size to be refused. The check of the message
        // below tells this refusal from one caused by the content.
        var bytes = new byte[NrbfContract.MaxFileBytes + 1];

        var error = Assert.Throws<SerializationException>(() => ProfileSamples.Read(bytes));
        Assert.Contains("bytes long", error.Message);
    }

    // The record must carry the class's own full name, and its members the class's fields,
    // base class first, in declaration order; nested records likewise.
    private static void AssertRecordIs(ClassRecord record, Type type)
    {
        Assert.True(record.TypeNameMatches(type), $"{record.TypeName.FullName} is not {type.FullName}");
        // For an enumeration the type name is all that is compared.
        if (type.IsEnum)
            return;
        var fields = FieldsInFileOrder(type);
        Assert.Equal(fields.Select(f => f.Name), record.MemberNames);
        foreach (var field in fields)
        {
            // These fields hold plain values, so there is no class record to descend into.
            if (field.FieldType.IsPrimitive || field.FieldType == typeof(string) || field.FieldType == typeof(DateTime) || field.FieldType == typeof(TimeSpan))
                continue;
            // The sample must fill each nested field, since a null here fails the test instead of
            // ending the walk.
            var value = record.GetSerializationRecord(field.Name);
            Assert.NotNull(value);
            if (field.FieldType.IsGenericType && field.FieldType.GetGenericTypeDefinition() == typeof(List<>))
                AssertListIs((ClassRecord)value, field.FieldType);
            else
                AssertRecordIs((ClassRecord)value, field.FieldType);
        }
    }

    private static void AssertListIs(ClassRecord list, Type listType)
    {
        Assert.True(list.TypeNameMatches(listType), list.TypeName.FullName);
        var element = listType.GetGenericArguments()[0];
        // Strings have no class name or members to compare.
        if (element == typeof(string))
            return;
        // List<T> keeps its elements in the private array "_items". Each slot must hold a record,
        // so the array can't carry the spare capacity a list has in memory.
        var items = Assert.IsAssignableFrom<SZArrayRecord<SerializationRecord>>(list.GetArrayRecord("_items"));
        Assert.NotEmpty(items.GetArray());
        foreach (var item in items.GetArray())
            AssertRecordIs((ClassRecord)item!, element);
    }

    private static List<FieldInfo> FieldsInFileOrder(Type type)
    {
        // Inserting at the front while walking up puts the topmost base class first. DeclaredOnly
        // then lists a field once, at the class that declares it.
        var chain = new List<Type>();
        for (var t = type; t != typeof(object); t = t!.BaseType)
            chain.Insert(0, t!);
        return chain.SelectMany(t => t.GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)).ToList();
    }

    [Fact]
    public void Item_records_carry_their_base_members_first()
    {
        // "id" to "checkedInModal" come ahead of the item's own members, the order
        // FieldsInFileOrder expects of a base class.
        Assert.Equal(
            ["id", "title", "description", "unLocked", "checkedInModal", "itemType", "price", "rarity", "sold"],
            Records.DroppingItemDataMap.Layout.MemberNames);
        Assert.Equal(typeof(DroppingItemData), Records.DroppingItemDataMap.ClrType);
    }
}
