using Zelnora.Engine;
using Zelnora.Engine.Storage;

namespace KIVO.Profile;

// Saving: a snapshot (or, with a writer thread, a copy for it to serialise) taken on the caller's thread, written by the writer, failures told once.
public partial class ProfileManager
{
    /// <summary>Raised on the main thread when a save failed, once until a save succeeds again.</summary>
    public static event Action? SaveFailed;

    /// <summary>
    /// Takes a snapshot of the profile and hands it to the writer, which replaces the file with it
    /// (on its own thread in the game, so the frame never waits on the disk). Once the game saves
    /// once a frame (<see cref="SaveOncePerFrame"/>), the snapshot waits for the frame's end, so
    /// every change of a frame is in one. A failed write leaves the old file, is logged once and
    /// raises <see cref="SaveFailed"/>; it is tried again at the next save after a back-off, and the
    /// game goes on. False while saves fail.
    /// </summary>
    public static bool Save()
    {
        Saves++;
        if (_oncePerFrame) _saveAsked = true;
        else TakeSnapshot();
        return !Writer.Failing;
    }

    /// <summary>
    /// From now on <see cref="Save"/> only marks the profile as changed, and
    /// <see cref="SaveIfAsked"/>, which the game calls at the end of every frame, takes the snapshot.
    /// </summary>
    public static void SaveOncePerFrame() => _oncePerFrame = true;

    /// <summary>The end of a frame: one snapshot for all the saves the frame asked for, if any.</summary>
    public static void SaveIfAsked()
    {
        if (_saveAsked) TakeSnapshot();
    }

    private static bool _oncePerFrame;
    private static volatile bool _saveAsked;

