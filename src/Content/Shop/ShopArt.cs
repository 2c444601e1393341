using SkiaSharp;
using Zelnora.Content.Art;
using Zelnora.Content.Baking;
using Zelnora.Content.Packages;
using Zelnora.Content.Skin;
using static Zelnora.Content.Skin.SkinPainter;

namespace Zelnora.Content.Shop;

/// <summary>
/// The merchant's pictures: stands drawn from the icon set where a picture reads at once (the slot
/// machine, the money bag, the screen of the peep show), and the wheel, the machine and the room
/// painted in the game's tiles and gold.
/// </summary>
internal static class ShopArt
{
    /// <summary>The wheel's slice colours, by slice index modulo their count.</summary>
    public static readonly SKColor[] SliceColours =
        [Palette.Lapis, Palette.Saffron, Palette.Turquoise, Palette.Pomegranate, Palette.Emerald];

    public static void Emoji(SKCanvas c, int w, int h, string stem)
    {
        var svg = AssetPackages.TwemojiSvg(stem);
        using var bitmap = svg == null ? null : SvgRaster.Render(svg, Math.Min(w, h), shadow: true);
        if (bitmap == null)
        {
            // Without the icon package: a gold disc keeps the stand visible.
            using var disc = Circle(w / 2f, h / 2f, Math.Min(w, h) * 0.4f);
            FillPath(c, disc, Palette.Gold);
            return;
        }
        var size = Math.Min(w, h);
        c.DrawBitmap(bitmap, SKRect.Create((w - size) / 2f, (h - size) / 2f, size, size), new SKSamplingOptions(SKFilterMode.Linear), null);
    }

    /// <summary>The wheel: ten slices round a gold rim set with bulbs; slice i is centred i × 36° anticlockwise from the top.</summary>
    public static void Wheel(SKCanvas c, int w, int h)
    {
        var cx = w / 2f;
        var cy = h / 2f;
        var r = w * 0.5f - 4;
        // No shadow here: the wheel turns, its shadow stays (see WheelShadow).
        using (var rim = Circle(cx, cy, r)) FillPath(c, rim, Palette.Gold);
        using (var edge = Circle(cx, cy, r - 6)) StrokePath(c, edge, Palette.Darker(Palette.Gold, 0.3f), 3);
        var inner = r * 0.86f;
        for (var i = 0; i < 10; i++)
        {
            // Anticlockwise from the top in a picture whose y runs down: start at -90° and go negative.
            var mid = -90f - i * 36f;
            using var sb = new SKPathBuilder();
            sb.MoveTo(cx, cy);
            sb.ArcTo(SKRect.Create(cx - inner, cy - inner, inner * 2, inner * 2), mid - 18, 36, false);
            sb.Close();
            using var slice = sb.Detach();
            var colour = SliceColours[i % SliceColours.Length];
            using (var paint = new SKPaint { IsAntialias = true })
            {
                paint.Shader = SKShader.CreateRadialGradient(new SKPoint(cx, cy), inner,
                    [Palette.Lighter(colour, 0.35f), colour, Palette.Darker(colour, 0.15f)], [0f, 0.7f, 1f], SKShaderTileMode.Clamp);
                c.DrawPath(slice, paint);
            }
            StrokePath(c, slice, Palette.WithAlpha(Palette.Parchment, 200), 3);
        }
        for (var i = 0; i < 20; i++)
        {
            var a = (i * 18f) * MathF.PI / 180f;
            var bx = cx + MathF.Cos(a) * (r - 14 + 4) * 0.985f;
            var by = cy + MathF.Sin(a) * (r - 14 + 4) * 0.985f;
            using var bulb = Circle(bx, by, w * 0.014f);
            FillPath(c, bulb, i % 2 == 0 ? SkinPainter.Cream : Palette.Lighter(Palette.Saffron, 0.4f));
        }
    }

    /// <summary>The shadow the wheel casts, drawn apart so it stays put while the wheel turns.</summary>
    public static void WheelShadow(SKCanvas c, int w, int h)
    {
        using var disc = Circle(w / 2f, h / 2f, w * 0.5f - 4);
        Shadow(c, disc, 6, 8);
    }

