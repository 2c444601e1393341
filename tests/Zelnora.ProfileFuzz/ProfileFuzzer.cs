/*
 * Feeds damaged copies of a profile to the loader and classes each result. Run draws a kind,
 * Mutate damages a copy of one of two base files, and Check parses, clamps, range-checks and
 * re-reads it on a pool thread while Run waits with a time limit. Every outcome goes into a
 * FuzzReport. All random draws happen on the calling thread from one seeded generator, so the same
 * base file, seed and code give the same mutation under the same number.
 */
using System.Diagnostics;
using System.Text;
using KIVO.Profile;
using Zelnora.Logic.Gameplay;
using Zelnora.Logic.Gameplay.Treasury;
using Zelnora.Logic.Levels;
using ProfileRecord = KIVO.Profile.Profile;

namespace Zelnora.ProfileFuzz;

/// <summary>
/// Damages a real profile file in the ways files get damaged (flipped bits, cut ends, inserted
/// bytes, changed lengths, ids and counts, renamed members, repeated runs, values out of range)
/// and reads each result as the game does on start: it must be set aside or accepted, never
/// throw or hang, and what is accepted must be inside every range once loaded.
/// </summary>
public sealed class ProfileFuzzer
{
    /// <summary>A read that takes longer than this is taken for a hang.</summary>
    public static readonly TimeSpan HangAfter = TimeSpan.FromSeconds(5);

    /// <summary>
    /// Searched as raw UTF-8, case included. The names _items and _size are fields inside List, and
    /// value__ is the field that holds an enum's number, so damage reaches lists and enums as well
    /// as the profile's own members.
    /// </summary>
    private static readonly string[] MemberNames =
    [
        "displayName", "hint", "coin", "droppingItems", "achievementItemDatas", "decorItemDatas", "levelDatas",
        "unlockedLevelPacks", "maxLevelIndex", "currentLevelIndex", "worker", "tutorialTypes", "language", "lastCity",
        "index", "Finished", "HighScore", "LevelPackName", "Type", "id", "result", "score", "maxCombo", "time",
        "_items", "_size", "value__", "price", "rarity", "currentLevel", "levelStructList", "state", "startTime",
    ];

    /// <summary>
    /// Two base files, taken in turn by Run: even mutations damage the first, odd ones the second.
    /// Mutate works on a clone, so they stay intact for the whole run.
    /// </summary>
    private readonly byte[][] _bases;
    /// <summary>
    /// Adding, removing or reordering any draw from this generator changes every later mutation,
    /// and a seed noted earlier no longer leads to the same fault.
    /// </summary>
    private readonly Random _random;

    public ProfileFuzzer(byte[] realProfile, int seed)
    {
        // An unreadable base would make nearly every result a plain refusal and tell nothing, and
        // WithValuesOutOfRange relies on the bases being readable.
        if (!ProfileManager.TryParse(realProfile, out ProfileRecord? real, out var reason))
            throw new ArgumentException("the base profile is unreadable: " + reason, nameof(realProfile));
        // The real file as it is, and the same with the treasury records a later player has.
        _bases = [realProfile, ProfileManager.Snapshot(WithTreasury(real))];
        _random = new Random(seed);
    }

