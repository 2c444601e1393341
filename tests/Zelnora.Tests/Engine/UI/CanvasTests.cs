/*
 * Checks the interface from layout to draw commands: screen scaling, rectangle placement, sorting,
 * group alpha, masks and allocation. A test builds a canvas and its children through UIKit, runs a
 * frame and then reads the quads or draw commands it left behind. Layout is written in reference
 * pixels and results are read in screen pixels, so expected numbers are multiplied by the canvas
 * scale factor. Coordinates start at the bottom left with Y upwards.
 */
using System.Numerics;
using Zelnora.Engine;
using Zelnora.Engine.Rendering;
using Zelnora.Engine.UI;

namespace Zelnora.Tests.Engine.UI;

public sealed class CanvasTests
{
    [Theory]
    [InlineData(1280, 720, 1.0)]
    [InlineData(1920, 1080, 1.5)]
    [InlineData(1024, 768, 0.923760)] // 2^((log2(0.8) + log2(16/15)) / 2)
    [InlineData(2560, 720, 1.414214)] // twice as wide, same height: the geometric mean
    public void Scaler_blends_width_and_height_ratios_in_log_space(int w, int h, double factor)
    {
        var (host, canvas) = UIKit.Screen(w, h);
        host.Frame();
        Assert.Equal(factor, canvas.scaleFactor, 4);
        var root = canvas.Rt();
        // The root's size times the factor gives the screen back: 1920 / 1.5 = 1280 and 1080 / 1.5
        // = 720.
        Assert.Equal(w / factor, root.rect.Width, 2);
        Assert.Equal(h / factor, root.rect.Height, 2);
        // The root covers the screen exactly, whatever its pivot.
        UIKit.AssertRect(new RectF(0, 0, w, h), RectTransformUtility.GetScreenRect(root), 0.05f);
    }

    /// <summary>
    /// At 1920 by 1080 the factor is 1.5, so each reference length below grows by half on screen.
    /// </summary>
    [Fact]
    public void Children_are_placed_in_reference_pixels_and_drawn_in_screen_pixels()
    {
        var (host, canvas) = UIKit.Screen(1920, 1080);
        // Hanging from the top-right corner, 10 in and 20 down, 200×100 reference pixels.
        var img = UIKit.ImageBox("corner", canvas.transform, -10, -20, 200, 100);
        var rt = img.Rt();
        // With anchors and pivot in the top-right corner, the position (-10, -20) measures from
        // that corner to the box's own top-right corner.
        rt.anchorMin = rt.anchorMax = rt.pivot = Vector2.One;
        // Stretched along the bottom with 40 reference pixels of margin each side.
        var bar = UIKit.ImageBox("bar", canvas.transform, 0, 0, 0, 0);
        var br = bar.Rt();
        br.anchorMin = new Vector2(0, 0);
        br.anchorMax = new Vector2(1, 0);
        br.pivot = new Vector2(0.5f, 0);
        // Offsets are distances from the anchors to the edges: 40 in from the left and 10 up, then
        // 40 in from the right and 60 up, leaving a bar 50 high.
        br.offsetMin = new Vector2(40, 10);
        br.offsetMax = new Vector2(-40, 60);

        host.Frame();
        var quads = UIKit.Quads(host);
        Assert.Equal(2, quads.Length);
        // The margins become 15 and 30 and the size 300 by 150, so the lower-left corner is at
        // (1605, 900).
        UIKit.AssertRect(new RectF(1920 - 15 - 300, 1080 - 30 - 150, 300, 150), quads[0].Bounds);
        // Here 40 becomes 60 on each side, 10 becomes 15 and the height of 50 becomes 75.
        UIKit.AssertRect(new RectF(60, 15, 1920 - 120, 75), quads[1].Bounds);
        // P0 is the lower-left corner and P2 the one opposite, at the upper right.
        Assert.Equal(new Vector2(1605, 900), quads[0].P0);
        Assert.Equal(new Vector2(1905, 1050), quads[0].P2);
    }

