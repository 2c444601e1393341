/*
 * Checks textures built from a managed array: when they may drop their pixels and how those come
 * back. ReleasePixels succeeds only if a PixelSource exists and the picture has not been painted
 * since. After that ReadPixels and AlphaAt go back to the source, and each has its own answer when
 * the source fails.
 */
using Zelnora.Engine.Rendering;

namespace Zelnora.Tests.Engine.Rendering;

public sealed class TexturePixelsTests
{
    /// <summary>
    /// A new array per call, so Assert.Same can tell a shared read from a second one.
    /// </summary>
    private static byte[] Picture() => [10, 20, 30, 0, 40, 50, 60, 255, 1, 2, 3, 128, 4, 5, 6, 64];

    [Fact]
    public void Pixels_let_go_are_read_again_from_their_source_and_serve_hit_tests()
    {
        var reads = 0;
        var t = new Texture2D(2, 2, Picture(), "room") { PixelSource = () => { reads++; return Picture(); } };
        Assert.True(t.ReleasePixels());
        Assert.False(t.HasPixels);
        // Pixels does not read the source again; it throws with the picture's name, and ReadPixels
        // is the way back.
        var e = Assert.Throws<InvalidOperationException>(() => t.Pixels);
        Assert.Contains("room", e.Message);

        var again = t.ReadPixels();
        Assert.Equal(Picture(), again);
        // Readers close together share one read.
        Assert.Same(again, t.ReadPixels());
        Assert.Equal(1, reads);
        Assert.Equal(new byte[] { 0, 255, 128, 64 }, new[] { t.AlphaAt(0, 0), t.AlphaAt(1, 0), t.AlphaAt(0, 1), t.AlphaAt(1, 1) });
    }

    /// <summary>
    /// Factories rather than textures, so the picture is made inside the test that uses it.
    /// </summary>
    public static TheoryData<string, Func<Texture2D>> Kept => new()
    {
        { "only in memory", () => new Texture2D(2, 2, Picture()) },
        { "painted into", () =>
            {
                var t = new Texture2D(2, 2, Picture()) { PixelSource = Picture };
                t.SetPixel(0, 0, 9, 9, 9, 9);
                t.MarkDirty();
                return t;
            } },
    };

    [Theory]
    [MemberData(nameof(Kept))]
    public void Pictures_that_could_not_be_read_back_as_they_are_keep_their_pixels(string why, Func<Texture2D> make)
    {
        var t = make();
        Assert.False(t.ReleasePixels(), why);
        Assert.True(t.HasPixels);
        Assert.Same(t.Pixels, t.ReadPixels());
    }

    /// <summary>
    /// A throw, a null and a wrong length must all end the same way; 2 by 2 pixels need 16 bytes,
    /// not 8.
    /// </summary>
    public static TheoryData<string, Func<byte[]?>> BrokenSources => new()
    {
        { "file gone", () => throw new FileNotFoundException("gone") },
        { "nothing read", () => null },
        { "another size", () => new byte[8] },
    };

    [Theory]
    [MemberData(nameof(BrokenSources))]
    public void A_source_that_cannot_give_the_pixels_back_gives_none_without_throwing(string why, Func<byte[]?> source)
    {
        var t = new Texture2D(2, 2, Picture()) { PixelSource = source };
        // Letting go succeeds because a bad source shows only when it is read.
        Assert.True(t.ReleasePixels());
        Assert.Null(t.ReadPixels());
        // The fallback is a full-sized block of zeros, so callers need no null check.
        Assert.Equal(new byte[16], t.ReadPixelsOrClear());
        // A hit test on a picture that cannot be read takes the whole rectangle.
        Assert.Equal(255, t.AlphaAt(0, 0));
        Assert.NotNull(why);
    }
}
