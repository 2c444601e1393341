/*
 * Checks how TextLayout turns a string, a font and a box into positioned lines and glyph quads.
 * Inputs are set as properties, and Update then does the work and reports whether anything
 * changed; Lines, Quads and TextSize are read after it. The placeholder font has simple metrics
 * that scale with the size, so expected positions can be worked out by hand. Later tests cover the
 * caching contract: unchanged inputs do no work, a colour change keeps the geometry, and measuring
 * leaves the current result alone.
 */
using System.Numerics;
using Zelnora.Engine;
using Zelnora.Engine.Text;

namespace Zelnora.Tests.Engine.Text;

public sealed class TextLayoutTests
{
    // Fake glyphs at 20: letters advance 10, spaces 6; ascent 16, descent 4, line height 24;
    // each letter is an 8 × 14 box starting 1 right of the pen, sitting on the baseline.
    private static TextLayout Make(string text, Vector2 box, float size = 20)
    {
        var layout = new TextLayout { Font = Font.CreatePlaceholder("font/test", 256), FontSize = size, Size = box, Text = text };
        layout.Update();
        return layout;
    }

    /// <summary>
    /// One line is 20 tall (ascent 16 + descent 4) and "ab" is 20 wide. In a box of 100 the upper
    /// baseline is 100 − 16 = 84 and the lower is the descent, 4. The middle leaves 40 below the
    /// line, so its baseline is 40 + 4 = 44. Horizontally the free 80 gives x = 0, 40 or 80.
    /// </summary>
    [Theory]
    [InlineData(TextAnchor.UpperLeft, 0, 84)]
    [InlineData(TextAnchor.UpperCenter, 40, 84)]
    [InlineData(TextAnchor.UpperRight, 80, 84)]
    [InlineData(TextAnchor.MiddleLeft, 0, 44)]
    [InlineData(TextAnchor.MiddleCenter, 40, 44)]
    [InlineData(TextAnchor.MiddleRight, 80, 44)]
    [InlineData(TextAnchor.LowerLeft, 0, 4)]
    [InlineData(TextAnchor.LowerCenter, 40, 4)]
    [InlineData(TextAnchor.LowerRight, 80, 4)]
    public void Alignment_places_the_line_in_a_y_up_box(TextAnchor anchor, float x, float baseline)
    {
        var layout = new TextLayout { Font = Font.CreatePlaceholder("font/test", 256), FontSize = 20, Size = new(100, 100), Text = "ab", Alignment = anchor };
        layout.Update();

        var line = Assert.Single(layout.Lines);
        Assert.Equal((x, baseline, 20f), (line.X, line.Baseline, line.Width));
        Assert.Equal(new(x + 1, baseline, 8, 14), layout.Quads[0].Destination);
        Assert.Equal(new(x + 11, baseline, 8, 14), layout.Quads[1].Destination);
        Assert.Equal(new Vector2(20, 20), layout.TextSize);
    }

    /// <summary>
    /// Spacing stretches only the gap between baselines: 24 · 1.5 = 36, so the first baseline is 4
    /// + 36 = 40. The height is 20 for one line plus one gap, giving 44 or 56; no extra gap is
    /// counted after the last line.
    /// </summary>
    [Theory]
    [InlineData(1f, 28, 4, 44)]
    [InlineData(1.5f, 40, 4, 56)]
    public void Lines_are_a_line_height_apart_times_the_spacing(float spacing, float first, float second, float height)
    {
        var layout = new TextLayout { Font = Font.CreatePlaceholder(), FontSize = 20, Size = new(100, 100), Text = "ab\ncd", LineSpacing = spacing, Alignment = TextAnchor.LowerLeft };
        layout.Update();

        Assert.Equal([first, second], layout.Lines.Select(l => l.Baseline));
        Assert.Equal(height, layout.TextSize.Y);
    }