    [Fact]
    public void A_resized_screen_moves_the_interface_on_the_next_frame()
    {
        var (host, canvas) = UIKit.Screen(1280, 720);
        var img = UIKit.ImageBox("centre", canvas.transform, 0, 0, 100, 100);
        host.Frame();
        UIKit.AssertRect(new RectF(590, 310, 100, 100), UIKit.Quads(host)[0].Bounds);
        host.World.ScreenWidth = 1920;
        host.World.ScreenHeight = 1080;
        host.Frame();
        // The factor goes from 1 to 1.5, so the box is 150 wide and centred on (960, 540): 960 -
        // 75 = 885 and 540 - 75 = 465. One frame must be enough to pick up the new size.
        UIKit.AssertRect(new RectF(885, 465, 150, 150), UIKit.Quads(host)[0].Bounds);
        Assert.NotNull(img);
    }

    /// <summary>
    /// The parent is shifted and scaled by 2, yet the box must be drawn where it would be with no
    /// parent at all.
    /// </summary>
    [Fact]
    public void A_root_canvas_under_a_moved_parent_still_covers_the_screen()
    {
        var host = new HeadlessHost();
        var holder = new GameObject("game root");
        holder.transform.localPosition = new Vector3(300, -50, 0);
        holder.transform.localScale = new Vector3(2, 2, 1);
        var canvas = UIKit.MakeCanvas("layer");
        canvas.transform.SetParent(holder.transform, false);
        UIKit.ImageBox("centre", canvas.transform, 0, 0, 100, 100);
        host.Frame();
        UIKit.AssertRect(new RectF(590, 310, 100, 100), UIKit.Quads(host)[0].Bounds);
        // Hit testing must agree with drawing, so the screen centre counts as over the interface.
        Assert.True(host.World.PointerOverInterface!(new Vector2(640, 360)));
    }

    /// <summary>
    /// The canvases are created high first, so creation order can't produce the expected result by
    /// chance.
    /// </summary>
    [Fact]
    public void Canvases_draw_above_world_keys_in_sorting_order_and_children_in_sibling_order()
    {
        var host = new HeadlessHost();
        var high = UIKit.MakeCanvas("high", sortingOrder: 5);
        var low = UIKit.MakeCanvas("low", sortingOrder: -3);
        var a = UIKit.ImageBox("a", high.transform, 0, 0, 10, 10);
        var b = UIKit.ImageBox("b", low.transform, 0, 0, 10, 10);
        var c = UIKit.ImageBox("c", low.transform, 0, 0, 10, 10);
        a.color = Color.red;
        b.color = Color.green;
        c.color = Color.blue;
        // Nested canvas that overrides sorting jumps above both.
        var nested = new GameObject("nested", rect: true);
        nested.transform.SetParent(low.transform, false);
        var nc = nested.AddComponent<Canvas>();
        // Without this the nested canvas would stay in its parent's place, below the high canvas,
        // instead of using its own order of 9.
        nc.overrideSorting = true;
        nc.sortingOrder = 9;
        var d = UIKit.ImageBox("d", nested.transform, 0, 0, 10, 10);
        d.color = Color.yellow;
        host.World.DrawList.Clear();

        host.Frame();
        var cmds = host.DrawCommands();
        // The low canvas (-3) draws b then c in sibling order, then come the high one (5) and the
        // nested one (9).
        Assert.Equal([Color.green, Color.blue, Color.red, Color.yellow], cmds.Select(x => x.Color));
        // World drawing keeps its sort keys below this bit, so interface commands sort after it
        // whatever the canvas order.
        Assert.All(cmds, x => Assert.True(x.SortKey >= 1L << 62));
        Assert.Equal(Color.white, d.tintColor);
    }

