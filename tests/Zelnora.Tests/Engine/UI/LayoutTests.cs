/*
 * Checks where layout groups, grids and size fitters put their children, by comparing screen
 * rectangles after a frame with positions worked out by hand. Each test builds a container at the
 * screen's centre, sets up the layout component, adds children and runs a frame. Layout takes
 * effect during that frame, so a change made afterwards needs another one before it can be
 * checked. Screen y goes up, so later children in a vertical stack have smaller y values.
 */
using System.Numerics;
using Zelnora.Engine;
using Zelnora.Engine.Rendering;
using Zelnora.Engine.Text;
using Zelnora.Engine.UI;

namespace Zelnora.Tests.Engine.UI;

public sealed class LayoutTests
{
    private static RectF Screen(GameObject go) => RectTransformUtility.GetScreenRect(go.Rt());

    /// <summary>
    /// Padding of 10, 20, 30, 40 (left, right, top, bottom) leaves 500..770 × 200..530. For
    /// UpperCenter the first child's bottom is at 530 - 50 = 480 and the second's at 480 - 5 - 60 =
    /// 415. For MiddleLeft the 115-high stack is centred on 365, so its top is at 422.5.
    /// </summary>
    [Theory]
    // alignment, first child's screen rect, second child's
    [InlineData(TextAnchor.UpperCenter, 585, 480, 535, 415)]
    [InlineData(TextAnchor.LowerRight, 670, 265, 570, 200)]
    [InlineData(TextAnchor.MiddleLeft, 500, 372.5f, 500, 307.5f)]
    public void A_vertical_group_stacks_children_inside_its_padding_by_alignment(TextAnchor alignment, float x1, float y1, float x2, float y2)
    {
        var (host, canvas) = UIKit.Screen();
        var group = UIKit.Box("list", canvas.transform, 0, 0, 300, 400); // screen 490..790 × 160..560
        var v = group.AddComponent<VerticalLayoutGroup>();
        v.padding = new RectOffset(10, 20, 30, 40);
        v.spacing = 5;
        v.childAlignment = alignment;
        // With size control and forced expansion off, the children keep their own sizes and the
        // spare room stays empty, so alignment alone decides the positions.
        v.childControlWidth = v.childControlHeight = false;
        v.childForceExpandWidth = v.childForceExpandHeight = false;
        var a = UIKit.ImageBox("a", group.transform, 0, 0, 100, 50).gameObject;
        var b = UIKit.ImageBox("b", group.transform, 0, 0, 200, 60).gameObject;
        host.Frame();
        UIKit.AssertRect(new RectF(x1, y1, 100, 50), Screen(a));
        UIKit.AssertRect(new RectF(x2, y2, 200, 60), Screen(b));
    }

    [Fact]
    public void A_horizontal_group_gives_preferred_sizes_then_shares_the_rest_by_flexibility()
    {
        var (host, canvas) = UIKit.Screen();
        var row = UIKit.Box("row", canvas.transform, 0, 0, 500, 80); // screen x from 390
        var h = row.AddComponent<HorizontalLayoutGroup>();
        h.spacing = 10;
        h.childForceExpandWidth = false;
        var fixedOne = UIKit.ImageBox("fixed", row.transform, 0, 0, 10, 10).gameObject;
        fixedOne.AddComponent<LayoutElement>().preferredWidth = 100;
        var one = UIKit.ImageBox("one", row.transform, 0, 0, 10, 10).gameObject;
        one.AddComponent<LayoutElement>().flexibleWidth = 1;
        var three = UIKit.ImageBox("three", row.transform, 0, 0, 10, 10).gameObject;
        three.AddComponent<LayoutElement>().flexibleWidth = 3;
        var aside = UIKit.ImageBox("aside", row.transform, 0, 0, 33, 33).gameObject;
        aside.AddComponent<LayoutElement>().ignoreLayout = true;
        host.Frame();

        UIKit.AssertRect(new RectF(390, 320, 100, 80), Screen(fixedOne));
        // The preferred 100 and two gaps of 10 leave 380 of the 500, which flexible widths 1 and 3
        // split into 95 and 285. This child starts at 390 + 100 + 10 = 500.
        UIKit.AssertRect(new RectF(500, 320, 95, 80), Screen(one));
        UIKit.AssertRect(new RectF(605, 320, 285, 80), Screen(three));
        UIKit.AssertRect(new RectF(623.5f, 343.5f, 33, 33), Screen(aside));
        // The child with ignoreLayout adds neither a width nor a gap, and the two flexible ones
        // have a preferred width of 0.
        Assert.Equal(100 + 10 + 10, h.preferredWidth);
    }

