/*
 * Draws the pictures listed in SkinCatalog.All onto one PNG for checking by eye. Write loads each
 * sprite, copies its pixels into a bitmap and queues one cell, or two for a nine-slice entry. Size
 * and Layout then settle where each cell goes and how tall the sheet must be, which has to happen
 * before the sheet bitmap can be created. Cells and positions are matched by index, so both lists
 * must keep the same order.
 */
using System.Runtime.InteropServices;
using SkiaSharp;
using Zelnora.Content.Baking;
using Zelnora.Content.Packages;
using Zelnora.Engine;
using Zelnora.Engine.Rendering;

namespace Zelnora.Content.Skin;

/// <summary>
/// A contact sheet of the whole skin: every picture at its own size on a checkered ground,
/// nine-slice pictures also shown stretched, each labelled with its path.
/// </summary>
public static class SkinSheet
{
    private const int SheetWidth = 1900;
    private const int Gap = 18;
    private const int LabelHeight = 22;

    /// <summary>Writes the sheet as a PNG; false (and a log line) when it cannot.</summary>
    public static bool Write(ContentContext context, string pngPath)
    {
        var cells = new List<(string label, SKBitmap bitmap, SkinEntry entry, bool stretched)>();
        foreach (var entry in SkinCatalog.All)
        {
            var sprite = context.Resources.Load<Sprite>(entry.Path);
            // A missing sprite costs only its own cell: the rest is still drawn, and the method
            // can still return true.
            if (sprite == null)
            {
                Debug.LogWarning(">> skin sheet: no sprite at " + entry.Path);
                continue;
            }
            var bitmap = ToBitmap(sprite.Texture);
            cells.Add((entry.Path, bitmap, entry, false));
            if (entry.NineSlice) cells.Add((entry.Path + " (stretched)", bitmap, entry, true));
        }

        using var typeface = LabelTypeface();
        using var font = new SKFont(typeface, 13);
        var placed = Layout(cells.Select(c => Size(c.entry, c.stretched)).ToList(),
            cells.Select(c => (int)font.MeasureText(c.label)).ToList(), out var height);
        try
        {
            using var sheet = new SKBitmap(new SKImageInfo(SheetWidth, height, SKColorType.Rgba8888, SKAlphaType.Premul));
            using (var canvas = new SKCanvas(sheet))
            {
                Checker(canvas, SheetWidth, height);
                using var ink = SkinPainter.Fill(SKColors.Black.WithAlpha(220));
                for (var i = 0; i < cells.Count; i++)
                {
                    var (label, bitmap, entry, stretched) = cells[i];
                    var (x, y) = placed[i];
                    var (w, h) = Size(entry, stretched);
                    var dst = new SKRect(x, y, x + w, y + h);
                    if (stretched)
                    {
                        var b = entry.Border;
                        // Border holds left, bottom, right, top in X, Y, Z, W, while the bitmap's
                        // y runs downwards, so W gives the top edge and Y the bottom. A 160×64
                        // picture with border (30, 31, 30, 27) gets a stretchable centre from (30,
                        // 27) to (130, 33).
                        var centre = new SKRectI((int)b.X, (int)b.W, entry.Width - (int)b.Z, entry.Height - (int)b.Y);
                        canvas.DrawBitmapNinePatch(bitmap, centre, dst, SKFilterMode.Linear, null);
                    }
                    else canvas.DrawBitmap(bitmap, dst, new SKSamplingOptions(SKFilterMode.Linear), null);
                    // The y given to DrawText is the baseline; 15 px below the picture keeps the
                    // text within the LabelHeight strip.
                    canvas.DrawText(label, x, y + h + 15, SKTextAlign.Left, font, ink);
                }
            }
            File.WriteAllBytes(pngPath, SkiaImages.EncodePng(sheet));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning(">> could not write the skin sheet " + pngPath + ": " + e.Message);
            return false;
        }
        finally
        {
            // The plain and stretched cells of an entry share one bitmap, so Distinct releases it
            // once.
            foreach (var bitmap in cells.Select(c => c.bitmap).Distinct()) bitmap.Dispose();
        }
    }

    /// <summary>Stretched copies are shown wider (and taller unless the slices are only left and right).</summary>
    private static (int w, int h) Size(SkinEntry entry, bool stretched)
    {
        if (!stretched) return (entry.Width, entry.Height);
        // With borders only left and right, a 384×112 picture becomes 806×112: wider, but no
        // taller.
        var tall = entry.Border.Y + entry.Border.W > 0 ? 1.35f : 1f;
        return ((int)(entry.Width * 2.1f), (int)(entry.Height * tall));
    }

    private static List<(int x, int y)> Layout(List<(int w, int h)> sizes, List<int> labelWidths, out int height)
    {
        var result = new List<(int, int)>();
        int x = Gap, y = Gap, rowHeight = 0;
        for (var i = 0; i < sizes.Count; i++)
        {
            var (w, h) = sizes[i];
            // A label wider than its picture widens the cell, so it can't run into its neighbour.
            w = Math.Max(w, labelWidths[i]);
            // The x > Gap test keeps a cell too wide for the sheet from wrapping out of a row that
            // is still empty.
            if (x + w + Gap > SheetWidth && x > Gap)
            {
                x = Gap;
                y += rowHeight + LabelHeight + Gap;
                rowHeight = 0;
            }
            result.Add((x, y));
            x += w + Gap;
            rowHeight = Math.Max(rowHeight, h);
        }
        // The last row is never closed by a wrap, so its height is added here; an empty list gives
        // 18 + 0 + 22 + 18 = 58.
        height = y + rowHeight + LabelHeight + Gap;
        return result;
    }

    private static void Checker(SKCanvas canvas, int w, int h)
    {
        canvas.Clear(SKColor.Parse("#B7AE9F"));
        using var dark = SkinPainter.Fill(SKColor.Parse("#A79E8F"));
        // Odd rows start 16 px in, which staggers the dark squares over the lighter ground.
        for (var y = 0; y < h; y += 16)
            for (var x = (y / 16) % 2 * 16; x < w; x += 32)
                canvas.DrawRect(x, y, 16, 16, dark);
    }

    private static SKTypeface LabelTypeface()
    {
        try
        {
            // An unreadable font gives null and falls back here; a missing one arrives as the
            // exception below.
            return SKTypeface.FromFile(AssetPackages.FontFile("Regular")) ?? SKTypeface.Default;
        }
        catch (FileNotFoundException e)
        {
            Debug.LogWarning(">> " + e.Message + "; labelling the sheet in the default face");
            return SKTypeface.Default;
        }
    }

    private static SKBitmap ToBitmap(Texture2D texture)
    {
        var bitmap = new SKBitmap(new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        var px = texture.ReadPixelsOrClear();
        // Marshal.Copy doesn't check the target's size, so px must fit width × height × 4 bytes.
        Marshal.Copy(px, 0, bitmap.GetPixels(), px.Length);
        return bitmap;
    }
}