    /// <summary>
    /// Alphas multiply from the graphic up through its groups: 0.8 × 0.5 × 0.5 = 0.2.
    /// </summary>
    [Fact]
    public void Group_alpha_multiplies_down_the_tree_and_invisible_graphics_are_not_drawn()
    {
        var (host, canvas) = UIKit.Screen();
        var panel = UIKit.Box("panel", canvas.transform, 0, 0, 400, 400);
        panel.AddComponent<CanvasGroup>().alpha = 0.5f;
        var inner = UIKit.Box("inner", panel.transform, 0, 0, 200, 200);
        inner.AddComponent<CanvasGroup>().alpha = 0.5f;
        var img = UIKit.ImageBox("img", inner.transform, 0, 0, 50, 50);
        img.color = new Color(1, 1, 1, 0.8f);
        var alone = UIKit.Box("alone", inner.transform, 0, 0, 10, 10);
        var own = alone.AddComponent<CanvasGroup>();
        // Cuts this branch off from the two half-transparent groups above it, so its image keeps
        // full alpha.
        own.ignoreParentGroups = true;
        alone.AddComponent<Image>();
        var hidden = UIKit.ImageBox("hidden", canvas.transform, 0, 0, 10, 10);
        hidden.color = Color.clear;

        host.Frame();
        var quads = UIKit.Quads(host);
        // Only two quads are left, because the image with zero alpha produces none.
        Assert.Equal(2, quads.Length);
        Assert.Equal(0.2f, quads[0].Color.a, 5);
        Assert.Equal(1f, quads[1].Color.a, 5);
    }

    [Fact]
    public void Masks_clip_their_children_with_a_push_and_a_pop()
    {
        var (host, canvas) = UIKit.Screen();
        var view = UIKit.ImageBox("view", canvas.transform, 0, 0, 200, 100);
        // The mask still clips but its own image isn't drawn, so no quad for it appears among the
        // commands.
        view.gameObject.AddComponent<Mask>().showMaskGraphic = false;
        UIKit.ImageBox("inside", view.transform, 0, 0, 50, 50);
        // Centred 500 to the right, while the mask reaches only 100 from its centre. It lies
        // wholly outside and is dropped, which is why a single quad sits between push and pop.
        UIKit.ImageBox("outside", view.transform, 500, 0, 50, 50);
        host.Frame();
        var cmds = host.DrawCommands();
        Assert.Equal([DrawKind.PushClip, DrawKind.Quad, DrawKind.PopClip], cmds.Select(c => c.Kind));
        UIKit.AssertRect(new RectF(540, 310, 200, 100), cmds[0].Clip);
    }

    /// <summary>
    /// Mixes fills, a mask, a layout group, a shadow and text, so that each of these paths is
    /// covered by the allocation check.
    /// </summary>
    [Fact]
    public void Steady_frames_build_the_draw_list_without_allocating()
    {
        var (host, canvas) = UIKit.Screen();
        for (var i = 0; i < 20; i++)
        {
            var img = UIKit.ImageBox("i" + i, canvas.transform, i * 10, 0, 40, 40);
            img.type = Image.Type.Filled;
            img.fillMethod = i % 2 == 0 ? Image.FillMethod.Radial360 : Image.FillMethod.Horizontal;
            img.fillAmount = 0.3f;
        }
        var masked = UIKit.Box("masked", canvas.transform, 0, 0, 300, 300);
        masked.AddComponent<RectMask2D>();
        masked.AddComponent<VerticalLayoutGroup>();
        UIKit.ImageBox("row", masked.transform, 0, 0, 10, 10).gameObject.AddComponent<Shadow>();
        var moving = UIKit.ImageBox("moving", canvas.transform, 0, 0, 10, 10).Rt();
        var label = UIKit.Box("label", moving, 0, 0, 100, 30).AddComponent<Zelnora.Engine.UI.Text>();
        label.font = Zelnora.Engine.Text.Font.CreatePlaceholder();
        label.text = "moving text";
        // Warm-up frames, so that first-time building isn't measured.
        host.Frames(3);

        // The interface's own frame work: ray casts, layout checks, and its part of the draw list.
        var ui = UIWorld.Of(host.World);
        // Counts only this thread's allocations, so work on other threads can't disturb the
        // result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++)
        {
            moving.anchoredPosition = new Vector2(i, 0); // something animates every frame
            // Ticks the world and draws the interface directly instead of calling host.Frame, so
            // the rest of the host's frame stays out of the count. Time moves on by 16 ms a pass.
            host.World.Tick(host.Clock.Now + i * 0.016);
            host.World.DrawList.Clear();
            ui.Draw();
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        // The 35 commands match 20 filled images, a clip push and pop, the row and its shadow, the
        // moving image and the ten letters of the label. The check proves that the measured passes
        // really drew something.
        Assert.Equal(35, host.World.DrawList.Count);
        Assert.Equal(0, allocated);
    }
}
