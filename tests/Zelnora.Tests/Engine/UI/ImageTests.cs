/*
 * Checks the geometry that Image and RawImage send to the renderer, by reading back the host's
 * draw commands after a frame. Most tests start from Setup's 200×100 image at the screen's centre,
 * change its properties, run a frame and compare quads or mesh triangles with rectangles worked
 * out by hand. Screen rectangles have y going up from the bottom, while a quad's Source counts
 * texture rows down from the top, so the bottom of a sprite has the larger source y.
 */
using System.Numerics;
using Zelnora.Engine;
using Zelnora.Engine.Rendering;
using Zelnora.Engine.UI;

namespace Zelnora.Tests.Engine.UI;

public sealed class ImageTests
{
    /// <summary>
    /// The sprite covers its whole texture, so source rectangles can be read directly as texture
    /// pixels. The border is given as left, bottom, right, top.
    /// </summary>
    private static Sprite MakeSprite(int w, int h, Vector4 border = default) =>
        new(new Texture2D(w, h), new RectF(0, 0, w, h), new Vector2(0.5f, 0.5f), 100f, border);

    /// <summary>
    /// Runs no frame, so a test can set the fill, slicing or colour first and draw once with the
    /// final state.
    /// </summary>
    private static (HeadlessHost host, Image image) Setup(Sprite? sprite)
    {
        var (host, canvas) = UIKit.Screen();
        var img = UIKit.ImageBox("img", canvas.transform, 0, 0, 200, 100); // screen 540..740 × 310..410
        img.sprite = sprite;
        return (host, img);
    }

    /// <summary>
    /// At 0.25 the quad and its source shrink together: from the right, 50 of 200 px are kept
    /// starting at 740 - 50 = 690, and 16 of 64 texels starting at 48. From the bottom, the source
    /// is the last 8 of 32 rows, which start at 24.
    /// </summary>
    [Theory]
    [InlineData(Image.FillMethod.Horizontal, (int)Image.OriginHorizontal.Left, 540, 310, 50, 100, 0, 0, 16, 32)]
    [InlineData(Image.FillMethod.Horizontal, (int)Image.OriginHorizontal.Right, 690, 310, 50, 100, 48, 0, 16, 32)]
    [InlineData(Image.FillMethod.Vertical, (int)Image.OriginVertical.Bottom, 540, 310, 200, 25, 0, 24, 64, 8)]
    [InlineData(Image.FillMethod.Vertical, (int)Image.OriginVertical.Top, 540, 385, 200, 25, 0, 0, 64, 8)]
    public void A_bar_fill_cuts_the_quad_and_its_source_alike(Image.FillMethod method, int origin,
        float x, float y, float w, float h, float sx, float sy, float sw, float sh)
    {
        var (host, img) = Setup(MakeSprite(64, 32));
        img.type = Image.Type.Filled;
        img.fillMethod = method;
        img.fillOrigin = origin;
        img.fillAmount = 0.25f;
        host.Frame();
        var q = Assert.Single(UIKit.Quads(host));
        UIKit.AssertRect(new RectF(x, y, w, h), q.Bounds);
        Assert.Equal(new RectF(sx, sy, sw, sh), q.Source);
        Assert.Same(img.sprite!.Texture, q.Texture);

        img.fillAmount = 0;
        host.Frame();
        // An empty fill emits no command at all, not a quad of zero width.
        Assert.Empty(host.DrawCommands());
    }

