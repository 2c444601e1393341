/*
 * Turns the prepared text into positioned glyph quads in two stages. RunPass sums advances, breaks
 * each paragraph in logical order and works out the block's size without rasterising, so best fit
 * and Measure can call it repeatedly. Emit then takes the kept lines, reorders them for display,
 * aligns them and asks the atlas for glyphs. The stages share _lineRefs and _prefix, which each
 * RunPass overwrites, so Emit has to follow the pass whose result it is given, with no other pass
 * between.
 */
using System.Numerics;
using Zelnora.Engine.Rendering;

namespace Zelnora.Engine.Text;

// The work behind Update and Measure: advances, line breaking, best fit and the glyph quads.
public sealed partial class TextLayout
{
    // Sums of float advances: let text that fits exactly survive the rounding.
    private const float Slack = 0.01f;
    private const int TabSpaces = 4;

    /// <summary>
    /// Start and End are offsets into the whole prepared text, not into the paragraph; Paragraph
    /// indexes prep.Paragraphs, where Emit finds the line's direction.
    /// </summary>
    private readonly record struct LineRef(int Start, int End, int Paragraph);

    private struct PassResult
    {
        public float Width;
        public float Height;
        public int Kept;
        public int Total;
        public int Cuts;
        public int PixelSize;
        public float UnitsPerPixel;
        public float Ascent;
        public float Pitch;
    }

    /// <summary>
    /// Gets a range's width by one subtraction of running sums. LineBreaker counts from the
    /// paragraph's start, so offset shifts its indices into the whole text. Kerning is not in these
    /// sums.
    /// </summary>
    private readonly struct PrefixMeasure(float[] prefix, int offset) : ILineMeasure
    {
        public float Width(int start, int end) => prefix[offset + end] - prefix[offset + start];
    }

    private readonly List<LineRef> _lineRefs = [];
    private readonly List<LineSpan> _spans = [];
    /// <summary>
    /// Entry i is the summed advance of the characters before i, so n characters need n + 1
    /// entries.
    /// </summary>
    private float[] _prefix = [];
    private byte[] _scratchLevels = [];

    private void Layout()
    {
        _quads.Clear();
        _lines.Clear();
        _visualLength = 0;
        TextSize = Vector2.Zero;
        Truncated = false;
        ResolvedFontSize = _fontSize;
        // The old results are cleared before this return, so losing the font or the text leaves an
        // empty layout and not the previous quads.
        if (_font == null || _text.Length == 0) return;

        _prepared.Prepare(_text, _rtl, _persianDigits);
        var size = _bestFit ? BestFitSize() : _fontSize;
        var truncateAt = _verticalOverflow == VerticalWrapMode.Truncate && _size.Y > 0 ? _size.Y : float.PositiveInfinity;
        var pass = RunPass(_prepared, size, WrapWidth, truncateAt);
        ResolvedFontSize = size;
        Truncated = pass.Kept < pass.Total;
        Emit(pass);
    }

    /// <summary>
    /// An infinite width makes LineBreaker return each paragraph as a single line.
    /// </summary>
    private float WrapWidth => _horizontalOverflow == HorizontalWrapMode.Wrap && _size.X > 0 ? _size.X : float.PositiveInfinity;

    /// <summary>The largest whole size from the font size down to the minimum at which the text fits uncut.</summary>
    private float BestFitSize()
    {
        var max = _fontSize;
        var min = Math.Min(_minSize, max);
        if (Fits(max)) return max;
        var lo = (int)MathF.Ceiling(min);
        // The full size has already failed, so the search stops at the whole number below it: 24
        // gives 23, and 24.5 gives 24.
        var hi = (int)MathF.Ceiling(max) - 1;
        // The minimum is the answer even when the text does not fit there; truncation may then
        // still drop lines.
        if (hi < lo || !Fits(lo)) return min;
        while (lo < hi)
        {
            // Rounding up guarantees progress: with lo = 16 and hi = 17, mid is 17, so either lo
            // or hi moves. Rounding down would give 16 and loop forever whenever 16 fits.
            var mid = (lo + hi + 1) / 2;
            if (Fits(mid)) lo = mid;
            else hi = mid - 1;
        }
        return lo;
    }

    private bool Fits(float size)
    {
        // Truncation is off so that Height covers all lines; a truncated height would hide the
        // overflow being tested. A cut word fails the size even if the box holds the pieces, and a
        // zero box dimension is not checked.
        var r = RunPass(_prepared, size, WrapWidth, float.PositiveInfinity);
        return r.Cuts == 0
            && (_size.X <= 0 || r.Width <= _size.X + Slack)
            && (_size.Y <= 0 || r.Height <= _size.Y + Slack);
    }

