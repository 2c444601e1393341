/*
 * Tests the painted pictures of the pair kinds and the find-25 kinds. KindsFixture installs both
 * sets, the tests load sprites from its world by path, and Thumbnail reduces each texture to a
 * small grey image for measuring. From these come the checks that pictures differ and, for pair
 * kinds, that they cover a similar area. The likeness measure is itself tested against altered
 * copies, and painting is repeated to prove it gives the same bytes.
 */
using Zelnora.Content;
using Zelnora.Content.Baking;
using Zelnora.Content.Kinds;
using Zelnora.Engine.Rendering;

namespace Zelnora.Tests.Content.Kinds;

/// <summary>
/// xUnit makes one fixture for the class and a new test object per test, so the loaded textures are
/// shared and a test must not write to them.
/// </summary>
public sealed class KindsArtTests(KindsFixture kinds) : IClassFixture<KindsFixture>
{
    /// <summary>
    /// Two pictures count as different when, on the standardised 24×24 grey thumbnails, they
    /// differ on average by a tenth of the picture's own contrast spread: as much as a tenth of
    /// the picture changing by one full spread, which takes a feature of a good size (a hole,
    /// a band, another outline). A tint or a speck stays far below (see the likeness-measure test).
    /// </summary>
    private const double Distinct = 0.1;

    /// <summary>Pictures of one pair kind cover the picture within this share of the kind's mean.</summary>
    private const double FamilyCoverage = 0.35;

    public static TheoryData<string> PairKindNames => new(PairKinds.Names);
    public static TheoryData<string> Find25KindNames => new(Find25Art.Names);

    [Fact]
    public void Every_kind_is_named_as_the_levels_name_it_and_every_path_is_a_sprite_of_its_size()
    {
        Assert.Equal(["stone", "pot", "button", "ship_jewel", "herbs", "gem", "plate", "carpet", "key", "shell", "mina", "neck"], PairKinds.Names);
        Assert.Equal(["find25_separ", "find25_pot", "find25_knife", "find25_book", "find25_shaker", "find25_cup", "find25_hat", "find25_mask", "find25_fish", "find25_spoon"], Find25Art.Names);
        foreach (var kind in PairKinds.Names)
        {
            var paths = PairKinds.Paths(kind);
            Assert.True(paths.Count >= 13, kind + " has too few pictures for the last stage");
            foreach (var path in paths)
            {
                Assert.StartsWith("games/two-pair/" + kind + "/", path);
                AssertSprite(path, PairKinds.Size);
            }
            // The pairs level loads every picture under the kind's folder.
            Assert.Equal(paths.Count, kinds.World.Resources.LoadAll<Sprite>(PairKinds.Folder(kind)).Length);
        }
        foreach (var kind in Find25Art.Names)
        {
            var paths = Find25Art.Paths(kind);
            Assert.True(paths.Count >= 6, kind + " has too few pictures");
            foreach (var path in paths)
            {
                Assert.StartsWith("sprite/find25/" + kind + "/", path);
                AssertSprite(path, Find25Art.Size);
            }
        }
        // Each set refuses names it does not own: "spoon" exists only as find25_spoon, and "stone"
        // only as a pair kind.
        Assert.Throws<ArgumentException>(() => PairKinds.Paths("spoon"));
        Assert.Throws<ArgumentException>(() => Find25Art.Paths("find25_stone"));
    }

    [Theory]
    [MemberData(nameof(PairKindNames))]
    public void Pictures_of_a_pair_kind_are_all_different_yet_of_one_family_size(string kind)
    {
        var thumbs = Thumbs(PairKinds.Paths(kind));
        AssertAllDistinct(kind, thumbs);
        var mean = thumbs.Average(t => t.Coverage);
        // The limit is relative to the mean: when the family covers 0.40 of the square on average,
        // a picture may cover between 0.26 and 0.54.
        for (var i = 0; i < thumbs.Length; i++)
            Assert.True(Math.Abs(thumbs[i].Coverage / mean - 1) <= FamilyCoverage,
                $"{kind}/{i} covers {thumbs[i].Coverage:P0}, the family {mean:P0}");
    }

    [Theory]
    [MemberData(nameof(Find25KindNames))]
    public void Painted_find25_pictures_of_a_kind_are_all_different(string kind) =>
        AssertAllDistinct(kind, Thumbs(Find25Art.Paths(kind)));

