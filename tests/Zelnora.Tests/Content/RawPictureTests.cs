/*
 * Writes a small picture with RawPicture and reads it back by both routes, then feeds the reader
 * damaged files, which must give null and not an exception. xUnit makes a new instance for each
 * case, so each has its own temporary folder, removed by Dispose.
 */
using Zelnora.Content.Baking;
using Zelnora.Engine.Rendering;

namespace Zelnora.Tests.Content;

public sealed class RawPictureTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("zel-raw").FullName;
    public void Dispose() => Directory.Delete(_dir, true);

    [Fact]
    public void A_picture_comes_back_pixel_for_pixel()
    {
        var t = new Texture2D(3, 2, name: "x");
        // The cast keeps the low byte, so values wrap: index 7 gives 259, stored as 3.
        // Neighbouring bytes differ, which shows up any shift or swap.
        for (var i = 0; i < t.Pixels.Length; i++) t.Pixels[i] = (byte)(i * 37);
        var file = Path.Combine(_dir, "x.rgba");
        RawPicture.Write(file, t);
        var back = RawPicture.Read(file, "x")!;
        Assert.Equal((3, 2), (back.Width, back.Height));
        // Read for the graphics side: held outside the managed heap until it is uploaded.
        Assert.NotNull(back.NativeBlock);
        using (var lease = back.LeasePixels()) Assert.Equal(t.Pixels, lease.Span.ToArray());
        Assert.Equal(t.Pixels, RawPicture.ReadPixels(file, 3, 2));
        // The pixel count is the same with the sides swapped, so the size itself must be compared,
        // not just the length.
        Assert.Null(RawPicture.ReadPixels(file, 2, 3));
    }

    [Theory]
    [InlineData(new byte[0])]
    [InlineData(new byte[] { 1, 2, 3 })]
    [InlineData(new byte[] { 0x5A, 0x52, 0x41, 0x57, 1, 0, 0, 0, 1, 0, 0, 0, 9, 9, 9 })]                   // one pixel cut short
    [InlineData(new byte[] { 0x5A, 0x52, 0x41, 0x57, 0xFF, 0xFF, 0xFF, 0x7F, 1, 0, 0, 0, 9, 9, 9, 9 })]     // absurd width
    [InlineData(new byte[] { 0x50, 0x4E, 0x47, 0x00, 1, 0, 0, 0, 1, 0, 0, 0, 9, 9, 9, 9 })]               // not ours
    public void A_damaged_file_is_no_picture(byte[] bytes)
    {
        var file = Path.Combine(_dir, "bad.rgba");
        File.WriteAllBytes(file, bytes);
        Assert.Null(RawPicture.Read(file, "bad"));
    }
}
