using SkiaSharp;
using Zelnora.Content.Art;
using Zelnora.Content.Treasury;

namespace Zelnora.Tests.Content.Treasury;

public sealed class MedalPictureTests
{
    public static TheoryData<string> Stems()
    {
        var stems = new TheoryData<string>();
        foreach (var stem in KeepsakeData.Cities.Select(c => KeepsakeData.Emoji(c.item))
                     .Concat(Enumerable.Range(0, 30).Select(i => KeepsakeData.Badge(i).stem)).Distinct())
            stems.Add(stem);
        return stems;
    }

    // A city keepsake or badge whose item is painted by the game rather than taken from the
    // emoji set must still show that item, not an empty enamel disc.
    [Theory]
    [MemberData(nameof(Stems))]
    public void Every_medal_shows_its_picture_on_the_enamel(string stem)
    {
        const int size = KeepsakeContent.BadgeSize;
        using var bare = Paint(size, null);
        using var pictured = Paint(size, stem);
        var changed = 0;
        for (var y = size / 3; y < size * 2 / 3; y++)
            for (var x = size / 3; x < size * 2 / 3; x++)
                if (bare.GetPixel(x, y) != pictured.GetPixel(x, y)) changed++;
        Assert.True(changed > size * size / 30, $"{stem}: only {changed} pixels of the middle differ from a bare medal");
    }

    private static SKBitmap Paint(int size, string? stem)
    {
        var bitmap = new SKBitmap(size, size);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        MedalPainter.Paint(canvas, size, Palette.Lapis, stem);
        return bitmap;
    }
}
