/*
 * Turns an item type and a level into a picture: Paint wraps the level in a DecorLook, hands it to
 * the one method for that type, and adds a twinkle at the top level. The methods here cover the
 * surfaces and wall pieces, and the other half of the class covers the furniture. All of them draw
 * from the origin to w, h and share no state. Where a method clips the canvas, it saves first and
 * restores before drawing the frame on top.
 */
using SkiaSharp;
using Zelnora.Content.Art;
using Zelnora.Content.Cast.Painting;
using Zelnora.Content.Cast.Scenes;
using Zelnora.Logic.Gameplay.Treasury;

namespace Zelnora.Content.Treasury;

/// <summary>Paints one decor item at one level, filling a canvas the size of its slot.</summary>
internal static partial class DecorPainter
{
    /// <summary>
    /// The level is passed on unchecked and is meant to be 0 to 6, as in the catalogue: DecorLook
    /// clamps it for the base colour, but not for the number of jewels.
    /// </summary>
    public static void Paint(SKCanvas c, TreasuryDecorType type, int level, float w, float h)
    {
        var look = new DecorLook(level);
        switch (type)
        {
            case TreasuryDecorType.walls: Walls(c, look, w, h); break;
            case TreasuryDecorType.ground: Ground(c, look, w, h); break;
            case TreasuryDecorType.windows: Window(c, look, w, h); break;
            case TreasuryDecorType.paintingframe: Painting(c, look, w, h); break;
            case TreasuryDecorType.achievementslot: Shelf(c, look, w, h); break;
            case TreasuryDecorType.carpet: Carpet(c, look, w, h); break;
            case TreasuryDecorType.column: Column(c, look, w, h); break;
            case TreasuryDecorType.lights: Lights(c, look, w, h); break;
            case TreasuryDecorType.accessory: Vase(c, look, w, h); break;
            case TreasuryDecorType.cage: Cage(c, look, w, h); break;
            // A decor type without a case fails here instead of leaving a blank picture, so a new
            // type needs a case as well as its catalogue entry.
            default: throw new ArgumentOutOfRangeException(nameof(type), type, "no decor picture for " + type);
        }
        // Comes after the item so that it lies on top; only level 6 and above reach it.
        if (look.Glow) SceneKit.Twinkle(c, w * 0.8f, h * 0.2f, Math.Min(w, h) * 0.06f, SKColors.White);
    }

    private static void Walls(SKCanvas c, DecorLook look, float w, float h)
    {
        var wall = look.Worn ? new SKColor(0x6E, 0x60, 0x55) : Palette.Darker(look.Base, 0.25f);
        SceneKit.Gradient(c, new SKRect(0, 0, w, h), Palette.Darker(wall, 0.45f), wall, Palette.Darker(wall, 0.15f));
        if (look.Worn)
        {
            using var crack = Brush.Line(Palette.Darker(wall, 0.5f), 3);
            // Cracks sit at fixed spots rather than scaling with w and h. Each one forks: one
            // stroke down to a joint, then two leading away from it.
            foreach (var (x, y) in new[] { (180f, 90f), (720f, 300f), (1000f, 140f), (420f, 420f) })
            {
                c.DrawLine(x, y, x + 30, y + 40, crack);
                c.DrawLine(x + 30, y + 40, x + 18, y + 80, crack);
                c.DrawLine(x + 30, y + 40, x + 60, y + 58, crack);
            }
            // The worn wall ends here, without arches, tiles or jewels.
            return;
        }
        // The pattern stops at h - 60, where the tile band begins. From level 2 to level 6 the
        // first number falls from 50 to 38 and the second rises from 8 to 12.
        using (var area = Brush.Path(p => p.AddRect(new SKRect(0, 0, w, h - 60))))
            if (look.Pattern) Brush.Sprinkle(c, area, 56 - look.Level * 3, 6 + look.Level, look.Accent.WithAlpha(70));
        // Blind arches along the wall; gilded from the third level up.
        for (var i = 0; i < 5; i++)
        {
            // Five arches 200 wide, one every 250. The last spans 1040 to 1240, so the wall must
            // be at least that wide to show them all.
            var x = 40 + i * 250f;
            using var arch = Architecture.ArchPath(x, 60, x + 200, h - 70);
            using var stroke = Brush.Line(look.Gold ? Palette.Gold : Palette.Lighter(wall, 0.25f), look.Gold ? 5 : 3);
            c.DrawPath(arch, stroke);
        }
        Architecture.TileBand(c, new SKRect(0, h - 60, w, h - 30), 30);
        // One jewel per arch in each row, at x 140 + 250i, the middle of the arch. Rows lie 8
        // apart, from y 50 to 74 at level 6, and the colour shifts by one gem per arch and per
        // row.
        for (var j = 0; j < look.Jewels; j++)
            for (var i = 0; i < 5; i++)
                Props.Jewel(c, 140 + i * 250f, 50 - j * 0f + j * 8, 7, DecorLook.Gems[(i + j) % DecorLook.Gems.Length]);
        if (look.Glow) Brush.Glow(c, w / 2, h * 0.4f, w * 0.45f, new SKColor(0xFF, 0xD8, 0x80, 60));
    }