    private int PixelSizeFor(float size) => Math.Max(1, (int)MathF.Round(size * _rasterScale));

    /// <summary>Breaks the prepared text into lines at one size, without rasterising anything.</summary>
    private PassResult RunPass(PreparedText prep, float size, float wrapWidth, float truncateAt)
    {
        var atlas = _font!.Atlas;
        var r = new PassResult { PixelSize = PixelSizeFor(size) };
        // Pixel sizes are whole, so this ratio absorbs the rounding: size 15 at scale 1.5 is 22.5,
        // rasterised at 22, and 15 / 22 brings metrics and advances back to size 15.
        r.UnitsPerPixel = size / r.PixelSize;
        var m = atlas.GetMetrics(r.PixelSize);
        r.Ascent = m.Ascent * r.UnitsPerPixel;
        var lineBox = (m.Ascent + m.Descent) * r.UnitsPerPixel;
        r.Pitch = m.LineHeight * r.UnitsPerPixel * _lineSpacing;

        FillAdvances(prep, atlas, r.PixelSize, r.UnitsPerPixel);
        _lineRefs.Clear();
        for (var pi = 0; pi < prep.Paragraphs.Count; pi++)
        {
            var p = prep.Paragraphs[pi];
            _spans.Clear();
            var measure = new PrefixMeasure(_prefix, p.Start);
            r.Cuts += LineBreaker.Break(prep.Chars.AsSpan(p.Start, p.Length), ref measure, wrapWidth, _spans);
            foreach (var s in _spans) _lineRefs.Add(new LineRef(p.Start + s.Start, p.Start + s.End, pi));
        }
        r.Total = _lineRefs.Count;
        r.Kept = r.Total;
        // Truncation keeps at least the first line: a box a little too short should not blank its label.
        if (!float.IsPositiveInfinity(truncateAt))
        {
            // With a line box of 20, a pitch of 24 and a limit of 70, two lines need 44 and three
            // need 68, but four need 92, so three are kept.
            r.Kept = Math.Min(1, r.Total);
            while (r.Kept < r.Total && lineBox + r.Kept * r.Pitch <= truncateAt + Slack) r.Kept++;
        }
        for (var i = 0; i < r.Kept; i++)
        {
            var l = _lineRefs[i];
            r.Width = MathF.Max(r.Width, _prefix[l.End] - _prefix[l.Start]);
        }
        r.Height = r.Kept == 0 ? 0 : lineBox + (r.Kept - 1) * r.Pitch;
        return r;
    }

    /// <summary>Running sums of advances over the prepared text, in layout units.</summary>
    private void FillAdvances(PreparedText prep, GlyphAtlas atlas, int pixelSize, float upp)
    {
        var n = prep.Length;
        if (_prefix.Length < n + 1) _prefix = new float[Math.Max(n + 1, _prefix.Length * 2)];
        var chars = prep.Chars.AsSpan(0, n);
        _prefix[0] = 0;
        for (var i = 0; i < n;)
        {
            var cp = CodepointAt(chars, i, out var used);
            var a = cp switch
            {
                '\t' => TabSpaces * atlas.GetAdvance(' ', pixelSize),
                < 0 => 0f,
                _ => atlas.GetAdvance(cp, pixelSize),
            } * upp;
            _prefix[i + 1] = _prefix[i] + a;
            // The slot inside a surrogate pair repeats the sum, so no stale value from an earlier
            // pass is left there.
            if (used == 2) _prefix[i + 2] = _prefix[i + 1];
            i += used;
        }
    }

