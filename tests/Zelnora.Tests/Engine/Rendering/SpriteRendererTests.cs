/*
 * Checks what a SpriteRenderer puts in the draw list: corner positions, tint and effect values,
 * flips, nine-slice pieces, rotation, culling and the switches that stop drawing. Each test builds
 * a host, a camera and sprites, runs a frame, then picks out commands by texture name, which
 * MakeSpriteObject sets to the object's name by default. Changes to a renderer or transform are
 * read only after another frame, since the commands come from the last one built. A default sprite
 * is one unit square, so it covers 72×72 pixels at camera size 5.
 */
using System.Numerics;
using Zelnora.Engine;
using Zelnora.Engine.Rendering;
using static Zelnora.Tests.Engine.Rendering.RenderFixture;

namespace Zelnora.Tests.Engine.Rendering;

public sealed class SpriteRendererTests
{
    /// <summary>
    /// Pixels per unit are 720 / (2 × size). In the third row size 2.5 gives 144, so x = -2 lands
    /// on 640 - 288 = 352 and half a sprite is 72 pixels. In the fourth row the camera stands at
    /// the sprite's x, so the sprite is centred at 640.
    /// </summary>
    [Theory]
    // sprite x, y; camera size; camera x; expected centre on screen; half the side in pixels
    [InlineData(0f, 0f, 5f, 0f, 640f, 360f, 36f)]
    [InlineData(1f, 2f, 5f, 0f, 712f, 504f, 36f)]
    [InlineData(-2f, 1f, 2.5f, 0f, 352f, 504f, 72f)]
    [InlineData(1f, 2f, 5f, 1f, 640f, 504f, 36f)]
    public void A_sprite_lands_on_the_expected_screen_corners(float x, float y, float size, float camX, float cx, float cy, float half)
    {
        var host = new HeadlessHost(1280, 720);
        MakeCamera(size, new Vector3(camX, 0, -10));
        var sr = MakeSpriteObject("pic", new Vector3(x, y, 0));
        host.Frame();

        var cmd = Assert.Single(Named(host, "pic"));
        Assert.Equal(DrawKind.Quad, cmd.Kind);
        Assert.Same(sr.sprite!.Texture, cmd.Texture);
        Assert.Equal(new RectF(0, 0, 100, 100), cmd.Source);
        // Corners run from bottom-left to bottom-right, top-right and top-left, with y growing
        // upwards. The flip and rotation tests depend on this order.
        Near(new Vector2(cx - half, cy - half), cmd.P0);
        Near(new Vector2(cx + half, cy - half), cmd.P1);
        Near(new Vector2(cx + half, cy + half), cmd.P2);
        Near(new Vector2(cx - half, cy + half), cmd.P3);
    }