    [Fact]
    public void A_persian_paragraph_wraps_in_logical_order_and_each_line_reads_from_the_right()
    {
        var layout = new TextLayout
        {
            Font = Font.CreatePlaceholder(), FontSize = 20, Size = new(110, 100), Rtl = true,
            Alignment = TextAnchor.UpperRight, Text = "من امروز به بازار رفتم",
        };
        layout.Update();

        Assert.Equal(2, layout.Lines.Count);
        Assert.Equal(RtlText.Fix("من امروز به"), layout.GetLineText(0));
        Assert.Equal(RtlText.Fix("بازار رفتم"), layout.GetLineText(1));
        // 9 letters and 2 spaces: 102 wide, right-aligned in 110; the second line is 96 wide.
        Assert.Equal((8f, 14f), (layout.Lines[0].X, layout.Lines[1].X));
        // The sentence's first letter (initial meem) is the rightmost glyph of the top line.
        var top = layout.Quads[..9].ToArray();
        // Spaces produce no quads, so the first nine quads are exactly the nine letters of the top
        // line. FEEA, the final heh that ends the line's last word, must be the leftmost.
        Assert.Equal(0xFEE3, top.MaxBy(q => q.Destination.X).Codepoint);
        Assert.Equal(0xFEEA, top.MinBy(q => q.Destination.X).Codepoint);
        Assert.True(top[8].Destination.XMax <= 110);
    }

    [Fact]
    public void Without_rtl_the_text_is_drawn_as_given_and_latin_text_looks_the_same_either_way()
    {
        // A zero-sized box still yields all seven letters. The space has no quad but moves the
        // pen, which the comparison of destinations covers.
        var plain = Make("Hi there", new(0, 0));
        var rtl = new TextLayout { Font = Font.CreatePlaceholder(), FontSize = 20, Text = "Hi there", Rtl = true };
        rtl.Update();

        Assert.Equal("Hithere", new string(plain.Quads.ToArray().Select(q => (char)q.Codepoint).ToArray()));
        Assert.Equal(plain.Quads.ToArray().Select(q => q.Destination), rtl.Quads.ToArray().Select(q => q.Destination));
    }

    [Fact]
    public void Persian_digits_are_drawn_when_asked()
    {
        var layout = new TextLayout { Font = Font.CreatePlaceholder(), FontSize = 20, Text = "Level 12", PersianDigits = true };
        layout.Update();

        Assert.Equal("Level۱۲", new string(layout.Quads.ToArray().Select(q => (char)q.Codepoint).ToArray()));
    }

    /// <summary>
    /// Two lines need 20 + 24 = 44 and three need 68, so a height of 50 keeps two. A height of 10
    /// is too small even for one line, yet the first is kept and the layout still reports
    /// truncation. Each line has one letter, so quads and lines have equal counts.
    /// </summary>
    [Theory]
    [InlineData(VerticalWrapMode.Truncate, 50, 2, true)]
    [InlineData(VerticalWrapMode.Truncate, 10, 1, true)]
    [InlineData(VerticalWrapMode.Overflow, 50, 5, false)]
    public void Lines_below_the_box_are_dropped_when_truncating(VerticalWrapMode mode, float height, int lines, bool truncated)
    {
        var layout = new TextLayout { Font = Font.CreatePlaceholder(), FontSize = 20, Size = new(100, height), Text = "a\nb\nc\nd\ne", VerticalOverflow = mode };
        layout.Update();

        Assert.Equal(lines, layout.Lines.Count);
        Assert.Equal(lines, layout.Quads.Length);
        Assert.Equal(truncated, layout.Truncated);
    }

    [Fact]
    public void Horizontal_overflow_keeps_a_long_line_whole()
    {
        // Each word is exactly 30 wide and would fit a line of its own, so wrapping would give
        // three lines. Unwrapped, the width is 9 · 10 + 2 · 6 = 102.
        var layout = new TextLayout { Font = Font.CreatePlaceholder(), FontSize = 20, Size = new(30, 100), Text = "aaa bbb ccc", HorizontalOverflow = HorizontalWrapMode.Overflow };
        layout.Update();

        Assert.Single(layout.Lines);
        Assert.Equal(102f, layout.TextSize.X);
    }