    [Theory]
    [InlineData((int)Image.Origin360.Top, true, 640, 360, 740, 410)]     // top round to the right: top-right quarter
    [InlineData((int)Image.Origin360.Top, false, 540, 360, 640, 410)]    // anticlockwise: top-left quarter
    [InlineData((int)Image.Origin360.Bottom, true, 540, 310, 640, 360)]  // bottom round to the left
    public void A_clock_fill_is_a_fan_over_the_swept_part(int origin, bool clockwise, float x0, float y0, float x1, float y1)
    {
        var (host, img) = Setup(MakeSprite(64, 32));
        img.type = Image.Type.Filled;
        img.fillMethod = Image.FillMethod.Radial360;
        img.fillOrigin = origin;
        img.fillClockwise = clockwise;
        // A quarter turn that starts at the top or bottom ends on the horizontal axis, so the
        // swept part is exactly one 100×50 quarter of the rectangle.
        img.fillAmount = 0.25f;
        host.Frame();
        var cmd = Assert.Single(host.DrawCommands());
        Assert.Equal(DrawKind.Mesh, cmd.Kind);
        UIKit.AssertRect(RectF.FromMinMax(new Vector2(x0, y0), new Vector2(x1, y1)), cmd.Bounds, 0.01f);
        var m = cmd.Mesh!;
        var area = 0f;
        for (var i = 0; i < m.IndexCount; i += 3)
        {
            var a = m.Vertices[m.Indices[i]];
            var b = m.Vertices[m.Indices[i + 1]];
            var c = m.Vertices[m.Indices[i + 2]];
            // Twice the signed area of the triangle, positive when it runs anticlockwise with y
            // up. This must hold for both fill directions.
            var cross = (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
            Assert.True(cross > 0, "triangles run anticlockwise");
            area += cross / 2;
        }
        // The bounds alone would also fit a fan with gaps or overlaps. With every triangle
        // positive, a sum of 5000 shows that the quarter is covered once.
        Assert.Equal(200 * 100 / 4f, area, 1);
        Assert.All(Enumerable.Range(0, m.VertexCount), i => Assert.Equal(Color.white, m.Colors[i]));
    }

    [Fact]
    public void A_full_clock_fill_covers_the_whole_rectangle_and_follows_the_group_alpha_in_its_vertex_colours()
    {
        var (host, img) = Setup(null);
        img.type = Image.Type.Filled;
        img.fillAmount = 1f;
        img.color = Color.red;
        img.gameObject.AddComponent<CanvasGroup>().alpha = 0.5f;
        host.Frame();
        var cmd = Assert.Single(host.DrawCommands());
        UIKit.AssertRect(new RectF(540, 310, 200, 100), cmd.Bounds);
        // The image's alpha of 1 times the group's 0.5 gives 0.5, and it must be in the vertices
        // themselves.
        Assert.Equal(new Color(1, 0, 0, 0.5f), cmd.Mesh!.Colors[0]);
    }

    [Fact]
    public void Nine_slicing_keeps_the_corners_and_stretches_the_middle()
    {
        var sprite = MakeSprite(60, 40, border: new Vector4(10, 5, 20, 15)); // left, bottom, right, top
        var (host, img) = Setup(sprite);
        img.type = Image.Type.Sliced;
        host.Frame();
        var quads = UIKit.Quads(host);
        Assert.Equal(9, quads.Length);
        // Bottom-left corner: 10×5 on screen, from the sprite's bottom-left.
        UIKit.AssertRect(new RectF(540, 310, 10, 5), quads[0].Bounds);
        Assert.Equal(new RectF(0, 35, 10, 5), quads[0].Source);
        // Centre: everything between the borders.
        UIKit.AssertRect(new RectF(550, 315, 170, 80), quads[4].Bounds);
        Assert.Equal(new RectF(10, 15, 30, 20), quads[4].Source);
        // Top-right corner.
        UIKit.AssertRect(new RectF(720, 395, 20, 15), quads[8].Bounds);
        Assert.Equal(new RectF(40, 0, 20, 15), quads[8].Source);

        img.pixelsPerUnitMultiplier = 2; // borders drawn at half size
        img.fillCenter = false;
        host.Frame();
        quads = UIKit.Quads(host);
        // Dropping the centre leaves eight quads, and the bottom-left corner is still the first.
        Assert.Equal(8, quads.Length);
        UIKit.AssertRect(new RectF(540, 310, 5, 2.5f), quads[0].Bounds);
    }

    [Fact]
    public void Without_a_sprite_an_image_is_a_flat_colour_from_the_shared_white_texture()
    {
        var (host, img) = Setup(null);
        img.color = new Color(0.2f, 0.4f, 0.6f, 1f);
        var other = UIKit.ImageBox("other", img.transform.parent!, 0, 0, 10, 10);
        img.gameObject.AddComponent<Shadow>().effectDistance = new Vector2(3, -3);
        host.Frame();
        var quads = UIKit.Quads(host);
        // One quad each for the shadow, the image and the other box, in drawing order. The first
        // and last come from different objects, so their equal textures show that the white
        // texture is shared.
        Assert.Equal(3, quads.Length);
        Assert.Same(quads[0].Texture, quads[2].Texture);
        Assert.Equal(1, quads[0].Texture!.Width);
        // The shadow comes first, offset and dark.
        UIKit.AssertRect(new RectF(543, 307, 200, 100), quads[0].Bounds);
        Assert.Equal(new Color(0, 0, 0, 0.5f), quads[0].Color);
        Assert.Equal(img.color, quads[1].Color);
        Assert.NotNull(other);
    }

    [Fact]
    public void Preserving_the_aspect_fits_the_sprite_inside_the_rectangle()
    {
        var (host, img) = Setup(MakeSprite(50, 50));
        img.preserveAspect = true;
        host.Frame();
        // The square sprite is limited by the height of 100 and centred in the 200 px width, so it
        // starts at 640 - 50 = 590.
        UIKit.AssertRect(new RectF(590, 310, 100, 100), Assert.Single(UIKit.Quads(host)).Bounds);
        img.SetNativeSize();
        host.Frame();
        UIKit.AssertRect(new RectF(615, 335, 50, 50), Assert.Single(UIKit.Quads(host)).Bounds);
    }

    [Fact]
    public void Raw_images_show_the_part_of_the_texture_their_uv_rectangle_picks()
    {
        var (host, canvas) = UIKit.Screen();
        var raw = UIKit.Box("raw", canvas.transform, 0, 0, 100, 100).AddComponent<RawImage>();
        raw.texture = new Texture2D(200, 100);
        raw.uvRect = new RectF(0.5f, 0.5f, 0.5f, 0.5f); // the top-right quarter
        host.Frame();
        // The uv rectangle has its origin at the bottom left, so v from 0.5 to 1 is the upper
        // half, which is source rows 0 to 50. In x, 0.5 of 200 gives 100.
        Assert.Equal(new RectF(100, 0, 100, 50), Assert.Single(UIKit.Quads(host)).Source);
    }
}
