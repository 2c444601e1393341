/*
 * Turns font bytes into a face that measures glyphs and draws them as 8-bit coverage bitmaps. Open
 * creates the face, and its methods go through two lookups filled on first use: Font for a size
 * and Glyph for a codepoint. These caches and the one-element buffers are changed by plain queries
 * too, without locking, so calls on one face must not overlap.
 */
using SkiaSharp;
using Zelnora.Engine.Text;

namespace Zelnora.Content.Text;

/// <summary>
/// Glyphs for the engine's atlas, drawn by Skia from the font's outlines. Used headless and in
/// a window alike, so text measures the same in tests, headless runs and on screen.
/// </summary>
public sealed class SkiaGlyphRasterizer : IGlyphRasterizer
{
    public IGlyphFace? Open(ReadOnlyMemory<byte> fontData)
    {
        // Empty data and data Skia cannot read both give null, so the caller has to handle a font
        // that did not open.
        if (fontData.IsEmpty) return null;
        using var data = SKData.CreateCopy(fontData.Span);
        var typeface = SKTypeface.FromData(data);
        return typeface == null ? null : new SkiaGlyphFace(typeface);
    }

    private sealed class SkiaGlyphFace(SKTypeface typeface) : IGlyphFace
    {
        /// <summary>
        /// Keyed by the exact size, so 16 and 16.5 get separate fonts; entries stay as long as the
        /// face does.
        /// </summary>
        private readonly Dictionary<float, SKFont> _fonts = new();
        private readonly Dictionary<int, ushort> _glyphs = new();
        /// <summary>
        /// Reused by GetAdvance to avoid allocating per glyph; the contents are valid only until
        /// its next call.
        /// </summary>
        private readonly ushort[] _one = new ushort[1];
        private readonly float[] _width = new float[1];

        public bool HasKerning => false;

        public FontMetrics GetMetrics(float pixelSize)
        {
            var m = Font(pixelSize).Metrics;
            // Skia gives the ascent as a negative number, so it is flipped. An ascent of -15,
            // descent of 4 and leading of 1 give 15, 4 and a line height of 20; negative leading
            // counts as 0.
            var ascent = -m.Ascent;
            var descent = m.Descent;
            return new FontMetrics(ascent, descent, ascent + descent + Math.Max(0, m.Leading));
        }

        /// <summary>
        /// Glyph 0 is the font's missing-glyph entry.
        /// </summary>
        public bool HasGlyph(int codepoint) => Glyph(codepoint) != 0;

        public float GetAdvance(int codepoint, float pixelSize)
        {
            _one[0] = Glyph(codepoint);
            Font(pixelSize).GetGlyphWidths(_one, _width, Span<SKRect>.Empty);
            return _width[0];
        }

        public GlyphBitmap Rasterize(int codepoint, float pixelSize)
        {
            var font = Font(pixelSize);
            var glyph = Glyph(codepoint);
            var advance = GetAdvance(codepoint, pixelSize);
            using var path = font.GetGlyphPath(glyph);
            // A space has no outline but must still move the pen, so the advance is kept.
            if (path == null || path.IsEmpty) return GlyphBitmap.Empty(advance);
            var b = path.Bounds;
            // Rounds outwards and adds a pixel on each side so that smoothed edges are not cut
            // off. Bounds from 0.4 to 7.2 give left -1 and width 10.
            var left = (int)MathF.Floor(b.Left) - 1;
            var top = (int)MathF.Floor(b.Top) - 1;
            var w = (int)MathF.Ceiling(b.Right) + 1 - left;
            var h = (int)MathF.Ceiling(b.Bottom) + 1 - top;
            if (w <= 0 || h <= 0) return GlyphBitmap.Empty(advance);
            using var bitmap = new SKBitmap(new SKImageInfo(w, h, SKColorType.Alpha8, SKAlphaType.Premul));
            using (var canvas = new SKCanvas(bitmap))
            using (var paint = new SKPaint { IsAntialias = true, Color = SKColors.White })
            {
                canvas.Clear(SKColors.Transparent);
                // Moves the box's corner, which is relative to the baseline origin, to the
                // bitmap's first pixel.
                canvas.Translate(-left, -top);
                canvas.DrawPath(path, paint);
            }
            var alpha = new byte[w * h];
            var span = bitmap.GetPixelSpan();
            var row = bitmap.RowBytes;
            // Bitmap rows may be padded beyond w bytes, so each is copied separately into the
            // tightly packed array.
            for (var y = 0; y < h; y++) span.Slice(y * row, w).CopyTo(alpha.AsSpan(y * w, w));
            // Skia's y grows downwards from the baseline; the atlas wants the top edge's height above it.
            return new GlyphBitmap(w, h, left, -top, advance, alpha);
        }

        public float GetKerning(int left, int right, float pixelSize) => 0f;

        private ushort Glyph(int codepoint)
        {
            if (_glyphs.TryGetValue(codepoint, out var g)) return g;
            // A glyph's index does not depend on size, so any font size serves here. Missing
            // codepoints are remembered too, as 0.
            g = Font(16).GetGlyph(codepoint);
            _glyphs[codepoint] = g;
            return g;
        }

        private SKFont Font(float size)
        {
            if (_fonts.TryGetValue(size, out var f)) return f;
            f = new SKFont(typeface, size) { Subpixel = true, Edging = SKFontEdging.Antialias, Hinting = SKFontHinting.Slight };
            _fonts[size] = f;
            return f;
        }
    }
}