    /// <summary>
    /// At size s a letter advances s/2, a space 0.3s, and each further line adds 1.2s. The first
    /// text is 6.6s wide on one line: 99 at size 15, but 105.6 at 16, where two lines would be 35.2
    /// tall. The long word has 20 letters, so it is 10s wide and reaches 100 at size 10.
    /// </summary>
    [Theory]
    [InlineData("aaaa bbbb cccc", 100, 30, 15)]        // 16 would need two lines, too tall
    [InlineData("Supercalifragilistic", 100, 100, 10)] // shrinks rather than cut the word
    [InlineData("aaaa bbbb cccc dddd eeee", 10, 10, 8)] // cannot fit: the minimum
    [InlineData("ab", 100, 100, 40)]                   // fits at full size
    public void Best_fit_takes_the_largest_size_that_fits(string text, float w, float h, float expected)
    {
        var layout = new TextLayout { Font = Font.CreatePlaceholder(), FontSize = 40, MinSize = 8, BestFit = true, Size = new(w, h), Text = text };
        layout.Update();

        Assert.Equal(expected, layout.ResolvedFontSize);
        // The row that ends at the minimum size does not fit its box even then, so the fit is
        // asserted only for the others.
        if (expected > 8)
        {
            Assert.True(layout.TextSize.X <= w && layout.TextSize.Y <= h);
            Assert.False(layout.Truncated);
        }
    }

    [Fact]
    public void Measurement_gives_widest_line_and_height_without_touching_the_layout()
    {
        var layout = Make("xyz", new(100, 100));
        var quads = layout.Quads.ToArray();

        // "ab cd" is 4 · 10 + 6 = 46 wide. A limit of 30 breaks it at the space into two lines of
        // 20, with a height of 44. At size 10 the width halves to 23.
        Assert.Equal(new Vector2(46, 20), layout.Measure("ab cd", 20));
        Assert.Equal(new Vector2(20, 44), layout.Measure("ab cd", 20, 30));
        Assert.Equal(23f, layout.GetPreferredWidth("ab cd", 10));
        Assert.Equal(44f, layout.GetPreferredHeight("ab cd", 20, 30));
        Assert.Equal(quads, layout.Quads.ToArray());
        // False shows that measuring other text did not mark the layout as changed.
        Assert.False(layout.Update());
    }

    [Fact]
    public void Unchanged_inputs_cost_nothing_and_allocate_nothing()
    {
        var layout = Make("سلام دنیا Hello", new(200, 50));
        layout.Rtl = true;
        layout.Update();
        var version = layout.Version;
        // A separate string instance with equal content: the setter or Update has to compare by
        // value, because a reference check would lay the text out again.
        var sameText = new string("سلام دنیا Hello".AsSpan());
        var size = new Vector2(200, 50);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 100; frame++)
        {
            layout.Text = sameText;
            layout.Size = size;
            Assert.False(layout.Update());
        }
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(version, layout.Version);
    }

    [Fact]
    public void A_new_colour_recolours_the_quads_in_place_and_a_new_text_lays_out_again()
    {
        var layout = Make("ab", new(100, 100));
        var places = layout.Quads.ToArray().Select(q => q.Destination).ToArray();

        // Update returns true because the quads changed, though their places did not. The new
        // colour must also outlast the next full layout, where the third letter comes out red.
        layout.Color = Color.red;
        Assert.True(layout.Update());
        Assert.All(layout.Quads.ToArray(), q => Assert.Equal(Color.red, q.Color));
        Assert.Equal(places, layout.Quads.ToArray().Select(q => q.Destination));

        layout.Text = "abc";
        Assert.True(layout.Update());
        Assert.Equal(3, layout.Quads.Length);
        Assert.Equal(Color.red, layout.Quads[2].Color);
    }

    [Fact]
    public void A_raster_scale_bakes_bigger_glyphs_but_keeps_layout_units()
    {
        // Glyphs are rasterized at 20 · 2 = 40 px, so the source box doubles to 16 × 28 while the
        // destination stays 8 × 14.
        var layout = new TextLayout { Font = Font.CreatePlaceholder(), FontSize = 20, RasterScale = 2, Text = "a" };
        layout.Update();

        var q = layout.Quads[0];
        Assert.Equal((16f, 28f), (q.Source.Width, q.Source.Height));
        Assert.Equal((8f, 14f), (q.Destination.Width, q.Destination.Height));
    }

    [Fact]
    public void No_font_or_no_text_gives_no_quads()
    {
        var layout = new TextLayout { Text = "hello", Size = new(100, 100) };
        layout.Update();
        Assert.Equal(0, layout.Quads.Length);

        layout.Font = Font.CreatePlaceholder();
        layout.Text = "";
        layout.Update();
        Assert.Equal(0, layout.Quads.Length);
        Assert.Equal(Vector2.Zero, layout.TextSize);
    }
}
