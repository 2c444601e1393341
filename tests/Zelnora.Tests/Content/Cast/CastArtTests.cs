/*
 * Checks the painted cast and cinematic pictures, and the tables that lead to them, by measuring
 * pixels instead of comparing with stored images. Most tests look up sprites that CastArtFixture
 * loaded beforehand, keyed by path, and read the raw bytes of their textures. The limits on size,
 * position and clear space are those the dialog and cinematic screens count on. The determinism
 * test alone installs the art a second time, in its own folder, to compare two separate paintings.
 */
using Zelnora.Content;
using Zelnora.Content.Baking;
using Zelnora.Content.Cast;
using Zelnora.Engine;
using Zelnora.Engine.Rendering;

namespace Zelnora.Tests.Content.Cast;

/// <summary>
/// xUnit creates the fixture once for the class and passes it to every test instance, so the costly
/// painting is not repeated. The sprites are shared, and a test must not change them.
/// </summary>
public sealed class CastArtTests(CastArtFixture art) : IClassFixture<CastArtFixture>
{
    [Fact]
    public void Every_documented_path_is_a_sprite_of_its_stated_size()
    {
        foreach (var member in CastPaths.Members)
        {
            foreach (var frame in CastPaths.AvatarFrames(member))
                AssertSize(frame, CastPaths.AvatarSize, CastPaths.AvatarSize);
            AssertSize(CastPaths.Portrait(member), CastPaths.PortraitWidth, CastPaths.PortraitHeight);
        }
        Assert.True(CinematicScript.IntroFrames.Count >= 6);
        Assert.True(CinematicScript.OutroFrames.Count >= 4);
        foreach (var frame in CinematicScript.All())
            AssertSize(frame.Sprite, CinematicScript.FrameWidth, CinematicScript.FrameHeight);
    }

    [Fact]
    public void Portraits_stand_on_a_clear_background_and_cinematic_frames_fill_the_screen()
    {
        foreach (var member in CastPaths.Members)
        {
            var t = art.Sprites[CastPaths.Portrait(member)]!.Texture;
            // Two points near the top corners must be fully clear, while a point on the centre
            // line a third of the way down must lie inside the figure and be opaque.
            Assert.Equal(0, Alpha(t, 2, 2));
            Assert.Equal(0, Alpha(t, t.Width - 3, 2));
            Assert.Equal(255, Alpha(t, t.Width / 2, t.Height / 3));
        }
        foreach (var frame in CinematicScript.All())
        {
            var t = art.Sprites[frame.Sprite]!.Texture;
            // Starts at the alpha byte of the first pixel and steps 97 whole pixels of four bytes,
            // so it stays on alpha. This is a sample across the picture, not a check of each
            // pixel.
            for (var i = 3; i < t.Pixels.Length; i += 4 * 97)
                Assert.True(t.Pixels[i] == 255, frame.Sprite + " has see-through pixels");
        }
    }

    [Theory]
    [InlineData(CastPaths.Zelnora)]
    [InlineData(CastPaths.Sinbad)]
    [InlineData(CastPaths.Alibaba)]
    [InlineData(CastPaths.Sita)]
    [InlineData(CastPaths.Merchant)]
    public void Talking_frames_differ_only_round_the_mouth(string member)
    {
        // The first frame is the one that the others are compared with.
        var frames = CastPaths.AvatarFrames(member).Select(p => art.Sprites[p]!.Texture).ToArray();
        for (var f = 1; f < frames.Length; f++)
        {
            var (count, box) = Differences(frames[0], frames[f]);
            Assert.True(count > 30, member + " frame " + f + " does not move the mouth");
            // At most a fiftieth of the picture, two percent, may change; more would mean that
            // something besides the mouth was repainted.
            Assert.True(count < frames[0].Width * frames[0].Height / 50, member + " frame " + f + " changes " + count + " pixels");
            // Everything that changes lies in one small box in the lower middle of the face.
            Assert.True(box.Width <= 40 && box.Height <= 36, member + " frame " + f + " changes a " + box.Width + "×" + box.Height + " area");
            // The centre is in picture pixels, so these ranges have to move if the avatar size or
            // the place of the face changes.
            Assert.InRange(box.Center.X, 108, 148);
            Assert.InRange(box.Center.Y, 140, 176);
        }
    }