    private static void Ground(SKCanvas c, DecorLook look, float w, float h)
    {
        var floor = look.Worn ? new SKColor(0x5A, 0x44, 0x34) : Palette.Darker(look.Base, 0.45f);
        SceneKit.Gradient(c, new SKRect(0, 0, w, h), Palette.Lighter(floor, 0.1f), Palette.Darker(floor, 0.35f));
        var rows = 4;
        for (var r = 0; r < rows; r++)
        {
            // Splits the height below y 40 into four equal rows, which hold 10, 12, 14 and 16
            // tiles from top to bottom.
            var y0 = 40 + r * (h - 40) / rows;
            var y1 = 40 + (r + 1) * (h - 40) / rows;
            var tiles = 10 + r * 2;
            for (var t = 0; t < tiles; t++)
            {
                var x0 = t * w / tiles;
                var x1 = (t + 1) * w / tiles;
                // Adding column and row makes a checkerboard: neighbours in a row always differ in
                // parity.
                var dark = look.Pattern && (t + r) % 2 == 0;
                // Worn tiles are part-transparent, so the gradient beneath shows through and dulls
                // them.
                using var tile = Brush.Fill((dark ? Palette.Darker(floor, 0.2f) : floor).WithAlpha(look.Worn ? (byte)120 : (byte)255));
                // The inset of 1 on each side leaves a groove 2 wide between tiles.
                c.DrawRect(x0 + 1, y0 + 1, x1 - x0 - 2, y1 - y0 - 2, tile);
                if (look.Gold)
                {
                    using var gold = Brush.Line(Palette.Gold.WithAlpha(150), 1.5f);
                    c.DrawRect(x0 + 1, y0 + 1, x1 - x0 - 2, y1 - y0 - 2, gold);
                }
            }
        }
        using var skirting = Brush.Fill(look.Gold ? Palette.Gold : Props.DarkWood);
        // Drawn last to cover the seam at y 40, where the tiles begin.
        c.DrawRect(0, 34, w, 8, skirting);
    }

