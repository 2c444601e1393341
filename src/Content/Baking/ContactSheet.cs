/*
 * Builds one PNG out of many sprites. Write sizes the whole sheet first, from the cell count and
 * the longest label list, then draws each cell in turn: checker tiles, the picture, its labels.
 * ToBitmap gives it a separate bitmap of just the sprite's part of the texture, which Write
 * disposes after drawing. A false result means there were no cells or the file could not be
 * written.
 */
using SkiaSharp;
using Zelnora.Content.Packages;
using Zelnora.Engine;
using Zelnora.Engine.Rendering;
using Zelnora.Engine.Text;

namespace Zelnora.Content.Baking;

/// <summary>One picture on a contact sheet with the lines written under it (Persian lines are shaped).</summary>
public readonly record struct SheetCell(Sprite Sprite, params string[] Lines);

/// <summary>
/// Lays pictures out in a grid on a neutral checkered ground, each fitted into a square cell
/// with its labels below, and writes the sheet as a PNG: a way to look at all the art at once.
/// </summary>
public static class ContactSheet
{
    public static bool Write(string pngPath, string title, IReadOnlyList<SheetCell> cells, int cellSize = 160, int columns = 8)
    {
        if (cells.Count == 0) { Debug.LogWarning(">> contact sheet " + title + ": nothing to show"); return false; }
        using var typeface = SKTypeface.FromFile(AssetPackages.FontFile("Medium"));
        using var font = new SKFont(typeface, 15);
        // The longest label list sets the height of all cells, so rows stay aligned even where a
        // cell has fewer lines.
        var lines = cells.Max(c => c.Lines.Length);
        var cellH = cellSize + 8 + lines * 20;
        // Rounds up so a part-filled last row gets its space: 9 cells in 8 columns give (9 + 7) /
        // 8 = 2 rows.
        var rows = (cells.Count + columns - 1) / columns;
        var width = columns * (cellSize + 16) + 16;
        var height = 56 + rows * (cellH + 16);
        using var sheet = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(sheet))
        {
            canvas.Clear(new SKColor(236, 230, 218));
            using var titleFont = new SKFont(typeface, 26);
            using var ink = new SKPaint { IsAntialias = true, Color = new SKColor(43, 33, 24) };
            canvas.DrawText(title, 16, 36, SKTextAlign.Left, titleFont, ink);
            using var tile = new SKPaint { Color = new SKColor(214, 206, 192) };
            for (var i = 0; i < cells.Count; i++)
            {
                var x = 16 + i % columns * (cellSize + 16);
                var y = 56 + i / columns * (cellH + 16);
                for (var ty = 0; ty < cellSize; ty += 16)
                    for (var tx = (ty / 16 % 2) * 16; tx < cellSize; tx += 32)
                        canvas.DrawRect(x + tx, y + ty, 16, 16, tile);
                var s = cells[i].Sprite;
                // Capped at 1, so small pictures keep their size; a 368×768 one in a 160 cell
                // scales by 160 / 768, to about 77×160.
                var scale = Math.Min(1f, Math.Min(cellSize / s.Rect.Width, cellSize / s.Rect.Height));
                var w = s.Rect.Width * scale;
                var h = s.Rect.Height * scale;
                using (var bitmap = ToBitmap(s))
                    canvas.DrawBitmap(bitmap, SKRect.Create(x + (cellSize - w) / 2, y + (cellSize - h) / 2, w, h), new SKSamplingOptions(SKFilterMode.Linear), null);
                for (var l = 0; l < cells[i].Lines.Length; l++)
                {
                    var text = cells[i].Lines[l];
                    // Shaped before measuring, so the width tested below is that of the text
                    // drawn.
                    if (RtlText.ContainsRtl(text)) text = RtlText.Fix(text);
                    while (text.Length > 1 && font.MeasureText(text) > cellSize) text = text[..^1];
                    canvas.DrawText(text, x + cellSize / 2f, y + cellSize + 22 + l * 20, SKTextAlign.Center, font, ink);
                }
            }
        }
        try
        {
            // The full path is taken first so that a bare file name still yields a folder to
            // create.
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(pngPath))!);
            File.WriteAllBytes(pngPath, SkiaImages.EncodePng(sheet));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError(">> could not write " + pngPath + ": " + e.Message);
            return false;
        }
    }

    private static SKBitmap ToBitmap(Sprite s)
    {
        var t = s.Texture;
        var full = new SKBitmap(new SKImageInfo(t.Width, t.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        var px = t.ReadPixelsOrClear();
        System.Runtime.InteropServices.Marshal.Copy(px, 0, full.GetPixels(), px.Length);
        // A sprite covering its whole texture needs no cut, so the full bitmap itself goes to the
        // caller.
        if (s.Rect.Width >= t.Width && s.Rect.Height >= t.Height) return full;
        using (full)
        using (var part = new SKBitmap())
        {
            // The subset shares the full bitmap's pixels, so it is copied before both are
            // disposed.
            full.ExtractSubset(part, SKRectI.Create((int)s.Rect.X, (int)s.Rect.Y, (int)s.Rect.Width, (int)s.Rect.Height));
            return part.Copy();
        }
    }
}
