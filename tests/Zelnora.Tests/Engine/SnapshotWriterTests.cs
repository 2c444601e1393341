/*
 * Tests how SnapshotWriter gets bytes onto disk: retrying after a failure with a growing delay,
 * draining, folding a burst into one write, and reusing buffers through slots. Most tests build
 * the writer with Inline(), which works on the calling thread, reads its clock from _now and fails
 * while _diskFull is set, so time and errors are set by hand. The background tests run a real
 * thread and call Drain before they read the file. The last test goes through KeyValueStore to see
 * what a player's log would show.
 */
using Zelnora.Engine;
using Zelnora.Engine.Storage;

namespace Zelnora.Tests.Engine;

public sealed class SnapshotWriterTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("zel-writer").FullName;
    private double _now;
    private readonly List<string> _attempts = [];
    private bool _diskFull;

    public void Dispose() => Directory.Delete(_dir, true);

    private string File1 => Path.Combine(_dir, "a.bin");

    /// <summary>
    /// The lambdas read the fields at each call, so changing _now or _diskFull affects a writer
    /// already built. An attempt is recorded before the throw, so _attempts holds failed writes
    /// too.
    /// </summary>
    private SnapshotWriter Inline() => new(background: false, () => _now, (path, bytes) =>
    {
        _attempts.Add(System.Text.Encoding.UTF8.GetString(bytes));
        if (_diskFull) throw new IOException("No space left on device");
        AtomicFile.WriteAllBytes(path, bytes);
    });

    private static byte[] B(string text) => System.Text.Encoding.UTF8.GetBytes(text);

    private string OnDisk() => File.ReadAllText(File1);

    [Fact]
    public void A_failed_write_keeps_the_old_file_is_told_once_and_is_tried_again_at_the_next_change_after_a_back_off()
    {
        var writer = Inline();
        writer.Submit(File1, B("v1"));
        _diskFull = true;

        writer.Submit(File1, B("v2"));
        Assert.Equal(SnapshotNews.Failed, writer.TakeNews(out var error));
        Assert.Equal("No space left on device", error);
        Assert.True(writer.Failing);
        Assert.Equal("v1", OnDisk());

        // Within the first second nothing is tried, however many changes come...
        writer.Submit(File1, B("v3"));
        // Replaces v3 as the waiting snapshot, which is why v3 never shows up in _attempts.
        writer.Submit(File1, B("v4"));
        _now = 0.5;
        writer.Pump();
        Assert.Equal(["v1", "v2"], _attempts);

        // ...then the newest of them is; it fails again, and nobody is told twice.
        _now = 5;
        // The first failure was at 0 and its delay is 1 s, so at 5 the retry is due and Pump alone
        // starts it, with no new Submit.
        writer.Pump();
        Assert.Equal(["v1", "v2", "v4"], _attempts);
        Assert.Equal(SnapshotNews.None, writer.TakeNews(out _));

        // Without a change nothing more is tried, however long the wait.
        _now = 100;
        writer.Pump();
        Assert.Equal(3, _attempts.Count);

        _diskFull = false;
        // The second failure, at 5, set a delay that is long over at 100, so this Submit writes at
        // once.
        writer.Submit(File1, B("v5"));
        Assert.Equal(["v1", "v2", "v4", "v5"], _attempts);
        Assert.Equal(SnapshotNews.Recovered, writer.TakeNews(out _));
        Assert.False(writer.Failing);
        Assert.Equal("v5", OnDisk());
    }

    [Fact]
    public void The_back_off_doubles_up_to_a_minute()
    {
        var writer = Inline();
        _diskFull = true;
        var tried = new List<double>();
        // The loop variable is the field the writer's clock reads. Steps of 0.25 are exact in
        // binary, so the gaps can be compared without a tolerance.
        for (_now = 0; _now < 400; _now += 0.25)
        {
            var before = _attempts.Count;
            writer.Submit(File1, B("x")); // a change every quarter second, as a busy level makes them
            if (_attempts.Count > before) tried.Add(_now);
        }
        // Pairs each attempt with the next: tries at 0, 1, 3, 7, 15, 31, 63, 123 and 183 give the
        // gaps below, and the last still falls inside the 400 s.
        var gaps = tried.Zip(tried.Skip(1), (a, b) => b - a).ToList();
        Assert.Equal([1, 2, 4, 8, 16, 32, 60, 60], gaps.Take(8));
        Assert.Equal(SnapshotNews.Failed, writer.TakeNews(out _));
    }

    [Fact]
    public void Drain_tries_what_is_unsaved_once_back_off_or_not()
    {
        var writer = Inline();
        _diskFull = true;
        writer.Submit(File1, B("v1"));
        writer.Submit(File1, B("v2"));
        // The clock still stands at 0, inside the back-off, so the v2 attempt can only come from
        // Drain. It returns false because v2 is still unsaved.
        Assert.False(writer.Drain());
        Assert.Equal(["v1", "v2"], _attempts);

        _diskFull = false;
        Assert.True(writer.Drain());
        Assert.Equal("v2", OnDisk());
    }

    [Fact]
    public void On_its_own_thread_a_burst_costs_one_write_and_drain_leaves_nothing_unsaved()
    {
        using var entered = new ManualResetEventSlim();
        using var release = new ManualResetEventSlim();
        var written = new List<string>();
        // Declared after the two events so that it is disposed before them; its write delegate
        // uses both.
        using var writer = new SnapshotWriter(background: true, write: (path, bytes) =>
        {
            lock (written) written.Add(System.Text.Encoding.UTF8.GetString(bytes));
            entered.Set();
            // Holds the first write open until the burst is in. The event stays set afterwards, so
            // the second write passes straight through.
            release.Wait();
            AtomicFile.WriteAllBytes(path, bytes);
        });

        writer.Submit(File1, B("first"));
        // Without this wait the burst could overtake the first write and replace "first" before it
        // was ever tried. The timeout turns a stuck thread into a failed test.
        Assert.True(entered.Wait(10_000));
        for (var i = 0; i < 50; i++)
            writer.Submit(File1, B("burst " + i)); // all while the disk is busy with the first
        release.Set();

        Assert.True(writer.Drain());
        Assert.Equal(["first", "burst 49"], written);
        Assert.Equal("burst 49", OnDisk());
        Assert.Equal(2, writer.Written);
    }

    [Fact]
    public void A_slot_fills_its_buffers_again_but_never_one_still_waiting_for_its_retry()
    {
        var writer = Inline();
        var slot = writer.Slot(File1);
        Assert.Same(slot, writer.Slot(File1));

        var first = Fill(slot, "v1");
        slot.Publish(first);
        // Inline, the write has finished by the time Publish returns, so the buffer is already
        // free.
        Assert.Same(first, slot.Begin()); // written, so handed out again

        _diskFull = true;
        var failed = Fill(slot, "v2");
        slot.Publish(failed);
        var next = slot.Begin();
        Assert.NotSame(failed, next); // v2 waits for its retry in that one
        _diskFull = false;
        // Writes v2 from the buffer that was held back, which proves that taking another one did
        // not disturb it. The success also ends the back-off, so v3 below goes out at once.
        Assert.True(writer.Drain());
        Assert.Equal("v2", OnDisk());

        WriteText(next, "v3 is longer");
        slot.Publish(next);
        Assert.Equal("v3 is longer", OnDisk());
        // Fill itself asserts the zero length. This buffer is not published, so v4 is missing from
        // the attempts, while v2 is there twice: the failure and the drain.
        Fill(slot, "v4"); // a reused buffer starts empty
        Assert.Equal(["v1", "v2", "v2", "v3 is longer"], _attempts);
    }

    [Fact]
    public void On_its_own_thread_a_slot_writes_the_newest_of_a_burst_and_recycles_its_buffers()
    {
        using var writer = new SnapshotWriter(background: true);
        var slot = writer.Slot(File1);
        var buffers = new HashSet<MemoryStream>(ReferenceEqualityComparer.Instance);
        for (var i = 0; i < 200; i++)
        {
            var buffer = Fill(slot, "save " + i);
            buffers.Add(buffer);
            slot.Publish(buffer);
            // Drains at 0, 20, 40 and so on up to 180, so the run mixes bursts with moments when
            // nothing is left waiting.
            if (i % 20 == 0) Assert.True(writer.Drain());
        }

        Assert.True(writer.Drain());
        Assert.Equal("save 199", OnDisk());
        // How many buffers a burst needs depends on thread timing, so this is a loose upper bound
        // and not an exact count.
        Assert.InRange(buffers.Count, 1, 40); // far fewer buffers than saves
    }

    [Fact]
    public void A_drain_waits_for_what_a_producer_has_still_to_make_into_a_snapshot()
    {
        using var writer = new SnapshotWriter(background: true);
        var slot = writer.Slot(File1);
        string? handed = null;
        // The first callback turns the handed text into a snapshot; the second tells whether some
        // is waiting. Exchange takes the text and clears it in one step, so each text is published
        // once, whichever thread calls.
        writer.AddProducer(() =>
        {
            if (Interlocked.Exchange(ref handed, null) is not { } text) return;
            slot.Publish(Fill(slot, text));
        }, () => Volatile.Read(ref handed) != null);

        for (var i = 0; i < 30; i++)
        {
            Volatile.Write(ref handed, "save " + i); // as the game does at a quit: hand over, then drain
            Assert.True(writer.Drain());
            Assert.Equal("save " + i, OnDisk());
        }
    }

    /// <summary>
    /// Begin must give an empty buffer, or old bytes would trail a shorter text. The caller still
    /// has to publish the result.
    /// </summary>
    private static MemoryStream Fill(SnapshotSlot slot, string text)
    {
        var buffer = slot.Begin();
        Assert.Equal(0, buffer.Length);
        WriteText(buffer, text);
        return buffer;
    }

    private static void WriteText(MemoryStream buffer, string text) => buffer.Write(B(text));

    [Fact]
    public void A_settings_file_that_cannot_be_written_is_logged_once_not_every_frame()
    {
        var blocked = Path.Combine(_dir, "settings.json");
        Directory.CreateDirectory(Path.Combine(_dir, ".settings.json.tmp")); // the temporary file cannot be made
        var clock = 0.0;
        var store = new KeyValueStore(blocked, writer: new SnapshotWriter(background: false, () => clock));
        using var log = Debug.Capture();

        // Ten seconds of frames, each with a change: enough for the delays of 1, 2 and 4 s to run
        // out, so one logged error means repeated failures stayed quiet.
        for (var frame = 0; frame < 600; frame++, clock += 1 / 60.0)
        {
            store.SetInt("frame", frame);
            store.Tick();
        }

        Assert.Single(log.Errors);
        Assert.StartsWith(">> Could not save settings to " + blocked, log.Errors.Single());
        Assert.False(File.Exists(blocked));

        Directory.Delete(Path.Combine(_dir, ".settings.json.tmp"));
        // The longest back-off is 60 s, so a retry is due whatever delay had been reached.
        clock += 60;
        store.SetInt("frame", 1000);
        store.Tick();
        Assert.Contains(">> Settings saved again to " + blocked, log.Lines.Select(l => l.line));
        // A new store has to read the value from the file, not from the first store's memory.
        Assert.Equal(1000, new KeyValueStore(blocked).GetInt("frame"));
    }
}
