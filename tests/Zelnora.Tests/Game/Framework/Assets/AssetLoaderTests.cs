/*
 * Exercises the asset loader: queued coroutines, typed resource loading, downloads and reading a
 * picture from disk. The coroutine tests create a HeadlessHost first, because game objects,
 * resources and AssetLoader.Instance belong to its world, and then advance frames by hand, so the
 * callbacks under test depend on how far the host has been run. Downloads go through the
 * replaceable fetch delegate, which lets a test decide when and how a request ends without using
 * the network. Failures are read back from a Debug.Capture scope, which must be opened before the
 * coroutine starts.
 */
using System.Collections;
using KIVO.Common;
using ResManager;
using Zelnora.Engine;
using Zelnora.Engine.Rendering;

namespace Zelnora.Tests.Game.Framework.Assets;

public sealed class AssetLoaderTests
{
    private sealed class Runner : Component;

    /// <summary>
    /// Notes the frame of its first step, then stays alive over two more yields. A queue that
    /// waited for one routine to finish before starting the next would therefore leave gaps larger
    /// than one frame between the recorded numbers.
    /// </summary>
    private static IEnumerator Mark(List<int> frames)
    {
        frames.Add(Time.frameCount);
        yield return null;
        yield return null;
    }

    [Fact]
    public void Routines_queued_in_one_frame_start_on_consecutive_frames_without_waiting_for_each_other()
    {
        var host = new HeadlessHost();
        var frames = new List<int>();
        AssetLoader.QueRoutine(() => Mark(frames));
        AssetLoader.QueRoutine(() => Mark(frames));
        AssetLoader.QueRoutine(() => Mark(frames));

        host.Frames(5);

        Assert.Equal(3, frames.Count);
        // Compared relative to the first entry, since only the spacing matters: a start on frame n
        // must be followed by n + 1 and n + 2.
        Assert.Equal([frames[0], frames[0] + 1, frames[0] + 2], frames);
        var loader = AssetLoader.Instance!;
        Assert.Equal("(singleton) AssetLoader", loader.gameObject.name);
        Assert.Same(host.World.Scenes.Persistent, loader.gameObject.scene);
    }

    [Theory]
    [InlineData("View/not-a-sprite-table")]
    [InlineData("View/missing")]
    public void Loading_a_missing_or_mistyped_asset_logs_and_never_calls_back(string path)
    {
        var host = new HeadlessHost();
        // Only the first path is registered, and with a string instead of a ResSpriteDb. The
        // second path has no entry, so both cases must end in the same single error line.
        host.World.Resources.Register("View/not-a-sprite-table", () => "just text");
        var runner = new GameObject("runner").AddComponent<Runner>();
        using var log = Debug.Capture();
        var calls = 0;

        runner.StartCoroutine(AsyncLoader.Load<ResSpriteDb>(path, _ => calls++));
        host.Frames(5);

        Assert.Equal(0, calls);
        Assert.Equal(["Faild to load at path: " + path], log.Errors);
    }

    [Fact]
    public void A_loaded_asset_of_the_asked_type_arrives_on_a_later_frame()
    {
        var host = new HeadlessHost();
        var table = new ResSpriteDb();
        host.World.Resources.RegisterInstance("sprite/achievements", table);
        var runner = new GameObject("runner").AddComponent<Runner>();
        ResSpriteDb? got = null;

        runner.StartCoroutine(AsyncLoader.Load<ResSpriteDb>("sprite/achievements", t => got = t));
        // StartCoroutine must return before the callback runs; callers cannot count on the result
        // in the same call.
        Assert.Null(got);
        host.Frames(2);

        Assert.Same(table, got);
    }

    [Fact]
    public void A_download_still_running_after_ten_seconds_of_frames_fails_even_if_it_ends_later()
    {
        var host = new HeadlessHost();
        var loader = AssetLoader.Instance!;
        var pending = new TaskCompletionSource<byte[]>();
        // The request hangs on a task the test completes itself, so only elapsed host time can end
        // it.
        loader.fetch = (_, _) => pending.Task;
        using var log = Debug.Capture();
        var calls = 0;

        loader.StartCoroutine(loader.DownloadText("https://example.org/news.txt", _ => calls++));
        // 9.9 seconds stay inside the limit and another 0.2 make 10.1, just past it. Completing
        // the task after that must neither call back nor add a third error line.
        host.RunFor(9.9);
        Assert.Empty(log.Errors);
        host.RunFor(0.2);
        pending.SetResult("late"u8.ToArray());
        host.Frames(3);

        Assert.Equal(0, calls);
        Assert.Equal(["Download Failed", "Request timeout"], log.Errors);
    }

    [Fact]
    public void Downloads_deliver_text_report_failures_and_refuse_addresses_that_are_not_web_addresses()
    {
        var host = new HeadlessHost();
        var loader = AssetLoader.Instance!;
        var asked = new List<string>();
        // Records each address that gets as far as fetching, and reports failure through a faulted
        // task instead of throwing from the call.
        loader.fetch = (url, _) =>
        {
            asked.Add(url);
            return url.EndsWith(".png")
                ? Task.FromException<byte[]>(new HttpRequestException("404 (Not Found)"))
                : Task.FromResult("سلام"u8.ToArray());
        };
        using var log = Debug.Capture();
        string? text = null;
        Texture2D? picture = null;

        loader.StartCoroutine(loader.DownloadText("https://example.org/a.txt", t => text = t));
        loader.StartCoroutine(loader.DownloadText("file:///etc/passwd", t => text = "leaked " + t));
        loader.StartCoroutine(loader.DownloadTexture("https://example.org/a.png", t => picture = t));
        host.Frames(3);

        Assert.Equal("سلام", text);
        Assert.Null(picture);
        // The file address is missing here because it is turned down before fetch is called; the
        // picture address is present because it fails inside fetch.
        Assert.Equal(["https://example.org/a.txt", "https://example.org/a.png"], asked);
        Assert.Equal(
        [
            "Download Failed", "Only http and https addresses can be fetched: file:///etc/passwd",
            "Download Failed from: \nhttps://example.org/a.png", "404 (Not Found)",
        ], log.Errors);
    }

    [Fact]
    public void A_picture_file_that_is_missing_or_empty_gives_nothing()
    {
        var dir = Directory.CreateTempSubdirectory("zelnora-loader-");
        try
        {
            var empty = Path.Combine(dir.FullName, "empty.png");
            // A zero-byte file exists but holds no picture data, so this case gets past a plain
            // existence check.
            File.WriteAllBytes(empty, []);
            Assert.Null(AssetLoader.LoadTexture2DFile(Path.Combine(dir.FullName, "missing.png")));
            Assert.Null(AssetLoader.LoadTexture2DFile(empty));
        }
        finally { dir.Delete(true); }
    }
}