    [Fact]
    public void A_grid_fills_rows_of_fixed_columns_from_its_corner()
    {
        var (host, canvas) = UIKit.Screen();
        var grid = UIKit.Box("grid", canvas.transform, 0, 0, 400, 300); // top-left at (440, 510)
        var g = grid.AddComponent<GridLayoutGroup>();
        g.cellSize = new Vector2(100, 50);
        g.spacing = new Vector2(10, 5);
        g.constraint = GridLayoutGroup.Constraint.FixedColumnCount;
        g.constraintCount = 3;
        var cells = Enumerable.Range(0, 7).Select(i => UIKit.Box("c" + i, grid.transform, 0, 0, 1, 1)).ToArray();
        host.Frame();
        UIKit.AssertRect(new RectF(440, 460, 100, 50), Screen(cells[0]));
        // Index 4 is the second row's second column: x = 440 + 110 and y = 510 - 50 - 5 - 50.
        UIKit.AssertRect(new RectF(550, 405, 100, 50), Screen(cells[4]));
        UIKit.AssertRect(new RectF(440, 350, 100, 50), Screen(cells[6]));
        // Seven cells in three columns need three rows, the last holding one cell.
        Assert.Equal(3 * 50 + 2 * 5, g.preferredHeight);

        g.startCorner = GridLayoutGroup.Corner.UpperRight;
        host.Frame();
        // Filling from the right starts at the right end of the 320-wide block of columns,
        // 440..760, and not at the container's edge at 840.
        UIKit.AssertRect(new RectF(660, 460, 100, 50), Screen(cells[0]));
    }

    [Fact]
    public void Layout_reruns_when_children_come_and_go_and_otherwise_leaves_them_alone()
    {
        var (host, canvas) = UIKit.Screen();
        var list = UIKit.Box("list", canvas.transform, 0, 0, 200, 400); // top at 560
        var v = list.AddComponent<VerticalLayoutGroup>();
        v.childControlHeight = v.childForceExpandHeight = false;
        var a = UIKit.Box("a", list.transform, 0, 0, 200, 50);
        var b = UIKit.Box("b", list.transform, 0, 0, 200, 50);
        host.Frame();
        Assert.Equal(460, Screen(b).Y, 2);

        a.SetActive(false);
        host.Frame();
        // An inactive child gives up its place, so b moves to the top slot, 560 - 50 = 510.
        Assert.Equal(510, Screen(b).Y, 2);

        var c = UIKit.Box("c", list.transform, 0, 0, 200, 50);
        c.transform.SetAsFirstSibling();
        host.Frame();
        Assert.Equal(510, Screen(c).Y, 2);
        Assert.Equal(460, Screen(b).Y, 2);

        // Nothing changed that layout depends on: a hand-made nudge survives the next frames.
        b.Rt().anchoredPosition += new Vector2(0, 7);
        host.Frames(3);
        Assert.Equal(467, Screen(b).Y, 2);

        b.Rt().sizeDelta = new Vector2(200, 80);
        host.Frame();
        // The resize makes the layout run again, which also wipes out the nudge: below c, which
        // ends at 510, the 80-high child has its bottom at 430.
        Assert.Equal(430, Screen(b).Y, 2);
    }

    [Fact]
    public void A_fitter_sizes_a_group_to_its_children()
    {
        var (host, canvas) = UIKit.Screen();
        var panel = UIKit.Box("panel", canvas.transform, 0, 0, 300, 10);
        panel.Rt().pivot = new Vector2(0.5f, 1);
        var v = panel.AddComponent<VerticalLayoutGroup>();
        v.padding = new RectOffset(0, 0, 8, 8);
        v.spacing = 4;
        var fitter = panel.AddComponent<ContentSizeFitter>();
        // Only the height is fitted. The panel grows from 10 to the 114 its rows, gaps and padding
        // ask for, while its width stays 300.
        fitter.verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        for (var i = 0; i < 3; i++)
            UIKit.Box("row" + i, panel.transform, 0, 0, 10, 10).AddComponent<LayoutElement>().preferredHeight = 30;
        host.Frame();
        Assert.Equal(8 + 3 * 30 + 2 * 4 + 8, panel.Rt().rect.Height, 2);
        // The rows were made 10 wide, so a width of 300 shows that the group stretched them across
        // the panel.
        Assert.Equal(300, panel.transform.GetChild(2).Rt().rect.Width, 2);
    }
}