    private static void Window(SKCanvas c, DecorLook look, float w, float h)
    {
        using var outer = Architecture.ArchPath(6, 6, w - 6, h - 6);
        Brush.Shadow(c, outer, 4, 6, 6, 90);
        Brush.Shape(c, outer, look.Worn ? Props.DarkWood : look.Metal, 3);
        using var glass = Architecture.ArchPath(24, 24, w - 24, h - 24);
        c.Save();
        // Everything up to Restore is cut to the glass, so the sky, boards and lattice may
        // overshoot its edges.
        c.ClipPath(glass, SKClipOperation.Intersect, true);
        SceneKit.Gradient(c, new SKRect(0, 0, w, h), new SKColor(0x2A, 0x3C, 0x7A), new SKColor(0xF2, 0x9E, 0x6A));
        SceneKit.Moon(c, w * 0.68f, h * 0.3f, 18);
        SceneKit.Stars(c, new SKRect(24, 24, w - 24, h * 0.5f), 14, 5);
        if (look.Worn)
        {
            // Boarded up, as the room was found.
            foreach (var y in new[] { h * 0.3f, h * 0.55f, h * 0.8f })
            {
                using var board = Brush.Path(p => p.AddRect(new SKRect(10, y - 16, w - 10, y + 16)));
                Brush.Shape(c, board, Props.Wood, 2);
            }
        }
        else if (look.Pattern)
        {
            // A lattice of stars, in coloured glass from the fourth level.
            using var lattice = Brush.Line(look.Metal, 3);
            for (var x = 0f; x < w; x += 34) c.DrawLine(x, 0, x + h * 0.5f, h, lattice);
            // These lines lean left, so those crossing the right side start beyond w; hence the
            // longer run.
            for (var x = 0f; x < w + h; x += 34) c.DrawLine(x, 0, x - h * 0.5f, h, lattice);
            if (look.Level >= 4)
                for (var i = 0; i < 10; i++)
                {
                    using var pane = Brush.Fill(DecorLook.Gems[i % DecorLook.Gems.Length].WithAlpha(110));
                    // The remainders scatter the panes without a random source, so each painting
                    // of a level comes out the same. With w at 200, pane 4 lands at x 30 + 188 %
                    // 160 = 58. The slot must be wider than 40 and taller than 60.
                    c.DrawCircle(30 + (i * 47) % (w - 40), 40 + (i * 71) % (h - 60), 14, pane);
                }
        }
        // The clip must end before the frame is stroked, or the outer half of its line would be
        // cut away.
        c.Restore();
        using var frame = Brush.Line(look.Gold ? Palette.Gold : Palette.Darker(Props.Wood, 0.2f), look.Gold ? 6 : 4);
        c.DrawPath(glass, frame);
        for (var j = 0; j < look.Jewels; j++) Props.Jewel(c, w / 2 + (j - (look.Jewels - 1) / 2f) * 26, 18, 8, DecorLook.Gems[j % DecorLook.Gems.Length]);
    }

    private static void Painting(SKCanvas c, DecorLook look, float w, float h)
    {
        var frameRect = new SKRect(8, 8, w - 8, h - 8);
        using var frame = Brush.Path(p => p.AddRoundRect(frameRect, 6, 6));
        Brush.Shadow(c, frame, 4, 6, 6, 100);
        Brush.Shape(c, frame, look.Worn ? Props.DarkWood : look.Gold ? Palette.Gold : Props.Wood, 2.5f);
        var canvasRect = new SKRect(28, 28, w - 28, h - 28);
        c.Save();
        c.ClipRect(canvasRect);
        if (look.Worn)
        {
            using var dust = Brush.Fill(new SKColor(0x9A, 0x8E, 0x80));
            c.DrawRect(canvasRect, dust);
            using var web = Brush.Line(SKColors.White.WithAlpha(120), 1.2f);
            // Five threads fan out from the top left corner, from 20 across and 70 down to 76
            // across and 22 down.
            for (var i = 0; i < 5; i++) c.DrawLine(canvasRect.Left, canvasRect.Top, canvasRect.Left + 20 + i * 14, canvasRect.Top + 70 - i * 12, web);
        }
        else
        {
            // A little landscape that grows richer: hills, then a palace, then its dome in gold.
            SceneKit.Gradient(c, canvasRect, Palette.Lighter(look.Base, 0.5f), Palette.Parchment);
            SceneKit.Sun(c, canvasRect.Right - 30, canvasRect.Top + 30, 14, Palette.Saffron);
            // The hills start and end on the lower edge of the canvas, and the dome is drawn after
            // them so that it stands in front.
            using var hills = Brush.Path(p =>
            {
                p.MoveTo(canvasRect.Left, canvasRect.Bottom);
                p.QuadTo(canvasRect.MidX - 20, canvasRect.Bottom - 90, canvasRect.Right, canvasRect.Bottom - 30);
                p.LineTo(canvasRect.Right, canvasRect.Bottom);
                p.Close();
            });
            Brush.Shape(c, hills, Palette.Emerald, 1.2f);
            if (look.Pattern) Architecture.Dome(c, canvasRect.MidX, canvasRect.Bottom - 40, 60, look.Gold ? Palette.Gold : Palette.Turquoise, Palette.Parchment);
        }
        c.Restore();
        for (var j = 0; j < look.Jewels; j++) Props.Jewel(c, w / 2, 18 + j * 0, 8, DecorLook.Gems[j]);
        // Runs down the middle of the left frame bar, which lies between x 8 and 28, and starts
        // one gem further along the palette. The 5 is the number of gems.
        for (var j = 0; j < look.Jewels; j++) Props.Jewel(c, 18, 30 + j * 40, 6, DecorLook.Gems[(j + 1) % 5]);
    }
}