    /// <summary>Reorders the kept lines for display, aligns them and makes their glyph quads.</summary>
    private void Emit(in PassResult pass)
    {
        var prep = _prepared;
        var atlas = _font!.Atlas;
        if (_visual.Length < prep.Length) _visual = new char[Math.Max(prep.Length, _visual.Length * 2)];
        if (_scratchLevels.Length < prep.Length) _scratchLevels = new byte[_visual.Length];

        // Relies on the order of TextAnchor, three columns per row: LowerCenter is 7, giving
        // column 1 and row 2.
        var col = (int)_alignment % 3;
        var row = (int)_alignment / 3;
        // The y axis points up, so this is the block's top edge: a block 40 high centred in a box
        // of 100 starts at 70 and ends at 30.
        var top = row switch
        {
            0 => _size.Y,
            1 => (_size.Y + pass.Height) / 2,
            _ => pass.Height,
        };
        var widest = 0f;
        for (var li = 0; li < pass.Kept; li++)
        {
            var lr = _lineRefs[li];
            var p = prep.Paragraphs[lr.Paragraph];
            var src = prep.Chars.AsSpan(lr.Start, lr.End - lr.Start);
            var dest = _visual.AsSpan(_visualLength);
            int len;
            if (p.Reorder)
            {
                len = BidiResolver.ReorderLine(src, prep.Levels.AsSpan(lr.Start, src.Length), p.Rtl, dest, _scratchLevels);
            }
            else
            {
                src.CopyTo(dest);
                len = src.Length;
            }
            var visual = _visual.AsSpan(_visualLength, len);
            // Measured again in visual order because kerning depends on which glyphs end up side
            // by side; alignment uses this width, not the one used for wrapping.
            var width = LineWidth(visual, atlas, pass.PixelSize, pass.UnitsPerPixel);
            var x = col switch
            {
                0 => 0f,
                1 => (_size.X - width) / 2,
                _ => _size.X - width,
            };
            x = Snap(x);
            var baseline = Snap(top - pass.Ascent - li * pass.Pitch);
            AddQuads(visual, atlas, pass.PixelSize, pass.UnitsPerPixel, x, baseline);
            _lines.Add(new TextLine(_visualLength, len, x, baseline, width));
            _visualLength += len;
            widest = MathF.Max(widest, width);
        }
        TextSize = new Vector2(widest, pass.Height);
    }

    /// <summary>
    /// Rounds to a whole raster pixel: at scale 2, 10.3 becomes 20.6, then 21, then 10.5.
    /// </summary>
    private float Snap(float v) => MathF.Round(v * _rasterScale) / _rasterScale;

    /// <summary>
    /// Must step the pen by the same rules as AddQuads, or centred and right-aligned lines would be
    /// placed by a width they are not drawn with.
    /// </summary>
    private float LineWidth(ReadOnlySpan<char> visual, GlyphAtlas atlas, int ps, float upp)
    {
        var pen = 0f;
        var prev = -1;
        for (var i = 0; i < visual.Length;)
        {
            var cp = CodepointAt(visual, i, out var used);
            i += used;
            // prev stays as it was, so the glyphs on either side of an invisible character still
            // kern together; a tab resets it.
            if (cp < 0) continue;
            if (cp == '\t') { pen += TabSpaces * atlas.GetAdvance(' ', ps) * upp; prev = -1; continue; }
            if (prev >= 0) pen += atlas.GetKerning(prev, cp, ps) * upp;
            pen += atlas.GetAdvance(cp, ps) * upp;
            prev = cp;
        }
        return pen;
    }

    private void AddQuads(ReadOnlySpan<char> visual, GlyphAtlas atlas, int ps, float upp, float x, float baseline)
    {
        var pen = x;
        var prev = -1;
        for (var i = 0; i < visual.Length;)
        {
            var cp = CodepointAt(visual, i, out var used);
            i += used;
            if (cp < 0) continue;
            if (cp == '\t') { pen += TabSpaces * atlas.GetAdvance(' ', ps) * upp; prev = -1; continue; }
            if (prev >= 0) pen += atlas.GetKerning(prev, cp, ps) * upp;
            var g = atlas.GetGlyph(cp, ps);
            if (g.Texture != null)
            {
                // OffsetY reaches the bitmap's top, so subtracting Height gives the bottom edge
                // RectF expects: offset 12 and height 15 put it 3 pixels below the baseline.
                var dest = new RectF(pen + g.OffsetX * upp, baseline + (g.OffsetY - g.Height) * upp, g.Width * upp, g.Height * upp);
                _quads.Add(new GlyphQuad(g.Texture, g.Source, dest, _color, cp));
            }
            pen += g.Advance * upp;
            prev = cp;
        }
    }

    /// <summary>
    /// The codepoint at <paramref name="i"/> and how many chars it takes; -1 for characters that
    /// take no room and have no glyph (control codes, ZWNJ, direction marks). A lone surrogate is U+FFFD.
    /// </summary>
    private static int CodepointAt(ReadOnlySpan<char> s, int i, out int used)
    {
        var c = s[i];
        used = 1;
        if (char.IsHighSurrogate(c) && i + 1 < s.Length && char.IsLowSurrogate(s[i + 1]))
        {
            used = 2;
            return char.ConvertToUtf32(c, s[i + 1]);
        }
        if (char.IsSurrogate(c)) return 0xFFFD;
        // Tested before the control range below, which would otherwise swallow the tab as a
        // character without width.
        if (c == '\t') return c;
        if (c < ' ' || c is >= '\u007F' and <= '\u009F' || BidiResolver.IsInvisibleControl(c)) return -1;
        return c;
    }
}