    [Theory]
    [InlineData(CastPaths.Zelnora)]
    [InlineData(CastPaths.Sinbad)]
    [InlineData(CastPaths.Alibaba)]
    [InlineData(CastPaths.Sita)]
    [InlineData(CastPaths.Merchant)]
    public void A_portrait_is_the_whole_figure_standing_on_its_bottom_edge(string member)
    {
        var t = art.Sprites[CastPaths.Portrait(member)]!.Texture;
        // The limits start inside out so that the first visible pixel sets all four. A picture
        // with nothing visible leaves maxY at -1, which the range check on the bottom edge
        // rejects.
        int minX = t.Width, maxX = -1, minY = t.Height, maxY = -1;
        for (var y = 0; y < t.Height; y++)
            for (var x = 0; x < t.Width; x++)
            {
                // Nearly clear pixels, such as faint soft edges, do not count as part of the
                // figure.
                if (Alpha(t, x, y) < 16) continue;
                minX = Math.Min(minX, x); maxX = Math.Max(maxX, x);
                minY = Math.Min(minY, y); maxY = Math.Max(maxY, y);
            }
        // Nothing is cut at any edge: not the headwear, not the hem, not an elbow.
        Assert.True(minY > 0 && minX > 0 && maxX < t.Width - 1 && maxY < t.Height - 1, member + " is cut: " + (minX, minY, maxX, maxY));
        // The slippers rest just above the bottom edge, where the dialog stands the picture on the footer.
        Assert.InRange(maxY, t.Height - 24, t.Height - 2);
        // The figure keeps to the middle the dialog measures when it steps clear of buttons.
        var side = t.Width * KivDialogSystem.Scripts.DialogView.FigureClearSide;
        // The clear side is a share of the width: at 0.1 of a picture 400 wide, the figure must
        // stay between 40 and 360.
        Assert.True(minX >= side && maxX <= t.Width - side, member + " reaches " + (minX, maxX));
    }

    [Theory]
    [InlineData("zelnora", CastPaths.Zelnora)]
    [InlineData("sinbad", CastPaths.Sinbad)]
    [InlineData("alibaba", CastPaths.Alibaba)]
    [InlineData("indian_girl", CastPaths.Sita)]
    [InlineData("merchant", CastPaths.Merchant)]
    [InlineData("Sita", CastPaths.Sita)]
    [InlineData("Gharoon", CastPaths.Merchant)]
    public void Every_dialog_character_maps_to_talking_frames_and_a_portrait(string name, string member)
    {
        // Several names may lead to one member: both indian_girl and Sita give Sita, and both
        // merchant and Gharoon give the merchant.
        var sprites = CastPaths.ForCharacter(name);
        Assert.NotNull(sprites);
        Assert.Equal(member, sprites.Member);
        Assert.Equal(CastPaths.AvatarFrameCount, sprites.AvatarFrames.Count);
        Assert.All(sprites.AvatarFrames, p => Assert.NotNull(art.Sprites[p]));
        Assert.NotNull(art.Sprites[sprites.Portrait]);

        // Picture names are lower case with hyphens, so indian_girl becomes indian-girl; the
        // ending -mini then picks the first talking frame and -complete the portrait.
        var pictureName = name.ToLowerInvariant().Replace('_', '-');
        Assert.Equal(sprites.AvatarFrames[0], CastPaths.ForPictureName(pictureName + "-mini"));
        Assert.Equal(sprites.Portrait, CastPaths.ForPictureName(pictureName + "-complete"));
    }

    [Theory]
    [InlineData("noone")]
    [InlineData("")]
    [InlineData("gharoon-portrait")]
    public void Nobody_and_unknown_names_have_no_pictures(string name)
    {
        // An unknown name gives null, not an exception or a default member. The name
        // gharoon-portrait shows that a known name with something added is not accepted either.
        Assert.Null(CastPaths.ForCharacter(name));
        Assert.Null(CastPaths.ForPictureName(name + "-mini"));
    }