    [Fact]
    public void The_camera_clears_its_view_first_and_tints_reach_the_command()
    {
        var host = new HeadlessHost();
        var cam = MakeCamera();
        cam.backgroundColor = Color.black;
        var sr = MakeSpriteObject("pic", Vector3.Zero);
        sr.color = new Color(1, 0.5f, 0.5f, 0.8f);
        sr.sharedMaterial = new Material("Glow") { color = new Color(0.5f, 1, 1, 1) };
        sr.sharedMaterial.SetFloat("_Strength", 0.7f);
        sr.sharedMaterial.SetFloat("_Speed", 2f);
        host.Frame();

        var cmds = host.DrawCommands();
        Assert.Equal(2, cmds.Length);
        Assert.Equal(Color.black, cmds[0].Color);
        Near(Vector2.Zero, cmds[0].P0);
        Near(new Vector2(1280, 720), cmds[0].P2);
        // Renderer colour and material colour are multiplied per channel: 1 × 0.5, 0.5 × 1, 0.5 ×
        // 1 and 0.8 × 1.
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 0.8f), cmds[1].Color);
        Assert.Equal("Glow", cmds[1].Effect);
        // The material's two floats arrive in the first two components and the rest stay zero.
        Assert.Equal(new Vector4(0.7f, 2f, 0, 0), cmds[1].EffectParams);

        cam.clearFlags = CameraClearFlags.Nothing;
        host.Frame();
        // Without a clear, the sprite is the only command left.
        Assert.Single(host.DrawCommands());
    }

    [Fact]
    public void FlipX_swaps_the_picture_left_to_right_and_mirrors_about_the_pivot()
    {
        var host = new HeadlessHost();
        MakeCamera();
        var centred = MakeSpriteObject("centred", Vector3.Zero);
        // With its pivot at the bottom-left corner, this sprite moves when mirrored, while the
        // centred one covers the same square as before.
        var corner = MakeSpriteObject("corner", Vector3.Zero, MakeSprite("corner", pivot: Vector2.Zero));
        host.Frame();
        var plain = Named(host, "centred")[0];

        centred.flipX = true;
        corner.flipX = true;
        host.Frame();
        var flipped = Named(host, "centred")[0];
        // Same square on screen, but the source's left edge (P0, P3) now sits on the right.
        Near(plain.P1, flipped.P0);
        Near(plain.P0, flipped.P1);
        Near(plain.P3, flipped.P2);
        Near(plain.P2, flipped.P3);

        // A pivot at the bottom-left: the mirrored picture extends to the left of it.
        var c = Named(host, "corner")[0];
        // The pivot corner stays at the screen centre, and the far edge goes from x = 712 to 640 -
        // 72 = 568.
        Near(new Vector2(640, 360), c.P0);
        Near(new Vector2(568, 360), c.P1);
        Near(new Vector2(568, 432), c.P2);

        // FlipX is switched off again so that the comparison with the plain corners shows the
        // vertical flip alone.
        centred.flipX = false;
        centred.flipY = true;
        host.Frame();
        var up = Named(host, "centred")[0];
        Near(plain.P3, up.P0);
        Near(plain.P0, up.P3);
    }

    [Fact]
    public void Sliced_drawing_keeps_the_corners_and_stretches_edges_and_centre()
    {
        var host = new HeadlessHost();
        MakeCamera();
        // Border: left 10, bottom 20, right 30, top 40 pixels of a 100×100 picture (0.1 .. 0.4 units).
        var sr = MakeSpriteObject("frame", Vector3.Zero, MakeSprite("frame", border: new Vector4(10, 20, 30, 40)));
        sr.drawMode = SpriteDrawMode.Sliced;
        sr.size = new Vector2(3, 2);
        host.Frame();

        var pieces = Named(host, "frame");
        // Pieces come row by row from the bottom, left to right within a row. Piece 5, for
        // instance, is row 1, column 2: the right edge, 21.6 by 100.8 pixels.
        Assert.Equal(9, pieces.Length);
        float[] widths = [7.2f, 187.2f, 21.6f];   // 0.1, 2.6, 0.3 units at 72 px
        float[] heights = [14.4f, 100.8f, 28.8f]; // 0.2, 1.4, 0.4 units
        // The middle source column is 100 - 10 - 30 = 60 pixels and the middle row 100 - 20 - 40 =
        // 40, whatever size is drawn.
        float[] srcW = [10, 60, 30];
        float[] srcH = [20, 40, 40];
        for (var i = 0; i < 9; i++)
        {
            int row = i / 3, col = i % 3;
            var b = pieces[i].Bounds;
            Assert.Equal(widths[col], b.Width, 3);
            Assert.Equal(heights[row], b.Height, 3);
            Assert.Equal(srcW[col], pieces[i].Source.Width, 3);
            Assert.Equal(srcH[row], pieces[i].Source.Height, 3);
        }
        // Bottom-left piece shows the bottom-left corner of the texture (rows count from the top).
        Assert.Equal(new RectF(0, 80, 10, 20), pieces[0].Source);
        Assert.Equal(new RectF(70, 0, 30, 40), pieces[8].Source);
        // The outer corners follow the renderer's size, not the picture's: 3 by 2 units is 216 by
        // 144 pixels, half of it on each side of the centre.
        Near(new Vector2(640 - 108, 360 - 72), pieces[0].P0);
        Near(new Vector2(640 + 108, 360 + 72), pieces[8].P2);
    }

    [Fact]
    public void Sliced_borders_wider_than_the_size_shrink_together()
    {
        var host = new HeadlessHost();
        MakeCamera();
        var sr = MakeSpriteObject("frame", Vector3.Zero, MakeSprite("frame", border: new Vector4(25, 25, 25, 25)));
        sr.drawMode = SpriteDrawMode.Sliced;
        // The side borders want 0.25 + 0.25 = 0.5 units but only 0.25 is available, so both are
        // halved to 0.125 units, or 9 pixels. The height of 1 still fits 0.25 + 0.5 + 0.25, which
        // leaves three rows of two pieces.
        sr.size = new Vector2(0.25f, 1f);
        host.Frame();

        var pieces = Named(host, "frame");
        // No room for the middle column: only the two side columns, each half the width.
        Assert.Equal(6, pieces.Length);
        Assert.All(pieces, p => Assert.Equal(9f, p.Bounds.Width, 3));
    }

    [Fact]
    public void Turning_about_y_narrows_the_sprite_on_screen()
    {
        var host = new HeadlessHost();
        MakeCamera();
        var sr = MakeSpriteObject("card", Vector3.Zero);
        sr.transform.localEulerAngles = new Vector3(0, 60, 0);
        host.Frame();
        var cmd = Named(host, "card")[0];
        // An orthographic view shows the width times the cosine of the angle: 72 × cos 60° = 36.
        // The height lies along the axis and does not change.
        Assert.Equal(36f, cmd.Bounds.Width, 3);
        Assert.Equal(72f, cmd.Bounds.Height, 3);

        sr.transform.localEulerAngles = new Vector3(0, 180, 0);
        host.Frame();
        cmd = Named(host, "card")[0];
        // Half-way round the card shows its back: the picture's left edge is on the right.
        Assert.True(cmd.P0.X > cmd.P1.X);
    }

    [Fact]
    public void Sprites_outside_the_view_are_culled()
    {
        var host = new HeadlessHost();
        MakeCamera(); // the view spans x in [-8.89, 8.89], y in [-5, 5]
        var gone = MakeSpriteObject("gone", new Vector3(20, 0, 0));
        // The centre is outside the view, but the sprite reaches from x = 8.7 and y = 4.3, so a
        // corner is still visible. Culling has to test the sprite's extent, not its position.
        var edge = MakeSpriteObject("edge", new Vector3(9.2f, 4.8f, 0));
        // Its top edge is at -5.6 + 0.5 = -5.1, just under the view's lower edge.
        var below = MakeSpriteObject("below", new Vector3(0, -5.6f, 0));
        host.Frame();

        Assert.Empty(Named(host, "gone"));
        Assert.Empty(Named(host, "below"));
        Assert.Single(Named(host, "edge"));
        Assert.False(gone.isVisible);
        Assert.True(edge.isVisible);

        gone.transform.position = Vector3.Zero;
        // Visibility is worked out while a frame is built, so moving the object needs another
        // frame before isVisible is read.
        host.Frame();
        Assert.Single(Named(host, "gone"));
        Assert.True(gone.isVisible);
    }

    [Fact]
    public void Disabled_renderers_inactive_objects_and_masked_layers_draw_nothing()
    {
        var host = new HeadlessHost();
        var cam = MakeCamera();
        var off = MakeSpriteObject("off", Vector3.Zero);
        var hidden = MakeSpriteObject("hidden", Vector3.Zero);
        var masked = MakeSpriteObject("masked", Vector3.Zero);
        // Three separate ways to stop drawing, one for each sprite: the renderer's own switch, the
        // object's active state, and the camera's layer mask.
        off.enabled = false;
        hidden.gameObject.SetActive(false);
        masked.gameObject.layer = 5;
        cam.cullingMask = ~(1 << 5);
        host.Frame();
        Assert.Single(host.DrawCommands()); // the clear alone

        // A mask of -1 has every bit set, so layer 5 is drawn again. The hidden object is left
        // inactive and must stay absent while the other two return.
        cam.cullingMask = -1;
        off.enabled = true;
        host.Frame();
        Assert.Single(Named(host, "off"));
        Assert.Single(Named(host, "masked"));
        Assert.Empty(Named(host, "hidden"));
    }
}
