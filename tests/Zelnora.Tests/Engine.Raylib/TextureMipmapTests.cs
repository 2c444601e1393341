using Zelnora.Engine.Raylib;
using Zelnora.Engine.Rendering;

namespace Zelnora.Tests.Engine.Raylib;

public sealed class TextureMipmapTests
{
    [Theory]
    [InlineData(128, 128, true, 0, true)]     // an item picture, drawn smaller
    [InlineData(1024, 512, true, 0, true)]
    [InlineData(2048, 2048, true, 0, false)]  // the map: drawn near its size, and too big to build levels in a frame
    [InlineData(256, 256, false, 0, false)]   // a pixel-exact mask
    [InlineData(512, 512, true, 3, false)]    // painted into after upload (the glyph atlas)
    [InlineData(1, 1, true, 0, false)]        // the white quad base
    public void Only_smooth_still_pictures_of_moderate_size_get_mipmaps(int w, int h, bool smooth, int edits, bool expected)
    {
        var t = new Texture2D(w, h) { Smooth = smooth };
        for (var i = 0; i < edits; i++) t.MarkDirty();
        Assert.Equal(expected, TextureCache.WantsMipmaps(t));
    }
}