    [Fact]
    public void The_likeness_measure_ignores_a_tint_and_a_speck_but_not_another_member()
    {
        var plate = kinds.Load(PairKinds.Path("plate", 0)).Texture;
        var original = new Thumbnail(plate);
        // Scales red and lifts it, and weakens blue. The largest red, 255, becomes 254, so the
        // cast to byte does not wrap round. Alpha is untouched.
        var tinted = Changed(plate, (x, y, p) => { p[0] = (byte)(p[0] * 0.85 + 38); p[2] = (byte)(p[2] * 0.8); });
        // Paints an opaque black square of 9 by 9 pixels, from 66 to 74 on both axes.
        var specked = Changed(plate, (x, y, p) => { if (Math.Abs(x - 70) < 5 && Math.Abs(y - 70) < 5) { p[0] = p[1] = p[2] = 0; p[3] = 255; } });
        // Half the threshold, 0.05, is asked for so that harmless changes stay well clear of the
        // limit.
        Assert.True(original.Distance(new Thumbnail(tinted)) < Distinct / 2);
        Assert.True(original.Distance(new Thumbnail(specked)) < Distinct / 2);
        Assert.Equal(0, original.Distance(new Thumbnail(plate)));
        // The counterpart of the checks above: a measure that called everything alike would fail
        // here.
        Assert.True(original.Distance(new Thumbnail(kinds.Load(PairKinds.Path("plate", 1)).Texture)) > Distinct);
    }

    [Fact]
    public void Painting_again_gives_the_same_pixels()
    {
        // The position in Paths doubles as the picture number given to the painter, so the order
        // of Paths must follow the painter's numbering.
        var all = PairKinds.Names.SelectMany(k => PairKinds.Paths(k).Select((p, n) => (p, PairKinds.Painter(k), n, PairKinds.Size)))
            .Concat(Find25Art.Names.SelectMany(k => Find25Art.Paths(k).Select((p, n) => (p, Find25Art.Painter(k), n, Find25Art.Size))));
        foreach (var (path, paint, n, size) in all)
        {
            using var again = ContentContext.PaintBitmap(size, size, (c, w, _) => paint(c, w, n));
            // Bytes are compared, not thumbnails, so a single channel off by one fails. A painter
            // that used unseeded random numbers would be caught here.
            Assert.True(kinds.Load(path).Texture.Pixels.AsSpan().SequenceEqual(SkiaImages.ToTexture(again).Pixels), path + " painted differently");
        }
    }

    private void AssertSprite(string path, int size)
    {
        var sprite = kinds.Load(path);
        Assert.Equal((size, size), ((int)sprite.Width, (int)sprite.Height));
        var t = sprite.Texture;
        // Coverage counts pixels with alpha above 200, so a picture made only of faint paint is
        // treated as empty.
        Assert.True(new Thumbnail(t).Coverage > 0.05, path + " is nearly empty");
        // A transparent ground: the corners stay clear so the picture sits on any backdrop.
        foreach (var (x, y) in new[] { (0, 0), (t.Width - 1, 0), (0, t.Height - 1), (t.Width - 1, t.Height - 1) })
            Assert.True(t.Pixels[(y * t.Width + x) * 4 + 3] < 40, path + " has a painted corner");
    }

    private Thumbnail[] Thumbs(IEnumerable<string> paths) => paths.Select(p => new Thumbnail(kinds.Load(p).Texture)).ToArray();

    private static void AssertAllDistinct(string kind, Thumbnail[] thumbs)
    {
        // Starting j after i compares each pair once and no picture with itself; 13 pictures make
        // 78 comparisons.
        for (var i = 0; i < thumbs.Length; i++)
            for (var j = i + 1; j < thumbs.Length; j++)
            {
                var d = thumbs[i].Distance(thumbs[j]);
                Assert.True(d > Distinct, $"{kind}/{i} and {kind}/{j} are too alike ({d:F3})");
            }
    }

    private static Texture2D Changed(Texture2D t, Action<int, int, byte[]> change)
    {
        // Works on a copy because the texture belongs to a sprite that other tests load too.
        var pixels = (byte[])t.Pixels.Clone();
        // One buffer serves all pixels: the callback edits it in place and the result is copied
        // back before the next pixel overwrites it.
        var p = new byte[4];
        for (var y = 0; y < t.Height; y++)
            for (var x = 0; x < t.Width; x++)
            {
                var i = (y * t.Width + x) * 4;
                Array.Copy(pixels, i, p, 0, 4);
                change(x, y, p);
                Array.Copy(p, 0, pixels, i, 4);
            }
        return new Texture2D(t.Width, t.Height, pixels);
    }
}