    public static void Hub(SKCanvas c, int w, int h)
    {
        using var disc = Circle(w / 2f, h / 2f, w * 0.45f);
        Shadow(c, disc, 3, 4);
        FillPath(c, disc, Palette.Gold);
        Girih.Rosette(c, w / 2f, h / 2f, w * 0.36f, Palette.Saffron, Palette.Lighter(Palette.Saffron, 0.5f), Palette.Darker(Palette.Gold, 0.3f), Palette.Pomegranate);
    }

    /// <summary>The pointer at the top of the wheel, its tip down.</summary>
    public static void Pointer(SKCanvas c, int w, int h)
    {
        using var shape = Polygon(new SKPoint(w * 0.5f, h * 0.96f), new SKPoint(w * 0.08f, h * 0.3f), new SKPoint(w * 0.5f, h * 0.04f), new SKPoint(w * 0.92f, h * 0.3f));
        using var round = Rounded(shape, w * 0.08f);
        Shadow(c, round, 3, 4);
        FillPath(c, round, Palette.Pomegranate);
        StrokePath(c, round, Palette.Gold, w * 0.07f);
        using var jewel = Circle(w * 0.5f, h * 0.32f, w * 0.14f);
        FillPath(c, jewel, Palette.Lighter(Palette.Saffron, 0.3f));
    }

    /// <summary>A pile of coins that grows with the pack: 3, 5, 7, 10 and 14 coins.</summary>
    public static void Pack(SKCanvas c, int w, int h, int n)
    {
        int[] counts = [3, 5, 7, 10, 14];
        var count = counts[Math.Clamp(n, 0, counts.Length - 1)];
        var random = new Random(17 + n);
        var rows = (int)MathF.Ceiling(MathF.Sqrt(count * 2f));
        // The widest row fits the picture, so a big pile is smaller coins, never cut ones.
        var coin = MathF.Min(w * 0.34f, w * 0.94f / (1f + (rows - 1) * 0.62f));
        var placed = 0;
        for (var row = 0; placed < count; row++)
        {
            var inRow = Math.Max(1, rows - row);
            for (var k = 0; k < inRow && placed < count; k++, placed++)
            {
                var x = w / 2f + (k - (inRow - 1) / 2f) * coin * 0.62f + (float)(random.NextDouble() - 0.5) * 4;
                var y = h - coin * 0.62f - row * coin * 0.42f;
                c.Save();
                c.Translate(x - coin / 2, y - coin / 2);
                c.Scale(coin / 128f);
                IconsEconomy.Coin(c, 128, 128);
                c.Restore();
            }
        }
    }

    /// <summary>A rug the stands sit on: an oval carpet with a border and tassels.</summary>
    public static void Stall(SKCanvas c, int w, int h)
    {
        var rect = SKRect.Create(w * 0.04f, h * 0.12f, w * 0.92f, h * 0.76f);
        using var rug = Oval(rect);
        Shadow(c, rug, 4, 6);
        FillPath(c, rug, Palette.Pomegranate);
        rect.Inflate(-w * 0.05f, -h * 0.12f);
        using var inner = Oval(rect);
        StrokePath(c, inner, Palette.Gold, 4);
        rect.Inflate(-w * 0.06f, -h * 0.12f);
        using var field = Oval(rect);
        FillPath(c, field, Palette.Darker(Palette.Pomegranate, 0.2f));
    }

