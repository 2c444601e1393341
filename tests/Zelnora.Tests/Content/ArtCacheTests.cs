/*
 * Checks ArtCache against a real temporary folder: when it paints, when it reads its files back,
 * and when its pictures let go of their pixels. A second ArtCache opened on the same folder plays
 * the part of a later run, because it shares the files but none of the first one's memory.
 * Painters that throw prove that a request was answered without painting. The same small picture
 * is used throughout, so its first four bytes show whether the pixels survived storing and
 * reading.
 */
using SkiaSharp;
using Zelnora.Content.Baking;

namespace Zelnora.Tests.Content;

public sealed class ArtCacheTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so every test starts with an empty
    /// folder of its own and Dispose removes it with all its files.
    /// </summary>
    private readonly string _dir = Directory.CreateTempSubdirectory("zel-art").FullName;
    public void Dispose() => Directory.Delete(_dir, true);

    private static SKBitmap Paint()
    {
        // Unpremultiplied alpha keeps the bytes at 10, 20, 30, 128 as the tests expect;
        // premultiplied storage would halve the colours to about 5, 10, 15.
        var b = new SKBitmap(8, 4, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var c = new SKCanvas(b);
        c.Clear(new SKColor(10, 20, 30, 128));
        return b;
    }

    [Fact]
    public void Art_is_painted_once_then_loaded_from_the_cache_with_the_same_pixels()
    {
        var first = new ArtCache(_dir);
        var painted = first.Get("sprite/map-difuse", Paint);
        Assert.Equal(1, first.Painted);
        // The key is already in memory, so the same object must come back and the throwing painter
        // must stay unused.
        Assert.Same(painted, first.Get("sprite/map-difuse", () => throw new InvalidOperationException("painted twice")));

        var second = new ArtCache(_dir);
        var loaded = second.Get("sprite/map-difuse", () => throw new InvalidOperationException("cache not used"));
        Assert.Equal(1, second.Loaded);
        Assert.Equal((8, 4), (loaded.Width, loaded.Height));
        Assert.Equal(painted.Pixels, loaded.Pixels);
        Assert.Equal(new byte[] { 10, 20, 30, 128 }, loaded.Pixels[..4]);
    }

    [Fact]
    public async Task A_picture_stored_later_is_handed_out_with_its_pixels_and_read_from_the_folder_next_time()
    {
        var first = new ArtCache(_dir);
        var painted = first.Get("sprite/splash/background", Paint, storeLater: true);
        Assert.Equal(1, first.Painted);
        // Before its storing has been awaited, the picture refuses to give up its pixels and still
        // has them afterwards.
        Assert.False(painted.ReleasePixels());
        Assert.True(painted.HasPixels);
        // The second cache below may not paint, so the file has to be complete first. The time
        // limit turns a store that hangs into a failure.
        await first.Stored().WaitAsync(TimeSpan.FromSeconds(30));

        var second = new ArtCache(_dir);
        var loaded = second.Get("sprite/splash/background", () => throw new InvalidOperationException("cache not used"));
        Assert.Equal(painted.Pixels, loaded.Pixels);
    }

    [Fact]
    public void A_picture_that_waits_as_a_file_is_not_read_until_its_pixels_are_asked_for()
    {
        var first = new ArtCache(_dir);
        var painted = first.GetWaiting("sprite/map-difuse_bw", Paint);
        Assert.Equal(1, first.Painted);
        Assert.False(painted.HasPixels);
        Assert.Equal(new byte[] { 10, 20, 30, 128 }, painted.ReadPixels()![..4]);

        var second = new ArtCache(_dir);
        var waiting = second.GetWaiting("sprite/map-difuse_bw", () => throw new InvalidOperationException("cache not used"));
        // Neither count moves, yet the size is already known: asking for a waiting picture is
        // neither a load nor a painting.
        Assert.Equal((0, 0), (second.Loaded, second.Painted));
        Assert.Equal((8, 4), (waiting.Width, waiting.Height));
        Assert.False(waiting.HasPixels);
        Assert.Same(waiting, second.GetWaiting("sprite/map-difuse_bw", () => throw new InvalidOperationException("asked twice")));
        Assert.Equal(painted.ReadPixels(), waiting.ReadPixels());

        // A damaged file is painted again and stored, and waits like the rest.
        foreach (var f in Directory.GetFiles(second.Folder)) File.WriteAllBytes(f, [1, 2, 3]);
        var damaged = new ArtCache(_dir).GetWaiting("sprite/map-difuse_bw", Paint);
        Assert.False(damaged.HasPixels);
        Assert.Equal(painted.ReadPixels(), damaged.ReadPixels());
    }

    [Fact]
    public void A_damaged_cache_file_is_painted_again()
    {
        var cache = new ArtCache(_dir);
        cache.Get("a/b", Paint);
        // Overwriting every file in the folder hits the right one without knowing how its name is
        // formed.
        foreach (var f in Directory.GetFiles(cache.Folder)) File.WriteAllBytes(f, [1, 2, 3]);
        var again = new ArtCache(_dir);
        var t = again.Get("a/b", Paint);
        Assert.Equal(1, again.Painted);
        Assert.Equal(8, t.Width);
    }

    [Fact]
    public void Keys_that_fold_to_the_same_file_name_stay_apart()
    {
        // Replacing the slash with an underscore alone would give both keys one name. The name
        // must also be repeatable, or a later run could not find its file.
        Assert.NotEqual(ArtCache.SafeName("a/b"), ArtCache.SafeName("a_b"));
        Assert.Equal(ArtCache.SafeName("a/b"), ArtCache.SafeName("a/b"));
    }

    [Fact]
    public void A_picture_asked_for_while_the_bake_paints_it_waits_for_that_painting()
    {
        var cache = new ArtCache(_dir);
        var paints = 0;
        using var painting = new ManualResetEventSlim();
        using var release = new ManualResetEventSlim();
        SKBitmap SlowPaint()
        {
            // The bake's painting holds until the scene's request is in; a second painting would run straight through.
            if (Interlocked.Increment(ref paints) == 1) { painting.Set(); release.Wait(TimeSpan.FromSeconds(30)); }
            return Paint();
        }
        var bake = new Thread(() => cache.Bake("sprite/splash/background", SlowPaint));
        bake.Start();
        // Starts the second request only once the bake is inside the painter, so the two are sure
        // to overlap.
        Assert.True(painting.Wait(TimeSpan.FromSeconds(30)));
        var ask = new Thread(() => cache.Get("sprite/splash/background", SlowPaint));
        ask.Start();
        // Goes on when the second thread either blocks, as it should, or begins a painting of its
        // own. Releasing the bake earlier could let it finish first, and the test would pass
        // without any overlap.
        Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref paints) > 1 || (ask.ThreadState & ThreadState.WaitSleepJoin) != 0, TimeSpan.FromSeconds(30)));
        release.Set();
        bake.Join();
        ask.Join();
        Assert.Equal(1, paints);
        Assert.Equal(1, cache.Painted);
    }

    [Fact]
    public void Without_a_window_pictures_let_go_of_their_pixels_after_their_frame_and_read_them_back_from_the_file()
    {
        // A throwaway cache puts the file in the folder, so the picture under test is loaded and
        // not painted.
        new ArtCache(_dir).Get("sprite/room", Paint);
        var cache = new ArtCache(_dir) { ReleaseWithoutUpload = true };
        var t = cache.Get("sprite/room", Paint);
        Assert.True(t.HasPixels);
        Assert.Equal(1, cache.ReleaseFresh());
        Assert.False(t.HasPixels);
        Assert.Equal(0, cache.ReleaseFresh());
        var again = t.ReadPixels();
        Assert.NotNull(again);
        Assert.Equal(new byte[] { 10, 20, 30, 128 }, again[..4]);
        // Letting go of pixels does not drop the picture from the cache; the same object is still
        // handed out.
        Assert.Same(t, cache.Get("sprite/room", () => throw new InvalidOperationException("made twice")));
    }

    [Fact]
    public void A_picture_whose_file_is_damaged_after_it_let_go_reads_back_as_nothing()
    {
        new ArtCache(_dir).Get("sprite/room", Paint);
        var cache = new ArtCache(_dir) { ReleaseWithoutUpload = true };
        var t = cache.Get("sprite/room", Paint);
        cache.ReleaseFresh();
        foreach (var f in Directory.GetFiles(cache.Folder)) File.WriteAllBytes(f, [1, 2, 3]);
        // ReadPixels gives null here and does not fall back on the painter that was passed to Get.
        Assert.Null(t.ReadPixels());
    }

    [Fact]
    public void With_a_window_a_picture_never_uploaded_lets_go_after_its_frames_and_one_uploaded_is_left_alone()
    {
        new ArtCache(_dir).Get("sprite/room", Paint);
        new ArtCache(_dir).Get("sprite/hall", Paint);
        var cache = new ArtCache(_dir) { ReleaseUnshownAfterFrames = 3 };
        var waiting = cache.Get("sprite/room", Paint);
        var shown = cache.Get("sprite/hall", Paint);
        // Stands for an upload: this picture gives up its pixels directly, so the counts below
        // come from the other one.
        Assert.True(shown.ReleasePixels());
        // Each call counts as one frame. With a limit of 3, the first two release nothing and the
        // third releases the waiting picture.
        Assert.Equal(0, cache.ReleaseUnshown());
        Assert.Equal(0, cache.ReleaseUnshown());
        Assert.True(waiting.HasPixels);
        Assert.Equal(1, cache.ReleaseUnshown());
        Assert.False(waiting.HasPixels);
        Assert.Equal(new byte[] { 10, 20, 30, 128 }, waiting.ReadPixels()![..4]);
        Assert.Equal(0, cache.ReleaseUnshown());
    }

    [Fact]
    public void With_a_window_the_cache_lets_go_of_nothing_itself()
    {
        // Neither release option is set, so ReleaseFresh must return 0 and leave the pixels in
        // place.
        var cache = new ArtCache(_dir);
        var t = cache.Get("sprite/room", Paint);
        Assert.Equal(0, cache.ReleaseFresh());
        Assert.True(t.HasPixels);
        Assert.NotNull(t.PixelSource);
    }
}