    [Fact]
    public void Every_frame_has_a_caption_in_persian_english_and_turkish()
    {
        var keys = CinematicScript.All().Select(f => f.Key).ToList();
        Assert.Equal(keys.Count, keys.Distinct().Count());
        // Keys and sprite paths are numbered from 0 in list order, so moving or inserting a frame
        // means renumbering those after it.
        Assert.Equal(Enumerable.Range(0, CinematicScript.IntroFrames.Count).Select(i => "cinematic-intro-" + i), CinematicScript.IntroFrames.Select(f => f.Key));
        Assert.Equal(Enumerable.Range(0, CinematicScript.OutroFrames.Count).Select(i => "sprite/cinematic/outro/" + i), CinematicScript.OutroFrames.Select(f => f.Sprite));
        foreach (var language in new[] { "fa", "en", "tr" })
        {
            var captions = CinematicScript.Captions(language);
            Assert.Equal(keys.Count, captions.Count);
            Assert.All(captions.Values, text => Assert.False(string.IsNullOrWhiteSpace(text)));
        }
        foreach (var frame in CinematicScript.All())
        {
            // One character from the Arabic block is enough to show that the Persian caption is
            // not Latin text.
            Assert.Contains(frame.Persian, ch => ch is >= '\u0600' and <= '\u06FF');
            // Catches an English caption copied into the Turkish place.
            Assert.NotEqual(frame.English, frame.Turkish);
        }
        // A language without captions gives null and does not fall back on another.
        Assert.Null(CinematicScript.IntroFrames[0].Caption("de"));
    }

    [Fact]
    public void Painting_is_deterministic()
    {
        // A folder of its own is essential: in the fixture's folder the pictures could be read
        // from stored files, and nothing would be painted again.
        var dir = Directory.CreateTempSubdirectory("zel-cast-again").FullName;
        try
        {
            var host = new HeadlessHost();
            var context = new ContentContext(host.World, new ArtCache(dir));
            new CastArt().Install(context);
            // One picture of each kind: a talking frame, a portrait and the last outro frame.
            foreach (var path in new[] { CastPaths.Avatar(CastPaths.Merchant, 2), CastPaths.Portrait(CastPaths.Sita), CinematicScript.OutroFrames[^1].Sprite })
            {
                var again = host.World.Resources.Load<Sprite>(path)!.Texture;
                Assert.True(art.Sprites[path]!.Texture.Pixels.AsSpan().SequenceEqual(again.Pixels), path + " painted differently");
            }
            // Exactly the three requested pictures were painted, which proves that none came from
            // a file and that Install paints nothing by itself.
            Assert.Equal(3, context.Art.Painted);
        }
        finally
        {
            Directory.Delete(dir, true);
        }
    }

    private void AssertSize(string path, int width, int height)
    {
        // A path the fixture never loaded throws here, while a loaded path with nothing registered
        // gives null and fails with the message below.
        var sprite = art.Sprites[path];
        Assert.True(sprite != null, path + " is not registered");
        // The texture and the sprite are measured separately, since a sprite could state a size
        // other than that of its texture.
        Assert.Equal((width, height), (sprite.Texture.Width, sprite.Texture.Height));
        Assert.Equal((width, height), ((int)sprite.Width, (int)sprite.Height));
    }

    /// <summary>
    /// Rows run from the top left with four bytes a pixel and alpha last: in a picture 8 wide, the
    /// point (2, 1) has its alpha at (8 + 2) * 4 + 3 = 43.
    /// </summary>
    private static byte Alpha(Texture2D t, int x, int y) => t.Pixels[(y * t.Width + x) * 4 + 3];

    /// <summary>
    /// Counts the pixels that differ and finds the smallest box round them. Both textures must have
    /// the same size, because the index is worked out from the first one alone.
    /// </summary>
    private static (int Count, RectF Box) Differences(Texture2D a, Texture2D b)
    {
        int count = 0, minX = int.MaxValue, minY = int.MaxValue, maxX = -1, maxY = -1;
        for (var y = 0; y < a.Height; y++)
            for (var x = 0; x < a.Width; x++)
            {
                var i = (y * a.Width + x) * 4;
                var d = 0;
                // The channel that differs most decides, and a difference of up to 6 is ignored as
                // too small to see as movement.
                for (var k = 0; k < 4; k++) d = Math.Max(d, Math.Abs(a.Pixels[i + k] - b.Pixels[i + k]));
                if (d <= 6) continue;
                count++;
                minX = Math.Min(minX, x); maxX = Math.Max(maxX, x);
                minY = Math.Min(minY, y); maxY = Math.Max(maxY, y);
            }
        // Both ends belong to the box, hence the added 1: columns 110 to 140 make a width of 31.
        // With no differences the limits are still at their starting values, so an empty box is
        // returned.
        return count == 0 ? (0, new RectF(0, 0, 0, 0)) : (count, new RectF(minX, minY, maxX - minX + 1, maxY - minY + 1));
    }
}