    /// <summary>The slot machine's cabinet with three clear windows for the reels and a pay line across them.</summary>
    public static void Machine(SKCanvas c, int w, int h, IReadOnlyList<SKRect> windows)
    {
        using var body = RoundRect(SKRect.Create(8, 40, w - 16, h - 56), 36);
        Shadow(c, body, 8, 10);
        Vertical(c, body, 40, h - 16, (0f, Palette.Lighter(Palette.Pomegranate, 0.15f)), (1f, Palette.Darker(Palette.Pomegranate, 0.35f)));
        StrokePath(c, body, Palette.Gold, 8);
        using var crown = RoundRect(SKRect.Create(w * 0.2f, 0, w * 0.6f, 90), 40);
        FillPath(c, crown, Palette.Gold);
        Girih.Rosette(c, w / 2f, 46, 34, Palette.Saffron, Palette.Lighter(Palette.Saffron, 0.5f), Palette.Darker(Palette.Gold, 0.3f), Palette.Turquoise);
        foreach (var win in windows)
        {
            var frame = win;
            frame.Inflate(10, 10);
            using var f = RoundRect(frame, 18);
            FillPath(c, f, Palette.Gold);
            using var hole = RoundRect(win, 12);
            using var clear = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Clear };
            c.DrawPath(hole, clear);
        }
        // The pay line, a thin gold thread at the middle of the windows.
        var mid = windows[0].MidY;
        using var line = Stroke(Palette.WithAlpha(Palette.Saffron, 220), 4);
        c.DrawLine(windows[0].Left - 16, mid, windows[^1].Right + 16, mid, line);
        for (var i = 0; i < 9; i++)
        {
            using var bulb = Circle(w * 0.1f + i * w * 0.1f, h - 52, 7);
            FillPath(c, bulb, i % 2 == 0 ? SkinPainter.Cream : Palette.Saffron);
        }
    }

    /// <summary>The machine's lever: a gold rod with a red knob, up or pulled down.</summary>
    public static void Lever(SKCanvas c, int w, int h, bool down)
    {
        var knobY = down ? h * 0.62f : h * 0.14f;
        using var rod = Line(w * 0.16f, new SKPoint(w * 0.5f, h * 0.92f), new SKPoint(w * 0.5f, knobY));
        FillPath(c, rod, Palette.Gold);
        using var socket = RoundRect(SKRect.Create(w * 0.2f, h * 0.86f, w * 0.6f, h * 0.12f), 8);
        FillPath(c, socket, Palette.Darker(Palette.Gold, 0.35f));
        using var knob = Circle(w * 0.5f, knobY, w * 0.34f);
        Shadow(c, knob, 3, 4);
        FillPath(c, knob, Palette.Pomegranate);
        using var shine = Circle(w * 0.4f, knobY - w * 0.1f, w * 0.1f);
        FillPath(c, shine, SKColors.White.WithAlpha(140));
    }

    /// <summary>The room: a tiled wall with three arched niches, shelves of wares, lanterns, and a carpet floor.</summary>
    public static void Room(SKCanvas c, int w, int h)
    {
        using (var wall = new SKPaint { IsAntialias = true })
        {
            wall.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h),
                [Palette.Mix(Palette.Dusk, Palette.Lapis, 0.4f), Palette.Mix(Palette.Dusk, Palette.Saffron, 0.25f)], [0f, 1f], SKShaderTileMode.Clamp);
            c.DrawRect(0, 0, w, h, wall);
        }
        // Faint tile stars across the wall.
        for (var y = 40f; y < h * 0.62f; y += 80)
            for (var x = (y / 80 % 2) * 40 + 20; x < w; x += 80)
            {
                using var star = Girih.Khatam(x, y, 22);
                FillPath(c, star, Palette.WithAlpha(Palette.Turquoise, 34));
            }
        float[] niches = [w * 0.2f, w * 0.5f, w * 0.8f];
        foreach (var nx in niches)
        {
            var nw = w * 0.2f;
            using var ab = new SKPathBuilder();
            ab.MoveTo(nx - nw / 2, h * 0.66f);
            ab.LineTo(nx - nw / 2, h * 0.3f);
            ab.QuadTo(nx - nw / 2, h * 0.14f, nx, h * 0.1f);
            ab.QuadTo(nx + nw / 2, h * 0.14f, nx + nw / 2, h * 0.3f);
            ab.LineTo(nx + nw / 2, h * 0.66f);
            ab.Close();
            using var arch = ab.Detach();
            FillPath(c, arch, Palette.WithAlpha(Palette.Darker(Palette.Dusk, 0.3f), 170));
            StrokePath(c, arch, Palette.WithAlpha(Palette.Gold, 200), 5);
            using var shelf = Stroke(Palette.Mix(Palette.Ink, Palette.Saffron, 0.3f), 8, SKStrokeCap.Butt);
            c.DrawLine(nx - nw / 2 + 8, h * 0.36f, nx + nw / 2 - 8, h * 0.36f, shelf);
            var random = new Random((int)nx);
            for (var j = 0; j < 4; j++)
            {
                var jx = nx - nw / 2 + 26 + j * (nw - 52) / 3f;
                var jh = 26 + (float)random.NextDouble() * 26;
                using var jar = RoundRect(SKRect.Create(jx - 12, h * 0.36f - 4 - jh, 24, jh), 9);
                FillPath(c, jar, SliceColours[(j + (int)(nx / 10)) % SliceColours.Length]);
            }
        }
        // Lanterns hanging between the niches.
        foreach (var lx in new[] { w * 0.35f, w * 0.65f })
        {
            using var cord = Stroke(Palette.Gold, 2);
            c.DrawLine(lx, 0, lx, h * 0.12f, cord);
            using var glow = new SKPaint { IsAntialias = true };
            glow.Shader = SKShader.CreateRadialGradient(new SKPoint(lx, h * 0.16f), 90,
                [Palette.WithAlpha(Palette.Saffron, 110), Palette.WithAlpha(Palette.Saffron, 0)], [0f, 1f], SKShaderTileMode.Clamp);
            c.DrawCircle(lx, h * 0.16f, 90, glow);
            using var lamp = RoundRect(SKRect.Create(lx - 16, h * 0.12f, 32, 44), 12);
            FillPath(c, lamp, Palette.Lighter(Palette.Saffron, 0.3f));
            StrokePath(c, lamp, Palette.Gold, 3);
        }
        // The floor: a long carpet with a border.
        using (var floor = new SKPaint { IsAntialias = true })
        {
            floor.Shader = SKShader.CreateLinearGradient(new SKPoint(0, h * 0.66f), new SKPoint(0, h),
                [Palette.Mix(Palette.Ink, Palette.Saffron, 0.35f), Palette.Mix(Palette.Ink, Palette.Saffron, 0.15f)], [0f, 1f], SKShaderTileMode.Clamp);
            c.DrawRect(0, h * 0.66f, w, h * 0.34f, floor);
        }
        using var carpet = RoundRect(SKRect.Create(w * 0.06f, h * 0.7f, w * 0.88f, h * 0.26f), 10);
        FillPath(c, carpet, Palette.Darker(Palette.Pomegranate, 0.1f));
        StrokePath(c, carpet, Palette.Gold, 6);
        for (var x = w * 0.1f; x < w * 0.9f; x += 48)
        {
            using var diamond = Polygon(new SKPoint(x, h * 0.83f - 14), new SKPoint(x + 14, h * 0.83f), new SKPoint(x, h * 0.83f + 14), new SKPoint(x - 14, h * 0.83f));
            FillPath(c, diamond, Palette.WithAlpha(Palette.Saffron, 150));
        }
    }

    /// <summary>The sponsor card: a lapis card in a gold frame with a tiled border.</summary>
    public static void Sponsor(SKCanvas c, int w, int h)
    {
        using var card = RoundRect(SKRect.Create(6, 6, w - 12, h - 12), 28);
        Shadow(c, card, 6, 10);
        Vertical(c, card, 6, h - 6, (0f, Palette.Lighter(Palette.Lapis, 0.12f)), (1f, Palette.Darker(Palette.Lapis, 0.3f)));
        StrokePath(c, card, Palette.Gold, 8);
        for (var x = 50f; x < w - 30; x += 70)
        {
            using var top = Girih.Khatam(x, 44, 16);
            FillPath(c, top, Palette.WithAlpha(Palette.Saffron, 120));
            using var bottom = Girih.Khatam(x, h - 44, 16);
            FillPath(c, bottom, Palette.WithAlpha(Palette.Saffron, 120));
        }
    }
}