    /// <summary>The real profile that ships with the fuzzer, written by the game after a first start and 50 levels.</summary>
    public static byte[] ShippedProfile() => File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "real-profile.bin"));

    /// <summary>
    /// Runs up to the given number of mutations; a hang ends the run early, so the report may hold
    /// fewer.
    /// </summary>
    public FuzzReport Run(int mutations)
    {
        var report = new FuzzReport();
        var watch = new Stopwatch();
        for (var n = 0; n < mutations; n++)
        {
            var kind = (MutationKind)_random.Next(Enum.GetValues<MutationKind>().Length);
            var bytes = Mutate(_bases[n % _bases.Length], kind);
            watch.Restart();
            // Runs on another thread because a stuck read cannot be interrupted, only left behind.
            // Check turns exceptions into an outcome, so waiting on the task does not rethrow
            // them.
            var task = Task.Run(() => Check(bytes));
            if (!task.Wait(HangAfter))
            {
                report.Add(kind, FuzzOutcome.Hung, "mutation " + n + " did not finish in " + HangAfter.TotalSeconds + " s");
                return report; // the thread is still busy with it; nothing more can be trusted
            }
            // A read that hung has already returned above, so Slowest covers finished reads only.
            report.Slowest = Math.Max(report.Slowest, watch.Elapsed.TotalMilliseconds);
            var (outcome, detail) = task.Result;
            // The number and kind go in front so that a fault can be found again by running the
            // same seed at least that far.
            report.Add(kind, outcome, detail == null ? null : "mutation " + n + " (" + kind + "): " + detail);
        }
        return report;
    }

    /// <summary>
    /// The order matters: the range check comes after the clamp, so it reports only what the clamp
    /// left wrong, and the save and re-read is tried only on a profile that passed.
    /// </summary>
    private static (FuzzOutcome, string?) Check(byte[] bytes)
    {
        try
        {
            if (!ProfileManager.TryParse(bytes, out ProfileRecord? profile, out _))
                return (FuzzOutcome.SetAside, null);
            var repaired = ProfileRanges.Clamp(profile) > 0;
            var wrong = RangeCheck.Violations(profile);
            // A remaining violation outranks a repair: a file with one value fixed and another
            // still wrong counts as OutOfRange. Five violations at most go into the detail.
            if (wrong.Count > 0)
                return (FuzzOutcome.OutOfRange, string.Join("; ", wrong.Take(5)));
            // What was accepted must save and read back, or the next start would lose it.
            if (!ProfileManager.TryParse(ProfileManager.Snapshot(profile), out ProfileRecord? _, out var reason))
                return (FuzzOutcome.Threw, "the accepted profile does not read back: " + reason);
            return (repaired ? FuzzOutcome.Repaired : FuzzOutcome.Accepted, null);
        }
        catch (Exception e)
        {
            // Covers every step above, so an exception from clamping or saving counts as Threw
            // just as one from parsing does.
            return (FuzzOutcome.Threw, e.GetType().Name + ": " + e.Message);
        }
    }

    private byte[] Mutate(byte[] original, MutationKind kind)
    {
        var bytes = (byte[])original.Clone();
        switch (kind)
        {
            case MutationKind.BitFlips:
                // One to eight flips. The same bit can be drawn twice and flip back, so a result
                // may equal the original.
                for (var i = _random.Next(1, 9); i > 0; i--)
                    bytes[_random.Next(bytes.Length)] ^= (byte)(1 << _random.Next(8));
                return bytes;
            case MutationKind.Cut:
                // The kept length runs from 0 to one less than the whole, so at least one byte is
                // lost and an empty file is possible.
                return bytes[.._random.Next(bytes.Length)];
            case MutationKind.InsertedBytes:
            {
                // The extra 1 lets the bytes land after the last one; 1 to 16 are inserted.
                var at = _random.Next(bytes.Length + 1);
                var inserted = new byte[_random.Next(1, 17)];
                _random.NextBytes(inserted);
                return [.. bytes[..at], .. inserted, .. bytes[at..]];
            }
            case MutationKind.RepeatedRun:
            {
                var at = _random.Next(bytes.Length);
                // Takes 1 to 63 bytes, clipped at the end: in a 100-byte file, a start of 90 and a
                // draw of 40 give 10 bytes and a result of 110, with the run standing twice in a
                // row.
                var run = bytes[at..Math.Min(bytes.Length, at + _random.Next(1, 64))];
                return [.. bytes[..at], .. run, .. bytes[at..]];
            }
            case MutationKind.ChangedLength:
            {
                // The byte before a member name is its length.
                var at = FindMember(bytes, out _);
                // Max keeps the index valid when FindMember returns 0.
                bytes[Math.Max(0, at - 1)] = (byte)_random.Next(256);
                return bytes;
            }
            case MutationKind.ChangedIdOrCount:
            {
                // Edge values for a four-byte number. The last entry is drawn even when another is
                // chosen, so it always uses up one step of the generator.
                int[] values = [0, 1, -1, 2, 255, 65536, int.MaxValue, int.MinValue, 1 << 30, bytes.Length, _random.Next()];
                // Any offset will do, aligned to a field or not, so the four bytes may also
                // straddle two values or fall inside text.
                var at = _random.Next(Math.Max(1, bytes.Length - 4));
                BitConverter.TryWriteBytes(bytes.AsSpan(at, 4), values[_random.Next(values.Length)]);
                return bytes;
            }
            case MutationKind.RenamedMember:
            {
                var at = FindMember(bytes, out var name);
                var which = at + _random.Next(name.Length);
                // Always changes the byte, since an x becomes y, and keeps the name's length, so
                // the bytes after it stay in place.
                bytes[which] = (byte)(bytes[which] == 'x' ? 'y' : 'x');
                return bytes;
            }
            default:
                // ValuesOutOfRange: the file is written anew by Snapshot, so its structure holds
                // and the bad values get as far as the clamp.
                return ProfileManager.Snapshot(WithValuesOutOfRange(original));
        }
    }

    // A member name the file holds, found from a random starting point.
    private int FindMember(byte[] bytes, out string name)
    {
        // Tries up to 20 random names, each first from a random offset and then from the start, so
        // that later occurrences of a repeated name are hit too. A short name can also match
        // inside a longer word.
        for (var tries = 0; tries < 20; tries++)
        {
            name = MemberNames[_random.Next(MemberNames.Length)];
            var pattern = Encoding.UTF8.GetBytes(name);
            var from = _random.Next(bytes.Length);
            var at = bytes.AsSpan(from).IndexOf(pattern);
            // The index counts from the start of the slice, so the offset is added back.
            if (at >= 0) return from + at;
            at = bytes.AsSpan().IndexOf(pattern);
            if (at >= 0) return at;
        }
        // Callers use the name's length, so a name is set even when nothing matched; the position
        // is then 0 if this one is missing too.
        name = "displayName";
        return Math.Max(0, bytes.AsSpan().IndexOf("displayName"u8));
    }

    // A well-formed file whose values a hand-edit or another tool put anywhere.
    private ProfileRecord WithValuesOutOfRange(byte[] original)
    {
        ProfileManager.TryParse(original, out ProfileRecord? profile, out _);
        var p = profile!;
        // Four equally likely ranges: -1 to -999, the two int extremes, and -5 to 99. The last can
        // give a valid value, so a file from here may be accepted without repair.
        int Wild() => _random.Next(4) switch { 0 => -_random.Next(1, 1000), 1 => int.MinValue, 2 => int.MaxValue, _ => _random.Next(-5, 100) };
        switch (_random.Next(8))
        {
            case 0: p.language = (ZelGame.language)Wild(); break;
            case 1: p.coin = Wild(); p.hint = Wild(); break;
            case 2: p.maxLevelIndex = Wild(); p.currentLevelIndex = Wild(); break;
            case 3: p.unlockedLevelPacks.Add((Level.LevelPackType)Wild()); p.lastCity = (Level.LevelPackType)Wild(); break;
            case 4:
                // With no levels played there is nothing to change, and the profile goes out as it
                // was.
                if (p.levelDatas.Count > 0)
                {
                    var level = p.levelDatas[_random.Next(p.levelDatas.Count)];
                    level.Type = (GameMode)Wild();
                    level.HighScore = Wild();
                    // A tick is 100 nanoseconds, so even int.MaxValue gives only about 215
                    // seconds; the negative draws are the ones out of range.
                    level.result.time = TimeSpan.FromTicks(Wild());
                }
                break;
            case 5: p.tutorialTypes.Add((TutorialSystem.Scripts.TutorialManager.TutorialType)Wild()); p.lastAmbient = (Scripts.KIV.Logic.Audio.AMBType)Wild(); break;
            case 6:
                // The start time is Local on purpose of the check: RangeCheck reports any stored
                // time that is not UTC, so loading has to convert it.
                p.worker = new Worker { state = (Worker.State)Wild(), startTime = new DateTime(2025, 1, 1, 0, 0, 0, DateTimeKind.Local), decorDataStruct = new DecorDataStruct { price = Wild() } };
                break;
            default:
                p.droppingItems = [new DroppingItemData { id = "gem", price = Wild(), rarity = (Rarity)Wild(), itemType = (TreasuryItemType)Wild() }];
                break;
        }
        return p;
    }

    /// <summary>
    /// Changes the given profile in place and returns it. The worker is busy with the carpet's
    /// level 1 entry, and its end lies 3600 seconds after its start, the same figure as that
    /// entry's upgradeTime.
    /// </summary>
    private static ProfileRecord WithTreasury(ProfileRecord profile)
    {
        var carpet = new TreasuryDecorItemData
        {
            id = "carpet", title = "carpet", itemType = TreasuryItemType.decor, currentLevel = 1, decorType = TreasuryDecorType.carpet,
            levelStructList = [new DecorDataStruct { id = "carpet", shipped = true }, new DecorDataStruct { id = "carpet", level = 1, upgradeTime = 3600, price = 250 }],
        };
        profile.decorItemDatas = [carpet];
        profile.droppingItems = [new DroppingItemData { id = "gem-1", title = "Gem", itemType = TreasuryItemType.dropping, price = 50, rarity = Rarity.rare }];
        profile.achievementItemDatas = [new AchievementItemData { id = "ach-01", title = "Quick Eyes", itemType = TreasuryItemType.achievement }];
        profile.worker = new Worker
        {
            decorDataStruct = carpet.levelStructList[1], state = Worker.State.working,
            startTime = new DateTime(2025, 3, 4, 5, 6, 7, DateTimeKind.Utc), endTime = new DateTime(2025, 3, 4, 6, 6, 7, DateTimeKind.Utc),
        };
        return profile;
    }
}