    // The main thread's whole share of a save: with a writer thread, a copy of the profile into a
    // mirror that the writer's thread serialises and writes; without one, the profile serialised
    // into a buffer of the writer's.
    private static void TakeSnapshot()
    {
        var paused = GC.GetTotalPauseDuration();
        var jitted = SaveTrace.On ? System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true) : 0;
        var started = System.Diagnostics.Stopwatch.GetTimestamp();
        PublishSnapshot();
        var spent = System.Diagnostics.Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        Snapshots++;
        if (spent > 1) SlowSaves++;
        if (spent > LongestSaveMilliseconds)
        {
            LongestSaveMilliseconds = spent;
            LongestSaveSnapshot = Snapshots;
        }
        // A collection that happens to fall in a save stops every thread, save or not: kept apart,
        // so a slow save can be told from a slow machine.
        var collecting = (GC.GetTotalPauseDuration() - paused).TotalMilliseconds;
        LongestOwnSaveMilliseconds = Math.Max(LongestOwnSaveMilliseconds, spent - collecting);
        RecentSaves.Add(spent);
        if (SaveTrace.On)
            SaveTrace.Step(Snapshots, spent, collecting, System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true) - jitted, Copier.Copied, Copier.Made);
        ReportSaves();
    }

    private static void PublishSnapshot()
    {
        _saveAsked = false;
        if (Writer.IsBackground)
        {
            HandOverMirror();
            return;
        }
        var slot = _slot;
        if (slot is null || slot.Writer != Writer || !string.Equals(slot.Path, profilePath, StringComparison.Ordinal)) _slot = slot = Writer.Slot(profilePath);
        var buffer = slot.Begin();
        ProfileRecords.Contract.Write(buffer, Profile);
        slot.Publish(buffer);
    }

    private static SnapshotSlot? _slot;

    // A copy is a fraction of a serialisation (no ids, no strings encoded), and the mirrors are
    // filled again, not made: at most three go round, one filled by the frame, one ready and one
    // with the writer, so whichever comes back finds a place among the spares and none is
    // dropped and made again.
    private static Profile? _readyMirror;
    private static readonly Profile?[] SpareMirrors = new Profile?[3];
    private static readonly Nrbf.NrbfCopy Copier = new();

    // The copier is one, and a save at exit (a terminate signal, say) comes on a thread of its own
    // while a frame may be saving: the two take turns. Never contended in play, so a flag does,
    // where a lock's first use cost the first save a tenth of a millisecond.
    private static int _copying;

    private static void HandOverMirror()
    {
        var spin = new SpinWait();
        while (Interlocked.CompareExchange(ref _copying, 1, 0) != 0) spin.SpinOnce();
        try
        {
            var spare = TakeSpareMirror();
            if (spare is null) MirrorsMade++;
            var mirror = Copy(Copier, Profile, spare);
            var older = Interlocked.Exchange(ref _readyMirror, mirror);
            // One the writer never took is simply older than this one.
            if (older != null) KeepSpareMirror(older);
        }
        finally { Volatile.Write(ref _copying, 0); }
    }

    /// <summary>Mirrors made so far: the first copies make them, later ones fill them again.</summary>
    internal static int MirrorsMade { get; private set; }

    // One way in for the game's copies and the warm-up's: compiled, as the copier's own methods
    // are, by the warm-up's first call, and the frame's save then calls the very same code.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
    private static Profile Copy(Nrbf.NrbfCopy copier, Profile source, Profile? mirror) => copier.Graph(source, mirror, ProfileRecords.ProfileMap);

    private static Profile? TakeSpareMirror()
    {
        for (var i = 0; i < SpareMirrors.Length; i++)
            if (Interlocked.Exchange(ref SpareMirrors[i], null) is { } spare) return spare;
        return null;
    }

    private static void KeepSpareMirror(Profile mirror)
    {
        for (var i = 0; i < SpareMirrors.Length; i++)
            if (Interlocked.CompareExchange(ref SpareMirrors[i], mirror, null) == null) return;
    }

    // On the writer's thread: the newest mirror serialised into the file's slot.
    private static void SerialiseMirror()
    {
        var mirror = Interlocked.Exchange(ref _readyMirror, null);
        if (mirror == null) return;
        try
        {
            var slot = Writer.Slot(profilePath);
            var buffer = slot.Begin();
            ProfileRecords.Contract.Write(buffer, mirror);
            slot.Publish(buffer);
        }
        finally { KeepSpareMirror(mirror); }
    }

    /// <summary>Saves asked for in this run.</summary>
    public static int Saves { get; private set; }

    /// <summary>Snapshots taken: one per save, or one per frame that asked for any.</summary>
    public static int Snapshots { get; private set; }

    /// <summary>Which snapshot of the run was the longest (counted from 1), 0 before any.</summary>
    public static int LongestSaveSnapshot { get; private set; }

    /// <summary>Saves that kept their caller longer than a millisecond (a collection or a busy machine, mostly).</summary>
    public static int SlowSaves { get; private set; }

    /// <summary>The longest a snapshot kept its caller (the main thread in the game), in milliseconds.</summary>
    public static double LongestSaveMilliseconds { get; private set; }

    /// <summary>The longest a save kept its caller less the collector's pauses within it, in milliseconds.</summary>
    public static double LongestOwnSaveMilliseconds { get; private set; }

    /// <summary>How long the latest saves kept their caller, in milliseconds.</summary>
    public static RecentTimes RecentSaves { get; } = new(8192);

    /// <summary>Files the writer has put on the disk in this run; bursts of saves make fewer.</summary>
    public static long Written => Writer.Written;

    /// <summary>The profile's file content as it is now.</summary>
    public static byte[] Snapshot(Profile profile)
    {
        // One buffer per thread, kept between saves: a save allocates little more than its copy.
        var buffer = _snapshotBuffer ??= new MemoryStream(32 * 1024);
        buffer.SetLength(0);
        ProfileRecords.Contract.Write(buffer, profile);
        return buffer.ToArray();
    }

    [ThreadStatic] private static MemoryStream? _snapshotBuffer;

    /// <summary>Who writes the saves: at once unless <see cref="UseBackgroundWriter"/> gave it a thread.</summary>
    internal static SnapshotWriter Writer { get; private set; } = new(background: false);

    /// <summary>
    /// From now on saves are written by a thread of their own; whatever is left is written before
    /// the process ends (<see cref="Flush"/>, and at exit in any case).
    /// </summary>
    public static void UseBackgroundWriter()
    {
        if (Writer.IsBackground) return;
        Writer.Drain();
        Adopt(new SnapshotWriter(background: true));
        // The first snapshot and the first copies compile their code; done on a thread of its own,
        // no frame pays for it. Not the pool's: a first start fills it with painting, and a frame
        // saving while the code is still being compiled there waits for it. The second copy fills
        // the first's mirror again, shared stage and all, as the game's saves do.
        new Thread(static () =>
        {
            var warm = WarmUpProfile();
            var copier = new Nrbf.NrbfCopy();
            Snapshot(Copy(copier, warm, Copy(copier, warm, null)));
            StartupTrace.Mark("the save's code is compiled");
        }) { IsBackground = true, Name = "save warm-up" }.Start();
        if (!_drainAtExit)
        {
            _drainAtExit = true;
            AppDomain.CurrentDomain.ProcessExit += static (_, _) => SaveAtExit();
        }
    }

    private static bool _drainAtExit;

    // The process ends without the game's own shutdown: a save the last frame asked for is still
    // taken, then everything is written.
    private static void SaveAtExit()
    {
        try
        {
            if (_saveAsked) PublishSnapshot();
        }
        catch (Exception e)
        {
            Debug.LogError("## The last changes to the profile could not be saved at exit: " + e.Message);
        }
        Writer.Drain(5_000);
    }

    // Every kind of record and list the profile holds, with a stage the worker and its decor share.
    private static Profile WarmUpProfile()
    {
        var stage = new Zelnora.Logic.Gameplay.Treasury.DecorDataStruct();
        return new Profile("")
        {
            levelDatas = [new Zelnora.Logic.Levels.LevelData()],
            unlockedLevelPacks = [default],
            playedDialogSequences = [""],
            tutorialTypes = [default],
            worker = new Zelnora.Logic.Gameplay.Treasury.Worker { decorDataStruct = stage },
            droppingItems = [new()],
            achievementItemDatas = [new()],
            decorItemDatas = [new() { levelStructList = [stage] }],
        };
    }

    /// <summary>Whether the last save failed (and none has succeeded since).</summary>
    public static bool Failing => Writer.Failing;

    internal static void UseWriterForTests(SnapshotWriter writer)
    {
        Writer.Dispose();
        Adopt(writer);
    }

    // A writer with a thread of its own serialises the mirrors the frames hand over.
    private static void Adopt(SnapshotWriter writer)
    {
        Writer = writer;
        if (writer.IsBackground) writer.AddProducer(SerialiseMirror, static () => Volatile.Read(ref _readyMirror) != null);
    }

    /// <summary>Writes every save not yet on the disk and waits for it; false when it could not be written.</summary>
    public static bool Flush()
    {
        SaveIfAsked();
        var done = Writer.Drain();
        ReportSaves();
        return done;
    }

    /// <summary>Logs and announces how the writer fared since it was last asked; the game calls it every frame.</summary>
    public static void ReportSaves()
    {
        switch (Writer.TakeNews(out var error))
        {
            case SnapshotNews.Failed:
                Debug.LogError("## Could not save the profile to " + profilePath + ": " + error
                               + "; the file keeps its last saved state and the next change tries again");
                SaveFailed?.Invoke();
                break;
            case SnapshotNews.Recovered:
                Debug.Log("## The profile is saved again");
                break;
        }
    }
}
