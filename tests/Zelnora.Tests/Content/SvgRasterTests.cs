/*
 * Renders a real emoji picture through SvgRaster and checks the alpha of the result, then checks
 * that an unknown name and a malformed file both give null.
 */
using Zelnora.Content.Baking;
using Zelnora.Content.Packages;

namespace Zelnora.Tests.Content;

public sealed class SvgRasterTests
{
    [Fact]
    public void A_twemoji_picture_rasterises_centred_with_colour()
    {
        var key = AssetPackages.TwemojiSvg("1f511");
        Assert.NotNull(key);
        using var bitmap = SvgRaster.Render(key!, 64, shadow: true)!;
        var t = SkiaImages.ToTexture(bitmap);
        var opaque = 0;
        for (var i = 3; i < t.Pixels.Length; i += 4) if (t.Pixels[i] > 200) opaque++;
        // The lower bound rules out an empty picture and the upper one, 4096 - 200 = 3896, a
        // completely filled square.
        Assert.InRange(opaque, 300, 64 * 64 - 200);
        // Byte 3 is the alpha of the top left pixel, which must stay clear.
        Assert.Equal(0, t.Pixels[3]);
    }

    [Fact]
    public void A_missing_or_broken_picture_gives_nothing()
    {
        Assert.Null(AssetPackages.TwemojiSvg("not-an-emoji"));
        var broken = Path.Combine(Path.GetTempPath(), "zel-broken-" + Guid.NewGuid() + ".svg");
        File.WriteAllText(broken, "<svg");
        try { Assert.Null(SvgRaster.Render(broken, 32)); }
        finally { File.Delete(broken); }
    }
}
